using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Playback;

/// <summary>What the user can ask of a scene's recording, and of their own running or just stopped one.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class RecordingController
{
    private readonly Subject<(SceneId, RecordingViewModel.Options, int?)> _onBegin = new();
    private readonly Subject<(SceneId, int)> _onDeleteRecording = new();
    private readonly Subject<Unit> _onStop = new();
    private readonly Subject<Unit> _onKeep = new();
    private readonly Subject<Unit> _onDiscard = new();

    public Observable<(SceneId Scene, RecordingViewModel.Options Options, int? ReplaceSerial)> OnBegin => _onBegin;
    public Observable<(SceneId Scene, int Serial)> OnDeleteRecording => _onDeleteRecording;
    public Observable<Unit> OnStop => _onStop;
    public Observable<Unit> OnKeep => _onKeep;
    public Observable<Unit> OnDiscard => _onDiscard;

    /// <param name="replaceSerial">The annotation of the scene's recording that the new one takes the place of.</param>
    public void RequestBegin(SceneId scene, RecordingViewModel.Options options, int? replaceSerial) =>
        _onBegin.OnNext((scene, options, replaceSerial));

    public void RequestDeleteRecording(SceneId scene, int serial) => _onDeleteRecording.OnNext((scene, serial));

    public void RequestStop() => _onStop.OnNext(Unit.Default);

    public void Keep() => _onKeep.OnNext(Unit.Default);

    public void Discard() => _onDiscard.OnNext(Unit.Default);
}
