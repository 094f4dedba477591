/*
 * Binds the elements of the login page to the view models once the layout is ready. Input goes out
 * as commands and property changes; statuses, login codes and settings come back through observers
 * that update the page. Password login and registration share BindForm, and both remember-me
 * checkboxes share one property. Only the countdown of the login code is polled, in OnUpdate. The
 * look-up of the page in OnLayoutReady must come first, since each binding searches inside it.
 */
using System.Globalization;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Settings;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.Settings;
using Tavrel.Infrastructure.UI;
using static Tavrel.Application.Accounts.ILicensingPresenter;
using static Tavrel.Infrastructure.UI.ProgressButton;

namespace Tavrel.Infrastructure.Accounts;

/// <summary>The page that a logged-out user sees: logging in with a password or a device code, and registering.</summary>
public sealed partial class LoginMenu(
    LoginMenuViewModel viewModel,
    LicensingPresenter.ViewModel login,
    SettingsViewModel settings,
    AppInfoViewModel appInfo,
    IClientConfigRepository config,
    ProductLinks links
) : Menu
{
    private static readonly Rgba OfflineColor = Rgba.FromHex(0xFFEB04);

    private Element _page = null!;
    private TavoTextField _username = null!;
    private TavoTextField _password = null!;
    private TavoText _codeText = null!;
    private TavoText _codeExpirationText = null!;
    /// <summary>
    /// Null until the first code with a readable expiry arrives; until then OnUpdate leaves the
    /// countdown alone.
    /// </summary>
    private DateTimeOffset? _codeExpiry;

    protected override void OnLayoutReady()
    {
        _page = Root.Get<Element>(nameof(LoginMenu));
        BindPasswordLogin();
        BindCodeLogin();
        BindRememberMe(_page.Get<TavoCheckbox>("remember-me"));
        BindRememberMe(_page.Get<TavoCheckbox>("remember-me-code"));
        BindRegistration();
        BindFooter();
        OnClick(_page.Get<TavoButton>("force-logged-out-ok-button"), () => ShowForceLoggedOut(false));
        Observe(login.Status, UpdateStatusUI);
        Observe(login.Status, login.LoginRefusal, ShowRefusal);
    }

    protected override void OnUpdate()
    {
        if (_codeExpiry is not { } expiry || !_codeExpirationText.IsVisible())
            return;
        // Fractions are dropped and a passed expiry stays at zero. With 125.9 seconds left, 125 /
        // 60 gives 2 and 125 % 60 gives 5, shown as "2:05"; after the expiry it reads "0:00".
        var seconds = Math.Max((long)(expiry - World.Time.GetUtcNow()).TotalSeconds, 0);
        _codeExpirationText.Text = $"{seconds / 60}:{seconds % 60:D2}";
    }

    /// <summary>The button is usable while none of the fields is blank, and the enter key in the last one presses it.</summary>
    private void BindForm(ProgressButton button, Action submit, params TavoTextField[] fields)
    {
        // The check below runs only when a field changes, so the button has to start disabled.
        button.Enabled = false;
        Observe(
            fields.Select(field => field.OnChange()).Merge(),
            _ => button.Enabled = !fields.Any(field => string.IsNullOrWhiteSpace(field.Text))
        );
        // The enter key reaches the field and not the button, so it needs its own check that the
        // form is complete.
        button
            .OnClick()
            .Merge(fields[^1].OnSubmit().Where(_ => button.Enabled))
            .Subscribe(_ => submit())
            .AddTo(Disposables);
    }

    private void BindPasswordLogin()
    {
        (_username, _password) = (
            _page.Get<TavoTextField>("username-field"),
            _page.Get<TavoTextField>("password-field")
        );
        // The remember-me choice is read when the form is submitted, so a late toggle still
        // counts.
        BindForm(
            _page.Get<ProgressButton>("login-button"),
            () => login.OnLogin.Execute(new(_username.Text, _password.Text, viewModel.RememberMe.Value)),
            _username,
            _password
        );
        Observe(
            viewModel.LoggedIn,
            _ =>
            {
                // Empties the registration fields too, as they are on the same page, so no typed
                // password is left for the next time the page is shown.
                _page.FindAll<TavoTextField>().ForEach(field => field.ClearValue());
                ShowRegister(false);
            }
        );
    }

    private void BindCodeLogin()
    {
        (_codeText, _codeExpirationText) = (
            _page.Get<TavoText>("code-text"),
            _page.Get<TavoText>("code-expiration-text")
        );
        Observe(viewModel.LoginCode, UpdateLoginCodeUI);
        OnClick(_page.Get<TavoButton>("password-tab-button"), () => Choose(false));
        OnClick(_page.Get<TavoButton>("code-tab-button"), () => Choose(true));
        // The stored preference picks the tab through the same method as a click, but without
        // being saved again.
        Observe(config.Get(ClientConfigKeys.DefaultLoginWithCode).ToObservableStream(), SetLoginWithCode);

        void Choose(bool isCodeLogin)
        {
            // The tab changes before the preference is saved, so the user does not wait for the
            // write.
            SetLoginWithCode(isCodeLogin);
            Run(() => config.Set(ClientConfigKeys.DefaultLoginWithCode, isCodeLogin));
        }
    }

    private void BindRememberMe(TavoCheckbox checkbox)
    {
        checkbox.OnToggle().Subscribe(isOn => viewModel.RememberMe.Value = isOn).AddTo(Disposables);
        // Brings a change made in one checkbox to the other. Setting the value without notifying
        // keeps this from coming back as another toggle.
        Observe(viewModel.RememberMe, checkbox.SetValueWithoutNotify);
    }

    private void BindFooter()
    {
        _page.Get<TavoText>("version-number").Text = $"Version: {AppVersion.Full}";
        OnClick(_page.Get<TavoButton>("app-info-button"), appInfo.ToggleOpen);

        var passthrough = _page.Get<TavoToggle>("passthrough-toggle");
        passthrough.OnToggle().Subscribe(settings.SetPassthroughEnabled).AddTo(Disposables);
        // Without notifying, so that showing the setting does not set it again.
        Observe(settings.OnPassthroughToggled, passthrough.SetValueWithoutNotify);
        Observe(
            settings.OnCanUsePassthroughChanged,
            canUse => passthrough.SetEnabled(canUse, SettingsMenu.NoPassthroughReason)
        );

        var wifi = _page.Get<TavoIcon>("wifi-icon");
        Observe(
            viewModel.IsConnected,
            isConnected =>
                (wifi.Icon, wifi.Style.Color) = isConnected ? ("wifi", Rgba.White) : ("wifi-off", OfflineColor)
        );
    }

    private void SetLoginWithCode(bool isCodeLogin)
    {
        _page.Get<Element>("content-login-pass").SetHidden(isCodeLogin);
        _page.Get<Element>("content-login-code").SetHidden(!isCodeLogin);
        // Index 0 is the password tab and 1 the code tab.
        _page.Get<SegmentedControl>().SetSelectedIndex(isCodeLogin ? 1 : 0);
    }

    private void UpdateLoginCodeUI(LoginCode code)
    {
        // A missing code or an unreadable expiry leaves the previous code and countdown in place.
        // An expiry without an offset is taken as UTC, whatever the local time zone or culture.
        // Both fields change together, so the countdown belongs to the code on show.
        if (
            code.Code is not null
            && DateTimeOffset.TryParse(
                code.Expiration,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal,
                out var expiry
            )
        )
            (_codeText.Text, _codeExpiry) = (code.Code, expiry);
    }

    private void UpdateStatusUI(Status status)
    {
        _page.Get<TavoText>("error-message").SetInvisible(status != Status.FailedLogIn);
        _page.Get<ProgressButton>("login-button").State = status switch
        {
            Status.LoggedIn => ProgressState.Success,
            Status.Connecting => ProgressState.InProgress,
            Status.FailedLogIn => ProgressState.Fail,
            _ => ProgressState.Default,
        };
        // Only opens the notice. A later status does not close it; the OK button does.
        if (status == Status.ForceLoggedOut)
            ShowForceLoggedOut(true);
    }

    /// <summary>"Login Failed" says that it failed; the service's words, when it has some, say what to do.</summary>
    private void ShowRefusal(Status status, string refusal)
    {
        var reason = _page.Get<TavoText>("error-reason");
        // The refusal may outlast the failure it came with, so it is shown only while the status
        // is a failed login, and an empty one hides the element.
        reason.Text = status == Status.FailedLogIn ? refusal : "";
        reason.SetHidden(reason.Text.Length == 0);
    }

    private void ShowForceLoggedOut(bool show)
    {
        // The notice takes the place of the listed elements, and closing it brings them back.
        _page.Get<Element>("force-logged-out-view").SetHidden(!show);
        foreach (var name in (ReadOnlySpan<string>)["tavrel-logo", "login-view", "content-bottom"])
            _page.Get<Element>(name).SetHidden(show);
    }
}
