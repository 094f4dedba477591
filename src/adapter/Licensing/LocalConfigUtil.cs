using Tavrel.Application.Config;
using Tavrel.Domain.Texts;
using Tavrel.Domain.Users;

namespace Tavrel.Adapter.Licensing;

public static class LocalConfigUtil
{
    /// <summary>Makes the per-user settings this user's, forgetting those of another.</summary>
    /// <returns>The display name.</returns>
    public static async Task<string> SetPostLoginConfig(
        IClientConfigRepository clientConfigRepository,
        UserId userId,
        string userName
    )
    {
        if (await clientConfigRepository.Get(ClientConfigKeys.LastUserLoggedIn) != userId)
        {
            await clientConfigRepository.Remove(ClientConfigKeys.LastLoadedWorkspace);
            await clientConfigRepository.Remove(ClientConfigKeys.DisplayName);
        }

        await clientConfigRepository.Set(ClientConfigKeys.LastUserLoggedIn, userId);

        var displayName = await clientConfigRepository.Get(ClientConfigKeys.DisplayName);
        // A name kept from before that the session would now refuse gives way to the account's own.
        if (!string.IsNullOrWhiteSpace(displayName) && WrittenText.IsPlain(displayName))
            return displayName;
        await clientConfigRepository.Set(ClientConfigKeys.DisplayName, userName);
        return userName;
    }
}
