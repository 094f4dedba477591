namespace Tavrel.Chemistry.Reading;

/// <summary>Collects the issues of one file.</summary>
internal sealed class IssueLog
{
    /// <summary>Nobody reads more, and a damaged file can have an issue on every line.</summary>
    private const int MaxListed = 50;

    private readonly List<ReadingIssue> _issues = [];
    private int _unlisted;
    private bool _unlistedNeedFixing;

    public void Warn(string message, int? line = null) => AddIfRoom(IssueSeverity.Warning, false, message, line, null);

    /// <summary>Records that something was left out of the models.</summary>
    /// <param name="message">The fault and what the fix does about it, for the user who is asked.</param>
    /// <param name="applied">What was done about it, for the user who was not asked.</param>
    public void Fixable(string message, int? line, string applied) =>
        AddIfRoom(IssueSeverity.Error, true, message, line, applied);

    public void DropAtom(string reason, int line) =>
        Fixable($"The atom {reason}. The fix drops it.", line, $"The atom {reason}, so it was skipped.");

    public void CutShort(int line) =>
        Fixable(
            "The file seems to be cut short. The fix keeps the atoms that are there.",
            line,
            "The file seems to be cut short here, so only the atoms before were loaded."
        );

    public void Fatal(string message, int? line) => Add(IssueSeverity.Error, false, message, line);

    /// <summary>Adds the issues of a later stretch of the file, as if they had been found here.</summary>
    public void Append(IssueLog later)
    {
        foreach (var issue in later._issues)
            AddIfRoom(issue.Severity, issue.Fixable, issue.Message, issue.LineNumber, issue.Applied);
        (_unlisted, _unlistedNeedFixing) = (
            _unlisted + later._unlisted,
            _unlistedNeedFixing || later._unlistedNeedFixing
        );
    }

    public ReadingReport ToReport()
    {
        var severity = _unlistedNeedFixing ? IssueSeverity.Error : IssueSeverity.Warning;
        var rest = new ReadingIssue(
            _issues.Count + 1,
            severity,
            _unlistedNeedFixing,
            $"{_unlisted} more issues are not listed.",
            null
        );
        return new ReadingReport(_unlisted == 0 ? [.. _issues] : [.. _issues, rest]);
    }

    private void AddIfRoom(IssueSeverity severity, bool fixable, string message, int? line, string? applied)
    {
        if (_issues.Count < MaxListed)
            _issues.Add(new ReadingIssue(_issues.Count + 1, severity, fixable, message, line) { Applied = applied });
        else
            (_unlisted, _unlistedNeedFixing) = (_unlisted + 1, _unlistedNeedFixing || fixable);
    }

    private void Add(IssueSeverity severity, bool fixable, string message, int? line) =>
        _issues.Add(new ReadingIssue(_issues.Count + 1, severity, fixable, message, line));
}

/// <summary>Ends the reading of a file, or of one record of it.</summary>
internal sealed class UnreadableException(string message, int? line = null) : Exception(message)
{
    public int? Line => line;
}
