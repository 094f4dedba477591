using Tavrel.Adapter.Tools.LigandEditing.Geometry;
using Tavrel.Domain;

namespace Tavrel.Infrastructure.Tools.LigandEditing.Geometry;

/// <summary>An electron-pair geometry: where new atoms would sit around an atom, turned towards the pointer.</summary>
/// <remarks>Holds no changing state, so any thread may call it; the result list is the caller's own.</remarks>
public interface IGeometry
{
    GeometryName GeometryName { get; }

    /// <summary>Empties <paramref name="result"/> and appends the guide positions.</summary>
    Result<Unit> Generate(
        Atom centralAtom,
        Neighbor pointer,
        IReadOnlyList<Neighbor> neighbors,
        List<Coordinate> result
    );

    bool IsAvailable(Atom centralAtom, Neighbor pointer, IReadOnlyList<Neighbor> neighbors);
}
