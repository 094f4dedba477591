using System.Net.WebSockets;
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

/// <summary>The socket that a logged-in client keeps open. Its first frame is the bare token.</summary>
internal sealed class NotificationEndpoints(SessionStore sessions, OnlineMembers members, TimeProvider time)
    : IEndpoints
{
    private static readonly TimeSpan TokenLimit = TimeSpan.FromSeconds(30);

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet(
            "/",
            context =>
                context.WebSockets.IsWebSocketRequest
                    ? SocketConnection.Serve(context, AccountFrame.MaxBytes, Converse)
                    : context.Response.WriteAsync($"Tavrel server. Join with --routes-url={context.BaseUrl()}\n")
        );

    private async Task Converse(SocketConnection socket)
    {
        if (await ReceiveToken(socket) is not { } token)
            return;

        // A logout only closes the socket. The client that logged out stays away; another one that shares the token
        // comes back and is told below. Subscribing first leaves no gap in which a logout would be missed.
        var sessionId = Secrets.Hash(token);
        sessions.Ended += CloseIfOwn;
        try
        {
            if (sessions.Find(token) is { } session)
                await KeepOnline(socket, new OnlineMembers.Presence(session));
            else
                socket.SendJson(new Signal("FORCE_LOGOUT"));
        }
        finally
        {
            sessions.Ended -= CloseIfOwn;
            members.Leave(socket);
        }

        void CloseIfOwn(Session ended)
        {
            if (ended.Id == sessionId)
                socket.Close(WebSocketCloseStatus.NormalClosure, "Logged out.");
        }
    }

    private async Task<string?> ReceiveToken(SocketConnection socket)
    {
        using var deadline = time.CreateTimer(
            _ => socket.Close(WebSocketCloseStatus.PolicyViolation, "No token was sent."),
            null,
            TokenLimit,
            Timeout.InfiniteTimeSpan
        );
        return (await socket.Receive())?.Text;
    }

    private async Task KeepOnline(SocketConnection socket, OnlineMembers.Presence presence)
    {
        members.Announce(socket, presence);
        while (await socket.Receive() is { } message)
        {
            var frame = AccountFrame.Parse(message);
            if (frame.Type == "WORKSPACE_ID")
                presence = presence with
                {
                    Workspace = Guid.TryParse(frame.Data, out var id) ? new WorkspaceId(id) : null,
                };
            // An announced level is only a cue: the member list takes the true one from the workspaces.
            if (frame.Type is "WORKSPACE_ID" or "WORKSPACE_PERMISSION")
                members.Announce(socket, presence);
        }
    }
}
