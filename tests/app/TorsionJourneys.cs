using System.Collections.Concurrent;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Bonding;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Tools.Torsion;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.App.Tests;

/// <summary>With the mouse, on the ligand of 1hpv.</summary>
public sealed class TorsionJourneys : IDisposable
{
    /// <summary>In pixels: how far from the bond's middle the cursor circles it.</summary>
    private const float CircleRadius = 70;

    private readonly Journey _journey = Journey.Start(Samples.PathOf("1hpv.pdb.gz"));

    public TorsionJourneys() => _journey.UntilMoleculeIsAtRest();

    private TorsionToolViewModel Torsion => _journey.Get<TorsionToolViewModel>();
    private ToolsViewModel Tools => _journey.Get<ToolsViewModel>();
    private ModelDisplayModel Edited => Torsion.ModelData.Value!.Model;
    private Coordinate[] Stored => [.. Edited.Frame.Coordinates];

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void A_bond_of_the_ligand_turns_as_the_cursor_circles_it_with_its_strain_read_undone_and_saved()
    {
        _journey.Click("ToolTorsionButton");
        foreach (var text in new[] { "All Chains", "All Ligands", "Chain A", "Chain B", "478_200" })
            _journey.Until(() => _journey.ShowsText(text), text);
        _journey.ClickText("478_200");
        _journey.Until(() => Tools.CurrentMode.Value == Mode.Torsion && Torsion.ModelData.Value is not null);
        _journey.Click("torsion-toggle");
        _journey.Until(() => Torsion.TotalTorsionStrain.Value is not null);
        var before = Stored;
        Assert.Equal(Reading(before), Torsion.TotalTorsionStrain.Value!.Value, 0.001f);
        _journey.Until(() => _journey.ShowsText($"Total strain: {Reading(before):F2}"));

        var (bond, pixel) = HoverTurnableBond();
        var (i, j, k, l) = Dihedral(bond);
        // Filled where the readings are published, beside the journey's own thread.
        var angles = new ConcurrentQueue<float>();
        using var watched = _journey
            .Get<RenderingViewModel>()
            .EditableModelObservable.CurrentValue!.LiveTorsionAngleObservable.Subscribe(angles.Enqueue);
        var readings = new ConcurrentQueue<float?>();
        using var read = Torsion.TotalTorsionStrain.Subscribe(readings.Enqueue);
        // Halfway round a reading other than the start, and before the release another.
        Circle(pixel, 120, release: true, readUpTo: waits => readings.Distinct().Count() > waits);
        _journey.Until(() => !Stored.SequenceEqual(before), "the turn is stored");

        var turned = Stored;
        var change = Angle(turned, i, j, k, l) - Angle(before, i, j, k, l);
        var last = angles.Last();
        Assert.InRange(MathF.Abs(last), 10, 350);
        Assert.True(
            MathF.Abs(Wrap(change - last)) < 1 || MathF.Abs(Wrap(change + last)) < 1,
            $"dihedral moved {change}, turned {last}"
        );
        _journey.Until(() =>
            Torsion.TotalTorsionStrain.Value is { } total && MathF.Abs(total - Reading(turned)) < 1e-3f
        );
        // The start, at least one reading on the way, which the drag waited for halfway round, and the stored end, which
        // the drag waited for before its release.
        Assert.True(readings.Distinct().Count() > 2, "the readout changed during the drag");
        Assert.InRange(Changed(before, turned).Count(), 2, 100);

        _journey.Click("undo-button");
        _journey.Until(() => Stored.SequenceEqual(before), "undo restores the coordinates");
        _journey.Until(() => Torsion.TotalTorsionStrain.Value == Reading(before));
        _journey.Click("redo-button");
        _journey.Until(() => Stored.SequenceEqual(turned), "redo repeats the turn");

        // A drag let go over the panel ends there.
        HoverTurnableBond();
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
        _journey.Until(() => Torsion.IsTorsionActive.Value);
        _journey.MoveMouse(_journey.CenterOf(_journey.Find("torsion-tool-menu")));
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
        _journey.Until(() => !Torsion.IsTorsionActive.Value, "the drag ends over the panel");
        // A frame that reads the cursor on its way to the panel before the release turns the bond as any drag does,
        // and a busy machine may run one: what the drag stored is where the journey goes on from.
        var torsion = _journey.Get<TorsionToolController>();
        _journey.Until(() => !torsion.HasPendingMoves, "the drag's end is stored");
        _journey.Linger(10);
        turned = Stored;

        // A bond of the phenyl ring does not turn.
        var ring = Edited.Bonds.First(bond => bond.Aromatic);
        _journey.MoveMouse(_journey.PixelOf((PlaceOf(ring.Atom1) + PlaceOf(ring.Atom2)) / 2));
        _journey.Until(() => Torsion.ClosestBond.Value is not null);
        _journey.Linger(20);
        Assert.Null(Torsion.HoveredRotatingAtomSerials.Value);
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
        _journey.Linger(20);
        Assert.False(Torsion.IsTorsionActive.Value);
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
        Assert.Equal(turned, Stored);

        _journey.Click("ToolSelectionButton");
        _journey.Click("ToolTorsionButton");
        _journey.Until(() => _journey.Shows("done-button") && _journey.Shows("cancel-button"));
        var version = Version();
        var saved = Stored;
        var serials = Edited.AtomSerials;
        _journey.Click("done-button");
        _journey.Until(() => Tools.CurrentTool.CurrentValue == Tool.Default && Tools.EditingToolOwner.Value is null);
        _journey.Until(() => Version() > version, "a new model version");
        Assert.Equal(turned, saved);
        AssertNear(saved, StoredLigand(serials));

        // What was saved is what comes back, and the protein has not moved.
        var protein = ShownCoordinates().Where((_, atom) => !serials.Contains(AtomSerials()[atom])).ToArray();
        _journey.Restart();
        _journey.UntilMoleculeIsAtRest();
        _journey.Until(() => Version() > version, "the saved version after a restart");
        AssertNear(saved, StoredLigand(serials));
        Assert.Equal(protein, ShownCoordinates().Where((_, atom) => !serials.Contains(AtomSerials()[atom])));
    }

