using System.Net;
using System.Text;
using System.Text.Json;
using Tavrel.Protocol.Models;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Api;

/// <summary>
/// A large answer takes a turn by account and by address from its encoding to its last byte, so that one caller's many
/// whole-workspace reads hold neither the server's memory nor every place; a small read never waits, and a client that
/// stops reading gives its turn up once its answer has waited longer than its size allows.
/// </summary>
public sealed class AnswerTurnTests : ApiTests
{
    private const string Models = "query ($wid: UUID) { models(workspaceId: $wid) { id } }";

    private readonly FakeClock _time = new(DateTimeOffset.UtcNow);

    protected override ServerOptions Configure(ServerOptions options) => options with { Time = _time };

    [Fact]
    public async Task One_callers_large_reads_take_turns_beside_others_and_a_stalled_one_gives_its_turn_up()
    {
        // A ribosome: its answer is larger than the sockets' buffers, so a client that reads none of it holds it.
        await Owner.Load(Workspace, "6zu5.cif.gz");
        var viewer = await Owner.Invite(Workspace, level: 1);
        var small = NewUser();
        var theirs = await small.AddWorkspace();
        await small.Load(theirs, "1ubi.pdb.gz");

        List<StalledRead> many = [];
        try
        {
            for (var i = 0; i < 3; i++)
                many.Add(await Read(Server, Owner.User, IPAddress.Parse("127.0.0.2"), Workspace));
            await Wait.Until(() => many.Count(read => read.IsAnswered) >= 2);
            using var another = await Read(Server, viewer.User, IPAddress.Parse("127.0.0.3"), Workspace);
            await Wait.Until(() => another.IsAnswered);
            // Every place is held, and a small read needs none.
            var ubiquitin = await small.Run(Operations.GetModel(theirs, 1, 1));

            Assert.Equal(683, ubiquitin.Single().Atoms!.Length);
            Assert.Equal(2, many.Count(read => read.IsAnswered));

            _time.Advance(TimeSpan.FromMinutes(10));
            var waiting = many.Single(read => !read.IsAnswered);
            await Wait.Until(() => waiting.IsAnswered);
            Assert.All(many.Where(read => read != waiting), read => Assert.True(read.WasDropped));
        }
        finally
        {
            many.ForEach(read => read.Dispose());
        }
    }

    /// <summary>
    /// A client that stops reading falls behind the least rate once the sockets' buffers are full, a few megabytes of a
    /// ribosome's answer: it is dropped then, not only once its whole answer's time has passed, which a staller that
    /// reads a byte now and then would otherwise hold its turn for, some minutes a large answer.
    /// </summary>
    [Fact]
    public async Task A_stalled_large_read_is_dropped_once_it_falls_behind_not_once_its_whole_time_has_passed()
    {
        await Owner.Load(Workspace, "6zu5.cif.gz");
        using var stalled = await Read(Server, Owner.User, IPAddress.Parse("127.0.0.2"), Workspace);
        await Wait.Until(() => stalled.IsAnswered);
        Assert.InRange(stalled.Length, 12 << 20, int.MaxValue);

        // Half of what the whole answer is allowed: 30 s of grace and its length at 64 KB a second.
        _time.Advance(TimeSpan.FromSeconds(30 + stalled.Length / 2.0 / (64 << 10)));

        Assert.True(stalled.WasDropped);
    }

    /// <summary>A binary read of a workspace's models whose client takes in the answer's first bytes and then nothing.</summary>
    private static Task<StalledRead> Read(ServerFixture server, TestUser user, IPAddress source, Guid workspace)
    {
        var body = JsonSerializer.Serialize(new { query = Models, variables = new { wid = workspace } });
        return StalledRead.Ask(
            server,
            source,
            $"POST /graphql HTTP/1.1\r\nHost: tavrel\r\nAuthorization: Bearer {user.Token}\r\n"
                + $"Accept: {GqlResponse.MediaType}\r\nContent-Type: application/json\r\n"
                + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"
        );
    }
}
