/*
 * Serves the API fields that add, edit and delete a scene's annotations. Map ties each field to a
 * handler through SceneEdits, which hands over the scene and the input. Adds and edits share one
 * path: the records are translated and checked as a whole by Incoming, the scene's anchored atoms
 * are counted, the annotations are stored one by one, and the atoms are counted again against the
 * limit. Changes to recorded tours also report that the scene list has changed, within the same
 * transaction.
 */
using Tavrel.Common;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using AnnotationRecord = Tavrel.GraphQLClient.Annotation;

namespace Tavrel.Server.Scenes;

internal sealed class AnnotationResolvers(SceneEdits edits, SceneStore scenes) : IResolvers
{
    public void Map(Resolvers api)
    {
        Add<AddDistanceAnnotationsInput>("addDistanceAnnotations", input => input.Annotations.Select(Mirrors.ToModel));
        Add<AddAngleAnnotationsInput>("addAngleAnnotations", input => input.Annotations.Select(Mirrors.ToModel));
        Add<AddDihedralAngleAnnotationsInput>(
            "addDihedralAngleAnnotations",
            input => input.Annotations.Select(Mirrors.ToModel)
        );
        Add<AddTextAnnotationsInput>("addTextAnnotations", input => input.Annotations.Select(Mirrors.ToModel));
        Add<AddLigandAnnotationsInput>("addLigandAnnotations", input => input.Annotations.Select(Mirrors.ToModel));
        Add<AddInteractionAnnotationsInput>(
            "addInteractionAnnotations",
            input => input.Annotations.Select(Mirrors.ToModel)
        );

        Edit<EditDistanceAnnotationsInput>(
            "editDistanceAnnotations",
            input => input.Annotations.Select(Mirrors.ToModel)
        );
        Edit<EditAngleAnnotationsInput>("editAngleAnnotations", input => input.Annotations.Select(Mirrors.ToModel));
        Edit<EditDihedralAngleAnnotationsInput>(
            "editDihedralAngleAnnotations",
            input => input.Annotations.Select(Mirrors.ToModel)
        );
        Edit<EditTextAnnotationsInput>("editTextAnnotations", input => input.Annotations.Select(Mirrors.ToModel));
        Edit<EditLigandAnnotationsInput>("editLigandAnnotations", input => input.Annotations.Select(Mirrors.ToModel));
        Edit<EditInteractionAnnotationsInput>(
            "editInteractionAnnotations",
            input => input.Annotations.Select(Mirrors.ToModel)
        );
        // Images, sounds and tours have an edit field here but no add field.
        Edit<EditImageAnnotationsInput>("editImageAnnotations", input => input.Annotations.Select(Mirrors.ToModel));
        Edit<EditSoundAnnotationsInput>("editSoundAnnotations", input => input.Annotations.Select(Mirrors.ToModel));

        // A tour recorded anew keeps its annotation, whose length the scene list shows.
        edits.Map<EditPlaybackAnnotationsInput>(
            api,
            "editPlaybackAnnotations",
            (transaction, scene, input) =>
            {
                // ReplaceAll throws on a refused edit, so the list is reported changed only once
                // the tours are in the scene.
                ReplaceAll(scene, input.Annotations.Select(Mirrors.ToModel));
                scenes.ListChanged(transaction, scene.WorkspaceId);
            }
        );

        edits.Map<DeleteAnnotationsInput>(api, "deleteAnnotations", Delete);

        // The records come as a function because each input type has its own Annotations array.
        // Select is lazy, so a record is translated only when Incoming runs through it, inside the
        // edit.
        void Add<TInput>(string field, Func<TInput, IEnumerable<AnnotationRecord>> records)
            where TInput : SchemaRecord, new() =>
            edits.Map<TInput>(api, field, (scene, input) => AddAll(scene, records(input)));

        void Edit<TInput>(string field, Func<TInput, IEnumerable<AnnotationRecord>> records)
            where TInput : SchemaRecord, new() =>
            edits.Map<TInput>(api, field, (scene, input) => ReplaceAll(scene, records(input)));
    }

    private static void AddAll(Scene scene, IEnumerable<AnnotationRecord> records)
    {
        var annotations = Incoming(records);
        // With 990 annotations held, a call may add 10 but not 11, whatever their kind.
        AnnotationBounds.RequireRoom(scene, annotations.Count);
        // Must be taken before the loop, since AnchoredAtoms reads the scene as it stands at that
        // moment.
        var before = AnnotationBounds.AnchoredAtoms(scene);
        foreach (var annotation in annotations)
            scene.AddAnnotation(scene.Anchored(annotation)).OrThrow();
        // Going from 999,990 atoms to 1,000,010 is refused. In a scene already past the limit, an
        // annotation that brings no atoms still passes, because the total has not grown.
        AnnotationBounds.RequireAtomRoom(scene, before);
    }

    private static void ReplaceAll(Scene scene, IEnumerable<AnnotationRecord> records)
    {
        var annotations = Incoming(records);
        // Only the size of the call is limited here. The limit on a scene's annotations is checked
        // for adds alone.
        if (annotations.Count > AnnotationBounds.MaxPerCall)
            throw ApiError.BadRequest($"A call may change at most {AnnotationBounds.MaxPerCall} annotations.");
        // Lets an overfull scene be worked down in steps: an edit from 1,200,000 atoms to
        // 1,100,000 passes, while one to 1,200,001 is refused.
        var before = AnnotationBounds.AnchoredAtoms(scene);
        foreach (var annotation in annotations)
        {
            // Its medium would no longer fit it.
            if (scene.GetAnnotation(annotation.Serial) is { } held && held.AnnotationType != annotation.AnnotationType)
                throw ApiError.BadRequest("An annotation cannot change its kind.");
            // A serial that the scene does not hold skips the check of kinds above, and this
            // result decides the outcome: OrThrow ends the call on a failure.
            scene.ReplaceAnnotation(scene.Anchored(annotation)).OrThrow();
        }

        AnnotationBounds.RequireAtomRoom(scene, before);
    }

    /// <summary>All of the call's annotations, each checked before any is stored.</summary>
    private static List<Domain.Scenes.Annotations.Annotation> Incoming(IEnumerable<AnnotationRecord> records) =>
        [.. records.Select(record => AnnotationBounds.Checked(AnnotationRecords.ToDomain(record)))];

    /// <summary>One that somebody else has just deleted is as good as deleted.</summary>
    private void Delete(Transaction transaction, Scene scene, DeleteAnnotationsInput input)
    {
        // RemoveAnnotations gives back what it removed, so the list is reported changed only when
        // a tour was among them. Serials that match nothing raise no error.
        if (
            scene
                .RemoveAnnotations(annotation => input.AnnotationSerials.Contains(annotation.Serial))
                .Exists(each => each is PlaybackAnnotation)
        )
            scenes.ListChanged(transaction, scene.WorkspaceId);
    }
}
