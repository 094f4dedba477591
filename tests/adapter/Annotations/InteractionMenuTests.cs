/*
 * Checks the interactions menu against the interaction lines that a render engine draws for one
 * structure. The constructor shows a scene of three components and keeps the drawn lines, from
 * which the tests make their pins. Each test then shows a scene, changes the tab or clicks an eye,
 * and reads back the menu's groups or the batch of changes it announces. A scene goes to the rig
 * before it goes to the menu, because the menu is built on the rig's engine and lists what that
 * has drawn. The last test goes on through the controller to the repository call.
 */
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Interactions.InteractionMenuViewModel;
using static Tavrel.Adapter.Tests.Display.Rendering.Sketches;
using static Tavrel.Domain.Scenes.Annotations.Annotation;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Annotations;

/// <summary>The hydrogen bonds of 1hpv's inhibitor, drawn while the pocket and the ligand are.</summary>
public sealed class InteractionMenuTests
{
    /// <summary>
    /// Differs from the yellow #FFFF00 of an unpinned line, so the colour in a label tells whether
    /// it came from the pin or from the component.
    /// </summary>
    private static readonly HexColor PinColour = new(10, 200, 30);

    private readonly RenderRig _rig;
    private readonly InteractionMenuViewModel _menu;
    private readonly ComponentDisplayModel[] _components;
    /// <summary>
    /// The engine's lines for the constructor's scene, which has no pins. It is a copy taken once
    /// and is not refreshed by a later Show, so its count stays the yardstick after a pin is added.
    /// </summary>
    private readonly List<InteractionInfo> _drawn;

    public InteractionMenuTests()
    {
        var workspace = Workspace(Entry(1, Sample("1hpv.pdb.gz")));
        _rig = new(workspace);
        // Used twice, once to leave the ligand out and once to select it alone, so that components
        // 2 and 3 together show the entry without overlapping.
        Filter Ligand() => OfEntry(1).Substructure(SubstructureFilterType.Ligand);
        // The last argument is ligandToPocketOnly: this component draws just the bonds between the
        // ligand and its pocket, not those within the protein.
        var lines = Component(
            1,
            OfEntry(1),
            new Interaction(
                true,
                Interaction.HydrogenBond.Size,
                Interaction.HydrogenBond.Coloring,
                Interaction.EInteractionType.HydrogenBonds,
                0.2f,
                0.2f,
                true
            )
        );
        _components = [lines, Component(2, OfEntry(1).ExceptFilter(Ligand())), Component(3, Ligand())];
        _menu = new(_rig.Engine);
        _menu.UpdateWorkspace(workspace);
        Show();
        _drawn = [.. _rig.Engine.GetInteractionInfos()];
    }

    [Fact]
    public void The_visible_tab_lists_the_drawn_bonds_by_entry_and_kind_sorted_by_residue()
    {
        // No tab is set beforehand, so this reads the tab that the menu starts on.
        var group = Assert.Single(_menu.Groups.Value);
        Assert.Equal("Entry 1", group.EntryName);
        var kind = Assert.Single(group.TypeGroups);
        Assert.Equal("Hydrogen Bonds", kind.TypeLabel);
        Assert.Equal(_drawn.Count, kind.Items.Count);
        // The first atom of the first side stands for the whole item. Comparing the list with its
        // own sorted copy lets equal residues follow each other: 25, 25, 50 passes and 50, 25
        // fails.
        var residues = kind.Items.Select(item => _menu.GetResidueSerial(item.Key.Atoms1[0])).ToList();
        Assert.Equal(residues.Order(), residues);
        Assert.All(kind.Items, item => Assert.Contains("<color=#FFFF00>—</color>", item.Label));
        Assert.Contains(kind.Items, item => item.Label.Contains("<b>A</b>'ASP'<b>25</b>", StringComparison.Ordinal));

        // The scene holds no pins, and the tab must then have no entry group at all, not a group
        // without items.
        _menu.ActiveTab.Value = Tab.Pinned;
        Assert.Empty(_menu.Groups.Value);
    }

