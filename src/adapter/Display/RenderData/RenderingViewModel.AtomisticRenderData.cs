/*
 * Holds the atoms and bonds to draw as parallel lists, one list for each field, where the same
 * index in every list means the same row. A producer appends whole rows through Add, and hot loops
 * then read or rewrite single columns through spans. WithOwnPositions gives a second set of data
 * whose positions can be moved independently, while the remaining lists stay the same objects in
 * both. Equality compares the contents row by row.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tavrel.Domain.Bonding;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    /// <summary>
    /// The spheres and cylinders of one component in one entry, as columns for instanced drawing. Positions are in the
    /// scene's axes and in Ångström, colours RGB in 0..1. The producer fills the columns; nobody changes them while a
    /// renderer may read them.
    /// </summary>
    public sealed record AtomisticRenderData(
        AtomisticRenderData.AtomColumns Atoms,
        AtomisticRenderData.BondColumns Bonds
    )
    {
        /// <summary>
        /// A single instance that every user shares, so rows must not be added to it: they would
        /// appear wherever Empty is used.
        /// </summary>
        public static AtomisticRenderData Empty { get; } = new([], []);

        /// <summary>A copy whose positions may be rewritten for another frame. It shares all other columns.</summary>
        public AtomisticRenderData WithOwnPositions() => new(Atoms.WithOwnPositions(), Bonds.WithOwnPositions());

        /// <summary>
        /// Compares every row, labels included, which takes time in proportion to the atoms and
        /// bonds; the reference test spares that walk when both sides are the same object.
        /// </summary>
        public bool Equals(AtomisticRenderData? other) =>
            ReferenceEquals(this, other)
            || (other is not null && Atoms.SequenceEqual(other.Atoms) && Bonds.SequenceEqual(other.Bonds));

        /// <summary>
        /// Uses the counts alone, which is cheap and agrees with Equals. Different data with equal
        /// counts collide, and Equals then decides. Rewriting positions leaves the hash as it was;
        /// adding rows changes it.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Atoms.Count, Bonds.Count);

        /// <param name="Label">Rich text; only highlight shells have one.</param>
        public readonly record struct Atom(Vector3 Color, float Radius, Vector3 Position, string? Label = null);

        /// <summary>One cylinder, each half in its own colour. A bond of higher order has several.</summary>
        public readonly record struct Bond(
            Vector3 StartPosition,
            Vector3 EndPosition,
            Vector3 StartColor,
            Vector3 EndColor,
            float Radius,
            BondType BondType
        );

        public sealed class AtomColumns(int capacity = 0) : RenderColumns<Atom>
        {
            /// <summary>
            /// The lists are not readonly because WithOwnPositions replaces them in the copy's
            /// object initializer.
            /// </summary>
            private List<Vector3> _colors = new(capacity);
            private List<float> _radii = new(capacity);
            private List<Vector3> _positions = new(capacity);
            private Dictionary<int, string> _labels = [];

            /// <summary>
            /// Taken from the list that Add extends last, so within Add it is still the index of
            /// the new row.
            /// </summary>
            public override int Count => _positions.Count;
            /// <summary>
            /// A span looks straight into the list's array. Take it anew after an Add, since a list
            /// that grows moves to another array. Colours written here also show in copies made by
            /// WithOwnPositions, which hold the same list.
            /// </summary>
            public Span<Vector3> Colors => CollectionsMarshal.AsSpan(_colors);
            public ReadOnlySpan<float> Radii => CollectionsMarshal.AsSpan(_radii);
            public Span<Vector3> Positions => CollectionsMarshal.AsSpan(_positions);

            /// <summary>The labels of the few atoms that have one, by index.</summary>
            public IReadOnlyDictionary<int, string> Labels => _labels;

            public override Atom this[int index] =>
                new(_colors[index], _radii[index], _positions[index], _labels.GetValueOrDefault(index));

            public override void Add(Atom row)
            {
                // Must come before the positions are extended: with three atoms stored, the fourth
                // has index 3, which is what Count gives here; after the last line it would give
                // 4.
                if (row.Label is not null)
                    _labels[Count] = row.Label;
                _colors.Add(row.Color);
                _radii.Add(row.Radius);
                _positions.Add(row.Position);
            }

            /// <summary>
            /// Copies the positions and passes on the other lists themselves. Neither object may
            /// grow afterwards: an Add would lengthen the shared colours and radii but only one of
            /// the position lists, and the columns would no longer match.
            /// </summary>
            internal AtomColumns WithOwnPositions() =>
                new()
                {
                    _colors = _colors,
                    _radii = _radii,
                    _positions = [.. _positions],
                    _labels = _labels,
                };
        }

        public sealed class BondColumns(int capacity = 0) : RenderColumns<Bond>
        {
            private List<Vector3> _startPositions = new(capacity);
            private List<Vector3> _endPositions = new(capacity);
            private List<Vector3> _startColors = new(capacity);
            private List<Vector3> _endColors = new(capacity);
            private List<float> _radii = new(capacity);
            private List<BondType> _bondTypes = new(capacity);

            /// <summary>
            /// Any column would do, as Add extends all six together.
            /// </summary>
            public override int Count => _radii.Count;
            public Span<Vector3> StartPositions => CollectionsMarshal.AsSpan(_startPositions);
            public Span<Vector3> EndPositions => CollectionsMarshal.AsSpan(_endPositions);
            public ReadOnlySpan<Vector3> StartColors => CollectionsMarshal.AsSpan(_startColors);
            public ReadOnlySpan<Vector3> EndColors => CollectionsMarshal.AsSpan(_endColors);
            public ReadOnlySpan<float> Radii => CollectionsMarshal.AsSpan(_radii);

            public override Bond this[int index] =>
                new(
                    _startPositions[index],
                    _endPositions[index],
                    _startColors[index],
                    _endColors[index],
                    _radii[index],
                    _bondTypes[index]
                );

            public override void Add(Bond row)
            {
                _startPositions.Add(row.StartPosition);
                _endPositions.Add(row.EndPosition);
                _startColors.Add(row.StartColor);
                _endColors.Add(row.EndColor);
                _radii.Add(row.Radius);
                _bondTypes.Add(row.BondType);
            }

            /// <summary>
            /// Both ends are copied, since a change of frame moves both. As with the atoms, the
            /// other lists are shared, so no rows may be added to either object afterwards.
            /// </summary>
            internal BondColumns WithOwnPositions() =>
                new()
                {
                    _startPositions = [.. _startPositions],
                    _endPositions = [.. _endPositions],
                    _startColors = _startColors,
                    _endColors = _endColors,
                    _radii = _radii,
                    _bondTypes = _bondTypes,
                };
        }
    }
}
