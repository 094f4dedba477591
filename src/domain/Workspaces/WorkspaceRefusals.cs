namespace Tavrel.Domain.Workspaces;

/// <summary>
/// The server's words when it refuses a request about a workspace. The window tells some refusals apart by them, so
/// both ends take them from here.
/// </summary>
public static class WorkspaceRefusals
{
    /// <summary>
    /// The workspace is deleted, or hidden from the user who asks: a stranger is not told that it exists, so one who
    /// lost their rights is told the same.
    /// </summary>
    public const string NoSuchWorkspace = "There is no such workspace.";
}
