/*
 * Drives a reorderable list of ten thousand integers through pointer events and checks which items
 * its recycled rows show. The constructor hooks up the callbacks, hands over the items and runs
 * one update, so a test starts with rows already bound. The bind and unbind callbacks keep
 * `_bound` in step with the rows, and `_moves` records reorders. What is on show is read by
 * picking the label at a height, with 20 px to a row.
 */
using System.Numerics;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class ListViewTests : IDisposable
{
    private readonly PanelDriver _ui = PanelDriver.Parse(
        """<ListView reorderable="true" fixed-item-height="20" style="height: 200px" />"""
    );
    private readonly List<int> _items = [.. Enumerable.Range(0, 10_000)];
    private readonly Dictionary<Element, int> _bound = [];
    private readonly List<(int, int)> _moves = [];
    private readonly ListView _list;

    public ListViewTests()
    {
        _list = _ui.Get<ListView>();
        _list.MakeItem = () => new Label();
        _list.BindItem = (row, index) =>
        {
            // Add throws when the row is still bound, so a row that is reused without being
            // unbound first fails the test.
            _bound.Add(row, index);
            ((Label)row).Text = $"{_items[index]}";
        };
        _list.UnbindItem = (row, index) => Assert.True(_bound.Remove(row, out var was) && was == index);
        _list.ItemIndexChanged += (from, to) => _moves.Add((from, to));
        _list.ItemsSource = _items;
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TenThousandRowsScrollWithElevenElements()
    {
        _ui.MoveTo(new Vector2(100, 100));
        _ui.Wheel(5);
        // Item 18 at y = 1 and item 27 at y = 199 pin the offset to about 18 × 20 = 360 px.
        Assert.Equal(("18", "27"), (TextAt(1), TextAt(199)));

        _ui.Drag(new Vector2(395, 10), new Vector2(395, 300));
        Assert.Equal("9999", TextAt(199));
        // Ten rows fill 200 px, and an eleventh is needed when the offset cuts through the rows at
        // both edges.
        Assert.Equal(11, _bound.Count);

        _items.RemoveRange(3, _items.Count - 3);
        _list.RefreshItems();
        _ui.Step();
        // Three items end at y = 60, so the pick at 61 meets no label and gives null.
        Assert.Equal(("0", "2", null), (TextAt(1), TextAt(59), TextAt(61)));
    }

    [Fact]
    public void ScrollingToANewItemWaitsForItsLayoutAndHidingKeepsThePlace()
    {
        _items.Add(-1);
        _list.RefreshItems();
        // The new row has no layout yet, so the request has to last until the next update.
        _list.ScrollToItem(10_000);
        _ui.Step();
        _list.Style.Display = DisplayMode.None;
        _ui.Step();
        _list.Style.Display = null;
        _ui.Step();

        Assert.Equal("-1", TextAt(199));
    }

    [Fact]
    public void DraggingAHandleMovesItsItemAndTheSelectionFollows()
    {
        _ui.ClickAt(new Vector2(100, 50));
        // The press lands on index 1 (20 to 40 px) and the release on index 4 (80 to 100 px).
        _ui.Drag(new Vector2(10, 30), new Vector2(10, 90));

        Assert.Equal([(1, 4)], _moves);
        Assert.Equal([0, 2, 3, 4, 1, 5], _items[..6]);
        Assert.Equal("1", TextAt(90));
        Assert.Equal(2, _list.SelectedItem);
    }

    [Fact]
    public void ADragHeldAtTheEdgeScrollsOnAndACancelledOneChangesNothing()
    {
        _ui.MoveTo(new Vector2(10, 30));
        _ui.Press();
        _ui.MoveTo(new Vector2(10, 220));
        _ui.Wait(1000);
        Assert.True(_list.ScrollView.ScrollOffset.Y > 500);

        // The pointer leaves while still pressed, which ends the drag without a drop.
        _ui.Panel.PointerExit(_ui.Pointer);
        _ui.Step();
        Assert.Empty(_moves);
        Assert.Equal(Enumerable.Range(0, 10_000), _items);
        Assert.DoesNotContain(1, _bound.Values);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void AWideListKeepsItsSidewaysPlaceWhenItsItemsChange(int kept)
    {
        using var ui = PanelDriver.Parse(
            """<ListView fixed-item-height="20" style="height: 200px" />""",
            ".wide { width: 1000px; }"
        );
        var list = ui.Get<ListView>();
        var items = Enumerable.Range(0, 50).ToList();
        list.ScrollView.Mode = ScrollMode.VerticalAndHorizontal;
        list.MakeItem = () =>
        {
            var label = new Label();
            label.AddClass("wide");
            return label;
        };
        list.BindItem = (row, index) => ((Label)row).Text = $"{items[index]}";
        list.ItemsSource = items;
        ui.Step();
        list.ScrollView.ScrollOffset = new Vector2(300, 0);
        ui.Step();

        // With 3 or no items the content shrinks, yet the offset of 300 px must outlast it.
        list.ItemsSource = items[..kept];
        list.Style.Display = kept == 0 ? DisplayMode.None : null;
        ui.Step();
        list.ItemsSource = items[..5];
        list.Style.Display = null;
        ui.Step();
        ui.Step();

        Assert.Equal(300, list.ScrollView.ScrollOffset.X);
    }

    private string? TextAt(float y) => (_ui.Panel.Pick(new Vector2(100, y)) as Label)?.Text;
}
