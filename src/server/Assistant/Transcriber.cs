namespace Tavrel.Server.Assistant;

/// <summary>Turns one spoken utterance into words.</summary>
public interface ITranscriber
{
    /// <summary>False where nothing can listen; the voice sockets are then not offered.</summary>
    bool IsEnabled { get; }

    /// <param name="pcm">16-bit little-endian mono samples at 24,000 Hz.</param>
    /// <exception cref="TranscriptionException">The words could not be told.</exception>
    string Transcribe(ReadOnlyMemory<byte> pcm, CancellationToken cancellation);
}

/// <summary>A failure to tell the words, in a sentence for the speaker.</summary>
public sealed class TranscriptionException(string message) : Exception(message);

/// <summary>No transcriber: the server has no voice.</summary>
internal sealed class NoTranscriber : ITranscriber
{
    public bool IsEnabled => false;

    public string Transcribe(ReadOnlyMemory<byte> pcm, CancellationToken cancellation) =>
        throw new TranscriptionException("This server cannot listen.");
}

/// <summary>Answers each utterance with the next of the given lines, whatever was said.</summary>
public sealed class ScriptedTranscriber(IEnumerable<string> lines) : ITranscriber
{
    private readonly Queue<string> _lines = new(lines);

    public bool IsEnabled => true;

    public static ScriptedTranscriber FromFile(string path) =>
        new(File.ReadAllLines(path).Where(line => line.Trim().Length > 0).Select(line => line.Trim()));

    public string Transcribe(ReadOnlyMemory<byte> pcm, CancellationToken cancellation)
    {
        lock (_lines)
            return _lines.TryDequeue(out var line)
                ? line
                : throw new TranscriptionException("There is no transcript left to give.");
    }
}
