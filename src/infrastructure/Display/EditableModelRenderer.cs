/*
 * Keeps the drawn mesh, the collider and the torsion overlay in step with the model being edited.
 * Init must run first: it stores the managers and subscribes to the view model. New data or a new
 * quality marks the model stale, and a single loop builds the mesh on the thread pool, draws it,
 * tells the overlay and asks for a collider bake. The stale and rendering flags are what keep two
 * loops from running at once.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display.EntryRendering;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display;

/// <summary>Draws the model that a structure tool is editing, with its highlight and its formal charges.</summary>
public sealed class EditableModelRenderer(
    GrabInteractable grabInteractable,
    GrabTransformer grabTransformer,
    AtomisticMeshRenderer atomisticRenderer,
    AtomisticMeshCollider atomisticCollider,
    AtomisticInstanceHighlightRenderer highlightRenderer,
    HighlightLabelRenderer formalChargeLabelRenderer
) : Behaviour
{
    private const int HighlightKey = 1;
    private const int FormalChargeLabelKey = 2;

    private readonly Subject<Unit> _bakeMesh = new();
    private readonly ReactiveProperty<bool> _shouldBakeMesh = new(true);
    private ILoadManager _loadManager = null!;
    private LiveTorsionOverlay _overlay = null!;
    /// <summary>
    /// The latest data received, which may be newer than the mesh on screen. Null while there is no
    /// model.
    /// </summary>
    private AtomisticRenderData? _atomistic;
    private bool _isStale;
    private bool _isRendering;

    public SceneManager CurrentSceneManager { get; private set; } = null!;

    public void Init(
        EditableModelViewModel viewModel,
        SceneManager sceneManager,
        bool moveMoleculeMode,
        ILoadManager loadManager
    )
    {
        (CurrentSceneManager, _loadManager) = (sceneManager, loadManager);
        EnableGrab(moveMoleculeMode);
        EntryInteractable.ConnectScaling(grabInteractable, EnterScaling, ExitScaling);

        // A new quality draws the same data again. Before any data has come this passes null,
        // which starts no build.
        this.FollowLatest(loadManager.WorkspaceQualityChanged, _ => RenderAtomistic(_atomistic));
        this.FollowLatest(viewModel.AtomisticRenderingsObservable, RenderAtomistic);
        this.FollowLatest(
            viewModel.AtomisticHighlightRenderingsObservable,
            data => highlightRenderer.RenderAtomistic(HighlightKey, data)
        );
        this.Follow(viewModel.BakePhysicalMeshEnabledObservable, enabled => _shouldBakeMesh.Value = enabled);
        this.Follow(
            viewModel.FormalChargeLabelsObservable,
            labels => formalChargeLabelRenderer.SetLabels(FormalChargeLabelKey, labels, centerOnPivot: true)
        );

        // A bake is asked for after each render and also when baking is switched on. Edits drawn
        // while it is off give false and are filtered out; switching it on then gives one true,
        // which bakes the latest model.
        var bakes = _bakeMesh.Select(_ => _shouldBakeMesh.Value).Merge(_shouldBakeMesh);
        this.RunLatest(
            bakes.Where(enabled => enabled && _atomistic is not null),
            (_, cancellation) => atomisticCollider.Bake([_atomistic!], cancellation)
        );
        FollowLiveTorsion(viewModel);
    }

    public void EnableGrab(bool enable) => grabInteractable.Enabled = grabTransformer.Enabled = enable;

    public void EnterScaling() => CurrentSceneManager.EnterScalingEditableModel();

    public void ExitScaling() => CurrentSceneManager.ExitScalingEditableModel();

    private void FollowLiveTorsion(EditableModelViewModel viewModel)
    {
        // RenderWhileStale uses the overlay without a null check, so it has to exist before the
        // first render finishes.
        _overlay = Object.Add(new LiveTorsionOverlay(atomisticRenderer));
        this.Follow(viewModel.PrepareLiveTorsionObservable, _ => _overlay.EnsureOverlayCreated());
        this.Follow(viewModel.LiveTorsionAngleObservable, _overlay.SetAngle);
        this.Follow(viewModel.LiveTorsionStrainsObservable, _overlay.SetStrains);
        this.Follow(
            viewModel.LiveTorsionSessionObservable.Select(session => (session, viewModel.LiveTorsionExpectBakeOnClear)),
            change =>
            {
                // A null session ends the overlay. A session that comes while there is no model is
                // ignored, as there are no atoms to start it with.
                if (change.session is null)
                    _overlay.EndLiveTorsion(change.LiveTorsionExpectBakeOnClear);
                else if (_atomistic is not null)
                    _overlay.StartLiveTorsion(change.session, _atomistic);
            }
        );
    }

    private void RenderAtomistic(AtomisticRenderData? atomistic)
    {
        (_atomistic, _isStale) = (atomistic, atomistic is not null);
        // A loop that is already running sees the flag after its current build, so a second one is
        // not started.
        if (!_isRendering)
            Run(RenderWhileStale);
    }

    // One render at a time, each of the latest data. Cancelling instead would show nothing of an edit that changes the
    // model in every frame.
    private async Task RenderWhileStale()
    {
        _isRendering = true;
        try
        {
            while (_isStale)
            {
                // Cleared before the build, so that data arriving meanwhile sets it again. If B
                // and C arrive while A is built, the next round draws C and B is skipped.
                _isStale = false;
                // Stale is set only together with data, so the data is not null here. The locals
                // keep the worker on one model and quality while the fields move on.
                var (data, quality) = (_atomistic!, _loadManager.WorkspaceQuality);
                var (atoms, bonds) = await AsyncTaskExtensions.RunOnSafeThreadPool(
                    () => AtomisticMeshBuilder.BuildAtomBondMesh([data], quality),
                    Lifetime
                );
                // The mesh comes first, since the overlay is told of a finished render and the
                // bake follows it.
                atomisticRenderer.RenderAtomistic(atoms, bonds);
                _overlay.OnModelRendered();
                _bakeMesh.OnNext(Unit.Default);
            }
        }
        finally
        {
            // Reset even when the build fails or the lifetime ends; otherwise no later data would
            // start a render.
            _isRendering = false;
        }
    }
}
