/*
 * Converts a scene, with its components, annotations and point of view, to its schema record and
 * back. The domain keeps placements, models, frames and ligand selections in dictionaries by
 * entry, while the record holds them as arrays of rows; Rows flattens them and ToScene rebuilds
 * them. Filters, visualizations and annotations are handed to their own converters. Numbers widen
 * on the way out and are narrowed to float on the way in. The class holds no state.
 */
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>Between a scene and its record. Axes stay as they are.</summary>
public static class SceneConverter
{
    /// <summary>
    /// Uses the ordinary JSON reader for placements; the other overload takes a different one. In
    /// both, the rows of one list must have distinct entry serials, because ToDictionary throws on
    /// a repeated key.
    /// </summary>
    public static Scene ToScene(SceneModel record) => ToScene(record, TextScalars.ToDomain);

    /// <param name="readTransform">Reads an entry's placement from the text that it travels as.</param>
    public static Scene ToScene(
        SceneModel record,
        Func<MoleculeTransform, Domain.Scenes.MoleculeTransform> readTransform
    ) =>
        new(
            new(record.Id),
            new(record.Serial),
            new(record.OrderSerial),
            new(record.WorkspaceId),
            record.Components.Select(ToComponent),
            record.Annotations.Select(AnnotationRecords.ToDomain),
            record.EntryTransforms.ToDictionary(
                row => new EntrySerial(row.EntrySerial),
                row => readTransform(WireValues.Required(row.Transform))
            ),
            record.EntryModelSerial.ToDictionary(
                row => new EntrySerial(row.EntrySerial),
                row => new ModelSerial(row.ModelSerial)
            ),
            record.EntryFrameIndex.ToDictionary(row => new EntrySerial(row.EntrySerial), row => row.FrameIndex),
            record.Transform.ToDomain(),
            record.MultiSelectedLigands.ToDictionary(
                row => new EntrySerial(row.EntrySerial),
                row => row.MultiSelectedLigands.Select(serial => new ModelSerial(serial)).ToList()
            ),
            record.MultiSelectedLigandComponentIds.ToDictionary(
                row => new EntrySerial(row.EntrySerial),
                row => row.ComponentId
            ),
            record.Name
        );

    /// <summary>
    /// A dictionary pair becomes one row: entry 3 with frame 7 is written as EntrySerial 3 and
    /// FrameIndex 7, which ToScene reads back as the same pair. Components, annotations and
    /// selected ligands are copied into new arrays, so later additions to the scene's own
    /// collections do not reach the record.
    /// </summary>
    public static SceneModel ToRecord(Scene scene) =>
        new()
        {
            Id = scene.Id,
            Serial = scene.Serial,
            OrderSerial = scene.OrderSerial,
            WorkspaceId = scene.WorkspaceId.Value,
            Name = scene.Name,
            Transform = scene.Transform.ToModel(),
            Components = [.. scene.GetComponents().Select(ToRecord)],
            Annotations = [.. scene.GetAnnotations().Select(AnnotationRecords.ToRecord)],
            EntryTransforms = Rows(
                scene.GetTransforms(),
                (entry, placement) => new EntryTransformModel { EntrySerial = entry, Transform = placement.ToScalar() }
            ),
            EntryModelSerial = Rows(
                scene.GetModelSerials(),
                (entry, model) => new EntryModelSerialModel { EntrySerial = entry, ModelSerial = model.Value }
            ),
            EntryFrameIndex = Rows(
                scene.GetFrameIndices(),
                (entry, frame) => new EntryFrameIndexModel { EntrySerial = entry, FrameIndex = frame }
            ),
            MultiSelectedLigands = Rows(
                scene.GetMultiSelectedLigands(),
                (entry, models) =>
                    new EntryMultiSelectedLigandsModel
                    {
                        EntrySerial = entry,
                        MultiSelectedLigands = [.. models.Select(model => model.Value)],
                    }
            ),
            MultiSelectedLigandComponentIds = Rows(
                scene.GetMultiSelectedLigandComponentIds(),
                (entry, id) => new EntryMultiSelectedLigandComponentIdsModel { EntrySerial = entry, ComponentId = id }
            ),
        };

