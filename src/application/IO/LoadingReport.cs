namespace Tavrel.Application.IO;

/// <summary>What the server found wrong with a file.</summary>
public sealed record LoadingReport(Guid ReportId, IReadOnlyList<LoadingIssue> Issues)
{
    public bool HasIssues => Issues.Count > 0;
    public bool HasFatalErrors =>
        Issues.Any(issue => issue is { Severity: LoadingIssueSeverity.Error, Fixable: false });
    public bool HasFixableIssues => Issues.Any(issue => issue.Fixable);
    public bool RequiresResolution => HasFatalErrors || HasFixableIssues;
}

/// <param name="Fixable">The server can repair it if the user agrees.</param>
public sealed record LoadingIssue(int Id, LoadingIssueSeverity Severity, bool Fixable, string Message, int? LineNumber);

public enum LoadingIssueSeverity
{
    Warning = 0,
    Error = 1,
}

public interface ILoadingReportPresenter
{
    void ShowReport(LoadingReport report);
}
