namespace Tavrel.Infrastructure.Diagnostics;

/// <summary>A deployment's settings for crash reporting.</summary>
public sealed record CrashReportOptionConfiguration
{
    private const string ConnectionLostPrefix = "Connection lost. OnStatusChanged to ";

    public bool LoggingEnabled { get; init; } = true;

    public string BuildConfig { get; init; } = "development";

    /// <summary>The reporting service's address with its key. Without one, reports stay in the data folder.</summary>
    public string? ReportingAddress { get; init; }

    /// <summary>Null on every other platform.</summary>
    public string? AndroidApplicationId { get; init; }

    public string? ProductionApplicationId { get; init; }

    public string? PreprodApplicationId { get; init; }

    public string Environment =>
        AndroidApplicationId is null ? BuildConfig
        : AndroidApplicationId == ProductionApplicationId ? "production"
        : AndroidApplicationId == PreprodApplicationId ? "preprod"
        : "development";

    internal void Configure(SentryOptions options)
    {
        options.Environment = Environment;
        options.SetBeforeSend(report => IsConnectionLoss(report) ? null : report);
    }

    private static bool IsConnectionLoss(SentryEvent report) =>
        report.Level == SentryLevel.Error
        && report.Message?.Formatted?.StartsWith(ConnectionLostPrefix, StringComparison.Ordinal) == true;
}
