/*
 * Connects view models to a CrashReporter from construction until Dispose. Scene and workspace
 * changes become contexts for later reports, while a change of server kind closes or restarts the
 * reporter and then updates whether problem reports are available. A user's report goes out in two
 * steps: an event first, then feedback that refers to it and may carry a screenshot. If the
 * reporter is off or the feedback does not succeed, the user is told.
 */
using SkiaSharp;
using Tavrel.Adapter.Diagnostics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Logs;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Diagnostics;

/// <summary>Tells the reporter what is open, keeps it off on enterprise deployments, and sends problem reports.</summary>
public sealed class CrashReportView : IDisposable
{
    private const string ReportEventMessage = "User problem report";
    private const string ReportSourceTag = "report.source";
    private const string ReportSourceValue = "in-app";
    private const string ScreenshotFileName = "screenshot.jpg";
    private const string ScreenshotContentType = "image/jpeg";
    /// <summary>
    /// On Skia's scale from 0 to 100.
    /// </summary>
    private const int ScreenshotQuality = 75;

    /// <summary>Said when a report that the user sent goes nowhere, so that nobody waits for an answer to it.</summary>
    public const string NotSentText = "The problem report was not sent.";

    private readonly ReportProblemViewModel _reportProblem;
    private readonly NetworkViewModel _network;
    private readonly CrashReporter _reporter;
    private readonly World _world;
    private readonly ToolsViewModel _tools;
    private readonly IDisposable _subscriptions;

    /// <summary>Tells a reporter that this closed from one that its configuration keeps off.</summary>
    private bool _closedForEnterprise;

    public CrashReportView(
        CrashReportViewModel viewModel,
        ReportProblemViewModel reportProblem,
        ServerSwitchViewModel serverSwitch,
        NetworkViewModel network,
        CrashReporter reporter,
        World world,
        ToolsViewModel tools
    )
    {
        (_reportProblem, _network, _reporter, _world, _tools) = (reportProblem, network, reporter, world, tools);
        // Set before the subscriptions, so that availability follows the reporter even if no
        // server kind has arrived yet.
        reportProblem.SetIsAvailable(reporter.IsEnabled);
        _subscriptions = Disposable.Combine(
            viewModel.Scene.Subscribe(scene => reporter.SetContext("scene", scene)),
            viewModel.Workspace.Subscribe(workspace => reporter.SetContext("workspace", workspace)),
            serverSwitch.CurrentServerKind.DistinctUntilChanged().Subscribe(OnServerKindChanged),
            reportProblem.OnSend.Subscribe(SendReport)
        );
    }

    /// <summary>
    /// Ends only the subscriptions. The reporter came in from outside and stays open.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();

    private void OnServerKindChanged(EServerKind kind)
    {
        if (kind == EServerKind.EnterpriseDeployment)
            CloseForEnterprise();
        else
            RestartAfterEnterprise();
        _reportProblem.SetIsAvailable(_reporter.IsEnabled);
    }

    private void CloseForEnterprise()
    {
        // A reporter that is already off leaves the flag unset, so leaving the enterprise
        // deployment later has nothing to undo.
        if (!_reporter.IsEnabled)
            return;
        Logging.Debug("Enterprise deployment detected: switching crash reporting off");
        _reporter.Close();
        _closedForEnterprise = true;
    }

    private void RestartAfterEnterprise()
    {
        // Also the way out when the very first server kind is not an enterprise one and nothing
        // was closed before it.
        if (!_closedForEnterprise)
            return;
        _closedForEnterprise = false;
        _reporter.Restart();
        Logging.Debug("Enterprise deployment left: crash reporting restarted");

        // Restart clears the reporter's user, so the identity has to be given again, and only
        // after that call.
        var (name, email) = (_network.Username.Value, _network.Email.Value);
        // An account ID alone sets no user: a name or an email must be there too.
        if (!string.IsNullOrEmpty(name) || !string.IsNullOrEmpty(email))
            _reporter.SetUser(name, email, _network.AccountId.Value);
    }

    private void SendReport(ReportProblemViewModel.Report report)
    {
        // Checked first, so that no screenshot is taken for a report that cannot leave.
        if (!_reporter.IsEnabled)
        {
            Logging.Warning("Problem report dropped: crash reporting is off");
            _tools.ShowFailure(NotSentText);
            return;
        }

        // The event goes first because the feedback needs its ID to be tied to it.
        var eventId = _reporter.CaptureMessage(ReportEventMessage, ReportSourceTag, ReportSourceValue);
        var outcome = _reporter.CaptureFeedback(
            report.Message,
            report.Email,
            report.Name,
            eventId,
            CaptureScreenshot()
        );
        if (outcome.IsSuccess)
            Logging.Debug("Problem report sent: event={0} feedback={1}", eventId, outcome.Id);
        else
        {
            Logging.Warning("Problem report not sent: event={0} result={1}", eventId, outcome.Result);
            _tools.ShowFailure(NotSentText);
        }
    }

    /// <summary>
    /// Null means no picture, and the feedback then goes without one: a failed screenshot must not
    /// cost the user the written report.
    /// </summary>
    private CrashReporter.Attachment? CaptureScreenshot()
    {
        try
        {
            using var image = _world.Screenshot();
            using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, ScreenshotQuality);
            // The pattern turns away both null, which Encode gives when it fails, and empty data.
            if (jpeg is { Size: > 0 })
                return new(jpeg.ToArray(), ScreenshotFileName, ScreenshotContentType);
            Logging.Warning("Problem report screenshot encoded to 0 bytes");
        }
        catch (Exception error)
        {
            Logging.Warning("Failed to capture problem report screenshot: {0}", error.Message);
        }

        return null;
    }
}
