using Velmora.Art;
using Velmora.Campaign;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Sound;

namespace Velmora.Table.Presentation;

/// <summary>
/// Explains the table's rule read-outs: a click on one opens the croupier's pop-up, where the
/// table's croupier, pictured and named, says what it means.
/// </summary>
public sealed class GamePopUpScript : Behaviour
{
    /// <summary>The quick table's croupier: picture 1 of the croupier set, and her name.</summary>
    public const int QuickTableCroupier = 1;
    public const string QuickTableCroupierName = "Daphne";

    public string title = "";
    public string description = "";
    public string croupierName = "";
    public Casino? casino;
    public Sprite? croupierImage;

    /// <summary>The croupier's pop-up with its picture and her words; the scene hands them over.</summary>
    public NotificationPopUp PopUp { get; set; } = null!;

    public Image CroupierImage { get; set; } = null!;

    public Text CroupierLine { get; set; } = null!;

    protected override void Start()
    {
        var croupiers = Game.Sprites.LoadAll(SpriteNames.CroupierSet);
        if (Game.Store.GetInt(CampaignKeys.IsQuickPlay, CampaignKeys.IsQuickPlayDefault) != 0)
        {
            croupierImage = Pictures.At(croupiers, QuickTableCroupier);
            croupierName = QuickTableCroupierName;
        }
        else
        {
            casino = Casino.LoadOpen(Game.Store, Game.Log);
            croupierImage = casino is null ? null : Pictures.At(croupiers, casino.croupierIndicator);
            croupierName = casino?.croupierName ?? "";
        }

        CroupierImage.Sprite = croupierImage;
    }

    public const string SplitText = ".\nThis sign shows whether any two cards of one value split here, or only a pair of one rank.";

    public void PopSplit() => Pop("Split Rule", SplitText);

    public void PopDoubledown() => Pop("Double Down Range", ".\nThese numbers are the opening totals you may double down on.");

    public void PopEasy() => Pop("Easy Game", ".\nThis sign shows whether the easy game is on: the dealer plays on after you bust.");

    public void PopDeck() => Pop("Deck Count", ".\nThis number is how many decks the shoe holds.");

    public void PopShuffle() => Pop("Games to Shuffle", ".\nThis number is how many games are left before the shoe is shuffled again.");

    /// <summary>The pop-up's Close button.</summary>
    public void Close()
    {
        SoundScript.Of(Game)?.PlayClick();
        PopUp.Close();
    }

    private void Pop(string popTitle, string text)
    {
        SoundScript.Of(Game)?.PlayClick();
        title = popTitle;
        description = "Hi, I am " + croupierName + text;
        PopUp.Title = title;
        CroupierLine.Value = description;
        PopUp.Refresh();
        PopUp.Open();
    }
}
