namespace Tavrel.Application.Diagnostics;

/// <summary>What every later crash or problem report carries. Any thread may call.</summary>
public interface ICrashReportScope
{
    void SetUser(string? name, string? email, string? accountId);

    void SetTag(string name, string value);

    /// <param name="value">Null removes the context.</param>
    void SetContext(string name, object? value);
}
