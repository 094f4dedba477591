/*
 * Lists, pins and runs tools over HTTP, and downloads or deletes what a run left on the server.
 * Each call takes a client from Client(), sends its request and passes the response through
 * EnsureSuccess before it uses any result. JSON answers are read with the generated ZundToolsJson
 * metadata and turned into domain objects by ZundToolMapper. A failed status surfaces as an
 * HttpRequestException, worded by the server's own detail where TryReadDetail finds one.
 */
using System.Text.Json;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Application.Tools.Zund;
using Tavrel.Application.Web;

namespace Tavrel.Infrastructure.Persistence.REST;

/// <summary>
/// The assistant's tool service. Every request reads the address and the token afresh, so a new server or user counts
/// from the next one. Names that go into a path are escaped as one segment each.
/// </summary>
public sealed class ZundToolsRestClient(ConnectivityViewModel connectivity, IHttpClientFactory httpClientFactory)
    : IZundToolsClient
{
    public const string ClientName = "ZundTools";

    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The token is read once into a local, so the value compared is the value returned. An empty
    /// token becomes null.
    /// </summary>
    private string? Token => connectivity.AuthToken.Value is var token && token != AuthToken.Empty ? token.Value : null;

    private string ApiUrl => connectivity.ZundAddress + "/api/tools";

    private IHttpClient Client() => httpClientFactory.Get(ClientName, Token, Timeout);

    public async Task<ZundTool[]> GetTools()
    {
        using var response = await Client().Get(ApiUrl);
        // Checked before the body is parsed, so that an error body is not read as a list of tools.
        await EnsureSuccess(response);
        var models = JsonSerializer.Deserialize(
            await response.ReadAsStringAsync(),
            ZundToolsJson.Default.ZundToolModelArray
        );
        return ZundToolMapper.ToDomain(models);
    }

    public async Task SetPinned(string toolId, bool isPinned)
    {
        // The body is one of two fixed JSON texts, so nothing needs serializing or escaping; only
        // the tool's id varies, and it is in the path.
        using var response = await Client()
            .Post($"{ApiUrl}/{Segment(toolId)}/pin", isPinned ? """{"is_pinned":true}""" : """{"is_pinned":false}""");
        await EnsureSuccess(response);
    }

    public async Task<ZundToolRunResult?> RunTool(string toolId, IReadOnlyList<MultipartPart> parts)
    {
        using var response = await Client().PostMultipart($"{ApiUrl}/{Segment(toolId)}/run", parts);
        await EnsureSuccess(response);
        var model = JsonSerializer.Deserialize(
            await response.ReadAsStringAsync(),
            ZundToolsJson.Default.ZundToolRunResultModel
        );
        return ZundToolMapper.ToDomain(model);
    }

    public async Task<byte[]> GetRunFile(string runId, string filename)
    {
        // The two names are escaped separately: a filename "a/b.png" becomes "a%2Fb.png" and stays
        // one segment. An empty name or ".." throws before anything is sent.
        using var response = await Client().Get($"{ApiUrl}/runs/{Segment(runId)}/{Segment(filename)}");
        await EnsureSuccess(response);
        return await response.ReadAsByteArrayAsync();
    }

    public async Task DeleteRun(string runId)
    {
        using var response = await Client().Delete($"{ApiUrl}/runs/{Segment(runId)}");
        await EnsureSuccess(response);
    }

    /// <summary>One path segment: every reserved character escaped, and no step up or in place.</summary>
    public static string Segment(string name) =>
        name is "." or ".." || name.Length == 0
            ? throw new ArgumentException($"'{name}' cannot name a tool, a run or a file.", nameof(name))
            : Uri.EscapeDataString(name);

    /// <summary>
    /// Any status from 200 to 299 passes, so 204 does and 304 does not. The exception keeps the
    /// status code, so callers can tell failures apart even when the message is the server's text.
    /// </summary>
    private static async Task EnsureSuccess(IHttpResponse response)
    {
        if (response.StatusCode is >= 200 and <= 299)
            return;
        var detail = TryReadDetail(await response.ReadAsStringAsync());
        throw new HttpRequestException(
            string.IsNullOrEmpty(detail) ? $"ZUND request failed ({response.StatusCode})" : detail,
            null,
            (System.Net.HttpStatusCode)response.StatusCode
        );
    }

    /// <summary>
    /// Gives null when there is no usable detail, so that EnsureSuccess falls back to its own
    /// message; a malformed body does not hide the failed status behind a parsing error.
    /// </summary>
    public static string? TryReadDetail(string? body)
    {
        if (string.IsNullOrWhiteSpace(body))
            return null;
        try
        {
            // {"detail":"Busy"} gives "Busy"; {} or {"detail":5} gives null without a log entry. A
            // body such as [1] is valid JSON but no object, so it throws here on purpose and is
            // logged below like unparsable text.
            using var document = JsonDocument.Parse(body);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("detail", out var detail)
                && detail.ValueKind == JsonValueKind.String
                    ? detail.GetString()
                : document.RootElement.ValueKind == JsonValueKind.Object ? null
                : throw new JsonException("The body is no JSON object.");
        }
        catch (JsonException)
        {
            Logging.Error("Failed to parse ZUND error detail from response body: {0}", body);
            return null;
        }
    }
}
