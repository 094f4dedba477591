using Microsoft.Extensions.Time.Testing;
using Tavrel.GraphQLClient;
using Tavrel.Server.Hosting;
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Tests.Jobs;

/// <summary>
/// Large loads share the server's memory in the order that they ask, each told its place as it waits; small ones, and
/// a large one that would be alone, never wait.
/// </summary>
public sealed class LoadBudgetTests
{
    private const long Large = LoadBudget.SmallBytes + 1;
    private const long Capacity = 3 * Large;

    [Fact]
    public async Task Large_loads_wait_in_turn_and_are_told_their_places_as_they_move_up()
    {
        var budget = new LoadBudget(Capacity, new MemoryReturn(new FakeTimeProvider()));
        using var first = budget.Open();
        using var second = budget.Open();
        await first.Reserve(2 * Large, _ => Assert.Fail("The first waited."), CancellationToken.None);
        await second.Reserve(Large, _ => Assert.Fail("The second waited."), CancellationToken.None);

        var (thirdPlaces, fourthPlaces) = (new List<int>(), new List<int>());
        using var third = budget.Open();
        using var fourth = budget.Open();
        var thirdIn = third.Reserve(2 * Large, thirdPlaces.Add, CancellationToken.None);
        // It would fit beside the first two, but it comes after one that waits.
        var fourthIn = fourth.Reserve(Large, fourthPlaces.Add, CancellationToken.None);
        using var small = budget.Open();
        await small.Reserve(LoadBudget.SmallBytes, _ => Assert.Fail("A small load waited."), CancellationToken.None);
        Assert.False(thirdIn.IsCompleted || fourthIn.IsCompleted);
        // It counts as any other, and leaves the room it took.
        small.Dispose();

        first.Dispose();
        await thirdIn.WaitAsync(Wait.Limit);
        Assert.False(fourthIn.IsCompleted);
        second.Dispose();
        await fourthIn.WaitAsync(Wait.Limit);

        Assert.Equal([1], thirdPlaces);
        Assert.Equal([2, 1], fourthPlaces);
    }

    [Fact]
    public async Task A_load_larger_than_the_budget_goes_alone_and_one_that_gives_up_leaves_the_line()
    {
        var budget = new LoadBudget(Capacity, new MemoryReturn(new FakeTimeProvider()));
        using var huge = budget.Open();
        await huge.Reserve(10 * Capacity, _ => Assert.Fail("A load that was alone waited."), CancellationToken.None);

        using var giving = new CancellationTokenSource();
        using var leaving = budget.Open();
        using var after = budget.Open();
        var places = new List<int>();
        var left = leaving.Reserve(Large, _ => { }, giving.Token);
        var afterIn = after.Reserve(Large, places.Add, CancellationToken.None);
        await giving.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => left.WaitAsync(Wait.Limit));
        Assert.False(afterIn.IsCompleted);

        huge.Dispose();
        await afterIn.WaitAsync(Wait.Limit);
        Assert.Equal([2, 1], places);
    }
}

/// <summary>A large file's load waits for the memory that another holds, and says so with its place, then loads.</summary>
public sealed class LoadTurnTests : ApiTests
{
    /// <summary>Enough atoms that the file's reading needs more than a small load may take.</summary>
    private const int Atoms = 200_000;

    /// <summary>
    /// Many atoms, or a file of a few megabytes whose every few lines are a frame or a model of their own, which cost
    /// far more than their text.
    /// </summary>
    public static TheoryData<string> Files => ["waters.pdb", "frames.xyz", "models.pdb", "records.sdf"];

    private static string Text(string name) =>
        name switch
        {
            "waters.pdb" => WaterFile.Of(Atoms),
            "frames.xyz" => string.Concat(Enumerable.Range(0, 120_000).Select(i => $"1\n\nC {i % 100} 0 0\n")),
            "records.sdf" => string.Concat(
                Enumerable
                    .Range(0, 10_000)
                    .Select(i =>
                        $"m{i}\n  by hand\n\n  1  0  0  0  0  0  0  0  0  0999 V2000\n{i % 10, 10:F4}    0.0000    0.0000 "
                        + $"{(i % 2 == 0 ? "C " : "N ")}  0  0\nM  END\n$$$$\n"
                    )
            ),
            _ => string.Concat(
                Enumerable
                    .Range(0, 30_000)
                    .Select(i =>
                        $"MODEL {i + 1, 8}\nHETATM    1  {(i % 2 == 0 ? "O   HOH" : "NA   NA")} A   1       0.000   0.000   "
                        + $"0.000  1.00  0.00          {(i % 2 == 0 ? " O" : "NA")}\nENDMDL\n"
                    )
            ),
        };

