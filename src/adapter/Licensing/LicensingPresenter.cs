using Tavrel.Application.Accounts;

namespace Tavrel.Adapter.Licensing;

public sealed class LicensingPresenter(LicensingPresenter.ViewModel viewModel) : ILicensingPresenter
{
    /// <summary>The login state. It is written on any thread, so views observe it on the main thread.</summary>
    public sealed class ViewModel
    {
        public ReactiveProperty<ILicensingPresenter.Status> Status { get; } = new();
        public ReactiveProperty<ILicensingPresenter.RegisterStatus> RegisterStatus { get; } = new();

        /// <summary>The session has no user, which only a hosting web page can arrange.</summary>
        public ReactiveProperty<bool> IsAnonymous { get; } = new();

        /// <summary>
        /// The account service's own words for why the last password login was refused, such as how long to wait after
        /// too many wrong passwords; empty while a login is under way, after a success, and after a wrong password.
        /// </summary>
        public ReactiveProperty<string> LoginRefusal { get; } = new("");

        /// <summary>The same for the last sign-up that no field is at fault for: too many from one address.</summary>
        public ReactiveProperty<string> SignUpRefusal { get; } = new("");

        public ReactiveCommand<LoginUser.Request> OnLogin { get; } = new();
        public ReactiveCommand<RegisterUser.Request> OnRegister { get; } = new();
        public ReactiveCommand<Unit> OnLogout { get; } = new();
    }

    public void UpdateStatus(ILicensingPresenter.Status status) => viewModel.Status.Value = status;

    public void UpdateRegisterStatus(ILicensingPresenter.RegisterStatus status) =>
        viewModel.RegisterStatus.Value = status;
}
