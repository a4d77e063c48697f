/*
 * Ties sprite names to the painting methods of the menu, status and upgrade icons and adds them to
 * the sprite library. Register hands the library a callback for each table row. When run, the
 * callback makes a new canvas, lets the painter draw on it and returns the picture, so icons share
 * no pixels.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Icons;

/// <summary>Registers the icons, all on the same square.</summary>
internal static class IconArt
{
    /// <summary>
    /// The painters use fixed coordinates centred on 48, so changing this number alone would crop
    /// the icons or leave them off centre, not scale them.
    /// </summary>
    public const int Size = 96;

    /// <summary>
    /// A painter gets nothing but the canvas, so it must hold its own colours and positions. A new
    /// icon needs a row here to be registered.
    /// </summary>
    private static readonly (string Name, Action<PixelCanvas> Paint)[] Icons =
    [
        (SpriteNames.IconPlay, MenuIcons.Play),
        (SpriteNames.IconCampaign, MenuIcons.Campaign),
        (SpriteNames.IconSettings, MenuIcons.Settings),
        (SpriteNames.IconLeaderboard, MenuIcons.Leaderboard),
        (SpriteNames.IconRecord, MenuIcons.Record),
        (SpriteNames.IconGames, MenuIcons.Games),
        (SpriteNames.IconShare, MenuIcons.Share),
        (SpriteNames.IconQuit, MenuIcons.Quit),
        (SpriteNames.IconBack, MenuIcons.Back),
        (SpriteNames.IconStar, MenuIcons.Star),
        (SpriteNames.IconTick, StatusIcons.Tick),
        (SpriteNames.IconCross, StatusIcons.Cross),
        (SpriteNames.IconSound, StatusIcons.Sound),
        (SpriteNames.IconVibration, StatusIcons.Vibration),
        (SpriteNames.IconBell, StatusIcons.Bell),
        (SpriteNames.IconLock, StatusIcons.Lock),
        (SpriteNames.IconInfo, StatusIcons.Info),
        (SpriteNames.IconDiamond, StatusIcons.Diamond),
        (SpriteNames.IconChipStack, StatusIcons.ChipStack),
        (SpriteNames.IconBoost, UpgradeIcons.Boost),
        (SpriteNames.UpgradeBuilding, UpgradeIcons.Building),
        (SpriteNames.UpgradeTables, UpgradeIcons.Tables),
        (SpriteNames.UpgradeManager, UpgradeIcons.Manager),
        (SpriteNames.UpgradeCroupiers, UpgradeIcons.Croupiers),
        (SpriteNames.UpgradeSecurity, UpgradeIcons.Security),
        (SpriteNames.UpgradeSinger, UpgradeIcons.Singer),
        (SpriteNames.StarFilled, UpgradeIcons.FilledStar),
        (SpriteNames.StarEmpty, UpgradeIcons.EmptyStar),
    ];

    public static void Register(SpriteLibrary library)
    {
        foreach (var (name, paint) in Icons)
        {
            // The loop variables are new for each row, so each callback keeps its own painter even
            // when it runs after the loop has ended.
            library.Add(name, Size, Size, () =>
            {
                var canvas = new PixelCanvas(Size, Size);
                paint(canvas);
                return canvas.Picture;
            });
        }
    }
}
