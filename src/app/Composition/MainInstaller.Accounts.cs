/*
 * Registers with Autofac what signs a user in and what depends on a signed-in user: account calls,
 * auth tokens, licensing, the login and settings menus, avatars and workspace sharing.
 * InstallAccounts only records registrations; the objects are made when something resolves them,
 * or while the container is built for those marked AutoActivate. Order counts for the two token
 * stores, and InstallTokenStore keeps each store paired with its own repository.
 */
using Autofac;
using Tavrel.Adapter.Accounts;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Config;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Persistence;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Collaboration;
using Tavrel.Application.Config;
using Tavrel.Application.Workspaces;
using Tavrel.Infrastructure.Accounts;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Collaboration;
using Tavrel.Infrastructure.Config;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Spotlight;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The account service, the login session and its menus.</summary>
    private static void InstallAccounts(ContainerBuilder builder)
    {
        builder.Single<AccountApiConnector>().As<IAccountApiConnector>();
        builder.Single<AccountApiPresenter>().As<IAccountApiPresenter>();
        builder.Single<MemoryUserConfigDatastore>().As<UserConfigRepository.IDataStore>();
        builder.Single<UserConfigRepository>().As<IUserConfigRepository>();

        // The first store remembers a login across restarts and the last does not.
        InstallTokenStore<AuthTokenDatastorePersistentCached>(builder);
        // Must stay second. Autofac gives a consumer of one IAuthTokenRepository the last
        // registration, here the transient one, while a consumer of the whole collection receives
        // the persistent one first and the transient one second.
        InstallTokenStore<AuthTokenDatastoreTransient>(builder);

        builder.Single<LicensingPresenter.ViewModel>();
        builder.Single<LicensingPresenter>().As<ILicensingPresenter>();
        builder.Single<LoginMenuViewModel>();
        builder.Single<LoginMenuPresenter>().As<ILoginMenuPresenter>();
        // Made while the container is built, so it is at work before anything asks for it.
        builder.Single<LoginMenuController>().AutoActivate();
        builder.Single<NetworkController>().As<INetworkController>();

        builder.Single<ServerOptionsProvider>();
        builder.Single<ServerSwitchViewModel>();
        builder.Single<ServerSelection>();

        builder.Single<SubscriptionManager>().As<ISubscriptionManager>();
        builder.Single<ApiVersionController>();
        builder.Single<SessionPresenter>();
        builder.Single<LoginSession>();
        builder.Single<LicensingController>();

        builder.Single<SettingsViewModel>();
        builder.Single<SettingsController>();
        builder.Single<ApplicationMenuViewModel>().As<IApplicationMenuPresenter>();

        builder.Single<AvatarListModel>();
        builder.Single<AvatarListViewModel>();
        builder.Single<AvatarListPresenter>().AutoActivate();
        builder.Single<AvatarController>().AutoActivate();
        builder.Single<CollaborationViewModel>();
        builder.Single<CollaborationPresenter>().As<ICollaborationOwnPermissionPresenter>();
        builder.Single<ShareWorkspaceViewModel>();
        // Registered under its class as well as its interface, because the IWorkspacePresenter
        // sequence in InstallPresenters names the class.
        builder.Single<ShareWorkspacePresenter>().As<IShareWorkspacePresenter>().AsSelf();
        builder.Single<ShareWorkspaceController>().AutoActivate();
        builder.Single<CollaborationController>().AutoActivate();
    }

    private static void InstallTokenStore<TDatastore>(ContainerBuilder builder)
        where TDatastore : AuthTokenRepository.IDatastore
    {
        builder.Single<TDatastore>();
        // Resolves the store by its concrete type, not by IDatastore, so two calls do not mix: the
        // persistent call wraps the persistent store and the transient call wraps the transient
        // one.
        builder.Single(services => new AuthTokenRepository(services.Resolve<TDatastore>())).As<IAuthTokenRepository>();
    }
}
