using Tavrel.Adapter.Tools;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>
/// Tells, beside the flat menu, what did not happen and why: the screen rig has no hand to carry the plate that
/// says so in the headset.
/// </summary>
public sealed class FailureBanner(ToolsViewModel tools) : Menu
{
    private (ScheduledAction Action, string Text)? _dismissal;

    protected override void OnLayoutReady()
    {
        var banner = Root.Get<Element>("failure-banner");
        var isScreen = Object.Get<WorldspaceUI>() is null;
        banner.SetHidden(true);
        if (!isScreen)
            return;

        Observe(tools.CurrentFailure, failure => Show(banner, failure));
        OnClick(banner.Get<TavoButton>("failure-banner-close"), () => tools.ClearActionTip(ActionTipKey.Failure));
    }

    private void Show(Element banner, ActionTip? failure)
    {
        banner.SetHidden(failure is null);
        if (failure is not { } shown)
        {
            CancelDismissal();
            return;
        }

        banner.Get<TavoText>("failure-banner-text").Text = RichText.Escape(shown.Text);

        // Showing the same message again does not give it more time.
        if (_dismissal?.Text == shown.Text)
            return;
        CancelDismissal();
        if (shown.AutoDismissSeconds is { } seconds)
            _dismissal = (
                banner.Schedule(() => tools.ClearActionTip(ActionTipKey.Failure), (int)(seconds * 1000)),
                shown.Text
            );
    }

    private void CancelDismissal()
    {
        _dismissal?.Action.Pause();
        _dismissal = null;
    }
}
