using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http.Features;

namespace Tavrel.Server.Hosting;

public static class RequestBodies
{
    /// <summary>The cap on every request whose handler does not call <see cref="LimitBody"/>.</summary>
    public const int DefaultLimitBytes = 1 << 20;

    /// <summary>
    /// Members are snake_case, and one that is not nullable must be present. The answers' types are described by
    /// <see cref="ServerJson"/> ahead of time; requests' types, read once or twice each, by reflection.
    /// </summary>
    internal static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ServerJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>Sets this request's cap, before its body is read. A longer body is answered with status 413.</summary>
    public static void LimitBody(this HttpContext context, long maxBytes) =>
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;

    public static async Task<byte[]> ReadBytes(this HttpContext context, long maxBytes)
    {
        context.LimitBody(maxBytes);
        // A stream that grows as it is written to would leave copies of every size up to the body's twice over.
        if (context.Request.ContentLength is { } length && length <= maxBytes)
        {
            var bytes = new byte[length];
            await context.Request.Body.ReadExactlyAsync(bytes, context.RequestAborted);
            return bytes;
        }

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        return body.ToArray();
    }

    public static async Task<T> ReadJson<T>(this HttpContext context, JsonSerializerOptions? options = null)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(
                    context.Request.Body,
                    options ?? Json,
                    context.RequestAborted
                ) ?? throw ApiError.BadRequest("The request has no content.");
        }
        catch (JsonException exception)
        {
            throw ApiError.BadRequest($"The request is not the expected JSON: {Explain(exception)}");
        }
    }

    /// <summary>
    /// The reader's words are about the text; the serializer's, for a value of the wrong kind or a member left out,
    /// name the server's own types, so those are said by the place in the request instead.
    /// </summary>
    private static string Explain(JsonException exception) =>
        exception.InnerException is JsonException ? exception.Message
        : exception.Path is null or "$" ? "a member is missing, or a value is not of the kind expected."
        : $"the value at {exception.Path} is not of the kind expected there.";

    public static Task WriteJson<T>(this HttpContext context, T value, JsonSerializerOptions? options = null) =>
        context.Response.WriteAsJsonAsync(value, options ?? Json, context.RequestAborted);

    /// <summary>Answers in the envelope of the router and the account service.</summary>
    public static Task WriteResults(this HttpContext context, object? results = null) =>
        context.WriteJson(new Envelope(true, results));

    internal sealed record Envelope(bool Success, object? Results);

    /// <summary>The address by which this caller reached the server, which is the one to hand back to it.</summary>
    public static string BaseUrl(this HttpContext context) => $"{context.Request.Scheme}://{context.Request.Host}";
}
