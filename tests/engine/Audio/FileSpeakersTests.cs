using Tavrel.Desktop.Sound;

namespace Tavrel.Engine.Tests.Audio;

public sealed class FileSpeakersTests
{
    /// <summary>A full disk ended the writer's thread with the error, and with it the whole program.</summary>
    [Fact]
    public void A_speakers_file_that_can_no_longer_be_written_is_told_and_the_program_plays_on()
    {
        var file = new FillingStream(roomBytes: 44 + 4 * 240);
        using var told = new ManualResetEventSlim();
        var message = "";
        var speakers = new FileSpeakers(
            file,
            TimeProvider.System,
            line =>
            {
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
        SpinWait.SpinUntil(() => Volatile.Read(ref mixes) > mixedThen + 4, TimeSpan.FromSeconds(30));
        speakers.Dispose();

        Assert.Contains("speakers file could not be written", message);
        Assert.Contains("No space left", message);
        Assert.True(mixes > mixedThen, "The mixer went on after the failure.");
    }

    /// <summary>Takes the header and one block, then fails as a full disk does.</summary>
    private sealed class FillingStream(int roomBytes) : MemoryStream
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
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
