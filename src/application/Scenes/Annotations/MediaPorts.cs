using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes.Annotations;

// A failure of any of these operations fails its task.

/// <summary>
/// An annotation was created but its media never reached the server, so it stands there empty until it is deleted.
/// </summary>
public sealed class MediaUploadFailedException(int createdSerial, Exception inner) : Exception(inner.Message, inner)
{
    public int CreatedSerial { get; } = createdSerial;
}

/// <summary>Addresses the media of one annotation.</summary>
public readonly record struct AnnotationKey(WorkspaceId WorkspaceId, SceneSerial SceneSerial, int AnnotationSerial);

public interface IImageAnnotationQuery
{
    Task<IImageData> GetImage(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        CancellationToken cancellationToken
    );
}

public interface ISoundAnnotationQuery
{
    /// <returns>Null while nothing has been uploaded.</returns>
    Task<IAudioData?> GetAudio(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        CancellationToken cancellationToken
    );
}

public interface ISoundAnnotationUpdate
{
    /// <returns>The serial of the new annotation.</returns>
    /// <exception cref="MediaUploadFailedException">The annotation exists, but its audio was not stored.</exception>
    Task<int> CreateSoundAnnotation(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        Anchor anchor,
        string? title,
        IAudioData data
    );

    /// <summary>Replaces the audio of an existing annotation.</summary>
    Task UploadAudio(WorkspaceId workspaceId, SceneSerial sceneSerial, int annotationSerial, IAudioData data);
}

public interface IPlaybackAnnotationQuery
{
    Task<PlaybackRecording> GetRecording(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        CancellationToken cancellationToken
    );
}

public interface IPlaybackAnnotationUpdate
{
    /// <returns>The serial of the new annotation.</returns>
    /// <exception cref="MediaUploadFailedException">The annotation exists, but its recording was not stored.</exception>
    Task<int> CreatePlaybackAnnotation(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        Anchor anchor,
        PlaybackRecording recording
    );

    /// <summary>Replaces the recording of an existing annotation.</summary>
    Task UploadRecording(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        PlaybackRecording recording
    );
}
