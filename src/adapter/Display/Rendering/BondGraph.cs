using System.Runtime.CompilerServices;
using Tavrel.Domain.Bonding;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>The bonds of a model by atom, and its aromatic rings. It holds indices only, so it serves every frame.</summary>
internal sealed class BondGraph
{
    // A bond list is never changed, and a new version of a model has a new one: no graph can go stale.
    private static readonly ConditionalWeakTable<IReadOnlyList<CovalentBond>, BondGraph> Graphs = [];

    // The bonds of atom i are _bondsByAtom[_starts[i].._starts[i + 1]].
    private readonly int[] _starts;
    private readonly int[] _bondsByAtom;
    private AromaticRings? _rings;

    private BondGraph(IReadOnlyList<CovalentBond> bonds)
    {
        All = bonds as CovalentBond[] ?? [.. bonds];
        foreach (var bond in All)
            AtomCount = Math.Max(AtomCount, Math.Max(bond.Atom1, bond.Atom2) + 1);

        _starts = new int[AtomCount + 1];
        foreach (var bond in All)
        {
            _starts[bond.Atom1]++;
            _starts[bond.Atom2]++;
        }

        for (var atom = 1; atom <= AtomCount; atom++)
            _starts[atom] += _starts[atom - 1];

        // Each atom's end counts down to its start as its bonds are filled in from the last.
        _bondsByAtom = new int[2 * All.Length];
        for (var index = All.Length - 1; index >= 0; index--)
        {
            _bondsByAtom[--_starts[All[index].Atom1]] = index;
            _bondsByAtom[--_starts[All[index].Atom2]] = index;
        }
    }

    public CovalentBond[] All { get; }

    /// <summary>One more than the highest index of a bonded atom.</summary>
    public int AtomCount { get; }

    /// <summary>Found once, by whichever of the threads that draw the model's components asks first.</summary>
    public AromaticRings Rings
    {
        get
        {
            if (Volatile.Read(ref _rings) is { } rings)
                return rings;
            lock (_starts)
                return _rings ??= new(this);
        }
    }

    public static BondGraph Of(IReadOnlyList<CovalentBond> bonds) => Graphs.GetValue(bonds, static list => new(list));

    /// <summary>The indices of the atom's bonds, ascending.</summary>
    public ReadOnlySpan<int> At(int atom) =>
        atom < AtomCount ? _bondsByAtom.AsSpan(_starts[atom].._starts[atom + 1]) : [];

    /// <returns>The index of the first bond between the atoms, or -1. A negative atom has no bonds.</returns>
    public int Between(int atom1, int atom2)
    {
        foreach (var index in atom1 >= 0 ? At(atom1) : [])
        {
            if (All[index].Contains(atom1, atom2))
                return index;
        }

        return -1;
    }

    /// <summary>The first bond of the list that shares just one atom with this one.</summary>
    /// <param name="counts">Which bonds may be taken; null for all.</param>
    public CovalentBond? FirstNeighbour(CovalentBond bond, Func<CovalentBond, bool>? counts)
    {
        var first = Math.Min(FirstAt(bond.Atom1), FirstAt(bond.Atom2));
        return first < All.Length ? All[first] : null;

        int FirstAt(int atom)
        {
            foreach (var index in At(atom))
            {
                if (!All[index].Equals(bond) && counts?.Invoke(All[index]) != false)
                    return index;
            }

            return All.Length;
        }
    }
}
