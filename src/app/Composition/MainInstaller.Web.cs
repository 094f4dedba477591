/*
 * Adapts the application to a viewer embedded in a host page. InstallBrowser must run after the
 * shared installers, because Autofac resolves a single service to its latest registration and
 * several lines here replace an earlier one that way. The rest adds page-only controllers and view
 * models for licensing, loading, commands and playback.
 */
using Autofac;
using Tavrel.Adapter.Accounts;
using Tavrel.Adapter.Commands;
using Tavrel.Adapter.Config;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Infrastructure.Accounts;
using Tavrel.Infrastructure.Config;
using Tavrel.Infrastructure.WebGlAPI;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The viewer that a host page drives, installed over the shared registrations.</summary>
    public static void InstallBrowser(ContainerBuilder builder, PageOptions page)
    {
        builder.Value(page);

        // The page signs its user in; the token lives as long as the page's visit, in memory only.
        builder.Single(_ => new AuthTokenRepository(new AuthTokenDatastoreTransient())).As<IAuthTokenRepository>();
        // The viewer's own settings, apart from the window's settings file.
        builder.Single<StoredPlayerSettings>().As<IPlayerSettings>();
        // Takes over ClientConfigRepository.IDataStore from the datastore that InstallShell
        // registers; ClientConfigRepository itself stays the same.
        builder.Single<ClientConfigDatastorePersistentCachedPlayerPref>().As<ClientConfigRepository.IDataStore>();
        builder.Single<LicensingViewModelWeb>();
        builder.Single<LicensingControllerWeb>();
        // Takes the place of the NetworkController that InstallAccounts registers for this
        // interface.
        builder.Single<NetworkControllerWeb>().As<INetworkController>();

        builder.Single<WorkspaceLoadingViewModelWeb>();
        builder.Single<WorkspaceLoadingControllerWeb>();
        builder.Single<CommandsViewModelWeb>();
        builder
            .Single<CommandsControllerWeb>()
            .OnActivated<CommandsControllerWeb>(
                (made, services) =>
                {
                    // The use cases are given after construction, so the controller has both
                    // command groups wired before a consumer receives it.
                    made.OnSetScenePov(services.Resolve<SetScenePointOfView>(), services.Resolve<IDisplayScene>());
                    made.OnZoom(services.Resolve<GetEntryTransform>(), services.Resolve<GetMoleculeBounds>());
                }
            );
        // Becomes the IPlaybackSource in place of ComponentsMenuViewModel, which stays registered.
        builder.Single<PlaybackViewModelWeb>().As<IPlaybackSource>();
        // The page's own order for rendering news: commands are told before playback.
        builder.Sequence<IRenderingPresenter>(typeof(CommandsViewModelWeb), typeof(PlaybackViewModelWeb));

        // Uses the page argument directly, which is the same object registered at the top of the
        // method.
        builder.Single(_ => new PageSocket(page));
    }
}
