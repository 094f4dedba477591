namespace Tavrel.Infrastructure.Spotlight;

/// <summary>The popup that tells the user that a follow started or ended.</summary>
public sealed class FollowingPopupViewModel
{
    /// <summary>In milliseconds: how long the popup stays, and the fill time of its bar.</summary>
    public static readonly int HideDelay = 3000;

    public ReactiveProperty<bool> IsMenuOpen { get; } = new();
}

/// <summary>The popup that counts down to the end of a follow while the user holds the scene.</summary>
public sealed class PendingBreakFollowViewModel
{
    /// <summary>In milliseconds, from the grab to the end of the follow.</summary>
    public static readonly int BreakDelay = 2000;

    public ReactiveProperty<bool> IsMenuOpen { get; } = new();
    public ReactiveProperty<bool> IsPendingBreakFollow { get; } = new();
}

public interface IPendingBreakFollowPresenter
{
    void InitializePendingBreakFollow();

    void CancelBreakFollow();
}

/// <remarks>Any thread; the popup observes the view model on the main thread.</remarks>
public class PendingBreakFollowPresenter(PendingBreakFollowViewModel viewModel) : IPendingBreakFollowPresenter
{
    /// <summary>Pushes even unchanged values, so that a second grab restarts the countdown.</summary>
    public virtual void InitializePendingBreakFollow()
    {
        Application.Logs.Logging.Debug("InitializePendingBreakFollow");
        viewModel.IsMenuOpen.OnNext(true);
        viewModel.IsPendingBreakFollow.OnNext(true);
    }

    public virtual void CancelBreakFollow()
    {
        Application.Logs.Logging.Debug("CancelBreakFollow");
        viewModel.IsPendingBreakFollow.OnNext(false);
    }
}
