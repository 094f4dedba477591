/*
 * Times a torsion drag at two levels. Measure runs the arithmetic of one update directly on the
 * coordinates of chain A, once with strain limited to atoms near the bond and once for the whole
 * chain. MeasureFrame drives the program itself through a hidden window: it picks the tool and the
 * chain, hovers bonds until one with a fitting side is found, presses, and times frames while the
 * mouse circles. What an update carries over to the next lives in locals captured by the timed
 * lambda.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Tools.Torsion;
using Tavrel.Testing;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;

namespace Tavrel.Benchmarks;

/// <summary>One update of a torsion drag on chain A of 1hpv in the editable model: turn, strain and the preview's data.</summary>
internal sealed class TorsionBenchmarks : IBenchmarkGroup
{
    public string Name => "torsion";

    public Task Run()
    {
        Measure("torsion.update.1hpv", wholeStructure: false);
        Measure("torsion.update.whole.1hpv", wholeStructure: true);
        MeasureFrame("frame.torsion.1hpv");
        return Task.CompletedTask;
    }

    private static void Measure(string figure, bool wholeStructure)
    {
        var model = Samples.Model("1hpv.pdb.gz");
        var chainA = new AtomSerialRangeBuilder();
        for (var atom = 0; atom < model.AtomCount; atom++)
            if (model.Data.ChainNames[atom].Value == "A")
                chainA.Add(model.Data.AtomSerials[atom]);
        var content = model.GetData(chainA.Build(), 0);
        var (coordinates, bonds, count) = (content.Coordinates, content.Bonds, content.Coordinates.Length);
        var elements = content.Data.AtomicNumbers;
        var adjacency = BuildAdjacency(bonds, count);
        var bridges = FindBridges(adjacency, count);

        // The bond with the largest side that may turn.
        var (bond, side) = bonds
            .Select(bond =>
                (bond, side: TorsionBuilder.SplitAtomsByBond(adjacency, bond.Atom1, bond.Atom2, bond.Atom2))
            )
            .MaxBy(pair => pair.side.Count);
        // Atom1 is the fixed end and the side was split off from Atom2, so the axis points from
        // the resting half to the turning one.
        var (root, end) = (coordinates[bond.Atom1].ToSceneVector3(), coordinates[bond.Atom2].ToSceneVector3());
        var (middle, axis) = ((root + end) / 2, Vector3.Normalize(end - root));
        var local = wholeStructure ? null : GetLocalAtoms(bonds, count, bond.Atom1, bond.Atom2, 3, adjacency);
        // A unit vector at right angles to the bond, from which the drag's angle is measured; it
        // needs a bond that does not lie along x, where the cross product is zero.
        var across = Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitX));
        var initial = across;
        // The ref variables carry the drag's angle from one update to the next. The buffer for the
        // turned coordinates is made once and reused, so its allocation stays out of the figure.
        var (previous, cumulative, sign, turned, step) = (initial, 0f, 0f, new Coordinate[count], 0);
        // As the tool does, each bond's class is found once for the drag; an update only measures.
        var strain = Prepare(elements, bonds, count, adjacency, bridges, local);
        var preview = new EditableModelViewModel();
        preview.BeginLiveTorsion(new(side, root, axis));
        Console.Error.WriteLine($"{figure}: {count} atoms, {side.Count} turning");

        Figure.Time(
            figure,
            () =>
            {
                // The pointer circles the bond's middle at a radius of 2, going 0.01 radians
                // further each run, so some 628 runs make a full turn.
                var pointer =
                    middle + Vector3.Transform(across, Quaternion.CreateFromAxisAngle(axis, ++step * 0.01f)) * 2;
                var current = TorsionBuilder.ComputeProjection(pointer, middle, axis, initial);
                var angle = TorsionBuilder.UpdateRotationAngle(
                    initial,
                    current,
                    axis,
                    ref previous,
                    ref cumulative,
                    ref sign
                );
                // Always turns from the untouched starting coordinates by the whole angle, so
                // rounding does not build up over the runs. Root and axis are mirrored from scene
                // to model handedness, and a mirror reverses the sense of a rotation, hence the
                // negated angle.
                TorsionBuilder.RotateAtomsAroundAxis(
                    coordinates,
                    turned,
                    side,
                    root.ReverseChirality(),
                    axis.ReverseChirality(),
                    -angle
                );
                var (strains, _) = strain.Compute(turned);
                preview.UpdateLiveTorsionStrains(strains);
                preview.UpdateLiveTorsionAngle(angle);
            }
        );
    }

    /// <summary>A whole frame at 1280 by 720 while the cursor circles a bond of the ligand and the bond turns.</summary>
    private static void MeasureFrame(string figure)
    {
        using var journey = Journey.StartWithWindow(
            Studio.HiddenWindow with
            {
                DrawsWhileHidden = true,
            },
            Samples.PathOf("1hpv.pdb.gz")
        );
        journey.UntilMoleculeIsAtRest();
        var torsion = journey.Get<TorsionToolViewModel>();
        journey.Click("ToolTorsionButton");
        journey.ClickText("Chain A");
        // The click on the chain takes effect later; the model read below exists only once
        // ModelData is set.
        journey.Until(() =>
            torsion.ModelData.Value is not null
            && !journey.Get<ToolsViewModel>().CurrentMode.Value.Equals(ToolsViewModel.Mode.None)
        );
        var model = torsion.ModelData.Value!.Model;
        var adjacency = BuildAdjacency(model.Bonds, model.AtomSerials.Length);
        Vector2? centre = null;
        foreach (var bond in model.Bonds)
        {
            // Bonds whose Atom2 side is out of range are passed over before the costlier hover.
            if (Turns(TorsionBuilder.SplitAtomsByBond(adjacency, bond.Atom1, bond.Atom2, bond.Atom2)) is null)
                continue;
            var pixel = journey.PixelOf((PlaceOf(bond.Atom1) + PlaceOf(bond.Atom2)) / 2);
            // The press is held back until the pick has caught up with the tip, so the bench waits for the same.
            journey.HoverUntilSettled(pixel);
            // The tip in the bond's middle may stand on either half, and only the half that it stands on turns.
            if (
                torsion.ClosestBond.Value is not { } picked
                || (picked.Atom1, picked.Atom2) != (model.AtomSerials[bond.Atom1], model.AtomSerials[bond.Atom2])
            )
                continue;
            // The pick gives a serial while the split needs an index. If Atom1's half is the one
            // to move, its size is checked anew: with 20 atoms beyond Atom2 and 880 beyond Atom1,
            // the bond serves only when the 20 would turn.
            var moving = Array.IndexOf(model.AtomSerials, picked.MovingAtom);
            if (Turns(TorsionBuilder.SplitAtomsByBond(adjacency, bond.Atom1, bond.Atom2, moving)) is not { } side)
                continue;

            // The half that would turn is found on the thread pool after the pick.
            var turning = side.Select(atom => model.AtomSerials[atom]).ToHashSet();
            journey.Until(() => torsion.HoveredRotatingAtomSerials.Value?.SetEquals(turning) == true);
            Console.Error.WriteLine($"{figure}: {model.AtomSerials.Length} atoms, {side.Count} turning");
            centre = pixel;
            break;
        }

        if (centre is not { } pressed)
            throw new InvalidOperationException("No bond of chain A that turns could be hovered");
        journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
        // The circling must not begin before the drag has, or the first frames would be timed
        // without a turn.
        journey.Until(() => torsion.IsTorsionActive.Value);
        var step = 0;
        DrawnFrames.Time(
            journey,
            figure,
            () =>
            {
                // A circle of 70 pixels around the pressed point, some 126 steps to a turn; the
                // first step lands about 69.9 across and -3.5 down from it.
                var radians = ++step * 0.05f;
                journey.MoveMouse(pressed + 70 * new Vector2(MathF.Cos(radians), -MathF.Sin(radians)));
            }
        );
        journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
        journey.Until(() => !torsion.IsTorsionActive.Value);

        // Gives the side back if it has 10 to 100 atoms, both ends included, and null otherwise,
        // so callers can test and name it in one pattern.
        static HashSet<int>? Turns(HashSet<int> side) => side.Count is >= 10 and <= 100 ? side : null;

        // Reads the scene's transform at each call, so the place matches where the model stands at
        // that moment.
        Vector3 PlaceOf(int atom) =>
            Vector3.Transform(model.Frame.Coordinates[atom].ToSceneVector3(), journey.Scene.EditableModelToScene);
    }
}
