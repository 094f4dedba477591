using Tavrel.Engine.Loop;

namespace Tavrel.Engine;

public sealed partial class World
{
    private readonly List<SceneObject> _roots = [];
    private readonly CallList[] _callLists = [.. Enum.GetValues<Callback>().Select(_ => new CallList())];
    private List<Behaviour>? _unborn;

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal List<SceneObject> RootList => _roots;

    public SceneObject CreateObject(string name, SceneObject? parent = null) => new(this, name, parent);

    /// <summary>Builds the template registered as <paramref name="template"/>, named after its last path segment.</summary>
    public SceneObject Instantiate(string template, SceneObject? parent = null) =>
        Build(template[(template.LastIndexOf('/') + 1)..], Catalogue.GetTemplate(template), parent);

    /// <summary>
    /// Builds a hierarchy in one piece: its behaviours are injected, created and enabled only once
    /// <paramref name="build"/> has returned, so each finds its siblings and its settings in place.
    /// </summary>
    public SceneObject Build(string name, Action<SceneObject> build, SceneObject? parent = null)
    {
        var root = CreateObject(name, parent);
        if (_unborn is not null)
        {
            build(root);
            return root;
        }

        using var scope = Enter();
        var behaviours = _unborn = [];
        try
        {
            build(root);
            _unborn = null;
            behaviours.ForEach(Injector.Inject);
        }
        catch
        {
            _unborn = null;
            root.Destroy();
            throw;
        }

        behaviours.ForEach(behaviour => behaviour.Create());
        behaviours.ForEach(behaviour => behaviour.RefreshRunning());
        return root;
    }

    /// <summary>The first object of that name anywhere in the scene, active or not.</summary>
    public SceneObject? FindObject(string name) =>
        _roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(found => found.Name == name);

    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => _roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    internal void Admit(Behaviour behaviour)
    {
        if (_unborn is not null)
        {
            _unborn.Add(behaviour);
            return;
        }

        using var scope = Enter();
        Injector.Inject(behaviour);
        behaviour.Create();
        behaviour.RefreshRunning();
    }

    internal CallList CallsOf(Callback callback) => _callLists[(int)callback];

    private void Call(Callback callback)
    {
        foreach (var behaviour in CallsOf(callback))
            behaviour.Invoke(callback);
    }
}
