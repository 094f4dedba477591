/*
 * Feeds loudness levels, one per frame, to the recorder's voice detector and checks the frame on
 * which it declares the utterance over. The expected numbers fit frames of 50 ms: 30 make a second
 * and a half, 600 make thirty seconds.
 */
using Tavrel.Infrastructure.Assistant.Zund;

namespace Tavrel.Infrastructure.Tests.Assistant;

public sealed class VoiceActivityTests
{
    private const float Loud = 0.2f;

    /// <returns>The number of the frame, from 1, on which the utterance ended; 0 when it never did.</returns>
    private static int EndingFrame(IEnumerable<float> levels)
    {
        // The detector carries what it has heard from frame to frame, so each sequence needs a new
        // one.
        var detector = new ZundRecorder.VoiceActivity();
        var frame = 0;
        foreach (var level in levels)
        {
            frame++;
            if (detector.DetectEndOfSpeech(level))
                return frame;
        }

        return 0;
    }

    private static IEnumerable<float> Frames(int count, float level) => Enumerable.Repeat(level, count);

    [Fact]
    public void A_word_then_a_second_and_a_half_of_quiet_ends_on_the_31st_quiet_frame()
    {
        Assert.Equal(10 + 3 + 31, EndingFrame(Frames(10, 0).Concat(Frames(3, Loud)).Concat(Frames(100, 0))));
        // Two loud frames are too few to count as speech, so no amount of quiet after them ends
        // anything, even past frame 600.
        Assert.Equal(0, EndingFrame(Frames(10, 0).Concat(Frames(2, Loud)).Concat(Frames(700, 0))));
        Assert.Equal(0, EndingFrame(Frames(700, 0)));
    }

    [Fact]
    public void The_utterance_ends_at_thirty_seconds_once_speech_was_heard()
    {
        Assert.Equal(601, EndingFrame(Frames(700, 0.02f)));
        // The thirty seconds run from the first frame, not from the first word: after 600 quiet
        // frames the end comes at once when the third loud frame makes it speech, on frame 603.
        Assert.Equal(603, EndingFrame(Frames(600, 0).Concat(Frames(10, Loud))));
    }

    [Fact]
    public void A_quiet_hum_raises_the_threshold_so_that_speech_must_stand_above_it()
    {
        // The floor learns 0.005 and the threshold becomes three times that, above a level of 0.012.
        Assert.Equal(0, EndingFrame(Frames(200, 0.005f).Concat(Frames(20, 0.012f)).Concat(Frames(100, 0.005f))));
        // The threshold is 3 × 0.005 = 0.015, so 0.012 above stayed below it while 0.05 passes it.
        Assert.NotEqual(0, EndingFrame(Frames(200, 0.005f).Concat(Frames(20, 0.05f)).Concat(Frames(100, 0.005f))));
    }
}
