using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

public interface IInteractionPresenter
{
    /// <summary>Every interaction line that the render data holds, each once.</summary>
    IEnumerable<InteractionInfo> GetInteractionInfos();
}

/// <summary>One interaction line. Equality tolerates rounding in its ends and ignores how the atoms are grouped.</summary>
public sealed class InteractionInfo : IEquatable<InteractionInfo>
{
    /// <summary>In Ångström.</summary>
    public const float Epsilon = 0.0001f;

    private readonly UniqueAtom[] _sortedAtoms;
    private readonly int _hashCode;

    public InteractionInfo(
        bool visible,
        Interaction.EInteractionType interactionType,
        Coordinate lineStart,
        Coordinate lineEnd,
        EntrySerial ownerEntrySerial,
        int componentId,
        UniqueAtom[][] atomGroups
    )
    {
        (Visible, InteractionType, LineStart, LineEnd) = (visible, interactionType, lineStart, lineEnd);
        (OwnerEntrySerial, ComponentId, AtomGroups) = (ownerEntrySerial, componentId, atomGroups);
        _sortedAtoms = [.. atomGroups.SelectMany(group => group).OrderBy(atom => atom.AtomSerial.Value)];

        // The ends stay out of the hash: however they were rounded, two that are nearly equal could fall apart.
        var atomsHash = _sortedAtoms.Aggregate(0, HashCode.Combine);
        _hashCode = HashCode.Combine(visible, atomsHash, interactionType, ownerEntrySerial, componentId);
    }

    public bool Visible { get; }
    public Interaction.EInteractionType InteractionType { get; }
    public Coordinate LineStart { get; }
    public Coordinate LineEnd { get; }

    /// <summary>The entry whose component draws the line.</summary>
    public EntrySerial OwnerEntrySerial { get; }
    public int ComponentId { get; }

    /// <summary>The atoms at the start and those at the end.</summary>
    public UniqueAtom[][] AtomGroups { get; }

    public static bool NearlyEqual(Coordinate a, Coordinate b, float eps) =>
        MathF.Abs(a.X.Value - b.X.Value) <= eps
        && MathF.Abs(a.Y.Value - b.Y.Value) <= eps
        && MathF.Abs(a.Z.Value - b.Z.Value) <= eps;

    public bool Equals(InteractionInfo? other) =>
        other is not null
        && Visible == other.Visible
        && _sortedAtoms.SequenceEqual(other._sortedAtoms)
        && InteractionType == other.InteractionType
        && NearlyEqual(LineStart, other.LineStart, Epsilon)
        && NearlyEqual(LineEnd, other.LineEnd, Epsilon)
        && OwnerEntrySerial == other.OwnerEntrySerial
        && ComponentId == other.ComponentId;

    public override bool Equals(object? obj) => Equals(obj as InteractionInfo);

    public override int GetHashCode() => _hashCode;
}
