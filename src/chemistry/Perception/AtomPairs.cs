namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Pairs of atoms held as one number, the first atom's index in its upper half. A number's own hash joins the two
/// halves by their bits, so the bonds of neighbouring atoms, whose indices differ in a few low bits, would share a few
/// hashes: a set of a large structure's bonds then took minutes to fill. These hashes spread them.
/// </summary>
internal sealed class AtomPairs : IEqualityComparer<long>
{
    public static AtomPairs Comparer { get; } = new();

    public bool Equals(long x, long y) => x == y;

    public int GetHashCode(long pair) => (int)((ulong)pair * 0x9E3779B97F4A7C15UL >> 32);
}
