/*
 * Maps each kind of annotation to its schema record and back, with one switch for each direction.
 * Serial and anchor are common to all kinds and handled outside the switches, the anchor by
 * AnchorConverter. A new kind needs an arm in both switches, since an unmatched one throws. The
 * bare name Annotation means the schema's type here, because the enclosing namespace is searched
 * before the usings; the domain's type goes by its alias.
 */
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Visualizations;
using DomainAnnotation = Tavrel.Domain.Scenes.Annotations.Annotation;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>Between an annotation and the record of its kind.</summary>
public static class AnnotationRecords
{
    /// <summary>
    /// The record's class alone picks the domain type. Texts and key lists pass through as they
    /// are, so an empty text that ToRecord wrote for a null one stays empty and does not become
    /// null again.
    /// </summary>
    public static DomainAnnotation ToDomain(Annotation record)
    {
        // The anchor is built before the kind is looked at, so a malformed anchor throws first,
        // with the exception of AnchorConverter.
        var (serial, anchor) = (record.Serial, AnchorConverter.BuildAnchor(record.Anchor));
        // The casts narrow the schema's doubles to the domain's floats. A value that began as a
        // float survives the round trip: 0.1f widens to about 0.100000001 and narrows to the same
        // float. The interaction type is cast from its number without a check, so a number that
        // the enumeration does not define passes through as an unnamed value.
        return record switch
        {
            DistanceAnnotationModel => new DistanceAnnotation(serial, anchor),
            AngleAnnotationModel => new AngleAnnotation(serial, anchor),
            DihedralAngleAnnotationModel => new DihedralAngleAnnotation(serial, anchor),
            TextAnnotationModel text => new TextAnnotation(
                serial,
                anchor,
                text.Text,
                (float)text.Size,
                new(text.Color)
            ),
            ImageAnnotationModel image => new ImageAnnotation(
                serial,
                anchor,
                new((float)image.TargetWidth),
                image.Title,
                image.Visible
            ),
            SoundAnnotationModel sound => new SoundAnnotation(serial, anchor, (float)sound.Duration, sound.Title),
            PlaybackAnnotationModel tour => new PlaybackAnnotation(
                serial,
                anchor,
                (float)tour.Duration,
                tour.HasSound,
                tour.PointerTrackCount
            ),
            LigandAnnotationModel card => new LigandAnnotation(
                serial,
                anchor,
                (float)card.Size,
                new(card.Color),
                card.ImportedKeys,
                card.ComputedKeys,
                card.ShowTag
            ),
            InteractionAnnotationModel line => new InteractionAnnotation(
                serial,
                anchor,
                line.Text,
                new(line.TextColor),
                new(line.LineColor),
                (float)line.BondScale,
                (float)line.GapScale,
                (float)line.TextSize,
                line.Hidden,
                (Interaction.EInteractionType)line.InteractionType,
                line.VisibleLabel
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(record), "The annotation is of an unknown kind."),
        };
    }

    /// <summary>The schema has no absent texts or lists, so those become empty ones.</summary>
    public static Annotation ToRecord(DomainAnnotation annotation)
    {
        Annotation record = annotation switch
        {
            DistanceAnnotation => new DistanceAnnotationModel(),
            AngleAnnotation => new AngleAnnotationModel(),
            DihedralAngleAnnotation => new DihedralAngleAnnotationModel(),
            TextAnnotation text => new TextAnnotationModel
            {
                Text = text.Text ?? "",
                Size = text.Size,
                Color = text.Color.HexValue,
            },
            ImageAnnotation image => new ImageAnnotationModel
            {
                TargetWidth = image.TargetWidth.Value,
                Title = image.Title ?? "",
                Visible = image.Visible,
            },
            SoundAnnotation sound => new SoundAnnotationModel { Title = sound.Title ?? "", Duration = sound.Duration },
            PlaybackAnnotation tour => new PlaybackAnnotationModel
            {
                Duration = tour.Duration,
                HasSound = tour.HasSound,
                PointerTrackCount = tour.PointerTrackCount,
            },
            LigandAnnotation card => new LigandAnnotationModel
            {
                Size = card.Size,
                Color = card.Color.HexValue,
                ImportedKeys = card.ImportedKeys ?? [],
                ComputedKeys = card.ComputedKeys ?? [],
                ShowTag = card.ShowTag,
            },
            InteractionAnnotation line => new InteractionAnnotationModel
            {
                Text = line.Text ?? "",
                TextColor = line.TextColor.HexValue,
                LineColor = line.LineColor.HexValue,
                BondScale = line.BondScale,
                GapScale = line.GapScale,
                TextSize = line.TextSize,
                Hidden = line.Hidden,
                VisibleLabel = line.VisibleLabel,

                // The domain's number, not the schema's enumeration that visualisations use.
                InteractionType = (short)line.InteractionType,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(annotation), annotation.GetType().Name),
        };
        (record.Serial, record.Anchor) = (annotation.Serial, AnchorConverter.ToModel(annotation.Anchor));
        // The class chosen above also matters on the wire: when SchemaJson writes an Annotation
        // array, it puts the class name, such as TextAnnotationModel, into "__typename", so that a
        // reader can tell the kinds apart.
        return record;
    }
}
