/*
 * Builds a scene and a workspace for fake stores to hand out. The caller passes only the values a
 * test depends on; serials start at First, and nearly everything else is empty, zero or default.
 * Each map keyed by entry serial comes from ByEntry, which makes a new dictionary per call, so a
 * change to one result can't show up in another.
 */
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Tests.Fakes;

/// <summary>What the stores hand out, with nothing in it that a test does not name.</summary>
internal static class Stored
{
    public static SceneModel Scene(SceneId id, params IAnnotationModel[] annotations) =>
        new(
            id,
            SceneSerial.First,
            SceneOrderSerial.First,
            default,
            [],
            annotations,
            ByEntry<MoleculeTransform>(),
            ByEntry<ModelSerial>(),
            "Scene",
            default,
            ByEntry<List<ModelSerial>>(),
            ByEntry<int>(),
            ByEntry<int>()
        );

    /// <summary>
    /// The workspace's own id is new on each call, so a test that compares it must read it from the
    /// result.
    /// </summary>
    public static Workspace Workspace(ProjectId project, PermissionLevel sharingLevel, bool isPublic) =>
        new(
            WorkspaceId.NewId(),
            project,
            "",
            "",
            ByEntry<Entry>(),
            EntrySerial.First,
            default,
            default,
            default,
            0,
            new Dictionary<int, string>(),
            [],
            "",
            sharingLevel,
            isPublic
        );

    private static Dictionary<EntrySerial, T> ByEntry<T>() => [];
}
