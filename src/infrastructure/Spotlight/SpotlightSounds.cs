using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine;
using Tavrel.Engine.Audio;

namespace Tavrel.Infrastructure.Spotlight;

/// <summary>The spotlight's sounds, synthesised: a swell when it starts and two falling notes when a follow ends.</summary>
public static class SpotlightSounds
{
    // A swell of overlapping notes, from A4 up an octave, each louder than the one before.
    private static readonly float[] SwellHertz = [440, 554, 659, 880];
    private const float SwellStepSeconds = 0.07f;
    private const float SwellNoteSeconds = 0.28f;

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(SpotlightMenu.StartSpotlightSound)]
    private static AudioClip Spotlight() =>
        AudioClip.Synthesize([
            .. SwellHertz.Select(
                (hertz, step) => new Tone(hertz, step * SwellStepSeconds, SwellNoteSeconds, 0.2f + 0.1f * step)
            ),
        ]);

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(SpotlightMenu.StopFollowingSound)]
    private static AudioClip StopFollowing() =>
        AudioClip.Synthesize(new Tone(784, 0, 0.14f, 0.5f), new Tone(523, 0.13f, 0.24f, 0.5f));
}
