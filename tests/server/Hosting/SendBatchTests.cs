/*
 * Drives SendBatch through a real server and real web sockets. Each test registers its own
 * instance as IEndpoints, so the "/batch" route is served by the object that runs the test and
 * shares its _named sockets. The client gives orders with Say; a Converse loop on the server
 * carries them out with Send, inside or outside its batch. Hear copies the answers into a channel,
 * and Next takes them one by one under a time limit, so that silence shows as null.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Hosting;

public sealed class SendBatchTests : IEndpoints
{
    /// <summary>Long enough for a message written at once to arrive on loopback many times over.</summary>
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(300);

    [Fact]
    public async Task What_a_batch_holds_back_goes_out_in_order_when_it_lets_go_or_another_send_writes()
    {
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton<IEndpoints>(this),
            }
        );
        using var client = new ClientWebSocket();
        await client.ConnectAsync(new Uri(server.Url.Replace("http", "ws") + "/batch"), default);
        var heard = Hear(client);

        await Say(client, "hold");
        // Leaving the scope of Enter writes nothing: 1 and 2 are still held once the server has
        // handled "hold".
        Assert.Null(await Next(heard, Quiet));
        await Say(client, "let go");
        Assert.Equal("1 2", $"{await Next(heard)} {await Next(heard)}");

        await Say(client, "hold");
        Assert.Null(await Next(heard, Quiet));
        await Say(client, "send");
        // The 3 is sent outside the batch, and takes the held 1 and 2 out ahead of it.
        Assert.Equal("1 2 3", $"{await Next(heard)} {await Next(heard)} {await Next(heard)}");
        // The batch has nothing left by now, so letting go must not write 1 and 2 a second time.
        await Say(client, "let go");
        Assert.Null(await Next(heard, Quiet));
    }

    /// <summary>
    /// Ann's conversation holds a message for Carl in its batch and then stays busy, as a receive loop does that reads on
    /// a closing flood; Bob's sends Carl one in its own batch and lets go. Carl gets both at once, in order, without
    /// waiting for Ann's.
    /// </summary>
    [Fact]
    public async Task A_batch_holds_back_only_what_its_own_thread_sends()
    {
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton<IEndpoints>(this),
            }
        );
        using ClientWebSocket ann = new(),
            bob = new(),
            carl = new();
        foreach (var (client, name) in new[] { (ann, "ann"), (bob, "bob"), (carl, "carl") })
            await client.ConnectAsync(new Uri(server.Url.Replace("http", "ws") + "/batch?name=" + name), default);
        var heard = Hear(carl);
        // Connecting does not show that the server has put Carl into _named yet. His echo does, as
        // he is entered before his first message is read; without it Ann's lookup of him could
        // throw.
        await Say(carl, "here");
        Assert.Equal("here", await Next(heard));

        await Say(ann, "hold for carl");
        // Besides showing that Ann's messages are held, this wait lets them be sent before Bob's.
        // The two use separate connections, so nothing else puts their orders in sequence.
        Assert.Null(await Next(heard, Quiet));
        await Say(bob, "relay to carl");
        Assert.Equal("1 2 3", $"{await Next(heard)} {await Next(heard)} {await Next(heard)}");
        // Bob's letting go has already written what Ann held, so hers must add nothing.
        await Say(ann, "let go");
        Assert.Null(await Next(heard, Quiet));
    }

    /// <summary>
    /// Exactly one name in the query chooses the conversation that reaches other sockets; with
    /// none, or several, the socket talks only to itself.
    /// </summary>
    void IEndpoints.Map(IEndpointRouteBuilder routes) =>
        routes.Map(
            "/batch",
            context =>
                SocketConnection.Serve(
                    context,
                    1000,
                    socket => context.Request.Query["name"] is [{ } name] ? Converse(name, socket) : Converse(socket)
                )
        );

    /// <summary>
    /// Shared by the conversations of one test, which run at the same time, so it is read and
    /// written only under its lock. A name used again replaces the earlier socket.
    /// </summary>
    private readonly Dictionary<string, SocketConnection> _named = [];

    /// <summary>Sends to the named other socket, within this conversation's batch.</summary>
    private async Task Converse(string name, SocketConnection socket)
    {
        lock (_named)
            _named[name] = socket;
        // Made once for the conversation and not per message, so that what one order holds a later
        // "let go" can release.
        var batch = new SendBatch();
        while (await socket.Receive() is { } message)
        {
            // A name that has not connected throws KeyNotFoundException, which ends the
            // conversation of the one who asked.
            SocketConnection Named(string other)
            {
                lock (_named)
                    return _named[other];
            }
            // "hold for carl" splits into three words, the last of which is bound to other. Orders
            // that match no case are passed over.
            switch (message.Text.Split(' '))
            {
                case ["here"]:
                    Send(socket, "here");
                    break;
                case ["hold", "for", var other]:
                    using (batch.Enter())
                    {
                        Send(Named(other), "1");
                        Send(Named(other), "2");
                    }
                    break;
                case ["relay", "to", var other]:
                    using (batch.Enter())
                        Send(Named(other), "3");
                    // Comes after the scope has closed, and without a further order, so that Bob's
                    // 3 does not wait as Ann's messages do.
                    batch.LetGo();
                    break;
                case ["let", "go"]:
                    batch.LetGo();
                    break;
            }
        }
    }

    private static async Task Converse(SocketConnection socket)
    {
        var batch = new SendBatch();
        while (await socket.Receive() is { } message)
            switch (message.Text)
            {
                case "hold":
                    using (batch.Enter())
                    {
                        Send(socket, "1");
                        Send(socket, "2");
                    }
                    break;
                case "let go":
                    batch.LetGo();
                    break;
                case "send":
                    // Deliberately not within Enter: this is the other send that has to push out
                    // what is held.
                    Send(socket, "3");
                    break;
            }
    }

    private static void Send(SocketConnection socket, string text) =>
        socket.Send(new(WebSocketMessageType.Text, Encoding.UTF8.GetBytes(text)));

    private static Task Say(ClientWebSocket client, string text) =>
        client.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);

    /// <summary>What the server sends, as it comes.</summary>
    private static ChannelReader<string> Hear(ClientWebSocket client)
    {
        // Unbounded, so TryWrite finds room however late the test reads. The channel is not
        // completed when the socket closes; a reader then simply runs into its time limit.
        var heard = Channel.CreateUnbounded<string>();
        _ = Task.Run(async () =>
        {
            // Each receive is taken as one whole message, so what the server sends here has to
            // stay within 100 bytes.
            var buffer = new byte[100];
            while ((await client.ReceiveAsync(buffer, default)) is { MessageType: WebSocketMessageType.Text } part)
                heard.Writer.TryWrite(Encoding.UTF8.GetString(buffer, 0, part.Count));
        });
        return heard.Reader;
    }

    /// <returns>The next message, or null if none came within the time.</returns>
    private static async Task<string?> Next(ChannelReader<string> heard, TimeSpan? within = null)
    {
        // Without a time of its own a call waits up to Wait.Limit, for messages that must come;
        // Quiet is passed where none should.
        using var limit = new CancellationTokenSource(within ?? Wait.Limit);
        try
        {
            return await heard.ReadAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }
}
