/*
 * Converts domain values to and from JSON text by picking, from one list, the form that belongs to
 * the value's type. Read, Write and the scalar conversions built on them go through FormOf, while
 * an atom serial range is read by its scalar's own method. The forms for sequences and components
 * are put together here, the latter with Schema for the parts that follow the GraphQL schema.
 */
using System.Text.Json.Nodes;
using Tavrel.Application.Scenes.Components;
using Tavrel.Application.Sequence;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using static Tavrel.GraphQLClient.Translation.DomainJson;
using static Tavrel.GraphQLClient.Translation.JsonForms;
using Scalar = Tavrel.GraphQLClient;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>Finds the JSON form of a value by its type: those of <see cref="DomainJson"/>, and two of read models.</summary>
public sealed class ConvertersContainer
{
    /// <summary>
    /// A sequence is written as its residues and rebuilt from them. Each access builds a new form;
    /// Converters keeps the one made with the container.
    /// </summary>
    public static JsonForm<SequenceModel> SequenceConverter =>
        ResidueColumnsConverter.As(residues => new SequenceModel(residues), sequence => sequence.ToResidues());

    /// <summary>Filters and visualisations take the forms that they have in the schema.</summary>
    public static JsonForm<ComponentModel> ComponentModelConverter =>
        Record<ComponentModel>(
            component =>
                new()
                {
                    ["serial"] = component.Id,
                    ["name"] = component.Name,
                    ["filters"] = Schema<FilterModel>()
                        .ToArray(FilterChainTranslator.Instance.ToModel(component.Filter)),
                    ["visualizations"] = Schema<VisualizationModel>()
                        .ToArray(component.Visualizations.Select(VisualizationConverter.ToModel)),
                    ["hidden"] = component.Hidden,
                },
            json =>
                new(
                    LenientInteger.In(json, "serial"),
                    Text.In(json, "name", ""),
                    FilterChainTranslator.Instance.ToEntity(
                        Schema<FilterModel>().FromArray(json["filters"] ?? new JsonArray())
                    ),
                    Schema<VisualizationModel>()
                        .FromArray(json["visualizations"] ?? new JsonArray())
                        .Select(VisualizationConverter.ToVisualization),
                    Flag.In(json, "hidden")
                )
        );

    /// <summary>One <see cref="JsonForm{T}"/> for each type.</summary>
    public IReadOnlyList<object> Converters { get; } =
    [
        AltLocConverter,
        AtomicNumberConverter,
        AtomNameConverter,
        AtomSerialConverter,
        AtomSerialRangeConverter,
        BFactorConverter,
        ChainNameConverter,
        DomainJson.ColoringConverter,
        ComponentModelConverter,
        CoordinateConverter,
        CovalentBondConverter,
        EntrySerialConverter,
        FormalChargeConverter,
        FrameConverter,
        HexColorConverter,
        InsertCodeConverter,
        ModelDataModelConverter,
        SequenceConverter,
        ModelIdConverter,
        ModelSerialConverter,
        MoleculeTransformConverter,
        OccupancyConverter,
        ResidueNameConverter,
        ResidueSerialConverter,
        RotationConverter,
        SceneIdConverter,
        SequenceResiduesConverter,
        SizeConverter,
        UserIdConverter,
        WorkspaceCodeConverter,
        WorkspaceIdConverter,
    ];

    /// <summary>
    /// T is the type known at compile time, not the value's own: a value held as object looks for a
    /// form of object and throws.
    /// </summary>
    public string Write<T>(T value) => FormOf<T>().Write(value);

    /// <summary>
    /// Write returns JSON text, which converts implicitly to the scalar type.
    /// </summary>
    public Scalar.AtomSerialRange ToScalar(Domain.Atoms.AtomSerialRange range) => Write(range);

    public Scalar.MoleculeTransform ToScalar(Domain.Scenes.MoleculeTransform transform) => Write(transform);

    /// <summary>
    /// The scalar converts implicitly to the text that Read expects.
    /// </summary>
    public Domain.Scenes.MoleculeTransform ToDomain(Scalar.MoleculeTransform scalar) =>
        Read<Domain.Scenes.MoleculeTransform>(scalar);

    /// <summary>The plain form is read straight from its bytes, since a docking run's table reads thousands.</summary>
    public Domain.Atoms.AtomSerialRange ToDomain(Scalar.AtomSerialRange scalar) => scalar.ToDomain();

    public T Read<T>(string text) => FormOf<T>().Read(text);

    /// <summary>
    /// Single makes a missing form and a second form for the same type both throw
    /// InvalidOperationException, at the first use of that type and not at start. A new type
    /// therefore needs exactly one entry in Converters. The list is scanned at each call.
    /// </summary>
    private JsonForm<T> FormOf<T>() => Converters.OfType<JsonForm<T>>().Single();

    /// <summary>
    /// SchemaJson works on text and the forms work on nodes, so a record passes through text in
    /// both directions. A JSON null is a null JsonNode, hence the literal "null" handed to the
    /// reader.
    /// </summary>
    private static JsonForm<T> Schema<T>()
        where T : SchemaRecord, new() =>
        new(
            record => JsonNode.Parse(SchemaJson.ToText(record)),
            json => SchemaJson.Read<T>(json?.ToJsonString() ?? "null")
        );
}
