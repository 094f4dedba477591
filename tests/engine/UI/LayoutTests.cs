/*
 * Checks the positions and sizes that flex layout gives to elements parsed from markup. One theory
 * runs many pairs of children through the same parent and compares whole boxes; the other tests
 * cover text in limited room and the events raised when an ancestor is hidden. Layout is relative
 * to the parent, and a change of style reaches it only at the next step.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// Ends with a separator so that a case can append declarations. A later one wins, which is how
    /// a case turns this row into row-reverse.
    /// </summary>
    private const string Row = "flex-direction: row; width: 100px; height: 20px; ";
    private const string Box = "width: 20px; height: 10px; ";

    // Each box is "x y width height", worked out by hand from the rules of CSS.
    [Theory]
    [InlineData(
        "width: 100px; padding: 5px; border: 1px solid red; gap: 3px",
        "height: 10px",
        "height: 4px; margin: 2px",
        "6 6 88 10",
        "8 21 84 4"
    )]
    [InlineData(Row, "flex: 1", "flex: 3", "0 0 25 20", "25 0 75 20")]
    [InlineData(Row, "flex: 1; max-width: 10px", "flex: 1", "0 0 10 20", "10 0 90 20")]
    [InlineData(Row, "flex: 1; min-width: 70px", "flex: 1", "0 0 70 20", "70 0 30 20")]
    [InlineData(Row, "flex: 0 1 150px", "flex: 0 1 50px", "0 0 75 20", "75 0 25 20")]
    [InlineData(Row, "width: 80px", "width: 50%", "0 0 80 20", "80 0 50 20")]
    [InlineData(
        Row + "justify-content: space-between; align-items: center",
        Box,
        Box + "align-self: flex-end",
        "0 5 20 10",
        "80 10 20 10"
    )]
    [InlineData(Row + "justify-content: center; gap: 10px", Box, Box, "25 0 20 10", "55 0 20 10")]
    [InlineData(Row + "justify-content: space-evenly", Box, Box, "20 0 20 10", "60 0 20 10")]
    [InlineData(Row + "flex-direction: row-reverse", Box, Box, "80 0 20 10", "60 0 20 10")]
    [InlineData(Row, Box, Box + "margin-left: auto", "0 0 20 10", "80 0 20 10")]
    [InlineData("flex-direction: row; flex-wrap: wrap; width: 42px; gap: 4px", Box, Box, "0 0 20 10", "0 14 20 10")]
    [InlineData(Row + "gap: 8px", "display: none", Box + "top: 3px", "0 0 0 0", "0 3 20 10")]
    [InlineData(
        Row + "padding: 4px",
        "position: absolute; inset: 1px 2px",
        "position: absolute; " + Box,
        "2 1 96 18",
        "4 4 20 10"
    )]
    [InlineData(Row, Box + "position: absolute; right: 10%; bottom: 0", "flex: 1", "70 10 20 10", "0 0 100 20")]
    [InlineData(
        "width: 50px; max-height: 30px",
        "height: 10px",
        "height: 90px; flex-shrink: 1",
        "0 0 50 10",
        "0 10 50 20"
    )]
    [InlineData("width: 50px", "height: 10px; flex: 1", "height: 30px; flex: 1", "0 0 50 10", "0 10 50 30")]
    public void PlacesChildren(string parent, string first, string second, string firstBox, string secondBox)
    {
        // In the first case, border 1 and padding 5 put the first child at 6 and leave 100 - 12 =
        // 88 of width, so width includes both. The second child's y is 6 + 10 + 3 of gap + 2 of
        // margin = 21. Where bases of 150 and 50 overflow by 100, each shrinks in proportion to
        // its basis, to 75 and 25. Children of 80 and 50 with no flex-shrink keep their sizes and
        // overflow, unlike on the web, where shrinking is the default.
        using var ui = PanelDriver.Parse(
            $"""<Element name="p" style="{parent}"><Element style="{first}" /><Element style="{second}" /></Element>"""
        );

        // The boxes are compared as text, so every expected number must come out whole and exact.
        Assert.Equal(
            [firstBox, secondBox],
            ui.Get("p")
                .Children.Select(child =>
                    $"{child.Layout.X} {child.Layout.Y} {child.Layout.Width} {child.Layout.Height}"
                )
        );
    }

    [Fact]
    public void TextWrapsOrIsCutInTheRoomThatARowLeaves()
    {
        using var ui = PanelDriver.Parse(
            """
            <Element style="flex-direction: row; align-items: flex-start; width: 120px">
              <Element style="width: 40px" />
              <Label name="wraps" text="alanine glycine" />
            </Element>
            <Label name="cut" text="alanine glycine" style="width: 80px; white-space: nowrap; text-overflow: ellipsis" />
            """
        );

        // The row leaves 120 - 40 = 80 for the label, so its text breaks into two lines of 20.
        Assert.Equal(new Rect(40, 0, 80, 40), ui.Get("wraps").Layout);
        // It starts at 40, below the wrapped label, and stays one line high because it may not
        // wrap.
        Assert.Equal(new Rect(0, 40, 80, 20), ui.Get("cut").Layout);
        Assert.True(ui.Get<Label>("cut").IsElided);
    }

    [Fact]
    public void HidingAnAncestorCollapsesItsDescendantsAndTellsThem()
    {
        using var ui = PanelDriver.Parse(
            """<Element name="outer"><Element><Element name="inner" style="height: 10px" /></Element></Element>"""
        );
        List<float> heights = [];
        // Subscribed after the first layout, so the initial height of 10 is not recorded.
        ui.Get("inner").On<GeometryChangedEvent>(change => heights.Add(change.NewRect.Height));

        ui.Get("outer").Style.Display = DisplayMode.None;
        // The old height still stands, because hiding takes effect only when the panel steps.
        Assert.Equal(10, ui.Get("inner").Layout.Height);
        ui.Step();
        // Null drops the value set here, and the element shows again.
        ui.Get("outer").Style.Display = null;
        ui.Step();

        // One event for the collapse and one for the return, though only the outermost element was
        // changed.
        Assert.Equal([0, 10], heights);
    }
}
