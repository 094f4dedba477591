/*
 * Runs the popup's cycle on one timer slot: Show counts down, zero raises RetryRequested, and the
 * subscriber reports back through OnRetryStarted and then OnRetryFailed or Close. A failure starts
 * the cycle again after a pause.
 */
namespace Tavrel.Adapter.Connectivity;

/// <summary>The popup that counts down to the next attempt while the router cannot be reached.</summary>
public sealed class RoutingFailedViewModel(TimeProvider time) : IDisposable
{
    public const int CountdownSeconds = 5;
    public const int RetryFailedPauseSeconds = 2;

    private readonly Subject<Unit> _retryRequested = new();
    /// <summary>
    /// Holds one timer at a time: assigning the next disposes the previous, so two countdowns
    /// cannot overlap.
    /// </summary>
    private readonly SerialDisposable _countdown = new();

    public ReactiveProperty<bool> IsMenuOpen { get; } = new();
    public ReactiveProperty<string> CountdownText { get; } = new("");
    public ReactiveProperty<bool> ButtonsEnabled { get; } = new(true);
    public ReactiveCommand<Unit> ReadRoutingFileCommand { get; } = new();

    public Observable<Unit> ReadRoutingFile => ReadRoutingFileCommand;
    public Observable<Unit> RetryRequested => _retryRequested;

    public void Show()
    {
        ButtonsEnabled.Value = true;
        CountdownText.Value = "";
        IsMenuOpen.Value = true;
        StartCountdown();
    }

    public void Close()
    {
        CancelCountdown();
        IsMenuOpen.Value = false;
    }

    public void OnRetryStarted()
    {
        ButtonsEnabled.Value = false;
        CountdownText.Value = "Retrying...";
    }

    public void OnRetryFailed()
    {
        ButtonsEnabled.Value = true;
        CountdownText.Value = "Retry failed.";
        // The pause leaves the message readable: 2 seconds, then a count of 5, so the next attempt
        // comes about 7 seconds after the failure.
        RestartCountdownAfterPause();
    }

    public void StartCountdown() => RunCountdown(CountdownSeconds);

    /// <summary>
    /// Null stops the pending timer but keeps the slot usable for a later Show, unlike Dispose.
    /// </summary>
    public void CancelCountdown() => _countdown.Disposable = null;

    public void RestartCountdownAfterPause() => After(RetryFailedPauseSeconds, StartCountdown);

    public void Dispose()
    {
        _countdown.Dispose();
        _retryRequested.Dispose();
        Disposable.Dispose(ReadRoutingFileCommand, IsMenuOpen, CountdownText, ButtonsEnabled);
    }

    private void RunCountdown(int secondsLeft)
    {
        // From 5, the text runs from "5 seconds" to "1 second"; the call with 0 disables the
        // buttons and asks for the retry.
        ButtonsEnabled.Value = secondsLeft > 0;
        if (secondsLeft == 0)
        {
            // No timer is set here, so counting rests until OnRetryFailed or Show starts it again.
            _retryRequested.OnNext(Unit.Default);
            return;
        }

        After(1, () => RunCountdown(secondsLeft - 1));
        CountdownText.Value = $"Retrying in {secondsLeft} {StringExt.Pluralize(secondsLeft, "second")}...";
    }

    private void After(int seconds, Action step) =>
        _countdown.Disposable = Observable.Timer(TimeSpan.FromSeconds(seconds), time).Subscribe(_ => step());
}
