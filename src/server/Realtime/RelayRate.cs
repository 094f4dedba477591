namespace Tavrel.Server.Realtime;

/// <summary>
/// One connection's allowance of messages and bytes, and of voice among them; and of joins and leaves, which its account
/// shares, and of pings, each an allowance of its own. Its receive loop alone calls it.
/// </summary>
/// <param name="sessionChanges">The joins and leaves of the connection's account.</param>
internal sealed class RelayRate(TimeProvider time, TokenBucket sessionChanges)
{
    /// <summary>Over the rate means that something is dropped every second; a second without a drop ends it.</summary>
    private static readonly TimeSpan OverRateGap = TimeSpan.FromSeconds(1);

    private readonly TokenBucket _messages = new(RelayLimits.MessagesPerSecond, RelayLimits.MessageBurst, time);
    private readonly TokenBucket _voice = new(RelayLimits.VoicePerSecond, RelayLimits.VoiceBurst, time);
    private readonly TokenBucket _bytes = new(RelayLimits.BytesPerSecond, RelayLimits.ByteBurst, time);
    private readonly TokenBucket _pings = new(RelayLimits.PingsPerSecond, RelayLimits.PingBurst, time);
    private long? _overSince;
    private long _lastDropped;

    /// <summary>
    /// Messages dropped lately, since <see cref="_dropsSince"/>, while the connection has been over its rate for long.
    /// </summary>
    private int _drops;
    private long _dropsSince;

    public enum Kind
    {
        /// <summary>
        /// A join or a leave: each tells the whole session and answers with a snapshot, so they pass on an allowance of
        /// their own, what a person does, and never take from the others' or give them theirs.
        /// </summary>
        SessionChange,

        /// <summary>A ping, which keeps the connection and its health: it passes on an allowance of its own.</summary>
        Ping,
        Voice,
        Other,
    }

    public enum Verdict
    {
        Admit,
        Drop,

        /// <summary>The connection has been over its rate for too long.</summary>
        Close,
    }

    /// <param name="bytes">The message's length.</param>
    /// <param name="mayEdit">Whether the sender is an editor or the owner in its session.</param>
    public Verdict Take(Kind kind, int bytes, bool mayEdit)
    {
        var now = time.GetTimestamp();
        var dropsLately = _overSince is not null && time.GetElapsedTime(_lastDropped, now) <= OverRateGap;
        var weight = mayEdit ? 1 : RelayLimits.ViewerByteWeight;
        var admitted = kind switch
        {
            Kind.SessionChange => sessionChanges.Take(now, 1),
            Kind.Ping => _pings.Take(now, 1),
            _ => _messages.Take(now, 1)
                && (kind != Kind.Voice || _voice.Take(now, 1))
                && _bytes.Take(now, bytes * weight),
        };
        if (admitted)
        {
            if (!dropsLately)
                _overSince = null;
            return Verdict.Admit;
        }

        if (!dropsLately)
            _overSince = now;
        _lastDropped = now;
        var over = time.GetElapsedTime(_overSince!.Value, now);
        if (over > OverRateGap)
        {
            if (time.GetElapsedTime(_dropsSince, now) > RelayLimits.FloodReadPause)
                (_drops, _dropsSince) = (0, now);
            _drops++;
        }
        return over >= RelayLimits.OverLimitClose ? Verdict.Close : Verdict.Drop;
    }

    /// <summary>
    /// True once <see cref="RelayLimits.DropsBetweenPauses"/> messages have been dropped within a pause's time, after the
    /// first second over the rate: the connection's reading then pauses, so that a flood costs the relay little more
    /// than what it admits.
    /// </summary>
    public bool TakePause()
    {
        if (_drops < RelayLimits.DropsBetweenPauses)
            return false;
        _drops = 0;
        return true;
    }
}
