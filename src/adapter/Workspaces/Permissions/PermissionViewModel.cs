using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Collections;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using ProjectLevel = Tavrel.Domain.Projects.Permissions.Permission.PermissionLevel;

namespace Tavrel.Adapter.Workspaces;

/// <summary>Who has access to a workspace. Levels come from the view by name, and nobody can change their own.</summary>
/// <remarks>It is written on any thread, so views observe it on the main thread.</remarks>
[SuppressMessage("Design", "CA1001", Justification = "A single instance that lives as long as the program.")]
public sealed class PermissionViewModel : IPermissionMenuPresenter
{
    private readonly ObservableList<UserPermissionViewModel> _users = [];
    private readonly Subject<(WorkspaceId Workspace, bool IsStored)> _workspacePermissionStored = new();
    private string? _selfEmail;

    /// <summary>The name of the level that the join code grants.</summary>
    public ReactiveProperty<string> WorkspacePermission { get; } = new("");

    /// <summary>As it is shown: "ABCD-EFGH".</summary>
    public ReactiveProperty<string> WorkspaceCode { get; } = new("");
    public ReactiveProperty<string?> WorkspaceName { get; } = new();
    public ReactiveProperty<bool> IsMenuOpen { get; } = new();
    public IReadOnlyObservableList<UserPermissionViewModel> Users => _users;

    /// <summary>The workspace that is open in the app.</summary>
    public WorkspaceId LoadedWorkspaceId { get; set; }

    /// <summary>The workspace that the popup shows.</summary>
    public WorkspaceId DisplayedWorkspaceId { get; set; }

    public ReactiveCommand<(string Level, string Email)> GivePermissionCommand { get; } = new();
    public ReactiveCommand<(string Level, UserPermissionViewModel User)> ChangePermissionCommand { get; } = new();
    public ReactiveCommand<string> ChangeWorkspacePermissionCommand { get; } = new();

    public Observable<(WorkspaceId WorkspaceId, PermissionLevel Level, string Email)> GivePermission =>
        GivePermissionCommand
            .Where(grant => !IsSelfEmail(grant.Email))
            .Select(grant => (DisplayedWorkspaceId, ToPermissionLevel(grant.Level), grant.Email));

    public Observable<(
        WorkspaceId WorkspaceId,
        PermissionLevel Level,
        UserId UserId,
        string? Email
    )> ChangePermission =>
        ChangePermissionCommand
            .Where(change => !change.User.IsSelf)
            .Select(change =>
                (DisplayedWorkspaceId, ToPermissionLevel(change.Level), change.User.UserId, change.User.Email.Value)
            );

    public Observable<(WorkspaceId WorkspaceId, PermissionLevel Level)> ChangeWorkspacePermission =>
        ChangeWorkspacePermissionCommand.Select(level => (DisplayedWorkspaceId, ToPermissionLevel(level)));

    /// <summary>Each change of the join code's level once the server has answered it, stored or not.</summary>
    public Observable<(WorkspaceId Workspace, bool IsStored)> OnWorkspacePermissionStored => _workspacePermissionStored;

    /// <summary>
    /// The number of people with access, for as long as the popup shows the open workspace. A person listed both for
    /// the project and for the workspace counts once, as when the workspace was opened, so a sole owner stays private.
    /// </summary>
    public Observable<int> CurrentWorkspacePermissionCountChanged =>
        _users
            .ObserveCountChanged(notifyCurrentCount: true)
            .AsUnitObservable()
            .Merge(IsMenuOpen.Where(isOpen => isOpen).AsUnitObservable())
            .Where(_ => LoadedWorkspaceId == DisplayedWorkspaceId)
            .Select(_ => _users.Select(row => (row.UserId, row.Email.Value)).Distinct().Count());

    public static PermissionLevel ToPermissionLevel(string level) =>
        Enum.GetNames<PermissionLevel>().Contains(level) ? Enum.Parse<PermissionLevel>(level) : throw Invalid(level);

    public static EPermissionLevel ToMenuPermissionLevel(PermissionLevel level) =>
        Enum.IsDefined(level) ? (EPermissionLevel)level : throw Invalid(level);

    public static EPermissionLevel ToMenuPermissionLevel(ProjectLevel level) =>
        ToMenuPermissionLevel((PermissionLevel)level);

    public void CloseMenu() => IsMenuOpen.Value = false;

    public void NotifyWorkspacePermissionStored(WorkspaceId workspace, bool isStored) =>
        _workspacePermissionStored.OnNext((workspace, isStored));

    public void SetSelf(string? email) => _selfEmail = email;

    public bool IsSelfEmail(string? email) =>
        !string.IsNullOrEmpty(email) && email.Equals(_selfEmail, StringComparison.OrdinalIgnoreCase);

    public IEnumerable<(string? Email, bool IsProject)> GetUsers() =>
        _users.Select(row => (row.Email.Value, row.IsProject));

    public bool TryGetUser(string? email, bool isProject, [NotNullWhen(true)] out UserPermissionViewModel? row) =>
        (row = _users.FirstOrDefault(user => user.Email.Value == email && user.IsProject == isProject)) is not null;

    public void AddUser(UserPermissionViewModel row) => _users.Add(row);

    public void RemoveUser(string? email, bool isProject)
    {
        if (TryGetUser(email, isProject, out var row) && _users.Remove(row))
        {
            row.NotifyRemoved();
            row.Dispose();
        }
    }

    public void ClearUsers()
    {
        var rows = _users.ToList();
        _users.Clear();
        rows.ForEach(row => row.Dispose());
    }

    private static ArgumentException Invalid(object level) => new($"Invalid permission level: {level}");
}
