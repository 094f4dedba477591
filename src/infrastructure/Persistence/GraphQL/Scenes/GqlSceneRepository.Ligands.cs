/*
 * Sends a scene's ligand and property-annotation edits to the workspace server as GraphQL
 * mutations. The methods copy their arguments into the input of one operation, turning an atom
 * serial range into its wire scalar through the injected converters. Change then runs the
 * operation and reduces the scene in the payload to its id. No scene is altered on this side, so a
 * caller that needs the new state has to read the scene again.
 */
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed partial class GqlSceneRepository
{
    /// <summary>
    /// The ligand is named by entry, model and atom range together. The model serial is unwrapped
    /// to its bare value because the input has no type for it, while the workspace, entry and scene
    /// ids are assigned as they are.
    /// </summary>
    public Task<Result<SceneId>> AddLigandRepresentation(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange
    ) =>
        Change(
            Operations.AddLigandRepresentation(
                new()
                {
                    WorkspaceId = workspaceId,
                    EntrySerial = entrySerial,
                    ModelSerial = modelSerial.Value,
                    SceneId = sceneId,
                    AtomSerialRange = converters.ToScalar(atomSerialRange),
                }
            )
        );

    /// <summary>
    /// Sends the same five values as AddLigandRepresentation, so only the choice of operation tells
    /// the server which edit is meant.
    /// </summary>
    public Task<Result<SceneId>> AddMultiSelectedLigand(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange
    ) =>
        Change(
            Operations.AddMultiSelectedLigand(
                new()
                {
                    WorkspaceId = workspaceId,
                    EntrySerial = entrySerial,
                    ModelSerial = modelSerial.Value,
                    SceneId = sceneId,
                    AtomSerialRange = converters.ToScalar(atomSerialRange),
                }
            )
        );

    /// <summary>
    /// Names one ligand by the same five values as AddMultiSelectedLigand. To drop the whole
    /// selection of a scene, ClearMultiSelectedLigands needs no ligand at all.
    /// </summary>
    public Task<Result<SceneId>> RemoveMultiSelectedLigand(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange
    ) =>
        Change(
            Operations.RemoveMultiSelectedLigand(
                new()
                {
                    WorkspaceId = workspaceId,
                    EntrySerial = entrySerial,
                    ModelSerial = modelSerial.Value,
                    SceneId = sceneId,
                    AtomSerialRange = converters.ToScalar(atomSerialRange),
                }
            )
        );

    public Task<Result<SceneId>> ClearMultiSelectedLigands(WorkspaceId workspaceId, SceneId sceneId) =>
        Change(Operations.ClearMultiSelectedLigands(new() { WorkspaceId = workspaceId, SceneId = sceneId }));

    /// <summary>
    /// No model serial is sent here, unlike the ligand edits: the entry and the atom range name the
    /// target. The two key arrays go out as given, imported and computed apart. The colour travels
    /// as its hex text, and the offset is taken apart into the input's own type, so an offset of
    /// (1, 0, -2) is sent as X = 1, Y = 0, Z = -2.
    /// </summary>
    public Task<Result<SceneId>> SetPropertyAnnotations(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange,
        string[] importedKeys,
        string[] computedKeys,
        bool showTag,
        float size,
        HexColor color,
        AngstromVector offset
    ) =>
        Change(
            Operations.SetPropertyAnnotations(
                new()
                {
                    WorkspaceId = workspaceId,
                    SceneId = sceneId,
                    EntrySerial = entrySerial,
                    AtomSerialRange = converters.ToScalar(atomSerialRange),
                    ImportedKeys = importedKeys,
                    ComputedKeys = computedKeys,
                    ShowTag = showTag,
                    Size = size,
                    Color = color.HexValue,
                    Offset = new()
                    {
                        X = offset.Value.X,
                        Y = offset.Value.Y,
                        Z = offset.Value.Z,
                    },
                }
            )
        );

    /// <summary>
    /// Takes no property keys, so it cannot name one key among several; the entry and the atom
    /// range are all that narrow it within the scene.
    /// </summary>
    public Task<Result<SceneId>> RemovePropertyAnnotations(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange
    ) =>
        Change(
            Operations.RemovePropertyAnnotations(
                new()
                {
                    WorkspaceId = workspaceId,
                    SceneId = sceneId,
                    EntrySerial = entrySerial,
                    AtomSerialRange = converters.ToScalar(atomSerialRange),
                }
            )
        );
}
