/*
 * Runs voice clients against fake microphones, clocks and codecs, and checks what they send, when
 * they report speaking, what a recording keeps and how remote voices are managed. Sound said into
 * the fake recorder waits there until a step of the world lets the client pull it in 20 ms frames.
 * Encoding is not finished when the step returns, so tests wait on the codec's count or on the
 * packets sent before they assert. Speaking times are measured by advancing the fake clock and
 * stepping the world by the same amount. Remote voices may be changed only on the world's main
 * thread, which Enter makes the current one.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Networking;
using Tavrel.Engine;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Infrastructure.Tests.Voice;
using Tavrel.Infrastructure.Voice;
using Tavrel.Infrastructure.Voice.Main;

namespace Tavrel.Infrastructure.Tests.Realtime;

public sealed class VoiceClientTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each starts with its own clock
    /// and inherits no time advanced by another.
    /// </summary>
    private readonly FakeTimeProvider _time = new();

    [Fact]
    public async Task Bursts_from_a_48_kHz_microphone_are_heard_at_the_other_client_at_440_Hz()
    {
        using var world = new World(_time);
        // The listener's frames are not run, so that nothing plays what it has queued before the test reads it; its
        // clock stands still, so that a speaker slowed by a busy machine never looks to it as if it paused.
        using var listening = new World(new FakeTimeProvider());
        var microphone = new FakeRecorder(48_000);
        var codec = new CountedCodec(new OpusVoiceCodec());
        using var speaker = new RealtimeVoiceClient(world, () => codec, microphone);
        using var listener = new RealtimeVoiceClient(listening, recorder: new FakeRecorder(16_000));
        var ann = Guid.NewGuid();
        var sent = new ConcurrentQueue<byte[]>();
        listener.AddRemote(ann);
        // Adding the same id again must be harmless; the repeated removal near the end checks the
        // same for leaving.
        listener.AddRemote(ann);
        speaker.SendAudioFrame = packet =>
        {
            sent.Enqueue(packet);
            listener.HandleRemoteVoice(ann, packet);
        };
        speaker.StartRecording();

        // A microphone gives 20 ms of sound every 20 ms, and a client whose encoder falls behind drops its oldest
        // frames, as it must live: so each frame is said once the encoder has taken the one before, however busy the
        // machine is.
        var speech = Signals.Bursts(48_000, 0.3);
        // 20 ms at 48 kHz is 48,000 × 0.02 = 960 samples, so 0.3 s of speech holds 15 frames, more
        // than the 8 packets awaited.
        const int FrameLength = 960;
        var said = 0;
        await Wait.Until(() =>
        {
            // The next frame is said only when the encoder has caught up: after two frames, the
            // third waits until Encoded reads 2. Once the speech is used up the second condition
            // stops further talk, and later polls only step the world.
            if (codec.Encoded == said && (said + 1) * FrameLength <= speech.Length)
            {
                microphone.Say(speech[(said * FrameLength)..((said + 1) * FrameLength)]);
                said++;
            }
            world.Step(TimeSpan.FromMilliseconds(20));
            return sent.Count >= 8;
        });
        var remote = Assert.IsType<RemoteVoice>(listener.RemoteOf(ann));
        await Wait.Until(() => remote.State.QueuedSamples >= 1920);

        var heard = new float[3 * 1_920];
        remote.Stream.Read(heard);
        // The read covers 5,760 samples, 120 ms at 48 kHz. The first 1,000, about 21 ms, are left
        // out so that the start of playback does not weigh on the measured pitch.
        Assert.InRange(Signals.FrequencyOf(heard.AsSpan(1_000), 48_000), 435, 445);
        // The real codec may produce very short packets for silence; none at or below this limit
        // may reach the send callback.
        Assert.All(sent, packet => Assert.True(packet.Length > RealtimeVoiceClient.DtxSilenceMaxBytes));
        // The awaits may have moved the test to another thread: each world's voices are muted and let go of on its own.
        using (listening.Enter())
        {
            Assert.Equal(false, listener.GetRemoteMuted(ann));
            listener.SetRemoteMuted(ann, true);
            Assert.Equal(true, listener.GetRemoteMuted(ann));
            // Null means that the voice is unknown, which callers must tell apart from false, a
            // known voice that is not muted.
            Assert.Null(listener.GetRemoteMuted(Guid.NewGuid()));
            listener.RemoveRemote(ann);
            listener.RemoveRemote(ann);
            Assert.Null(listener.RemoteOf(ann));
            // The using declaration disposes the client again when the method ends, so Dispose has
            // to bear a second call.
            listener.Dispose();
        }
        using (world.Enter())
            speaker.Dispose();
    }

    /// <summary>
    /// SizedCodec turns loudness into packet length, so the test decides frame by frame whether the
    /// client has something to send.
    /// </summary>
    [Fact]
    public async Task Speaking_needs_two_packets_in_a_row_lasts_200_ms_and_ends_with_capture()
    {
        using var world = new World(_time);
        var microphone = new FakeRecorder(16_000);
        var codec = new SizedCodec();
        using var client = new RealtimeVoiceClient(world, () => codec, microphone);
        var sent = new ConcurrentQueue<byte[]>();
        List<bool> speaking = [];
        client.SendAudioFrame = sent.Enqueue;
        using var watch = client.OnLocalSpeaking.Subscribe(speaking.Add);
        client.StartRecording();

        // A lone refresh between silent frames is sent, and counts for nothing.
        await Frames(1, 0, 0, 1, 0);
        Assert.Equal(2, sent.Count);
        // A step of zero length gives the client its turn to report a change without letting any
        // engine time pass; without it, an empty list would prove little.
        world.Step(TimeSpan.Zero);
        Assert.Empty(speaking);

        await Frames(1, 1, 1);
        world.Step(TimeSpan.Zero);
        Assert.Equal([true], speaking);
        // 199 ms after the last loud frames the client still counts as speaking; 2 ms more make
        // 201, just past the 200 ms limit.
        Pass(199);
        Assert.Equal([true], speaking);
        Pass(2);
        Assert.Equal([true, false], speaking);

        await Frames(1, 1);
        world.Step(TimeSpan.Zero);
        // Stopping reports the end at once, without another step and without waiting out the 200
        // ms.
        client.StopRecording();
        Assert.Equal([true, false, true, false], speaking);

        // The session may switch the capture off after its voice has closed: there is nothing left to stop.
        client.StartRecording();
        await Frames(1, 1);
        world.Step(TimeSpan.Zero);
        client.Dispose();
        client.StopRecording();
        // The last true has no false after it: a disposed client reports nothing more, and the
        // late stop must not throw.
        Assert.Equal([true, false, true, false, true], speaking);

        void Pass(int ms)
        {
            _time.Advance(TimeSpan.FromMilliseconds(ms));
            world.Step(TimeSpan.FromMilliseconds(ms));
        }

        // Says one frame of 320 samples (20 ms at 16 kHz) per argument, loud for 1 and silent
        // otherwise, and returns once they are encoded and the loud ones sent. Both counts are
        // read before the step that lets the client pull, so they are exact: 1, 0, 0, 1, 0 waits
        // for five encodings and two packets. Only one step is made, so a call must not pass more
        // frames than MaxFramesPerPump.
        async Task Frames(params int[] loud)
        {
            var before = codec.Encoded;
            var tone = Signals.Bursts(16_000, 0.02);
            foreach (var isLoud in loud)
                microphone.Say(isLoud == 1 ? tone : new float[320]);
            var sentBefore = sent.Count;
            world.Step(TimeSpan.Zero);
            // A loud frame's packet is handed on after the speaking time is noted.
            await Wait.Until(() =>
                codec.Encoded == before + loud.Length && sent.Count == sentBefore + loud.Count(isLoud => isLoud == 1)
            );
        }
    }

    [Fact]
    public async Task Speaking_ends_200_ms_after_a_burst_though_the_codec_sends_its_silence_a_while_longer()
    {
        using var world = new World(_time);
        var microphone = new FakeRecorder(16_000);
        var codec = new CountedCodec(new OpusVoiceCodec());
        using var client = new RealtimeVoiceClient(world, () => codec, microphone);
        var (sentAt, speaking) = (new ConcurrentQueue<int>(), false);
        // Notes how many frames were encoded when the packet went out, which gives the packet's
        // place in the talk, counted from 1.
        client.SendAudioFrame = _ => sentAt.Enqueue(codec.Encoded);
        using var watch = client.OnLocalSpeaking.Subscribe(value => speaking = value);
        client.StartRecording();

        var talk = Signals.Bursts(16_000, 1.8, amplitude: 0.5f);
        // 1.8 s at 16 kHz is 28,800 samples, or 90 frames: three cycles of 30 frames, 600 ms each.
        var heardAsSpeaking = new bool[talk.Length / 320];
        for (var frame = 0; frame < heardAsSpeaking.Length; frame++)
        {
            microphone.Say(talk[(frame * 320)..((frame + 1) * 320)]);
            world.Step(TimeSpan.Zero);
            // Fake time moves on only after the frame is encoded, so the 200 ms are measured in
            // frames and not by the speed of the machine.
            await Wait.Until(() => codec.Encoded == frame + 1);
            _time.Advance(TimeSpan.FromMilliseconds(20));
            world.Step(TimeSpan.FromMilliseconds(20));
            heardAsSpeaking[frame] = speaking;
        }

        // The codec goes on sending the gate's silence after each burst before it pauses.
        Assert.Contains(sentAt, frame => frame % 30 is > 17 and < 25);
        for (var burst = 0; burst < 3; burst++)
        {
            var at = burst * 30;
            // For the second burst, at is 30: frames 32 to 44 must read as speaking and 57 to 59
            // must not. The first two frames are left out because speaking needs two packets in a
            // row, and the 12 frames between the ranges leave room for the 200 ms, which is 10
            // frames.
            Assert.All(heardAsSpeaking[(at + 2)..(at + 15)], Assert.True);
            Assert.All(heardAsSpeaking[(at + 27)..(at + 30)], Assert.False);
        }
    }

    [Fact]
    public async Task Nothing_is_sent_while_transmission_is_off_yet_a_recording_still_hears_the_local_voice()
    {
        using var world = new World(_time);
        var microphone = new FakeRecorder(16_000, _time);
        var codec = new SizedCodec();
        using var client = new RealtimeVoiceClient(world, () => codec, microphone);
        var blend = new VoiceBlendService(_time);
        var sent = new ConcurrentQueue<byte[]>();
        (client.SendAudioFrame, client.BlendSink, client.TransmitEnabled) = (sent.Enqueue, blend, false);
        blend.StartBlendTap(includeLocal: true, includeRemotes: false);
        client.StartRecording();

        // The recorder stamps speech as ending now. Advancing 100 ms first puts the start of the
        // 1,600 samples at the moment the tap began, and not before it.
        _time.Advance(TimeSpan.FromMilliseconds(100));
        microphone.Say(Signals.Bursts(16_000, 0.1));
        world.Step(TimeSpan.FromMilliseconds(20));
        // 1,600 samples make 5 frames of 320, and they are encoded even though transmission is
        // off.
        await Wait.Until(() => codec.Encoded == 5);

        Assert.Empty(sent);
        Assert.Equal(1_600, Assert.IsType<OpusAudioData>(await blend.StopBlendTap()).SampleCount);

        // Frames taken before a stop are never sent after it.
        client.TransmitEnabled = true;
        microphone.Say(Signals.Bursts(16_000, 0.1));
        client.StopRecording();
        world.Step(TimeSpan.FromMilliseconds(20));
        Assert.False(client.RecordingEnabled);
        Assert.Empty(sent);
    }

    [Fact]
    public async Task A_recording_lays_the_local_voice_where_it_was_spoken_however_late_it_is_pumped()
    {
        using var world = new World(_time);
        var microphone = new FakeRecorder(16_000, _time);
        var codec = new CountedCodec(new OpusVoiceCodec());
        using var client = new RealtimeVoiceClient(world, () => codec, microphone);
        var blend = new VoiceBlendService(_time);
        client.BlendSink = blend;
        blend.StartBlendTap(includeLocal: true, includeRemotes: false);
        client.StartRecording();

        // 200 ms of silence and 100 ms of a burst, said in 50 ms chunks while the main thread is held up.
        var talk = new float[4_800];
        Signals.Bursts(16_000, 0.1).CopyTo(talk, 3_200);
        for (var chunk = 0; chunk < 6; chunk++)
        {
            _time.Advance(TimeSpan.FromMilliseconds(50));
            microphone.Say(talk[(chunk * 800)..((chunk + 1) * 800)]);
        }

        // Then two engine frames take the 15 frames held.
        world.Step(TimeSpan.Zero);
        // The first step may take no more than MaxFramesPerPump frames; the second takes what is
        // left of the 15 (4,800 / 320).
        await Wait.Until(() => codec.Encoded == RealtimeVoiceClient.MaxFramesPerPump);
        world.Step(TimeSpan.Zero);
        await Wait.Until(() => codec.Encoded == 15);

        var track = Assert.IsType<OpusAudioData>(await blend.StopBlendTap());
        Assert.Equal(4_800, track.SampleCount);
        using var decoder = new OpusVoiceCodec(useDtx: false);
        var heard = VoiceBlendTests
            .Packets(track.Data)
            .SelectMany(packet => decoder.Decode((ReadOnlySpan<byte>)packet))
            .ToArray();
        // The burst was spoken from sample 3,200, so its onset may fall from 3,200 to 3,520, at
        // most one frame late. Frames laid down by the time they were pulled, 300 ms in, would
        // miss this range.
        Assert.InRange(Assert.Single(Signals.Onsets(heard, 16_000)) - 3_200, 0, 320);
        // The awaits may have moved the test to another thread, which stands in for the main thread here.
        using (world.Enter())
            client.Dispose();
    }

    /// <summary>
    /// Each name picks the call to make and also begins the expected message, so it must match the
    /// method's spelling. The switch's default arm serves the last one; a new name needs an arm of
    /// its own.
    /// </summary>
    public static TheoryData<string> RemoteCalls =>
        new() { "AddRemote", "RemoveRemote", "SetRemoteMuted", "SetRemoteAttachPoint" };

    [Theory]
    [MemberData(nameof(RemoteCalls))]
    public void A_remote_voice_changed_from_another_thread_breaks_the_main_thread_rule(string call)
    {
        using var world = new World(_time);
        using var client = new RealtimeVoiceClient(world, recorder: new FakeRecorder(16_000));
        var ann = Guid.NewGuid();
        using (world.Enter())
            client.AddRemote(ann);
        Action touch = call switch
        {
            "AddRemote" => () => client.AddRemote(Guid.NewGuid()),
            "RemoveRemote" => () => client.RemoveRemote(ann),
            "SetRemoteMuted" => () => client.SetRemoteMuted(ann, true),
            _ => () => client.SetRemoteAttachPoint(ann, null),
        };

        // Run hands back the exception thrown on the other thread, so the test can inspect it
        // here.
        var thrown = OtherThread.Run(touch);

        Assert.StartsWith(
            $"{call} touched state of the {nameof(RealtimeVoiceClient)}",
            Assert.IsType<ThreadRuleException>(thrown).Message
        );
        // The voice is still there after each refused call, so even RemoveRemote was stopped
        // before it changed anything.
        Assert.NotNull(client.RemoteOf(ann));
        using (world.Enter())
            client.RemoveRemote(ann);
        Assert.Null(client.RemoteOf(ann));
    }

    [Fact]
    public void A_voice_is_heard_from_where_it_is_attached_and_everywhere_once_detached()
    {
        using var world = new World(_time);
        using var mainThread = world.Enter();
        using var client = new RealtimeVoiceClient(world, recorder: new FakeRecorder(16_000));
        var (ann, head) = (Guid.NewGuid(), world.CreateObject("head"));
        client.AddRemote(ann);
        var source = client.RemoteOf(ann)!.Source!;
        Assert.Equal($"RemoteVoice-{ann:N}", source.Object.Name);

        client.SetRemoteAttachPoint(ann, head);
        // An attached voice sits under the given object and is fully spatial (1); a detached one
        // goes back under the client's own object and is not spatial (0).
        Assert.Equal((head, 1f), (source.Object.Parent, source.SpatialBlend));
        client.SetRemoteAttachPoint(ann, null);
        Assert.Equal(("RealtimeVoice", 0f), (source.Object.Parent!.Name, source.SpatialBlend));

        client.Dispose();
        Assert.True(source.Object.IsDestroyed);
        // A disposed client ignores a new remote instead of throwing or creating a voice that
        // nobody would destroy.
        client.AddRemote(ann);
        Assert.Null(client.RemoteOf(ann));
    }

    [Fact]
    public void The_browser_playback_hands_each_decoded_chunk_to_its_page_stream()
    {
        var page = new Page();
        var voice = new RemoteVoiceWebGl(ParticipantId.NewId(), new PcmVoiceCodec(16_000, 20), page);

        voice.Push(new PcmVoiceCodec(16_000, 20).Encode(new float[320]), arrivedAt: 0);
        voice.SetMuted(true);
        voice.Dispose();
        voice.Dispose();

        // At 16 kHz, 1,920 and 3,840 samples are 120 ms and 240 ms, and 320 is one 20 ms chunk.
        // The single destroy shows that the second Dispose does nothing.
        Assert.Equal(["create 16000 1920 3840", "push 7 320", "mute 7 True", "destroy 7"], page.Calls);
    }

    private sealed class Page : IWebGlVoiceAudio
    {
        public List<string> Calls { get; } = [];

        public int VoiceAudio_CreateStream(int sampleRateHz, int targetLeadSamples, int maxLeadSamples)
        {
            Calls.Add($"create {sampleRateHz} {targetLeadSamples} {maxLeadSamples}");
            // Any fixed id would do; the later calls must carry the one returned here.
            return 7;
        }

        public void VoiceAudio_PushSamples(int streamId, float[] samples, int length) =>
            Calls.Add($"push {streamId} {length}");

        public void VoiceAudio_SetMuted(int streamId, bool muted) => Calls.Add($"mute {streamId} {muted}");

        public void VoiceAudio_DestroyStream(int streamId) => Calls.Add($"destroy {streamId}");
    }

    /// <summary>A microphone that holds what the test says, spoken as it is said, until it is pulled.</summary>
    private sealed class FakeRecorder(int rate, TimeProvider? time = null) : IRecorder
    {
        private readonly ConcurrentQueue<float> _samples = new();
        private readonly TimeProvider _time = time ?? TimeProvider.System;
        /// <summary>
        /// Timestamp at which the last sample said ended, on the clock of _time. It is accessed
        /// with Volatile because the test may go on on another thread after an await.
        /// </summary>
        private long _endedAt;

        public int SampleRateHz => rate;

        public bool IsRecording { get; private set; }

        public bool IsStarting => false;

        public void Say(float[] samples)
        {
            foreach (var sample in samples)
                _samples.Enqueue(sample);
            Volatile.Write(ref _endedAt, _time.GetTimestamp());
        }

        public bool Start() => IsRecording = true;

        public void Stop() => IsRecording = false;

        public bool TryPull(float[] destination, int count, out long capturedAt)
        {
            // Gives the time of the oldest sample held, by counting back from the end of speech.
            // With 4,800 samples held at 16 kHz and speech ending at 300 ms, that is 0 ms; once
            // 3,200 are pulled, 1,600 remain and it is 200 ms. It must be worked out before the
            // samples are dequeued below.
            capturedAt = Volatile.Read(ref _endedAt) - _samples.Count * _time.TimestampFrequency / rate;
            // A pull is all or nothing: with fewer samples than asked for, none is taken and they
            // stay for a later pull.
            if (!IsRecording || _samples.Count < count)
                return false;
            for (var i = 0; i < count; i++)
                _samples.TryDequeue(out destination[i]);
            return true;
        }

        public void Dispose() => Stop();
    }

    /// <summary>A loud frame is a packet of 3 bytes, a silent one of 1.</summary>
    /// <summary>Counts a frame once it is encoded.</summary>
    private sealed class CountedCodec(IVoiceCodec inner) : IVoiceCodec
    {
        private int _encoded;

        public int Encoded => Volatile.Read(ref _encoded);

        public int SampleRateHz => inner.SampleRateHz;

        public int FrameSamples => inner.FrameSamples;

        /// <summary>
        /// Throws so that a client using this overload instead of the one with a destination, which
        /// does the counting, fails its test.
        /// </summary>
        public byte[] Encode(ReadOnlySpan<float> pcmFrame) => throw new NotSupportedException();

        public float[] Decode(ReadOnlySpan<byte> payload) => inner.Decode(payload);

        public int Encode(ReadOnlySpan<float> pcmFrame, Span<byte> destination)
        {
            var length = inner.Encode(pcmFrame, destination);
            // Counted after the inner codec returns, so a test that sees the new count knows that
            // the frame is done, though its packet may not be handed on yet.
            Interlocked.Increment(ref _encoded);
            return length;
        }

        public int Decode(ReadOnlySpan<byte> payload, Span<float> destination) => inner.Decode(payload, destination);

        public int DecodeConcealment(Span<float> destination, int frameSamples) =>
            inner.DecodeConcealment(destination, frameSamples);

        public void Dispose() => inner.Dispose();
    }

    private sealed class SizedCodec : IVoiceCodec
    {
        private int _encoded;

        public int Encoded => Volatile.Read(ref _encoded);

        public int SampleRateHz => 16_000;

        public int FrameSamples => 320;

        public byte[] Encode(ReadOnlySpan<float> pcmFrame) => throw new NotSupportedException();

        public float[] Decode(ReadOnlySpan<byte> payload) => throw new NotSupportedException();

        public int Encode(ReadOnlySpan<float> pcmFrame, Span<byte> destination)
        {
            // Counted before the length is known, so this count alone does not show that a packet
            // was sent; Frames waits for the sent queue as well.
            Interlocked.Increment(ref _encoded);
            // The high-pass filter rings for a few milliseconds after a tone.
            return PcmUtils.Rms(pcmFrame[160..]) > 0.01f ? 3 : 1;
        }

        public int Decode(ReadOnlySpan<byte> payload, Span<float> destination) => 0;

        public int DecodeConcealment(Span<float> destination, int frameSamples) => 0;

        public void Dispose() { }
    }
}
