/*
 * Runs the whole rotamer analysis on two residues of a sample protease and compares its outcome
 * with a text excerpt of the library. The model is translated for display, one residue is picked
 * from it, and Analyze measures phi and psi, queries the packaged library and evaluates the
 * conformers. TextRows reads the expected rows for the same ten-degree bin from the excerpt.
 */
using System.Globalization;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Rotamers;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Tools.RotamerEditing;

namespace Tavrel.Infrastructure.Tests.Tools.RotamerEditing;

public sealed class RotamerAnalysisTests
{
    private static readonly AnalyzeRotamers Analyze = new(
        new VelmaroBBRotamerLibrary(new PackagedAssets()),
        new RotamerConformerEvaluator(new GridSpatialSearchFactory(), AtomicRadius.VanderWaals)
    );

    /// <summary>The library text's rows of one bin that a query returns, most probable first.</summary>
    private static List<(float Probability, float[] Chis)> TextRows(string name, int phi, int psi, int chis) =>
        [
            .. File.ReadLines(
                    Path.Combine(
                        Samples.RepositoryRoot,
                        "tests/infrastructure/Tools/RotamerEditing/library-excerpt.tsv"
                    )
                )
                .Where(line => !line.StartsWith('#'))
                .Select(line => line.Split('\t'))
                .Where(fields => fields[0] == name && int.Parse(fields[1]) == phi && int.Parse(fields[2]) == psi)
                .Select(fields => (Parse(fields[3]), fields[4..(4 + chis)].Select(Parse).ToArray()))
                .Where(row => row.Item1 >= 0.001f)
                .OrderByDescending(row => row.Item1),
        ];

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(45, "LYS", -160, 160)]
    [InlineData(8, "ARG", -60, 130)]
    public async Task The_protease_residues_rotamers_are_the_library_texts_rows_of_their_bin_after_the_present_one(
        int serial,
        string name,
        int phi,
        int psi
    )
    {
        var model = DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(Samples.Model("1hpv.pdb.gz")));
        // The first atom of the residue in chain A is enough to supply its chain, serial,
        // insertion code and name.
        var atom = Enumerable
            .Range(0, model.AtomNames.Length)
            .First(i => model.ChainNames[i].Value == "A" && model.ResidueSerials[i].Value == serial);
        var residue = new RotamerResidue(
            model.ChainNames[atom],
            model.ResidueSerials[atom],
            model.InsertionCodes[atom],
            model.ResidueNames[atom]
        );
        Assert.Equal(name, residue.ResidueName.Value);
        var result = await Analyze.Execute(new(new EntrySerial(1), model, residue, model.Frame.Coordinates, []));
        Assert.True(result.TryGetValue(out var analysis, out var error), error?.Message);
        // Rounds the measured angle to the centre of its bin: a phi of -157 gives -15.7, then -16,
        // then -160.
        Assert.Equal(phi, MathF.Round(analysis.Phi / 10) * 10);
        Assert.Equal(psi, MathF.Round(analysis.Psi / 10) * 10);

        // Both residues have four chi angles. Rows of equal probability keep their order in the
        // text, because the sort is stable.
        var rows = TextRows(name, phi, psi, 4);
        Assert.NotEmpty(rows);
        // The first evaluation is the residue's present conformation, which has no row in the
        // text, so the comparison starts at the second.
        Assert.True(analysis.Evaluations[0].IsOriginal);
        var library = analysis.Evaluations.Skip(1).ToList();
        Assert.Equal(rows.Count, library.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            // Matched by position and without a tolerance, so the analysis must keep both the
            // library's order and its exact values.
            Assert.Equal(rows[i].Probability, library[i].Rotamer.Probability);
            Assert.Equal(rows[i].Chis, library[i].Rotamer.ChiAngles);
        }
    }
}
