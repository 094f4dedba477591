/*
 * Reads the substructure types of one stored model, alone or with what a pocket search needs. Both
 * public methods go through FindModel, which walks from workspace to entry to model identifier and
 * then looks that identifier up among the workspace's models. They differ in what a missing model
 * means: Get answers with an empty value, GetPocketData throws.
 */
using Tavrel.Application.Models;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Substructures;

/// <summary>A model is named by its position in its entry. An unknown workspace or entry fails the task.</summary>
public interface ISubstructureQueryRepository
{
    /// <summary>A model that is not stored gives the empty identifier and no types.</summary>
    Task<(ModelId Id, SubstructureModel Substructures)> Get(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        int modelIndex
    );

    Task<(ModelId Id, SubstructurePocket Pocket)> GetPocketData(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        int modelIndex,
        int frameIndex
    );
}

/// <inheritdoc />
public sealed class SubstructureQueryRepository(IWorkspaceQuery workspaceQuery, IModelQuery modelQuery)
    : ISubstructureQueryRepository
{
    public async Task<(ModelId Id, SubstructureModel Substructures)> Get(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        int modelIndex
    ) =>
        await FindModel(workspaceId, entrySerial, modelIndex) is { } model
            ? (model.Id, model.Substructure)
            : (ModelId.Empty, new([]));

    public async Task<(ModelId Id, SubstructurePocket Pocket)> GetPocketData(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        int modelIndex,
        int frameIndex
    )
    {
        // There is no frame to give for a missing model, so null from FindModel becomes an
        // exception here.
        var model =
            await FindModel(workspaceId, entrySerial, modelIndex) ?? throw new ArgumentException("Model not found");
        // Only the frame depends on frameIndex; the types, serials and chain names are the model's
        // own.
        return (
            model.Id,
            new(
                model.Substructure.Substructures,
                model.ModelData.ResidueSerials,
                model.ModelData.ChainNames,
                model.LoadedTrajectory[frameIndex]
            )
        );
    }

    /// <summary>
    /// Null means only that the model is not stored; a missing workspace or entry throws.
    /// </summary>
    private async Task<ModelModel?> FindModel(WorkspaceId workspaceId, EntrySerial entrySerial, int modelIndex)
    {
        if (await workspaceQuery.Query(workspaceId) is not [var workspace, ..])
            throw new ArgumentException("Workspace not found");
        var entry =
            workspace.Entries.FirstOrDefault(entry => entry.Serial == entrySerial)
            ?? throw new ArgumentException("Entry not found");
        // A position, not a serial: 0 takes the entry's first model. One past the end fails the
        // task.
        var modelId = entry.ModelIds[modelIndex];
        return (await modelQuery.Query(workspaceId)).FirstOrDefault(model => model.Id.Value == modelId);
    }
}
