using System.Collections.Concurrent;
using System.Numerics;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using Tavrel.Infrastructure.Display.EntryRendering.Features;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

namespace Tavrel.Infrastructure.Display;

/// <summary>
/// One entry in the scene. It holds the entry's pose and state; all drawing and grabbing is done by the features on its
/// object and below. Main thread only, unless a member says otherwise.
/// </summary>
public sealed partial class EntryRenderer(SurfaceCacheFolder surfaceCacheFolder) : Behaviour
{
    private const float SmallestSizeSquared = 1e-10f;

    private readonly ReactiveProperty<string> _entryName = new("");
    private readonly ReactiveProperty<Bounds> _bounds = new();
    private readonly ReactiveProperty<Bounds?> _drawnBounds = new();
    private readonly ReactiveProperty<Bounds> _frame = new();
    private readonly SynchronizedReactiveProperty<bool> _isInPlayback = new();
    private readonly ReactiveProperty<bool> _hiddenByOverload = new();
    private readonly ReactiveProperty<SceneId> _sceneId = new();
    private readonly ReactiveProperty<bool> _grabEnabled = new();
    private EntryRendererInitContext _context;
    private EntryRendererFeature[] _features = [];

    public EntrySerial EntrySerial => _context.Serial;
    public SceneManager CurrentSceneManager => _context.SceneManager;
    public NetworkViewModel NetworkViewModel => _context.NetworkViewModel;
    public OverloadPopupViewModel OverloadPopupViewModel => _context.OverloadPopupViewModel;
    public IMolecularSurfaceQuery SurfaceQuery => _context.SurfaceQuery;
    public IElectrostaticMolecularSurfaceQuery EspSurfaceQuery => _context.EspSurfaceQuery;

    public SurfaceCache SurfaceCache { get; } = new(surfaceCacheFolder);

    /// <summary>The models whose cached surfaces are stale. Any thread.</summary>
    public ConcurrentQueue<ModelSerial> DirtySurfaceCache { get; } = new();

    /// <summary>In the scene root's frame, also while the entry hangs elsewhere for a glide or a scaling.</summary>
    public Pose PoseInScene =>
        CurrentSceneManager.Object is var root && Object.Parent == root
            ? Object.LocalPose
            : new Pose(
                root.InverseTransformPoint(Object.Position),
                Quaternion.Conjugate(root.Rotation) * Object.Rotation
            );

    public Vector3 Position => PoseInScene.Position;
    public Quaternion Rotation => PoseInScene.Rotation;

    public SceneId CurrentSceneId
    {
        get => _sceneId.Value;
        set
        {
            World.CheckMainThread(nameof(EntryRenderer));
            _sceneId.Value = value;
        }
    }

    public ReadOnlyReactiveProperty<string> EntryName => _entryName;

    /// <summary>In the entry's own frame.</summary>
    public ReadOnlyReactiveProperty<Bounds> Bounds => _bounds;
    public bool HasBounds => _bounds.Value.Size.LengthSquared() >= SmallestSizeSquared;

    /// <summary>
    /// In the entry's own frame: the box around what it draws, which a hover frames, or its whole box while it draws
    /// nothing.
    /// </summary>
    public ReadOnlyReactiveProperty<Bounds> Frame => _frame;

    /// <summary>Changes on the thread that starts or stops the playback, in step with the render data.</summary>
    public ReadOnlyReactiveProperty<bool> IsInPlayback => _isInPlayback;
    public ReadOnlyReactiveProperty<bool> HiddenByOverload => _hiddenByOverload;
    public ReadOnlyReactiveProperty<SceneId> SceneId => _sceneId;
    public ReadOnlyReactiveProperty<bool> GrabEnabledChanged => _grabEnabled;

    /// <summary>The first hand has taken the entry.</summary>
    public ReactiveCommand<Unit> GrabEntered { get; } = new();
    public ReactiveCommand<Unit> GrabExited { get; } = new();

    /// <summary>A second hand has taken the entry.</summary>
    public ReactiveCommand<Unit> ScalingEntered { get; } = new();
    public ReactiveCommand<Unit> ScalingExited { get; } = new();
    public ReactiveCommand<Unit> SendCurrentTransformRequested { get; } = new();

    /// <summary>A surface has made a collider, which the entry's own grab is to answer to.</summary>
    public ReactiveCommand<Collider> SurfaceColliderRegistered { get; } = new();

    public void Init(EntryRendererInitContext context, bool moveMoleculeMode)
    {
        World.CheckMainThread(nameof(EntryRenderer));
        (_context, CurrentSceneId) = (context, context.SceneId);
        var viewModel = context.ViewModel;
        Object.LocalPose = new Pose(viewModel.GetPosition(), viewModel.GetRotation());

        this.FollowLatest(viewModel.BoundsObservable, box => _bounds.Value = new Bounds(box.Center, box.Extents));
        this.FollowLatest(
            viewModel.DrawnBoundsObservable,
            box => _drawnBounds.Value = box is { } drawn ? new Bounds(drawn.Center, drawn.Extents) : null
        );
        _bounds
            .CombineLatest(_drawnBounds, (whole, drawn) => drawn ?? whole)
            .Subscribe(frame => _frame.Value = frame)
            .AddTo(this);
        this.Follow(viewModel.NameObservable, name => _entryName.Value = name);
        viewModel.IsInPlaybackObservable.Subscribe(playing => _isInPlayback.Value = playing).AddTo(this);
        this.FollowLatest(viewModel.HiddenByOverload, hidden => _hiddenByOverload.Value = hidden);

        _features = [.. Object.GetAllInChildren<EntryRendererFeature>(includeInactive: true)];
        foreach (var feature in _features)
            feature.Init(this, context);
        EnableGrab(moveMoleculeMode);
    }

    /// <summary>The first in hierarchy order. While features are being initialised, it may not have been yet.</summary>
    public T? GetFeature<T>()
        where T : class => _features.OfType<T>().FirstOrDefault();

    public void EnableGrab(bool enable)
    {
        World.CheckMainThread(nameof(EntryRenderer));
        _grabEnabled.Value = enable;
    }

    public void EnterGrab()
    {
        World.CheckMainThread(nameof(EntryRenderer));
        GrabEntered.Execute();
    }

    public void ExitGrab()
    {
        World.CheckMainThread(nameof(EntryRenderer));
        GrabExited.Execute();
    }

    public void EnterScaling()
    {
        World.CheckMainThread(nameof(EntryRenderer));
        ScalingEntered.Execute();
    }

    public void ExitScaling()
    {
        World.CheckMainThread(nameof(EntryRenderer));
        ScalingExited.Execute();
    }

    public void EnterHover() => GetFeature<WireframeBoxFeature>()?.EnterHover();

    public void ExitHover() => GetFeature<WireframeBoxFeature>()?.ExitHover();
}
