/*
 * Turns part of a stored model into an entry of its own. Both Execute overloads read the source
 * model and end in AddCopy: a ligand request brings its atom range and properties along, while a
 * filter request has them worked out by Select and from the workspace's ligands. AddCopy then
 * stores the extracted atoms, displays the workspace, gives the entry components and the source's
 * placement in the scene, and displays the scene.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

/// <summary>
/// Copies atoms of one model, as they stand in its first frame, into a new entry that lies over them in the scene. A
/// failure undoes nothing.
/// </summary>
public sealed class DuplicateSelectionToEntry(
    IModelRepository modelRepository,
    IWorkspaceRepository workspaceRepository,
    ISceneRepository sceneRepository,
    ILigandRepository ligandRepository,
    ISceneDisplayQueryRepository sceneDisplayQueryRepository,
    DisplayWorkspace displayWorkspace,
    IDisplayScene displayScene,
    ISpatialSearchFactory spatialSearchFactory
)
{
    public readonly record struct LigandRequest(
        WorkspaceId WorkspaceId,
        SceneId SceneId,
        EntrySerial SourceEntrySerial,
        ModelSerial SourceModelSerial,
        AtomSerialRange AtomSerialRange,
        string Name,
        IReadOnlyList<LigandPropertyOverride>? LigandPropertyOverrides = null
    );

    /// <param name="Filter">Evaluated over the source model alone.</param>
    public readonly record struct FilterRequest(
        WorkspaceId WorkspaceId,
        SceneId SceneId,
        EntrySerial SourceEntrySerial,
        ModelSerial SourceModelSerial,
        Filter Filter,
        string Name
    );

    /// <summary>
    /// The overrides are taken as the caller gives them; stored ligands are not consulted.
    /// </summary>
    public Observable<Unit> Execute(LigandRequest request) =>
        UseCase.Run(async cancellation =>
        {
            var source = await modelRepository
                .Get(request.WorkspaceId, request.SourceEntrySerial, request.SourceModelSerial)
                .Unless(cancellation);
            await AddCopy(source.OrThrow(), request, cancellation);
        });

    public Observable<Unit> Execute(FilterRequest request) =>
        UseCase.Run(async cancellation =>
        {
            var (workspace, scene, entry, model, filter, name) = request;
            var source = (await modelRepository.Get(workspace, entry, model).Unless(cancellation)).OrThrow();
            // A set, so that it can be compared below with a ligand's atoms whatever their order.
            var atoms = Select(source, entry, filter);

            var ligands = (await ligandRepository.GetWorkspaceLigands(workspace).Unless(cancellation)).OrThrow();
            // A ligand passes its properties on only if the selection is exactly its atoms. For
            // atoms 10 to 20 selected, a ligand of 10 to 20 matches, but one of 10 to 15 does not,
            // nor would one of 10 to 21.
            var overrides = ligands
                .Where(ligand =>
                    ligand.EntrySerial == entry
                    && ligand.ModelSerial == model
                    && atoms.SetEquals(ligand.AtomSerialRange.GetAtomSerials())
                )
                .Select(PropertiesOf)
                .ToList();
            // No match is passed as null rather than as an empty list.
            await AddCopy(
                source,
                new(
                    workspace,
                    scene,
                    entry,
                    model,
                    AtomSerialRange.Of(atoms),
                    name,
                    overrides.Count > 0 ? overrides : null
                ),
                cancellation
            );
        });

    private async Task AddCopy(Model source, LigandRequest request, CancellationToken cancellation)
    {
        var (workspace, scene) = (request.WorkspaceId, request.SceneId);
        // Extraction comes before the first write, so an empty selection throws with nothing
        // stored.
        var copy = Extract(source, request.AtomSerialRange);
        var entry = (
            await workspaceRepository
                .AddEntry(workspace, request.Name, copy, request.LigandPropertyOverrides)
                .Unless(cancellation)
        ).OrThrow();

        // The display must know the entry before a scene names it.
        await displayWorkspace.ExecuteAsync(new(workspace), cancellation);
        (await sceneRepository.AddDefaultComponents(entry, scene).Unless(cancellation)).OrThrow();

        // The model's coordinates do not include the source entry's placement in the scene, so it
        // is read here and set on the new entry.
        var placement = await sceneDisplayQueryRepository
            .QueryTransform(scene, request.SourceEntrySerial)
            .Unless(cancellation);
        // Names the new entry alone; the source's own transform is not sent.
        var transforms = new Dictionary<EntrySerial, MoleculeTransform> { [entry] = placement.OrThrow() };
        (await sceneRepository.SetEntryTransforms(scene, transforms).Unless(cancellation)).OrThrow();
        // Comes last, so that the scene is shown with the components and the placement already
        // stored.
        await displayScene.Execute(new(scene)).WaitAsync(cancellation);
    }

    /// <summary>
    /// Evaluates the filter with the source model as the builder's only content, so atoms of other
    /// models cannot be selected.
    /// </summary>
    private HashSet<AtomSerial> Select(Model source, EntrySerial entry, Filter filter)
    {
        var builder = new AtomFilteringBuilder();
        source.AddTo(builder, entry, entryName: null);
        // The transforms are empty, so the filter is evaluated without the scene's placement of
        // the entry. The other dictionary names the source as the entry's model.
        var visitor = new AtomFilteringVisitor(
            builder.Build(),
            new Dictionary<EntrySerial, MoleculeTransform>(),
            new Dictionary<EntrySerial, ModelSerial> { [entry] = source.Serial },
            spatialSearchFactory
        );
        return [.. visitor.Evaluate(filter).Select(atom => atom.AtomSerial)];
    }

    private static Model Extract(Model source, AtomSerialRange atoms)
    {
        // Frame 0 alone is read, so the other frames of a trajectory are not copied.
        var content = source.GetData(atoms, frameIndex: 0);
        if (content.Coordinates.Length == 0)
            throw new ArgumentException("The selection holds no atom of the source model");

        // The copy gets the empty identifier and the first serial, not the source's, as it stands
        // alone in its new entry. The metadata goes into a new dictionary with new arrays, so the
        // two models do not share them.
        return content.AsModel(
            ModelId.Empty,
            ModelSerial.First,
            source.Metadata.ToDictionary(pair => pair.Key, pair => pair.Value.ToArray()),
            version: 1
        );
    }

    /// <summary>
    /// A missing rating becomes null, which keeps it distinct from a rating of 0.
    /// </summary>
    private static LigandPropertyOverride PropertiesOf(Ligand ligand) =>
        new(ligand.Name, ligand.ChemicalProperties, ligand.Rating.TryGetValue(out var rating) ? rating : null);
}
