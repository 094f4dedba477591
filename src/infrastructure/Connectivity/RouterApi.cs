/*
 * Fetches the routes for one build from the router and turns the outcome into a Result. Once on
 * the thread pool, a refused request, an unreadable answer or an exception comes back as a
 * failure, so callers check the Result instead of catching.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Common;
using Tavrel.Application.Web;
using Tavrel.Infrastructure.Accounts;

namespace Tavrel.Infrastructure.Connectivity;

/// <summary>Asks the router which services serve this build.</summary>
public sealed class RouterApi(string url, string buildId, IHttpClientFactory httpClientFactory)
{
    private static readonly TimeSpan RequestLimit = TimeSpan.FromSeconds(10);

    public readonly record struct Response(bool Success, [property: JsonPropertyName("results")] Routes? Routes);

    public async Task<Result<Routes>> GetRoutes()
    {
        await AsyncThreading.SafeSwitchToThreadPool();
        try
        {
            var client = httpClientFactory.Get("RouterAPI", timeout: RequestLimit);
            using var response = await client.Get($"{url}/tavrel-build-config/{buildId}");
            // A bad status ends here, before its body is parsed as an answer.
            if (!response.IsStatusCodeOk())
                return Result<Routes>.Fail(new HttpRequestException(response.ReasonPhrase()));

            var body = await response.ReadAsStringAsync();
            var answer = JsonSerializer.Deserialize(body, AccountJson.Default.Response);
            // Success without results gives default Routes, not a failure; without success, the
            // body goes into the error to show what the router said.
            return answer.Success
                ? answer.Routes.GetValueOrDefault()
                : Result<Routes>.Fail(new InvalidDataException("Failed getting routes: " + body));
        }
        catch (Exception error)
        {
            return Result<Routes>.Fail(error);
        }
    }
}
