/*
 * Holds what all visualizations share and sets the two levels of comparison: Is for kind and
 * shape, Equals for visibility and colouring as well. Equals calls the virtual Is, so a subclass
 * that narrows Is narrows the inherited Equals with it.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Domain.Scenes.Visualizations;

/// <summary>One way of drawing a component's atoms. Immutable.</summary>
public abstract class Visualization : IEquatable<Visualization>
{
    private protected Visualization(bool visible, Size size, Coloring coloring)
    {
        // The runtime type is already that of the subclass while the base constructor runs, so
        // this test works here for every subclass.
        if (coloring is ElectrostaticDensity && this is not MolecularSurface)
            throw new ArgumentException("Only MolecularSurface can be colored as ElectrostaticDensity");
        (Visible, Size, Coloring) = (visible, size, coloring);
    }

    public enum EVisualizationType
    {
        Wire = 0,
        BallAndStick = 1,
        Spacefill = 2,
        Sticks = 3,
        CustomAtomistic = 4,
        Ribbon = 5,
        Cartoon = 6,
        Surface = 7,
        Interaction = 8,
        ResidueLabel = 9,
    }

    public bool Visible { get; }
    public Size Size { get; }
    public Coloring Coloring { get; }
    public abstract EVisualizationType VisualizationType { get; }

    public abstract Visualization Clone(bool visible);

    /// <summary>Whether the other has the same kind and shape, however it is coloured and whether or not it is shown.</summary>
    public virtual bool Is([NotNullWhen(true)] Visualization? other) =>
        other?.GetType() == GetType() && Size == other.Size;

    public virtual bool Equals([NotNullWhen(true)] Visualization? other) =>
        Is(other) && Visible == other.Visible && Coloring.Equals(other.Coloring);

    /// <summary>
    /// Sealed, so that subclasses override only the typed Equals and both ways of comparing agree.
    /// An object of another class becomes null and compares as unequal.
    /// </summary>
    public sealed override bool Equals(object? obj) => Equals(obj as Visualization);

    /// <summary>
    /// A subclass whose Equals ignores one of these values must override this too, as Interaction
    /// does for the colouring.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Visible, Size, Coloring);
}
