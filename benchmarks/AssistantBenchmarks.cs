/*
 * Measures the voice assistant's client code and, against a server started here, its answers and
 * structure tools. The recorder frame comes first because it needs no server. Run then loads 1hpv
 * into a workspace, and that workspace and its owner's token serve all later steps: the voice
 * session, the tools client and the exports. The answer is timed while 1hpv is the only entry
 * loaded; 1tii is added later for the protonation.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Accounts;
using Tavrel.Application.Assistant;
using Tavrel.Application.Web;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Assistant.Zund;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Infrastructure.Persistence.REST;
using Tavrel.Infrastructure.Voice;
using Tavrel.Infrastructure.Voice.Main;
using Tavrel.Server.Assistant;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

/// <summary>The assistant: the microphone's frame, a spoken command's answer, and the structure tools on the local server.</summary>
internal sealed class AssistantBenchmarks : IBenchmarkGroup
{
    /// <summary>Imatinib: a ligand of drug size, with eight rotatable bonds.</summary>
    private const string DrugSmiles = "Cc1ccc(NC(=O)c2ccc(CN3CCN(C)CC3)cc2)cc1Nc1nccc(-c2cccnc2)n1";

    /// <summary>
    /// The first three runs are dropped as warm-up, so the printed median is over twelve.
    /// </summary>
    private const int AnswerRuns = 15;

    public string Name => "assistant";

    public async Task Run()
    {
        MeasureRecorderFrame();

        // The transcript is scripted, with far more copies of the question than the answer runs
        // use up.
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                Transcriber = new ScriptedTranscriber(Enumerable.Repeat("how many ligands are there", 1000)),
            }
        );
        var owner = new ApiClient(server, server.CreateUser());
        var workspace = await owner.AddWorkspace();
        var hpv = await owner.Load(workspace, "1hpv.pdb.gz");
        await MeasureAnswer(
            server.Url,
            new CommandContext(new AuthToken(owner.User.Token), new WorkspaceId(workspace), new SceneSerial(1), [])
        );

        // The route and the token are set before the tools client makes its first call, since it
        // takes its connection from this view model.
        var connectivity = new ConnectivityViewModel();
        connectivity.SetArgsRoute(null, null, null, server.Url.TrimEnd('/'));
        connectivity.AuthToken.Value = new AuthToken(owner.User.Token);
        using var http = new HttpClientFactory();
        var tools = new ZundToolsRestClient(connectivity, http);
        await Figure.TimeAsync("tools.list", () => tools.GetTools());

        var export = server.Http(owner.User);
        await Figure.TimeAsync(
            "tools.smiles.1hpv",
            () => export.GetByteArrayAsync($"workspaces/{workspace}/scenes/1/entries/{hpv}/export?format=smi")
        );

        var conformers = new JsonObject { ["smiles"] = DrugSmiles, ["count"] = 20 }.ToJsonString();
        // One pass covers the tool's run, the download of its result and the deletion, which keeps
        // finished runs from piling up on the server between passes.
        await Figure.TimeAsync(
            "tools.run.conformers",
            async () =>
            {
                var run = await tools.RunTool("conformers", [MultipartPart.Field("args", conformers)]);
                await tools.GetRunFile(run!.RunId!, "conformers.sdf");
                await tools.DeleteRun(run.RunId!);
            }
        );

        var tii = await owner.Load(workspace, "1tii.pdb.gz");
        // A full round trip: export, protonate, download, delete and load the result back. Each
        // pass adds an entry to the workspace, but the export keeps reading the one loaded above,
        // so the tool's input stays the same.
        await Figure.TimeAsync(
            "tools.run.protonate.1tii",
            async () =>
            {
                var pdb = await export.GetByteArrayAsync(
                    $"workspaces/{workspace}/scenes/1/entries/{tii}/export?format=pdb"
                );
                var run = await tools.RunTool(
                    "protonate",
                    [MultipartPart.Field("args", "{}"), MultipartPart.File("structure_pdb", pdb, "1tii.pdb", null)]
                );
                var protonated = await tools.GetRunFile(run!.RunId!, "protonated.pdb");
                await tools.DeleteRun(run.RunId!);
                await owner.Load(workspace, "protonated.pdb", protonated);
            }
        );
    }

    /// <summary>One frame of the recorder's step: a 48 kHz frame resampled, measured, encoded and judged.</summary>
    private static void MeasureRecorderFrame()
    {
        var microphone = new EndlessTone(48_000);
        // The chunker and the detector live across passes, as they do over a recording. The
        // detector is reset when it reports the end of speech, so that it can judge the frames
        // that follow.
        using var chunker = new PcmChunker(ZundRecorder.SampleRate, ZundRecorder.FrameMs);
        var detector = new ZundRecorder.VoiceActivity();
        Figure.Time(
            "recorder.frame",
            () =>
            {
                chunker.TryNext(microphone, out _, out var rms);
                if (detector.DetectEndOfSpeech(rms))
                    detector.Reset();
            }
        );
    }

    /// <summary>From the commit to the answer, on a session that is open and has had its audio.</summary>
    private static async Task MeasureAnswer(string url, CommandContext context)
    {
        var times = new List<double>();
        for (var run = 0; run < AnswerRuns; run++)
        {
            await using var connection = new ZundConnection(url, ZundConnection.PromptVoicePath);
            // Continuations run asynchronously so that the code after the wait, which disposes the
            // connection, does not run inside the connection's own message callback.
            var answered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            // Subscribed before Init, so no early message is missed. The first response or error
            // ends the wait, and TrySetResult ignores later ones.
            connection
                .OnData.Where(message => (string?)message["type"] is "response" or "error")
                .Subscribe(_ => answered.TrySetResult());
            connection.Init(context);
            for (var chunk = 0; chunk < 20; chunk++)
                connection.SendAudioChunk(new byte[2400]);
            // Polls without a delay, so the opening of the session stays outside the timed span,
            // which starts at the commit.
            while (!connection.IsReady)
                await Task.Yield();

            var start = Stopwatch.GetTimestamp();
            connection.SendCommit();
            // A missing answer ends in a TimeoutException instead of a benchmark that hangs.
            await answered.Task.WaitAsync(TimeSpan.FromSeconds(30));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Figure.Print("voice.answer", Figure.Median(times.Skip(3)), "ms");
    }

    /// <summary>A microphone that always holds another frame of a quiet tone.</summary>
    private sealed class EndlessTone(int rate) : IRecorder
    {
        /// <summary>
        /// One second of samples. A step of 0.06 radians at 48,000 samples a second is a tone of
        /// about 458 Hz.
        /// </summary>
        private readonly float[] _tone = [.. Enumerable.Range(0, rate).Select(i => 0.1f * MathF.Sin(i * 0.06f))];
        private int _at;

        public int SampleRateHz => rate;
        public bool IsRecording => true;
        public bool IsStarting => false;

        public bool Start() => true;

        public void Stop() { }

        /// <summary>
        /// Starts over when fewer than count samples are left, skipping that tail. With 48,000
        /// samples and a count of 960, the fifty-first pull begins at 0 again. The count must not
        /// exceed the tone's length.
        /// </summary>
        public bool TryPull(float[] destination, int count, out long capturedAt)
        {
            // Dictation and the assistant read no capture times.
            capturedAt = 0;
            if (_at + count > _tone.Length)
                _at = 0;
            _tone.AsSpan(_at, count).CopyTo(destination);
            _at += count;
            return true;
        }

        public void Dispose() { }
    }
}
