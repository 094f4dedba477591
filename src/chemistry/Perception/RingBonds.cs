namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Which bonds lie on some cycle of a molecule, bonds to metals left out: every other bond is a bridge, through which
/// no ring passes, so a search for the smallest ring through it can be spared. One walk, in the molecule's size.
/// </summary>
internal static class RingBonds
{
    /// <param name="neighbours">By atom: its bonds and their other atoms, metals left out.</param>
    /// <returns>By bond: whether removing it leaves its two atoms joined.</returns>
    public static bool[] Find(int bondCount, (int Bond, int Atom)[][] neighbours)
    {
        var onRing = new bool[bondCount];
        var atoms = neighbours.Length;
        var discovered = new int[atoms];
        var low = new int[atoms];
        var viaBond = new int[atoms];
        var nextNeighbour = new int[atoms];
        var stack = new int[atoms];
        var time = 0;
        for (var root = 0; root < atoms; root++)
        {
            if (discovered[root] != 0)
                continue;
            var depth = 0;
            stack[depth++] = root;
            discovered[root] = low[root] = ++time;
            viaBond[root] = -1;
            while (depth > 0)
            {
                var atom = stack[depth - 1];
                if (nextNeighbour[atom] < neighbours[atom].Length)
                {
                    var (bond, other) = neighbours[atom][nextNeighbour[atom]++];
                    if (bond == viaBond[atom])
                        continue;
                    if (discovered[other] == 0)
                    {
                        discovered[other] = low[other] = ++time;
                        viaBond[other] = bond;
                        stack[depth++] = other;
                    }
                    else
                    {
                        // A bond back to an atom already walked closes a cycle.
                        onRing[bond] = true;
                        low[atom] = Math.Min(low[atom], discovered[other]);
                    }

                    continue;
                }

                depth--;
                if (depth == 0)
                    continue;
                var parent = stack[depth - 1];
                low[parent] = Math.Min(low[parent], low[atom]);
                onRing[viaBond[atom]] = low[atom] <= discovered[parent];
            }
        }

        return onRing;
    }
}
