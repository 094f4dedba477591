/*
 * Receives what the login, logout and sign-up use cases report as they run, in two independent
 * statuses, so a sign-up can fail without touching the login status.
 */
namespace Tavrel.Application.Accounts;

public interface ILicensingPresenter
{
    public enum Status
    {
        LoggedOut = 0,
        LoggedIn = 1,
        Connecting = 2,
        FailedLogIn = 3,
        ForceLoggedOut = 6,
    }

    public enum RegisterStatus
    {
        Unregistered,
        Registering,
        Registered,
        FailedEmail,
        FailedPassword,
        FailedUsername,
        FailedRegister,
    }

    void UpdateStatus(Status status);

    void UpdateRegisterStatus(RegisterStatus status);
}
