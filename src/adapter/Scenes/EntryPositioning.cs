using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Scenes;

/// <summary>Works out where the scene must stand, and how large, for something in it to fill the user's view.</summary>
public static partial class EntryPositioning
{
    /// <summary>The share of half the field of view that half the extent fills.</summary>
    public const float FillFactor = 0.8f;

    // In metres to the Ångström.
    public const float MinScale = 0.002f;
    public const float MaxScale = 0.19999999f;

    /// <summary>How far below the line of sight a headset wearer finds the molecule, in metres.</summary>
    private const float HeadsetDrop = 0.1f;

    /// <param name="sceneMatrix">Where the scene stands in the room now. It keeps its rotation.</param>
    /// <param name="bounds">In the entry's own coordinates. Bounds without extent keep the scale.</param>
    /// <returns>The scene's new position, with the domain's axes, and its new scale.</returns>
    public static (MoleculeTransform Transform, float Scale) CalculateMoleculeTransform(
        Matrix4x4 sceneMatrix,
        MoleculeTransform entryTransform,
        RuntimeViewModel runtimeViewModel,
        MoleculeBounds bounds
    )
    {
        Matrix4x4.Decompose(sceneMatrix, out var sceneScale, out var sceneRotation, out _);
        var focus = runtimeViewModel.FocalPointOffset.Value;
        var extent = Largest(bounds.Average.Value - bounds.Minimum.Value);

        var scale = sceneScale.X;
        if (extent > 0)
        {
            var halfView = focus.Z * (float)Math.Tan(float.DegreesToRadians(runtimeViewModel.CameraFovDeg / 2));
            scale = Math.Max(float.MinNumber(halfView * FillFactor / extent, MaxScale), MinScale);
        }

        // In a headset it is the molecule's near side, not its centre, that lies at the focal distance.
        if (runtimeViewModel.ActiveRig.Value == RuntimeViewModel.ERig.HMD)
            focus += new Vector3(0, -HeadsetDrop, float.MaxNumber(extent, 0) * scale);

        var head = runtimeViewModel.AvatarPose.Value;
        var target = head.Position + Vector3.Transform(focus, head.Orientation);
        var centre = entryTransform.Transform(bounds.Average).ToSceneVector3();
        var position = target - Vector3.Transform(centre * scale, sceneRotation);
        return (new(position.ToDomainCoordinate(), Rotation.Identity), scale);
    }

    /// <summary>The same fit for a cube around some points.</summary>
    /// <param name="sceneLocalPoints">At least one, in the scene's frame.</param>
    /// <param name="minRadius">The least half size of the cube, in Ångström.</param>
    public static (MoleculeTransform Transform, float Scale) CalculateSceneBoundsTransform(
        Matrix4x4 sceneMatrix,
        RuntimeViewModel runtimeViewModel,
        IReadOnlyList<Vector3> sceneLocalPoints,
        float minRadius
    )
    {
        var box = AxisAlignedBox.FromMinMax(
            sceneLocalPoints.Aggregate(Vector3.MinNumber),
            sceneLocalPoints.Aggregate(Vector3.MaxNumber)
        );
        var cube = box with { Extents = new(float.MaxNumber(Largest(box.Extents), minRadius)) };
        return CalculateMoleculeTransform(
            sceneMatrix,
            MoleculeTransform.Identity,
            runtimeViewModel,
            cube.ToMoleculeBounds()
        );
    }

    private static float Largest(Vector3 v) => float.MaxNumber(v.X, float.MaxNumber(v.Y, v.Z));
}
