using System.Collections.Frozen;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>
/// One rendering diff: what changed since the previous one, beside the whole displayed state. All presenters share its
/// collections and only read them.
/// </summary>
public sealed partial record RenderingModel(WorkspaceDisplayModel? Workspace, SceneDisplayModel? Scene)
{
    public const int NoAnnotation = -1;

    public enum EPlaybackType
    {
        None,
        Model,
        Trajectory,
    }

    /// <summary>Where the whole scene is to move, if anywhere.</summary>
    public SceneTransform? SceneWorldTransform { get; init; }
    public IReadOnlyList<ComponentDiff> ComponentsDiff { get; init; } = [];
    public IReadOnlyList<AnnotationDiff> AnnotationsDiff { get; init; } = [];
    public IReadOnlySet<EntrySerial> EntryTransformChanged { get; init; } = FrozenSet<EntrySerial>.Empty;
    public IReadOnlyList<EntrySerial> EntryModelSerialChanged { get; init; } = [];
    public IReadOnlyList<(EntrySerial EntrySerial, ModelSerial ModelSerial)> ModelVersionChanged { get; init; } = [];

    /// <summary>Set when the editable model changed; a model without atoms says that there is none any more.</summary>
    public ModelDisplayModel? EditableModelToRender { get; init; }
    public bool EditableModelShouldBakePhysicalMesh { get; init; } = true;

    /// <summary>The name and atoms of every component of the scene, by serial.</summary>
    public IReadOnlyDictionary<int, (string Name, IReadOnlySet<UniqueAtom> Atoms)> ComponentAtoms { get; init; } =
        FrozenDictionary<int, (string, IReadOnlySet<UniqueAtom>)>.Empty;
    public int HighlightedAnnotation { get; init; } = NoAnnotation;

    /// <summary>Null when the hovered interactions did not change.</summary>
    public IReadOnlyList<InteractionHover>? InteractionHovered { get; init; }

    /// <summary>The presenters drop everything that they show.</summary>
    public bool IsClear { get; init; }
    public EPlaybackType PlaybackType { get; init; }

    /// <summary>Only highlight layers changed.</summary>
    public bool HighlightOnly { get; init; }
    public HighlightDelta? HighlightsDelta { get; init; }
    public IReadOnlyList<HighlightDelta>? HighlightsDeltas { get; init; }

    /// <summary>A snapshot of all layers, in diffs that touch highlighted atoms. It is taken back after presentation.</summary>
    public HighlightState? Highlights { get; set; }

    public static RenderingModel NoDiff(
        WorkspaceDisplayModel? workspace,
        SceneDisplayModel? scene,
        int highlightedAnnotation,
        IReadOnlyDictionary<int, (string Name, IReadOnlySet<UniqueAtom> Atoms)> componentAtoms
    ) => new(workspace, scene) { HighlightedAnnotation = highlightedAnnotation, ComponentAtoms = componentAtoms };

    public static RenderingModel Clear(WorkspaceDisplayModel? workspace, SceneDisplayModel? scene) =>
        new(workspace, scene) { IsClear = true };
}
