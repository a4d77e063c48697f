namespace Velmora.Engine.UI;

/// <summary>
/// A pop-up notice with a title and a description. <see cref="Refresh"/> writes them into its
/// children "Title" and "Description"; <see cref="Open"/> shows it, and it closes itself after
/// <see cref="DisplayTime"/> seconds. A notice without a title has its description centred in
/// the pop-up, where a titled one keeps it below the title.
/// </summary>
public sealed class NotificationPopUp : Widget
{
    private double _closeAt;
    private float? _descriptionBelowTitle;

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>Seconds the pop-up stays open.</summary>
    public float DisplayTime { get; set; } = 3f;

    public bool IsOpen => GameObject.ActiveInHierarchy;

    /// <summary>Writes the title and description into the pop-up's texts.</summary>
    public void Refresh()
    {
        if (GameObject.Find("Title")?.GetComponent<Text>() is { } title)
        {
            title.Value = Title;
        }

        if (GameObject.Find("Description")?.GetComponent<Text>() is { } description)
        {
            var at = description.Transform.LocalPosition;
            _descriptionBelowTitle ??= at.Y;
            description.Transform.LocalPosition = at with { Y = Title.Length == 0 ? 0 : _descriptionBelowTitle.Value };
            description.Value = Description;
        }
    }

    public void Open()
    {
        _closeAt = Game.Clock.UnscaledTime + DisplayTime;
        GameObject.SetActive(true);
    }

    public void Close() => GameObject.SetActive(false);

    protected internal override void Update()
    {
        if (Game.Clock.UnscaledTime + 1e-9 >= _closeAt)
        {
            Close();
        }
    }
}
