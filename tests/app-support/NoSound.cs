using Tavrel.Engine.Audio;

namespace Tavrel.Testing;

/// <summary>A sound device with no microphone and no speakers, behind file devices that stand in for both.</summary>
public sealed class NoSound : IAudioDevice
{
    public IReadOnlyList<string> Microphones => [];

    public event Action<bool>? OutputChanged
    {
        add { }
        remove { }
    }

    public bool Start(Action<Span<float>> mix) => false;

    public IMicrophone? OpenMicrophone(int sampleRate) => null;

    public void Dispose() { }
}
