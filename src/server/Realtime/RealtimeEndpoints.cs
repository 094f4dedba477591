/*
 * Trades a login's session for a short-lived ticket through a mutation, then takes that ticket
 * from the socket's query and either hands the connection to the relay or refuses and closes it.
 */
using System.Net;
using System.Net.WebSockets;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Realtime;

/// <summary>The relay's socket at "/realtime?ticket=", and the mutation that hands out tickets.</summary>
internal sealed class RealtimeEndpoints(RealtimeTickets tickets, Relay relay) : IEndpoints, IResolvers
{
    public const string Path = "/realtime";

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet(
            Path,
            context =>
                SocketConnection.Serve(
                    context,
                    RelayLimits.MaxMessageBytes,
                    socket => Converse(socket, context.Request.Query["ticket"], context.Connection.RemoteIpAddress),
                    tooBigReason: RelayTexts.FrameTooLarge,
                    maxQueuedBytes: RelayLimits.MaxQueuedBytes
                )
        );

    public void Map(Resolvers api) => api.Mutation("connectToRealtime", call => tickets.Issue(call.Session));

    private Task Converse(SocketConnection socket, string? ticket, IPAddress? peer)
    {
        // Redeeming removes the ticket, so a connection that drops after this needs a new one.
        var (session, refusal) = tickets.Redeem(ticket);
        if (session is not null)
            return relay.Serve(socket, session, peer);

        // A ticket first presented after 40 seconds is past its 30-second lifetime and reads as
        // expired; one already used is no longer found and reads as invalid.
        var text = refusal == RealtimeErrorCode.TicketExpired ? RelayTexts.TicketExpired : RelayTexts.TicketInvalid;
        // The error goes before the close, since a WebSocket carries no data after its close
        // frame.
        socket.Send(new(WebSocketMessageType.Binary, BinaryRecords.Encode<IServerMessage>(new Error(refusal, text))));
        socket.Close(WebSocketCloseStatus.PolicyViolation, text);
        return Task.CompletedTask;
    }
}
