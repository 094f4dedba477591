/*
 * Describes the coordinate changes of one frame in a form that can be reversed: inverting swaps
 * removals with additions and before with after.
 */
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>The change of one frame. Removals and additions follow the serials of their <see cref="TrajectoryDiff"/>.</summary>
public sealed record FrameDiff(FrameDiff.Remove? Removals, FrameDiff.Add? Additions, FrameDiff.Alter? Alterations)
{
    public sealed record Remove(Coordinate[] ToRemove)
    {
        public Add Invert() => new(ToRemove);
    }

    public sealed record Add(Coordinate[] ToAdd)
    {
        public Remove Invert() => new(ToAdd);
    }

    public sealed record Alter(Coordinate[] Before, Coordinate[] After, AtomSerial[] Serials)
    {
        public static Alter Empty => new([], [], []);

        /// <summary>
        /// Replaces the generated property so that the lengths are checked at construction, since
        /// entry i of all three arrays describes one atom.
        /// </summary>
        public AtomSerial[] Serials { get; } =
            Before.Length == Serials.Length && After.Length == Serials.Length
                ? Serials
                : throw new ArgumentException("Alter requires before, after, and serials to all be the same size");

        public bool IsEmpty() => Serials.Length == 0;

        public Alter Invert() => new(After, Before, Serials);
    }

    /// <summary>
    /// A part that is null stays null, but on the other side for removals and additions.
    /// </summary>
    public FrameDiff Invert() => new(Additions?.Invert(), Removals?.Invert(), Alterations?.Invert());
}
