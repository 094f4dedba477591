using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Rotamers;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tools.RotamerEditing;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

/// <summary>The rotamer library's start and queries, and the scoring of every rotamer of one residue.</summary>
internal sealed class RotamerBenchmarks : IBenchmarkGroup
{
    public string Name => "rotamers";

    /// <summary>The embedded asset, read without a main thread to switch to.</summary>
    private sealed class EmbeddedAssets : IAssetLoader
    {
        public Task<byte[]?> LoadBytes(string name)
        {
            using var stream = UIAssets.Open(name);
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return Task.FromResult<byte[]?>(bytes);
        }
    }

    public async Task Run()
    {
        _ = typeof(VelmaroBBRotamerLibrary).Assembly;
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var library = new VelmaroBBRotamerLibrary(new EmbeddedAssets());
        await library.IsSupported(new ResidueName("ARG"));
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        Figure.Print("rotamers.library.memory", held / 1024.0 / 1024.0, "MB");
        await Figure.TimeAsync(
            "rotamers.library.load",
            () => new VelmaroBBRotamerLibrary(new EmbeddedAssets()).IsSupported(new ResidueName("ARG"))
        );

        // Each query needs a block that no earlier query decoded.
        var times = new List<double>();
        foreach (var name in new[] { "ARG", "LYS", "GLN", "GLU", "MET", "TRP" })
            for (var phi = 0; phi < 36; phi++)
            {
                var start = System.Diagnostics.Stopwatch.GetTimestamp();
                await library.Query(new(new ResidueName(name), phi * 10 - 180, -40));
                times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        Figure.Print("rotamers.query", Figure.Median(times.Skip(36)), "ms");
        GC.KeepAlive(library);

        var analyze = new AnalyzeRotamers(
            library,
            new RotamerConformerEvaluator(new GridSpatialSearchFactory(), AtomicRadius.VanderWaals)
        );
        await Score(analyze, "rotamers.score.1hpv", "1hpv.pdb.gz", model => Residue(model, "A", 8));
        await Score(analyze, "rotamers.score.6zu5", "6zu5.cif.gz", MidChainLysine);
    }

    private static async Task Score(
        AnalyzeRotamers analyze,
        string figure,
        string file,
        Func<ModelDisplayModel, RotamerResidue> pick
    )
    {
        var models = Samples
            .Read(file)
            .Models.Select(model => DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(model)))
            .ToList();
        var residue = pick(models[0]);
        RotamerEnvironmentModel[] environment =
        [
            .. models
                .Skip(1)
                .Select(
                    (model, i) => new RotamerEnvironmentModel(new EntrySerial(i + 2), model, model.Frame.Coordinates)
                ),
        ];
        var request = new AnalyzeRotamers.Request(
            new EntrySerial(1),
            models[0],
            residue,
            models[0].Frame.Coordinates,
            environment
        );
        await Figure.TimeAsync(
            figure,
            async () =>
            {
                if (!(await analyze.Execute(request)).TryGetValue(out var analysis, out var error))
                    throw error;
                if (analysis.Evaluations.Count < 2)
                    throw new InvalidOperationException($"{residue} has {analysis.Evaluations.Count} evaluations");
            }
        );
    }

    private static RotamerResidue Residue(ModelDisplayModel model, string chain, int serial)
    {
        var atom = Enumerable
            .Range(0, model.AtomNames.Length)
            .First(i => model.ChainNames[i].Value == chain && model.ResidueSerials[i].Value == serial);
        return new(
            model.ChainNames[atom],
            model.ResidueSerials[atom],
            model.InsertionCodes[atom],
            model.ResidueNames[atom]
        );
    }

    /// <summary>A lysine of a ribosomal protein with neighbours on both sides.</summary>
    private static RotamerResidue MidChainLysine(ModelDisplayModel model)
    {
        for (var i = 0; i < model.AtomNames.Length; i++)
        {
            if (
                model.ResidueNames[i].Value != "LYS"
                || !model.AtomNames[i].IsAlphaCarbon
                || !model.Substructures[i].IsProtein()
            )
                continue;
            var residue = new RotamerResidue(
                model.ChainNames[i],
                model.ResidueSerials[i],
                model.InsertionCodes[i],
                model.ResidueNames[i]
            );
            var neighbours = Enumerable
                .Range(Math.Max(0, i - 40), Math.Min(80, model.AtomNames.Length - Math.Max(0, i - 40)))
                .Count(j =>
                    model.ChainNames[j] == residue.ChainName
                    && Math.Abs(model.ResidueSerials[j].Value - residue.ResidueSerial.Value) == 1
                    && model.AtomNames[j].IsAlphaCarbon
                );
            if (neighbours == 2)
                return residue;
        }
        throw new InvalidOperationException("No lysine in mid-chain");
    }
}
