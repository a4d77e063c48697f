using System.Numerics;
using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Profile;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Campaign;

/// <summary>
/// One casino on the map: seeds or loads its record, tints its Land by whether the player
/// owns it or can afford to join, shows the "Upgrade" badge when an owned casino has something
/// to buy, and answers a tap: the info pop-up, the refusal, or the casino's upgrades.
/// </summary>
public sealed class RegionScript : Behaviour
{
    /// <summary>How far (window pixels) a press may travel and still be a tap rather than a drag.</summary>
    public const float TapDistance = 15f;

    /// <summary>The casino as Authored with the map: its record's first values, and the join amount its colour reads.</summary>
    public Casino Authored { get; set; } = new();
    public Color passiveColor;
    public Color activeColor;
    public Color ownedColor;
    public Vector2 pointerDownPos;
    public Casino casino = new();
    public Sprite? croupierImage;

    /// <summary>The Land the colours tint.</summary>
    public ShapeRenderer Land { get; set; } = null!;

    /// <summary>A light laid over the land while the pointer rests on it; hidden otherwise.</summary>
    public ShapeRenderer Highlight { get; set; } = null!;

    /// <summary>The map's controller on "ScriptHolder", handed over by the map's scene.</summary>
    public CampaignSceneScript Scene { get; set; } = null!;

    private SoundScript? Sound => SoundScript.Of(Game);

    private int Chips => Game.Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);

    protected override void Start()
    {
        SetGetCasino();
        SetRegionColor();
        SetUpgradeAvailability();
        if (casino.isOwned)
        {
            Scene.AddIncome(EarnedIncome());
        }

        var croupiers = Game.Sprites.LoadAll(SpriteNames.CroupierSet);
        croupierImage = casino.croupierIndicator >= 0 && casino.croupierIndicator < croupiers.Count ? croupiers[casino.croupierIndicator] : null;
    }

    public void SetRegionColor()
    {
        Land.Color = casino.isOwned ? ownedColor : Chips < Authored.minJoinMoney ? passiveColor : activeColor;
    }

    public void SetUpgradeAvailability()
    {
        if (!casino.isOwned)
        {
            return;
        }

        var items = UpgradeItem.All;
        for (var i = 0; i < items.Count; i++)
        {
            if (CheckUpgrade(items[i].LevelOf(casino), items[i].DisplayedCoefficient) == 1)
            {
                var badge = GameObject.Child("Upgrade")!;
                badge.SetActive(true);
                badge.GetComponent<BoostAnimScript>()!.StartAnim();
                return;
            }
        }
    }

    public int CheckUpgrade(int level, float coefficent)
    {
        var diamonds = Game.Store.GetInt(CurrencyKeys.PlayerDiamond, CurrencyKeys.PlayerDiamondDefault);
        return UpgradePrice.CanBuy(level, casino.basicIncome, coefficent, Chips, diamonds) ? 1 : 0;
    }

    /// <summary>The pointer went down on the region, at a window position.</summary>
    public void OnPointerDown(Vector2 screen) => pointerDownPos = screen;

    /// <summary>The pointer came up after going down on the region: a tap unless it travelled.</summary>
    public void OnPointerUp(Vector2 screen)
    {
        if (Vector2.Distance(pointerDownPos, screen) > TapDistance)
        {
            return;
        }

        Game.Log.Write("Clicked on region: " + Authored.name);
        OpenCasino();
    }

    public void OpenCasino()
    {
        Game.Log.Write("Casino now " + Authored.id + " al buyur");
        Sound?.PlayClick();
        var chips = Chips;
        if (casino.isOwned)
        {
            StoreOpenCasino();
            Game.LoadScene(SceneNames.Casino);
            Game.Log.Write("Opening casino scene...");
        }
        else if (chips >= casino.minJoinMoney)
        {
            StoreOpenCasino();
            OpenInfo();
        }
        else
        {
            Refuse(chips);
        }
    }

    public void OpenInfo() => Scene.ShowInfo(this);

    public void CloseNotEnoughMoney() => Scene.isNotEnoughMoney = false;

    private void Refuse(int chips)
    {
        var popUp = Scene.ShowNotEnoughMoney(croupierImage, CasinoRulesText.Refusal(casino, chips));
        CancelInvoke(nameof(CloseNotEnoughMoney));
        Invoke(nameof(CloseNotEnoughMoney), popUp.DisplayTime);
        Game.Log.Write("Not enough chips!");
    }

    private void StoreOpenCasino()
    {
        Game.Store.SetString(CampaignKeys.OpenCasino, Authored.id);
        Game.Store.Save();
    }

    private int EarnedIncome()
    {
        var income = CasinoIncome.Of(casino);
        if (income != casino.income)
        {
            Game.Log.Write($"The casino \"{casino.id}\" stores an income of {casino.income} chips an hour; its upgrades make {income}, which it earns.");
        }

        return income;
    }

    /// <summary>Seeds the record from the Authored values the first time, else reads the stored one.</summary>
    private void SetGetCasino()
    {
        if (Authored.SeedOrLoad(Game.Store, Game.Log) is { } record)
        {
            casino = record;
            return;
        }

        // An unreadable stored record: the map shows the casino as Authored, and leaves the store alone.
        casino = Authored.NewRecord();
    }
}
