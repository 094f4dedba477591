/*
 * Registers the server's services in the dependency container, one private method for each area,
 * all chained by AddServerAreas. Nothing is built at this point: the container makes each instance
 * when it is first asked for, so an area may depend on one that is added after it. Two helpers
 * cover the common cases: AddEndpoints registers a class under IEndpoints only, and AddResolvers
 * under both its own type and IResolvers. ServerOptions and DataFolder are asked for but not added
 * here, so the caller's collection must supply them.
 */
using Tavrel.Chemistry;
using Tavrel.Chemistry.Drawing;
using Tavrel.Chemistry.Minimization;
using Tavrel.Chemistry.Reading;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Assistant;
using Tavrel.Server.Depictions;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Jobs;
using Tavrel.Server.Media;
using Tavrel.Server.Projects;
using Tavrel.Server.Realtime;
using Tavrel.Server.Routing;
using Tavrel.Server.Sample;
using Tavrel.Server.Scenes;
using Tavrel.Server.StructureBank;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server;

/// <summary>What the server is made of. Every service is a single instance.</summary>
internal static class ServerAreas
{
    /// <summary>Most files hold one or two ligands, and each is read from its geometry by a converter of its own.</summary>
    private const int OpenBabelSpareCount = 2;

    /// <summary>
    /// The order matters only where several classes share a service type, such as IEndpoints,
    /// IResolvers or IWorkspaceContent. The container lists those in the order they were added, and
    /// a request for a single one gets the last.
    /// </summary>
    public static IServiceCollection AddServerAreas(this IServiceCollection services) =>
        services
            .AddEndpoints<RouterEndpoints>()
            .AddEndpoints<StructureBankEndpoints>()
            .AddSingleton<SmilesDepicter>()
            .AddEndpoints<DepictionEndpoints>()
            .AddAccounts()
            .AddApi()
            .AddWorkspaces()
            .AddEntries()
            .AddJobs()
            .AddScenes()
            .AddRealtime()
            .AddAssistant();

    /// <summary>
    /// The endpoints here can be reached only through IEndpoints, while the stores and limits are
    /// injected by their own types.
    /// </summary>
    private static IServiceCollection AddAccounts(this IServiceCollection services) =>
        services
            .AddSingleton<UserStore>()
            .AddSingleton<SessionStore>()
            .AddSingleton<GuessLimiter>()
            .AddSingleton<AnonymousLimits>()
            .AddSingleton(_ => new PasswordChecks())
            .AddSingleton<OnlineMembers>()
            .AddEndpoints<LoginEndpoints>()
            .AddEndpoints<NotificationEndpoints>()
            .AddEndpoints<CollaborationEndpoints>()
            .AddEndpoints<DeviceCodeEndpoints>()
            .AddEndpoints<LogUploadEndpoints>();

    /// <summary>
    /// MemoryReturn is also needed by the LoadBudget of the jobs area, so it cannot be dropped with
    /// the API alone.
    /// </summary>
    private static IServiceCollection AddApi(this IServiceCollection services) =>
        services
            .AddSingleton<Resolvers>()
            .AddSingleton<Executor>()
            .AddSingleton<AnswerTurns>()
            .AddSingleton<SubscriptionAllowance>()
            .AddSingleton<MemoryReturn>()
            .AddSingleton<UploadFolder>()
            .AddEndpoints<ApiEndpoints>();

    /// <summary>
    /// Tags and ProjectStore go through AddResolvers although their names do not say so: the
    /// instance that other services inject is the same one that is listed among the resolvers.
    /// </summary>
    private static IServiceCollection AddWorkspaces(this IServiceCollection services) =>
        services
            .AddSingleton<Access>()
            .AddSingleton<IWorkspaceAccess, Access>()
            .AddSingleton<Events>()
            .AddSingleton<WorkspaceStore>()
            .AddSingleton<WorkspaceFactory>()
            .AddSingleton<WorkspaceQueue>()
            .AddResolvers<WorkspaceResolvers>()
            .AddResolvers<UserResolvers>()
            .AddResolvers<PermissionResolvers>()
            .AddResolvers<Tags>()
            .AddResolvers<ProjectStore>()
            .AddResolvers<PresetResolvers>();

