using Tavrel.Application.Logs;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// Whether the user is there: the voice is captured only while they are, and the connection ends once they have been
/// away for <see cref="RealtimeNetworkClient.AwayDisconnectTime"/>, to open again when they are back.
/// </summary>
/// <remarks>
/// Main thread, the end of the wait for one who went away too: a return in the frame in which the wait ends either
/// cancels it before it is read, or comes after the drop and opens the connection again. <see cref="Away"/> is read
/// by the connection's attempts on any thread.
/// </remarks>
/// <param name="micEnabled">Whether the user's microphone is on.</param>
/// <param name="stop">Ends the wait of one who went away.</param>
internal sealed class PresenceWatch(
    RealtimeVoiceClient voice,
    RealtimeConnection connection,
    World world,
    Func<bool> micEnabled,
    CancellationToken stop
) : IDisposable
{
    private bool _userPresent = true;
    private bool _presenceReady;
    private volatile bool _away;
    private bool _voiceCapturing;
    private CancellationTokenSource? _awayCts;

    public bool Away => _away;

    public void Dispose()
    {
        _awayCts?.Dispose();
        _awayCts = null;
    }

    /// <summary>Main thread.</summary>
    public void SetUserPresent(bool present)
    {
        world.CheckMainThread(nameof(PresenceWatch));
        bool capture;
        if (present)
        {
            _presenceReady = true;
            if (_userPresent)
                return;
            _userPresent = true;
            capture = micEnabled();
        }
        else
        {
            if (!_presenceReady || !_userPresent)
                return;
            _userPresent = false;
            capture = false;
        }

        SetVoiceCapturing(capture);
        _awayCts?.Cancel();
        _awayCts?.Dispose();
        _awayCts = null;
        if (present)
            SetAway(false);
        else
        {
            _awayCts = CancellationTokenSource.CreateLinkedTokenSource(stop);
            _ = SetAwayAfterDelay(_awayCts.Token);
        }
    }

    private async Task SetAwayAfterDelay(CancellationToken cancellation)
    {
        try
        {
            await Task.Delay(RealtimeNetworkClient.AwayDisconnectTime, world.Time, cancellation).ConfigureAwait(false);
            // The return that cancels the wait is made on the main thread, so it is read there.
            await world.SwitchToMainThread(cancellation);
            if (!cancellation.IsCancellationRequested)
                SetAway(true);
        }
        catch (OperationCanceledException) { }
        // Whatever else ends the wait is said: a drop that failed would leave the user connected while away.
        catch (Exception error)
        {
            Logging.Exception("[Realtime] the wait for an absent user to be away failed: {0}", error);
        }
    }

    private void SetAway(bool away)
    {
        world.CheckMainThread(nameof(PresenceWatch));
        if (_away == away)
            return;
        _away = away;
        if (away)
        {
            Logging.Debug("[Realtime] user away; disconnecting");
            connection.Drop();
        }
        else
            Logging.Debug("[Realtime] user back; reconnecting");
    }

    /// <summary>The microphone was turned on or off. Main thread.</summary>
    public void MicChanged(bool enabled)
    {
        world.CheckMainThread(nameof(PresenceWatch));
        SetVoiceCapturing(enabled && _userPresent);
    }

    private void SetVoiceCapturing(bool capturing)
    {
        if (_voiceCapturing == capturing)
            return;
        _voiceCapturing = capturing;
        if (capturing)
            voice.StartRecording();
        else
            voice.StopRecording();
    }
}
