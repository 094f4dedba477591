/*
 * Binds two names, a cancel and a go button, and runs a progress bar beside a closing timer of the
 * same length. The base class calls Bind first and then OnPending for each request, which restarts
 * both. A button stops the countdown and then executes its command; when the time runs out, the
 * popup only closes.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>The app is about to change to another workspace: a bar fills meanwhile; go at once, or stay.</summary>
public abstract class WorkspaceChangeCountdownPopup<TViewModel>(TViewModel viewModel)
    : WorkspacePopup<TViewModel>(viewModel)
    where TViewModel : WorkspaceChangeOffer
{
    /// <summary>
    /// Shared by the bar and the closing timer, so the bar is full as the popup closes.
    /// </summary>
    public const float ProgressDelayMs = 5000.0f;

    /// <summary>
    /// Set in Bind, which runs before the first request can reach OnPending.
    /// </summary>
    private ProgressBar _progress = null!;

    /// <summary>Who asked for the change.</summary>
    protected abstract Observable<string> InitiatingUser { get; }

    protected override void Bind()
    {
        var (requester, workspace) = (Root.Get<TavoText>("initiating-user"), Root.Get<TavoText>("pending-workspace"));
        _progress = Root.Get<ProgressBar>("changing-workspace-progress");
        Observe(InitiatingUser, name => requester.Text = name);
        Observe(ViewModel.PendingWorkspaceName, name => workspace.Text = name);
        OnClick(
            Root.Get<Button>("cancel-button"),
            () => Answer(() => ViewModel.CancelChangeWorkspaceCommand.Execute(Unit.Default))
        );
        OnClick(
            Root.Get<Button>("go-button"),
            () => Answer(() => ViewModel.ChangeWorkspaceNowCommand.Execute(Unit.Default))
        );
    }

    protected override void OnPending() => PendingChangeWorkspace();

    public void PendingChangeWorkspace()
    {
        Object.Require<AlertPanel>().Place();
        // Back to empty first, so a request that arrives halfway through a countdown fills the bar
        // from the start.
        _progress.Progress = 0;
        _progress.SetProgress(100, ProgressDelayMs);
        CloseAfter(TimeSpan.FromMilliseconds(ProgressDelayMs));
    }

    protected override void StopLoading()
    {
        base.StopLoading();
        // Reached by an answer and by the timer alike, so the bar is empty for the next opening.
        _progress.Progress = 0;
    }
}
