namespace Velmora.Campaign;

/// <summary>
/// One of a casino's six upgrade items: the name of its panel, where its level lives in the
/// record, and the coefficients of the price written on its button and of the price charged.
/// </summary>
public sealed class UpgradeItem
{
    public static readonly UpgradeItem Building = new("Building", 4f, 2f, nameof(Casino.buildingLevel), c => c.buildingLevel, (c, level) => c.buildingLevel = level);
    public static readonly UpgradeItem Tables = new("Tables", 3f, 1.5f, nameof(Casino.tableCount), c => c.tableCount, (c, level) => c.tableCount = level);
    public static readonly UpgradeItem Manager = new("Manager", 2.8f, 1.4f, nameof(Casino.managerLevel), c => c.managerLevel, (c, level) => c.managerLevel = level);
    public static readonly UpgradeItem Croupiers = new("Croupiers", 2.4f, 1.2f, nameof(Casino.croupiersLevel), c => c.croupiersLevel, (c, level) => c.croupiersLevel = level);
    public static readonly UpgradeItem Security = new("Security", 2.6f, 1.3f, nameof(Casino.securityLevel), c => c.securityLevel, (c, level) => c.securityLevel = level);
    public static readonly UpgradeItem Singer = new("Singer", 2.2f, 1f, nameof(Casino.singerLevel), c => c.singerLevel, (c, level) => c.singerLevel = level);

    /// <summary>The six items in the order their panels are refreshed.</summary>
    public static readonly IReadOnlyList<UpgradeItem> All = [Building, Tables, Manager, Croupiers, Security, Singer];

    private readonly Func<Casino, int> _level;
    private readonly Action<Casino, int> _setLevel;

    private UpgradeItem(string panelName, float displayedCoefficient, float chargedCoefficient, string levelField, Func<Casino, int> level, Action<Casino, int> setLevel)
    {
        PanelName = panelName;
        DisplayedCoefficient = displayedCoefficient;
        ChargedCoefficient = chargedCoefficient;
        LevelField = levelField;
        _level = level;
        _setLevel = setLevel;
    }

    /// <summary>The item's panel under "Canvas/Items"; it also names the item in the log.</summary>
    public string PanelName { get; }

    /// <summary>The price on the button, and the one every affordability test uses.</summary>
    public float DisplayedCoefficient { get; }

    /// <summary>The price taken from the chips: about half the displayed one.</summary>
    public float ChargedCoefficient { get; }

    /// <summary>The record's field that holds the level.</summary>
    public string LevelField { get; }

    public int LevelOf(Casino casino) => _level(casino);

    public void SetLevel(Casino casino, int level) => _setLevel(casino, level);
}
