/*
 * Runs the registration half of the login page. BindRegistration looks up the fields, wires the
 * buttons and sends the completed form to the licensing view model. The answer comes back as a
 * status with a refusal text, which UpdateRegisterStatusUI turns into a button state and a
 * message. ShowRegister swaps the login and registration views, and relies on the page and the
 * login fields having been looked up first.
 */
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Application.Accounts.ILicensingPresenter;
using static Tavrel.Infrastructure.UI.ProgressButton;

namespace Tavrel.Infrastructure.Accounts;

public sealed partial class LoginMenu
{
    /// <summary>
    /// The keys are what the dropdown shows, in this order; the values are what is sent. "Academic
    /// Lab" is sent as "academic-lab".
    /// </summary>
    private static readonly OrderedDictionary<string, string> CustomerTypes = new()
    {
        ["Classroom"] = "classroom",
        ["Academic Lab"] = "academic-lab",
        ["National Research Lab"] = "research-lab",
        ["Commercial Company"] = "commercial",
        ["Other"] = "other",
    };

    private TavoTextField _newEmail = null!;
    private TavoTextField _newUsername = null!;
    private TavoTextField _newPassword = null!;

    private void BindRegistration()
    {
        _newEmail = _page.Get<TavoTextField>("reg-email-field");
        _newUsername = _page.Get<TavoTextField>("reg-username-field");
        _newPassword = _page.Get<TavoTextField>("reg-password-field");
        OnClick(_page.Get<TavoButton>("create-account-button"), () => ShowRegister(true));
        OnClick(_page.Get<TavoButton>("back-to-login-button"), () => ShowRegister(false));

        var customerType = _page.Get<TavoDropdown>("reg-customer-type-dropdown");
        customerType.SetItems(CustomerTypes.Keys.Select(text => new TavoDropdown.Item(Text: text)));
        Observe(customerType.OnItemSelected, item => customerType.Text = item.Text);

        var terms = _page.Get<TavoText>("reg-terms-text");
        terms.Text = $"By creating an account, I agree to the {ProductLinks.Styled("terms & conditions")}";
        // Without an address the sentence is still shown, but a click on it does nothing.
        if (links.Terms is { } address)
            terms.On<ClickEvent>(_ => World.Window?.OpenUrl(address)).AddTo(Disposables);

        // Only these three fields must be filled before the button works. Customer type, company
        // and newsletter may be left as they are.
        BindForm(_page.Get<ProgressButton>("register-button"), Register, _newEmail, _newUsername, _newPassword);
        Observe(login.RegisterStatus, login.SignUpRefusal, UpdateRegisterStatusUI);

        // Reads the controls at the moment of submitting. A dropdown text that is not a key of
        // CustomerTypes, as when nothing was picked, is sent as an empty string.
        void Register() =>
            login.OnRegister.Execute(
                new(
                    _newEmail.Text,
                    _newUsername.Text,
                    _newPassword.Text,
                    CustomerTypes.GetValueOrDefault(customerType.Text, ""),
                    _page.Get<TavoTextField>("reg-company-field").Text,
                    _page.Get<TavoCheckbox>("reg-newsletter-checkbox").Value
                )
            );
    }

    private void ShowRegister(bool show)
    {
        // Carries over what was typed for logging in, so the user need not repeat it. A name
        // containing @ goes to the email field, any other to the username field, and the field not
        // chosen keeps its content. Going back copies nothing.
        if (show)
        {
            (_username.Text.Contains('@') ? _newEmail : _newUsername).Value = _username.Text;
            _newPassword.Value = _password.Text;
        }

        _page.SetClass("registering", show);
        _page.Get<Element>("login-view").SetHidden(show);
        _page.Get<Element>("register-view").SetHidden(!show);
    }

    /// <param name="refusal">
    /// The service's words, said after "Registration Failed" when no field is at fault, and for a refused password in
    /// place of the general rule, which may not be the one that the service keeps.
    /// </param>
    private void UpdateRegisterStatusUI(RegisterStatus status, string refusal)
    {
        // Each status yields both a state and a message, so leaving a failure also clears its
        // text. Statuses not listed reset the button to its default.
        var (state, error) = status switch
        {
            RegisterStatus.Registering => (ProgressState.InProgress, ""),
            RegisterStatus.Registered => (ProgressState.Success, ""),
            RegisterStatus.FailedEmail => (ProgressState.Fail, "Email invalid or in use"),
            RegisterStatus.FailedPassword => (
                ProgressState.Fail,
                refusal.Length > 0
                    ? refusal
                    : "Password must be at least 8 characters and have at least one uppercase, lowercase, and special character"
            ),
            RegisterStatus.FailedUsername => (ProgressState.Fail, "Username invalid or in use"),
            RegisterStatus.FailedRegister => (
                ProgressState.Fail,
                refusal.Length == 0 ? "Registration Failed" : $"Registration Failed. {refusal}"
            ),
            _ => (ProgressState.Default, ""),
        };
        _page.Get<ProgressButton>("register-button").State = state;
        _page.Get<TavoText>("reg-error-message").Text = error;
    }
}
