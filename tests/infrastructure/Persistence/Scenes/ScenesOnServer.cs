/*
 * Starts a server for a test and gives derived classes a scene repository that reaches it over
 * GraphQL as a newly created user. InitializeAsync builds a chain in which later steps need
 * earlier ones: server, user, client, repository, workspace, first scene. Repository calls come
 * back as results, which the extension methods at the end turn into the value or the error text.
 * Selected evaluates a component's filter locally, on sample models it reads itself.
 */
using Tavrel.Application.Accounts;
using Tavrel.Application.IO;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Tests.Persistence.GraphQL;

namespace Tavrel.Infrastructure.Tests.Persistence.Scenes;

/// <summary>The real scene repository on a fresh server, as the owner of one empty workspace.</summary>
public abstract class ScenesOnServer : IAsyncLifetime
{
    /// <summary>
    /// Connect adds its clients here, so that DisposeAsync also closes the extra ones a test opens
    /// with other tokens.
    /// </summary>
    private readonly List<GraphQlClient> _clients = [];

    protected ServerFixture Server { get; private set; } = null!;
    protected ApiClient Owner { get; private set; } = null!;
    protected GraphQlClient Client { get; private set; } = null!;
    protected GqlSceneRepository Scenes { get; private set; } = null!;
    protected WorkspaceId Workspace { get; private set; }

    /// <summary>The scene that the workspace came with.</summary>
    protected SceneId First { get; private set; }

    public async Task InitializeAsync()
    {
        Server = await ServerFixture.Start();
        Owner = new ApiClient(Server, Server.CreateUser());
        Client = Connect(Owner.User.Token);
        Scenes = new GqlSceneRepository(Client, new());
        Workspace = new(await Owner.AddWorkspace());
        // Fails the setup at once unless the new workspace holds exactly one scene.
        First = Assert.Single(await Scenes.Query(workspaceId: Workspace)).Id;
    }

    /// <summary>
    /// An override must call this one too, or the clients and the server stay open. Clients go
    /// before the server they talk to.
    /// </summary>
    public virtual async Task DisposeAsync()
    {
        _clients.ForEach(client => client.Dispose());
        await Server.DisposeAsync();
    }

    protected GraphQlClient Connect(string token)
    {
        var client = new GraphQlClient($"{Server.Url}/graphql", new DownloadProgressContext(), TimeProvider.System);
        client.Set(client.Url, new AuthToken(token));
        _clients.Add(client);
        return client;
    }

    protected async Task<EntrySerial> Load(string sample) => new(await Owner.Load(Workspace, sample));

    protected Task<Scene> Read(SceneId? id = null) => Scenes.Get(id ?? First).Done();

    protected async Task<string[]> ComponentNames(SceneId? id = null) =>
        [.. (await Read(id)).GetComponents().Select(component => component.Name)];

    /// <summary>What a component selects of entries that were loaded from these samples, in this order.</summary>
    protected static IReadOnlyList<AtomReference> Selected(Scene scene, string component, params string[] samples)
    {
        var builder = new AtomFilteringBuilder();
        foreach (var (index, sample) in samples.Index())
        {
            // Serials count from 1 in the order of the samples: with two samples, the models of
            // the second go in under 2.
            foreach (var model in Samples.Read(sample).Models)
                model.AddTo(builder, new(index + 1), sample);
        }

        return new AtomFilteringVisitor(
            builder.Build(),
            scene.GetTransforms(),
            scene.GetModelSerials(),
            new GridSpatialSearchFactory()
        ).Evaluate(scene.Component(component).Filter);
    }
}

internal static class SceneAssertions
{
    public static async Task<T> Done<T>(this Task<Result<T>> request) => (await request).OrThrow();

    /// <summary>
    /// Takes the innermost exception's message, so wrappers around the cause do not matter. A
    /// request that succeeds has no failure to read.
    /// </summary>
    public static async Task<string> Refused<T>(this Task<Result<T>> request) =>
        (await request).Failure().GetBaseException().Message;

    /// <summary>
    /// Single throws if no component has the name or if two share it.
    /// </summary>
    public static Component Component(this Scene scene, string name) =>
        scene.GetComponents().Single(component => component.Name == name);
}