    /// <summary>
    /// Unlike the input form, this one carries IsDefault, so a default point of view is still
    /// marked as such after a round trip through the record.
    /// </summary>
    public static SceneTransformModel ToModel(this SceneTransform transform) =>
        new()
        {
            Position = transform.Position.ToModel(),
            Rotation = new()
            {
                X = transform.Rotation.X,
                Y = transform.Rotation.Y,
                Z = transform.Rotation.Z,
                W = transform.Rotation.W,
            },
            Scale = transform.Scale,
            IsDefault = transform.IsDefault,
        };

    /// <summary>
    /// IsDefault is not set on the input, so the flag does not travel this way.
    /// </summary>
    public static SceneTransformModelInput ToInput(this SceneTransform transform)
    {
        // Going by way of the record leaves the unpacking of the domain value to ToModel; just the
        // position and rotation then need a change of type.
        var model = transform.ToModel();
        return new()
        {
            Position = model.Position.ToInput(),
            Rotation = model.Rotation.ToInput(),
            Scale = model.Scale,
        };
    }

    /// <summary>A point of view as it is stored: whoever stores one chooses it.</summary>
    public static SceneTransform ToDomain(this SceneTransformModelInput transform) =>
        new SceneTransformModel
        {
            Position = transform.Position.ToModel(),
            Rotation = transform.Rotation.ToModel(),
            Scale = transform.Scale,
        }.ToDomain();

    /// <summary>
    /// The input form is read through here as well, so both kinds of record are narrowed by the
    /// same casts.
    /// </summary>
    public static SceneTransform ToDomain(this SceneTransformModel transform)
    {
        // The four parts are passed on with W last and are not normalized, so a rotation keeps the
        // length it was stored with, up to rounding.
        var turn = transform.Rotation;
        return new(
            transform.Position.ToDomain(),
            new((float)turn.X, (float)turn.Y, (float)turn.Z, (float)turn.W),
            (float)transform.Scale
        )
        {
            // The flag is not among the constructor's arguments and has to be set here, or the
            // record's value would be lost.
            IsDefault = transform.IsDefault,
        };
    }

    /// <summary>
    /// Widening from float is exact, so a point written here and read back is unchanged.
    /// </summary>
    public static Vector3Model ToModel(this Domain.Coordinate point) =>
        new()
        {
            X = point.Value.X,
            Y = point.Value.Y,
            Z = point.Value.Z,
        };

    /// <summary>
    /// Values with more digits than a float can hold are rounded to the nearest float.
    /// </summary>
    public static Domain.Coordinate ToDomain(this Vector3Model point) =>
        new((float)point.X, (float)point.Y, (float)point.Z);

    /// <summary>
    /// The record's Serial becomes the component's Id. Filters are rebuilt by the shared translator
    /// and visualizations one by one, in the record's order.
    /// </summary>
    private static Component ToComponent(SceneComponentModel record) =>
        new(
            record.Serial,
            record.Name,
            FilterChainTranslator.Instance.ToEntity(record.Filters),
            record.Visualizations.Select(VisualizationConverter.ToVisualization),
            record.Hidden
        );

    /// <summary>
    /// Must stay the mirror of ToComponent: a member written here but not read there would vanish
    /// when the scene is loaded.
    /// </summary>
    private static SceneComponentModel ToRecord(Component component) =>
        new()
        {
            Serial = component.Id,
            Name = component.Name,
            Filters = FilterChainTranslator.Instance.ToModel(component.Filter),
            Visualizations = [.. component.Visualizations.Select(VisualizationConverter.ToModel)],
            Hidden = component.Hidden,
        };

    /// <summary>
    /// Unwraps the key, so the row builders get a plain integer. A dictionary has one value per
    /// key, which gives the distinct entry serials that ToScene relies on. An empty dictionary
    /// gives an empty array, not null.
    /// </summary>
    private static TRow[] Rows<TValue, TRow>(
        IReadOnlyDictionary<EntrySerial, TValue> byEntry,
        Func<int, TValue, TRow> toRow
    ) => [.. byEntry.Select(pair => toRow(pair.Key.Value, pair.Value))];
}
