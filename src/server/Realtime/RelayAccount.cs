namespace Tavrel.Server.Realtime;

/// <summary>
/// What the connections of one account share at the relay: an allowance of joins and leaves, and of what its
/// participants ask of everybody, none of which a fresh ticket or a new participant renews; and a pause after a close
/// for flooding, which grows with each one.
/// </summary>
internal sealed class RelayAccount(TimeProvider time)
{
    private readonly Lock _gate = new();
    private int _floods;
    private long _lastFlood;
    private TimeSpan _pause;

    public TokenBucket SessionChanges { get; } =
        new(RelayLimits.SessionChangesPerSecond, RelayLimits.SessionChangeBurst, time);

    /// <summary>Requests that the room change workspace; read and written under the relay's lock, as the others below.</summary>
    public RequestAllowance WorkspaceRequests { get; } =
        new(RelayLimits.WorkspaceRequestsPerWindow, RelayLimits.WorkspaceRequestWindow);

    /// <inheritdoc cref="RelayLimits.RenamesPerSecond" />
    public TokenBucket Renames { get; } = new(RelayLimits.RenamesPerSecond, RelayLimits.RenameBurst, time);

    /// <inheritdoc cref="RelayLimits.PresenceChangesPerSecond" />
    public TokenBucket PresenceChanges { get; } =
        new(RelayLimits.PresenceChangesPerSecond, RelayLimits.PresenceChangeBurst, time);

    /// <summary>The atoms that its shared selections name.</summary>
    public TokenBucket SelectedAtoms { get; } =
        new(RelayLimits.SelectedAtomsPerSecond, RelayLimits.SelectedAtomsBurst, time);

    /// <inheritdoc cref="RelayLimits.SelectionChangesPerSecond" />
    public TokenBucket SelectionChanges { get; } =
        new(RelayLimits.SelectionChangesPerSecond, RelayLimits.SelectionChangeBurst, time);

    /// <inheritdoc cref="RelayLimits.EntryMovesPerSecond" />
    public TokenBucket EntryMoves { get; } = new(RelayLimits.EntryMovesPerSecond, RelayLimits.EntryMoveBurst, time);

    /// <inheritdoc cref="RelayLimits.PlaybackTicksPerSecond" />
    public TokenBucket PlaybackTicks { get; } =
        new(RelayLimits.PlaybackTicksPerSecond, RelayLimits.PlaybackTickBurst, time);

    /// <inheritdoc cref="RelayLimits.StartsPerWindow" />
    public RequestAllowance SpotlightStarts { get; } = new(RelayLimits.StartsPerWindow, RelayLimits.StartWindow);

    /// <inheritdoc cref="RelayLimits.StartsPerWindow" />
    public RequestAllowance RecordingStarts { get; } = new(RelayLimits.StartsPerWindow, RelayLimits.StartWindow);

    /// <inheritdoc cref="RelayLimits.PermissionNoticesPerWindow" />
    public RequestAllowance PermissionNotices { get; } =
        new(RelayLimits.PermissionNoticesPerWindow, RelayLimits.PermissionNoticeWindow);

    /// <summary>Its open connections. Written under the relay's lock.</summary>
    public int Connections { get; set; }

    /// <summary>One of its connections has been closed for staying over its rate.</summary>
    public void Flooded()
    {
        var now = time.GetTimestamp();
        lock (_gate)
        {
            if (_floods > 0 && time.GetElapsedTime(_lastFlood, now) > RelayLimits.FloodMemory)
                _floods = 0;
            _floods++;
            _lastFlood = now;
            var doubled = RelayLimits.FloodPause * Math.Pow(2, Math.Min(_floods - 1, 16));
            _pause = doubled < RelayLimits.MaxFloodPause ? doubled : RelayLimits.MaxFloodPause;
        }
    }

    /// <returns>How long the account must wait before it may connect again; null when it may now.</returns>
    public TimeSpan? Paused()
    {
        lock (_gate)
        {
            if (_floods == 0)
                return null;
            var left = _pause - time.GetElapsedTime(_lastFlood);
            return left > TimeSpan.Zero ? left : null;
        }
    }

    /// <summary>Whether a new record would be the same: no connection, no flood to remember, every allowance whole.</summary>
    /// <remarks>Under the relay's lock.</remarks>
    public bool IsForgettable()
    {
        var (now, wall) = (time.GetTimestamp(), time.GetUtcNow());
        lock (_gate)
            return Connections == 0
                && (_floods == 0 || time.GetElapsedTime(_lastFlood, now) > RelayLimits.FloodMemory)
                && new[]
                {
                    SessionChanges,
                    Renames,
                    PresenceChanges,
                    SelectedAtoms,
                    SelectionChanges,
                    EntryMoves,
                    PlaybackTicks,
                }.All(each => each.IsFull(now))
                && new[] { WorkspaceRequests, SpotlightStarts, RecordingStarts, PermissionNotices }.All(each =>
                    each.IsWhole(wall)
                );
    }
}
