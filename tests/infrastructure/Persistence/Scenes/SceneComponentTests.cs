/*
 * Checks, against a test server, how a scene's components, representations, view and annotations
 * change with its entries. A test loads sample structures, calls the Scenes repository and reads
 * the scene back; Selected then gives the atoms a component picks, so filters are judged by their
 * atoms as well as by name. Serials are written as literals in many places and depend on the order
 * of the calls before them, so an added or moved call can shift them. Owner runs the operations
 * that belong to the workspace, such as renaming, duplicating or deleting an entry. ReachInView
 * measures how much of the view the points fill.
 */
using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using static Tavrel.Domain.Scenes.Visualizations.Visualization;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Persistence.Scenes;

public sealed class SceneComponentTests : ScenesOnServer
{
    private const string Protease = "1hpv.pdb.gz";

    /// <summary>
    /// Names in brackets are components that start hidden. Ions are shown for 1lcd but hidden for
    /// 6zu5, so visibility depends on the structure and not on the kind of component alone. The
    /// list covers what is in the file: no water is expected for 6zu5 and no ligand for 1lcd.
    /// </summary>
    [Theory]
    [InlineData(Protease, "Protein, Ligand, (Water), Pocket, Interactions")]
    [InlineData("1lcd.cif.gz", "Protein, Nucleic acids, Ions, (Water)")]
    [InlineData("6zu5.cif.gz", "Protein, Nucleic acids, Ligand, (Ions)")]
    public async Task Default_components_suit_the_structure_and_are_added_once(string sample, string expected)
    {
        var entry = await Load(sample);
        await Scenes.AddDefaultComponents(entry, First).Done();
        // The second call must succeed and add nothing; a repeat would show as doubled names in
        // the list below.
        await Scenes.AddDefaultComponents(entry, First).Done();

        var components = (await Read()).GetComponents();
        Assert.Equal(
            expected,
            string.Join(", ", components.Select(each => each.Hidden ? $"({each.Name})" : each.Name))
        );
        Assert.DoesNotContain(
            components.SelectMany(each => each.Visualizations),
            each => each.VisualizationType == EVisualizationType.CustomAtomistic
        );
    }

    [Fact]
    public async Task A_bound_ligand_gets_a_site_and_the_first_content_is_framed()
    {
        await Scenes.AddDefaultComponents(await Load(Protease), First).Done();
        var scene = await Read();

        // The pocket holds protein atoms only, and residue 25's OD1 occurs in it twice, so the
        // site reaches around the ligand to both copies of that residue.
        var pocket = Selected(scene, "Pocket", Protease);
        Assert.All(pocket, atom => Assert.True(atom.Substructure.IsProtein()));
        Assert.Equal(2, pocket.Count(atom => atom.Atom is { ResidueSerial.Value: 25, AtomName.Value: "OD1" }));
        // Compared as sets because order does not matter: the interactions component covers
        // exactly the pocket and the ligand together.
        Assert.Equal(
            pocket.Concat(Selected(scene, "Ligand", Protease)).ToHashSet(),
            Selected(scene, "Interactions", Protease).ToHashSet()
        );

        var site = new SiteVisitor();
        scene.Component("Interactions").Filter.Accept(site);
        Assert.True(site.IsSite);

        var view = scene.Transform;
        // The bounds are ratios of sideways distance to depth: the protein has to come close to
        // 0.39 across without passing it, and stay within 0.32 upwards.
        var reach = ReachInView(scene, Selected(scene, "Protein", Protease).Select(atom => atom.Coordinate));
        Assert.InRange(reach.X, 0.33f, 0.39f);
        Assert.InRange(reach.Y, 0.15f, 0.32f);

        // Only the first content sets the view. The second entry leaves the scale as it was, so a
        // scene does not jump when something is added to it.
        await Scenes.AddDefaultComponents(await Load("1ubi.pdb.gz"), First).Done();
        Assert.Equal(view.Scale, (await Read()).Transform.Scale);
        // Nobody chose that view, so a viewer may frame all that the scene draws; whoever stores one chooses it.
        Assert.True(view.IsDefault);
        await Scenes.SetScenePointOfView(First, view).Done();
        Assert.True((await Read()).Transform.IsChosen);

        // Framing does not depend on the default components: a component made by hand, in a new
        // scene of the same workspace, leads to the same position, as it selects the same entry 1.
        var styledByHand = await Scenes.Create(Workspace).Done();
        await Scenes.AddComponents(styledByHand, [("Mine", Filter.EntrySerial(new(1)), [])]).Done();
        Assert.Equal(view.Position, (await Read(styledByHand)).Transform.Position);
    }

