using Velmora.Campaign;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Guide;

/// <summary>
/// The how-to-play screen: the game's rules beside the rules of the table the player picks, the
/// quick table as its options stand now or one of the campaign's casinos as its record stands.
/// The tables are read once when the scene starts; a pick rewrites the table's paragraphs.
/// </summary>
public sealed class HowToPlayScript : Behaviour
{
    private IReadOnlyList<GuideTable> _tables = [];

    /// <summary>The campaign's casinos as authored with the map.</summary>
    public IReadOnlyList<Casino> Casinos { get; set; } = [];

    public Dropdown TableChoice { get; set; } = null!;

    public ScrollView TableView { get; set; } = null!;

    /// <summary>Makes one paragraph of the table's rules, sized to its words.</summary>
    public Func<string, GameObject> Paragraph { get; set; } = null!;

    public IReadOnlyList<GuideTable> Tables => _tables;

    protected override void Start()
    {
        _tables = GuideTables.All(Game.Store, Casinos, Game.Log);
        TableChoice.Items.Clear();
        foreach (var table in _tables)
        {
            TableChoice.Items.Add(new DropdownItem(table.Name));
        }

        TableChoice.ValueChanged += _ => ChangeTable();
        ShowTable();
    }

    public void OpenMainMenu()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.LoadScene(SceneNames.MainMenu);
    }

    private void ChangeTable()
    {
        SoundScript.Of(Game)?.PlayClick();
        ShowTable();
    }

    private void ShowTable()
    {
        var content = TableView.Content!;
        var old = content.Children;
        for (var i = old.Count - 1; i >= 0; i--)
        {
            Game.DestroyImmediate(old[i]);
        }

        foreach (var line in _tables[TableChoice.Value].Lines)
        {
            Game.Instantiate(() => Paragraph(line), content);
        }

        TableView.VerticalPosition = 1;
        TableView.LayOut();
    }
}
