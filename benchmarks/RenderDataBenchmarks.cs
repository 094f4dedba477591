using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

internal sealed class RenderDataBenchmarks : IBenchmarkGroup
{
    public string Name => "render-data";

    public Task Run()
    {
        var receptor = ModelModel.From(Samples.Model("3o21.pdb.gz"));
        var ribosome = ModelModel.From(Samples.Model("6zu5.cif.gz"));
        MeasureFirstDrawing("sticks.3o21", receptor, Atomistic.Sticks);
        MeasureFirstDrawing("sticks.6zu5", ribosome, Atomistic.Sticks);
        MeasureFirstDrawing("ribbon.6zu5", ribosome, Ribbon.Cartoon);
        MeasureTick(receptor, Samples.Model("3o21.pdb.gz").Trajectory.Frames[0]);
        MeasureHover(receptor);
        return Task.CompletedTask;
    }

    /// <summary>Applies the diff that opens a scene. The bond list is new each time, so its index and rings are too.</summary>
    private static void MeasureFirstDrawing(string name, ModelModel model, Visualization visualization)
    {
        var rig = new RenderRig(model);
        var opening = rig.Show(Displays.Component(1, Displays.OfEntry(1), visualization));
        var atoms = opening.ComponentsDiff[^1].Selection![0].ModelAtoms;
        Figure.Time(
            name,
            () =>
            {
                atoms.Bonds = atoms.Bonds.ToArray();
                rig.Engine.UpdateRendering(RenderingModel.Clear(null, null));
                rig.Engine.UpdateRendering(opening);
            }
        );
    }

    /// <summary>One step of a trajectory, drawn as sticks and cartoon, from the request to the published records.</summary>
    private static void MeasureTick(ModelModel model, Frame first)
    {
        var rig = new RenderRig(
            model.WithTrajectory([
                first,
                new Frame(first.Coordinates.Select(atom => atom + new AngstromVector(1, 0, 0))),
            ])
        );
        rig.Show(Displays.Component(1, Displays.OfEntry(1), Atomistic.Sticks, Ribbon.Cartoon));
        var tick = 0;
        Figure.Time("tick.3o21", () => rig.Pipeline.SetLocalFrameIndex(new(1), ++tick % 2));
    }

    /// <summary>The pointer passes from atom to atom while the whole structure is selected.</summary>
    private static void MeasureHover(ModelModel model)
    {
        var rig = new RenderRig(model);
        rig.Show(Displays.Component(1, Displays.OfEntry(1), Atomistic.Sticks, Ribbon.Cartoon));
        rig.Pipeline.SelectAtoms(rig.Engine.GetAtomsForComponents([1]), Displays.Atoms(1));
        var step = 0;
        Figure.Time(
            "hover.3o21",
            () =>
                rig.Pipeline.HighlightAtoms(
                    Displays.Atoms(1, 2 + ++step % 2),
                    true,
                    false,
                    RenderingModel.EHighlightTarget.Any
                )
        );
    }
}