    /// <summary>
    /// The entry is shifted and turned before it has any components. The framing has to use that
    /// placement: the same bounds as for an unmoved entry are checked on the transformed
    /// coordinates, which would lie well off centre if only the file's coordinates had been used.
    /// </summary>
    [Fact]
    public async Task An_entry_moved_before_its_first_components_is_framed_where_it_lies()
    {
        var entry = await Load(Protease);
        var placement = new MoleculeTransform(new(40, -25, 10), Rotation.FromEulerDegrees(30, 60, 0));
        await Scenes
            .SetEntryTransforms(First, new Dictionary<EntrySerial, MoleculeTransform> { [entry] = placement })
            .Done();
        await Scenes.AddDefaultComponents(entry, First).Done();
        var scene = await Read();

        var placed = Selected(scene, "Protein", Protease).Select(atom => placement.Transform(atom.Coordinate));
        var reach = ReachInView(scene, placed);
        Assert.InRange(reach.X, 0.33f, 0.39f);
        Assert.InRange(reach.Y, 0.15f, 0.32f);
    }

    /// <summary>
    /// The structure is too large to fit at the usual distance. Its scale stops at the lower limit
    /// of 0.002 and the distance does the rest. The larger of the two ratios, each divided by its
    /// bound, must lie between 0.95 and 1, so the ribosome fills the view in one direction without
    /// leaving it.
    /// </summary>
    [Fact]
    public async Task A_ribosome_stands_farther_off_rather_than_below_the_smallest_scale()
    {
        await Scenes.AddDefaultComponents(await Load("6zu5.cif.gz"), First).Done();
        var scene = await Read();

        var reach = ReachInView(scene, Samples.Model("6zu5.cif.gz").Trajectory.Frames[0].Coordinates);
        Assert.Equal(0.002f, scene.Transform.Scale);
        Assert.InRange(MathF.Max(reach.X / 0.39f, reach.Y / 0.32f), 0.95f, 1);
    }

    [Fact]
    public async Task A_representation_is_switched_off_and_on_and_keeps_its_colours()
    {
        // Differs from plain sticks in colour and hydrogen mode, so a toggle that wrote its own
        // argument into the scene, and not the stored look, would be noticed.
        var red = Atomistic.Sticks.Clone(Coloring.Uniform(HexColor.Red), Atomistic.EHydrogenRenderMode.None);
        await Scenes.AddComponents(First, [("All", new CurrentModelFilter(), [Atomistic.Sticks, Ribbon.Coil])]).Done();
        // Takes the place of the plain sticks in the list and does not add a third representation.
        await Scenes.SetVisualization(First, 1, red).Done();

        // Toggling the kind that is stored turns visibility off and on. Toggling another of the
        // same family replaces it: cartoon takes over from coil, and wire from sticks, with the
        // red colouring and hydrogen mode carried along. The replacement stands at the end of the
        // list, which is why cartoon comes first in the last comparison.
        Assert.Equal([red.Clone(visible: false), Ribbon.Coil], await Toggle(Atomistic.Sticks));
        Assert.Equal([red, Ribbon.Coil], await Toggle(Atomistic.Sticks));
        Assert.Equal([red, Ribbon.Cartoon], await Toggle(Ribbon.Cartoon));
        Assert.Equal(
            [Ribbon.Cartoon, Atomistic.Wire.Clone(red.Coloring, red.HydrogenRenderMode)],
            await Toggle(Atomistic.Wire)
        );

        // This list is refused as a whole: the representations read before the call must still be
        // there after it, with no part of the new list applied.
        var before = (await Read()).GetComponents()[0].Visualizations;
        await Scenes.SetVisualizations(First, 1, [Atomistic.Wire, MolecularSurface.Default]).Refused();
        Assert.Equal(before, (await Read()).GetComponents()[0].Visualizations);

        // Reads the scene through the id that the toggle returns, so it compares what the server
        // stored and not a local result.
        async Task<IEnumerable<Visualization>> Toggle(Visualization which) =>
            (await Read(await Scenes.ToggleRepresentation(First, 1, which).Done())).GetComponents()[0].Visualizations;
    }

