/*
 * Turns the current hover highlights into dashed line parts that a renderer can draw over the
 * existing ones. A highlight can contribute two things: dashes computed here along a line that it
 * carries itself, and thickened copies of the parts of the pinned note with its serial. The result
 * is a lazy sequence, so the inputs are read only while the caller enumerates it. Dash and gap
 * lengths come from the interaction type's preset, or from general defaults.
 */
using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.AnnotationsViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;
using static Tavrel.Domain.Scenes.Visualizations.Interaction;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>The thick dashes that cover an interaction while somebody points at it.</summary>
public static class InteractionHover
{
    /// <summary>
    /// Multiplies the radius of a note's own part, so that one of 0.1 is covered by a dash of 0.3.
    /// Computed lines use their fixed radius instead.
    /// </summary>
    private const float HoverRadiusBoost = 3;

    /// <summary>In Ångström.</summary>
    private const float ComputedLineRadius = 0.12f;

    private static readonly Vector3 HighlightColor = new(1, 0.2f, 0.7f);

    /// <param name="notes">The pinned interactions on show, among which a hovered one is looked for.</param>
    public static IEnumerable<DashedLinePart> DashesOf(
        InteractionHoverHighlight[] highlights,
        IReadOnlyList<InteractionAnnotationRenderData> notes
    )
    {
        foreach (var highlight in highlights)
        {
            var color = highlight.Color ?? HighlightColor;
            if (highlight.ComputedLine is var (start, end, type))
            {
                var (dash, gap) = GetDefaultScales(type);
                foreach (var segment in Dashes.CalculateSymmetricDashedLineSegments(start, end, dash, gap))
                    yield return new(segment.Start, segment.End, color, ComputedLineRadius);
            }

            // A highlight whose note is no longer among those shown finds nothing here and adds no
            // parts, so its dashes vanish with the note.
            var hovered = notes.FirstOrDefault(note => note.Serial == highlight.AnnotationSerial);
            foreach (var part in hovered?.InteractionAnnotationParts ?? [])
                yield return part with
                {
                    Color = color,
                    Radius = part.Radius * HoverRadiusBoost,
                };
        }
    }

    public static (float Dash, float Gap) GetDefaultScales(EInteractionType type) =>
        PresetOf(type) is { } preset
            ? (preset.BondScale, preset.GapScale)
            : (Dashes.LineDashLength, Dashes.LineGapLength);

    /// <summary>
    /// Null for a type without a preset, which sends GetDefaultScales to the general dash and gap
    /// lengths.
    /// </summary>
    private static Interaction? PresetOf(EInteractionType type) =>
        type switch
        {
            EInteractionType.HydrogenBonds => HydrogenBond,
            EInteractionType.HydrogenBondsPolymerPolymer => HydrogenBondPolymerPolymer,
            EInteractionType.PiStacking => PiStacking,
            EInteractionType.Halogen => Halogen,
            EInteractionType.PiCation => CationPi,
            EInteractionType.Hydrophobic => Hydrophobic,
            EInteractionType.SaltBridges => SaltBridge,
            EInteractionType.MetalCoordination => MetalCoordination,
            _ => null,
        };
}
