/*
 * Checks how the menu turns entries and components into rows: where each row is filed, what it
 * reports, and when a new snapshot appears. States go in through ComponentsMenuRig with Open and
 * Show, and are read back through Snapshot and Row. The rig also feeds a CommandsViewModelWeb, so
 * component bounds can be compared between the menu and the page. Site, Both and WithLigand build
 * the recurring filters and entries, with the ligand at atoms 19 and 20.
 */
using System.Numerics;
using Tavrel.Adapter.Commands;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using static Tavrel.Adapter.Display.ComponentVisualization;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.ComponentsMenu;

public sealed class ComponentsMenuRowsTests : IDisposable
{
    /// <summary>
    /// Shared with the rig, which passes it the same updates, but owned here and disposed after
    /// each test.
    /// </summary>
    private readonly CommandsViewModelWeb _page = new();
    private readonly ComponentsMenuRig _rig;

    /// <summary>
    /// The rig is created here because a field initializer cannot refer to another instance field;
    /// _page is already set when this body runs.
    /// </summary>
    public ComponentsMenuRowsTests() => _rig = new(_page);

    /// <summary>
    /// Residue 42 of chain L is the ligand, atoms 19 and 20. Components with this filter are
    /// grouped under a site heading instead of being listed singly.
    /// </summary>
    private static Filter Site(int entry) =>
        OfEntry(entry).ChainNameFilter(new ChainName("L")).ResidueSerialsFilter(new ResidueSerial(42));

    private static Filter Both => OfEntry(1).UnionFilter(OfEntry(2));

    private static EntryDisplayModel WithLigand(int serial, string name) =>
        Entry(serial, SmallModel()) with
        {
            Ligands =
            [
                new()
                {
                    ModelSerial = new(1),
                    AtomSerialRange = AtomSerialRange.Of(new(19), new(20)),
                    Name = name,
                },
            ],
        };

    [Fact]
    public void An_entry_tells_whether_any_of_its_models_holds_a_polymer_a_protein_or_a_ligand()
    {
        // Gives each residue two bonded atoms, then replaces the serial so that one entry can hold
        // several distinct models.
        static ModelModel Of(int serial, params (string Name, SubstructureType Kind)[] residues)
        {
            var sketch = new ModelSketch();
            foreach (var (name, kind) in residues)
                sketch.Residue(name, kind).Atom("C1").Atom("C2").Bond();
            return ModelModel.From(sketch.ToModel()) with { ModelSerial = new(serial) };
        }

        _rig.Open(
            Entry(1, Of(1, ("HOH", SubstructureType.Solvent), ("DA", SubstructureType.Nucleic))),
            Entry(2, Of(1, ("HOH", SubstructureType.Solvent)), Of(2, ("MSE", SubstructureType.NonStandardProtein))),
            Entry(
                3,
                Of(1, ("NA", SubstructureType.Ion), ("ATP", SubstructureType.Ligand), ("NA", SubstructureType.Ion))
            )
        );
        // Component 3 asks for solvent in entry 3, which has none, to separate "only solvent" from
        // "nothing at all".
        _rig.Show(
            new SceneSketch(
                Component(1, OfEntry(1)),
                Component(2, OfEntry(1).Substructure(SubstructureFilterType.Solvent)),
                Component(3, OfEntry(3).Substructure(SubstructureFilterType.Solvent))
            )
            {
                Entries = [1, 2, 3],
            }
        );

        // Nucleic acid counts as polymer but not protein. Entry 2 has its protein in the second
        // model only, so looking at the first model alone would miss it. Ions do not stop entry 3
        // from reporting its ligand.
        Assert.Equal(
            [(true, false, false), (true, true, false), (false, false, true)],
            _rig.Snapshot.Entries.Select(entry => (entry.ContainsPolymer, entry.ContainsProtein, entry.ContainsLigands))
        );
        // Only a component that selects water, and nothing else, is water alone; one that selects nothing is not.
        Assert.Equal([false, true, false], new[] { 1, 2, 3 }.Select(id => _rig.Row(id).OnlySolvent));
    }

