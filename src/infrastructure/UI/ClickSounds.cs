/*
 * Makes the clips of the panels' controls from tones in code. Each constant names a clip and also
 * marks, through the resource attribute, the private method that synthesizes it.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine;
using Tavrel.Engine.Audio;

namespace Tavrel.Infrastructure.UI;

/// <summary>The soft ticks of the panels' controls.</summary>
internal static class ClickSounds
{
    /// <summary>
    /// The attribute below takes this same constant, so a changed path stays in step for whoever
    /// asks by the constant.
    /// </summary>
    public const string First = "Sounds/click-1";
    public const string Second = "Sounds/click-2";
    public const string Third = "Sounds/click-3";

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(First)]
    private static AudioClip Tick() => AudioClip.Synthesize(new Tone(1320, 0, 0.035f, 0.1f));

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(Second)]
    private static AudioClip Tock() => AudioClip.Synthesize(new Tone(880, 0, 0.05f, 0.12f));

    /// <summary>
    /// Two tones go into one clip, 990 and then 1480.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(Third)]
    private static AudioClip Rising() =>
        AudioClip.Synthesize(new Tone(990, 0, 0.05f, 0.1f), new Tone(1480, 0.04f, 0.07f, 0.1f));
}
