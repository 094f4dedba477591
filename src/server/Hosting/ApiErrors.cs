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
        catch (Exception failure) when (IsGone(context, failure))
        {
            // An answer written after the server stopped without its request, or after its caller left.
        }
        catch (Exception exception) when (!context.Response.HasStarted && ApiError.From(exception) is { } error)
        {
            context.Response.Clear();
            context.Response.StatusCode = error.Status;
            try
            {
                await context.WriteJson(new Refusal(false, new RefusalError(error.Code, error.Message)));
            }
            catch (Exception failure) when (IsGone(context, failure))
            {
                // The server stopped without this request, or its caller left: no one is left to tell.
            }
        }
    }

    /// <summary>Whether a write failed because the connection was closed under it.</summary>
    private static bool IsGone(HttpContext context, Exception failure) =>
        context.RequestAborted.IsCancellationRequested
        && failure is ObjectDisposedException or OperationCanceledException or IOException;

    internal sealed record Refusal(bool Success, RefusalError Error);

    internal sealed record RefusalError(string Code, string Message);
}
