/*
 * Tests audio sources in a world with no device and in one with a fake device. Without a device,
 * World.Step moves the playing position; with Speakers, the test pulls mixed samples itself by
 * calling Listen, so playback runs synchronously and needs no real time. The output is interleaved
 * stereo, left before right. Changes made to a source or reported by the device take effect in
 * these tests after a World.Step.
 */
using Tavrel.Engine.Audio;

namespace Tavrel.Engine.Tests.Audio;

public sealed class AudioTests
{
    private const int Rate = AudioSystem.SampleRate;

    /// <summary>
    /// Two seconds of a 200 Hz sine at full amplitude, whose mean square is 0.5.
    /// </summary>
    private static readonly AudioClip Hum = new(
        [.. Enumerable.Range(0, 32_000).Select(i => MathF.Sin(MathF.Tau * 200 * i / 16_000))],
        sampleRate: 16_000
    );

    [Fact]
    public void Without_a_device_the_position_follows_frame_time()
    {
        using var world = new World();
        var source = world.CreateObject("speaker").Add(new AudioSource { Clip = Hum, Speed = 2 });

        source.Play();
        // 0.25 s at speed 2 reaches 0.5 s in the clip; the 5 s spent paused add nothing.
        world.Step(TimeSpan.FromSeconds(0.25));
        source.Pause();
        world.Step(TimeSpan.FromSeconds(5));
        Assert.Equal(0.5, source.Position.TotalSeconds, 3);

        source.Play();
        // 0.5 + 0.8 × 2 = 2.1 s passes the clip's 2 s end, so playback stops and the position
        // returns to zero.
        world.Step(TimeSpan.FromSeconds(0.8));
        Assert.Equal((false, TimeSpan.Zero), (source.IsPlaying, source.Position));
        Assert.Null(world.Audio.OpenMicrophone(16_000));
    }

    [Theory]
    [InlineData(1, false, 200)]
    [InlineData(2, false, 400)]
    [InlineData(2, true, 200)]
    [InlineData(0.5f, true, 200)]
    public void Speed_changes_the_pitch_unless_it_is_kept(float speed, bool keepsPitch, int hertz)
    {
        var device = new Speakers();
        using var world = new World(audio: device);
        var source = world
            .CreateObject("speaker")
            .Add(
                new AudioSource
                {
                    Clip = Hum,
                    Speed = speed,
                    KeepsPitch = keepsPitch,
                }
            );
        source.Play();

        var left = device.Listen(Rate / 2).Where((_, i) => i % 2 == 0).ToArray();

        // Counts upward zero crossings, one per cycle. The recording lasts half a second, so twice
        // the count is the frequency.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair is (< 0, >= 0));
        Assert.InRange(cycles * 2, hertz - 6, hertz + 6);
        // A unit sine averages 0.5 when squared, so neither speed nor pitch keeping may alter the
        // loudness.
        Assert.InRange(left.Average(sample => sample * sample), 0.45, 0.55);
        // Half a second of output advances the clip by speed / 2 seconds, whether or not the pitch
        // is kept.
        Assert.Equal(speed / 2, source.Position.TotalSeconds, 3);
    }

    [Fact]
    public void A_stream_is_heard_from_its_side_as_loud_as_its_volume()
    {
        var device = new Speakers();
        using var world = new World(audio: device);
        world.CreateObject("head").Add<Tavrel.Engine.Drawing.Camera>();
        var source = world.CreateObject("voice").Place(new(2, 0, 0)).Add(new AudioSource { SpatialBlend = 1 });
        source.Play(new Constant());

        var heard = device.Listen(1);
        // The source lies to the right, so the right sample is 0.5 and the left one quieter but
        // not silent.
        Assert.True(heard is [> 0 and < 0.25f, 0.5f]);

        source.Volume = 0.5f;
        // The new volume reaches the mixer with this step; both sides then halve.
        world.Step();
        Assert.Equal([heard[0] / 2, 0.25f], device.Listen(1));
    }

    [Fact]
    public void A_muted_stream_is_still_pulled_and_a_new_output_is_told_on_the_main_thread()
    {
        var device = new Speakers();
        using var world = new World(audio: device);
        var stream = new Counting();
        var source = world.CreateObject("voice").Add(new AudioSource { Mute = true });
        source.Play(stream);
        List<bool> changes = [];
        world.Audio.ConfigurationChanged += changes.Add;

        Assert.Equal(new float[8], device.Listen(4));
        // Four output frames take four samples from the mono stream even when muted, so a live
        // stream does not fall behind.
        Assert.Equal(4, stream.Pulled);

        // The device's event is held back until the next step, which delivers it on the thread
        // that runs the world.
        device.Change(deviceWasChanged: true);
        Assert.Empty(changes);
        world.Step();
        Assert.Equal([true], changes);
        Assert.Equal(AudioSystem.SampleRate, world.Audio.OutputRate);
    }

    private sealed class Counting : IAudioStream
    {
        public int Pulled { get; private set; }

        public void Read(Span<float> samples)
        {
            Pulled += samples.Length;
            samples.Fill(1);
        }
    }

    private sealed class Constant : IAudioStream
    {
        public void Read(Span<float> samples) => samples.Fill(1);
    }

    private sealed class Speakers : IAudioDevice
    {
        /// <summary>
        /// Set by Start, which must have run before Listen is called.
        /// </summary>
        private Action<Span<float>> _mix = null!;

        public IReadOnlyList<string> Microphones => [];

        public event Action<bool>? OutputChanged;

        public void Change(bool deviceWasChanged) => OutputChanged?.Invoke(deviceWasChanged);

        /// <summary>
        /// Stores the callback and reports success in a single expression; a non-null mix yields
        /// true.
        /// </summary>
        public bool Start(Action<Span<float>> mix) => (_mix = mix) is not null;

        public float[] Listen(int samples)
        {
            var stereo = new float[2 * samples];
            _mix(stereo);
            return stereo;
        }

        public IMicrophone? OpenMicrophone(int sampleRate) => null;

        public void Dispose() { }
    }
}
