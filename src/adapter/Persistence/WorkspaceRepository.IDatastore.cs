/*
 * Sets what WorkspaceRepository needs from its store. The repository unwraps domain identifiers
 * into Guid and int on the way in and wraps the answers on the way out, so an implementation works
 * with bare values, though models, filters and property overrides cross as they are. Commands
 * report refusal through their Result, which the repository passes on.
 */
using Tavrel.Application.IO;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;

namespace Tavrel.Adapter.Persistence;

public sealed partial class WorkspaceRepository
{
    /// <summary>The workspace store in read models and bare identifiers. A refused command is a failed result; a failed read throws.</summary>
    public interface IDatastore
    {
        /// <summary>
        /// An absent workspace is an empty option and not a failure; the repository's Query turns
        /// it into an empty list.
        /// </summary>
        Task<Option<WorkspaceModel>> Get(Guid workspaceId, CancellationToken cancellation = default);

        /// <summary>The workspaces come without their join codes and sharing levels.</summary>
        Task<IReadOnlyList<WorkspaceModel>> GetAll();

        Task<Result<Guid>> Add(WorkspaceModel model);
        Task<Result<Guid>> Duplicate(Guid id);
        Task<Result<Unit>> Delete(Guid id);
        Task<Result<WorkspaceModel>> RenameWorkspace(Guid workspaceId, string name);

        Task<Result<int>> AddEntry(
            Guid workspaceId,
            string name,
            Model model,
            IReadOnlyList<LigandPropertyOverride>? ligandPropertyOverrides
        );
        Task<Result<int>> DuplicateEntry(Guid workspaceId, int entrySerial);
        Task<Result<Unit>> DeleteEntry(Guid workspaceId, int entrySerial);
        /// <summary>
        /// Answers with an array of serials and names, so a caller should apply each pair and not
        /// only the one for the entry it asked about.
        /// </summary>
        Task<Result<(int Serial, string Name)[]>> RenameEntry(Guid workspaceId, int entrySerial, string name);
        Task<Result<(int Source, int Extracted)>> ExtractEntryPart(
            Guid workspaceId,
            Guid sceneId,
            int entrySerial,
            Filter filter,
            string newEntryName
        );

        Task<Result<int>> AddTag(Guid workspaceId, string name);
        Task<Result<int>> RemoveTag(Guid workspaceId, int tagKey);
        Task<Result<int>> UpdateTag(Guid workspaceId, int tagKey, string newName);

        /// <param name="fileName">Blank when the stream holds SMILES text.</param>
        Task<Result<int[]>> LoadMolecules(
            Stream stream,
            string fileName,
            Guid workspaceId,
            Action<ILoadPresenter.Step, Percentage>? onProgress,
            Action<LoadingReport>? onReport,
            CancellationToken cancellationToken,
            Action<int>? onQueued = null
        );

        /// <summary>
        /// Takes no workspace, unlike LoadMolecules, so the answer has to name the one that the
        /// entries belong to.
        /// </summary>
        Task<Result<(Guid WorkspaceId, int[] Entries)>> LoadWorkspace(
            Stream stream,
            string fileName,
            Action<ILoadPresenter.Step, Percentage>? onProgress,
            Action<LoadingReport>? onReport,
            CancellationToken cancellationToken
        );

        Task<Result<bool>> ResolveLoadingReport(Guid reportId);
        Task<Result<bool>> DismissLoadingReport(Guid reportId);
    }
}
