using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Tavrel.Testing;

public static class ServerFixtureExtensions
{
    /// <returns>The "results" of a successful answer, or else its status and error code, as in "401 TOKEN_INVALID".</returns>
    public static async Task<JsonNode?> Post(this ServerFixture server, string path, object body, TestUser? user = null)
    {
        using var response = await server.Http(user).PostAsJsonAsync(path, body);
        return await response.Outcome();
    }

    /// <inheritdoc cref="Post"/>
    public static async Task<JsonNode?> Fetch(this ServerFixture server, string path, TestUser? user = null)
    {
        using var response = await server.Http(user).GetAsync(path);
        return await response.Outcome();
    }

    /// <inheritdoc cref="Post"/>
    public static async Task<JsonNode?> Outcome(this HttpResponseMessage response)
    {
        var answer = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        return response.IsSuccessStatusCode
            ? answer["results"]
            : $"{(int)response.StatusCode} {answer["error"]!["code"]}";
    }
}
