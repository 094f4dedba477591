using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Application.Display;

/// <summary>
/// The one way to change what is displayed. Each operation returns its diff after every
/// <see cref="IRenderingPresenter"/> has applied it. The sets passed in become part of the diff: do not change them.
/// </summary>
public interface IWorkspaceSceneDiffGenerator
{
    RenderingModel UpdateWorkspace(WorkspaceDisplayModel workspace);

    RenderingModel UpdateScene(
        SceneDisplayModel scene,
        (Coordinate Position, Rotation Rotation)? moveToPointOfView = null
    );

    RenderingModel UpdateEntryTransform(IReadOnlyDictionary<EntrySerial, MoleculeTransform> newTransforms);

    /// <summary>Shows the editable model in the place of its base atoms, or removes it.</summary>
    RenderingModel UpdateEditableModel(EditableModelDisplayModel? editableModel, bool shouldBakePhysicalMesh);

    /// <summary>The highlight layer becomes exactly these atoms.</summary>
    RenderingModel HighlightAtoms(
        IReadOnlySet<UniqueAtom> atoms,
        bool displayLabel,
        bool warningColor,
        EHighlightTarget target
    );

    /// <summary>The highlight layer becomes exactly these atoms, of which only some are labelled.</summary>
    RenderingModel HighlightAtoms(
        IReadOnlySet<UniqueAtom> atoms,
        IReadOnlySet<UniqueAtom> labeledAtoms,
        bool warningColor,
        EHighlightTarget target
    );

    /// <summary>The focus layer becomes exactly the other participants' atoms, each in its colour.</summary>
    RenderingModel HighlightSharedSelections(IReadOnlyDictionary<UniqueAtom, HexColor> atomColors);

    RenderingModel HighlightRibbonAtoms(IReadOnlySet<UniqueAtom> atoms);

    /// <summary>The mark layer becomes exactly these atoms.</summary>
    RenderingModel MarkAtoms(IReadOnlySet<UniqueAtom> atoms);

    RenderingModel SelectAtoms(IReadOnlySet<UniqueAtom> addedAtoms, IReadOnlySet<UniqueAtom> removedAtoms);

    RenderingModel SetSelectionColor(HexColor color);

    /// <summary>Removes the mark and highlight layers; selections stay.</summary>
    RenderingModel ClearAtomHighlights();

    /// <param name="index">An annotation's serial, or <see cref="NoAnnotation"/>.</param>
    RenderingModel HighlightAnnotation(int index);

    RenderingModel UpdateInteractionHovered(IReadOnlyList<InteractionHover> interactionHovered);

    /// <summary>Shows another model of an entry to this user only.</summary>
    RenderingModel SetLocalModelIndex(EntrySerial entrySerial, ModelSerial modelSerial);

    /// <summary>Drops the pick. The scene's own model comes back when the scene is displayed again.</summary>
    RenderingModel ClearLocalModelIndex();

    /// <summary>Shows another frame of an entry to this user only.</summary>
    RenderingModel SetLocalFrameIndex(EntrySerial entrySerial, int frameIndex);

    RenderingModel ClearLocalFrameIndex();

    RenderingModel Clear();

    /// <summary>Whether displaying this scene would show its stored frames, which a local frame pick overrides.</summary>
    bool WouldShowStoredFrames(SceneDisplayModel scene);

    /// <summary>Whether this scene, as it is here, is the one on display, beside the workspace on display.</summary>
    bool Shows(SceneDisplayModel scene) => false;

    /// <summary>
    /// Whether the scene on display, beside the workspace on display, was made from the same read as this one, nothing
    /// has been written into either since, and its entries show the frames that it stores: displaying it again would
    /// change nothing. Cheap, and false whenever it cannot tell.
    /// </summary>
    bool ShowsSameReadAs(SceneDisplayModel scene) => false;

    /// <summary>
    /// Whether the workspace on display is this one and holds every one of these entries. Cheap, and false whenever it
    /// cannot tell.
    /// </summary>
    bool ShowsEntries(WorkspaceId workspaceId, IReadOnlyCollection<EntrySerial> entries) => false;
}
