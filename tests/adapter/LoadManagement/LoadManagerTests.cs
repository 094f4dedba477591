/*
 * Tests how the load manager fits estimated triangle counts into a budget by lowering the quality
 * of entries and then hiding them, and how it reports changes. Each test starts with three entries
 * of known load, sets a budget or a state, and reads qualities, hidden entries or notifications.
 * Changed loads and budgets are followed by RecomputeQuality before qualities are read.
 */
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.LoadManagement;

public sealed class LoadManagerTests
{
    private static readonly SceneId Scene = SceneId.NewId();
    private static readonly EntrySerial[] Entries = [new(1), new(2), new(3)];

    private readonly LoadManager _manager = new(new RenderingQualityConfig());

    public LoadManagerTests()
    {
        // At High 32,000, 320,000 and 16,000 triangles; a quarter of that at Medium and a sixteenth below.
        foreach (var (entry, atoms) in Entries.Zip([100, 1000, 50]))
            _manager.AddEntryLoad(entry, new AtomLoad(atoms));
    }

    /// <summary>
    /// At High the sum is 368,000, which just fits. One less takes entry 2 to Medium, for 128,000.
    /// For 60,000, entry 2 at Minimum leaves 68,000, so entry 1 goes to Medium, for 44,000. All at
    /// Minimum make 23,000, four times 5,750, so 5,749 hides entry 2. Four times 300 is 1,200: the
    /// 3,000 left are too many, and entry 1 goes too.
    /// </summary>
    [Theory]
    [InlineData(0, ELoadHeuristic.BiggestContributorFirst, "High High High", "")]
    [InlineData(368_000, ELoadHeuristic.BiggestContributorFirst, "High High High", "")]
    [InlineData(367_999, ELoadHeuristic.BiggestContributorFirst, "High Medium High", "")]
    [InlineData(60_000, ELoadHeuristic.BiggestContributorFirst, "Medium Minimum High", "")]
    [InlineData(5_750, ELoadHeuristic.BiggestContributorFirst, "Minimum Minimum Minimum", "")]
    [InlineData(5_749, ELoadHeuristic.BiggestContributorFirst, "Minimum Minimum Minimum", "2")]
    [InlineData(300, ELoadHeuristic.BiggestContributorFirst, "Minimum Minimum Minimum", "1 2")]
    [InlineData(367_999, ELoadHeuristic.Uniform, "Medium Medium Medium", "")]
    public void The_biggest_entry_degrades_first_and_is_hidden_only_beyond_four_budgets(
        int budget,
        ELoadHeuristic heuristic,
        string qualities,
        string hidden
    )
    {
        _manager.SetLoad(budget);
        _manager.SetHeuristic(heuristic);

        _manager.RecomputeQuality();

        Assert.Equal((qualities, hidden), (string.Join(' ', Entries.Select(_manager.GetQuality)), Hidden(Scene)));
    }

    [Fact]
    public void Changes_of_quality_are_told_once_and_clearing_restores_everything()
    {
        List<string> told = [];
        // The quality is read inside the notification, so the manager must have stored the new
        // value before it tells of it.
        _manager.QualityChanged.Subscribe(entry => told.Add($"{entry.Value} {_manager.GetQuality(entry)}"));
        _manager.WorkspaceQualityChanged.Subscribe(_ => told.Add($"Edited {_manager.WorkspaceQuality}"));
        _manager.AddScalableWorkspaceLoad(new BondLoad(BondType.Triple, 1000));
        _manager.AddWorkspaceLoad(new RibbonLoad(100));
        _manager.SetLoad(531_199);

        _manager.RecomputeQuality();
        // Nothing has changed since the first call, so this one must add nothing to the list.
        _manager.RecomputeQuality();
        // The entries account for 368,000 at High and 92,000 at Medium; the rest comes from the
        // two workspace loads.
        Assert.Equal(
            (963_200, 389_600, 171_800, 169_400),
            (_manager.HighTris, _manager.MediumTris, _manager.LowTris, _manager.MinimumTris)
        );
        _manager.ClearAll();

        // Clearing tells only of what had left High: entries 1 and 3 were never lowered and stay
        // silent.
        Assert.Equal(["2 Medium", "Edited Minimum", "2 High", "Edited High"], told);
    }

    [Fact]
    public void What_a_lag_hid_stays_hidden_until_it_is_shown()
    {
        _manager.SetLagDetected(true);
        _manager.Show(new(1), Scene);
        // Without a scene, the entry is shown in all scenes, whereas entry 1 above is shown in
        // Scene alone. Another scene therefore still hides 1 and 3.
        _manager.Show(new(2), null);
        _manager.SetLagDetected(false);
        Assert.Equal(("3", "1 3"), (Hidden(Scene), Hidden(SceneId.NewId())));

        _manager.ShowAll();
        Assert.Equal("", Hidden(Scene));
        _manager.HideAll();
        // Hiding everything takes back the showing of entry 1 in this scene, but entry 2, shown
        // without a scene, stays visible.
        Assert.Equal("1 3", Hidden(Scene));
        _manager.ClearAll();
        Assert.Equal("", Hidden(Scene));
    }

    [Fact]
    public void The_budget_follows_passthrough_and_the_cost_of_two_eyes()
    {
        List<int> budgets = [];
        _manager.BudgetChanged.Subscribe(_ => budgets.Add(_manager.TriangleBudget));

        _manager.SetLoad(1_300_000);
        _manager.SetRenderCostMultiplier(0.5f);
        _manager.SetRenderCostMultiplier(2);
        _manager.SetPassthroughEnabled(true);
        _manager.SetPassthroughEnabled(true);

        // A multiplier below 1 does not raise the budget and tells nothing. A multiplier of 2
        // halves it to 650,000, passthrough leaves four fifths of that, 520,000, and setting
        // passthrough again is silent.
        Assert.Equal([1_300_000, 650_000, 520_000], budgets);
    }

    /// <summary>
    /// Lists the hidden entries by number in the order of Entries, or gives an empty string when
    /// none is hidden.
    /// </summary>
    private string Hidden(SceneId scene) =>
        string.Join(' ', Entries.Where(entry => _manager.ShouldBeHidden(entry, scene)).Select(entry => entry.Value));
}
