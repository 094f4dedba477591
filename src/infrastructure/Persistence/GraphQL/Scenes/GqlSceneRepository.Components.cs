/*
 * Changes the components of a scene: adds, replaces, renames, hides and deletes them, and sets
 * their filters and visualisations. Each method builds one input and sends it as one request
 * through Change, or through ChangeMany when several scenes are affected. Domain filters and
 * visualisations are translated first, by FilterConverter and VisualizationConverter, so a failed
 * translation means that nothing is sent. No component state is kept here.
 */
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using NewComponent = (
    string Name,
    Tavrel.Domain.Scenes.Filters.Filter Filter,
    System.Collections.Generic.IEnumerable<Tavrel.Domain.Scenes.Visualizations.Visualization> Visualizations
);
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

// Those that translate are async, so that a filter or visualisation without a wire form fails their task.
public sealed partial class GqlSceneRepository
{
    /// <summary>
    /// The sequence is enumerated in full while the input is built, so one component that cannot be
    /// translated keeps the others from being sent too.
    /// </summary>
    public async Task<Result<SceneId>> AddComponents(SceneId sceneId, IEnumerable<NewComponent> components) =>
        await Change(
            Operations.AddComponents(new() { SceneId = sceneId, Components = [.. components.Select(ToInput)] })
        );

    /// <summary>
    /// Takes the entry as well as the scene, which AddComponents does not. The new components
    /// travel in the same request as the order to replace, so there is no separate delete that
    /// could succeed alone.
    /// </summary>
    public async Task<Result<SceneId>> ReplaceAllComponents(
        SceneId sceneId,
        EntrySerial entrySerial,
        IEnumerable<NewComponent> components
    ) =>
        await Change(
            Operations.ReplaceAllComponents(
                new()
                {
                    SceneId = sceneId,
                    EntrySerial = entrySerial,
                    Components = [.. components.Select(ToInput)],
                }
            )
        );

    /// <summary>
    /// The entry comes before the scene in this signature, the reverse of most methods here. The
    /// named properties of the input keep the two apart.
    /// </summary>
    public Task<Result<SceneId>> AddDefaultComponents(EntrySerial entrySerial, SceneId sceneId) =>
        Change(Operations.AddDefaultComponents(new() { SceneId = sceneId, EntrySerial = entrySerial.Value }));

    public Task<Result<SceneId>> ResetWithDefaultComponents(EntrySerial entrySerial, SceneId sceneId) =>
        Change(Operations.ResetWithDefaultComponents(new() { SceneId = sceneId, EntrySerial = entrySerial.Value }));

    /// <summary>
    /// Has the same shape as the polymer-polymer method below; only the operation differs, so a
    /// change to the input of one probably concerns both.
    /// </summary>
    public Task<Result<SceneId>> AddPolymerLigandInteractionComponents(
        SceneId sceneId,
        EntrySerial entrySerial,
        EntrySerial[] otherEntries
    ) =>
        Change(
            Operations.AddPolymerLigandInteractionComponents(
                new()
                {
                    SceneId = sceneId,
                    EntrySerial = entrySerial,
                    OtherEntries = [.. otherEntries],
                }
            )
        );

    public Task<Result<SceneId>> AddPolymerPolymerInteractionComponents(
        SceneId sceneId,
        EntrySerial entrySerial,
        EntrySerial[] otherEntries
    ) =>
        Change(
            Operations.AddPolymerPolymerInteractionComponents(
                new()
                {
                    SceneId = sceneId,
                    EntrySerial = entrySerial,
                    OtherEntries = [.. otherEntries],
                }
            )
        );

    /// <summary>
    /// One removal serves both kinds of interaction components added above: it takes the entry
    /// alone, with no list of other entries.
    /// </summary>
    public Task<Result<SceneId>> DeleteCrossEntryInteractionComponents(EntrySerial entrySerial, SceneId sceneId) =>
        Change(
            Operations.RemoveCrossEntryInteractionComponents(
                new() { SceneId = sceneId, EntrySerial = entrySerial.Value }
            )
        );

    public Task<Result<SceneId>> DeleteComponent(SceneId sceneId, int componentSerial) =>
        Change(Operations.DeleteComponent(new() { SceneId = sceneId, ComponentSerial = componentSerial }));

