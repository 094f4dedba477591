namespace Tavrel.Infrastructure.Realtime;

/// <summary>One frame of packet-loss concealment from a voice's decoder.</summary>
/// <returns>The samples written.</returns>
public delegate int VoiceConcealment(Span<float> destination, int frameSamples);

/// <summary>
/// A remote voice's jitter buffer. It plays only once it holds its target lead, and after it runs dry bridges the gap
/// with a few concealment frames, then silence, until it holds the lead again. The owner's lock guards it.
/// </summary>
public sealed class VoicePlaybackBuffer
{
    private readonly SampleRing _ring;
    private readonly int _targetLead;
    private readonly int _frameSamples;
    private readonly int _maxConcealmentFrames;
    private readonly VoiceConcealment _concealment;
    private readonly float[] _fillScratch;
    private bool _primed;
    private int _fillFrames;
    private int _fillRemaining;

    public VoicePlaybackBuffer(
        int targetLeadSamples,
        int maxLeadSamples,
        int frameSamples,
        int maxConcealmentFrames,
        VoiceConcealment concealment
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frameSamples, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(targetLeadSamples, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxLeadSamples, targetLeadSamples, nameof(targetLeadSamples));
        ArgumentOutOfRangeException.ThrowIfNegative(maxConcealmentFrames);
        ArgumentNullException.ThrowIfNull(concealment);
        _ring = new SampleRing(maxLeadSamples);
        (_targetLead, _frameSamples, _maxConcealmentFrames, _concealment) = (
            targetLeadSamples,
            frameSamples,
            maxConcealmentFrames,
            concealment
        );
        _fillScratch = new float[frameSamples];
        // Nothing is concealed before the first real audio.
        _fillFrames = maxConcealmentFrames;
    }

    public bool Primed => _primed;

    public int QueuedSamples => _ring.Count;

    public void Write(ReadOnlySpan<float> samples) => _ring.Write(samples);

    /// <summary>
    /// Writes the first samples of a talk spurt that follows a pause in arrivals, so that it starts with the whole
    /// target lead as the first one did. Whatever the pause left unplayed while waiting for the lead is older than the
    /// pause and is dropped; a tail of the last spurt that is still playing is followed by enough silence to give the
    /// new spurt its lead.
    /// </summary>
    public void WriteAfterPause(ReadOnlySpan<float> samples)
    {
        if (!_primed)
            _ring.Clear();
        else
            _ring.WriteSilence(_targetLead - samples.Length - _ring.Count);
        _ring.Write(samples);
    }

    /// <summary>Fills all of <paramref name="destination"/>.</summary>
    public void Read(Span<float> destination)
    {
        var written = 0;
        while (written < destination.Length)
        {
            if (!_primed && _ring.Count < _targetLead)
            {
                if (_fillRemaining == 0)
                    GenerateFillFrame();
                var n = Math.Min(_fillRemaining, destination.Length - written);
                _fillScratch.AsSpan(_frameSamples - _fillRemaining, n).CopyTo(destination[written..]);
                (_fillRemaining, written) = (_fillRemaining - n, written + n);
                continue;
            }

            if (!_primed)
                (_fillRemaining, _primed) = (0, true);
            var read = _ring.Read(destination[written..], destination.Length - written);
            if (read > 0)
                _fillFrames = 0;
            written += read;
            if (written < destination.Length)
                _primed = false;
        }
    }

    private void GenerateFillFrame()
    {
        var count = 0;
        // Concealment continues from the newest decoded audio. Once newer audio waits in the ring it would play ahead
        // of time, and the decoder would take its next packet for one that follows a loss: silence instead.
        if (_fillFrames < _maxConcealmentFrames && _ring.Count == 0)
        {
            _fillFrames++;
            count = Math.Clamp(_concealment(_fillScratch, _frameSamples), 0, _frameSamples);
        }

        _fillScratch.AsSpan(count).Clear();
        _fillRemaining = _frameSamples;
    }
}
