/*
 * Checks what a client is told while its load waits for the server's memory budget. Each test runs
 * against a server of its own: InitializeAsync starts it, points the client and the subscriptions
 * at it and adds a workspace, and DisposeAsync takes it all down again. A Follower passes its
 * presenter's callbacks to the repository's load, and records the places and steps that reach its
 * view model. Tests control the timing by holding the budget themselves and by waiting until a
 * follower has heard a given place.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Tavrel.Adapter.Persistence;
using Tavrel.Application.Accounts;
using Tavrel.Application.IO;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Subscriptions;
using Tavrel.Server.Jobs;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

/// <summary>Loads that wait for the server's room to read them, as the loading menu hears of them.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class LoadQueueTests : IAsyncLifetime
{
    /// <summary>Enough atoms that the file's reading needs more than a small load may take.</summary>
    private const int Atoms = 200_000;

    /// <summary>
    /// Built before the server has an address; InitializeAsync sets the address and the token
    /// before the first call.
    /// </summary>
    private readonly GraphQlClient _client = new("", new DownloadProgressContext(), TimeProvider.System);
    private readonly SubscriptionFactory _subscriptions = new(TimeProvider.System);
    private readonly GqlWorkspaceDatastore _datastore;
    private readonly WorkspaceRepository _workspaces;
    private ServerFixture _server = null!;
    private WorkspaceId _id;

    /// <summary>
    /// The inner assignment runs first, so the repository gets the same datastore that DisposeAsync
    /// later disposes.
    /// </summary>
    public LoadQueueTests() => _workspaces = new(_datastore = new(_client, _subscriptions));

    public async Task InitializeAsync()
    {
        // Room for one large load at a time, so that the second waits for the first.
        _server = await ServerFixture.Start(options => options with { LoadMemoryBytes = 2 * LoadBudget.SmallBytes });
        _subscriptions.SetUrl($"{_server.Url}/graphql");
        _client.Set($"{_server.Url}/graphql", new AuthToken(_server.CreateUser().Token));
        _id = (
            await _workspaces.Add(new Workspace(ProjectId.Empty, "Waters", Workspace.DefaultTags, "", UserId.Empty))
        ).OrThrow();
    }

    public async Task DisposeAsync()
    {
        // Users go before what they use: the datastore, then its client, then the server that both
        // talk to.
        await _datastore.DisposeAsync();
        _client.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public async Task A_waiting_load_is_told_its_place_as_it_moves_and_then_the_steps_of_its_read()
    {
        var holder = _server.Get<LoadBudget>().Open();
        // Nothing else holds the budget yet, so this reservation of 2^40 bytes is granted, and it
        // keeps both loads waiting until the holder is disposed.
        await holder.Reserve(1L << 40, _ => { }, CancellationToken.None);
        var (first, second) = (new Follower(), new Follower());

        var firstLoad = first.Load(_workspaces, _id);
        // The second load may start only once the first is known to be queued; otherwise the two
        // could take each other's places.
        await first.WaitFor(1);
        var secondLoad = second.Load(_workspaces, _id);
        // Releasing the holder before this place is heard could let the queue move on, and the 2
        // expected below might never be told.
        await second.WaitFor(2);
        Assert.Equal(ILoadPresenter.Status.Loading, second.ViewModel.Status.CurrentValue);

        holder.Dispose();
        (await firstLoad).OrThrow();
        (await secondLoad).OrThrow();

        // The leading 0 is the property's value on subscribing, before the load starts; then come
        // the wait at 1 and the admission at 0.
        Assert.Equal([0, 1, 0], first.Places);
        // The second load is told 1 when the first is let in, and 0 when its own turn comes.
        Assert.Equal([0, 2, 1, 0], second.Places);
        // Once it is in, the wait gives way to the read's own steps, and nothing says it waits any more.
        Assert.All(
            [first, second],
            follower => Assert.Contains(ILoadPresenter.Step.Loading, follower.StepsAfterTheWait)
        );
    }

    [Fact]
    public async Task A_load_that_never_waits_is_never_said_to_wait()
    {
        var follower = new Follower();
        (await follower.Load(_workspaces, _id)).OrThrow();

        // The single 0 is the one given on subscribing, so a load that finds room adds no place of
        // its own.
        Assert.Equal([0], follower.Places);
        Assert.Contains(ILoadPresenter.Step.Parsing, follower.StepsAfterTheWait);
    }

    /// <summary>
    /// The first place has wording of its own. Elsewhere the last digit picks the ending, except
    /// that 11, 12, 13 and 111 take "th": 102 gives "102nd", but 111 gives "111th".
    /// </summary>
    [Theory]
    [InlineData(1, "Waiting for room to read it: next in line.")]
    [InlineData(2, "Waiting for room to read it: 2nd in line.")]
    [InlineData(3, "Waiting for room to read it: 3rd in line.")]
    [InlineData(4, "Waiting for room to read it: 4th in line.")]
    [InlineData(11, "Waiting for room to read it: 11th in line.")]
    [InlineData(12, "Waiting for room to read it: 12th in line.")]
    [InlineData(13, "Waiting for room to read it: 13th in line.")]
    [InlineData(21, "Waiting for room to read it: 21st in line.")]
    [InlineData(102, "Waiting for room to read it: 102nd in line.")]
    [InlineData(111, "Waiting for room to read it: 111th in line.")]
    public void The_place_is_said_in_words(int place, string words) => Assert.Equal(words, LoadingQueueText.Of(place));

    /// <summary>One client's load, through the presenter and the state that the loading menu shows.</summary>
    private sealed class Follower
    {
        /// <summary>
        /// Guards both lists and the awaited place, since notices can arrive on another thread than
        /// the one the test reads from.
        /// </summary>
        private readonly Lock _lock = new();
        private readonly List<int> _places = [];
        private readonly List<ILoadPresenter.Step> _stepsAfterTheWait = [];
        private readonly LoadPresenter _presenter;
        /// <summary>
        /// Holds one awaited place at a time: a later WaitFor replaces it. It stays set after it is
        /// told, which is why OnPlace uses TrySetResult.
        /// </summary>
        private (int Place, TaskCompletionSource Told)? _awaited;

        public Follower()
        {
            _presenter = new LoadPresenter(ViewModel);
            ViewModel.QueuePlace.Subscribe(OnPlace);
            // Steps are kept whenever the place is 0, so those told before a wait begins are in
            // the list too. The tests therefore look for a step that only the read itself brings.
            ViewModel.Step.Subscribe(step =>
            {
                lock (_lock)
                    if (ViewModel.QueuePlace.CurrentValue == 0)
                        _stepsAfterTheWait.Add(step);
            });
        }

        public LoadingViewModel ViewModel { get; } = new();

        public int[] Places
        {
            get
            {
                lock (_lock)
                    return [.. _places];
            }
        }

        public ILoadPresenter.Step[] StepsAfterTheWait
        {
            get
            {
                lock (_lock)
                    return [.. _stepsAfterTheWait];
            }
        }

        public Task<Result<IReadOnlyCollection<EntrySerial>>> Load(WorkspaceRepository workspaces, WorkspaceId id)
        {
            // The repository gets callbacks for steps and places but none for the status, so the
            // status is set to Loading here, before the load starts.
            _presenter.UpdateStep(ILoadPresenter.Step.Idle, Percentage.Empty);
            _presenter.UpdateStatus(ILoadPresenter.Status.Loading);
            return workspaces.LoadMolecules(
                new MemoryStream(Encoding.ASCII.GetBytes(WaterFile.Of(Atoms))),
                "waters.pdb",
                id,
                _presenter.UpdateStep,
                _ => { },
                default,
                _presenter.UpdateQueuePlace
            );
        }

        public async Task WaitFor(int place)
        {
            // OnPlace completes this source while it holds the lock. Without asynchronous
            // continuations, the rest of the test could run inside that lock on the notifying
            // thread.
            var told = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            lock (_lock)
            {
                // The look back and the registration share one lock, so a place told just before
                // this call is found here and one told just after completes the source.
                if (_places.Contains(place))
                    return;
                _awaited = (place, told);
            }

            // A place that is never told fails the test at the limit instead of hanging it.
            await told.Task.WaitAsync(Wait.Limit);
        }

        private void OnPlace(int place)
        {
            lock (_lock)
            {
                // Added before the waiter is released, so a test that wakes up finds the place in
                // Places.
                _places.Add(place);
                if (_awaited is { } awaited && awaited.Place == place)
                    awaited.Told.TrySetResult();
            }
        }
    }
}
