/*
 * Checks what happens when the server's own write to a socket throws. The client sends one order,
 * the conversation answers by closing with a reason that is too long, and the test waits for
 * SocketConnection.Serve to return before it reads the errors the server logged.
 */
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Hosting;

public sealed class SocketConnectionTests : IEndpoints
{
    private readonly TaskCompletionSource _served = new(TaskCreationOptions.RunContinuationsAsynchronously);

    [Fact]
    public async Task A_write_that_fails_unexpectedly_ends_the_conversation_and_is_logged()
    {
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton<IEndpoints>(this),
            }
        );
        using var client = new ClientWebSocket();
        await client.ConnectAsync(new Uri(server.Url.Replace("http", "ws") + "/talk"), default);

        // A close reason may take 123 bytes: the socket refuses a longer one when the writer closes with it.
        await client.SendAsync(Encoding.UTF8.GetBytes("close long"), WebSocketMessageType.Text, true, default);

        // The client never closes, so Serve returning shows that the failed write itself ended the
        // conversation. Were Serve to throw, _served would stay unset and this would time out.
        await _served.Task.WaitAsync(Wait.Limit);
        Assert.True(server.Errors.TryDequeue(out var error));
        Assert.Contains("stopped writing", error);
        // With one error already taken out, this shows that the failure was logged once only.
        Assert.Empty(server.Errors);
    }

    void IEndpoints.Map(IEndpointRouteBuilder routes) =>
        routes.Map(
            "/talk",
            async context =>
            {
                await SocketConnection.Serve(context, 1000, Converse);
                _served.TrySetResult();
            }
        );

    private static async Task Converse(SocketConnection socket)
    {
        while (await socket.Receive() is { } message)
            if (message.Text == "close long")
                socket.Close(WebSocketCloseStatus.NormalClosure, new string('x', 200));
    }
}
