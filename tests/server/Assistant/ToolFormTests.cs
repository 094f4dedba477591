using System.Net;
using System.Runtime.Versioning;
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
