using System.Diagnostics;
using System.Numerics;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.Testing;

// Elements of the menus. A path is element names joined by "/", each somewhere inside the one before. Only what is on
// show counts.
public sealed partial class Journey
{
    private IEnumerable<Element> Shown =>
        World
            .Documents.All.Where(document => document.IsShown)
            .SelectMany(document => document.Root.SelfAndDescendants())
            .Where(IsOnShow);

    /// <summary>Every text on show.</summary>
    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    /// <summary>Every label on show, with the element that it is a part of.</summary>
    public IEnumerable<Label> Labels => Shown.OfType<Label>();

    /// <summary>Every button and field that a click would reach.</summary>
    public IEnumerable<Element> Controls =>
        Shown.Where(each => each is Button or Field && each.IsEnabledInHierarchy && IsOnTop(each));

    public IEnumerable<Element> FindAll(string path) =>
        path.Split('/')
            .Aggregate(
                (IEnumerable<Element>?)null,
                (outer, name) =>
                    (outer?.SelectMany(each => each.SelfAndDescendants().Skip(1)).Where(IsOnShow) ?? Shown).Where(
                        each => each.Name == name
                    )
            )!;

    public bool Shows(string path) => FindAll(path).Any();

    public bool ShowsText(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for the element.</summary>
    public Element Find(string path)
    {
        Until(() => Shows(path), $"'{path}' is shown");
        return FindAll(path).First();
    }

    /// <summary>Waits for a label with exactly this text.</summary>
    public Element FindText(string text)
    {
        Until(() => Texts.Contains(text), $"\"{text}\" is shown");
        return Shown.OfType<Label>().First(label => label.Text == text);
    }

    public void Click(string path) => Click(() => FindAll(path), $"'{path}'", path.Split('/')[^1]);

    public void ClickText(string text) =>
        Click(() => Shown.OfType<Label>().Where(label => label.Text == text), $"\"{text}\"");

    public void Click(Element element) => Click(() => [element], $"{element}");

    /// <summary>Replaces the text of a field.</summary>
    public void Fill(string path, string text)
    {
        Click(path);
        Press(Key.Control, Key.A);
        Type(text);
    }

    public Vector2 CenterOf(Element element) => ToScreen(element, element.WorldBounds.Center);

    /// <summary>The upright rectangle in window pixels around the element as it is drawn.</summary>
    public Rect ScreenBoundsOf(Element element)
    {
        var bounds = element.WorldBounds;
        Vector2[] corners =
        [
            ToScreen(element, bounds.Position),
            ToScreen(element, new(bounds.Right, bounds.Y)),
            ToScreen(element, new(bounds.X, bounds.Bottom)),
            ToScreen(element, bounds.Position + bounds.Size),
        ];
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private Vector2 ToScreen(Element element, Vector2 onPanel) =>
        World.Documents.All.First(document => document.Panel == element.Panel) switch
        {
            ScreenDocument screen => screen.PanelToScreen(onPanel),
            var inWorld => World.MainCamera!.WorldToScreen(((WorldDocument)inWorld).PanelToWorld(onPanel)).AsVector2(),
        };

    /// <summary>
    /// Waits until one of the elements is enabled, at rest and not covered, scrolling to it if need be. A press that
    /// reaches something else all the same fails at once, naming what took it, rather than leaving the journey to
    /// wait for what the click should have done. The candidates are looked up at each try, so that an element which a
    /// refresh replaces or puts off show gives way to the one on show in its place.
    /// </summary>
    /// <param name="within">How long the element may take to be clickable: a journey's whole wait when null.</param>
    public void Click(Func<IEnumerable<Element>> candidates, string what, string? name = null, TimeSpan? within = null)
    {
        var (start, limit) = (Stopwatch.GetTimestamp(), within ?? Wait.Limit);
        // The pointer is moved there first. A press is taken up at the beginning of the next frame, before anything
        // that the frame runs can move the layout: once the pointer is there, the element still there and on top is
        // the one that the press reaches. A press that reached no panel pressed nothing of the menus, and is made again.
        while (true)
        {
            var (point, chosen) = UntilClickable(candidates, what, name, limit - Stopwatch.GetElapsedTime(start));
            MoveMouse(point);
            if (!IsOnTop(chosen) || Vector2.Distance(CenterOf(chosen), point) >= 0.5f)
                continue;

            var pressed = new List<Element>();
            var listening = World
                .Documents.All.Where(document => document.IsShown)
                .Select(document =>
                    document.Root.On<PointerDownEvent>(press => pressed.Add(press.Target), EventPhase.Capture)
                )
                .ToList();
            try
            {
                Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
                Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
            }
            finally
            {
                listening.ForEach(each => each.Dispose());
            }
            if (pressed.Exists(target => target.Contains(chosen) || chosen.Contains(target)))
                return;
            if (pressed is [] && Stopwatch.GetElapsedTime(start) < limit)
                continue;
            throw new InvalidOperationException(
                $"The press on {what} at {point} reached {(pressed is [var other, ..] ? other : "no panel")}."
            );
        }
    }

    /// <summary>Waits until one of the elements is enabled, at rest and not covered, scrolling to it if need be.</summary>
    private (Vector2 Point, Element Chosen) UntilClickable(
        Func<IEnumerable<Element>> candidates,
        string what,
        string? name,
        TimeSpan limit
    )
    {
        Vector2? position = null;
        Element? chosen = null;
        var seen = "nothing yet";
        var start = Stopwatch.GetTimestamp();
        try
        {
            Until(
                () =>
                {
                    if (Stopwatch.GetElapsedTime(start) > limit)
                        throw new TimeoutException($"Never became true: {what} can be clicked");
                    var enabled = candidates().Where(each => each.IsEnabledInHierarchy).ToList();
                    var before = position;
                    chosen = enabled.Find(IsOnTop);
                    position = chosen is not null ? CenterOf(chosen) : null;
                    seen =
                        enabled is [var first, ..]
                            ? $"on top of it: {first.Panel?.Pick(first.WorldBounds.Center)?.ToString() ?? "nothing"}, at {position}"
                        : candidates().FirstOrDefault() is { } off
                            ? $"disabled by {off.SelfAndAncestors().LastOrDefault(each => !each.Enabled)?.ToString() ?? "its panel"}"
                        : name is not null && HiddenBy(name) is { } hider ? $"hidden by {hider}"
                        : "nothing of that name";
                    if (position is null && enabled is [var hidden, ..])
                        hidden.Ancestor<ScrollView>()?.ScrollTo(hidden);
                    return position is { } now && before is { } then && Vector2.Distance(now, then) < 0.5f;
                },
                $"{what} can be clicked"
            );
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message}\nLast seen: {seen}", timeout);
        }
        if (
            position is not { X: >= 0, Y: >= 0 } point
            || point.X >= World.ScreenSize.X
            || point.Y >= World.ScreenSize.Y
        )
            throw new InvalidOperationException($"{what} lies outside the window, at {position}.");
        return (point, chosen!);
    }

    /// <summary>The outermost element that keeps the first one of this name off show, with what keeps it off.</summary>
    private string? HiddenBy(string name) =>
        World
            .Documents.All.Where(document => document.IsShown)
            .SelectMany(document => document.Root.SelfAndDescendants())
            .FirstOrDefault(each => each.Name == name)
            ?.SelfAndAncestors()
            .LastOrDefault(each => !IsOnShow(each))
            is { } hider
            ? $"{hider} (display {hider.ResolvedStyle.Display}, {hider.Layout.Width}x{hider.Layout.Height}, {hider.ResolvedStyle.Visibility})"
            : null;

    private static bool IsOnShow(Element element) =>
        element is { Layout: { Width: > 0, Height: > 0 }, ResolvedStyle.Visibility: Visibility.Visible };

    /// <summary>A label inside a button is not picked itself, so a pick of what holds it counts.</summary>
    private static bool IsOnTop(Element element) =>
        element.Panel?.Pick(element.WorldBounds.Center) is { } picked
        && (element.Contains(picked) || picked == element.SelfAndAncestors().FirstOrDefault(each => each.Pickable));
}
