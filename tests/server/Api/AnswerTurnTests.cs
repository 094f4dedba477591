using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Protocol.Models;

namespace Tavrel.Server.Tests.Api;

/// <summary>
/// A large answer takes a turn by account and by address from its encoding to its last byte, so that one caller's many
/// whole-workspace reads hold neither the server's memory nor every place; a small read never waits, and a client that
/// stops reading gives its turn up once its answer has waited longer than its size allows.
/// </summary>
public sealed class AnswerTurnTests : ApiTests
{
    private const string Models = "query ($wid: UUID) { models(workspaceId: $wid) { id } }";

    private readonly FakeTimeProvider _time = new(DateTimeOffset.UtcNow);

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
                many.Add(await StalledRead.Ask(Server, Owner.User, IPAddress.Parse("127.0.0.2"), Workspace));
            await Wait.Until(() => many.Count(read => read.IsAnswered) >= 2);
            using var another = await StalledRead.Ask(Server, viewer.User, IPAddress.Parse("127.0.0.3"), Workspace);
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

    /// <summary>A binary read of a workspace's models whose client takes in the answer's first bytes and then nothing.</summary>
    private sealed class StalledRead : IDisposable
    {
        private readonly TcpClient _client;
        private readonly Task<string> _start;

        private StalledRead(TcpClient client)
        {
            _client = client;
            _start = Task.Run(async () =>
            {
                var start = new byte[1024];
                return Encoding.ASCII.GetString(start, 0, await client.GetStream().ReadAsync(start));
            });
        }

        public bool IsAnswered => _start.IsCompletedSuccessfully && _start.Result.StartsWith("HTTP/1.1 200");

        /// <summary>
        /// Whether the server ended the connection before the whole answer: the client reads on to its end, which a
        /// whole answer would not have, as the connection is kept for the next request.
        /// </summary>
        public bool WasDropped
        {
            get
            {
                var head = _start.Result;
                var length = long.Parse(head.Split("Content-Length: ")[1].Split("\r\n")[0]);
                var (buffer, read) = (new byte[1 << 20], (long)(head.Length - head.IndexOf("\r\n\r\n") - 4));
                _client.ReceiveTimeout = (int)Wait.Limit.TotalMilliseconds;
                try
                {
                    while (_client.GetStream().Read(buffer) is > 0 and var count)
                        read += count;
                }
                catch (IOException exception)
                    when (exception.InnerException is SocketException { SocketErrorCode: not SocketError.TimedOut })
                {
                    // Reset by the server.
                }

                return read < length;
            }
        }

        public static async Task<StalledRead> Ask(ServerFixture server, TestUser user, IPAddress source, Guid workspace)
        {
            var client = new TcpClient(new IPEndPoint(source, 0)) { ReceiveBufferSize = 4096 };
            try
            {
                var url = new Uri(server.Url);
                await client.ConnectAsync(url.Host, url.Port);
                var body = JsonSerializer.Serialize(new { query = Models, variables = new { wid = workspace } });
                await client
                    .GetStream()
                    .WriteAsync(
                        Encoding.UTF8.GetBytes(
                            $"POST /graphql HTTP/1.1\r\nHost: tavrel\r\nAuthorization: Bearer {user.Token}\r\n"
                                + $"Accept: {GqlResponse.MediaType}\r\nContent-Type: application/json\r\n"
                                + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"
                        )
                    );
                return new StalledRead(client);
            }
            catch
            {
                client.Dispose();
                throw;
            }
        }

        public void Dispose() => _client.Dispose();
    }
}
