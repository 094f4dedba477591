using Tavrel.Adapter.Tools;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>Shown in front of the user while the trigger is held to start a new ligand; full, it starts it.</summary>
public sealed class PendingBuildNewLigandPopup(LigandBuilderViewModel viewModel) : Menu
{
    private AlertPanel? _panel;
    private Element _popup = null!;
    private ProgressBar _progress = null!;
    private CancellationTokenSource? _cancellation;

    protected override void OnLayoutReady()
    {
        _panel = Object.Get<AlertPanel>();
        _panel?.SetOpen(false);
        _popup = Root.Get<Element>("PendingBuildNewLigandPopup");
        _progress = _popup.Get<ProgressBar>("break-progress");
        Observe(
            viewModel.IsPendingBuildNewLigand,
            isPending =>
            {
                if (isPending)
                {
                    _progress.SetProgress(100, LigandBuilderViewModel.BuildNewLigandDelay);
                    Run(CloseMenuAfterDelay);
                    // The panel steps half a metre ahead along the level view, 0.1 below the eyes, upright.
                    _panel?.SetOpen(true);
                }
                else
                {
                    _cancellation?.Cancel();
                    Reset();
                    _panel?.SetOpen(false);
                }
            }
        );
    }

    public async Task CloseMenuAfterDelay()
    {
        _cancellation?.Cancel();
        _cancellation?.Dispose();
        var source = _cancellation = new CancellationTokenSource();
        var cancelled = false;
        try
        {
            await World.Delay(TimeSpan.FromMilliseconds(LigandBuilderViewModel.BuildNewLigandDelay), source.Token);
        }
        catch (OperationCanceledException)
        {
            cancelled = true;
        }

        try
        {
            Reset();
            if (!cancelled && !source.IsCancellationRequested)
                viewModel.BuildNewLigandDelayExpired.Execute(Unit.Default);
        }
        finally
        {
            if (_cancellation == source)
                _cancellation = null;
            source.Dispose();
        }
    }

    public void Reset() => _progress.SetProgress(0, 0);
}
