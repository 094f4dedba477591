/*
 * Posts a fixed GraphQL mutation, with a bearer token if there is one, and returns the ticket
 * found in the reply. HTTP errors, unreadable JSON and a reply without a ticket come back as
 * failed results, while cancellation is thrown. Calls share one HttpClient and keep no other state
 * between them.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tavrel.Application.Diagnostics;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>Asks the workspace server for a short-lived ticket to the relay.</summary>
/// <remarks>A ticket is a secret: it goes into the relay's address and nowhere else, and failures blank it.</remarks>
public static partial class RealtimeTicketFetcher
{
    /// <summary>
    /// The field named here is the one TicketData reads from the reply, so the two must change
    /// together.
    /// </summary>
    public const string MutationBody = """{"query":"mutation { connectToRealtime }"}""";

    /// <summary>
    /// Shared so that calls reuse connections; the two-minute lifetime makes the pool reconnect,
    /// and so notice a changed DNS address.
    /// </summary>
    private static readonly HttpClient Http = new(
        new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) }
    );

    /// <param name="graphQlUrl">The GraphQL endpoint, ending in "/graphql".</param>
    /// <param name="bearerToken">Empty when nobody is logged in.</param>
    /// <exception cref="OperationCanceledException">The token was cancelled.</exception>
    public static async Task<Result<string>> FetchAsync(
        string graphQlUrl,
        string bearerToken,
        CancellationToken cancellation = default
    )
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, graphQlUrl)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(MutationBody))
            {
                Headers = { { "Content-Type", "application/json" } },
            },
        };
        if (bearerToken.Length > 0)
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {bearerToken}");

        string body;
        try
        {
            using var response = await Http.SendAsync(request, cancellation);
            // Throws HttpRequestException on an error status, so a 500 takes the same path as a
            // refused connection.
            response.EnsureSuccessStatusCode();
            body = await response.Content.ReadAsStringAsync(cancellation);
        }
        catch (HttpRequestException error)
        {
            return Failed($"connectToRealtime HTTP failed: {error.Message}");
        }

        try
        {
            // GraphQL can report an error under a success status: {"data":null} parses, yields
            // null here and becomes a failure.
            var ticket = JsonSerializer.Deserialize(body, TicketJson.Default.TicketResponse)?.Data?.ConnectToRealtime;
            return string.IsNullOrEmpty(ticket)
                ? Failed($"connectToRealtime response missing ticket: {Secrets.BlankInBody(body)}")
                : ticket;
        }
        catch (JsonException error)
        {
            return Failed(
                $"connectToRealtime response parse failed: {error.Message}; body={Secrets.BlankInBody(body)}"
            );
        }
    }

    /// <summary>
    /// Carries the message text alone; the exception that caused the failure is not attached.
    /// </summary>
    private static Result<string> Failed(string message) => Result<string>.Fail(new InvalidOperationException(message));

    /// <summary>
    /// Nullable at both levels, since the deserializer leaves null for a property the reply lacks.
    /// </summary>
    public sealed record TicketResponse([property: JsonPropertyName("data")] TicketData? Data);

    public sealed record TicketData([property: JsonPropertyName("connectToRealtime")] string? ConnectToRealtime);

    [JsonSerializable(typeof(TicketResponse))]
    private sealed partial class TicketJson : JsonSerializerContext;
}
