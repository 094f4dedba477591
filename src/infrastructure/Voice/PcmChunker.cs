using Tavrel.Infrastructure.Voice.Main;

namespace Tavrel.Infrastructure.Voice;

/// <summary>
/// Turns a microphone's frames, at whatever rate it records, into 16-bit PCM chunks of one rate and length, as the
/// assistant's sockets take them. The pull buffer only grows; each chunk is a new array, since it is sent on.
/// </summary>
public sealed class PcmChunker(int sampleRateHz, int frameMs) : IDisposable
{
    private readonly PcmVoiceCodec _codec = new(sampleRateHz, frameMs);
    private float[] _scratch = [];

    /// <summary>Takes the next whole frame from the recorder, if it holds one.</summary>
    /// <param name="rms">The frame's root mean square, from 0 to 1.</param>
    public bool TryNext(IRecorder recorder, out byte[] chunk, out float rms)
    {
        var samples = _codec.FrameSamples;
        var pull = (int)MathF.Ceiling((float)recorder.SampleRateHz / sampleRateHz * samples);
        if (_scratch.Length < pull)
            _scratch = new float[pull];
        if (pull == 0 || !recorder.TryPull(_scratch, pull))
        {
            (chunk, rms) = ([], 0);
            return false;
        }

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
