using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine;
using Tavrel.Engine.Audio;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>The sound of a request that waits for an answer: three soft pings, synthesised.</summary>
public static class PopupSounds
{
    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(WorkspaceJoinRequestPopup.RequestSound)]
    private static AudioClip Pending() =>
        AudioClip.Synthesize(
            new Tone(1047, 0, 0.12f, 0.3f),
            new Tone(1047, 0.18f, 0.12f, 0.3f),
            new Tone(1319, 0.36f, 0.2f, 0.3f)
        );
}