    [Theory]
    [MemberData(nameof(Files))]
    public async Task A_large_load_waits_for_memory_with_its_place_and_then_loads(string name)
    {
        using var holder = Server.Get<LoadBudget>().Open();
        await holder.Reserve(1L << 40, _ => { }, CancellationToken.None);
        var text = Text(name);
        var job = await LoadingTests.Upload(Owner, Workspace, name, text);
        using (var following = await Owner.Subscribe(Operations.OnLoadingStatus(job)))
        {
            var statuses = await following.Statuses(until: status =>
                status.Progress is LoadingQueueProgress || status.Done
            );
            Assert.Equal(1, Assert.IsType<LoadingQueueProgress>(statuses[^1].Progress).Place);
        }

        holder.Dispose();
        var outcome = await Owner.OutcomeOfLoad(job);
        Assert.True(outcome.Success, outcome.Error);
        var model = (await Owner.Run(Operations.GetModel(Workspace, outcome.Entries![0].Serial, null)))[0];
        Assert.Equal(name == "waters.pdb" ? Atoms : 1, model.AtomSerial.Length);
    }
}

/// <summary>
/// A file whose reading alone would need more than all the memory that loads share is refused before it is read, in
/// words that give the figure; a large file within that memory still loads, and so does a long trajectory, whose
/// frames cost far less than models of their own.
/// </summary>
public sealed class LoadRefusalTests : ApiTests
{
    private const long Budget = 256L << 20;

    private const int Frames = 60_000;

    protected override ServerOptions Configure(ServerOptions options) => options with { LoadMemoryBytes = Budget };

    public static TheoryData<string, bool> Files =>
        new()
        {
            { "differing frames.xyz", false },
            { "differing models.pdb", false },
            { "differing models with returns.pdb", false },
            { "trajectory.xyz", true },
            { "waters.pdb", true },
        };

    private static string Text(string name) =>
        name switch
        {
            // Lines that a lone carriage return ends, as the readers take them.
            _ when name.Contains(" with returns", StringComparison.Ordinal) => Text(
                    name.Replace(" with returns", "", StringComparison.Ordinal)
                )
                .Replace('\n', '\r'),
            // Each frame or model differs from the first, so that each becomes a model of its own.
            "differing frames.xyz" => string.Concat(
                Enumerable.Range(0, Frames).Select(i => $"1\n\n{(i % 2 == 0 ? "C" : "N")} {i % 100} 0 0\n")
            ),
            "differing models.pdb" => string.Concat(
                Enumerable
                    .Range(0, Frames)
                    .Select(i =>
                        $"MODEL {i + 1, 8}\nHETATM    1  {(i % 2 == 0 ? "O   HOH" : "NA   NA")} A   1       0.000   0.000   "
                        + $"0.000  1.00  0.00          {(i % 2 == 0 ? " O" : "NA")}\nENDMDL\n"
                    )
            ),
            "trajectory.xyz" => string.Concat(Enumerable.Range(0, Frames).Select(i => $"1\n\nC {i % 100} 0 0\n")),
            _ => WaterFile.Of(200_000),
        };

    [Theory]
    [MemberData(nameof(Files))]
    public async Task A_file_that_would_need_more_than_all_loads_may_hold_is_refused_with_its_figure(
        string name,
        bool loads
    )
    {
        var job = await LoadingTests.Upload(Owner, Workspace, name, Text(name));
        var outcome = await Owner.OutcomeOfLoad(job);

        if (loads)
        {
            Assert.True(outcome.Success, outcome.Error);
            return;
        }

        Assert.False(outcome.Success);
        Assert.Matches(
            @"^The file needs about [0-9,]+ MB of memory to read, more than the 256 MB that this server gives to reading files\.",
            outcome.Error
        );
        Assert.Empty((await Owner.Run(Operations.GetWorkspace(Workspace)))[0].Entries);
    }
}
