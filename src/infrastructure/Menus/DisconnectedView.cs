/*
 * Swaps the application view for a page with a title, a message and an account card while the
 * workspace server is not connected. The card is added in OnCreated; OnLayoutReady then binds the
 * texts and the swap to the view model.
 */
using Tavrel.Adapter.Menus;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Accounts;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Takes the place of everything but the login page while the workspace server cannot be used.</summary>
public sealed class DisconnectedView(ApplicationMenuViewModel viewModel) : Menu
{
    protected override void OnCreated() =>
        Object.Add(new AccountCard(ApplicationMenu.DisconnectedViewName, viewModel.Username));

    protected override void OnLayoutReady()
    {
        var applicationView = Root.Get<Element>(ApplicationMenu.ApplicationViewName);
        var page = Root.Get<Element>(ApplicationMenu.DisconnectedViewName);
        Observe(viewModel.WorkspaceAPIDisconnectedTitle, text => page.Get<TavoText>("disconnected-title").Text = text);
        Observe(
            viewModel.WorkspaceAPIDisconnectedMessage,
            text => page.Get<TavoText>("disconnected-message").Text = text
        );
        Observe(
            viewModel.CurrMode,
            viewModel.IsWorkspaceAPIConnected,
            (mode, isConnected) =>
            {
                // Login mode wins over a lost connection: disconnected on Login gives false and
                // the application view stays, while disconnected on Settings gives true. The two
                // elements get opposite values, so exactly one is hidden.
                var isCutOff = !isConnected && mode != ApplicationMenuViewModel.Mode.Login;
                applicationView.SetHidden(isCutOff);
                page.SetHidden(!isCutOff);
            }
        );
    }
}
