/*
 * Tests a GraphQL subscription over a WebSocket: its handshake, its messages, what it logs, and
 * when it reconnects or gives up. The test class maps the socket endpoint itself, and each
 * connection the client opens reaches the test through a channel as a Peer, which keeps what was
 * received and sends what the test wants said. A fake clock drives waits and time limits, so a
 * retry comes when a test advances it. InitializeAsync starts the server and hooks up the events;
 * each test then calls Init to make the client connect.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Application.Accounts;
using Tavrel.Application.Diagnostics;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Subscriptions;
using Tavrel.Server.Hosting;

namespace Tavrel.Infrastructure.Tests.Subscriptions;

/// <summary>The tests speak for the server, on a real socket.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class SubscriptionTests : IAsyncLifetime, IEndpoints
{
    /// <summary>
    /// The client passes on the inner value of data, so this message arrives at OnData as
    /// {"onSceneChanged":"x"}.
    /// </summary>
    private const string Data = """{"type":"data","id":"1","payload":{"data":{"onSceneChanged":"x"}}}""";

    /// <summary>
    /// Reading from the channel waits for the client's next connection; a count above zero tells
    /// that one has come without taking it.
    /// </summary>
    private readonly Channel<Peer> _peers = Channel.CreateUnbounded<Peer>();
    /// <summary>
    /// Three observables write into one queue, so the order between their events can be checked
    /// too.
    /// </summary>
    private readonly ConcurrentQueue<string> _events = new();
    private readonly FakeTimeProvider _time = new();
    private NetworkLogStore _log = null!;
    private ServerFixture _server = null!;
    private Subscription _subscription = null!;

    /// <summary>
    /// The server comes first, since its address with the port is known only once it runs. The
    /// events are hooked up before a test calls Init, so none is missed.
    /// </summary>
    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton<IEndpoints>(this),
            }
        );
        _log = new NetworkLogStore(_time);
        // The line break, tab, quotes and backslash in the query show whether it is escaped
        // properly when it is put into JSON.
        _subscription = new LoggingSubscription(
            _server.Url + "/http/graphql",
            "subscription {\r\n\ta(b: \"\\\") }",
            _time,
            _log
        );
        _subscription.OnConnected.Subscribe(_ => _events.Enqueue("connected"));
        _subscription.OnDisconnected.Subscribe(loss => _events.Enqueue("disconnected: " + loss.Why));
        _subscription.OnData.Subscribe(_events.Enqueue, _ => _events.Enqueue("completed"));
    }

    /// <summary>
    /// The subscription goes while its server still answers. Some tests have disposed of it already
    /// or never started it, so disposal has to work in both states.
    /// </summary>
    public async Task DisposeAsync()
    {
        await _subscription.DisposeAsync();
        await _server.DisposeAsync();
    }

    [Fact]
    public async Task A_whole_session_is_spoken_exactly_and_logged_without_the_token()
    {
        _subscription.Init(new AuthToken("to\"ken"));
        var peer = await _peers.Reader.ReadAsync();
        // The letter takes two bytes in UTF-8, so the text is over 80,000 bytes long and its
        // length in bytes is not its length in characters.
        var large = $$"""{"text":"{{new string('é', 40_000)}}"}""";

        // The data comes after a complete message and must still be delivered: that message does
        // not end the subscription, and nor does it raise an event.
        peer.Send(
            """{"type":"connection_ack"}""",
            """{"type":"complete"}""",
            $$"""{"type":"data","payload":{"data":{{large}} } }"""
        );
        // The two events are the connection and the data. Completion follows only from the
        // disposal below, which also sends the stop message.
        await Wait.Until(() => _events.Count == 2);
        await _subscription.DisposeAsync();

        Assert.Equal(["connected", large, "completed"], _events);
        // The carriage return and line feed of the query have each become a space, while the tab
        // is kept as an escape.
        Assert.Equal(
            [
                """{"type":"connection_init","payload":{"authorization":"Bearer to\"ken","clientType":"xr"}}""",
                """{"id":"1","type":"start","payload":{"query":"subscription {  \ta(b: \"\\\") }"}}""",
                """{"type":"stop","id":"1"}""",
            ],
            peer.Received
        );
        var entry = Assert.Single(_log.Snapshot());
        Assert.True(entry.Completed);
        Assert.Equal(
            ["connection_init", "start", "connection_ack", "complete", "data", "closed"],
            entry.Frames!.Select(f => f.MessageType)
        );
        // The token has a quote in the middle. Blanking it out only up to that escaped quote would
        // leave its second half in the log, which is what is looked for here.
        Assert.DoesNotContain("ken", entry.Frames![0].Payload);
    }

    /// <summary>
    /// The four plain words name a trouble that the body brings about; anything else is sent as it
    /// stands, as a message from the server. Except after data, the trouble comes before the client
    /// has received anything.
    /// </summary>
    [Theory]
    [InlineData("close", SubscriptionLoss.Cause.Closed)]
    [InlineData("silence", SubscriptionLoss.Cause.Silent)]
    [InlineData("restart", SubscriptionLoss.Cause.Closed)]
    [InlineData("error after data", SubscriptionLoss.Cause.Refused)]
    // A server that is stopping or starting, or that holds as many sockets of the user as it may, before any data.
    [InlineData("""{"type":"error","payload":"no words"}""", SubscriptionLoss.Cause.Refused)]
    [InlineData(
        """{"type":"connection_error","payload":{"message":"The server failed.","extensions":{"code":"INTERNAL"}}}""",
        SubscriptionLoss.Cause.Refused
    )]
    [InlineData(
        """{"type":"error","id":"1","payload":{"message":"At most 64.","extensions":{"code":"TOO_MANY_SUBSCRIPTIONS"}}}""",
        SubscriptionLoss.Cause.Refused
    )]
    [InlineData("""{"type":"next"}""", SubscriptionLoss.Cause.Refused)]
    [InlineData("<html>Bad gateway</html>", SubscriptionLoss.Cause.Refused)]
    public async Task It_comes_back_after(string trouble, SubscriptionLoss.Cause told)
    {
        _subscription.Init(null);
        var first = await _peers.Reader.ReadAsync();
        // Waits for the init and start messages, so that the trouble meets a client that has
        // finished its opening lines.
        await Wait.Until(() => first.Received.Count == 2);

        if (trouble == "close")
            first.Socket.Close(WebSocketCloseStatus.NormalClosure, "");
        else if (trouble == "restart")
            await _server.Restart();
        else if (trouble == "error after data")
            first.Send(Data, """{"type":"error"}""");
        else if (trouble != "silence")
            first.Send(trouble);

        // Time passes only between connections, so that no limit on connecting can run out.
        await Wait.Until(() =>
        {
            // In silence the first connection never completes by itself, so time has to pass
            // during it until the client gives it up. Once a second entry is in the log, the
            // pattern no longer matches and the clock stands still.
            if (_log.Snapshot() is [var only] && (only.Completed || trouble == "silence"))
                _time.Advance(TimeSpan.FromSeconds(1));
            return _peers.Reader.Count > 0;
        });
        // The word "connected" is also part of "disconnected", so the filter keeps both kinds and
        // drops data. Take leaves out what later attempts may have added.
        Assert.Equal(["connected", "disconnected: " + told], _events.Where(each => each.Contains("connected")).Take(2));
        // Emptied, because the case with data first has already queued the same text; what is
        // waited for must come from the new connection.
        _events.Clear();
        (await _peers.Reader.ReadAsync()).Send(Data);

        await Wait.Until(() => _events.Contains("""{"onSceneChanged":"x"}"""));
        // Without a token the init message has no payload at all.
        Assert.Equal("""{"type":"connection_init"}""", first.Received.First());
    }

    /// <summary>
    /// The first refusal is a warning and the two like it go to the debug level, but each attempt
    /// still raises its own event. Only the log is spared the repetition.
    /// </summary>
    [Fact]
    public async Task A_server_that_refuses_every_attempt_alike_is_told_once_and_tried_again()
    {
        using var log = new LogCapture();
        var refusal =
            """{"type":"connection_error","payload":{"message":"Stopping.","extensions":{"code":"INTERNAL"}}}""";
        _subscription.Init(null);

        await RefuseEachOf(3, refusal);

        Assert.Single(log.At(LogLevel.Warning), line => line.Contains(refusal));
        Assert.Equal(2, log.At(LogLevel.Debug).Count(line => line.Contains(refusal)));
        Assert.DoesNotContain(log.Errors, error => error.Contains(refusal));
        Assert.Equal(3, _events.Count(each => each == "disconnected: Refused"));
    }

    /// <summary>A server that is starting opens each socket and then refuses it, until it serves.</summary>
    [Fact]
    public async Task The_notice_holds_while_the_server_refuses_and_clears_once_it_serves()
    {
        using var client = new GraphQlClient("", new DownloadProgressContext(), _time);
        // The factory hands the manager the subscription of this test, so that its events are seen
        // both directly and through the manager.
        var manager = new SubscriptionManager(client, new Only(_subscription));
        ConcurrentQueue<string> told = [];
        manager.OnConnectionChanged.Subscribe(loss => told.Enqueue(loss is null ? "served" : "lost: " + loss.Why));
        _subscription.OnServing.Subscribe(_ => _events.Enqueue("serving"));
        var refusal =
            """{"type":"connection_error","payload":{"message":"Starting.","extensions":{"code":"INTERNAL"}}}""";
        await manager.StartSubscriptions(AuthToken.Empty);

        await RefuseEachOf(3, refusal);
        (await _peers.Reader.ReadAsync()).Send("""{"type":"connection_ack"}""");
        // Three refusals and one acknowledgement make four notices.
        await Wait.Until(() => told.Count >= 4);

        Assert.Equal(["lost: Refused", "lost: Refused", "lost: Refused", "served"], told);
        // Each of the four sockets opened, so each counts as connected, but only the acknowledged
        // one is serving. If the notice cleared on connecting, it would flicker with every refused
        // attempt.
        Assert.Equal(4, _events.Count(each => each == "connected"));
        Assert.Equal(1, _events.Count(each => each == "serving"));
    }

    /// <summary>
    /// Goes through two outages. The first starts before the client has ever connected and includes
    /// two failed retries, the second follows a connection that worked, so there is one warning for
    /// each outage.
    /// </summary>
    [Fact]
    public async Task A_server_that_is_down_is_told_once_in_one_line_until_it_is_back()
    {
        using var log = new LogCapture();
        // The address picks out the lines about this server from whatever else is captured.
        var address = new Uri(_server.Url).Authority;
        await _server.Stop();
        _subscription.Init(null);

        await Wait.Until(() => Told().Any());
        await Retried(times: 2);
        await _server.Restart();
        await Wait.Until(() =>
        {
            PassBetweenConnections();
            return _peers.Reader.Count > 0;
        });
        (await _peers.Reader.ReadAsync()).Socket.Close(WebSocketCloseStatus.NormalClosure, "");
        // The server stops right after closing the socket, so attempts to come back fail, and the
        // outage is told anew because a connection had succeeded in between.
        await _server.Stop();
        await Wait.Until(() =>
        {
            PassBetweenConnections();
            return Told(LogLevel.Warning).Count() == 2;
        });

        var whileDown = _events.TakeWhile(each => each != "connected").ToList();
        Assert.NotEmpty(whileDown);
        Assert.All(whileDown, each => Assert.Equal("disconnected: Unreachable", each));
        Assert.All(Told(LogLevel.Warning), line => Assert.StartsWith("GraphQL subscription lost: ", line));
        Assert.All(Told(LogLevel.Warning), line => Assert.DoesNotContain('\n', line));
        // Both come from the two retries waited for in the first outage; the second is watched
        // only up to its warning.
        Assert.Equal(2, Told(LogLevel.Debug).Count(line => line.StartsWith("GraphQL subscription still lost: ")));
        Assert.Empty(Told(LogLevel.Error));

        // Without a level, lines of all levels count.
        IEnumerable<string> Told(LogLevel? level = null) =>
            (level is { } only ? log.At(only) : log.Lines).Where(line => line.Contains(address));

        // Waits for a new line after each retry, so that the number of failed attempts is known
        // and not left to timing.
        async Task Retried(int times)
        {
            for (var retry = 0; retry < times; retry++)
            {
                var before = Told().Count();
                await Wait.Until(() =>
                {
                    PassBetweenConnections();
                    return Told().Count() > before;
                });
            }
        }

        // A connection that is slow to be made on a busy machine must not run out of its time limit, and be told.
        void PassBetweenConnections()
        {
            // An unfinished entry means a connection is being made or is open, and the clock then
            // stands still. With no entries yet the condition holds as well, so time passes.
            if (_log.Snapshot().All(entry => entry.Completed))
                _time.Advance(TimeSpan.FromSeconds(1));
        }
    }

    [Theory]
    [InlineData("BAD_REQUEST", LogLevel.Error)]
    [InlineData("FORBIDDEN", LogLevel.Warning)]
    public async Task A_refusal_that_no_later_attempt_could_change_ends_it_for_good(string code, LogLevel told)
    {
        using var log = new LogCapture();
        // The new Guid makes the line in the log recognisable as this test's own. The last braces
        // are added separately, because in a string with two dollar signs two closing braces in a
        // row would be read as the end of an insertion.
        var refusal =
            $$"""{"type":"error","id":"1","payload":{"message":"{{Guid.NewGuid()}}","extensions":{"code":"{{code}}"}"""
            + "}}";
        _subscription.Init(null);

        (await _peers.Reader.ReadAsync()).Send(refusal);
        await Wait.Until(() => log.Has(refusal));
        // A minute is far longer than the steps of a second that bring a retry in the other tests,
        // so an attempt still planned would come due here and appear as a second entry in the log.
        _time.Advance(TimeSpan.FromMinutes(1));
        await _subscription.DisposeAsync();

        Assert.Single(_log.Snapshot());
        Assert.Contains(log.At(told), line => line.Contains(refusal));
        Assert.DoesNotContain(log.Lines, line => line.Contains(refusal) && line.Contains("reconnect"));
        // Giving up for good is not told as a lost connection, since that event goes with another
        // attempt.
        Assert.DoesNotContain(_events, each => each.StartsWith("disconnected"));
    }

    /// <summary>
    /// IsInForce tells the subscription whether the client still holds the login that was refused.
    /// A login given up in the meantime may well be refused, so that case must not be logged as an
    /// error.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_refused_login_is_an_error_only_while_the_client_still_holds_it(bool held)
    {
        using var log = new LogCapture();
        var refusal =
            $$"""{"type":"connection_error","payload":{"message":"{{Guid.NewGuid()}}","extensions":{"code":"TOKEN_INVALID"}"""
            + "}}";
        await using var subscription = new Subscription(_server.Url + "/http/graphql", "subscription { a }", _time)
        {
            IsInForce = _ => held,
        };
        subscription.Init(new AuthToken("ended"));

        (await _peers.Reader.ReadAsync()).Send(refusal);
        // The refusal has to show up in the log in both cases; what differs is its level.
        await Wait.Until(() => log.Has(refusal));

        Assert.Equal(held, log.Errors.Any(error => error.Contains(refusal)));
    }

    /// <summary>
    /// What is gone will not come back by asking again, so the subscription stays with its one
    /// connection even when a minute passes.
    /// </summary>
    [Fact]
    public async Task A_refusal_of_what_is_gone_ends_it_for_good_as_a_warning()
    {
        using var log = new LogCapture();
        var refusal =
            """{"type":"error","id":"1","payload":{"message":"There is no such scene.","extensions":{"code":"NOT_FOUND"}}}""";
        _subscription.Init(null);

        (await _peers.Reader.ReadAsync()).Send(refusal);
        await Wait.Until(() => log.Has(refusal));
        _time.Advance(TimeSpan.FromMinutes(1));
        await _subscription.DisposeAsync();

        Assert.Single(_log.Snapshot());
        Assert.Contains(log.At(LogLevel.Warning), line => line.Contains(refusal));
        Assert.DoesNotContain(log.Errors, error => error.Contains(refusal));
    }

    /// <summary>
    /// A user put out of the workspace is refused as a stranger would be: the subscription ends as its workspace does,
    /// quietly, before any data; after data it is tried again, as every refusal then is, and still quietly.
    /// </summary>
    [Theory]
    [InlineData("NOT_FOUND", false)]
    [InlineData("FORBIDDEN", false)]
    [InlineData("NOT_FOUND", true)]
    public async Task A_refusal_after_the_user_was_put_out_is_quiet(string code, bool afterData)
    {
        using var log = new LogCapture();
        var refusal =
            $$"""{"type":"error","id":"1","payload":{"message":"{{Guid.NewGuid()}}","extensions":{"code":"{{code}}"}"""
            + "}}";
        var asked = new ConcurrentQueue<Exception>();
        await using var subscription = new Subscription(_server.Url + "/http/graphql", "subscription { a }", _time)
        {
            IsPutOut = (error, _) =>
            {
                asked.Enqueue(error);
                return Task.FromResult(true);
            },
        };
        var disconnected = 0;
        subscription.OnDisconnected.Subscribe(_ => Interlocked.Increment(ref disconnected));
        subscription.Init(null);

        var peer = await _peers.Reader.ReadAsync();
        if (afterData)
            peer.Send(Data);
        peer.Send(refusal);
        // After data the refusal leads to a retry, so its event is waited for too. Before data no
        // event is due, and waiting for one would never end.
        await Wait.Until(() => log.Has(refusal) && (!afterData || Volatile.Read(ref disconnected) == 1));
        await subscription.DisposeAsync();

        Assert.Contains(asked, error => error.Message.Contains(refusal, StringComparison.Ordinal));
        // Compares the lines themselves, so a line with the refusal at any level other than debug
        // fails the test.
        Assert.DoesNotContain(log.Lines, line => line.Contains(refusal) && !log.At(LogLevel.Debug).Contains(line));
        Assert.Equal(afterData ? 1 : 0, disconnected);
    }

    /// <summary>
    /// A subscription stopped while it asks whether the user was put out gives up the question, and stops at once and
    /// quietly, however long the server would take to answer.
    /// </summary>
    [Fact]
    public async Task A_subscription_stopped_while_it_asks_whether_the_user_was_put_out_stops_at_once()
    {
        using var log = LogCapture.OfThisFlow();
        var refusal =
            $$"""{"type":"error","id":"1","payload":{"message":"{{Guid.NewGuid()}}","extensions":{"code":"NOT_FOUND"}"""
            + "}}";
        // The continuations run on their own, so setting a result does not run the rest of the
        // test inside the subscription's call.
        var asked = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var givenUp = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var subscription = new Subscription(_server.Url + "/http/graphql", "subscription { a }", _time)
        {
            IsPutOut = async (_, cancellation) =>
            {
                asked.TrySetResult();
                try
                {
                    // Waits in real time, which the fake clock does not touch, so only the
                    // cancellation can end it; the finally then records that it did.
                    await Task.Delay(Timeout.Infinite, cancellation);
                    return true;
                }
                finally
                {
                    givenUp.TrySetResult();
                }
            },
        };
        subscription.Init(null);
        (await _peers.Reader.ReadAsync()).Send(refusal);
        // The disposal must come while the question is pending, so the test first waits until it
        // has been asked.
        await asked.Task.WaitAsync(Wait.Limit);

        await subscription.DisposeAsync().AsTask().WaitAsync(Wait.Limit);

        // Read without waiting: the question must have ended by the time the disposal returns, not
        // some time after it.
        Assert.True(givenUp.Task.IsCompleted);
        Assert.DoesNotContain(log.Entries, line => line.Level >= LogLevel.Warning);
    }

    /// <summary>Refuses the next attempts, and lets time pass between them so that each next one comes.</summary>
    private async Task RefuseEachOf(int attempts, string refusal)
    {
        // Relies on a log that was empty at the start, with one entry for each attempt. After the
        // first refusal time passes while there is one completed entry; when the second connection
        // adds its entry, the clock stands still, so that connection cannot run into a time limit.
        // The method returns with the next connection waiting in the channel, unread.
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            (await _peers.Reader.ReadAsync()).Send(refusal);
            await Wait.Until(() =>
            {
                if (_log.Snapshot().Count() == attempt + 1 && _log.Snapshot().All(entry => entry.Completed))
                    _time.Advance(TimeSpan.FromSeconds(1));
                return _peers.Reader.Count > 0;
            });
        }
    }

    /// <summary>
    /// Gives out the one subscription it holds whatever the query is, and starts it without a
    /// token.
    /// </summary>
    private sealed class Only(ISubscription subscription) : ISubscriptionFactory
    {
        public ISubscription Create(string query) => subscription;

        public void Init(ISubscription subscription) => subscription.Init(null);

        public void SetAuthToken(AuthToken authToken) { }

        public void SetUrl(string url) { }
    }

    void IEndpoints.Map(IEndpointRouteBuilder routes) =>
        routes.Map("/http/graphql", context => SocketConnection.Serve(context, 4096, Converse, "graphql-ws"));

    /// <summary>
    /// The peer is handed to the test before anything is read from the socket, so a test that needs
    /// the opening messages has to wait for them to arrive in Received. The loop ends when the
    /// socket has no more to give, which also ends the request.
    /// </summary>
    private async Task Converse(SocketConnection socket)
    {
        var peer = new Peer(socket);
        await _peers.Writer.WriteAsync(peer);
        while (await socket.Receive() is { } message)
            peer.Received.Enqueue(message.Text);
    }

    private sealed record Peer(SocketConnection Socket)
    {
        /// <summary>
        /// Filled by the server's request while the test reads it, hence a concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Received { get; } = new();

        public void Send(params string[] messages)
        {
            foreach (var message in messages)
                Socket.Send(new SocketMessage(WebSocketMessageType.Text, System.Text.Encoding.UTF8.GetBytes(message)));
        }
    }
}
