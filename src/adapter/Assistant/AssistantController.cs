using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrel.Application.Accounts;
using Tavrel.Application.Assistant;
using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Assistant;

/// <summary>
/// The one way in for what the user and the service do to the assistant. Commands run their subscribers at once, on
/// the caller's thread, in the order of subscription. Answers are only shown: nothing here acts on them.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class AssistantController
{
    /// <summary>Shown in place of an answer when a session could not be opened or was lost.</summary>
    public const string UnreachableText = "The assistant cannot be reached.";

    /// <summary>Shown when the assistant is asked with no workspace open.</summary>
    public const string NoWorkspaceText = "Open a workspace first: the assistant answers about the scene on show.";

    /// <summary>Why the assistant cannot be opened while recorded scenes lock editing.</summary>
    public const string LockedText = "Recordings lock editing, and ZUND with it. Press Modify anyway to use it.";

    /// <summary>Why the assistant cannot be opened while a recording runs, which no one can lift.</summary>
    public const string RecordingText = "A recording runs, and locks editing and ZUND with it until it stops.";

    /// <summary>Why a viewer cannot open the assistant, which changes the scene.</summary>
    public const string ViewerText = "ZUND is for those who may edit this workspace.";

    private readonly AssistantViewModel _viewModel;
    private readonly ReactiveCommand<CommandContext> _startSession = new();
    private readonly ReactiveCommand<byte[]> _sendAudioChunk = new();
    private readonly ReactiveCommand _startRecording = new();
    private readonly ReactiveCommand _stopRecording = new();
    private readonly ReactiveCommand _cancelRecording = new();
    private readonly ReactiveCommand _commitRecording = new();

    /// <summary>Why the assistant cannot be opened with no microphone: it listens, and takes no typed question.</summary>
    public const string NoMicrophoneText = "No microphone was found, so ZUND cannot hear you.";

    /// <summary>Why the assistant may not be opened now, or null when it may.</summary>
    /// <param name="isRecording">A recording runs: its lock cannot be lifted until it stops.</param>
    /// <param name="noMicrophone">No microphone could be found or opened.</param>
    public static string? RefusalOf(bool canEdit, bool playbackLocked, bool isRecording, bool noMicrophone) =>
        !canEdit ? ViewerText
        : noMicrophone ? NoMicrophoneText
        : !playbackLocked ? null
        : isRecording ? RecordingText
        : LockedText;

    public AssistantController(AssistantViewModel viewModel)
    {
        _viewModel = viewModel;
        _startSession.Subscribe(_ =>
        {
            _viewModel.SetTranscript("");
            _viewModel.SetTranscriptComplete(false);
            _viewModel.SetFeedback("");
        });
    }

    public Observable<CommandContext> OnStartSession => _startSession;
    public Observable<byte[]> OnAudioChunk => _sendAudioChunk;
    public Observable<Unit> OnStartRecording => _startRecording;
    public Observable<Unit> OnStopRecording => _stopRecording;
    public Observable<Unit> OnCancelRecording => _cancelRecording;
    public Observable<Unit> OnCommitRecording => _commitRecording;

    public void StartSession(
        AuthToken authToken,
        WorkspaceId workspaceId,
        int sceneSerial,
        IEnumerable<UniqueAtom> selectedAtoms
    ) =>
        _startSession.Execute(
            new CommandContext(authToken, workspaceId, new SceneSerial(sceneSerial), [.. selectedAtoms])
        );

    public void SendAudioChunk(byte[] audioData) => _sendAudioChunk.Execute(audioData);

    public void StartRecording() => _startRecording.Execute(Unit.Default);

    public void CommitRecording() => _commitRecording.Execute(Unit.Default);

    public void OpenMenu()
    {
        _startRecording.Execute(Unit.Default);
        _viewModel.SetMenuOpen(true);
    }

    public void CloseMenu()
    {
        _viewModel.SetMenuOpen(false);
        _cancelRecording.Execute(Unit.Default);
    }

    public void ToggleMenu()
    {
        if (_viewModel.IsMenuOpen.CurrentValue)
            CloseMenu();
        else
            OpenMenu();
    }

    /// <summary>The command cannot go on: recording stops and the reason is shown as the answer.</summary>
    public void FailSession(string reason)
    {
        _viewModel.SetTranscriptComplete(true);
        _viewModel.SetFeedback(reason);
        _stopRecording.Execute(Unit.Default);
    }

    /// <summary>The service ended the session; one that ends unanswered could not be carried through.</summary>
    public void SessionClosed()
    {
        if (string.IsNullOrEmpty(_viewModel.CommandFeedback.CurrentValue))
            FailSession(UnreachableText);
    }

    public void ReceiveZundData(JsonObject message)
    {
        if (
            !message.TryGetPropertyValue("type", out var typeNode)
            || !message.TryGetPropertyValue("data", out var dataNode)
            || !TryReadText(typeNode, out var type)
            || !TryReadText(dataNode, out var data)
        )
        {
            Logging.Warning("Received bad data from Zund: {0}", message.ToJsonString());
            return;
        }

        switch (type)
        {
            case "transcript.complete":
                _viewModel.SetTranscript(data);
                _viewModel.SetTranscriptComplete(true);
                _stopRecording.Execute(Unit.Default);
                break;
            case "transcript.delta":
                _viewModel.AppendTranscript(
                    string.IsNullOrEmpty(_viewModel.CommandTranscript.CurrentValue) ? data.TrimStart() : data
                );
                break;
            case "response":
                _viewModel.SetFeedback(data);
                break;
            case "error":
                _viewModel.SetTranscriptComplete(true);
                _viewModel.SetFeedback(data);
                break;
            default:
                Logging.Warning("Received bad data from Zund: {0}", message.ToJsonString());
                break;
        }
    }

    /// <summary>A null counts as no text; an object or array is no text at all.</summary>
    private static bool TryReadText(JsonNode? node, out string text)
    {
        (text, var isText) = node switch
        {
            null => ("", true),
            JsonValue value when value.GetValueKind() == JsonValueKind.String => (value.GetValue<string>(), true),
            JsonValue value => (value.ToJsonString(), true),
            _ => ("", false),
        };
        return isText;
    }
}
