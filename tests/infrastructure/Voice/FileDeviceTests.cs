using System.Buffers.Binary;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Desktop.Sound;
using Tavrel.Engine;
using Tavrel.Engine.Audio;

namespace Tavrel.Infrastructure.Tests.Voice;

public sealed class FileDeviceTests
{
    private readonly FakeTimeProvider _time = new();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_file_microphone_speaks_at_the_pace_of_the_clock_at_the_rate_asked_for(int channels, bool isFloat)
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("spoken.wav");
        var tone = Signals.Bursts(44_100, 0.3);
        File.WriteAllBytes(
            path,
            WavFiles.Make([.. tone.SelectMany(s => Enumerable.Repeat(s, channels))], 44_100, channels, isFloat)
        );
        var options = new FileDeviceOptions(WavSound.Read(path).OrThrow(), path);
        using var devices = new FileDevices(new Silent(), options, _time);
        var lines = new List<string>();
        devices.Logged += lines.Add;

        using var microphone = devices.OpenMicrophone(16_000)!;
        Assert.Equal(0, microphone.Available);
        Assert.Equal(["spoken.wav"], devices.Microphones);
        _time.Advance(TimeSpan.FromMilliseconds(250));
        var heard = new float[6_000];
        Assert.Equal(4_000, microphone.Read(heard));
        Assert.InRange(Signals.FrequencyOf(heard.AsSpan(0, 4_000), 16_000), 438, 442);

        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(6_000, microphone.Read(heard));
        Assert.All(heard.AsSpan(1_000).ToArray(), sample => Assert.Equal(0, sample));
        Assert.Contains(lines, line => line.StartsWith("[Voice] microphone file starts at ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_engine_microphone_is_read_in_whole_blocking_chunks_on_the_clock()
    {
        var options = new FileDeviceOptions(new WavSound(Signals.Bursts(16_000, 1), 16_000), "spoken.wav");
        using var world = new World(_time, audio: new FileDevices(new Silent(), options, _time));
        var platform = new Infrastructure.Voice.Main.MicrophoneRecordPlatform(world.Audio, _time);
        var opened = _time.GetTimestamp();
        using var record = platform.Create(16_000, platform.MinBufferSize(16_000));
        record.StartRecording();

        var chunk = new float[800];
        var reading = Task.Run(() => record.Read(chunk, out _));
        while (!reading.IsCompleted)
        {
            _time.Advance(TimeSpan.FromMilliseconds(10));
            await Task.Delay(1);
        }

        Assert.Equal(800 * sizeof(float), await reading);
        Assert.InRange(Signals.FrequencyOf(chunk, 16_000), 435, 445);

        // Read late, a chunk still tells when it was spoken: the second one ends 100 ms after the microphone opened.
        _time.Advance(TimeSpan.FromMilliseconds(200));
        Assert.Equal(800 * sizeof(float), record.Read(chunk, out var endedAt));
        Assert.Equal(TimeSpan.FromMilliseconds(100), _time.GetElapsedTime(opened, endedAt));
    }

    [Fact]
    public void No_microphone_opens_none()
    {
        using var devices = new FileDevices(new Silent(), new FileDeviceOptions(NoMicrophone: true), _time);

        Assert.Null(devices.OpenMicrophone(16_000));
        Assert.Empty(devices.Microphones);
    }

    [Fact]
    public async Task File_speakers_write_what_is_played_as_a_stereo_wav_whose_header_keeps_up()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("heard.wav");
        var devices = new FileDevices(new Silent(), new FileDeviceOptions(SpeakersPath: path), _time);
        using (var world = new World(_time, audio: devices))
        {
            world.CreateObject("voice").Add(new AudioSource()).Play(new Half());
            await Play(path, TimeSpan.FromSeconds(2.5));
            // The header is brought up to date once a second of the clock, with what has been written by then: while
            // the clock runs, it is at most a second behind what is played.
            Assert.InRange(DataBytes(path), 4 * 72_000, new FileInfo(path).Length - 44);
        }

        var file = File.ReadAllBytes(path);
        var data = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(40));
        Assert.Equal(file.Length - 44, data);
        Assert.InRange(data, 4 * 48_000 * 2.49, 4 * 48_000 * 2.5);
        var sound = WavSound.Read(path).OrThrow();
        Assert.Equal(48_000, sound.SampleRate);
        Assert.All(sound.Samples[100..200], sample => Assert.Equal(0.5f, sample, 3));
    }

    /// <summary>
    /// A stall of the mixing thread, here the clock jumping a second at once, is silence in the file, as a device that is
    /// fed too late plays it: a sound started as the stall ends is heard at its time, not where the stall began.
    /// </summary>
    [Fact]
    public async Task File_speakers_that_fall_behind_the_clock_leave_a_silent_gap()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("heard.wav");
        var devices = new FileDevices(new Silent(), new FileDeviceOptions(SpeakersPath: path), _time);
        using (var world = new World(_time, audio: devices))
        {
            await Play(path, TimeSpan.FromMilliseconds(100));
            _time.Advance(TimeSpan.FromSeconds(1));
            // The await may have moved the test to another thread, which stands in for the main thread here.
            using (world.Enter())
                world.CreateObject("voice").Add(new AudioSource()).Play(new Half());
            await Play(path, TimeSpan.FromMilliseconds(200), from: TimeSpan.FromSeconds(1.1));
        }

        var heard = WavSound.Read(path).OrThrow().Samples;
        Assert.InRange(heard.Length, 48_000 * 1.29, 48_000 * 1.3);
        // In ms: at most the 100 ms that a device may lag before the moment that the sound started.
        var begins = Array.FindIndex(heard, sample => sample != 0) / 48.0;
        Assert.InRange(begins, 1_000, 1_100);
    }

    /// <summary>Moves the clock in steps that the mixing keeps up with, until the file holds that much.</summary>
    private async Task Play(string path, TimeSpan length, TimeSpan from = default)
    {
        var step = TimeSpan.FromMilliseconds(20);
        for (var played = step; played <= length; played += step)
        {
            _time.Advance(step);
            // Less a block being mixed and what the file's 4 KB buffer still holds.
            var frames = (long)((from + played).TotalSeconds * 48_000) - 240 - 1_024;
            await Wait.Until(() => new FileInfo(path).Length >= 44 + 4 * frames);
        }
    }

    private static long DataBytes(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[44];
        file.ReadExactly(header);
        return BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(40));
    }

    private sealed class Half : IAudioStream
    {
        public void Read(Span<float> samples) => samples.Fill(0.5f);
    }

    private sealed class Silent : IAudioDevice
    {
        public IReadOnlyList<string> Microphones => ["desk"];

        public event Action<bool>? OutputChanged;

        public bool Start(Action<Span<float>> mix) => false;

        public IMicrophone? OpenMicrophone(int sampleRate) => null;

        public void Dispose() => OutputChanged?.Invoke(false);
    }
}
