/*
 * Registers the clients of the workspace server and the repositories built on them. GraphQL covers
 * models, workspaces, projects, scenes and permissions; REST clients cover annotation media,
 * trajectories and exports. Callers depend on application interfaces, often with one registration
 * serving both a repository and a query interface. Two REST clients have a cache in front for
 * reading.
 */
using Autofac;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.LigandEditing;
using Tavrel.Adapter.Persistence;
using Tavrel.Adapter.Projects;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Models;
using Tavrel.Application.Persistence;
using Tavrel.Application.Projects;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Web;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Persistence.REST;
using Tavrel.Infrastructure.Subscriptions;
using IHttpClientFactory = Tavrel.Application.Web.IHttpClientFactory;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The workspace server's clients and the repositories on them.</summary>
    private static void InstallRemoteStorageBindings(ContainerBuilder builder)
    {
        builder.Single<ConvertersContainer>();
        builder.Single<HttpClientFactory>().As<IHttpClientFactory>();
        builder.Single<SubscriptionFactory>().As<ISubscriptionFactory>();
        // Reading WorkspaceApiAddress makes ConnectivityViewModel first, and so calls its
        // Initialize. Resolving this client, or anything that depends on it, therefore starts
        // connectivity too.
        builder.Single(services => new GraphQlClient(
            services.Resolve<ConnectivityViewModel>().WorkspaceApiAddress,
            services.Resolve<DownloadProgressContext>(),
            services.Resolve<TimeProvider>()
        ));
        builder.Single<BinaryGqlClient>();
        builder.Single<ApiVersionGetter>().As<IApiVersionGetter>();

        // One registration answers for both interfaces, so code that only reads can ask for
        // IModelQuery and be kept from the repository's other members.
        builder.Single<GqlModelRepository>().As<IModelRepository, IModelQuery>();
        builder.Single<GqlFrameWindowQuery>().As<IFrameWindowQuery>();
        builder
            .Single<GqlMolecularSurfaceRepository>()
            .As<IMolecularSurfaceQuery, IElectrostaticMolecularSurfaceQuery>();
        builder.Single<MinimizationConnector>().As<IMinimizationConnector>();

        // Two layers: the GraphQL datastore is registered under the interface nested in
        // WorkspaceRepository, and callers use the repository. Projects below follow the same
        // pattern.
        builder.Single<GqlWorkspaceDatastore>().As<WorkspaceRepository.IDatastore>();
        builder.Single<WorkspaceRepository>().As<IWorkspaceRepository, IWorkspaceQuery>();
        builder.Single<GqlWorkspaceLoadEstimateQuery>().As<IWorkspaceLoadEstimateQuery>();
        builder.Single<GqlWorkspaceCodeRepository>().As<IWorkspaceCodeRepository>();
        builder.Single<GqlActiveWorkspaceRepository>().As<IActiveWorkspaceRepository>();
        builder.Single<GqlPermissionRepository>().As<IPermissionRepository>();
        builder.Single<GqlLigandRepository>().As<ILigandRepository>();

        builder.Single<GqlProjectDatastore>().As<ProjectRepository.IDatastore>();
        builder.Single<ProjectRepository>().As<IProjectRepository, IProjectQuery>();
        builder.Single<ProjectQueryRepository>().As<IProjectQueryRepository>();
        builder.Single<GqlLigandTablePresetRepository>().As<ILigandTablePresetRepository>();

        builder.Single<GqlSceneRepository>().As<ISceneRepository, ISceneQuery>();
        // Registered under its class alone, so a consumer of IImageAnnotationQuery gets the cache
        // below and not this client.
        builder.Single<ImageAnnotationRestClient>();
        // Wraps the REST client and takes the TimeProvider, which lets a test supply its own
        // clock.
        builder
            .Single(scope => new ImageTextureCache(
                scope.Resolve<ImageAnnotationRestClient>(),
                scope.Resolve<TimeProvider>()
            ))
            .As<IImageAnnotationQuery>();
        // Sound is split by direction: updates go to the REST client, while queries go to the
        // audio cache registered next, which wraps the same client.
        builder.Single<SoundAnnotationRestClient>().As<ISoundAnnotationUpdate>();
        builder
            .Single(scope => new SoundAnnotationAudioCache(scope.Resolve<SoundAnnotationRestClient>()))
            .As<ISoundAnnotationQuery>();
        // Unlike images and sound, both reading and updating go to the client with no cache
        // between.
        builder.Single<PlaybackAnnotationRestClient>().As<IPlaybackAnnotationQuery, IPlaybackAnnotationUpdate>();
        builder.Single<TrajectoryRestClient>().As<ITrajectoryQuery>();
        builder.Single<WorkspaceExportRestClient>().As<IWorkspaceExportClient>();
    }
}
