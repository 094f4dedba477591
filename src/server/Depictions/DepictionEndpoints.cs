using System.Globalization;
using System.Net;
using Tavrel.Chemistry;
using Tavrel.Chemistry.Drawing;
using Tavrel.Common;
using Tavrel.Server.Hosting;
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Depictions;

/// <summary>
/// Draws a ligand from its SMILES, for the ligand table. It reads no workspace, so it asks for no token. Drawings are
/// made one per core at most, in turn between the addresses that ask, and kept by SMILES and size.
/// </summary>
internal sealed class DepictionEndpoints(SmilesDepicter depicter) : IEndpoints
{
    public const string Path = "/api/data-engine/render-smiles";
    public const int MaxSmilesLength = 2_000;
    public const int MinSize = 16;
    public const int MaxSize = 1024;

    /// <summary>A drawing for each of ten thousand ligands, at about 6 KB each.</summary>
    private const uint CacheBytes = 128 * 1024 * 1024;

    /// <summary>An address holds all places but one at most, so that a caller that asks for many drawings that stall
    /// keeps the ligand tables of the others waiting no longer than one drawing's limit.</summary>
    private readonly Lane _drawing = new(Environment.ProcessorCount);
    private readonly LimitedSizeDictionary<(string Smiles, int Width, int Height), Png> _cache = new(CacheBytes);
    private readonly Lock _cacheLock = new();

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(Path, Render);

    private async Task Render(HttpContext context)
    {
        var query = context.Request.Query;
        var key = (Smiles(query["smiles"]), Size(query["width"], "width"), Size(query["height"], "height"));
        byte[]? png;
        lock (_cacheLock)
            png = _cache.TryGetValue(key, out var cached) ? cached.Bytes : null;

        if (png is null)
        {
            png = await Draw(key, context.Connection.RemoteIpAddress, context.RequestAborted);
            lock (_cacheLock)
                _cache[key] = new Png(png);
        }

        context.Response.ContentType = "image/png";
        context.Response.ContentLength = png.Length;
        await context.Response.Body.WriteAsync(png, context.RequestAborted);
    }

    private async Task<byte[]> Draw(
        (string Smiles, int Width, int Height) key,
        IPAddress? caller,
        CancellationToken aborted
    )
    {
        try
        {
            // On the lane's threads: the converter's pipes hold a thread each way, which must not come from the pool.
            var (png, refusal) = await _drawing.Run(
                () => depicter.Draw(key.Smiles, key.Width, key.Height, aborted),
                aborted,
                new LaneClaimant($"{caller}", caller)
            );
            return png ?? throw new ApiError(StatusCodes.Status422UnprocessableEntity, "UNREADABLE_SMILES", refusal!);
        }
        catch (ChemistryException error)
        {
            throw new ApiError(StatusCodes.Status503ServiceUnavailable, "NO_DEPICTION", error.Message);
        }
    }

    private static string Smiles(string? smiles) =>
        smiles switch
        {
            null or "" => throw ApiError.BadRequest("The SMILES is empty."),
            { Length: > MaxSmilesLength } => throw ApiError.BadRequest(
                $"A SMILES is at most {MaxSmilesLength} characters."
            ),
            _ when smiles.Any(char.IsControl) => throw ApiError.BadRequest("A SMILES holds no control characters."),
            _ => smiles,
        };

    private static int Size(string? text, string name) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var size)
        && size is >= MinSize and <= MaxSize
            ? size
            : throw ApiError.BadRequest($"The {name} is a whole number of pixels from {MinSize} to {MaxSize}.");

    private sealed record Png(byte[] Bytes) : ISize
    {
        public uint Size => (uint)Bytes.Length;
    }
}
