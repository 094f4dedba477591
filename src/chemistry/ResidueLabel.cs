using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry;

/// <summary>
/// The chain and the residue's name of an atom, which whole chains of atoms share: a few hundred pairs cover a
/// ribosome, so an atom holds one reference where it held two names and the chain's.
/// </summary>
internal sealed class ResidueLabel
{
    /// <summary>
    /// Kept for the process, as the names are, so that they soon lie in the collector's oldest generation and a young
    /// collection during a read has nothing to scan in the large table of atoms that points at them. A file with more
    /// pairs than this has the rest made where they are met.
    /// </summary>
    private const int MaxShared = 1 << 14;

    /// <summary>In characters, of each name: a longer one is made where it is met, and let go of with its file.</summary>
    private const int MaxSharedLength = 8;

    /// <summary>The pairs that a thread met last, by their names' hashes: an atom's residue is the one before's, or nearly.</summary>
    private const int RecentSlots = 64;

    private static readonly ConcurrentDictionary<(string Chain, string Name), ResidueLabel> Shared = new();
    private static int s_sharedCount;

    [ThreadStatic]
    private static ResidueLabel?[]? s_recent;

    public static readonly ResidueLabel Default = new("A", "LIG");

    private ResidueLabel(string chain, string name) => (Chain, Name) = (chain, name);

    public string Chain { get; }

    public string Name { get; }

    /// <summary>The label of these names; equal names give labels of equal names, though not always the same one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ResidueLabel Of(string chain, string name)
    {
        var recent = s_recent ??= new ResidueLabel?[RecentSlots];
        var slot = (RuntimeHelpers.GetHashCode(chain) * 31 + RuntimeHelpers.GetHashCode(name)) & (RecentSlots - 1);
        if (recent[slot] is { } label && string.Equals(label.Chain, chain) && string.Equals(label.Name, name))
            return label;
        return recent[slot] = Find(chain, name);
    }

    private static ResidueLabel Find(string chain, string name)
    {
        if (Shared.TryGetValue((chain, name), out var label))
            return label;
        label = new ResidueLabel(chain, name);
        if (
            chain.Length <= MaxSharedLength
            && name.Length <= MaxSharedLength
            && Volatile.Read(ref s_sharedCount) < MaxShared
            && Interlocked.Increment(ref s_sharedCount) <= MaxShared
        )
            label = Shared.GetOrAdd((chain, name), label);
        return label;
    }

    public override string ToString() => $"{Name} {Chain}";
}
