using System.Numerics;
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

    /// <summary>Kept clear between the panel and the window's edges, in layout pixels.</summary>
    public Vector2 Margin { get; set; } = new(16);

    /// <summary>The lower corner on the side of the hand that the object hangs under, whichever that is now.</summary>
    public static ViewDock BelowHand() => new(Vector2.One) { FollowsHand = true };

    private bool FollowsHand { get; init; }

    protected override void OnEnabled() => World.Xr.Docks.Add(this);

    protected override void OnDisabled() => World.Xr.Docks.Remove(this);

    /// <summary>Right after the hands have moved, and before their rays look for panels.</summary>
    internal void Place()
    {
        if (World.Xr.Loader?.IsSimulation != true || World.MainCamera is not { } camera)
            return;

        var place = FollowsHand && Object.GetInParents<PoseTracker>()?.Hand == Hand.Left ? Vector2.UnitY : anchor;
        var (view, screen) = (camera.View, World.ScreenSize);
        var pixel = Vector2.Lerp(Margin * World.ScreenScale, screen - Margin * World.ScreenScale, place);
        var document = Object.Require<WorldDocument>();
        (document.Pivot, document.Offset) = (place, Vector3.Zero);

        var metresPerPixel = 2 * view.HalfExtent.Y * Depth / screen.Y * World.ScreenScale;
        Object.Pose = view.Pose * new Pose(view.AtUnitDepth(pixel / screen) * Depth, Quaternion.Identity);
        Object.LocalScale =
            new Vector3(metresPerPixel * document.PixelsPerMetre) / (Object.Parent?.WorldScale ?? Vector3.One);
    }
}
