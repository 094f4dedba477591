/*
 * Fetches the picture of an image annotation and wraps its bytes and size in the IImageData type
 * for its format. The base class makes the request and decodes the record, while this class adds a
 * time limit that covers the body too.
 */
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Web;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Protocol.Media;

namespace Tavrel.Infrastructure.Persistence.REST;

public sealed class ImageAnnotationRestClient(
    GraphQlClient graphQlClient,
    IHttpClientFactory httpClientFactory,
    TimeProvider time
) : MediaRestClient(graphQlClient, httpClientFactory, "Image", TimeSpan.FromSeconds(30)), IImageAnnotationQuery
{
    public async Task<IImageData> GetImage(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        CancellationToken cancellationToken
    )
    {
        // The HTTP client's own limit ends with the headers.
        using var limit = new CancellationTokenSource(Timeout, time);
        // Fires on whichever comes first, the caller's cancellation or the 30 seconds given to the
        // base class.
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, limit.Token);

        var path = MediaPath(workspaceId, sceneSerial, annotationSerial, "image");
        // The order of the arms matters: a missing record throws, JPEG is matched by name, and any
        // other format is treated as PNG.
        return await GetRecord<ImageDataModel>(path, either.Token).ConfigureAwait(false) switch
        {
            null => throw new InvalidDataException("The server holds no picture for this annotation."),
            { Format: ImageDataModel.Jpeg } image => new JpegImageData(image.Data, image.Width, image.Height),
            var image => new PngImageData(image.Data, image.Width, image.Height),
        };
    }
}
