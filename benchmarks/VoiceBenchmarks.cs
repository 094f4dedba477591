using System.Diagnostics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Desktop.Sound;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Infrastructure.Tests.Voice;
using Tavrel.Infrastructure.Voice;
using Tavrel.Testing;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Benchmarks;

/// <summary>Voice, per 20 ms frame at 16,000 Hz, and per block that the engine pulls at 48,000 Hz.</summary>
internal sealed class VoiceBenchmarks : IBenchmarkGroup
{
    private const int Frame = OpusVoiceCodec.DefaultFrameSamples;
    private const int Block = 512;
    private const int CallbackBlocks = 20_000;

    /// <summary>Each CPU figure is measured over this long.</summary>
    private const int CpuSeconds = 60;

    private const int WarmUpSeconds = 5;

    public string Name => "voice";

    public async Task Run()
    {
        var talk = Bursts(16_000, 6);
        var frames = talk.Length / Frame;
        var packets = Encoded(talk);

        using (var encoder = new OpusVoiceCodec())
        {
            var (packet, next) = (new byte[OpusVoiceCodec.MaxPacketBytes], 0);
            Figure.Time("encode", () => encoder.Encode(talk.AsSpan(next++ % frames * Frame, Frame), packet));
        }

        using (var decoder = new OpusVoiceCodec())
        {
            var (samples, next) = (new float[OpusVoiceCodec.MaxDecodeSamples], 0);
            Figure.Time("decode", () => decoder.Decode(packets[next++ % packets.Count], samples));
            Figure.Time("conceal", () => decoder.DecodeConcealment(samples, Frame));
        }

        var (gate, gain) = (new VoiceNoiseSuppressor(), new VoiceAgc());
        var (captured, frame, at) = (Bursts(48_000, 6), new float[Frame], 0);
        Figure.Time(
            "process",
            () =>
            {
                PcmUtils.ResampleLinear(captured.AsSpan(at++ % frames * 3 * Frame), 3 * Frame, frame, Frame);
                gate.Process(frame);
                gain.Process(frame);
            }
        );

        MeasureCallback(packets);
        await MeasureMouthToEarWithoutRelay();
        MeasureMouthToEar();
        await MeasureCpu(packets);
    }

    /// <summary>
    /// The process's CPU while one client speaks bursts, and while one hears them, each less that of a client with no
    /// voice at all, in percent of one core.
    /// </summary>
    private static async Task MeasureCpu(List<byte[]> packets)
    {
        // The first world to run compiles the frame loop's code again, optimised: that would count against silence.
        await CpuWhile(new NoSound(), _ => () => { }, WarmUpSeconds);
        var quiet = await CpuWhile(new NoSound(), _ => () => { });
        var mouth = new FileDevices(
            new NoSound(),
            new FileDeviceOptions(new WavSound(Bursts(48_000, CpuSeconds), 48_000), "bursts.wav"),
            TimeProvider.System
        );
        var speaking = await CpuWhile(
            mouth,
            world =>
            {
                var voice = new RealtimeVoiceClient(world) { SendAudioFrame = _ => { } };
                voice.StartRecording();
                return voice.Dispose;
            }
        );
        var listening = await CpuWhile(
            new NoSound(),
            world =>
            {
                var (voice, talker, start, next) = (
                    new RealtimeVoiceClient(world),
                    Guid.NewGuid(),
                    Stopwatch.GetTimestamp(),
                    0
                );
                voice.AddRemote(talker);
                var feed = Observable
                    .EveryUpdate(world.Frames)
                    .Subscribe(_ =>
                    {
                        for (; next * 20 <= Stopwatch.GetElapsedTime(start).TotalMilliseconds; next++)
                            voice.HandleRemoteVoice(talker, packets[next % packets.Count]);
                    });
                return () =>
                {
                    feed.Dispose();
                    voice.Dispose();
                };
            }
        );
        Figure.Print("cpu.speaking", speaking - quiet, "%");
        Figure.Print("cpu.listening", listening - quiet, "%");
    }

