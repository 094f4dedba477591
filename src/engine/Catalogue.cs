using System.Reflection;

namespace Tavrel.Engine;

/// <summary>Marks a method of a static class that takes the new, empty root object and builds a template on it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a parameterless method of a static class that makes a shared resource, such as a sound.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Object templates and resources by name. A later registration replaces an earlier one.</summary>
public sealed class Catalogue
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, Action<SceneObject>> _templates = [];
    private readonly Dictionary<string, Lazy<object>> _resources = [];

    /// <summary>Registers every method marked as a template or a resource.</summary>
    public void AddFrom(Assembly assembly)
    {
        var staticClasses = assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true });
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                AddTemplate(template.Name, method.CreateDelegate<Action<SceneObject>>());
            else if (method.GetCustomAttribute<ResourceAttribute>() is { } resource)
                AddResource(resource.Name, method.CreateDelegate<Func<object>>());
        }
    }

    public void AddTemplate(string name, Action<SceneObject> build) => _templates[name] = build;

    public void AddResource(string name, Func<object> create) => _resources[name] = new Lazy<object>(create);

    public bool HasTemplate(string name) => _templates.ContainsKey(name);

    public Action<SceneObject> GetTemplate(string name) =>
        _templates.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no template '{name}'.");

    /// <summary>Made on first use and shared from then on; null when there is no such resource of that type.</summary>
    public T? Load<T>(string name)
        where T : class => _resources.GetValueOrDefault(name)?.Value as T;
}
