/*
 * Times one turn of a molecule for a range of samples, representations and renderer templates.
 * Measure builds a studio for one figure, switches on its load control with a fixed triangle
 * budget, shows a single component and hands the turn to the timer. The studio is disposed before
 * the next figure, so no scene carries over from one to the next.
 */
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Infrastructure.Display;
using Tavrel.Testing;
using static Tavrel.Testing.Displays;

namespace Tavrel.Benchmarks;

/// <summary>Whole frames of a turning molecule that fills a window of 1280 by 720.</summary>
internal sealed class FrameBenchmarks : IBenchmarkGroup
{
    // What the default rig sets.
    private const int TriangleBudget = 1_300_000;
    private const int RenderCostMultiplier = 2;

    public string Name => "frames";

    public Task Run()
    {
        Measure("frame.cartoon.1tii", "1tii.pdb.gz", Ribbon.Cartoon);
        Measure("frame.cartoon.6zu5", "6zu5.cif.gz", Ribbon.Cartoon);
        Measure("frame.surface.1tii", "1tii.pdb.gz", Surface(Percentage.Full));
        Measure("frame.surface-transparent.1tii", "1tii.pdb.gz", Surface(Percentage.Half));
        Measure("frame.surface-transparent.3o21", "3o21.pdb.gz", Surface(Percentage.Half));
        Measure("frame.surface-wireframe.1tii", "1tii.pdb.gz", Surface(Percentage.Full, wireframe: true));
        Measure("frame.sticks.1tii", "1tii.pdb.gz", Atomistic.Sticks);
        // Same sample and visualization as the line above, so the two figures differ only in the
        // renderer template; the merged variant below works the same way.
        Measure("frame.sticks-meshes.1tii", "1tii.pdb.gz", Atomistic.Sticks, DisplayTemplates.EntryRendererWebGl);
        Measure("frame.sticks-merged.1tii", "1tii.pdb.gz", Atomistic.Sticks, DisplayTemplates.EntryRendererMesh);
        Measure("frame.spacefill.1tii", "1tii.pdb.gz", Atomistic.Spacefill);
        Measure("frame.residue-labels.1tii", "1tii.pdb.gz", ResidueLabel.Default);
        return Task.CompletedTask;
    }

    private static MolecularSurface Surface(Percentage opacity, bool wireframe = false) =>
        new(visible: true, Coloring.ChainInstance, opacity, subsurface: false, wireframe);

    private static void Measure(
        string figure,
        string sample,
        Visualization visualization,
        string template = DisplayTemplates.EntryRendererMain
    )
    {
        // The hidden window has to draw, or a turn would cost no rendering. Surfaces are served
        // locally from the same sample's model.
        using var studio = Studio.OfSample(
            sample,
            template,
            Studio.HiddenWindow with
            {
                DrawsWhileHidden = true,
            },
            new LocalSurfaces(Samples.Model(sample)).Serve
        );
        studio.Rig.Loads.SetRenderCostMultiplier(RenderCostMultiplier);
        studio.Rig.Loads.SetLoad(TriangleBudget);
        studio.Rig.Loads.SetEnabled(true);
        // Shown once, ahead of the timer: the timed action is the turn alone.
        studio.Show(Component(1, OfEntry(1), visualization));
        Figure.Time(figure, () => studio.Turn());
    }
}
