using System.Numerics;
using Tavrel.Engine.UI;
using Tavrel.Engine.XR;

namespace Tavrel.Engine.Documents;

/// <summary>
/// Under a simulated headset, holds its object's <see cref="WorldDocument"/> at a place in the window, at the
/// display's own scale. A panel that rides on a hand would otherwise chase the cursor. A real headset is left alone.
/// </summary>
/// <param name="anchor">(0, 0) is the window's top left corner and (1, 1) its bottom right.</param>
public sealed class ViewDock(Vector2 anchor) : Behaviour
{
    private const float Depth = 0.3f;

    /// <summary>Of a panel that the window leaves no room to clear the left edge's panels: it stands over them.</summary>
    private const float InFrontDepth = 0.29f;

    /// <summary>Kept clear between the panel and the window's edges, in layout pixels.</summary>
    public Vector2 Margin { get; set; } = new(16);

    /// <summary>
    /// Rises above the panels docked on the window's lower edge that it would cover, such as the plate below a hand,
    /// so that what they say stays readable while it is shown.
    /// </summary>
    public bool ClearsLowerEdge { get; init; }

    /// <summary>
    /// Slides right, as far as the window allows, past the panels docked on the window's left edge that it would
    /// cover, such as the menu with a tool's panel or a popup open, so that their controls stay within reach while
    /// it is shown: the panel that covers another takes its clicks. It keeps clear of what they let pointers hit, so
    /// it moves as a panel or popup beside it opens or closes, but not for a tooltip that widens the menu under the
    /// pointer. Where the window is too narrow for that, it stands in front of them, whole and within reach itself,
    /// and moves left of the popup or panel that holds their focused field if it would cover it and there is room, or
    /// else above it, as far as the window's top allows.
    /// </summary>
    public bool ClearsLeftEdge { get; init; }

    /// <summary>
    /// Rises, as far as the window's top allows, above the shown panels that clear the lower edge, such as a
    /// keyboard that types into it, so that neither hides the other. It stays risen until it is hidden: a press
    /// on it that closes the keyboard must not see its button slide away before it is released.
    /// </summary>
    public bool RisesAboveLowerPanels { get; init; }

    /// <summary>
    /// Drops below the controls of the panels docked on the window's left edge that it would cover, such as a tool's
    /// page open beside the menu, and stays clear of the panels on the window's lower edge. Where the window leaves
    /// no room for that, it is crowded out until there is room again, rather than show a part of itself behind them.
    /// </summary>
    public bool DropsBelowLeftEdge { get; init; }

    /// <summary>Where the panel's pivot was last docked, in pixels; null before that.</summary>
    private Vector2? _docked;

    // Kept from frame to frame, since the panels are docked in every one.
    private readonly List<Rect> _areas = [];
    private readonly List<(Vector2 Min, Vector2 Max)> _obstacles = [];

    /// <summary>How far it has risen above its place while shown, in pixels.</summary>
    private float _risen;

    /// <summary>The lower corner on the side of the hand that the object hangs under, whichever that is now.</summary>
    public static ViewDock BelowHand() => new(Vector2.One) { FollowsHand = true };

    private bool FollowsHand { get; init; }

    /// <summary>
    /// Where it stands now, in the same fractions as the place it was made with; a popup moves it to stand beside
    /// what it was opened on.
    /// </summary>
    public Vector2 Anchor { get; set; } = anchor;

    private Vector2 Place =>
        FollowsHand && Object.GetInParents<PoseTracker>()?.Hand == Hand.Left ? Vector2.UnitY : Anchor;

    protected override void OnEnabled() => World.Xr.Docks.Add(this);

    protected override void OnDisabled()
    {
        World.Xr.Docks.Remove(this);
        _risen = 0;
        if (Object.Get<WorldDocument>() is { } document)
            document.IsCrowdedOut = false;
    }

    /// <summary>Right after the hands have moved, and before their rays look for panels.</summary>
    internal void Dock()
    {
        if (World.Xr.Loader?.IsSimulation != true || World.MainCamera is not { } camera)
            return;

        var place = Place;
        var (view, screen) = (camera.View, World.ScreenSize);
        var pixel = PixelOf(place, screen);
        var document = Object.Require<WorldDocument>();
        (document.Pivot, document.Offset) = (place, Vector3.Zero);
        var size = document.Panel.Size * World.ScreenScale;
        var depth = Depth;
        if (ClearsLeftEdge)
        {
            (pixel.X, var covers) = ClearOfLeftEdge(pixel, place, size, screen);
            depth = covers ? InFrontDepth : Depth;
        }
        if (ClearsLowerEdge)
            pixel.Y = ClearOfLowerEdge(pixel, place, size, screen);
        if (ClearsLeftEdge)
            pixel.Y = AboveCoveredFocus(pixel, place, size, screen);
        if (RisesAboveLowerPanels)
            pixel.Y = AboveLowerPanels(pixel, place, size);
        if (DropsBelowLeftEdge)
            (pixel.Y, document.IsCrowdedOut) = BelowLeftEdge(pixel, place, size, screen);
        _docked = pixel;

        var metresPerPixel = 2 * view.HalfExtent.Y * depth / screen.Y * World.ScreenScale;
        Object.Pose = view.Pose * new Pose(view.AtUnitDepth(pixel / screen) * depth, Quaternion.Identity);
        Object.LocalScale =
            new Vector3(metresPerPixel * document.PixelsPerMetre) / (Object.Parent?.WorldScale ?? Vector3.One);
    }

