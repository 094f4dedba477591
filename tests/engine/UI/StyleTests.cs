/*
 * Tests style sheets from their text to the values that elements end up with. Most tests host a
 * few tags and a sheet through `PanelDriver`, change classes or inline styles, run an update and
 * read `ResolvedStyle` or the layout. Changes take effect only in that update, so a step stands
 * between a change and its check. The others cover transitions over time, the messages for faulty
 * input, imports, and how much memory parsing allocates.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class StyleTests
{
    /// <summary>
    /// The element under test, "it", is a Button with two classes, inside .b, which is inside .a.
    /// The selectors in the tests count on this nesting.
    /// </summary>
    private const string Tree =
        """<Element name="top" class="a"><Element class="b"><Button name="it" class="c d" /></Element></Element>""";

    /// <summary>
    /// Each case gives the font size that "it" must end up with. One id beats four classes even
    /// when it comes first. `.a &gt; .c` fails to match because .b lies between, so `.a .c` wins
    /// with 1. A Button also answers to `Label`, or `*` would give 3. `--y` takes the value of
    /// `--x` where it is used, so .b's 7px counts and not the root's 1px.
    /// </summary>
    [Theory]
    [InlineData(".c { font-size: 1px } .d { font-size: 2px }", 2)]
    [InlineData("#it { font-size: 1px } .a .b .c.d { font-size: 2px }", 1)]
    [InlineData(".a .c { font-size: 1px } .a > .c { font-size: 2px } .c { font-size: 3px }", 1)]
    [InlineData("Label { font-size: 1px } Slider, .c:hover, .c:disabled { font-size: 2px } * { font-size: 3px }", 1)]
    [InlineData(".a { font-size: 5px } /* .c { font-size: 2px } */", 5)]
    [InlineData(":root { --x: 1px; --y: var(--x) } .b { --x: 7px } .c { font-size: var(--y) }", 7)]
    [InlineData(".b > :first-child:last-child { font-size: var(--none, 9px) }", 9)]
    [InlineData("/* { } */ .c /* ; } */ { /* } ; */ font-size: 4px /* { */ } /* end */", 4)]
    [InlineData("\n  .a\n    .c\t{\n font-size: 6px;\n}\n* { font-size: 1px }", 6)]
    [InlineData(
        "Button#it.c.d:hover { font-size: 1px } Button#it.c.d { font-size: 8px } Label#it { font-size: 1px }",
        8
    )]
    public void TheCascadeDecides(string css, float fontSize)
    {
        using var ui = PanelDriver.Parse(Tree, css);

        Assert.Equal(fontSize, ui.Get("it").ResolvedStyle.FontSize);
    }

    [Fact]
    public void AnElementsValuesAreItsOwnOnceStyledAndTheInitialOnesUntilThen()
    {
        using var ui = PanelDriver.Parse(Tree, ".c { font-size: 3px; opacity: 0.5 }");
        var apart = new Element();
        Assert.Equal((3, 0.5f), (ui.Get("it").ResolvedStyle.FontSize, ui.Get("it").ResolvedStyle.Opacity));
        // An element outside a panel reads the initial values: a font size of 14 and an opacity of
        // 1.
        Assert.Equal((14, 1), (apart.ResolvedStyle.FontSize, apart.ResolvedStyle.Opacity));

        ui.Root.Add(apart);
        apart.AddClass("c");
        ui.Step();
        Assert.Equal(3, apart.ResolvedStyle.FontSize);
        // Elements without the class, and new ones, must still read 14, which shows that styling
        // "apart" did not write into the initial values.
        Assert.Equal(14, ui.Get("top").ResolvedStyle.FontSize);
        Assert.Equal(14, new Element().ResolvedStyle.FontSize);
    }

    [Fact]
    public void ElementsStyledAlikeShareTheirValuesAndStillChangeApart()
    {
        using var ui = PanelDriver.Parse(
            """<Element name="first" class="c" /><Element name="second" class="c" /><Element name="third" />""",
            ".c { font-size: 3px; opacity: 0.5 } .other { font-size: 5px }"
        );
        var (first, second, third) = (ui.Get("first"), ui.Get("second"), ui.Get("third"));
        // Equal numbers would not prove sharing, so the storage itself is compared.
        Assert.True(AreShared(first, second));

        // Both rules have one class, so `.other` wins by coming later. The second element must
        // keep 3, which it would lose if the change went into the shared values.
        first.AddClass("other");
        ui.Step();
        Assert.False(AreShared(first, second));
        Assert.Equal((5, 3), (first.ResolvedStyle.FontSize, second.ResolvedStyle.FontSize));

        third.AddClass("c");
        first.RemoveClass("other");
        ui.Step();
        // One update brings the first element back and lets the third join, and all three must end
        // up on the same storage.
        Assert.True(AreShared(first, second) && AreShared(second, third));
        Assert.Equal((3, 0.5f), (first.ResolvedStyle.FontSize, first.ResolvedStyle.Opacity));

        // A value set from code is the element's own.
        second.Style.Opacity = 0.25f;
        ui.Step();
        Assert.Equal(
            (0.5f, 0.25f, 0.5f),
            (first.ResolvedStyle.Opacity, second.ResolvedStyle.Opacity, third.ResolvedStyle.Opacity)
        );
    }

    [Fact]
    public void AVariableThatIsNotDefinedIsReportedByEachPanelThatMeetsIt()
    {
        // One sheet serves both panels in turn, so a fault remembered by the sheet alone would
        // leave the second panel without a report.
        var sheet = StyleSheet.Parse(".c { color: var(--ink) }", "Shared.css");
        foreach (var _ in (int[])[1, 2])
        {
            List<Exception> faults = [];
            using var ui = PanelDriver.Host(root =>
            {
                // Subscribed while building, because `Host` runs the first update right after this
                // callback and the fault arises there.
                root.Panel!.Failed += faults.Add;
                root.AddStyleSheet(sheet);
                root.Add(new Element { Name = "a" });
                root.Add(new Element { Name = "b" });
                root.Get("a").AddClass("c");
                root.Get("b").AddClass("c");
            });

            // Two elements meet the same undefined variable, yet the panel reports it once.
            Assert.Contains("--ink is not defined", Assert.Single(faults).Message);
        }
    }

    /// <summary>
    /// Tells whether two elements read their values from the same memory, by comparing references
    /// to the first entry of each span.
    /// </summary>
    private static bool AreShared(Element one, Element other) =>
        Unsafe.AreSame(
            ref MemoryMarshal.GetReference(one.ResolvedStyle.Values),
            ref MemoryMarshal.GetReference(other.ResolvedStyle.Values)
        );

    [Fact]
    public void ASheetAddedFurtherDownFollowsTheClassesOfAncestors()
    {
        using var ui = PanelDriver.Parse(Tree);
        // The sheet hangs on "it" itself, yet its selector names an ancestor above that point.
        ui.Get("it").AddStyleSheet(StyleSheet.Parse(".a .c { opacity: 0.5 }", "Late.css"));
        ui.Step();
        Assert.Equal(0.5f, ui.Get("it").ResolvedStyle.Opacity);

        // Only the ancestor changes here, and "it" must be styled again because of it.
        ui.Get("top").RemoveClass("a");
        ui.Step();
        Assert.Equal(1, ui.Get("it").ResolvedStyle.Opacity);
    }

    [Fact]
    public void ATransitionRunsOverItsDurationAndReportsItsEndOnce()
    {
        using var ui = PanelDriver.Parse(
            Tree,
            ".c { width: 0; transition: width 100ms linear } .wide { width: 200px }"
        );
        List<StyleProperty> ended = [];
        ui.Root.On<TransitionEndEvent>(end => ended.Add(end.Property));

        ui.Get("it").AddClass("wide");
        ui.Wait(60);
        // The first of the six frames starts the change at 0 and the other five advance it by 50
        // of 100 ms, so the width is half of 200.
        Assert.Equal(100, ui.Get("it").Layout.Width);
        Assert.Empty(ended);

        ui.Wait(200);
        Assert.Equal(200, ui.Get("it").Layout.Width);
        Assert.Equal([StyleProperty.Width], ended);
    }

    [Fact]
    public void ALongTransitionMovesInStepsThatItsPanelSharesAndStillEndsOnTime()
    {
        using var ui = PanelDriver.Parse(
            """<Element name="first" class="c" /><Element name="second" class="c" />""",
            ".c { width: 0; height: 10px; background: red; transition: width 900ms linear } .wide { width: 360px }"
        );
        List<Element> ended = [];
        ui.Root.On<TransitionEndEvent>(end => ended.Add(end.Target));
        var (first, second) = (ui.Get("first"), ui.Get("second"));
        // Gets the first, full paint out of the way, so that later paints are non-empty only when
        // something changed.
        ui.Panel.Paint(1);

        // They start a frame apart, and yet step together: 18 times in 600 ms of frames of 10 ms.
        first.AddClass("wide");
        ui.Step();
        second.AddClass("wide");
        var (repaints, widths) = (0, new HashSet<float>());
        for (var frame = 1; frame < 60; frame++)
        {
            ui.Step();
            widths.Add(first.Layout.Width);
            if (!ui.Panel.Paint(1).IsEmpty)
                repaints++;
            // Behind a smooth change by less than one step of 1/30 s, which is 13.3 px here.
            Assert.InRange(4f * frame - first.Layout.Width, -0.5f, 13.5f);
        }
        // A step lasts 33.3 ms, so 18 of them fit into 600 ms. If each element stepped on its own
        // clock, the repaints would fall in different frames and be more.
        Assert.Equal(18, repaints);
        // The 18 steps and the starting width of 0.
        Assert.Equal(19, widths.Count);

        // 59 frames have passed for the first element since its start, and 27 more make 860 ms,
        // which is short of 900.
        ui.Wait(270);
        Assert.Empty(ended);
        ui.Wait(50);
        // Now 910 ms have passed for the first and 900 for the second, which began a frame later,
        // so both have just ended, in that order.
        Assert.Equal([first, second], ended);
        Assert.Equal((360f, 360f), (first.Layout.Width, second.Layout.Width));
    }

    [Theory]
    [InlineData("<Element>", "", "Test.xml", "Element")]
    [InlineData("\n<Knob />", "", "Test.xml: line 2", "<Knob>")]
    [InlineData("""<Label colour="red" />""", "", "Test.xml", "\"colour\"")]
    [InlineData("""<Slider value="much" />""", "", "Test.xml", "value=\"much\"")]
    [InlineData("""<Include layout="Nowhere" />""", "", "Nowhere.xml", "no such")]
    [InlineData(
        """<Element>\n  <Style />\n</Element>""",
        "",
        "Test.xml: line 1",
        "<Style> needs the attribute \"src\""
    )]
    [InlineData("""<Element />\n<Element></Elements>""", "", "Test.xml", "Elements")]
    [InlineData("", ".a { colour: red }", "Test.css", ".a { colour: red }")]
    [InlineData("", ".a { width: 3em }", "Test.css", ".a { width: 3em }")]
    [InlineData("", ".a + .b { width: 0 }", "Test.css", ".a + .b")]
    [InlineData("", ".a..b { width: 0 }", "Test.css", "\".a..b\" is not a selector")]
    [InlineData("", "Button* { width: 0 }", "Test.css", "\"Button*\" is not a selector")]
    [InlineData("", ".a { width: 0 } /* .b { width: 0 } */ .c", "Test.css", "\".c\" is not a complete rule")]
    [InlineData("", ".a { width: 0 } .b { width: 0", "Test.css", "\".b { width: 0\" is not a complete rule")]
    [InlineData("", "@import \"ReadTextMarked.css\" .a { width: 0 }", "Test.css", "is not a selector")]
    [InlineData("", ".a { width: 0 \n .b { width: 0 }", "Test.css", ".a {")]
    [InlineData("", ":root { color: var(--ink) }", "Test.css", "--ink is not defined")]
    [InlineData("", ":root { --a: var(--a); color: var(--a) }", "Test.css", "refers to itself")]
    public void AFaultIsReportedWithItsFileAndName(string tags, string css, string file, string name)
    {
        // Covers parsing and the first update, since an undefined variable comes to light only
        // when an element is styled.
        var fault = Assert.Throws<UIAssetException>(() => PanelDriver.Parse(tags, css));

        Assert.StartsWith(file, fault.Message);
        Assert.Contains(name, fault.Message);
    }

    [Fact]
    public void ASheetImportsAnotherWhereItSaysSo()
    {
        using var ui = PanelDriver.Parse(
            """<Element name="it" class="marked" />""",
            """@import   "ReadTextMarked.css" ; .other { width: 5px }"""
        );

        // `.other` does not match the element, so the width of 1 must come from the imported
        // sheet.
        Assert.Equal(1, ui.Get("it").Layout.Width);
    }

    [Fact]
    public void ALayoutsSheetsCommentsAndTextLieBetweenItsElementsAndTheValueIsSetLast()
    {
        using var ui = PanelDriver.Parse(
            """
            <Element name="p">
              <Element name="a" />
              text that no element holds
              <Style src="ReadTextMarked" />
              <!-- <Element name="hidden" /> -->
              <Element name="b" class="marked"><Style src="ReadTextMarked" /></Element>
              <Slider name="s" value="15" high-value="20" />
            </Element>
            """
        );

        // The text, the comment and the `<Style>` tag lie between the elements but must not become
        // children.
        Assert.Equal(["a", "b", "s"], ui.Get("p").Children.Select(child => child.Name));
        Assert.Equal(1, ui.Get("b").Layout.Width);
        // The tag gives the value before the upper limit, and 15 must come through regardless of
        // that order.
        Assert.Equal(15, ui.Get<Slider>("s").Value);
    }

    // A start reads some sixty sheets and a hundred layouts before its first picture and holds all that they allocate
    // until then. A match for each rule and compound, a copy of each sheet without its comments and a tree of each
    // document made these some 89 bytes for each character of a sheet and 48 for each of a layout.
    [Fact]
    public void ReadingASheetOrALayoutAllocatesLittleBesideWhatItKeeps()
    {
        var css = string.Concat(
            Enumerable
                .Range(0, 200)
                .Select(i =>
                    $"/* Rule {i}. */\n.row-{i} > .cell:hover, #name-{i} Label.title {{ padding: 4px 8px; color: #9AA3B2; flex: 1 }}\n"
                )
        );
        var xml = string.Concat(
            Enumerable
                .Range(0, 200)
                .Select(i => $"""<Element name="row-{i}" class="row cell"><Label text="Row {i}" /></Element>""")
        );
        // Parses once beforehand so that one-time costs, such as static data, are not counted
        // below.
        StyleSheet.Parse(css, "Warm.css");
        LayoutTemplate.Parse($"<Layout>{xml}</Layout>", "Warm.xml");

        // The counter only grows, even when memory is collected, so it also shows what was
        // allocated and dropped at once.
        var before = GC.GetAllocatedBytesForCurrentThread();
        StyleSheet.Parse(css, "Test.css");
        var sheet = GC.GetAllocatedBytesForCurrentThread() - before;
        // Joining the string is measured too and costs about 2 bytes for each character of the 40
        // allowed.
        LayoutTemplate.Parse($"<Layout>{xml}</Layout>", "Test.xml");
        var layout = GC.GetAllocatedBytesForCurrentThread() - before - sheet;

        Assert.InRange(sheet / (double)css.Length, 0, 60);
        Assert.InRange(layout / (double)xml.Length, 0, 40);
    }
}
