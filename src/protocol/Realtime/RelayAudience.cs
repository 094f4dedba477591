/*
 * Scans the protocol's assembly by reflection a single time, then answers for each event with one
 * lookup in a frozen table.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Tavrel.Protocol.Realtime;

/// <summary>Whom each event is for, read once from the <see cref="AudienceAttribute"/> of its type.</summary>
public static class RelayAudience
{
    private static readonly FrozenDictionary<Type, AudiencePolicy> Policies = typeof(IRelayableEvent)
        .Assembly.GetTypes()
        .Where(type => type.GetCustomAttribute<AudienceAttribute>() is not null)
        .ToFrozenDictionary(type => type, type => type.GetCustomAttribute<AudienceAttribute>()!.Policy);

    /// <summary>
    /// Looks up the exact runtime type. A type without the attribute falls back to everybody else
    /// in the session, so an event meant for followers must carry it.
    /// </summary>
    public static AudiencePolicy Of(IRelayableEvent relayable) =>
        Policies.GetValueOrDefault(relayable.GetType(), AudiencePolicy.Broadcast);

    public static bool IsForFollowers(IRelayableEvent relayable) => Of(relayable) == AudiencePolicy.Followers;
}
