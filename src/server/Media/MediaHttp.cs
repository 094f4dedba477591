/*
 * Reads identifiers back out of the matched route, fetches the scene they name within the caller's
 * transaction, and writes short binary answers of known length.
 */
using System.Globalization;
using Tavrel.Domain.Scenes;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Media;

/// <summary>The paths below a scene. Their constraints have checked the values that are parsed here.</summary>
internal static class MediaHttp
{
    public const string ScenePath = "/workspaces/{workspace:guid}/scenes/{scene:int}";

    extension(HttpContext context)
    {
        // The name must be a placeholder of the matched route: without one the value is null, and
        // parsing throws.
        public Guid RouteId(string name) => Guid.Parse((string)context.GetRouteValue(name)!);

        public int RouteSerial(string name) =>
            int.Parse((string)context.GetRouteValue(name)!, CultureInfo.InvariantCulture);

        public Guid WorkspaceId() => context.RouteId("workspace");

        // The scene belongs to the transaction passed in, so changes to it must be saved through
        // that same one.
        public Scene Scene(Transaction transaction) =>
            SceneStore.Get(transaction, context.WorkspaceId(), new SceneSerial(context.RouteSerial("scene")));

        public async Task WriteBytes(byte[] bytes)
        {
            context.Response.ContentType = "application/octet-stream";
            context.Response.ContentLength = bytes.Length;
            await context.Response.Body.WriteAsync(bytes, context.RequestAborted);
        }
    }
}
