/*
 * Plays the program's mix through an SDL stream that asks Feed for samples, and opens recording
 * streams that a Microphone is polled for. SDL holds no managed references, only GCHandles to the
 * mix and to this object, which Start allocates and Dispose frees once SDL can no longer call back
 * with them. Call Start once per object, as there is one field for each handle and for the stream.
 * If SDL's audio does not start, the list of microphones is empty and nothing opens.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Audio;
using static SDL.SDL3;

namespace Tavrel.Desktop.Sound;

/// <summary>The system's default speakers and microphone, which SDL follows as they change. Either may be missing.</summary>
public sealed unsafe class DesktopAudio : IAudioDevice
{
    private readonly bool _isAvailable = Sdl.Start(SDL_InitFlags.SDL_INIT_AUDIO);
    private SDL_AudioStream* _output;
    private GCHandle _mix;
    private GCHandle _self;

    public event Action<bool>? OutputChanged;

    public IReadOnlyList<string> Microphones
    {
        get
        {
            // The names are read into the list before the using frees SDL's array. A null array
            // counts as no devices.
            using var devices = _isAvailable ? SDL_GetAudioRecordingDevices() : null;
            return [.. Enumerable.Range(0, devices?.Count ?? 0).Select(i => SDL_GetAudioDeviceName(devices![i]) ?? "")];
        }
    }

    public bool Start(Action<Span<float>> mix)
    {
        if (!_isAvailable)
            return false;
        // Allocated before the stream opens, since Feed gets the mix only through this handle. It
        // also keeps the delegate alive, and Dispose frees it even when the opening fails.
        _mix = GCHandle.Alloc(mix);
        var format = Format(AudioSystem.SampleRate, channels: 2);
        _output = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mix));
        if (_output is null)
            return false;
        _self = GCHandle.Alloc(this);
        SDL_AddEventWatch(&WatchDevices, GCHandle.ToIntPtr(_self));
        // SDL opens the stream paused, so no sound is asked for until this last step.
        return SDL_ResumeAudioStreamDevice(_output);
    }

    public IMicrophone? OpenMicrophone(int sampleRate)
    {
        var format = Format(sampleRate, channels: 1);
        // With no callback, recorded sound queues in the stream until Read takes it.
        var stream = _isAvailable
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0)
            : null;
        if (stream is null)
            return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new Microphone(stream, sampleRate);
    }

    public void Dispose()
    {
        // The watch goes before its handle, or an event could reach WatchDevices with a freed one.
        if (_self.IsAllocated)
        {
            SDL_RemoveEventWatch(&WatchDevices, GCHandle.ToIntPtr(_self));
            _self.Free();
        }

        // Destroying the stream waits for a running callback, so the handle is no longer read afterwards.
        if (_output is not null)
            SDL_DestroyAudioStream(_output);
        _output = null;
        if (_mix.IsAllocated)
            _mix.Free();
    }

    private static SDL_AudioSpec Format(int sampleRate, int channels) =>
        new()
        {
            format = SDL_AUDIO_F32,
            channels = channels,
            freq = sampleRate,
        };

    // SDL follows the default output to a new device by itself, at the same rate.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool WatchDevices(nint state, SDL_Event* e)
    {
        var type = e->Type;
        // The device part of the event is read only once its type says that it is there. Listeners
        // get true when an output is added or removed, and false when only its format changed.
        if (
            type
                is SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED
                    or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED
                    or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED
            && !e->adevice.recording
        )
            ((DesktopAudio)GCHandle.FromIntPtr(state).Target!).OutputChanged?.Invoke(
                type != SDL_EventType.SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED
            );
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockSamples = 1024;
        const int BlockBytes = BlockSamples * sizeof(float);
        var mix = (Action<Span<float>>)GCHandle.FromIntPtr(state).Target!;
        var block = stackalloc float[BlockSamples];
        // Whole blocks of 4,096 bytes are fed: a need of 5,000 takes two, and the 3,192 bytes left
        // over stay queued in the stream. A need of zero mixes nothing.
        for (; neededBytes > 0; neededBytes -= BlockBytes)
        {
            mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }

    private sealed class Microphone(SDL_AudioStream* stream, int sampleRate) : IMicrophone
    {
        /// <summary>
        /// Keeps Dispose from destroying the stream while another thread is reading it; after that,
        /// _isClosed keeps calls away from the dead pointer.
        /// </summary>
        private readonly Lock _gate = new();
        private bool _isClosed;

        public string Name { get; } = SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(stream)) ?? "";

        public int SampleRate => sampleRate;

        public int Available
        {
            get
            {
                lock (_gate)
                    return _isClosed ? 0 : ToSamples(SDL_GetAudioStreamAvailable(stream));
            }
        }

        /// <summary>
        /// Gives the number of samples copied, 0 when none are waiting or the microphone is closed,
        /// and -1 when the device is gone or SDL fails.
        /// </summary>
        public int Read(Span<float> samples)
        {
            lock (_gate)
            {
                if (_isClosed)
                    return 0;
                // A device that went away leaves its stream unbound.
                if (SDL_GetAudioStreamDevice(stream) == 0)
                    return -1;
                fixed (float* first = samples)
                {
                    var bytes = SDL_GetAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
                    return bytes < 0 ? -1 : bytes / sizeof(float);
                }
            }
        }

        public void Dispose()
        {
            lock (_gate)
            {
                if (!_isClosed)
                    SDL_DestroyAudioStream(stream);
                _isClosed = true;
            }
        }

        /// <summary>
        /// SDL reports a failure as a negative count, which becomes 0 samples here.
        /// </summary>
        private static int ToSamples(int bytes) => Math.Max(bytes, 0) / sizeof(float);
    }
}
