using System.Numerics;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.Pointing;

// While a bond turns, the tip cannot snap onto what is drawn: it would jump onto other atoms and in depth, and at the
// press it sits on the bond's axis, about which it has no direction. So it goes round the bond as the cursor goes
// round the bond's middle on screen, once for each turn and in the sense seen, starting round from the side of the
// bond where the press left it: a press on an atom drawn in front of the bond leaves it off the axis, and the drag
// turns from there.
public sealed partial class CursorGuide
{
    /// <summary>In Ångström, the radius of the tip's circle about the turned bond's middle.</summary>
    private const float TurningRadius = 2;
    private const float ParallelSine = 1e-6f;

    /// <summary>
    /// In radians as seen from the eye, about ten pixels: how far the cursor goes from where it pressed, and from the
    /// bond's middle, before its direction about the bond counts. Where it pressed on the bond's stick or atoms tells
    /// where the bond is drawn, not where the hand means to go round.
    /// </summary>
    private const float LeavingSlack = 0.012f;

    // The turn about the bond that takes the cursor's first direction in a drag onto the side where the press left the
    // tip, and the cursor's line of sight at the press; none between drags.
    private Quaternion? _turningStart;
    private Vector3? _pressedSight;

    private Vector3? TurningTip(SceneManager scene, Ray ray)
    {
        if (
            CurrentTool != Tool.Torsion
            || !torsion.IsTorsionActive.Value
            || torsion.TurningBond is not var (midpoint, axis)
            || scene.EditableModelRenderer is not { } edited
        )
        {
            (_turningStart, _pressedSight) = (null, null);
            return null;
        }

        // The last answer before the drag's first is the press's.
        _pressedSight ??= _answer.Ray.Direction;

        var toWorld = edited.Object.LocalToWorld;
        var centre = Vector3.Transform(midpoint, toWorld);
        var along = Vector3.Normalize(Vector3.TransformNormal(axis, toWorld));
        var sight = Vector3.Normalize(centre - ray.Origin);
        var facing = Vector3.Dot(ray.Direction, sight);
        if (facing <= 0)
            return _answer.Tip;

        // Where the cursor is about the middle, in the plane that faces the eye.
        var depth = Vector3.Dot(centre - ray.Origin, sight);
        var offset = ray.At(depth / facing) - centre;
        if (offset.LengthSquared() < float.Epsilon)
            return _answer.Tip;
        // A cursor that has not yet left the press, or the middle, has no direction about it to start round from: the
        // tip stays where the press left it.
        if (
            _turningStart is null
            && (
                offset.LengthSquared() < LeavingSlack * LeavingSlack * depth * depth
                || Vector3.Dot(Vector3.Normalize(ray.Direction), Vector3.Normalize(_pressedSight.Value))
                    > MathF.Cos(LeavingSlack)
            )
        )
            return _answer.Tip;

        // The least rotation that takes that plane onto the bond's keeps a circle's sense.
        var normal = Vector3.Dot(along, sight) >= 0 ? along : -along;
        var hinge = Vector3.Cross(sight, normal);
        var sine = hinge.Length();
        var turn =
            sine < ParallelSine
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(hinge / sine, MathF.Atan2(sine, Vector3.Dot(sight, normal)));
        var round = Vector3.Transform(Vector3.Normalize(offset), turn);
        round -= along * Vector3.Dot(round, along);
        if (round.LengthSquared() < float.Epsilon)
            return _answer.Tip;
        round = Vector3.Normalize(round);
        _turningStart ??= StartOnto(round, _answer.Tip is { } pressed ? pressed - centre : Vector3.Zero, along);
        return centre + Vector3.Transform(round, _turningStart.Value) * TurningRadius * scene.Object.WorldScale.X;
    }

    /// <summary>The turn about the axis from the cursor's first direction to the pressed tip's side of the bond.</summary>
    private static Quaternion StartOnto(Vector3 first, Vector3 pressed, Vector3 along)
    {
        pressed -= along * Vector3.Dot(pressed, along);
        if (pressed.LengthSquared() < float.Epsilon)
            return Quaternion.Identity;
        pressed = Vector3.Normalize(pressed);
        var angle = MathF.Atan2(Vector3.Dot(along, Vector3.Cross(first, pressed)), Vector3.Dot(first, pressed));
        return Quaternion.CreateFromAxisAngle(along, angle);
    }
}
