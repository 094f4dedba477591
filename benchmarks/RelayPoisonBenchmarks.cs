using System.Net.WebSockets;
using MemoryPack;
using Tavrel.GraphQLClient;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Benchmarks;

/// <summary>
/// A viewer of a workspace renames itself, in UTF-16, with half of a surrogate pair, which UTF-8 cannot write, and keeps
/// its socket open; then the owner joins the session again and again, each time on a fresh socket.
/// </summary>
internal sealed class RelayPoisonBenchmarks : IBenchmarkGroup
{
    private const int Joins = 20;

    public string Name => "server";

    /// <summary><c>relay.poison.joins</c>, how many of the owner's joins after the rename were not answered.</summary>
    public async Task Run()
    {
        await using var server = await ServerChild.Start(users: 2);
        var (owner, viewer) = (server.Client(0), server.Client(1));
        var workspace = (await RelayWorkspace.Run(owner, Operations.AddWorkspace(new() { Name = "Poisoned" })))
            .WorkspaceModel!
            .Id;
        // The viewer comes in by the workspace's code.
        var share = new SetWorkspaceSharingLevelInput { WorkspaceId = workspace, SharingLevel = 1 };
        var code = (await RelayWorkspace.Run(owner, Operations.SetWorkspaceSharingLevel(share)))
            .WorkspaceCodeModel!
            .Code;
        await RelayWorkspace.Run(viewer, Operations.GetWorkspaceIdByCode(code));

        using var poisoner = await Connect(server, viewer);
        if (await Join(poisoner, workspace) is not SessionSnapshot { LocalParticipantId: var id })
            throw new InvalidOperationException("The viewer was not let in.");
        var rename = new ParticipantPropertyDelta(id, [new DisplayNameChange("A\ud800B")]);
        await Send(poisoner, MemoryPackSerializer.Serialize<IClientMessage>(rename, MemoryPackSerializerOptions.Utf16));

        var unanswered = 0;
        for (var i = 0; i < Joins; i++)
        {
            using var joiner = await Connect(server, owner);
            unanswered += await Join(joiner, workspace) is SessionSnapshot ? 0 : 1;
            // The viewer stays, as one that pings would.
            await Send(poisoner, BinaryRecords.Encode<IClientMessage>(new Ping(i)));
        }
        if (poisoner.State != WebSocketState.Open)
            throw new InvalidOperationException("The viewer's socket was closed, which ends what it spoiled.");
        Figure.Print("relay.poison.joins", unanswered, "joins");
    }

    private static async Task<ClientWebSocket> Connect(ServerChild server, GqlClient user)
    {
        var ticket = await RelayWorkspace.Run(user, Operations.ConnectToRealtime());
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        var address = new UriBuilder(server.Url + "/realtime") { Scheme = "ws", Query = $"ticket={ticket}" };
        await socket.ConnectAsync(address.Uri, default);
        return socket;
    }

    /// <returns>The first answer that is not a pong: a snapshot, an error, or null once the relay has closed.</returns>
    private static async Task<IServerMessage?> Join(ClientWebSocket socket, Guid workspace)
    {
        await Send(socket, BinaryRecords.Encode<IClientMessage>(new JoinSession(workspace, null, "", false, null)));
        var buffer = new byte[1 << 20];
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        while (true)
        {
            var length = 0;
            ValueWebSocketReceiveResult part;
            do
            {
                part = await socket.ReceiveAsync(buffer.AsMemory(length), limit.Token);
                length += part.Count;
            } while (!part.EndOfMessage);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            if (
                BinaryRecords.Decode<IServerMessage>(buffer.AsSpan(0, length))
                is not (Pong or ConnectAck)
                    and var answer
            )
                return answer;
        }
    }

    private static Task Send(ClientWebSocket socket, byte[] message) =>
        socket.SendAsync(message, WebSocketMessageType.Binary, true, default);
}
