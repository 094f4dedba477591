/*
 * Adds, edits and deletes the annotations of a scene. Adding and editing go through SendByKind,
 * which groups a mixed list by annotation type and passes each group to Add or Edit. These choose
 * the operation by the group's first element, and Inputs converts the whole group to that
 * operation's input type. An unsupported kind yields a failed result from Refuse, which stops the
 * loop just as a server error does.
 */
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Annotation = Tavrel.Domain.Scenes.Annotations.Annotation;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed partial class GqlSceneRepository
{
    /// <summary>The server numbers them: only an interaction sends the serial that it has.</summary>
    public Task<Result<SceneId>> AddAnnotations(SceneId sceneId, Annotation[] annotations) =>
        SendByKind(
            sceneId,
            annotations.Select(each => each is InteractionAnnotation ? each : each.Duplicate(serial: 0)),
            Add
        );

    /// <summary>
    /// Serials are sent as they stand, unlike in AddAnnotations, where most are reset to 0.
    /// </summary>
    public Task<Result<SceneId>> EditAnnotations(SceneId sceneId, Annotation[] annotations) =>
        SendByKind(sceneId, annotations, Edit);

    /// <summary>
    /// Needs no grouping, because the serials alone go out, in one request for all kinds.
    /// </summary>
    public Task<Result<SceneId>> DeleteAnnotations(SceneId sceneId, int[] annotationSerials) =>
        Change(Operations.DeleteAnnotations(new() { SceneId = sceneId, AnnotationSerials = annotationSerials }));

    /// <summary>One request for each kind, in turn. A failure stops the rest and undoes nothing.</summary>
    private static async Task<Result<SceneId>> SendByKind(
        SceneId scene,
        IEnumerable<Annotation> annotations,
        Func<SceneId, Annotation[], Task<Result<SceneId>>> send
    )
    {
        // Groups come in the order in which their kinds first appear, and each keeps its inner
        // order. For example, text, angle, text gives one request with two texts, then one with
        // the angle.
        foreach (var kind in annotations.GroupBy(annotation => annotation.AnnotationType))
        {
            // The id in the answer is dropped; only its success matters here.
            if (!(await send(scene, [.. kind]).ConfigureAwait(false)).TryGetValue(out _, out var error))
                return Result<SceneId>.Fail(error);
        }

        // An empty list also ends here: nothing is sent and the call succeeds.
        return scene;
    }

    /// <summary>
    /// Reading the first element is valid because a group from GroupBy is never empty, and it
    /// speaks for the rest because they share an annotation type. Image, sound and playback
    /// annotations have no case here, so adding them is refused, although Edit accepts them.
    /// </summary>
    private Task<Result<SceneId>> Add(SceneId scene, Annotation[] kind) =>
        kind[0] switch
        {
            AngleAnnotation => Change(
                Operations.AddAngleAnnotations(new() { SceneId = scene, Annotations = Angles(kind) })
            ),
            DistanceAnnotation => Change(
                Operations.AddDistanceAnnotations(new() { SceneId = scene, Annotations = Distances(kind) })
            ),
            DihedralAngleAnnotation => Change(
                Operations.AddDihedralAngleAnnotations(new() { SceneId = scene, Annotations = Dihedrals(kind) })
            ),
            TextAnnotation => Change(
                Operations.AddTextAnnotations(new() { SceneId = scene, Annotations = Texts(kind) })
            ),
            LigandAnnotation => Change(
                Operations.AddLigandAnnotations(new() { SceneId = scene, Annotations = Cards(kind) })
            ),
            InteractionAnnotation => Change(
                Operations.AddInteractionAnnotations(new() { SceneId = scene, Annotations = Lines(kind) })
            ),
            _ => Refuse("Unknown annotation type"),
        };

    /// <summary>
    /// Must stay in step with the conversion helpers: each case needs the helper whose record type
    /// matches its annotation type, or the cast in Inputs throws. The refusal names the runtime
    /// type to show which kind lacks a case.
    /// </summary>
    private Task<Result<SceneId>> Edit(SceneId scene, Annotation[] kind) =>
        kind[0] switch
        {
            AngleAnnotation => Change(
                Operations.EditAngleAnnotations(new() { SceneId = scene, Annotations = Angles(kind) })
            ),
            DistanceAnnotation => Change(
                Operations.EditDistanceAnnotations(new() { SceneId = scene, Annotations = Distances(kind) })
            ),
            DihedralAngleAnnotation => Change(
                Operations.EditDihedralAngleAnnotations(new() { SceneId = scene, Annotations = Dihedrals(kind) })
            ),
            ImageAnnotation => Change(
                Operations.EditImageAnnotations(new() { SceneId = scene, Annotations = Images(kind) })
            ),
            SoundAnnotation => Change(
                Operations.EditSoundAnnotations(new() { SceneId = scene, Annotations = Sounds(kind) })
            ),
            TextAnnotation => Change(
                Operations.EditTextAnnotations(new() { SceneId = scene, Annotations = Texts(kind) })
            ),
            LigandAnnotation => Change(
                Operations.EditLigandAnnotations(new() { SceneId = scene, Annotations = Cards(kind) })
            ),
            InteractionAnnotation => Change(
                Operations.EditInteractionAnnotations(new() { SceneId = scene, Annotations = Lines(kind) })
            ),
            PlaybackAnnotation => Change(
                Operations.EditPlaybackAnnotations(new() { SceneId = scene, Annotations = Tours(kind) })
            ),
            var other => Refuse("Edit not supported for annotation type " + other.GetType().Name),
        };

    /// <summary>
    /// Gives a failed result instead of throwing, so that the caller handles it like an error from
    /// the server.
    /// </summary>
    private static Task<Result<SceneId>> Refuse(string reason) =>
        Task.FromResult(Result<SceneId>.Fail(new NotSupportedException(reason)));

    /// <summary>
    /// The explicit parameter type of the lambda is what tells Inputs which record type to cast to;
    /// the helpers below work in the same way.
    /// </summary>
    private static AngleAnnotationModelInput[] Angles(Annotation[] kind) =>
        Inputs(kind, (AngleAnnotationModel record) => record.ToInput());

    private static DistanceAnnotationModelInput[] Distances(Annotation[] kind) =>
        Inputs(kind, (DistanceAnnotationModel record) => record.ToInput());

    private static DihedralAngleAnnotationModelInput[] Dihedrals(Annotation[] kind) =>
        Inputs(kind, (DihedralAngleAnnotationModel record) => record.ToInput());

    /// <summary>
    /// Used by Edit alone, as are the sound and playback helpers.
    /// </summary>
    private static ImageAnnotationModelInput[] Images(Annotation[] kind) =>
        Inputs(kind, (ImageAnnotationModel record) => record.ToInput());

    private static SoundAnnotationModelInput[] Sounds(Annotation[] kind) =>
        Inputs(kind, (SoundAnnotationModel record) => record.ToInput());

    private static TextAnnotationModelInput[] Texts(Annotation[] kind) =>
        Inputs(kind, (TextAnnotationModel record) => record.ToInput());

    private static LigandAnnotationModelInput[] Cards(Annotation[] kind) =>
        Inputs(kind, (LigandAnnotationModel record) => record.ToInput());

    private static PlaybackAnnotationModelInput[] Tours(Annotation[] kind) =>
        Inputs(kind, (PlaybackAnnotationModel record) => record.ToInput());

    private static InteractionAnnotationModelInput[] Lines(Annotation[] kind) =>
        Inputs(kind, (InteractionAnnotationModel record) => record.ToInput());

    /// <summary>
    /// ToRecord turns each annotation into its record, and Cast narrows it to the type that the
    /// operation takes. A record of another type throws InvalidCastException, which fails the task
    /// of SendByKind, since that method is async. The array is built in full before the request is
    /// made.
    /// </summary>
    private static TInput[] Inputs<TRecord, TInput>(Annotation[] kind, Func<TRecord, TInput> toInput) =>
        [.. kind.Select(AnnotationRecords.ToRecord).Cast<TRecord>().Select(toInput)];
}
