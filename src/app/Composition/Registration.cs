using System.Reflection;
using Autofac;
using Autofac.Builder;
using Tavrel.Engine;

namespace Tavrel.App.Composition;

/// <summary>
/// Every service is a single instance, made on first request and offered under its own type. Add <c>.As</c> for its
/// ports and <c>.AutoActivate()</c> for one that nothing asks for but that must be listening from the start.
/// </summary>
internal static class Registration
{
    public static IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Single<T>(
        this ContainerBuilder builder
    )
        where T : notnull => builder.Single(services => (T)Construct(typeof(T), services));

    public static IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Single<T>(
        this ContainerBuilder builder,
        Func<IComponentContext, T> create
    )
        where T : notnull =>
        builder
            .Register(create)
            .AsSelf()
            .SingleInstance()
            .OnActivating(made => Injector.Inject(made.Instance, made.Context.Resolve));

    /// <summary>Offers an object that somebody else owns and disposes.</summary>
    public static void Value<T>(this ContainerBuilder builder, T value)
        where T : class => builder.RegisterInstance(value).As<T>().ExternallyOwned();

    /// <summary>Makes services that are registered elsewhere the members of a sequence, in this order.</summary>
    public static void Sequence<TPort>(this ContainerBuilder builder, params Type[] members)
        where TPort : notnull
    {
        foreach (var member in members)
            builder.Register(services => (TPort)services.Resolve(member)).SingleInstance().ExternallyOwned();
    }

    /// <summary>
    /// Calls the longest constructor that can be served. The container's own way compiles a delegate for every
    /// registered type at start, which never pays for an object that is made once.
    /// </summary>
    private static object Construct(Type type, IComponentContext services)
    {
        var constructors = type.GetConstructors().OrderByDescending(each => each.GetParameters().Length).ToList();
        var constructor = constructors.Find(each => each.GetParameters().All(CanServe)) ?? constructors[0];
        return constructor.Invoke(
            BindingFlags.DoNotWrapExceptions,
            null,
            [.. constructor.GetParameters().Select(Serve)],
            null
        );

        bool CanServe(ParameterInfo parameter) =>
            parameter.HasDefaultValue || services.IsRegistered(parameter.ParameterType);

        object? Serve(ParameterInfo parameter) =>
            parameter.HasDefaultValue
                ? services.ResolveOptional(parameter.ParameterType) ?? Type.Missing
                : services.Resolve(parameter.ParameterType);
    }
}
