/*
 * Checks what the pointer selects among drawn atoms, structures and bonds, and how an edited model
 * takes the place of the stored entries. The constructor shows two copies of a small model, the
 * second moved 100 Å away, and tests then change the tool, the drawn placements or the editable
 * model before asking the picker. Reach is 1 Å throughout. Points are in scene axes, where up is
 * y, while placements are in domain axes, where up is z.
 */
using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tests.Tools;

// Atom N of the small model lies at x = 1.5 (N - 1); 19 and 20 are a ligand.
public sealed class AtomPickerTests
{
    /// <summary>
    /// Must match the placement set in `Edit`: 10 up in the scene's y is 10 in the domain's z.
    /// </summary>
    private static readonly Matrix4x4 Raised = Matrix4x4.CreateTranslation(0, 10, 0);

    /// <summary>
    /// Only entry 1 lists a ligand, so ligand searches have a single entry to find.
    /// </summary>
    private readonly PickingRig _rig = new(
        Workspace(
            Entry(1, SmallModel()) with
            {
                Ligands = [new() { ModelSerial = new(1), AtomSerialRange = AtomSerialRange.Of(new(19), new(20)) }],
            },
            Entry(2, SmallModel())
        )
    );

    public AtomPickerTests() =>
        _rig.Show(new(Component(1, OfEntry(1)), Component(2, OfEntry(2))) { Transforms = { [2] = At(-100) } });

    [Fact]
    public void A_moved_entry_is_searched_where_it_is_drawn()
    {
        var rig = new PickingRig(ModelModel.From(Samples.Model("1ubi.pdb.gz")));
        // Both a shift and a turn, so that leaving out or swapping either would put the atoms
        // elsewhere.
        var placement = new MoleculeTransform(new(5, -7, 11), new(Quaternion.CreateFromYawPitchRoll(1, 2, 0.5f)));
        rig.Show(new(Component(1, OfEntry(1))) { Transforms = { [1] = placement } });
        var atoms = rig
            .State.VisibleAtoms.Value[new(1)]
            .ConvertAll(atom => (atom.AtomSerial, Place: placement.Transform(atom.Coordinate).ToSceneVector3()));

        var random = new Random(1);
        foreach (var (_, place) in atoms)
        {
            // Up to 1 Å along each axis is up to 1.73 Å in all, so the points fall both inside and
            // outside an atom's reach. The fixed seed keeps a failure repeatable.
            var point = place + new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            // The reference answer comes from measuring every atom, with the edge of the reach
            // included.
            var expected = atoms
                .Where(atom => Vector3.Distance(atom.Place, point) <= 1)
                .OrderBy(atom => Vector3.Distance(atom.Place, point));
            // The cast to a nullable serial makes an empty search give null, as the picker does,
            // and not a default serial.
            Assert.Equal(
                expected.Select(atom => (AtomSerial?)atom.AtomSerial).FirstOrDefault(),
                rig.Atoms.GetClosestAtom(point)?.Atom.AtomSerial
            );
        }
    }

