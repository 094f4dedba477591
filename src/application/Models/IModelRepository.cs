using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Models;

/// <summary>What the server refuses is a failed result; a failure of the transport throws.</summary>
public interface IModelRepository
{
    Task<Result<ModelId>> Add(Model model, WorkspaceId workspaceId, EntrySerial serial);

    /// <summary>The model at its latest version.</summary>
    Task<Result<Model>> Get(WorkspaceId workspaceId, EntrySerial entrySerial, ModelSerial modelSerial);

    /// <param name="atomRange">Null for all atoms.</param>
    Task<Result<MoleculeBounds>> GetMoleculeBounds(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        int frameIndex,
        AtomSerialRange? atomRange = null
    );

    Task<Result<ModelId>> AddModelVersion(
        ModelDiff diff,
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange? atomRange = null
    );
}
