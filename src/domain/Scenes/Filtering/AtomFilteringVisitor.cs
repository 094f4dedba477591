using System.Buffers;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filtering;

/// <summary>Evaluates a filter chain: each visited node replaces the running selection.</summary>
/// <param name="initialSelection">Every atom that may be selected.</param>
/// <param name="transforms">The placement of each entry; one that is missing stands at the identity.</param>
/// <param name="modelSerials">The model that the scene shows of each entry.</param>
public sealed partial class AtomFilteringVisitor(
    IReadOnlyCollection<AtomReference> initialSelection,
    IReadOnlyDictionary<EntrySerial, MoleculeTransform> transforms,
    IReadOnlyDictionary<EntrySerial, ModelSerial> modelSerials,
    ISpatialSearchFactory spatialSearchFactory
) : IFilterVisitor
{
    private readonly AtomReference[] _initialSelection = initialSelection as AtomReference[] ?? [.. initialSelection];
    private AtomReference[]? _narrowed;

    public IReadOnlyList<AtomReference> Selected => Running;

    private AtomReference[] Running => _narrowed ?? _initialSelection;

    /// <summary>A visitor that starts from the initial selection again.</summary>
    public AtomFilteringVisitor Clone() => new(_initialSelection, transforms, modelSerials, spatialSearchFactory);

    /// <summary>The atoms that a chain selects from the initial selection. This visitor's own selection is not touched.</summary>
    public IReadOnlyList<AtomReference> Evaluate(Filter chain)
    {
        var visitor = Clone();
        chain.Accept(visitor);
        return visitor.Selected;
    }

    /// <summary>
    /// The same atoms as <see cref="Evaluate(Filter)"/>, where the selection of the chain's first nodes may already have
    /// been made for another chain that begins with them.
    /// </summary>
    public IReadOnlyList<AtomReference> Evaluate(Filter chain, ChainHeads heads)
    {
        var nodes = chain.Nodes.ToArray();
        var visitor = Clone();
        (var shared, visitor._narrowed) = heads.Shared(nodes, length => SelectionOf(nodes.AsSpan(0, length)));
        foreach (var node in nodes.AsSpan(shared))
            visitor.Visit(node);
        return visitor.Selected;
    }

    private AtomReference[] SelectionOf(ReadOnlySpan<Filter> nodes)
    {
        var visitor = Clone();
        foreach (var node in nodes)
            visitor.Visit(node);
        return visitor.Running;
    }

    public void Visit(Filter node) =>
        _narrowed = node switch
        {
            EntrySerialFilter entry => KeepModels(model => model.EntrySerial == entry.Value),
            CurrentModelFilter => KeepModels(IsShown),
            ModelSerialsFilter models => KeepModels(model =>
                models.Value.Contains(model.ModelSerial) && (!models.OnlyWhenSceneModelMatches || IsShown(model))
            ),
            SubstructureFilter kinds => Keep(atom => kinds.Selects(atom.Substructure)),
            EnumeratedAtomsFilter atoms => Keep(atom => atoms.Values.Contains(atom.AtomSerial)),
            AtomNamesFilter names => Keep(atom => names.AtomNames.Contains(atom.Atom.AtomName)),
            ResidueNamesFilter residues => Keep(atom => residues.Names.Contains(atom.Atom.ResidueName)),
            ResidueSerialsFilter residues => Keep(atom => residues.Serials.Contains(atom.Atom.ResidueSerial)),
            ResiduesFilter residues => Keep(atom =>
                residues.Residues.Contains((atom.Atom.ResidueSerial, atom.Atom.InsertionCode))
            ),
            ChainNameFilter chains => Keep(atom => chains.ChainNames.Contains(atom.Atom.ChainName)),
            UnionFilter union => Distinct(Running.Concat(Evaluate(union.ContainedFilter))),

            // Removing or adding each atom as it passes also drops its repeats.
            IntersectFilter intersect => Keep(new AtomSet(Evaluate(intersect.ContainedFilter)).Remove),
            ExceptFilter except => Keep(new AtomSet(Evaluate(except.ContainedFilter)).Add),

            DistanceFilter distance => Near(distance),
            ConnectedResidue => WithConnectedResidues(),
            AltLocsFilter altLocs => ChooseAltLocs(altLocs.OccupancySelection),
            _ => Running,
        };

    private bool IsShown(ModelAtoms model) =>
        modelSerials.TryGetValue(model.EntrySerial, out var shown) && shown == model.ModelSerial;

    /// <summary>
    /// Tests each atom once, in order, and makes the selection at its size; when every atom passes, the running one
    /// serves as it is. Selections are never changed once made.
    /// </summary>
    private AtomReference[] Keep(Func<AtomReference, bool> test)
    {
        var running = Running;
        var passes = ArrayPool<bool>.Shared.Rent(running.Length);
        try
        {
            var count = 0;
            for (var i = 0; i < running.Length; i++)
                count += (passes[i] = test(running[i])) ? 1 : 0;
            if (count == running.Length)
                return running;

            var kept = new AtomReference[count];
            for (int i = 0, next = 0; next < count; i++)
            {
                if (passes[i])
                    kept[next++] = running[i];
            }

            return kept;
        }
        finally
        {
            ArrayPool<bool>.Shared.Return(passes);
        }
    }

    /// <summary>Tests each run of atoms of one model once.</summary>
    private AtomReference[] KeepModels(Func<ModelAtoms, bool> test)
    {
        ModelAtoms? tested = null;
        var kept = false;
        bool Passes(AtomReference atom)
        {
            if (atom.ModelAtoms != tested)
                (tested, kept) = (atom.ModelAtoms, test(atom.ModelAtoms));
            return kept;
        }

        return Keep(Passes);
    }

    private static AtomReference[] Distinct(IEnumerable<AtomReference> atoms) =>
        atoms.Where(new AtomSet().Add).ToArray();
}
