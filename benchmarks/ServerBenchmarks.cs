using System.Diagnostics;
using System.Net;
using System.Text;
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
        await EditsOfMany(server);
        await LoadBesideStall(server, owner);
    }

    /// <summary>The 99th percentile of an acknowledged edit's time, while 200 clients edit as fast as they can.</summary>
    private static async Task EditsOfMany(ServerFixture server)
    {
        const int clients = 200;
        var duration = TimeSpan.FromSeconds(20);
        var scenes = await Task.WhenAll(
            Enumerable
                .Range(0, clients)
                .Select(async _ =>
                {
                    var editor = new ApiClient(server, server.CreateUser());
                    var workspace = await editor.AddWorkspace();
                    var scene = await editor.Run(Operations.AddScene(new() { WorkspaceId = workspace }));
                    return (editor, scene.SceneModel!.Id);
                })
        );

        var start = Stopwatch.GetTimestamp();
        var times = await Task.WhenAll(
            scenes.Select(async pair =>
            {
                var (editor, scene) = pair;
                var own = new List<double>();
                while (Stopwatch.GetElapsedTime(start) < duration)
                {
                    var sent = Stopwatch.GetTimestamp();
                    await editor.Run(Operations.RenameScene(new() { SceneId = scene, Name = $"{own.Count}" }));
                    own.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
                }

                return own;
            })
        );

        var sorted = times.SelectMany(own => own).Order().ToList();
        Figure.Print($"edit.p99.{clients}", sorted[(int)(sorted.Count * 0.99)], "ms");
        Figure.Print($"edit.rate.{clients}", sorted.Count / duration.TotalSeconds, "/s");
    }

    /// <summary>
    /// A load of 1ubi, while another user's three files keep Open Babel as busy as its limit allows. That user is of
    /// another host: one host's accounts share what one account may hold.
    /// </summary>
    private static async Task LoadBesideStall(ServerFixture server, ApiClient owner)
    {
        var stranger = new ApiClient(server, server.CreateUser(), IPAddress.Parse("127.0.0.2"));
        var theirs = await stranger.AddWorkspace();
        var stalls = await Task.WhenAll(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    stranger.Run(
                        Operations.LoadMolecules(
                            new($"stall{i}.pdb", new MemoryStream(Encoding.UTF8.GetBytes(StallingFiles.Pdb))),
                            theirs
                        )
                    )
                )
        );

        var workspace = await owner.AddWorkspace();
        var clock = Stopwatch.StartNew();
        await owner.Load(workspace, "1ubi.pdb.gz");
        Figure.Print("load.beside-stall", clock.Elapsed.TotalMilliseconds, "ms");
        foreach (var stall in stalls)
            await stranger.OutcomeOfLoad(stall.Id);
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
            () => binary.Query<ModelsResponse>(Operations.QueryModels(workspace, null, null))
        );
    }
}
