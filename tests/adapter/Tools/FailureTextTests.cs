/*
 * Checks how an exception is turned into the sentence a user reads. Wrapped exceptions are looked
 * through to their cause, connection failures, timeouts and lost access get fixed texts, and other
 * messages are tidied into full sentences.
 */
using System.Net;
using System.Net.Sockets;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Tools;

public sealed class FailureTextTests
{
    /// <summary>
    /// Tidying raises the first letter, adds a full stop where there is none, and drops repeats:
    /// two "name taken" errors give one sentence, while two different ones are joined. An HTTP
    /// failure counts as unreachable only without a status code, since a 500 shows that the server
    /// answered. A socket error is found even two wrappers deep. A blank message falls back to a
    /// general sentence.
    /// </summary>
    public static TheoryData<Exception, string> Failures =>
        new()
        {
            {
                new ResultException(new Exception("This needs the rights of an editor.")),
                "This needs the rights of an editor."
            },
            {
                new ResultException(new AggregateException(new Exception("name taken"), new Exception("name taken"))),
                "Name taken."
            },
            {
                new ResultException(new AggregateException(new Exception("First"), new Exception("second"))),
                "First. Second."
            },
            { new HttpRequestException("Connection refused (127.0.0.1:5720)"), FailureText.Unreachable },
            {
                new ResultException(
                    new IOException("Read failed", new SocketException((int)SocketError.ConnectionReset))
                ),
                FailureText.Unreachable
            },
            {
                new HttpRequestException(
                    "Response status code does not indicate success: 500",
                    null,
                    HttpStatusCode.InternalServerError
                ),
                "Response status code does not indicate success: 500."
            },
            { new TimeoutException("The operation has timed out."), FailureText.TooSlow },
            { new UnknownWorkspaceException(WorkspaceId.NewId()), FailureText.NoRight },
            // The server's words for a workspace hidden from the user, which a stranger is told too.
            { new ResultException(new Exception("There is no such workspace.")), FailureText.PutOut },
            { new ServerErrorException("GraphQL error", ["There is no such workspace."]), FailureText.PutOut },
            { new InvalidOperationException("No protein to align"), "No protein to align." },
            { new Exception("  "), "Something went wrong." },
        };

    /// <summary>
    /// Fixed texts are compared through their constants, so rewording one needs no change here,
    /// whereas the server's phrase for a hidden workspace is matched literally.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_one_sentence_and_a_lost_server_is_named_as_such(Exception error, string text) =>
        Assert.Equal(text, FailureText.Of(error));
}
