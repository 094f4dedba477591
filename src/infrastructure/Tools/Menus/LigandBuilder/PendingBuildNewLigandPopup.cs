using Tavrel.Adapter.Tools;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>Shown in front of the user while the trigger is held to start a new ligand; full, it starts it.</summary>
public sealed class PendingBuildNewLigandPopup(LigandBuilderViewModel viewModel) : Menu
{
    private AlertPanel? _panel;
    private Element _popup = null!;
    private ProgressBar _progress = null!;
    private readonly CancellationSlot _holding = new();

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
                    _holding.Cancel();
                    Reset();
                    _panel?.SetOpen(false);
                }
            }
        );
    }

    /// <summary>
    /// Starts the ligand once the hold is full, unless the hold ends or the popup goes first. An ended hold leaves the
    /// bar to what ended it, since its wait ends a frame later, when a new hold may already be filling the bar.
    /// </summary>
    public async Task CloseMenuAfterDelay()
    {
        var holding = _holding.Renew(Lifetime);
        try
        {
            await World.Delay(TimeSpan.FromMilliseconds(LigandBuilderViewModel.BuildNewLigandDelay), holding);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        Reset();
        viewModel.BuildNewLigandDelayExpired.Execute(Unit.Default);
    }

    public void Reset() => _progress.SetProgress(0, 0);
}
