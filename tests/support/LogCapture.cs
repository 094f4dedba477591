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
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _lines = new();
    private readonly IDisposable _subscription;

    static LogCapture()
    {
        Logging.Init(synchronous: true);
        ObservableSystem.RegisterUnhandledExceptionHandler(Logging.Exception);
    }

    public LogCapture() => _subscription = Logging.WriteTo(new Sink(_lines));

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public IEnumerable<string> At(LogLevel level) =>
        _lines.Where(line => line.Level == level).Select(line => line.Text);

    public bool Has(string text) => Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void Dispose() => _subscription.Dispose();

    private sealed class Sink(ConcurrentQueue<(LogLevel, string)> lines) : Observer<Message>
    {
        protected override void OnNextCore(Message message) =>
            lines.Enqueue(
                (message.Level, string.Format(CultureInfo.InvariantCulture, message.Template, message.Payloads))
            );

        protected override void OnErrorResumeCore(Exception error) => lines.Enqueue((LogLevel.Error, error.ToString()));

        protected override void OnCompletedCore(R3.Result result) { }
    }
}
