/*
 * Turns each message into a timed entry and appends it to the file under a lock, so that entries
 * from different threads do not mix. A failure to format or write, or an error from the stream
 * itself, takes the same path again as an error entry. Once an entry of level Error or above is
 * written, ErrorWritten fires, which LoggingInit uses to trigger an upload.
 */
using System.Globalization;
using System.Text;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.Logs;

/// <summary>Appends the log to a file, which others may read meanwhile.</summary>
public sealed class FileLogger : Observer<Message>
{
    private const int HeaderRuleLength = 120;

    /// <summary>
    /// Indexed by the number of the LogLevel, so the order must follow that enum.
    /// </summary>
    private static readonly string[] LevelTexts = ["Trace", "Debug", "Info", "Warning", "Error", "Critical"];

    private readonly Subject<Unit> _errorWritten = new();
    private readonly Lock _lock = new();
    private readonly FileStream _fileStream;
    private readonly bool _alwaysFlush;
    private bool _firstMessage = true;

    public FileLogger(string path, bool alwaysFlush)
    {
        // A bare name such as "log.txt" gives an empty folder and a root gives null; both are
        // refused.
        if (Path.GetDirectoryName(path) is not { Length: > 0 } folder)
            throw new ArgumentException($"Cannot find directory in path={path}", nameof(path));
        Directory.CreateDirectory(folder);
        _fileStream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _alwaysFlush = alwaysFlush;
    }

    public Observable<Unit> ErrorWritten => _errorWritten;

    protected override void OnNextCore(Message message)
    {
        try
        {
            LogToFile(message);
        }
        catch (Exception error)
        {
            LogFailure(error.Message);
        }
    }

    protected override void OnErrorResumeCore(Exception error) => LogFailure(error.Message);

    protected override void OnCompletedCore(R3.Result result)
    {
        if (result.IsFailure)
            LogFailure(result.Exception.ToString());
    }

    protected override void DisposeCore()
    {
        _errorWritten.OnCompleted();
        lock (_lock)
            _fileStream.Dispose();
    }

    private void LogToFile(Message message)
    {
        // Formatted before the lock is taken, so a message that cannot be filled in writes nothing
        // and holds nobody up.
        var entry = Format(message);
        lock (_lock)
        {
            // The header goes out in one write with the first entry. The flag falls only
            // afterwards, so if that write throws, the next entry carries the header.
            _fileStream.Write(Encoding.UTF8.GetBytes(_firstMessage ? Header(message.Timestamp) + entry : entry));
            _firstMessage = false;
            if (_alwaysFlush)
                _fileStream.Flush();
        }

        // Raised outside the lock, so subscribers do not hold up other writers, and after any
        // flush, so they can find the entry in the file.
        if (message.Level >= LogLevel.Error)
            _errorWritten.OnNext(Unit.Default);
    }

    private void LogFailure(string text)
    {
        try
        {
            // The text is passed as an argument, not as the template, so that braces in it are not
            // read as placeholders.
            LogToFile(
                new Message(
                    TimeProvider.System.GetLocalNow().DateTime,
                    "{0}",
                    [text],
                    LogLevel.Error,
                    FromEngine: false
                )
            );
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // Reporting this would come straight back here.
        }
    }

    /// <summary>
    /// The slashes in a date format stand for the culture's own separator, hence the invariant
    /// culture.
    /// </summary>
    private static string Header(DateTime date) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{date:yyyy/MM/dd} {new string('-', HeaderRuleLength)}\n\nVersion: {AppVersion.Full}\n\n"
        );

    /// <summary>
    /// An entry reads "[14:05:09]  [Warning] text" and ends with a blank line. A level beyond the
    /// table throws, which OnNextCore logs as a failure.
    /// </summary>
    private static string Format(Message message)
    {
        var level = (int)message.Level;
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(level, LevelTexts.Length);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"[{message.Timestamp:HH:mm:ss}]  [{LevelTexts[level]}] {message.Fill()}\n\n"
        );
    }
}
