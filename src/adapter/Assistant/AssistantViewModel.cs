/*
 * Holds the assistant's display state in reactive properties that callers change through setters
 * and views see read-only. A subscriber gets the present value at once and then the changes;
 * setting an equal value notifies nobody. Only the transcript is guarded by a lock, since it can
 * be built up from pieces as well as replaced. The values are independent: a new transcript resets
 * neither the completion flag nor the feedback, so the caller sets those itself.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Adapter.Assistant;

/// <summary>What the voice assistant shows. Written from the main thread and the pool; views observe on the main thread.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class AssistantViewModel
{
    private readonly ReactiveProperty<bool> _isRecording = new(false);
    private readonly ReactiveProperty<bool> _isMenuOpen = new(false);
    /// <summary>
    /// Starts as null, which SetVoiceEnabled cannot restore, as it takes a plain bool.
    /// </summary>
    private readonly ReactiveProperty<bool?> _isVoiceEnabled = new(null);
    private readonly ReactiveProperty<string?> _commandTranscript = new(null);
    private readonly ReactiveProperty<bool> _isTranscriptComplete = new(false);
    private readonly ReactiveProperty<string?> _commandFeedback = new(null);
    private readonly ReactiveProperty<float> _micLevel = new(0);
    private readonly ReactiveProperty<bool> _micError = new(false);
    private readonly Lock _transcriptLock = new();

    public ReadOnlyReactiveProperty<bool> IsRecording => _isRecording;
    public ReadOnlyReactiveProperty<bool> IsMenuOpen => _isMenuOpen;

    /// <summary>None until the service has answered.</summary>
    public ReadOnlyReactiveProperty<bool?> IsVoiceEnabled => _isVoiceEnabled;
    public ReadOnlyReactiveProperty<string?> CommandTranscript => _commandTranscript;
    public ReadOnlyReactiveProperty<bool> IsTranscriptComplete => _isTranscriptComplete;
    public ReadOnlyReactiveProperty<string?> CommandFeedback => _commandFeedback;

    /// <summary>The root mean square of the last frame, from 0 to 1.</summary>
    public ReadOnlyReactiveProperty<float> MicLevel => _micLevel;
    public ReadOnlyReactiveProperty<bool> MicError => _micError;

    public void SetRecording(bool isRecording) => _isRecording.Value = isRecording;

    public void SetMenuOpen(bool isOpen) => _isMenuOpen.Value = isOpen;

    public void SetVoiceEnabled(bool isEnabled) => _isVoiceEnabled.Value = isEnabled;

    public void SetTranscript(string? transcript)
    {
        // Takes the same lock as AppendTranscript, so a replacement cannot fall between that
        // method's read and its write and be overwritten.
        lock (_transcriptLock)
            _commandTranscript.Value = transcript;
    }

    public void AppendTranscript(string delta)
    {
        // Appending reads the old text and then writes the longer one; without the lock, two
        // deltas could start from the same text and one would be lost. Null counts as empty: null,
        // then "Hel", then "lo" gives "Hello".
        lock (_transcriptLock)
            _commandTranscript.Value += delta;
    }

    public void SetTranscriptComplete(bool isComplete) => _isTranscriptComplete.Value = isComplete;

    public void SetFeedback(string? feedback) => _commandFeedback.Value = feedback;

    public void SetMicLevel(float level) => _micLevel.Value = level;

    public void SetMicError(bool hasError) => _micError.Value = hasError;
}