    [Fact]
    public async Task A_change_of_tab_beside_a_rebuild_on_another_thread_ends_and_lists_the_last_tab()
    {
        // A change of tab rebuilds while it holds the tab's gate, and a scene's rebuild on the pool reads the tab.
        const int Changes = 301;
        var rebuilds = Task.Run(() =>
        {
            for (var i = 0; i < Changes; i++)
                _menu.RebuildGroups();
        });
        var changes = Task.Run(() =>
        {
            // Starts at 1 and includes 301, so the last value set is 301 % 3 = 1, which is
            // Tab.Pinned. A count with another remainder would end on another tab and break the
            // checks below.
            for (var i = 1; i <= Changes; i++)
                _menu.ActiveTab.Value = (Tab)(i % 3);
        });

        // The time limit turns a deadlock between the two tasks into a failed test instead of a
        // run that hangs.
        await Task.WhenAll(rebuilds, changes).WaitAsync(Wait.Limit);
        Assert.Equal(Tab.Pinned, _menu.ActiveTab.Value);
        // Without pins the pinned tab is empty, so any item left here would come from a rebuild
        // that read an earlier tab and finished last.
        Assert.Empty(_menu.Groups.Value);
    }

    [Fact]
    public void A_drawn_bond_that_is_pinned_is_listed_once_in_the_pin_s_colour_and_in_italics_outside_the_pinned_tab()
    {
        // Making the pin from a drawn line gives both the same atoms in the same order of sides,
        // which is what lets the menu see them as one pair.
        var pinned = _drawn[0];
        Show(Pin(7, pinned, hidden: false));

        var items = _menu.Groups.Value.Single().TypeGroups.Single().Items;
        var item = Assert.Single(items, listed => listed.IsPinned);
        // The pin takes the place of its line: the total stays what it was without pins, where
        // listing both would make it one more.
        Assert.Equal(_drawn.Count, items.Count);
        Assert.StartsWith("<i>", item.Label);
        Assert.Contains($"<color={PinColour.ToRichText()}>—</color>", item.Label);
        // The renderer draws a pinned bond as its note, not as a line of the component.
        Assert.All(
            items.Where(listed => !listed.IsPinned),
            listed => Assert.Equal((new(1), 1), (listed.EntrySerial, listed.ComponentId))
        );

        // Everything on this tab is a pin, so the italics that set pins apart elsewhere are left
        // out.
        _menu.ActiveTab.Value = Tab.Pinned;
        var only = Assert.Single(_menu.Groups.Value.Single().TypeGroups.Single().Items);
        Assert.DoesNotContain("<i>", only.Label);
    }

    [Fact]
    public void A_hidden_pin_leaves_the_visible_tab_and_its_group_eye_shows_all_when_any_is_hidden()
    {
        Show(Pin(7, _drawn[0], hidden: true), Pin(8, _drawn[1], hidden: false));
        Assert.DoesNotContain(
            _menu.Groups.Value.Single().TypeGroups.Single().Items,
            item => item.PinnedAnnotation?.Serial == 7
        );

        _menu.ActiveTab.Value = Tab.All;
        (AnnotationDisplayModel, bool)[]? batch = null;
        // Keeps just the latest batch, so each check below must follow its own toggle.
        using var watching = _menu.AnnotationHiddenStateChanges.Subscribe(changes => batch = changes.Changes);
        // Null stands for the entry's whole group. Pin 7 is hidden, so the eye shows all; pin 8 is
        // already visible and is left out of the batch, which leaves (7, false).
        _menu.ToggleHiddenGroup(new(1), null);
        Assert.Equal([(7, false)], batch!.Select(change => (change.Item1.Serial, change.Item2)));

        // With both pins visible the same eye hides instead, and both are sent as true. This time
        // a kind is passed, so the eye is that of the kind's group.
        Show(Pin(7, _drawn[0], hidden: false), Pin(8, _drawn[1], hidden: false));
        _menu.ToggleHiddenGroup(new(1), Interaction.EInteractionType.HydrogenBonds);
        Assert.Equal([(7, true), (8, true)], batch!.Select(change => (change.Item1.Serial, change.Item2)));
    }

    [Fact]
    public void A_folded_entry_stays_folded_after_a_rebuild_and_two_sides_in_another_order_are_another_key()
    {
        // The group is fetched again after the tab change has rebuilt the list. The check
        // therefore holds whether the menu keeps the group object or carries its state over to a
        // new one.
        _menu.Groups.Value[0].IsExpanded.Value = false;
        _menu.ActiveTab.Value = Tab.All;
        Assert.False(_menu.Groups.Value[0].IsExpanded.Value);

        // The two sides differ in the atom serial alone, 5 against 9.
        UniqueAtom[] one = [new(new(1), new(1), new(5))],
            other = [new(new(1), new(1), new(9))];
        Assert.NotEqual(new InteractionPairKey(one, other), new InteractionPairKey(other, one));
        // The copied arrays are other objects with equal atoms, so the key must compare contents;
        // arrays by themselves compare by reference.
        Assert.Equal(new InteractionPairKey(one, other), new InteractionPairKey([.. one], [.. other]));
    }

