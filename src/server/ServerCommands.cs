/*
 * Runs a server in this process, or confirms a login code against one that already runs on the
 * same data folder. Serve starts the server and then waits on one completion source that a
 * cancelled token or a signal completes. Confirm finds the server's address through the data
 * folder, writes a session for the local owner straight into the database, and uses its token for
 * one HTTP request. That session is ended however the request turns out.
 */
using System.Net;
using System.Net.Http.Json;
using System.Runtime.InteropServices;
using Tavrel.Server.Accounts;
using Tavrel.Server.Storage;

namespace Tavrel.Server;

/// <summary>The server's two commands. Each tells a failure in one line and returns the process's exit code.</summary>
public static class ServerCommands
{
    public const string DefaultUrls = "http://127.0.0.1:5720";

    /// <summary>Runs the server alone until the process is interrupted or <paramref name="stop"/> is cancelled.</summary>
    public static async Task<int> Serve(
        string dataFolder,
        string? urls,
        TextWriter output,
        TextWriter error,
        CancellationToken stop = default,
        string? transcripts = null
    )
    {
        // Continuations run asynchronously, so the shutdown does not run inside the signal handler
        // or the caller's cancellation.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var cancelled = stop.Register(() => stopped.TrySetResult());
        // Registered before the start, so a signal that comes while the server starts is
        // remembered: the wait below then ends at once.
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        // The log callback may be called on any thread, so its lines go through a synchronized
        // writer.
        var log = TextWriter.Synchronized(error);
        TavrelServer server;
        try
        {
            // The options are built inside the try too, so a transcript file that fails to load
            // also ends in the one-line message and exit code 1.
            server = await TavrelServer.Start(
                new ServerOptions
                {
                    DataFolder = dataFolder,
                    Urls = urls ?? DefaultUrls,
                    Transcriber = transcripts is null
                        ? Assistant.PocketsphinxTranscriber.Find()
                        : Assistant.ScriptedTranscriber.FromFile(transcripts),
                    Log = (level, text) =>
                        log.WriteLine($"[{TimeProvider.System.GetLocalNow():HH:mm:ss}] [{level}] {text}"),
                }
            );
        }
        catch (Exception exception)
        {
            log.WriteLine($"The server cannot start: {exception.Message}");
            return 1;
        }

        await using (server)
        {
            output.WriteLine($"Serving at {server.Url}");
            output.WriteLine($"Join with: ./run --routes-url={server.Url}");
            await stopped.Task;
        }

        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Keeps the signal from ending the process by default, which would skip the disposal
            // of the server.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }

    /// <summary>Logs in the program that shows <paramref name="code"/> as the local owner of a running server.</summary>
    /// <remarks>The right to write to the data folder is the proof of being that owner.</remarks>
    public static async Task<int> Confirm(string dataFolder, string code, TextWriter output, TextWriter error)
    {
        // Null when the folder holds no address file, or when its lock can be taken because the
        // server that wrote the address is gone.
        if (DataFolder.UrlOfRunningServer(dataFolder) is not { } url)
            return Fail($"No server is running on {dataFolder}.");

        using var database = new Database(dataFolder);
        var sessions = new SessionStore(database, TimeProvider.System);
        var owner = new UserStore(database).LocalOwner;
        var token = sessions.Start(owner);
        // Without a proxy, the request and its bearer token go directly to the server's address.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        try
        {
            http.DefaultRequestHeaders.Authorization = new("Bearer", token);
            using var response = await http.PostAsJsonAsync(url + DeviceCodeEndpoints.ConfirmPath, new { code });
            if (response.StatusCode == HttpStatusCode.NotFound)
                return Fail($"No program is showing the code {code}.");
            response.EnsureSuccessStatusCode();
            output.WriteLine($"Confirmed: that program is logging in as {owner.Name}.");
            return 0;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            // TaskCanceledException is how HttpClient reports a timeout. Other exceptions reach
            // the caller, after the session has ended.
            return Fail($"The server at {url} did not confirm the code: {exception.Message}");
        }
        finally
        {
            await EndSession();
        }

        // Through the server, which forgets the session as it ends it; here only if the server cannot be reached.
        async Task EndSession()
        {
            try
            {
                using var ended = await http.PostAsJsonAsync(url + LoginEndpoints.LogoutPath, new { token });
                if (ended.IsSuccessStatusCode)
                    return;
            }
            catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException) { }
            // Reached after an unsuccessful status too, not only after a failed connection. The
            // database is still open here, as it is disposed only when the method ends.
            sessions.End(token);
        }

        int Fail(string line)
        {
            error.WriteLine(line);
            return 1;
        }
    }
}
