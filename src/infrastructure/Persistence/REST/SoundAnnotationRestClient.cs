/*
 * Creates sound annotations on the server and moves their audio to and from it, with the paths and
 * requests of MediaRestClient. Creation takes two steps: the annotation is posted first, because
 * the audio's path needs the serial that the server gives it, and then the audio is put there as a
 * SoundDataModel. GetAudio reads the same path back.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Web;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Media;
using Tavrel.Infrastructure.Persistence.GraphQL;

namespace Tavrel.Infrastructure.Persistence.REST;

public sealed class SoundAnnotationRestClient(GraphQlClient graphQlClient, IHttpClientFactory httpClientFactory)
    : MediaRestClient(graphQlClient, httpClientFactory, "SoundAnnotation", TimeSpan.FromSeconds(60)),
        ISoundAnnotationQuery,
        ISoundAnnotationUpdate
{
    private const string Medium = "audio";

    public async Task<IAudioData?> GetAudio(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        CancellationToken cancellationToken
    )
    {
        // The same path that UploadAudio writes to. A null record gives null audio, while a stored
        // codec other than Opus makes ToAudioData throw.
        var path = MediaPath(workspaceId, sceneSerial, annotationSerial, Medium);
        return (await GetRecord<SoundDataModel>(path, cancellationToken).ConfigureAwait(false))?.ToAudioData();
    }

    public async Task<int> CreateSoundAnnotation(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        Anchor anchor,
        string? title,
        IAudioData data
    )
    {
        // The serial is not known yet, so -1 is sent in its place; the real one is taken from the
        // answer below.
        var request = new SoundAnnotationRequest(Serial: -1, AnchorRequest.From(anchor), title, data.Duration);
        var answer = await Post($"{ScenePath(workspaceId, sceneSerial)}/annotations/sound", request)
            .ConfigureAwait(false);
        // The request's own anchor is passed along with the answer to find the new serial in it.
        var serial = CreatedAnnotation.SerialIn(answer, request.Anchor, "Failed creating sound annotation");
        await UploadCreated(serial, () => UploadAudio(workspaceId, sceneSerial, serial, data)).ConfigureAwait(false);
        return serial;
    }

    public async Task UploadAudio(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        IAudioData data
    ) =>
        await PutRecord(
                MediaPath(workspaceId, sceneSerial, annotationSerial, Medium),
                SoundDataModel.FromIAudioData(annotationSerial, data)
            )
            .ConfigureAwait(false);
}
