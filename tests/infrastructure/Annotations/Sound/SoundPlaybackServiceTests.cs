/*
 * Checks SoundPlaybackService in a world stepped by hand, with a loader that returns tones of a
 * stated length and can hold its answers back. Loads are started inside the world and then run to
 * completion by stepping it, after which StepFor lets playing time pass in frames of 20 ms.
 * Position is read as a share from 0 to 1 of the loaded sound, so the expected values follow from
 * its length, the time stepped and the speed. Each test gets its own world, loader and player, as
 * the test runner makes a new instance per test.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.Annotations.Sound;

namespace Tavrel.Infrastructure.Tests.Annotations.Sound;

public sealed class SoundPlaybackServiceTests : IDisposable
{
    private static readonly SceneId Scene = new(Guid.NewGuid());
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(20);

    private readonly World _world = new(new FakeTimeProvider());
    private readonly HeldLoader _loader = new();
    private readonly SoundPlaybackService _player;

    /// <summary>
    /// The refusing loader stands first, so that each load passes only if the service asks CanLoad
    /// and goes on to the next loader; calling Load on the first would throw.
    /// </summary>
    public SoundPlaybackServiceTests() => _player = new SoundPlaybackService(_world, [new Refusing(), _loader]);

    public void Dispose()
    {
        // The player was built on the world, so it goes first, while the world still exists.
        _player.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void A_loaded_sound_plays_to_exactly_its_end_and_a_toggle_then_starts_it_again()
    {
        // 48,000 samples at 16,000 a second in one channel make 3 seconds.
        Load(Audio(48_000), 7);

        Assert.Equal(3, _player.DurationSeconds.CurrentValue);
        Assert.True(_player.IsCurrent(new PlaybackKey(Scene, 7)));
        Assert.False(_player.IsCurrent(new PlaybackKey(Scene, 8)));
        Assert.False(_player.IsPlaying.CurrentValue);

        _player.Play();
        // 1.5 s is 75 frames of 20 ms and half of the 3 s; the range leaves room for what is
        // buffered between stepping and hearing.
        StepFor(TimeSpan.FromSeconds(1.5));
        Assert.InRange(_player.PositionNormalized.CurrentValue, 0.45f, 0.55f);
        Assert.True(_player.IsPlaying.CurrentValue);

        _player.Pause();
        var paused = _player.PositionNormalized.CurrentValue;
        // A second of stepping must not move the paused position by any amount, hence the exact
        // comparison after it.
        StepFor(TimeSpan.FromSeconds(1));
        Assert.Equal(paused, _player.PositionNormalized.CurrentValue);

        _player.TogglePlayPause();
        // About 1.5 s of sound is left and 2 s are stepped, so the end is passed. The position
        // must then be exactly 1, and playing must have ended by itself.
        StepFor(TimeSpan.FromSeconds(2));
        Assert.Equal(1, _player.PositionNormalized.CurrentValue);
        Assert.False(_player.IsPlaying.CurrentValue);

        // At the end a toggle starts from 0 instead of resuming, and one frame of 20 ms is under
        // 0.01 of 3 s.
        _player.TogglePlayPause();
        StepFor(Frame);
        Assert.True(_player.IsPlaying.CurrentValue);
        Assert.InRange(_player.PositionNormalized.CurrentValue, 0, 0.05f);
    }

    /// <summary>
    /// The two positions lie on either side of the limit for "at the end": 0.9999 restarts from 0,
    /// while 0.9998 is resumed where it stands.
    /// </summary>
    [Theory]
    [InlineData(0.9999f, 0f)]
    [InlineData(0.9998f, 0.9998f)]
    public void A_toggle_restarts_only_from_the_very_end(float at, float resumesFrom)
    {
        Load(Audio(48_000), 1);
        _player.Seek(at);
        _player.TogglePlayPause();
        Assert.Equal(resumesFrom, _player.PositionNormalized.CurrentValue);
        Assert.True(_player.IsPlaying.CurrentValue);
    }

    [Fact]
    public void Seeking_is_clamped_and_speed_changes_the_tempo_of_this_and_later_sounds()
    {
        Load(Audio(48_000), 1);
        _player.Seek(-1);
        Assert.Equal(0, _player.PositionNormalized.CurrentValue);
        _player.Seek(2);
        Assert.Equal(1, _player.PositionNormalized.CurrentValue);

        // Zero and negative speeds are ignored without an exception, and the speed stays at 1.
        foreach (var nonsense in new[] { 0f, -2f })
        {
            _player.SetSpeed(nonsense);
            Assert.Equal(1, _player.Speed);
        }

        // Set before the second load, to show that loading does not reset it: 1 s at double speed
        // covers 2 s of 3, about 0.67.
        _player.SetSpeed(2);
        Load(Audio(48_000), 2);
        _player.Play();
        StepFor(TimeSpan.FromSeconds(1));
        Assert.InRange(_player.PositionNormalized.CurrentValue, 0.62f, 0.72f);
    }

    [Fact]
    public void Empty_audio_empties_the_player_but_keeps_whose_it_was_until_a_stop()
    {
        Load(Audio(16_000), 3);
        _player.Play();

        // No samples means nothing to play: the duration falls to 0 and playing stops, but the key
        // stays that of sound 3 and does not become 4.
        Load(Audio(0), 4);
        Assert.Equal(0, _player.DurationSeconds.CurrentValue);
        Assert.False(_player.IsPlaying.CurrentValue);
        Assert.Equal(new PlaybackKey(Scene, 3), _player.Current.CurrentValue);
        // With nothing loaded, both ways of starting must leave the player still and not throw.
        _player.Play();
        _player.TogglePlayPause();
        Assert.False(_player.IsPlaying.CurrentValue);

        _player.Stop();
        Assert.Null(_player.Current.CurrentValue);
    }

    [Fact]
    public void Audio_that_no_loader_reads_is_refused_by_name_and_leaves_the_player_empty()
    {
        Load(Audio(16_000), 3);

        // The load fails after the earlier sound has been cleared, so the duration is 0 while the
        // key is still the old one. The message carries the type's name, here that of the Unknown
        // record.
        var refusal = Assert.Throws<NotSupportedException>(() => Load(new Unknown(), 4));

        Assert.Equal("Audio data type Unknown is not supported", refusal.Message);
        Assert.Equal(0, _player.DurationSeconds.CurrentValue);
        Assert.Equal(new PlaybackKey(Scene, 3), _player.Current.CurrentValue);
    }

    [Fact]
    public void Of_two_overlapping_loads_the_one_that_ends_last_holds_the_player()
    {
        // From here on loads wait in the loader until Finish is called for their length.
        _loader.Hold = true;
        Task first,
            second;
        // Both loads are started within one stay in the world, so the second begins before the
        // first can end.
        using (_world.Enter())
        {
            first = _player.Load(Audio(16_000), new PlaybackKey(Scene, 1), Vector3.Zero, spatial: true);
            second = _player.Load(Audio(32_000), new PlaybackKey(Scene, 2), Vector3.Zero, spatial: true);
        }

        // Finish looks a load up by its length and would throw if that load had not yet reached
        // the loader, so both must be waiting first.
        _world.RunUntil(() => _loader.WaitingCount == 2);
        // The later load is finished first and the earlier one last, so it is the order of ending,
        // not of starting, that decides: the player ends with key 1 and its 16,000 samples, 1 s.
        _loader.Finish(32_000);
        _world.RunUntilDone(second);
        _loader.Finish(16_000);
        _world.RunUntilDone(first);

        Assert.Equal(new PlaybackKey(Scene, 1), _player.Current.CurrentValue);
        Assert.Equal(1, _player.DurationSeconds.CurrentValue);
    }

    [Fact]
    public void The_tour_port_loads_by_scene_and_serial()
    {
        ISoundPlayback port = _player;
        Task loading;
        // The test's thread need not be the one that made the world.
        using (_world.Enter())
            loading = port.Load(Audio(16_000), Scene, 5);
        _world.RunUntilDone(loading);
        Assert.True(_player.IsCurrent(new PlaybackKey(Scene, 5)));
        Assert.Equal(1, _player.DurationSeconds.CurrentValue);
    }

    /// <summary>
    /// The bytes are never decoded, as HeldLoader goes by the sample count. They matter only in
    /// being absent when the count is 0, which makes the audio empty.
    /// </summary>
    private static OpusAudioData Audio(int samples) =>
        new(new byte[samples == 0 ? 0 : 1], AudioCodec.Opus, samples, 16_000, 1, 24_000, 320);

    /// <summary>
    /// A sine of amplitude 0.5 in one channel, at the same 16,000 a second that Audio states, so
    /// that the duration after loading agrees with the sample count.
    /// </summary>
    private static LoadedAudioData Decoded(int samples) =>
        new([.. Enumerable.Range(0, samples).Select(i => MathF.Sin(i * 0.1f) * 0.5f)], 16_000, 1);

    /// <summary>
    /// Starts the load inside the world, then steps the world outside that scope until the load is
    /// done. A failure of the load reaches the caller as its own exception, which the refusal test
    /// relies on.
    /// </summary>
    private void Load(IAudioData audio, int serial)
    {
        Task loading;
        using (_world.Enter())
            loading = _player.Load(audio, new PlaybackKey(Scene, serial), Vector3.Zero, spatial: false);
        _world.RunUntilDone(loading);
    }

    /// <summary>
    /// Steps whole frames until at least the duration has passed, so a length that is no multiple
    /// of 20 ms is rounded up: 30 ms would give two frames.
    /// </summary>
    private void StepFor(TimeSpan duration)
    {
        for (var elapsed = TimeSpan.Zero; elapsed < duration; elapsed += Frame)
            _world.Step(Frame);
    }

    private sealed record Unknown : IAudioData
    {
        public uint Size => 10;
        public float Duration => 1;
    }

    /// <summary>Reads any sound of this kind as a tone as long as its stated sample count.</summary>
    private sealed class HeldLoader : ILoader
    {
        public bool Hold { get; set; }

        // The loads reach the loader from the thread pool, in either order: each is found again by its length.
        private readonly Dictionary<int, TaskCompletionSource<LoadedAudioData>> _waiting = [];

        public int WaitingCount
        {
            get
            {
                // The loads add their entries from pool threads while the test's thread reads the
                // count, so each use of the dictionary takes this lock.
                lock (_waiting)
                    return _waiting.Count;
            }
        }

        /// <summary>
        /// The entry stays in the dictionary after it is finished, so WaitingCount does not fall,
        /// and finishing the same length twice would throw.
        /// </summary>
        public void Finish(int samples)
        {
            lock (_waiting)
                _waiting[samples].SetResult(Decoded(samples));
        }

        public bool CanLoad(IAudioData? audioData) => audioData is OpusAudioData;

        public Task<LoadedAudioData> Load(IAudioData audioData)
        {
            if (!Hold)
                return Task.FromResult(Decoded(((OpusAudioData)audioData).SampleCount));
            // Finish sets the result while holding the lock. Without this option, the continuation
            // of the load could run right there, on the test's thread and inside the lock.
            var waiting = new TaskCompletionSource<LoadedAudioData>(TaskCreationOptions.RunContinuationsAsynchronously);
            // Held loads are told apart by length alone, so two of the same length would make Add
            // throw.
            lock (_waiting)
                _waiting.Add(((OpusAudioData)audioData).SampleCount, waiting);
            return waiting.Task;
        }
    }

    /// <summary>
    /// Declines whatever it is asked and throws if it is used all the same, which turns a skipped
    /// CanLoad check into a failing test.
    /// </summary>
    private sealed class Refusing : ILoader
    {
        public bool CanLoad(IAudioData? audioData) => false;

        public Task<LoadedAudioData> Load(IAudioData audioData) => throw new InvalidOperationException();
    }
}
