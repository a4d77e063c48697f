/*
 * Drives the campaign map's camera by touch, keys and wheel, and checks both the view and what is
 * stored of it. A test usually puts a view into the store, opens the map through MapFixture, feeds
 * input and steps the host's frames; the order matters because the starting view is taken from the
 * store on opening. Expected moves are computed from the camera script's own speeds and the frame
 * time, so the tests pin the formulas rather than the tuned numbers.
 */
using System.Numerics;
using Velmora.Campaign;
using Velmora.Engine.Hosting;
using Velmora.Engine.Input;
using Velmora.Profile;

namespace Velmora.Tests.Campaign;

public class MapCameraTests
{
    private const float Frame = TestHost.FrameTime;

    [Fact]
    public void A_first_visit_shows_the_default_view_and_a_later_one_the_stored_view()
    {
        var first = new MapFixture().Open();
        Assert.Equal((new Vector2(10.5f, -0.45f), 7.5f), (first.Camera.Transform.Position, first.Camera.OrthographicSize));

        var later = new MapFixture();
        later.Store.SetFloat(CampaignKeys.CamX, 7f);
        later.Store.SetFloat(CampaignKeys.CamY, 1.5f);
        later.Store.SetFloat(CampaignKeys.CamSize, 3f);
        later.Open();
        Assert.Equal((new Vector2(7f, 1.5f), 3f), (later.Camera.Transform.Position, later.Camera.OrthographicSize));
    }

    [Fact]
    public void A_drag_to_the_right_moves_the_view_left_by_speed_frame_time_size_and_pixels_and_stores_it()
    {
        var map = new MapFixture().AtHalfwayView().Open();
        var camera = map.Host.Get<CameraScript>("Main Camera");
        var start = new Vector2(400, 300);

        map.Touch(new Touch(0, PointerPhase.Began, start, Vector2.Zero));
        map.Touch(new Touch(0, PointerPhase.Moved, start + new Vector2(30, -20), new Vector2(30, -20)));

        // The 5 is the view's size, so the same drag covers more of the map when zoomed out.
        // Screen Y grows downwards: the finger goes up 20 pixels and the view down by s times 20.
        var s = camera.swipeSpeed * Frame * 5f;
        Assert.Equal(10.5f - s * 30, map.Camera.Transform.Position.X, 0.0001f);
        Assert.Equal(-1f - s * 20, map.Camera.Transform.Position.Y, 0.0001f);
        Assert.Equal(map.Camera.Transform.Position, new Vector2(map.Store.GetFloat(CampaignKeys.CamX, 0), map.Store.GetFloat(CampaignKeys.CamY, 0)));
    }

    [Fact]
    public void A_step_that_would_reach_a_bound_is_refused_whole_on_its_axis()
    {
        var map = new MapFixture();
        map.Store.SetFloat(CampaignKeys.CamX, 4.01f);
        map.Open();
        var start = new Vector2(400, 300);

        map.Touch(new Touch(0, PointerPhase.Began, start, Vector2.Zero));
        // The drag asks for a move left past the bound close under 4.01. The whole step is dropped
        // and X is not set to the bound, so view and store both still hold 4.01.
        map.Touch(new Touch(0, PointerPhase.Moved, start + new Vector2(200, 0), new Vector2(200, 0)));

        Assert.Equal(4.01f, map.Camera.Transform.Position.X);
        Assert.Equal(4.01f, map.Store.GetFloat(CampaignKeys.CamX, 0));
    }

    [Fact]
    public void The_arrow_keys_move_the_view_as_a_finger_would()
    {
        var map = new MapFixture().AtHalfwayView().Open();

        map.Host.Game.Input.PressKey(Key.Left);
        map.Host.Game.Input.PressKey(Key.Up);
        map.Host.Step(30);

        var camera = map.Host.Get<CameraScript>("Main Camera");
        var moved = camera.KeyPanSpeed * 5f * 30 * Frame;
        Assert.Equal(10.5f - moved, map.Camera.Transform.Position.X, 0.01f);
        Assert.Equal(-1f + moved, map.Camera.Transform.Position.Y, 0.01f);
        Assert.Equal(map.Camera.Transform.Position.X, map.Store.GetFloat(CampaignKeys.CamX, 0));
    }

    [Fact]
    public void Three_fingers_neither_pan_nor_zoom_and_store_nothing()
    {
        var map = new MapFixture().Open();
        // The first two of these fingers also spread apart, so a camera that looked at just those
        // two would zoom and fail the test.
        Touch[] began = [new(0, PointerPhase.Began, new(100, 100), default), new(1, PointerPhase.Began, new(300, 300), default), new(2, PointerPhase.Began, new(500, 100), default)];
        Touch[] moved = [new(0, PointerPhase.Moved, new(160, 100), default), new(1, PointerPhase.Moved, new(400, 400), default), new(2, PointerPhase.Moved, new(560, 100), default)];

        map.Touch(began);
        map.Touch(moved);

        Assert.Equal((new Vector2(10.5f, -0.45f), 7.5f), (map.Camera.Transform.Position, map.Camera.OrthographicSize));
        Assert.False(map.Store.HasKey(CampaignKeys.CamX) || map.Store.HasKey(CampaignKeys.CamY) || map.Store.HasKey(CampaignKeys.CamSize));
    }

