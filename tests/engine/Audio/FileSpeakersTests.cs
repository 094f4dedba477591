/*
 * Tests the audio output that writes a sound file, in the two situations where writing has to end:
 * a failing stream and a full header count. In both, the mixer callback must go on being called,
 * because the program's sound depends on it and not on the file. Mixing and reporting happen away
 * from the test's thread, so the tests wait on an event for the message and count mixes with
 * interlocked operations.
 */
using Tavrel.Desktop.Sound;

namespace Tavrel.Engine.Tests.Audio;

public sealed class FileSpeakersTests
{
    /// <summary>A full disk ended the writer's thread with the error, and with it the whole program.</summary>
    [Fact]
    public void A_speakers_file_that_can_no_longer_be_written_is_told_and_the_program_plays_on()
    {
        // Room for the 44-byte header and one block of 240 frames at 4 bytes, so the second block
        // fails.
        var file = new FillingStream(roomBytes: 44 + 4 * 240);
        using var told = new ManualResetEventSlim();
        var message = "";
        var speakers = new FileSpeakers(
            file,
            TimeProvider.System,
            line =>
            {
                // The message is stored before the event is set, so the waiting test sees it.
                message = line;
                told.Set();
            }
        );
        var mixes = 0;
        speakers.Start(stereo =>
        {
            stereo.Fill(0.25f);
            Interlocked.Increment(ref mixes);
        });

        Assert.True(told.Wait(TimeSpan.FromSeconds(30)), "The failure was told.");
        var mixedThen = Volatile.Read(ref mixes);
        // Waits for more than four further mixes, but gives up after 30 s; the assertion after
        // Dispose decides the outcome.
        SpinWait.SpinUntil(() => Volatile.Read(ref mixes) > mixedThen + 4, TimeSpan.FromSeconds(30));
        speakers.Dispose();

        Assert.Contains("speakers file could not be written", message);
        Assert.Contains("No space left", message);
        Assert.True(mixes > mixedThen, "The mixer went on after the failure.");
    }

    /// <summary>The header's sizes wrapped past 4 GB, after about 6.2 hours, and said the file held a few seconds.</summary>
    [Fact]
    public void A_speakers_file_stops_at_the_most_its_header_can_count_and_says_so()
    {
        // The header's first size counts the data plus 36 bytes in 32 bits. Frames take 4 bytes,
        // so the largest whole-frame total stops 3 short of the maximum: 4294967256 + 36 + 3 =
        // 4294967295.
        Assert.Equal(uint.MaxValue, FileSpeakers.MaxDataBytes + 36 + 3);
        // Three blocks and 17 frames, 2948 bytes: the limit falls inside the fourth block, which
        // must be cut on a frame boundary.
        const int limit = 4 * 240 * 3 + 4 * 17;
        var file = new MemoryStream();
        using var told = new ManualResetEventSlim();
        var messages = new List<string>();
        var speakers = new FileSpeakers(
            file,
            TimeProvider.System,
            line =>
            {
                lock (messages)
                    messages.Add(line);
                told.Set();
            },
            limit
        );
        var mixes = 0;
        speakers.Start(stereo =>
        {
            stereo.Fill(0.25f);
            Interlocked.Increment(ref mixes);
        });
        Assert.True(told.Wait(TimeSpan.FromSeconds(30)), "The full file was told.");
        var mixedThen = Volatile.Read(ref mixes);
        SpinWait.SpinUntil(() => Volatile.Read(ref mixes) > mixedThen + 4, TimeSpan.FromSeconds(30));
        speakers.Dispose();

        // MemoryStream.ToArray still works after the stream has been closed.
        var bytes = file.ToArray();
        Assert.Equal(44 + limit, bytes.Length);
        // The size at offset 4 leaves out the first 8 bytes of the file: 2992 - 8 = 2984. The one
        // at offset 40 counts sound data only, 2948.
        Assert.Equal((uint)(36 + limit), BitConverter.ToUInt32(bytes, 4));
        Assert.Equal((uint)limit, BitConverter.ToUInt32(bytes, 40));
        // Mixing continued past the limit, yet the full file may be reported only once.
        var message = Assert.Single(messages);
        Assert.Contains("speakers file is full", message);
        Assert.True(mixes > mixedThen, "The mixer went on once the file was full.");
    }

    /// <summary>Takes the header and one block, then fails as a full disk does.</summary>
    private sealed class FillingStream(int roomBytes) : MemoryStream
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
            // Tests Position rather than Length, so returning to rewrite the header still
            // succeeds. Checking before writing leaves no partial block behind.
            if (Position + count > roomBytes)
                throw new IOException("No space left on device");
            base.Write(buffer, offset, count);
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (Position + buffer.Length > roomBytes)
                throw new IOException("No space left on device");
            base.Write(buffer);
        }
    }
}
