using System.Numerics;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.RibbonRenderData;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>The backbone of a component in one entry, cut into unbroken segments.</summary>
/// <remarks>A coil ribbon is a thin round tube all along: it ignores the secondary structure and draws no bases.</remarks>
internal sealed class RibbonLayout : IFrameLayout<RibbonRenderData>
{
    /// <summary>In Ångström. Alpha carbons this far apart are not neighbours, whatever their numbers say.</summary>
    private const float GapDistance = 5;

    private readonly List<Segment> _segments = [];

    // Parallel to the segments.
    private readonly List<(int Model, RibbonResidue[] Residues)> _sources = [];
    private readonly RibbonResidueToIndex _residueToIndex = [];
    private int _nextIndex;

    public RibbonLayout(
        ModelSelection[] selection,
        RibbonStyle style,
        Func<ModelSelection, AtomColor> coloring,
        PresentedProgress? progress = null
    )
    {
        foreach (var (index, model) in selection.Index())
            AddModel(index, model, style, coloring(model), progress);
        Data = new([.. _segments], _residueToIndex, selection.Sum(model => model.Atoms.Length));
    }

    public RibbonRenderData Data { get; }
    public int ResidueCount => _segments.Sum(segment => segment.Residues.Length);

    public RibbonRenderData Copy() =>
        Data with
        {
            Segments = Array.ConvertAll(Data.Segments, segment => new Segment([.. segment.Residues])),
        };

    public void Place(RibbonRenderData data, ModelSelection[] selection)
    {
        foreach (var (segment, (model, sources)) in data.Segments.Zip(_sources))
        {
            for (var i = 0; i < sources.Length; i++)
                segment.Residues[i] = sources[i].Place(segment.Residues[i], selection[model].Positions);
        }
    }

    private static CartoonStyle SecondaryStructureToCartoonStyle(SecondaryStructureType type) =>
        type switch
        {
            SecondaryStructureType.AlphaHelix => CartoonStyle.Helix,
            SecondaryStructureType.Strand or SecondaryStructureType.BetaBridge => CartoonStyle.Sheet,
            SecondaryStructureType.Helix3 => CartoonStyle.Helix3,
            SecondaryStructureType.Helix5 => CartoonStyle.Helix5,
            SecondaryStructureType.Nucleic_Helix => CartoonStyle.NucleicHelix,
            _ => CartoonStyle.Coil,
        };

    private void AddModel(
        int modelIndex,
        ModelSelection selection,
        RibbonStyle ribbonStyle,
        AtomColor colorOf,
        PresentedProgress? progress
    )
    {
        var model = selection.Model;
        List<Residue> run = [];
        List<RibbonResidue> sources = [];
        RibbonSequenceId previous = default;
        var chainBegun = false;

        var polymer = selection.Where(atom => model.Substructures[atom].IsPolymer());
        foreach (var (key, atoms) in polymer.ByResidue().OrderBy(residue => residue.Key))
        {
            progress?.Advance(atoms.Count);
            var index = _residueToIndex[key] = _nextIndex++;
            var isProtein = model.Substructures[atoms[0]].IsProtein();
            var source = RibbonResidue.Of(model, atoms);
            var isNumberedOn = RibbonSequenceId.IsContinuous(previous, key);
            chainBegun &= key.ChainName == previous.ChainName;

            // The residue after a break in space, or after a break in a nucleic acid's numbering, is left out.
            var isDrawn =
                source is not null
                && (isProtein ? !(isNumberedOn && IsFarFromRun(source)) : isNumberedOn || !chainBegun);
            if (!isDrawn || !isNumberedOn)
                EndSegment();
            if (isDrawn)
            {
                var color = colorOf(source!.Controls[0], selection.RankOf(source.Controls[0]));
                var style =
                    ribbonStyle == RibbonStyle.Coil ? CartoonStyle.Coil
                    : isProtein ? SecondaryStructureToCartoonStyle(model.SecondaryStructureTypes[atoms[0]])
                    : CartoonStyle.NucleicHelix;
                run.Add(
                    source.Place(
                        new()
                        {
                            Color = color,
                            CartoonStyle = style,
                            Index = index,
                        },
                        selection.Positions
                    )
                );
                sources.Add(source);
            }

            chainBegun |= isProtein || source is not null;
            previous = key;
        }

        EndSegment();

        bool IsFarFromRun(RibbonResidue next) =>
            run.Count > 0 && Vector3.Distance(run[^1].Position1, selection.Positions[next.Controls[0]]) >= GapDistance;

        void EndSegment()
        {
            if (run.Count == 0)
                return;
            _segments.Add(new([.. run]));
            _sources.Add((modelIndex, [.. sources]));
            run.Clear();
            sources.Clear();
        }
    }
}
