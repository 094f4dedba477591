using System.Text.Json;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.WebGlAPI;

// Pictures of the view for the page.
public sealed partial class WebGlAPI
{
    public const string CaptureFailed = "capture failed";

    /// <summary>Starts a capture and returns at once; the "snapshot" event answers it, with the picture or the reason.</summary>
    private void Snapshot(string argument)
    {
        SnapshotRequestPayload? settings = null;
        if (argument.Length > 0)
        {
            try
            {
                settings = Parse(argument, PageJson.Default.SnapshotRequestPayload);
            }
            catch (JsonException error)
            {
                Logging.Error("[Snapshot] invalid payload: {0}", error.Message);
                EmitSnapshotError("invalid payload: " + error.Message);
                return;
            }
        }

        Run(() => Capture(settings));
    }

    private async Task Capture(SnapshotRequestPayload? settings)
    {
        try
        {
            await World.EndOfFrame(Lifetime);
            var png = await captureSceneImage.Execute(
                new(
                    settings?.Width ?? DefaultCaptureEdge,
                    settings?.Height ?? DefaultCaptureEdge,
                    settings?.IncludeBackground ?? false,
                    settings?.IncludeAnnotations ?? true
                )
            );

            // A capture without an image is no picture, whatever the call answered.
            if (png is not { Length: > 0 })
                throw new InvalidOperationException(CaptureFailed);
            if (!socket.Send(Event(SnapshotEvent, new SnapshotResultPayload(png, null))))
                Logging.Debug("[Snapshot] captured {0} bytes" + WebGlOnly, png.Length);
        }
        catch (Exception error) when (!Lifetime.IsCancellationRequested)
        {
            var reason = error.Message is { Length: > 0 } message ? message : CaptureFailed;
            Logging.Error("[Snapshot] capture failed: {0}", reason);
            EmitSnapshotError(reason);
        }
    }

    private void EmitSnapshotError(string reason)
    {
        if (!socket.Send(Event(SnapshotEvent, new SnapshotResultPayload(null, reason))))
            Logging.Debug("[Snapshot] error emitted: {0}" + WebGlOnly, reason);
    }

    private static string Event(string name, SnapshotResultPayload payload) =>
        JsonSerializer.Serialize(
            new PageEvent(name, JsonSerializer.Serialize(payload, PageJson.Default.SnapshotResultPayload)),
            PageJson.Default.PageEvent
        );
}
