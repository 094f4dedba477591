using System.Numerics;
using Tavrel.Engine.Physics;

namespace Tavrel.Engine.XR;

/// <summary>An object that hands can move. Without a transformer that follows them, it hangs on the first.</summary>
public class GrabInteractable : Interactable
{
    private readonly Dictionary<Interactor, SceneObject> _attachments = [];
    private readonly HashSet<GrabTransformer> _linked = [];
    private Pose _poseInHand;

    public bool TrackRotation { get; set; } = true;

    public bool TrackScale { get; set; } = true;

    /// <summary>Whether the object is held where the hand is, rather than at its origin.</summary>
    public bool MatchAttachPosition { get; set; } = true;

    /// <summary>Whether the object keeps its turn against the hand, rather than line up with it.</summary>
    public bool MatchAttachRotation { get; set; } = true;

    /// <summary>Whether the point it is held at is moved onto its colliders.</summary>
    public bool SnapToColliderVolume { get; set; }

    /// <summary>Whether a grab that is aimed at nothing takes this. It is for the object that holds the whole scene.</summary>
    public bool IsBackdrop { get; set; }

    public override bool IsSelectable => true;

    /// <summary>The middle of its colliders, in the world. Hulls, which follow what is drawn, count before boxes.</summary>
    public Vector3 Center =>
        Object.TransformPoint((BoundsOf<ConvexCollider>() ?? BoundsOf<Collider>() ?? default).Center);

    /// <summary>The point of the object that <paramref name="interactor"/> holds.</summary>
    public SceneObject GetAttach(Interactor interactor) => _attachments.GetValueOrDefault(interactor) ?? Object;

    /// <summary>Places <paramref name="attach"/>, which starts at the object's origin, as a grab begins.</summary>
    protected virtual void InitializeDynamicAttachPose(Interactor interactor, SceneObject attach)
    {
        var hand = interactor.Attach.Pose;
        if (MatchAttachPosition)
            attach.Position = (SnapToColliderVolume ? ClosestPoint(hand.Position) : null) ?? hand.Position;
        if (MatchAttachRotation)
            attach.Rotation = hand.Rotation;
    }

    protected override void OnStart() => Link();

    internal override void Process()
    {
        if (!IsSelected)
            return;

        var (pose, scale) = (Object.Pose, Object.LocalScale);
        if (!HasFollower())
            pose = Selecting[0].Attach.Pose * _poseInHand;
        foreach (var behaviour in Object.Behaviours)
        {
            if (behaviour is GrabTransformer { IsRunning: true } transformer)
                transformer.Process(this, ref pose, ref scale);
        }

        Object.Position = pose.Position;
        if (TrackRotation)
            Object.Rotation = pose.Rotation;
        if (TrackScale)
            Object.LocalScale = scale;
    }

    private protected override void OnSelectionChanged(Interactor interactor, bool isSelecting)
    {
        if (!isSelecting && _attachments.Remove(interactor, out var old))
            old.Destroy();
        if (!IsSelected || Object.IsDestroyed)
            return;

        if (isSelecting)
            _attachments[interactor] = Object.CreateChild("Attach");

        // A hand that stays takes hold afresh, so that the object does not jump when the other lets go.
        foreach (var (holder, attach) in _attachments)
            InitializeDynamicAttachPose(holder, attach);
        _poseInHand = GetAttach(Selecting[0]).Pose.Inverse() * Object.Pose;

        Link();
        foreach (var transformer in Object.GetAll<GrabTransformer>().Where(each => each.IsRunning))
        {
            if (isSelecting && Selecting.Count == 1)
                transformer.OnGrab(this);
            transformer.OnGrabCountChanged(this, Object.Pose, Object.LocalScale);
        }
    }

    private void Link()
    {
        foreach (var transformer in Object.GetAll<GrabTransformer>().Where(_linked.Add))
            transformer.OnLink(this);
    }

    private bool HasFollower()
    {
        foreach (var behaviour in Object.Behaviours)
        {
            if (behaviour is GrabTransformer { IsRunning: true, FollowsHands: true })
                return true;
        }

        return false;
    }

    // In the object's own frame, so that the middle stays put while the object turns.
    private Bounds? BoundsOf<TCollider>()
    {
        Bounds? all = null;
        foreach (var collider in Colliders)
        {
            if (collider is TCollider && collider is { IsRunning: true, LocalBounds: { } local })
            {
                var bounds = local.Transform(collider.Object.LocalToWorld * Object.WorldToLocal);
                all = all?.Union(bounds) ?? bounds;
            }
        }

        return all;
    }
}
