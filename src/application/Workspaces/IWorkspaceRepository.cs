using Tavrel.Application.IO;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

/// <summary>The workspace store. A refusal by the server is a failed result.</summary>
public interface IWorkspaceRepository
{
    Task<Result<WorkspaceId>> Add(Workspace workspace);

    Task<Result<WorkspaceId>> Duplicate(WorkspaceId id);

    Task<Result<Unit>> Delete(WorkspaceId id);

    Task<Option<Workspace>> Get(WorkspaceId id);

    /// <summary>Uploads a file from which the server builds a new workspace. Cancelling cancels the server's job.</summary>
    Task<Result<(WorkspaceId WorkspaceId, IReadOnlyList<EntrySerial> Entries)>> LoadWorkspace(
        Stream stream,
        string fileName,
        Action<ILoadPresenter.Step, Percentage>? onProgress,
        Action<LoadingReport> onReport,
        CancellationToken cancellationToken
    );

    /// <summary>Uploads a structure file, which becomes new entries. Cancelling cancels the server's job.</summary>
    /// <param name="onQueued">The load's place while it waits for the server's room to read it (see <see cref="ILoadPresenter.UpdateQueuePlace"/>).</param>
    Task<Result<IReadOnlyCollection<EntrySerial>>> LoadMolecules(
        Stream stream,
        string fileName,
        WorkspaceId workspaceId,
        Action<ILoadPresenter.Step, Percentage>? onProgress,
        Action<LoadingReport> onReport,
        CancellationToken cancellationToken,
        Action<int>? onQueued = null
    );

    Task<Result<Unit>> DeleteEntry(WorkspaceId workspaceId, EntrySerial entrySerial);

    Task<Result<Workspace>> RenameWorkspace(WorkspaceId workspaceId, string name);

    /// <returns>Every entry of the workspace after the rename.</returns>
    Task<Result<IReadOnlyCollection<(EntrySerial Serial, string Name)>>> RenameEntry(
        WorkspaceId workspaceId,
        EntrySerial entry,
        string name
    );

    Task<Result<EntrySerial>> DuplicateEntry(WorkspaceId workspaceId, EntrySerial entry);

    /// <summary>Moves the atoms that the filter selects in that scene into a new entry.</summary>
    Task<Result<(EntrySerial Source, EntrySerial Extracted)>> ExtractEntryPart(
        WorkspaceId workspaceId,
        SceneId sceneId,
        EntrySerial entrySerial,
        Filter filter,
        string newEntryName
    );

    Task<Result<EntrySerial>> AddEntry(
        WorkspaceId workspaceId,
        string name,
        Model model,
        IReadOnlyList<LigandPropertyOverride>? ligandPropertyOverrides = null
    );

    Task<Result<int>> AddTag(WorkspaceId workspaceId, string name);

    Task<Result<int>> RemoveTag(WorkspaceId workspaceId, int tagKey);

    Task<Result<int>> UpdateTag(WorkspaceId workspaceId, int tagKey, string newName);

    Task<Result<bool>> ResolveLoadingReport(Guid reportId);

    Task<Result<bool>> DismissLoadingReport(Guid reportId);
}

/// <summary>What a ligand of a new entry keeps from the ligand that it was copied from.</summary>
public sealed record LigandPropertyOverride(
    string Name,
    IReadOnlyDictionary<string, string> ChemicalProperties,
    byte? Rating
);
