/*
 * Describes a ball, stick or wire style by its atom mode, bonds, bond scale and hydrogen mode, on
 * top of the visibility, size and coloring of its base. The static presets are built by one
 * helper, and the style's type is found by comparing it with four of them. Two comparisons serve
 * different ends: Is asks whether two styles look like the same kind, Equals also compares the
 * finer settings. Instances expose no setters here, so a change is made by cloning.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Domain.Scenes.Visualizations;

/// <summary>Atoms as spheres and bonds as cylinders.</summary>
public sealed class Atomistic(
    bool visible,
    Size size,
    Coloring coloring,
    Atomistic.AtomRenderMode renderAtom,
    bool renderBond,
    float bondScale,
    Atomistic.EHydrogenRenderMode hydrogenRenderMode
) : Visualization(visible, size, coloring)
{
    /// <summary>
    /// Searched in this order, and the first match gives the type. Focus is not listed and its bond
    /// scale of 0.3 fits none of these, so it counts as custom.
    /// </summary>
    private static readonly (Atomistic Preset, EVisualizationType Type)[] StandardStyles =
    [
        (Wire, EVisualizationType.Wire),
        (Spacefill, EVisualizationType.Spacefill),
        (Sticks, EVisualizationType.Sticks),
        (BallAndSticks, EVisualizationType.BallAndStick),
    ];

    public enum AtomRenderMode
    {
        All = 0,
        NonBondedOnly = 1,
        None = 2,
    }

    public enum EHydrogenRenderMode
    {
        All = 0,
        PolarOnly = 1,
        None = 2,
    }

    public static Atomistic Spacefill => Preset(Size.Physical(1), bondScale: 0);
    public static Atomistic BallAndSticks => Preset(Size.Physical(0.25f), bondScale: 0.2f);
    public static Atomistic Sticks => Preset(Size.Uniform(0.2f), bondScale: 0.2f);
    public static Atomistic Wire => Preset(Size.Uniform(0.1f), bondScale: 0.05f, AtomRenderMode.NonBondedOnly);
    public static Atomistic Focus => Preset(Size.Uniform(0.6f), bondScale: 0.3f);

    public AtomRenderMode RenderAtom { get; } = renderAtom;
    public bool RenderBond { get; } = renderBond;
    public float BondScale { get; } = bondScale;
    public EHydrogenRenderMode HydrogenRenderMode { get; } = hydrogenRenderMode;

    /// <summary>
    /// Worked out on each read through Is, which does not itself look at the atom or hydrogen mode.
    /// </summary>
    public override EVisualizationType VisualizationType
    {
        get
        {
            foreach (var (preset, type) in StandardStyles)
            {
                if (Is(preset))
                    return type;
            }

            return EVisualizationType.CustomAtomistic;
        }
    }

    public bool IsDefaultAtomistic() => VisualizationType != EVisualizationType.CustomAtomistic;

    public override Atomistic Clone(bool visible) =>
        new(visible, Size, Coloring, RenderAtom, RenderBond, BondScale, HydrogenRenderMode);

    /// <summary>
    /// Keeps this style's own visibility, unlike the other overload, which takes a new one.
    /// </summary>
    public Atomistic Clone(Coloring coloring, EHydrogenRenderMode hydrogenRenderMode) =>
        new(Visible, Size, coloring, RenderAtom, RenderBond, BondScale, hydrogenRenderMode);

    /// <summary>
    /// The bond scale counts only where bonds are drawn: without bonds, scales of 0 and 0.2 pass
    /// this check alike.
    /// </summary>
    public override bool Is([NotNullWhen(true)] Visualization? other) =>
        other is Atomistic that
        && RenderBond == that.RenderBond
        && (!RenderBond || BondScale == that.BondScale)
        && base.Is(other);

    /// <summary>
    /// Compares the bond scale even when no bonds are drawn, so two styles can satisfy Is and still
    /// be unequal.
    /// </summary>
    public override bool Equals([NotNullWhen(true)] Visualization? other) =>
        other is Atomistic that
        && (RenderAtom, BondScale, HydrogenRenderMode) == (that.RenderAtom, that.BondScale, that.HydrogenRenderMode)
        && base.Equals(other);

    /// <summary>
    /// The scale decides whether bonds are drawn: 0 for Spacefill turns them off, 0.05 for Wire
    /// turns them on.
    /// </summary>
    private static Atomistic Preset(Size size, float bondScale, AtomRenderMode renderAtom = AtomRenderMode.All) =>
        new(
            visible: true,
            size,
            Coloring.ElementType(Coloring.ChainInstance),
            renderAtom,
            renderBond: bondScale > 0,
            bondScale,
            EHydrogenRenderMode.All
        );
}
