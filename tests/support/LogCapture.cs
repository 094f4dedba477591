using System.Collections.Concurrent;
using System.Globalization;
using R3;
using Tavrel.Application.Logs;

namespace Tavrel.Testing;

/// <summary>
/// Collects what the process logs until it is disposed. Tests run in parallel and share the log: look for your own
/// lines, and do not count on being alone.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private static readonly AsyncLocal<LogCapture?> CurrentFlow = new();

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _lines = new();
    private readonly IDisposable _subscription;

    static LogCapture()
    {
        Logging.Init(synchronous: true);
        ObservableSystem.RegisterUnhandledExceptionHandler(Logging.Exception);
    }

    public LogCapture()
        : this(ownFlowOnly: false) { }

    private LogCapture(bool ownFlowOnly) =>
        _subscription = Logging.WriteTo(new Sink(_lines, ownFlowOnly ? this : null));

    /// <summary>
    /// Collects only what is logged from here on by the caller's own flow: its calls and the work that they start,
    /// however far that work awaits. Tests running beside it are not heard, nor work started before.
    /// </summary>
    public static LogCapture OfThisFlow()
    {
        var capture = new LogCapture(ownFlowOnly: true);
        CurrentFlow.Value = capture;
        return capture;
    }

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    /// <summary>Each line with the level it was logged at.</summary>
    public IEnumerable<(LogLevel Level, string Text)> Entries => _lines;

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public IEnumerable<string> At(LogLevel level) =>
        _lines.Where(line => line.Level == level).Select(line => line.Text);

    public bool Has(string text) => Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void Dispose() => _subscription.Dispose();

    /// <param name="flow">When given, only lines logged where that capture's flow reaches are kept.</param>
    private sealed class Sink(ConcurrentQueue<(LogLevel, string)> lines, LogCapture? flow) : Observer<Message>
    {
        // The log is synchronous here, so this runs on the logging call's own flow.
        protected override void OnNextCore(Message message)
        {
            if (flow is null || CurrentFlow.Value == flow)
                lines.Enqueue(
                    (message.Level, string.Format(CultureInfo.InvariantCulture, message.Template, message.Payloads))
                );
        }

        protected override void OnErrorResumeCore(Exception error)
        {
            if (flow is null || CurrentFlow.Value == flow)
                lines.Enqueue((LogLevel.Error, error.ToString()));
        }

        protected override void OnCompletedCore(R3.Result result) { }
    }
}
