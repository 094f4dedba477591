/*
 * Tests how the atoms and bonds of a component become spheres and cylinders: which are drawn,
 * where, how thick and in what colour. Models come from sample structures or from ModelSketch, a
 * fluent builder whose atoms take their serials in the order in which they are added. They are
 * drawn in a given style, and the resulting atom and bond data is compared with expected values.
 * The two tests of ring search draw nothing and question BondGraph directly.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using static Tavrel.Adapter.Tests.Display.Rendering.Sketches;
using static Tavrel.Domain.Scenes.Visualizations.Atomistic;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class AtomisticTests
{
    /// <summary>
    /// A row gives the style, the bond order, the radius of one cylinder and the offsets of the
    /// cylinders from the bond's axis, in the order in which they are listed: a triple bond in
    /// sticks has one on the axis and one at 0.16 to either side.
    /// </summary>
    public static TheoryData<Atomistic, BondType, float, float[]> BondOrders =>
        new()
        {
            { Sticks, BondType.Single, 0.2f, [0] },
            { Sticks, BondType.Double, 0.05f, [0.1f, -0.1f] },
            { Sticks, BondType.Triple, 0.04f, [0, 0.16f, -0.16f] },
            { Wire, BondType.Double, 0.025f, [0.075f, -0.075f] },
            { BallAndSticks, BondType.Double, 0.10625f, [0.1f, -0.1f] },
        };

    [Theory]
    [MemberData(nameof(BondOrders))]
    public void A_bond_shows_its_order_in_the_plane_of_its_neighbour(
        Atomistic style,
        BondType type,
        float radius,
        float[] offsets
    )
    {
        // C1 lies off the axis towards +z, so it fixes the plane: the cylinders of C2 to C3 spread
        // along z and stay at y = 0.
        var bonds = new ModelSketch()
            .At("C1", -1, 0, 1)
            .At("C2", 0)
            .Bond()
            .At("C3", 1.3f)
            .Bond(type: type)
            .Drawn(style)
            .Atoms()
            .Bonds;

        Assert.Equal(1 + offsets.Length, bonds.Count);
        // The first cylinder is the single bond to the neighbour and is skipped. Zip stops at the
        // shorter list, so without the count above a missing or surplus cylinder would go
        // unnoticed.
        foreach (var (cylinder, offset) in bonds.Skip(1).Zip(offsets))
        {
            Near.Equal(new(0, 0, offset), cylinder.StartPosition);
            Near.Equal(new(1.3f, 0, offset), cylinder.EndPosition);
            Assert.Equal(radius, cylinder.Radius, 1e-5f);
            Assert.Equal(type, cylinder.BondType);
        }
    }

    /// <summary>
    /// The three carbons lie on one line, so C1 gives no plane and the side has to come from
    /// elsewhere: a bond along y spreads along x, and one along x spreads along y. Index 2 is the
    /// first cylinder off the axis, after the single bond and the middle one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.16f, 0)]
    [InlineData(1, 0, 0, 0.16f)]
    public void A_straight_alkyne_keeps_its_cylinders_apart(float x, float y, float sideX, float sideY)
    {
        var bonds = new ModelSketch()
            .At("C1", -x, -y)
            .At("C2", 0)
            .Bond()
            .At("C3", x, y)
            .Bond(type: BondType.Triple)
            .Drawn(Sticks)
            .Atoms()
            .Bonds;

        Near.Equal(new(sideX, sideY, 0), bonds[2].StartPosition);
    }

    [Fact]
    public void Cylinders_are_listed_by_kind_and_an_aromatic_inner_one_leans_into_its_ring()
    {
        var bonds = new ModelSketch()
            .At("N1", 9)
            .At("C7", 10)
            .Bond(type: BondType.Triple)
            .Benzene()
            .At("C8", 20)
            .At("O1", 21)
            .Bond(type: BondType.Double)
            .Drawn(Sticks)
            .Atoms()
            .Bonds;

        // Kinds come as single, double, aromatic, triple, though the sketch starts with the triple
        // bond. The ring gives three plain 0.2 sticks and three pairs of an outer 0.2 and an inner
        // 0.14 cylinder.
        float[] radii = [0.2f, 0.2f, 0.2f, 0.05f, 0.05f, 0.2f, 0.14f, 0.2f, 0.14f, 0.2f, 0.14f, 0.04f, 0.04f, 0.04f];
        Assert.Equal(radii, bonds.Select(bond => MathF.Round(bond.Radius, 4)));
        var (outer, inner) = (bonds[5], bonds[6]);
        var middle = (outer.StartPosition + outer.EndPosition) / 2;
        // The ring is centred on the origin, so moving 0.35 against the middle's own direction
        // leans inward. The side of a regular hexagon equals its radius, hence the inner length is
        // the side less 0.8.
        Near.Equal(middle - Vector3.Normalize(middle) * 0.35f, (inner.StartPosition + inner.EndPosition) / 2);
        Assert.Equal(BenzeneRadius - 0.8f, Vector3.Distance(inner.StartPosition, inner.EndPosition), 1e-4f);
        Assert.Equal(ElementColors.Cpk[AtomicNumber.Oxygen].ToFloat3Color(), bonds[3].EndColor);
    }

    [Fact]
    public void Every_aromatic_ring_of_a_protein_is_found_once()
    {
        var model = Samples.Model("1hpv.pdb.gz");
        // Residues are counted by their alpha carbon, one per residue. A tryptophan then accounts
        // for one ring of six and one of five.
        var residues = Enumerable
            .Range(0, model.AtomCount)
            .Where(atom => model.Data.AtomNames[atom].IsAlphaCarbon)
            .Select(atom => model.Data.ResidueNames[atom].Value)
            .ToList();
        int Count(string name) => residues.Count(residue => residue == name);

        var sizes = BondGraph.Of(model.Bonding.Bonds).Rings.All.CountBy(ring => ring.Length).ToDictionary();

        // The ligand has two benzene rings.
        Assert.Equal(
            new() { [6] = Count("PHE") + Count("TYR") + Count("TRP") + 2, [5] = Count("HIS") + Count("TRP") },
            sizes
        );
    }

    [Theory]
    [InlineData("1hpv.pdb.gz")]
    [InlineData("3mht.pdb.gz")]
    public void The_ring_of_a_bond_asked_for_alone_is_the_first_ring_of_the_whole_search_that_holds_it(string sample)
    {
        var model = Samples.Model(sample);
        // Graphs of copies of the list, so that neither shares what the other found.
        var alone = BondGraph.Of([.. model.Bonding.Bonds]);
        var whole = BondGraph.Of([.. model.Bonding.Bonds]).Rings.All;

        // Bonds are asked for from last to first, against the order of the list. Where two rings
        // are fused, as in tryptophan, the shared bond lies in both, and Around has to give the
        // one that Rings.All lists first.
        var aromatic = Enumerable.Range(0, alone.All.Length).Where(index => alone.All[index].Aromatic).Reverse();
        foreach (var index in aromatic)
        {
            var (atom1, atom2) = (alone.All[index].Atom1, alone.All[index].Atom2);
            Assert.Equal(whole.First(ring => ring.Contains(atom1) && ring.Contains(atom2)), alone.Rings.Around(index));
        }
    }

    /// <summary>
    /// Positions in x equal the serials. Atom 1, a carbon, is left out of the component but bonded
    /// to H1 and O. So H1 counts as bonded under NonBondedOnly and as non-polar under PolarOnly,
    /// though its bond is not drawn; the one bond inside the component is O to H2. Atoms whose
    /// spheres the atom mode hides stay pickable, while those that the hydrogen mode hides do not.
    /// </summary>
    [Theory]
    [InlineData(AtomRenderMode.All, EHydrogenRenderMode.All, "2 3 4 5 6", 1, "2 3 4 5 6")]
    [InlineData(AtomRenderMode.All, EHydrogenRenderMode.PolarOnly, "3 4 5 6", 1, "3 4 5 6")]
    [InlineData(AtomRenderMode.All, EHydrogenRenderMode.None, "3 6", 0, "3 6")]
    [InlineData(AtomRenderMode.NonBondedOnly, EHydrogenRenderMode.All, "5 6", 1, "2 3 4 5 6")]
    [InlineData(AtomRenderMode.None, EHydrogenRenderMode.All, "", 1, "2 3 4 5 6")]
    public void Modes_count_bonds_to_atoms_outside_the_component(
        AtomRenderMode atoms,
        EHydrogenRenderMode hydrogens,
        string spheres,
        int bonds,
        string pickable
    )
    {
        var rig = new RenderRig(
            new ModelSketch()
                .At("C", 1)
                .At("H1", 2)
                .Bond()
                .At("O", 3)
                .Bond(back: 2)
                .At("H2", 4)
                .Bond()
                .At("H3", 5)
                .At("S", 6)
                .Build()
        );

        rig.Show(
            Component(
                1,
                Only(2, 3, 4, 5, 6),
                new Atomistic(true, Size.Uniform(0.2f), Coloring.ElementType(null), atoms, true, 0.2f, hydrogens)
            )
        );

        Assert.Equal(spheres, string.Join(' ', rig.Atoms().Atoms.Select(atom => atom.Position.X)));
        Assert.Equal(bonds, rig.Atoms().Bonds.Count);
        Assert.Equal(
            pickable,
            string.Join(' ', rig.Engine.VisibleAtoms.CurrentValue[1].Select(atom => atom.AtomSerial.Value))
        );
    }

    [Fact]
    public void Disorder_sizes_span_the_b_factors_and_stay_drawable_when_all_are_equal()
    {
        var style = new Atomistic(
            true,
            Size.Disorder,
            Coloring.BFactor,
            AtomRenderMode.All,
            true,
            0.2f,
            EHydrogenRenderMode.All
        );

        var spread = Sample("1ubi.pdb.gz").Drawn(style).Atoms().Atoms;
        var even = new ModelSketch().At("C", 0).At("O", 1.2f).Bond(type: BondType.Double).Drawn(style).Atoms();

        var (calmest, wildest) = (spread.MinBy(atom => atom.Radius), spread.MaxBy(atom => atom.Radius));
        Assert.Equal(
            (0f, Vector3.UnitZ, 1f, Vector3.UnitX),
            (calmest.Radius, calmest.Color, wildest.Radius, wildest.Color)
        );
        // Equal B factors span a range of zero, and a division by it would give sizes that are not
        // finite; the atoms get a fixed 0.2 instead.
        Assert.All(even.Atoms, atom => Assert.Equal(0.2f, atom.Radius));
        Assert.All(even.Bonds, bond => Assert.True(float.IsFinite(bond.Radius + bond.StartPosition.Length())));
    }

    /// <summary>
    /// Rows hold the colouring, the entry, the index of the atom and the expected colour. With a
    /// carbon override atom 1 turns red while atom 0 keeps the colour of its element. Under
    /// ChainInstance the same atom 9 gets palette[1] in entry 1 and palette[398] in entry 2, so
    /// chains of two entries are told apart even when their models are alike.
    /// </summary>
    public static TheoryData<Coloring, int, int, HexColor> Colorings
    {
        get
        {
            var palette = Palette.UniqueLowSaturated;
            Coloring Blended(PropertySource source) => new PropertyPalette(source, palette, PaletteType.Interpolated);
            return new()
            {
                { Coloring.ElementType(Coloring.Uniform(HexColor.Red)), 1, 1, HexColor.Red },
                { Coloring.ElementType(Coloring.Uniform(HexColor.Red)), 1, 0, new(0x3050F8) },
                { Coloring.ResidueType, 1, 0, new(0xBC0542) },
                { Coloring.EnumeratedColors([HexColor.Red, HexColor.Green, HexColor.Blue]), 1, 4, HexColor.Green },
                { Coloring.ChainInstance, 1, 9, palette[1] },
                { Coloring.ChainInstance, 2, 9, palette[398] },
                { Coloring.ModelInstance, 2, 0, palette[398] },
                { Coloring.ChainName, 2, 19, Palette.UniqueThirty[2] },
                { Blended(PropertySource.ChainName), 1, 9, palette[0.5f] },
                { Blended(PropertySource.ChainInstance), 1, 9, palette[10] },
                { Coloring.Occupancy, 1, 0, HexColor.Red },
                // The ramp ends at the last atom of the polymer, not at the ligand's.
                { Coloring.AtomSerial, 1, 17, HexColor.Red },
                { new PropertyPalette(PropertySource.AtomSerial, palette, PaletteType.Default), 1, 9, palette[5] },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Colorings))]
    public void Colourings_pick_their_colour(Coloring coloring, int entry, int atom, HexColor expected)
    {
        var rig = new RenderRig(SmallModel(), SmallModel());

        rig.Show(Component(1, BothEntries(), Sticks.Clone(coloring, EHydrogenRenderMode.All)));

        Assert.Equal(expected, new Vector4(rig.Atoms(entry: entry).Atoms[atom].Color, 1).ToHexColor());
    }

    [Fact]
    public void Hydrogen_bonding_colours_by_role()
    {
        var sketch = new ModelSketch()
            .At("S", -20)
            .Residue("ALA", SubstructureType.Protein)
            .At("N", 10)
            .At("CA", 11)
            .Bond()
            .At("O", 12)
            .Residue("BNZ")
            .Benzene()
            .At("C7", 30);
        var rig = new RenderRig(sketch.Build());

        rig.Show(
            Component(1, Only(2, 3, 4, 5, 6, 11), Sticks.Clone(Coloring.HydrogenBonding, EHydrogenRenderMode.All))
        );

        // In the order of serials 2, 3, 4, 5, 6 and 11: N, CA, O, two ring carbons and C7, which
        // stands apart from the ring.
        HexColor[] expected =
        [
            HexColor.Blue,
            HexColor.Green,
            HexColor.Red,
            HexColor.White,
            HexColor.White,
            new(0x7D7D7D),
        ];
        Assert.Equal(expected.Select(ColorExt.ToFloat3Color), rig.Atoms().Atoms.Select(atom => atom.Color));
    }

    [Fact]
    public void A_palette_that_cannot_be_applied_gives_white_and_is_logged_once()
    {
        using var log = new LogCapture();
        var style = Sticks.Clone(
            new PropertyPalette(PropertySource.BFactor, Palette.Rainbow, PaletteType.Default),
            EHydrogenRenderMode.All
        );
        var rig = new RenderRig(SmallModel());

        // Both components fail on the same palette, and the log must still hold one such error,
        // not two.
        rig.Show(Component(1, OfEntry(1), style), Component(2, OfEntry(1), style));

        Assert.All(rig.Atoms(2).Atoms, atom => Assert.Equal(Vector3.One, atom.Color));
        Assert.Single(log.Errors, "Error while applying coloring: PropertySource.BFactor (PaletteType.Default)");
    }
}
