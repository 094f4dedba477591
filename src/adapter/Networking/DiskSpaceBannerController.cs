/*
 * Subscribes on construction to the server's disk space status and writes each one to the
 * application menu as a banner text and a read-only flag.
 */
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Workspaces;

namespace Tavrel.Adapter.Networking;

/// <summary>Shows in the application menu that the server's storage is filling up.</summary>
public sealed class DiskSpaceBannerController(
    ISubscriptionManager subscriptionManager,
    ApplicationMenuViewModel applicationMenu
) : IDisposable
{
    private readonly IDisposable _subscription = subscriptionManager.OnDiskSpaceStatusChanged.Subscribe(status =>
        applicationMenu.SetDiskSpaceBanner(BuildMessage(status), status.IsReadonly)
    );

    public void Dispose() => _subscription.Dispose();

    /// <summary>
    /// Read-only is tested first, so a status with both flags set does not announce as pending what
    /// has already happened. With neither flag the text is empty, which takes the banner down.
    /// </summary>
    private static string BuildMessage(DiskSpaceStatus status) =>
        status switch
        {
            { IsReadonly: true } =>
                "Workspace API is read-only because disk space is full. Delete workspaces to free space.",
            { IsWarning: true } =>
                $"Workspace API capacity is {status.PercentUsed}% used. It will become read-only when full.",
            _ => "",
        };
}
