namespace Tavrel.Server.Realtime;

/// <summary>One connection's allowance of messages, and of voice among them. Its receive loop alone calls it.</summary>
internal sealed class RelayRate(TimeProvider time)
{
    /// <summary>Over the rate means that something is dropped every second; a second without a drop ends it.</summary>
    private static readonly TimeSpan OverRateGap = TimeSpan.FromSeconds(1);

    private readonly Bucket _messages = new(RelayLimits.MessagesPerSecond, RelayLimits.MessageBurst, time);
    private readonly Bucket _voice = new(RelayLimits.VoicePerSecond, RelayLimits.VoiceBurst, time);
    private long? _overSince;
    private long _lastDropped;

    public enum Verdict
    {
        Admit,
        Drop,

        /// <summary>The connection has been over its rate for too long.</summary>
        Close,
    }

    public Verdict Take(bool isVoice)
    {
        var now = time.GetTimestamp();
        var dropsLately = _overSince is not null && time.GetElapsedTime(_lastDropped, now) <= OverRateGap;
        if (_messages.Take(now) && (!isVoice || _voice.Take(now)))
        {
            if (!dropsLately)
                _overSince = null;
            return Verdict.Admit;
        }

        if (!dropsLately)
            _overSince = now;
        _lastDropped = now;
        return time.GetElapsedTime(_overSince!.Value, now) >= RelayLimits.OverLimitClose ? Verdict.Close : Verdict.Drop;
    }

    /// <summary>A token bucket: a rate, with room for a burst.</summary>
    private sealed class Bucket(double perSecond, double burst, TimeProvider time)
    {
        private readonly double _burst = burst;
        private double _tokens = burst;
        private long _filledAt = time.GetTimestamp();

        public bool Take(long now)
        {
            _tokens = Math.Min(_burst, _tokens + time.GetElapsedTime(_filledAt, now).TotalSeconds * perSecond);
            _filledAt = now;
            if (_tokens < 1)
                return false;
            _tokens--;
            return true;
        }
    }
}
