/*
 * Describes a molecular surface by its colouring, opacity and two flags; it has no atom size, so
 * Size is NoSize in every instance.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Domain.Scenes.Visualizations;

public sealed class MolecularSurface(
    bool visible,
    Coloring coloring,
    Percentage opacity,
    bool subsurface,
    bool wireframe
) : Visualization(visible, Size.NoSize, coloring)
{
    public static MolecularSurface Default => Preset(subsurface: false);
    public static MolecularSurface DefaultSubsurface => Preset(subsurface: true);

    public Percentage Opacity { get; } = opacity;
    public bool Subsurface { get; } = subsurface;
    public bool Wireframe { get; } = wireframe;
    public override EVisualizationType VisualizationType => EVisualizationType.Surface;

    public override MolecularSurface Clone(bool visible) => new(visible, Coloring, Opacity, Subsurface, Wireframe);

    /// <summary>
    /// Is is inherited and looks only at type and size, so surfaces that differ in opacity,
    /// Subsurface or Wireframe match there but are unequal here. The inherited hash ignores these
    /// three too, so such surfaces may collide, while equal ones still share a hash.
    /// </summary>
    public override bool Equals([NotNullWhen(true)] Visualization? other) =>
        other is MolecularSurface that
        && (Subsurface, Wireframe) == (that.Subsurface, that.Wireframe)
        && Opacity.Equals(that.Opacity)
        && base.Equals(other);

    private static MolecularSurface Preset(bool subsurface) =>
        new(visible: true, Coloring.ChainInstance, Percentage.Half, subsurface, wireframe: false);
}
