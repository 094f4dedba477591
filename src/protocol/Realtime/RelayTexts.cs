namespace Tavrel.Protocol.Realtime;

/// <summary>
/// The relay's words in its errors and closes. A client tells some refusals apart by them, so both ends take them from
/// here.
/// </summary>
public static class RelayTexts
{
    public const string TicketExpired = "The ticket has expired.";
    public const string TicketInvalid = "The ticket is not valid.";

    /// <summary>The close reason for a message over the frame limit, which clients expect as it stands.</summary>
    public const string FrameTooLarge = "frame too large";

    /// <summary>A message that is none of the protocol's records; what failed is the relay's log's, not the sender's.</summary>
    public const string Unreadable = "The message could not be read.";
    public const string Empty = "The message is empty.";

    /// <summary>An event or delta followed by bytes that are none of its members.</summary>
    public const string LongerThanItsRecord = "The message holds bytes beyond its record.";

    public const string WorkspaceNameTooLong = "A workspace's name is longer than a name may be.";
    public const string WorkspaceNameInvalid = "A workspace's name holds characters that a name may not hold.";
    public const string DisplayNameInvalid = "A display name holds characters that a name may not hold.";
    public const string NotFinite = "A position, rotation or scale is not a finite number.";
    public const string NotAPlacement =
        "A placement needs a rotation, a scale from 0.000001 to 1,000, and a position at most 1,000,000 from the origin.";
    public const string InteractionLineTooLong = "An interaction's line is longer than 100 Å.";
    public const string TooManyWorkspaceRequests = "Too many requests to change the workspace; wait a little.";
    public const string NotInSession = "The connection is in no session.";
    public const string NeedsSession = "The message needs a session.";
    public const string SelectionTooLong = "selection too long";
    public const string ChangeRepeated = "A delta holds more than one change of a kind.";
    public const string SpotlightNamesSender = "A spotlight can name only its sender.";
    public const string SpotlightEndsByHost = "Only the host can end the spotlight.";
    public const string RecordingActive = "Recording already active.";
    public const string RecordingStopsByStarter = "Only its starter can stop the recording.";
    public const string NoSuchWorkspace = "There is no such workspace.";
    public const string NoAccess = "You have no access to this workspace.";
    public const string AccessLost = "You no longer have access to this workspace.";
    public const string SessionFull = "The session is full.";

    /// <summary>A join of an account that is in the session on as many connections as it may be.</summary>
    public const string TooManyOfAccount =
        "This account is in this session on too many connections; leave it on one of them first.";

    /// <summary>A connection of an account that holds as many open as it may, in all sessions.</summary>
    public const string TooManyConnections =
        "This account has too many live connections open; close one of its programs.";

    /// <summary>A connection from an address that holds as many open as it may, in all its accounts.</summary>
    public const string TooManyConnectionsFromAddress = "Too many live connections are open from this address.";

    public const string TooManySelectedAtoms =
        "The shared selection changed by too many atoms lately; wait a little before sharing it again.";
    public const string TooManySelectionChanges =
        "Too many changes of the shared selection came lately; wait a little.";
    public const string TooManyRenames = "Too many changes of name came lately; wait a little.";
    public const string TooManyPresenceChanges = "Too many changes of presence came lately; wait a little.";
    public const string TooManyEntryMoves =
        "Too many moves of entries came lately; the others miss some of them. Wait a little.";
    public const string TooManyPlaybackTicks = "Too many steps of playback came lately; wait a little.";
    public const string HeldByAnother =
        "Somebody else holds this entry; the others see it where they move it until they let it go.";
    public const string TooManyHeld = "Too many entries are held at once; let one go first.";
    public const string TooManySpotlights = "Too many spotlights were started lately; wait a little.";
    public const string TooManyRecordings = "Too many recordings were started lately; wait a little.";
    public const string TooManyPermissionNotices = "Too many changes of levels were told lately; wait a little.";

    /// <summary>
    /// Sent with <see cref="RealtimeErrorCode.SnapshotVersionTooOld"/> to a participant whose messages waited for it
    /// beyond the relay's bound: it was taken out of the session, and joins again from the session's present state.
    /// </summary>
    public const string FellBehind =
        "This connection fell too far behind the session and was taken out of it; it joins again from the session as it is now.";

    /// <summary>
    /// The answer to a join over its account's allowance of joins and leaves, which otherwise would wait for a snapshot
    /// that never comes: the client joins again a few seconds later.
    /// </summary>
    public const string TooManyJoins =
        "Too many joins and leaves came from this account lately; join again in a few seconds.";

    public const string InternalError = "The relay failed; connect again.";
    public const string ConnectedAgain = "The participant has connected again.";
    public const string LoginEnded = "The login has ended.";
    public const string TooManyMessages = "Too many messages for too long.";
    public const string Silent = "No message came for 20 seconds.";

    /// <summary>
    /// The refusal of a connection of an account that was closed for <see cref="TooManyMessages"/> lately, with the
    /// whole seconds of its pause that are left, which a client reads back with <see cref="TryReadPause"/>.
    /// </summary>
    public static string PausedForFlooding(TimeSpan left) =>
        $"{PausedForFloodingStart}{Math.Max(1, (long)Math.Ceiling(left.TotalSeconds))}{PausedForFloodingEnd}";

    /// <returns>Whether the text is a <see cref="PausedForFlooding"/> refusal; then how long the pause has left.</returns>
    public static bool TryReadPause(string? text, out TimeSpan left)
    {
        left = TimeSpan.Zero;
        if (
            text is null
            || !text.StartsWith(PausedForFloodingStart, StringComparison.Ordinal)
            || !text.EndsWith(PausedForFloodingEnd, StringComparison.Ordinal)
        )
            return false;
        var seconds = text.AsSpan(
            PausedForFloodingStart.Length,
            text.Length - PausedForFloodingStart.Length - PausedForFloodingEnd.Length
        );
        // No pause is longer than a day; a larger count is not one that this relay sends.
        if (
            !long.TryParse(seconds, System.Globalization.NumberStyles.None, null, out var count)
            || count is < 1 or > 86_400
        )
            return false;
        left = TimeSpan.FromSeconds(count);
        return true;
    }

    private const string PausedForFloodingStart =
        "This account sent too many messages for too long lately; it may connect again in ";
    private const string PausedForFloodingEnd = " s.";
}
