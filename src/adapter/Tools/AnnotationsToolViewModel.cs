using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Scenes.Annotations.Annotation;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// The state of the annotation tool: the scene's text and sound notes, what the pointer is near, and the popups in
/// which a note is written or recorded where it stands. The pointer writes it from the thread pool, the popups from
/// the main thread; whoever touches the scene moves to the main thread itself.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class AnnotationsToolViewModel(TimeProvider? time = null) : IWorkspacePresenter, IScenePresenter
{
    private const int None = -1;

    private readonly TimeProvider _time = time ?? TimeProvider.System;
    private readonly SynchronizedReactiveProperty<int> _closestTextAnnotation = new(None);
    private readonly SynchronizedReactiveProperty<int> _closestSoundAnnotation = new(None);

    // The scene shown comes from the thread pool while the text popup saves on the main thread, so the scene and its
    // text notes are kept in one value that a save reads at once; and the scene in which the popup opened.
    private volatile ShownTexts _shownTexts = new(SceneId.Empty, []);
    private volatile SceneIdBox _editingTextScene = SceneIdBox.None;

    private sealed record ShownTexts(SceneId Scene, IReadOnlyList<TextAnnotationItem> Items);

    private sealed record SceneIdBox(SceneId Scene)
    {
        public static readonly SceneIdBox None = new(SceneId.Empty);
    }

    /// <param name="Size">In the note's own unit; the popups show 12 per unit.</param>
    public sealed record TextAnnotationItem(int Serial, string Text, float Size, HexColor Color, Anchor Anchor);

    public WorkspaceId CurrentWorkspaceId { get; private set; } = WorkspaceId.Empty;
    public SceneId CurrentSceneId { get; private set; } = SceneId.Empty;
    public SceneSerial CurrentSceneSerial { get; private set; }

    /// <summary>-1 while no text note is near the pointer.</summary>
    public ReadOnlyReactiveProperty<int> ClosestTextAnnotation => _closestTextAnnotation;

    /// <summary>-1 while no sound note is near the pointer.</summary>
    public ReadOnlyReactiveProperty<int> ClosestSoundAnnotation => _closestSoundAnnotation;

    /// <summary>Near the pointer in the text and sound modes.</summary>
    public ReactiveProperty<UniqueAtom?> ClosestAtom { get; } = new SynchronizedReactiveProperty<UniqueAtom?>();

    public ReactiveProperty<IReadOnlyList<TextAnnotationItem>> TextAnnotations { get; } =
        new SynchronizedReactiveProperty<IReadOnlyList<TextAnnotationItem>>([]);
    public ReactiveProperty<IReadOnlyList<SoundAnnotationItem>> SoundAnnotations { get; } =
        new SynchronizedReactiveProperty<IReadOnlyList<SoundAnnotationItem>>([]);

    public void UpdateScene(SceneDisplayModel scene)
    {
        if (scene.Id != CurrentSceneId)
            Reset();
        (CurrentSceneId, CurrentSceneSerial) = (scene.Id, scene.Serial);
        IReadOnlyList<TextAnnotationItem> texts =
        [
            .. scene
                .Annotations.Where(annotation => annotation.AnnotationType == EAnnotationType.Text)
                .Select(annotation => new TextAnnotationItem(
                    annotation.Serial,
                    annotation.Text ?? "",
                    annotation.Size,
                    annotation.Color,
                    annotation.Anchor
                )),
        ];
        _shownTexts = new(scene.Id, texts);
        TextAnnotations.Value = texts;
        SoundAnnotations.Value =
        [
            .. scene
                .Annotations.Where(annotation => annotation.AnnotationType == EAnnotationType.Sound)
                .Select(annotation => new SoundAnnotationItem(
                    annotation.Serial,
                    annotation.Text ?? "",
                    annotation.Anchor,
                    annotation.SoundDuration
                )),
        ];
    }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace) => CurrentWorkspaceId = workspace.Id;

    public void ClearWorkspace()
    {
        CurrentWorkspaceId = WorkspaceId.Empty;
        AtomClicked = null;
        (CurrentSceneSerial, CurrentSceneId) = (default, SceneId.Empty);
        _shownTexts = new(SceneId.Empty, []);
        TextAnnotations.Value = [];
        SoundAnnotations.Value = [];
        Reset();
    }

    public void SetClosestTextAnnotation(int serial) => _closestTextAnnotation.Value = serial;

    public void SetClosestSoundAnnotation(int serial) => _closestSoundAnnotation.Value = serial;

    /// <summary>Closes both popups and forgets what the pointer was near; the scene's notes stay.</summary>
    public void Reset()
    {
        _closestTextAnnotation.Value = None;
        _closestSoundAnnotation.Value = None;
        HoveredSoundAnnotationItem.Value = null;
        HoverPopupAudioLoading.Value = false;
        HoverPopupIsPlaying.Value = false;
        _pointerOnSoundPopup.Value = false;
        VisibleTextPopup.Value = false;
        _editingTextScene = SceneIdBox.None;
        EditingTextAnnotationSerial.Value = None;
        VisibleSoundPopup.Value = false;
        EditingSoundAnnotationSerial.Value = None;
        TextColorPickerOpen.Value = false;
        AnnotationTitle.Value = DefaultAnnotationTitle;
        _forceHideSoundHoverPopup.OnNext(Unit.Default);
    }

    /// <summary>
    /// The text note that the popup edits, with its scene, unless another scene has been shown since the popup opened:
    /// a note of the same serial there is another note.
    /// </summary>
    public bool TryGetEditedText(int serial, [NotNullWhen(true)] out TextAnnotationItem? item, out SceneId scene)
    {
        var shown = _shownTexts;
        scene = shown.Scene;
        item =
            scene != SceneId.Empty && scene == _editingTextScene.Scene
                ? shown.Items.FirstOrDefault(text => text.Serial == serial)
                : null;
        return item is not null;
    }

    /// <summary>
    /// Whether the scene that the popup's note was opened in is still shown and no longer holds the note: another
    /// member has just deleted it.
    /// </summary>
    public bool IsEditedTextGone(int serial)
    {
        var shown = _shownTexts;
        return shown.Scene != SceneId.Empty
            && shown.Scene == _editingTextScene.Scene
            && !shown.Items.Any(text => text.Serial == serial);
    }

    private TextAnnotationItem? FindText(int serial) =>
        TextAnnotations.Value.FirstOrDefault(item => item.Serial == serial);

    private SoundAnnotationItem? FindSound(int serial) =>
        SoundAnnotations.Value.FirstOrDefault(item => item.Serial == serial);
}
