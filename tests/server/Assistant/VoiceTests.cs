/*
 * Tests the server's voice sockets: one answers a spoken request about a scene, the other takes
 * dictation. A test connects with a bearer token, sends a context message if it is a prompt, then
 * binary chunks of speech and a commit as text, and reads each message back as its type and its
 * data. What is heard is set by the transcriber, either one with scripted lines or
 * HeldTranscriber, which blocks until it is released. A prompt's socket is read until the server
 * closes it, with ReceiveAll, while dictation goes on after an utterance and is read one message
 * at a time, with ReceiveOne.
 */
using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Tavrel.Server.Assistant;

namespace Tavrel.Server.Tests.Assistant;

public sealed class VoiceTests : ApiTests
{
    /// <summary>
    /// 2,400 bytes stand for 50 ms of speech, so a second is 48,000 bytes and 30 seconds are 600
    /// chunks. All sends share the array, so it must not be written to.
    /// </summary>
    private static readonly byte[] Chunk = new byte[2400];

    /// <summary>
    /// One line is used for each utterance, in this order: the dictation test hears the first after
    /// its commit and the second after 30 seconds of speech.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            Transcriber = new ScriptedTranscriber(["how many ligands are there", "one H P V"]),
        };

    [Fact]
    public async Task A_spoken_question_grows_word_by_word_and_is_answered_from_the_scene()
    {
        await Owner.Load(Workspace, "1hpv.pdb.gz");
        using var socket = await Connect(VoiceEndpoints.PromptPath, Owner.User);

        // The context tells the server which workspace and scene the question is about. With $$
        // the double braces are filled in, while single ones stay as JSON.
        await Send(socket, $$"""{"type":"context","workspace_id":"{{Workspace}}","scene_serial":1}""");
        for (var chunk = 0; chunk < 20; chunk++)
            await socket.SendAsync(Chunk, WebSocketMessageType.Binary, true, default);
        await Send(socket, """{"type":"commit"}""");

        var messages = await ReceiveAll(socket);
        // Each word comes as a delta, and all but the first carry the blank before them, so that
        // the deltas joined give the complete text. This is why most expected lines have two
        // blanks: one is added by Receive and one belongs to the data.
        Assert.Equal(
            [
                "transcript.delta how",
                "transcript.delta  many",
                "transcript.delta  ligands",
                "transcript.delta  are",
                "transcript.delta  there",
                "transcript.complete how many ligands are there",
            ],
            messages[..^1]
        );
        Assert.Matches("^response There is one ligand: .+\\. The scene .* holds one entry: 1hpv", messages[^1]);
    }

    [Fact]
    public async Task Protonate_and_an_entrys_name_adds_the_protonated_entry_for_an_editor_only()
    {
        // The line is given twice because two commands are spoken, the viewer's and then the
        // owner's.
        var (server, owner, workspace, entry) = await HearingOverOneEntry("protonate 1hpv", "protonate 1hpv");
        await using var _ = server;
        var viewer = await owner.Invite(workspace, 1);

        // The viewer goes first, so an entry added in spite of the refusal would take the serial
        // that the checks below expect of the owner's.
        Assert.Equal("error This needs the rights of an editor.", (await Command(server, viewer.User, workspace))[^1]);
        var answer = await Command(server, owner.User, workspace);

        Assert.Equal("response Protonated 1hpv for pH 7.4: the new entry is \"1hpv protonated.pdb\".", answer[^1]);
        // Serials run on by one within the workspace, so the protonated entry is entry + 1.
        var models = await owner.Run(Operations.GetModel(workspace, entry + 1, 1));
        var original = await owner.Run(Operations.GetModel(workspace, entry, 1));
        Assert.True(models.Single().AtomSerial.Count() > original.Single().AtomSerial.Count());

        // Nobody loaded it by hand, so the server gives it the components that a load would, in the speaker's scene.
        var scene = Assert.Single(await owner.Run(Operations.QueryScenes(null, workspace)));
        // Hidden components are left out, so the new entry has to be shown and not merely present
        // in the scene.
        Assert.Contains(
            entry + 1,
            scene.Components.Where(shown => !shown.Hidden).Select(shown => shown.Filters[0].EntrySerial)
        );
    }

    [Fact]
    public async Task A_request_that_no_answer_does_is_said_to_be_out_of_reach_with_what_can_be_asked()
    {
        var (server, owner, workspace, _) = await HearingOverOneEntry(
            "show the surface",
            "what entries are in the scene"
        );
        await using var _ = server;

        // The refusal repeats the words as they were heard and ends in the server's own constant,
        // so a change to the list of abilities needs no change here.
        Assert.Equal(
            $"response I can't do that: “show the surface”. {SceneAnswers.AbilitiesText}",
            (await Command(server, owner.User, workspace))[^1]
        );
        // The second scripted line is within reach, which shows that the same server still answers
        // after a refusal.
        Assert.Matches(
            "^response The scene .* holds one entry: 1hpv",
            (await Command(server, owner.User, workspace))[^1]
        );
    }

    /// <summary>
    /// Naming something in the scene is not enough: "can you hide the ligands" asks for an act and
    /// gives false, while "how many ligands are there" gives true. Empty words give false too.
    /// </summary>
    [Theory]
    [InlineData("how many ligands are there", true)]
    [InlineData("Which entries does the scene hold?", true)]
    [InlineData("show the surface", false)]
    [InlineData("can you hide the ligands", false)]
    [InlineData("what is the binding energy", false)]
    [InlineData("", false)]
    public void Only_a_question_about_what_the_scene_holds_is_answered_from_it(string words, bool describes) =>
        Assert.Equal(describes, SceneAnswers.AsksAboutTheScene(words));

    [Fact]
    public async Task A_workspace_that_the_speaker_may_not_see_is_an_error_and_no_token_is_a_refusal()
    {
        // The stranger has a token, so the socket opens and the refusal arrives on it as a
        // message. Without a token there is no socket, only an HTTP answer.
        var stranger = Server.CreateUser();
        using (var socket = await Connect(VoiceEndpoints.PromptPath, stranger))
        {
            await Send(socket, $$"""{"type":"context","workspace_id":"{{Workspace}}","scene_serial":1}""");
            Assert.Equal(["error There is no such workspace."], await ReceiveAll(socket));
        }

        foreach (var path in (string[])[VoiceEndpoints.PromptPath, VoiceEndpoints.TranscribePath])
        {
            // A plain GET that asks for no upgrade still gets 401, so the token is checked before
            // the kind of request.
            using var answer = await Server.Http().GetAsync(path.TrimStart('/'));
            Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
        }
    }

    [Fact]
    public async Task Dictation_goes_on_after_each_utterance_and_ends_at_30_seconds_without_a_commit()
    {
        using var socket = await Connect(VoiceEndpoints.TranscribePath, Owner.User);

        await socket.SendAsync(Chunk, WebSocketMessageType.Binary, true, default);
        await Send(socket, """{"type":"commit"}""");
        Assert.Equal("transcript.delta how", await ReceiveOne(socket));
        var seen = new List<string>();
        // The pattern looks at the last element only, so the loop reads past the remaining deltas
        // and stops at the complete text.
        while (seen is not [.., "transcript.complete how many ligands are there"])
            seen.Add(await ReceiveOne(socket));

        // 30 seconds of speech: 600 chunks of 50 ms.
        for (var chunk = 0; chunk < 600; chunk++)
            await socket.SendAsync(Chunk, WebSocketMessageType.Binary, true, default);
        // No commit was sent after these chunks: reaching 30 seconds is what ended the utterance.
        Assert.Equal(
            ["transcript.delta one", "transcript.delta  H", "transcript.delta  P", "transcript.delta  V"],
            [await ReceiveOne(socket), await ReceiveOne(socket), await ReceiveOne(socket), await ReceiveOne(socket)]
        );
        Assert.Equal("transcript.complete one H P V", await ReceiveOne(socket));

        // Nothing is left to tell: a failure is a sentence, never an empty transcript.
        await Send(socket, """{"type":"commit"}""");
        // ReceiveAll returns only when the server closes, so this also shows that the error ends
        // the socket.
        Assert.Equal(["error There is no transcript left to give."], await ReceiveAll(socket));
    }

    [Fact]
    public async Task Utterances_wait_their_turn_so_one_speaker_on_many_sockets_leaves_a_place_for_another()
    {
        // Every utterance stays in its place until Release, so the counts below are read while
        // none can finish.
        var transcriber = new HeldTranscriber();
        await using var server = await ServerFixture.Start(options => options with { Transcriber = transcriber });
        var (many, other) = (server.CreateUser(), server.CreateUser());

        var sockets = new List<ClientWebSocket>();
        for (var i = 0; i < 5; i++)
            sockets.Add(await Commit(server, many, IPAddress.Loopback, speaker: 1));
        // The second speaker joins only after the first has two utterances running, so its place
        // cannot come from having been early.
        await Wait.Until(() => transcriber.Running(1) >= 2);
        sockets.Add(await Commit(server, other, IPAddress.Parse("127.0.0.2"), speaker: 2));
        await Wait.Until(() => transcriber.Running(2) == 1);

        // Five sockets have committed but two are being told; the other three wait for their turn.
        Assert.Equal(2, transcriber.Running(1));
        // One release is enough for all: the utterances that were waiting find the task already
        // completed when their turn comes, and every socket gets its words.
        transcriber.Release();
        foreach (var socket in sockets)
        {
            Assert.Equal(
                ["transcript.delta held", "transcript.delta  words"],
                [await ReceiveOne(socket), await ReceiveOne(socket)]
            );
            Assert.Equal("transcript.complete held words", await ReceiveOne(socket));
            socket.Dispose();
        }

        // The peak is checked last, because the three that waited start only after the release and
        // could have run together then.
        Assert.Equal(2, transcriber.MostAtOnce(1));
    }

    /// <summary>
    /// Each socket holds up to 30 s of speech while it waits for a place, so an account speaks on eight at once and an
    /// address on 32 in all its accounts; one more is refused in words, and a socket closed makes room.
    /// </summary>
    [Fact]
    public async Task An_account_and_an_address_speak_on_a_bounded_number_of_sockets()
    {
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                Transcriber = new HeldTranscriber(),
            }
        );
        var address = IPAddress.Parse("127.0.0.3");
        // Four accounts with eight sockets each fill the address's 32. The fifth has none open, so
        // when it is refused there the cause can only be the address.
        var accounts = Enumerable.Range(0, 5).Select(_ => server.CreateUser()).ToArray();
        var sockets = new List<ClientWebSocket>();
        try
        {
            foreach (var account in accounts[..4])
            {
                for (var i = 0; i < 8; i++)
                    sockets.Add(await Commit(server, account, address, speaker: 1));
            }

            // The full account asks from an address with no sockets, so this refusal can only come
            // from the account's own limit.
            Assert.Contains(
                "An account may speak on at most 8 sockets at once.",
                await Refusal(server, accounts[0], IPAddress.Parse("127.0.0.4"))
            );
            Assert.Contains(
                "At most 32 sockets may speak from one address at once, in all its accounts.",
                await Refusal(server, accounts[4], address)
            );
            // The fifth account gets in from another address, so it was not the account that was
            // refused above.
            using (var elsewhere = await Commit(server, accounts[4], IPAddress.Parse("127.0.0.4"), speaker: 1)) { }

            // Both the account and the address are full, so the next commit succeeds only if this
            // close frees a place in each count. Abort drops the connection without a closing
            // handshake.
            sockets[0].Abort();
            sockets.Add(await CommitOnceThereIsRoom(server, accounts[0], address));
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>The words of the refusal of a voice socket.</summary>
    private static async Task<string> Refusal(ServerFixture server, TestUser user, IPAddress from)
    {
        // A plain GET will do, because the limit is applied before any upgrade, and it gives
        // access to the body, which ClientWebSocket does not hand out when a connection fails.
        using var http = server.Http(user, from);
        using var answer = await http.GetAsync(VoiceEndpoints.TranscribePath.TrimStart('/'));
        Assert.Equal(HttpStatusCode.TooManyRequests, answer.StatusCode);
        return await answer.Content.ReadAsStringAsync();
    }

    /// <summary>A dictation socket's commit, tried again while it is refused, as the server hears of a close later.</summary>
    private static async Task<ClientWebSocket> CommitOnceThereIsRoom(
        ServerFixture server,
        TestUser user,
        IPAddress from
    )
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            // A refused upgrade surfaces as a WebSocketException. Once Wait.Limit has passed, the
            // filter no longer catches it, so the last refusal reaches the test and the loop
            // cannot run for ever.
            try
            {
                return await Commit(server, user, from, speaker: 1);
            }
            catch (WebSocketException) when (Stopwatch.GetElapsedTime(start) < Wait.Limit)
            {
                await Task.Delay(10);
            }
        }
    }

    /// <summary>Holds every utterance until released, and counts those being told by their first byte: the speaker.</summary>
    private sealed class HeldTranscriber : ITranscriber
    {
        /// <summary>
        /// Completing the task must not run other code's continuations on the thread that calls
        /// Release.
        /// </summary>
        private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);
        /// <summary>
        /// Both arrays are indexed by the speaker's number. The tests use 1 and 2, hence the length
        /// of 3; a higher number needs longer arrays.
        /// </summary>
        private readonly int[] _running = new int[3];
        private readonly int[] _most = new int[3];

        public bool IsEnabled => true;

        /// <summary>
        /// Polled from the test's thread while the server's threads change the count, hence the
        /// volatile read.
        /// </summary>
        public int Running(int speaker) => Volatile.Read(ref _running[speaker]);

        public int MostAtOnce(int speaker) => Volatile.Read(ref _most[speaker]);

        /// <summary>
        /// To be called once only, since a second SetResult throws.
        /// </summary>
        public void Release() => _released.SetResult();

        public string Transcribe(ReadOnlyMemory<byte> pcm, CancellationToken cancellation)
        {
            // Commit writes the speaker into the first byte of its chunk, so an utterance must
            // hold at least one byte.
            var speaker = pcm.Span[0];
            var running = Interlocked.Increment(ref _running[speaker]);
            // Comparing and storing the maximum are separate steps; without the lock, two
            // utterances starting together could overwrite the higher number with the lower.
            lock (_most)
                _most[speaker] = Math.Max(_most[speaker], running);
            try
            {
                // The wait is bounded, so a test that never releases still ends, and its "never
                // released" then fails the comparison with the expected words. Cancelling throws
                // out of the wait, and the finally block still lowers the count.
                return _released.Task.Wait((int)Wait.Limit.TotalMilliseconds, cancellation)
                    ? "held words"
                    : "never released";
            }
            finally
            {
                Interlocked.Decrement(ref _running[speaker]);
            }
        }
    }

    /// <summary>A dictation socket from the address, with one chunk of the speaker's committed.</summary>
    private static async Task<ClientWebSocket> Commit(ServerFixture server, TestUser user, IPAddress from, byte speaker)
    {
        var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", "Bearer " + user.Token);
        // The socket keeps the connection that the handler made, and outlives it.
        using var invoker = new HttpMessageInvoker(SourceAddressHandler.Create(from));
        await socket.ConnectAsync(
            new UriBuilder(server.Url + VoiceEndpoints.TranscribePath) { Scheme = "ws" }.Uri,
            invoker,
            default
        );
        // The transcriber reads the first byte as the speaker, so each socket sends a chunk of its
        // own and not the shared one.
        var chunk = new byte[2400];
        chunk[0] = speaker;
        await socket.SendAsync(chunk, WebSocketMessageType.Binary, true, default);
        await Send(socket, """{"type":"commit"}""");
        // Returned without waiting for a transcript, so the utterance may still be queued. The
        // caller has to dispose of the socket.
        return socket;
    }

    [Fact]
    public async Task The_info_says_whether_there_is_a_transcriber()
    {
        Assert.Equal("""{"voice_enabled":true}""", await Server.Http().GetStringAsync("api/info"));

        // Started with no transcriber in its options, so the server has to report that voice is
        // off.
        await using var silent = await ServerFixture.Start();
        Assert.Equal("""{"voice_enabled":false}""", await silent.Http().GetStringAsync("api/info"));
    }

    /// <summary>A server of its own whose assistant hears these lines, and an owner's workspace with 1hpv in it.</summary>
    private static async Task<(ServerFixture, ApiClient, Guid, int)> HearingOverOneEntry(params string[] lines)
    {
        var server = await ServerFixture.Start(options =>
            options with
            {
                Transcriber = new ScriptedTranscriber(lines),
            }
        );
        var owner = new ApiClient(server, server.CreateUser());
        var workspace = await owner.AddWorkspace();
        // The server goes to the caller, who has to dispose of it; the tests do so with await
        // using.
        return (server, owner, workspace, await owner.Load(workspace, "1hpv.pdb.gz"));
    }

    /// <summary>
    /// One whole exchange on a socket of its own. The result holds the transcript's messages too,
    /// so callers take the last element for the answer or the error.
    /// </summary>
    private static async Task<string[]> Command(ServerFixture server, TestUser user, Guid workspace)
    {
        using var socket = await Connect(server, VoiceEndpoints.PromptPath, user);
        await Send(socket, $$"""{"type":"context","workspace_id":"{{workspace}}","scene_serial":1}""");
        await socket.SendAsync(Chunk, WebSocketMessageType.Binary, true, default);
        await Send(socket, """{"type":"commit"}""");
        return await ReceiveAll(socket);
    }

    private Task<ClientWebSocket> Connect(string path, TestUser user) => Connect(Server, path, user);

    private static async Task<ClientWebSocket> Connect(ServerFixture server, string path, TestUser user)
    {
        // Without this, a proxy set on the machine could be asked for the way to the test's own
        // server.
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.SetRequestHeader("Authorization", "Bearer " + user.Token);
        await socket.ConnectAsync(new UriBuilder(server.Url + path) { Scheme = "ws" }.Uri, default);
        return socket;
    }

    private static Task Send(ClientWebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);

    /// <summary>
    /// For a socket that should still be open: a close is thrown as an error and not returned as
    /// null.
    /// </summary>
    private static async Task<string> ReceiveOne(ClientWebSocket socket) =>
        await Receive(socket) ?? throw new InvalidOperationException("The server closed the socket.");

    /// <summary>Every message until the server closes, each as its type and its data.</summary>
    private static async Task<string[]> ReceiveAll(ClientWebSocket socket)
    {
        var messages = new List<string>();
        while (await Receive(socket) is { } message)
            messages.Add(message);
        return [.. messages];
    }

    private static async Task<string?> Receive(ClientWebSocket socket)
    {
        // The limit covers a whole message with all its parts, so a silent server fails the test
        // and does not hang it.
        using var limit = new CancellationTokenSource(Wait.Limit);
        using var message = new MemoryStream();
        var buffer = new byte[1024];
        while (true)
        {
            // A message longer than the 1,024 bytes of the buffer comes in several parts, which
            // are gathered until EndOfMessage. Only then is the text parsed, as one part alone may
            // be cut in the middle of the JSON.
            var part = await socket.ReceiveAsync(buffer, limit.Token);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                // Answers the server's close to complete the handshake. CloseOutputAsync waits for
                // no reply, as the other side's close has already come.
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", limit.Token);
                return null;
            }

            message.Write(buffer, 0, part.Count);
            if (part.EndOfMessage)
            {
                var json = JsonNode.Parse(message.ToArray())!;
                // A JSON string is written without its quotes, and a message without data leaves
                // only the type and a blank.
                return $"{json["type"]} {json["data"]}";
            }
        }
    }
}
