/*
 * Anchors an annotation to two or more groups of atoms, checked on construction, and compares such
 * anchors by content.
 */
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Annotations;

/// <summary>Several groups of atoms: the ends of an interaction line.</summary>
public sealed record AtomGroupsAnchor : Anchor
{
    public AtomGroupsAnchor(Coordinate offset, AtomsAnchor[] groups)
        : base(offset)
    {
        if (groups is not { Length: >= 2 })
            throw new ArgumentException("AtomGroupsAnchor requires at least 2 groups", nameof(groups));
        // The pattern also fails for a null group, so that is rejected here too.
        if (groups.Any(group => group is not { Count: > 0 }))
            throw new ArgumentException("Each group must contain at least one atom", nameof(groups));
        Groups = groups;
    }

    public AtomsAnchor[] Groups { get; }

    public override bool MovesWithEntry(EntrySerial entry) => Groups.Any(group => group.MovesWithEntry(entry));

    /// <summary>
    /// Arrays compare by reference, so the groups are compared one by one. Order counts: groups A,
    /// B do not equal B, A.
    /// </summary>
    public bool Equals(AtomGroupsAnchor? other) => base.Equals(other) && Groups.SequenceEqual(other.Groups);

    public override int GetHashCode() => HashCode.Combine(Offset, SequenceHash.Of(Groups));
}
