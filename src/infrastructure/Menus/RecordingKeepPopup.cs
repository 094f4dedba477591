using Tavrel.Adapter.Playback;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Asks what is to become of a recording that has just been stopped. Either answer closes it.</summary>
public sealed class RecordingKeepPopup(TavoPopup popup, RecordingController controller) : IDisposable
{
    private readonly IDisposable _subscriptions = Disposable.Combine(
        popup.Get<TavoButton>("keep-button").OnClick().Subscribe(_ => controller.Keep()),
        popup.Get<TavoButton>("discard-button").OnClick().Subscribe(_ => controller.Discard())
    );

    public void Show() =>
        popup.TogglePopupIn(MenuDetailUtils.GetRootElement(popup).Get<Element>(ApplicationMenu.MenuParentName));

    public void Dispose() => _subscriptions.Dispose();
}
