using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Desktop.Windowing;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Testing;

public sealed partial class Journey
{
    public WorkspacesViewModel Workspaces => Get<WorkspacesViewModel>();

    /// <summary>
    /// Waits for the workspace that the login opens (the sample on the first start, and the last one later) or that a
    /// join opened. A join ends a login's load that is still under way, which then reports nothing more.
    /// </summary>
    public WorkspaceId UntilWorkspaceIsOpen()
    {
        Until(() =>
        {
            ProgressState[] operations =
            [
                Workspaces.LoadProgress.Value,
                Workspaces.CreateProgress.Value,
                Workspaces.JoinProcess.Value,
            ];
            return Workspaces.CurrentWorkspaceId.Value != WorkspaceId.Empty
                && operations.Contains(ProgressState.Completed)
                && !operations.Any(state => state is ProgressState.InProgress or ProgressState.Cancelling);
        });
        return Workspaces.CurrentWorkspaceId.Value;
    }

    public void BeginToOpen(WorkspaceId workspace) => Do(() => Workspaces.LoadWorkspace(workspace));

    public void Open(WorkspaceId workspace)
    {
        int Opens() => Log.Lines.Count(line => line == $"Workspace selected {workspace}");
        var before = Opens();
        BeginToOpen(workspace);
        Until(() => Opens() > before, $"{workspace} is open");
    }

    /// <summary>
    /// Clicks a tab of the application menu until its page shows what it waits for: a workspace's open that ends
    /// meanwhile brings the structures' tab forward, as a user would see it do.
    /// </summary>
    public void ShowTab(string tab, Func<bool> shown) =>
        Until(
            () =>
            {
                if (!shown())
                    Click(tab);
                return shown();
            },
            $"'{tab}' shows its page"
        );

    /// <summary>Creates an empty workspace through the menu, and waits until it is open.</summary>
    /// <remarks>
    /// The button is off while a load runs, such as the one that the login starts after its own server calls: on a busy
    /// machine it can begin between the moment the button is seen and the press, which then does nothing. A press is
    /// done with when the click returns, so another follows only one that went unheard.
    /// </remarks>
    public WorkspaceId CreateWorkspace()
    {
        var before = Workspaces.CurrentWorkspaceId.Value;
        var asked = false;
        using var asking = Workspaces.OnCreateWorkspace.Subscribe(_ => asked = true);
        Until(
            () =>
            {
                ShowTab("WorkspacesTabButton", () => Shows("WorkspacesMenu/new-button"));
                // The page can be taken off show again meanwhile, as a workspace that opened before shows its
                // structures: the tab is then shown again rather than the button waited for.
                if (!FindAll("WorkspacesMenu/new-button").Any(button => button.IsEnabledInHierarchy))
                    return false;
                try
                {
                    Click(
                        () => FindAll("WorkspacesMenu/new-button"),
                        "'WorkspacesMenu/new-button'",
                        "new-button",
                        within: TimeSpan.FromSeconds(5)
                    );
                }
                catch (TimeoutException)
                {
                    return false;
                }
                return asked;
            },
            "the new button is heard"
        );
        Until(() =>
            Workspaces.CurrentWorkspaceId.Value != before
            && Workspaces.CreateProgress.Value == WorkspacesViewModel.ProgressState.Completed
        );
        return Workspaces.CurrentWorkspaceId.Value;
    }

    /// <summary>Starts a second program, whose new user joins the workspace by its code.</summary>
    /// <param name="args">The guest program's own options.</param>
    public Journey InviteGuest(
        WorkspaceId workspace,
        PermissionLevel level,
        string name = "Ada",
        params string[] args
    ) => InviteGuest(workspace, level, null, name, args);

    /// <summary>Starts a second program, with a window of its own, whose new user joins the workspace by its code.</summary>
    public Journey InviteGuest(
        WorkspaceId workspace,
        PermissionLevel level,
        WindowOptions? window,
        string name = "Ada",
        params string[] args
    )
    {
        var code = Await(Get<IWorkspaceCodeRepository>().SetWorkspaceSharingLevel(workspace, level))
            .OrThrow()
            .WorkspaceCode;
        var guest = StartCompanion(window, args);
        guest.Until(() => guest.Log.Has("Setup complete") && guest.Shows("create-account-button"));
        guest.Register(name, "Correct-horse-9");
        guest.LoggedInUser();
        guest.Click("WorkspacesTabButton");
        guest.Fill("join-workspace-field", code.Value);
        guest.Click("join-button");
        guest.Until(() => guest.Workspaces.JoinProcess.Value == WorkspacesViewModel.ProgressState.Completed);
        // The guest comes into the host's session a moment after the join, and then each sidebar makes room for the
        // other's spotlight row, which moves the tabs and lists below it: a click aimed before would land beside.
        var (hosts, guests) = (Get<AvatarListViewModel>().Avatars, guest.Get<AvatarListViewModel>().Avatars);
        Until(() => guests.Count > 1 && guests.Count == hosts.Count, "the guest and the host see each other");
        return guest;
    }

    /// <summary>The names of the open workspace's entries, as the server has them.</summary>
    public IReadOnlyList<string> StoredEntryNames() =>
        Await(Get<IWorkspaceQueryRepository>().GetEntryNamesForWorkspace(Workspaces.CurrentWorkspaceId.Value));
}
