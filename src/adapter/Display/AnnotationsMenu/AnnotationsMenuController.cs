using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Annotations;

namespace Tavrel.Adapter.Display;

/// <summary>Carries out what the user does in the annotations menu. It is called on the main thread and works on the pool.</summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed class AnnotationsMenuController : IDisposable
{
    /// <summary>The least half size of what a zoom fits into the view, in Ångström.</summary>
    public const float AnnotationZoomRadius = 5;

    /// <summary>Said when the note whose popup is saved has just been deleted by another member.</summary>
    public const string GoneText = $"{AnnotationsToolController.NotSavedText} someone has just deleted it.";

    /// <summary>What the size slider shows for a text of size 1.</summary>
    private const float DefaultFontSize = 12;

    private readonly AnnotationsMenuViewModel _viewModel;
    private readonly AnnotationsToolViewModel _tool;
    private readonly ISoundAnnotationQuery _soundAnnotationQuery;
    private readonly PutOutOfWorkspace _putOut;
    private readonly ToolsViewModel _tools;
    private readonly Subject<DeleteAnnotations.Request> _deletions = new();
    private readonly Subject<EditAnnotations.Request> _edits = new();
    private readonly Subject<IAnnotationListItem> _zooms = new();
    private readonly IDisposable _subscriptions;

    public AnnotationsMenuController(
        AnnotationsMenuViewModel viewModel,
        AnnotationsToolViewModel tool,
        DeleteAnnotations deleteAnnotations,
        EditAnnotations editAnnotations,
        ISoundAnnotationQuery soundAnnotationQuery,
        ISceneMatrixGetter sceneMatrixGetter,
        RenderingViewModel rendering,
        RuntimeViewModel runtime,
        ToolsViewModel tools,
        PutOutOfWorkspace putOut
    )
    {
        (_viewModel, _tool, _soundAnnotationQuery, _putOut, _tools) = (
            viewModel,
            tool,
            soundAnnotationQuery,
            putOut,
            tools
        );

        // A serial means something only within its scene, so each request names the scene in which its note was found.
        _subscriptions = Disposable.Combine(
            _deletions.RunEach(
                deleteAnnotations.Execute,
                error => tools.ShowFailure(AnnotationsToolController.NotDeletedText, error)
            ),
            _edits.RunEach(
                request => editAnnotations.Execute(request).Match(),
                error => tools.ShowFailure(AnnotationsToolController.NotSavedText, error)
            ),
            _zooms.RunEach(item =>
                UseCase.Run(async _ =>
                {
                    if (!TryGetZoomPosition(item, out var position))
                        return;
                    var sceneToWorld = await sceneMatrixGetter.GetSceneToWorld();
                    var (target, scale) = EntryPositioning.CalculateSceneBoundsTransform(
                        sceneToWorld,
                        runtime,
                        [position],
                        AnnotationZoomRadius
                    );
                    rendering.SetSceneTransformTarget(entrySerial: default, target, scale);
                })
            )
        );
    }

    public void Zoom(IAnnotationListItem item) => _zooms.OnNext(item);

    public void OnTextAnnotationItemClicked(IAnnotationListItem item)
    {
        _tool.RequestCloseText3DPopup();
        _viewModel.OnTextAnnotationItemClicked(item);
    }

    public void OnSoundAnnotationItemClicked(IAnnotationListItem item)
    {
        _tool.RequestCloseSoundPopup();
        _viewModel.OnSoundAnnotationItemClicked(item);
    }

    public void DeleteAnnotation(int serial)
    {
        if (_viewModel.TryGetSceneListing(serial, out var scene))
            _deletions.OnNext(new(scene, [serial]));
    }

    /// <summary>Hides or shows the image as its row showed it, while the scene shown lists it so.</summary>
    public void ToggleImageAnnotationVisibility(ImageAnnotationListItem item)
    {
        if (_viewModel.TryGetSceneListing(item, out var scene))
            _edits.OnNext(
                new(
                    scene,
                    [new ImageAnnotation(item.Serial, item.Anchor, new(item.TargetWidth), item.Title, !item.Visible)]
                )
            );
    }

    public void ToggleColorPicker() => _viewModel.ToggleColorPicker();

    /// <summary>Ends the editing, also when a blank text leaves nothing to save.</summary>
    public void SaveTextAnnotation(string text, float fontSize, Vector4 color)
    {
        // The note and its scene are read together: a scene shown meanwhile may hold another note of that serial.
        var serial = _viewModel.EditingAnnotationSerial.Value;
        if (!string.IsNullOrWhiteSpace(text))
        {
            if (_viewModel.TryGetEditedText(serial, out var item, out var scene))
                _edits.OnNext(
                    new(
                        scene,
                        [
                            new TextAnnotation(
                                item.Serial,
                                item.Anchor,
                                text,
                                fontSize / DefaultFontSize,
                                color.ToHexColor()
                            ),
                        ]
                    )
                );
            else if (_viewModel.IsEditedTextGone(serial))
                _tools.ShowFailure(GoneText);
        }

        _viewModel.RequestCloseTextMenuPopup();
    }

    public void CloseTextAnnotationPopup() => _viewModel.RequestCloseTextMenuPopup();

    public void OnTextAnnotationPopupClosed() => _viewModel.OnTextAnnotationPopupClosed();

    /// <summary>Saves into the scene whose list the popup opened from, while that scene is shown.</summary>
    public void SaveSoundAnnotationTitle(int serial, string title)
    {
        if (string.IsNullOrWhiteSpace(title))
            return;
        if (_viewModel.TryGetEditedSound(serial, out var item, out var scene))
            _edits.OnNext(new(scene, [new SoundAnnotation(serial, item.Anchor, item.Duration, title)]));
        else if (_viewModel.IsEditedSoundGone(serial))
            _tools.ShowFailure(GoneText);
    }

    /// <summary>Reports the audio, or that there is none, to the view model. A cancelled load reports nothing.</summary>
    public async Task LoadSoundAnnotation(SoundAnnotationListItem item, bool play, CancellationToken cancellation)
    {
        var (workspace, scene) = (_viewModel.CurrentWorkspaceId, _viewModel.CurrentSceneSerial);
        IAudioData? audio = null;
        try
        {
            audio = await Task.Run(
                () => _soundAnnotationQuery.GetAudio(workspace, scene, item.Serial, cancellation),
                cancellation
            );
        }
        catch (Exception error)
        {
            if (
                cancellation.IsCancellationRequested
                || await _putOut.EndedWithWorkspace(error, $"The sound of note {item.Serial}", workspace)
            )
                return;
            Logging.Exception(error);
        }

        if (cancellation.IsCancellationRequested)
            return;
        if (audio is { Size: > 0 })
            _viewModel.SetLoadedAudio(item, audio, play);
        else
            _viewModel.SetLoadedAudioFailed(item);
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <param name="position">The note's place in the scene's frame.</param>
    private bool TryGetZoomPosition(IAnnotationListItem item, out Vector3 position)
    {
        position = default;
        return _viewModel is { CurrentWorkspaceModel: { } workspace, CurrentSceneModel: { } scene }
            && AnnotationAnchorResolver.TryGetScenePosition(item.Anchor, workspace, scene, out position);
    }
}
