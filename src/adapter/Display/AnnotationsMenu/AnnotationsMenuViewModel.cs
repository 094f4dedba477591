using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;
using static Tavrel.Domain.Scenes.Annotations.Annotation;

namespace Tavrel.Adapter.Display;

/// <summary>
/// The scene's text, sound and image annotations, and the one that is being edited. It is written on any thread; a
/// published list never changes.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class AnnotationsMenuViewModel : IWorkspacePresenter, IScenePresenter
{
    private readonly Subject<TextAnnotationListItem> _openTextMenuPopup = new();
    private readonly Subject<SoundAnnotationListItem> _openSoundMenuPopup = new();
    private readonly Subject<Unit> _closeTextMenuPopup = new();
    private readonly Subject<Unit> _stopSoundPlayback = new();
    private readonly Subject<int> _soundLoadingFailed = new();
    private readonly Subject<(int, IAudioData, bool)> _soundLoaded = new();

    // The scene comes from the thread pool while the text popup opens and saves on the main thread, so the scene and
    // its text notes are also kept in one value that the popup reads at once; and the scene in which the popup opened.
    private volatile ShownTexts _shownTexts = new(SceneId.Empty, []);
    private volatile ShownScene _editingTextScene = ShownScene.None;

    private sealed record ShownTexts(SceneId Scene, IReadOnlyList<TextAnnotationListItem> Items);

    private sealed record ShownScene(SceneId Scene)
    {
        public static readonly ShownScene None = new(SceneId.Empty);
    }

    public ReactiveProperty<IReadOnlyList<TextAnnotationListItem>> TextAnnotations { get; } = new([]);
    public ReactiveProperty<IReadOnlyList<SoundAnnotationListItem>> SoundAnnotations { get; } = new([]);
    public ReactiveProperty<IReadOnlyList<ImageAnnotationListItem>> ImageAnnotations { get; } = new([]);

    /// <summary>The texts, then the sounds, then the images.</summary>
    public Observable<IReadOnlyList<IAnnotationListItem>> Annotations =>
        Observable.CombineLatest(
            TextAnnotations,
            SoundAnnotations,
            ImageAnnotations,
            IReadOnlyList<IAnnotationListItem> (texts, sounds, images) => [.. texts, .. sounds, .. images]
        );

    public ReactiveProperty<int> EditingAnnotationSerial { get; } = new(NoAnnotation);
    public ReactiveProperty<bool> ColorPickerOpen { get; } = new();
    public TextAnnotationListItem? EditingTextAnnotation { get; private set; }
    public SoundAnnotationListItem? EditingSoundAnnotation { get; private set; }

    public Observable<TextAnnotationListItem> OpenTextMenuPopupRequested => _openTextMenuPopup;
    public Observable<SoundAnnotationListItem> OpenSoundMenuPopupRequested => _openSoundMenuPopup;
    public Observable<Unit> CloseTextMenuPopupRequested => _closeTextMenuPopup;
    public Observable<Unit> OnStopSoundPlayback => _stopSoundPlayback;
    public Observable<int> OnSoundLoadingFailed => _soundLoadingFailed;
    public Observable<(int Serial, IAudioData Audio, bool Play)> OnSoundLoaded => _soundLoaded;

    public WorkspaceId CurrentWorkspaceId => CurrentWorkspaceModel?.Id ?? WorkspaceId.Empty;
    public SceneSerial CurrentSceneSerial => CurrentSceneModel?.Serial ?? default;
    public SceneId CurrentSceneId => CurrentSceneModel?.Id ?? SceneId.Empty;
    public SceneDisplayModel? CurrentSceneModel { get; private set; }
    public WorkspaceDisplayModel? CurrentWorkspaceModel { get; private set; }

    public void UpdateScene(SceneDisplayModel scene)
    {
        if (scene.Serial != CurrentSceneSerial)
            _stopSoundPlayback.OnNext(Unit.Default);
        CurrentSceneModel = scene;

        ImageAnnotations.OnNext(
            ListOf<ImageAnnotationListItem>(
                EAnnotationType.Image,
                a => new(a.Serial, a.Title, a.Anchor, !a.Hidden, a.TargetWidth.Value)
            )
        );
        var texts = ListOf<TextAnnotationListItem>(
            EAnnotationType.Text,
            a => new(a.Serial, a.Text ?? "", a.Size, a.Color, a.Anchor)
        );
        _shownTexts = new(scene.Id, texts);
        TextAnnotations.OnNext(texts);
        SoundAnnotations.OnNext(
            ListOf<SoundAnnotationListItem>(
                EAnnotationType.Sound,
                a => new(a.Serial, a.Text ?? "", a.Anchor, a.SoundDuration)
            )
        );

        var edited = EditingAnnotationSerial.Value;
        if (edited != NoAnnotation && FindText(edited) is null)
            RequestCloseTextMenuPopup();

        T[] ListOf<T>(EAnnotationType type, Func<AnnotationDisplayModel, T> toItem) =>
            [.. scene.Annotations.Where(annotation => annotation.AnnotationType == type).Select(toItem)];
    }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace) => CurrentWorkspaceModel = workspace;

    public void ClearWorkspace()
    {
        (CurrentWorkspaceModel, CurrentSceneModel) = (null, null);
        IReadOnlyList<TextAnnotationListItem> noTexts = [];
        _shownTexts = new(SceneId.Empty, noTexts);
        TextAnnotations.OnNext(noTexts);
        SoundAnnotations.OnNext([]);
        ImageAnnotations.OnNext([]);
        OnTextAnnotationPopupClosed();
        _stopSoundPlayback.OnNext(Unit.Default);
    }

    public void OnTextAnnotationItemClicked(IAnnotationListItem item)
    {
        var (shown, texts) = (_shownTexts, TextAnnotations.Value);
        if (texts.FirstOrDefault(text => text.Serial == item.Serial) is not { } text)
            return;

        // The note is saved into the scene whose list it was found in; a list that came otherwise names none.
        _editingTextScene = new(ReferenceEquals(shown.Items, texts) ? shown.Scene : SceneId.Empty);
        EditingAnnotationSerial.Value = text.Serial;
        EditingTextAnnotation = text;
        ColorPickerOpen.Value = false;
        _openTextMenuPopup.OnNext(text);
    }

    public void OnSoundAnnotationItemClicked(IAnnotationListItem item)
    {
        if (FindSound(item.Serial) is not { } sound)
            return;

        EditingAnnotationSerial.Value = sound.Serial;
        EditingSoundAnnotation = sound;
        _openSoundMenuPopup.OnNext(sound);
    }

    public void ToggleColorPicker() => ColorPickerOpen.Value = !ColorPickerOpen.Value;

    /// <summary>The popup has closed by itself.</summary>
    public void OnTextAnnotationPopupClosed()
    {
        _editingTextScene = ShownScene.None;
        EditingAnnotationSerial.Value = NoAnnotation;
        EditingTextAnnotation = null;
        ColorPickerOpen.Value = false;
    }

    public void RequestCloseTextMenuPopup()
    {
        OnTextAnnotationPopupClosed();
        EditingSoundAnnotation = null;
        _closeTextMenuPopup.OnNext(Unit.Default);
    }

    public void SetLoadedAudio(SoundAnnotationListItem item, IAudioData audio, bool play) =>
        _soundLoaded.OnNext((item.Serial, audio, play));

    public void SetLoadedAudioFailed(SoundAnnotationListItem item) => _soundLoadingFailed.OnNext(item.Serial);

    /// <summary>
    /// The text note that the popup edits, with its scene, unless another scene has been shown since the popup opened:
    /// a note of the same serial there is another note.
    /// </summary>
    internal bool TryGetEditedText(int serial, [NotNullWhen(true)] out TextAnnotationListItem? item, out SceneId scene)
    {
        var shown = _shownTexts;
        scene = shown.Scene;
        item =
            serial != NoAnnotation && scene != SceneId.Empty && scene == _editingTextScene.Scene
                ? shown.Items.FirstOrDefault(text => text.Serial == serial)
                : null;
        return item is not null;
    }

    internal TextAnnotationListItem? FindText(int serial) =>
        TextAnnotations.Value.FirstOrDefault(item => item.Serial == serial);

    internal SoundAnnotationListItem? FindSound(int serial) =>
        SoundAnnotations.Value.FirstOrDefault(item => item.Serial == serial);

    internal bool Lists(int serial) =>
        FindText(serial) is not null
        || FindSound(serial) is not null
        || ImageAnnotations.Value.Any(item => item.Serial == serial);
}