    [Fact]
    public async Task Components_are_edited_copied_and_replaced_entry_by_entry_under_new_serials()
    {
        var (a, b) = (await Load("1ubi.pdb.gz"), await Load("1ubi.pdb.gz"));
        var other = await Scenes.Create(Workspace).Done();
        // The three components get serials 1, 2 and 3 in this order, and the calls below address
        // them by those numbers.
        await Scenes
            .AddComponents(
                First,
                [
                    ("b", Filter.EntrySerial(b), []),
                    ("both", Filter.EntrySerial(a).UnionFilter(Filter.EntrySerial(b)), []),
                    ("x", Filter.EntrySerial(b), []),
                ]
            )
            .Done();

        await Scenes.RenameComponent(First, 3, "a").Done();
        await Scenes.UpdateComponentFilter(First, 3, Filter.EntrySerial(a)).Done();
        // Serial 3 is named twice, yet the component ends up hidden: the call sets the given state
        // and does not flip it once per mention.
        await Scenes.ToggleComponentHidden(First, [3, 1, 3], hidden: true).Done();
        // The copies follow the order of the request, 3 before 2, and take their hidden state with
        // them.
        await Scenes.ApplyComponentsAcrossScenes(First, [other], [3, 2]).Done();
        Assert.Equal(
            [("a", true), ("both", false)],
            (await Read(other)).GetComponents().Select(each => (each.Name, each.Hidden))
        );

        // Replaces what belongs to entry a alone. The component that spans both entries stays, as
        // does the one for b.
        await Scenes.ReplaceAllComponents(First, a, [("new", Filter.EntrySerial(a), [])]).Done();
        Assert.Equal(["b", "both", "new"], await ComponentNames());
        // Serials are not used again: "new" had 4, so the defaults that replace it get 5 and 6,
        // even though 1, 3 and 4 are free in the end. An old serial therefore cannot come to mean
        // another component, and deleting 1 a second time is refused.
        await Scenes.ResetWithDefaultComponents(a, First).Done();
        await Scenes.DeleteComponent(First, 1).Done();
        Assert.Equal(
            [(2, "both"), (5, "Protein"), (6, "Water")],
            (await Read()).GetComponents().Select(each => (each.Id, each.Name))
        );
        Assert.Equal(Scene.ComponentNotFoundError, await Scenes.DeleteComponent(First, 1).Refused());
    }

    [Fact]
    public async Task Interactions_between_entries_select_both_sides_and_go_with_either_entry()
    {
        // Two copies of one structure, so that only the entry serial tells their atoms apart; the
        // third entry takes no part in any interaction.
        var (a, b, plain) = (await Load(Protease), await Load(Protease), await Load("1ubi.pdb.gz"));
        // The names go into the names of the cross-entry components, so fixed ones are given
        // before those are made.
        await Owner.Run(
            Operations.RenameEntry(
                new()
                {
                    WorkspaceId = Workspace,
                    Serial = a,
                    Name = "A",
                }
            )
        );
        await Owner.Run(
            Operations.RenameEntry(
                new()
                {
                    WorkspaceId = Workspace,
                    Serial = b,
                    Name = "B",
                }
            )
        );
        await Scenes
            .AddComponents(First, [("both", Filter.EntrySerial(a).UnionFilter(Filter.EntrySerial(b)), [])])
            .Done();

        // Called with a first, this pairs the protein of a with the ligand of b and not the
        // reverse. It adds two components to the one made by hand.
        await Scenes.AddPolymerLigandInteractionComponents(First, a, [b]).Done();
        var sides = Selected(await Read(), "A -- B (Interactions)", Protease, Protease)
            .Select(atom => (atom.EntrySerial, atom.Substructure))
            .Distinct();
        Assert.Equal([(a, SubstructureType.Protein), (b, SubstructureType.Ligand)], sides);
        // An entry without a part in the interactions takes nothing away, while b, the partner and
        // not the one they were added for, takes both. The hand-made component also spans a and b
        // but stays, so the removal does not go by filter alone.
        await Scenes.DeleteCrossEntryInteractionComponents(plain, First).Done();
        Assert.Equal(3, (await ComponentNames()).Length);
        await Scenes.DeleteCrossEntryInteractionComponents(b, First).Done();
        Assert.Equal(["both"], await ComponentNames());

        await Scenes.AddPolymerPolymerInteractionComponents(First, a, [b]).Done();
        Assert.Equal(["both", "A -- B (Interactions)", "A -- B", "B -- A"], await ComponentNames());

        // An interaction line with one end in each entry, to show that annotations go with a
        // deleted entry too.
        var line = new AtomGroupsAnchor(
            default,
            [new(default, [a], [new(1)], null), new(default, [b], [new(1)], null)]
        );
        await Scenes
            .AddAnnotations(
                First,
                [new InteractionAnnotation(-1, line, "", default, default, 1, 1, 1, false, default, true)]
            )
            .Done();
        await Owner.Run(Operations.DeleteEntry(new() { WorkspaceId = Workspace, EntrySerial = b }));
        // Deleting b on the server clears the three interaction components, the line and the
        // entry's transform, but leaves the hand-made component, whose filter still names a.
        var scene = await Read();
        Assert.Equal(["both"], await ComponentNames());
        Assert.Empty(scene.GetAnnotations());
        Assert.Equal([a, plain], scene.GetTransforms().Keys);
    }