    private Vector2 PixelOf(Vector2 place, Vector2 screen) =>
        Vector2.Lerp(Margin * World.ScreenScale, screen - Margin * World.ScreenScale, place);

    /// <summary>Where the window shows this dock's panel now, in pixels; null while it is not shown.</summary>
    private (Vector2 Min, Vector2 Max)? ScreenRectangle(Vector2 screen)
    {
        if (Object.Get<WorldDocument>() is not { IsShown: true } document)
            return null;
        var (place, size) = (Place, document.Panel.Size * World.ScreenScale);
        var min = PixelOf(place, screen) - place * size;
        return (min, min + size);
    }

    /// <summary>Where the window shows what pointers hit on this dock's panel now, in pixels; null while it is not shown.</summary>
    private (Vector2 Min, Vector2 Max)? ReachableRectangle(Vector2 screen)
    {
        if (ScreenRectangle(screen) is not var (corner, _))
            return null;
        var reach = Object.Require<WorldDocument>().Panel.ReachableBounds();
        return reach.IsEmpty ? null : OnScreen(corner, reach);
    }

    /// <summary>
    /// Adds where the window shows each of the outermost things that pointers hit on this dock's panel now, in pixels,
    /// that reach into the columns from <paramref name="left"/> to <paramref name="right"/>.
    /// </summary>
    private void AddReachableAreas(Vector2 screen, float left, float right, List<(Vector2 Min, Vector2 Max)> into)
    {
        if (ScreenRectangle(screen) is not var (corner, _))
            return;
        _areas.Clear();
        Object.Require<WorldDocument>().Panel.AddReachableAreas(_areas);
        foreach (var area in _areas)
        {
            if (OnScreen(corner, area) is var shown && shown.Max.X > left && shown.Min.X < right)
                into.Add(shown);
        }
    }

    /// <summary>Where the window shows an area of this dock's panel, in pixels, given where it shows the panel's corner.</summary>
    private (Vector2 Min, Vector2 Max) OnScreen(Vector2 corner, Rect area)
    {
        var scale = World.ScreenScale;
        return (corner + area.Position * scale, corner + (area.Position + area.Size) * scale);
    }

    /// <summary>Where the window showed this dock's panel when it was last docked, in pixels; null while it is not shown.</summary>
    private (Vector2 Min, Vector2 Max)? DockedRectangle()
    {
        if (_docked is not { } pixel || Object.Get<WorldDocument>() is not { IsShown: true } document)
            return null;
        var size = document.Panel.Size * World.ScreenScale;
        var min = pixel - Place * size;
        return (min, min + size);
    }

    /// <returns>The y of the pivot that keeps the panel above the lower panels beneath it, and within the window.</returns>
    private float AboveLowerPanels(Vector2 pixel, Vector2 place, Vector2 size)
    {
        if (Object.Get<WorldDocument>() is not { IsShown: true })
            _risen = 0;
        var (left, right) = (pixel.X - place.X * size.X, pixel.X + (1 - place.X) * size.X);
        var gap = Margin.Y * World.ScreenScale / 2;
        var y = pixel.Y;
        foreach (var other in World.Xr.Docks)
        {
            if (other == this || !other.ClearsLowerEdge)
                continue;
            if (other.DockedRectangle() is not var (min, max) || max.X <= left || min.X >= right)
                continue;
            y = MathF.Min(y, min.Y - gap - (1 - place.Y) * size.Y);
        }

        _risen = MathF.Max(_risen, pixel.Y - y);
        return MathF.Max(pixel.Y - _risen, Margin.Y * World.ScreenScale + place.Y * size.Y);
    }

    /// <returns>
    /// The x of the pivot that keeps the panel right of every panel of the left edge beside it, or that brings it
    /// to the window's right margin where the window is too narrow for that, and whether it then covers them.
    /// </returns>
    private (float X, bool Covers) ClearOfLeftEdge(Vector2 pixel, Vector2 place, Vector2 size, Vector2 screen)
    {
        var left = pixel.X - place.X * size.X;
        var cleared = LeftEdgeClear(left, pixel.Y - place.Y * size.Y, pixel.Y + (1 - place.Y) * size.Y, screen);
        var reached = MathF.Min(cleared, MathF.Max(screen.X - Margin.X * World.ScreenScale - size.X, left));
        if (reached < cleared)
            reached = LeftOfFocus(reached, pixel.Y - place.Y * size.Y, size, screen);
        return (reached + place.X * size.X, reached < cleared);
    }

