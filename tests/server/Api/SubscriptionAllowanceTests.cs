using System.Text.Json;
using Tavrel.Server.Api;

namespace Tavrel.Server.Tests.Api;

/// <summary>
/// Every change is told to each of its followers before the next may begin, so what one account follows at once has a
/// bound across all its sockets, and so have its sockets; the others keep theirs.
/// </summary>
public sealed class SubscriptionAllowanceTests : ApiTests
{
    private const int PerSocket = 64;

    [Fact]
    public async Task An_account_holds_a_bounded_number_of_subscriptions_and_sockets_and_others_keep_theirs()
    {
        List<TestSocket> sockets = [];
        try
        {
            for (var i = 0; i < SubscriptionAllowance.MaxPerCaller / PerSocket; i++)
            {
                sockets.Add(await Open(Owner.User));
                Assert.Empty(await Start(sockets[^1], PerSocket));
            }

            var more = await Open(Owner.User);
            sockets.Add(more);
            Assert.Equal(
                ["An account may hold at most 512 subscriptions at once, on all its sockets."],
                await Start(more, 1)
            );
            var stranger = NewUser();
            var theirs = await stranger.AddWorkspace();
            using (var socket = await Open(stranger.User))
                Assert.Empty(await Start(socket, 1, theirs));

            // The barrier's answer says that the stop was taken, as a socket's messages are handled in order.
            await sockets[0].Send(Message(new { type = "stop", id = "0" }));
            Assert.Empty(await Start(sockets[0], 0));
            Assert.Empty(await Start(more, 1));

            while (sockets.Count < SubscriptionAllowance.MaxPerCaller)
                sockets.Add(await Open(Owner.User));
            using var refused = await Connect(Owner.User);
            Assert.Equal("An account may hold at most 512 sockets at once.", Payload(await Answer(refused)));
            sockets[^1].Dispose();
            // The server lets go of a socket once it hears that it closed.
            using var limit = new CancellationTokenSource(Wait.Limit);
            while (!await OpensAnother())
                limit.Token.ThrowIfCancellationRequested();
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }
    }

    private async Task<bool> OpensAnother()
    {
        using var socket = await Connect(Owner.User);
        return (await Answer(socket))["type"]!.GetValue<string>() == "connection_ack";
    }

    private async Task<TestSocket> Open(TestUser user)
    {
        var socket = await Connect(user);
        Assert.Equal("connection_ack", (await Answer(socket))["type"]!.GetValue<string>());
        return socket;
    }

    private async Task<TestSocket> Connect(TestUser user)
    {
        var socket = await TestSocket.Connect(Server, "/graphql", "graphql-ws");
        await socket.Send(
            Message(new { type = "connection_init", payload = new { authorization = $"Bearer {user.Token}" } })
        );
        return socket;
    }

    /// <returns>The refusals of the subscriptions started, once the server has answered each.</returns>
    private async Task<List<string>> Start(TestSocket socket, int count, Guid? workspace = null)
    {
        var query =
            $$"""subscription { onWorkspaceEvent(workspaceIdFilter: "{{workspace ?? Workspace}}") { __typename } }""";
        var first = Guid.NewGuid();
        for (var i = 0; i < count; i++)
            await socket.Send(
                Message(
                    new
                    {
                        type = "start",
                        id = i == 0 && count == PerSocket ? "0" : $"{first}-{i}",
                        payload = new { query },
                    }
                )
            );
        // A start that the server refuses whatever it holds: what it says comes after its answer to all that came before.
        await socket.Send(
            Message(
                new
                {
                    type = "start",
                    id = "barrier",
                    payload = new { },
                }
            )
        );
        List<string> refusals = [];
        while (await Answer(socket) is { } message)
        {
            if (message["id"]?.GetValue<string>() == "barrier")
                return refusals;
            if (message["type"]!.GetValue<string>() == "error")
                refusals.Add(Payload(message));
        }

        throw new InvalidOperationException("The server closed the socket.");
    }

    /// <summary>The next message that is not a keep-alive.</summary>
    private static async Task<System.Text.Json.Nodes.JsonNode> Answer(TestSocket socket)
    {
        while (true)
        {
            var message =
                await socket.Receive() ?? throw new InvalidOperationException("The server closed the socket.");
            if (message["type"]!.GetValue<string>() != "ka")
                return message;
        }
    }

    private static string Payload(System.Text.Json.Nodes.JsonNode message) =>
        message["payload"]!["message"]!.GetValue<string>();

    private static string Message(object message) => JsonSerializer.Serialize(message);
}