    /// <summary>
    /// The copy is the second entry of the workspace, hence serial 2. It takes over the placement,
    /// and the names and hidden states of the components.
    /// </summary>
    [Fact]
    public async Task A_duplicated_entry_looks_like_its_original_and_lies_on_it()
    {
        var original = await Load(Protease);
        var placement = new MoleculeTransform(new(5, 0, 0), Rotation.Identity);
        await Scenes.AddDefaultComponents(original, First).Done();
        await Scenes
            .SetEntryTransforms(First, new Dictionary<EntrySerial, MoleculeTransform> { [original] = placement })
            .Done();

        await Owner.Run(Operations.DuplicateEntry(new() { WorkspaceId = Workspace, EntrySerial = original }));
        var (scene, copy) = (await Read(), new EntrySerial(2));
        Assert.Equal(placement, scene.GetTransforms()[copy]);
        Assert.Equal(
            scene.GetComponents(original).Select(each => (each.Name, each.Hidden)),
            scene.GetComponents(copy).Select(each => (each.Name, each.Hidden))
        );

        // The filters are kept before the reset and compared with freshly made defaults for the
        // copy. Equal filters show that the copied ones point at the copy; had they still named
        // the original, its atoms would have been selected instead.
        var copied = scene.GetComponents(copy).Select(each => each.Filter).ToList();
        await Scenes.ResetWithDefaultComponents(copy, First).Done();
        Assert.Equal((await Read()).GetComponents(copy).Select(each => each.Filter), copied);
    }

