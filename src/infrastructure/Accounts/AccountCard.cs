/*
 * Fills the account section of a menu page and wires its buttons to the view models for logging
 * in, app information and switching servers. All the work is done once in OnLayoutReady, which
 * needs the injected properties to be set by then; after that the observed values keep the card up
 * to date.
 */
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Accounts;

/// <summary>Who is logged in, with the buttons for the app information, the server list and logging out.</summary>
/// <param name="pageName">The page of the application menu that includes the card.</param>
[InjectedMembers]
public sealed class AccountCard(string pageName, Observable<string?> username) : Menu
{
    [Inject]
    private LicensingPresenter.ViewModel Login { get; set; } = null!;

    [Inject]
    private AppInfoViewModel AppInfo { get; set; } = null!;

    [Inject]
    private ServerSwitchViewModel Servers { get; set; } = null!;

    protected override void OnLayoutReady()
    {
        // The later lookups start from this page, so they find the elements of this card's page
        // and not those elsewhere under the root.
        var page = Root.Get<Element>(pageName);
        page.Get<TavoText>("version-number").Text = AppVersion.Full;
        Observe(username, name => page.Get<TavoText>("username").Text = name);
        OnClick(page.Get<TavoButton>("logout-button"), () => Login.OnLogout.Execute());
        OnClick(page.Get<TavoButton>("app-info-button"), AppInfo.ToggleOpen);

        var button = page.Get<TavoButton>("change-server-button");
        // Attached to the root and not to the page. One popup is made here and toggled by each
        // click, and registering it in Disposables ties its life to the menu's.
        var popup = new ChangeServerPopup(AddPopup(nameof(ChangeServerPopup), Root), Servers, World.MainThread);
        Disposables.Add(popup);
        // The button follows the feature flag while the card lives, so switching servers can
        // appear or vanish without a new layout.
        Observe(Servers.FeatureEnabled, isEnabled => button.SetHidden(!isEnabled));
        OnClick(button, () => popup.Toggle(button));
    }
}