    /// <summary>Whether the rectangle from <paramref name="min"/> to <paramref name="max"/> reaches into the panel's, in pixels.</summary>
    private static bool Overlaps(Vector2 min, Vector2 max, float left, float top, Vector2 size) =>
        max.Y > top && min.Y < top + size.Y && max.X > left && min.X < left + size.X;

    /// <returns>
    /// The x left of what holds the focused field of a panel of the left edge, where the panel at that x would cover
    /// it and the window leaves room; otherwise that x.
    /// </returns>
    private float LeftOfFocus(float left, float top, Vector2 size, Vector2 screen)
    {
        var gap = Margin.X * World.ScreenScale / 2;
        foreach (var other in World.Xr.Docks)
        {
            if (other == this || other.Place.X != 0 || other.FocusedRectangle(screen) is not var (min, max))
                continue;
            if (!Overlaps(min, max, left, top, size))
                continue;
            var beside = min.X - gap - size.X;
            if (beside >= Margin.X * World.ScreenScale)
                return beside;
        }

        return left;
    }

    /// <returns>
    /// The y of the pivot that brings the panel above what holds the focused field of a panel of the left edge, where
    /// the panel would cover it and the window leaves room above it; otherwise that of the pixel.
    /// </returns>
    private float AboveCoveredFocus(Vector2 pixel, Vector2 place, Vector2 size, Vector2 screen)
    {
        var (left, top) = (pixel.X - place.X * size.X, pixel.Y - place.Y * size.Y);
        var gap = Margin.Y * World.ScreenScale / 2;
        foreach (var other in World.Xr.Docks)
        {
            if (other == this || other.Place.X != 0 || other.FocusedRectangle(screen) is not var (min, max))
                continue;
            if (!Overlaps(min, max, left, top, size))
                continue;
            var above = min.Y - gap - size.Y;
            if (above >= Margin.Y * World.ScreenScale)
                return above + place.Y * size.Y;
        }

        return pixel.Y;
    }

    /// <summary>Where the window shows what holds this dock's panel's focused field, in pixels; null while there is none.</summary>
    private (Vector2 Min, Vector2 Max)? FocusedRectangle(Vector2 screen)
    {
        if (ScreenRectangle(screen) is not var (corner, _))
            return null;
        return Object.Require<WorldDocument>().Panel.FocusedArea() is { } area ? OnScreen(corner, area) : null;
    }

    /// <returns>The least x right of every panel of the left edge that lies beside the rows from top to bottom.</returns>
    private float LeftEdgeClear(float left, float top, float bottom, Vector2 screen)
    {
        var gap = Margin.X * World.ScreenScale / 2;
        foreach (var other in World.Xr.Docks)
        {
            if (other == this || other.Place.X != 0)
                continue;
            if (other.ReachableRectangle(screen) is not var (min, max) || max.Y <= top || min.Y >= bottom)
                continue;
            left = MathF.Max(left, max.X + gap);
        }

        return left;
    }

    /// <returns>
    /// The y of the pivot that brings the panel below every control of the left edge's panels and every panel of the
    /// lower edge that it would cover, and whether the window leaves no room for it there.
    /// </returns>
    private (float Y, bool IsCrowdedOut) BelowLeftEdge(Vector2 pixel, Vector2 place, Vector2 size, Vector2 screen)
    {
        var (left, right) = (pixel.X - place.X * size.X, pixel.X + (1 - place.X) * size.X);
        _obstacles.Clear();
        foreach (var other in World.Xr.Docks)
        {
            if (other == this)
                continue;
            if (other.Place.X == 0)
                other.AddReachableAreas(screen, left, right, _obstacles);
            else if (other.Place.Y == 1 && other.DockedRectangle() is var (min, max) && max.X > left && min.X < right)
                _obstacles.Add((min, max));
        }

        var gap = Margin.Y * World.ScreenScale / 2;
        var top = pixel.Y - place.Y * size.Y;
        for (var moved = true; moved; )
        {
            moved = false;
            foreach (var (min, max) in _obstacles)
            {
                if (max.Y > top && min.Y < top + size.Y)
                    (top, moved) = (MathF.Max(top, max.Y + gap), true);
            }
        }

        var lowest = screen.Y - Margin.Y * World.ScreenScale - size.Y;
        return top <= lowest ? (top + place.Y * size.Y, false) : (pixel.Y, true);
    }

    /// <returns>The y of the pivot that keeps the panel above every panel of the lower edge that lies beneath it.</returns>
    private float ClearOfLowerEdge(Vector2 pixel, Vector2 place, Vector2 size, Vector2 screen)
    {
        var (left, right) = (pixel.X - place.X * size.X, pixel.X + (1 - place.X) * size.X);
        var gap = Margin.Y * World.ScreenScale / 2;
        var y = pixel.Y;
        foreach (var other in World.Xr.Docks)
        {
            if (other == this || other.ClearsLowerEdge || other.Place.Y != 1)
                continue;
            if (other.ScreenRectangle(screen) is not var (min, max) || max.X <= left || min.X >= right)
                continue;
            y = MathF.Min(y, min.Y - gap - (1 - place.Y) * size.Y);
        }

        return y;
    }
}