    public Task<Result<SceneId>> RenameComponent(SceneId sceneId, int componentSerial, string name) =>
        Change(
            Operations.RenameComponent(
                new()
                {
                    SceneId = sceneId,
                    ComponentSerial = componentSerial,
                    Name = name,
                }
            )
        );

    /// <summary>
    /// Translation happens before Change is called, so a filter without a wire form leaves the
    /// component's present filter untouched.
    /// </summary>
    public async Task<Result<SceneId>> UpdateComponentFilter(SceneId sceneId, int componentSerial, Filter newFilter) =>
        await Change(
            Operations.UpdateComponentFilter(
                new()
                {
                    SceneId = sceneId,
                    ComponentSerial = componentSerial,
                    NewFilters = FilterConverter.ToComponentInput(newFilter),
                }
            )
        );

    /// <summary>
    /// Despite the name, the request carries the wanted state, not an order to flip it. One value
    /// applies to all the serials given, so hiding some components and showing others takes two
    /// calls.
    /// </summary>
    public Task<Result<SceneId>> ToggleComponentHidden(
        SceneId sceneId,
        IEnumerable<int> componentSerials,
        bool hidden
    ) =>
        Change(
            Operations.ToggleComponentHidden(
                new()
                {
                    SceneId = sceneId,
                    ComponentSerials = [.. componentSerials],
                    Hidden = hidden,
                }
            )
        );

    /// <summary>
    /// Sends no on or off state, unlike ToggleComponentHidden, so the caller cannot say here which
    /// of the two it wants. The visualisation is sent in full, in the same form as for
    /// SetVisualization.
    /// </summary>
    public async Task<Result<SceneId>> ToggleRepresentation(
        SceneId sceneId,
        int componentSerial,
        Visualization visualization
    ) =>
        await Change(
            Operations.ToggleRepresentation(
                new()
                {
                    SceneId = sceneId,
                    ComponentSerial = componentSerial,
                    Visualization = VisualizationConverter.ToInput(visualization),
                }
            )
        );

    /// <summary>
    /// Differs from ToggleRepresentation only in the operation; the input has the same fields.
    /// </summary>
    public async Task<Result<SceneId>> SetVisualization(
        SceneId sceneId,
        int componentSerial,
        Visualization visualization
    ) =>
        await Change(
            Operations.SetVisualization(
                new()
                {
                    SceneId = sceneId,
                    ComponentSerial = componentSerial,
                    Visualization = VisualizationConverter.ToInput(visualization),
                }
            )
        );

    /// <summary>
    /// The whole list goes out in one request. An empty sequence is sent as an empty list, not
    /// skipped.
    /// </summary>
    public async Task<Result<SceneId>> SetVisualizations(
        SceneId sceneId,
        int componentSerial,
        IEnumerable<Visualization> visualizations
    ) =>
        await Change(
            Operations.SetVisualizations(
                new()
                {
                    SceneId = sceneId,
                    ComponentSerial = componentSerial,
                    Visualizations = [.. visualizations.Select(VisualizationConverter.ToInput)],
                }
            )
        );

    /// <summary>
    /// All target scenes go into a single request, so no loop here can stop halfway, as SendByKind
    /// can for annotations. ChangeMany gives back a list of scene ids where Change gives one.
    /// </summary>
    public Task<Result<IReadOnlyList<SceneId>>> ApplyComponentsAcrossScenes(
        SceneId fromSceneId,
        IReadOnlyList<SceneId> toSceneIds,
        IReadOnlyList<int> componentSerials
    ) =>
        ChangeMany(
            Operations.ApplyComponentsAcrossScenes(
                new()
                {
                    FromSceneId = fromSceneId,
                    ToSceneIds = [.. toSceneIds],
                    ComponentSerials = [.. componentSerials],
                }
            )
        );

    /// <summary>
    /// Shared by AddComponents and ReplaceAllComponents. The visualisations are enumerated here, so
    /// an exception from a lazy sequence or from a converter surfaces while the input is being
    /// built and fails the task of the calling method.
    /// </summary>
    private static GraphQLClient.ComponentInput ToInput(NewComponent component) =>
        new()
        {
            Name = component.Name,
            Filters = FilterConverter.ToComponentInput(component.Filter),
            Visualizations = [.. component.Visualizations.Select(VisualizationConverter.ToInput)],
        };
}
