/*
 * Gives colours, sizes and colourings their JSON forms. A colouring is an object whose
 * "coloringType" decides which other members it has, and WriteColoring and ReadColoring must agree
 * on that number and those names. Unlike the flat record of the wire, an element colouring here
 * holds the colouring of its carbons as a nested object, so both methods call themselves. Options
 * and kinds that the switches do not know end in NotSupportedException.
 */
using System.Text.Json.Nodes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.GraphQLClient.Translation.JsonForms;

namespace Tavrel.GraphQLClient.Translation;

public static partial class DomainJson
{
    public static JsonForm<HexColor> HexColorConverter =>
        LenientInteger.As(n => new HexColor(n), color => color.HexValue);

    /// <summary>
    /// The scale is written for each option, even those whose reading ignores it.
    /// </summary>
    public static JsonForm<Size> SizeConverter =>
        Record(size => new() { ["sizeOption"] = (int)size.SizeOption, ["scale"] = Float.ToJson(size.Scale) }, ReadSize);

    /// <summary>"coloringType" is numbered like the schema's <see cref="EColoringKind"/>.</summary>
    public static JsonForm<Coloring> ColoringConverter => Record(WriteColoring, ReadColoring);

    private static Size ReadSize(JsonObject json)
    {
        // Reading it as nullable lets a null scale count as 0.
        var scale = LenientFloat.OrNull().In(json, "scale") ?? 0;
        // Uniform is the fallback for a missing option, so {"scale": 2} reads as Size.Uniform(2).
        // NoSize and Disorder take no scale and drop the one that was read.
        return (SizeOption)LenientInteger.In(json, "sizeOption", (int)SizeOption.Uniform) switch
        {
            SizeOption.NoSize => Size.NoSize,
            SizeOption.Uniform => Size.Uniform(scale),
            SizeOption.Physical => Size.Physical(scale),
            SizeOption.Disorder => Size.Disorder,
            var option => throw new NotSupportedException($"Unsupported Size option: {option}"),
        };
    }

    private static JsonObject WriteColoring(Coloring coloring)
    {
        // The arm with carbons has to stand before the plain ElementType arm, which matches such a
        // colouring too. A Uniform for the carbons is written as an element object with the
        // uniform object under "carbonColoring".
        return coloring switch
        {
            ElementType { CarbonColoring: { } carbons } => Kind(
                EColoringKind.ElementType,
                ("carbonColoring", WriteColoring(carbons))
            ),
            ElementType => Kind(EColoringKind.ElementType),
            PropertyPalette property => Kind(
                EColoringKind.Property,
                ("propertySource", (int)Supported(property.PropertySource)),
                ("paletteType", (int)Supported(property.PaletteType)),
                ("palette", HexColorConverter.ToArray(property.Palette.Colors))
            ),
            ResidueType => Kind(EColoringKind.ResidueType),
            SecondaryStructureColoring => Kind(EColoringKind.SecondaryStructure),
            Uniform uniform => Kind(EColoringKind.Uniform, ("color", uniform.UniformHexColor.HexValue)),
            EnumeratedColors listed => Kind(
                EColoringKind.Enumerated,
                ("colors", HexColorConverter.ToArray(listed.Colors))
            ),
            HydrogenBonding => Kind(EColoringKind.HydrogenBonding),
            ElectrostaticDensity ramp => Kind(
                EColoringKind.Electrostatic,
                ("rampMin", Float.ToJson(ramp.RampMin)),
                ("rampMax", Float.ToJson(ramp.RampMax))
            ),
            _ => throw new NotSupportedException("Unsupported coloring type: " + coloring.GetType().Name),
        };

        // Puts "coloringType" first and the other members after it in the order given. Names must
        // differ, since adding a key twice to a JsonObject throws.
        static JsonObject Kind(EColoringKind kind, params (string Name, JsonNode? Value)[] members) =>
            [
                new("coloringType", (int)kind),
                .. members.Select(member => KeyValuePair.Create(member.Name, member.Value)),
            ];
    }

    /// <summary>
    /// A missing member and an explicit null look the same to the json[...] lookups: no carbons,
    /// the UniqueLowSaturated palette, or an empty list of colours. The ramp limits do not fall
    /// back to -5 and 5 as they do in ColoringConverter. A "carbonColoring" that is not an object
    /// makes AsObject throw.
    /// </summary>
    private static Coloring ReadColoring(JsonObject json) =>
        (EColoringKind)LenientInteger.In(json, "coloringType") switch
        {
            EColoringKind.ElementType => new ElementType(
                json["carbonColoring"] is { } carbons ? ReadColoring(carbons.AsObject()) : null
            ),
            EColoringKind.Property => new PropertyPalette(
                Supported((PropertySource)LenientInteger.In(json, "propertySource")),
                json["palette"] is { } colors
                    ? new Palette(HexColorConverter.FromArray(colors))
                    : Palette.UniqueLowSaturated,
                Supported((PaletteType)LenientInteger.In(json, "paletteType"))
            ),
            EColoringKind.ResidueType => Coloring.ResidueType,
            EColoringKind.SecondaryStructure => Coloring.SecondaryStructure,
            EColoringKind.Uniform => new Uniform(HexColorConverter.In(json, "color")),
            EColoringKind.Enumerated => new EnumeratedColors(
                HexColorConverter.FromArray(json["colors"] ?? new JsonArray())
            ),
            EColoringKind.HydrogenBonding => Coloring.HydrogenBonding,
            EColoringKind.Electrostatic => new ElectrostaticDensity(
                LenientFloat.In(json, "rampMin"),
                LenientFloat.In(json, "rampMax")
            ),
            var kind => throw new NotSupportedException($"Unsupported coloring type: {kind}"),
        };

    /// <summary>
    /// Casting an integer to an enum succeeds for any number, so this check is what stops undefined
    /// members. It runs on writing as well, which keeps out values that ReadColoring would refuse.
    /// </summary>
    private static T Supported<T>(T member)
        where T : struct, Enum => Enum.IsDefined(member) ? member : throw new NotSupportedException();
}
