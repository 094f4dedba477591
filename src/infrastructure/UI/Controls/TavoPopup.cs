using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// A floating panel that opens beside a target or in the middle of a container. It opens with the panel's next
/// update, so the click that asked for it is never taken for a click outside.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A detached control may come back, so it has no end; its subjects hold only its own observers."
)]
public class TavoPopup : Element
{
    public const string PopupClassName = "popup-menu";
    public const string PopupMaskName = "popup-mask";

    /// <summary>On the element that opened a popup, while that is open.</summary>
    public const string EnabledPopupSource = "enabled-popup-source";

    private const float SourceGap = 2;

    private readonly Subject<Unit> _menuClosed = new();
    private readonly Subject<Unit> _menuOpened = new();
    private readonly Element _mask = new();
    private readonly List<Element> _exceptedFromClickAway = [];
    private Element? _lastClicked;
    private IDisposable? _outsideClicks;
    private IDisposable? _outsidePresses;
    private IDisposable? _escapes;
    private long _openedAt;
    private ScheduledAction? _opening;

    public TavoPopup()
    {
        AddClass(PopupClassName);
        this.SetHidden(true);
        _mask.AddClass(PopupMaskName);
        _exceptedFromClickAway.Add(this);
        On<ClickEvent>(OnClickInside);
        On<GeometryChangedEvent>(change =>
        {
            MenuDetailUtils.PreventPanelClipping(this, change);
            if (UncoverSource(change.NewRect.Size))
                MenuDetailUtils.PreventPanelClipping(this, change);
        });
        On<DetachedEvent>(_ => ClosePopup());
    }

    public Observable<Unit> OnMenuClosed => _menuClosed;

    /// <summary>One notification each time the popup shows, once it has its place.</summary>
    public Observable<Unit> OnMenuOpened => _menuOpened;

    /// <summary>Whether a click on a button inside closes the popup.</summary>
    public bool AutoClose { get; set; } = true;

    private bool IsShown => Style.Display != DisplayMode.None;

    /// <summary>Adds the first popup of a layout, with that layout's style sheets, to <paramref name="parent"/>.</summary>
    public static TavoPopup Instantiate(string assetName, Element parent)
    {
        var instance = LayoutTemplate.Load(assetName).Instantiate();
        var popup = instance.Get<TavoPopup>();
        foreach (var sheet in instance.StyleSheets)
            popup.AddStyleSheet(sheet);
        parent.Add(popup);
        return popup;
    }

    public bool IsOpen() => IsShown && this.IsVisible();

    /// <summary>
    /// Opens beside a target, or closes if it is open for that target. A click outside it closes it, on its panel, in
    /// the scene or on another panel.
    /// </summary>
    public void TogglePopupAt(Element targetElement, EPopupPosition popupPosition = EPopupPosition.UnderRight) =>
        Toggle(targetElement, targetElement, popupPosition);

    /// <summary>Opens right of a target on behalf of a button, or closes if it is open for that button.</summary>
    public void TogglePopupNextTo(Element targetElement, Element button) =>
        Toggle(button, targetElement, EPopupPosition.Right);

    /// <summary>Opens in the middle of a container and masks the rest of it; clicks outside do not close it.</summary>
    public void TogglePopupIn(Element container)
    {
        if (IsShown)
        {
            ClosePopup();
            return;
        }

        OpenSoon(() =>
        {
            container.Add(_mask);
            MenuDetailUtils.CenterIn(this, container);
        });
    }

    public void ClosePopup()
    {
        _opening?.Pause();
        Close();
    }

    /// <summary>A click inside this element, or on what a popup given here excepts itself, leaves the popup open.</summary>
    public void ExceptFromClickAway(Element element)
    {
        if (!_exceptedFromClickAway.Contains(element))
            _exceptedFromClickAway.Add(element);
    }

    /// <summary>
    /// Keeps a control's floating part under the root while the control is on a panel, so that nothing clips it. A
    /// popup around the control stays open for clicks in that part, and closes it when it closes itself.
    /// </summary>
    internal static void HostFloatingPart(Element control, Element part, Action close)
    {
        IDisposable? enclosingClosed = null;
        control.On<AttachedEvent>(_ =>
        {
            MenuDetailUtils.GetRootElement(control).Add(part);
            var enclosing = control.Ancestor<TavoPopup>();
            enclosing?.ExceptFromClickAway(part);
            enclosingClosed = enclosing?.OnMenuClosed.Subscribe(_ => close());
        });
        control.On<DetachedEvent>(_ =>
        {
            enclosingClosed?.Dispose();
            control.Ancestor<TavoPopup>()?._exceptedFromClickAway.Remove(part);
            close();
            part.RemoveFromParent();
        });
    }

