using Sentry.Extensibility;
using Sentry.Protocol.Envelopes;

namespace Tavrel.Infrastructure.Diagnostics;

/// <summary>Takes the place of a reporting service: each report becomes a file, and the latest ones are kept.</summary>
/// <remarks>
/// A report is named by the wall clock, as a log line is stamped. Whoever reads the folder may open any file in it at
/// any moment, so a report is written under a name of its own, open to readers, and takes its name once it is whole. A
/// file locked against readers fails to be written when one opens it between its making and its locking, and the
/// report is lost. A crash in the midst of a write leaves its partial file behind: one that has lain unchanged for longer
/// than any write takes goes with the reports beyond the latest ones.
/// </remarks>
internal sealed class ReportFolder(string path) : ITransport
{
    private const int MaxReports = 100;
    private const string PartialExtension = ".partial";
    private static readonly TimeSpan PartialLifetime = TimeSpan.FromHours(1);

    public async Task SendEnvelopeAsync(Envelope envelope, CancellationToken cancellationToken = default)
    {
        var folder = Directory.CreateDirectory(path);
        var now = TimeProvider.System.GetUtcNow();
        var destination = Path.Combine(path, $"{now:yyyy-MM-dd_HH-mm-ss}_{envelope.TryGetEventId()}.envelope");
        var partial = destination + PartialExtension;
        try
        {
            await using (var file = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.Read))
                await envelope.SerializeAsync(file, null, cancellationToken);
            File.Move(partial, destination, overwrite: true);
        }
        catch
        {
            File.Delete(partial);
            throw;
        }

        foreach (var old in folder.GetFiles("*.envelope").OrderByDescending(report => report.Name).Skip(MaxReports))
            old.Delete();
        var staleBefore = now.UtcDateTime - PartialLifetime;
        foreach (var left in folder.GetFiles($"*{PartialExtension}").Where(file => file.LastWriteTimeUtc < staleBefore))
            left.Delete();
    }
}