    [Fact]
    public void Rows_are_filed_by_entry_site_and_category_and_empty_groups_go()
    {
        // Opened with entry 2 first: the menu must still list entries by serial, while the name
        // "Entry 2 - Entry 1" keeps the opening order even though Both names entry 1 first.
        _rig.Open(WithLigand(2, ""), WithLigand(1, "STI"));
        _rig.Show(
            Component(1, OfEntry(2)),
            Component(2, Site(1)),
            Component(3, Both),
            Component(4, Site(1)),
            Component(5, Filter.CurrentModelFilter())
        );

        var menu = _rig.Snapshot;
        Assert.Equal([1, 2], menu.Entries.Select(entry => entry.EntrySerial.Value));
        Assert.Equal(["STI", "Model 1"], menu.Entries.Select(entry => entry.Ligands.Single().Name));
        Assert.Equal(["A", "B", "L"], menu.Entries[0].Chains.Select(chain => chain.Value));
        // Components 2 and 4 are absent from entry 1's own list because they moved into its site
        // group; a row appears in one place only.
        Assert.Equal(
            [
                [],
                [1],
            ],
            menu.Entries.Select(entry => entry.Components.Select(row => row.Id))
        );
        Assert.Equal("Site STI: 2 4", Describe(menu.Entries[0].ComponentGroups.Single()));
        Assert.Equal("Cross-Entry Components: 3 5", Describe(menu.ComponentCategories.Single()));
        Assert.Equal(
            ["Entry 2 - Entry 1", "Workspace-wide component"],
            menu.ComponentCategories[0].Members.Select(row => row.EntryNames)
        );
        // The key starts at 2 and, for each member id, multiplies by 397 and XORs the id. 794 ^ 2
        // is 792, 792 * 397 is 314424, and ^ 4 gives 314428. Both the ids and their order
        // therefore affect it.
        Assert.Equal((2 * 397 ^ 2) * 397 ^ 4, menu.Entries[0].ComponentGroups[0].GetUniqueId());

        _rig.Show(Component(1, OfEntry(2)));
        Assert.Empty(_rig.Snapshot.ComponentCategories.Concat(_rig.Snapshot.Entries[0].ComponentGroups));
        // The earlier snapshot still has its five rows, so an update must build a new snapshot and
        // not edit one already handed out.
        Assert.Equal(5, menu.AllComponents.Count());

        static string Describe(ComponentGroupRenderData group) =>
            $"{group.Name}: {string.Join(' ', group.ComponentIds)}";
    }

    [Fact]
    public void A_row_that_comes_before_its_entry_joins_its_site_when_the_entry_arrives()
    {
        // The scene arrives before entry 3 is open. The component must be remembered without a
        // row, then filed once the entry brings the ligand that names the site.
        _rig.Show(new SceneSketch(Component(1, Site(3))) { Entries = [3] });
        Assert.Empty(_rig.Snapshot.AllComponents);

        _rig.Open(WithLigand(3, "ATP"));
        Assert.Equal("Site ATP", _rig.Snapshot.Entries.Single().ComponentGroups.Single().Name);
    }

    [Fact]
    public void A_component_that_leaves_an_entry_or_loses_its_atoms_keeps_its_row_and_follows_its_filter()
    {
        _rig.Show(Component(1, Both));
        var ligand = OfEntry(2).Substructure(SubstructureFilterType.Ligand);
        // Narrowing component 1 to entry 2 moves it from the cross-entry rows to that entry, and
        // its ligand and polymer flags must be worked out again.
        _rig.Show(Component(1, ligand));

        var row = _rig.Snapshot.Entries[1].Components.Single();
        Assert.Equal((ligand, true, false), (row.Filter, row.HasLigand, row.HasPolymer));
        // The menu holds centre and half-size, the page minimum and maximum: 27.75 ± 0.75 gives
        // the 27 and 28.5 expected below.
        Assert.Equal(new(new Vector3(27.75f, 0, 0), new Vector3(0.75f, 0, 0)), row.Bounds);
        Assert.True(_page.TryGetComponentBounds(1, out var bounds));
        Assert.Equal(
            (2, 27f, 28.5f),
            (bounds.EntrySerial.Value, bounds.Bounds.Minimum.Value.X, bounds.Bounds.Maximum.Value.X)
        );

        // A filter that selects nothing keeps the row and still applies the new name and hidden
        // flag. Bounds reset to default, and the page reports none.
        _rig.Show(
            Component(1, OfEntry(2).Substructure(SubstructureFilterType.Ion)) with
            {
                Name = "Ions",
                Hidden = true,
            }
        );
        Assert.Equal(
            (true, true, "Ions", default),
            (_rig.Row(1).Empty, _rig.Row(1).Hidden, _rig.Row(1).Name, _rig.Row(1).Bounds)
        );
        Assert.False(_page.TryGetComponentBounds(1, out _));
    }

    [Fact]
    public void A_new_distance_is_shown_even_when_it_selects_the_same_atoms()
    {
        foreach (var distance in new[] { 2f, 2.5f })
        {
            // Both distances select the same atoms, so the second pass succeeds only if a changed
            // filter refreshes the row without any change in atoms.
            _rig.Show(
                Component(1, OfEntry(1).DistanceFilter(Site(1), new(distance), wholeResidue: false, ignoreSelf: false))
            );
            Assert.Equal(distance, _rig.Row(1).Distance?.Value);
        }
    }

