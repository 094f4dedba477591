/*
 * Runs a dictation from the microphone key to the text in the field. StartDictation asks for
 * permission, starts the recorder and opens a connection; OnUpdate then cuts the recording into
 * chunks and sends them, or keeps them until the socket is ready. Transcripts come back through
 * OnData, which updates the keyboard's text. A stop keeps the connection until the final
 * transcript arrives, while a cancel drops it at once. The flags _streaming, _stopRequested and
 * _commitPending tell these phases apart, and handlers are moved to the main thread, so they need
 * no lock.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Assistant.Zund;
using Tavrel.Infrastructure.Common;
using Tavrel.Infrastructure.Voice;
using Tavrel.Infrastructure.Voice.Main;

namespace Tavrel.Infrastructure.Keyboards;

/// <summary>
/// Speech for the virtual keyboard: the microphone key records, the audio goes to the assistant's transcription
/// socket, and the running transcript is merged at the cursor. Main thread only; sends are not waited for.
/// </summary>
public sealed class KeyboardDictation(
    KeyboardViewModel keyboard,
    ConnectivityViewModel connectivity,
    AssistantViewModel assistant,
    ZundInfo info,
    MicrophonePermissionRequester permission,
    ToolsViewModel tools
) : Behaviour
{
    /// <summary>Said on the hand, with the reason, when the service ends a dictation that the user had not stopped.</summary>
    public const string DictationStopped = "The dictation stopped.";

    public const int SampleRate = 24000;
    /// <summary>
    /// At 24000 samples a second, a frame of 50 ms holds 1200 samples.
    /// </summary>
    public const int FrameMs = 50;

    /// <summary>Ten seconds of audio wait for the socket; later frames are dropped.</summary>
    public const int MaxPendingChunks = 200;

    private readonly PcmChunker _chunker = new(SampleRate, FrameMs);
    private readonly CompositeDisposable _connectionSubscriptions = [];
    /// <summary>
    /// Audio recorded before the socket was ready, oldest first.
    /// </summary>
    private readonly List<byte[]> _pendingChunks = [];
    private IRecorder? _recorder;
    /// <summary>
    /// The current connection, or null. Handlers compare against it to ignore events of one that
    /// has been replaced.
    /// </summary>
    private ZundConnection? _connection;
    /// <summary>
    /// The transcript of the current utterance so far, built from deltas.
    /// </summary>
    private string _utterance = "";
    /// <summary>
    /// True from the start of a dictation until its stop or cancel, while recorded audio is to be
    /// sent.
    /// </summary>
    private bool _streaming;
    /// <summary>
    /// True after a stop while the final transcript is awaited; it makes the next complete
    /// transcript end the dictation.
    /// </summary>
    private bool _stopRequested;

    /// <summary>A stop asked for before the socket opened: the waiting audio and then the commit go once it opens.</summary>
    private bool _commitPending;

    protected override void OnStart()
    {
        // Starts run one after another. A second press during the permission request waits, and
        // then returns early if recording has begun.
        keyboard
            .OnStartDictation.ObserveOn(World.MainThread)
            .SubscribeAwait((_, cancellation) => new ValueTask(StartDictation()), AwaitOperation.Sequential)
            .AddTo(this);
        keyboard.OnStopDictation.ObserveOn(World.MainThread).Subscribe(_ => StopDictation()).AddTo(this);
        // After a stop the commit has been sent or is pending already, so a rebase asks for one
        // only while streaming.
        keyboard
            .OnDictationRebased.ObserveOn(World.MainThread)
            .Where(_ => _streaming)
            .Subscribe(_ => _connection?.SendCommit())
            .AddTo(this);
        // Opening the keyboard checks whether the service offers voice; hiding it ends a dictation
        // in progress.
        keyboard
            .IsVisible.ObserveOn(World.MainThread)
            .Subscribe(isVisible =>
            {
                if (isVisible)
                    _ = info.CheckVoiceEnabled();
                else
                    CancelDictation();
            })
            .AddTo(this);
        // Null, where the answer is not known yet, counts as off.
        assistant
            .IsVoiceEnabled.ObserveOn(World.MainThread)
            .Subscribe(isEnabled => keyboard.IsMicEnabled.Value = isEnabled == true)
            .AddTo(this);
    }

    protected override void OnUpdate()
    {
        // The socket may open after the stop, when no new chunk would trigger a flush, so the
        // waiting audio and the commit are sent from here. The audio must go first, as the commit
        // closes it.
        if (_connection is { IsReady: true } ready && (_pendingChunks.Count > 0 || _commitPending))
        {
            Flush(ready);
            if (_commitPending)
            {
                _commitPending = false;
                ready.SendCommit();
            }
        }

        if (!_streaming || _recorder is not { IsRecording: true } recorder || _connection is null)
            return;
        // A slow frame can leave several chunks ready, so all are taken at once. The level shown
        // is that of the last one.
        while (_chunker.TryNext(recorder, out var chunk, out var rms))
        {
            keyboard.MicLevel.Value = rms;
            SendChunk(chunk);
        }
    }

    protected override void OnDestroyed()
    {
        Run(CloseConnection);
        _connectionSubscriptions.Dispose();
        _recorder?.Dispose();
        _chunker.Dispose();
    }

    private async Task StartDictation()
    {
        if (keyboard.IsRecording.Value)
            return;
        // Turns the permission callback into something to await. SetResult throws on a second
        // call, so the request must answer once.
        var answer = new TaskCompletionSource<bool>();
        permission.Request(answer.SetResult);
        if (!await answer.Task)
            return;

        _recorder ??= RecorderFactory.Create(World, SampleRate);
        _recorder.Start();
        // The recorder may take several frames to start. Waiting is tied to Lifetime, so it ends
        // when the object is destroyed.
        while (_recorder.IsStarting)
            await World.NextFrame(Lifetime);
        if (!_recorder.IsRecording)
            return;

        // An earlier dictation may still be waiting for its final transcript. Its connection is
        // closed here, so that its text cannot end up in the new dictation.
        await CloseConnection();
        var connection = _connection = ZundConnection.Create(connectivity.ZundAddress, ZundConnection.TranscribePath);
        connection.Init(connectivity.AuthToken.Value);
        connection.OnData.ObserveOn(World.MainThread).Subscribe(OnData).AddTo(_connectionSubscriptions);
        // The event is delivered later on the main thread, when another connection may have taken
        // over; the check keeps an old one from cancelling a new dictation.
        connection
            .OnClosed.ObserveOn(World.MainThread)
            .Where(_ => _connection == connection)
            .Subscribe(_ => CancelDictation())
            .AddTo(_connectionSubscriptions);
        connection
            .OnFailed.ObserveOn(World.MainThread)
            .Where(_ => _connection == connection)
            .Subscribe(_ =>
            {
                CancelDictation();
                tools.ShowFailure($"{DictationStopped} {AssistantController.UnreachableText}");
            })
            .AddTo(_connectionSubscriptions);

        (_utterance, _stopRequested, _commitPending) = ("", false, false);
        // Done before _streaming is set, so that no audio of an earlier dictation is sent with
        // this one.
        _pendingChunks.Clear();
        keyboard.BeginDictation();
        _streaming = true;
        keyboard.IsRecording.Value = true;
    }

    private void SendChunk(byte[] bytes)
    {
        if (_connection is not { IsReady: true } connection)
        {
            // When the list is full the new chunk is dropped, so the beginning of the speech is
            // kept.
            if (_pendingChunks.Count < MaxPendingChunks)
                _pendingChunks.Add(bytes);
            return;
        }

        // Waiting chunks go before the new one, to keep the audio in order.
        Flush(connection);
        connection.SendAudioChunk(bytes);
    }

    private void Flush(ZundConnection connection)
    {
        foreach (var chunk in _pendingChunks)
            connection.SendAudioChunk(chunk);
        _pendingChunks.Clear();
    }

    /// <summary>The connection stays open for the final transcript.</summary>
    private void StopDictation()
    {
        // Nothing is recording, so a second stop must not send another commit.
        if (!_streaming)
            return;
        (_streaming, _stopRequested) = (false, true);
        _recorder?.Stop();
        keyboard.MicLevel.Value = 0;
        keyboard.IsRecording.Value = false;
        // With an open socket the commit goes out now, after any waiting audio. Otherwise OnUpdate
        // sends both once it opens.
        if (_connection is { IsReady: true } connection)
        {
            Flush(connection);
            connection.SendCommit();
        }
        else if (_connection is not null)
            _commitPending = true;
    }

    /// <summary>Text already merged into the field stays.</summary>
    private void CancelDictation()
    {
        (_streaming, _stopRequested, _commitPending) = (false, false, false);
        _recorder?.Stop();
        _pendingChunks.Clear();
        keyboard.MicLevel.Value = 0;
        keyboard.IsRecording.Value = false;
        keyboard.EndDictation();
        _utterance = "";
        Run(CloseConnection);
    }

    /// <summary>
    /// Handles one message of the transcription socket. Messages of other types are ignored.
    /// </summary>
    private void OnData(JsonObject message)
    {
        var type = Text(message["type"]);
        var data = Text(message["data"]);
        switch (type)
        {
            case "transcript.delta":
                // Deltas are pieces, but UpdateDictation gets the whole utterance: after "hel" and
                // "lo" it is passed "hello".
                _utterance += data;
                keyboard.UpdateDictation(_utterance);
                break;
            case "transcript.complete":
                // The complete text replaces what the deltas had built up, as it may differ from
                // them.
                keyboard.UpdateDictation(data);
                _utterance = "";
                // While the user goes on speaking, a complete transcript ends one utterance and
                // the next begins. After a stop it is the last one, and the connection can close.
                if (!_stopRequested)
                    keyboard.RolloverDictation();
                else
                {
                    _stopRequested = false;
                    keyboard.EndDictation();
                    Run(CloseConnection);
                }
                break;
            case "error":
                Logging.Warning("Voice transcription error: {0}", data);
                CancelDictation();
                tools.ShowFailure(data.Length > 0 ? $"{DictationStopped} {data}" : DictationStopped);
                break;
        }
    }

    /// <summary>
    /// A missing, null or non-string value reads as an empty string, so an odd message does not
    /// throw.
    /// </summary>
    private static string Text(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : "";

    private async Task CloseConnection()
    {
        // The subscriptions go first, so that closing on purpose is not handled as a lost
        // connection.
        _connectionSubscriptions.Clear();
        var connection = _connection;
        // Cleared before the wait, so that nothing sends on a connection that is closing, and a
        // second call finds nothing to do.
        _connection = null;
        if (connection is not null)
            await connection.DisposeAsync();
    }
}
