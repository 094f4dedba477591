/*
 * Changes how a component of a scene is drawn, one property per use case. Visualizations are
 * replaced whole: most use cases build a new one from the old one in the request and hand it to
 * Restyle, which stores it. The old one is not reread from the store, so the request must carry
 * its latest state, or newer values are overwritten.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Application.Scenes;

/// <summary>Switches one way of drawing a component on or off.</summary>
public sealed class ToggleRepresentation(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, int ComponentId, Visualization Representation);

    /// <summary>
    /// The repository is called when Execute runs, without waiting for a subscriber. The others in
    /// this group wait.
    /// </summary>
    public Observable<Unit> Execute(Request request) =>
        sceneRepository
            .ToggleRepresentation(request.SceneId, request.ComponentId, request.Representation)
            .ToUnitStream();
}

// The restylings below start on subscription, and keep every property but the one that they change.

public sealed class ChangeColorTheme(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        SceneId SceneId,
        int ComponentId,
        Visualization? Visualization,
        Coloring Coloring
    );

    /// <summary>
    /// Recolor runs inside the stream, so its exception for an unsuitable visualization reaches the
    /// subscriber, not the caller of Execute.
    /// </summary>
    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.Restyle(
            request.SceneId,
            request.ComponentId,
            () => Recolor(request.Visualization, request.Coloring)
        );

    /// <summary>
    /// Each type has its own set of properties to carry over, hence one arm for each. A type
    /// without an arm, and null, end in the ArgumentException, so a new kind of visualization that
    /// can be coloured needs an arm here.
    /// </summary>
    private static Visualization Recolor(Visualization? visualization, Coloring coloring) =>
        visualization switch
        {
            Atomistic old => old.Clone(coloring, old.HydrogenRenderMode),
            Interaction old => new Interaction(
                old.Visible,
                old.Size,
                coloring,
                old.InteractionType,
                old.BondScale,
                old.GapScale,
                old.LigandToPocketOnly
            ),
            MolecularSurface old => new MolecularSurface(
                old.Visible,
                coloring,
                old.Opacity,
                old.Subsurface,
                old.Wireframe
            ),
            ResidueLabel old => new ResidueLabel(old.Visible, coloring),
            Ribbon old => new Ribbon(old.Visible, coloring, old.Style),
            _ => throw new ArgumentException("Invalid visualization type"),
        };
}

public sealed class ChangeHydrogenMode(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        SceneId SceneId,
        int ComponentId,
        Atomistic VisualizationToReplace,
        Atomistic.EHydrogenRenderMode HydrogenRenderMode
    );

    public Observable<SceneId> Execute(Request request)
    {
        var (scene, component, old, mode) = request;
        // Clone takes the coloring and the hydrogen mode together, so the old coloring is passed
        // along to keep it.
        return sceneRepository.Restyle(scene, component, () => old.Clone(old.Coloring, mode));
    }
}

/// <summary>Choosing an opacity also leaves the wireframe.</summary>
public sealed class ChangeSurfaceOpacity(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        SceneId SceneId,
        int ComponentId,
        MolecularSurface VisualizationToReplace,
        Percentage Opacity
    );

    public Observable<SceneId> Execute(Request request)
    {
        var (scene, component, old, opacity) = request;
        // Wireframe is turned off explicitly: a wireframe surface given an opacity of 40% is
        // stored as a filled one at 40%.
        return sceneRepository.Restyle(
            scene,
            component,
            () => new MolecularSurface(old.Visible, old.Coloring, opacity, old.Subsurface, wireframe: false)
        );
    }
}

public sealed class EnableSurfaceWireframe(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, int ComponentId, MolecularSurface VisualizationToReplace);

    public Observable<SceneId> Execute(Request request)
    {
        var (scene, component, old) = request;
        // The old opacity is kept in the stored surface, so it is still there for later edits that
        // copy it.
        return sceneRepository.Restyle(
            scene,
            component,
            () => new MolecularSurface(old.Visible, old.Coloring, old.Opacity, old.Subsurface, wireframe: true)
        );
    }
}

public sealed class SetInteractionLigandToPocketOnly(ISceneRepository sceneRepository)
{
    /// <param name="VisualizationsToReplace">Stored as given: the caller has set their flag.</param>
    public readonly record struct Request(SceneId SceneId, int ComponentId, Interaction[] VisualizationsToReplace);

    /// <summary>
    /// Sends the whole array in one call, where Restyle stores a single visualization. Defer holds
    /// that call back until subscription and repeats it for each new subscriber.
    /// </summary>
    public Observable<SceneId> Execute(Request request) =>
        Observable.Defer(() =>
            sceneRepository
                .SetVisualizations(request.SceneId, request.ComponentId, request.VisualizationsToReplace)
                .ToValueStream()
        );
}

file static class Restyling
{
    /// <summary>
    /// Emits one unit per subscription, and builds and stores the replacement in answer to it. Two
    /// subscriptions therefore store twice, and an exception from the replacement function travels
    /// down the stream.
    /// </summary>
    public static Observable<SceneId> Restyle(
        this ISceneRepository sceneRepository,
        SceneId scene,
        int component,
        Func<Visualization> replacement
    ) =>
        Observable
            .ReturnUnit()
            .SelectMany(_ => sceneRepository.SetVisualization(scene, component, replacement()).ToValueStream());
}
