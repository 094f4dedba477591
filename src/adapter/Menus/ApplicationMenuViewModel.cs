/*
 * Keeps the main panel's state in reactive properties, which hand their current value to each new
 * subscriber, and offers the methods through which other code drives it. The disk space pair is
 * exposed read-only and is set through SetDiskSpaceBanner, while the other properties can also be
 * written directly. Opening a page only changes CurrMode: it neither checks nor changes the login
 * and workspace state.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Menus;

/// <summary>The state of the main panel. It is written on any thread, so views observe it on the main thread.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class ApplicationMenuViewModel : IApplicationMenuPresenter
{
    private readonly ReactiveProperty<string> _diskSpaceBannerMessage = new("");
    private readonly ReactiveProperty<bool> _isDiskSpaceReadonly = new();

    /// <summary>
    /// Representation comes first and is therefore the value with which CurrMode starts, before
    /// OpenStartMenu or another call picks a page.
    /// </summary>
    public enum Mode
    {
        Representation,
        Ligands,
        Workspaces,
        Collaboration,
        Settings,
        Login,
    }

    public enum Size
    {
        Default,
        Wide,
    }

    /// <summary>The open tab.</summary>
    public ReactiveProperty<Mode> CurrMode { get; } = new();
    public ReactiveProperty<Size> CurrSize { get; } = new();
    public ReactiveProperty<bool> IsMenuPositionLocked { get; } = new();
    public ReactiveProperty<bool> IsWorkspaceLoaded { get; } = new();

    /// <summary>While false, the menu shows its disconnected view with the title and message below.</summary>
    public ReactiveProperty<bool> IsWorkspaceAPIConnected { get; } = new(true);
    /// <summary>
    /// Title and message are set by separate calls, and SetIsWorkspaceAPIConnected does not clear
    /// them, so the last text stays here after a reconnection until it is overwritten.
    /// </summary>
    public ReactiveProperty<string?> WorkspaceAPIDisconnectedTitle { get; } = new();
    public ReactiveProperty<string?> WorkspaceAPIDisconnectedMessage { get; } = new();
    public ReactiveProperty<string?> Username { get; } = new();
    public ReactiveProperty<bool> IsScreenMenuVisible { get; } = new(true);
    public ReactiveProperty<bool> IsWorldMenuVisible { get; } = new(true);
    public ReactiveProperty<bool> LoggedIn { get; } = new();

    /// <summary>Empty shows no banner.</summary>
    public ReadOnlyReactiveProperty<string> DiskSpaceBannerMessage => _diskSpaceBannerMessage;
    public ReadOnlyReactiveProperty<bool> IsDiskSpaceReadonly => _isDiskSpaceReadonly;

    public void OpenRepresentationMenu() => CurrMode.Value = Mode.Representation;

    public void OpenWorkspaceMenu() => CurrMode.Value = Mode.Workspaces;

    /// <summary>Opens the page at which a user in that state begins.</summary>
    public void OpenStartMenu(bool isLoggedIn, bool hasWorkspace) =>
        CurrMode.Value =
            !isLoggedIn ? Mode.Login
            : hasWorkspace ? Mode.Representation
            : Mode.Workspaces;

    public void SetIsWorkspaceLoaded(bool value) => IsWorkspaceLoaded.Value = value;

    public void SetIsWorkspaceAPIConnected(bool value) => IsWorkspaceAPIConnected.Value = value;

    public void SetWorkspaceAPIDisconnectedTitle(string title) => WorkspaceAPIDisconnectedTitle.Value = title;

    public void SetWorkspaceAPIDisconnectedMessage(string message) => WorkspaceAPIDisconnectedMessage.Value = message;

    public void SetUsername(string name) => Username.Value = name;

    public void ToggleWideSize() => CurrSize.Value = CurrSize.Value == Size.Wide ? Size.Default : Size.Wide;

    public void SetDiskSpaceBanner(string message, bool isReadonly)
    {
        // The message is published before the flag, so an observer of the message that reads
        // IsDiskSpaceReadonly at once still sees the earlier flag. Setting an equal value again
        // notifies nobody.
        _diskSpaceBannerMessage.Value = message;
        _isDiskSpaceReadonly.Value = isReadonly;
    }
}
