/*
 * Registers runtime detection, the headset overlay, the user and the keyboard; RuntimeController
 * is made with the container, the others when resolved.
 */
using Autofac;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Infrastructure.Keyboards;
using Tavrel.Infrastructure.Runtimes;
using Tavrel.Infrastructure.Runtimes.Views;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Runtime detection, the rigs and the environment.</summary>
    private static void InstallRigs(ContainerBuilder builder)
    {
        builder.Single<XRRuntimeViewCreator>().As<IRuntimeViewCreator>();
        builder.Single<HeadsetOverlayViewModel>();
        builder.Single<RuntimeController>().AutoActivate();
        builder.Single<UserViewModel>();
        // Takes the documents of the resolved World, so the engine's World must be registered
        // before a keyboard is resolved.
        builder.Single(services => new KeyboardViewModel(services.Resolve<World>().Documents));
    }
}
