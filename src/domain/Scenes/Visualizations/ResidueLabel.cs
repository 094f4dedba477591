/*
 * Describes residue labels by visibility and colouring alone, white by default, and leaves both
 * comparisons and the hash to the base class.
 */
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Domain.Scenes.Visualizations;

public sealed class ResidueLabel(bool visible, Coloring coloring) : Visualization(visible, Size.NoSize, coloring)
{
    public static ResidueLabel Default => new(visible: true, Coloring.Uniform(HexColor.White));

    public override EVisualizationType VisualizationType => EVisualizationType.ResidueLabel;

    public override ResidueLabel Clone(bool visible) => new(visible, Coloring);
}
