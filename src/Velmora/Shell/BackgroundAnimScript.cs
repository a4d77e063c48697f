using System.Numerics;
using Velmora.Engine.Core;

namespace Velmora.Shell;

/// <summary>
/// The menu's slowly drifting background at "/Background". One instance moves on through the
/// menu scenes; the table and the map reset and remove it, and the next menu brings a fresh one.
/// </summary>
public sealed class BackgroundAnimScript : Behaviour
{
    public const string Path = "/Background";

    public float backgroundSpeed = 0.35f;
    public float limitLeft = -2.5f;
    public float limitRight = 2.5f;
    public bool isMovingRight;

    /// <summary>Removes the carried-over background, if any, so the next menu starts a fresh one.</summary>
    public static void RemoveCarriedOver(Game game)
    {
        if (game.Survivor<BackgroundAnimScript>() is { } background)
        {
            game.Destroy(background.GameObject);
        }
    }

    protected override void Awake()
    {
        if (Game.Survivor<BackgroundAnimScript>() is not null)
        {
            Game.DestroyImmediate(GameObject);
            return;
        }

        Game.DontDestroyOnLoad(GameObject);
    }

    protected override void Start() => isMovingRight = Game.Random.Range(0, 2) == 1;

    protected override void Update()
    {
        var position = Transform.LocalPosition;
        if (position.X >= limitRight)
        {
            isMovingRight = false;
        }

        if (position.X <= limitLeft)
        {
            isMovingRight = true;
        }

        var step = backgroundSpeed * Game.Clock.DeltaTime * (isMovingRight ? 1 : -1);
        Transform.LocalPosition = new Vector2(position.X + step, position.Y);
    }
}
