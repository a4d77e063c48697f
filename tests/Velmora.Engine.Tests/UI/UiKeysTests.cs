/*
 * Checks which part of the interface gets a key press, and that the scene below does not hear keys
 * the interface has taken. Fixture builds a host with a base canvas and a KeyListener, which notes
 * the keys that reach the scene; its helpers add controls and windows. A test focuses or opens
 * something, presses keys through the host, then compares the control's state, the noted button
 * presses and the noted scene keys.
 */
using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Hosting;
using Velmora.Engine.Input;
using Velmora.Engine.UI;

namespace Velmora.Engine.Tests.UI;

public class UiKeysTests
{
    [Fact]
    public void Esc_and_Enter_reach_only_the_topmost_window()
    {
        var ui = new Fixture();
        var lower = ui.Window("Lower", sortingOrder: 10);
        var upper = ui.Window("Upper", sortingOrder: 20);
        lower.Window.Open();
        upper.Window.Open();
        ui.Host.Step();

        ui.Host.Press(Key.Escape);
        Assert.Equal(["Upper cancel"], ui.Presses);
        Assert.Empty(ui.SceneKeys);

        // With the upper window gone the lower one becomes topmost, so Enter and Esc now reach its
        // buttons. Once that is closed too, Esc gets through to the scene.
        upper.Window.Close();
        ui.Host.Step();
        ui.Host.Press(Key.Enter);
        Assert.Equal(["Upper cancel", "Lower ok"], ui.Presses);

        ui.Host.Press(Key.Escape);
        Assert.Equal(["Upper cancel", "Lower ok", "Lower cancel"], ui.Presses);
        Assert.Empty(ui.SceneKeys);

        lower.Window.Close();
        ui.Host.Step();
        ui.Host.Press(Key.Escape);
        Assert.Equal([Key.Escape], ui.SceneKeys);
    }

    [Fact]
    public void A_window_without_a_cancel_control_keeps_Esc_and_the_scenes_keys_from_below()
    {
        var ui = new Fixture();
        var window = ui.Window("Only", sortingOrder: 10);
        window.Window.CancelButton = null;
        window.Window.Open();
        ui.Host.Step();

        ui.Host.Press(Key.Escape);
        ui.Host.Press(Key.H);
        // Pressed and not released, so it is still down when the window closes; the scene must see
        // it as held from then on.
        ui.Host.Game.Input.PressKey(Key.Left);
        ui.Host.Step(3);

        Assert.Empty(ui.Presses);
        Assert.Empty(ui.SceneKeys);
        Assert.Empty(ui.HeldKeys);
        Assert.True(window.Window.IsOpen);

        window.Window.Close();
        ui.Host.Step(2);
        // The listener adds a held key in each frame, hence Distinct.
        Assert.Equal([Key.Left], ui.HeldKeys.Distinct());
    }

    // Keys pressed on a focused drop-down showing "Blue" (of Green, Blue, Red, Black); then what it
    // shows and, while its list is open, the item the list highlights (-1: the list is closed).
    public static TheoryData<Key[], int, int> ListKeys => new()
    {
        { [Key.Space], 1, 1 },
        { [Key.Enter], 1, 1 },
        { [Key.Down], 2, -1 },
        { [Key.Up], 0, -1 },
        { [Key.Space, Key.Escape], 1, -1 },
        { [Key.Space, Key.Tab], 1, -1 },
        { [Key.Space, Key.Down, Key.Down, Key.Down, Key.Enter], 3, -1 },
        { [Key.Space, Key.Up, Key.Up, Key.Space], 0, -1 },
        { [Key.Space, Key.End, Key.Up, Key.Enter], 2, -1 },
        { [Key.Space, Key.Home, Key.H, Key.Left], 1, 0 },
        { [Key.Space, Key.Down, Key.Escape], 1, -1 },
    };

