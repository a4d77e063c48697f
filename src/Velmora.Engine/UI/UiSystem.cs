/*
 * Turns each pass of input state into calls on widgets. ProcessInput first settles which modal
 * window is open, because hit tests, the focus check and the gathering of controls depend on it,
 * then serves the pointer and after it the keyboard. The canvas and control lists are shared
 * scratch buffers, refilled from the object tree by the Collect methods when needed, so widgets
 * don't register here. Focus, pressed widget, expanded drop-down, modal window and last pointer
 * position outlive a pass; Reset drops all but the pointer position.
 */
using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>
/// Routes the pointer and the keyboard to the widgets of the canvases: hit tests in drawing
/// order (the topmost widget that blocks the pointer gets it), an open modal window keeps
/// everything below it out of reach, Tab moves the focus and Enter presses the focused
/// control or the default button. Keys go to the topmost thing that answers them: an open
/// drop-down list, then the focused control (with no control focused, a scroll view in reach
/// takes the scroll keys), then the topmost open window (Esc presses its cancel control); what is
/// taken there never reaches the scene's own keys.
/// </summary>
public sealed class UiSystem
{
    // The keys a focused control may take, and those an open drop-down list answers.
    private static readonly Key[] ControlKeys = [Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.Home, Key.End, Key.PageUp, Key.PageDown];
    /// <summary>
    /// The order is also the precedence: ToOpenList passes on only the first pressed key it finds
    /// here, so Up wins over Enter in the same pass.
    /// </summary>
    private static readonly Key[] ListKeys = [Key.Up, Key.Down, Key.Home, Key.End, Key.Enter, Key.Space, Key.Escape, Key.Tab];

    private readonly Game _game;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Selectable> _scope = new();
    /// <summary>
    /// The widget the pointer went down on. It gets the drags and the release even after the
    /// pointer has left its rectangle.
    /// </summary>
    private Widget? _pressed;
    private Vector2 _lastPointer;

    internal UiSystem(Game game) => _game = game;

    /// <summary>
    /// May name a control that is disabled or covered by a window; UpdateKeyboard checks that
    /// before sending it keys.
    /// </summary>
    public Selectable? Focused { get; private set; }

    public Dropdown? ExpandedDropdown { get; internal set; }

    /// <summary>The topmost open modal window, found by the last input pass.</summary>
    public ModalWindow? OpenModal { get; private set; }

    /// <summary>The canvases of the scene, bottom first, as they are drawn.</summary>
    public IReadOnlyList<Canvas> CanvasesInDrawOrder
    {
        get
        {
            // Rebuilt on every read into the one shared list, which hit tests and input passes
            // refill too, so use the result at once and don't call HitTest while enumerating it.
            CollectCanvases();
            return _canvases;
        }
    }

    public void Focus(Selectable? selectable) => Focused = selectable;

