using System.Runtime.InteropServices;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>The atoms that a component selects in one model, at the frame shown when the selection was read.</summary>
internal sealed class ModelSelection(ModelAtoms model, int[] atoms, ScenePositions positions)
{
    private Ranks? _ranks;

    public ModelAtoms Model { get; } = model;

    /// <summary>Indices into the model, in the order of the selection.</summary>
    public int[] Atoms { get; } = atoms;

    /// <summary>Of all atoms of the model. Playback swaps the model's frame, but not these.</summary>
    public ScenePositions Positions { get; } = positions;
    public EntrySerial EntrySerial => Model.EntrySerial;
    public ModelSerial ModelSerial => Model.ModelSerial;
    public BondGraph Bonds => field ??= BondGraph.Of(Model.Bonds);

    /// <summary>One selection for each model, in the order of their first atoms.</summary>
    public static ModelSelection[] Split(ReadOnlySpan<AtomReference> selection)
    {
        OrderedDictionary<(EntrySerial, ModelSerial), (ModelAtoms Model, List<int> Atoms)> groups = [];
        while (selection is [{ ModelAtoms: var model }, ..])
        {
            // Atoms come in long runs of one model.
            var length = 1;
            while (length < selection.Length && selection[length].ModelAtoms == model)
                length++;

            var key = (model.EntrySerial, model.ModelSerial);
            groups.TryAdd(key, (model, []));
            var atoms = groups[key].Atoms;
            CollectionsMarshal.SetCount(atoms, atoms.Count + length);
            var run = CollectionsMarshal.AsSpan(atoms)[^length..];
            for (var i = 0; i < length; i++)
                run[i] = selection[i].Index;
            selection = selection[length..];
        }

        return
        [
            .. groups.Values.Select(group => new ModelSelection(group.Model, [.. group.Atoms], new(group.Model.Frame))),
        ];
    }

    /// <summary>The atom's place in <see cref="Atoms"/>, or -1.</summary>
    public int RankOf(int atom) => (_ranks ??= new(Atoms)).Of(atom);

    public bool Contains(int atom) => RankOf(atom) >= 0;

    /// <returns>The index of the selected atom with that serial, or -1.</returns>
    public int Find(AtomSerial serial) =>
        Model.AtomSerials.IndexOfSerial(serial) is >= 0 and var atom && Contains(atom) ? atom : -1;

    public ModelSelection Where(Predicate<int> keep) => new(Model, Array.FindAll(Atoms, keep), Positions);

    /// <summary>The same atoms of the same version of the same model, in whatever frame.</summary>
    public bool IsSameAs(ModelSelection other) =>
        Model.Id == other.Model.Id
        && ReferenceEquals(Model.Bonds, other.Model.Bonds)
        && Atoms.AsSpan().SequenceEqual(other.Atoms);

    /// <summary>
    /// Each selected atom's first place in the selection, over the range of indices that the selection spans: the few
    /// ions or waters of a large model are not given an array of the model's size.
    /// </summary>
    private sealed class Ranks
    {
        /// <summary>A selection spread wider than this, in indices for each of its atoms, is looked up by hash.</summary>
        private const int MaxSpreadPerAtom = 8;

        private readonly int _first;
        private readonly int[]? _byIndex;
        private readonly Dictionary<int, int>? _byAtom;

        public Ranks(int[] atoms)
        {
            var (first, last) = (int.MaxValue, -1);
            foreach (var atom in atoms)
                (first, last) = (Math.Min(first, atom), Math.Max(last, atom));
            if (last < first)
            {
                _byIndex = [];
                return;
            }

            _first = first;
            if ((long)last - first < (long)MaxSpreadPerAtom * atoms.Length)
            {
                _byIndex = new int[last - first + 1];
                Array.Fill(_byIndex, -1);
                for (var rank = atoms.Length - 1; rank >= 0; rank--)
                    _byIndex[atoms[rank] - first] = rank;
            }
            else
            {
                _byAtom = new(atoms.Length);
                for (var rank = atoms.Length - 1; rank >= 0; rank--)
                    _byAtom[atoms[rank]] = rank;
            }
        }

        public int Of(int atom) =>
            _byIndex is { } byIndex
                ? (uint)(atom - _first) < (uint)byIndex.Length
                    ? byIndex[atom - _first]
                    : -1
                : _byAtom!.TryGetValue(atom, out var rank)
                    ? rank
                    : -1;
    }
}
