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
        var microphone = new Queued(rate, Enumerable.Repeat(0.5f, 2 * pulled + pulled / 2).ToArray());
        using var chunker = new PcmChunker(24_000, 50);

        var chunks = new List<(byte[] Chunk, float Rms)>();
        while (chunker.TryNext(microphone, out var chunk, out var rms))
            chunks.Add((chunk, rms));

        Assert.Equal(2, chunks.Count);
        Assert.All(chunks, each => Assert.Equal(2_400, each.Chunk.Length));
        Assert.All(chunks, each => Assert.Equal(0.5f, each.Rms, 1e-4f));
        Assert.Equal(16383, BitConverter.ToInt16(chunks[0].Chunk, 2398));
        Assert.Equal(pulled / 2, microphone.Left);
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
            if (Left < count)
                return false;
            samples.AsSpan(_next, count).CopyTo(destination);
            _next += count;
            return true;
        }

        public void Dispose() { }
    }
}
