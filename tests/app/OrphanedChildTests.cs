using System.Diagnostics;
using System.Text;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.App.Tests;

public sealed class OrphanedChildTests
{
    [Fact]
    public async Task A_killed_server_leaves_no_open_babel_behind()
    {
        using var folder = new TemporaryFolder();
        await using var fixture = await ServerFixture.Start(options =>
            options with
            {
                DataFolder = Path.Combine(folder.Path, "server"),
            }
        );
        var client = new ApiClient(fixture, fixture.CreateUser());
        var workspace = await client.AddWorkspace();
        await fixture.Stop();

        int converter;
        using (var server = await ServerProcess.Start(folder.Path, fixture.Url))
        {
            var upload = new MemoryStream(Encoding.UTF8.GetBytes(StallingFiles.Pdb));
            await client.Run(Operations.LoadMolecules(new("stall.pdb", upload), workspace));
            // Its orders come at once; the converter asked for its descriptors beside them is the one that stalls.
            await Wait.Until(() => ChildrenOf(server.Id).Any(Describes));
            converter = ChildrenOf(server.Id).Single(Describes);
        }

        // Its limit was kept by the server, which is gone: without a signal from the kernel it would run for minutes.
        try
        {
            await Wait.Until(() => !IsAlive(converter));
        }
        finally
        {
            if (IsAlive(converter))
                Process.GetProcessById(converter).Kill();
        }
    }

    private static bool Describes(int converter)
    {
        try
        {
            return File.ReadAllText($"/proc/{converter}/cmdline").Split('\0').Contains("--add");
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static IEnumerable<int> ChildrenOf(int parent) => ProcessStat.ChildrenOf(parent, "obabel");

    private static bool IsAlive(int pid) => ProcessStat.Of(pid) is { State: not 'Z' };
}
