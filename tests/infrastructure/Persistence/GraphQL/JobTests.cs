/*
 * Follows server jobs from the mutation that starts them to the outcome read at their end. Script
 * queues the mutation's answer with a job id and, if wanted, the jobResult; the client hands
 * answers out in the order queued. ScriptedSubscription plays both factory and subscription and
 * delivers the message that says the job is done, upon which the outcome is asked for. Some tests
 * call JobSubscriptions.Follow directly to pin timing and threads, others go through
 * GqlMolecularSurfaceRepository or MinimizationConnector. Both fakes are fields, so each test must
 * set Messages and answers before it starts the job.
 */
using System.Numerics;
using Tavrel.Application.Accounts;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.GraphQL;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class JobTests : IDisposable
{
    /// <summary>
    /// Handed out by the scripted mutation, then looked for in the subscription's query and in the
    /// cancel request.
    /// </summary>
    private const string JobId = "00000000-0000-0000-0000-00000000000b";
    private const string SurfaceDone = """{"surfaceJobExecution":{"done":true}}""";
    private const string Done = """{"jobExecution":{"done":true}}""";

    private readonly ScriptedClient _client = new();
    private readonly ScriptedSubscription _events = new();

    [Fact]
    public async Task A_surface_is_fetched_once_its_job_is_done()
    {
        // The last message is not JSON, so the test would trip over it if reading went on after
        // the job was done.
        _events.Messages = ["""{"surfaceJobExecution":{"done":false}}""", SurfaceDone, "not read"];
        Script(
            "computeMolecularSurface",
            """
            "success":true,"surface":{"verticesX":[1536],"verticesY":[-256],"verticesZ":[0],"normalsX":[0],"normalsY":[0],
            "normalsZ":[1024],"perVertexAO":[512],"triangles":[0,0,0],"vertexToAtom":[-1],"precision":1024},
            "__typename":"MolecularSurfaceJobResult"
            """
        );

        var mesh = (await Surface()).OrThrow();

        // Coordinates, normals and occlusion arrive as integers to be divided by the precision,
        // 1024: 1536 gives 1.5, -256 gives -0.25, 1024 gives 1 and 512 gives 0.5. The atom index
        // -1 is not scaled.
        Assert.Equal([new Vector3(1.5f, -0.25f, 0), Vector3.UnitZ], [.. mesh.Vertices, .. mesh.Normals]);
        Assert.Equal((0.5f, -1, 3), (mesh.AoValues.Single(), mesh.VertexToAtom.Single(), mesh.Triangles.Length));
        Assert.Contains(JobId, _events.Query);
        // The subscription closes behind the outcome.
        await Wait.Until(() => _events.IsClosed);
    }

    [Fact]
    public async Task The_subscription_closes_while_the_outcome_is_read()
    {
        _events.Messages = [SurfaceDone];
        // Only the mutation is queued here; the outcome is the answer added below, which is held
        // back until the test releases it.
        Script("computeMolecularSurface", result: null);
        var answered = new TaskCompletionSource();
        _client.Answer(async _ =>
        {
            await answered.Task;
            return new HttpResponseMessage
            {
                Content = new StringContent(
                    """{"data":{"jobResult":{"success":false,"__typename":"MolecularSurfaceJobResult"}}}"""
                ),
            };
        });

        var surface = Surface();
        await Wait.Until(() => _events.IsClosed);
        // The subscription is already closed while the result request is still unanswered, so
        // closing cannot depend on the outcome having been read.
        Assert.False(surface.IsCompleted);

        answered.SetResult();
        Assert.Equal("Molecular surface failed to compute", (await surface).Failure().Message);
    }

    [Fact]
    public async Task The_outcome_does_not_wait_for_the_subscription_to_close_but_closing_the_jobs_does()
    {
        _events.Messages = [Done];
        // Must come before Follow, since the fake's DisposeAsync hands out whichever closing task
        // is set at that moment.
        var closing = _events.HoldClose();
        var jobs = new JobSubscriptions(_client, _events);

        // The ten-second limit turns a wait on the held close into a failure instead of a hang.
        var outcome = await jobs.Follow(
                "subscription { jobExecution }",
                onProgress: null,
                () => Task.FromResult(7),
                CancellationToken.None
            )
            .WaitAsync(TimeSpan.FromSeconds(10));
        // Started but not awaited: it cannot finish until the close is released below, and
        // awaiting it here would block the test for good.
        var disposing = jobs.DisposeAsync().AsTask();

        Assert.Equal(7, outcome);
        await Wait.Until(() => _events.IsClosed);
        Assert.False(disposing.IsCompleted);
        closing.SetResult();
        await disposing;
    }

    [Fact]
    public async Task The_message_that_says_done_asks_for_the_outcome_itself_once_and_reads_no_further()
    {
        // A second "done" and a later progress message follow the first, so asking twice or
        // reading on would show in the recorded calls or in the progress count.
        _events.Messages = [Done, Done, """{"jobExecution":{"done":false,"progress":{"percentage":1}}}"""];
        var (asked, progress) = (new List<(bool IsDelivering, bool IsClosed)>(), 0);
        var jobs = new JobSubscriptions(_client, _events);

        var outcome = await jobs.Follow(
                "subscription { jobExecution }",
                _ => progress++,
                () =>
                {
                    // IsStarted turns true only after Init has delivered all its messages, so its
                    // being false here proves that the question is asked from within the delivery.
                    // IsClosed shows whether the subscription was closed first.
                    asked.Add((!_events.IsStarted, _events.IsClosed));
                    return Task.FromResult(7);
                },
                CancellationToken.None
            )
            .WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal((7, 0), (outcome, progress));
        Assert.Equal([(true, false)], asked);
    }

    /// <summary>
    /// With true the outcome is complete when asked for, so the thread that delivers the message
    /// must carry it on to the caller. With false that falls to the thread that later completes the
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_outcome_goes_on_to_the_caller_on_the_thread_that_read_it(bool isInHandWhenAsked)
    {
        var answer = new TaskCompletionSource<int>();
        var jobs = new JobSubscriptions(_client, _events);
        var following = jobs.Follow(
            "subscription { jobExecution }",
            onProgress: null,
            () => isInHandWhenAsked ? Task.FromResult(7) : answer.Task,
            CancellationToken.None
        );
        // ExecuteSynchronously lets the continuation run on the thread that completes the task;
        // without it the continuation would be queued to the scheduler and the recorded thread
        // would say nothing.
        var handedOn = following.ContinueWith(
            outcome => (outcome.Result, Environment.CurrentManagedThreadId),
            TaskContinuationOptions.ExecuteSynchronously
        );

        // Delivered by hand because Messages go out during Init, on the thread that calls Follow.
        // The subject keeps nothing for late listeners, so Follow must have subscribed by the time
        // it returns.
        var reader = OnThreadOfItsOwn(() => _events.Deliver(Done));
        if (!isInHandWhenAsked)
            reader = OnThreadOfItsOwn(() => answer.SetResult(7));

        Assert.Equal((7, reader), await handedOn.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public async Task An_outcome_that_cannot_be_asked_for_fails_the_wait()
    {
        _events.Messages = [Done];
        var jobs = new JobSubscriptions(_client, _events);

        // The callback throws outright instead of returning a failed task. The wait must fail with
        // that same exception and the subscription must still be closed. The type argument is
        // spelled out because a lambda that only throws gives nothing to infer it from.
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            jobs.Follow<int>(
                "subscription { jobExecution }",
                onProgress: null,
                () => throw new InvalidOperationException("No address"),
                CancellationToken.None
            )
        );

        Assert.Equal(("No address", true), (failure.Message, _events.IsClosed));
    }

    /// <summary>
    /// The server's own text wins where there is one; otherwise a fixed message is used. A result
    /// marked successful but without vertices counts as a failure too.
    /// </summary>
    [Theory]
    [InlineData("\"success\":false,\"error\":\"Too big\"", "Too big")]
    [InlineData("\"success\":false", "Molecular surface failed to compute")]
    [InlineData("\"success\":true,\"surface\":{\"verticesX\":[]}", "Molecular surface failed to compute")]
    public async Task A_failed_or_empty_surface_is_a_failure(string result, string message)
    {
        _events.Messages = [SurfaceDone];
        Script("computeMolecularSurface", result + ",\"__typename\":\"MolecularSurfaceJobResult\"");

        Assert.Equal(message, (await Surface()).Failure().Message);
    }

    [Fact]
    public async Task Densities_carry_the_serials_of_the_request()
    {
        // Densities are announced under the same subscription field as surfaces.
        _events.Messages = [SurfaceDone];
        Script(
            "surfaceElectrostaticDensities",
            """ "success":true,"densities":{"densities":[0.1,-2.5]},"__typename":"ElectrostaticDensitiesJobResult" """
        );

        var result = await new GqlMolecularSurfaceRepository(_client, _events).GetElectrostaticDensityForSurface(
            WorkspaceId.NewId(),
            new EntrySerial(3),
            new ModelSerial(4),
            default,
            [0],
            0,
            1.4f,
            1,
            true,
            CancellationToken.None
        );

        var (densities, entry, model) = result.OrThrow();
        Assert.Equal([0.1f, -2.5f], densities);
        // The scripted answer holds no serials, so 3 and 4 can only have come from the arguments.
        Assert.Equal((3, 4), (entry.Value, model.Value));
    }

    [Fact]
    public async Task Giving_up_cancels_the_job_once_even_when_that_fails()
    {
        using var giveUp = new CancellationTokenSource();
        // Nothing is queued after the mutation, so the cancel request finds no answer and fails.
        // The caller must still see the cancellation, not that failure.
        Script("computeMolecularSurface", result: null);
        var surface = Surface(giveUp.Token);
        // Giving up earlier could come before the server has named a job, and there would be
        // nothing to cancel.
        await Wait.Until(() => _events.IsStarted);

        await giveUp.CancelAsync();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => surface);
        // The predicate form of Single demands exactly one cancel request among those sent.
        Assert.Contains(JobId, Assert.Single(_client.Sent, sent => sent.Body.Contains("cancelSurfaceJob")).Body);
        Assert.True(_events.IsClosed);
    }

    [Fact]
    public async Task A_minimisation_reports_its_steps_and_then_its_final_energy()
    {
        // The first message has a null progress and yields no report. The second has no "done"
        // member and counts as still running. The third ends the job, so three messages and one
        // outcome make two reports.
        _events.Messages =
        [
            """{"jobExecution":{"done":false,"progress":null}}""",
            """{"jobExecution":{"progress":{"energy":-12.5,"coordinates":[{"x":1,"y":2,"z":3}],"__typename":"MinimizationProgress"}}}""",
            Done,
        ];
        Script("minimize", """ "success":true,"energy":-20.25,"__typename":"MinimizationResult" """);
        await using var connector = new MinimizationConnector(_client, _events);

        var reports = await Minimize(connector).ToArrayAsync();

        // The final report takes its energy from the job's result, -20.25, and has no coordinates;
        // positions come only with progress.
        Assert.Equal(
            [(false, -12.5f, new Vector3(1, 2, 3)), (true, -20.25f, null)],
            reports.Select(r => (r.Done, r.Energy, r.Coordinates?.Single()))
        );
        // The first request sent is the mutation. Enum values travel in their schema spelling, so
        // SteepestDescent becomes STEEPEST_DESCENT and Mmff94s becomes MMFF94S.
        Assert.Matches(
            """
            "kind":\[3,4\],"kekulizedKind":\[0,2\].*"algorithm":"STEEPEST_DESCENT","forcefield":"MMFF94S","iterationsCount":50
            """,
            _client.Sent.First().Body
        );
        await Wait.Until(() => _events.IsClosed);
    }

    [Fact]
    public async Task A_failed_minimisation_is_an_error_with_the_servers_text()
    {
        _events.Messages = [Done];
        Script("minimize", """ "success":false,"error":"No parameters","__typename":"MinimizationResult" """);
        await using var connector = new MinimizationConnector(_client, _events);

        // The failure comes through the stream as an error, so collecting the reports throws. The
        // server's text sits in the inner MinimizationException.
        var error = await Assert.ThrowsAsync<ResultException>(() => Minimize(connector).ToArrayAsync());

        Assert.Equal("No parameters", Assert.IsType<MinimizationException>(error.InnerException).Message);
    }

    [Fact]
    public async Task Closing_the_connector_ends_a_running_job_with_a_failure()
    {
        Script("minimize", result: null);
        // Not declared with "await using", because disposing the connector is the act under test.
        var connector = new MinimizationConnector(_client, _events);
        var reports = Minimize(connector).ToArrayAsync();
        // No messages are set, so once started the job would run for ever; only closing the
        // connector can end the stream.
        await Wait.Until(() => _events.IsStarted);

        await connector.DisposeAsync();

        await Assert.ThrowsAsync<InvalidOperationException>(() => reports);
    }

    public void Dispose() => _client.Dispose();

    private static Observable<(bool Done, float Energy, Vector3[]? Coordinates)> Minimize(
        MinimizationConnector connector
    )
    {
        // The algorithm, force field and step count passed below are the ones the request body is
        // matched against.
        var model = SmallModel.Create();
        return connector.RunMinimization(
            ModelDataModel.From(model.Data),
            [.. model.Bonding.Bonds],
            new Vector3[4],
            MinimizationAlgorithm.SteepestDescent,
            ForceField.Mmff94s,
            50
        );
    }

    /// <summary>
    /// Makes a new repository over the shared fakes for each call; only the cancellation token
    /// varies between tests.
    /// </summary>
    private Task<Result<MolecularSurfaceMesh>> Surface(CancellationToken cancellation = default) =>
        new GqlMolecularSurfaceRepository(_client, _events).GetMolecularSurface(
            WorkspaceId.NewId(),
            EntrySerial.First,
            ModelSerial.First,
            [0],
            0,
            1.4f,
            1,
            cancellation
        );

    /// <returns>The thread's managed identifier, once the work has run on it.</returns>
    private static int OnThreadOfItsOwn(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        // Joining means that the work, with any continuation run inline on that thread, is over
        // before the caller goes on.
        thread.Join();
        return thread.ManagedThreadId;
    }

    /// <summary>
    /// The result is the inside of the jobResult object, without its braces. Pass null when the job
    /// must not finish or when the test queues the outcome itself.
    /// </summary>
    private void Script(string mutation, string? result)
    {
        _client.Answer($$"""{"data":{"{{mutation}}":{"id":"{{JobId}}"} } }""");
        if (result is not null)
            _client.Answer($$"""{"data":{"jobResult":{ {{result}} } } }""");
    }

    /// <summary>Delivers its messages while it is being started, so a listener that comes later misses them.</summary>
    private sealed class ScriptedSubscription : ISubscriptionFactory, ISubscription
    {
        /// <summary>
        /// A subject replays nothing: a message sent while nobody listens is lost.
        /// </summary>
        private readonly Subject<string> _data = new();

        public string[] Messages { get; set; } = [];
        public string? Query { get; private set; }
        public bool IsStarted { get; private set; }
        public bool IsClosed { get; private set; }
        /// <summary>
        /// The connection events never fire, so only data messages, cancelling and closing move a
        /// job along.
        /// </summary>
        public Observable<Unit> OnConnected => Observable.Never<Unit>();
        public Observable<Unit> OnServing => Observable.Never<Unit>();
        public Observable<SubscriptionLoss> OnDisconnected => Observable.Never<SubscriptionLoss>();
        public Observable<string> OnData => _data;

        /// <summary>
        /// Hands out this same object every time, so one instance serves one job and a second call
        /// would overwrite Query.
        /// </summary>
        public ISubscription Create(string query)
        {
            Query = query;
            return this;
        }

        /// <summary>A message that comes once the subscription has started, on the caller's thread.</summary>
        public void Deliver(string message) => _data.OnNext(message);

        public void Init(AuthToken? authToken)
        {
            // Messages go out before IsStarted is set. Tests that wait for IsStarted thus know
            // that the delivery is over, and a callback can tell that it runs inside it.
            Array.ForEach(Messages, _data.OnNext);
            IsStarted = true;
        }

        private Task _closed = Task.CompletedTask;

        /// <summary>Keeps the close from ending until the returned source is set, as a slow closing handshake would.</summary>
        public TaskCompletionSource HoldClose()
        {
            // Without this option, SetResult could run the code that waits for the close on the
            // test's own thread, before returning to it.
            var hold = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _closed = hold.Task;
            return hold;
        }

        public ValueTask DisposeAsync()
        {
            // Set at once, even when HoldClose keeps the returned task pending: IsClosed means
            // that closing has begun, not that it has ended.
            IsClosed = true;
            _data.OnCompleted();
            return new ValueTask(_closed);
        }

        /// <summary>
        /// The factory's way of starting leads to the same delivery, without a token.
        /// </summary>
        public void Init(ISubscription subscription) => subscription.Init(null);

        public void SetAuthToken(AuthToken authToken) { }

        public void SetUrl(string url) { }
    }
}
