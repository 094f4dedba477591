using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    public enum CartoonStyle
    {
        Coil,
        Sheet,
        Helix,
        Helix3,
        Helix5,
        NucleicHelix,
    }

    /// <summary>The backbone of one component in one entry, in the scene's axes and in Ångström.</summary>
    /// <param name="AtomCount">All atoms of the selection that it was made from, polymer or not.</param>
    public sealed record RibbonRenderData(
        RibbonRenderData.Segment[] Segments,
        RibbonResidueToIndex ResidueToIndex,
        int AtomCount
    )
    {
        public static RibbonRenderData Empty { get; } = new([], [], 0);

        /// <summary>An unbroken piece of ribbon: at least one residue, and no gap.</summary>
        public readonly record struct Segment(Residue[] Residues);

        /// <param name="Position1">CA, or a nucleotide's C5'.</param>
        /// <param name="Position2">O, or a nucleotide's C3'.</param>
        /// <param name="Position3">Zero, or a nucleotide's N3 (N1 of guanine).</param>
        /// <param name="Gap">Marks a break while the ribbon is being made.</param>
        /// <param name="Index">The residue's value in <see cref="ResidueToIndex"/>.</param>
        /// <param name="Ring1">A pyrimidine's ring or a purine's five-ring; zero when there is none.</param>
        /// <param name="Ring2">A purine's six-ring; zero when there is none.</param>
        public readonly record struct Residue(
            Vector3 Position1,
            Vector3 Position2,
            Vector3 Position3,
            bool Gap,
            Vector3 Color,
            CartoonStyle CartoonStyle,
            int Index,
            NucleicRing Ring1 = default,
            NucleicRing Ring2 = default
        );

        /// <param name="Atom6">Zero in a five-ring.</param>
        public readonly record struct NucleicRing(
            Vector3 Atom1,
            Vector3 Atom2,
            Vector3 Atom3,
            Vector3 Atom4,
            Vector3 Atom5,
            Vector3 Atom6
        );
    }

    /// <summary>Names a residue of a ribbon. The order is that of drawing: by chain ignoring case, then by number.</summary>
    public readonly record struct RibbonSequenceId(
        ChainName ChainName,
        ResidueSerial ResidueSerial,
        InsertionCode InsertionCode
    ) : IComparable<RibbonSequenceId>
    {
        /// <summary>Whether the numbering goes straight on: 52 to 53, 52 to 52A, 52A to 52B, or -1 to 1.</summary>
        public static bool IsContinuous(RibbonSequenceId id1, RibbonSequenceId id2)
        {
            if (id1.ChainName != id2.ChainName)
                return false;
            var (from, to) = (id1.ResidueSerial.Value, id2.ResidueSerial.Value);
            return from == to
                ? id2.InsertionCode - id1.InsertionCode == 1
                    || (id1.InsertionCode == InsertionCode.Empty && id2.InsertionCode.Value == 'A')
                : to - from == 1 || (from, to) == (-1, 1);
        }

        public int CompareTo(RibbonSequenceId other)
        {
            if (ChainName == other.ChainName)
                return (ResidueSerial.Value, InsertionCode.Value).CompareTo(
                    (other.ResidueSerial.Value, other.InsertionCode.Value)
                );

            // Large complexes have both a chain "A" and a chain "a"; as equals, their residues would be sorted into one another.
            var order = ChainName.CompareTo(other.ChainName);
            return order != 0 ? order : string.CompareOrdinal(ChainName.Value, other.ChainName.Value);
        }
    }

    public sealed class RibbonResidueToIndex : Dictionary<RibbonSequenceId, int>;

    /// <summary>The highlights of one ribbon. Each list names a residue at most once; colours are RGBA.</summary>
    /// <param name="InnerResidues">The colour of the strongest layer other than the focus.</param>
    /// <param name="OuterResidues">The colour of the focus layer.</param>
    public sealed record RibbonHighlightData(
        IReadOnlyList<(RibbonSequenceId Residue, Vector4 Color)> InnerResidues,
        IReadOnlyList<(RibbonSequenceId Residue, Vector4 Color)> OuterResidues,
        IReadOnlyList<(RibbonSequenceId Residue, Vector3 Position, string Text)> Labels
    )
    {
        public bool Equals(RibbonHighlightData? other) =>
            other is not null
            && InnerResidues.SequenceEqual(other.InnerResidues)
            && OuterResidues.SequenceEqual(other.OuterResidues)
            && Labels.SequenceEqual(other.Labels);

        public override int GetHashCode() => HashCode.Combine(InnerResidues.Count, OuterResidues.Count, Labels.Count);
    }
}
