/*
 * Answers a download by file name: a well-formed name is sent from the bundled files, or else
 * redirected to the address in the options.
 */
using System.Text.RegularExpressions;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.StructureBank;

/// <summary>Serves the bundled structures, which therefore load offline, and redirects for all others.</summary>
internal sealed partial class StructureBankEndpoints(ServerOptions options) : IEndpoints
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/download/{file}", Download);

    private async Task Download(HttpContext context)
    {
        var file = (string)context.GetRouteValue("file")!;
        if (!StructureFileName().IsMatch(file))
            throw ApiError.NotFound("A structure is asked for as its four-character code and .pdb.gz or .cif.gz.");

        // The path may be of the other format: 1hpv.pdb.gz can be answered with 1hpv.cif.gz.
        if (BundledStructures.FindPath(file) is not { } path)
        {
            context.Response.Redirect(options.PublicStructureBankUrl + file);
            return;
        }

        context.Response.ContentType = "application/gzip";
        context.Response.ContentLength = new FileInfo(path).Length;
        await context.Response.SendFileAsync(path, context.RequestAborted);
    }

    /// <summary>
    /// The code may be in either case but the ending only in lower case: 1HPV.pdb.gz matches,
    /// 1hpv.PDB.gz does not.
    /// </summary>
    [GeneratedRegex(@"\A[0-9A-Za-z]{4}\.(pdb|cif)\.gz\z")]
    private static partial Regex StructureFileName();
}