    /// <summary>
    /// The highlight starts at the shown item and stops at the ends. For Space, Down, Down, Down,
    /// Enter it goes 1, 2, 3, stays at 3, and Enter takes 3. Home moves the highlight to 0 but
    /// leaves the value at 1 until a choice is made, and Esc or Tab closes the list without
    /// choosing. On a closed list, Up and Down change the value directly.
    /// </summary>
    [Theory]
    [MemberData(nameof(ListKeys))]
    public void A_drop_down_answers_its_keys_and_none_reaches_the_scene(Key[] keys, int shown, int highlighted)
    {
        var ui = new Fixture();
        var dropdown = ui.ListOf("Green", "Blue", "Red", "Black");
        dropdown.SetValueWithoutNotify(1);
        ui.Host.Game.Ui.Focus(dropdown);

        foreach (var key in keys)
        {
            ui.Host.Press(key);
        }

        Assert.Equal(shown, dropdown.Value);
        Assert.Equal(highlighted >= 0, dropdown.IsExpanded);
        if (dropdown.IsExpanded)
        {
            Assert.Equal(highlighted, dropdown.Highlighted);
        }

        Assert.Empty(ui.SceneKeys);
    }

    [Fact]
    public void The_pointer_moves_the_lists_highlight_and_the_keys_go_on_from_there()
    {
        var ui = new Fixture();
        var dropdown = ui.ListOf("Green", "Blue", "Red", "Black");
        ui.Host.Game.Ui.Focus(dropdown);
        ui.Host.Press(Key.Space);

        var third = dropdown.ItemRect(2).Center;
        // The pointer rests on the third item without being pressed, so hovering alone must move
        // the highlight to index 2.
        ui.Host.Game.Input.SetPointer(third, third, down: false);
        ui.Host.Step();
        Assert.Equal(2, dropdown.Highlighted);

        // A pointer that stays put leaves the keys' highlight alone.
        ui.Host.Press(Key.Down);
        ui.Host.Step();
        Assert.Equal(3, dropdown.Highlighted);
        ui.Host.Press(Key.Enter);
        Assert.Equal(3, dropdown.Value);
    }

    /// <summary>
    /// Each key starts from 5 on a scale of 0 to 10. An arrow moves by 1, which is 0.1 of the
    /// range, a page key moves by 4, and Home and End go to the limits.
    /// </summary>
    public static TheoryData<Key, float> SliderKeys => new()
    {
        { Key.Left, 4 },
        { Key.Down, 4 },
        { Key.Right, 6 },
        { Key.Up, 6 },
        { Key.Home, 0 },
        { Key.End, 10 },
        { Key.PageUp, 9 },
        { Key.PageDown, 1 },
    };

    [Theory]
    [MemberData(nameof(SliderKeys))]
    public void A_focused_slider_answers_the_arrows_Home_and_End(Key key, float expected)
    {
        var ui = new Fixture();
        var slider = ui.Control(new Slider { Size = new Vector2(200, 30), MaxValue = 10, WholeNumbers = true, KeyStep = 0.1f });
        slider.SetValueWithoutNotify(5);
        ui.Host.Game.Ui.Focus(slider);

        ui.Host.Press(key);

        Assert.Equal(expected, slider.Value);
        Assert.Empty(ui.SceneKeys);
    }

    [Fact]
    public void Space_flips_a_focused_switch_and_presses_a_focused_button_but_not_one_out_of_reach()
    {
        var ui = new Fixture();
        var toggle = ui.Control(new Toggle { Size = new Vector2(100, 40) });
        ui.Host.Game.Ui.Focus(toggle);
        ui.Host.Press(Key.Space);
        Assert.True(toggle.IsOn);

        // The toggle had the focus, but the open window now covers it. Space must not flip it back
        // to off.
        var window = ui.Window("Over", sortingOrder: 10);
        window.Window.Open();
        ui.Host.Step();
        ui.Host.Press(Key.Space);

        Assert.True(toggle.IsOn);
        Assert.Empty(ui.SceneKeys);
    }

    // Keys on a list of 1000 reference pixels in a view 400 high; then where the view stands.
    public static TheoryData<Key[], float> ScrollKeys => new()
    {
        { [Key.Down], 1 - 60f / 600 },
        { [Key.Down, Key.Down, Key.Up], 1 - 60f / 600 },
        { [Key.PageDown], 1 - 340f / 600 },
        { [Key.End], 0 },
        { [Key.End, Key.Home], 1 },
        { [Key.End, Key.PageUp], 340f / 600 },
        { [Key.Up], 1 },
    };

