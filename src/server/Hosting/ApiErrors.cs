namespace Tavrel.Server.Hosting;

internal static class ApiErrors
{
    /// <summary>The middleware that turns refusals and malformed requests into JSON answers.</summary>
    public static async Task Answer(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception exception) when (!context.Response.HasStarted && ApiError.From(exception) is { } error)
        {
            context.Response.Clear();
            context.Response.StatusCode = error.Status;
            await context.WriteJson(new Refusal(false, new RefusalError(error.Code, error.Message)));
        }
    }

    internal sealed record Refusal(bool Success, RefusalError Error);

    internal sealed record RefusalError(string Code, string Message);
}