    [Fact]
    public void Fingers_spreading_zoom_in_at_the_zoom_speed_and_log_their_distance()
    {
        var map = new MapFixture().AtHalfwayView().Open();
        var camera = map.Host.Get<CameraScript>("Main Camera");

        map.Touch(new Touch(0, PointerPhase.Began, new(500, 300), default), new Touch(1, PointerPhase.Began, new(600, 300), default));
        map.Touch(new Touch(0, PointerPhase.Moved, new(450, 300), default), new Touch(1, PointerPhase.Moved, new(650, 300), default));

        // The fingers go from 100 to 200 pixels apart, yet the size falls by just one frame of
        // zoomSpeed: the direction of the pinch counts, not its amount.
        Assert.Equal(5f - camera.zoomSpeed * Frame, map.Camera.OrthographicSize, 0.0001f);
        Assert.Equal(map.Camera.OrthographicSize, map.Store.GetFloat(CampaignKeys.CamSize, 0));
        Assert.Equal("200", map.Host.Log.Lines.Last());
    }

    [Fact]
    public void Zooming_in_just_above_the_bound_passes_it_by_one_step_and_no_further()
    {
        var map = new MapFixture();
        // This second script only supplies the default zoomInLimit, which is needed before the map
        // is open and its own camera script can be fetched.
        var camera = new CameraScript();
        map.Store.SetFloat(CampaignKeys.CamSize, camera.zoomInLimit + 0.01f);
        map.Open();

        map.Host.Game.Input.AddWheel(5);
        // Five notches ask for more than one step, but a step is taken only while the size is
        // above the limit. The first starts 0.01 above and goes through; after it the size is
        // below and the rest are refused.
        map.Host.Step(40);

        var step = camera.zoomSpeed * Frame;
        Assert.Equal(camera.zoomInLimit + 0.01f - step, map.Camera.OrthographicSize, 0.0001f);
        Assert.True(map.Camera.OrthographicSize < camera.zoomInLimit);
    }

    [Fact]
    public void A_notch_of_the_wheel_and_a_held_minus_key_are_pinching_at_the_zoom_speed()
    {
        var map = new MapFixture().AtHalfwayView().Open();
        var camera = map.Host.Get<CameraScript>("Main Camera");

        map.Host.Game.Input.AddWheel(1);
        map.Host.Step(20);
        Assert.Equal(5f - camera.PinchSecondsPerNotch * camera.zoomSpeed, map.Camera.OrthographicSize, 0.001f);

        map.Host.Game.Input.PressKey(Key.Minus);
        map.Host.Step(12);
        // Twelve frames are 0.2 seconds of zooming out, set against the notch's
        // PinchSecondsPerNotch of zooming in: with 0.1 per notch the size would end 0.1 times
        // zoomSpeed above 5.
        Assert.Equal(5f + (0.2f - camera.PinchSecondsPerNotch) * camera.zoomSpeed, map.Camera.OrthographicSize, 0.001f);
        Assert.Equal(map.Camera.OrthographicSize, map.Store.GetFloat(CampaignKeys.CamSize, 0));
    }

    [Fact]
    public void Zooming_fully_out_draws_the_view_to_the_whole_map_in_step_with_the_zoom()
    {
        var map = new MapFixture();
        map.Store.SetFloat(CampaignKeys.CamX, 5f);
        map.Store.SetFloat(CampaignKeys.CamY, 2f);
        map.Store.SetFloat(CampaignKeys.CamSize, 5.5f);
        map.Open();

        map.Host.Game.Input.PressKey(Key.Minus);
        map.Host.Step(15);
        var halfway = map.Camera.OrthographicSize;
        // The share of the zoom still to go is also the share of the distance to the centre still
        // to go: 1 at size 5.5, where X is 5, and 0 at WholeMapSize, where X is the centre's.
        var share = (MapFrame.WholeMapSize - halfway) / (MapFrame.WholeMapSize - 5.5f);
        Assert.Equal(MapFrame.WholeMapCentre.X + (5f - MapFrame.WholeMapCentre.X) * share, map.Camera.Transform.Position.X, 0.01f);

        map.Host.Step(60);

        Assert.Equal(MapFrame.WholeMapCentre, map.Camera.Transform.Position);
        Assert.Equal((MapFrame.WholeMapCentre.X, MapFrame.WholeMapCentre.Y), (map.Store.GetFloat(CampaignKeys.CamX, 0), map.Store.GetFloat(CampaignKeys.CamY, 0)));
    }
}
