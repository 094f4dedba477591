using Sentry.Protocol.Envelopes;
using Tavrel.Adapter.Diagnostics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Diagnostics;
using Tavrel.Infrastructure.Tests.Accounts;

namespace Tavrel.Infrastructure.Tests.Diagnostics;

public sealed class ReportTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly AccountClient _client = new("");
    private readonly CrashReportViewModel _open = new();
    private readonly ReportProblemViewModel _problems = new();
    private readonly ServerSwitchViewModel _servers = new();
    private readonly ToolsViewModel _tools = new();
    private readonly NetworkViewModel _network = new()
    {
        Username = { Value = "Ada" },
        Email = { Value = "ada@example.org" },
        AccountId = { Value = new("id7") },
    };

    public void Dispose()
    {
        _client.Dispose();
        _log.Dispose();
    }

    private CrashReportView Watch(CrashReporter reporter) =>
        new(_open, _problems, _servers, _network, reporter, _client.World, _tools);

    private void Submit(string message) => new ReportProblemController(_problems, _network).Submit(message);

    private void MoveTo(EServerKind kind) => _servers.SetState(true, [new("server", "", kind)], "server", "server");

    /// <summary>
    /// The reports written, once one of them holds each of the parts. The reporter writes them from a worker of its own,
    /// and its closing waits only a moment for those under way, less than a loaded machine may take for them.
    /// </summary>
    private async Task<string[]> ReportsHolding(params string[] parts)
    {
        await Wait.Until(() => parts.All(part => Written().Any(report => report.Contains(part))));
        _client.Reporter.Dispose();
        return Written();
    }

    private string[] Written()
    {
        var folder = _client.Folder.PathOf(CrashReporter.FolderName);
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.envelope").Select(File.ReadAllText)] : [];
    }

    [Fact]
    public async Task A_problem_report_is_an_event_and_a_feedback_that_carry_the_user_and_what_is_open()
    {
        using var view = Watch(_client.Reporter);
        _client.Reporter.SetUser("Ada", "ada@example.org", "id7");
        _client.Reporter.SetTag("Tavrel.API.router", "somewhere");
        _open.Scene.Value = new(Guid.NewGuid(), "Stale scene", []);
        _open.UpdateWorkspace(new WorkspaceDisplayModel { Id = WorkspaceId.NewId() });
        _open.UpdateWorkspace(
            new WorkspaceDisplayModel
            {
                Id = WorkspaceId.NewId(),
                Name = "Kinases",
                Entries = [new() { Serial = new(1), Name = "1hpv" }],
            }
        );

        Submit("  ");
        Submit($" {new string('x', 1000)}y");

        var reports = await ReportsHolding("User problem report", new string('x', 1000));
        Assert.Equal(2, reports.Length);
        Assert.Contains(
            "\"report.source\":\"in-app\"",
            Assert.Single(reports, report => report.Contains("User problem report"))
        );
        var feedback = Assert.Single(reports, report => report.Contains($"\"{new string('x', 1000)}\""));
        Assert.All(
            ["Kinases", "1hpv", "\"TavrelID\":\"id7\"", "somewhere", "\"contact_email\":\"ada@example.org\""],
            (string part) => Assert.Contains(part, feedback)
        );
        Assert.All(["report.source", "Stale scene"], (string part) => Assert.DoesNotContain(part, feedback));
        Assert.True(_log.Has("Failed to capture problem report screenshot: "));
    }

    [Fact]
    public async Task Nothing_of_an_enterprise_deployment_is_reported_even_after_leaving_it()
    {
        using var view = Watch(_client.Reporter);

        MoveTo(EServerKind.EnterpriseDeployment);
        _open.UpdateWorkspace(new WorkspaceDisplayModel { Name = "Confidential" });
        Submit("Confidential");
        Assert.False(_problems.IsAvailable.CurrentValue);
        // A report sent from a popup opened before the move goes nowhere, and the user is told so.
        Assert.Equal(CrashReportView.NotSentText, _tools.CurrentFailure.CurrentValue?.Text);
        _tools.ClearActionTip(ActionTipKey.Failure);
        MoveTo(EServerKind.PrivateCloud);
        Submit("Harmless");

        Assert.True(_problems.IsAvailable.CurrentValue);
        var reports = string.Concat(await ReportsHolding("User problem report", "Harmless"));
        Assert.DoesNotContain("Confidential", reports);
        Assert.All(["Harmless", "id7"], (string part) => Assert.Contains(part, reports));
        Assert.Null(_tools.CurrentFailure.CurrentValue);
    }

    [Fact]
    public void A_reporter_that_is_configured_off_stays_off()
    {
        using var reporter = new CrashReporter(new() { LoggingEnabled = false }, _client.Folder);
        using var view = Watch(reporter);

        MoveTo(EServerKind.EnterpriseDeployment);
        MoveTo(EServerKind.PublicCloud);

        Assert.False(_problems.IsAvailable.CurrentValue);
    }

    [Fact]
    public async Task A_logged_error_is_reported_once_unless_it_is_a_lost_connection()
    {
        _client.Reporter.WatchForErrors();

        Logging.Error("Disk {0}", "on fire");
        Logging.Error("Disk {0}", "on fire");
        Logging.Warning("Disk warm");
        Logging.Error("Connection lost. OnStatusChanged to Timeout");
        // Reports are written in the order they were made, so once the last one is, every one before it is too.
        Logging.Error("Disk {0}", "checked");

        var reports = await ReportsHolding("Disk on fire", "Disk checked");
        Assert.Single(reports, report => report.Contains("Disk on fire"));
        Assert.DoesNotContain(reports, report => report.Contains("Disk warm") || report.Contains("OnStatusChanged"));
    }

    /// <summary>
    /// A reader of the folder that opens a report just as it is made, before its writer has it to itself, holds it as
    /// these readers do. They hold the names that the report may take in the next seconds.
    /// </summary>
    [Fact]
    public async Task A_report_that_a_reader_of_the_folder_holds_open_is_still_written_whole()
    {
        var folder = Directory.CreateDirectory(_client.Folder.PathOf(CrashReporter.FolderName)).FullName;
        var envelope = Envelope.FromEvent(new SentryEvent { Message = "Disk on fire" });
        var now = TimeProvider.System.GetUtcNow();
        var names = Enumerable
            .Range(0, 10)
            .Select(second =>
                Path.Combine(
                    folder,
                    $"{now.AddSeconds(second):yyyy-MM-dd_HH-mm-ss}_{envelope.TryGetEventId()}.envelope"
                )
            )
            .ToArray();
        foreach (var name in names)
            File.WriteAllText(name, "");
        var readers = names.Select(File.OpenRead).ToArray();
        try
        {
            await new ReportFolder(folder).SendEnvelopeAsync(envelope);
        }
        finally
        {
            foreach (var reader in readers)
                reader.Dispose();
        }

        var files = Directory.GetFiles(folder);
        Assert.Equal(names.Order(), files.Order());
        Assert.Single(files, file => File.ReadAllText(file).Contains("\"Disk on fire\""));
    }

    /// <summary>
    /// The folder holds the latest reports, and the partial files that a crash left: an old one, and one that may still
    /// be written by another program.
    /// </summary>
    [Fact]
    public async Task A_new_report_prunes_the_oldest_reports_beyond_the_latest_hundred_and_partial_files_left_long_ago()
    {
        var folder = Directory.CreateDirectory(_client.Folder.PathOf(CrashReporter.FolderName)).FullName;
        var dayBefore = TimeProvider.System.GetUtcNow().AddDays(-1);
        var reports = Enumerable
            .Range(0, 101)
            .Select(minute =>
                Path.Combine(folder, $"{dayBefore.AddMinutes(minute):yyyy-MM-dd_HH-mm-ss}_{minute}.envelope")
            )
            .ToArray();
        var (crashed, writing) = (reports[50] + ".partial", reports[100] + ".partial");
        foreach (var file in reports.Append(crashed).Append(writing))
            File.WriteAllText(file, "");
        File.SetLastWriteTimeUtc(crashed, dayBefore.UtcDateTime);
        File.SetLastWriteTimeUtc(writing, DateTime.UtcNow.AddMinutes(-5));
        var envelope = Envelope.FromEvent(new SentryEvent { Message = "Disk on fire" });

        await new ReportFolder(folder).SendEnvelopeAsync(envelope);

        var kept = Directory.GetFiles(folder).Order().ToList();
        Assert.Equal(
            [.. reports[2..], writing],
            kept.Where(file => !file.Contains(envelope.TryGetEventId().ToString()!))
        );
        Assert.Single(kept, file => File.ReadAllText(file).Contains("\"Disk on fire\""));
    }

    [Theory]
    [InlineData(null, "nightly")]
    [InlineData("live", "production")]
    [InlineData("staging", "preprod")]
    [InlineData("other", "development")]
    public void On_android_the_application_id_names_the_environment(string? id, string environment)
    {
        var configuration = new CrashReportOptionConfiguration
        {
            BuildConfig = "nightly",
            AndroidApplicationId = id,
            ProductionApplicationId = "live",
            PreprodApplicationId = "staging",
        };

        Assert.Equal(environment, configuration.Environment);
    }
}
