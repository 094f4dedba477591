/*
 * Adapts the server connector to the application's executor interface by unwrapping coordinates
 * into plain vectors for the request and wrapping them again in each report.
 */
using Tavrel.Application.LigandEditing;
using Tavrel.Domain;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;

namespace Tavrel.Adapter.LigandEditing;

/// <summary>Hands a minimisation to the server's job and its reports back, with no change of axes.</summary>
public sealed class MinimizationExecutor(IMinimizationConnector connector) : IMinimizationExecutor
{
    /// <summary>
    /// The connector starts its job as soon as it is called, so Defer holds the call back until
    /// someone subscribes, and each subscription starts a job of its own. The arrays are converted
    /// at that moment too. A report without positions, such as the final one, keeps its null.
    /// </summary>
    public Observable<IMinimizationExecutor.Step> Execute(
        ModelData modelData,
        CovalentBond[] bonds,
        Coordinate[] coordinates,
        MinimizationAlgorithm algorithm,
        ForceField forceField,
        int maxIterations
    ) =>
        Observable.Defer(() =>
            connector
                .RunMinimization(
                    ModelDataModel.From(modelData),
                    bonds,
                    Array.ConvertAll(coordinates, point => point.Value),
                    algorithm,
                    forceField,
                    maxIterations
                )
                .Select(report => new IMinimizationExecutor.Step(
                    report.Done,
                    report.Energy,
                    report.Coordinates is { } points ? Array.ConvertAll(points, point => new Coordinate(point)) : null
                ))
        );
}
