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
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> Single<T>(
        this ContainerBuilder builder
    )
        where T : notnull => builder.RegisterType<T>().AsSelf().Injected();

    public static IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Single<T>(
        this ContainerBuilder builder,
        Func<IComponentContext, T> create
    )
        where T : notnull => builder.Register(create).AsSelf().Injected();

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

    private static IRegistrationBuilder<T, TActivator, SingleRegistrationStyle> Injected<T, TActivator>(
        this IRegistrationBuilder<T, TActivator, SingleRegistrationStyle> registration
    )
        where T : notnull =>
        registration.SingleInstance().OnActivating(made => Injector.Inject(made.Instance, made.Context.Resolve));
}
