using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Tavrel.Server.Assistant;

/// <summary>
/// Debian's offline recogniser as a child process, on a 16 kHz mono WAV of the utterance with its en-us model. Its
/// words are poor, but they are its own: a run that fails or hears nothing is an error, never an empty transcript.
/// </summary>
public sealed class PocketsphinxTranscriber : ITranscriber
{
    private const string Program = "pocketsphinx_continuous";
    private const string ModelFolder = "/usr/share/pocketsphinx/model/en-us";
    private const int InputRate = 24_000;
    private const int RecogniserRate = 16_000;

    /// <summary>Thirty seconds of speech take a few seconds to recognise on one core.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private PocketsphinxTranscriber() { }

    public bool IsEnabled => true;

    /// <summary>The recogniser if it and its model are installed; otherwise the server has no voice.</summary>
    public static PocketsphinxTranscriber? Find() =>
        OnPath(Program) && File.Exists(Path.Combine(ModelFolder, "en-us.lm.bin")) ? new() : null;

    /// <exception cref="OperationCanceledException">The caller stopped it.</exception>
    public string Transcribe(ReadOnlyMemory<byte> pcm, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        var wav = Path.Combine(Path.GetTempPath(), $"tavrel-utterance-{Guid.NewGuid():N}.wav");
        try
        {
            File.WriteAllBytes(wav, Wav(pcm.Span));
            var words = Recognise(wav, cancellation);
            // A stop that came while the recogniser ran is the caller's, whatever it heard.
            cancellation.ThrowIfCancellationRequested();
            return words.Length > 0
                ? words
                : throw new TranscriptionException(
                    "No words were heard. Speak again, a little closer to the microphone."
                );
        }
        finally
        {
            File.Delete(wav);
        }
    }

    private static string Recognise(string wav, CancellationToken cancellation)
    {
        var start = new ProcessStartInfo(Program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (
            var argument in (string[])
                [
                    "-infile",
                    wav,
                    "-hmm",
                    Path.Combine(ModelFolder, "en-us"),
                    "-lm",
                    Path.Combine(ModelFolder, "en-us.lm.bin"),
                    "-dict",
                    Path.Combine(ModelFolder, "cmudict-en-us.dict"),
                ]
        )
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw Failure();
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(Limit);
        using var stop = deadline.Token.Register(() => process.Kill(entireProcessTree: true));
        var draining = new Thread(() => process.StandardError.BaseStream.CopyTo(Stream.Null)) { IsBackground = true };
        draining.Start();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        draining.Join();
        // The caller's stop is no failure to recognise, and is not told as one.
        cancellation.ThrowIfCancellationRequested();
        if (deadline.IsCancellationRequested || process.ExitCode != 0)
            throw Failure();
        return string.Join(
            ' ',
            output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        );
    }

    private static TranscriptionException Failure() =>
        new("The speech could not be recognised on the server. Try again, or type instead.");

    /// <summary>The 24 kHz samples, resampled linearly to 16 kHz, under a WAV header.</summary>
    public static byte[] Wav(ReadOnlySpan<byte> pcm)
    {
        var inCount = pcm.Length / 2;
        var outCount = (int)((long)inCount * RecogniserRate / InputRate);
        var wav = new byte[44 + 2 * outCount];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(wav, 0);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), 36 + 2 * outCount);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(wav, 8);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), RecogniserRate);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), 2 * RecogniserRate);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(wav, 36);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), 2 * outCount);
        for (var i = 0; i < outCount; i++)
        {
            var position = (double)i * InputRate / RecogniserRate;
            var k = (int)position;
            var a = Sample(pcm, k);
            var b = k + 1 < inCount ? Sample(pcm, k + 1) : a;
            BinaryPrimitives.WriteInt16LittleEndian(
                wav.AsSpan(44 + 2 * i),
                (short)Math.Round(a + (position - k) * (b - a))
            );
        }

        return wav;
    }

    private static short Sample(ReadOnlySpan<byte> pcm, int index) =>
        BinaryPrimitives.ReadInt16LittleEndian(pcm[(2 * index)..]);

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
