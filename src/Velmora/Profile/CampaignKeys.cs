namespace Velmora.Profile;

/// <summary>
/// The table mode, the casino in play and the map's income and camera. Each casino's record is
/// stored under the casino's own id; <see cref="StartingCasino"/> is the one id fixed here.
/// </summary>
public static class CampaignKeys
{
    /// <summary>Flag: 1 the next table is the instant-play table, 0 the casino of <see cref="OpenCasino"/>.</summary>
    public const string IsQuickPlay = "isQuickPlay";
    public const int IsQuickPlayDefault = 0;

    /// <summary>String: id of the casino last opened from the map.</summary>
    public const string OpenCasino = "openCasino";
    public const string OpenCasinoDefault = "";

    /// <summary>Id of the casino every new player owns from the start.</summary>
    public const string StartingCasino = "Mel";

    /// <summary>Date-time: income is credited up to this moment. Written the first time the map starts.</summary>
    public const string LastIncomeSetTime = "lastIncomeSetTime";

    /// <summary>Integer: campaign income credited and not yet collected.</summary>
    public const string EarningInSpan = "earningInSpan";
    public const int EarningInSpanDefault = 0;

    // A first visit sees the whole map: every island, clear of the controls.
    public const string CamX = "camX";
    public const float CamXDefault = 10.5f;

    public const string CamY = "camY";
    public const float CamYDefault = -0.45f;

    /// <summary>Float: half the visible height of the map, in map units.</summary>
    public const string CamSize = "camSize";
    public const float CamSizeDefault = 7.5f;
}
