using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine.Documents;

namespace Tavrel.Engine.XR;

/// <summary>The headset and its controllers. A runtime writes them; interactors and the program read them.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "One for each world, as long-lived as it; its subject holds only observers that go with the world."
)]
public sealed class XrSystem
{
    private readonly World _world;
    private readonly List<XrDevice> _devices = [];
    private readonly Subject<RecentringCause> _recentered = new();

    internal XrSystem(World world) => _world = world;

    public event Action<XrDevice>? DeviceConnected;

    public event Action<XrDevice>? DeviceDisconnected;

    /// <summary>Null on a plain screen.</summary>
    public XrLoader? Loader { get; set; }

    public bool IsWorn { get; set; }

    /// <summary>In tracking space, whose origin lies on the floor.</summary>
    public Pose Head { get; set; } = Pose.Identity;

    /// <summary>The object that stands for tracking space: the parent of the one that follows the head.</summary>
    public SceneObject? TrackingSpace => Trackers.Find(static tracker => tracker.Hand is null)?.Object.Parent;

    /// <summary>Whether the program asks for the surroundings to show through where it draws nothing.</summary>
    public bool Passthrough { get; set; }

    /// <summary>Set by the program, for a runtime that has only one pointing device.</summary>
    public Hand DominantHand { get; set; } = Hand.Right;

    /// <inheritdoc cref="ICursorGuide" />
    public ICursorGuide? CursorGuide { get; set; }

    public IReadOnlyList<XrDevice> Devices => _devices;

    public Observable<RecentringCause> Recentered => _recentered;

    public IReadOnlyList<Interactable> Interactables => InteractableList;

    internal List<Interactable> InteractableList { get; } = [];

    internal List<Interactor> Interactors { get; } = [];

    internal List<PoseTracker> Trackers { get; } = [];

    internal List<ViewDock> Docks { get; } = [];

    public XrDevice? DeviceIn(Hand hand)
    {
        foreach (var device in _devices)
        {
            if (device.Hand == hand)
                return device;
        }

        return null;
    }

    public void Connect(XrDevice device)
    {
        _devices.Add(device);
        DeviceConnected?.Invoke(device);
    }

    public void Disconnect(XrDevice device)
    {
        if (_devices.Remove(device))
            DeviceDisconnected?.Invoke(device);
    }

    public void NotifyRecentered(RecentringCause cause) => _recentered.OnNext(cause);

    // Indices, because what the events set off may add to these lists and remove from them.
    internal void Update()
    {
        for (var i = 0; i < Trackers.Count; i++)
            Trackers[i].Follow();
        for (var i = 0; i < Docks.Count; i++)
            _world.Guard(static dock => dock.Dock(), Docks[i]);
        for (var i = 0; i < Interactors.Count; i++)
            _world.Guard(static interactor => interactor.Interact(), Interactors[i]);
        for (var i = 0; i < InteractableList.Count; i++)
            _world.Guard(static interactable => interactable.Process(), InteractableList[i]);
    }
}
