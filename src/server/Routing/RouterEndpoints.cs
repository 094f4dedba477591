using Tavrel.Server.Hosting;

namespace Tavrel.Server.Routing;

/// <summary>Tells a client where its services are: all here, whatever its build.</summary>
internal sealed class RouterEndpoints : IEndpoints
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/tavrel-build-config/{buildId}", GetRoutes);

    private static Task GetRoutes(HttpContext context)
    {
        var here = context.BaseUrl();
        return context.WriteResults(new Routes(here, here, here, here));
    }

    internal sealed record Routes(string PhotonUrl, string AccountsUrl, string WorkspaceUrl, string ZundUrl);
}
