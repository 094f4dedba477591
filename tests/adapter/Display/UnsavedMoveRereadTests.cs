using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

/// <summary>A collaborator's move that nobody saves ends at the stored place, as a newcomer reads it.</summary>
public sealed class UnsavedMoveRereadTests : IDisposable
{
    private static readonly EntrySerial First = new(1);

    private readonly FakeTimeProvider _time = new();
    private readonly NetworkViewModel _network = new() { LocalId = ParticipantId.NewId() };
    private readonly SceneListPresenter.ViewModel _sceneList = new();
    private readonly DisplayRig _rig = new(SmallModel()) { RepeatsAnswers = true };
    private readonly UnsavedMoveReread _reread;

    public UnsavedMoveRereadTests() => _reread = new(_network, _rig.DisplayScene, _sceneList, _time);

    public void Dispose() => _reread.Dispose();

    private EntryTransformChanged Pose(float x) => new(_rig.Scene.Id.Value, 1, x, 0, 0, 0, 0, 0, 1, false);

    private MoleculeTransform Shown() => _rig.ShownScene!.EntryTransforms[First];

    /// <summary>What a receiver does with a collaborator's pose: shows it, unsaved.</summary>
    private void Receive(float x)
    {
        _network.OnEntryTransformChangedNotification.Execute(Pose(x));
        _rig.Pipeline.UpdateEntryTransform(new Dictionary<EntrySerial, MoleculeTransform> { [First] = At(x) });
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("let-go")]
    [InlineData("silence")]
    public async Task AHoldersUnsavedMovesGoBackToTheStoredPlaceOnceTheyStop(string end)
    {
        _rig.Scene = _rig.Scene with { Transforms = new() { [First] = At(2) } };
        await _rig.Open();
        _sceneList.CurrentScene.Value = _rig.Scene.Id;
        var grab = new EntryGrab(_rig.Scene.Id.Value, 1);
        _network.OnEntryGrabStartReceived.Execute((grab, ParticipantId.NewId()));

        // A grab streams its poses: while they come, the holder's hand wins.
        for (var step = 1; step <= 30; step++)
        {
            Receive(10 + step);
            _time.Advance(TimeSpan.FromMilliseconds(100));
        }
        Assert.Equal(At(40), Shown());

        if (end == "leave")
            _network.OnPlayerLeftRoom.Execute(2);
        else if (end == "let-go")
            _network.OnEntryGrabEndReceived.Execute(grab);
        _time.Advance(UnsavedMoveReread.SettleTime - TimeSpan.FromMilliseconds(200));
        await Task.Delay(50);
        Assert.Equal(At(40), Shown());

        _time.Advance(TimeSpan.FromMilliseconds(300));
        await Wait.Until(() => Shown() == At(2));
        Assert.Equal([First], _rig.Diffs.Last().EntryTransformChanged);
    }

    [Fact]
    public async Task ALetGoThatIsSavedKeepsTheSavedPlaceAndNoSceneIsReadWhileNoneIsShown()
    {
        _rig.Scene = _rig.Scene with { Transforms = new() { [First] = At(2) } };
        await _rig.Open();
        var reads = 0;
        _rig.Connection = () =>
        {
            Interlocked.Increment(ref reads);
            return Task.CompletedTask;
        };
        Receive(7);
        _network.OnEntryGrabEndReceived.Execute(new EntryGrab(_rig.Scene.Id.Value, 1));
        _time.Advance(UnsavedMoveReread.SettleTime * 2);
        await Task.Delay(50);
        Assert.Equal((0, At(7)), (reads, Shown()));

        // The holder saved where it let go: the read finds the place on display and changes nothing.
        _sceneList.CurrentScene.Value = _rig.Scene.Id;
        _rig.Scene = _rig.Scene with { Transforms = new() { [First] = At(7) } };
        var diffs = _rig.Diffs.Count;
        _network.OnEntryGrabEndReceived.Execute(new EntryGrab(_rig.Scene.Id.Value, 1));
        _time.Advance(UnsavedMoveReread.SettleTime * 2);
        await Wait.Until(() => Volatile.Read(ref reads) > 0);
        await Task.Delay(50);
        Assert.Equal(At(7), Shown());
        Assert.All(_rig.Diffs.Skip(diffs), diff => Assert.Empty(diff.EntryTransformChanged));
    }

    /// <summary>
    /// A second holder moves and saves while the read for the first one's let-go is on its way back with the place of
    /// before: the settle of the second still reads the scene, once the first read is shown.
    /// </summary>
    [Fact]
    public async Task ASettleThatComesWhileAReadIsOnItsWayIsReadAfterIt()
    {
        _rig.Scene = _rig.Scene with { Transforms = new() { [First] = At(2) } };
        await _rig.Open();
        _sceneList.CurrentScene.Value = _rig.Scene.Id;
        var (onItsWay, release) = (new TaskCompletionSource(), new TaskCompletionSource());
        _rig.SceneAnswer = () =>
        {
            if (!onItsWay.TrySetResult())
                return Task.CompletedTask;
            return release.Task;
        };
        var grab = new EntryGrab(_rig.Scene.Id.Value, 1);

        Receive(5);
        _network.OnEntryGrabEndReceived.Execute(grab);
        _time.Advance(UnsavedMoveReread.SettleTime);
        await onItsWay.Task.WaitAsync(Wait.Limit);

        Receive(9);
        _rig.Scene = _rig.Scene with { Transforms = new() { [First] = At(9) } };
        _network.OnEntryGrabEndReceived.Execute(grab);
        _time.Advance(UnsavedMoveReread.SettleTime);
        var presented = _rig.Presented.Count;
        release.SetResult();

        // The first read shows the place that it was answered: the saved one comes with the next.
        await Wait.Until(() => _rig.Presented.Count > presented);
        await Wait.Until(() => Shown() == At(9));
    }
}
