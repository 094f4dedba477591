/*
 * Adds and replaces the sound notes of a scene, where the note and its audio are stored in
 * separate steps. Adding loads the scene, refuses a duplicate, then creates the note with its
 * audio and takes the note away again if only the upload failed. Updating stores the note first
 * and uploads afterwards. Both send their audio through Media.Send, which turns exceptions into
 * failed results.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

// A refusal by the scene store fails these streams; the outcome of sending the audio is the result that they yield.

public sealed class AddSoundAnnotation(ISceneRepository sceneRepository, ISoundAnnotationUpdate audioUpdater)
{
    /// <remarks>The audio is addressed by the workspace and serial of the stored scene, not by those given here.</remarks>
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        SceneId SceneId,
        SceneSerial SceneSerial,
        IAudioData AudioData,
        string? Title,
        Anchor Anchor
    );

    public Observable<Result<SceneId>> Execute(Request request) =>
        sceneRepository
            .Get(request.SceneId)
            .ToValueStream()
            .SelectMany(scene => Create(scene, request).ToObservableStream());

    private async Task<Result<SceneId>> Create(Scene scene, Request request)
    {
        // Trimmed before the comparison, so " Door " counts as a duplicate of a stored "Door". A
        // null title stays null and matches only a note without one.
        var title = request.Title?.Trim();
        // Notes may share an anchor or a title, but not both.
        if (
            scene
                .GetAnnotations()
                .OfType<SoundAnnotation>()
                .Any(held => held.Anchor == request.Anchor && held.Title == title)
        )
            return Result<SceneId>.Fail(new Exception("Sound annotation already exists"));

        var sent = await Media.Send(
            scene.Id,
            () =>
                audioUpdater.CreateSoundAnnotation(
                    scene.WorkspaceId,
                    scene.Serial,
                    request.Anchor,
                    title,
                    request.AudioData
                )
        );
        // A note whose audio was not stored would stand there silent, so it goes again.
        if (sent.TryGetValue(out _, out var error) || error is not MediaUploadFailedException failed)
            return sent;
        // Reached only with a MediaUploadFailedException, which carries the serial of the note
        // just created. Success and other errors have already returned.
        var removed = await sceneRepository.DeleteAnnotations(scene.Id, [failed.CreatedSerial]);
        // A failed removal is only logged, so that the caller still learns of the upload error
        // that came first.
        if (!removed.TryGetValue(out _, out var notRemoved))
            Logging.Warning("Removing the silent note of scene {0} failed: {1}", scene.Id, notRemoved.Message);
        // Reports the cause of the failed upload, or the wrapper itself when it holds none.
        return Result<SceneId>.Fail(failed.InnerException ?? failed);
    }
}

/// <summary>The new title and duration stay stored even when the upload fails.</summary>
public sealed class UpdateSoundAnnotation(ISceneRepository sceneRepository, ISoundAnnotationUpdate audioUpdater)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        SceneId SceneId,
        SceneSerial SceneSerial,
        int AnnotationSerial,
        string? Title,
        Anchor Anchor,
        IAudioData AudioData
    );

    public Observable<Result<SceneId>> Execute(Request request)
    {
        var (workspace, sceneId, sceneSerial, serial, title, anchor, audio) = request;
        // The duration comes from the new audio, so note and sound agree. The upload waits for the
        // edit to yield the scene's id; a refused edit uploads nothing.
        return sceneRepository
            .EditAnnotations(sceneId, [new SoundAnnotation(serial, anchor, audio.Duration, title)])
            .ToValueStream()
            .SelectMany(scene =>
                Media
                    .Send(scene, () => audioUpdater.UploadAudio(workspace, sceneSerial, serial, audio))
                    .ToObservableStream()
            );
    }
}

file static class Media
{
    /// <summary>
    /// Takes a function instead of a task, so that an exception thrown before the task exists is
    /// caught as well.
    /// </summary>
    public static async Task<Result<SceneId>> Send(SceneId scene, Func<Task> upload)
    {
        try
        {
            await upload();
            return scene;
        }
        catch (Exception error)
        {
            // Cancellation ends up here too, as a failed result.
            return Result<SceneId>.Fail(error);
        }
    }
}
