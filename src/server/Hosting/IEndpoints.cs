namespace Tavrel.Server.Hosting;

/// <summary>A group of routes, mapped once before the server listens.</summary>
/// <remarks>Handlers take the bare <see cref="HttpContext"/>: parameter binding would be compiled at start-up.</remarks>
public interface IEndpoints
{
    void Map(IEndpointRouteBuilder routes);
}
