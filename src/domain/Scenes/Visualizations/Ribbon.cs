/*
 * Describes a polymer backbone in one of two styles, where the style also decides the reported
 * visualization type.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Domain.Scenes.Visualizations;

public enum RibbonStyle
{
    Cartoon = 0,
    Coil = 1,
}

/// <summary>The backbone of a polymer.</summary>
public sealed class Ribbon(bool visible, Coloring coloring, RibbonStyle ribbonStyle)
    : Visualization(visible, Size.NoSize, coloring)
{
    public static Ribbon Cartoon => new(visible: true, Coloring.ChainInstance, RibbonStyle.Cartoon);
    public static Ribbon Coil => new(visible: true, Coloring.ChainInstance, RibbonStyle.Coil);

    public RibbonStyle Style { get; } = ribbonStyle;

    /// <summary>
    /// The names cross over: the Coil style reports Ribbon, and any other style reports Cartoon.
    /// </summary>
    public override EVisualizationType VisualizationType =>
        Style == RibbonStyle.Coil ? EVisualizationType.Ribbon : EVisualizationType.Cartoon;

    public override Ribbon Clone(bool visible) => new(visible, Coloring, Style);

    /// <summary>
    /// The size needs no check, as every ribbon has NoSize. The base Equals calls this override, so
    /// a Cartoon and a Coil are unequal although their hashes can match.
    /// </summary>
    public override bool Is([NotNullWhen(true)] Visualization? other) => other is Ribbon that && Style == that.Style;
}
