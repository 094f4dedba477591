using System.Collections.Concurrent;
using Tavrel.Application.Config;
using Tavrel.Application.Diagnostics;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Logs;

namespace Tavrel.Infrastructure.Diagnostics;

/// <summary>Sends crashes, logged errors and users' problem reports to the reporting service. Any thread may call.</summary>
public sealed class CrashReporter(CrashReportOptionConfiguration configuration, AppDataFolder dataFolder)
    : ICrashReportScope,
        IDisposable
{
    public const string FolderName = "Reports";

    /// <summary>An error that repeats in every frame must not flood the service.</summary>
    private const int MaxErrorsPerRun = 50;

    /// <summary>The library insists on an address even when it is given another transport.</summary>
    private const string UnusedAddress = "http://none@localhost/0";

    private readonly ConcurrentDictionary<string, string> _tags = new();
    private readonly ConcurrentDictionary<string, object> _contexts = new();
    private readonly HashSet<string> _reportedErrors = [];
    private readonly Lock _lock = new();
    private (string? Name, string? Email, string? AccountId) _user;
    private IDisposable? _logSubscription;

    /// <summary>Made for the first report, so that a run without one never loads the library.</summary>
    private Connection? _connection;

    public sealed record Attachment(byte[] Bytes, string FileName, string ContentType);

    /// <param name="Result">"Success", or why the feedback was not sent.</param>
    public readonly record struct FeedbackOutcome(string Id, string Result)
    {
        public bool IsSuccess => Result == nameof(CaptureFeedbackResult.Success);
    }

    public bool IsEnabled { get; private set; } = configuration.LoggingEnabled;

    /// <summary>From now on, reports each distinct logged error and the exception that ends the process.</summary>
    public void WatchForErrors()
    {
        _logSubscription = Logging.WriteTo(new ErrorSink(this));
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public void SetUser(string? name, string? email, string? accountId)
    {
        lock (_lock)
            _user = (name, email, accountId);
    }

    public void SetTag(string name, string value) => _tags[name] = value;

    public void SetContext(string name, object? value)
    {
        if (value is null)
            _contexts.TryRemove(name, out _);
        else
            _contexts[name] = value;
    }

    /// <summary>Undoes <see cref="Close"/>, as far as the configuration allows reporting.</summary>
    public void Restart()
    {
        lock (_lock)
        {
            // What was gathered while reporting was off describes a deployment that wants none of it sent.
            _contexts.Clear();
            _user = default;
            IsEnabled = configuration.LoggingEnabled;
        }
    }

    public void Close()
    {
        lock (_lock)
            IsEnabled = false;
    }

    /// <returns>The identifier of the event, which has the info level and carries the tag besides the scope's.</returns>
    public string CaptureMessage(string text, string tagName, string tagValue)
    {
        var report = new SentryEvent { Message = text, Level = SentryLevel.Info };
        report.SetTag(tagName, tagValue);
        return Capture(report).ToString();
    }

    public FeedbackOutcome CaptureFeedback(
        string message,
        string email,
        string name,
        string eventId,
        Attachment? attachment
    )
    {
        var hint = new SentryHint();
        if (attachment is not null)
            hint.AddAttachment(attachment.Bytes, attachment.FileName, AttachmentType.Default, attachment.ContentType);

        var feedback = new SentryFeedback(message, email, name, associatedEventId: SentryId.Parse(eventId));
        lock (_lock)
        {
            if (Connect() is not { } connection)
                return new("", nameof(CaptureFeedbackResult.DisabledHub));
            var id = connection.Client.CaptureFeedback(feedback, out var result, CurrentScope(connection), hint);
            return new(id.ToString(), result.ToString());
        }
    }

    /// <summary>Waits a moment for the reports that are still under way.</summary>
    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        _logSubscription?.Dispose();
        Close();
        Interlocked.Exchange(ref _connection, null)?.Client.Dispose();
    }

    private void CaptureError(string text)
    {
        lock (_lock)
        {
            if (IsEnabled && _reportedErrors.Count < MaxErrorsPerRun && _reportedErrors.Add(text))
                Capture(
                    new SentryEvent
                    {
                        Message = new() { Formatted = text },
                        Level = SentryLevel.Error,
                    }
                );
        }
    }

    private void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        Capture(new SentryEvent(crash.ExceptionObject as Exception) { Level = SentryLevel.Fatal });
        _connection?.Client.Flush();
    }

    private SentryId Capture(SentryEvent report)
    {
        lock (_lock)
            return Connect() is { } connection
                ? connection.Client.CaptureEvent(report, CurrentScope(connection))
                : default;
    }

    private Connection? Connect()
    {
        if (!IsEnabled)
            return null;
        if (_connection is not null)
            return _connection;

        var options = new SentryOptions
        {
            Dsn = configuration.ReportingAddress ?? UnusedAddress,
            Transport = configuration.ReportingAddress is null ? new ReportFolder(dataFolder.PathOf(FolderName)) : null,
            Release = AppVersion.Text,
            AttachStacktrace = false,
            SendClientReports = false,
        };
        configuration.Configure(options);
        return _connection = new Connection(options, new SentryClient(options));
    }

    private Scope CurrentScope(Connection connection)
    {
        var scope = new Scope(connection.Options)
        {
            User = new() { Username = _user.Name, Email = _user.Email },
        };
        if (_user.AccountId is { } accountId)
            scope.User.Other["TavrelID"] = accountId;
        scope.SetTags(_tags);
        foreach (var (name, value) in _contexts)
            scope.Contexts[name] = value;
        return scope;
    }

    private sealed record Connection(SentryOptions Options, SentryClient Client);

    private sealed class ErrorSink(CrashReporter reporter) : Observer<Message>
    {
        protected override void OnNextCore(Message message)
        {
            if (message.Level is LogLevel.Error or LogLevel.Critical)
                reporter.CaptureError(message.Fill());
        }

        protected override void OnErrorResumeCore(Exception error) { }

        protected override void OnCompletedCore(R3.Result result) { }
    }
}
