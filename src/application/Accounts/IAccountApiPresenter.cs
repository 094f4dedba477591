namespace Tavrel.Application.Accounts;

/// <summary>The account service as the use cases see it. Every failure is an <see cref="AuthException"/>.</summary>
public interface IAccountApiPresenter
{
    Task<Result<LoginResult>> Register(
        string email,
        string username,
        string pass,
        string? customerType,
        string? company,
        bool newsletter
    );

    /// <param name="login">A user name or an e-mail address.</param>
    Task<Result<LoginResult>> Login(string login, string pass);

    Task<Result<LoginResult>> Login(AuthToken authToken);

    /// <summary>Completes whether or not the service was reached.</summary>
    Task Logout(AuthToken authToken);
}
