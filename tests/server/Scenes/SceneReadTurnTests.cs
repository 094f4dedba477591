using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Scenes;

/// <summary>
/// A read of scenes that store megabytes takes a turn by account and by address, as a large read of models does, so
/// that one caller's many reads of a large workspace's scenes hold neither the server's memory nor every place.
/// </summary>
[Collection(nameof(Api.RequestValueTests))]
public sealed class SceneReadTurnTests : ApiTests
{
    /// <summary>Each anchor names this many atoms: four such notes store some 16 MB, more than the sockets hold.</summary>
    private const int AnchoredAtoms = 200_000;

    private const string Scenes =
        "query ($wid: UUID) { scenes(workspaceId: $wid) { id annotations { serial anchor { atoms entries models } } } }";

    [Fact]
    public async Task One_callers_large_scene_reads_take_turns_and_a_small_read_never_waits()
    {
        await AnnotateFourTimes();
        var small = NewUser();
        var theirs = await small.AddWorkspace();
        await small.Load(theirs, "1ubi.pdb.gz");

        List<StalledRead> many = [];
        try
        {
            for (var i = 0; i < 3; i++)
                many.Add(await Read(Owner.User, IPAddress.Parse("127.0.0.2")));
            await Wait.Until(() => many.Count(read => read.IsAnswered) >= 2);

            var answer = await Ask(small.User, theirs);

            Assert.NotEmpty(answer!["data"]!["scenes"]!.AsArray());
            Assert.Equal(2, many.Count(read => read.IsAnswered));
        }
        finally
        {
            many.ForEach(read => read.Dispose());
        }
    }

    /// <summary>Held is measured after a full collection: what stays is kept by something, not garbage.</summary>
    [Fact]
    public async Task Many_large_scene_reads_at_once_leave_nothing_held_once_they_are_answered()
    {
        await AnnotateFourTimes();
        Assert.NotNull(await Ask(Owner.User, Workspace));
        var before = Api.RequestValueTests.Held();

        // Read as they come and dropped, so that what the client would keep of them is not counted.
        var answered = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Drop(Owner.User, Workspace)));

        Assert.All(answered, bytes => Assert.InRange(bytes, 4 << 20, long.MaxValue));
        var held = Api.RequestValueTests.Held() - before;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        while (held > 64 << 20 && !patience.IsCancellationRequested)
        {
            await Task.Delay(50, CancellationToken.None);
            held = Api.RequestValueTests.Held() - before;
        }

        Assert.InRange(held, long.MinValue, 64 << 20);
    }

    private async Task<long> Drop(TestUser user, Guid workspace)
    {
        var body = JsonSerializer.Serialize(new { query = Scenes, variables = new { wid = workspace } });
        using var request = new HttpRequestMessage(HttpMethod.Post, "/graphql")
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        using var response = await Server.Http(user).SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        await using var answer = await response.Content.ReadAsStreamAsync();
        var (buffer, total) = (new byte[81920], 0L);
        for (int read; (read = await answer.ReadAsync(buffer)) > 0; )
            total += read;
        return total;
    }

    /// <summary>The owner's first scene gets four notes of some 4 MB each.</summary>
    private async Task AnnotateFourTimes()
    {
        await Owner.Load(Workspace, "1ubi.pdb.gz");
        var scene = (await Ask(Owner.User, Workspace))!["data"]!["scenes"]![0]!["id"]!.GetValue<string>();
        for (var note = 0; note < 4; note++)
            Assert.Null(await Annotate(scene, note));
    }

    /// <returns>The first refusal of the change, or null.</returns>
    private async Task<string?> Annotate(string scene, int note)
    {
        var anchor = new
        {
            eAnchorType = "ATOM",
            offset = new
            {
                x = 0,
                y = 0,
                z = 0,
            },
            entries = Enumerable.Repeat(1, AnchoredAtoms),
            atoms = Enumerable.Range(1, AnchoredAtoms),
            models = Enumerable.Repeat(1, AnchoredAtoms),
        };
        var body = JsonSerializer.Serialize(
            new
            {
                query = "mutation ($input: AddTextAnnotationsInput!) { addTextAnnotations(input: $input) { errors { ... on ResultError { message } } } }",
                variables = new
                {
                    input = new
                    {
                        sceneId = scene,
                        annotations = new[]
                        {
                            new
                            {
                                text = $"note {note}",
                                size = 1,
                                color = 0,
                                serial = note + 1,
                                anchor,
                            },
                        },
                    },
                },
            }
        );
        var answer = await Post(Owner.User, body);
        return answer?["data"]?["addTextAnnotations"]?["errors"]?[0]?["message"]?.GetValue<string>();
    }

    private Task<JsonNode?> Ask(TestUser user, Guid workspace) =>
        Post(user, JsonSerializer.Serialize(new { query = Scenes, variables = new { wid = workspace } }));

    private async Task<JsonNode?> Post(TestUser user, string body)
    {
        using var content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await Server.Http(user).PostAsync("/graphql", content);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync());
    }

    /// <summary>A read of the workspace's scenes whose client takes in the answer's first bytes and then nothing.</summary>
    private Task<StalledRead> Read(TestUser user, IPAddress source)
    {
        var body = JsonSerializer.Serialize(new { query = Scenes, variables = new { wid = Workspace } });
        return StalledRead.Ask(
            Server,
            source,
            $"POST /graphql HTTP/1.1\r\nHost: tavrel\r\nAuthorization: Bearer {user.Token}\r\n"
                + $"Content-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"
        );
    }
}
