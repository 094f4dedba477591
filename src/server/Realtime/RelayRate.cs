namespace Tavrel.Server.Realtime;

/// <summary>
/// One connection's allowance of messages and bytes, and of voice among them. Its receive loop alone calls it.
/// </summary>
internal sealed class RelayRate(TimeProvider time)
{
    /// <summary>Over the rate means that something is dropped every second; a second without a drop ends it.</summary>
    private static readonly TimeSpan OverRateGap = TimeSpan.FromSeconds(1);

    private readonly Bucket _messages = new(RelayLimits.MessagesPerSecond, RelayLimits.MessageBurst, time);
    private readonly Bucket _voice = new(RelayLimits.VoicePerSecond, RelayLimits.VoiceBurst, time);
    private readonly Bucket _bytes = new(RelayLimits.BytesPerSecond, RelayLimits.ByteBurst, time);
    private long? _overSince;
    private long _lastDropped;

    public enum Kind
    {
        /// <summary>A join, a leave or a ping. These are rare, and each is answered: over the rate they still pass.</summary>
        Control,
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
        if (_messages.Take(now, 1) && (kind != Kind.Voice || _voice.Take(now, 1)) && _bytes.Take(now, bytes * weight))
        {
            if (!dropsLately)
                _overSince = null;
            return Verdict.Admit;
        }

        if (!dropsLately)
            _overSince = now;
        _lastDropped = now;
        if (time.GetElapsedTime(_overSince!.Value, now) >= RelayLimits.OverLimitClose)
            return Verdict.Close;
        return kind == Kind.Control ? Verdict.Admit : Verdict.Drop;
    }

    /// <summary>A token bucket: a rate, with room for a burst.</summary>
    private sealed class Bucket(double perSecond, double burst, TimeProvider time)
    {
        private readonly double _burst = burst;
        private double _tokens = burst;
        private long _filledAt = time.GetTimestamp();

        public bool Take(long now, double cost)
        {
            _tokens = Math.Min(_burst, _tokens + time.GetElapsedTime(_filledAt, now).TotalSeconds * perSecond);
            _filledAt = now;
            if (_tokens < cost)
                return false;
            _tokens -= cost;
            return true;
        }
    }
}
