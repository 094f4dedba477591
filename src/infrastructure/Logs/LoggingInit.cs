using System.Globalization;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Logs;

/// <summary>Gives a run its log file, and uploads that file while a user is logged in.</summary>
public sealed class LoggingInit(
    AppDataFolder dataFolder,
    World world,
    IAccountApiConnector accountApiConnector,
    LoginMenuViewModel loginMenuViewModel,
    TimeProvider time
) : IDisposable
{
    private static readonly TimeSpan UploadInterval = TimeSpan.FromMinutes(3);

    /// <summary>An upload starts this long after its first trigger, and stands for all that came meanwhile.</summary>
    private static readonly TimeSpan UploadDelay = TimeSpan.FromSeconds(15);

    private static readonly string[] IgnoredLogPrefixes = ["[MetaXRFeature]"];

    private readonly CompositeDisposable _disposable = [];
    private AuthToken _authToken = AuthToken.Empty;

    /// <summary>Creates the process's log and its console. The entry point calls it once, before anything else.</summary>
    public static void InitProcess(bool synchronousLogging, TextWriter output, TextWriter errors)
    {
        Logging.Init(synchronousLogging);
        Logging.WriteTo(new ConsoleLogger(output, errors));
        ObservableSystem.RegisterUnhandledExceptionHandler(Logging.Exception);
        TaskScheduler.UnobservedTaskException += LogUnobserved;
    }

    public void Init(bool redirectEngineLogs)
    {
        InitBuildLogging();
        if (redirectEngineLogs)
            world.Logged += ReceiveLog;
    }

    public static bool IsIgnoredLog(string condition) =>
        IgnoredLogPrefixes.Any(prefix => condition.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Sends the whole file. A failure is logged as an error, which in turn triggers the next attempt.</summary>
    public async Task UploadLogs(string logPath, AuthToken authToken)
    {
        if (authToken == AuthToken.Empty)
            return;

        var name = Path.GetFileName(logPath);
        if (!(await accountApiConnector.AddRemoteLogs([name], authToken)).TryGetValue(out var added, out var error))
        {
            Logging.Error("Adding remote logs failed: {0}", error);
            return;
        }

        if (added?.UploadUrls?.GetValueOrDefault(name) is not { } uploadUrl)
            return;

        await using var file = new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        await file.ReadExactlyAsync(bytes);
        if (!(await accountApiConnector.UploadRemoteLog(uploadUrl, bytes)).TryGetValue(out _, out error))
            Logging.Error("Uploading remote logs failed: {0}", error);
    }

    /// <summary>Ends the uploads and closes the file, once it holds everything that was logged so far.</summary>
    public void Dispose()
    {
        Logging.Flush();
        _disposable.Dispose();
    }

    private void InitBuildLogging()
    {
        var name = string.Format(
            CultureInfo.InvariantCulture,
            "Tavrel2_{0:yyyy-MM-dd_HH-mm-ss}.txt",
            time.GetLocalNow()
        );
        var logPath = dataFolder.PathOf(Path.Combine("History", name));
        var file = new FileLogger(logPath, alwaysFlush: true);

        loginMenuViewModel.LoggedIn.Subscribe(login => _authToken = login.AuthToken).AddTo(_disposable);
        loginMenuViewModel.LoggedOut.Subscribe(_ => _authToken = AuthToken.Empty).AddTo(_disposable);
        Observable
            .Merge(Observable.Interval(UploadInterval, time), file.ErrorWritten)
            .ThrottleLast(UploadDelay, time)
            .Select(_ => _authToken)
            .SafeObserveOnThreadPool()
            .SelectMany(token => UploadLogs(logPath, token).ToObservableStream())
            .Subscribe()
            .AddTo(_disposable);
        Logging.WriteTo(file).AddTo(_disposable);
    }

    /// <summary>
    /// Work that nobody awaited failed. It is heard only once the collector finalises its task, long after, on the
    /// finalizer's thread: the line says so, since it may fall among another action's lines.
    /// </summary>
    private static void LogUnobserved(object? sender, UnobservedTaskExceptionEventArgs unobserved)
    {
        unobserved.SetObserved();
        foreach (var error in unobserved.Exception.InnerExceptions)
            Logging.Exception("Work that nobody awaited failed earlier: {0}", error);
    }

    private static void ReceiveLog(LogEntry entry)
    {
        var text = entry.Exception is null ? entry.Message : $"{entry.Message}\n{entry.Exception}";
        if (entry.Severity == LogSeverity.Error)
            Logging.ErrorFromEngine("{0}", text);
        else if (entry.Severity == LogSeverity.Warning)
            Logging.WarningFromEngine("{0}", text);
        else if (!IsIgnoredLog(entry.Message))
            Logging.DebugFromEngine("{0}", text);
    }
}
