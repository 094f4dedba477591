/*
 * Tests how the scene workspace controller turns requested subscriptions and server messages into
 * displays, status calls and scene list updates. The test class is itself the subscription
 * factory, so the controller's subscriptions land in _started, where a test picks one up through
 * Started and pushes messages into its Data. What follows is read back from _calls, _asked and the
 * rig's own records. That work may finish after the push returns, so the tests wait for a visible
 * result before they assert. The constructor runs Setup before a test switches any subscription.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Scenes;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Tests.Display;

public sealed class SceneWorkspaceControllerTests : ISubscriptionFactory, IDisposable
{
    private readonly DisplayRig _rig = new(Displays.SmallModel());
    private readonly SceneWorkspaceViewModel _followed = new();
    private readonly SceneListPresenter.ViewModel _sceneList = new();
    private readonly LicensingPresenter.ViewModel _login = new();
    private readonly WorkspacesViewModel _workspaces = new(new FakeFrameProvider());
    private readonly RuntimeViewModel _runtime = new();
    /// <summary>
    /// Filled by Init in the order in which the controller starts its subscriptions, so the count
    /// tells how many were started and the last is the newest.
    /// </summary>
    private readonly ConcurrentQueue<FakeSubscription> _started = [];
    private readonly ConcurrentQueue<string> _calls = [];
    private readonly AskedDisplays _asked;
    private readonly SceneWorkspaceController _controller;

    public SceneWorkspaceControllerTests()
    {
        // Answers the calls to the faked ports. It keeps the method's name and last argument, as
        // in "UpdateWorkspaceStatus True", and returns a finished task so that the caller goes on
        // at once. A port method without arguments would throw here, because arguments[^1] needs
        // at least one.
        object Record(string name, object?[] arguments)
        {
            _calls.Enqueue($"{name} {arguments[^1]}");
            return Task.CompletedTask;
        }

        var network = new NetworkViewModel();
        network.OnPermissionChanged.Subscribe(_ => _calls.Enqueue("Permissions"));
        var updateList = new UpdateSceneList(
            new SceneListPresenter(_sceneList),
            new SceneQueryRepository(_rig),
            _rig.DisplayScene,
            _followed,
            _rig.Focus,
            _rig.PutOut
        );
        // Wraps the rig's scene display for the controller alone. The scene list update above
        // holds the unwrapped one, so displays that it asks for are not counted in _asked.
        _asked = new(_rig.DisplayScene);
        _controller = new(
            _followed,
            this,
            _rig.DisplayWorkspace,
            _asked,
            updateList,
            FakePorts.Of<ILoadPresenter>(Record),
            _sceneList,
            _login,
            FakePorts.Of<ISceneRepository>(Record),
            _workspaces,
            _runtime,
            network
        );
        _controller.Setup();
    }

    [Fact]
    public async Task EachWorkspaceEventCausesItsOwnWorkAndBadOnesAreSkipped()
    {
        using var log = new LogCapture();
        _sceneList.CurrentScene.Value = _rig.Scene.Id;
        _followed.SwitchWorkspaceSubscriptions(Displays.SampleWorkspaceId);
        var events = await Started(1);
        Assert.Equal(
            "subscription { onWorkspaceEvent(workspaceIdFilter: \""
                + Displays.SampleWorkspaceId.Value
                + "\") { __typename ... on WorkspaceLoadingStatusEvent { isLoading } } }",
            events.Document
        );

        // Puts the body into the message as it is: "null" gives a valid message with a null event,
        // while "no JSON" makes the whole message unreadable.
        void Send(string body) => events.Data.OnNext($$"""{"onWorkspaceEvent": {{body}} }""");
        Send("no JSON");
        Send("null");
        Send("""{"__typename": "FutureEvent"}""");
        Send("""{"__typename": "WorkspaceLoadingStatusEvent", "isLoading": true}""");
        // Without isLoading the event counts as not loading, which gives the second
        // "UpdateWorkspaceStatus False" expected below.
        Send("""{"__typename": "WorkspaceLoadingStatusEvent"}""");
        Send("""{"__typename": "WorkspacePermissionChangedEvent"}""");
        Send("""{"__typename": "WorkspaceChangedEvent"}""");
        Send("""{"__typename": "SceneListChangedEvent"}""");

        // The scene list is filled by the last event sent, so its arrival also shows that the
        // unreadable, null and unknown events before it did not end the subscription.
        await Wait.Until(() => _sceneList.SceneList.Value.Any());
        Assert.Equal(
            ["UpdateWorkspaceStatus False", "UpdateWorkspaceStatus True", "UpdateWorkspaceStatus False", "Permissions"],
            _calls
        );
        Assert.Equal(["Workspace", "Scene 1"], _rig.Presented);
        Assert.True(log.Has("JsonReaderException"));
    }

    [Fact]
    public async Task ASceneChangeIsShownAfterAFailedOneAndMovesTheSceneUntilItHasBeenShownWithContent()
    {
        await _rig.Open();
        // Opening the scene has already produced diffs. They are dropped so that the counts below
        // start at zero.
        _rig.Diffs.Clear();
        _runtime.ViewReference.Value = (default, Rotation.Identity);
        _workspaces.SetCurrentWorkspace(Displays.SampleWorkspaceId, null);
        _followed.SwitchSceneSubscriptions(_rig.Scene.Id);
        var changes = await Started(1);
        Assert.Equal(
            "subscription { onSceneChanged(sceneIdFilter: \"" + _rig.Scene.Id.Value + "\") }",
            changes.Document
        );

        // Each connection takes the next task: the first fails, the three after it succeed. A
        // fifth would throw on the empty queue, so the four messages below may connect only once
        // each.
        _rig.Connection = new Queue<Task>([
            Task.FromException(new HttpRequestException()),
            Task.CompletedTask,
            Task.CompletedTask,
            Task.CompletedTask,
        ]).Dequeue;
        // As a load lists its components with a display of its own, which leaves the scene where it is, while news of
        // an empty scene is being shown and before the server's news of them is read: that news still moves the scene,
        // and only later news leaves it in place.
        _rig.OnDiff = diff =>
        {
            _rig.Diffs.Enqueue(diff);
            _sceneList.HasComponents.Value = true;
        };
        changes.Data.OnNext("{}");
        changes.Data.OnNext("{}");
        // Two messages give one diff, because the connection for the first one failed. A count of
        // 1 therefore means that the second has reached the display.
        await Wait.Until(() => _rig.Diffs.Count == 1);
        // From here on diffs are only recorded, and HasComponents keeps the value that the first
        // one gave it.
        _rig.OnDiff = _rig.Diffs.Enqueue;
        changes.Data.OnNext("{}");
        await Wait.Until(() => _rig.Diffs.Count == 2);
        changes.Data.OnNext("{}");
        await Wait.Until(() => _rig.Diffs.Count == 3 && _calls.Contains($"SetLastViewedScene {_rig.Scene.Id}"));

        Assert.Equal([true, true, false], _rig.Diffs.Select(diff => diff.SceneWorldTransform.HasValue));
    }

    [Fact]
    public async Task TheDisplaysOfTheServersNewsAskForWhatItHasHeldSinceTheNewsWasHeard()
    {
        await _rig.Open();
        _sceneList.CurrentScene.Value = _rig.Scene.Id;
        _followed.SwitchWorkspaceSubscriptions(Displays.SampleWorkspaceId);
        var events = await Started(1);
        _followed.SwitchSceneSubscriptions(_rig.Scene.Id);
        var changes = await Started(2);

        // The news goes out once its change is stored, so any read begun after it was heard shows the change.
        var before = Stopwatch.GetTimestamp();
        // The three timestamps fence in the two messages: the workspace's news falls between the
        // first and the second, the scene's news between the second and the third.
        events.Data.OnNext("""{"onWorkspaceEvent": {"__typename": "WorkspaceChangedEvent"} }""");
        await Wait.Until(() => _asked.Count == 1);
        var between = Stopwatch.GetTimestamp();
        changes.Data.OnNext("{}");
        await Wait.Until(() => _asked.Count == 2);

        Assert.Equal([_rig.Scene.Id, _rig.Scene.Id], _asked.Select(asked => asked.Scene));
        // A display asked for without a moment is recorded with null, which becomes 0 here and
        // falls below the range, so it fails the test as a wrong moment would.
        Assert.InRange(_asked.First().HeldSince ?? 0, before, between);
        Assert.InRange(_asked.Last().HeldSince ?? 0, between, Stopwatch.GetTimestamp());
    }

    [Fact]
    public async Task ASwitchWaitsForTheOldSubscriptionToCloseAndSurvivesAFailedClose()
    {
        SceneId[] scenes = [SceneId.NewId(), SceneId.NewId(), SceneId.NewId()];
        _followed.SwitchSceneSubscriptions(scenes[0]);
        var first = await Started(1);
        _followed.SwitchSceneSubscriptions(scenes[1]);
        _followed.SwitchSceneSubscriptions(scenes[2]);
        await Wait.Until(() => first.IsClosing);
        // The first close is still pending because nothing has completed Closed. Two switches have
        // been asked for by now, and neither may start a subscription yet.
        Assert.Single(_started);

        first.Closed.SetException(new IOException());
        // The second subscription started is for scenes[2]: scenes[1] was replaced while the close
        // was pending and is passed over. The IOException of the close does not stop the switch.
        var last = await Started(2);
        Assert.Contains(scenes[2].Value.ToString(), last.Document);
        Assert.Empty(_calls);

        // xUnit disposes the test class afterwards, so the controller is disposed twice here and
        // has to bear it.
        _controller.Dispose();
        Assert.True(last.IsClosing);
    }

    [Fact]
    public async Task NothingIsFollowedForNoSceneOrAnAnonymousUser()
    {
        _followed.SwitchSceneSubscriptions(SceneId.NewId());
        var first = await Started(1);
        // The close is completed in advance, so a pending one cannot be the reason why no second
        // subscription starts.
        first.Closed.SetResult();
        _followed.SwitchSceneSubscriptions(SceneId.Empty);
        _login.IsAnonymous.Value = true;
        _followed.SwitchSceneSubscriptions(SceneId.NewId());
        _followed.SwitchWorkspaceSubscriptions(Displays.SampleWorkspaceId);

        await Wait.Until(() => first.IsClosing);
        Assert.Single(_started);
    }

    public void Dispose() => _controller.Dispose();

    ISubscription ISubscriptionFactory.Create(string query) => new FakeSubscription(query);

    /// <summary>
    /// A subscription counts as started when it is initialised, not when it is created.
    /// </summary>
    void ISubscriptionFactory.Init(ISubscription subscription) => _started.Enqueue((FakeSubscription)subscription);

    void ISubscriptionFactory.SetAuthToken(AuthToken authToken) { }

    void ISubscriptionFactory.SetUrl(string url) { }

    /// <summary>
    /// Waits for exactly this many subscriptions since the test began, closed ones included, and
    /// returns the newest. If more have been started the wait cannot succeed, so pass the running
    /// total.
    /// </summary>
    private async Task<FakeSubscription> Started(int count)
    {
        await Wait.Until(() => _started.Count == count);
        return _started.Last();
    }

    /// <summary>The scene displays asked for, with the moment since which the server has held what each is to show.</summary>
    private sealed class AskedDisplays(IDisplayScene inner)
        : ConcurrentQueue<(SceneId Scene, long? HeldSince)>,
            IDisplayScene
    {
        public Observable<Unit> Execute(DisplayScene.Request request)
        {
            // Recorded when the display is asked for, before the returned observable is subscribed
            // to. The null marks a request that named no moment.
            Enqueue((request.SceneId, null));
            return inner.Execute(request);
        }

        public Observable<Unit> Execute(DisplayScene.Request request, long heldSince)
        {
            Enqueue((request.SceneId, heldSince));
            return inner.Execute(request, heldSince);
        }

        public bool IsBusyWithOtherThan(SceneId sceneId) => inner.IsBusyWithOtherThan(sceneId);
    }

    /// <summary>
    /// A subscription under the test's control: Data carries the server's messages, and Closed
    /// decides when and how closing ends. The connection events never fire.
    /// </summary>
    private sealed class FakeSubscription(string document) : ISubscription
    {
        public string Document { get; } = document;
        public Subject<string> Data { get; } = new();
        public TaskCompletionSource Closed { get; } = new();
        public bool IsClosing { get; private set; }
        public Observable<Unit> OnConnected => Observable.Never<Unit>();
        public Observable<Unit> OnServing => Observable.Never<Unit>();
        public Observable<SubscriptionLoss> OnDisconnected => Observable.Never<SubscriptionLoss>();
        public Observable<string> OnData => Data;

        public void Init(AuthToken? authToken) { }

        public ValueTask DisposeAsync()
        {
            // Set before the pending task is returned, so a test can see that closing has begun
            // while Closed is still open.
            IsClosing = true;
            return new(Closed.Task);
        }
    }
}
