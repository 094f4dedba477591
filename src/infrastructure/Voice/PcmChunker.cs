using Tavrel.Infrastructure.Voice.Main;

namespace Tavrel.Infrastructure.Voice;

/// <summary>
/// Turns a microphone's frames, at whatever rate it records, into 16-bit PCM chunks of one rate and length, as the
/// assistant's sockets take them. The pull buffer only grows; each chunk is a new array, since it is sent on.
/// </summary>
/// <remarks>
/// A chunk's length in recorded samples is rarely whole (551.25 at 11,025 Hz), so the fraction carries over to the
/// next chunk: over any number of chunks the recorded samples taken match the time the chunks stand for.
/// </remarks>
public sealed class PcmChunker(int sampleRateHz, int frameMs) : IDisposable
{
    private readonly PcmVoiceCodec _codec = new(sampleRateHz, frameMs);
    private float[] _scratch = [];

    // Recorded samples owed to the chunks so far beyond those taken, in units of 1 / sampleRateHz of a sample.
    private long _owed;

    /// <summary>Takes the next whole frame from the recorder, if it holds one.</summary>
    /// <param name="rms">The frame's root mean square, from 0 to 1.</param>
    public bool TryNext(IRecorder recorder, out byte[] chunk, out float rms)
    {
        var samples = _codec.FrameSamples;
        var owed = _owed + (long)recorder.SampleRateHz * samples;
        var pull = (int)(owed / sampleRateHz);
        if (_scratch.Length < pull)
            _scratch = new float[pull];
        if (pull == 0 || !recorder.TryPull(_scratch, pull))
        {
            (chunk, rms) = ([], 0);
            return false;
        }

        _owed = owed - (long)pull * sampleRateHz;
        var frame =
            recorder.SampleRateHz == sampleRateHz
                ? PcmUtils.CopyPrefix(_scratch, pull)
                : PcmUtils.ResampleLinear(_scratch, pull, samples);
        rms = PcmUtils.Rms(frame);
        chunk = _codec.Encode(frame);
        return true;
    }

    public void Dispose() => _codec.Dispose();
}
