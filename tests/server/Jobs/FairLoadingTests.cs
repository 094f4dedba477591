using System.Diagnostics;
using System.Net;
using System.Runtime.Versioning;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Chemistry;
using Tavrel.GraphQLClient;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Jobs;

/// <summary>Files that keep Open Babel busy cost their own user a few seconds, and nobody else anything.</summary>
public sealed class FairLoadingTests : ApiTests
{
    /// <summary>
    /// Far short of what a converter that is not stopped at its limit keeps a load waiting: minutes. A load cut off
    /// after five seconds has taken more than twenty on a loaded machine.
    /// </summary>
    private static readonly TimeSpan WellBeforeAStallEnds = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Its orders come at once and fail the valence check; its descriptors, asked for beside them, keep the converter
    /// busy until its limit, which the load waits for as it always has.
    /// </summary>
    [Fact]
    public async Task A_stalling_ligand_keeps_its_connectivity_and_its_entry_says_why()
    {
        await AssertStalledLoad(
            Owner,
            Workspace,
            "Small molecules whose bond orders cannot be found (LIG) have single bonds only and no computed properties."
        );
    }

    /// <summary>A converter that never answers runs out of time on the orders, and the descriptors are given up.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_ligand_whose_orders_never_come_keeps_its_connectivity_and_its_entry_says_why()
    {
        using var folder = new TemporaryFolder();
        await using var server = await WithSilentConverter(folder, spares: 2);
        var owner = new ApiClient(server, server.CreateUser());
        var workspace = await owner.AddWorkspace();

        await AssertStalledLoad(
            owner,
            workspace,
            "Ligands have single bonds only and no computed properties. Open Babel did not finish within 5 seconds."
        );
    }

    /// <summary>The stalling file loads well before a stall would end, says why, and keeps its ligand's connectivity.</summary>
    private static async Task AssertStalledLoad(ApiClient owner, Guid workspace, string message)
    {
        var clock = Stopwatch.StartNew();
        var job = await LoadingTests.Upload(owner, workspace, "stall.pdb", StallingFiles.Pdb);
        var statuses = await owner.Follow(Operations.OnLoadingStatus(job));

        Assert.InRange(clock.Elapsed, TimeSpan.Zero, WellBeforeAStallEnds);
        Assert.True((await owner.OutcomeOfLoad(job)).Success);
        var warning = statuses.Select(status => status.Progress).OfType<LoadingReportProgress>().Single();
        Assert.Equal(message, warning.Report.Issues.Single().Message);
        await AssertSingleBonds(owner, workspace);
    }

    /// <summary>A server whose converter, kept in <paramref name="folder"/>, never answers.</summary>
    [UnsupportedOSPlatform("windows")]
    private static Task<ServerFixture> WithSilentConverter(TemporaryFolder folder, int spares) =>
        WithConverter(SilentConverter.In(folder).Converter, spares, TimeProvider.System);

    /// <param name="clock">The clock on which the converter's limits pass.</param>
    private static Task<ServerFixture> WithConverter(string converter, int spares, TimeProvider clock)
    {
        var openBabel = new OpenBabel(converter, spares) { Clock = clock };
        return ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton(openBabel),
            }
        );
    }

    private static async Task AssertSingleBonds(ApiClient owner, Guid workspace)
    {
        var model = Assert.Single(await owner.Run(Operations.GetModel(workspace, 1, null)));
        Assert.Equal(48, model.Bonding.Kind.Length);
        Assert.All(model.Bonding.Kind, kind => Assert.Equal(1, kind));
    }

    /// <summary>
    /// Open Babel's distance geometry starts from random coordinates, so even a SMILES that keeps it busy for minutes
    /// is now and then built at once. A converter that never answers runs out of time every time.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_smiles_that_cannot_be_built_in_time_is_refused_with_a_sentence()
    {
        using var folder = new TemporaryFolder();
        await using var server = await WithSilentConverter(folder, spares: 0);
        var owner = new ApiClient(server, server.CreateUser());
        var workspace = await owner.AddWorkspace();

        var clock = Stopwatch.StartNew();
        var job = await owner.Run(Operations.LoadSmiles(StallingFiles.Smiles, workspace));
        var result = await owner.OutcomeOfLoad(job.Id);

        Assert.InRange(clock.Elapsed, TimeSpan.Zero, WellBeforeAStallEnds);
        Assert.False(result.Success);
        Assert.Matches(@"^Open Babel could not build the SMILES in 3D within \d+ seconds\.", result.Error);
    }

    /// <summary>
    /// One address may make many accounts, so its accounts share what one account may hold, and the places go round
    /// between accounts and addresses. A load waits for the converter's places only once it runs the converter, so one
    /// whose file needs none, as a protein's and its waters' does not, waits behind none of the slow files, whoever
    /// sent them from wherever. Their converter never answers and their limits pass on a clock that never moves, so
    /// they end only when given up: a load that waited for one of them would never end.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.2")]
    [InlineData("127.0.0.2", "127.0.0.2", "127.0.0.2")]
    [InlineData("127.0.0.1", "127.0.0.1", "127.0.0.1")]
    [InlineData("127.0.0.2", "127.0.0.3", "127.0.0.4")]
    [UnsupportedOSPlatform("windows")]
    public async Task Beside_slow_files_of_other_accounts_a_load_that_needs_no_converter_waits_for_none_of_them(
        params string[] addresses
    )
    {
        using var folder = new TemporaryFolder();
        var (converter, started) = SilentConverter.In(folder);
        await using var server = await WithConverter(converter, spares: 0, new FakeTimeProvider());
        var stalls = new List<(ApiClient Client, Guid Job)>();
        foreach (var address in addresses)
        {
            var stranger = new ApiClient(server, server.CreateUser(), IPAddress.Parse(address));
            var theirs = await stranger.AddWorkspace();
            for (var i = 0; i < 3; i++)
                stalls.Add((stranger, await LoadingTests.Upload(stranger, theirs, $"stall{i}.pdb", StallingFiles.Pdb)));
        }
        // The stalls hold the converter's places, all but one of them where they come from one address, before the
        // protein's load begins.
        var places = addresses.Distinct().Count() == 1 ? 2 : 3;
        await Wait.Until(() => SilentConverter.Runs(started).Length >= places);

        var owner = new ApiClient(server, server.CreateUser(), IPAddress.Loopback);
        await owner.Load(await owner.AddWorkspace(), "1ubi.pdb.gz");

        foreach (var (stranger, stall) in stalls)
            Assert.Equal("The job is still running.", await stranger.Refusal(Operations.GetLoadMoleculesResult(stall)));
        await Task.WhenAll(
            stalls.Select(async each =>
            {
                await each.Client.Run(Operations.CancelLoad(each.Job));
                await each.Client.OutcomeOfLoad(each.Job);
            })
        );
    }
}
