using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Bonding;

namespace Tavrel.Infrastructure.Tools.Torsion;

// The drag's geometry: which side turns, the angle that the hand has turned about the bond, and the rotation itself.
public sealed partial class TorsionBuilder
{
    /// <summary>Most atoms that may turn, the moving bond atom included.</summary>
    public const int TorsionAtomCountLimit = 100;

    private const float SmallestNormal = 1.1754944e-38f;
    private const double DegreesPerRadian = 57.29578;
    private const double RadiansPerDegree = 0.017453292;

    /// <summary>
    /// In Ångström. Nearer the bond's axis than this the pointer gives no direction to turn from: the drawn bond and its
    /// atoms lie nearer, and a mouse's pointer goes round the bond twice as far out.
    /// </summary>
    public const float LeastTurningRadius = 1;

    /// <summary>In degrees. A smaller first step does not decide which way the drag turns.</summary>
    private const float DirectionDecidingStep = 0.001f;

    /// <summary>
    /// Only about a single bond do the two sides turn freely: turning a double or triple bond would make another isomer.
    /// </summary>
    public static bool TurnsAbout(IReadOnlyList<CovalentBond> bonds, int atom1, int atom2)
    {
        foreach (var bond in bonds)
        {
            if (bond.Contains(atom1, atom2))
                return bond is { Type: BondType.Single, Aromatic: false };
        }
        return false;
    }

    /// <summary>The atoms on the moving atom's side; empty for a ring bond or a side over the limit.</summary>
    public static HashSet<int> SplitAtomsByBond(
        IReadOnlyList<List<int>> adjacency,
        int bondAtom1Idx,
        int bondAtom2Idx,
        int startAtomIdx
    )
    {
        var other = startAtomIdx == bondAtom1Idx ? bondAtom2Idx : bondAtom1Idx;
        var side = new HashSet<int> { startAtomIdx };
        var queue = new Queue<int>([startAtomIdx]);
        while (queue.TryDequeue(out var atom))
            foreach (var neighbour in adjacency[atom])
            {
                if ((atom == startAtomIdx && neighbour == other) || (atom == other && neighbour == startAtomIdx))
                    continue;
                if (side.Add(neighbour))
                    queue.Enqueue(neighbour);
            }

        return side.Contains(other) || side.Count > TorsionAtomCountLimit ? [] : side;
    }

    /// <summary>Turns the listed atoms, right-handed, by <paramref name="angleDeg"/> about the axis; the others are copied.</summary>
    public static void RotateAtomsAroundAxis(
        IReadOnlyList<Coordinate> coords,
        Coordinate[] result,
        IReadOnlySet<int> indices,
        Vector3 axisPoint,
        Vector3 axisDir,
        float angleDeg
    )
    {
        for (var index = 0; index < coords.Count; index++)
            result[index] = coords[index];
        var half = angleDeg * RadiansPerDegree * 0.5;
        var q = Vector3.Normalize(axisDir) * (float)Math.Sin(half);
        var w = (float)Math.Cos(half);
        foreach (var index in indices)
        {
            var v = coords[index].Value - axisPoint;
            var t = 2 * Vector3.Cross(q, v);
            result[index] = new(axisPoint + v + w * t + Vector3.Cross(q, t));
        }
    }

    /// <summary>Model space to scene space by a rotation and a translation, and back.</summary>
    public static void BuildModelSceneMatrices(
        Vector3 localPosition,
        Quaternion localRotation,
        out Matrix4x4 modelToScene,
        out Matrix4x4 sceneToModel
    )
    {
        modelToScene = Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (!Matrix4x4.Invert(modelToScene, out sceneToModel))
            sceneToModel = Matrix4x4.Identity;
    }

