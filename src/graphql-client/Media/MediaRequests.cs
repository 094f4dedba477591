/*
 * Shapes the JSON bodies of the media endpoints and carries their anchors to and from the domain.
 * An anchor leaves through AnchorRequest.From and comes back through ToAnchor, both by way of
 * AnchorConverter and its AnchorModel. MediaJson generates the serialisers for the root bodies
 * and, when reading, matches names in any letter case.
 */
using System.Text.Json.Serialization;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.GraphQLClient.Translation;

namespace Tavrel.GraphQLClient.Media;

// The JSON bodies of the media endpoints that stand beside the API. The server numbers new annotations, so their
// requests carry the serial -1.

public sealed record SoundAnnotationRequest(int Serial, AnchorRequest Anchor, string? Title, float Duration);

/// <summary>
/// The declared type of Anchor decides what is written: even an AnchorRequest passed here loses its
/// atom lists in the JSON.
/// </summary>
public sealed record PlaybackAnnotationRequest(
    int Serial,
    AnchorPlace Anchor,
    float Duration,
    bool HasSound,
    int PointerTrackCount
);

/// <summary>The answer to either request: all annotations of the scene, the new one among them.</summary>
public sealed record SceneResponse(AnnotationResponse[]? Annotations);

public readonly record struct AnnotationResponse(int Serial, AnchorRequest? Anchor);

public readonly record struct Vector3Request(float X, float Y, float Z);

/// <summary>An anchor without the atoms that it names.</summary>
public record AnchorPlace(
    [property: JsonPropertyOrder(-1), JsonConverter(typeof(JsonStringEnumConverter<EAnchorType>))]
        EAnchorType EAnchorType,
    [property: JsonPropertyOrder(-1)] Vector3Request? Offset
)
{
    /// <summary>
    /// ToModel is virtual, so an AnchorRequest held as an AnchorPlace still brings its lists along.
    /// </summary>
    public Anchor ToAnchor() => AnchorConverter.BuildAnchor(ToModel());

    /// <summary>
    /// A missing offset counts as zero on each axis.
    /// </summary>
    protected virtual AnchorModel ToModel() =>
        new()
        {
            EAnchorType = EAnchorType,
            Offset = new()
            {
                X = Offset?.X ?? 0,
                Y = Offset?.Y ?? 0,
                Z = Offset?.Z ?? 0,
            },
        };
}

/// <summary>
/// The first two properties are inherited with their attributes. Order -1 puts them before the
/// lists, and the anchor's type is written by name, such as "AtomGroups".
/// </summary>
public sealed record AnchorRequest(
    EAnchorType EAnchorType,
    Vector3Request? Offset,
    int[]? Entries,
    int[]? Atoms,
    int[]? Models,
    int[]? GroupSizes
) : AnchorPlace(EAnchorType, Offset)
{
    /// <summary>
    /// An anchor of two atoms without models gives Models [-1, -1] and null GroupSizes.
    /// </summary>
    public static AnchorRequest From(Anchor anchor)
    {
        var (model, offset) = (AnchorConverter.ToModel(anchor), anchor.Offset.Value);
        return new(
            model.EAnchorType,
            new(offset.X, offset.Y, offset.Z),
            model.Entries,
            model.Atoms,
            model.Models,
            model.GroupSizes
        );
    }

    protected override AnchorModel ToModel()
    {
        var model = base.ToModel();
        (model.Entries, model.Atoms, model.Models, model.GroupSizes) = (Entries, Atoms, Models, GroupSizes);
        return model;
    }
}

/// <summary>
/// MediaJson sets no naming policy, so without the attribute the member would be written as
/// "Atoms".
/// </summary>
public sealed record SelectionExportRequest([property: JsonPropertyName("atoms")] AtomIdentifier[] Atoms);

public readonly record struct AtomIdentifier(
    [property: JsonPropertyName("entry_serial")] int EntrySerial,
    [property: JsonPropertyName("model_serial")] int ModelSerial,
    [property: JsonPropertyName("atom_serial")] int AtomSerial
);

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(SoundAnnotationRequest))]
[JsonSerializable(typeof(PlaybackAnnotationRequest))]
[JsonSerializable(typeof(SceneResponse))]
[JsonSerializable(typeof(SelectionExportRequest))]
public sealed partial class MediaJson : JsonSerializerContext;
