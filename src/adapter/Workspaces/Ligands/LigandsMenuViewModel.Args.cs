/*
 * Carries each action of the ligand table from the view model method that starts it to whoever
 * subscribes to the matching observable. The method fills the request from the chosen row and the
 * ids current at that moment, then pushes it through a subject. A ligand travels as serials and an
 * atom range, since its row index loses its meaning once Update replaces the list.
 */
using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

// The requests of the ligand table's commands. Those that name a ligand take it from a row of the full list.

public readonly record struct ZoomOnLigandArg(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    AtomSerialRange AtomSerialRange
);

/// <param name="Rating">0 clears the rating.</param>
public readonly record struct RateLigandArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    AtomSerialRange AtomSerialRange,
    byte Rating
);

/// <param name="TagKey">None removes the tag.</param>
public readonly record struct TagLigandsArg(
    WorkspaceId WorkspaceId,
    IReadOnlyList<(EntrySerial Entry, ModelSerial Model, AtomSerialRange Atoms)> Identifiers,
    Option<int> TagKey
);

/// <summary>
/// AddTag passes the name on as given, neither trimmed nor checked for blanks.
/// </summary>
public readonly record struct AddTagArg(WorkspaceId WorkspaceId, string Name);

/// <summary>
/// TagKey is the key under which the presenter looks up a tag's name in the workspace.
/// </summary>
public readonly record struct RemoveTagArg(WorkspaceId WorkspaceId, int TagKey);

/// <summary>
/// Ligands refer to a tag by key, so a new name reaches their rows when the presenter next builds
/// them.
/// </summary>
public readonly record struct UpdateTagArg(WorkspaceId WorkspaceId, int TagKey, string NewName);

public readonly record struct UpdateModelArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    SceneId SceneId,
    AtomSerialRange AtomSerialRange
);

/// <param name="Offset">In Ångström, from the ligand's centre.</param>
public readonly record struct SetPropertyAnnotationArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    SceneId SceneId,
    AtomSerialRange AtomSerialRange,
    float Size,
    Vector3 Offset,
    HexColor Color,
    string[] ImportedKeys,
    string[] ComputedKeys,
    bool ShowTag
);

/// <summary>
/// Also sent by SetPropertyAnnotation when it is given no keys and no tag to show.
/// </summary>
public readonly record struct RemovePropertyAnnotationArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    SceneId SceneId,
    AtomSerialRange AtomSerialRange
);

/// <summary>
/// Sending this does not mark the row; IsMultiSelected is read from the scene when the rows are
/// next built.
/// </summary>
public readonly record struct AddMultiSelectLigandArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    SceneId SceneId,
    AtomSerialRange AtomSerialRange
);

/// <summary>
/// ComponentDeleted sends one of these for each model of the component's entry that still has a
/// row.
/// </summary>
public readonly record struct RemoveMultiSelectLigandArg(
    WorkspaceId WorkspaceId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    SceneId SceneId,
    AtomSerialRange AtomSerialRange
);

/// <param name="DisplayScene">Whether to show the scene again once it is cleared.</param>
public readonly record struct ClearMultiSelectedLigandsArg(WorkspaceId WorkspaceId, SceneId SceneId, bool DisplayScene);

/// <summary>
/// Values come from the row, not the ligand: an unnamed ligand of model 3 is sent with the name
/// "3", and an unrated one with rating 0.
/// </summary>
public readonly record struct DuplicateToEntryArg(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    AtomSerialRange AtomSerialRange,
    string Name,
    IReadOnlyDictionary<string, string>? ChemicalProperties,
    byte Rating
);

/// <summary>
/// CreatePreset guarantees a project and a trimmed, non-blank name, and both lists are copies that
/// later table changes do not touch.
/// </summary>
public readonly record struct CreateLigandTablePresetArg(
    ProjectId ProjectId,
    string Name,
    IReadOnlyList<LigandMetadataFilter> Filters,
    IReadOnlyList<string> Columns
);

public readonly record struct UpdateLigandTablePresetArg(
    LigandTablePresetId PresetId,
    IReadOnlyList<LigandMetadataFilter> Filters,
    IReadOnlyList<string> Columns
);
