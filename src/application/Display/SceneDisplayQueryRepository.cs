/*
 * Builds the display models of workspaces, scenes and the edited model from the queries, and
 * answers with a failed result when the thing asked for is not found. Loading a workspace is the
 * central path: it reads entries, models and ligands, cuts long trajectories down to a window of
 * frames, and registers those windows with the trajectory buffer service. That buffer is shared
 * state: loading a scene's frames looks up each entry's model there, so the workspace has to be
 * loaded first. The remaining queries read afresh and leave the buffer alone.
 */
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <inheritdoc />
public sealed class SceneDisplayQueryRepository(
    ISceneQuery sceneQuery,
    IWorkspaceQuery workspaceQuery,
    IModelQuery modelQuery,
    ILigandRepository ligandRepository,
    IEditableModelRepository editableModelRepository,
    IFrameWindowQuery frameWindowQuery,
    ITrajectoryBufferService trajectoryBufferService,
    ISoundAnnotationQuery soundAnnotationQuery
) : ISceneDisplayQueryRepository
{
    /// <summary>The number of models whose windows of frames are in flight together.</summary>
    private const int TrajectoryBatchSize = 20;

    /// <summary>
    /// One instance serves all workspace loads of this repository. It is given the revisions just
    /// queried and returns the models to display.
    /// </summary>
    private readonly DisplayedModels _models = new(modelQuery);

    public async Task<Result<WorkspaceDisplayModel>> GetWorkspaceDisplay(WorkspaceId workspaceId, int frameIndex)
    {
        // The reads depend on none of the others, so they share one round trip's wait; the models follow their revisions.
        var workspaceRead = workspaceQuery.Query(workspaceId);
        var modelsRead = ReadModels(workspaceId, modelQuery.QueryRevisions(workspaceId));
        var ligandsRead = ligandRepository.GetWorkspaceLigands(workspaceId);
        // The query answers with a list; an empty one means that there is no such workspace.
        if (await workspaceRead is not [var workspace, ..])
        {
            await Observed(modelsRead, ligandsRead);
            return NotFound<WorkspaceDisplayModel>("GetWorkspaceDisplay failed: Workspace not found");
        }

        // Both reads are awaited before the ligands are checked, so returning early on a ligand
        // failure leaves no model read running unobserved.
        await Task.WhenAll(modelsRead, ligandsRead);
        if (!(await ligandsRead).TryGetValue(out var ligands, out var error))
            return Result<WorkspaceDisplayModel>.Fail(error);

        var read = await modelsRead;
        // Clearing waits until the reads have succeeded, so a load that fails before this point
        // leaves the earlier windows in place. It must also precede DisplayEntry, which registers
        // the new ones.
        trajectoryBufferService.Clear();
        var models = new List<ModelModel>();
        // Each batch finishes before the next starts: 45 models go as 20, 20 and 5. The order of
        // the models is kept.
        foreach (var batch in read.Chunk(TrajectoryBatchSize))
            models.AddRange(await Task.WhenAll(batch.Select(model => WithWindowAround(model, frameIndex))));

        // A lookup gives an empty sequence for an unknown key, so a model id without a model is
        // skipped and an entry without ligands gets an empty list, where a dictionary would throw.
        var modelsById = models.ToLookup(model => model.Id.Value);
        var ligandsByEntry = ligands.ToLookup(ligand => ligand.EntrySerial.Value);
        return new WorkspaceDisplayModel
        {
            Id = new WorkspaceId(workspace.Id),
            ProjectId = new ProjectId(workspace.ProjectId),
            Name = workspace.Name,
            Entries =
            [
                .. workspace.Entries.Select(entry =>
                    DisplayEntry(
                        entry,
                        [.. entry.ModelIds.SelectMany(id => modelsById[id])],
                        ligandsByEntry[entry.Serial],
                        frameIndex
                    )
                ),
            ],
            Tags = workspace.TagDefinitions.ToDictionary(),
        };
    }

    /// <summary>
    /// Having nothing under edit is a success with null, not a failure.
    /// </summary>
    public async Task<Result<EditableModelDisplayModel?>> GetEditableModelDisplay()
    {
        if (await editableModelRepository.Query() is not [var edit, ..])
            return Result<EditableModelDisplayModel?>.Success(null);

        // The base is named only when both the entry and the atom range are known; if either is
        // missing it is null. The model is displayed at frame 0.
        return new EditableModelDisplayModel(
            edit is { EntrySerial: { } entry, AtomSerialRange: { } range }
                ? (entry, edit.BaseModel.ModelSerial, range)
                : null,
            DisplayModelTranslator.ModelToModelDisplay(0, edit.EditableModel)
        );
    }

    public async Task<Result<SceneDisplayModel>> FindScene(SceneId sceneId) =>
        await sceneQuery.Query(sceneId) is [var scene, ..]
            ? DisplayModelTranslator.ConvertToPresentationModel(scene)
            : NotFound<SceneDisplayModel>("FindScene failed: Scene not found");

    /// <summary>
    /// Entries for which the buffer knows no model are passed over. The task completes when the
    /// windows around all the others have been answered.
    /// </summary>
    public Task LoadSceneFrames(SceneDisplayModel scene) =>
        Task.WhenAll(
            scene.FrameIndices.Select(shown =>
                trajectoryBufferService.TryGetModelId(shown.Key, out var modelId)
                    ? trajectoryBufferService.RequestWindowAround(modelId, shown.Value)
                    : Task.CompletedTask
            )
        );

    /// <summary>
    /// An entry without a stored transform gets the identity, so that answer does not prove that
    /// the entry belongs to the scene.
    /// </summary>
    public async Task<Result<MoleculeTransform>> QueryTransform(SceneId sceneId, EntrySerial entrySerial) =>
        await sceneQuery.Query(sceneId) is [var scene, ..]
            ? scene.EntryTransforms.GetValueOrDefault(entrySerial, MoleculeTransform.Identity)
            : NotFound<MoleculeTransform>("QueryTransform failed: Scene not found");

    public async Task<Result<EntryAlignmentModel>> QueryAlignmentModel(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        IReadOnlyList<ChainName>? chains,
        int frameIndex
    )
    {
        if (await workspaceQuery.Query(workspaceId) is not [var workspace, ..])
            return NotFound<EntryAlignmentModel>("QueryAlignmentModel failed: Workspace not found");
        if (workspace.Entries.FirstOrDefault(entry => entry.Serial == entrySerial) is not { ModelIds: var modelIds })
            return NotFound<EntryAlignmentModel>("Entry not found");

        // The models of the whole workspace are read, so the serial is matched together with the
        // entry's own model ids. Otherwise a model with the same serial in another entry could be
        // taken.
        var models = await modelQuery.Query(workspaceId);
        if (
            models.FirstOrDefault(model => model.ModelSerial == modelSerial && modelIds.Contains(model.Id.Value))
            is not { } found
        )
            return NotFound<EntryAlignmentModel>("Model not found");

        // For two or more frames just the wanted one is fetched, which is why it sits at index 0
        // of the answer.
        var frame =
            found.TrajectoryLength < 2
                ? found.LoadedTrajectory[frameIndex]
                : (await frameWindowQuery.GetFrames(found.Id, frameIndex, 1))[0];
        return DisplayModelTranslator.ToAlignmentModel(found, entrySerial, frame, chains);
    }

    /// <summary>
    /// Missing audio, reported as null by the query, becomes a failed result.
    /// </summary>
    public async Task<Result<IAudioData>> QuerySoundAnnotation(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial
    ) =>
        await soundAnnotationQuery.GetAudio(workspaceId, sceneSerial, annotationSerial, CancellationToken.None)
            is { } audio
            ? Result<IAudioData>.Success(audio)
            : Result<IAudioData>.Fail(new InvalidOperationException("Querying sound data failed"));

    private async Task<ModelModel> WithWindowAround(ModelModel model, int frameIndex)
    {
        // A model with fewer than two frames keeps its own trajectory, and DisplayEntry therefore
        // does not register it.
        var total = model.TrajectoryLength;
        if (total < 2)
            return model;

        var count = Math.Min(WindowFrames(model), total);
        // The window is centred on the frame and pushed back inside the trajectory at either end.
        // With 100 frames and a window of 20, frame 50 starts it at 40, frame 3 at 0 and frame 95
        // at 80. Capping the count at the total keeps the upper bound from going negative, on
        // which Clamp would throw.
        var start = Math.Clamp(frameIndex - count / 2, 0, total - count);
        return model.WithTrajectory(
            new WindowedTrajectory(model.Id, total, start, await frameWindowQuery.GetFrames(model.Id, start, count))
        );
    }

    /// <summary>
    /// Besides converting the entry it registers its windows, so it must run once the buffer has
    /// been cleared and the windows fetched.
    /// </summary>
    private EntryDisplayModel DisplayEntry(
        EntryModel entry,
        ModelModel[] models,
        IEnumerable<Ligand> ligands,
        int frameIndex
    )
    {
        var serial = new EntrySerial(entry.Serial);
        foreach (var model in models)
        {
            // The type tells which models were given a window. The size passed is the one before
            // capping at the trajectory's length.
            if (model.LoadedTrajectory is WindowedTrajectory trajectory)
                trajectoryBufferService.Register(serial, trajectory, WindowFrames(model));
        }

        return new EntryDisplayModel
        {
            Serial = serial,
            Name = entry.Name,
            Models = Array.ConvertAll(models, model => DisplayModelTranslator.ModelToModelDisplay(frameIndex, model)),
            Ligands = [.. ligands.Select(DisplayModelTranslator.ToLigandDisplay)],
            CurrentFrameIndex = frameIndex,
        };
    }

    private async Task<List<ModelModel>> ReadModels(
        WorkspaceId workspaceId,
        Task<IReadOnlyList<ModelRevision>> revisions
    ) => await _models.Read(workspaceId, await revisions);

    /// <summary>Waits for reads whose answers no longer matter, so that their failures are not left unobserved.</summary>
    private static async Task Observed(params Task[] reads)
    {
        try
        {
            // WhenAll waits for all the reads even after one has failed.
            await Task.WhenAll(reads);
        }
        catch (Exception)
        {
            // The workspace has gone, and with it whatever these reads could fail on.
        }
    }

    /// <summary>
    /// Loading and registration both take the size from here, so the buffer works with the same
    /// size as the first window.
    /// </summary>
    private static int WindowFrames(ModelModel model) => TrajectoryWindowConfig.WindowFrames(model.ModelData.Count);

    private static Result<T> NotFound<T>(string message) => Result<T>.Fail(new NotFoundException(message));
}
