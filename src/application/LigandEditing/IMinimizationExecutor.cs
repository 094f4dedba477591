using Tavrel.Domain;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;

namespace Tavrel.Application.LigandEditing;

/// <summary>Runs an energy minimisation of a small molecule as a job on the server.</summary>
public interface IMinimizationExecutor
{
    /// <param name="coordinates">One for each atom in the order of the request; null when the step has none.</param>
    public sealed class Step(bool done, float energy, Coordinate[]? coordinates)
    {
        public bool Done { get; } = done;

        /// <summary>In kJ/mol.</summary>
        public float Energy { get; } = energy;
        public Coordinate[]? Coordinates { get; } = coordinates;
    }

    /// <summary>Starts the job on subscription; disposing the subscription stops it.</summary>
    Observable<Step> Execute(
        ModelData modelData,
        CovalentBond[] bonds,
        Coordinate[] coordinates,
        MinimizationAlgorithm algorithm,
        ForceField forceField,
        int maxIterations
    );
}
