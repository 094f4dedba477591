using System.Text.Json;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.WebGlAPI;

// Pictures of the view for the page.
public sealed partial class WebGlAPI
{
    public const string CaptureFailed = "capture failed";

    /// <summary>
    /// Takes the picture that a request asks for: 1024 pixels each way, with annotations and without the background,
    /// unless it says otherwise.
    /// </summary>
    /// <returns>The PNG, or the reason there is none: a capture that yields no image has failed.</returns>
    public static async Task<SnapshotResultPayload> Capture(
        ICaptureSceneImage capture,
        SnapshotRequestPayload? settings
    )
    {
        try
        {
            var png = await capture.Execute(
                new(
                    settings?.Width ?? DefaultCaptureEdge,
                    settings?.Height ?? DefaultCaptureEdge,
                    settings?.IncludeBackground ?? false,
                    settings?.IncludeAnnotations ?? true
                )
            );
            return png is { Length: > 0 } ? new(png, null) : new(null, CaptureFailed);
        }
        catch (Exception error)
        {
            return new(null, error.Message is { Length: > 0 } message ? message : CaptureFailed);
        }
    }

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

        Run(async () =>
        {
            await World.EndOfFrame(Lifetime);
            var result = await Capture(captureSceneImage, settings);
            if (result.Error is { } reason)
            {
                Logging.Error("[Snapshot] capture failed: {0}", reason);
                EmitSnapshotError(reason);
            }
            else if (!socket.Send(Event(SnapshotEvent, result)))
                Logging.Debug("[Snapshot] captured {0} bytes" + WebGlOnly, result.Data!.Length);
        });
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
