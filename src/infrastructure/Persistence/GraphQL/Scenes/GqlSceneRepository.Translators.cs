/*
 * Translates scenes, components and annotations to read models and back. Towards a model, a scene
 * calls SceneTranslator with its state laid out as arguments, and SceneTranslator hands the
 * components and annotations to the other two translators; towards an entity, the constructors are
 * called directly. The translators hold no state, so one shared Instance of each is enough. A new
 * kind of annotation needs an arm in both switches of AnnotationTranslator, or translating it
 * throws.
 */
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Scenes.Components;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

// Between the domain's objects and the application's read models.
public sealed partial class GqlSceneRepository
{
    /// <summary>
    /// Serves as the receiving side of Scene.ToModel: the scene passes its own state in, as the
    /// repository's ToModels does with Instance for each scene it has read.
    /// </summary>
    public sealed class SceneTranslator : Scene.ITranslator<SceneModel>
    {
        public static SceneTranslator Instance { get; } = new();

        /// <summary>
        /// The model's constructor takes the values in another order than this method: the frame
        /// indices come last there, but right after the model serials here. They have the same type
        /// as multiSelectedLigandComponentIds, so swapping those two would still compile and mix up
        /// the maps. Both Select calls are deferred, so an annotation of an unknown kind throws
        /// when the sequence is enumerated, not at this point.
        /// </summary>
        public SceneModel ToModel(
            SceneId id,
            SceneSerial serial,
            SceneOrderSerial orderSerial,
            WorkspaceId workspaceId,
            IReadOnlyList<Component> components,
            IReadOnlyList<Annotation> annotations,
            IReadOnlyDictionary<EntrySerial, MoleculeTransform> transforms,
            IReadOnlyDictionary<EntrySerial, ModelSerial> modelSerials,
            IReadOnlyDictionary<EntrySerial, int> frameIndices,
            string name,
            SceneTransform transform,
            IReadOnlyDictionary<EntrySerial, List<ModelSerial>> multiSelectedLigands,
            IReadOnlyDictionary<EntrySerial, int> multiSelectedLigandComponentIds
        ) =>
            new(
                id,
                serial,
                orderSerial,
                workspaceId,
                components.Select(component => component.ToModel(ComponentTranslator.Instance)),
                annotations.Select(AnnotationTranslator.Instance.ToModel),
                transforms,
                modelSerials,
                name,
                transform,
                multiSelectedLigands,
                multiSelectedLigandComponentIds,
                frameIndices
            );

        /// <summary>
        /// The entity's constructor has an order of its own again, with the frame indices after the
        /// model serials and the name last. The selected ligands are rebuilt into a new dictionary
        /// with new lists, so a later change to the lists made here does not reach the model: entry
        /// 3 with serials [1, 2] gets a fresh list [1, 2] under the same key. The other maps are
        /// handed over as they are.
        /// </summary>
        public Scene ToEntity(SceneModel model) =>
            new(
                model.Id,
                model.Serial,
                model.OrderSerial,
                model.WorkspaceId,
                model.Components.Select(ComponentTranslator.Instance.ToEntity),
                model.Annotations.Select(AnnotationTranslator.Instance.ToEntity),
                model.EntryTransforms,
                model.ModelSerials,
                model.FrameIndices,
                model.Transform,
                model.MultiSelectedLigands.ToDictionary(pair => pair.Key, pair => pair.Value.ToList()),
                model.MultiSelectedLigandComponentIds,
                model.Name
            );
    }

    /// <summary>
    /// The filter and the visualizations pass through unconverted in both directions, so the
    /// component's read model speaks of them in the domain's own types. A change to those types
    /// therefore reaches the readers of the model too.
    /// </summary>
    public sealed class ComponentTranslator : Component.ITranslator<ComponentModel>
    {
        public static ComponentTranslator Instance { get; } = new();

        public ComponentModel ToModel(
            int id,
            string name,
            Filter filter,
            IEnumerable<Visualization> visualizations,
            bool hidden
        ) => new(id, name, filter, visualizations, hidden);

        /// <summary>
        /// Mirrors ToModel value for value; a new property of a component has to be added in both,
        /// or it is lost on the way there or back.
        /// </summary>
        public Component ToEntity(ComponentModel model) =>
            new(model.Id, model.Name, model.Filter, model.Visualizations, model.Hidden);
    }

