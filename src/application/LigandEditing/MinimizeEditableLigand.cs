using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;

namespace Tavrel.Application.LigandEditing;

/// <summary>Relaxes the editable model on the server, and moves and redraws it at each step the server reports.</summary>
public sealed class MinimizeEditableLigand(
    IMinimizationExecutor minimizationExecutor,
    IEditableModelRepository repository,
    ISceneDisplayQueryRepository sceneDisplayQueryRepository,
    IWorkspaceSceneDiffGenerator renderingPipeline,
    IEnumerable<IEditableModelPresenter> editableModelPresenters
)
{
    /// <param name="ModelData">The stored model's atoms, in its order: each step moves them position by position.</param>
    public readonly record struct Request(
        ModelData ModelData,
        CovalentBond[] Bonds,
        Coordinate[] Coordinates,
        MinimizationAlgorithm Algorithm,
        ForceField ForceField,
        int MaxIterations
    );

    /// <param name="Energy">In kJ/mol.</param>
    public readonly record struct Response(bool Done, float Energy);

    /// <summary>
    /// Reads the model at once. Steps are applied one at a time in arrival order; disposing the subscription stops the
    /// job, and no step is applied after that.
    /// </summary>
    public Observable<Response> Execute(Request request)
    {
        var read = repository.Get();
        return Observable
            .FromAsync(async _ => await read)
            .SelectMany(stored =>
            {
                var model = FragmentAtoms.Require(stored);
                return minimizationExecutor
                    .Execute(
                        request.ModelData,
                        request.Bonds,
                        request.Coordinates,
                        request.Algorithm,
                        request.ForceField,
                        request.MaxIterations
                    )
                    .SelectAwait(
                        async (step, cancellation) =>
                        {
                            cancellation.ThrowIfCancellationRequested();
                            if (step.Coordinates is { } coordinates)
                            {
                                model.MoveAtoms(coordinates);
                                (await repository.Update(model)).OrThrow();
                            }
                            cancellation.ThrowIfCancellationRequested();
                            await DisplayLigand().WaitAsync(cancellation);
                            return new Response(step.Done, step.Energy);
                        },
                        AwaitOperation.Sequential
                    );
            });
    }

    /// <summary>Redraws the stored model once, with its picking mesh.</summary>
    public Observable<Unit> DisplayLigand()
    {
        var query = sceneDisplayQueryRepository.GetEditableModelDisplay();
        return Observable.FromAsync(async _ =>
        {
            var display = (await query).OrThrow();
            renderingPipeline.UpdateEditableModel(display, shouldBakePhysicalMesh: true);
            foreach (var presenter in editableModelPresenters)
                presenter.UpdateEditableModel(display);
        });
    }
}
