using System.Diagnostics;

namespace Tavrel.App.Tests;

/// <summary>The real program's <c>serve</c> command, as a child process. Disposal kills it without warning.</summary>
internal sealed class ServerProcess(Process child) : IDisposable
{
    public static async Task<ServerProcess> Start(string dataFolder, string url)
    {
        string[] arguments = [typeof(CommandLine).Assembly.Location, "serve", "--data", dataFolder, "--urls", url];
        var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var server = new ServerProcess(child);
        try
        {
            Assert.StartsWith("Serving at", await child.StandardOutput.ReadLineAsync().WaitAsync(Wait.Limit));
            return server;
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
        child.Kill();
        child.WaitForExit();
        child.Dispose();
    }
}
