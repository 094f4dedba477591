using System.Numerics;
using Tavrel.Adapter.Workspaces;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Tests.Workspaces.Ligands;

public sealed class LigandFiltersPopupTests
{
    /// <summary>A comparison of order is between numbers; the others take any text, a number's column too.</summary>
    [Theory]
    [InlineData("<", "{0}", false)]
    [InlineData("≥", "five", false)]
    [InlineData("<", "1e3", false)]
    [InlineData("<", "500", true)]
    [InlineData("<", " 2.5 ", true)]
    [InlineData("≤", "1,200", true)]
    [InlineData("=", "{0}", true)]
    public void An_order_takes_only_a_number_and_says_why_it_refuses_the_rest(string symbol, string value, bool taken)
    {
        var table = new LigandsMenuViewModel(new FakeFrameProvider());
        LigandFiltersPopup? filters = null;
        using var lifetime = new CompositeDisposable();
        using var ui = PanelDriver.Host(root =>
        {
            root.Panel!.Viewport = new Vector2(1000);
            filters = new LigandFiltersPopup(
                lifetime,
                TavoPopup.Instantiate("LigandFiltersPopup", root),
                table,
                new InlineContext()
            );
        });
        ui.Get<TavoDropdown>("filter-key").Text = "MW";
        ui.Get<TavoDropdown>("filter-operator").Text = symbol;
        ui.Get<TavoTextField>("filter-value").Value = value;
        filters!.UpdateAddEnabled();

        var add = ui.Get<TavoButton>("add-filter");
        Assert.Equal(
            (taken, taken ? LigandFiltersPopup.AddText : LigandFiltersPopup.NotANumberText),
            (add.Enabled, add.RealTooltip)
        );
        filters.AddFilter();
        Assert.Equal(taken ? [value] : [], table.MetadataFilters.CurrentValue.Select(filter => filter.Value));
    }

    private sealed class InlineContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback work, object? state) => work(state);
    }
}
