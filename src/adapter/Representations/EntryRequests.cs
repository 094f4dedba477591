/*
 * Bundles the arguments of actions on whole entries, such as resetting, deleting, zooming or
 * adding interaction components, as immutable values with one type per request. Several types have
 * identical fields, so the type itself tells the receiver which action is meant. Some replace the
 * generated text with a plain list of their ids.
 */
using Tavrel.Adapter.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Representations;

// What the components menu asks of its controller about whole entries.

public readonly record struct AddDefaultRepresentationsArg(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    EntrySerial EntrySerial
);

/// <summary>
/// The scene comes before the workspace here, the reverse of AddDefaultRepresentationsArg, which
/// matters when constructing or deconstructing by position.
/// </summary>
public readonly record struct ResetDefaultRepresentationsArg(
    SceneId SceneId,
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial
);

public readonly record struct ResetPositionArg(SceneId SceneId, WorkspaceId WorkspaceId, EntrySerial EntrySerial);

public readonly record struct ToggleHoverStructureArg(IReadOnlyList<EntrySerial> EntrySerials, bool Hovered);

public readonly record struct DeleteEntryArg(WorkspaceId WorkspaceId, SceneId SceneId, EntrySerial EntrySerial)
{
    /// <summary>
    /// Written by hand, so a field added to the record does not appear in this text until it is
    /// added here.
    /// </summary>
    public override string ToString() => $"workspaceId: {WorkspaceId}, sceneId: {SceneId}, entrySerial: {EntrySerial}";
}

public readonly record struct RenameEntryArg(WorkspaceId WorkspaceId, EntrySerial EntrySerial, string Name)
{
    public override string ToString() => $"workspaceId: {WorkspaceId}, entrySerial: {EntrySerial}, name: {Name}";
}

public readonly record struct DuplicateEntryArg(WorkspaceId WorkspaceId, EntrySerial EntrySerial)
{
    public override string ToString() => $"workspaceId: {WorkspaceId}, entrySerial: {EntrySerial}";
}

public readonly record struct ZoomArg(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial
);

/// <param name="ComponentBounds">In the entry's own frame, with the scene's axes.</param>
public readonly record struct ZoomComponentArg(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    EntrySerial EntrySerial,
    AxisAlignedBox ComponentBounds
);

/// <summary>
/// The array compares by reference and its elements stay writable although the struct is readonly,
/// so do not change it after sending the request.
/// </summary>
public readonly record struct AddPolymerLigandInteractionComponentsArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    SceneId SceneId,
    EntrySerial[] OtherEntrySerials
);

public readonly record struct AddPolymerPolymerInteractionComponentsArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    SceneId SceneId,
    EntrySerial[] OtherEntrySerials
);

/// <summary>
/// Names two chains within one entry instead of other entries. Both have the same type, so the
/// compiler does not notice a swap.
/// </summary>
public readonly record struct AddIntraPolymerPolymerInteractionComponentsArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    SceneId SceneId,
    ChainName Chain1,
    ChainName Chain2
);

public readonly record struct DeleteCrossEntryInteractionComponentsArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    SceneId SceneId
);

/// <summary>
/// Concerns one entry, with one source scene and any number of target scenes.
/// </summary>
public readonly record struct ApplyTransformAcrossScenesArg(
    EntrySerial EntrySerial,
    SceneId FromScene,
    IReadOnlyList<SceneId> ToScenes
);
