using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// The base of every view on a panel. The engine injects a menu before it enables it, so all its services are there
/// when <see cref="OnLayoutReady"/> binds them to the elements of the document on its object or below.
/// </summary>
public abstract class Menu : Behaviour
{
    private bool _isWaiting;

    protected UIDocument Document { get; private set; } = null!;
    protected Element Root => Document.Root;

    /// <summary>The bindings of one enabled period; cleared before the next, and disposed with the menu.</summary>
    protected CompositeDisposable Disposables { get; } = [];

    /// <summary>Called each time the menu is enabled. The elements are the same ones every time.</summary>
    protected abstract void OnLayoutReady();

    protected override void OnEnabled()
    {
        if (!_isWaiting)
            Run(LayOut);
    }

    protected override void OnDestroyed() => Disposables.Dispose();

    private async Task LayOut()
    {
        _isWaiting = true;
        while ((Document ??= Object.GetInChildren<UIDocument>()!) is null)
            await World.NextFrame(Lifetime);
        _isWaiting = false;
        if (!IsRunning)
            return;

        if (MenuDetailUtils.GetPanelTooltip(Root) is null)
            Root.Add(new Tooltip());
        Disposables.Clear();
        OnLayoutReady();
    }
}
