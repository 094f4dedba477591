using System.Numerics;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Engine.XR;

namespace Tavrel.Engine.Documents;

/// <summary>The running documents of a world, and the way of the mouse and the keyboard to them.</summary>
public sealed class DocumentSet : IClipboard
{
    // The ids below are the mouse's and those kept for touches and scrolling.
    private const int FirstTrackedPointerId = 10;

    /// <summary>Keys that follow typing this closely are typing still, even once its field has gone, as a load hides it.</summary>
    private static readonly TimeSpan TypingPause = TimeSpan.FromSeconds(1.5);

    private readonly World _world;
    private readonly List<UIDocument> _documents = [];
    private readonly DocumentPointer _mouse;
    private readonly DocumentPointer[] _hands;
    private UIDocument? _focused;
    private TimeSpan? _typedAt;

    internal DocumentSet(World world)
    {
        _world = world;
        _mouse = new DocumentPointer(this, UIPointer.Mouse);
        _hands =
        [
            .. Enum.GetValues<Hand>()
                .Select(hand => new DocumentPointer(
                    this,
                    new UIPointer(FirstTrackedPointerId + (int)hand, PointerKind.Tracked)
                )),
        ];
        world.Input.Received += Type;
    }

    public IReadOnlyList<UIDocument> All => _documents;

    /// <summary>
    /// Whether the mouse is on a document or holds a press on one. While a headset is worn the mouse reaches only
    /// the documents on the screen.
    /// </summary>
    public bool HasMouse => _mouse.Document is not null;

    /// <summary>Whether a shown document has the keyboard, so that its keys go there rather than to the program.</summary>
    public bool HasKeyboard => _focused is { IsShown: true };

    /// <summary>Whether keys go to a text field, or went to one a moment ago: meanwhile no shortcut acts on the scene.</summary>
    internal bool IsTyping => IsEditingText || _typedAt is { } typed && _world.Elapsed - typed < TypingPause;

    private bool IsEditingText => _focused is { IsShown: true, Panel.IsEditingText: true };

    internal KeyModifiers Modifiers =>
        (_world.Input.Keys.IsDown(Key.Shift) ? KeyModifiers.Shift : 0)
        | (_world.Input.Keys.IsDown(Key.Control) ? KeyModifiers.Control : 0)
        | (_world.Input.Keys.IsDown(Key.Alt) ? KeyModifiers.Alt : 0);

    string IClipboard.Text
    {
        get => _world.Input.Clipboard;
        set => _world.Input.Clipboard = value;
    }

    public DocumentPointer PointerOf(Hand hand) => _hands[(int)hand];

    /// <summary>The front-most document of the scene with a pickable element on the ray.</summary>
    public DocumentHit? Raycast(Ray ray)
    {
        DocumentHit? best = null;
        foreach (var document in _documents)
        {
            if ((document as WorldDocument)?.Raycast(ray) is not { } hit)
                continue;
            if (
                best is not { } other
                || (other.Document.Order, hit.Distance).CompareTo((document.Order, other.Distance)) <= 0
            )
                best = hit;
        }

        return best;
    }

    /// <summary>The front-most document of the screen with a pickable element at that pixel.</summary>
    public ScreenDocument? OnScreenAt(Vector2 point)
    {
        ScreenDocument? best = null;
        foreach (var document in _documents)
        {
            if (
                document is ScreenDocument { IsShown: true } screen
                && !(best?.Order > screen.Order)
                && screen.Panel.Pick(screen.ScreenToPanel(point)) is not null
            )
                best = screen;
        }

        return best;
    }

    internal void Add(UIDocument document) => _documents.Add(document);

    internal void Remove(UIDocument document)
    {
        _documents.Remove(document);
        if (_focused == document)
            Focus(null);
    }

    /// <summary>Gives the keyboard to one document and takes it from the one that had it.</summary>
    internal void Focus(UIDocument? document)
    {
        (var previous, _focused) = (_focused, document);
        if (previous != document)
            previous?.Panel.Blur();
    }

    /// <summary>Tells every panel but the pressed one's that a press landed outside it.</summary>
    internal void PressedOutsideAllBut(UIDocument? pressed)
    {
        // A panel's handler may close or open documents.
        foreach (var document in _documents.ToArray())
        {
            if (document != pressed && !document.IsDestroyed)
                document.Panel.PressOutside();
        }
    }

    internal void RouteMouse()
    {
        var input = _world.Input;
        var (position, isPressed) = (input.MousePosition, input.Mouse.IsDown(MouseButton.Left));
        var isHolding = _mouse.Held is not null;
        var screen =
            isHolding ? _mouse.Held as ScreenDocument
            : input.IsMouseInWindow ? OnScreenAt(position)
            : null;
        if (screen is not null)
            _mouse.Point(screen, screen.ScreenToPanel(position), isPressed, input.Wheel);
        else if (_world.Xr.IsWorn)
            _mouse.Withdraw(isPressed);
        else if ((isHolding || input.IsMouseInWindow) && _world.MainCamera is { } camera)
            _mouse.Point(_mouse.Cast(camera.ScreenPointToRay(position)), isPressed, input.Wheel);
        else
            _mouse.Point(null, isPressed);
    }

    private void Type(InputEvent input)
    {
        if (input is InputEvent.MousePress)
            _typedAt = null;
        else if (input is InputEvent.Text or InputEvent.KeyPress(_, IsDown: true) && IsTyping)
            _typedAt = _world.Elapsed;

        if (_focused is not { IsShown: true, Panel: var panel })
            return;

        // Outside a text field the space bar and the letters are the program's shortcuts.
        if (input is InputEvent.KeyPress(var key, IsDown: true) && (IsEditingText || key > Key.Space))
            panel.KeyDown(key, Modifiers);
        else if (input is InputEvent.Text(var typed) && IsEditingText)
            panel.TextInput(typed);
    }
}
