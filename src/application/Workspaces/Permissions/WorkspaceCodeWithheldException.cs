namespace Tavrel.Application.Workspaces.Permissions;

/// <summary>
/// A public workspace is read by those it is not shared with, and the server tells them its sharing but never its join
/// code.
/// </summary>
public sealed class WorkspaceCodeWithheldException()
    : UnauthorizedAccessException("The join code is told only to those the workspace is shared with.");