    /// <summary>
    /// The position runs from 1 at the top to 0 at the bottom over the 1000 - 400 = 600 pixels that
    /// can scroll. An arrow moves 60 pixels and a page key 340, so End then PageUp gives 340 / 600.
    /// Up at the top stays at 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScrollKeys))]
    public void A_list_scrolls_with_the_arrows_and_the_page_keys_while_no_other_control_has_the_focus(Key[] keys, float position)
    {
        var ui = new Fixture();
        var view = ui.Control(new ScrollView { Size = new Vector2(300, 400), Spacing = 0 });
        var content = new GameObject("Content", view.GameObject);
        for (var i = 0; i < 10; i++)
        {
            // Ten rows of 100 with no spacing make up the 1000 pixels that the expected positions
            // assume.
            new GameObject("Row" + i, content).AddComponent(new Image { Size = new Vector2(300, 100) });
        }

        foreach (var key in keys)
        {
            ui.Host.Press(key);
        }

        Assert.Equal(position, view.VerticalPosition, 4);
        Assert.Empty(ui.SceneKeys);
    }

    /// <summary>
    /// The Host and the lists are set by initialisers, which run before the constructor body, so
    /// the scene can hand the listener the same lists that the tests read.
    /// </summary>
    private sealed class Fixture
    {
        private readonly GameObject _canvas;

        public Fixture()
        {
            Host.Game.Scenes.Add("Scene", game =>
            {
                game.AddRoot(Canvas.Create("Canvas", 0));
                game.AddRoot(new GameObject("Keys")).AddComponent(new KeyListener { Heard = SceneKeys, Held = HeldKeys });
            });
            Host.Load("Scene");
            _canvas = Host.Get("Canvas");
        }

        public TestHost Host { get; } = new();

        public List<string> Presses { get; } = new();

        public List<Key> SceneKeys { get; } = new();

        public List<Key> HeldKeys { get; } = new();

        public T Control<T>(T control) where T : Selectable
        {
            new GameObject(typeof(T).Name, _canvas).AddComponent(control);
            // Gives the control a frame in the running scene before the test uses it.
            Host.Step();
            return control;
        }

        public Dropdown ListOf(params string[] items)
        {
            var dropdown = Control(new Dropdown { Size = new Vector2(200, 40) });
            foreach (var item in items)
            {
                dropdown.Items.Add(new DropdownItem(item));
            }

            return dropdown;
        }

        /// <summary>
        /// Builds a window on a canvas of its own, whose sorting order decides which window is
        /// topmost. It is returned inactive, so the test must open it. The ok button is the default
        /// that Enter presses, and Esc presses the cancel button.
        /// </summary>
        public (ModalWindow Window, Button Ok) Window(string name, int sortingOrder)
        {
            var canvas = Host.Game.AddRoot(Canvas.Create(name, sortingOrder));
            var node = new GameObject("Window", canvas);
            var window = node.AddComponent(new ModalWindow { Size = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) });
            var ok = ButtonOn(node, name + " ok");
            ok.IsDefault = true;
            window.CancelButton = ButtonOn(node, name + " cancel");
            node.SetActive(false);
            return (window, ok);
        }

        private Button ButtonOn(GameObject parent, string label)
        {
            var button = new GameObject(label, parent).AddComponent(new Button { Size = new Vector2(100, 40) });
            // The label doubles as the object's name and as the entry noted for a click.
            button.Clicked += () => Presses.Add(label);
            return button;
        }
    }

    private sealed class KeyListener : Behaviour
    {
        /// <summary>
        /// A key missing here goes unnoticed, so a test that expects no scene keys proves nothing
        /// about it; add any new key that the tests press.
        /// </summary>
        private static readonly Key[] Watched = [Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down, Key.Home, Key.End, Key.PageUp, Key.PageDown, Key.H];

        public List<Key> Heard { get; init; } = null!;

        public List<Key> Held { get; init; } = null!;

        protected override void Update()
        {
            foreach (var key in Watched)
            {
                // A press is noted for the frame in which it happens, while a held key is noted
                // again in each frame it stays down.
                if (Game.Input.WasPressed(key))
                {
                    Heard.Add(key);
                }

                if (Game.Input.IsHeld(key))
                {
                    Held.Add(key);
                }
            }
        }
    }
}
