using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrel.Engine;

/// <summary>
/// Marks a field or property to be filled, or a method to be called, with services. Its class, or a class that it
/// derives from, carries <see cref="InjectedMembersAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>Marks a class that has members marked <see cref="InjectAttribute"/>, it or the classes derived from it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class InjectedMembersAttribute : Attribute;

/// <summary>Hands services to objects that no container has constructed.</summary>
public sealed class Injector(World world)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> MarkedMembers = new();

    private readonly ConcurrentDictionary<Type, object> _instances = new()
    {
        [typeof(World)] = world,
        [typeof(TimeProvider)] = world.Time,
        [typeof(FrameProvider)] = world.Frames,
        [typeof(SynchronizationContext)] = world.MainThread,
    };

    /// <summary>Asked for every service that was not given to <see cref="Provide"/>; answers null for one it lacks.</summary>
    public Func<Type, object?>? Container { get; set; }

    /// <summary>Fills the marked fields and properties of <paramref name="target"/>, then calls its marked methods.</summary>
    public static void Inject(object target, Func<Type, object> resolve)
    {
        foreach (var member in MarkedMembers.GetOrAdd(target.GetType(), FindMarked))
        {
            if (member is FieldInfo field)
                field.SetValue(target, resolve(field.FieldType));
            else if (member is PropertyInfo property)
                property.SetValue(target, resolve(property.PropertyType));
            else if (member is MethodInfo method)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments(method, resolve), null);
        }
    }

    public void Inject(object target) => Inject(target, Resolve);

    /// <summary>Offers a ready service. The world, its clock, its frames and its main thread are there from the start.</summary>
    public T Provide<T>(T service)
        where T : class => (T)(_instances[typeof(T)] = service);

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>Null when no such service is registered.</summary>
    public T? ResolveOptional<T>()
        where T : class => _instances.GetValueOrDefault(typeof(T)) as T ?? Container?.Invoke(typeof(T)) as T;

    public object Resolve(Type service) =>
        _instances.GetValueOrDefault(service)
        ?? Container?.Invoke(service)
        ?? throw new InvalidOperationException($"No service of type {service} is registered.");

    /// <summary>Calls the public constructor with the most parameters. Marked members are left alone.</summary>
    public T Create<T>()
    {
        var constructor =
            typeof(T).GetConstructors().MaxBy(each => each.GetParameters().Length)
            ?? throw new InvalidOperationException($"{typeof(T)} has no public constructor.");
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Arguments(constructor, Resolve), null);
    }

    private static object[] Arguments(MethodBase method, Func<Type, object> resolve) =>
        [.. method.GetParameters().Select(parameter => resolve(parameter.ParameterType))];

    /// <summary>
    /// Only fields, properties and methods can carry the mark, and only in classes that say so. Asking for every member
    /// would load each nested type too, every closure and state machine that the compiler made for the class, and
    /// asking every class that is injected for its fields, properties and methods made some 5 MB of reflection's
    /// objects in a start, for a few classes of hundreds that have marked members.
    /// </summary>
    private static MemberInfo[] FindMarked(Type type) =>
        !type.IsDefined(typeof(InjectedMembersAttribute), inherit: true)
            ? []
            :
            [
                .. BaseFirst(type)
                    .SelectMany(each => MarkableMembers(each).OrderBy(member => member.MetadataToken))
                    .Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false))
                    .OrderBy(member => member is MethodInfo),
            ];

    private static MemberInfo[] MarkableMembers(Type type) =>
        [.. type.GetFields(Declared), .. type.GetProperties(Declared), .. type.GetMethods(Declared)];

    private static IEnumerable<Type> BaseFirst(Type? type) => type is null ? [] : BaseFirst(type.BaseType).Append(type);
}
