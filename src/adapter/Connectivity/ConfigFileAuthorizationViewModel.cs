/*
 * Opens one popup in either of two modes and passes on the user's request for permission; closing
 * it is left to whoever holds IsMenuOpen.
 */
namespace Tavrel.Adapter.Connectivity;

/// <summary>The popup about the managed configuration file.</summary>
public sealed class ConfigFileAuthorizationViewModel
{
    public enum Mode
    {
        RequestPermission,
        NoConfigFound,
    }

    public ReactiveProperty<bool> IsMenuOpen { get; } = new();
    public ReactiveProperty<Mode> CurrentMode { get; } = new();
    public ReactiveCommand<Unit> RequestPermissionCommand { get; } = new();

    public Observable<Unit> RequestPermission => RequestPermissionCommand;

    public void ShowRequestPermission() => Show(Mode.RequestPermission);

    public void ShowNoConfigFound() => Show(Mode.NoConfigFound);

    private void Show(Mode mode)
    {
        // Set before opening, so that an observer of IsMenuOpen already finds the right mode.
        CurrentMode.Value = mode;
        IsMenuOpen.Value = true;
    }
}