    [Fact]
    public async Task The_ligand_table_shows_selects_and_labels_ligands()
    {
        var entry = await Load(Protease);
        var (model, atoms) = (
            Domain.Models.ModelSerial.First,
            (await Owner.Run(Operations.GetWorkspaceLigands(Workspace))).Single().AtomSerialRange!.ToDomain()
        );

        // Adding the ligand a second time, after its component was hidden, shows that component
        // again and makes no second one.
        await Scenes.AddLigandRepresentation(Workspace, entry, model, First, atoms).Done();
        await Scenes.ToggleComponentHidden(First, [1], hidden: true).Done();
        await Scenes.AddLigandRepresentation(Workspace, entry, model, First, atoms).Done();
        Assert.False(Assert.Single((await Read()).GetComponents()).Hidden);
        Assert.Equal(
            atoms.GetAtomSerials(),
            Selected(await Read(), "478_200", Protease).Select(atom => atom.AtomSerial)
        );

        // Three ways to end a multi-selection, kept as functions because each has to run after a
        // selection of its own. The last looks up the component's id only when called, since the
        // rounds before it add and remove components.
        Func<Task<Result<SceneId>>>[] endings =
        [
            () => Scenes.RemoveMultiSelectedLigand(Workspace, entry, model, First, atoms),
            () => Scenes.ClearMultiSelectedLigands(Workspace, First),
            async () => await Scenes.DeleteComponent(First, (await Read()).GetMultiSelectedLigandComponentIds()[entry]),
        ];
        foreach (var end in endings)
        {
            var scene = await Read(await Scenes.AddMultiSelectedLigand(Workspace, entry, model, First, atoms).Done());
            Assert.Equal([model], scene.GetMultiSelectedLigandsForEntry(entry));
            Assert.Equal(
                atoms.GetAtomSerials(),
                Selected(scene, "Selected ligands", Protease).Select(atom => atom.AtomSerial)
            );

            scene = await Read(await end().Done());
            // Only the ligand's own representation is left; both the selection and its record of
            // component ids are empty, also when the component was deleted directly.
            Assert.Equal(
                (1, 0, 0),
                (
                    scene.GetComponents().Count,
                    scene.GetMultiSelectedLigands().Count,
                    scene.GetMultiSelectedLigandComponentIds().Count
                )
            );
        }

        // The second call replaces the card on the same atoms: one card is left, and all its
        // values come from the second call. The keys given first are dropped, not merged.
        await Scenes
            .SetPropertyAnnotations(Workspace, entry, First, atoms, [], ["LogP"], false, 1, HexColor.White, default)
            .Done();
        await Scenes
            .SetPropertyAnnotations(
                Workspace,
                entry,
                First,
                atoms,
                ["Ki"],
                ["TPSA"],
                true,
                2,
                HexColor.Red,
                new AngstromVector(new Vector3(1, 2, 3))
            )
            .Done();
        var card = (LigandAnnotation)Assert.Single((await Read()).GetAnnotations());
        Assert.Equal(
            ("Ki", "TPSA", true, 2f, HexColor.Red, new Coordinate(1, 2, 3)),
            (
                card.ImportedKeys!.Single(),
                card.ComputedKeys!.Single(),
                card.ShowTag,
                card.Size,
                card.Color,
                card.Anchor.Offset
            )
        );
        Assert.Equal(atoms.GetAtomSerials(), ((AtomsAnchor)card.Anchor).AtomSerials);

        await Scenes.RemovePropertyAnnotations(Workspace, entry, First, atoms).Done();
        Assert.Empty((await Read()).GetAnnotations());
    }

    /// <summary>
    /// A card and a measurement react differently to a lost atom. The card covers the whole ligand
    /// and just loses that atom from its anchor, whereas a distance needs both ends and disappears
    /// when one of them goes.
    /// </summary>
    [Fact]
    public async Task An_edit_takes_the_measurements_on_a_deleted_atom_and_keeps_the_card_on_its_ligand()
    {
        var entry = await Load(Protease);
        var models = new Infrastructure.Persistence.GraphQL.GqlModelRepository(Client, new(), null!, null!);
        var editable = new Domain.Models.EditableModel(await models.Get(Workspace, entry, new(1)).Done(), entry);
        var atoms = Samples.Read(Protease).Ligands.Single().AtomSerialRange;
        var serials = atoms.GetAtomSerials().ToArray();
        await Scenes
            .SetPropertyAnnotations(Workspace, entry, First, atoms, [], ["LogP"], false, 1, HexColor.White, default)
            .Done();
        // Both distances share the second atom, but only the later one ends at the last atom,
        // which is deleted next; the first must remain untouched.
        await Scenes.AddAnnotations(First, [Between(serials[0], serials[1]), Between(serials[1], serials[^1])]).Done();

        // The edit is made on a local copy of the model and sent as a difference from the version
        // it was read from, so the model has to be fetched before the atom is removed.
        editable.RemoveAtom(serials[^1]);
        await models.AddModelVersion(editable.GenerateDiffWithOriginal(), Workspace, entry, new(1)).Done();

        Assert.Equal(
            [serials[..^1], serials[..2]],
            (await Read()).GetAnnotations().Select(each => ((AtomsAnchor)each.Anchor).AtomSerials)
        );

        DistanceAnnotation Between(params Domain.Atoms.AtomSerial[] ends) =>
            new(0, new AtomsAnchor(default, [entry, entry], ends, null));
    }

    /// <summary>How far from straight ahead the points are seen from the scene's point of view, one metre away.</summary>
    private static Vector2 ReachInView(Scene scene, IEnumerable<Coordinate> points)
    {
        var (position, rotation, scale) = scene.Transform;
        var origin = position.Value + SceneTransform.CameraOffset.Value;
        return points
            .Select(point => origin + scale * Vector3.Transform(point.ToSceneVector3(), rotation.Value))
            .Select(seen => Vector2.Abs(seen.AsVector2() / seen.Z))
            .Aggregate(Vector2.Max);
    }
}
