using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.XR;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Hands;

/// <summary>Keeps its object, a child of a hand's anchor, on the dominant hand or on the other one.</summary>
public sealed class HandSide(bool isDominant) : Behaviour
{
    [Inject]
    private RuntimeViewModel Runtime { get; set; } = null!;

    protected override void OnCreated() => Runtime.Handedness.ObserveOn(World.MainThread).Subscribe(Follow).AddTo(this);

    private void Follow(EHandedness handedness)
    {
        var hand = handedness == EHandedness.Right == isDominant ? Hand.Right : Hand.Left;
        var trackers = Object.Parent!.Parent!.GetAllInChildren<PoseTracker>(includeInactive: true);
        Object.SetParent(trackers.First(tracker => tracker.Hand == hand).Object);
    }
}
