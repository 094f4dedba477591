namespace Tavrel.Chemistry.Reading;

public enum IssueSeverity
{
    Warning,
    Error,
}

/// <param name="Id">The issue's number within its report.</param>
/// <param name="LineNumber">Counted from 1.</param>
public sealed record ReadingIssue(int Id, IssueSeverity Severity, bool Fixable, string Message, int? LineNumber)
{
    public override string ToString() => LineNumber is { } line ? $"{Message} (line {line})" : Message;
}

public sealed record ReadingReport(IReadOnlyList<ReadingIssue> Issues)
{
    public ReadingIssue? FatalError =>
        Issues.FirstOrDefault(issue => issue is { Severity: IssueSeverity.Error, Fixable: false });

    public bool HasFatalErrors => FatalError is not null;

    public bool HasFixableIssues => Issues.Any(issue => issue.Fixable);
}
