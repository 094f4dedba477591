using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Substructures;

namespace Tavrel.Server.Scenes;

/// <summary>
/// Composes stored points of view. One places the scene relative to a spot half a metre ahead of the viewer, in the
/// axes of the room, where a point (x, y, z) of a model is (x, z, y).
/// </summary>
internal static class PointOfView
{
    /// <summary>In metres. A ball of this radius at that spot fills most of the view's height.</summary>
    private const float ViewRadius = 0.2f;

    /// <summary>In Ångström. Anything smaller is not blown up further.</summary>
    private const float MinRadius = 6;

    public static bool IsUnset(SceneTransform view) =>
        view == SceneTransform.InitialTransform && view.Scale == SceneTransform.InitialTransform.Scale;

    /// <summary>The whole model but its water, lying on its side with its broad face to the viewer.</summary>
    public static SceneTransform Framing(Model model, MoleculeTransform placement)
    {
        var all = model.Trajectory.Frames[0].Coordinates;
        var dry = all.Where((_, i) => model.Substructure.Substructures[i] != SubstructureType.Solvent).ToList();
        var points = (dry.Count > 0 ? dry : [.. all]).ConvertAll(placement.Transform);
        if (points.Count == 0)
            return SceneTransform.InitialTransform;

        var centre = Coordinate.Centroid(points);
        var spokes = points.ConvertAll(point => point.Value - centre.Value);
        var right = spokes.MaxBy(spoke => spoke.LengthSquared());
        var up = spokes.MaxBy(spoke => Vector3.Cross(spoke, right).LengthSquared());
        return Of(centre, right.Length(), right, up);
    }

    /// <summary>Looks at a ball in the model's axes. Two directions that span no plane leave the scene unturned.</summary>
    public static SceneTransform Of(Coordinate centre, float radius, Vector3 right, Vector3 up)
    {
        var x = Vector3.Normalize(InRoom(right));
        var z = Vector3.Normalize(Vector3.Cross(x, InRoom(up)));
        var axes = Matrix4x4.Create(x.AsVector4(), Vector3.Cross(z, x).AsVector4(), z.AsVector4(), Vector4.UnitW);
        var turn = float.IsFinite(z.Length())
            ? Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(axes)))
            : Quaternion.Identity;

        var scale = ViewRadius / MathF.Max(radius, MinRadius);
        return new(new(-scale * Vector3.Transform(InRoom(centre.Value), turn)), new(turn), scale);
    }

    private static Vector3 InRoom(Vector3 vector) => new(vector.X, vector.Z, vector.Y);
}
