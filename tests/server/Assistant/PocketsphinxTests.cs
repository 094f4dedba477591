using System.Buffers.Binary;
using Tavrel.Server.Assistant;

namespace Tavrel.Server.Tests.Assistant;

/// <summary>The recogniser's words are poor, so only what surrounds them is held here.</summary>
public sealed class PocketsphinxTests
{
    [Fact]
    public void An_utterance_goes_to_the_recogniser_as_16_kHz_mono_and_keeps_its_shape()
    {
        var pcm = new byte[2 * 2400];
        for (var i = 0; i < 2400; i++)
            BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(2 * i), (short)(i * 10));

        var wav = PocketsphinxTranscriber.Wav(pcm);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(
            (1, 16_000, 16),
            (
                BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)),
                BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)),
                BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34))
            )
        );
        Assert.Equal(44 + 2 * 1600, wav.Length);
        Assert.Equal(15, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2)));
        Assert.Equal(23985, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * 1599)));
    }

    [Fact]
    public void Silence_is_an_error_with_a_sentence_and_never_an_empty_transcript()
    {
        var recogniser = PocketsphinxTranscriber.Find();
        Assert.NotNull(recogniser);
        var failure = Assert.Throws<TranscriptionException>(() =>
            recogniser.Transcribe(new byte[2 * 24_000], CancellationToken.None)
        );
        Assert.Equal("No words were heard. Speak again, a little closer to the microphone.", failure.Message);
    }

    /// <summary>A caller's stop killed the recogniser and was then told as speech that could not be recognised.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void A_stop_by_the_caller_is_a_cancellation_and_not_a_failure_to_recognise(int afterMilliseconds)
    {
        var recogniser = PocketsphinxTranscriber.Find();
        Assert.NotNull(recogniser);
        using var stop = new CancellationTokenSource();
        // A timer of no delay may still fire after a quick run has ended: a stop at once is given before the call.
        if (afterMilliseconds == 0)
            stop.Cancel();
        else
            stop.CancelAfter(afterMilliseconds);
        var started = System.Diagnostics.Stopwatch.StartNew();

        var cancelled = Assert.ThrowsAny<OperationCanceledException>(() =>
            recogniser.Transcribe(Babble(seconds: 10), stop.Token)
        );

        Assert.Equal(stop.Token, cancelled.CancellationToken);
        Assert.True(started.Elapsed < TimeSpan.FromSeconds(20), $"It stopped at once, not after {started.Elapsed}.");
    }

    /// <summary>
    /// Syllable-like bursts of a wavering tone in noise, at 24 kHz, which the recogniser takes seconds to search: silence
    /// or steady noise it skips in a fraction of a second, so a stop timed to come while it runs could come after.
    /// </summary>
    private static byte[] Babble(int seconds)
    {
        var random = new Random(1);
        var pcm = new byte[2 * 24_000 * seconds];
        for (var i = 0; i < pcm.Length / 2; i++)
        {
            var t = i / 24_000.0;
            var loud = t * 3 % 1 < 0.6 ? 1 : 0.02;
            var tone = 6000 * Math.Sin(2 * Math.PI * (200 + 100 * Math.Sin(5 * t)) * t);
            var sample = loud * (tone + random.Next(-3000, 3001));
            BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(2 * i), (short)sample);
        }

        return pcm;
    }
}
