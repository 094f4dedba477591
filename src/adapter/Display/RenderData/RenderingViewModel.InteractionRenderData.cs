using System.Numerics;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    /// <summary>The interaction lines of one component, in the frame of its first entry and the scene's axes.</summary>
    public sealed record InteractionRenderData(IReadOnlyList<InteractionRenderData.InteractionPart> Interactions)
    {
        public static InteractionRenderData Empty { get; } = new([]);

        /// <summary>One dash of the line from <paramref name="LineStart"/> to <paramref name="LineEnd"/>.</summary>
        /// <param name="Color">RGB; that of an improbable hydrogen bond can fall below 0.</param>
        /// <param name="AtomGroups">The atoms at the start and those at the end. All dashes of a line share the array.</param>
        public readonly record struct InteractionPart(
            Vector3 StartPosition,
            Vector3 EndPosition,
            Vector3 Color,
            float Radius,
            bool Visible,
            Interaction.EInteractionType InteractionType,
            Vector3 LineStart,
            Vector3 LineEnd,
            UniqueAtom[][] AtomGroups
        );
    }

    /// <summary>Names an interaction by its two groups of atoms. The order of the groups counts, that within them does not.</summary>
    public sealed class InteractionAnchorKey(IEnumerable<UniqueAtom> g1, IEnumerable<UniqueAtom> g2)
        : IEquatable<InteractionAnchorKey>
    {
        private readonly UniqueAtom[] _g1 = Sorted(g1);
        private readonly UniqueAtom[] _g2 = Sorted(g2);

        public bool Equals(InteractionAnchorKey? other) =>
            other is not null && _g1.SequenceEqual(other._g1) && _g2.SequenceEqual(other._g2);

        public override bool Equals(object? obj) => Equals(obj as InteractionAnchorKey);

        public override int GetHashCode() => _g1.Concat(_g2).Aggregate(0, HashCode.Combine);

        private static UniqueAtom[] Sorted(IEnumerable<UniqueAtom> atoms) =>
            [.. atoms.OrderBy(atom => (atom.EntrySerial.Value, atom.ModelSerial.Value, atom.AtomSerial.Value))];
    }
}
