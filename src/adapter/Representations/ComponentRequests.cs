/*
 * Bundles the arguments of each component action into one immutable value, with a separate type
 * per request. Nothing is checked on construction, so ids and names reach the receiver as given.
 * The values compare field by field, but their list fields compare by reference, so two requests
 * with equal lists can still be unequal.
 */
using Tavrel.Adapter.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Representations;

// What the components menu asks of its controller about components. An id and a serial of a component are the same.

public readonly record struct ToggleHoverComponentGroupArg(
    EntrySerial EntrySerial,
    ComponentGroupRenderData ComponentGroup,
    bool Hovered
);

/// <summary>
/// Hovered carries the state, so the same type reports both the start and the end of a hover.
/// </summary>
public readonly record struct ToggleHoverComponentArg(
    EntrySerial EntrySerial,
    ComponentItemRenderData Component,
    bool Hovered
);

public readonly record struct CreateSelectionArg(SceneId SceneId, string Name, Filter Filter);

public readonly record struct DeleteComponentArg(SceneId SceneId, int ComponentId);

public readonly record struct RenameComponentArg(SceneId SceneId, int ComponentId, string ComponentName);

/// <summary>
/// One Hide value applies to all the listed components, so a mixed group ends up in one state
/// rather than each member being flipped.
/// </summary>
public readonly record struct ToggleComponentsHiddenArg(SceneId SceneId, IReadOnlyList<int> ComponentIds, bool Hide);

public readonly record struct ToggleRepresentationArg(
    SceneId SceneId,
    int ComponentSerial,
    Visualization Visualization
);

public readonly record struct ChangeColorThemeArg(
    SceneId SceneId,
    int ComponentSerial,
    Visualization Visualization,
    Coloring Coloring
);

/// <summary>
/// The visualization is typed as a surface, so an opacity request for another kind does not
/// compile.
/// </summary>
public readonly record struct ChangeSurfaceOpacityArg(
    SceneId SceneId,
    int ComponentSerial,
    MolecularSurface VisualizationToReplace,
    Percentage Opacity
);

/// <summary>
/// Takes only an atomistic visualization, since the hydrogen mode is a type nested in Atomistic.
/// </summary>
public readonly record struct ChangeHydrogenModeArg(
    SceneId SceneId,
    int ComponentSerial,
    Atomistic VisualizationToReplace,
    Atomistic.EHydrogenRenderMode HydrogenMode
);

public readonly record struct EnableSurfaceWireframeArg(
    SceneId SceneId,
    int ComponentSerial,
    MolecularSurface VisualizationToReplace
);

public readonly record struct SetLigandToPocketOnlyArg(
    SceneId SceneId,
    int ComponentSerial,
    IReadOnlyList<Interaction> Interactions
);

/// <summary>
/// EntrySerial may be null, so the receiver has to handle a component that comes without an entry.
/// </summary>
public readonly record struct SelectionFromComponentArg(EntrySerial? EntrySerial, int ComponentSerial);

/// <summary>
/// EntryName and ComponentName are neighbouring strings: swapping them in a positional call still
/// compiles.
/// </summary>
public readonly record struct DuplicateComponentToEntryArg(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    int ComponentId,
    string EntryName,
    string ComponentName,
    Filter Filter
);

/// <summary>
/// Unlike the duplicate request, this one carries no model serial.
/// </summary>
public readonly record struct ExtractComponentToEntryArg(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    EntrySerial EntrySerial,
    int ComponentId,
    string EntryName,
    string ComponentName,
    Filter Filter
);

public readonly record struct UpdateDistanceFilterArg(SceneId SceneId, int ComponentId, Filter NewFilter);

/// <summary>
/// One source scene and a list of targets, so a single request covers several scenes.
/// </summary>
public readonly record struct ApplyComponentsAcrossScenesArg(
    SceneId FromScene,
    IReadOnlyList<SceneId> ToScenes,
    IReadOnlyList<int> ComponentSerials
);

/// <param name="AllModels">The component follows whichever model the scene shows.</param>
public readonly record struct SetSubstructureTypeArg(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    int ComponentId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    SubstructureType SubstructureType,
    AtomSerialRange AtomSerialRange,
    bool AllModels
);
