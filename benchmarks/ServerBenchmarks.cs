using Tavrel.Application.Accounts;
using Tavrel.Application.IO;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Protocol.Models;
using Tavrel.Testing;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Benchmarks;

/// <summary>Over real sockets, and with every change on disk before it is acknowledged.</summary>
internal sealed class ServerBenchmarks : IBenchmarkGroup
{
    public string Name => "server";

    public async Task Run()
    {
        await using var server = await ServerFixture.Start();
        var owner = new ApiClient(server, server.CreateUser());
        await EditToEvent(owner);
        await Upload(owner, "upload.1tii", "1tii.pdb.gz");
        await Upload(owner, "upload.6zu5", "6zu5.cif.gz");
        await Models(server, owner);
    }

    /// <summary>From sending a change of a scene to another user's hearing of it.</summary>
    private static async Task EditToEvent(ApiClient owner)
    {
        var workspace = await owner.AddWorkspace();
        var entry = await owner.Load(workspace, "1hpv.pdb.gz");
        var scene = (await owner.Run(Operations.QueryScenes(null, workspace)))[0].Id;
        await owner.Run(Operations.AddDefaultComponents(new() { SceneId = scene, EntrySerial = entry }));
        using var changes = await (await owner.Invite(workspace, level: 1)).Subscribe(Operations.OnSceneChanged(scene));

        await Figure.TimeAsync(
            "edit-to-event",
            () =>
                Task.WhenAll(
                    changes.Next(),
                    owner.Run(Operations.RenameScene(new() { SceneId = scene, Name = $"{Guid.NewGuid()}" }))
                )
        );
    }

    /// <summary>From sending the file to having the job's result.</summary>
    private static async Task Upload(ApiClient owner, string figure, string sample)
    {
        var workspace = await owner.AddWorkspace();
        await Figure.TimeAsync(figure, () => owner.Load(workspace, sample));
    }

    /// <summary>The client's binary read, up to its records. Within one machine an answer this large is not compressed.</summary>
    private static async Task Models(ServerFixture server, ApiClient owner)
    {
        var workspace = await owner.AddWorkspace();
        await owner.Load(workspace, "6zu5.cif.gz");
        var url = $"{server.Url}/graphql";
        using var client = new GraphQlClient(url, new DownloadProgressContext(), TimeProvider.System);
        client.Set(url, new AuthToken(owner.User.Token));
        var binary = new BinaryGqlClient(client);

        await Figure.TimeAsync(
            "models.6zu5",
            () => binary.Query<ModelsResponse>(Operations.QueryModels(workspace, null))
        );
    }
}
