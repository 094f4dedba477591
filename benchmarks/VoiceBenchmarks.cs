using System.Diagnostics;
using Tavrel.Adapter.Networking;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Benchmarks;

/// <summary>Voice, per 20 ms frame at 16,000 Hz, and per block that the engine pulls at 48,000 Hz.</summary>
internal sealed class VoiceBenchmarks : IBenchmarkGroup
{
    private const int Frame = OpusVoiceCodec.DefaultFrameSamples;
    private const int Block = 512;
    private const int CallbackBlocks = 20_000;

    public string Name => "voice";

    public Task Run()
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
        return Task.CompletedTask;
    }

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
                voice.Push(packets[pushed % packets.Count]);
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

    private static float[] Bursts(int rate, double seconds) =>
        [
            .. Enumerable
                .Range(0, (int)(rate * seconds))
                .Select(i => i * 1000L / rate % 600 < 300 ? 0.3f * MathF.Sin(MathF.Tau * 440 * i / rate) : 0f),
        ];
}
