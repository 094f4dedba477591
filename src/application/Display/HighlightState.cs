using System.Collections.Frozen;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Application.Display;

/// <summary>The highlight layers of the open workspace's atoms. Its owner guards it; snapshots are only read.</summary>
/// <remarks>
/// Every hover hands out a snapshot, so a snapshot copies nothing: it borrows the layers, and a layer is copied only if
/// it changes while it is on loan. A large selection thus costs a hover nothing.
/// </remarks>
public sealed class HighlightState
{
    // Indexed by priority.
    private Layer[] _layers = NewLayers();

    /// <summary>The number of atoms with at least one layer.</summary>
    public int Count { get; private set; }

    /// <summary>The atoms with at least one layer, each once.</summary>
    public IEnumerable<UniqueAtom> Atoms =>
        _layers.SelectMany((layer, priority) => layer.Atoms.Keys.Where(atom => !HasLayerBelow(atom, priority)));

    public IReadOnlyCollection<UniqueAtom> PriorityAtoms(EHighlightPriority priority) => Read(priority).Keys;

    public bool TryGetEntry(UniqueAtom atom, EHighlightPriority priority, out AtomHighlight entry) =>
        Read(priority).TryGetValue(atom, out entry);

    public AtomHighlight? GetLayer(UniqueAtom atom, EHighlightPriority priority, EHighlightTarget target) =>
        TryGetEntry(atom, priority, out var entry) && MatchesTarget(entry.Target, target) ? entry : null;

    public AtomHighlight? GetBest(UniqueAtom atom) => Best(atom, exclude: null, EHighlightTarget.Any);

    public AtomHighlight? GetBestExcept(UniqueAtom atom, EHighlightPriority exclude, EHighlightTarget target) =>
        Best(atom, exclude, target);

    public static bool MatchesTarget(EHighlightTarget highlightTarget, EHighlightTarget queryTarget) =>
        highlightTarget == queryTarget
        || highlightTarget == EHighlightTarget.Any
        || queryTarget == EHighlightTarget.Any;

    public void ApplyDelta(HighlightDelta delta)
    {
        if (delta.Added.Count == 0 && delta.Removed.Count == 0)
            return;

        var layer = Write(delta.Priority);
        foreach (var atom in delta.Removed)
        {
            if (layer.Remove(atom) && !HasLayer(atom))
                Count--;
        }

        foreach (var atom in delta.Added)
        {
            if (!HasLayer(atom))
                Count++;
            layer[atom] = delta.HighlightOf(atom);
        }
    }

    /// <summary>Makes a layer hold exactly these atoms. The delta names only those that really changed.</summary>
    public HighlightDelta ReplacePriority(
        EHighlightPriority priority,
        IReadOnlySet<UniqueAtom> atoms,
        HexColor color,
        bool displayLabel,
        IReadOnlySet<UniqueAtom>? labeledAtoms,
        float thickness,
        EHighlightTarget target
    )
    {
        var added = new HashSet<UniqueAtom>();
        var removed = PriorityAtoms(priority).Where(atom => !atoms.Contains(atom)).ToHashSet();
        var delta = new HighlightDelta(added, removed, priority, color, displayLabel, labeledAtoms, thickness, target);
        added.UnionWith(
            atoms.Where(atom => !TryGetEntry(atom, priority, out var held) || held != delta.HighlightOf(atom))
        );
        ApplyDelta(delta);
        return delta;
    }

    public HighlightDelta RecolorPriority(EHighlightPriority priority, HexColor color, float thickness) =>
        ReplacePriority(
            priority,
            PriorityAtoms(priority).ToHashSet(),
            color,
            displayLabel: false,
            labeledAtoms: null,
            thickness,
            EHighlightTarget.Any
        );

