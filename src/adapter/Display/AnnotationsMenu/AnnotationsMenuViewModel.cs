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

    // The scene comes from the thread pool while the list and its popups act on the main thread, so the scene and its
    // notes are also kept in one value that an action reads at once; and the scenes in which the popups opened.
    private volatile ShownNotes _shown = ShownNotes.None;
    private volatile ShownScene _editingTextScene = ShownScene.None;
    private volatile ShownScene _editingSoundScene = ShownScene.None;

    private sealed record ShownNotes(
        SceneId Scene,
        IReadOnlyList<TextAnnotationListItem> Texts,
        IReadOnlyList<SoundAnnotationListItem> Sounds,
        IReadOnlyList<ImageAnnotationListItem> Images
    )
    {
        public static readonly ShownNotes None = new(SceneId.Empty, [], [], []);

        public bool Lists(int serial) =>
            Texts.Any(item => item.Serial == serial)
            || Sounds.Any(item => item.Serial == serial)
            || Images.Any(item => item.Serial == serial);
    }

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

        var images = ListOf<ImageAnnotationListItem>(
            EAnnotationType.Image,
            a => new(a.Serial, a.Title, a.Anchor, !a.Hidden, a.TargetWidth.Value)
        );
        var texts = ListOf<TextAnnotationListItem>(
            EAnnotationType.Text,
            a => new(a.Serial, a.Text ?? "", a.Size, a.Color, a.Anchor)
        );
        var sounds = ListOf<SoundAnnotationListItem>(
            EAnnotationType.Sound,
            a => new(a.Serial, a.Text ?? "", a.Anchor, a.SoundDuration)
        );
        ImageAnnotations.OnNext(images);
        _shown = new(scene.Id, texts, sounds, images);
        TextAnnotations.OnNext(texts);
        SoundAnnotations.OnNext(sounds);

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
        var none = _shown = ShownNotes.None;
        TextAnnotations.OnNext(none.Texts);
        SoundAnnotations.OnNext(none.Sounds);
        ImageAnnotations.OnNext(none.Images);
        OnTextAnnotationPopupClosed();
        _stopSoundPlayback.OnNext(Unit.Default);
    }

    public void OnTextAnnotationItemClicked(IAnnotationListItem item)
    {
        var (shown, texts) = (_shown, TextAnnotations.Value);
        if (texts.FirstOrDefault(text => text.Serial == item.Serial) is not { } text)
            return;

        // The note is saved into the scene whose list it was found in; a list that came otherwise names none.
        _editingTextScene = new(ReferenceEquals(shown.Texts, texts) ? shown.Scene : SceneId.Empty);
        EditingAnnotationSerial.Value = text.Serial;
        EditingTextAnnotation = text;
        ColorPickerOpen.Value = false;
        _openTextMenuPopup.OnNext(text);
    }

    public void OnSoundAnnotationItemClicked(IAnnotationListItem item)
    {
        var (shown, sounds) = (_shown, SoundAnnotations.Value);
        if (sounds.FirstOrDefault(sound => sound.Serial == item.Serial) is not { } sound)
            return;

        _editingSoundScene = new(ReferenceEquals(shown.Sounds, sounds) ? shown.Scene : SceneId.Empty);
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
        _editingSoundScene = ShownScene.None;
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
    internal bool TryGetEditedText(
        int serial,
        [NotNullWhen(true)] out TextAnnotationListItem? item,
        out SceneId scene
    ) => TryGetEdited(serial, _editingTextScene, shown => shown.Texts, out item, out scene);

    /// <summary>The sound note that its popup renames, with its scene, as <see cref="TryGetEditedText"/> finds a text.</summary>
    internal bool TryGetEditedSound(
        int serial,
        [NotNullWhen(true)] out SoundAnnotationListItem? item,
        out SceneId scene
    ) => TryGetEdited(serial, _editingSoundScene, shown => shown.Sounds, out item, out scene);

    /// <summary>The scene shown, if it lists a note of <paramref name="serial"/>.</summary>
    internal bool TryGetSceneListing(int serial, out SceneId scene)
    {
        var shown = _shown;
        scene = shown.Scene;
        return scene != SceneId.Empty && shown.Lists(serial);
    }

    /// <summary>The scene shown, if it lists <paramref name="image"/> as it stands.</summary>
    internal bool TryGetSceneListing(ImageAnnotationListItem image, out SceneId scene)
    {
        var shown = _shown;
        scene = shown.Scene;
        return scene != SceneId.Empty && shown.Images.Contains(image);
    }

    internal TextAnnotationListItem? FindText(int serial) =>
        TextAnnotations.Value.FirstOrDefault(item => item.Serial == serial);

    /// <summary>
    /// Whether the scene that the popup's note was opened in is still shown and no longer lists the note: another
    /// member has just deleted it.
    /// </summary>
    internal bool IsEditedTextGone(int serial) => IsGone(serial, _editingTextScene);

    /// <inheritdoc cref="IsEditedTextGone"/>
    internal bool IsEditedSoundGone(int serial) => IsGone(serial, _editingSoundScene);

    private bool IsGone(int serial, ShownScene editing)
    {
        var shown = _shown;
        return serial != NoAnnotation
            && shown.Scene != SceneId.Empty
            && shown.Scene == editing.Scene
            && !shown.Lists(serial);
    }

    private bool TryGetEdited<T>(
        int serial,
        ShownScene editing,
        Func<ShownNotes, IReadOnlyList<T>> notes,
        [NotNullWhen(true)] out T? item,
        out SceneId scene
    )
        where T : class, IAnnotationListItem
    {
        var shown = _shown;
        scene = shown.Scene;
        item =
            serial != NoAnnotation && scene != SceneId.Empty && scene == editing.Scene
                ? notes(shown).FirstOrDefault(note => note.Serial == serial)
                : null;
        return item is not null;
    }
}
