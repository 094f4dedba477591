using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

/// <summary>
/// Finds where anchors lie in the scene: in Ångström and the scene's axes, with each entry's placement applied. It reads
/// the model that the scene shows, whichever one the anchor names.
/// </summary>
public static class AnnotationAnchorResolver
{
    private const int MissingSerial = -1;

    /// <summary>Includes the anchor's offset. Groups of atoms have no single position.</summary>
    public static bool TryGetScenePosition(
        Anchor anchor,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene,
        out Vector3 position
    )
    {
        Vector3? place = anchor switch
        {
            SceneAnchor => Vector3.Zero,
            EntryAnchor { EntrySerial: var entry }
                when ShownModel(entry, workspace, scene)?.Frame.Coordinates is [_, ..] atoms => Place(
                Coordinate.Centroid(atoms),
                entry,
                scene
            ),
            AtomsAnchor atoms when IsComplete(atoms) => Mean([
                .. GetSceneCoordinates(atoms, workspace, scene).Select(atom => atom ?? Vector3.Zero),
            ]),
            _ => null,
        };
        position = place + anchor.Offset.ToSceneVector3() ?? Vector3.Zero;
        return place.HasValue;
    }

    /// <returns>Null when the scene shows no such atom.</returns>
    public static Vector3? GetSceneCoordinate(
        EntrySerial entrySerial,
        AtomSerial atomSerial,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene
    ) => GetSceneCoordinate(entrySerial, ShownModel(entrySerial, workspace, scene), atomSerial, scene);

    /// <summary>The same for an atom of any model of the entry.</summary>
    internal static Vector3? GetSceneCoordinate(
        EntrySerial entrySerial,
        ModelDisplayModel? model,
        AtomSerial atomSerial,
        SceneDisplayModel scene
    ) =>
        model is not null && model.AtomSerials.IndexOfSerial(atomSerial) is >= 0 and var index
            ? Place(model.Frame.Coordinates[index], entrySerial, scene)
            : null;

    /// <summary>The <see cref="GetSceneCoordinate(EntrySerial, AtomSerial, WorkspaceDisplayModel, SceneDisplayModel)"/> of each atom, in order.</summary>
    public static IEnumerable<Vector3?> GetSceneCoordinates(
        AtomsAnchor atoms,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene
    ) => atoms.EntrySerials.Zip(atoms.AtomSerials, (entry, atom) => GetSceneCoordinate(entry, atom, workspace, scene));

    /// <returns>The mean of the atoms that are found; null when none is.</returns>
    public static Vector3? ComputeGroupCentroid(
        AtomsAnchor group,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene
    ) => Mean([.. GetSceneCoordinates(group, workspace, scene).OfType<Vector3>()]);

    /// <summary>Whether no atom of the anchor is marked as missing.</summary>
    internal static bool IsComplete(AtomsAnchor atoms) =>
        atoms.AtomSerials.All(atom => atom.Value != MissingSerial)
        && atoms.EntrySerials.All(entry => entry.Value != MissingSerial);

    internal static ModelDisplayModel? ShownModel(
        EntrySerial entry,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene
    ) => scene.ModelSerials.TryGetValue(entry, out var model) ? workspace.FindEntry(entry)?.FindModel(model) : null;

    private static Vector3 Place(Coordinate point, EntrySerial entry, SceneDisplayModel scene) =>
        scene.EntryTransforms.GetValueOrDefault(entry, MoleculeTransform.Identity).Transform(point).ToSceneVector3();

    private static Vector3? Mean(Vector3[] points) =>
        points.Length > 0 ? points.Aggregate(Vector3.Add) / points.Length : null;
}
