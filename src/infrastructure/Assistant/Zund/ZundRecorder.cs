/*
 * Ties the microphone to the controller's start, stop and cancel events. A start waits for the
 * permission and the recorder, then opens a session; from then on each update drains the ready
 * chunks, shows their level, sends them and feeds the level to the voice detector. When the
 * detector reports the end, the recording is committed and stopped. A start that was overtaken
 * while it waited is recognised by its outdated generation.
 */
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Infrastructure.Common;
using Tavrel.Infrastructure.Voice;
using Tavrel.Infrastructure.Voice.Main;

namespace Tavrel.Infrastructure.Assistant.Zund;

/// <summary>
/// The assistant's ear. It opens a command session once the microphone records, streams 50 ms chunks of 16-bit PCM
/// at 24 kHz while the user speaks, and commits when the voice-activity detection hears the end. Main thread only.
/// </summary>
public sealed class ZundRecorder(
    AssistantController controller,
    AssistantViewModel viewModel,
    NetworkViewModel network,
    CollaborationViewModel collaboration,
    SelectionBuilderViewModel selection,
    MicrophonePermissionRequester permission
) : Behaviour
{
    public const int SampleRate = 24000;
    public const int FrameMs = 50;
    public const float SilenceCommitSeconds = 1.5f;
    /// <summary>
    /// Three loud frames of 50 ms in a row; a shorter knock or click does not count as speech.
    /// </summary>
    public const float MinSpeechSeconds = 0.15f;
    public const float MaxUtteranceSeconds = 30;
    public const float MinSpeechRms = 0.01f;
    public const float NoiseFloorFactor = 3;

    private const float FrameSeconds = FrameMs / 1000f;

    private readonly PcmChunker _chunker = new(SampleRate, FrameMs);
    private readonly VoiceActivity _detector = new();
    private IRecorder? _recorder;
    private bool _isStreaming;

    /// <summary>Counts starts, stops and cancels, so that a start still waiting for the microphone knows it was ended.</summary>
    private int _generation;

    protected override void OnStart()
    {
        controller
            .OnStartRecording.ObserveOn(World.MainThread)
            .Subscribe(_ =>
            {
                var generation = ++_generation;
                Run(async () =>
                {
                    await EnsureMicrophoneStarted();
                    // A stop, a cancel or a newer start during the wait has raised the counter.
                    // The microphone is then switched off again, unless a newer start is already
                    // streaming from it.
                    if (generation == _generation)
                        StartRecording();
                    else if (!_isStreaming)
                        _recorder?.Stop();
                });
            })
            .AddTo(this);
        controller
            .OnStopRecording.Merge(controller.OnCancelRecording)
            .ObserveOn(World.MainThread)
            .Subscribe(_ =>
            {
                _generation++;
                if (_recorder is { IsRecording: true } || _isStreaming)
                    StopRecording();
            })
            .AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (!_isStreaming || _recorder is not { IsRecording: true } recorder)
            return;

        // Every whole frame that is ready, so that the stream keeps up when a frame of the engine is long.
        while (_chunker.TryNext(recorder, out var chunk, out var rms))
        {
            viewModel.SetMicLevel(rms);
            controller.SendAudioChunk(chunk);
            if (_detector.DetectEndOfSpeech(rms))
            {
                // The chunk that ended the speech has already been sent, so the commit follows all
                // the audio it covers. Chunks still waiting in the recorder are left unsent.
                controller.CommitRecording();
                StopRecording();
                return;
            }
        }
    }

    protected override void OnDestroyed()
    {
        _recorder?.Dispose();
        _chunker.Dispose();
    }

    private async Task EnsureMicrophoneStarted()
    {
        var answer = new TaskCompletionSource<bool>();
        permission.Request(answer.SetResult);
        if (!await answer.Task)
        {
            viewModel.SetMicError(true);
            return;
        }

        // Made at the first use and kept for later recordings; only OnDestroyed disposes it.
        _recorder ??= RecorderFactory.Create(World, SampleRate);
        _recorder.Start();
        while (_recorder.IsStarting)
            await World.NextFrame(Lifetime);
        viewModel.SetMicError(!_recorder.IsRecording);
    }

    private void StartRecording()
    {
        // Also reached after a refused permission or a failed microphone, which
        // EnsureMicrophoneStarted has already shown as an error; no session is opened then.
        if (_recorder is not { IsRecording: true })
            return;
        if (network.CurrentWorkspaceId == WorkspaceId.Empty || selection.Scene is not { } scene)
        {
            controller.FailSession(AssistantController.NoWorkspaceText);
            _recorder.Stop();
            return;
        }

        // The session is requested before streaming is switched on, so that no chunk goes out
        // ahead of it.
        controller.StartSession(
            collaboration.AuthToken,
            network.CurrentWorkspaceId,
            scene.Serial.Value,
            selection.SelectedAtoms.Value
        );
        _detector.Reset();
        _isStreaming = true;
        viewModel.SetRecording(true);
    }

    private void StopRecording()
    {
        _isStreaming = false;
        viewModel.SetRecording(false);
        _recorder?.Stop();
    }

    /// <summary>Hears the end of an utterance from the level of each 50 ms frame.</summary>
    public sealed class VoiceActivity
    {
        /// <summary>
        /// A running estimate of the level of quiet frames; speech frames leave it untouched.
        /// </summary>
        private float _noiseFloor;
        private float _speechSeconds;
        private float _silenceSeconds;
        private float _utteranceSeconds;
        private bool _speechDetected;

        public void Reset()
        {
            (_silenceSeconds, _utteranceSeconds, _noiseFloor, _speechSeconds) = (0, 0, 0, 0);
            _speechDetected = false;
        }

        /// <returns>True when the utterance has ended: speech was heard and then 1.5 s of quiet, or 30 s have passed.</returns>
        public bool DetectEndOfSpeech(float rms)
        {
            _utteranceSeconds += FrameSeconds;
            // With a floor of 0 the threshold is 0.01, with a floor of 0.005 it is 0.015: a frame
            // at 0.012 is speech in the first case and quiet in the second.
            var threshold = MathF.Max(_noiseFloor * NoiseFloorFactor, MinSpeechRms);
            bool isSilent;
            if (rms >= threshold)
            {
                _silenceSeconds = 0;
                _speechSeconds += FrameSeconds;
                if (_speechSeconds >= MinSpeechSeconds)
                    _speechDetected = true;
                isSilent = false;
            }
            else
            {
                // One quiet frame restarts the count towards MinSpeechSeconds, but speech once
                // detected stays so until Reset.
                _speechSeconds = 0;
                _silenceSeconds += FrameSeconds;
                // The floor falls fast and rises slowly. From 0.004, a frame at 0.002 brings it to
                // 0.003, while one at 0.008 lifts it only to 0.0042.
                _noiseFloor += (rms - _noiseFloor) * (rms < _noiseFloor ? 0.5f : 0.05f);
                isSilent = _silenceSeconds >= SilenceCommitSeconds;
            }

            // Both endings need detected speech: with none, the result stays false however long
            // the quiet lasts. The 30 s run from Reset and include the quiet before the first
            // word.
            return _speechDetected && (_utteranceSeconds >= MaxUtteranceSeconds || isSilent);
        }
    }
}
