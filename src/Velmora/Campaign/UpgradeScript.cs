using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Storage;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Campaign;

/// <summary>
/// The upgrades of an owned casino: its incomes, and per item its stars, the income after the
/// next step and a buy button that stays pressable only while the step is affordable. Every
/// purchase is paid and the record stored before the panels show it.
/// </summary>
public sealed class UpgradeScript : Behaviour
{
    public const string HeaderPath = "/Canvas/InfoGroup/Header";
    public const string DetailsPath = "/Canvas/InfoGroup/Details";
    public const string CompletedText = "All upgrades of this item have been completed!";

    /// <summary>Seconds a finished item's button stays, not pressable, before it goes.</summary>
    public const float HideFinishedButtonDelay = 3f;

    /// <summary>The tint of a buy button's arrow while the step can be bought.</summary>
    private static readonly Color BoostTint = Palette.Gold;

    public GameObject buildingObject = null!;
    public GameObject tablesObject = null!;
    public GameObject managerObject = null!;
    public GameObject croupiersObject = null!;
    public GameObject securityObject = null!;
    public GameObject singerObject = null!;
    public Sprite? filledStar;
    public Text chipText = null!;
    public Text diamondText = null!;

    /// <summary>The casino's name and incomes, at <see cref="HeaderPath"/> and <see cref="DetailsPath"/>.</summary>
    public Text headerText = null!;
    public Text detailsText = null!;
    public Casino casino = new();

    /// <summary>The casino's logo beside its name, from <see cref="casinoLogos"/>.</summary>
    public Image? logo;
    public IReadOnlyList<Sprite> casinoLogos = [];

    private IKeyValueStore Store => Game.Store;

