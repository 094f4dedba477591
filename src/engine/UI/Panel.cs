using System.Numerics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>
/// One element tree with its styles, layout, input state and picture. Its host feeds it input, calls
/// <see cref="Update"/> once a frame and <see cref="Paint"/> when it wants pixels, all on one thread. Every panel is
/// styled by the toolkit's own sheet and then by the application's "Theme.css", if there is one.
/// </summary>
public sealed partial class Panel : IDisposable
{
    // Handlers of geometry changes may change the layout again; what is still unsettled waits for the next update.
    private const int MaxLayoutPasses = 8;

    private readonly FlexLayout _layout = new();
    private SKCanvas? _canvas;
    private Rect _damage;
    private bool _hasTime;

    public Panel()
    {
        Styles = new StyleResolver(this);
        Transitions = new TransitionRunner(this);
        Scheduler = new Scheduler(this);
        foreach (var sheet in LoadSheets())
            Root.AddStyleSheet(sheet);
        Root.Attach(this);
    }

    /// <summary>The toolkit's sheet, then the application's theme if it has one. Any thread.</summary>
    internal static IEnumerable<StyleSheet> LoadSheets() =>
        StyleSheet.Find("Theme") is { } theme ? [StyleSheet.Load("Toolkit"), theme] : [StyleSheet.Load("Toolkit")];

    /// <summary>A handler, scheduled action or style rule failed. Without a listener the exception is thrown.</summary>
    public event Action<Exception>? Failed;

    public Element Root { get; } = new() { Pickable = false };

