/*
 * Asks the server to export an entry, a component or a selection of atoms, and returns the
 * answer's bytes as they come. The format travels in the query as its extension, in all three
 * calls. The client is set up with two minutes, against the 30 and 60 seconds of its sibling
 * clients.
 */
using Tavrel.Application.IO;
using Tavrel.Application.Web;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Media;
using Tavrel.Infrastructure.Persistence.GraphQL;

namespace Tavrel.Infrastructure.Persistence.REST;

public sealed class WorkspaceExportRestClient(GraphQlClient graphQlClient, IHttpClientFactory httpClientFactory)
    : MediaRestClient(graphQlClient, httpClientFactory, "WorkspaceExport", TimeSpan.FromMinutes(2)),
        IWorkspaceExportClient
{
    public Task<byte[]> ExportEntry(WorkspaceId workspaceId, int sceneSerial, int entrySerial, ExportFormat format) =>
        Get($"{ScenePath(workspaceId, sceneSerial)}/entries/{entrySerial}/export?format={format.ToExtension()}");

    /// <summary>
    /// Unlike the other two exports, this one asks for scene coordinates explicitly.
    /// </summary>
    public Task<byte[]> ExportComponent(
        WorkspaceId workspaceId,
        int sceneSerial,
        int componentSerial,
        ExportFormat format
    ) =>
        Get(
            $"{ScenePath(workspaceId, sceneSerial)}/components/{componentSerial}/export?format={format.ToExtension()}&useSceneCoordinates=true"
        );

    /// <summary>
    /// Posted rather than fetched, since the atoms travel in the body. Each atom is named by its
    /// entry, model and atom serials together; an empty collection still sends a request, with an
    /// empty list.
    /// </summary>
    public Task<byte[]> ExportSelection(
        WorkspaceId workspaceId,
        int sceneSerial,
        IReadOnlyCollection<UniqueAtom> atoms,
        ExportFormat format
    ) =>
        Post(
            $"{ScenePath(workspaceId, sceneSerial)}/export-selection?format={format.ToExtension()}",
            new SelectionExportRequest([
                .. atoms.Select(atom => new AtomIdentifier(
                    atom.EntrySerial.Value,
                    atom.ModelSerial.Value,
                    atom.AtomSerial.Value
                )),
            ])
        );
}
