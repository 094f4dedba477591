/*
 * Defines the JSON forms of identifiers, serials, coordinates, rotations and molecule transforms.
 * Wrapper types adapt a primitive form with As, and objects are built with Record from the forms
 * of their members. The forms for atoms and styles belong to the same class and share these, as
 * the points of a frame do with CoordinateConverter.
 */
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using static Tavrel.GraphQLClient.Translation.JsonForms;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>The JSON forms of the domain's values. They have nothing to do with those of the schema's records.</summary>
public static partial class DomainJson
{
    public static JsonForm<EntrySerial> EntrySerialConverter =>
        LenientInteger.As(n => new EntrySerial(n), s => s.Value);

    /// <summary>
    /// Derived from the form above, so a serial that is present is read and written in the same way
    /// by both.
    /// </summary>
    public static JsonForm<EntrySerial?> NullableEntrySerialConverter => EntrySerialConverter.OrNull();

    public static JsonForm<ModelSerial> ModelSerialConverter =>
        LenientInteger.As(n => new ModelSerial(n), s => s.Value);

    public static JsonForm<ModelId> ModelIdConverter => Identifier.As(id => new ModelId(id), id => id.Value);

    public static JsonForm<SceneId> SceneIdConverter => Identifier.As(id => new SceneId(id), id => id.Value);

    public static JsonForm<WorkspaceId> WorkspaceIdConverter =>
        Identifier.As(id => new WorkspaceId(id), id => id.Value);

    /// <summary>
    /// A null text is handed to the UserId constructor as it is, whereas WorkspaceCodeConverter
    /// reads through Text.
    /// </summary>
    public static JsonForm<UserId> UserIdConverter => TextOrNull.As(text => new UserId(text), id => id.Value);

    public static JsonForm<WorkspaceCode> WorkspaceCodeConverter =>
        Text.As(text => new WorkspaceCode(text), c => c.Value);

    /// <summary>
    /// Members are looked up by name, so their order does not matter here; FramePoint copies this
    /// form and adds a check of names and order. Writing uses Float and reading LenientFloat, so
    /// the reading side can be the more tolerant one.
    /// </summary>
    public static JsonForm<Domain.Coordinate> CoordinateConverter =>
        Record<Domain.Coordinate>(
            point =>
                new()
                {
                    ["x"] = Float.ToJson(point.Value.X),
                    ["y"] = Float.ToJson(point.Value.Y),
                    ["z"] = Float.ToJson(point.Value.Z),
                },
            json => new(LenientFloat.In(json, "x"), LenientFloat.In(json, "y"), LenientFloat.In(json, "z"))
        );

    /// <summary>A missing "w" is 0, not 1.</summary>
    public static JsonForm<Rotation> RotationConverter =>
        Record<Rotation>(
            q =>
                new()
                {
                    ["x"] = Float.ToJson(q.X),
                    ["y"] = Float.ToJson(q.Y),
                    ["z"] = Float.ToJson(q.Z),
                    ["w"] = Float.ToJson(q.W),
                },
            json =>
                new(
                    LenientFloat.In(json, "x"),
                    LenientFloat.In(json, "y"),
                    LenientFloat.In(json, "z"),
                    LenientFloat.In(json, "w")
                )
        );

    /// <summary>
    /// Nests the two forms above under "position" and "rotation", so a change to either of them
    /// changes the JSON of transforms too.
    /// </summary>
    public static JsonForm<Domain.Scenes.MoleculeTransform> MoleculeTransformConverter =>
        Record<Domain.Scenes.MoleculeTransform>(
            t =>
                new()
                {
                    ["position"] = CoordinateConverter.ToJson(t.Position),
                    ["rotation"] = RotationConverter.ToJson(t.Rotation),
                },
            json => new(CoordinateConverter.In(json, "position"), RotationConverter.In(json, "rotation"))
        );
}
