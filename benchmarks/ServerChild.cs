using System.Diagnostics;
using System.Globalization;
using System.Net;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Storage;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

/// <summary>
/// The program's <c>serve</c> command in a process of its own, so that what its memory holds is the server's alone.
/// Its users are made in its database before it starts.
/// </summary>
internal sealed class ServerChild : IAsyncDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<SocketsHttpHandler> _handlers = [];
    private Process? _process;

    private ServerChild() { }

    public string Url { get; private set; } = "";

    /// <summary>A token for each user.</summary>
    public IReadOnlyList<string> Tokens { get; private set; } = [];

    public static async Task<ServerChild> Start(int users)
    {
        var child = new ServerChild();
        try
        {
            var data = Directory.CreateDirectory(Path.Combine(child._folder.Path, "server")).FullName;
            using (var database = new Database(data))
            {
                var (accounts, sessions) = (new UserStore(database), new SessionStore(database, TimeProvider.System));
                child.Tokens =
                [
                    .. Enumerable
                        .Range(1, users)
                        .Select(i => sessions.Start(accounts.Create($"user{i}", $"user{i}@example.org", null))),
                ];
            }

            string[] arguments =
            [
                Path.Combine(AppContext.BaseDirectory, "Tavrel.App.dll"),
                "serve",
                "--data",
                child._folder.Path,
                "--urls",
                "http://127.0.0.1:0",
            ];
            child._process = Process.Start(
                new ProcessStartInfo("dotnet", arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = false,
                }
            )!;
            var line = await child._process.StandardOutput.ReadLineAsync().WaitAsync(Wait.Limit) ?? "";
            child.Url = line.StartsWith("Serving at ", StringComparison.Ordinal)
                ? line["Serving at ".Length..]
                : throw new InvalidOperationException($"The server did not start: {line}");
            return child;
        }
        catch
        {
            await child.DisposeAsync();
            throw;
        }
    }

    /// <summary>The server's resident memory, in MB.</summary>
    public double ResidentMegabytes()
    {
        foreach (var line in File.ReadLines($"/proc/{_process!.Id}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line["VmRSS:".Length..^"kB".Length].Trim()) / 1024.0;
        }

        throw new InvalidOperationException("The kernel gives no resident size.");
    }

    /// <summary>The processor time that the server has taken so far, user and system, in seconds.</summary>
    public double ProcessorSeconds()
    {
        // The fields after the command's name, which is in parentheses and may hold spaces; the kernel counts in
        // hundredths of a second.
        var stat = File.ReadAllText($"/proc/{_process!.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture)
            ) / 100.0;
    }

    /// <param name="source">The loopback address that its connections come from, as one host's are.</param>
    public GqlClient Client(int user, IPAddress? source = null)
    {
        var handler = SourceAddressHandler.Create(source);
        lock (_handlers)
            _handlers.Add(handler);
        return new GqlClient(
            new HttpClient(handler)
            {
                BaseAddress = new Uri($"{Url}/graphql"),
                DefaultRequestHeaders = { Authorization = new("Bearer", Tokens[user]) },
                Timeout = Timeout.InfiniteTimeSpan,
            }
        );
    }

    public async ValueTask DisposeAsync()
    {
        if (_process is not null)
        {
            _process.Kill();
            await _process.WaitForExitAsync();
            _process.Dispose();
        }

        lock (_handlers)
            _handlers.ForEach(handler => handler.Dispose());
        _folder.Dispose();
    }
}
