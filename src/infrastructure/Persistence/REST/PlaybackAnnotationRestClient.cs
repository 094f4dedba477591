/*
 * Loads, creates and uploads playback recordings of annotations over the media endpoints, using
 * the base class for requests and decoding. Creation takes two requests: a POST makes the
 * annotation, then a PUT stores its recording under the serial found in the first answer.
 */
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Web;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Media;
using Tavrel.Infrastructure.Persistence.GraphQL;

namespace Tavrel.Infrastructure.Persistence.REST;

public sealed class PlaybackAnnotationRestClient(GraphQlClient graphQlClient, IHttpClientFactory httpClientFactory)
    : MediaRestClient(graphQlClient, httpClientFactory, "PlaybackAnnotation", TimeSpan.FromSeconds(120)),
        IPlaybackAnnotationQuery,
        IPlaybackAnnotationUpdate
{
    private const string Medium = "playback";

    public static PlaybackRecording Empty() => new(sampleRate: 0, frameCount: 0, sound: null, [], []);

    /// <summary>
    /// An annotation without a stored record gives an empty recording, not null or an exception.
    /// </summary>
    public async Task<PlaybackRecording> GetRecording(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        CancellationToken cancellationToken
    )
    {
        var path = MediaPath(workspaceId, sceneSerial, annotationSerial, Medium);
        return (await GetRecord<PlaybackDataModel>(path, cancellationToken).ConfigureAwait(false))?.ToRecording()
            ?? Empty();
    }

    public async Task<int> CreatePlaybackAnnotation(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        Anchor anchor,
        PlaybackRecording recording
    )
    {
        // Checked before anything is sent, so a wrong anchor leaves no annotation behind.
        if (anchor is not SceneAnchor)
            throw new ArgumentException("PlaybackAnnotation must use a SceneAnchor", nameof(anchor));

        // The same place object is sent and later matched against the answer to find the new
        // serial.
        var place = AnchorRequest.From(anchor);
        var request = new PlaybackAnnotationRequest(
            Serial: -1,
            place,
            recording.Duration,
            recording.HasSound,
            recording.PointerTracks.Count
        );
        var answer = await Post($"{ScenePath(workspaceId, sceneSerial)}/annotations/playback", request)
            .ConfigureAwait(false);
        var serial = CreatedAnnotation.SerialIn(answer, place, "Failed creating playback annotation");
        // Must follow the POST, as the upload path contains the serial. If the upload fails, the
        // annotation already exists, and the MediaUploadFailedException carries its serial, with
        // which UploadRecording can be called again.
        await UploadCreated(serial, () => UploadRecording(workspaceId, sceneSerial, serial, recording))
            .ConfigureAwait(false);
        return serial;
    }

    /// <summary>
    /// The serial goes into both the path and the record, so the two agree.
    /// </summary>
    public Task UploadRecording(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        PlaybackRecording recording
    ) =>
        PutRecord(
            MediaPath(workspaceId, sceneSerial, annotationSerial, Medium),
            PlaybackDataModel.FromRecording(annotationSerial, recording)
        );
}