    [Fact]
    public void Another_scene_replaces_rows_of_the_same_id_and_a_clearing_diff_drops_everything()
    {
        _rig.Show(Component(1, OfEntry(1)) with { Name = "Old" }, Component(2, Both));
        // The new scene reuses id 1. Its row must replace "Old" rather than update it, and
        // component 2 must go.
        _rig.Show(new SceneSketch(Component(1, OfEntry(2)) with { Name = "New" }) { Serial = 2 });
        Assert.Equal("New", _rig.Snapshot.AllComponents.Single().Name);
        Assert.Equal(_rig.Scene.Id, _rig.Snapshot.SceneId);

        // The clearing diff is handed to the menu and the page separately, because it does not
        // pass through the rig.
        _rig.Menu.UpdateRendering(RenderingModel.Clear(null, null));
        _page.UpdateRendering(RenderingModel.Clear(null, null));
        Assert.Equal(
            (0, default, false),
            (_rig.Snapshot.Entries.Length, _rig.Menu.SceneId, _page.TryGetComponentBounds(1, out _))
        );
    }

    [Fact]
    public void Renames_and_surface_reports_are_published_and_a_hover_is_not()
    {
        _rig.Show(Component(1, OfEntry(1), Atomistic.Sticks));
        _rig.Menu.UpdateEntryNames(SampleWorkspaceId, [(new(2), "Kinase")]);
        _rig.Menu.UpdateSurfaceComputing(1, true);
        // Taken after the rename and the surface report, so the reference check below concerns the
        // atom selection alone. An equal but newly built snapshot would fail it.
        var before = _rig.Snapshot;
        Assert.Equal(["Entry 1", "Kinase"], _rig.Menu.GetEntryNames());
        Assert.True(_rig.Row(1).IsSurfaceComputing);

        _rig.Pipeline.SelectAtoms(Atoms(1, 1, 2), Atoms(1));
        Assert.Same(before, _rig.Snapshot);
    }

    [Fact]
    public void Selection_states_tell_none_some_and_all()
    {
        _rig.Show(
            Component(1, OfEntry(1)),
            Component(2, Site(1)),
            Component(3, OfEntry(2)),
            Component(4, OfEntry(1).Substructure(SubstructureFilterType.Ion))
        );
        _rig.Menu.UpdateSelection(new(Atoms(1, 1, 19, 20), null));
        // Keep this read between the update and the states: its value is discarded, so it matters
        // only for what reading Snapshot does.
        _ = _rig.Snapshot;

        var states = _rig.Menu.ComponentSelectionStates.CurrentValue;
        // Atoms 1, 19 and 20 are selected: part of component 1, all of 2, none of 3. Component 4
        // has no atoms, so it reads None alone but does not lower the full component 2 in [2, 4].
        // Component 3 has unselected atoms, so [2, 3] is Partial.
        int[][] sets =
        [
            [1],
            [2],
            [3],
            [4],
            [2, 4],
            [2, 3],
            [1, 2],
        ];
        Assert.Equal(
            "Partial Full None None Full Partial Partial",
            string.Join(' ', sets.Select(ids => ComponentsMenuViewModel.AggregateSelection(states, ids)))
        );
    }

    [Fact]
    public void Every_preset_and_every_theme_is_recognised_again()
    {
        foreach (var representation in Enum.GetValues<RepresentationType>())
        {
            // Representations without a preset are checked against Focus, so their Visual must
            // agree with that of Focus.
            var visual = From(representation.Preset() ?? Atomistic.Focus).Visual;
            Assert.Equal(representation.Visual(), visual);
        }
        // Several representations may share a visual; the count changes when one with a new visual
        // is added, or when two visuals merge.
        Assert.Equal(17, Enum.GetValues<RepresentationType>().DistinctBy(each => each.Visual()).Count());
        Assert.Equal(VisualizationType.Unknown, From(Ribbon.Coil).Visual);

        foreach (var theme in Enum.GetValues<ColorTheme>().Except([ColorTheme.EnumeratedColors]))
        {
            // The same carbons-only flag, colour and range go in for each theme, so the checks
            // show which themes keep them: orange only for Uniform, the minimum -2 only for
            // Electrostatic, and carbons-only for neither of the three excluded themes.
            var coloring = ToColoring(theme, carbonsOnly: true, HexColor.Orange, -2, 3);
            var shown = From(new MolecularSurface(true, coloring, Percentage.Half, false, false));
            Assert.Equal(theme, shown.Theme);
            Assert.Equal(
                theme is not (ColorTheme.ElementType or ColorTheme.HydrogenBonding or ColorTheme.Electrostatic),
                shown.CarbonsOnly
            );
            Assert.Equal(theme == ColorTheme.Uniform ? new Vector4(1, 0.4f, 0, 1) : null, shown.UniformColor);
            Assert.Equal(theme == ColorTheme.Electrostatic ? -2 : null, shown.RampMin);
        }
    }

    public void Dispose() => _page.Dispose();
}