    [Fact]
    public void A_pair_drawn_as_two_kinds_is_listed_under_each_of_them()
    {
        // The hydrogen bonds of the whole protein hold those between its two chains, which the second component draws.
        var scene = new SceneSketch(
            Component(4, OfEntry(1), Lines(Interaction.HydrogenBond)),
            Component(5, OfEntry(1), Lines(Interaction.HydrogenBondPolymerPolymer)),
            Component(6, OfEntry(1))
        )
        {
            Entries = [1],
        };
        _rig.Show(scene);
        _menu.UpdateScene(scene);
        // The expected lists come from the engine's own lines, grouped by kind, so the menu is not
        // measured against itself.
        var drawn = _rig
            .Engine.GetInteractionInfos()
            .ToLookup(
                line => line.InteractionType,
                line => new InteractionPairKey(line.AtomGroups[0], line.AtomGroups[1])
            );
        // Guards the test: if no pair were drawn as both kinds, the comparison below would pass
        // without touching the case it is about.
        Assert.NotEmpty(
            drawn[Interaction.EInteractionType.HydrogenBonds]
                .Intersect(drawn[Interaction.EInteractionType.HydrogenBondsPolymerPolymer])
        );

        var kinds = _menu.Groups.Value.Single().TypeGroups;
        // Sorted before comparing, because the order of the kinds is not under test.
        Assert.Equal(["H-Bonds (Polymer)", "Hydrogen Bonds"], kinds.Select(kind => kind.TypeLabel).Order());
        Assert.All(
            kinds,
            kind =>
                Assert.Equal(drawn[kind.InteractionType].ToHashSet(), kind.Items.Select(item => item.Key).ToHashSet())
        );
    }

    [Fact]
    public void A_pin_of_a_pair_drawn_as_two_kinds_hides_both_lines_and_its_entry_s_eye_changes_it_once()
    {
        // Builds the same components each time, so that the pins are the sole difference between
        // the two scenes shown.
        SceneSketch Scene(params AnnotationDisplayModel[] pins) =>
            new(
                Component(4, OfEntry(1), Lines(Interaction.HydrogenBond)),
                Component(5, OfEntry(1), Lines(Interaction.HydrogenBondPolymerPolymer)),
                Component(6, OfEntry(1))
            )
            {
                Entries = [1],
                Annotations = pins,
            };
        var unpinned = Scene();
        _rig.Show(unpinned);
        // Grouping by key finds lines whose sides come in the same order, as swapped sides make
        // another key. First throws if no pair has two kinds, so the test can't pass for want of
        // one.
        var both = _rig
            .Engine.GetInteractionInfos()
            .GroupBy(line => new InteractionPairKey(line.AtomGroups[0], line.AtomGroups[1]))
            .First(pair => pair.Select(line => line.InteractionType).Distinct().Count() == 2);
        // The pin carries the kind of the first of the two lines, yet the line of the other kind
        // must be hidden as well.
        var pinned = Scene(Pin(7, both.First(), hidden: false));
        _rig.Show(pinned);
        _menu.UpdateScene(pinned);

        // The note draws the pair in place of the lines of either kind.
        Assert.All(
            _rig.Engine.GetInteractionInfos()
                .Where(line => new InteractionPairKey(line.AtomGroups[0], line.AtomGroups[1]) == both.Key),
            line => Assert.False(line.Visible)
        );
        // Both lines are invisible now, so the visible tab lists the pin once; the tab of all
        // lists it a second time.
        Assert.Single(PinnedItems());
        _menu.ActiveTab.Value = Tab.All;
        Assert.Equal(2, PinnedItems().Count());

        (AnnotationDisplayModel, bool)[]? batch = null;
        using var watching = _menu.AnnotationHiddenStateChanges.Subscribe(changes => batch = changes.Changes);
        _menu.ToggleHiddenGroup(new(1), null);
        // Two items stand for one annotation. The batch must name pin 7 once, not once for each
        // item.
        Assert.Equal([(7, true)], batch!.Select(change => (change.Item1.Serial, change.Item2)));

        // Evaluated anew at each call, so it reads the groups of whichever tab is active at that
        // moment.
        IEnumerable<InteractionListItem> PinnedItems() =>
            _menu
                .Groups.Value.Single()
                .TypeGroups.SelectMany(kind => kind.Items)
                .Where(item => item.PinnedAnnotation?.Serial == 7);
    }

