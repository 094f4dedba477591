/*
 * Checks the texts and looks that interactions get: the label for one side's group of atoms, the
 * caption of a pin, the short name of a kind, and colours and scales. The code under test is
 * called through static methods, so no controller is built. Bare, Named and Line make the smallest
 * inputs that these need.
 */
using Tavrel.Adapter.Interactions;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.Adapter.Interactions.InteractionLabelBuilder;
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.Adapter.Tests.Annotations;

public sealed class InteractionLabelTests
{
    /// <summary>
    /// With names, the label is chain, residue and number, then the atom, which is dropped when
    /// several atoms share a residue. Without names, elements are counted in order of appearance,
    /// so C, C, O, N gives 2C+O+N, and a lone atom shows its serial. A blank atom name falls back
    /// to the element.
    /// </summary>
    public static TheoryData<AtomData[], string> Sides =>
        new()
        {
            { [], "?" },
            { [Bare("C", 1), Bare("C", 2), Bare("O", 3), Bare("N", 4)], "2C+O+N" },
            { [Bare("Zn", 31)], "Zn <b>31</b>" },
            { [Named("A", "ASP", 25, "OD1"), Named("A", "ASP", 25, "OD2")], "<b>A</b>'ASP'<b>25</b>" },
            { [Named("A", "ASP", 25, "OD1")], "<b>A</b>'ASP'<b>25</b>:OD1" },
            { [Named("A", "ASP", 25, " ")], "<b>A</b>'ASP'<b>25</b>:O" },
            { [Named("", "HOH", 301, "O")], "HOH'<b>301</b>:O" },
            // A file's names are printed as they stand, never read as the label's own tags.
            {
                [Named("<size=900>", "<b>", 25, "<i>")],
                "<b><noparse><</noparse>size=900></b>'<noparse><</noparse>b>'<b>25</b>:<noparse><</noparse>i>"
            },
            {
                [Named("A", "ASP", 25, "OD1"), Named("B", "GLY", 27, "O")],
                "<b>A</b>'ASP'<b>25</b>:OD1+<b>B</b>'GLY'<b>27</b>:O"
            },
        };

    [Theory]
    [MemberData(nameof(Sides))]
    public void A_side_is_named_by_residue_and_atom_where_it_can_be_and_by_elements_where_not(
        AtomData[] atoms,
        string label
    ) => Assert.Equal(label, BuildGroupLabel(atoms));

    [Fact]
    public void A_pin_is_labelled_with_its_kind_and_both_sides_and_takes_its_kind_s_look()
    {
        Assert.Equal(
            "Hydrogen Bond\nA — B",
            InteractionToolController.PinLabel(EInteractionType.HydrogenBonds, "A", "B")
        );
        // The finer kinds of hydrogen bond share one short name.
        Assert.Equal("H-Bond", InteractionToolController.ShortTypeLabel(EInteractionType.HydrogenBondsPolymerPolymer));
        Assert.Equal("Metal", InteractionToolController.ShortTypeLabel(EInteractionType.MetalCoordination));

        var clash = InteractionToolController.ConversionOf(Line(EInteractionType.Clash))!.Value;
        Assert.Equal((HexColor.White, 0.5f, 0.1f), (clash.LineColor, clash.BondScale, clash.GapScale));
        var halogenPi = InteractionToolController.ConversionOf(Line(EInteractionType.HalogenPi))!.Value;
        Assert.Equal(HexColor.Turquoise, halogenPi.LineColor);
        // A kind without a conversion throws instead of getting a default look.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            InteractionToolController.ConversionOf(Line(EInteractionType.Other))
        );

        // The menu pins the kinds without a look of their own in white.
        Assert.Equal(HexColor.White, InteractionMenuController.GetDefaultLineColor(EInteractionType.HalogenPi));
        // These are the same scales that the clash has above.
        Assert.Equal((0.5f, 0.1f), InteractionMenuController.GetDefaultScales(EInteractionType.HalogenPi));
    }

    /// <summary>
    /// An atom without chain, residue or atom name. Here serial is the atom's own number, while in
    /// Named it is the residue's.
    /// </summary>
    private static AtomData Bare(string element, int serial) => new("", "", 0, "", element, serial, 1);

    /// <summary>
    /// The element is the first letter of the atom's name, so OD1 gives O. A blank name has no
    /// letter to take and gets O outright.
    /// </summary>
    private static AtomData Named(string chain, string residue, int serial, string atom) =>
        new(chain, residue, serial, atom, atom.Trim() is "" ? "O" : atom[..1], 100, 1);

    /// <summary>
    /// One atom on each side, a distance of 1 apart; only the kind varies.
    /// </summary>
    private static InteractionInfo Line(EInteractionType type) =>
        new(
            true,
            type,
            Coordinate.Zero,
            new Coordinate(1, 0, 0),
            new(1),
            1,
            [
                [new UniqueAtom(new(1), new(1), new(1))],
                [new UniqueAtom(new(1), new(1), new(2))],
            ]
        );
}