    private int Chips => Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);

    private int Diamonds => Store.GetInt(CurrencyKeys.PlayerDiamond, CurrencyKeys.PlayerDiamondDefault);

    protected override void Start()
    {
        if (Casino.LoadOpen(Store, Game.Log) is not { } record)
        {
            Game.LoadScene(SceneNames.Campaign);
            return;
        }

        casino = record;
        Game.Log.Write("Casino is opened: " + casino.name);
        KeepLevelsInRange();
        if (logo is not null)
        {
            CasinoLogo.Show(logo, casinoLogos, casino, Game.Log);
        }

        PrintCasinoInfo();
        PrintChipDiamond();
        HandleAllItems();
    }

    public int CalculatePrice(int level, float coefficent) => UpgradePrice.Of(level, casino.basicIncome, coefficent);

    public int HandleIncome(int basicIncome, int tableCount, int managerLevel, int buildingLevel, int croupiersLevel, int securityLevel, int singerLevel) =>
        UpgradeIncome.Of(basicIncome, tableCount, managerLevel, buildingLevel, croupiersLevel, securityLevel, singerLevel);

    public void UgradeBuilding() => Upgrade(UpgradeItem.Building, buildingObject);

    public void UgradeTables() => Upgrade(UpgradeItem.Tables, tablesObject);

    public void UgradeManager() => Upgrade(UpgradeItem.Manager, managerObject);

    public void UgradeCroupier() => Upgrade(UpgradeItem.Croupiers, croupiersObject);

    public void UgradeSecurity() => Upgrade(UpgradeItem.Security, securityObject);

    public void UgradeSinger() => Upgrade(UpgradeItem.Singer, singerObject);

    /// <summary>The back control: to the map.</summary>
    public void OpenCampaign()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.LoadScene(SceneNames.Campaign);
    }

    public void PrintCasinoInfo()
    {
        headerText.Value = casino.name;
        detailsText.Value = "Basic Income for This Casino: " + NumberText.Format(casino.basicIncome)
            + " Chips\nTotal Hourly Income for This Casino: " + NumberText.Format(IncomeRaising(null)) + " Chips";
    }

    public void PrintChipDiamond()
    {
        chipText.Value = NumberText.Format(Chips);
        diamondText.Value = NumberText.Format(Diamonds);
    }

    public void HandleAllItems()
    {
        var items = UpgradeItem.All;
        for (var i = 0; i < items.Count; i++)
        {
            HandleItem(PanelOf(items[i]), items[i]);
        }
    }

    public void HandleItem(GameObject panel, UpgradeItem item)
    {
        var level = item.LevelOf(casino);
        var price = CalculatePrice(level, item.DisplayedCoefficient);
        SetItemDetails(panel, item);
        SetItemButton(panel, level, price, CalculatePrice(level, item.ChargedCoefficient));
        SetItemStars(panel, level);
    }

    public void SetItemDetails(GameObject panel, UpgradeItem item)
    {
        var details = panel.Child("Details")!.GetComponent<Text>()!;
        if (item.LevelOf(casino) >= UpgradePrice.TopLevel)
        {
            details.Value = CompletedText;
            return;
        }

        var now = IncomeRaising(null);
        var after = IncomeRaising(item);
        details.Value = "Income for this casino after upgrade:\n" + NumberText.Format(after) + " (+" + NumberText.Format(after - now) + ") chips";
    }

    /// <summary>The buy button of a step listed at <paramref name="price"/> that takes <paramref name="charged"/> chips.</summary>
    public void SetItemButton(GameObject panel, int level, int price, int charged)
    {
        var button = BoostButton(panel);
        if (level >= UpgradePrice.TopLevel)
        {
            button.Interactable = false;
            StartSequence(DisableBoostButton(panel, HideFinishedButtonDelay));
            return;
        }

        if (!UpgradePrice.CanPay(level, price, Chips, Diamonds))
        {
            button.Interactable = false;
            button.IconTint = Color.White;
        }
        else
        {
            button.IconTint = BoostTint;
        }

        button.Label!.Value = UpgradePrice.Label(level, price, charged);
    }

    public void SetItemStars(GameObject panel, int level)
    {
        var stars = panel.Child("StarGroup")!;
        for (var i = 1; i <= level && i <= UpgradePrice.TopLevel; i++)
        {
            stars.Child("S" + i)!.GetComponent<Image>()!.Sprite = filledStar;
        }
    }

    /// <summary>
    /// Pays for a step: a diamond from the diamond level on, else the chips. The payment is saved
    /// with the upgraded record, in the same save, so a step is never paid without being kept.
    /// </summary>
    public void HandleChipDiamond(int price, int level)
    {
        if (level >= UpgradePrice.DiamondLevel)
        {
            Store.SetInt(CurrencyKeys.PlayerDiamond, Diamonds - 1);
        }
        else
        {
            Store.SetInt(CurrencyKeys.PlayerMoneyNow, Chips - price);
        }
    }

    public IEnumerator<Wait> DisableBoostButton(GameObject panel, float delay)
    {
        yield return Wait.Seconds(delay);
        panel.Child("BoostButton")!.SetActive(false);
    }

    private void Upgrade(UpgradeItem item, GameObject panel)
    {
        // Only a button left pressable reaches here; this keeps a stray call from buying for free.
        if (!BoostButton(panel).CanOperate)
        {
            return;
        }

        SoundScript.Of(Game)?.PlayReward();
        var level = item.LevelOf(casino);
        HandleChipDiamond(CalculatePrice(level, item.ChargedCoefficient), level);
        item.SetLevel(casino, level + 1);
        casino.income = IncomeRaising(null);
        casino.Store(Store, Game.Log);
        panel.Child("BoostButton")!.GetComponent<ParticleEffect>()?.Play();
        PrintChipDiamond();
        PrintCasinoInfo();
        HandleAllItems();
        Game.Log.Write(panel.Name + " is upgraded to level " + NumberText.Format(level + 1));
    }

    /// <summary>The income of the present levels, with <paramref name="raised"/>'s one higher.</summary>
    private int IncomeRaising(UpgradeItem? raised)
    {
        int Level(UpgradeItem item) => item.LevelOf(casino) + (item == raised ? 1 : 0);
        return HandleIncome(casino.basicIncome, Level(UpgradeItem.Tables), Level(UpgradeItem.Manager), Level(UpgradeItem.Building),
            Level(UpgradeItem.Croupiers), Level(UpgradeItem.Security), Level(UpgradeItem.Singer));
    }

    /// <summary>A stored level outside 1 to 5 would price steps at nothing; it is brought into range.</summary>
    private void KeepLevelsInRange()
    {
        foreach (var item in UpgradeItem.All)
        {
            var level = item.LevelOf(casino);
            var kept = Math.Clamp(level, UpgradePrice.FirstLevel, UpgradePrice.TopLevel);
            if (kept != level)
            {
                Game.Log.Write($"The casino \"{casino.id}\" has {item.LevelField} {level}; it is read as {kept}.");
                item.SetLevel(casino, kept);
            }
        }
    }

    private GameObject PanelOf(UpgradeItem item) => item.PanelName switch
    {
        "Building" => buildingObject,
        "Tables" => tablesObject,
        "Manager" => managerObject,
        "Croupiers" => croupiersObject,
        "Security" => securityObject,
        _ => singerObject,
    };

    private static Button BoostButton(GameObject panel) => panel.Child("BoostButton")!.GetComponent<Button>()!;
}
