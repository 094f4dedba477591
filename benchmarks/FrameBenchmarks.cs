using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Infrastructure.Display;
using Tavrel.Testing;
using static Tavrel.Testing.Displays;

namespace Tavrel.Benchmarks;

/// <summary>Whole frames of a turning molecule that fills a window of 1280 by 720.</summary>
internal sealed class FrameBenchmarks : IBenchmarkGroup
{
    // What the default rig sets.
    private const int TriangleBudget = 750_000;
    private const int RenderCostMultiplier = 2;

    public string Name => "frames";

    public Task Run()
    {
        Measure("frame.sticks.1tii", "1tii.pdb.gz", Atomistic.Sticks);
        Measure("frame.sticks-meshes.1tii", "1tii.pdb.gz", Atomistic.Sticks, DisplayTemplates.EntryRendererWebGl);
        Measure("frame.sticks-merged.1tii", "1tii.pdb.gz", Atomistic.Sticks, DisplayTemplates.EntryRendererMesh);
        Measure("frame.spacefill.1tii", "1tii.pdb.gz", Atomistic.Spacefill);
        return Task.CompletedTask;
    }

    private static void Measure(
        string figure,
        string sample,
        Visualization visualization,
        string template = DisplayTemplates.EntryRendererMain
    )
    {
        using var studio = Studio.OfSample(sample, template, Studio.HiddenWindow with { DrawsWhileHidden = true });
        studio.Rig.Loads.SetRenderCostMultiplier(RenderCostMultiplier);
        studio.Rig.Loads.SetLoad(TriangleBudget);
        studio.Rig.Loads.SetEnabled(true);
        studio.Show(Component(1, OfEntry(1), visualization));
        Figure.Time(figure, () => studio.Turn());
    }
}
