using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

/// <summary>Fills the browsers after a login and names the workspace to reopen. It opens nothing itself.</summary>
public sealed class LoadLastWorkspaceOnLogin(
    BrowserRefresher browsers,
    IClientConfigRepository clientConfigRepository,
    IApplicationMenuPresenter applicationMenuPresenter
)
{
    /// <summary>Yields the empty identifier when no workspace is remembered.</summary>
    public Observable<WorkspaceId> Execute() =>
        UseCase.Run(async cancellation =>
        {
            var remembered = await clientConfigRepository
                .Get(ClientConfigKeys.LastLoadedWorkspace)
                .Unless(cancellation);
            if (remembered == WorkspaceId.Empty)
                applicationMenuPresenter.ShowWithoutWorkspace();

            await browsers.RefreshLists(cancellation);
            await browsers.RefreshOwnPermissions(cancellation);
            return remembered;
        });
}
