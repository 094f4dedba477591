namespace Tavrel.Adapter.Playback;

/// <summary>What the user can ask of the guided tour.</summary>
public sealed partial class ScenePlaybackController
{
    private readonly Subject<Unit> _onEnter = new();

    public Observable<Unit> OnEnter => _onEnter;

    public void RequestEnter() => _onEnter.OnNext(Unit.Default);
}
