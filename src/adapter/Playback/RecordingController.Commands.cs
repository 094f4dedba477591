namespace Tavrel.Adapter.Playback;

/// <summary>What the user can ask of their own running or just stopped recording.</summary>
public sealed partial class RecordingController
{
    private readonly Subject<Unit> _onStop = new();
    private readonly Subject<Unit> _onKeep = new();
    private readonly Subject<Unit> _onDiscard = new();

    public Observable<Unit> OnStop => _onStop;
    public Observable<Unit> OnKeep => _onKeep;
    public Observable<Unit> OnDiscard => _onDiscard;

    public void RequestStop() => _onStop.OnNext(Unit.Default);

    public void Keep() => _onKeep.OnNext(Unit.Default);

    public void Discard() => _onDiscard.OnNext(Unit.Default);
}
