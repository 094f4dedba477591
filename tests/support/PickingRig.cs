/*
 * Puts the atom and annotation pickers on top of a render rig, with one interactor state between
 * them. A scene is rendered first and its result then handed to that state, which the pickers
 * read.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Picking;
using Tavrel.Application.Display;
using Tavrel.Application.Models;

namespace Tavrel.Testing;

/// <summary>The pointer's queries over whatever a <see cref="RenderRig"/> draws.</summary>
public sealed class PickingRig
{
    /// <summary>Entry N holds model N.</summary>
    public PickingRig(params ModelModel[] models)
        : this(Displays.Workspace([.. models.Select((model, index) => Displays.Entry(index + 1, model))])) { }

    public PickingRig(WorkspaceDisplayModel workspace)
    {
        // Comes first because the interactor controller below takes this rig's engine and tools.
        Render = new(workspace);
        State.UpdateWorkspace(workspace);
        _ = new StructureInteractorController(State, Render.Engine, Render.Tools);
        Atoms = new(State, EditablePlacement);
        Annotations = new(State);
    }

    public RenderRig Render { get; }
    public StructureInteractorViewModel State { get; } = new();
    public EditableModelTransformViewModel EditablePlacement { get; } = new();
    public AtomPicker Atoms { get; }
    public AnnotationPicker Annotations { get; }

    /// <summary>
    /// Goes through the rig's own Show, so Render.Scene also holds the scene shown last.
    /// </summary>
    public void Show(SceneSketch scene) => State.UpdateScene(Render.Show(scene).Scene!);
}
