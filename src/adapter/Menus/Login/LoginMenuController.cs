/*
 * Passes each device code from the account connector through the presenter into
 * LoginMenuViewModel.LoginCode, on the thread that raises it. The subscription lasts from
 * construction to Dispose, after which the view model still holds the latest code.
 */
using Tavrel.Application.Accounts;

namespace Tavrel.Adapter.Menus.Login;

public interface ILoginMenuPresenter
{
    void UpdateLoginCode(LoginCode loginCode);
}

public sealed class LoginMenuPresenter(LoginMenuViewModel viewModel) : ILoginMenuPresenter
{
    public void UpdateLoginCode(LoginCode loginCode) => viewModel.LoginCode.Value = loginCode;
}

/// <summary>Carries the account service's device codes to the login menu.</summary>
public sealed class LoginMenuController(IAccountApiConnector connector, ILoginMenuPresenter presenter) : IDisposable
{
    private readonly IDisposable _subscription = connector.LoginCodeReceivedObservable.Subscribe(
        presenter.UpdateLoginCode
    );

    public void Dispose() => _subscription.Dispose();
}
