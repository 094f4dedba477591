using System.Numerics;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;

namespace Tavrel.Adapter.LigandEditing;

public interface IMinimizationConnector
{
    /// <summary>
    /// Starts a job on the server at once. Each report holds the energy reached and the position of every atom, in the
    /// order of the request; the last says that it is done, and has no positions. Reports come on the thread pool.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A bond, the algorithm or the force field has no wire form.</exception>
    Observable<(bool Done, float Energy, Vector3[]? Coordinates)> RunMinimization(
        ModelDataModel modelData,
        CovalentBond[] bonds,
        Vector3[] coordinates,
        MinimizationAlgorithm algorithm,
        ForceField forceField,
        int maxIterations
    );
}