    /// <summary>Makes a layer hold exactly these atoms, each in its colour: one delta a colour, then one for the removals.</summary>
    public List<HighlightDelta> ReplacePriorityMulti(
        EHighlightPriority priority,
        IReadOnlyDictionary<UniqueAtom, HexColor> atomColors,
        float thickness
    )
    {
        var layer = Read(priority);
        var byColor = new Dictionary<HexColor, HashSet<UniqueAtom>>();
        foreach (var (atom, color) in atomColors)
        {
            if (layer.TryGetValue(atom, out var held) && held.Color == color && held.Thickness == thickness)
                continue;
            if (!byColor.TryGetValue(color, out var atoms))
                byColor.Add(color, atoms = []);
            atoms.Add(atom);
        }

        // One delta a colour, in the order in which the colours first came.
        var deltas = new List<HighlightDelta>(byColor.Count + 1);
        foreach (var (color, atoms) in byColor)
            deltas.Add(
                new(atoms, FrozenSet<UniqueAtom>.Empty, priority, color, false, null, thickness, EHighlightTarget.Any)
            );
        var removed = new HashSet<UniqueAtom>();
        foreach (var atom in layer.Keys)
        {
            if (!atomColors.ContainsKey(atom))
                removed.Add(atom);
        }
        if (removed.Count > 0)
            deltas.Add(Removal(priority, removed));

        deltas.ForEach(ApplyDelta);
        return deltas;
    }

    /// <returns>The atoms that lost a layer.</returns>
    public HashSet<UniqueAtom> ClearExcept(params EHighlightPriority[] keep)
    {
        var affected = new HashSet<UniqueAtom>();
        foreach (var priority in Enum.GetValues<EHighlightPriority>().Except(keep))
        {
            var atoms = PriorityAtoms(priority).ToHashSet();
            ApplyDelta(Removal(priority, atoms));
            affected.UnionWith(atoms);
        }

        return affected;
    }

    public void Clear() => (_layers, Count) = (NewLayers(), 0);

    /// <summary>The layers as they stand now, unaffected by later changes until it is returned.</summary>
    public static HighlightState RentSnapshot(HighlightState source)
    {
        foreach (var layer in source._layers)
            Interlocked.Increment(ref layer.Loans);
        return new HighlightState { _layers = [.. source._layers], Count = source.Count };
    }

    /// <summary>May be called without the owner's lock. The snapshot is empty afterwards.</summary>
    public static void ReturnSnapshot(HighlightState snapshot)
    {
        foreach (var layer in snapshot._layers)
            Interlocked.Decrement(ref layer.Loans);
        snapshot.Clear();
    }

    private static Layer[] NewLayers() => [new([]), new([]), new([]), new([])];

    private static HighlightDelta Removal(EHighlightPriority priority, IReadOnlySet<UniqueAtom> atoms) =>
        new(FrozenSet<UniqueAtom>.Empty, atoms, priority, default, false, null, 1, EHighlightTarget.Any);

    private AtomHighlight? Best(UniqueAtom atom, EHighlightPriority? exclude, EHighlightTarget target)
    {
        for (var priority = EHighlightPriority.Highlight; priority >= EHighlightPriority.Selection; priority--)
        {
            if (priority != exclude && GetLayer(atom, priority, target) is { } layer)
                return layer;
        }

        return null;
    }

    private bool HasLayer(UniqueAtom atom) => HasLayerBelow(atom, _layers.Length);

    private bool HasLayerBelow(UniqueAtom atom, int priority)
    {
        foreach (var layer in _layers.AsSpan(0, priority))
        {
            if (layer.Atoms.ContainsKey(atom))
                return true;
        }

        return false;
    }

    private Dictionary<UniqueAtom, AtomHighlight> Read(EHighlightPriority priority) => _layers[(int)priority].Atoms;

    private Dictionary<UniqueAtom, AtomHighlight> Write(EHighlightPriority priority)
    {
        ref var layer = ref _layers[(int)priority];
        if (Volatile.Read(ref layer.Loans) > 0)
            layer = new Layer(new(layer.Atoms));
        return layer.Atoms;
    }

    private sealed class Layer(Dictionary<UniqueAtom, AtomHighlight> atoms)
    {
        public int Loans;

        public Dictionary<UniqueAtom, AtomHighlight> Atoms { get; } = atoms;
    }
}
