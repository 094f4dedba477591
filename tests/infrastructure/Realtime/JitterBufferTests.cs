/*
 * Checks how a remote voice is played, from the inside out: first the sample ring and the playback
 * buffer with hand-made frames, then a whole RemoteVoice that is fed packets and read as an audio
 * stream. Packets carry 16 kHz samples, and the stream is read at three times that rate. The
 * buffer holds back until its lead is queued, then plays, bridges a gap with a few concealed
 * frames, and falls silent until a new lead has gathered.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Networking;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Infrastructure.Tests.Voice;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Tests.Realtime;

public sealed class JitterBufferTests
{
    /// <summary>
    /// 20 ms at 16 kHz. The lead of 6 frames is thus 1920 samples and the limit of 12 frames 3840,
    /// the figures that stand bare further down.
    /// </summary>
    private const int Frame = 320;
    private const float Concealed = 0.5f;

    [Fact]
    public void Playback_waits_for_six_frames_conceals_five_after_a_gap_and_then_is_silent()
    {
        var concealments = 0;
        var buffer = new VoicePlaybackBuffer(6 * Frame, 12 * Frame, Frame, 5, Conceal);
        var played = new float[Frame];

        buffer.Read(played);
        Assert.Equal((0, false), (concealments, buffer.Primed));

        buffer.Write(Frames(5, 1));
        buffer.Read(played);
        Assert.All(played, sample => Assert.Equal(0, sample));
        // The read above took nothing, since five frames are short of the lead; with this sixth
        // the queue stands at 5 + 1 frames.
        buffer.Write(Frames(1, 1));
        Assert.Equal(6 * Frame, buffer.QueuedSamples);

        var heard = new List<float>();
        for (var i = 0; i < 14; i++)
        {
            buffer.Read(played);
            heard.AddRange(played);
        }

        Assert.Equal(Enumerable.Repeat(1f, 6 * Frame), heard[..(6 * Frame)]);
        Assert.Equal(Enumerable.Repeat(Concealed, 5 * Frame), heard[(6 * Frame)..(11 * Frame)]);
        Assert.All(heard[(11 * Frame)..], sample => Assert.Equal(0, sample));
        Assert.Equal(5, concealments);

        // Having run dry, the buffer needs a whole lead again: 5 frames are 1600 samples of 1920,
        // so the read stays silent.
        buffer.Write(Frames(5, 1));
        buffer.Read(played);
        Assert.Equal((false, 0f), (buffer.Primed, played[0]));

        // Claims 330 samples where 320 were asked for; the checks above on exact frame bounds hold
        // only if the extra 10 are ignored.
        int Conceal(Span<float> destination, int frameSamples)
        {
            concealments++;
            destination[..frameSamples].Fill(Concealed);
            // More than a frame is clamped.
            return frameSamples + 10;
        }
    }

    [Fact]
    public void The_ring_keeps_the_newest_samples()
    {
        var ring = new SampleRing(12 * Frame);
        var many = Enumerable.Range(0, 13 * Frame).Select(i => (float)i).ToArray();

        ring.Write(many);
        var held = new float[ring.Capacity];
        Assert.Equal(12 * Frame, ring.Read(held, held.Length));
        Assert.Equal(many[Frame..], held);

        // The ring is empty again here. Of 1, 2, 3 the drop takes 1; the 3839 samples that follow
        // make 3841 with the two left, one too many, so 2 goes as well and 3 is the oldest.
        ring.Write([1, 2, 3]);
        ring.DropOldest(1);
        ring.Write(many.AsSpan(0, 12 * Frame - 1));
        Assert.Equal(3f, held[ring.Read(held, 1) - 1]);
    }

    /// <summary>
    /// In the third case the lead of 1920 is larger than the limit of 1600, and the lead gets the
    /// blame. The last case has valid sizes: its name is what makes the test pass -1 concealment
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(0, 1920, 3840, "frameSamples")]
    [InlineData(320, 0, 3840, "targetLeadSamples")]
    [InlineData(320, 1920, 1600, "targetLeadSamples")]
    [InlineData(320, 1920, 3840, "maxConcealmentFrames")]
    public void A_buffer_of_no_sense_is_refused(int frame, int target, int max, string name)
    {
        var error = Assert.ThrowsAny<ArgumentException>(() =>
            new VoicePlaybackBuffer(target, max, frame, name == "maxConcealmentFrames" ? -1 : 5, (_, _) => 0)
        );
        Assert.Equal(name, error.ParamName);
        Assert.Equal("capacity", Assert.Throws<ArgumentOutOfRangeException>(() => new SampleRing(0)).ParamName);
    }

    [Fact]
    public void The_engine_pulls_a_voice_three_times_as_slowly_and_a_muted_one_keeps_draining()
    {
        using var world = new World();
        using var mainThread = world.Enter();
        var source = world.CreateObject("voice").Add(new AudioSource());
        using var voice = new RemoteVoice(ParticipantId.NewId(), source, new PcmVoiceCodec(16_000, 20));
        // Steps that 16-bit samples hold exactly.
        const float Step = 4 / 32767f;
        var ramp = Enumerable.Range(0, 6 * Frame).Select(i => i * Step).ToArray();
        voice.Push(new PcmVoiceCodec(16_000, 20).Encode(ramp), arrivedAt: 0);

        var stream = new float[9];
        var filter = voice.Stream;
        filter.Read(stream);
        // Each source sample is reached every third output sample, and those between lie on the line.
        float[] expected = [0, 0, 0, 0, 0, 0, 0, Step / 3, 2 * Step / 3];
        // Output 6 falls on ramp[0], itself 0, and outputs 7 and 8 lie one and two thirds of the
        // way to ramp[1]. Step / 3 is about 4e-5, far above the tolerance.
        Assert.All(stream.Zip(expected), pair => Assert.Equal(pair.Second, pair.First, 1e-7f));

        voice.SetMuted(true);
        Assert.True(source.Mute);
        var before = voice.State.QueuedSamples;
        world.Step(TimeSpan.FromMilliseconds(40));
        Assert.InRange(before - voice.State.QueuedSamples, 500, 800);

        voice.Dispose();
        voice.Push(new byte[2], arrivedAt: 0);
        // Filled with 9 so that the zeros below prove that ReadPlayback wrote silence and did not
        // just return.
        var late = Frames(1, 9);
        voice.ReadPlayback(late);
        Assert.All(late, sample => Assert.Equal(0, sample));
        Assert.True(source.Object?.IsDestroyed ?? true);
    }

    [Fact]
    public void With_five_percent_of_frames_lost_the_buffer_keeps_its_bounds()
    {
        using var world = new World();
        using var mainThread = world.Enter();
        var source = world.CreateObject("voice").Add(new AudioSource());
        var codec = new CountingCodec(new OpusVoiceCodec());
        using var voice = new RemoteVoice(ParticipantId.NewId(), source, codec);
        using var speaker = new OpusVoiceCodec();
        var filter = voice.Stream;
        var random = new Random(15);
        var talk = Signals.Bursts(16_000, 30, amplitude: 0.9f);
        var (block, packet) = (new float[512], new byte[OpusVoiceCodec.MaxPacketBytes]);
        var (output, lost, gaps, longestConcealment, heardBeforeLead) = (0L, 0, 0, 0, false);
        var (primedBefore, concealedRun) = (false, 0);

        for (var start = 0; start + Frame <= talk.Length; start += Frame)
        {
            // One frame arrives for every 20 ms that plays.
            var length = speaker.Encode(talk.AsSpan(start, Frame), packet);
            // The draw comes after Encode, so the encoder moves on through lost frames too and
            // only the listener misses them. It also counts frames too short to be sent, since the
            // length is looked at afterwards.
            if (random.NextDouble() < 0.05)
                lost++;
            else if (length > 2)
                voice.Push(packet.AsSpan(0, length), arrivedAt: 0);
            var queued = voice.State.QueuedSamples;
            Assert.InRange(queued, 0, 3840);
            // Output runs at 48 kHz, 960 samples for each frame, but is read in blocks of 512. The
            // total is kept across frames, so an overshoot (1024 - 960 = 64 after the first)
            // shortens the next frame's share.
            for (; output < (start + Frame) * 3L; output += block.Length)
            {
                var (wasPrimed, heldBefore) = voice.State;
                var concealedBefore = codec.Concealments;
                filter.Read(block);
                Assert.All(block, sample => Assert.InRange(sample, -1f, 1f));
                // Sound from an unprimed buffer with less than the lead queued means that it began
                // too early. After the first concealment this proves nothing, as concealed frames
                // also sound while the lead is missing, hence the last condition.
                if (!wasPrimed && heldBefore < 1920 && block.Any(sample => sample != 0) && codec.Concealments == 0)
                    heardBeforeLead = true;
                var (isPrimed, _) = voice.State;
                if (primedBefore && !isPrimed)
                    gaps++;
                // A run of concealments may span several reads and ends only when the buffer is
                // primed again. The maximum is taken before the reset, so concealments in a read
                // that ends primed still count.
                concealedRun += codec.Concealments - concealedBefore;
                longestConcealment = Math.Max(longestConcealment, concealedRun);
                if (isPrimed)
                    concealedRun = 0;
                primedBefore = isPrimed;
            }
        }

        Assert.False(heardBeforeLead);
        Assert.InRange(lost, 50, 100);
        Assert.True(gaps > 0);
        Assert.InRange(longestConcealment, 1, 5);
    }

    [Fact]
    public void A_talk_spurt_after_a_pause_starts_with_the_whole_lead()
    {
        var buffer = new VoicePlaybackBuffer(6 * Frame, 12 * Frame, Frame, 5, (_, _) => 0);
        var played = new float[Frame];

        // A lone packet before the pause never reached the lead: the spurt after it gathers its own.
        buffer.Write(Frames(1, 3));
        buffer.WriteAfterPause(Frames(1, 2));
        Assert.Equal(Frame, buffer.QueuedSamples);

        // The last spurt's tail is still playing when the next one comes: silence makes up its lead.
        buffer.Write(Frames(5, 1));
        // 1 + 5 frames meet the lead; five reads play the frame of 2s... no, of 3s dropped earlier
        // nothing is heard, and one frame of 1s is left as the tail.
        for (var i = 0; i < 5; i++)
            buffer.Read(played);
        Assert.Equal((true, Frame), (buffer.Primed, buffer.QueuedSamples));
        // 1 frame of tail and 1 new frame are 4 short of the lead, so 4 silent frames go between
        // them and the tail still plays first.
        buffer.WriteAfterPause(Frames(1, 2));
        Assert.Equal(6 * Frame, buffer.QueuedSamples);
        var heard = new float[6 * Frame];
        buffer.Read(heard);
        Assert.Equal([.. Frames(1, 1), .. Frames(4, 0), .. Frames(1, 2)], heard);
    }

    [Fact]
    public void Nothing_is_concealed_once_newer_audio_waits_for_the_lead()
    {
        var concealments = 0;
        var buffer = new VoicePlaybackBuffer(6 * Frame, 12 * Frame, Frame, 5, Conceal);
        var played = new float[Frame];
        buffer.Write(Frames(6, 1));
        for (var i = 0; i < 7; i++)
            buffer.Read(played);
        Assert.Equal((1, Concealed), (concealments, played[0]));

        // Four more concealments would be allowed, but one queued frame is enough to end them; as
        // it is short of the lead, the read gives silence.
        buffer.Write(Frames(1, 1));
        buffer.Read(played);
        Assert.Equal(1, concealments);
        Assert.All(played, sample => Assert.Equal(0, sample));

        int Conceal(Span<float> destination, int frameSamples)
        {
            concealments++;
            destination[..frameSamples].Fill(Concealed);
            return frameSamples;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(80)]
    public void Every_burst_plays_whole_when_it_starts_during_the_last_ones_tail_or_the_network_stalls_in_it(
        int stallMs
    )
    {
        // The speaker's bursts as they leave it: cleaned and coded, the codec's silent frames not sent, each packet
        // sent at the first engine frame after its 20 ms were captured. A stall holds the packets captured from 100 ms
        // into each burst and lets them through together once it ends.
        var talk = Signals.Bursts(16_000, 12);
        var (gate, gain) = (new VoiceNoiseSuppressor(), new VoiceAgc());
        using var speaker = new OpusVoiceCodec();
        var (frame, packet) = (new float[Frame], new byte[OpusVoiceCodec.MaxPacketBytes]);
        var random = new Random(7);
        var sent = new List<(double AtMs, byte[] Packet)>();
        for (var (start, engineFrameMs) = (0, 0.0); start + Frame <= talk.Length; start += Frame)
        {
            talk.AsSpan(start, Frame).CopyTo(frame);
            gate.Process(frame);
            gain.Process(frame);
            var length = speaker.Encode(frame, packet);
            var capturedMs = (start + Frame) / 16.0;
            // Steps through engine frames 14 to 20 ms apart up to the first one at or after the
            // capture; the clock carries over to the next packet.
            while (engineFrameMs < capturedMs)
                engineFrameMs += 14 + 6 * random.NextDouble();
            var phaseMs = capturedMs % (2 * Signals.BurstMs);
            // With bursts of 300 ms and a stall of 80, a packet captured at 720 ms has phase 120
            // and arrives at 720 - 120 + 100 + 80 = 780 ms, as do the others held with it. Without
            // a stall the range is empty, and the 0 lets the engine frame's time win below.
            var arrivesMs = phaseMs >= 100 && phaseMs < 100 + stallMs ? capturedMs - phaseMs + 100 + stallMs : 0;
            if (length > 2)
                sent.Add((Math.Max(engineFrameMs, arrivesMs), packet[..length]));
        }

        var time = new FakeTimeProvider();
        using var world = new World(time);
        using var mainThread = world.Enter();
        var source = world.CreateObject("voice").Add(new AudioSource());
        using var voice = new RemoteVoice(ParticipantId.NewId(), source, new OpusVoiceCodec());
        var heard = new float[talk.Length * 3];
        var (block, next, played) = (512, 0, 0);
        for (var nowMs = 0; played + block <= heard.Length; nowMs++)
        {
            time.Advance(TimeSpan.FromMilliseconds(1));
            for (; next < sent.Count && sent[next].AtMs <= nowMs; next++)
                voice.Push(sent[next].Packet, arrivedAt: 0);
            // The device asks for a block whenever its last one has played.
            for (; played < nowMs * 48; played += block)
                voice.Stream.Read(heard.AsSpan(played, block));
        }

        // Each burst, once it is heard, is heard for its whole 300 ms: no 10 ms of it falls silent.
        const int Window = 480;
        var bursts = 0;
        for (var at = 0; at + 31 * Window <= heard.Length; at += Window)
        {
            if (Signals.Rms(heard.AsSpan(at, Window)) < 0.05f)
                continue;
            bursts++;
            // A burst starts at a level of 0.05 but is silent only below 0.02, so a mere dip is no
            // gap. Window 28 ends 290 ms after the first one begins, short of the burst's own end.
            var quiet = Enumerable
                .Range(1, 28)
                .Where(w => Signals.Rms(heard.AsSpan(at + w * Window, Window)) < 0.02f)
                .Select(w => (at + w * Window) / 48)
                .ToList();
            Assert.True(
                quiet.Count == 0,
                $"The burst heard from {at / 48} ms falls silent at {string.Join(", ", quiet)} ms"
            );
            // With the loop's own step this skips 41 windows, 410 ms: past this burst, yet before
            // the next, which starts 600 ms after it.
            at += 40 * Window;
        }

        Assert.InRange(bursts, 18, 20);
    }

    private static float[] Frames(int count, float value) => Enumerable.Repeat(value, count * Frame).ToArray();

    /// <summary>
    /// Passes each call on to the inner codec and counts the concealments asked for, which the loss
    /// test compares before and after each block.
    /// </summary>
    private sealed class CountingCodec(IVoiceCodec inner) : IVoiceCodec
    {
        public int Concealments { get; private set; }

        public int SampleRateHz => inner.SampleRateHz;

        public int FrameSamples => inner.FrameSamples;

        public byte[] Encode(ReadOnlySpan<float> pcmFrame) => inner.Encode(pcmFrame);

        public float[] Decode(ReadOnlySpan<byte> payload) => inner.Decode(payload);

        public int Encode(ReadOnlySpan<float> pcmFrame, Span<byte> destination) => inner.Encode(pcmFrame, destination);

        public int Decode(ReadOnlySpan<byte> payload, Span<float> destination) => inner.Decode(payload, destination);

        public int DecodeConcealment(Span<float> destination, int frameSamples)
        {
            Concealments++;
            return inner.DecodeConcealment(destination, frameSamples);
        }

        public void Dispose() => inner.Dispose();
    }
}
