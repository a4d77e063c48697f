using System.Globalization;
using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Input;
using Velmora.Profile;

namespace Velmora.Campaign;

/// <summary>
/// The map's camera: one finger (the left mouse button) pans, two fingers pinch to zoom, and
/// the view is stored every frame a finger is down, so the map opens where it was left. On
/// the desktop the wheel and the + and - keys pinch at the zoom speed and the arrow keys pan
/// as a finger would. A step that would reach or cross a bound is refused whole. Zooming out
/// draws the view toward the whole map (<see cref="MapFrame"/>), which the first visit shows.
/// </summary>
public sealed class CameraScript : Behaviour
{
    public float swipeSpeed = 1f / 6f;
    public float limitUp = 2.8f;
    public float limitDown = -4.2f;
    public float limitLeft = 4f;
    public float limitRight = 17f;
    public float zoomSpeed = 4f;
    public float zoomInLimit = 2.2f;
    public float zoomOutLimit = MapFrame.WholeMapSize;

    /// <summary>How fast an arrow key moves the view: half its height (the camera's size) per second.</summary>
    public float KeyPanSpeed { get; set; } = 1.2f;

    /// <summary>Seconds of pinching one notch of the wheel stands for.</summary>
    public float PinchSecondsPerNotch { get; set; } = 0.1f;

    public Vector2 lp;
    public Vector2 fp;
    public float ld;
    public float fd;

    private Camera _camera = null!;
    private float _pendingPinch;
    private bool _fingerOnControls;

    protected override void Start()
    {
        _camera = GetComponent<Camera>()!;
        var store = Game.Store;
        _camera.Transform.LocalPosition = new Vector2(
            store.GetFloat(CampaignKeys.CamX, CampaignKeys.CamXDefault),
            store.GetFloat(CampaignKeys.CamY, CampaignKeys.CamYDefault));
        _camera.OrthographicSize = store.GetFloat(CampaignKeys.CamSize, CampaignKeys.CamSizeDefault);
    }

    protected override void Update()
    {
        NoteFingerOnControls();
        SwipeControl();
        ZoomControl();
    }

    private void SwipeControl()
    {
        var s = swipeSpeed * Game.Clock.DeltaTime * _camera.OrthographicSize;
        var touches = Game.Input.Touches;
        if (touches.Count == 1 && !_fingerOnControls)
        {
            var touch = touches[0];
            switch (touch.Phase)
            {
                case PointerPhase.Began:
                    fp = lp = touch.Position;
                    break;
                case PointerPhase.Moved:
                    lp = touch.Position;
                    Pan(s, lp - fp);
                    fp = lp;
                    break;
                case PointerPhase.Ended:
                    lp = touch.Position;
                    break;
            }

            StorePosition();
            return;
        }

        if (touches.Count == 0 && KeyFingerMove() is var move && move != Vector2.Zero)
        {
            Pan(s, move);
            StorePosition();
        }
    }

    /// <summary>A finger's move in window pixels (y down) applied to the camera, each axis only inside its bounds.</summary>
    private void Pan(float s, Vector2 move)
    {
        var position = _camera.Transform.LocalPosition;
        var dx = MathF.Abs(move.X);
        var dy = MathF.Abs(move.Y);
        if (move.X > 0 && position.X - s * dx > limitLeft)
        {
            position.X -= s * dx;
        }
        else if (move.X < 0 && position.X + s * dx < limitRight)
        {
            position.X += s * dx;
        }

        // A finger moving up the screen (y falling in window pixels) pulls the view down.
        if (move.Y < 0 && position.Y - s * dy > limitDown)
        {
            position.Y -= s * dy;
        }
        else if (move.Y > 0 && position.Y + s * dy < limitUp)
        {
            position.Y += s * dy;
        }

        _camera.Transform.LocalPosition = position;
    }

