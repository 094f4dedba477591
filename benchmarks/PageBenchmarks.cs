/*
 * Prepares a server with two workspaces, then starts the benchmark program again as a child
 * process and passes on the figures it prints. The child gets its settings as arguments, and the
 * user's token and the workspace ids through environment variables that PageVisit reads back. The
 * server and the temporary folder outlive the child, since they are disposed after it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tavrel.Testing;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Benchmarks;

/// <summary>
/// The viewer of a host page, in a process of its own with a real window, against a server that holds 1tii and the
/// twenty models of 1ni7, each in a workspace of its own.
/// </summary>
internal sealed class PageBenchmarks : IBenchmarkGroup
{
    private const string Origin = "http://127.0.0.1:8080";

    public string Name => "page";

    public async Task Run()
    {
        await using var server = await ServerFixture.Start();
        var user = server.CreateUser();
        var owner = new ApiClient(server, user);
        var workspaces = new List<Guid>();
        foreach (var sample in (string[])["1tii.pdb.gz", "1ni7.pdb.gz"])
        {
            var workspace = await owner.AddWorkspace(sample);
            var entry = await owner.Load(workspace, sample);
            var scene = (await owner.Run(Operations.QueryScenes(null, workspace)))[0].Id;
            await owner.Run(Operations.AddDefaultComponents(new() { SceneId = scene, EntrySerial = entry }));
            // The order is part of the contract with the child, which addresses the workspaces by
            // index: 0 is 1tii, 1 is 1ni7.
            workspaces.Add(workspace);
        }

        using var folder = new TemporaryFolder();
        string[] arguments =
        [
            typeof(Visit).Assembly.Location,
            Visit.Option,
            PageVisit.Task,
            $"--routes-url={server.Url}",
            $"--page-port={FreePort()}",
            $"--page-origin={Origin}",
            $"--data={folder.PathOf("data")}",
            "--size=1280x720",
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment[PageVisit.TokenVariable] = user.Token;
        start.Environment[PageVisit.WorkspacesVariable] = string.Join(',', workspaces);
        using var visit = Process.Start(start)!;
        while (await visit.StandardOutput.ReadLineAsync() is { } line)
        {
            // Figures have three fields separated by tabs; other output of the child is dropped.
            // Reading to the end of the stream also keeps its pipe from filling up.
            if (line.Split('\t') is [_, _, _])
                Console.WriteLine(line);
        }

        await visit.WaitForExitAsync();
        if (visit.ExitCode != 0)
            throw new InvalidOperationException($"The page's viewer ended with exit code {visit.ExitCode}.");
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port. The listener is closed on return, so that
        // the child can bind it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
