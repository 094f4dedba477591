/*
 * Times the rendering pipeline by itself, without a window or server: how long it takes to work
 * out a changed scene and a moved highlight. The scene figure is taken for a small and a large
 * structure. The pipeline of the large one is returned with its scene in place and reused for the
 * hover figure, which depends on that scene's components.
 */
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Testing;
using static Tavrel.Testing.Displays;

namespace Tavrel.Benchmarks;

internal sealed class PipelineBenchmarks : IBenchmarkGroup
{
    public string Name => "pipeline";

    public Task Run()
    {
        TimeSceneChange("1tii.pdb.gz");
        TimeHover("6zu5", TimeSceneChange("6zu5.cif.gz"));
        return Task.CompletedTask;
    }

    /// <summary>Switches between two scenes, so that every component is evaluated anew each time.</summary>
    private static RenderingPipeline TimeSceneChange(string fileName)
    {
        var pipeline = new RenderingPipeline(new(new GridSpatialSearchFactory()), []);
        pipeline.UpdateWorkspace(Workspace(Entry(1, ModelModel.From(Samples.Model(fileName)))));
        var scene = new SceneSketch(
            Component(1, OfEntry(1).Substructure(SubstructureFilterType.Polymer).HighestAltLoc(), Ribbon.Cartoon),
            Component(2, OfEntry(1).Substructure(SubstructureFilterType.Ligand).HighestAltLoc()),
            Component(3, OfEntry(1).Substructure(SubstructureFilterType.Ion)),
            Component(4, OfEntry(1).Substructure(SubstructureFilterType.Solvent))
        )
        {
            Entries = [1],
        };

        // Subtracting from 3 swaps the serials 1 and 2, so each run presents a scene that differs
        // from the last one. The assignment keeps the new scene for the next run.
        Figure.Time(
            $"scene-diff.{fileName[..4]}",
            () => pipeline.UpdateScene(scene = scene with { Serial = 3 - scene.Serial })
        );
        return pipeline;
    }

    /// <summary>The worst case: the pointer moves from residue to residue while the whole polymer is selected.</summary>
    private static void TimeHover(string name, RenderingPipeline pipeline)
    {
        var polymer = pipeline.ClearAtomHighlights().ComponentAtoms[1].Atoms;
        // Selected once ahead of the timer, so each highlight is worked out against a full
        // selection.
        pipeline.SelectAtoms(polymer, new HashSet<UniqueAtom>());
        // Runs of 20 consecutive atoms stand for residues, whatever the real boundaries; 45 atoms
        // would give sets of 20, 20 and 5. They are built beforehand to keep that cost out of the
        // figure.
        var residues = polymer.Chunk(20).Select(atoms => atoms.ToHashSet()).ToArray();
        var next = 0;
        Figure.Time(
            $"hover-diff.{name}",
            () =>
                pipeline.HighlightAtoms(
                    residues[next++ % residues.Length],
                    displayLabel: true,
                    warningColor: false,
                    RenderingModel.EHighlightTarget.Any
                )
        );
    }
}