    private void Toggle(Element source, Element target, EPopupPosition position)
    {
        if (Panel is null)
            throw new InvalidOperationException("A popup must be on a panel to open.");
        if (_lastClicked == source)
        {
            ClosePopup();
            return;
        }

        OpenSoon(() =>
        {
            Release();
            _outsideClicks = MenuDetailUtils.GetRootElement(this).On<ClickEvent>(OnClickAnywhere, EventPhase.Capture);
            // A press in the scene or on another panel never reaches this one's elements.
            var panel = Panel!;
            panel.PressedOutside += Close;
            _outsidePresses = Disposable.Create(() => panel.PressedOutside -= Close);
            MenuDetailUtils.PositionAt(this, target, position);
            (_lastClicked = source).AddClass(EnabledPopupSource);
        });
    }

    private void OpenSoon(Action place)
    {
        _opening?.Pause();
        _opening = Schedule(() =>
        {
            place();
            BringToFront();
            this.SetHidden(false);
            _openedAt = Stopwatch.GetTimestamp();
            _escapes?.Dispose();
            _escapes = MenuDetailUtils.GetRootElement(this).On<KeyDownEvent>(OnKeyDown);
            _menuOpened.OnNext(Unit.Default);
        });
    }

    // Leaves a pending opening alone: the click that closes the popup here may just have asked for it elsewhere.
    private void Close()
    {
        if (!IsShown)
            return;
        Release();
        this.SetHidden(true);
        _menuClosed.OnNext(Unit.Default);
    }

    private void Release()
    {
        _lastClicked?.RemoveClass(EnabledPopupSource);
        _lastClicked = null;
        _mask.RemoveFromParent();
        _outsideClicks?.Dispose();
        _outsidePresses?.Dispose();
        _outsidePresses = null;
        _escapes?.Dispose();
        _escapes = null;
    }

    // A popup that had to move up to stay on its panel steps aside from the element that opened it, so that neither
    // covers the other and no item of it lies under the pointer that has just pressed there.
    private bool UncoverSource(Vector2 size)
    {
        if (_lastClicked is not { } source || !IsShown || size.X <= 0)
            return false;
        var (mine, its) = (MenuDetailUtils.PlacedBounds(this, size), MenuDetailUtils.WorldBoundInPixels(source));
        if (mine.Right <= its.X || its.Right <= mine.X || mine.Bottom <= its.Y || its.Bottom <= mine.Y)
            return false;
        // A panel draws nothing left of its corner, so a popup with no room on the left goes right.
        var (left, right) = (its.X - SourceGap - mine.Right, its.Right + SourceGap - mine.X);
        var shift = mine.X + mine.Width / 2 < its.X + its.Width / 2 && mine.X + left >= 0 ? left : right;
        Style.Translate = Style.Translate.GetValueOrDefault() + new Vector2(shift, 0);
        return true;
    }

    // Escape closes the popup that opened last, and leaves those under it open.
    private void OnKeyDown(KeyDownEvent press)
    {
        if (press.Key != Key.Escape || !IsShown)
            return;
        var root = MenuDetailUtils.GetRootElement(this);
        if (root.FindAll<TavoPopup>().Any(other => other != this && other.IsShown && other._openedAt > _openedAt))
            return;

        // An open list of a dropdown inside closes first, by itself.
        if (FindAll<TavoDropdown>().Any(dropdown => dropdown.HasClass(EnabledPopupSource)))
            return;
        Close();
        press.StopImmediatePropagation();
    }

    private void OnClickInside(ClickEvent click)
    {
        if (AutoClose && click.Target is TavoButton { Name: not TavoTextField.ClearButtonName, IsConfirming: false })
            Close();
    }

    private void OnClickAnywhere(ClickEvent click)
    {
        if (!Excepts(click.Target, []))
            Close();
    }

    private bool Excepts(Element target, HashSet<TavoPopup> visited) =>
        visited.Add(this)
        && _exceptedFromClickAway.Any(element =>
            element.Contains(target) || (element is TavoPopup popup && popup.Excepts(target, visited))
        );
}