    /// <summary>The size that the root fills, as on a screen; null makes the panel as large as its content.</summary>
    public Vector2? Viewport
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Root.InvalidateLayout();
        }
    }

    /// <summary>In layout pixels, as of the last update.</summary>
    public Vector2 Size => Root.Layout.Size;
    public TimeSpan Time { get; private set; }

    /// <summary>The time between the last two updates.</summary>
    public TimeSpan DeltaTime { get; private set; }

    /// <summary>Premultiplied sRGB in RGBA order, top row first. <see cref="Paint"/> replaces it when the size changes.</summary>
    public SKBitmap? Bitmap { get; private set; }

    /// <summary>Pixels of <see cref="Bitmap"/> per layout pixel.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether <see cref="Bitmap"/> no longer shows what the last update left.</summary>
    public bool NeedsPaint => !_damage.IsEmpty;

    internal StyleResolver Styles { get; }
    internal TransitionRunner Transitions { get; }
    internal Scheduler Scheduler { get; }
    internal ReducedImages ReducedImages { get; } = new();
    internal bool ReportsFailures => Failed is not null;

    /// <summary>Runs what is scheduled, advances transitions and brings styles and layout up to date.</summary>
    /// <param name="time">Any clock that never goes back.</param>
    public void Update(TimeSpan time)
    {
        (DeltaTime, Time) = (_hasTime ? time - Time : TimeSpan.Zero, time);
        if (!_hasTime)
            Scheduler.Restart();
        _hasTime = true;

        Scheduler.RunDue();
        Transitions.Advance();
        if (Settle())
        {
            // Elements may have moved under a resting pointer.
            RefreshHover();
            Settle();
        }
    }

    /// <summary>Applies pending style changes now, so that a transition started next begins from them.</summary>
    public void ResolveStyles() => Styles.Resolve(Root);

    /// <summary>Brings <see cref="Bitmap"/> up to date with the last update.</summary>
    /// <returns>The pixels that were drawn anew; empty when nothing has changed.</returns>
    public SKRectI Paint(float scale)
    {
        var (width, height) = ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        if (width <= 0 || height <= 0)
        {
            DisposeBitmap();
            return SKRectI.Empty;
        }

        if (Bitmap is null || Bitmap.Width != width || Bitmap.Height != height || scale != Scale)
        {
            DisposeBitmap();
            Bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            (_canvas, Scale, _damage) = (new SKCanvas(Bitmap), scale, Root.Layout);
        }

        var damage = _damage.Inflate(1 / scale).Intersect(Root.Layout).Transform(Matrix3x2.CreateScale(scale));
        _damage = default;
        if (damage.IsEmpty)
            return SKRectI.Empty;

        var pixels = SKRectI.Intersect(SKRectI.Ceiling(damage.ToSkia(), outwards: true), Bitmap.Info.Rect);
        var canvas = _canvas!;
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Clear();
        canvas.Scale(scale);
        using var painter = new ElementPainter(this, canvas, scale);
        painter.Paint(Root, default, damage.Inflate(2).Transform(Matrix3x2.CreateScale(1 / scale)));
        return pixels;
    }

    public void Dispose()
    {
        Root.Detach();
        DisposeBitmap();
        ReducedImages.Dispose();
    }

    internal void Report(Exception exception)
    {
        if (Failed is null)
            ExceptionDispatchInfo.Throw(exception);
        Failed(exception);
    }

    /// <returns>Whether anything looks different.</returns>
    private bool Settle()
    {
        const Dirt unsettled = Dirt.Style | Dirt.SubtreeStyle | Dirt.DescendantStyle | Dirt.Layout;
        for (var pass = 0; pass < MaxLayoutPasses && Root.HasDirt(unsettled); pass++)
        {
            ResolveStyles();
            if (!Root.HasDirt(Dirt.Layout))
                continue;
            foreach (var element in _layout.Run(Root, Viewport))
            {
                if (element.Panel == this)
                    element.Send(new GeometryChangedEvent(element.Layout));
            }
        }

        if (FocusedElement is { } focused && focused.Variables is not null && !IsShown(focused))
            Blur();
        var damage = DamageTracker.Collect(Root);
        _damage = _damage.Union(damage);
        return !damage.IsEmpty;
    }

    /// <summary>
    /// Around every shown element that pointers hit, as of the last update, in layout pixels; what only draws, such
    /// as a tooltip, is left out.
    /// </summary>
    public Rect ReachableBounds() => ReachableBounds(Root, default);

    /// <summary>
    /// Adds to <paramref name="areas"/> the area around each of the outermost shown elements that pointers hit, as of
    /// the last update, in layout pixels: the room between them, such as between a menu's sidebar and a page open
    /// beside it, is left out. Docks ask at every frame, so the caller keeps the list.
    /// </summary>
    public void AddReachableAreas(List<Rect> areas) => AddReachableAreas(Root, areas);

    /// <summary>
    /// Around the outermost element that pointers hit and that holds the focused element, such as the popup of a
    /// focused field, in layout pixels; null while nothing is focused.
    /// </summary>
    public Rect? FocusedArea()
    {
        Rect? area = null;
        for (var element = FocusedElement; element is not null; element = element.Parent)
        {
            if (element.Pickable)
                area = element.WorldBounds;
        }

        return area;
    }

    private static Rect ReachableBounds(Element element, Rect bounds)
    {
        if (!IsShown(element))
            return bounds;
        if (element.Pickable)
            return bounds.Union(element.WorldBounds);
        foreach (var child in element.ChildSpan)
            bounds = ReachableBounds(child, bounds);
        return bounds;
    }

    private static void AddReachableAreas(Element element, List<Rect> areas)
    {
        if (!IsShown(element))
            return;
        if (element.Pickable)
        {
            areas.Add(element.WorldBounds);
            return;
        }
        foreach (var child in element.ChildSpan)
            AddReachableAreas(child, areas);
    }

    private static bool IsShown(Element element) =>
        !element.IsCollapsed && element.ResolvedStyle.Visibility == Visibility.Visible;

    private void DisposeBitmap()
    {
        _canvas?.Dispose();
        Bitmap?.Dispose();
        (_canvas, Bitmap) = (null, null);
    }
}
