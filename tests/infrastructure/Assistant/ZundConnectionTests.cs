/*
 * Runs the voice connection against a real server started for each test, whose transcriber answers
 * from a script. A session goes through Init, audio chunks and a commit; replies then arrive
 * through OnData, and the end through OnClosed or OnFailed. Since these come in their own time,
 * the tests count them and wait for the counts before they assert. Covered besides are the address
 * and context message, the log of a session, and disposal while it is still connecting.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Accounts;
using Tavrel.Application.Assistant;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Assistant.Zund;
using Tavrel.Server.Assistant;

namespace Tavrel.Infrastructure.Tests.Assistant;

/// <summary>The voice socket against the real server, with a transcriber that says what it is told.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class ZundConnectionTests : IAsyncLifetime
{
    /// <summary>A reply far longer than one receive step, with characters of two and three bytes.</summary>
    private static readonly string LongWords = string.Join(' ', Enumerable.Range(0, 600).Select(i => $"é{i}€"));

    /// <summary>
    /// Captures the log from before the server starts, so that a token written at any point of a
    /// test would be found.
    /// </summary>
    private readonly LogCapture _log = new();
    private ServerFixture _server = null!;
    private ApiClient _owner = null!;
    private Guid _workspace;

    public async Task InitializeAsync()
    {
        // The script is used up in order: the first commit of a test gets the question about
        // ligands, and LongWords comes only with a second one.
        _server = await ServerFixture.Start(options =>
            options with
            {
                Transcriber = new ScriptedTranscriber(["how many ligands are there", LongWords]),
            }
        );
        _owner = new ApiClient(_server, _server.CreateUser("ann"));
        _workspace = await _owner.AddWorkspace();
    }

    public async Task DisposeAsync()
    {
        // The server is stopped while the log is still being captured, and the capture ends last.
        await _server.DisposeAsync();
        _log.Dispose();
    }

    /// <summary>
    /// Uses the owner's valid token unless another is given, as the refusal test does; the
    /// selection is left empty.
    /// </summary>
    private CommandContext Context(string? token = null) =>
        new(new AuthToken(token ?? _owner.User.Token), new WorkspaceId(_workspace), new SceneSerial(1), []);

    /// <summary>
    /// The third address shows both rules: the scheme is recognised in capitals too, and the "http"
    /// in the path is left as it is.
    /// </summary>
    [Theory]
    [InlineData("https://xhttp.example/a", "wss://xhttp.example/a/api/voice/transcribe")]
    [InlineData("http://127.0.0.1:5720", "ws://127.0.0.1:5720/api/voice/transcribe")]
    [InlineData("HTTP://host/http", "ws://host/http/api/voice/transcribe")]
    public void Only_the_scheme_of_the_address_becomes_its_socket_form(string address, string expected) =>
        Assert.Equal(expected, new ZundConnection(address, ZundConnection.TranscribePath).SocketAddress);

    [Fact]
    public void The_context_names_the_workspace_and_scene_and_leaves_the_selection_out()
    {
        var workspace = new WorkspaceId(Guid.Parse("0F8FAD5B-D9CB-469F-A165-70867728950E"));
        // The id is given in capitals and must come out in small letters, while the two selected
        // entries must not appear in the message at all.
        var context = new CommandContext(AuthToken.Empty, workspace, new SceneSerial(3), [default, default]);
        Assert.Equal(
            """{"type":"context","workspace_id":"0f8fad5b-d9cb-469f-a165-70867728950e","scene_serial":3}""",
            ZundConnection.ContextMessage(context)
        );
        // An address of blanks is refused on construction, not later when the session tries to
        // connect.
        Assert.Throws<ArgumentException>(() => new ZundConnection("  ", ZundConnection.PromptVoicePath));
    }

    [Fact]
    public async Task Audio_and_a_commit_asked_for_while_the_socket_opens_go_out_in_order_and_are_answered()
    {
        await using var connection = new ZundConnection(_server.Url, ZundConnection.PromptVoicePath);
        using var messages = connection.OnData.Select(message => $"{message["type"]} {message["data"]}").ToLiveList();
        var closed = 0;
        connection.OnClosed.Subscribe(_ => closed++);

        // Init does not wait for the socket, so the chunks and the commit below are handed over
        // while it opens. They must be kept and sent in that order, or the commit would cover less
        // audio than was given.
        connection.Init(Context());
        for (var chunk = 0; chunk < 10; chunk++)
            connection.SendAudioChunk(new byte[2400]);
        connection.SendCommit();
        // The messages are examined only after the close, when no more can be added to the list.
        await Wait.Until(() => closed == 1);

        Assert.True(connection.IsReady);
        // The last two messages are fixed in order, the full transcript and then the response.
        // Before them come five deltas for the five words of the transcript.
        Assert.Equal("transcript.complete how many ligands are there", messages[^2]);
        Assert.StartsWith("response ", messages[^1]);
        Assert.Equal(5, messages.Count(message => message.StartsWith("transcript.delta")));
    }

    [Fact]
    public async Task A_service_that_hangs_up_before_its_close_is_answered_has_still_closed_the_session()
    {
        await using var connection = new ZundConnection(_server.Url, ZundConnection.PromptVoicePath);
        using var messages = connection.OnData.Select(message => (string?)message["type"]).ToLiveList();
        // Both endings are counted, so that a failure reported in addition to the close would show
        // as well.
        var (closed, failed) = (0, 0);
        connection.OnClosed.Subscribe(_ => closed++);
        connection.OnFailed.Subscribe(_ => failed++);
        // Once the answer is in, the session's receive is held, as a busy machine holds it back, until the service,
        // which closes right after its answer, has given up waiting for the close to be answered and gone.
        connection
            .OnData.Where(message => (string?)message["type"] == "response")
            .Subscribe(_ => _server.Stop().GetAwaiter().GetResult());

        connection.Init(Context());
        connection.SendAudioChunk(new byte[2400]);
        connection.SendCommit();
        // Waits for either ending, so that a wrong one appears in the comparison below and not as
        // a wait that runs out.
        await Wait.Until(() => closed + failed > 0);

        Assert.Equal((1, 0), (closed, failed));
        Assert.Equal(["transcript.complete", "response"], messages.TakeLast(2));
    }

    [Fact]
    public async Task A_reply_of_several_receive_steps_comes_whole_and_a_refusal_fails_the_session()
    {
        // A session on the transcribe path takes several commits without closing, which allows
        // both scripted transcripts to be fetched from one connection.
        await using (var warmUp = new ZundConnection(_server.Url, ZundConnection.TranscribePath))
        {
            var completes = new List<string>();
            warmUp
                .OnData.Where(message => (string?)message["type"] == "transcript.complete")
                .Subscribe(message => completes.Add((string)message["data"]!));
            warmUp.Init(new AuthToken(_owner.User.Token));
            warmUp.SendAudioChunk(new byte[2400]);
            warmUp.SendCommit();
            warmUp.SendAudioChunk(new byte[2400]);
            warmUp.SendCommit();
            await Wait.Until(() => completes.Count == 2);
            // Index 1 is the second commit's transcript, the long one. Whole equality shows that
            // no character was broken where one receive step ended and the next began.
            Assert.Equal(LongWords, completes[1]);
            // Guards the premise of the test: 600 words of one two-byte and one three-byte
            // character, 1,690 digits and 599 spaces come to 5,289 bytes.
            Assert.True(System.Text.Encoding.UTF8.GetByteCount(LongWords) > 5000);
        }

        await using var refused = new ZundConnection(_server.Url, ZundConnection.PromptVoicePath);
        var failed = 0;
        refused.OnFailed.Subscribe(_ => failed++);
        refused.Init(Context("not-a-token"));
        await Wait.Until(() => failed == 1);
        // The server refused the token, so the session must not count as ready, and the failure is
        // reported exactly once.
        Assert.False(refused.IsReady);
        Assert.DoesNotContain(_log.Lines, line => line.Contains("not-a-token"));
    }

    [Fact]
    public async Task The_logging_session_records_its_frames_and_its_end_without_the_token()
    {
        // The store is the test's own, so the one entry found in it below must be this session.
        var log = new Application.Diagnostics.NetworkLogStore(TimeProvider.System);
        await using var connection = new LoggingZundConnection(_server.Url, ZundConnection.PromptVoicePath, log);
        var closed = 0;
        connection.OnClosed.Subscribe(_ => closed++);
        connection.Init(Context());
        connection.SendAudioChunk(new byte[2400]);
        connection.SendCommit();
        await Wait.Until(() => closed == 1);

        // A whole session is one entry, with its messages as frames inside it, and not one entry
        // per message.
        var entry = Assert.Single(log.Snapshot());
        Assert.Equal(("WS", true), (entry.HttpMethod, entry.Completed));
        var frames = entry.Frames!.Select(frame => $"{frame.Direction} {frame.MessageType}").ToList();
        Assert.Equal(["Outgoing context", "Outgoing audio", "Outgoing commit"], frames[..3]);
        // The log closes with a frame of its own for the end of the session. The transcript's
        // deltas lie before these three and are not checked here.
        Assert.Equal(["Incoming transcript.complete", "Incoming response", "System closed"], frames[^3..]);
        // For audio the log keeps the size instead of the content.
        Assert.Equal("2400 bytes", entry.Frames![1].Payload);
        // A frame may have no payload; the comparison with true lets such a frame pass as not
        // containing the token.
        Assert.DoesNotContain(entry.Frames!, frame => frame.Payload?.Contains(_owner.User.Token) == true);
    }

    /// <summary>
    /// Disposal is tried at two moments: right after Init returns, and from within the session when
    /// its socket exists but is not yet open.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Disposing_while_it_connects_ends_quietly(bool onceItsSocketIsMade)
    {
        // Started before the connection is made, so that its first lines are captured too.
        using var ownLog = LogCapture.OfThisFlow();
        var connection = onceItsSocketIsMade
            ? new EndedAsItOpens(_server.Url)
            : new ZundConnection(_server.Url, ZundConnection.PromptVoicePath);
        var failed = 0;
        connection.OnFailed.Subscribe(_ => failed++);
        connection.Init(Context());
        if (connection is EndedAsItOpens ended)
        {
            // The session reaches its opening hook in its own time, so there is no disposal to
            // await until the property is set.
            await Wait.Until(() => ended.Disposal is not null);
            await ended.Disposal!;
        }
        else
            await connection.DisposeAsync();
        // Sending after disposal must be accepted without an exception, as audio may still arrive
        // from a recorder that has not stopped.
        connection.SendAudioChunk(new byte[2400]);

        // A whole session afterwards gives the disposed one's loop the time to end, and to speak if it would.
        await using var next = new ZundConnection(_server.Url, ZundConnection.PromptVoicePath);
        var closed = 0;
        next.OnClosed.Subscribe(_ => closed++);
        next.Init(Context());
        // A commit without audio is enough to bring the session to its close.
        next.SendCommit();
        await Wait.Until(() => closed == 1);
        Assert.Equal(0, failed);
        // Only these two connections' own lines: other tests' sockets log their ends meanwhile.
        Assert.Empty(ownLog.At(Application.Logs.LogLevel.Warning).Concat(ownLog.Errors));
    }

    /// <summary>Disposed by its own session once the socket has been made, before it is opened.</summary>
    private sealed class EndedAsItOpens(string url) : ZundConnection(url, PromptVoicePath)
    {
        public Task? Disposal { get; private set; }

        /// <summary>
        /// The disposal is started but not awaited here, so the session goes on towards opening
        /// while it is being ended. It is kept as a Task because the test awaits it later from
        /// outside.
        /// </summary>
        protected override void OnSessionOpening(string url) => Disposal = DisposeAsync().AsTask();
    }
}
