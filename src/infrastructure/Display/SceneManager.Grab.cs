using System.Numerics;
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
    private readonly HashSet<Interactor> _hovering = [];
    private bool _moveMoleculeMode;

    /// <summary>Whether a hand or a menu that points at an entry frames it.</summary>
    public bool BoxesHovered => settingsViewModel.OnHoverStructureBoxToggled.CurrentValue;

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
        FollowHovers();
        LapseSilentHolds();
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
        _hovering.Add(interactor);
        FollowHover(interactor);
    }

    private void ExitHover(Interactor interactor)
    {
        _hovering.Remove(interactor);
        SetHovered(interactor, null);
    }

    /// <summary>
    /// The scene's own box around all its content lies in front of the molecules, and a hand in the scene hovers it
    /// as a whole, so what a hand hovers is the entry that its ray meets first behind that box, or the one nearest to
    /// it; it changes as the hand moves on across the scene.
    /// </summary>
    private void FollowHovers()
    {
        foreach (var interactor in _hovering)
            FollowHover(interactor);
    }

    /// <remarks>Only an entry that lies wholly in the view is framed: the corners of a larger one cross it as stray lines.</remarks>
    private void FollowHover(Interactor interactor) =>
        SetHovered(
            interactor,
            (interactor is RayInteractor ray ? EntryAlong(ray) : NearestEntry(interactor.Attach.Position)) is { } entry
            && World.MainCamera is { } camera
            && entry.LiesWhollyIn(camera.View)
                ? entry
                : null
        );

    private EntryRenderer? EntryAlong(RayInteractor ray) =>
        ray.Hit?.Collider.Object.GetInParents<EntryRenderer>()
        ?? World
            .Colliders.Raycast(ray.Ray, accept: collider => collider.Object.GetInParents<EntryRenderer>() is not null)
            ?.Collider.Object.GetInParents<EntryRenderer>();

    /// <summary>Of the colliders that the scene's grab holds, so that nothing is gathered in each frame.</summary>
    private EntryRenderer? NearestEntry(Vector3 point)
    {
        var (nearest, least) = ((EntryRenderer?)null, float.PositiveInfinity);
        foreach (var collider in Grab.Colliders)
        {
            if (
                collider.IsRunning
                && collider.ClosestPoint(point) is { } closest
                && Vector3.DistanceSquared(closest, point) is var distance
                && distance < least
                && collider.Object.GetInParents<EntryRenderer>() is { } entry
            )
                (nearest, least) = (entry, distance);
        }

        return nearest;
    }

    private void SetHovered(Interactor interactor, EntryRenderer? entry)
    {
        _lastHoveredEntries.TryGetValue(interactor, out var before);
        if (before == entry)
            return;
        if (entry is null)
            _lastHoveredEntries.Remove(interactor);
        else
            _lastHoveredEntries[interactor] = entry;
        if (before is not null && !_lastHoveredEntries.ContainsValue(before))
            before.ExitHover();
        entry?.EnterHover();
    }
}
