/*
 * Checks the render data of ribbons, molecular surfaces and residue labels. Small models are
 * sketched residue by residue, or a sample structure is loaded, then drawn through a rig whose
 * records the tests read back. Two helpers keep expectations short: Nucleotide stores each atom's
 * place in the name list as its x, so a position can be turned back into a name, and Segments
 * prints residue indices with a bar at each break.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Tests.Display.Rendering.Sketches;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.Rendering;

/// <summary>Ribbons, surfaces and residue labels.</summary>
public sealed class PolymerTests
{
    /// <summary>
    /// The order matters only in that an atom's place here becomes its x coordinate: N3 is eleventh
    /// and lies at x = 11.
    /// </summary>
    private const string Purine = "C5' C3' O3' N9 C8 N7 C5 C6 N1 C2 N3 C4";

    /// <param name="residues">Each is chain, number and insertion code, then "@" and the x of its CA; "!" takes its O away.</param>
    [Theory]
    [InlineData("A1@0 A2@4.99", "0 1")]
    [InlineData("A1@0 A2@5 A3@8 A4@11", "0|2 3")]
    [InlineData("A5@0 A7@3", "0|1")]
    [InlineData("A-1@0 A1@3", "0 1")]
    [InlineData("A52@0 A52A@3 A52B@6 A53@9", "0 1 2 3")]
    [InlineData("A52@0 A52B@3", "0|1")]
    [InlineData("A52@0 A52A@9", "0")]
    [InlineData("A1@0 A2@3! A3@6 A4@9!", "0|2")]
    [InlineData("A1@0 B2@3", "0|1")]
    [InlineData("a1@20 A2@3 a2@23 A1@0", "0 1|2 3")]
    public void A_protein_ribbon_splits_at_breaks_only(string residues, string segments)
    {
        var sketch = new ModelSketch();
        foreach (var residue in residues.Split(' '))
        {
            // A trailing letter of the key is the insertion code, so "A52B" reads as chain A,
            // number 52, code B; "A-1" keeps its minus sign.
            var (key, x) = (residue.Split('@')[0], float.Parse(residue.Split('@')[1].TrimEnd('!')));
            var insertion = char.IsLetter(key[^1]) ? key[^1] : ' ';
            sketch
                .Residue("GLY", SubstructureType.Protein, int.Parse(key[1..].TrimEnd(insertion)), key[..1], insertion)
                .At("CA", x);
            // N stands in for the missing O, so the residue keeps two atoms and lacks only the one
            // under test.
            sketch.At(residue.EndsWith('!') ? "N" : "O", x, 1);
        }

        Assert.Equal(segments, Segments(sketch.Drawn(Ribbon.Cartoon).Ribbon()));
    }

    /// <summary>
    /// The third point is N1 for G and N3 for the other names here. Rings come all or none: without
    /// C6 even the five-membered ring, whose atoms are all present, is left out. A missing O3' or
    /// the name 1MA also costs the rings, but not the residue.
    /// </summary>
    [Theory]
    [InlineData("DA", Purine, "N3", "N9 C4 C5 N7 C8", "C4 N3 C2 N1 C6 C5")]
    [InlineData("G", Purine, "N1", "N9 C4 C5 N7 C8", "C4 N3 C2 N1 C6 C5")]
    [InlineData("U", "C5' C3' O3' C6 C5 C4 N3 C2 N1", "N3", "N1 C2 N3 C4 C5 C6", "")]
    [InlineData("DA", "C5' C3' N9 C8 N7 C5 C6 N1 C2 N3 C4", "N3", "", "")]
    [InlineData("DA", "C5' C3' O3' N9 C8 N7 C5 N1 C2 N3 C4", "N3", "", "")]
    [InlineData("1MA", Purine, "N3", "", "")]
    public void A_nucleotide_gives_its_control_points_and_rings(
        string name,
        string atoms,
        string third,
        string ring1,
        string ring2
    )
    {
        var names = atoms.Split(' ');
        // Ring atoms that were not set are left at the default and skipped. Real atoms start at x
        // = 1, so none can be mistaken for an unset one.
        string NamesAt(params Vector3[] points) =>
            string.Join(' ', points.Where(point => point != default).Select(point => names[(int)point.X - 1]));
        string NamesIn(RibbonRenderData.NucleicRing r) => NamesAt(r.Atom1, r.Atom2, r.Atom3, r.Atom4, r.Atom5, r.Atom6);

        var residue = Nucleotide(new(), name, 1, atoms)
            .Drawn(Ribbon.Cartoon)
            .Ribbon()
            .Segments.Single()
            .Residues.Single();

        Assert.Equal($"C5' C3' {third}", NamesAt(residue.Position1, residue.Position2, residue.Position3));
        Assert.Equal(
            (ring1, ring2, CartoonStyle.NucleicHelix),
            (NamesIn(residue.Ring1), NamesIn(residue.Ring2), residue.CartoonStyle)
        );
    }

    [Fact]
    public void A_nucleotide_is_pointed_at_through_its_backbone_ends_and_the_base_nitrogens_only()
    {
        // C1' and CX are added as atoms that must not become anchors, beside the ring carbons and
        // N3 and N7.
        var names = $"{Purine} C1' CX".Split(' ');
        var rig = Nucleotide(new(), "A", 1, string.Join(' ', names)).Drawn(Ribbon.Cartoon);

        var anchors = rig
            .Engine.VisibleRibbonResidues.CurrentValue[1]
            .Select(atom => names[(int)atom.Coordinate.X.Value - 1]);

        Assert.Equal(["C5'", "O3'", "N9", "N1"], anchors);
    }

    [Fact]
    public void A_guanine_without_N1_and_the_residue_after_a_jump_in_numbering_are_gaps()
    {
        var sketch = new ModelSketch();
        // Serial 2 has N3 but no N1, which a guanine needs, so index 1 is missing. Serial 7 is
        // index 4 and is dropped for following 4, which leaves serial 8 alone as index 5.
        foreach (var serial in new[] { 1, 2, 3, 4, 7, 8 })
            Nucleotide(sketch, "G", serial, serial == 2 ? "C5' C3' N3" : Purine);

        Assert.Equal("0|2 3|5", Segments(sketch.Drawn(Ribbon.Cartoon).Ribbon()));
    }

    [Fact]
    public void The_protease_is_two_unbroken_chains_picked_by_their_nitrogens()
    {
        var rig = Sample("1hpv.pdb.gz").Drawn(Ribbon.Cartoon);

        var ribbon = rig.Ribbon();
        Assert.Equal([99, 99], ribbon.Segments.Select(segment => segment.Residues.Length));
        // The ribbon counts all 1631 atoms, but the component offers one atom for each of its 2 ×
        // 99 residues.
        Assert.Equal((1631, 198), (ribbon.AtomCount, rig.Engine.GetAtomsForComponents([1]).Count));
        // Indices run on across chains, so the first residue of B follows the 99 of A, which are 0
        // to 98.
        Assert.Equal(99, ribbon.ResidueToIndex[new(new("B"), new(1), InsertionCode.Empty)]);
        Assert.Superset(
            new HashSet<CartoonStyle> { CartoonStyle.Coil, CartoonStyle.Sheet, CartoonStyle.Helix },
            ribbon.Segments[0].Residues.Select(residue => residue.CartoonStyle).ToHashSet()
        );
        Assert.NotEqual(ribbon.Segments[0].Residues[0].Color, ribbon.Segments[1].Residues[0].Color);
        Assert.Equal(198 * 192, rig.Loads.HighTris);
    }

    [Fact]
    public void A_coil_ribbon_is_round_all_along_and_follows_a_change_of_style()
    {
        var rig = Sample("1hpv.pdb.gz").Drawn(Ribbon.Cartoon);
        var cartoon = rig.Ribbon();

        // The same component id is shown again, so this updates the existing ribbon: breaks and
        // first control points must stay, and only the style may change.
        rig.Show(Component(1, OfEntry(1), Ribbon.Coil));
        var coil = rig.Ribbon();

        Assert.Equal(Segments(cartoon), Segments(coil));
        Assert.Equal(
            [CartoonStyle.Coil],
            coil.Segments.SelectMany(segment => segment.Residues).Select(residue => residue.CartoonStyle).Distinct()
        );
        Assert.Equal(
            cartoon.Segments.SelectMany(segment => segment.Residues).Select(residue => residue.Position1),
            coil.Segments.SelectMany(segment => segment.Residues).Select(residue => residue.Position1)
        );

        var nucleotide = Nucleotide(new(), "DA", 1, Purine).Drawn(Ribbon.Coil).Ribbon().Segments.Single();
        Assert.Equal(CartoonStyle.Coil, nucleotide.Residues.Single().CartoonStyle);
    }

    [Fact]
    public void Surfaces_are_asked_for_by_chain_and_labels_stand_at_the_selected_atoms()
    {
        var rig = new RenderRig(SmallModel());

        rig.Show(
            Component(1, Only(1, 2, 13, 19), MolecularSurface.Default, ResidueLabel.Default),
            Component(2, Only(1), MolecularSurface.DefaultSubsurface)
        );

        // The expected values fit atoms 1.5 apart along x: atom 13 at 18, atom 19 at 27, and the
        // first label midway between 0 and 1.5 at 0.75. Chain L has a size of 2 but no whole-chain
        // atoms.
        Assert.Equal(
            [("A", 2, 9, 9), ("B", 1, 9, 9), ("L", 1, 0, 2)],
            rig.Surface()
                .ChainData.Select(chain =>
                    (chain.ChainName.Value, chain.Atoms.Count, chain.WholeChainAtoms.Count, chain.ChainSize)
                )
        );
        Assert.Equal(
            new(new(18, 0, 0), 1.55f, Palette.UniqueLowSaturated[1].ToFloat3Color(), 12),
            rig.Surface().ChainData[1].Atoms[0]
        );
        Assert.Empty(rig.Surface(2).ChainData.Single().WholeChainAtoms);
        Assert.Equal(
            [("GLY 1", 0.75f), ("GLY 2", 18), ("LIG 42", 27)],
            rig.Labels().Residues.Select(label => (label.Name, label.Position.X))
        );
        Assert.Equal(300, rig.Loads.HighTris);
    }

    [Fact]
    public void Only_an_electrostatic_surface_names_the_map_and_brings_its_ramp()
    {
        // Both surfaces are of the same model with its map loaded, so the difference below comes
        // from the coloring alone.
        var (entry, map) = (Entry(1, SmallModel(frames: 3)), ElectrostaticMapId.NewId());
        var rig = new RenderRig(Workspace(entry with { Models = [entry.Models[0] with { LoadedMap = map }] }))
        {
            Scene = new() { Frames = { [1] = 2 } },
        };
        var potential = new MolecularSurface(true, Coloring.ElectrostaticDensity(-4, 6), Percentage.Full, false, false);

        rig.Show(Component(1, Only(1), potential), Component(2, Only(1), MolecularSurface.Default));

        var (charged, plain) = (rig.Surface().ChainData[0], rig.Surface(2).ChainData[0]);
        Assert.Equal((map, 2, Vector3.Zero), (charged.MapId, charged.FrameIndex, charged.Atoms[0].Color));
        // The ramp runs from −4 to 6 with white at the middle, (−4 + 6) / 2 = 1. Values beyond an
        // end take that end's colour, so −9 is red and 9 blue; NaN also gives blue.
        Assert.Equal(
            [Vector3.UnitX, Vector3.One, Vector3.UnitZ, Vector3.UnitZ],
            new[] { -9, 1, 9, float.NaN }.Select(charged.EspToColor!)
        );
        Assert.Equal((ElectrostaticMapId.Empty, null), (plain.MapId, plain.EspToColor));
    }

    /// <summary>Its atoms lie at x = 1, 2, 3 and so on.</summary>
    private static ModelSketch Nucleotide(ModelSketch sketch, string name, int serial, string atoms) =>
        atoms
            .Split(' ')
            .Index()
            .Aggregate(
                sketch.Residue(name, SubstructureType.Nucleic, serial),
                (held, atom) => held.At(atom.Item, atom.Index + 1)
            );

    private static string Segments(RibbonRenderData ribbon) =>
        string.Join(
            '|',
            ribbon.Segments.Select(segment => string.Join(' ', segment.Residues.Select(residue => residue.Index)))
        );
}