    /// <summary>
    /// Entry 2 is drawn 100 Å off, where the scene places it, and the hand has just put it over entry 1: until the scene
    /// hears of it, the pointer finds it where it is drawn, while an edit still stands where the scene places it.
    /// </summary>
    [Fact]
    public void An_entry_drawn_elsewhere_than_the_scene_places_it_is_picked_where_it_is_drawn()
    {
        // Atom 2 of entry 1 lies at x = 1.5, 0.1 from the pointer. Drawn at 0.15, entry 2 has its
        // atom 2 at 1.65, only 0.05 away, and so wins.
        var (overEntry1, stored) = (new Vector3(1.6f, 0, 0), At(-100));
        _rig.State.SetDrawnPlacements(
            new Dictionary<EntrySerial, MoleculeTransform> { [new(1)] = At(0), [new(2)] = At(0.15f) }
        );

        Assert.Equal(Atoms(2, 2).Single(), _rig.Atoms.GetClosestAtom(overEntry1)?.Atom);
        Assert.Equal(stored, _rig.Atoms.GetClosestStructure(overEntry1)?.Placement);

        // With no drawn placements the scene's own apply again, which puts entry 2 back at -100.
        _rig.State.SetDrawnPlacements(new Dictionary<EntrySerial, MoleculeTransform>());
        Assert.Equal(Atoms(1, 2).Single(), _rig.Atoms.GetClosestAtom(overEntry1)?.Atom);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-1.01, null)]
    [InlineData(1.5, null)]
    [InlineData(1.51, 2)]
    public void The_reach_includes_its_edge_but_not_the_very_centre(float x, int? atom) =>
        Assert.Equal(atom, _rig.Atoms.GetClosestAtom(new(x, 0, 0))?.Atom.AtomSerial.Value);

    [Fact]
    public void Overlapping_entries_offer_an_atom_each_and_the_first_wins_a_tie()
    {
        // Without transforms both entries lie on the same spot. The point is 0.6 from atom 1 and
        // 0.9 from atom 2, both within reach, yet each entry offers only its closest atom.
        _rig.Show(_rig.Render.Scene with { Transforms = [] });
        var point = new Vector3(0.6f, 0, 0);

        Assert.Equal(Atoms(1, 1).Single(), _rig.Atoms.GetClosestAtom(point)?.Atom);
        Assert.Equal(
            [.. Atoms(1, 1), .. Atoms(2, 1)],
            _rig.Atoms.GetClosestAtoms(point, 1, _rig.State.VisibleAtoms.Value)
        );
        Assert.Empty(_rig.Atoms.GetClosestAtoms(point, 0.5f, _rig.State.VisibleAtoms.Value));
    }

    [Fact]
    public void Before_an_edit_the_torsion_tool_takes_ligands_and_chains_and_the_builder_only_ligands()
    {
        // Atom 11 lies at x = 15 and atom 19 at x = 27, so each point is 0.1 from its atom. Chain
        // B spans atoms 10 to 18.
        var (onChainB, onLigand) = (new Vector3(15.1f, 0, 0), new Vector3(27.1f, 0, 0));

        _rig.Render.Tools.SetCurrentTool(Tool.Torsion);
        Assert.Equal(
            Enumerable.Range(10, 9),
            _rig.Atoms.GetClosestStructure(onChainB)!.Value.Atoms.GetAtomSerials().Select(atom => atom.Value)
        );
        Assert.Equal(AtomSerialRange.Of(new(19), new(20)), _rig.Atoms.GetClosestStructure(onLigand)?.Atoms);
        Assert.Equal(At(-100), _rig.Atoms.GetClosestStructure(new(-99.9f, 0, 0))?.Placement);

        _rig.Render.Tools.SetCurrentTool(Tool.LigandBuilding);
        Assert.Equal(2, Assert.Single(_rig.State.VisibleLigandAtoms.Value).Value.Count);
        Assert.Null(_rig.Atoms.GetClosestLigand(onChainB));
        Assert.Equal("L", _rig.Atoms.GetClosestLigand(onLigand)?.Chain.Value);
    }

    [Fact]
    public void The_torsion_tool_picks_the_edited_model_for_as_long_as_it_is_shown()
    {
        Edit(Tool.Torsion);
        // The edited model is listed under the default entry serial and hides the stored entries
        // until it is taken away.
        Assert.Equal([default], _rig.State.VisibleAtoms.Value.Keys);

        _rig.Render.Pipeline.UpdateEditableModel(null, false);
        Assert.Equal([1, 2], _rig.State.VisibleAtoms.Value.Keys.Select(entry => entry.Value));
    }

    /// <summary>A tool sets the edited model's place on one thread while the pointer reads it on another.</summary>
    [Fact]
    public async Task The_edited_models_place_is_read_whole_while_it_is_set()
    {
        // The two places share no position or rotation component, so a read mixing halves of both
        // equals neither.
        MoleculeTransform[] places =
        [
            new(new(1, 2, 3), new(0, 0, 0, 1)),
            new(new(-40, 50, -60), new(0.5f, -0.5f, 0.5f, 0.5f)),
        ];
        var placement = _rig.EditablePlacement;
        placement.SetTransform(places[0]);
        using var stop = new CancellationTokenSource();
        var setter = Task.Run(() =>
        {
            for (var i = 0; !stop.IsCancellationRequested; i++)
                placement.SetTransform(places[i % 2]);
        });

        // Torn reads are counted and asserted only at the end, so that the setter is stopped first
        // even when there are some.
        var torn = 0;
        for (var read = 0; read < 2_000_000; read++)
            if (placement.Current is var seen && seen != places[0] && seen != places[1])
                torn++;
        stop.Cancel();
        await setter;

        Assert.Equal(0, torn);
    }

    /// <summary>
    /// Atoms 1 and 2 lie at 0 and 1.5. The first row is 0.36 from atom 1 and takes the atom; the
    /// second is 0.46 away and takes the bond. At -0.9 the pointer is past the bond's end, which
    /// leaves the atom. At the middle, 0.99 aside still reaches the bond and 1 does not, while both
    /// atoms are out of reach.
    /// </summary>
    [Theory]
    [InlineData(0.35, 0.1, 1, false)]
    [InlineData(0.45, 0.1, null, true)]
    [InlineData(-0.9, 0, 1, false)]
    [InlineData(0.75, 0.99, null, true)]
    [InlineData(0.75, 1, null, false)]
    public void Only_a_very_close_atom_beats_a_bond(float along, float aside, int? atom, bool isBond)
    {
        Edit(Tool.LigandBuilding);

        var found = _rig.Atoms.GetClosestAtomOrBond(new(along, 10, aside), Raised);

        Assert.Equal((atom, isBond), (found.Atom?.Atom.AtomSerial.Value, found.Bond is not null));
    }

    /// <summary>
    /// The middle of the bond is x = 0.75, and a pointer exactly there moves the second atom. A
    /// second atom missing from the model is returned as it is, even with the pointer at atom 1.
    /// </summary>
    [Theory]
    [InlineData(0.74, 2, 1)]
    [InlineData(0.75, 2, 2)]
    [InlineData(0, 99, 99)]
    public void The_end_of_a_bond_on_the_pointers_side_moves(float x, int second, int moving)
    {
        Edit(Tool.Torsion);

        Assert.Equal(moving, _rig.Atoms.GetMovingAtomForBond(new(1), new(second), new(x, 10.2f, 0), Raised).Value);
    }

    [Fact]
    public void A_held_fragment_touches_with_its_closest_atom()
    {
        Edit(Tool.LigandBuilding);
        _rig.State.LigandBuilderFragmentAtoms.Value = new HashSet<Adapter.Tools.StructureInteractorViewModel.Atom>
        {
            new(default, new(7), default, new(0, 0, -1.2f)),
            new(default, new(8), default, new(3, 0, -1.8f)),
        };

        // With the fragment at y = 12, its atom 7 ends 0.8 above atom 1 and its atom 8 ends 0.2
        // above atom 3, so the latter pair wins. The coordinate returned is the one in the model,
        // not the raised one. One Å higher, the closest gap is 1.2 and nothing touches.
        Assert.Equal(
            new(new(3), new Coordinate(3, 0, 0), new(8)),
            _rig.Atoms.GetClosestAtomWithFragment(Matrix4x4.CreateTranslation(0, 12, 0), Raised)
        );
        Assert.Null(_rig.Atoms.GetClosestAtomWithFragment(Matrix4x4.CreateTranslation(0, 13, 0), Raised));
    }

    /// <summary>Shows the small model as the editable one, ten Ångström up.</summary>
    private void Edit(Tool tool)
    {
        _rig.Render.Tools.SetCurrentTool(tool);
        _rig.EditablePlacement.SetTransform(new(new(0, 0, 10), Rotation.Identity));
        _rig.Render.Pipeline.UpdateEditableModel(
            new EditableModelDisplayModel(null, Entry(1, SmallModel()).Models[0]),
            false
        );
    }
}
