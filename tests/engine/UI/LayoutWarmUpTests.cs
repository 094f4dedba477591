using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class WarmedBox : Element
{
    public static int Built;
    public static int TintsSet;

    public WarmedBox() => Built++;

    public string Tint
    {
        get;
        set
        {
            field = value;
            TintsSet++;
        }
    } = "";
}

public sealed class WarmedLeaf : Element
{
    public static int Built;
    public static int SizesSet;

    public WarmedLeaf() => Built++;

    public int Size
    {
        get;
        set
        {
            field = value;
            SizesSet++;
        }
    }
}

/// <summary>The counters are the two test types' own, and only these tests build them.</summary>
[Collection(nameof(LayoutWarmUpTests))]
public sealed class LayoutWarmUpTests
{
    [Fact]
    public void A_warm_up_builds_each_type_once_for_each_set_of_attributes_and_goes_on_below_one_it_built_before()
    {
        var layout = LayoutTemplate.Parse(
            """
            <Layout>
              <WarmedBox tint="red" />
              <WarmedBox tint="blue" />
              <WarmedBox />
              <WarmedBox tint="green">
                <WarmedLeaf size="2" />
                <WarmedBox><WarmedLeaf /></WarmedBox>
              </WarmedBox>
            </Layout>
            """,
            "Test.xml"
        );
        var (boxes, tints, leaves, sizes) = Counts();

        var shapes = new HashSet<string>();
        layout.WarmUp(shapes);

        // Boxes with a tint and without one; leaves with a size and without one.
        Assert.Equal((boxes + 2, tints + 1, leaves + 2, sizes + 1), Counts());
        layout.WarmUp(shapes);
        Assert.Equal((boxes + 2, tints + 1, leaves + 2, sizes + 1), Counts());

        // A whole copy still builds every element, with every attribute.
        layout.Instantiate();
        Assert.Equal((boxes + 7, tints + 4, leaves + 4, sizes + 2), Counts());
    }

    [Fact]
    public void A_warm_up_goes_into_the_layouts_that_a_layout_includes()
    {
        var layout = LayoutTemplate.Parse(
            """<Layout><WarmedBox tint="red" /><Include layout="WarmUpPart" /></Layout>""",
            "Test.xml"
        );
        var (boxes, tints, leaves, sizes) = Counts();

        layout.WarmUp([]);

        // The included box has the same shape as the first.
        Assert.Equal((boxes + 1, tints + 1, leaves + 1, sizes + 1), Counts());
    }

    private static (int, int, int, int) Counts() =>
        (WarmedBox.Built, WarmedBox.TintsSet, WarmedLeaf.Built, WarmedLeaf.SizesSet);
}
