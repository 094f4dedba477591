using Microsoft.Data.Sqlite;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Server;
using Tavrel.Server.Assistant;
using Tavrel.Server.Entries;
using ServerLogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Tavrel.App;

/// <summary>The server inside this process. The client reaches it over its sockets, like any other.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly TavrelServer _server;

    private LocalServer(TavrelServer server) => _server = server;

    public string Url => _server.Url;

    /// <inheritdoc cref="TavrelServer.RehearseLoad"/>
    internal (Guid Job, Task<bool> Refused) RehearseLoad() => _server.RehearseLoad();

    /// <inheritdoc cref="TavrelServer.RehearseDefaultComponents"/>
    internal Task<bool> RehearseDefaultComponents(Guid workspaceId) => _server.RehearseDefaultComponents(workspaceId);

    /// <summary>What became of the files of the command line: those left out, and what was mended in the others.</summary>
    public QueuedFiles LoadedFiles { get; private init; } = new([], []);

    /// <summary>The command line's files, put in a workspace once it is known who the window logs in as.</summary>
    private ReadFiles? _files;

    /// <summary>Done once the owner's next login finds the sample workspace, if it is to find it. It never fails.</summary>
    internal Task SampleQueued { get; private init; } = Task.CompletedTask;

    internal static async Task<Result<LocalServer>> Start(CommandLine commandLine, string? structureBankUrl)
    {
        TavrelServer server;
        try
        {
            var options = new ServerOptions { DataFolder = commandLine.ServerFolder, Log = Log };
            server = await TavrelServer.Start(
                options with
                {
                    PublicStructureBankUrl = structureBankUrl ?? options.PublicStructureBankUrl,
                    Transcriber = commandLine.Transcripts is { } lines
                        ? ScriptedTranscriber.FromFile(lines)
                        : PocketsphinxTranscriber.Find(),
                }
            );
        }
        catch (Exception failure) when (IsServerFailure(failure))
        {
            return CannotStart(failure);
        }

        // A start that fails from here on stops the server it began, which holds its port and its data folder.
        try
        {
            // The owner's login waits for it, so it is made while the window opens.
            if (commandLine.Operands.Count == 0)
                return new LocalServer(server) { SampleQueued = Task.Run(() => QueueSample(server)) };

            // First, so that files take its place in the queue and it does not open on a later start.
            QueueSample(server);
            if (server.ReadFiles(commandLine.Operands).TryGetValue(out var files, out var unreadable))
                return new LocalServer(server) { LoadedFiles = files.Outcome, _files = files };

            await server.DisposeAsync();
            return Result<LocalServer>.Fail(unreadable);
        }
        catch (Exception failure)
        {
            await server.DisposeAsync();
            if (IsServerFailure(failure))
                return CannotStart(failure);
            throw;
        }
    }

    private static bool IsServerFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or SqliteException;

    private static Result<LocalServer> CannotStart(Exception failure) =>
        Result<LocalServer>.Fail(new IOException($"The local server cannot start: {failure.Message}", failure));

    /// <summary>
    /// Stores a token of the local owner, unless somebody's login to this server is remembered. The command line's files
    /// then wait for whoever the window logs in as.
    /// </summary>
    internal async Task RememberOwnerIn(IAuthTokenRepository rememberedTokens)
    {
        // The owner has no password, so a token that has expired or is another server's would shut them out.
        var rememberedToken =
            (await rememberedTokens.Get()).TryGetValue(out var remembered, out _)
            && remembered.TryGetValue(out var token)
            && _server.AcceptsToken(token)
                ? token.Value
                : null;
        if (_files is not null)
            _server.QueueFiles(_files, rememberedToken);
        if (rememberedToken is null)
            (await rememberedTokens.Add(new AuthToken(_server.IssueOwnerToken()))).OrThrow();
    }

    public async ValueTask DisposeAsync()
    {
        await SampleQueued;
        await _server.DisposeAsync();
    }

    /// <summary>Without the sample, the program still serves its owner.</summary>
    private static void QueueSample(TavrelServer server)
    {
        try
        {
            server.QueueSampleWorkspace();
        }
        catch (Exception failure)
        {
            Logging.Error("The sample workspace could not be made: {0}", failure);
        }
    }

    private static void Log(ServerLogLevel level, string text)
    {
        const string Template = "[Server] {0}";
        if (level >= ServerLogLevel.Error)
            Logging.Error(Template, text);
        else if (level == ServerLogLevel.Warning)
            Logging.Warning(Template, text);
        else
            Logging.Debug(Template, text);
    }
}
