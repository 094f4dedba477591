using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Adapter.Playback;

/// <summary>What the user can ask of the guided tour.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class ScenePlaybackController
{
    private readonly Subject<Unit> _onEnter = new();

    public void RequestEnter() => _onEnter.OnNext(Unit.Default);
}
