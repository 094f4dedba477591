/*
 * Edits the components of a stored scene that show contacts between molecules, across entries or
 * within one. The cross-entry use cases pass their request to the repository and choose no filters
 * here. For two chains of one entry the components are composed here instead:
 * IntraPolymerPolymerComponents builds the names, filters and visualizations, and Execute hands
 * them to AddComponents.
 */
using Tavrel.Application.Common;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

/// <summary>Shows how an entry's polymer interacts with the ligands of other entries.</summary>
public sealed class AddPolymerLigandInteractionComponents(ISceneRepository sceneRepository)
{
    public readonly record struct Request(EntrySerial EntrySerial, SceneId SceneId, EntrySerial[] OtherEntries);

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .AddPolymerLigandInteractionComponents(request.SceneId, request.EntrySerial, request.OtherEntries)
            .ToValueStream();
}

/// <summary>Shows how an entry's polymer interacts with the polymers of other entries.</summary>
public sealed class AddPolymerPolymerInteractionComponents(ISceneRepository sceneRepository)
{
    public readonly record struct Request(EntrySerial EntrySerial, SceneId SceneId, EntrySerial[] OtherEntries);

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .AddPolymerPolymerInteractionComponents(request.SceneId, request.EntrySerial, request.OtherEntries)
            .ToValueStream();
}

/// <summary>
/// Names no other entries, unlike the two cross-entry additions: the repository gets just the scene
/// and the one entry. The stream carries Unit, so a caller that needs the scene id must keep its
/// own.
/// </summary>
public sealed class DeleteCrossEntryInteractionComponents(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, EntrySerial EntrySerial);

    public Observable<Unit> Execute(Request request) =>
        sceneRepository.DeleteCrossEntryInteractionComponents(request.EntrySerial, request.SceneId).ToUnitStream();
}

/// <summary>Shows the interface between two chains of one entry: its interactions and each of its two faces.</summary>
public sealed class AddIntraPolymerPolymerInteractionComponents(ISceneRepository sceneRepository)
{
    /// <summary>
    /// One cutoff serves the interactions and both faces, so that all three components rest on the
    /// same contact distance and a change moves them together.
    /// </summary>
    private static readonly Angstrom PolymerPolymerDistance = new(4.5f);

    public readonly record struct Request(EntrySerial EntrySerial, SceneId SceneId, ChainName Chain1, ChainName Chain2);

    /// <summary>
    /// Reads the scene before it writes: AddComponents is reached through SelectMany, once the read
    /// has yielded a scene, and takes the id from that scene.
    /// </summary>
    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .Get(request.SceneId)
            .ToValueStream()
            .SelectMany(scene =>
                sceneRepository.AddComponents(scene.Id, IntraPolymerPolymerComponents(request)).ToValueStream()
            );

    /// <summary>
    /// Returns three components in a fixed order. For chains A and B they are named "A -- B
    /// (Interactions)", "A -- B" and "B -- A". No repository is touched, so the result depends on
    /// the request alone.
    /// </summary>
    public static List<(
        string Name,
        Filter Filter,
        IEnumerable<Visualization> Visualizations
    )> IntraPolymerPolymerComponents(Request request)
    {
        var (entry, _, a, b) = request;
        var polymerOfA = Shown().Substructure(SubstructureFilterType.Polymer).ChainNameFilter(a).HighestAltLoc();
        return
        [
            (
                $"{a.Value} -- {b.Value} (Interactions)",
                polymerOfA.DistanceFilter(PolymerOf(b), PolymerPolymerDistance, wholeResidue: true, ignoreSelf: false),
                [
                    Interaction.HydrogenBondPolymerPolymer,
                    Interaction.SaltBridge,
                    Interaction.PiStacking,
                    Interaction.Halogen,
                    Interaction.Hydrophobic,
                ]
            ),
            Face(a, b),
            Face(b, a),
        ];

        // Every filter below starts here, which keeps it within the one entry and its current
        // model.
        Filter Shown() => Filter.EntrySerial(entry).CurrentModelFilter();

        // Face calls this twice, for the chain to be shown and for the one that the distance is
        // measured to.
        Filter PolymerOf(ChainName chain) =>
            Shown().ChainNameFilter(chain).Substructure(SubstructureFilterType.Polymer).HighestAltLoc();

        (string, Filter, IEnumerable<Visualization>) Face(ChainName chain, ChainName facing) =>
            (
                $"{chain.Value} -- {facing.Value}",
                PolymerOf(chain)
                    .DistanceFilter(PolymerOf(facing), PolymerPolymerDistance, wholeResidue: true, ignoreSelf: true),
                [Atomistic.Sticks, MolecularSurface.DefaultSubsurface]
            );
    }
}
