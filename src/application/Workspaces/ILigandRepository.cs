/*
 * Reads a workspace's ligands and changes their ratings and tags, addressing a ligand by entry,
 * model and atom range.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

public interface ILigandRepository
{
    /// <summary>
    /// Covers the whole workspace, so a caller interested in one model filters by entry and model
    /// serial, as DuplicateSelectionToEntry does.
    /// </summary>
    Task<Result<IReadOnlyCollection<Ligand>>> GetWorkspaceLigands(WorkspaceId workspaceId);

    /// <param name="rating">Null clears the rating.</param>
    Task<Result<Unit>> RateLigand(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange atomSerialRange,
        byte? rating
    );

    /// <param name="tagKey">Null removes the tag.</param>
    Task<Result<Unit>> TagLigands(
        WorkspaceId workspaceId,
        IReadOnlyList<(EntrySerial Entry, ModelSerial Model, AtomSerialRange Atoms)> identifiers,
        int? tagKey
    );
}