    /// <summary>The store keeps a thousandth of an Ångström.</summary>
    private static void AssertNear(IReadOnlyList<Coordinate> expected, IReadOnlyList<Coordinate> actual)
    {
        Assert.Equal(expected.Count, actual.Count);
        for (var atom = 0; atom < expected.Count; atom++)
            Assert.True(
                Vector3.Distance(expected[atom].Value, actual[atom].Value) < 1e-3f,
                $"atom {atom}: {expected[atom]} against {actual[atom]}"
            );
    }

    private static bool Moved(Coordinate[] before, Coordinate[] after, int atom) => before[atom] != after[atom];

    private static IEnumerable<Coordinate> Changed(Coordinate[] before, Coordinate[] after) =>
        after.Where((_, atom) => Moved(before, after, atom));

    private ModelDisplayModel Shown() => _journey.Pointer.Workspace!.Entries[0].Models.MaxBy(model => model.Version)!;

    private IReadOnlyList<Coordinate> ShownCoordinates() => Shown().Frame.Coordinates;

    private Domain.Atoms.AtomSerial[] AtomSerials() => Shown().AtomSerials;

    /// <summary>The ligand's atoms in the stored model, in the order of the given serials.</summary>
    private Coordinate[] StoredLigand(Domain.Atoms.AtomSerial[] serials)
    {
        var shown = Shown();
        return [.. serials.Select(serial => shown.Frame.Coordinates[Array.IndexOf(shown.AtomSerials, serial)])];
    }

    private uint Version() => _journey.Pointer.Workspace!.Entries[0].Models.Max(model => model.Version);

    private float Reading(Coordinate[] coordinates)
    {
        var adjacency = BuildAdjacency(Edited.Bonds, coordinates.Length);
        return ComputeAtomStrain(
            coordinates,
            Edited.AtomicNumbers,
            Edited.Bonds,
            coordinates.Length,
            adjacency,
            FindBridges(adjacency, coordinates.Length)
        ).Total;
    }

