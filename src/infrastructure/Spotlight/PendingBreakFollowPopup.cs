using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Spotlight;

/// <summary>Counts down, before the user's eyes, to the end of a follow while they hold the scene.</summary>
public sealed class PendingBreakFollowPopup(PendingBreakFollowViewModel viewModel) : Menu
{
    public const string TemplateName = "PendingBreakFollowPopup";

    private readonly CancellationSlot _breakCancellation = new();
    private ProgressBar _progress = null!;
    private WorldspaceUI _worldSpaceUIDocument = null!;

    public static PendingBreakFollowPopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<PendingBreakFollowPopup>();

    protected override void OnLayoutReady()
    {
        _worldSpaceUIDocument = Object.Require<WorldspaceUI>();
        _worldSpaceUIDocument.SetVisible(false);
        _progress = Root.Get<Element>("PendingBreakFollowPopup").Get<ProgressBar>("break-progress");
        Observe(
            viewModel.IsPendingBreakFollow,
            isPending =>
            {
                if (isPending)
                {
                    _progress.Progress = 0;
                    _progress.SetProgress(100, PendingBreakFollowViewModel.BreakDelay);
                    Run(CloseMenuAfterDelay);
                    return;
                }
                _breakCancellation.Cancel();
                Reset();
            }
        );
        Observe(
            viewModel.IsMenuOpen,
            isOpen =>
            {
                if (isOpen)
                    PositionPopup();
                _worldSpaceUIDocument.SetVisible(isOpen);
            }
        );
        Disposables.Add(Disposable.Create(_breakCancellation.Cancel));
    }

    public void PositionPopup() => Object.Require<AlertPanel>().Place();

    private async Task CloseMenuAfterDelay()
    {
        await World.Delay(
            TimeSpan.FromMilliseconds(PendingBreakFollowViewModel.BreakDelay),
            _breakCancellation.Renew(Lifetime)
        );
        Reset();
    }

    private void Reset()
    {
        viewModel.IsMenuOpen.Value = false;
        _progress.Progress = 0;
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            AlertPanel.Build(root, TemplateName);
            root.Add<PendingBreakFollowPopup>();
        }
    }
}