    /// <summary>
    /// The arrow keys as a finger: Left moves the view left, as a finger moving right does. The
    /// finger's move per frame is chosen so that the view moves at <see cref="KeyPanSpeed"/>
    /// whatever the frame rate.
    /// </summary>
    private Vector2 KeyFingerMove()
    {
        var input = Game.Input;
        var step = swipeSpeed > 0 ? KeyPanSpeed / swipeSpeed : 0;
        var x = (input.IsHeld(Key.Left) ? step : 0) - (input.IsHeld(Key.Right) ? step : 0);
        var y = (input.IsHeld(Key.Up) ? step : 0) - (input.IsHeld(Key.Down) ? step : 0);
        return new Vector2(x, y);
    }

    private void ZoomControl()
    {
        var touches = Game.Input.Touches;
        if (touches.Count == 2)
        {
            Pinch(touches[0], touches[1]);
            return;
        }

        if (touches.Count == 0 && NextKeyPinch() is var seconds and not 0)
        {
            Zoom(seconds > 0, zoomSpeed * MathF.Abs(seconds));
            StoreSize();
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase == PointerPhase.Began && second.Phase == PointerPhase.Began)
        {
            fd = ld = distance;
        }
        else if (first.Phase == PointerPhase.Moved || second.Phase == PointerPhase.Moved)
        {
            ld = distance;
            Game.Log.Write(ld.ToString(CultureInfo.InvariantCulture));
            if (ld != fd)
            {
                Zoom(ld > fd, zoomSpeed * Game.Clock.DeltaTime);
            }

            fd = distance;
        }
        else if (first.Phase == PointerPhase.Ended && second.Phase == PointerPhase.Ended)
        {
            ld = distance;
        }

        StoreSize();
    }

    /// <summary>One pinch step; the bound is tested before the step, so the size may pass it by less than one.</summary>
    private void Zoom(bool spreading, float s)
    {
        if (spreading && _camera.OrthographicSize > zoomInLimit)
        {
            _camera.OrthographicSize -= s;
        }
        else if (!spreading && _camera.OrthographicSize < zoomOutLimit)
        {
            var before = _camera.OrthographicSize;
            _camera.OrthographicSize += s;
            _camera.Transform.LocalPosition = MapFrame.TowardWhole(_camera.Transform.LocalPosition, before, _camera.OrthographicSize, zoomOutLimit);
            StorePosition();
        }
    }

    /// <summary>
    /// This frame's pinch from the keys and the wheel: the seconds of pinching it stands for,
    /// positive spreading (+, wheel up), negative closing. A held key pinches the whole frame; a
    /// notch of the wheel is a short pinch spread over the next frames.
    /// </summary>
    private float NextKeyPinch()
    {
        var input = Game.Input;
        var dt = Game.Clock.DeltaTime;
        if (input.Wheel != 0)
        {
            var notch = input.Wheel * PinchSecondsPerNotch;
            _pendingPinch = MathF.Sign(notch) == MathF.Sign(_pendingPinch) ? _pendingPinch + notch : notch;
        }

        var held = (input.IsHeld(Key.Plus) ? 1 : 0) - (input.IsHeld(Key.Minus) ? 1 : 0);
        if (held != 0)
        {
            return held * dt;
        }

        var pinch = Math.Clamp(_pendingPinch, -dt, dt);
        _pendingPinch -= pinch;
        return pinch;
    }

    /// <summary>A press that lands on a button or a pop-up belongs to it, not to the map, until it is released.</summary>
    private void NoteFingerOnControls()
    {
        var input = Game.Input;
        if (input.PointerPressed)
        {
            _fingerOnControls = Game.Ui.HitTest(input.PointerCanvas) is not null;
        }
        else if (!input.PointerDown && !input.PointerReleased)
        {
            _fingerOnControls = false;
        }
    }

    private void StorePosition()
    {
        var position = _camera.Transform.LocalPosition;
        Game.Store.SetFloat(CampaignKeys.CamX, position.X);
        Game.Store.SetFloat(CampaignKeys.CamY, position.Y);
        Game.Store.Save();
    }

    private void StoreSize()
    {
        Game.Store.SetFloat(CampaignKeys.CamSize, _camera.OrthographicSize);
        Game.Store.Save();
    }
}
