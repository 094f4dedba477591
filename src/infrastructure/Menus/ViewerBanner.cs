using Tavrel.Adapter.Playback;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Offers to lift the lock that recordings put on editing. The style sheet decides when it shows.</summary>
public sealed class ViewerBanner(PlaybackLockController playbackLock) : Menu
{
    protected override void OnLayoutReady() =>
        OnClick(Root.Get<TavoButton>("modify-anyway-button"), playbackLock.ModifyAnyway);
}