    /// <summary>The topmost widget under a canvas point that takes the pointer, within reach.</summary>
    public Widget? HitTest(Vector2 point)
    {
        CollectCanvases();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(_canvases[i].GameObject, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void Reset()
    {
        _pressed = null;
        Focused = null;
        ExpandedDropdown = null;
        OpenModal = null;
    }

    internal void ProcessInput()
    {
        var input = _game.Input;
        // Must come before any hit test: InReach and CollectScope read OpenModal and would
        // otherwise judge by the previous pass's window.
        OpenModal = FindOpenModal();
        var pointerMoved = input.PointerCanvas != _lastPointer;
        _lastPointer = input.PointerCanvas;
        // Only a moved pointer is reported, so one resting over the list doesn't call PointAt
        // again on each pass.
        if (pointerMoved && ExpandedDropdown is { } pointedAt)
        {
            pointedAt.PointAt(input.PointerCanvas);
        }

        if (input.PointerPressed && ExpandedDropdown is { } dropdown)
        {
            var item = dropdown.ItemAt(input.PointerCanvas);
            if (item >= 0)
            {
                dropdown.Choose(item);
            }
            else
            {
                dropdown.Collapse();
            }

            // The press is used up by the list. It is not recorded in _pressed, so no widget
            // underneath gets a press or the matching release, and the keyboard is skipped for
            // this pass.
            return;
        }

        UpdatePointer(input);
        UpdateKeyboard(input);
    }

    private void UpdatePointer(InputState input)
    {
        var point = input.PointerCanvas;
        var hover = HitTest(point);
        if (input.PointerPressed)
        {
            _pressed = hover;
            if (hover is Selectable selectable)
            {
                // Cleared before OnPointerDown, so a control that takes the focus in its handler
                // keeps it. Pressing a widget that is not Selectable leaves the focus alone.
                Focused = null;
                selectable.IsHeld = true;
            }

            hover?.OnPointerDown(point);
        }
        else if (input.PointerDown && _pressed is { } held)
        {
            held.OnPointerDrag(point);
        }

        if (input.Wheel != 0 && hover is ScrollView view)
        {
            view.ScrollBy(-input.Wheel * ScrollView.LineHeight);
        }

        if (input.PointerReleased && _pressed is { } released)
        {
            // Forgotten before the handler runs, so the press is already over for whatever
            // OnPointerUp sets off. The handler is skipped if the object was destroyed while held.
            _pressed = null;
            if (released is Selectable selectable)
            {
                selectable.IsHeld = false;
            }

            if (!released.GameObject.IsDestroyed)
            {
                released.OnPointerUp(point, released.Contains(point));
            }
        }

        MarkHover(hover);
    }

    private void UpdateKeyboard(InputState input)
    {
        if (ExpandedDropdown is { } list)
        {
            ToOpenList(list, input);
            input.ConsumeKeys();
            return;
        }

        // Tab is handled before the focus is read below, so another key pressed in the same pass
        // goes to the newly focused control.
        if (input.WasPressed(Key.Tab))
        {
            MoveFocus(input.IsHeld(Key.Shift) ? -1 : 1);
            input.Consume(Key.Tab);
        }

        // A focus that cannot operate or lies outside the open window counts as none here, but
        // stays stored and works again once it is operable and in reach.
        var focused = Focused is { CanOperate: true } candidate && InReach(candidate) ? candidate : null;
        if (focused is not null)
        {
            ToFocused(focused, input);
        }
        else if (AnyPressed(input, ControlKeys) && ScrollViewInReach() is { } view)
        {
            ToFocused(view, input);
        }

        if (input.WasPressed(Key.Enter))
        {
            Submit(focused);
            input.Consume(Key.Enter);
        }

        // Only the topmost window hears the keys: Esc presses its cancel control, and neither
        // a window below nor the scene's own keys see anything while it is open.
        if (OpenModal is { } modal)
        {
            if (input.WasPressed(Key.Escape))
            {
                modal.CancelButton?.Click();
            }

            input.ConsumeKeys();
        }
    }

    private static void ToOpenList(Dropdown list, InputState input)
    {
        for (var i = 0; i < ListKeys.Length; i++)
        {
            if (input.WasPressed(ListKeys[i]))
            {
                list.OnListKey(ListKeys[i]);
                return;
            }
        }
    }

    private static void ToFocused(Selectable focused, InputState input)
    {
        for (var i = 0; i < ControlKeys.Length; i++)
        {
            // A key is consumed only when the control answers it with true; a refused one stays
            // available to later handlers. Several keys can be delivered in one pass.
            if (input.WasPressed(ControlKeys[i]) && focused.OnKey(ControlKeys[i]))
            {
                input.Consume(ControlKeys[i]);
            }
        }
    }

    private static bool AnyPressed(InputState input, Key[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (input.WasPressed(keys[i]))
            {
                return true;
            }
        }

        return false;
    }

    private ScrollView? ScrollViewInReach()
    {
        CollectScope();
        for (var i = 0; i < _scope.Count; i++)
        {
            if (_scope[i] is ScrollView view)
            {
                return view;
            }
        }

        return null;
    }

    private void Submit(Selectable? focused)
    {
        if (focused is not null)
        {
            focused.Submit();
            return;
        }

        // Searched from the end, so of several operable default buttons the last in tree order on
        // the topmost canvas is clicked. With a modal open, only buttons inside it are candidates.
        CollectScope();
        for (var i = _scope.Count - 1; i >= 0; i--)
        {
            if (_scope[i] is Button { IsDefault: true } button)
            {
                button.Click();
                return;
            }
        }
    }

    private void MoveFocus(int direction)
    {
        CollectScope();
        if (_scope.Count == 0)
        {
            Focused = null;
            return;
        }

        var index = Focused is null ? -1 : _scope.IndexOf(Focused);
        // With no focus, or one outside the scope, Tab starts at the first control and Shift+Tab
        // at the last. Otherwise it wraps: adding Count keeps the remainder from going negative,
        // so with 3 controls, index 0 and direction -1 give (0 - 1 + 3) % 3 = 2.
        index = index < 0 ? (direction > 0 ? 0 : _scope.Count - 1) : (index + direction + _scope.Count) % _scope.Count;
        Focused = _scope[index];
    }

    private void MarkHover(Widget? hover)
    {
        CollectScope();
        for (var i = 0; i < _scope.Count; i++)
        {
            _scope[i].IsHovered = _scope[i] == hover;
        }
    }

    /// <summary>
    /// Refills _scope with the operable controls in reach, parents before children and bottom
    /// canvas first. That order is the Tab order, and each call overwrites the previous result.
    /// </summary>
    private void CollectScope()
    {
        _scope.Clear();
        if (OpenModal is { } modal)
        {
            CollectSelectables(modal.GameObject);
            return;
        }

        CollectCanvases();
        for (var i = 0; i < _canvases.Count; i++)
        {
            CollectSelectables(_canvases[i].GameObject);
        }
    }

    private void CollectSelectables(GameObject obj)
    {
        // An inactive or destroyed object hides its whole subtree, whereas a control that merely
        // cannot operate is left out while its children are still visited.
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Selectable { CanOperate: true } selectable)
            {
                _scope.Add(selectable);
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectSelectables(children[i]);
        }
    }

    private Widget? HitTest(GameObject obj, Vector2 point)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return null;
        }

