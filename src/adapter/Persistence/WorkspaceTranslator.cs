/*
 * Copies a workspace field by field into the read model and back, unwrapping and wrapping
 * identifiers and serials on the way. WorkspaceRepository uses both directions, and
 * ProjectRepository uses ToEntity for summaries after filling in their project and counters. A new
 * field must be added to both directions, or it is lost on a round trip.
 */
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Persistence;

/// <summary>Between a workspace and its read model, which holds no permissions.</summary>
internal static class WorkspaceTranslator
{
    public static WorkspaceModel ToModel(Workspace workspace) =>
        new(
            workspace.Id,
            workspace.ProjectId,
            workspace.Name,
            workspace.Description,
            [.. workspace.Entries.Select(ToModel)],
            workspace.NextEntrySerial.Value,
            workspace.NextSceneSerial.Value,
            workspace.CreatedAt,
            workspace.LastUpdate,
            workspace.NextTagKey,
            workspace.Tags,
            workspace.Code,
            workspace.SharingLevel,
            workspace.IsPublic
        );

    /// <summary>
    /// Entries are keyed by serial, so two entries with one serial make ToDictionary throw an
    /// ArgumentException. Permissions come back empty, so a workspace that goes to a model and back
    /// has lost them.
    /// </summary>
    public static Workspace ToEntity(WorkspaceModel model) =>
        new(
            new WorkspaceId(model.Id),
            new ProjectId(model.ProjectId),
            model.Name,
            model.Description,
            model.Entries.Select(ToEntity).ToDictionary(entry => entry.Serial),
            new EntrySerial(model.NextEntrySerial),
            new SceneSerial(model.NextSceneSerial),
            model.CreatedAt,
            model.LastUpdate,
            model.NextTagKey,
            model.TagDefinitions,
            permissions: [],
            model.Code,
            model.SharingLevel,
            model.IsPublic
        );

    private static EntryModel ToModel(Entry entry) =>
        new(
            entry.Serial.Value,
            entry.Name,
            [.. entry.Models.Select(id => id.Value)],
            entry.CreatedAt,
            entry.LastUpdate
        );

    /// <summary>
    /// The model's UpdatedAt becomes the entity's LastUpdate.
    /// </summary>
    private static Entry ToEntity(EntryModel model) =>
        new(
            new EntrySerial(model.Serial),
            model.Name,
            model.ModelIds.Select(id => new ModelId(id)),
            model.CreatedAt,
            model.UpdatedAt
        );
}
