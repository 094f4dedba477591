/*
 * Maps each colouring to a flat record, whose Kind tells which of the other members are filled,
 * and back. ToColoring and ToModel are mirror images, so a new kind needs an arm in both switches;
 * without one, either method throws ArgumentOutOfRangeException. Enumerated colours change shape
 * on the way: ToModel groups list positions by colour, and ToColoring spreads the groups out again
 * and sorts them by position.
 */
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.GraphQLClient.Translation.WireValues;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>
/// Between a colouring and its wire record. An element colouring that has a colouring for its carbons travels as that
/// one, marked "carbons only".
/// </summary>
public static class ColoringConverter
{
    /// <summary>
    /// Used on reading, for each limit by itself: a record with only RampMax = 3 gives a ramp from
    /// -5 to 3. ToModel writes both limits, so it needs no default.
    /// </summary>
    private const float DefaultRampLimit = 5;

    public static Coloring ToColoring(ColoringModel model)
    {
        Coloring coloring = model.Kind switch
        {
            EColoringKind.ElementType => new ElementType(null),
            EColoringKind.Property => new PropertyPalette(
                Namesake<PropertySource>(model.PropertySource),
                new Palette(Array.ConvertAll(Required(model.Colors), ToColor)),
                Namesake<PaletteType>(model.PaletteType)
            ),
            EColoringKind.ResidueType => Coloring.ResidueType,
            EColoringKind.SecondaryStructure => Coloring.SecondaryStructure,
            EColoringKind.Uniform => new Uniform(ToColor(Required(model.UniformColor))),
            EColoringKind.Enumerated => new EnumeratedColors(ToEnumeratedColors(model)),
            EColoringKind.HydrogenBonding => Coloring.HydrogenBonding,
            EColoringKind.Electrostatic => new ElectrostaticDensity(
                (float)(model.RampMin ?? -DefaultRampLimit),
                (float)(model.RampMax ?? DefaultRampLimit)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(model), nameof(ColoringModel)),
        };
        // The flag wraps whatever kind was read: Uniform with CarbonsOnly becomes an ElementType
        // whose CarbonColoring is that Uniform.
        return model.CarbonsOnly ? new ElementType(coloring) : coloring;
    }

    public static ColoringModel ToModel(Coloring coloring)
    {
        // Null both for a colouring of another type and for an element colouring without carbons;
        // in either case the switch below then works on the colouring itself.
        var carbons = (coloring as ElementType)?.CarbonColoring;
        ColoringModel model = (carbons ?? coloring) switch
        {
            ElementType => new() { Kind = EColoringKind.ElementType },
            PropertyPalette property => new()
            {
                Kind = EColoringKind.Property,
                PropertySource = Namesake<EPropertySource>(property.PropertySource),
                PaletteType = Namesake<EPaletteType>(property.PaletteType),
                Colors = [.. property.Palette.Colors.Select(ToModel)],
            },
            ResidueType => new() { Kind = EColoringKind.ResidueType },
            SecondaryStructureColoring => new() { Kind = EColoringKind.SecondaryStructure },
            Uniform uniform => new() { Kind = EColoringKind.Uniform, UniformColor = ToModel(uniform.UniformHexColor) },
            EnumeratedColors listed => new() { Kind = EColoringKind.Enumerated, ColorRanges = ToColorRanges(listed) },
            HydrogenBonding => new() { Kind = EColoringKind.HydrogenBonding },
            ElectrostaticDensity ramp => new()
            {
                Kind = EColoringKind.Electrostatic,
                RampMin = ramp.RampMin,
                RampMax = ramp.RampMax,
            },
            var other => throw new ArgumentOutOfRangeException(nameof(coloring), other.GetType().Name),
        };
        // Set after the switch because it applies to any kind. It is what lets ToColoring tell a
        // Uniform for the carbons from a Uniform for everything.
        model.CarbonsOnly = carbons is not null;
        return model;
    }

    /// <summary>Each colour with the positions in the list that take it; null for an empty list.</summary>
    private static ColorRangeSetModel[]? ToColorRanges(EnumeratedColors listed) =>
        listed.Colors is []
            ? null
            :
            [
                .. listed
                    .Colors.Index()
                    .GroupBy(entry => entry.Item, entry => entry.Index)
                    .Select(positions => new ColorRangeSetModel
                    {
                        Color = ToModel(positions.Key),
                        Serials = RangeSets.FromSerials(positions),
                    }),
            ];

    /// <summary>Of two colours for one position the later wins, and a position without one leaves no gap.</summary>
    private static HexColor[] ToEnumeratedColors(ColoringModel model)
    {
        // Keyed by position, so the ranges may come in any order.
        var colors = new Dictionary<int, HexColor>();
        // Null ranges count as none, which matches ToColorRanges sending null for an empty list.
        foreach (var range in model.ColorRanges ?? [])
        {
            // The indexer overwrites an earlier colour, where Add would throw on a repeated
            // position.
            foreach (var position in range.Serials.ToSerials())
                colors[position] = ToColor(range.Color);
        }

        // Sorting comes first because the keys are then dropped: colours at positions 5, 0 and 2
        // end up at indexes 2, 0 and 1.
        return [.. colors.OrderBy(entry => entry.Key).Select(entry => entry.Value)];
    }

    private static HexColor ToColor(HexColorModel color) => new(color.Value);

    private static HexColorModel ToModel(HexColor color) => new() { Value = color.HexValue };
}
