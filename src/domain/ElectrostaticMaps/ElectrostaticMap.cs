using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Tavrel.Domain.ElectrostaticMaps;

/// <summary>A regular grid of electrostatic potential. Positions outside it read the values at its boundary.</summary>
/// <param name="dimensions">The number of grid points along each of the three axes.</param>
/// <param name="deltas">The step from one grid point to the next along each axis; the axes may be oblique.</param>
/// <param name="values">The potentials, with the third axis varying fastest.</param>
public sealed class ElectrostaticMap(
    ElectrostaticMapId id,
    string name,
    int[] dimensions,
    Coordinate origin,
    Vector3[] deltas,
    float[] values
)
{
    public interface ITranslator<T>
    {
        T ToModel(
            ElectrostaticMapId id,
            string name,
            int[] dimensions,
            Coordinate origin,
            Vector3[] deltas,
            float[] values
        );

        ElectrostaticMap ToEntity(T map);
    }

    private readonly Vector3[] _deltas = deltas;
    private readonly AngstromVector[] _inverseDelta = Invert(new(deltas[0]), new(deltas[1]), new(deltas[2]));

    public ElectrostaticMapId MapId => id;

    public T ToModel<T>(ITranslator<T> translator) => translator.ToModel(id, name, dimensions, origin, _deltas, values);

    /// <summary>The value at the lower corner of the cell that contains the position.</summary>
    public float GetDensityAt(Coordinate position) =>
        ValueAt(
            Locate(position, 0, margin: 1).Cell,
            Locate(position, 1, margin: 1).Cell,
            Locate(position, 2, margin: 1).Cell
        );

    /// <summary>The trilinear interpolation between the eight grid points around the position.</summary>
    public float GetInterpolatedDensityAt(Coordinate position)
    {
        var (x, fx) = Locate(position, 0, margin: 2);
        var (y, fy) = Locate(position, 1, margin: 2);
        var (z, fz) = Locate(position, 2, margin: 2);
        return Lerp(InPlane(x), InPlane(x + 1), fx);

        float InPlane(int i) => Lerp(OnLine(i, y), OnLine(i, y + 1), fy);
        float OnLine(int i, int j) => Lerp(ValueAt(i, j, z), ValueAt(i, j, z + 1), fz);
        static float Lerp(float from, float to, float t) => from + t * (to - from);
    }

    [return: NotNullIfNotNull(nameof(coordinates))]
    public float[]? GetDensitiesForPositions(IReadOnlyList<Coordinate>? coordinates, bool interpolated) =>
        coordinates?.Select<Coordinate, float>(interpolated ? GetInterpolatedDensityAt : GetDensityAt).ToArray();

    private (int Cell, float Fraction) Locate(Coordinate position, int axis, int margin)
    {
        var grid = AngstromVector.Dot(_inverseDelta[axis], position - origin);
        var cell = Math.Clamp((int)MathF.Floor(grid), 0, dimensions[axis] - margin);
        return (cell, Math.Clamp(grid - cell, 0, 1));
    }

    private float ValueAt(int x, int y, int z) => values[(x * dimensions[1] + y) * dimensions[2] + z];

    /// <summary>The rows of the inverse of the matrix whose columns are the three steps.</summary>
    private static AngstromVector[] Invert(AngstromVector d0, AngstromVector d1, AngstromVector d2)
    {
        var scale = 1 / AngstromVector.Dot(d0, AngstromVector.Cross(d1, d2));
        return
        [
            AngstromVector.Cross(d1, d2) * scale,
            AngstromVector.Cross(d2, d0) * scale,
            AngstromVector.Cross(d0, d1) * scale,
        ];
    }
}
