/*
 * Resolves an invitation's code to a workspace and then to its name; the second call needs the
 * identifier from the first. OrThrow turns a failed answer of either into an exception, so a
 * result is yielded only when both succeed.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces.Permissions;

/// <summary>Finds the workspace behind an invitation, for its popup. It grants nothing and opens nothing.</summary>
public sealed class AcceptWorkspaceInvite(
    IWorkspaceCodeRepository workspaceCodeRepository,
    IWorkspaceQueryRepository workspaceQueryRepository
)
{
    public readonly record struct Request(WorkspaceCode Code, string InviterUsername);

    public readonly record struct Result(WorkspaceId WorkspaceId, string WorkspaceName, string InviterUsername);

    public Observable<Result> Execute(Request request) =>
        UseCase.Run(async cancellation =>
        {
            var workspace = (
                await workspaceCodeRepository.GetWorkspaceIdByCode(request.Code).Unless(cancellation)
            ).OrThrow();
            var name = (await workspaceQueryRepository.GetWorkspaceName(workspace)).OrThrow();
            // The inviter's name is carried over from the request as it came; neither call looks
            // it up.
            return new Result(workspace, name, request.InviterUsername);
        });
}
