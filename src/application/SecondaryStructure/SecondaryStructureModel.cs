/*
 * Holds the secondary structure of atoms and compares it by content, where a plain record would
 * compare the list by reference.
 */
using Tavrel.Domain.Models;

namespace Tavrel.Application.SecondaryStructure;

/// <param name="Types">One for each atom.</param>
public sealed record SecondaryStructureModel(IReadOnlyList<SecondaryStructureType> Types)
{
    public bool Equals(SecondaryStructureModel? other) => other is not null && Types.SequenceEqual(other.Types);

    /// <summary>
    /// Equal lists have equal counts, so this agrees with Equals; different lists of one length
    /// collide.
    /// </summary>
    public override int GetHashCode() => Types.Count;
}
