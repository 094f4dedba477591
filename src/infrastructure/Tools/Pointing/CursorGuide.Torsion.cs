using System.Numerics;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.Pointing;

// While a bond turns, the tip cannot snap onto what is drawn: it would jump onto other atoms and in depth, and at the
// press it sits on the bond's axis, about which it has no direction. So it goes round the bond as the cursor goes
// round the bond's middle on screen, once for each turn and in the sense seen.
public sealed partial class CursorGuide
{
    /// <summary>In Ångström, the radius of the tip's circle about the turned bond's middle.</summary>
    private const float TurningRadius = 2;
    private const float ParallelSine = 1e-6f;

    private Vector3? TurningTip(SceneManager scene, Ray ray)
    {
        if (
            CurrentTool != Tool.Torsion
            || !torsion.IsTorsionActive.Value
            || torsion.TurningBond is not var (midpoint, axis)
            || scene.EditableModelRenderer is not { } edited
        )
            return null;

        var toWorld = edited.Object.LocalToWorld;
        var centre = Vector3.Transform(midpoint, toWorld);
        var along = Vector3.Normalize(Vector3.TransformNormal(axis, toWorld));
        var sight = Vector3.Normalize(centre - ray.Origin);
        var facing = Vector3.Dot(ray.Direction, sight);
        if (facing <= 0)
            return _answer.Tip;

        // Where the cursor is about the middle, in the plane that faces the eye.
        var offset = ray.At(Vector3.Dot(centre - ray.Origin, sight) / facing) - centre;
        if (offset.LengthSquared() < float.Epsilon)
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
        return centre + Vector3.Normalize(round) * TurningRadius * scene.Object.WorldScale.X;
    }
}
