using System.Net.Sockets;
using System.Net.WebSockets;
using Tavrel.Adapter.Loading;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>Says in a sentence why a request failed, in words for the user rather than for the log.</summary>
public static class FailureText
{
    public const string Unreachable = "The server cannot be reached over the network.";
    public const string TooSlow = "The server did not answer in time.";
    public const string NoRight = "It is gone, or you have no right on it: its owner can share it with you.";
    public const string OnlyViewing = "You may only view this workspace.";

    /// <summary>
    /// What a change in the open workspace is refused with once the user is put out of it: the server then hides it,
    /// and says so in the words it gives a stranger.
    /// </summary>
    public const string PutOut = "The workspace is gone, or you no longer have access to it.";

    /// <summary>What a change asked for by a user who may only view fails with, before anything is done.</summary>
    public static InvalidOperationException OnlyViewingRefusal() => new(OnlyViewing);

    public static string Of(Exception error) =>
        error switch
        {
            ResultException { InnerException: { } inner } => Of(inner),
            StructureBankException => error.Message,
            // It carries no message of its own, and the runtime's default one means nothing to a user.
            UnknownWorkspaceException => NoRight,
            ServerErrorException { Errors: [_, ..] errors } => string.Join(" ", errors.Select(Sentence).Distinct()),
            AggregateException aggregate => string.Join(" ", aggregate.InnerExceptions.Select(Of).Distinct()),
            HttpRequestException { StatusCode: null } or SocketException or WebSocketException => Unreachable,
            TimeoutException => TooSlow,
            _ when error.InnerException is HttpRequestException or SocketException => Of(error.InnerException),
            _ => Sentence(error.Message),
        };

    /// <summary>Whether the server answered and refused, rather than failed to answer in time or at all.</summary>
    public static bool IsRefusal(Exception error) =>
        error is ResultException or ServerErrorException && Of(error) is not (Unreachable or TooSlow);

    private static string Sentence(string text)
    {
        text = text.Trim();
        if (text.Length == 0)
            return "Something went wrong.";
        if (text == WorkspaceRefusals.NoSuchWorkspace)
            return PutOut;
        text = char.ToUpperInvariant(text[0]) + text[1..];
        return text[^1] is '.' or '!' or '?' ? text : text + ".";
    }
}