    /// <summary>A bond that can turn, under the cursor, with the side that the picker says would move.</summary>
    private (TorsionToolViewModel.BondInfo Bond, Vector2 Pixel) HoverTurnableBond()
    {
        var adjacency = BuildAdjacency(Edited.Bonds, Edited.AtomSerials.Length);
        var bridges = FindBridges(adjacency, Edited.AtomSerials.Length);
        foreach (var bond in Edited.Bonds)
        {
            if (
                bond.Type != BondType.Single
                || bond.Aromatic
                || !bridges.Contains((Math.Min(bond.Atom1, bond.Atom2), Math.Max(bond.Atom1, bond.Atom2)))
                || TorsionBuilder.SplitAtomsByBond(adjacency, bond.Atom1, bond.Atom2, bond.Atom2).Count < 3
                || TorsionBuilder.SplitAtomsByBond(adjacency, bond.Atom1, bond.Atom2, bond.Atom1).Count < 3
            )
                continue;
            var middle = (PlaceOf(bond.Atom1) + PlaceOf(bond.Atom2)) / 2;
            var pixel = _journey.PixelOf(middle);
            _journey.MoveMouse(pixel);
            _journey.Linger(20);
            if (
                Torsion.ClosestBond.Value is { } hovered
                && new[] { hovered.Atom1, hovered.Atom2 }
                    .Order()
                    .SequenceEqual(new[] { Edited.AtomSerials[bond.Atom1], Edited.AtomSerials[bond.Atom2] }.Order())
                && Torsion.HoveredRotatingAtomSerials.Value is { Count: > 1 }
            )
                return (hovered, pixel);
        }

        throw new InvalidOperationException("No bond of the ligand that can turn could be hovered");
    }

    private Vector3 PlaceOf(int atom) =>
        Vector3.Transform(Edited.Frame.Coordinates[atom].ToSceneVector3(), _journey.Scene.EditableModelToScene);

    private (int, int, int, int) Dihedral(TorsionToolViewModel.BondInfo bond)
    {
        var adjacency = BuildAdjacency(Edited.Bonds, Edited.AtomSerials.Length);
        var (j, k) = (Array.IndexOf(Edited.AtomSerials, bond.Atom1), Array.IndexOf(Edited.AtomSerials, bond.Atom2));
        Assert.True(TryPickDihedralAtoms(adjacency, Edited.AtomicNumbers, j, k, out var i, out var l));
        return (i[0], j, k, l[0]);
    }

    private static float Angle(Coordinate[] at, int i, int j, int k, int l) =>
        ComputeDihedralAngle(at[i].Value, at[j].Value, at[k].Value, at[l].Value);

    private static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>Presses at the bond's middle and goes round it on screen by the given angle, a few degrees at a time.</summary>
    /// <param name="readUpTo">
    /// Waited for halfway round and again before the release, with the count of its waits: the tool reads the cursor
    /// behind it, far behind on a busy machine, and a release stores the turn where the tool last read it.
    /// </param>
    private void Circle(Vector2 centre, float degrees, bool release, Func<int, bool>? readUpTo = null)
    {
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
        _journey.Until(() => Torsion.IsTorsionActive.Value);
        var halfway = true;
        for (var step = 0f; step <= degrees; step += 4)
        {
            var radians = float.DegreesToRadians(step);
            _journey.MoveMouse(centre + CircleRadius * new Vector2(MathF.Cos(radians), -MathF.Sin(radians)));
            _journey.Linger(3);
            if (readUpTo is not null && halfway && step >= degrees / 2)
            {
                _journey.Until(() => readUpTo(1), "the readout changes during the drag");
                halfway = false;
            }
        }

        if (readUpTo is not null)
            _journey.Until(() => readUpTo(2), "the drag reads the cursor past its halfway point");
        _journey.Linger(10);
        if (release)
            _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
    }
}
