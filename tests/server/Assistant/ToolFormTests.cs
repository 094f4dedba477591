using System.Net;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Chemistry;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Assistant;

/// <summary>Alone, so that what the process allocates meanwhile is what the server allocates for the runs.</summary>
[CollectionDefinition(nameof(ToolFormTests), DisableParallelization = true)]
public sealed class ToolFormCollection;

/// <summary>
/// A run's files lie on disk while it waits, and become text only in its place: one caller's many runs of large files
/// cost the server the text of those that run, not of all that it sent.
/// </summary>
[Collection(nameof(ToolFormTests))]
public sealed class ToolFormTests
{
    private const int FileBytes = 8 << 20;

    /// <summary>One caller's runs sent at once: two of them take places, and the others wait.</summary>
    private const int Runs = 8;

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Many_runs_of_large_files_hold_the_text_of_those_that_run_only()
    {
        using var folder = new TemporaryFolder();
        var (converter, started) = SilentConverter.In(folder);
        var openBabel = new OpenBabel(converter) { Clock = new FakeTimeProvider() };
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton(openBabel),
            }
        );
        var (many, other) = (server.CreateUser(), server.CreateUser());
        int Started() => SilentConverter.Runs(started).Length;
        var structure = new byte[FileBytes];
        Array.Fill(structure, (byte)'X');
        var before = GC.GetTotalAllocatedBytes(precise: true);

        using var ending = new CancellationTokenSource();
        var runs = Enumerable
            .Range(0, Runs)
            .Select(_ => Protonate(server.Http(many, IPAddress.Loopback), structure, ending.Token))
            .ToList();
        await Wait.Until(() => Started() >= 2);
        runs.Add(Protonate(server.Http(other, IPAddress.Parse("127.0.0.2")), structure, ending.Token));
        await Wait.Until(() => Started() >= 3);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        // Each of the three that run holds its file as text, twice while it is decoded: less than the text of the one
        // caller's eight files, which reading every form as it came took more than twice over.
        Assert.InRange(allocated, 0, (long)Runs * FileBytes * sizeof(char));
        Assert.Equal(3, Started());
        await ending.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Task.WhenAll(runs));
    }

    /// <summary>
    /// A tool reads its arguments as a tree of some hundred bytes a value: a list of a million empty records in 3 MB
    /// took 120 MB to read and refuse. Arguments of more values than a tool reads are refused before they are read so.
    /// </summary>
    [Fact]
    public async Task Arguments_of_more_values_than_a_tool_reads_are_refused_before_they_are_read()
    {
        await using var server = await ServerFixture.Start();
        var http = server.Http(server.CreateUser());
        var args =
            """{"ligands_smiles_list":["C"],"descriptors":["""
            + string.Join(',', Enumerable.Repeat("{}", 1 << 20))
            + "]}";
        await Run();
        var before = GC.GetTotalAllocatedBytes(precise: true);

        Assert.Equal("'args' may hold at most 200,000 values.", await Run());

        // Its text, 3 MB, sent and read as characters and as bytes.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 32 << 20);

        async Task<string?> Run()
        {
            using var content = new MultipartFormDataContent { { new StringContent(args), "args" } };
            using var answer = await http.PostAsync("api/tools/drug-likeness/run", content);
            Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
            return (string?)JsonNode.Parse(await answer.Content.ReadAsStringAsync())?["detail"];
        }
    }

    private static async Task Protonate(HttpClient http, byte[] structure, CancellationToken cancellation)
    {
        using (http)
        {
            using var content = new MultipartFormDataContent
            {
                { new StringContent("{}"), "args" },
                { new ByteArrayContent(structure), "structure_pdb", "large.pdb" },
            };
            using var answer = await http.PostAsync("api/tools/protonate/run", content, cancellation);
        }
    }
}
