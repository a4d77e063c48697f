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

    public void PopSplit() => Pop("Split Chance", ".\nThis symbol indicates that whether split chance is high or low.");

    public void PopDoubledown() => Pop("Doubledown Interval", ".\nThis numbers show the point interval that allows doubledown.");

    public void PopEasy() => Pop("Easy Mode", ".\nThis symbol indicates that whether easy mode is enabled or not.");

    public void PopDeck() => Pop("Deck Count", ".\nThis number shows the number of decks that game is playing with.");

    public void PopShuffle() => Pop("Turns to Shuffle", ".\nThis number shows the number of turns that are remaining to next deck shuffling.");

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
