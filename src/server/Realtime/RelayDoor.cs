using MemoryPack;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Api;

namespace Tavrel.Server.Realtime;

/// <summary>
/// What the relay takes from a message into a session or passes on: texts that can be written again and that a person
/// would write, of a length a person would use, and numbers that are finite. A message that holds anything else is
/// refused whole, before any of it counts, so that one member's record never fails another's join.
/// </summary>
internal static class RelayDoor
{
    /// <returns>The refusal in the relay's words, or null for a message that may pass.</returns>
    public static string? Refusal(IClientMessage? message) =>
        message switch
        {
            JoinSession join => RealtimeChecks.DisplayNameRefusal(join.DisplayName),
            ParticipantPropertyDelta { Changes: { } changes } when Repeats(changes, ParticipantChangeKinds) =>
                RelayTexts.ChangeRepeated,
            SessionPropertyDelta { Changes: { } changes } when Repeats(changes, SessionChangeKinds) =>
                RelayTexts.ChangeRepeated,
            ParticipantPropertyDelta delta => Refusal(delta.Changes ?? []),
            ChangeWorkspaceRequestEvent { WorkspaceName.Length: > Names.MaxLength } => RelayTexts.WorkspaceNameTooLong,
            ChangeWorkspaceRequestEvent request when !RealtimeChecks.IsWellFormed(request.WorkspaceName) =>
                RelayTexts.WorkspaceNameInvalid,
            IRelayableEvent relayable when !RealtimeChecks.IsFinite(relayable) => RelayTexts.NotFinite,
            IRelayableEvent relayable when !RealtimeChecks.IsPlacement(relayable) => RelayTexts.NotAPlacement,
            IRelayableEvent relayable when !RealtimeChecks.IsDrawable(relayable) => RelayTexts.InteractionLineTooLong,
            _ => null,
        };

    private static readonly int ParticipantChangeKinds = KindsOf<ParticipantPropertyChange>();
    private static readonly int SessionChangeKinds = KindsOf<SessionPropertyChange>();

    /// <summary>
    /// Whether a delta holds two changes of one kind, or more elements than there are kinds: a program sends one change
    /// at a time, and of two changes of one property only the last would count, while every receiver applied both.
    /// </summary>
    private static bool Repeats<T>(T?[] changes, int kinds)
        where T : class
    {
        if (changes.Length > kinds)
            return true;
        // A handful at most, which are compared without allocating, as every pose of every member passes here.
        for (var i = 0; i < changes.Length; i++)
        for (var j = i + 1; j < changes.Length; j++)
            if (changes[i] is { } one && changes[j] is { } other && one.GetType() == other.GetType())
                return true;
        return false;
    }

    private static int KindsOf<T>() => typeof(T).GetCustomAttributes(typeof(MemoryPackUnionAttribute), false).Length;

    /// <summary>A display name of at most <see cref="RelayLimits.MaxDisplayNameLength"/>, with no pair split.</summary>
    public static string? Cut(string? name)
    {
        if (name is not { Length: > RelayLimits.MaxDisplayNameLength })
            return name;
        var end = RelayLimits.MaxDisplayNameLength;
        return name[..(char.IsHighSurrogate(name[end - 1]) ? end - 1 : end)];
    }

    private static string? Refusal(ParticipantPropertyChange?[] changes)
    {
        foreach (var change in changes)
        {
            var refusal = change switch
            {
                DisplayNameChange name => RealtimeChecks.DisplayNameRefusal(name.Value),
                SelectionChange { Atoms.Length: > RelayLimits.MaxSelectionIntegers } => RelayTexts.SelectionTooLong,
                SelectionChange selection
                    when RealtimeChecks.AtomsNamed(selection.Atoms) > RelayLimits.MaxSelectedAtoms =>
                    RelayTexts.SelectionTooLong,
                { } kept when !RealtimeChecks.IsFinite(kept) => RelayTexts.NotFinite,
                _ => null,
            };
            if (refusal is not null)
                return refusal;
        }
        return null;
    }
}
