using Tavrel.Application.Accounts;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Assistant;

/// <summary>What one spoken command is about: who speaks, in which workspace and scene, with which atoms selected.</summary>
public sealed class CommandContext(
    AuthToken authToken,
    WorkspaceId workspaceId,
    SceneSerial sceneSerial,
    IReadOnlyCollection<UniqueAtom> currentSelection
)
{
    public AuthToken AuthToken { get; } = authToken;
    public WorkspaceId WorkspaceId { get; } = workspaceId;
    public int SceneSerial { get; } = sceneSerial.Value;

    /// <summary>Kept for the command's owner; the voice service is not told of it.</summary>
    public IReadOnlyCollection<UniqueAtom> CurrentSelection { get; } = currentSelection;
}
