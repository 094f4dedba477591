/*
 * Drives the viewer through its web socket and measures how long commands take to show their
 * effect. Do runs inside the program: it connects, logs in, and times workspace loads, a playback
 * setting, a snapshot and steps through models. Send passes a command to the socket, while Receive
 * stamps incoming events in the background and queues them for Next. Waiting is done by running
 * the world, because the viewer under test lives in this same process and would stand still if the
 * code merely blocked.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Tavrel.Adapter.Workspaces;
using Tavrel.App;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Features;
using Tavrel.Infrastructure.WebGlAPI;

namespace Tavrel.Benchmarks;

/// <summary>
/// The child process of <see cref="PageBenchmarks"/>: the viewer of a host page, and in it the page's side of the
/// socket, as a browser would hold it. Times run from a command's sending to its outcome.
/// </summary>
internal sealed class PageVisit(TavrelApp app, PageOptions page)
{
    public const string Task = "page";
    public const string TokenVariable = "TAVREL_BENCH_TOKEN";
    public const string WorkspacesVariable = "TAVREL_BENCH_WORKSPACES";

    private const int Runs = 9;
    private const int EventRuns = 31;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Filled by the receiving loop and emptied by Next, possibly on different threads. The last
    /// field is the timestamp of arrival.
    /// </summary>
    private readonly ConcurrentQueue<(string Event, string Payload, long At)> _events = new();
    private ClientWebSocket? _socket;

    private World World => app.World;

    /// <summary>
    /// True once any entry has a ribbon mesh; a missing scene manager or ribbon feature counts as
    /// not drawn.
    /// </summary>
    private bool IsMoleculeDrawn =>
        SceneManager
            .Instance(World)
            ?.EntryRenderers.Values.Any(entry => entry.GetFeature<RibbonFeature>()?.Renderer.Mesh is not null) == true;

    public static int Run(string[] programArguments)
    {
        var line = CommandLine.Parse(programArguments).OrThrow();
        return DesktopProgram.Run(line, app => new PageVisit(app, line.Page!).Do());
    }

    private void Do()
    {
        var workspaces = Environment.GetEnvironmentVariable(WorkspacesVariable)!.Split(',');
        // Connecting runs on the thread pool while the world keeps stepping. The type's full name
        // is needed because the constant Task hides it in this class.
        var connecting = System.Threading.Tasks.Task.Run(Connect);
        World.RunUntilDone(connecting);
        Next("ready");
        Send("LoginWithToken", Environment.GetEnvironmentVariable(TokenVariable)!);

        var loading = app.Get<WorkspaceLoadingViewModelWeb>();
        var loads = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            // Leaves for the other workspace first, untimed, so that each measured load is a real
            // change back to 1tii.
            Load(workspaces[1]);
            var start = Stopwatch.GetTimestamp();
            Load(workspaces[0]);
            loads.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Figure.Print("page.load.1tii", Figure.Median(loads), "ms");

        // The speed alternates between 2 and 3, so each command changes the value and its answer
        // can be told from the previous one.
        Figure.Print(
            "page.event",
            Figure.Median(
                Enumerable
                    .Range(0, EventRuns)
                    .Select(run =>
                        Time(
                            "SetPlaybackSpeed",
                            $$"""{"speed": {{2 + run % 2}}}""",
                            "playback",
                            $"\"speed\":{2 + run % 2}"
                        )
                    )
            ),
            "ms"
        );
        Figure.Print(
            "page.snapshot.1024",
            Figure.Median(Enumerable.Range(0, Runs).Select(_ => Time("Snapshot", "", "snapshot", "\"data\":\""))),
            "ms"
        );

        // Steps in playback are shown here alone; outside it each is stored in the scene for everybody.
        Load(workspaces[1]);
        Send("StartPlayback", """{"entrySerial": 1, "speed": 1}""");
        Send("PausePlayback", "");
        // The steps below must not begin before playback mode is confirmed, and playback is paused
        // so that it does not advance the index by itself.
        Next("playback", "\"isInPlaybackMode\":true");
        // Expects the index after each step, wrapping at the twenty models: run 0 waits for 1, run
        // 19 for 0, run 30 for 11.
        Figure.Print(
            "page.autoplay.1ni7",
            Figure.Median(
                Enumerable
                    .Range(0, EventRuns)
                    .Select(run =>
                        Time(
                            "StepForward",
                            """{"entrySerial": 1}""",
                            "entryIndex",
                            $"\"currentIndex\":{(run + 1) % 20}",
                            drawn: true
                        )
                    )
            ),
            "ms"
        );

        void Load(string workspace)
        {
            Send("LoadWorkspace", $$"""{"workspaceId": "{{workspace}}", "sceneId": ""}""");
            // Both conditions are needed: the workspace may already be current while its molecule
            // has no mesh yet.
            Until(() => loading.CurrentWorkspace?.Value.ToString() == workspace && IsMoleculeDrawn);
        }
    }

    /// <summary>From sending the command to the event that answers it, and to the frame that shows it if asked.</summary>
    private double Time(string command, string argument, string answer, string containing, bool drawn = false)
    {
        // Drops events left from earlier commands, which could otherwise match and give a time
        // that is too short.
        _events.Clear();
        var start = Stopwatch.GetTimestamp();
        Send(command, argument);
        // Uses the arrival stamp, so the delay until the waiting loop notices the event is not
        // counted.
        var (_, _, at) = Next(answer, containing);
        if (!drawn)
            return Stopwatch.GetElapsedTime(start, at).TotalMilliseconds;

        // The event alone does not show the new model on screen, so one more frame is run and the
        // clock is read after it.
        World.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private (string Event, string Payload, long At) Next(string name, string containing = "")
    {
        (string Event, string Payload, long At)? found = null;
        Until(() =>
        {
            // Events that do not match are thrown away. Taking stops at the first match, so later
            // events stay queued for the next call.
            while (found is null && _events.TryDequeue(out var each))
            {
                if (each.Event == name && each.Payload.Contains(containing, StringComparison.Ordinal))
                    found = each;
            }
            return found is not null;
        });
        return found!.Value;
    }

    private void Send(string command, string argument)
    {
        var text = JsonSerializer.Serialize(new PageCommand(command, argument), PageJson.Default.PageCommand);
        World.RunUntilDone(_socket!.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default));
    }

    private async Task Connect()
    {
        while (true)
        {
            // A ClientWebSocket cannot be used again after a failed attempt, so each try gets a
            // new one, until the viewer's server is listening.
            var socket = new ClientWebSocket();
            socket.Options.SetRequestHeader("Origin", page.Origin);
            try
            {
                await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{page.Port}{PageSocket.Path}"), default);
                _socket = socket;
                // Not awaited, as it goes on reading for as long as the socket is open.
                _ = Receive(socket);
                return;
            }
            catch (WebSocketException)
            {
                socket.Dispose();
                await System.Threading.Tasks.Task.Delay(100);
            }
        }
    }

    private async Task Receive(ClientWebSocket socket)
    {
        // 4 MiB, which a whole message has to fit into, snapshots included.
        var buffer = new byte[4 << 20];
        while (socket.State == WebSocketState.Open)
        {
            var length = 0;
            ValueWebSocketReceiveResult part;
            do
            {
                // Appends each part behind the previous ones: after a part of 1000 bytes the next
                // is written from offset 1000.
                part = await socket.ReceiveAsync(buffer.AsMemory(length), default);
                length += part.Count;
            } while (!part.EndOfMessage && part.MessageType != WebSocketMessageType.Close);

            // Stamped before parsing, so that decoding a large payload does not add to the figure.
            var at = Stopwatch.GetTimestamp();
            var message = JsonSerializer.Deserialize(buffer.AsSpan(0, length), PageJson.Default.PageEvent)!;
            _events.Enqueue((message.Event, message.Payload, at));
        }
    }

    private void Until(Func<bool> condition)
    {
        var end = World.Elapsed + Patience;
        World.RunUntil(() => condition() || World.Elapsed > end);
        // Evaluated once more to tell success from timeout, so a condition must remain true after
        // it has been met.
        if (!condition())
            throw new TimeoutException("The viewer did not get there.");
    }
}
