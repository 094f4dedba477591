namespace Tavrel.Infrastructure.Voice;

/// <summary>
/// Takes rumble and offset out of one voice, then turns frames down that are close to its background level. One stream,
/// one thread at a time.
/// </summary>
public sealed class VoiceNoiseSuppressor
{
    private const float HighPassCoeff = 0.97f;

    /// <summary>The gain of a frame judged to be noise.</summary>
    private const float MinGain = 0.15f;

    /// <summary>Frame level over noise level at or below which the frame is noise.</summary>
    private const float NoiseSnr = 1.5f;

    /// <summary>At or above which the frame is speech.</summary>
    private const float SpeechSnr = 3.0f;

    private const float NoiseTrackDown = 0.5f;
    private const float NoiseTrackUp = 0.02f;
    private const float GainOpen = 0.6f;
    private const float GainClose = 0.05f;

    /// <summary>300 ms of 20 ms frames.</summary>
    private const int ReleaseHoldFrames = 15;

    private const float SilentNoiseLevel = 0.000001f;

    private float _hpPrevIn;
    private float _hpPrevOut;
    private float _noise;
    private bool _noiseInitialized;
    private float _gain = 1;
    private int _holdRemaining;

    internal float Gain => _gain;

    public void Process(Span<float> frame)
    {
        if (frame.IsEmpty)
            return;
        HighPass(frame);
        Suppress(frame);
    }

    private void HighPass(Span<float> frame)
    {
        for (var i = 0; i < frame.Length; i++)
        {
            var x = frame[i];
            var y = HighPassCoeff * (_hpPrevOut + x - _hpPrevIn);
            (_hpPrevIn, _hpPrevOut, frame[i]) = (x, y, y);
        }
    }

    private void Suppress(Span<float> frame)
    {
        var level = PcmUtils.Rms(frame);
        if (!_noiseInitialized)
            (_noise, _noiseInitialized) = (level, true);
        else
            _noise += (level - _noise) * (level < _noise ? NoiseTrackDown : NoiseTrackUp);

        var desired = 1f;
        if (_noise > SilentNoiseLevel)
        {
            var snr = level / _noise;
            desired =
                snr <= NoiseSnr ? MinGain
                : snr >= SpeechSnr ? 1
                : MinGain + (1 - MinGain) * (snr - NoiseSnr) / (SpeechSnr - NoiseSnr);
        }

        if (desired >= _gain)
        {
            _gain += (desired - _gain) * GainOpen;
            _holdRemaining = ReleaseHoldFrames;
        }
        else if (_holdRemaining > 0)
            _holdRemaining--;
        else
            _gain += (desired - _gain) * GainClose;

        foreach (ref var sample in frame)
            sample *= _gain;
    }
}
