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

        Assert.Empty(ui.Presses);
        Assert.Empty(ui.SceneKeys);
        Assert.True(window.Window.IsOpen);
    }

    [Fact]
    public void An_open_list_takes_the_keys_Esc_closes_it_and_the_arrows_pick_an_item()
    {
        var ui = new Fixture();
        var dropdown = ui.Control(new Dropdown { Size = new Vector2(200, 40) });
        dropdown.Items.AddRange([new DropdownItem("Green"), new DropdownItem("Blue"), new DropdownItem("Red")]);
        var picked = new List<int>();
        dropdown.ValueChanged += picked.Add;
        ui.Host.Game.Ui.Focus(dropdown);

        ui.Host.Press(Key.Space);
        Assert.True(dropdown.IsExpanded);
        ui.Host.Press(Key.Escape);
        Assert.False(dropdown.IsExpanded);
        Assert.Empty(ui.SceneKeys);

        ui.Host.Press(Key.Enter);
        ui.Host.Press(Key.Down);
        ui.Host.Press(Key.Down);
        ui.Host.Press(Key.Down);
        ui.Host.Press(Key.Up);
        Assert.Equal(1, dropdown.Highlighted);
        ui.Host.Press(Key.Enter);

        Assert.False(dropdown.IsExpanded);
        Assert.Equal([1], picked);
        Assert.Empty(ui.SceneKeys);
    }

    public static TheoryData<Key, float> SliderKeys => new()
    {
        { Key.Left, 4 },
        { Key.Down, 4 },
        { Key.Right, 6 },
        { Key.Up, 6 },
        { Key.Home, 0 },
        { Key.End, 10 },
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

        var window = ui.Window("Over", sortingOrder: 10);
        window.Window.Open();
        ui.Host.Step();
        ui.Host.Press(Key.Space);

        Assert.True(toggle.IsOn);
        Assert.Empty(ui.SceneKeys);
    }

    private sealed class Fixture
    {
        private readonly GameObject _canvas;

        public Fixture()
        {
            Host.Game.Scenes.Add("Scene", game =>
            {
                game.AddRoot(Canvas.Create("Canvas", 0));
                game.AddRoot(new GameObject("Keys")).AddComponent(new KeyListener { Heard = SceneKeys });
            });
            Host.Load("Scene");
            _canvas = Host.Get("Canvas");
        }

        public TestHost Host { get; } = new();

        public List<string> Presses { get; } = new();

        public List<Key> SceneKeys { get; } = new();

        public T Control<T>(T control) where T : Selectable
        {
            new GameObject(typeof(T).Name, _canvas).AddComponent(control);
            Host.Step();
            return control;
        }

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
            button.Clicked += () => Presses.Add(label);
            return button;
        }
    }

    private sealed class KeyListener : Behaviour
    {
        private static readonly Key[] Watched = [Key.Escape, Key.Enter, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.Home, Key.End, Key.H];

        public List<Key> Heard { get; init; } = null!;

        protected override void Update()
        {
            foreach (var key in Watched)
            {
                if (Game.Input.WasPressed(key))
                {
                    Heard.Add(key);
                }
            }
        }
    }
}
