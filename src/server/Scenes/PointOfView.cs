using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;

namespace Tavrel.Server.Scenes;

/// <summary>
/// Composes stored points of view. One places the scene relative to a spot half a metre ahead of the viewer, in the
/// axes of the room, where a point (x, y, z) of a model is (x, z, y).
/// </summary>
internal static class PointOfView
{
    /// <summary>In metres. Viewers zoom to this distance, and a flat screen turns and scales the scene about it.</summary>
    private const float FocalDistance = 0.4f;

    /// <summary>Viewers scale no smaller, so what would need it stands farther off instead.</summary>
    private const float MinScale = 0.002f;

    /// <summary>In Ångström. Anything smaller is not blown up further.</summary>
    private const float MinRadius = 6;

    /// <summary>In Ångström: how far what is drawn of an atom may reach.</summary>
    private const float Margin = 1.5f;

    private const int AxisIterations = 50;

    /// <summary>Half the width and height of the room beside a window's menu, one metre away.</summary>
    private static readonly Vector2 HalfView = new(0.39f, 0.32f);

    public static bool IsUnset(SceneTransform view) =>
        view == SceneTransform.InitialTransform && view.Scale == SceneTransform.InitialTransform.Scale;

    /// <summary>What the models draw at first, lying on its side with its broad face to the viewer.</summary>
    public static SceneTransform Framing(params IEnumerable<(Model Model, MoleculeTransform Placement)> models)
    {
        var points = models.SelectMany(each => DrawnAtoms(each.Model).Select(each.Placement.Transform)).ToList();
        if (points.Count == 0)
            return SceneTransform.InitialTransform;

        var centre = Coordinate.Centroid(points);
        var spokes = points.ConvertAll(point => point.Value - centre.Value);
        var right = LongestAxis(spokes);
        var up = LongestAxis(spokes.ConvertAll(spoke => spoke - Vector3.Dot(spoke, right) * right));
        return Of(points, right, up);
    }

    /// <summary>Fills the view with these points. Two directions that span no plane leave the scene unturned.</summary>
    public static SceneTransform Of(IEnumerable<Coordinate> points, Vector3 right, Vector3 up)
    {
        var turn = Facing(InRoom(right), InRoom(up));
        var seen = points.Select(point => Vector3.Transform(InRoom(point.Value), turn)).ToList();
        var centre = (seen.Aggregate(Vector3.Min) + seen.Aggregate(Vector3.Max)) / 2;

        var distance = MathF.Max(seen.Max(point => DistanceThatShows(point - centre)), MinRadius / HalfView.Y);
        var scale = MathF.Max(FocalDistance / distance, MinScale);
        var position = scale * (distance * Vector3.UnitZ - centre) - SceneTransform.CameraOffset.Value;
        return new(new(position), new(turn), scale);
    }

    /// <summary>From the eye to the centre, in Ångström, with a point at that offset from it on the edge of the view.</summary>
    private static float DistanceThatShows(Vector3 offset) =>
        MathF.Max((MathF.Abs(offset.X) + Margin) / HalfView.X, (MathF.Abs(offset.Y) + Margin) / HalfView.Y) - offset.Z;

    /// <summary>The atoms that the first view draws: water and, in a large model, ions start hidden.</summary>
    private static IEnumerable<Coordinate> DrawnAtoms(Model model)
    {
        var (all, kinds) = (model.Trajectory.Frames[0].Coordinates, model.Substructure.Substructures);
        var present = kinds.ToHashSet();
        var drawn = all.Where((_, i) => !DefaultComponents.StartsHidden(kinds[i], present, model)).ToList();
        return drawn.Count > 0 ? drawn : all;
    }

    /// <summary>The direction of greatest spread, by power iteration. Not a number when there is no spread.</summary>
    private static Vector3 LongestAxis(List<Vector3> spokes)
    {
        var (x, y, z) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        foreach (var spoke in spokes)
            (x, y, z) = (x + spoke.X * spoke, y + spoke.Y * spoke, z + spoke.Z * spoke);

        var axis = spokes.MaxBy(spoke => spoke.LengthSquared());
        for (var i = 0; i < AxisIterations; i++)
            axis = Vector3.Normalize(axis.X * x + axis.Y * y + axis.Z * z);
        return axis;
    }

    private static Quaternion Facing(Vector3 right, Vector3 up)
    {
        var x = Vector3.Normalize(right);
        var z = Vector3.Normalize(Vector3.Cross(x, up));
        var axes = Matrix4x4.Create(x.AsVector4(), Vector3.Cross(z, x).AsVector4(), z.AsVector4(), Vector4.UnitW);
        return float.IsFinite(z.Length())
            ? Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(axes)))
            : Quaternion.Identity;
    }

    private static Vector3 InRoom(Vector3 vector) => new(vector.X, vector.Z, vector.Y);
}
