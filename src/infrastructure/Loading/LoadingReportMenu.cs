/*
 * Shows each report that the view model publishes in one reused popup and sends back at most one
 * answer to it. Show stores the report as unanswered and fills the popup; the buttons and the
 * closing of the popup all pass through Answer, which takes the stored report, sends the reply and
 * clears the view model's report. Closing counts as giving up, so the order in which the two
 * fields change keeps a close that follows an answer from sending a second one.
 */
using Tavrel.Adapter.Loading;
using Tavrel.Application.IO;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Loading;

/// <summary>Shows what the server found wrong with a file, and takes the answer: fix it, give up, or just take note.</summary>
public sealed class LoadingReportMenu(LoadingReportViewModel viewModel) : Menu
{
    private TavoPopup _popup = null!;
    /// <summary>
    /// Keeps a report that replaces another from toggling the popup that is already open.
    /// </summary>
    private bool _isOpen;

    /// <summary>The report on show, until it is answered.</summary>
    private LoadingReport? _unanswered;

    protected override void OnLayoutReady()
    {
        _popup = AddPopup("LoadingReportMenu", Root.Get<Element>(ApplicationMenu.MenuElementName));
        _isOpen = false;
        Answer(Button("fix-button").OnClick(), report => viewModel.Resolve(report.ReportId));
        Answer(Button("abort-button").OnClick().Merge(Button("dismiss-button").OnClick()), GiveUp);
        // The flag falls before Answer looks for a report, so it is right even when the close
        // follows an answer and nothing is sent.
        Answer(_popup.OnMenuClosed.Do(_ => _isOpen = false), GiveUp);
        Observe(viewModel.CurrentReportObservable, Show);
    }

    private static Element IssueRow(LoadingIssue issue)
    {
        // Any severity other than Error is drawn as a warning.
        var (icon, severity) =
            issue.Severity == LoadingIssueSeverity.Error
                ? ("circle-x-filled", "issue-icon--error")
                : ("alert-triangle-filled", "issue-icon--warning");
        var text = issue.LineNumber is { } line ? $"{issue.Message} (line {line})" : issue.Message;

        var row = new Element();
        row.AddClass("issue-row");
        row.AddChild(new TavoIcon { Icon = icon, Pickable = false }, $"issue-icon {severity}");
        // Rich text is off so that markup characters in a message appear as they are.
        row.AddChild(new TavoText(text) { EnableRichText = false }, "flex-1");
        return row;
    }

    private TavoButton Button(string name) => _popup.Get<TavoButton>(name);

    private void Answer(Observable<Unit> answers, Action<LoadingReport> send) =>
        answers
            .Subscribe(_ =>
            {
                if (_unanswered is not { } report)
                    return;
                // Cleared before sending, since sending or clearing the report can close the popup
                // and lead back here.
                _unanswered = null;
                send(report);
                viewModel.ClearReport();
            })
            .AddTo(Disposables);

    /// <summary>The server waits only for the answer to a report that requires one.</summary>
    private void GiveUp(LoadingReport report)
    {
        if (report.RequiresResolution)
            viewModel.Dismiss(report.ReportId);
    }

    private void Show(LoadingReport? report)
    {
        // Set before ClosePopup: with null stored, the close event finds nothing to give up.
        _unanswered = report;
        if (report is null)
            _popup.ClosePopup();
        else
            Fill(report);

        if (report is not null && !_isOpen)
            _popup.TogglePopupIn(Root.Get<Element>(ApplicationMenu.MenuParentName));
        _isOpen = report is not null;
    }

    private void Fill(LoadingReport report)
    {
        _popup.Get<TavoText>("title-text").Text = report.HasFatalErrors ? "Fatal Loading Errors" : "Loading Report";
        var issues = _popup.Get<TavoScrollView>("issue-list");
        issues.Clear();
        foreach (var issue in report.Issues)
            issues.Add(IssueRow(issue));

        // A fatal error hides the fix even if other issues are fixable. Of abort and dismiss
        // exactly one shows: a fixable, non-fatal report that requires resolution offers fix and
        // abort.
        Button("fix-button").SetHidden(!report.HasFixableIssues || report.HasFatalErrors);
        Button("abort-button").SetHidden(!report.RequiresResolution);
        Button("dismiss-button").SetHidden(report.RequiresResolution);
    }
}
