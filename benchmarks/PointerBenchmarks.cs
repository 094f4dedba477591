/*
 * Times the searches behind pointing at a molecule: the closest atoms to a point in space, on a
 * small rig, and the tip of the cursor's ray, in a running journey. Both measures draw their
 * inputs from a random generator with a fixed seed, so that runs can be compared.
 */
using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools.Picking;
using Tavrel.Application.Models;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

internal sealed class PointerBenchmarks : IBenchmarkGroup
{
    public string Name => "pointer";

    public Task Run()
    {
        MeasurePick("pick.1tii", "1tii.pdb.gz");
        MeasurePick("pick.6zu5", "6zu5.cif.gz");
        MeasureCursor("cursor.6zu5", "6zu5.cif.gz");
        return Task.CompletedTask;
    }

    /// <summary>The dearest sample: every atom is drawn, and the cartoon is searched as well.</summary>
    private static void MeasurePick(string name, string file)
    {
        var rig = new PickingRig(ModelModel.From(Samples.Model(file)));
        rig.Show(new(Displays.Component(1, Displays.OfEntry(1), Atomistic.Sticks, Ribbon.Cartoon)));
        var atoms = rig.State.VisibleAtoms.Value[new(1)];
        var random = new Random(1);
        Figure.Time(
            name,
            () =>
            {
                // Moved by 0.1 on each axis, about 0.17 in all, so that the search does not start
                // exactly on an atom.
                var point = atoms[random.Next(atoms.Count)].Coordinate.ToSceneVector3() + new Vector3(0.1f);
                rig.Atoms.GetClosestAtom(point);
                rig.Atoms.GetClosestAtoms(
                    point,
                    PickGeometry.MaxDistForRibbonSelection,
                    rig.State.VisibleRibbonResidues.Value
                );
            }
        );
    }

    /// <summary>What one move of the mouse over the structure, as it first opens, costs the main thread.</summary>
    private static void MeasureCursor(string name, string file)
    {
        using var journey = Journey.Start(Samples.PathOf(file));
        // The bounds are read for the middle pixel only after this, since a molecule still moving
        // would leave that pixel out of date.
        journey.UntilMoleculeIsAtRest();
        var (guide, camera) = (journey.World.Xr.CursorGuide!, journey.World.MainCamera!);
        var middle = journey.PixelOf(journey.Scene.GetContentBounds()!.Value.Center);
        var random = new Random(1);
        // Next excludes its upper bound, so the ray passes -150 to 149 pixels from the middle on
        // each axis.
        Figure.Time(
            name,
            () =>
                guide.FindTip(
                    camera.ScreenPointToRay(middle + new Vector2(random.Next(-150, 150), random.Next(-150, 150)))
                )
        );
    }
}
