/*
 * Takes the user's own permission level as a one-way report, without an answer.
 */
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Collaboration;

public interface ICollaborationOwnPermissionPresenter
{
    void UpdateOwnPermission(PermissionLevel level);
}
