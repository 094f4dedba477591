/*
 * Holds the identity, name, order and placement of a scene, and builds, copies and exports the
 * whole of it. The three constructors chain from the shortest to the fullest, each filling in more
 * of the state that the component, annotation and entry methods work on. LastSerials supplies the
 * numbers for new components and annotations. Duplicate feeds copied state back through the
 * fullest constructor, and ToModel hands the state to a translator that builds another
 * representation. Refusals are returned as failed results rather than thrown.
 */
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes;

/// <summary>
/// One arrangement of a workspace: where its entries stand, which of their models and frames are shown, and the
/// components and annotations drawn. Not safe for concurrent change; the collections it hands out are live.
/// </summary>
public sealed partial class Scene
{
    /// <summary>The scene list offers no new scene beyond this; nothing here checks it.</summary>
    public const int MaxSceneCountPerWorkspace = 50;

    /// <summary>
    /// The other constructors run through this one; used alone, it leaves every collection empty
    /// and the placement at InitialTransform.
    /// </summary>
    public Scene(SceneId id, SceneSerial serial, SceneOrderSerial orderSerial, WorkspaceId workspace, string name) =>
        (Id, Serial, OrderSerial, WorkspaceId, Name) = (id, serial, orderSerial, workspace, name);

    public Scene(
        SceneId id,
        SceneSerial serial,
        SceneOrderSerial orderSerial,
        WorkspaceId workspaceId,
        IEnumerable<Component>? components,
        IEnumerable<Annotation>? annotations,
        string name
    )
        : this(id, serial, orderSerial, workspaceId, name)
    {
        // Null counts as none. The list is the scene's own, but the components in it are the very
        // objects passed in, so Duplicate copies them first.
        _components.AddRange(components ?? []);
        _annotations.AddRange(annotations ?? []);
    }

    public Scene(
        SceneId id,
        SceneSerial serial,
        SceneOrderSerial orderSerial,
        WorkspaceId workspace,
        IEnumerable<Component>? components,
        IEnumerable<Annotation>? annotations,
        IReadOnlyDictionary<EntrySerial, MoleculeTransform>? transforms,
        IReadOnlyDictionary<EntrySerial, ModelSerial>? modelSerials,
        IReadOnlyDictionary<EntrySerial, int>? frameIndices,
        SceneTransform transform,
        IReadOnlyDictionary<EntrySerial, List<ModelSerial>>? multiSelectedLigands,
        IReadOnlyDictionary<EntrySerial, int>? multiSelectedLigandComponentIds,
        string name
    )
        : this(id, serial, orderSerial, workspace, components, annotations, name)
    {
        // Each map is copied, so later changes to the scene do not reach the caller's maps.
        _transforms = transforms?.ToDictionary() ?? [];
        _modelSerials = modelSerials?.ToDictionary() ?? [];
        _frameIndices = frameIndices?.ToDictionary() ?? [];
        // Only the map is copied here; its lists are still the caller's. Duplicate therefore
        // copies each list before passing it in, or adding a ligand to one scene would change the
        // other.
        _multiSelectedLigands = multiSelectedLigands?.ToDictionary() ?? [];
        _multiSelectedLigandComponentIds = multiSelectedLigandComponentIds?.ToDictionary() ?? [];
        Transform = transform;
    }

    public SceneId Id { get; }
    public SceneSerial Serial { get; }
    public SceneOrderSerial OrderSerial { get; private set; }
    public WorkspaceId WorkspaceId { get; }
    public string Name { get; private set; }
    public SceneTransform Transform { get; private set; } = SceneTransform.InitialTransform;

    /// <summary>
    /// The highest serials in use, after which new ones follow. A store that sets what it read here last time keeps
    /// those of removed components and annotations from coming back.
    /// </summary>
    public (int Component, int Annotation) LastSerials
    {
        // Appending the stored number gives Max at least one item, as it throws on an empty
        // sequence of integers. Components 1 and 4 with 6 stored give 6, so the next is 7; a new
        // empty scene gives 0, so numbering starts at 1.
        get =>
            (
                _components.Select(component => component.Id).Append(field.Component).Max(),
                _annotations.Select(annotation => annotation.Serial).Append(field.Annotation).Max()
            );
        // Replaces the stored pair as given. A value below the highest serial held has no effect
        // while that item stays, since the getter takes the larger.
        set;
    }

    public void SetName(string name) => Name = name;

    public void SetOrder(SceneOrderSerial orderSerial) => OrderSerial = orderSerial;

    public void SetTransform(SceneTransform transform) => Transform = transform;

    /// <summary>An unstored copy that keeps whatever is not given.</summary>
    public Scene Duplicate(
        string? cloneName,
        SceneSerial? serial = null,
        SceneOrderSerial? orderSerial = null,
        WorkspaceId? newWorkspaceId = null
    ) =>
        new(
            SceneId.Empty,
            serial ?? Serial,
            orderSerial ?? OrderSerial,
            newWorkspaceId ?? WorkspaceId,
            _components.Select(component => component.Duplicate()),
            _annotations.Select(annotation => annotation.Duplicate()),
            _transforms,
            _modelSerials,
            _frameIndices,
            Transform,
            _multiSelectedLigands.ToDictionary(pair => pair.Key, pair => pair.Value.ToList()),
            _multiSelectedLigandComponentIds,
            cloneName ?? Name
        );

    /// <summary>
    /// Hands over the live collections, not copies, so a translator that keeps them sees later
    /// changes. The name comes before the transform here but last in the constructor.
    /// </summary>
    public T ToModel<T>(ITranslator<T> translator) =>
        translator.ToModel(
            Id,
            Serial,
            OrderSerial,
            WorkspaceId,
            _components,
            _annotations,
            _transforms,
            _modelSerials,
            _frameIndices,
            Name,
            Transform,
            _multiSelectedLigands,
            _multiSelectedLigandComponentIds
        );

    /// <summary>
    /// For refusals other than a missing thing, which is reported with NotFoundArgumentException
    /// instead.
    /// </summary>
    private static Result Refuse(string reason) => Result.Fail(new ArgumentException(reason));

    /// <summary>
    /// Lets a caller turn a scene into its own type without the scene knowing that type.
    /// </summary>
    public interface ITranslator<T>
    {
        /// <summary>
        /// LastSerials is not among the arguments, so a store has to read it from the scene and set
        /// it again separately.
        /// </summary>
        T ToModel(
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
        );

        Scene ToEntity(T model);
    }
}
