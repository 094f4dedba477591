/*
 * Runs PcmChunker over a fixed queue of samples at several input rates and checks the 16-bit PCM
 * that comes out. Queued plays the recorder and tells how much is left, so a test can compare what
 * was given out with what was consumed. Both tests call TryNext until it returns false, which
 * marks the end of the stream.
 */
using Tavrel.Infrastructure.Voice;
using Tavrel.Infrastructure.Voice.Main;

namespace Tavrel.Infrastructure.Tests.Voice;

public sealed class PcmChunkerTests
{
    [Theory]
    [InlineData(24_000, 1_200)]
    [InlineData(48_000, 2_400)]
    [InlineData(44_100, 2_205)]
    public void Every_rate_gives_chunks_of_50_ms_at_24_kHz_and_a_part_frame_waits(int rate, int pulled)
    {
        // Two and a half chunks of input: at 44,100 Hz that is 5,512 samples, of which 4,410 are
        // used and 1,102 must stay in the recorder.
        var microphone = new Queued(rate, Enumerable.Repeat(0.5f, 2 * pulled + pulled / 2).ToArray());
        using var chunker = new PcmChunker(24_000, 50);

        var chunks = new List<(byte[] Chunk, float Rms)>();
        while (chunker.TryNext(microphone, out var chunk, out var rms))
            chunks.Add((chunk, rms));

        Assert.Equal(2, chunks.Count);
        Assert.All(chunks, each => Assert.Equal(2_400, each.Chunk.Length));
        Assert.All(chunks, each => Assert.Equal(0.5f, each.Rms, 1e-4f));
        // Byte 2,398 starts the last of 1,200 samples: 0.5 × 32,767 = 16,383.5, stored as 16383.
        Assert.Equal(16383, BitConverter.ToInt16(chunks[0].Chunk, 2398));
        Assert.Equal(pulled / 2, microphone.Left);
    }

    [Theory]
    [InlineData(11_025)]
    [InlineData(22_050)]
    [InlineData(44_100)]
    [InlineData(8_000)]
    public void Over_a_long_talk_the_chunks_take_every_recorded_sample_and_no_more(int rate)
    {
        // At 11,025 Hz a chunk spans 551.25 samples; dropping the quarter each time would leave
        // 3,000 samples behind after 12,000 chunks.
        const int Seconds = 600;
        var microphone = new Queued(rate, Ramp(rate * Seconds));
        using var chunker = new PcmChunker(24_000, 50);

        var chunks = 0;
        var last = Array.Empty<byte>();
        while (chunker.TryNext(microphone, out var chunk, out _))
            (chunks, last) = (chunks + 1, chunk);

        Assert.Equal(Seconds * 20, chunks);
        Assert.Equal(0, microphone.Left);
        // The ramp reaches its top at the stream's last sample, so the last chunk ends there and not earlier.
        Assert.InRange(BitConverter.ToInt16(last, last.Length - 2), 32_766, short.MaxValue);
    }

    private static float[] Ramp(int count)
    {
        // Dividing by count - 1 makes the last sample exactly 1, so count must be above one.
        var samples = new float[count];
        for (var i = 0; i < count; i++)
            samples[i] = (float)i / (count - 1);
        return samples;
    }

    private sealed class Queued(int rate, float[] samples) : IRecorder
    {
        private int _next;

        public int Left => samples.Length - _next;
        public int SampleRateHz => rate;
        public bool IsRecording => true;
        public bool IsStarting => false;

        public bool Start() => true;

        public void Stop() { }

        public bool TryPull(float[] destination, int count, out long capturedAt)
        {
            // Dictation and the assistant read no capture times.
            capturedAt = 0;
            // All or nothing: a short queue keeps its samples and its place.
            if (Left < count)
                return false;
            samples.AsSpan(_next, count).CopyTo(destination);
            _next += count;
            return true;
        }

        public void Dispose() { }
    }
}
