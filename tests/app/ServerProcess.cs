using System.Diagnostics;
using System.Text;

namespace Tavrel.App.Tests;

/// <summary>The real program's <c>serve</c> command, as a child process. Disposal kills it without warning.</summary>
internal sealed class ServerProcess(Process child) : IDisposable
{
    /// <summary>
    /// Returns once the server says that it serves, however long a busy machine takes to start it; a server that ends
    /// first fails the start with what it said. The runner's limit on a test is what ends a start that never comes.
    /// </summary>
    public static async Task<ServerProcess> Start(string dataFolder, string url)
    {
        string[] arguments = [typeof(CommandLine).Assembly.Location, "serve", "--data", dataFolder, "--urls", url];
        var child = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // Read as it comes, so that the server never waits for a full pipe to log.
        var errors = new StringBuilder();
        child.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        child.BeginErrorReadLine();
        var server = new ServerProcess(child);
        try
        {
            var first = await child.StandardOutput.ReadLineAsync();
            if (first?.StartsWith("Serving at", StringComparison.Ordinal) == true)
                return server;

            // It has ended, or is about to: what it said is on its error stream.
            await child.WaitForExitAsync();
            lock (errors)
                throw new InvalidOperationException($"The server did not start:\n{errors}");
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    public int Id => child.Id;

    public void Dispose()
    {
        if (!child.HasExited)
            child.Kill();
        child.WaitForExit();
        child.Dispose();
    }
}
