using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Annotations.Sound;

/// <summary>
/// Records one take at a time from the default microphone into a buffer of <see cref="MaxRecordingSeconds"/>, reading
/// what has arrived once a frame. At the limit it ends the take as <see cref="Stop"/> does. Main thread.
/// </summary>
public sealed class SoundAnnotationRecorder(World world, MicrophonePermissionRequester? permissions = null)
    : IDisposable
{
    public const int MaxRecordingSeconds = 300;

    /// <summary>Samples in one level measurement.</summary>
    public const int LevelSampleWindow = 1024;

    private readonly ReactiveProperty<bool> _isRecording = new(false);
    private readonly ReactiveProperty<float> _elapsedSeconds = new(0);
    private readonly ReactiveProperty<float> _micLevel = new(0);
    private readonly Subject<float[]?> _limitReached = new();
    private readonly float[] _levelBuffer = new float[LevelSampleWindow];
    private IMicrophone? _microphone;
    private float[]? _clip;
    private int _written;
    private long _startTime;
    private IDisposable? _tick;
    private bool _isDisposed;

    public ReadOnlyReactiveProperty<bool> IsRecording => _isRecording;

    /// <summary>Of real time since the take began; it keeps its last value when the take ends.</summary>
    public ReadOnlyReactiveProperty<float> ElapsedSeconds => _elapsedSeconds;

    /// <summary>The root mean square of the latest samples.</summary>
    public ReadOnlyReactiveProperty<float> MicLevel => _micLevel;

    /// <summary>A take that ran to the limit, ended by the recorder itself; null when it held nothing.</summary>
    public Observable<float[]?> LimitReached => _limitReached;

    /// <returns>
    /// Whether it records: false when the permission is refused, no microphone is there, or the recorder was disposed
    /// while the user was asked.
    /// </returns>
    public async Task<bool> StartAsync(int frequency)
    {
        if (_isRecording.Value)
            return true;
        if (permissions is not null)
        {
            var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
            permissions.Request(answer.SetResult);
            if (!await answer.Task || _isDisposed)
                return false;
            // A start asked for while the user was asked, and answered first, holds the take already.
            if (_isRecording.Value)
                return true;
        }

        if (world.Audio.OpenMicrophone(frequency) is not { } microphone)
            return false;
        _microphone = microphone;
        _clip ??= new float[MaxRecordingSeconds * frequency];
        if (_clip.Length != MaxRecordingSeconds * frequency)
            _clip = new float[MaxRecordingSeconds * frequency];
        _written = 0;
        _startTime = world.Time.GetTimestamp();
        _isRecording.Value = true;
        _elapsedSeconds.Value = 0;
        _tick = Observable.EveryUpdate(world.Frames).Subscribe(_ => Tick());
        return true;
    }

    /// <returns>The samples of the take, or null when it holds none.</returns>
    public float[]? Stop()
    {
        if (!_isRecording.Value || _clip is null)
            return null;
        Read();
        var count = _written;
        End();
        return count > 0 ? _clip[..count] : null;
    }

    /// <summary>Ends the take and drops it.</summary>
    public void Cancel() => End();

    public void Dispose()
    {
        _isDisposed = true;
        Cancel();
        _isRecording.Dispose();
        _elapsedSeconds.Dispose();
        _micLevel.Dispose();
        _limitReached.Dispose();
    }

    private void Tick()
    {
        if (!_isRecording.Value || _clip is null)
            return;
        var elapsed = (float)world.Time.GetElapsedTime(_startTime).TotalSeconds;
        _elapsedSeconds.Value = elapsed;
        Read();
        _micLevel.Value = Level();
        if (elapsed >= MaxRecordingSeconds || _written >= _clip.Length)
            _limitReached.OnNext(Stop());
    }

    /// <summary>Takes what the microphone has; the write position is the count read so far.</summary>
    private void Read()
    {
        if (_microphone is null || _clip is null)
            return;
        var read = _microphone.Read(_clip.AsSpan(_written));
        if (read > 0)
            _written += read;
    }

    private float Level()
    {
        if (_clip is null || _written < LevelSampleWindow)
            return 0;
        _clip.AsSpan(_written - LevelSampleWindow, LevelSampleWindow).CopyTo(_levelBuffer);
        var sum = 0f;
        foreach (var sample in _levelBuffer)
            sum += sample * sample;
        return MathF.Sqrt(sum / LevelSampleWindow);
    }

    private void End()
    {
        _microphone?.Dispose();
        _microphone = null;
        _tick?.Dispose();
        _tick = null;
        _micLevel.Value = 0;
        _isRecording.Value = false;
    }
}
