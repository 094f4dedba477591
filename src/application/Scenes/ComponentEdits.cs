/*
 * Changes and reads the components of a scene, with one use case for each operation and the scene
 * repository doing the work. Execute starts the repository call immediately, so calling it twice
 * makes two requests whether or not anyone subscribes. Most edits emit the identifier of the scene
 * that now holds the change, which the caller needs for its next read; the others emit only a
 * Unit.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

// These change the store only; the caller displays the scene again afterwards.

public sealed class AddComponents(ISceneRepository sceneRepository)
{
    /// <summary>
    /// Carries no serial because the store numbers new components. ReplaceComponents takes the same
    /// type.
    /// </summary>
    public readonly record struct ComponentArgs(string Name, Filter Filter, IEnumerable<Visualization> Visualizations);

    public readonly record struct Request(SceneId SceneId, IEnumerable<ComponentArgs> Components);

    /// <summary>
    /// Select is lazy, so the caller's sequence is read when the repository enumerates it and must
    /// stay unchanged until then.
    /// </summary>
    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .AddComponents(
                request.SceneId,
                request.Components.Select(args => (args.Name, args.Filter, args.Visualizations))
            )
            .ToValueStream();
}

/// <summary>Replaces all components of one entry.</summary>
public sealed class ReplaceComponents(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        SceneId SceneId,
        EntrySerial EntrySerial,
        IEnumerable<AddComponents.ComponentArgs> Components
    );

    /// <summary>
    /// Unlike AddComponents, this is limited to one entry. The conversion to tuples is lazy here
    /// too.
    /// </summary>
    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .ReplaceAllComponents(
                request.SceneId,
                request.EntrySerial,
                request.Components.Select(args => (args.Name, args.Filter, args.Visualizations))
            )
            .ToValueStream();
}

/// <summary>
/// The request names no components, since the store chooses the defaults. The entry comes before
/// the scene here, as in the repository method, while the other requests put the scene first.
/// </summary>
public sealed class AddDefaultComponents(ISceneRepository sceneRepository)
{
    public readonly record struct Request(EntrySerial EntrySerial, SceneId SceneId);

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.AddDefaultComponents(request.EntrySerial, request.SceneId).ToValueStream();
}

public sealed class ResetWithDefaultComponents(ISceneRepository sceneRepository)
{
    public readonly record struct Request(EntrySerial EntrySerial, SceneId SceneId);

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.ResetWithDefaultComponents(request.EntrySerial, request.SceneId).ToValueStream();
}

public sealed class DeleteComponent(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, int ComponentId);

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.DeleteComponent(request.SceneId, request.ComponentId).ToValueStream();
}

public sealed class RenameComponent(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, int ComponentId, string ComponentName);

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.RenameComponent(request.SceneId, request.ComponentId, request.ComponentName).ToValueStream();
}

/// <summary>
/// The filter also decides which entry a component belongs to in GetSceneComponents, so a new
/// filter can move the component from one entry's list to another's.
/// </summary>
public sealed class UpdateComponentFilter(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, int ComponentId, Filter NewFilter);

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.UpdateComponentFilter(request.SceneId, request.ComponentId, request.NewFilter).ToValueStream();
}

/// <summary>
/// Sets every listed component to the given Hidden value rather than flipping each one, so
/// repeating a request asks for the same state.
/// </summary>
public sealed class ToggleComponentsHidden(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, IEnumerable<int> ComponentIds, bool Hidden);

    /// <summary>
    /// The scene identifier that the repository returns is dropped here, and subscribers receive
    /// only a Unit.
    /// </summary>
    public Observable<Unit> Execute(Request request) =>
        sceneRepository.ToggleComponentHidden(request.SceneId, request.ComponentIds, request.Hidden).ToUnitStream();
}

/// <summary>
/// ComponentSerials are numbered in the source scene, FromSceneId, and not in the target scenes.
/// </summary>
public sealed class ApplyComponentsAcrossScenes(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        SceneId FromSceneId,
        IReadOnlyList<SceneId> ToSceneIds,
        IReadOnlyList<int> ComponentSerials
    );

    /// <summary>
    /// The repository answers with a list of scene identifiers, which is reduced to a Unit.
    /// </summary>
    public Observable<Unit> Execute(Request request) =>
        sceneRepository
            .ApplyComponentsAcrossScenes(request.FromSceneId, request.ToSceneIds, request.ComponentSerials)
            .ToUnitStream();
}

/// <summary>The components whose filter names an entry.</summary>
public sealed class GetSceneComponents(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, EntrySerial EntrySerial);

    /// <summary>
    /// Fetches the whole scene and then selects by entry, so the outcome reflects the moment of the
    /// read; run it again after an edit.
    /// </summary>
    public Observable<IEnumerable<Component>> Execute(Request request) =>
        sceneRepository.Get(request.SceneId).ToValueStream().Select(scene => scene.GetComponents(request.EntrySerial));
}
