using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.IO;

// Structures for the open workspace. The scene is the one that receives their default components.

public readonly record struct LoadSdf(WorkspaceId WorkspaceId, SceneId SceneId, string Path);

public readonly record struct LoadMmcif(WorkspaceId WorkspaceId, SceneId SceneId, string PdbCode);

public readonly record struct LoadPdb(WorkspaceId WorkspaceId, SceneId SceneId, string PdbCode);

public readonly record struct LoadSmilesFile(WorkspaceId WorkspaceId, SceneId SceneId, string Path);

public readonly record struct LoadSmilesString(WorkspaceId WorkspaceId, SceneId SceneId, string SmilesString);

public readonly record struct LoadXyz(WorkspaceId WorkspaceId, SceneId SceneId, string Path);

/// <param name="Loaded">
/// Told when the load has ended: done once its entries are shown, failed with the reason, or cancelled when the load was
/// given up; null where nobody waits for it.
/// </param>
public readonly record struct LoadFileBytes(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    byte[] Bytes,
    string FileName,
    string Format,
    TaskCompletionSource? Loaded = null
);

// Files that become a workspace of their own.

public readonly record struct LoadMoe(string Path);

public readonly record struct LoadMae(string Path);

public readonly record struct LoadJsonWorkspace(string Path);

public readonly record struct LoadPse(string Path);
