/*
 * Checks which interaction lines are found, where they run, how they are coloured and when they
 * are visible. Tests build a RenderRig from a sample structure or a ModelSketch, show components
 * on it and read the result in two forms: rig.Lines gives the dashes of an entry, and
 * GetInteractionInfos gives one item for each line with its Visible flag. LineStart and LineEnd
 * are the ends of the whole line, StartPosition and EndPosition those of one dash, and dashes of
 * one line share their AtomGroups.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using static Tavrel.Adapter.Tests.Display.Rendering.Sketches;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class InteractionTests
{
    [Fact]
    public void The_protease_s_ligand_shows_its_hydrogen_bonds_while_its_atoms_are_drawn()
    {
        var rig = new RenderRig(Sample("1hpv.pdb.gz"));
        Filter Ligand() => OfEntry(1).Substructure(SubstructureFilterType.Ligand);
        var lines = Component(1, OfEntry(1), Like(Interaction.HydrogenBond, ligandOnly: true));
        var (pocket, ligand) = (Component(2, OfEntry(1).ExceptFilter(Ligand())), Component(3, Ligand()));

        rig.Show(lines, pocket, ligand);

        var (infos, ligandAtoms) = (rig.Engine.GetInteractionInfos().ToList(), rig.Engine.GetAtomsForComponents([3]));
        var model = Samples.Model("1hpv.pdb.gz").Data;
        // Single throws unless exactly one group lies outside the ligand, so this also proves that
        // each line joins the ligand to something else. The partner's serial is then turned into
        // an index into the model's arrays.
        var partners = infos
            .Select(info => info.AtomGroups.Single(group => !ligandAtoms.Contains(group[0]))[0].AtomSerial)
            .Select(serial => Array.IndexOf(model.AtomSerials, serial));
        Assert.Contains(
            ("ASP", 25),
            partners.Select(atom => (model.ResidueNames[atom].Value, model.ResidueSerials[atom].Value))
        );
        Assert.All(infos, info => Assert.True(info.Visible && (info.LineEnd - info.LineStart).Length.Value < 4.4f));
        Assert.True(rig.Lines().Interactions.Count > 5 * infos.Count);

        rig.Show(lines, pocket, ligand with { Hidden = true });
        // With the ligand hidden its lines are still reported, but as not visible; none is dropped
        // from the list.
        Assert.Equal(infos.Count, rig.Engine.GetInteractionInfos().Count(info => !info.Visible));

        rig.Show(lines, pocket, ligand);
        // The sets ignore order, so the lines must come back the same, but not necessarily in the
        // same sequence.
        Assert.Equal(infos.ToHashSet(), rig.Engine.GetInteractionInfos().ToHashSet());
    }

    /// <summary>
    /// A load's default components list the interaction lines after the protein, ligand and pocket that they look at;
    /// each component's render data is the same in either order, and so are the lines.
    /// </summary>
    [Fact]
    public void Lines_listed_after_the_components_that_they_look_at_draw_what_they_draw_listed_first()
    {
        Filter Ligand() => OfEntry(1).Substructure(SubstructureFilterType.Ligand);
        var lines = Component(4, OfEntry(1), Like(Interaction.HydrogenBond, ligandOnly: true), Interaction.Hydrophobic);
        var (protein, ligand) = (Component(2, OfEntry(1).ExceptFilter(Ligand())), Component(3, Ligand()));

        var (first, last) = (Drawn(lines, protein, ligand), Drawn(protein, ligand, lines));

        // Two empty results would be equal too, so the lines and atoms are first shown to exist.
        Assert.True(first.Lines.Count > 10);
        Assert.All(first.Atoms, atoms => Assert.True(atoms.Atoms.Count > 0));
        Assert.Equal(first.Lines, last.Lines);
        Assert.Equal(first.Atoms, last.Atoms);

        static (List<string> Lines, List<RenderingViewModel.AtomisticRenderData> Atoms) Drawn(
            params ComponentDisplayModel[] components
        )
        {
            // Each order gets a rig of its own, so nothing computed for the first can serve the
            // second.
            var rig = new RenderRig(Sample("1hpv.pdb.gz"));
            rig.Show(components);
            return (
                [
                    .. rig.Lines(4)
                        .Interactions.Select(part =>
                            $"{part.InteractionType} {part.StartPosition} {part.EndPosition} {part.Color} "
                            + string.Join('|', part.AtomGroups.Select(group => string.Join(',', group)))
                        ),
                ],
                [rig.Atoms(2), rig.Atoms(3)]
            );
        }
    }

    /// <remarks>Both kinds of hydrogen bond start from the same bonds, and the detectors of one component run together.</remarks>
    [Fact]
    public void Kinds_shown_together_draw_in_the_kinds_order_what_each_draws_alone()
    {
        Interaction[] kinds =
        [
            Interaction.SaltBridge,
            Interaction.HydrogenBond,
            Interaction.Hydrophobic,
            Interaction.PiStacking,
            Interaction.HydrogenBondPolymerPolymer,
            Interaction.CationPi,
        ];
        var rig = new RenderRig(Sample("1hpv.pdb.gz"));

        // The expected list is sorted by the enum's value, while the array above is passed as it
        // stands. The lines must therefore follow the kinds' values and not the order in which a
        // component lists them.
        var alone = kinds.OrderBy(kind => kind.InteractionType).SelectMany(kind => Drawn(kind)).ToList();
        var together = Drawn(kinds);

        // At least four of the six kinds must draw something here, or the comparison would say
        // little about detectors running together.
        Assert.True(alone.Select(part => part.Type).Distinct().Count() >= 4);
        Assert.Equal(alone, together);

        // The rig is reused, and each call replaces component 1. The atom groups are joined into
        // text because arrays compare by reference, which would make equal groups from two calls
        // differ.
        List<(Interaction.EInteractionType Type, Vector3, Vector3, Vector3, string)> Drawn(params Interaction[] shown)
        {
            rig.Show(Component(1, OfEntry(1), shown));
            return
            [
                .. rig.Lines()
                    .Interactions.Select(part =>
                        (
                            part.InteractionType,
                            part.StartPosition,
                            part.EndPosition,
                            part.Color,
                            string.Join('|', part.AtomGroups.Select(group => string.Join(',', group)))
                        )
                    ),
            ];
        }
    }

    /// <summary>
    /// The numbers are the Z and atom count of the line's start, then of its end; the groups are
    /// centred on the Z axis. A ring counts six atoms and is met at its centre. The halogen over a
    /// ring starts halfway along its C–Cl bond, (3.6 + 5.4) / 2 = 4.5, with two atoms. The salt
    /// bridge starts at the cation and the metal's line at the metal, though both are added last.
    /// The hydrogen bond starts at the hydrogen at 1, not at its oxygen.
    /// </summary>
    public static TheoryData<Interaction, ModelSketch, float, int, float, int> Kinds =>
        new()
        {
            { Interaction.PiStacking, new ModelSketch().Benzene().Residue("BNZ").Benzene(z: 3.6f), 0, 6, 3.6f, 6 },
            {
                Interaction.HalogenPi,
                new ModelSketch()
                    .Benzene()
                    .Residue("CLM")
                    .At("CL", 0, 0, 3.6f, element: "Cl")
                    .At("C", 0, 0, 5.4f)
                    .Bond(),
                4.5f,
                2,
                0,
                6
            },
            {
                Interaction.CationPi,
                new ModelSketch().Benzene().Residue("NH4").At("N", 0, 0, 4, charge: 1),
                4,
                1,
                0,
                6
            },
            {
                Interaction.SaltBridge,
                new ModelSketch().At("O", 0, charge: -1).At("N", 0, 0, 3, charge: 1),
                3,
                1,
                0,
                1
            },
            { Interaction.Hydrophobic, new ModelSketch().At("C", 0).Residue("ME").At("C", 0, 0, 3.7f), 0, 1, 3.7f, 1 },
            {
                Interaction.MetalCoordination,
                Water(new(), 2).Residue("ZN", SubstructureType.Ion).At("ZN", 0, element: "Zn"),
                0,
                1,
                2,
                1
            },
            {
                Interaction.Halogen,
                new ModelSketch()
                    .At("C", 0, 0, -1.8f)
                    .At("CL", 0, element: "Cl")
                    .Bond()
                    .Residue("KET")
                    .At("O", 0, 0, 3)
                    .At("C", 1, 0, 3.6f)
                    .Bond(),
                0,
                1,
                3,
                1
            },
            { Interaction.HydrogenBond, Water(Water(new(), 0).At("H", 0, 0, 1).Bond(), 2.9f), 1, 1, 2.9f, 1 },
        };

    /// <remarks>The component draws no bonds, so nothing else has asked for the rings.</remarks>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_draws_one_line_between_its_groups(
        Interaction kind,
        ModelSketch sketch,
        float startZ,
        int startAtoms,
        float endZ,
        int endAtoms
    )
    {
        var rig = sketch.Drawn(kind);

        // The dashes are reduced to one for each set of groups, so a second line between other
        // atoms, or none, fails here.
        var line = Assert.Single(rig.Lines().Interactions.DistinctBy(part => part.AtomGroups));
        Near.Equal(new(0, 0, startZ), line.LineStart);
        Near.Equal(new(0, 0, endZ), line.LineEnd);
        Assert.Equal([startAtoms, endAtoms], line.AtomGroups.Select(group => group.Length));
        Assert.Equal(
            (kind.InteractionType, kind.Size.Scale, ((Uniform)kind.Coloring).UniformHexColor.ToFloat3Color()),
            (line.InteractionType, line.Radius, line.Color)
        );
        // Each dash adds 16 triangles, and the total leaves no room for atoms or bonds drawn
        // beside the lines.
        Assert.Equal(16 * rig.Lines().Interactions.Count, rig.Loads.HighTris);
    }

    /// <remarks>
    /// An aspartate and a lysine bridge each other; a ligand's nitrogen, or its oxygen bonded to a sodium, may bridge
    /// the aspartate. Where only a ligand's lines are drawn, the bridge between the side chains never is.
    /// </remarks>
    [Theory]
    [InlineData(1, false, 2, 1)]
    [InlineData(0, true, 2, 1)]
    [InlineData(0, false, 1, 0)]
    public void A_salt_bridge_is_drawn_for_a_ligand_when_a_charged_ligand_or_ion_makes_it(
        sbyte ligandCharge,
        bool boundIon,
        int bridges,
        int ligandBridges
    )
    {
        // The side chains are given no charge, so their bridge must be recognised from the residue
        // and atom names. The ligand lies 4 below the aspartate and the lysine 4 above, which
        // leaves them 8 apart.
        var sketch = new ModelSketch()
            .Residue("ASP", SubstructureType.Protein)
            .At("OD1", 0)
            .At("OD2", 1.2f)
            .Residue("LYS", SubstructureType.Protein)
            .At("NZ", 0, 0, 4)
            .Residue("LIG")
            .At(boundIon ? "O" : "N", 0, 0, -4, charge: ligandCharge);
        // The sodium has to come right after the ligand's oxygen, because Bond joins the last two
        // atoms added.
        if (boundIon)
            sketch.Residue("NA", SubstructureType.Ion).At("NA", 0, 0, -5, charge: 1, element: "Na").Bond();
        var model = sketch.Build();

        // The model is drawn on a new rig for each setting. The aspartate's two oxygens make one
        // bridge and not two, since the lines are counted by their groups.
        int Drawn(bool ligandOnly) =>
            model
                .Drawn(Like(Interaction.SaltBridge, ligandOnly: ligandOnly))
                .Lines()
                .Interactions.DistinctBy(part => part.AtomGroups)
                .Count();

        Assert.Equal((bridges, ligandBridges), (Drawn(false), Drawn(true)));
    }

    [Fact]
    public void A_donor_s_farther_acceptor_is_darker_and_a_colouring_by_atom_falls_back_on_the_preset()
    {
        // The outer waters lie 5.8 apart, too far for a bond of their own, so the two lines both
        // belong to the water at 0.
        var rig = Water(Water(Water(new(), 0), 2.7f), -3.1f)
            .Drawn(Like(Interaction.HydrogenBond, Coloring.ResidueType));

        var lines = rig.Lines()
            .Interactions.DistinctBy(part => part.AtomGroups)
            .OrderByDescending(line => line.LineEnd.Z)
            .ToList();
        Assert.Equal(2, lines.Count);
        // Sorting by the end's Z puts the acceptor at 2.7 first. It keeps the preset's full
        // yellow, and the one at 3.1 gets 0.4 of it.
        Near.Equal(new(1, 1, 0), lines[0].Color);
        Near.Equal(new(0.4f, 0.4f, 0), lines[1].Color);
    }

    [Fact]
    public void Bonds_between_polymers_leave_out_those_within_a_chain()
    {
        var model = Samples.Model("1hpv.pdb.gz").Data;
        var rig = new RenderRig(Sample("1hpv.pdb.gz"));

        rig.Show(
            Component(
                1,
                OfEntry(1).Substructure(SubstructureFilterType.Protein),
                Interaction.HydrogenBondPolymerPolymer
            )
        );

        var chains = rig
            .Engine.GetInteractionInfos()
            .Select(info =>
                string.Concat(
                    info.AtomGroups.Select(group =>
                        model.ChainNames[Array.IndexOf(model.AtomSerials, group[0].AtomSerial)].Value
                    )
                )
            );
        // Each pair names the chain of the first group and then that of the second. Both
        // directions must occur, and a bond within a chain would add AA or BB.
        Assert.Equal(["AB", "BA"], chains.Distinct().Order());
    }

    [Fact]
    public void Lines_between_entries_lie_in_the_first_entry_s_frame_also_when_only_the_second_is_redrawn()
    {
        var second = Water(new(), 1).Build();
        var quarterTurn = new Rotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
        var rig = new RenderRig(
            Water(Water(new(), 0), -2.8f).Build(),
            second.WithTrajectory([new([new(0, 1f, 0)]), new([new(0, 1.2f, 0)])])
        )
        {
            // Both are turned alike, and the second is shifted by 1.6 Å along the line of the waters.
            Scene = new()
            {
                Transforms = { [1] = new(new(10, 0, 0), quarterTurn), [2] = new(new(8.4f, 0, 0), quarterTurn) },
            },
        };
        rig.Show(Component(1, BothEntries(), Interaction.HydrogenBond, Interaction.Clash));

        // Index 1 is the second frame, whose water has Y 1.2. The quarter turn points Y along
        // negative X, which puts the water at 8.4 - 1.2 = 7.2. The first entry starts at 10, so in
        // its frame the water is 2.8 along Y, and a frame's Y is drawn as Z. The first frame would
        // give 2.6, so stale coordinates fail.
        rig.Show(rig.Scene with { Frames = new() { [2] = 1 } });

        // Lines between entries are held by the first entry alone. Each ends at the second entry's
        // water; none ends at the first entry's own water at -2.8, which is just as far away.
        Assert.Null(rig.Lines(entry: 2));
        Assert.Equal(2, rig.Engine.GetInteractionInfos().Count());
        Assert.All(rig.Lines().Interactions, part => Near.Equal(new(0, 0, 2.8f), part.LineEnd));
        var clash = Assert.Single(
            rig.Lines().Interactions,
            part => part.InteractionType == Interaction.EInteractionType.Clash
        );
        // The clash is a single short mark, 0.05 long, around the middle of the line at 2.8 / 2 =
        // 1.4.
        Near.Equal(new(0, 0, 1.375f), clash.StartPosition);
        Near.Equal(new(0, 0, 1.425f), clash.EndPosition);
    }

    [Fact]
    public void A_note_without_model_serials_on_an_atom_at_the_origin_takes_the_place_of_its_line()
    {
        var rig = Water(Water(new(), 0), 2.8f).Drawn(Atomistic.Sticks, Interaction.HydrogenBond);
        // The default first argument leaves the model open, so the atom must be found by its
        // chain's or entry's other details and its serial.
        AtomsAnchor Group(int atom) => new(default, [new(1)], [new(atom)], null);
        var note = new AnnotationDisplayModel(
            7,
            Annotation.EAnnotationType.Interaction,
            new AtomGroupsAnchor(default, [Group(1), Group(2)])
        )
        {
            Text = "H-bond",
        };

        rig.Show(rig.Scene with { Annotations = [note] });
        // The line under the note is switched off but stays in the list, which lets it return when
        // the note is removed.
        Assert.False(rig.Engine.GetInteractionInfos().Single().Visible);
        var drawn = Assert.Single(RenderRig.Now(rig.Engine.Annotations.InteractionAnnotationRenderingsObservable)!);
        // The label sits halfway between the oxygens at 0 and 2.8. An atom at the origin must
        // count as found, although its position equals the default vector.
        Assert.Equal((7, "H-bond", new Vector3(0, 0, 1.4f)), (drawn.Serial, drawn.Text, drawn.LabelPos));

        rig.Show(rig.Scene with { Annotations = [] });
        Assert.True(rig.Engine.GetInteractionInfos().Single().Visible);
    }

    /// <summary>
    /// Adds one oxygen to the sketch it is given, in a residue of its own and without hydrogens, so
    /// calls can be nested to line up waters along Z.
    /// </summary>
    private static ModelSketch Water(ModelSketch sketch, float z) =>
        sketch.Residue("HOH", SubstructureType.Solvent).At("O", 0, 0, z);

    /// <summary>
    /// Presets are not changed: this copies one with another ligand limit or colouring, and null
    /// keeps the preset's own colouring.
    /// </summary>
    private static Interaction Like(Interaction preset, Coloring? coloring = null, bool ligandOnly = false) =>
        new(
            true,
            preset.Size,
            coloring ?? preset.Coloring,
            preset.InteractionType,
            preset.BondScale,
            preset.GapScale,
            ligandOnly
        );
}
