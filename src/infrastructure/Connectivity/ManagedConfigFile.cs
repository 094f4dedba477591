using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Diagnostics;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.Connectivity;

/// <summary>The file by which a device manager gives a headset a proxy, for when the router cannot be reached.</summary>
internal sealed class ManagedConfigFile(
    string path,
    IStoragePermission? permission,
    ConnectivityViewModel connectivity,
    ConfigFileAuthorizationViewModel popup,
    TimeProvider time
)
{
    private const string ProxyKey = "auth_proxy=";

    private static readonly TimeSpan PermissionLimit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PermissionPollInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>Never fails: whatever goes wrong ends in the popup.</summary>
    public async Task TryReadRoutingUrlFile()
    {
        try
        {
            if (!await ObtainPermission())
            {
                Logging.Debug("Storage permission not granted, cannot read tavrel_config file.");
                return;
            }

            if (FindProxy(await File.ReadAllTextAsync(path)) is { } proxy)
            {
                connectivity.SetArgsRoute(proxy, proxy, null, null);
                // The proxy may name a password, which the log, uploaded to the account service, must not keep.
                Logging.Debug("Auth Proxy URL from tavrel_config: {0}", Secrets.BlankInUrl(proxy));
                return;
            }

            Logging.Warning("The tavrel_config file at {0} names no usable auth proxy.", path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            Logging.Debug("No tavrel_config file found at {0}.", path);
        }
        catch (Exception error)
        {
            // One that is there but cannot be read, as for its rights or a disk's fault, is no missing file.
            Logging.Warning("The tavrel_config file at {0} could not be read: {1}", path, error);
        }

        popup.ShowNoConfigFound();
    }

    private async Task<bool> ObtainPermission()
    {
        if (permission is null || permission.HasManageStoragePermission())
            return true;

        var pressed = popup.RequestPermission.FirstAsync();
        popup.ShowRequestPermission();
        await pressed;

        var start = time.GetTimestamp();
        if (!permission.HasManageStoragePermission())
            permission.RequestManageStoragePermission();
        while (!permission.HasManageStoragePermission() && time.GetElapsedTime(start) < PermissionLimit)
            await Task.Delay(PermissionPollInterval, time);
        return permission.HasManageStoragePermission();
    }

    private static string? FindProxy(string text)
    {
        foreach (var line in text.Split('\n').Where(line => line.StartsWith(ProxyKey, StringComparison.Ordinal)))
        {
            var value = line[ProxyKey.Length..].Trim();
            if (Uri.IsWellFormedUriString(value, UriKind.Absolute))
                return value;
            Logging.Warning("Invalid Auth Proxy URL in tavrel_config: {0}", Secrets.BlankInUrl(value));
        }

        return null;
    }
}
