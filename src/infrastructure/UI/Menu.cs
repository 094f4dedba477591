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

    /// <summary>
    /// Shows each value on the main thread, in the frame after it was published at the latest; while the scene's new
    /// meshes are being prepared, in the frame after they are drawn.
    /// </summary>
    protected void Observe<T>(Observable<T> values, Action<T> show) =>
        values.ObserveOn(World.PanelUpdates).Subscribe(show).AddTo(Disposables);

    /// <summary>Shows the latest of both whenever either changes.</summary>
    protected void Observe<T1, T2>(Observable<T1> first, Observable<T2> second, Action<T1, T2> show) =>
        Observe(first.CombineLatest(second, ValueTuple.Create), both => show(both.Item1, both.Item2));

    protected void OnClick(Button button, Action act) => button.OnClick().Subscribe(_ => act()).AddTo(Disposables);

    /// <summary>Adds the popup of a layout to <paramref name="parent"/>, for as long as the present bindings last.</summary>
    protected TavoPopup AddPopup(string layout, Element parent)
    {
        var popup = TavoPopup.Instantiate(layout, parent);
        Disposables.Add(Disposable.Create(popup.RemoveFromParent));
        return popup;
    }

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