    /// <summary>
    /// Copies a preset but lifts the limit to ligand and pocket, without which the bonds between
    /// the protein's chains would not be drawn.
    /// </summary>
    private static Interaction Lines(Interaction preset) =>
        new(
            true,
            preset.Size,
            preset.Coloring,
            preset.InteractionType,
            preset.BondScale,
            preset.GapScale,
            ligandToPocketOnly: false
        );

    /// <summary>
    /// The pointer hears of the next scene before the list does, and that scene holds an annotation of another kind under
    /// the pin's serial: a click on the pin's eye or its entry's eye in between edits the pin in its own scene.
    /// </summary>
    [Theory]
    [InlineData("pin")]
    [InlineData("entry")]
    public async Task An_eye_clicked_just_after_another_scene_is_shown_edits_the_pin_in_its_own_scene(string eye)
    {
        var ports = new FakePorts();
        ports.Use(_menu);
        ports.Use(_rig.Engine);
        ports.Use<FrameProvider>(new FakeFrameProvider());
        var rights = new WorkspacePermissionViewModel();
        // Needed for the edit to be sent: without the right to edit, the controller refuses on the
        // spot and the wait below would run out.
        rights.SetCanEdit(true);
        ports.Use(rights);
        Show(Pin(7, _drawn[0], hidden: false));
        // Taken before the next scene is shown, so the item still holds the first scene's pin.
        var listed = _menu.Groups.Value.Single().TypeGroups.Single().Items.Single(item => item.IsPinned);
        // The other serial gives this scene an id of its own, while its text annotation reuses
        // serial 7. An edit that looked up 7 in the pointer's scene would find the text.
        var next = new SceneSketch(_components)
        {
            Serial = 2,
            Entries = [1],
            Annotations = [new(7, EAnnotationType.Text, new SceneAnchor(Coordinate.Zero))],
        };
        // The menu is deliberately not told of this scene; that is the gap in which the click
        // falls.
        ports.Get<StructureInteractorViewModel>().UpdateScene(next);
        // Must exist before the click: the entry's eye goes through the view model, whose
        // announced changes the controller has to be listening to.
        using var controller = ports.Get<InteractionMenuController>();

        if (eye == "pin")
            controller.ToggleHidden(listed);
        else
            _menu.ToggleHiddenGroup(new(1), null);
        await Wait.Until(() => ports.Methods.Contains(nameof(ISceneRepository.EditAnnotations)));

        // Matches the recorded arguments by position and type; any other shape throws with its
        // count instead of failing later on a wrong cast.
        var (scene, annotations) = ports.ArgumentsOf(nameof(ISceneRepository.EditAnnotations)) switch
        {
            [SceneId id, Annotation[] sent] => (id, sent),
            var other => throw new InvalidOperationException($"{other.Length} arguments"),
        };
        // A sketch without a serial has the same id as the scene that Show built, which sets none
        // either.
        Assert.Equal(new SceneSketch().Id, scene);
        var pin = Assert.IsType<InteractionAnnotation>(Assert.Single(annotations));
        // The pin was visible, so one click must send it as hidden.
        Assert.Equal((7, true), (pin.Serial, pin.Hidden));
    }

    /// <summary>
    /// Keeps the line's sides in their order, so the pin's pair equals the line's. The coordinates
    /// can stay zero because the pair is recognised by its atoms.
    /// </summary>
    private AnnotationDisplayModel Pin(int serial, InteractionInfo line, bool hidden) =>
        new(
            serial,
            EAnnotationType.Interaction,
            new AtomGroupsAnchor(Coordinate.Zero, [.. line.AtomGroups.Select(Group)])
        )
        {
            LineColor = PinColour,
            Hidden = hidden,
            InteractionType = line.InteractionType,
        };

    /// <summary>The anchor of one side of a pin.</summary>
    internal static AtomsAnchor Group(UniqueAtom[] atoms) =>
        new(
            Coordinate.Zero,
            [.. atoms.Select(atom => atom.EntrySerial)],
            [.. atoms.Select(atom => atom.AtomSerial)],
            [.. atoms.Select(atom => atom.ModelSerial)]
        );

    /// <summary>
    /// Called without arguments it shows the scene with no pins. The rig comes first so that the
    /// menu finds the new lines when it rebuilds.
    /// </summary>
    private void Show(params AnnotationDisplayModel[] pins)
    {
        var scene = new SceneSketch(_components) { Entries = [1], Annotations = pins };
        _rig.Show(scene);
        _menu.UpdateScene(scene);
    }
}
