using System.Runtime.InteropServices;

namespace Tavrel.Engine;

/// <summary>A named node of the scene with a place in space and a list of behaviours.</summary>
public sealed partial class SceneObject
{
    public const string DefaultLayer = "Default";

    // The scene belongs to the main thread: an object is made, parented, switched, given behaviours and destroyed there.
    private const string Owner = "scene";

    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];

    internal SceneObject(World world, string name, SceneObject? parent)
    {
        world.CheckMainThread(Owner);
        World = world;
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
    }

    public World World { get; }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>What views and ray casts filter by. An object that was given none is on its parent's layer.</summary>
    public string Layer
    {
        get => field ?? Parent?.Layer ?? DefaultLayer;
        set;
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>This object's own switch; see <see cref="IsActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            World.CheckMainThread(Owner);
            field = value;
            RefreshActive();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal ReadOnlySpan<Behaviour> Behaviours => CollectionsMarshal.AsSpan(_behaviours);

    private List<SceneObject> Siblings => Parent?._children ?? World.RootList;

    public SceneObject CreateChild(string name) => new(World, name, this);

    /// <summary>Constructs a behaviour, with the constructor's arguments injected, and adds it.</summary>
    public T Add<T>()
        where T : Behaviour => Add(World.Injector.Create<T>());

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        World.CheckMainThread(Owner);
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        behaviour.Object = this;
        _behaviours.Add(behaviour);
        World.Admit(behaviour);
        return behaviour;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <exception cref="InvalidOperationException">The object has no such behaviour.</exception>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() => _behaviours.OfType<T>();

    /// <summary>Searches this object too.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Pointing asks this in every frame, so it walks the tree without allocating. No descendant of an inactive
        // object is active.
        if (!includeInactive && !IsActiveInHierarchy)
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if (child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="GetInChildren" />
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) =>
        SelfAndDescendants()
            .Where(each => includeInactive || each.IsActiveInHierarchy)
            .SelectMany(each => each.GetAll<T>());

    /// <inheritdoc cref="GetInChildren" />
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The descendant at a path of names, such as "Origin/Head".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, name) => at?._children.Find(child => child.Name == name));

    /// <inheritdoc cref="Find" />
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Name}' has no child '{path}'.");

    /// <summary>Depth first, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <param name="keepWorldPose">Stay in place, rather than keep the local pose and scale.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        World.CheckMainThread(Owner);
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"'{Name}' cannot be its own ancestor.", nameof(parent));

        var (pose, scale) = (Pose, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidateMatrix();
        if (keepWorldPose)
        {
            Pose = pose;
            LocalScale = parent is null ? scale : scale / parent.WorldScale;
        }

        RefreshActive();
    }

    /// <summary>Destroys the object with its behaviours and descendants, at once.</summary>
    public void Destroy()
    {
        World.CheckMainThread(Owner);
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Siblings.Remove(this);
        RefreshActive();
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.Destroy();
        while (_children.Count > 0)
            _children[0].Destroy();
    }

    public override string ToString() => Name;

    internal void Detach(Behaviour behaviour) => _behaviours.Remove(behaviour);

    private void RefreshActive()
    {
        var isActive = Active && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        if (isActive == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = isActive;

        // Copies, because the callbacks may add and destroy.
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.RefreshRunning();
        foreach (var child in _children.ToArray())
            child.RefreshActive();
    }
}
