using System.Reflection;
using Autofac;
using Autofac.Builder;
using Tavrel.Application.Logs;
using Tavrel.Engine;

namespace Tavrel.App.Composition;

/// <summary>
/// Every service is a single instance, made on first request and offered under its own type. Add <c>.As</c> for its
/// ports and <c>.AutoActivate()</c> for one that nothing asks for but that must be listening from the start.
/// </summary>
internal static class Registration
{
    public static IRegistrationBuilder<object, SimpleActivatorData, SingleRegistrationStyle> Single<T>(
        this ContainerBuilder builder
    )
        where T : notnull => builder.Single(typeof(T));

    public static IRegistrationBuilder<object, SimpleActivatorData, SingleRegistrationStyle> Single<T>(
        this ContainerBuilder builder,
        Func<IComponentContext, T> create
    )
        where T : class => builder.Single(typeof(T), create);

    /// <summary>Calls <paramref name="activated"/> once the service and everything that it asked for are made.</summary>
    public static IRegistrationBuilder<object, SimpleActivatorData, SingleRegistrationStyle> OnActivated<T>(
        this IRegistrationBuilder<object, SimpleActivatorData, SingleRegistrationStyle> registration,
        Action<T, IComponentContext> activated
    ) => registration.OnActivated(made => activated((T)made.Instance, made.Context));

    private static IRegistrationBuilder<object, SimpleActivatorData, SingleRegistrationStyle> Single(
        this ContainerBuilder builder,
        Type type
    ) => builder.Single(type, services => Construct(type, services));

    /// <summary>
    /// Registers under the service's type without being generic over it. The container's generic registrations make
    /// the runtime load builders, delegates and handlers of their own for each registered type, on the thread that
    /// registers and again on the one that first resolves, and a start registers a few hundred.
    /// </summary>
    private static IRegistrationBuilder<object, SimpleActivatorData, SingleRegistrationStyle> Single(
        this ContainerBuilder builder,
        Type type,
        Func<IComponentContext, object> create
    )
    {
        var registration = RegistrationBuilder
            .ForDelegate(type, (services, _) => Released(Injected(create(services), services), services))
            .As(type)
            .SingleInstance()
            .ExternallyOwned();
        registration.RegistrationData.DeferredCallback = builder.RegisterCallback(registry =>
            RegistrationBuilder.RegisterSingleComponent(registry, registration)
        );
        return registration;
    }

    /// <summary>
    /// Has the container let go of the service as it ends, the last made first, by way of <see cref="QuietRelease"/>.
    /// </summary>
    private static object Released(object made, IComponentContext services)
    {
        if (made is IAsyncDisposable or IDisposable)
            services.Resolve<ILifetimeScope>().Disposer.AddInstanceForAsyncDisposal(new QuietRelease(made));
        return made;
    }

    /// <summary>Fills the marked members as the object is made, before anything else sees it.</summary>
    private static object Injected(object made, IComponentContext services)
    {
        Injector.Inject(made, services.Resolve);
        return made;
    }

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

    /// <summary>
    /// The container's own disposal stops at the first service that throws and leaves the rest running; this one logs
    /// the failure with its stack, and the rest still go.
    /// </summary>
    private sealed class QuietRelease(object made) : IAsyncDisposable, IDisposable
    {
        public async ValueTask DisposeAsync()
        {
            try
            {
                if (made is IAsyncDisposable disposable)
                    await disposable.DisposeAsync();
                else
                    ((IDisposable)made).Dispose();
            }
            catch (Exception failure)
            {
                Failed(failure);
            }
        }

        /// <summary>A container disposed at once: a service that can only end in its own time is not let go of.</summary>
        public void Dispose()
        {
            try
            {
                if (made is IDisposable disposable)
                    disposable.Dispose();
                else
                    Logging.Error("A service ({0}) was not let go of: its end must be awaited", made.GetType().Name);
            }
            catch (Exception failure)
            {
                Failed(failure);
            }
        }

        private void Failed(Exception failure) =>
            Logging.Exception($"A service ({made.GetType().Name}) failed as the program ended: {{0}}", failure);
    }
}
