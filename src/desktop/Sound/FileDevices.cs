using Tavrel.Engine.Audio;

namespace Tavrel.Desktop.Sound;

/// <summary>Files in place of the microphone or the speakers, for tests and machines without either.</summary>
/// <param name="Microphone">Played by every microphone opened; null for the device's own.</param>
/// <param name="NoMicrophone">No microphone opens, as on a machine without one.</param>
/// <param name="SpeakersPath">Where what is played is written; null for the device's own speakers.</param>
public sealed record FileDeviceOptions(
    WavSound? Microphone = null,
    string? MicrophonePath = null,
    bool NoMicrophone = false,
    string? SpeakersPath = null
)
{
    public bool IsEmpty => Microphone is null && !NoMicrophone && SpeakersPath is null;
}

/// <summary>A device whose microphone, speakers or both are files, on the given clock.</summary>
public sealed class FileDevices : IAudioDevice
{
    private readonly IAudioDevice _device;
    private readonly FileDeviceOptions _options;
    private readonly TimeProvider _time;
    private readonly FileSpeakers? _speakers;

    /// <param name="device">Owned; serves what the options leave to it.</param>
    public FileDevices(IAudioDevice device, FileDeviceOptions options, TimeProvider time)
    {
        (_device, _options, _time) = (device, options, time);
        _speakers = options.SpeakersPath is { } path
            ? new FileSpeakers(path, time, message => Logged?.Invoke(message))
            : null;
        _device.OutputChanged += deviceWasChanged => OutputChanged?.Invoke(deviceWasChanged);
    }

    /// <summary>What the files have to say, such as when their first sample was heard. Any thread.</summary>
    public event Action<string>? Logged;

    public event Action<bool>? OutputChanged;

    public IReadOnlyList<string> Microphones =>
        _options switch
        {
            { NoMicrophone: true } => [],
            { MicrophonePath: { } path } => [Path.GetFileName(path)],
            _ => _device.Microphones,
        };

    public bool Start(Action<Span<float>> mix)
    {
        if (_speakers is null)
            return _device.Start(mix);
        _speakers.Start(mix);
        Logged?.Invoke(
            $"[Voice] speakers file starts at {_speakers.StartedAt!.Value.ToUnixTimeMilliseconds()} Unix ms"
        );
        return true;
    }

    public IMicrophone? OpenMicrophone(int sampleRate)
    {
        if (_options.NoMicrophone)
            return null;
        if (_options.Microphone is not { } sound)
            return _device.OpenMicrophone(sampleRate);
        var microphone = new FileMicrophone(Microphones[0], sound, sampleRate, _time);
        Logged?.Invoke($"[Voice] microphone file starts at {microphone.StartedAt.ToUnixTimeMilliseconds()} Unix ms");
        return microphone;
    }

    public void Dispose()
    {
        _speakers?.Dispose();
        _device.Dispose();
    }
}