        // Children are tried before their parent and the last child first, the reverse of drawing
        // order. A child can be hit outside its parent's rectangle, as the parent's bounds are
        // checked only for its own widget.
        var children = obj.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (HitTest(children[i], point) is { } hit)
            {
                return hit;
            }
        }

        if (obj.GetComponent<Widget>() is { BlocksPointer: true } widget && widget.Contains(point))
        {
            // A widget out of reach gives null instead of ending the search, so something lying
            // over the open window but not belonging to it does not shield the window's controls.
            return InReach(widget) ? widget : null;
        }

        return null;
    }

    private bool InReach(Widget widget)
    {
        if (OpenModal is not { } modal)
        {
            return true;
        }

        // Climbs from the widget's own object, so the window's object and everything nested in it
        // count as in reach.
        for (var obj = widget.GameObject; obj is not null; obj = obj.Parent)
        {
            if (obj == modal.GameObject)
            {
                return true;
            }
        }

        return false;
    }

    private ModalWindow? FindOpenModal()
    {
        CollectCanvases();
        ModalWindow? top = null;
        for (var i = 0; i < _canvases.Count; i++)
        {
            top = LastOpenModal(_canvases[i].GameObject) ?? top;
        }

        return top;
    }

    private static ModalWindow? LastOpenModal(GameObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return null;
        }

        // Later finds replace earlier ones: a window nested in another wins over its parent, and a
        // window in a later sibling wins over both.
        ModalWindow? found = obj.GetComponent<ModalWindow>();
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            found = LastOpenModal(children[i]) ?? found;
        }

        return found;
    }

    private void CollectCanvases()
    {
        _canvases.Clear();
        var roots = _game.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].ActiveSelf && !roots[i].IsDestroyed && roots[i].GetComponent<Canvas>() is { } canvas)
            {
                // Insertion by sorting order keeps equal orders in scene order, with no allocation.
                var at = _canvases.Count;
                // The strict comparison stops at an equal order: for orders 0, 5, 0 the third
                // canvas moves ahead of the 5 but stays behind the first 0.
                while (at > 0 && _canvases[at - 1].SortingOrder > canvas.SortingOrder)
                {
                    at--;
                }

                _canvases.Insert(at, canvas);
            }
        }
    }
}
