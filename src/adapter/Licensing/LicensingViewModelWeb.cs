using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Accounts;

namespace Tavrel.Adapter.Licensing;

/// <summary>The login that the host page hands over: a token of a user who signed in there, or none for a viewer.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class LicensingViewModelWeb(LicensingPresenter.ViewModel loginMenu)
{
    private readonly Subject<AuthToken> _authTokenReceived = new();
    private readonly Subject<AuthToken> _loggedIn = new();

    /// <summary>The workspace server's address, as the command line or the router gave it.</summary>
    public ReactiveProperty<string?> WorkspaceUrl { get; } = new();

    public ReactiveProperty<bool> IsAnonymous { get; } = new();

    public Observable<AuthToken> OnAuthTokenReceived => _authTokenReceived;

    /// <summary>The token that the account service confirmed, or the empty one for an anonymous viewer.</summary>
    public Observable<AuthToken> OnLoggedIn => _loggedIn;

    public void ReceiveAuthToken(AuthToken token) => _authTokenReceived.OnNext(token);

    /// <summary>A user's login ends the anonymous viewing that came before it.</summary>
    public void SetLoggedIn(AuthToken token)
    {
        IsAnonymous.Value = false;
        loginMenu.IsAnonymous.Value = false;
        _loggedIn.OnNext(token);
    }

    public void SetAnonymousLoggedIn()
    {
        IsAnonymous.Value = true;
        loginMenu.IsAnonymous.Value = true;
        _loggedIn.OnNext(AuthToken.Empty);
    }
}