    /// <summary>
    /// The world is stepped by a thread of its own that sleeps between frames, as a frame loop does. A delay awaited
    /// instead woke the timer's thread about three times a frame and a pool thread about once, 2.1 to 2.7 % of a core
    /// that moved from one window to the next by as much as a listening voice costs.
    /// </summary>
    /// <returns>Percent of one core.</returns>
    private static async Task<double> CpuWhile(IAudioDevice device, Func<World, Action> start, int? seconds = null)
    {
        using var world = new World(audio: device);
        Action stop;
        using (world.Enter())
            stop = start(world);
        var (cpu, wall) = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.GetTimestamp());
        await Task.Factory.StartNew(
            () =>
            {
                while (Stopwatch.GetElapsedTime(wall).TotalSeconds < (seconds ?? CpuSeconds))
                {
                    world.Step();
                    Thread.Sleep(5);
                }
            },
            TaskCreationOptions.LongRunning
        );

        var used = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        var elapsed = Stopwatch.GetElapsedTime(wall);
        using (world.Enter())
            stop();
        return 100 * used / elapsed;
    }

    private const int BurstCount = 20;
    private const int BurstPeriodMs = 2 * Signals.BurstMs;

    /// <summary>
    /// From each burst's onset in one client's file microphone to its onset in the other's speakers file, in Unix ms.
    /// The packets go straight from one voice client to the other, without a relay between them.
    /// </summary>
    private static async Task MeasureMouthToEarWithoutRelay()
    {
        using var folder = new TemporaryFolder();
        var heardPath = folder.PathOf("heard.wav");
        var spoken = new WavSound(Bursts(48_000, BurstCount * BurstPeriodMs / 1000.0), 48_000);
        var (micStart, speakersStart) = (0L, 0L);
        var mouth = new FileDevices(new NoSound(), new FileDeviceOptions(spoken, "bursts.wav"), TimeProvider.System);
        mouth.Logged += line => micStart = Signals.StartOf([line], "microphone");
        var ear = new FileDevices(new NoSound(), new FileDeviceOptions(SpeakersPath: heardPath), TimeProvider.System);
        ear.Logged += line => speakersStart = Signals.StartOf([line], "speakers");
        using (var speaking = new World(audio: mouth))
        using (var listening = new World(audio: ear))
        {
            var talker = Guid.NewGuid();
            using var listener = new RealtimeVoiceClient(listening);
            using var speaker = new RealtimeVoiceClient(speaking)
            {
                SendAudioFrame = packet => listener.HandleRemoteVoice(talker, packet),
            };
            using (listening.Enter())
                listener.AddRemote(talker);
            using (speaking.Enter())
                speaker.StartRecording();
            var end = Stopwatch.GetTimestamp() + Stopwatch.Frequency * (BurstCount * BurstPeriodMs + 1_000) / 1000;
            while (Stopwatch.GetTimestamp() < end)
            {
                speaking.Step();
                listening.Step();
                await Task.Delay(5);
            }
        }

        var delays = Delays(WavSound.Read(heardPath).OrThrow().Samples, speakersStart, micStart, heardFrom: 0);
        PrintMouthToEar("mouth-to-ear.no-relay", delays);
    }

    /// <summary>
    /// The same between two programs in one workspace, through the host's server and its relay on loopback: a guest
    /// with a microphone file, who switches it on, and the host with a speakers file.
    /// </summary>
    private static void MeasureMouthToEar()
    {
        using var folder = new TemporaryFolder();
        var (spokenPath, heardPath) = (folder.PathOf("bursts.wav"), folder.PathOf("heard.wav"));
        // Longer than the bursts measured: the microphone may open before it is switched on.
        File.WriteAllBytes(spokenPath, WavFiles.Make(Bursts(48_000, 60), rate: 48_000));
        long switchedOn,
            micStart,
            speakersStart;
        using (var host = Journey.Start($"--speakers={heardPath}"))
        {
            var workspace = host.UntilWorkspaceIsOpen();
            host.UntilMoleculeIsAtRest();
            var others = host.Get<AvatarListModel>();
            using (var guest = host.InviteGuest(workspace, PermissionLevel.Editor, "Ada", $"--microphone={spokenPath}"))
            {
                host.Until(() => others.Users.Count == 2);
                guest.Click("mic-toggle");
                guest.Until(() => guest.Get<NetworkViewModel>().MicEnabled.Value);
                switchedOn = Now;
                host.Until(() => Now > switchedOn + (BurstCount + 1) * BurstPeriodMs + 1_000);
                micStart = Signals.StartOf(guest.DeviceLines, "microphone");
            }

            speakersStart = Signals.StartOf(host.DeviceLines, "speakers");
        }

        // A burst that was under way when the microphone was switched on is heard cut short: it is left out.
        var delays = Delays(
            WavSound.Read(heardPath).OrThrow().Samples,
            speakersStart,
            micStart,
            heardFrom: switchedOn + BurstPeriodMs
        );
        PrintMouthToEar("mouth-to-ear", [.. delays.Take(BurstCount)]);
    }

    /// <returns>Of each burst heard from <paramref name="heardFrom"/> (Unix ms) on, how long after it was spoken.</returns>
    private static List<double> Delays(float[] heard, long speakersStart, long micStart, long heardFrom) =>
        [
            .. Signals
                .Onsets(heard, 48_000)
                .Select(onset => speakersStart + onset * 1000.0 / 48_000)
                .Where(heardAt => heardAt >= heardFrom && heardAt >= micStart)
                // Each burst is heard well within the period of the bursts.
                .Select(heardAt =>
                    heardAt - (micStart + Math.Floor((heardAt - micStart) / BurstPeriodMs) * BurstPeriodMs)
                ),
        ];

    private static void PrintMouthToEar(string name, List<double> delays)
    {
        Figure.Print(name, Figure.Median(delays), "ms");
        Figure.Print($"{name}.worst", delays.DefaultIfEmpty(double.NaN).Max(), "ms");
        Figure.Print($"{name}.bursts", delays.Count, "bursts");
    }

    private static long Now => TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>One remote voice pulled by the engine while its packets arrive in time.</summary>
    private static void MeasureCallback(List<byte[]> packets)
    {
        using var world = new World();
        using var mainThread = world.Enter();
        var source = world.CreateObject("voice").Add(new AudioSource());
        using var voice = new RemoteVoice(ParticipantId.NewId(), source, new OpusVoiceCodec());
        var block = new float[Block];
        var times = new List<double>(CallbackBlocks);
        var (pushed, allocated) = (0, 0L);
        for (var i = 0; i < CallbackBlocks; i++)
        {
            // A frame of 320 samples arrives for every 960 samples played, and a lead of 120 ms first.
            for (; pushed * 3 * Frame <= (long)i * Block + 6 * 3 * Frame; pushed++)
                voice.Push(packets[pushed % packets.Count], arrivedAt: 0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            voice.Stream.Read(block);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // The first blocks compile the path.
            if (i >= CallbackBlocks / 10)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Figure.Print("callback", Figure.Median(times.Skip(CallbackBlocks / 10)), "ms");
        Figure.Print("callback-alloc", allocated, "bytes");
    }

    /// <summary>The test signal, coded without discontinuous transmission, so that its silences are packets too.</summary>
    private static List<byte[]> Encoded(float[] talk)
    {
        using var encoder = new OpusVoiceCodec(useDtx: false);
        return [.. Enumerable.Range(0, talk.Length / Frame).Select(i => encoder.Encode(talk.AsSpan(i * Frame, Frame)))];
    }

    private static float[] Bursts(int rate, double seconds) => Signals.Bursts(rate, seconds);
}
