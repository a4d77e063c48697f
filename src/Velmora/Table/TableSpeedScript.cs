using Velmora.Engine.Core;
using Velmora.Profile;
using Velmora.Rules;

namespace Velmora.Table;

/// <summary>
/// Runs game time at the player's game speed while the table is open, so every flight, count and
/// scheduled wait of the table is scaled alike and the games themselves stay the same. What runs
/// on real time (the break's countdown, the notices) is untouched; other scenes run at real speed.
/// </summary>
public sealed class TableSpeedScript : Behaviour
{
    protected override void Awake()
    {
        var speed = Settings.GameSpeed.Read(Game.Store, Game.Log);
        Game.Clock.TimeScale = GameSpeed.Factor(speed);
    }

    protected override void OnDestroy() => Game.Clock.TimeScale = 1f;
}
