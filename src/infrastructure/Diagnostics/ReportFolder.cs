using Sentry.Extensibility;
using Sentry.Protocol.Envelopes;

namespace Tavrel.Infrastructure.Diagnostics;

/// <summary>Takes the place of a reporting service: each report becomes a file, and the latest ones are kept.</summary>
/// <remarks>A report is named by the wall clock, as a log line is stamped.</remarks>
internal sealed class ReportFolder(string path) : ITransport
{
    private const int MaxReports = 100;

    public async Task SendEnvelopeAsync(Envelope envelope, CancellationToken cancellationToken = default)
    {
        var folder = Directory.CreateDirectory(path);
        var name = $"{TimeProvider.System.GetUtcNow():yyyy-MM-dd_HH-mm-ss}_{envelope.TryGetEventId()}.envelope";
        await using (var file = File.Create(Path.Combine(path, name)))
            await envelope.SerializeAsync(file, null, cancellationToken);

        foreach (var old in folder.GetFiles("*.envelope").OrderByDescending(report => report.Name).Skip(MaxReports))
            old.Delete();
    }
}
