/*
 * Drives ComponentsMenuViewModel through its public actions and checks which requests it
 * publishes, and for which scene, entry and atoms. ComponentsMenuRig supplies the state: Open sets
 * the workspace entries, Show sets the scene, and Snapshot and Row read back what the menu holds.
 * Tests that check requests subscribe with ToLiveList before calling the menu, because a live list
 * gathers only what is emitted from then on. The actions ask for a change without making it, so a
 * test pushes the next state through the rig or its pipeline itself. Some actions take an entry's
 * zero-based position and others its serial.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.ComponentsMenu;

public sealed class ComponentsMenuActionsTests
{
    /// <summary>
    /// Names no entry, so CreateComponent has to add the entry restriction itself. The instance is
    /// static and shared, so it must stay unchanged while that happens.
    /// </summary>
    private static readonly Filter Ligands = Filter.Substructure(SubstructureFilterType.Ligand);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no scene or playback state
    /// carries over.
    /// </summary>
    private readonly ComponentsMenuRig _rig = new();

    private ComponentsMenuViewModel Menu => _rig.Menu;

    [Fact]
    public void New_components_select_what_was_asked_for()
    {
        // The ligand belongs to model 2 of entry 1, so the "pose" request below must find its
        // atoms through the ligand list and not through the entry's first model.
        var ligand = new Application.Display.LigandDisplayModel
        {
            ModelSerial = new(2),
            AtomSerialRange = AtomSerialRange.Of(new(19), new(20)),
        };
        _rig.Open(
            Entry(1, SmallModel(), SmallModel(2)) with
            {
                Ligands = [ligand],
            },
            Entry(2, SmallModel()),
            Entry(3, SmallModel())
        );
        // The component's name and atoms both matter later: the distance requests measure from
        // these atoms and build "within 1.6Å of STI" from the name.
        _rig.Show(Component(1, OfEntry(2).Substructure(SubstructureFilterType.Ligand)) with { Name = "STI" });
        using var made = Menu.CreateSelectionObservable.ToLiveList();

        // Entries are given by position, so [2, 0] means entries 3 and 1. An empty list, as in the
        // next call, means all open entries.
        Menu.CreateComponent([2, 0], "two entries", Ligands);
        Menu.CreateComponent([], "all entries", Ligands);
        Menu.CreateComponent(1, [new("B")], "chain", Filter.ResidueSerialsFilter([new(2)]));
        // With a ligand index the ligand decides the atoms: chain B is passed, yet atoms 19 and 20
        // are expected, which lie outside that chain.
        Menu.CreateComponent(0, [new("B")], "pose", filter: null, ligandIndex: 0);
        // Only atom 18 lies close enough to ligand atoms 19 and 20. With wholeResidue its residue
        // mates 16 and 17 join it; the 2Å call without the flag gets 18 alone. As ignoreSelf is
        // false, the ligand's own atoms stay in both results.
        Menu.CreateDistanceComponent(1, 1.6f, wholeResidue: true, ignoreSelf: false);
        Menu.CreateDistanceComponent(1, 2, wholeResidue: false, ignoreSelf: false);

        Assert.Equal(
            [
                "two entries: 1.19 1.20 3.19 3.20",
                "all entries: 1.19 1.20 2.19 2.20 3.19 3.20",
                "chain: 2.13 2.14 2.15",
                "pose: 1.19 1.20",
                "within 1.6Å of STI: 2.16 2.17 2.18 2.19 2.20",
                "within 2Å of STI: 2.18 2.19 2.20",
            ],
            made.Select(arg => $"{arg.Name}: {AtomsOf(arg.Filter)}")
        );
        // Shows that combining the shared filter with entries built new filters and left this one
        // with its single node.
        Assert.Single(Ligands.Nodes);

        // Resolves a filter to atoms by sending a copy of the scene, with component 9 as its only
        // component, through the real pipeline. Comparing atoms rather than filter trees lets a
        // request build its filter in any equivalent form.
        string AtomsOf(Filter filter)
        {
            var atoms = _rig
                .Pipeline.UpdateScene(_rig.Scene with { Components = [Component(9, filter)] })
                .ComponentAtoms[9]
                .Atoms;
            // Ordinal order compares text, which matches numeric order here because the serials
            // have two digits; "1.2" would sort after "1.19".
            return string.Join(
                ' ',
                atoms.Select(atom => $"{atom.EntrySerial.Value}.{atom.AtomSerial.Value}").Order(StringComparer.Ordinal)
            );
        }
    }

    [Fact]
    public void A_component_that_would_hold_no_atom_is_not_asked_for_and_the_caller_hears_so()
    {
        _rig.Open(Entry(1, SmallModel()), Entry(2, SmallModel()));
        using var made = Menu.CreateSelectionObservable.ToLiveList();

        // Three ways to select nothing: no ion in any open entry, no chain Z in the second entry,
        // and no residue 900 in the first. Each returns false and publishes nothing, which is
        // checked before the one request that succeeds.
        Assert.False(Menu.CreateComponent([], "Ion", Filter.Substructure(SubstructureFilterType.Ion)));
        Assert.False(Menu.CreateComponent(1, [new("Z")], "Chain Z", filter: null));
        Assert.False(Menu.CreateComponent(0, [], "Residues 900", Filter.ResidueSerialsFilter([new(900)])));
        Assert.Empty(made);

        Assert.True(Menu.CreateComponent(0, [], "Residue 2", Filter.ResidueSerialsFilter([new(2)])));
        Assert.Equal(["Residue 2"], made.Select(arg => arg.Name));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Show_all_hides_only_when_nothing_is_hidden(bool oneIsHidden, bool hides)
    {
        // Component 2 is visible in both cases, so hiding one of two is enough to turn the action
        // into "show". The ids are expected as 2, 1, with the workspace-wide row ahead of the
        // entry's own row.
        _rig.Show(Component(1, OfEntry(2)) with { Hidden = oneIsHidden }, Component(2, Filter.CurrentModelFilter()));
        using var requests = Menu.ToggleComponentsHiddenObservable.ToLiveList();
        Menu.ToggleAllDisplay();
        Assert.Equal([2, 1], requests.Single().ComponentIds);
        Assert.Equal(hides, requests[0].Hide);
    }

    [Fact]
    public void A_click_acts_on_the_scene_and_rows_on_screen_though_a_newer_scene_waits()
    {
        var first = _rig.Scene with { Components = [Component(1, OfEntry(1)) with { Name = "pocket" }] };
        _rig.Show(first);
        // Pins the actions to this snapshot until OnScreen(null). Both scenes have a component 1,
        // so without the pin a click on "pocket" would act on "other".
        Menu.OnScreen(_rig.Snapshot);
        // The next scene numbers its own components from 1 as well.
        _rig.Show(first with { Serial = 2, Components = [Component(1, OfEntry(2)) with { Name = "other" }] });
        using var renamed = Menu.RenameComponentObservable.ToLiveList();
        using var extracted = Menu.ExtractComponentToEntryObservable.ToLiveList();

        Menu.RenameComponent(1, "site");
        Menu.ExtractComponentToEntry(1);
        // Releasing the pin sends the next rename to the newest scene.
        Menu.OnScreen(null);
        Menu.RenameComponent(1, "latest");

        Assert.Equal(
            [(first.Id, "site"), (_rig.Scene.Id, "latest")],
            renamed.Select(arg => (arg.SceneId, arg.ComponentName))
        );
        var extract = Assert.Single(extracted);
        Assert.Equal((first.Id, 1, "pocket"), (extract.SceneId, extract.EntrySerial.Value, extract.ComponentName));
    }

    [Fact]
    public void A_cross_entry_row_acts_through_its_first_entry_and_a_workspace_wide_row_through_none()
    {
        // The union names entry 2 first, yet the zoom must carry entry 1, so the order within the
        // filter does not decide which entry is first.
        _rig.Show(Component(1, OfEntry(2).UnionFilter(OfEntry(1))), Component(2, Filter.CurrentModelFilter()));
        using var zooms = Menu.ZoomComponentObservable.ToLiveList();
        using var canZoom = Menu.CanZoom.ToLiveList();

        // The workspace-wide row has no entry to act through, so this call publishes no zoom and
        // leaves CanZoom as it was.
        Menu.ZoomComponent(2);
        Menu.ZoomComponent(1);
        Menu.SetIsFollowing(true);
        Menu.ZoomEnded();
        Menu.SetIsFollowing(false);

        Assert.Equal(1, zooms.Single().EntrySerial.Value);
        // True at subscription, false once the zoom starts, false when following begins, still
        // false when the zoom ends because following goes on, and true when following stops.
        Assert.Equal([true, false, false, false, true], canZoom);
    }

    [Fact]
    public void A_component_whose_atoms_are_being_edited_zooms_to_where_they_were_drawn()
    {
        _rig.Show(Component(1, OfEntry(1).Substructure(SubstructureFilterType.Ligand)));
        var drawn = _rig.Row(1).Bounds;
        // Without this check the final comparison could pass with two default bounds.
        Assert.NotEqual(default, drawn);
        using var zooms = Menu.ZoomComponentObservable.ToLiveList();

        var edit = new Application.Display.EditableModelDisplayModel(
            (new(1), Domain.Models.ModelSerial.First, AtomSerialRange.Of(new(19), new(20))),
            Application.Display.DisplayModelTranslator.ModelToModelDisplay(0, SmallModel())
        );
        // The edited range, 19 to 20, covers the whole component, so its row becomes empty and the
        // zoom has to use the bounds kept from before the edit.
        _rig.Pipeline.UpdateEditableModel(edit, shouldBakePhysicalMesh: false);
        Assert.True(_rig.Row(1).Empty);
        Menu.ZoomComponent(1);

        Assert.Equal(drawn, zooms.Single().ComponentBounds);
    }

    [Fact]
    public void A_substructure_is_assigned_in_the_one_entry_that_holds_the_atoms()
    {
        // Entry 1 has no ions, so component 2 names two entries in its filter but holds atoms in
        // entry 2 alone. The rule counts entries with atoms, not entries named.
        var nothingOfFirst = OfEntry(1).Substructure(SubstructureFilterType.Ion);
        _rig.Show(
            Component(1, OfEntry(1).UnionFilter(OfEntry(2))),
            Component(2, nothingOfFirst.UnionFilter(OfEntry(2).Substructure(SubstructureFilterType.Ligand)))
        );
        using var requests = Menu.SetSubstructureTypeObservable.ToLiveList();

        // The refusal has to come before the changing state is set, or the menu would wait for a
        // change nobody requested.
        var refusal = Assert.Throws<InvalidOperationException>(() => Menu.SetSubstructureType(1, SubstructureType.Ion));
        Assert.Equal("Cannot assign substructures to components touching more than one entry", refusal.Message);
        Assert.False(Menu.IsSubstructureChanging);

        Menu.SetSubstructureType(2, SubstructureType.Ion);
        Assert.Equal(
            (2, AtomSerialRange.Of(new(19), new(20))),
            (requests.Single().EntrySerial.Value, requests[0].AtomSerialRange)
        );
        Assert.Equal(2, Menu.SetSubstructureChanging.CurrentValue);
    }

    [Fact]
    public void Restyling_targets_what_is_drawn_and_skips_what_would_not_change()
    {
        // The hidden Focus comes first so that taking the first atomistic visualization would be
        // wrong: the hydrogen change must replace the visible Sticks. No surface is present, so
        // the opacity call has nothing to change.
        _rig.Show(
            Component(1, OfEntry(1), Atomistic.Focus.Clone(visible: false), Atomistic.Sticks, Interaction.HydrogenBond)
        );
        using var hydrogens = Menu.ChangeHydrogenModelObservable.ToLiveList();
        using var ligandOnly = Menu.SetLigandToPocketOnly.ToLiveList();
        using var opacities = Menu.ChangeSurfaceOpacityObservable.ToLiveList();

        Menu.ChangeHydrogenMode(_rig.Row(1), EHydrogenMode.Polar);
        // The interaction is not ligand-only yet, so setting false publishes nothing and only the
        // following call yields a request.
        Menu.SetInteractionLigandOnly(_rig.Row(1), false);
        Menu.SetInteractionLigandOnly(_rig.Row(1), true);
        Menu.ChangeSurfaceOpacity(_rig.Row(1), Percentage.Full);

        Assert.Equal(
            (Atomistic.Sticks, Atomistic.EHydrogenRenderMode.PolarOnly),
            (hydrogens.Single().VisualizationToReplace, hydrogens[0].HydrogenMode)
        );
        Assert.True(ligandOnly.Single().Interactions.Single().LigandToPocketOnly);
        Assert.Empty(opacities);
    }

    [Fact]
    public void Steps_wrap_round_through_frames_or_else_models()
    {
        _rig.Open(Entry(1, SmallModel(frames: 10)), Entry(2, SmallModel(1), SmallModel(2), SmallModel(5)));
        // Entry 2 starts at model 5, the last of 1, 2 and 5. Forward therefore wraps to 1 and
        // backward gives 2, stepping through the models present rather than adding one to the
        // serial.
        _rig.Show(_rig.Scene with { Models = new() { [2] = 5 } });
        using var frames = Menu.TickFrameObservable.Select(step => step.FrameIndex).ToLiveList();
        using var models = Menu.TickModelObservable.Select(step => step.ModelSerial.Value).ToLiveList();

        Menu.Previous(0);
        // Previous only asked for frame 9, so the pipeline must be moved there before Next can
        // wrap from 9 to 0.
        _rig.Pipeline.SetLocalFrameIndex(new(1), 9);
        Menu.Next(0);
        Menu.TickPlayback(2, AutoplayDirection.Forward);
        // Starts from model 5 again, as the forward tick changed nothing; from model 1 it would
        // wrap to 5 instead of giving 2.
        Menu.TickPlayback(2, AutoplayDirection.Backward);

        Assert.Equal([9, 0], frames);
        Assert.Equal([1, 2], models);
        Assert.Equal(9, _rig.Snapshot.Entries[0].CurrentFrameIndex);
    }

    [Fact]
    public void Playback_pauses_ends_silently_with_the_scene_and_stops_with_its_entry()
    {
        using var stops = Menu.StopAutoplayObservable.ToLiveList();
        using var inPlayback = Menu.IsInPlayback.ToLiveList();

        Menu.ToggleAutoplay(1);
        Assert.Equal((false, true), (Menu.IsEntryAutoplaying(0), Menu.IsEntryAutoplaying(1)));
        // A second toggle pauses: the entry no longer autoplays, but the menu stays in playback.
        Menu.ToggleAutoplay(1);
        Assert.Equal((false, true), (Menu.IsEntryAutoplaying(1), inPlayback[^1]));

        // Changing the scene ends playback without a stop request, whereas removing the playing
        // entry below publishes exactly one.
        _rig.Show(new SceneSketch { Serial = 2 });
        Assert.Equal((0, false), (stops.Count, inPlayback[^1]));

        Menu.StartAutoplay(1, AutoplayDirection.Backward);
        _rig.Open(Entry(1, SmallModel()));
        Assert.Equal((_rig.Scene.Id, false), (stops.Single().SceneId, inPlayback[^1]));
    }

    [Fact]
    public void Only_an_entrys_first_model_marks_it_as_buffering()
    {
        var entry = Entry(1, SmallModel(1), SmallModel(2));
        _rig.Open(entry, Entry(2, SmallModel()));
        Menu.SetupBuffering(new InlineContext());

        // A report for the second model must leave the entry unmarked; the same report for the
        // first model marks it.
        _rig.Buffering.OnNext((entry.Models[1].Id, true));
        Assert.DoesNotContain(_rig.Snapshot.Entries, block => block.Buffering);
        _rig.Buffering.OnNext((entry.Models[0].Id, true));
        Assert.Equal([true, false], _rig.Snapshot.Entries.Select(block => block.Buffering));
    }

    /// <summary>
    /// Runs posted callbacks at once on the calling thread. The base class queues them to the
    /// thread pool, so the assertions could run before the buffering state had changed.
    /// </summary>
    private sealed class InlineContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => callback(state);
    }
}
