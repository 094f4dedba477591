using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Tavrel.Desktop.Sound;

/// <summary>
/// Plays to a 48,000 Hz stereo 16-bit WAV file instead of a device: a thread of its own mixes at real-time pace, and
/// another writes, bringing the header up to date every second and at the end. A file that can no longer be written,
/// as on a full disk, is told once and takes no more sound; the program plays on. So is one that reaches the most that
/// the format's 32-bit sizes can count (about 6.2 hours), so that its header stays true.
/// </summary>
public sealed class FileSpeakers : IDisposable
{
    private const int Rate = Engine.Audio.AudioSystem.SampleRate;
    private const int HeaderBytes = 44;

    /// <summary>Mixed at a time, in stereo frames: 5 ms.</summary>
    private const int BlockFrames = 240;

    /// <summary>How far the mixing may fall behind the clock before the time missed is given up as silence: 100 ms.</summary>
    private const int MaxLagFrames = Rate / 10;

    /// <summary>The most sound a WAV file can say it holds, in whole stereo frames: its RIFF size counts 36 more.</summary>
    internal const long MaxDataBytes = (uint.MaxValue - 36L) / 4 * 4;

    private static readonly TimeSpan HeaderInterval = TimeSpan.FromSeconds(1);

    private readonly Stream _file;
    private readonly TimeProvider _time;
    private readonly Action<string> _tell;
    private readonly BlockingCollection<short[]> _written = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly long _maxDataBytes;
    private Thread? _mixer;
    private Thread? _writer;
    private long _dataBytes;

    /// <summary>Creates or empties the file; throws when it cannot be written.</summary>
    /// <param name="tell">Told, from the writer's thread, when the file can no longer be written.</param>
    public FileSpeakers(string path, TimeProvider time, Action<string> tell)
        : this(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), time, tell) { }

    /// <param name="file">Owned: seekable, and written from its start.</param>
    /// <param name="maxDataBytes">The sound the file takes before it is full: a whole number of stereo frames.</param>
    internal FileSpeakers(Stream file, TimeProvider time, Action<string> tell, long maxDataBytes = MaxDataBytes)
    {
        (_file, _time, _tell) = (file, time, tell);
        _maxDataBytes = Math.Min(maxDataBytes, MaxDataBytes) / 4 * 4;
        WriteHeader();
    }

    /// <summary>When its first sample was played; set once it has started.</summary>
    public DateTimeOffset? StartedAt { get; private set; }

    public void Start(Action<Span<float>> mix)
    {
        StartedAt = _time.GetUtcNow();
        var start = _time.GetTimestamp();
        _mixer = new Thread(() => Mix(mix, start)) { Name = "speakers-file", IsBackground = true };
        _writer = new Thread(Write) { Name = "speakers-file-writer", IsBackground = true };
        _mixer.Start();
        _writer.Start();
    }

    public void Dispose()
    {
        _stop.Cancel();
        _mixer?.Join();
        _written.CompleteAdding();
        _writer?.Join();
        _written.Dispose();
        try
        {
            WriteHeader();
            _file.Dispose();
        }
        catch (IOException)
        {
            // Told already, when the writer failed.
        }
        _stop.Dispose();
    }

    private void Mix(Action<Span<float>> mix, long start)
    {
        var stereo = new float[2 * BlockFrames];
        long mixed = 0;
        // A stop still mixes what is due by then, so that the file ends at the moment it was closed.
        while (true)
        {
            var stopping = _stop.IsCancellationRequested;
            var due = (long)(_time.GetElapsedTime(start).TotalSeconds * Rate);
            // A device that is fed too late plays silence meanwhile and goes on from the present, as this does after a
            // stall of its thread: what starts during the stall is heard when it started, not where the stall began.
            for (; due - mixed > MaxLagFrames; mixed += BlockFrames)
                _written.Add(new short[stereo.Length]);
            for (; mixed + BlockFrames <= due; mixed += BlockFrames)
            {
                mix(stereo);
                var block = new short[stereo.Length];
                for (var i = 0; i < stereo.Length; i++)
                    block[i] = (short)(Math.Clamp(stereo[i], -1, 1) * short.MaxValue);
                _written.Add(block);
            }

            if (stopping)
                return;
            _stop.Token.WaitHandle.WaitOne(2);
        }
    }

    private void Write()
    {
        var bytes = new byte[2 * 2 * BlockFrames];
        var lastHeader = _time.GetTimestamp();
        try
        {
            foreach (var block in _written.GetConsumingEnumerable())
            {
                for (var i = 0; i < block.Length; i++)
                    BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * i), block[i]);
                var count = (int)Math.Min(2 * block.Length, _maxDataBytes - _dataBytes);
                _file.Write(bytes, 0, count);
                _dataBytes += count;
                if (_dataBytes == _maxDataBytes)
                {
                    WriteHeader();
                    _tell(
                        "[Voice] The speakers file is full: a WAV file holds at most "
                            + $"{TimeSpan.FromSeconds(_dataBytes / (4.0 * Rate)):h\\:mm\\:ss} of this sound, and it takes no more."
                    );
                    Drain();
                    return;
                }
                if (_time.GetElapsedTime(lastHeader) >= HeaderInterval)
                {
                    lastHeader = _time.GetTimestamp();
                    WriteHeader();
                }
            }
        }
        catch (IOException error)
        {
            // A thread of its own that ended on it would end the program.
            _tell($"[Voice] The speakers file could not be written, and takes no more sound: {error.Message}");
            Drain();
        }
    }

    /// <summary>The mixer goes on until the close; what it hands on is let go of.</summary>
    private void Drain()
    {
        foreach (var _ in _written.GetConsumingEnumerable()) { }
    }

    private void WriteHeader()
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], (uint)(36 + _dataBytes));
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[22..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(header[24..], Rate);
        BinaryPrimitives.WriteUInt32LittleEndian(header[28..], Rate * 4);
        BinaryPrimitives.WriteUInt16LittleEndian(header[32..], 4);
        BinaryPrimitives.WriteUInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(header[40..], (uint)_dataBytes);
        var end = _file.Position;
        _file.Position = 0;
        _file.Write(header);
        _file.Position = Math.Max(end, HeaderBytes);
        _file.Flush();
    }
}