    /// <summary>The unit direction, about the bond, from its midpoint to the pointer; the fallback on the axis.</summary>
    public static Vector3 ComputeProjection(
        Vector3 pointerInModel,
        Vector3 bondMidpoint,
        Vector3 bondAxisDir,
        Vector3 fallback
    )
    {
        var v = pointerInModel - bondMidpoint;
        v -= bondAxisDir * Vector3.Dot(v, bondAxisDir);
        return v.LengthSquared() > SmallestNormal ? Vector3.Normalize(v) : fallback;
    }

    /// <summary>Whether the pointer, in model space, is far enough from the bond's axis to give a direction about it.</summary>
    public static bool IsOffAxis(Vector3 pointerInModel, Vector3 bondMidpoint, Vector3 bondAxisDir)
    {
        var v = pointerInModel - bondMidpoint;
        v -= bondAxisDir * Vector3.Dot(v, bondAxisDir);
        return v.LengthSquared() >= LeastTurningRadius * LeastTurningRadius;
    }

    public static Vector3 ComputeProjectionFromSceneSpace(
        Matrix4x4 sceneToModel,
        Vector3 pointerInScene,
        Vector3 bondMidpointModel,
        Vector3 bondAxisModel,
        Vector3 fallback
    ) => ComputeProjection(Vector3.Transform(pointerInScene, sceneToModel), bondMidpointModel, bondAxisModel, fallback);

    /// <summary>
    /// The angle turned from the start in the drag's direction, 0 to 360 with that direction's sign, so that it passes
    /// 180 without jumping to −180. It stays 0 until a step larger than a thousandth of a degree decides the direction.
    /// </summary>
    public static float UpdateRotationAngle(
        Vector3 initialProjection,
        Vector3 currentProjection,
        Vector3 bondAxisDir,
        ref Vector3 previousProjection,
        ref float cumulativeAngle,
        ref float directionSign
    )
    {
        // A direction read again unchanged is no step: its dot product with itself may round below 1, which is 0.02°.
        var step =
            currentProjection == previousProjection
                ? 0
                : ArcDegrees(Vector3.Dot(currentProjection, previousProjection));
        var signed = Vector3.Dot(bondAxisDir, Vector3.Cross(previousProjection, currentProjection)) < 0 ? -step : step;
        if (directionSign == 0 && step > DirectionDecidingStep)
            directionSign = MathF.Sign(signed);
        cumulativeAngle += signed * directionSign;
        if (cumulativeAngle < 0)
            (directionSign, cumulativeAngle) = (-directionSign, -cumulativeAngle);
        else if (cumulativeAngle > 360)
            cumulativeAngle -= 360;
        previousProjection = currentProjection;

        var fromStart =
            currentProjection == initialProjection ? 0 : ArcDegrees(Vector3.Dot(initialProjection, currentProjection));
        return Vector3.Dot(bondAxisDir, Vector3.Cross(initialProjection, currentProjection)) * directionSign < 0
            ? directionSign * (360 - fromStart)
            : directionSign * fromStart;
    }

    /// <summary>The indicator's pivot, axis and start direction in scene space.</summary>
    public static void TransformIndicatorToScene(
        Matrix4x4 modelToScene,
        Vector3 bondMidpointModel,
        Vector3 bondAxisModel,
        Vector3 initialProjectionModel,
        out Vector3 pivotInScene,
        out Vector3 axisInScene,
        out Vector3 directionInScene
    )
    {
        pivotInScene = Vector3.Transform(bondMidpointModel, modelToScene);
        axisInScene = RotatedUnit(bondAxisModel, modelToScene);
        directionInScene = RotatedUnit(initialProjectionModel, modelToScene);
    }

    private static Vector3 RotatedUnit(Vector3 direction, Matrix4x4 modelToScene)
    {
        var turned = Vector3.TransformNormal(direction, modelToScene);
        return turned.LengthSquared() > SmallestNormal ? Vector3.Normalize(turned) : direction;
    }

    private static float ArcDegrees(float cosine)
    {
        var clamped = float.IsNaN(cosine) ? 1 : Math.Clamp(cosine, -1, 1);
        return (float)(Math.Acos(clamped) * DegreesPerRadian);
    }
}
