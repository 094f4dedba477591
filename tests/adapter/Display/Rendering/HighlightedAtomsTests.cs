/*
 * Runs HighlightedAtoms and a SortedDictionary through the same seeded sets and removals and
 * compares their contents, counts and answers.
 */
using Tavrel.Adapter.Display.Rendering.Highlights;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class HighlightedAtomsTests
{
    [Fact]
    public void Holds_what_a_sorted_map_holds_in_ascending_order_through_sets_and_removals()
    {
        var (atoms, expected) = (new HighlightedAtoms<int>(), new SortedDictionary<int, int>());
        var random = new Random(3);

        // Indices across word boundaries and past every growth, set again, removed, removed twice and set back.
        for (var step = 0; step < 5_000; step++)
        {
            // Each seventh step takes 63, 64 or 65, so the edge of a 64-bit word is hit again and
            // again; the other steps range over 0 to 999.
            var atom = step % 7 == 0 ? 63 + random.Next(3) : random.Next(1_000);
            if (random.Next(3) == 0)
                Assert.Equal(expected.Remove(atom), atoms.Remove(atom));
            else
                atoms[atom] = expected[atom] = step;

            if (step % 250 == 0)
                Assert.Equal(expected, atoms);
        }

        Assert.Equal(expected, atoms);
        Assert.Equal(expected.Count, atoms.Count);
        Assert.Equal(expected.GetValueOrDefault(64), atoms.GetValueOrDefault(64));
        // No index this high was ever set, so the removal must answer false and not fail.
        Assert.False(atoms.Remove(5_000));
    }
}