    /// <summary>
    /// Factories are used where a constructor takes plain numbers, which the container could not
    /// supply. EntryCopies is the first of two IWorkspaceContent registrations; SceneList follows
    /// with the scenes, so whoever enumerates them meets entries before scenes.
    /// </summary>
    private static IServiceCollection AddEntries(this IServiceCollection services) =>
        services
            .AddSingleton(_ => new OpenBabel(spares: OpenBabelSpareCount))
            .AddSingleton<StructureReader>()
            .AddSingleton(provider => new ModelStore(provider.GetRequiredService<ServerOptions>().ModelCacheBytes))
            .AddSingleton(provider =>
            {
                // Runs once, when the allowance is first resolved, so the limits are those that
                // the options hold at that moment.
                var options = provider.GetRequiredService<ServerOptions>();
                return new StoredAllowance(
                    options.StoredBytesPerAccount,
                    options.StoredBytesPerSource,
                    options.FreeDiskFloorBytes,
                    provider.GetRequiredService<Storage.DataFolder>()
                );
            })
            .AddSingleton<EntryStore>()
            .AddSingleton<IWorkspaceContent, EntryCopies>()
            .AddSingleton<ModelEditor>()
            .AddSingleton<FileWorkspace>()
            .AddResolvers<EntryResolvers>()
            .AddResolvers<Extraction>()
            .AddResolvers<ModelResolvers>()
            .AddResolvers<LigandResolvers>();

    /// <summary>
    /// LoadBudget combines a number from the options with the shared MemoryReturn, hence its
    /// factory. The job classes are resolvers too, and each can be injected by its own type, as the
    /// same instance.
    /// </summary>
    private static IServiceCollection AddJobs(this IServiceCollection services) =>
        services
            .AddSingleton<Minimizer>()
            .AddSingleton<LoadingStatus>()
            .AddSingleton(provider => new LoadBudget(
                provider.GetRequiredService<ServerOptions>().LoadMemoryBytes,
                provider.GetRequiredService<MemoryReturn>()
            ))
            .AddResolvers<JobBoard>()
            .AddResolvers<LoadingJobs>()
            .AddResolvers<SurfaceJobs>()
            .AddResolvers<MinimizationJobs>();

    /// <summary>
    /// EntryPlacement is registered under IEntryObserver alone, so code in the entries area can
    /// reach it without naming a class of the scenes area. Asking the container for EntryPlacement
    /// itself would fail.
    /// </summary>
    private static IServiceCollection AddScenes(this IServiceCollection services) =>
        services
            .AddSingleton<SceneStore>()
            .AddSingleton<SceneList>()
            .AddSingleton<IWorkspaceContent, SceneList>()
            .AddSingleton<IEntryObserver, EntryPlacement>()
            .AddSingleton<SceneEdits>()
            .AddSingleton<PlacementAllowance>()
            .AddSingleton<Guesses>()
            .AddSingleton<DefaultComponents>()
            .AddSingleton<DefaultComponentsRehearsal>()
            .AddSingleton<CrossEntryComponents>()
            .AddSingleton<SampleWorkspace>()
            .AddResolvers<SceneResolvers>()
            .AddResolvers<ComponentResolvers>()
            .AddResolvers<AnnotationResolvers>()
            .AddResolvers<SceneLigandResolvers>()
            .AddEndpoints<MediaEndpoints>()
            .AddEndpoints<ExportEndpoints>();

    /// <summary>
    /// RealtimeEndpoints serves as both endpoints and resolvers, so it is registered by hand: one
    /// instance under its own type, and two factories that hand out that same instance. Using
    /// AddEndpoints here would build a second one, with state apart from the first.
    /// </summary>
    private static IServiceCollection AddRealtime(this IServiceCollection services) =>
        services
            .AddSingleton<RealtimeTickets>()
            .AddSingleton<Relay>()
            .AddSingleton<RealtimeEndpoints>()
            .AddSingleton<IEndpoints>(provider => provider.GetRequiredService<RealtimeEndpoints>())
            .AddSingleton<IResolvers>(provider => provider.GetRequiredService<RealtimeEndpoints>());

    /// <summary>
    /// The transcriber is the one set in the options, or a NoTranscriber when that is null, so
    /// services that inject it get an object either way.
    /// </summary>
    private static IServiceCollection AddAssistant(this IServiceCollection services) =>
        services
            .AddSingleton<Chemistry.Tools.StructureTools>()
            .AddSingleton<ToolCatalogue>()
            .AddSingleton<ToolPins>()
            .AddSingleton<ToolRuns>()
            .AddEndpoints<ToolEndpoints>()
            .AddSingleton(provider => provider.GetRequiredService<ServerOptions>().Transcriber ?? new NoTranscriber())
            .AddSingleton<SceneAnswers>()
            .AddEndpoints<VoiceEndpoints>();

    /// <summary>
    /// The second registration forwards to the first. Registering T directly as the implementation
    /// of IResolvers would make the container build another instance, and anything T keeps in its
    /// fields would then be split between the two.
    /// </summary>
    private static IServiceCollection AddResolvers<T>(this IServiceCollection services)
        where T : class, IResolvers =>
        services.AddSingleton<T>().AddSingleton<IResolvers>(provider => provider.GetRequiredService<T>());

    /// <summary>
    /// T is not registered under its own type, so no other service can inject it. A class that must
    /// be shared needs the forwarding that AddRealtime does.
    /// </summary>
    private static IServiceCollection AddEndpoints<T>(this IServiceCollection services)
        where T : class, IEndpoints => services.AddSingleton<IEndpoints, T>();
}
