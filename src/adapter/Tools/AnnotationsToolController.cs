using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.AnnotationsToolViewModel;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// Carries out what the pointer finds and what the notes' popups ask for. It never changes the scene itself: the
/// server sends every change back, and the scene update brings it. Use cases run on the thread pool, one request at a
/// time in order; a failed request stops none after it.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed class AnnotationsToolController : IDisposable
{
    /// <summary>Said on the hand, followed by the reason, when a note could not be stored.</summary>
    public const string NotSavedText = "The note was not saved:";
    public const string NotDeletedText = "The note was not deleted.";

    /// <summary>Said when what a new note was placed on was deleted by another member meanwhile.</summary>
    public const string PlaceGoneReason = "someone has just deleted what it was placed on.";

    /// <summary>Said when a note that is being saved was deleted by another member meanwhile.</summary>
    public const string GoneReason = "someone has just deleted it.";

    private readonly AnnotationsToolViewModel _viewModel;
    private readonly RenderingViewModel _rendering;
    private readonly ToolsViewModel _tools;
    private readonly EditAnnotations _editAnnotations;
    private readonly ISoundAnnotationQuery _soundQuery;
    private readonly PutOutOfWorkspace _putOut;
    private readonly WorkspacePermissionViewModel _permission;
    private readonly Subject<TextAnnotation[]> _addTextAnnotations = new();
    private readonly Subject<(Anchor Anchor, IAudioData Audio, string Title)> _addSoundAnnotation = new();
    private readonly Subject<(int Serial, Anchor Anchor, IAudioData Audio, string Title)> _updateSoundAnnotation =
        new();
    private readonly Subject<int[]> _deleteAnnotations = new();
    private readonly CompositeDisposable _disposable = [];

    public AnnotationsToolController(
        AnnotationsToolViewModel viewModel,
        RenderingViewModel rendering,
        ToolsViewModel tools,
        AddAnnotations addAnnotations,
        DeleteAnnotations deleteAnnotations,
        EditAnnotations editAnnotations,
        AddSoundAnnotation addSoundAnnotation,
        UpdateSoundAnnotation updateSoundAnnotation,
        ISoundAnnotationQuery soundQuery,
        ISceneMatrixGetter sceneMatrixGetter,
        FrameProvider frames,
        PutOutOfWorkspace putOut,
        WorkspacePermissionViewModel permission
    )
    {
        (_viewModel, _rendering, _tools, _editAnnotations, _soundQuery, _putOut, _permission) = (
            viewModel,
            rendering,
            tools,
            editAnnotations,
            soundQuery,
            putOut,
            permission
        );

        // The scene is read when a request runs, so that one made just before a scene change goes to the new scene.
        Each(
            _addTextAnnotations,
            added => addAnnotations.Execute(new(viewModel.CurrentSceneId, added)).Match(),
            "Text annotation not created: {0}",
            PlaceGoneReason
        );
        _deleteAnnotations
            .RunEach(
                serials => deleteAnnotations.Execute(new(viewModel.CurrentSceneId, serials)),
                error => _tools.ShowFailure(NotDeletedText, error)
            )
            .AddTo(_disposable);
        Each(
            _addSoundAnnotation,
            added =>
                addSoundAnnotation
                    .Execute(
                        new(
                            viewModel.CurrentWorkspaceId,
                            viewModel.CurrentSceneId,
                            viewModel.CurrentSceneSerial,
                            added.Audio,
                            added.Title,
                            added.Anchor
                        )
                    )
                    .Match(),
            "Sound annotation not created: {0}",
            PlaceGoneReason
        );
        Each(
            _updateSoundAnnotation,
            updated =>
                updateSoundAnnotation
                    .Execute(
                        new(
                            viewModel.CurrentWorkspaceId,
                            viewModel.CurrentSceneId,
                            viewModel.CurrentSceneSerial,
                            updated.Serial,
                            updated.Title,
                            updated.Anchor,
                            updated.Audio
                        )
                    )
                    .Match(),
            "Sound annotation not updated: {0}",
            GoneReason
        );
        // While the address of a note is being opened, the tip stands in the place of its label.
        viewModel
            .ClosestTextAnnotation.CombineLatest(
                tools.CurrentActionTip,
                (closest, tip) => tip?.Key == ActionTipKey.UrlOpen && closest != -1 ? closest : -1
            )
            .Subscribe(rendering.SetHiddenTextAnnotation)
            .AddTo(_disposable);
        TrackSceneMatrix(sceneMatrixGetter, frames).AddTo(_disposable);
    }

    public void ChangeClosestTextAnnotation(int id) => _viewModel.SetClosestTextAnnotation(id);

    public void ChangeClosestSoundAnnotation(int id) => _viewModel.SetClosestSoundAnnotation(id);

    public void ChangeClosestAtom(UniqueAtom? atom) => _viewModel.ClosestAtom.Value = atom;

    /// <summary>The hover popup stands in the place of the hovered sound's marker.</summary>
    public void ChangeHoveredSoundAnnotation(int id)
    {
        _viewModel.SetHoveredSoundAnnotation(id);
        _rendering.SetHiddenSoundAnnotation(_viewModel.HoveredSoundAnnotationItem.Value?.Serial ?? -1);
        _rendering.UpdateHoveredSoundAnnotationScenePosition();
    }

    public void SetPointerOnSoundPopup(bool onPopup) => _viewModel.SetPointerOnSoundPopup(onPopup);

    public void SetHoverPopupIsPlaying(bool playing) => _viewModel.HoverPopupIsPlaying.Value = playing;

    public void ClearHoverPopup()
    {
        _viewModel.ClearHoverPopup();
        _rendering.SetHiddenSoundAnnotation(-1);
    }

    public void RequestCloseText3DPopup() => _viewModel.RequestCloseText3DPopup();

    public void RequestCloseSound3DPopup() => _viewModel.RequestCloseSoundPopup();

    public void SetAnnotationTitle(string title) => _viewModel.AnnotationTitle.Value = title;

    public void ToggleTextColorPicker() => _viewModel.TextColorPickerOpen.Value = !_viewModel.TextColorPickerOpen.Value;

    /// <param name="size">In the note's own unit.</param>
    /// <param name="color">Red, green, blue and alpha from 0 to 1; the alpha is not kept.</param>
    public void AddTextAnnotationOnAtom(string text, float size, Vector4 color, UniqueAtom? atom)
    {
        if (atom is { } on)
            _addTextAnnotations.OnNext([new TextAnnotation(-1, AnchorOn(on), text, size, color.ToHexColor())]);
    }

    public void AddSoundAnnotationOnAtom(IAudioData audioData, UniqueAtom? atom, string title)
    {
        if (atom is { } on)
            _addSoundAnnotation.OnNext((AnchorOn(on), audioData, title));
    }

    public void AddTextAnnotationOnComponent(int componentId, string text, float size, Vector4 color)
    {
        if (TryBuildComponentAnchor(componentId, out var anchor))
            _addTextAnnotations.OnNext([new TextAnnotation(-1, anchor, text, size, color.ToHexColor())]);
    }

    public void AddSoundAnnotationOnComponent(int componentId, IAudioData audioData, string title)
    {
        if (TryBuildComponentAnchor(componentId, out var anchor))
            _addSoundAnnotation.OnNext((anchor, audioData, title));
    }

    public void UpdateTextAnnotation(int serial, string text, float size, Vector4 color)
    {
        // The note and its scene are read together: a scene shown meanwhile may hold another note of that serial.
        if (!_viewModel.TryGetEditedText(serial, out var item, out var scene))
        {
            if (_viewModel.IsEditedTextGone(serial))
                _tools.ShowFailure(AnnotationsMenuController.GoneText);
            return;
        }

        var edited = new TextAnnotation(serial, item.Anchor, text, size, color.ToHexColor());
        Observable
            .Return(edited)
            .RunEach(
                annotation => _editAnnotations.Execute(new(scene, [annotation])).Match(),
                error =>
                {
                    if (NotFoundException.IsGone(error))
                        _tools.ShowGone(NotSavedText, GoneReason, error);
                    else
                        _tools.ShowFailure(NotSavedText, error);
                }
            )
            .AddTo(_disposable);
    }

    public void UpdateSoundAnnotation(int serial, IAudioData audioData, string title)
    {
        if (_viewModel.SoundAnnotations.Value.FirstOrDefault(item => item.Serial == serial) is { } item)
            _updateSoundAnnotation.OnNext((serial, item.Anchor, audioData, title));
    }

    /// <summary>Deletes a text or sound note; other kinds are not this tool's to delete.</summary>
    public void DeleteAnnotation(int id)
    {
        if (
            (
                _viewModel.TextAnnotations.Value.Any(item => item.Serial == id)
                || _viewModel.SoundAnnotations.Value.Any(item => item.Serial == id)
            ) && !_permission.RefusesChange(_tools, NotDeletedText)
        )
            _deleteAnnotations.OnNext([id]);
    }

    public void HideTextAnnotation(int serial) => _rendering.SetHiddenTextAnnotation(serial);

    public Task<IAudioData?> GetSoundAnnotationAudioAsync(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int serial,
        CancellationToken cancellationToken
    ) => _soundQuery.GetAudio(workspaceId, sceneSerial, serial, cancellationToken);

    /// <summary>Fetches the hovered note's sound and tells the view model how it went. It never fails.</summary>
    /// <param name="cts">The caller's; a cancellation ends the fetch without a word.</param>
    public async Task LoadHoverPopupSoundAnnotation(SoundAnnotationItem item, CancellationTokenSource cts)
    {
        _viewModel.SetHoverPopupAudioLoading(true);
        var (workspace, scene) = (_viewModel.CurrentWorkspaceId, _viewModel.CurrentSceneSerial);
        try
        {
            await Task.Yield();
            IAudioData? audio;
            try
            {
                audio = await Task.Run(() => _soundQuery.GetAudio(workspace, scene, item.Serial, cts.Token), cts.Token);
            }
            catch (OperationCanceledException) when (cts.IsCancellationRequested)
            {
                return;
            }

            if (cts.IsCancellationRequested)
                return;
            if (audio is { Size: > 0 })
                _viewModel.SetHoverPopupLoadedAudio(item, audio);
            else
                _viewModel.SetHoverPopupLoadedAudioFailed(item);
        }
        catch (Exception error)
        {
            if (await _putOut.EndedWithWorkspace(error, $"The sound of note {item.Serial}", workspace))
                return;
            Logging.Exception("Sound annotation not loaded: {0}", error);
            _viewModel.SetHoverPopupLoadedAudioFailed(item);
        }
        finally
        {
            _viewModel.SetHoverPopupAudioLoading(false);
        }
    }

    public void Dispose() => _disposable.Dispose();

    private static AtomsAnchor AnchorOn(UniqueAtom atom) =>
        new(Coordinate.Zero, [atom.EntrySerial], [atom.AtomSerial], [atom.ModelSerial]);

    private bool TryBuildComponentAnchor(int componentId, out Anchor anchor)
    {
        var atoms = _rendering.GetAtomsForComponents([componentId]).ToArray();
        anchor = null!;
        if (atoms.Length == 0)
            return false;
        anchor = new AtomsAnchor(
            Coordinate.Zero,
            [.. atoms.Select(atom => atom.EntrySerial)],
            [.. atoms.Select(atom => atom.AtomSerial)],
            [.. atoms.Select(atom => atom.ModelSerial)]
        );
        return true;
    }

    /// <summary>A failure is logged under its own words and said on the hand, since the popup has closed by then.</summary>
    /// <param name="goneReason">What the user is told when what the request names has just been deleted by another member.</param>
    private void Each<TRequest, T>(
        Observable<TRequest> requests,
        Func<TRequest, Observable<T>> chain,
        string failed,
        string goneReason
    ) =>
        requests
            .SafeObserveOnThreadPool()
            .SelectMany(request =>
                Observable
                    .Defer(() => chain(request))
                    .CompleteOnFailure(error =>
                    {
                        // A note that another member deleted meanwhile is no fault of the program's.
                        if (NotFoundException.IsGone(error))
                        {
                            Logging.Warning(failed, FailureText.Of(error));
                            _tools.ShowGone(NotSavedText, goneReason, error);
                            return;
                        }
                        Logging.Error(failed, FailureText.Of(error));
                        _tools.ShowFailure(NotSavedText, error);
                    })
            )
            .Subscribe()
            .AddTo(_disposable);

    /// <summary>Once a frame while a sound note is hovered, its popup learns where the scene stands in the world.</summary>
    private IDisposable TrackSceneMatrix(ISceneMatrixGetter sceneMatrixGetter, FrameProvider frames) =>
        Observable
            .EveryUpdate(frames)
            .Where(_ => _viewModel.HoveredSoundAnnotationItem.Value is not null)
            .SelectAwait(async (_, _) => await sceneMatrixGetter.GetSceneToWorld(), AwaitOperation.Drop)
            .DistinctUntilChanged()
            .Subscribe(_viewModel.SetSceneToWorldMatrix);
}
