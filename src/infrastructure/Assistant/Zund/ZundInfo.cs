/*
 * Reads "voice_enabled" from the service's info address and hands it to the view model. One flag
 * is set for good by a well-formed answer, the other is held only while a request runs. An error
 * status, a timeout or a malformed body leaves the first unset, so the next call asks again.
 */
using System.Text.Json;
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Web;

namespace Tavrel.Infrastructure.Assistant.Zund;

/// <summary>Asks the assistant service whether it listens, until it has answered once.</summary>
public sealed class ZundInfo(
    AssistantViewModel assistantViewModel,
    ConnectivityViewModel connectivity,
    IHttpClientFactory httpClientFactory
)
{
    public const string InfoClientName = "ZundInfo";

    private static readonly TimeSpan InfoTimeout = TimeSpan.FromSeconds(10);

    private volatile bool _checked;
    private int _checking;

    /// <summary>Never fails. A second call while one runs returns at once, without waiting for it.</summary>
    public async Task CheckVoiceEnabled()
    {
        // Exchange returns the old value: the first caller gets 0 and goes on, an overlapping one
        // gets 1 and leaves. It leaves before the try, so it cannot clear the flag of the running
        // check.
        if (_checked || Interlocked.Exchange(ref _checking, 1) == 1)
            return;
        try
        {
            await AsyncThreading.SafeSwitchToThreadPool();
            var token =
                connectivity.AuthToken.Value is var current && current != AuthToken.Empty ? current.Value : null;
            using var response = await httpClientFactory
                .Get(InfoClientName, token, InfoTimeout)
                .Get(connectivity.ZundAddress + "/api/info");
            if (!response.IsStatusCodeOk())
                return;
            using var body = JsonDocument.Parse(await response.ReadAsStringAsync());
            // {"voice_enabled": true} gives true; {} and a null value give false and count as
            // answers; "yes" as the value, or an array as the body, throws to the catch below.
            var isEnabled =
                body.RootElement.ValueKind == JsonValueKind.Object
                    ? body.RootElement.TryGetProperty("voice_enabled", out var value)
                        ? value.ValueKind switch
                        {
                            JsonValueKind.True => true,
                            JsonValueKind.False or JsonValueKind.Null => false,
                            _ => throw new JsonException("\"voice_enabled\" is no boolean."),
                        }
                        : false
                    : throw new JsonException("The answer is no JSON object.");
            // Only a well-formed answer is one: a malformed one is asked again at the next check.
            _checked = true;
            assistantViewModel.SetVoiceEnabled(isEnabled);
        }
        catch (Exception failure)
        {
            Logging.Warning("Voice feature check failed: {0}", failure.Message);
        }
        finally
        {
            // Runs after the early return on an error status too, or no later check could start.
            Volatile.Write(ref _checking, 0);
        }
    }
}
