using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Campaign;

public sealed partial class CampaignSceneScript
{
    public NotificationPopUp InfoPopUp { get; set; } = null!;
    public NotificationPopUp NotEnoughPopUp { get; set; } = null!;
    public NotificationPopUp HelpPopUp { get; set; } = null!;

    /// <summary>The croupier's picture and words on the info pop-up, at "Croupier/Image" and "Croupier/Text".</summary>
    public Image InfoCroupierImage { get; set; } = null!;

    public Text InfoCroupierText { get; set; } = null!;

    /// <summary>The croupier's picture and words on the not-enough-chips pop-up.</summary>
    public Image NotEnoughCroupierImage { get; set; } = null!;

    public Text NotEnoughCroupierText { get; set; } = null!;

    /// <summary>A casino's rules were shown in the info pop-up.</summary>
    public event Action<Casino>? InfoShown;

    /// <summary>The info pop-up's play control: the table of the casino in "openCasino".</summary>
    public void PlayNow()
    {
        Sound?.PlayClick();
        Game.Log.Write("Opening game scene...");
        // No casino is passed along: RegionScript.OpenCasino stores its id under "openCasino"
        // before it asks for the info pop-up.
        Game.LoadScene(SceneNames.Game);
    }

    public void CloseInfo()
    {
        Sound?.PlayClick();
        InfoPopUp.Close();
        isInfo = false;
    }

    /// <summary>The help pop-up's close control.</summary>
    public void CloseHelpPopUp()
    {
        Sound?.PlayClick();
        CloseHelpIfOpen();
    }

    /// <summary>The not-enough-chips pop-up's close control.</summary>
    public void CloseNotEnoughPopUp()
    {
        Sound?.PlayClick();
        CloseNotEnoughIfOpen();
    }

    public void OpenHelp()
    {
        Sound?.PlayClick();
        CloseInfoIfOpen();
        CloseNotEnoughIfOpen();
        HelpPopUp.Refresh();
        HelpPopUp.Open();
        isHelp = true;
        // Opening help again restarts the countdown; a call left from the earlier opening would
        // clear isHelp too soon.
        CancelInvoke(nameof(CloseHelp));
        Invoke(nameof(CloseHelp), HelpPopUp.DisplayTime);
    }

    public void OpenMainMenu()
    {
        Sound?.PlayClick();
        Game.Log.Write("Opening main menu...");
        Game.LoadScene(SceneNames.MainMenu);
    }

    /// <summary>Esc: closes the open pop-up, else goes back to the main menu.</summary>
    public void Back()
    {
        if (isInfo)
        {
            CloseInfo();
        }
        else if (isNotEnoughMoney || isHelp)
        {
            Sound?.PlayClick();
            CloseNotEnoughIfOpen();
            CloseHelpIfOpen();
        }
        else
        {
            OpenMainMenu();
        }
    }

    /// <summary>Fills the info pop-up from a region's record and opens it.</summary>
    public void ShowInfo(RegionScript region)
    {
        var casino = region.casino;
        CloseHelpIfOpen();
        CloseNotEnoughIfOpen();
        InfoCroupierText.Value = CasinoRulesText.CroupierLine(casino);
        InfoCroupierImage.Sprite = region.croupierImage;
        InfoPopUp.Title = CasinoRulesText.Title(casino);
        InfoPopUp.Description = CasinoRulesText.Description(casino);
        InfoPopUp.Refresh();
        InfoPopUp.Open();
        isInfo = true;
        InfoShown?.Invoke(casino);
    }

    /// <summary>Shows a refusal in the croupier's words; returns the pop-up, which closes itself.</summary>
    public NotificationPopUp ShowNotEnoughMoney(Sprite? croupierImage, string text)
    {
        CloseHelpIfOpen();
        CloseInfoIfOpen();
        NotEnoughCroupierImage.Sprite = croupierImage;
        NotEnoughCroupierText.Value = text;
        NotEnoughPopUp.Refresh();
        NotEnoughPopUp.Open();
        isNotEnoughMoney = true;
        return NotEnoughPopUp;
    }

    /// <summary>
    /// Timer target: drops the flag without touching the pop-up.
    /// </summary>
    private void CloseHelp() => isHelp = false;

    private void CloseInfoIfOpen()
    {
        if (isInfo)
        {
            InfoPopUp.Close();
            isInfo = false;
        }
    }

    private void CloseNotEnoughIfOpen()
    {
        if (isNotEnoughMoney)
        {
            NotEnoughPopUp.Close();
            isNotEnoughMoney = false;
        }
    }

    private void CloseHelpIfOpen()
    {
        if (isHelp)
        {
            HelpPopUp.Close();
            isHelp = false;
            CancelInvoke(nameof(CloseHelp));
        }
    }
}
