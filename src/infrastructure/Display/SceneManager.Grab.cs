using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display;

// Normally a hand on any molecule takes the whole scene. In move-molecule mode each entry has a grab of its own.
public sealed partial class SceneManager
{
    /// <summary>Marks colliders below the root that are no handle on the scene.</summary>
    public const string RemoteAvatarTag = "RemoteAvatar";

    private readonly Dictionary<Interactor, EntryRenderer> _lastHoveredEntries = [];
    private bool _moveMoleculeMode;

    private GrabInteractable Grab => field ??= Object.Require<GrabInteractable>();

    private XRHapticGrabTransformer GrabTransformer => field ??= Object.Require<XRHapticGrabTransformer>();

    private BoxCollider OwnCollider => field ??= Object.Require<BoxCollider>();

    public void EnableGrab(bool isGrabbable) => Grab.Enabled = GrabTransformer.Enabled = isGrabbable;

    /// <returns>Whether the mode is on now.</returns>
    public bool ToggleMoveMoleculeMode()
    {
        _moveMoleculeMode = !_moveMoleculeMode;
        foreach (var entry in _entryRenderers.Values)
            entry.EnableGrab(_moveMoleculeMode);
        Grab.Colliders.Clear();
        Grab.Colliders.AddRange(_moveMoleculeMode ? [OwnCollider] : CollidersOf(Object));
        Logging.Debug(_moveMoleculeMode ? "Move Molecule Mode Enabled" : "Move Molecule Mode Disabled");
        return _moveMoleculeMode;
    }

    /// <summary>For a collider made later than its entry. In move-molecule mode it joins when that mode ends.</summary>
    public void AddColliderToInteractable(Collider collider)
    {
        ForgetDestroyedColliders();
        if (!_moveMoleculeMode && !Grab.Colliders.Contains(collider))
            Grab.Colliders.Add(collider);
    }

    // A drag on empty space turns the scene about the middle of its colliders. When its own is the only one, that
    // should still be the middle of the molecules.
    protected override void OnLateUpdate()
    {
        if (!Grab.IsSelected && _scalingAnchor is null)
            OwnCollider.Center = GetContentBounds()?.Center ?? default;
    }

    private static IEnumerable<Collider> CollidersOf(SceneObject root) =>
        root.GetAllInChildren<Collider>(includeInactive: true)
            .Where(collider => collider.Object.Tag != RemoteAvatarTag);

    private void SetUpGrab()
    {
        Grab.FirstSelectEntered += _ => spotlightViewModel.BreakFollow.Queue();
        Grab.LastSelectExited += _ => spotlightViewModel.BreakFollow.Cancel();
        Grab.HoverEntered += EnterHover;
        Grab.HoverExited += ExitHover;
        this.Follow(
            settingsViewModel.OnTwoHandedRotationToggled,
            allow => GrabTransformer.AllowTwoHandedRotation = allow
        );
    }

    private void ForgetDestroyedColliders() => Grab.Colliders.RemoveAll(collider => collider.IsDestroyed);

    private void EnterHover(Interactor interactor)
    {
        if ((interactor as RayInteractor)?.Hit?.Collider.Object.GetInParents<EntryRenderer>() is not { } entry)
            return;
        _lastHoveredEntries[interactor] = entry;
        entry.EnterHover();
    }

    private void ExitHover(Interactor interactor)
    {
        if (_lastHoveredEntries.Remove(interactor, out var entry) && !_lastHoveredEntries.ContainsValue(entry))
            entry.ExitHover();
    }
}
