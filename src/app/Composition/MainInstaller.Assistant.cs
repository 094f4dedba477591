/*
 * Registers the assistant and the Zund tools beside it; ZundToolsViewModel is also named last in
 * the IScenePresenter sequence of InstallPresenters, so it is told of a scene after the other
 * presenters there.
 */
using Autofac;
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Application.Tools.Zund;
using Tavrel.Infrastructure.Assistant.Zund;
using Tavrel.Infrastructure.Persistence.REST;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The spoken assistant and its structure tools.</summary>
    private static void InstallAssistant(ContainerBuilder builder)
    {
        builder.Single<AssistantViewModel>();
        builder.Single<AssistantController>();
        builder.Single<ZundConnector>();
        builder.Single<ZundInfo>();
        builder.Single<ZundToolsViewModel>();
        builder.Single<ZundToolsController>();
        builder.Single<ZundToolsRestClient>().As<IZundToolsClient>();
    }
}
