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
    /// <summary>What loading without asking did about it, as a sentence: "The atom … was left out." Else the message.</summary>
    public string? Applied { get; init; }

    public override string ToString() => LineNumber is { } line ? $"{Message} (line {line})" : Message;

    /// <summary>What a load that applies the fixes did, with the line first: "Line 12: the atom … was left out."</summary>
    public string Outcome()
    {
        var done = Applied ?? Message;
        return LineNumber is { } line ? $"Line {line}: {char.ToLowerInvariant(done[0])}{done[1..]}" : done;
    }
}

public sealed record ReadingReport(IReadOnlyList<ReadingIssue> Issues)
{
    public ReadingIssue? FatalError =>
        Issues.FirstOrDefault(issue => issue is { Severity: IssueSeverity.Error, Fixable: false });

    public bool HasFatalErrors => FatalError is not null;

    public bool HasFixableIssues => Issues.Any(issue => issue.Fixable);
}
