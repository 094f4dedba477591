/*
 * Drives SoundAnnotationRecorder with a fake audio desk, a clock that moves when told to and a
 * world stepped by hand, so that takes of known length come out without real waiting. A test makes
 * the microphone "say" samples at a level, steps the clock and the world together, and then reads
 * the recorder's observable values or the take that Stop returns. Two tests put a held permission
 * request in front of the microphone, to control what happens between asking the user and getting
 * the answer.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Engine;
using Tavrel.Infrastructure.Annotations.Sound;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Tests.Annotations.Sound;

public sealed class SoundAnnotationRecorderTests
{
    /// <summary>
    /// 100 ms at 16,000 samples a second is 1,600 samples, the amount the first test says before
    /// its step.
    /// </summary>
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(100);

    private readonly FakeTimeProvider _time = new();

    [Fact]
    public async Task A_take_holds_what_the_microphone_gave_frame_by_frame_and_its_loudness_shows_meanwhile()
    {
        var desk = new FakeAudio.Desk();
        using var world = new World(_time, audio: desk);
        using var recorder = new SoundAnnotationRecorder(world);

        Assert.True(await recorder.StartAsync(16_000));
        // 1,600 samples last 0.1 s, and Step moves the clock by the same 0.1 s, so the elapsed
        // time must read 0.1.
        desk.Open!.Say(1_600, 0.5f);
        Step(world);
        Assert.Equal(0.1f, recorder.ElapsedSeconds.CurrentValue, 3);
        Assert.Equal(0.5f, recorder.MicLevel.CurrentValue, 3);
        // No step follows this, so Stop itself has to fetch what the microphone still holds: 1,600
        // + 800 = 2,400 samples, the last of them at 0.25.
        desk.Open.Say(800, 0.25f);

        var take = recorder.Stop();

        Assert.Equal(2_400, take?.Length);
        Assert.Equal((0.5f, 0.25f), (take![0], take[^1]));
        Assert.False(recorder.IsRecording.CurrentValue);
        Assert.Equal(0, recorder.MicLevel.CurrentValue);
        Assert.True(desk.Open.IsReleased);
        // The first Stop ended the take, so a second one has nothing to return and must not throw.
        Assert.Null(recorder.Stop());
    }

    [Fact]
    public async Task Without_a_microphone_nothing_starts_and_a_silent_take_is_none()
    {
        using (var deaf = new World(_time))
        using (var recorder = new SoundAnnotationRecorder(deaf))
            Assert.False(await recorder.StartAsync(16_000));

        // This desk does open a microphone, so the start succeeds, but nothing is ever said into
        // it: a take without samples comes back as null and not as an empty array.
        using var world = new World(_time, audio: new FakeAudio.Desk());
        using var quiet = new SoundAnnotationRecorder(world);
        Assert.True(await quiet.StartAsync(16_000));
        Step(world);
        Assert.Null(quiet.Stop());
    }

    [Fact]
    public async Task At_five_minutes_the_recorder_ends_the_take_itself_and_hands_it_over()
    {
        var desk = new FakeAudio.Desk();
        using var world = new World(_time, audio: desk);
        using var recorder = new SoundAnnotationRecorder(world);
        float[]? handed = null;
        using var watching = recorder.LimitReached.Subscribe(take => handed = take);
        await recorder.StartAsync(16_000);

        // Three hundred rounds of one second bring the take exactly to the limit. Stop is never
        // called, so the samples can arrive only through LimitReached.
        for (var second = 0; second < SoundAnnotationRecorder.MaxRecordingSeconds; second++)
        {
            desk.Open!.Say(16_000, 0.1f);
            _time.Advance(TimeSpan.FromSeconds(1));
            world.Step(TimeSpan.FromSeconds(1));
        }

        Assert.Equal(300 * 16_000, handed?.Length);
        Assert.False(recorder.IsRecording.CurrentValue);
    }

    [Fact]
    public async Task A_recorder_disposed_while_the_user_is_asked_opens_no_microphone_once_the_answer_comes()
    {
        var desk = new FakeAudio.Desk();
        using var world = new World(_time, audio: desk);
        var headset = new HeldPermission();
        var recorder = new SoundAnnotationRecorder(world, new MicrophonePermissionRequester(headset));

        var starting = recorder.StartAsync(16_000);
        // The start is still waiting for the answer here. Disposal must not leave it hanging: it
        // has to complete with false once the answer comes, even though that answer is a grant.
        recorder.Dispose();
        headset.Answer(PermissionAnswer.Granted);

        Assert.False(await starting.WaitAsync(Wait.Limit));
        Assert.Null(desk.Open);
    }

    [Fact]
    public async Task Two_starts_while_the_user_is_asked_open_one_microphone_for_one_take()
    {
        // Collects the microphones the desk makes, so that a second one opened by mistake would
        // show up in the count.
        List<FakeAudio.Microphone> opened = [];
        var desk = new FakeAudio.Desk<FakeAudio.Microphone>(rate =>
        {
            opened.Add(new FakeAudio.Microphone(rate));
            return opened[^1];
        });
        using var world = new World(_time, audio: desk);
        var headset = new HeldPermission();
        using var recorder = new SoundAnnotationRecorder(world, new MicrophonePermissionRequester(headset));

        // Both starts are made before any answer, so neither can see a recording already running
        // when it is called.
        var (first, second) = (recorder.StartAsync(16_000), recorder.StartAsync(16_000));
        headset.Answer(PermissionAnswer.Granted);
        Assert.True(await first.WaitAsync(Wait.Limit));
        // Answering takes a request off the queue and would throw if there were none, so the
        // second start must have asked by now. It then reports true although it opens nothing.
        headset.Answer(PermissionAnswer.Granted);
        Assert.True(await second.WaitAsync(Wait.Limit));

        recorder.Stop();
        Assert.True(Assert.Single(opened).IsReleased);
    }

    /// <summary>
    /// Moves the clock first and the world after it by the same time, so that whatever runs in the
    /// world's step already reads the new time.
    /// </summary>
    private void Step(World world)
    {
        _time.Advance(Frame);
        world.Step(Frame);
    }

    /// <summary>Answers the requests one at a time, in the order asked, when the test says so.</summary>
    private sealed class HeldPermission : IDevicePermissions
    {
        private readonly Queue<Action<PermissionAnswer>> _asked = [];

        /// <summary>
        /// Never granted beforehand, so that the answer has to come through Request.
        /// </summary>
        public bool IsGranted(string permission) => false;

        public void Request(string permission, Action<PermissionAnswer> onAnswer) => _asked.Enqueue(onAnswer);

        /// <summary>
        /// Runs the callback of the oldest open request on the caller's thread, and throws when no
        /// request is waiting.
        /// </summary>
        public void Answer(PermissionAnswer answer) => _asked.Dequeue()(answer);
    }
}
