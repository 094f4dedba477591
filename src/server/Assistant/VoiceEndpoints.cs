using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Assistant;

/// <summary>
/// The assistant's voice: a spoken command about a scene on one socket, and dictation on another. Audio comes as
/// binary messages; an utterance ends at a commit or after 30 seconds of speech, and its words go back as deltas and
/// then one "transcript.complete". A command then gets one "response" or "error", and the socket closes.
/// </summary>
internal sealed class VoiceEndpoints(SessionStore sessions, ITranscriber transcriber, SceneAnswers answers) : IEndpoints
{
    public const string PromptPath = "/api/workspaces/prompt/voice";
    public const string TranscribePath = "/api/voice/transcribe";

    /// <summary>30 seconds of 16-bit mono speech at 24,000 Hz.</summary>
    public const int MaxUtteranceBytes = 30 * 24_000 * 2;

    /// <summary>An audio chunk is 2,400 bytes; room for a client that sends larger ones.</summary>
    private const int MaxMessageBytes = 64 << 10;

    /// <summary>
    /// Each utterance is recognised by a process of its own on a core of its own, for a few seconds. Speakers take
    /// turns for these places, so that one who commits on many sockets at once keeps a core busy, not all of them.
    /// </summary>
    private const int RecognitionPlaces = 3;

    private readonly Lane _recognising = new(RecognitionPlaces);

    /// <summary>
    /// Each socket holds up to 30 seconds of speech while its utterance waits for a place, so a caller's sockets have
    /// a bound, and an address's in all its accounts: a person speaks on one or two, a program on each of its windows.
    /// </summary>
    private readonly CallerCounts _sockets = new(perCaller: 8, perSource: 32);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/api/info", context => context.WriteJson(new VoiceInfo(transcriber.IsEnabled)));
        routes.MapGet(PromptPath, context => Serve(context, Prompt));
        routes.MapGet(TranscribePath, context => Serve(context, Transcribe));
    }

    /// <summary>The token is checked at the upgrade, so that a refusal is a plain 401.</summary>
    private async Task Serve(HttpContext context, Func<SocketConnection, Speaker, Task> converse)
    {
        var user = sessions.Require(context).User;
        var peer = context.Connection.RemoteIpAddress;
        using var held =
            _sockets.TryTake(user.Id, peer, out var isCallers)
            ?? throw new ApiError(
                StatusCodes.Status429TooManyRequests,
                "TOO_MANY_VOICE_SOCKETS",
                isCallers
                    ? $"An account may speak on at most {_sockets.PerCaller} sockets at once."
                    : $"At most {_sockets.PerSource} sockets may speak from one address at once, in all its accounts."
            );
        var speaker = new Speaker(
            user,
            new LaneClaimant(user.Id, context.Connection.RemoteIpAddress),
            context.RequestAborted
        );
        await SocketConnection.Serve(context, MaxMessageBytes, socket => converse(socket, speaker));
    }

    /// <summary>Who speaks on a socket, and what ends when it goes.</summary>
    private sealed record Speaker(User User, LaneClaimant Claimant, CancellationToken Gone);

    private async Task Prompt(SocketConnection socket, Speaker speaker)
    {
        var user = speaker.User;
        if (await socket.Receive() is not { Type: WebSocketMessageType.Text } first)
            return;
        var context = JsonNode.Parse(first.Text) as JsonObject;
        if (
            context?["type"]?.GetValueKind() != JsonValueKind.String
            || (string)context["type"]! != "context"
            || !Guid.TryParse(context["workspace_id"]?.ToString(), out var workspaceId)
            || context["scene_serial"] is not JsonValue serialValue
            || !serialValue.TryGetValue<int>(out var sceneSerial)
        )
        {
            Send(socket, "error", "The first message must be the command's context.");
            return;
        }

        try
        {
            answers.Check(user, workspaceId, sceneSerial);
        }
        catch (ApiError refusal)
        {
            Send(socket, "error", refusal.Message);
            return;
        }

        if (await Utterance(socket, speaker) is not { } transcript)
            return;
        try
        {
            Send(socket, "response", answers.Answer(user, workspaceId, sceneSerial, transcript));
        }
        catch (ApiError refusal)
        {
            Send(socket, "error", refusal.Message);
        }
    }

    private async Task Transcribe(SocketConnection socket, Speaker speaker)
    {
        while (await Utterance(socket, speaker) is not null) { }
    }

    /// <returns>The utterance's words, once they have been sent; null when the socket ended or the words failed.</returns>
    private async Task<string?> Utterance(SocketConnection socket, Speaker speaker)
    {
        var audio = new MemoryStream();
        while (await socket.Receive() is { } message)
        {
            if (message.Type == WebSocketMessageType.Binary)
            {
                audio.Write(message.Bytes.Span);
                if (audio.Length < MaxUtteranceBytes)
                    continue;
            }
            else if (
                JsonNode.Parse(message.Text) is not JsonObject { } control
                || control["type"]?.ToString() != "commit"
            )
                continue;

            return await Words(socket, speaker, audio.GetBuffer().AsMemory(0, (int)audio.Length));
        }

        return null;
    }

    private async Task<string?> Words(SocketConnection socket, Speaker speaker, ReadOnlyMemory<byte> audio)
    {
        string transcript;
        try
        {
            transcript = await _recognising.Run(
                () => transcriber.Transcribe(audio, speaker.Gone),
                speaker.Gone,
                speaker.Claimant
            );
        }
        catch (TranscriptionException failure)
        {
            Send(socket, "error", failure.Message);
            return null;
        }
        catch (OperationCanceledException) when (speaker.Gone.IsCancellationRequested)
        {
            // The speaker hung up while the words waited for their turn or were being told.
            return null;
        }

        var words = transcript.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var index = 0; index < words.Length; index++)
            Send(socket, "transcript.delta", index == 0 ? words[index] : " " + words[index]);
        Send(socket, "transcript.complete", transcript);
        return transcript;
    }

    private static void Send(SocketConnection socket, string type, string data) =>
        socket.SendJson(new Notice(type, data));

    internal sealed record VoiceInfo(bool VoiceEnabled);
}