    /// <summary>
    /// Takes the whole annotation, not its parts as the other two translators do, because the
    /// concrete type decides which model is made and which further values are read.
    /// </summary>
    public sealed class AnnotationTranslator : Annotation.ITranslator<IAnnotationModel>
    {
        public static AnnotationTranslator Instance { get; } = new();

        /// <summary>
        /// Texts, titles and key lists that are null become "" or an empty list, so readers of the
        /// model get a value in their place. The way back does not restore the null: a title of
        /// null is "" after a round trip through ToEntity.
        /// </summary>
        public IAnnotationModel ToModel(Annotation annotation)
        {
            // These two are common to the kinds handled below. Model constructors take the anchor
            // first and entity constructors the serial first, so arms cannot be copied between the
            // two switches unchanged.
            var (anchor, serial) = (annotation.Anchor, annotation.Serial);
            // Angles, dihedral angles and distances carry nothing beyond anchor and serial. A kind
            // without an arm ends in the exception; a null annotation has already failed above,
            // where its anchor is read.
            return annotation switch
            {
                AngleAnnotation => new AngleAnnotationModel(anchor, serial),
                DihedralAngleAnnotation => new DihedralAngleAnnotationModel(anchor, serial),
                DistanceAnnotation => new DistanceAnnotationModel(anchor, serial),
                ImageAnnotation image => new ImageAnnotationModel(
                    anchor,
                    serial,
                    image.TargetWidth,
                    image.Title ?? "",
                    image.Visible
                ),
                SoundAnnotation sound => new SoundAnnotationModel(anchor, serial, sound.Duration, sound.Title ?? ""),
                PlaybackAnnotation tour => new PlaybackAnnotationModel(
                    anchor,
                    serial,
                    tour.Duration,
                    tour.HasSound,
                    tour.PointerTrackCount
                ),
                TextAnnotation text => new TextAnnotationModel(anchor, serial, text.Text ?? "", text.Size, text.Color),
                LigandAnnotation card => new LigandAnnotationModel(
                    anchor,
                    serial,
                    card.Size,
                    card.Color,
                    card.ImportedKeys ?? [],
                    card.ComputedKeys ?? [],
                    card.ShowTag
                ),
                InteractionAnnotation line => new InteractionAnnotationModel(
                    anchor,
                    serial,
                    line.Text ?? "",
                    line.TextColor,
                    line.LineColor,
                    line.BondScale,
                    line.GapScale,
                    line.TextSize,
                    line.Hidden,
                    line.InteractionType,
                    line.VisibleLabel
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(annotation)),
            };
        }

        /// <summary>
        /// Chooses by the model's concrete type, as ToModel does by the annotation's. The values
        /// are passed on without defaults, since ToModel has already replaced the nulls in the
        /// models it makes.
        /// </summary>
        public Annotation ToEntity(IAnnotationModel model)
        {
            var (serial, anchor) = (model.Serial, model.Anchor);
            // The key lists have longer names on the model than on the entity, but the order is
            // the same, imported before computed. In the interaction arm several neighbours are
            // alike, such as the text and line colours and the bond and gap scales, so keep their
            // order when editing.
            return model switch
            {
                AngleAnnotationModel => new AngleAnnotation(serial, anchor),
                DihedralAngleAnnotationModel => new DihedralAngleAnnotation(serial, anchor),
                DistanceAnnotationModel => new DistanceAnnotation(serial, anchor),
                ImageAnnotationModel image => new ImageAnnotation(
                    serial,
                    anchor,
                    image.TargetWidth,
                    image.Title,
                    image.Visible
                ),
                SoundAnnotationModel sound => new SoundAnnotation(serial, anchor, sound.Duration, sound.Title),
                PlaybackAnnotationModel tour => new PlaybackAnnotation(
                    serial,
                    anchor,
                    tour.Duration,
                    tour.HasSound,
                    tour.PointerTrackCount
                ),
                TextAnnotationModel text => new TextAnnotation(serial, anchor, text.Text, text.Size, text.Color),
                LigandAnnotationModel card => new LigandAnnotation(
                    serial,
                    anchor,
                    card.Size,
                    card.Color,
                    card.ImportedPropertyKeys,
                    card.ComputedPropertyKeys,
                    card.ShowTag
                ),
                InteractionAnnotationModel line => new InteractionAnnotation(
                    serial,
                    anchor,
                    line.Text,
                    line.TextColor,
                    line.LineColor,
                    line.BondScale,
                    line.GapScale,
                    line.TextSize,
                    line.Hidden,
                    line.InteractionType,
                    line.VisibleLabel
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(model)),
            };
        }
    }
}
