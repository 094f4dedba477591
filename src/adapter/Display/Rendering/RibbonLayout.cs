using System.Numerics;
using Tavrel.Domain.Atoms;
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

    /// <summary>
    /// Lays out each chain of a large model on a thread of its own, since no segment goes on from one chain into the
    /// next.
    /// </summary>
    private void AddModel(
        int modelIndex,
        ModelSelection selection,
        RibbonStyle ribbonStyle,
        AtomColor colorOf,
        PresentedProgress? progress
    )
    {
        var chains = PolymerChains(selection);
        var residues = new KeyValuePair<RibbonSequenceId, int[]>[chains.Length][];
        var onPool = PoolWork.IsWorthIt(selection.Atoms.Length);
        For(chains.Length, chain => residues[chain] = [.. chains[chain].ByResidue().OrderBy(residue => residue.Key)]);

        var laidOut = new (List<Segment> Segments, List<RibbonResidue[]> Sources)[chains.Length];
        var firstIndex = new int[chains.Length];
        for (var chain = 0; chain < chains.Length; chain++)
        {
            firstIndex[chain] = _nextIndex;
            _nextIndex += residues[chain].Length;
        }

        For(
            chains.Length,
            chain =>
            {
                // What the residue before a chain's first one says of it: only that it is of another chain.
                RibbonSequenceId before =
                    chain == 0 ? default : new(residues[chain - 1][0].Key.ChainName, default, default);
                laidOut[chain] = LayOutChain(
                    selection,
                    residues[chain],
                    before,
                    firstIndex[chain],
                    ribbonStyle,
                    colorOf,
                    progress
                );
            }
        );

        _residueToIndex.EnsureCapacity(_nextIndex);
        for (var chain = 0; chain < chains.Length; chain++)
        {
            foreach (var (index, (key, _)) in residues[chain].Index())
                _residueToIndex[key] = firstIndex[chain] + index;
            _segments.AddRange(laidOut[chain].Segments);
            _sources.AddRange(laidOut[chain].Sources.Select(sources => (modelIndex, sources)));
        }

        void For(int chainCount, Action<int> body)
        {
            if (onPool)
                Parallel.For(0, chainCount, body);
            else
            {
                for (var chain = 0; chain < chainCount; chain++)
                    body(chain);
            }
        }
    }

    /// <summary>The selected polymer atoms of each chain, in the order of drawing, each in the selection's order.</summary>
    private static ModelSelection[] PolymerChains(ModelSelection selection)
    {
        var model = selection.Model;
        OrderedDictionary<ChainName, List<int>> chains = [];
        foreach (var atom in selection.Atoms)
        {
            if (!model.Substructures[atom].IsPolymer())
                continue;
            if (!chains.TryGetValue(model.ChainNames[atom], out var atoms))
                chains.Add(model.ChainNames[atom], atoms = []);
            atoms.Add(atom);
        }

        return
        [
            .. chains
                .OrderBy(chain => new RibbonSequenceId(chain.Key, default, default))
                .Select(chain => new ModelSelection(model, [.. chain.Value], selection.Positions)),
        ];
    }

    /// <param name="residues">The chain's residues in the order of drawing.</param>
    /// <param name="previous">The key of the residue before the chain's first.</param>
    private static (List<Segment>, List<RibbonResidue[]>) LayOutChain(
        ModelSelection selection,
        KeyValuePair<RibbonSequenceId, int[]>[] residues,
        RibbonSequenceId previous,
        int firstIndex,
        RibbonStyle ribbonStyle,
        AtomColor colorOf,
        PresentedProgress? progress
    )
    {
        var model = selection.Model;
        List<Segment> segments = [];
        List<RibbonResidue[]> sourcesOfSegments = [];
        // A segment is at most the whole chain, so the two buffers never grow and serve every segment in turn.
        List<Residue> run = new(residues.Length);
        List<RibbonResidue> sources = new(residues.Length);
        var chainBegun = false;

        foreach (var (order, (key, atoms)) in residues.Index())
        {
            progress?.Advance(atoms.Length);
            var index = firstIndex + order;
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
        return (segments, sourcesOfSegments);

        bool IsFarFromRun(RibbonResidue next) =>
            run.Count > 0 && Vector3.Distance(run[^1].Position1, selection.Positions[next.Controls[0]]) >= GapDistance;

        void EndSegment()
        {
            if (run.Count == 0)
                return;
            segments.Add(new([.. run]));
            sourcesOfSegments.Add([.. sources]);
            run.Clear();
            sources.Clear();
        }
    }
}
