/*
 * Stands in for the sound hardware in tests that record. Opening a microphone builds one through
 * the given factory and exposes it as Open, the test queues samples on it with Say, and the
 * recording code drains them with Read.
 */
using Tavrel.Engine.Audio;

namespace Tavrel.Infrastructure.Tests.Annotations.Sound;

/// <summary>A sound device whose microphone hears only what a test says into it.</summary>
internal static class FakeAudio
{
    internal sealed class Desk() : Desk<Microphone>(rate => new Microphone(rate));

    /// <summary>A device with one microphone, made by the test; it plays nothing.</summary>
    internal class Desk<TMicrophone>(Func<int, TMicrophone> open) : IAudioDevice
        where TMicrophone : class, IMicrophone
    {
        /// <summary>
        /// Null until a microphone is opened, and it still refers to the last one after that is
        /// released.
        /// </summary>
        public TMicrophone? Open { get; private set; }

        public IReadOnlyList<string> Microphones => ["desk"];

        public event Action<bool>? OutputChanged;

        public bool Start(Action<Span<float>> mix) => false;

        public IMicrophone? OpenMicrophone(int sampleRate) => Open = open(sampleRate);

        public void Dispose() => OutputChanged?.Invoke(false);
    }

    internal sealed class Microphone(int rate) : IMicrophone
    {
        private readonly Queue<float> _held = [];

        public bool IsReleased { get; private set; }

        public string Name => "desk";

        public int SampleRate => rate;

        public int Available => _held.Count;

        public void Say(int samples, float value)
        {
            for (var i = 0; i < samples; i++)
                _held.Enqueue(value);
        }

        /// <summary>
        /// Returns what is queued, up to the size of the span, and never waits: with 160 samples
        /// held and room for 320 it gives 160, then 0.
        /// </summary>
        public int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, _held.Count);
            for (var i = 0; i < count; i++)
                samples[i] = _held.Dequeue();
            return count;
        }

        public void Dispose() => IsReleased = true;
    }
}
