using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// A popup about a request that concerns a workspace: it steps in front of the user each time a request opens it, and
/// may close itself after a while.
/// </summary>
public abstract class WorkspacePopup<TViewModel>(TViewModel viewModel) : Menu
    where TViewModel : WorkspacePopupViewModel
{
    private readonly CancellationSlot _closing = new();

    protected TViewModel ViewModel => viewModel;

    /// <summary>Builds the panel of a template; the popup itself is added by the caller.</summary>
    protected static void BuildPanel(SceneObject root, string template) => AlertPanel.Build(root, template);

    protected override void OnLayoutReady()
    {
        Bind();
        // Every request runs the pending step, the same workspace as the last one too, so that the popup chimes
        // again and a newer request restarts the closing time.
        Observe(viewModel.PendingWorkspaceId.Where(id => id != WorkspaceId.Empty), _ => OnPending());
        Observe(viewModel.IsMenuOpen, Object.Require<AlertPanel>().SetOpen);
        Disposables.Add(Disposable.Create(_closing.Cancel));
    }

    /// <summary>Finds the elements and subscribes the buttons.</summary>
    protected abstract void Bind();

    protected abstract void OnPending();

    /// <summary>Hides the popup after that long, unless a newer request or an answer came first.</summary>
    protected void CloseAfter(TimeSpan delay)
    {
        var closing = _closing.Renew(Lifetime);
        Run(async () =>
        {
            await World.Delay(delay, closing);
            StopLoading();
        });
    }

    protected virtual void StopLoading()
    {
        _closing.Cancel();
        viewModel.IsMenuOpen.Value = false;
    }

    protected void Answer(Action then)
    {
        StopLoading();
        then();
    }

    protected void PlayAtPopup(string sound, float volume)
    {
        if (World.Catalogue.Load<AudioClip>(sound) is { } clip)
            World.Audio.Play(clip, Object.Position, volume);
    }
}
