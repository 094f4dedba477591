using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Numerics;

/// <summary>
/// The border between the domain's right-handed frame and the scene's left-handed one. Conversions named Scene or Domain
/// swap y and z; the others copy the components as they are. None scales.
/// </summary>
public static class MathExt
{
    public static Vector3 ToSceneVector3(this Coordinate c) => c.Value.ReverseChirality();

    public static Vector3 ToSceneVector3(this AngstromVector v) => v.Value.ReverseChirality();

    public static Quaternion ToSceneQuaternion(this Rotation r) => r.ToEngineQuaternion().ReverseChirality();

    public static Coordinate ToDomainCoordinate(this Vector3 v) => new(v.ReverseChirality());

    public static AngstromVector ToDomainAngstromVector(this Vector3 v) => new(v.ReverseChirality());

    public static Rotation ToDomainRotation(this Quaternion q) => q.ReverseChirality().ToRotation();

    public static Vector3 ReverseChirality(this Vector3 v) => new(v.X, v.Z, v.Y);

    public static Quaternion ReverseChirality(this Quaternion q) => new(-q.X, -q.Z, -q.Y, q.W);

    public static Vector3 ToFloat3(this Coordinate c) => c.Value;

    public static Quaternion ToEngineQuaternion(this Rotation r) => r.Value;

    public static Coordinate ToCoordinate(this Vector3 v) => new(v);

    public static AngstromVector ToAngstromVector(this Vector3 v) => new(v);

    public static Rotation ToRotation(this Quaternion q) => new(q);

    /// <summary>Keeps the translation and the rotation, and drops the scale.</summary>
    public static MoleculeTransform ToMoleculeTransform(this Matrix4x4 matrix) =>
        Matrix4x4.Decompose(matrix, out _, out var rotation, out var translation)
            ? new MoleculeTransform(translation.ToCoordinate(), rotation.ToRotation())
            : throw new ArgumentException("Matrix cannot be decomposed into rotation and translation.", nameof(matrix));
}
