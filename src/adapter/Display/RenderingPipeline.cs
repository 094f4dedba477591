/*
 * Wraps a scene diff generator so that each update both makes a diff and shows it before the call
 * returns. Every update method passes its generator call as a delegate to DiffAndPresent, which
 * runs it under one lock and hands the result to the presenters under a second. The questions
 * about what is shown go straight to the generator and take neither lock. Presenters must not call
 * an update method from UpdateRendering, and may use the diff's highlights only until presenting
 * ends.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

/// <summary>
/// Hands every diff of the generator to all presenters, on the caller's thread. Diffs are presented one at a time and in
/// the order made; the next one may be made meanwhile.
/// </summary>
public sealed class RenderingPipeline(
    WorkspaceSceneDiffViewModel inner,
    IEnumerable<IRenderingPresenter> renderingPresenters
) : IWorkspaceSceneDiffGenerator
{
    /// <summary>
    /// Lets one thread at a time make a diff. It is taken before the present lock, never while
    /// holding it, so the two cannot deadlock.
    /// </summary>
    private readonly Lock _diffLock = new();
    /// <summary>
    /// Held while the presenters run. It is entered inside the diff lock but left after it, which
    /// is why it is not a plain lock block.
    /// </summary>
    private readonly Lock _presentLock = new();

    public RenderingModel UpdateWorkspace(WorkspaceDisplayModel workspace) =>
        DiffAndPresent(() => inner.UpdateWorkspace(workspace));

    public RenderingModel UpdateScene(
        SceneDisplayModel scene,
        (Coordinate Position, Rotation Rotation)? moveToPointOfView = null
    ) => DiffAndPresent(() => inner.UpdateScene(scene, moveToPointOfView));

    /// <summary>
    /// Makes no diff and so needs no presenting; a presenter may ask this during UpdateRendering
    /// without the reentrancy exception.
    /// </summary>
    public bool Shows(SceneDisplayModel scene) => inner.Shows(scene);

    public bool ShowsSameReadAs(SceneDisplayModel scene) => inner.ShowsSameReadAs(scene);

    public bool ShowsEntries(WorkspaceId workspaceId, IReadOnlyCollection<EntrySerial> entries) =>
        inner.ShowsEntries(workspaceId, entries);

    public RenderingModel UpdateEntryTransform(IReadOnlyDictionary<EntrySerial, MoleculeTransform> newTransforms) =>
        DiffAndPresent(() => inner.UpdateEntryTransform(newTransforms));

    public RenderingModel UpdateEditableModel(EditableModelDisplayModel? editableModel, bool shouldBakePhysicalMesh) =>
        DiffAndPresent(() => inner.UpdateEditableModel(editableModel, shouldBakePhysicalMesh));

    /// <summary>
    /// The sets are passed on only once the diff lock is held, perhaps after a wait, so other
    /// threads must leave them unchanged until this returns.
    /// </summary>
    public RenderingModel HighlightAtoms(
        IReadOnlySet<UniqueAtom> atoms,
        bool displayLabel,
        bool warningColor,
        EHighlightTarget target
    ) => DiffAndPresent(() => inner.HighlightAtoms(atoms, displayLabel, warningColor, target));

    public RenderingModel HighlightAtoms(
        IReadOnlySet<UniqueAtom> atoms,
        IReadOnlySet<UniqueAtom> labeledAtoms,
        bool warningColor,
        EHighlightTarget target
    ) => DiffAndPresent(() => inner.HighlightAtoms(atoms, labeledAtoms, warningColor, target));

    public RenderingModel HighlightSharedSelections(IReadOnlyDictionary<UniqueAtom, HexColor> atomColors) =>
        DiffAndPresent(() => inner.HighlightSharedSelections(atomColors));

    public RenderingModel HighlightRibbonAtoms(IReadOnlySet<UniqueAtom> atoms) =>
        DiffAndPresent(() => inner.HighlightRibbonAtoms(atoms));

    public RenderingModel MarkAtoms(IReadOnlySet<UniqueAtom> atoms) => DiffAndPresent(() => inner.MarkAtoms(atoms));

    public RenderingModel SelectAtoms(IReadOnlySet<UniqueAtom> addedAtoms, IReadOnlySet<UniqueAtom> removedAtoms) =>
        DiffAndPresent(() => inner.SelectAtoms(addedAtoms, removedAtoms));

    public RenderingModel SetSelectionColor(HexColor color) => DiffAndPresent(() => inner.SetSelectionColor(color));

    public RenderingModel ClearAtomHighlights() => DiffAndPresent(inner.ClearAtomHighlights);

    public RenderingModel HighlightAnnotation(int index) => DiffAndPresent(() => inner.HighlightAnnotation(index));

    public RenderingModel UpdateInteractionHovered(IReadOnlyList<InteractionHover> interactionHovered) =>
        DiffAndPresent(() => inner.UpdateInteractionHovered(interactionHovered));

    public RenderingModel SetLocalModelIndex(EntrySerial entrySerial, ModelSerial modelSerial) =>
        DiffAndPresent(() => inner.SetLocalModelIndex(entrySerial, modelSerial));

    public RenderingModel ClearLocalModelIndex() => DiffAndPresent(inner.ClearLocalModelIndex);

    public RenderingModel SetLocalFrameIndex(EntrySerial entrySerial, int frameIndex) =>
        DiffAndPresent(() => inner.SetLocalFrameIndex(entrySerial, frameIndex));

    public RenderingModel ClearLocalFrameIndex() => DiffAndPresent(inner.ClearLocalFrameIndex);

    public RenderingModel Clear() => DiffAndPresent(inner.Clear);

    public bool WouldShowStoredFrames(SceneDisplayModel scene) => inner.WouldShowStoredFrames(scene);

    /// <summary>
    /// While thread A presents diff 1, B can make diff 2 and then waits for the present lock, still
    /// holding the diff lock; C cannot start diff 3 until B gets through. So at most one finished
    /// diff is waiting.
    /// </summary>
    private RenderingModel DiffAndPresent(Func<RenderingModel> generateDiff)
    {
        // A nested call would present out of order, or wait for ever for a thread that is waiting for this one.
        if (_presentLock.IsHeldByCurrentThread)
            throw new InvalidOperationException("RenderingPipeline does not support reentrant calls");

        RenderingModel diff;
        lock (_diffLock)
        {
            // If this throws, the present lock has not been taken and no presenter is called; the
            // exception goes to the caller.
            diff = generateDiff();
            // Taken before the diff lock is let go, so that no later diff can overtake this one.
            _presentLock.Enter();
        }

        try
        {
            // A presenter that throws keeps the diff from those after it, and the caller gets the
            // exception once the finally block has run.
            foreach (var presenter in renderingPresenters)
                presenter.UpdateRendering(diff);
            return diff;
        }
        finally
        {
            _presentLock.Exit();
            // Runs after a failed presentation too. The snapshot is given back here, so a
            // presenter that needs highlights later must copy them.
            if (diff.Highlights is { } snapshot)
                HighlightState.ReturnSnapshot(snapshot);
            diff.Highlights = null;
        }
    }
}
