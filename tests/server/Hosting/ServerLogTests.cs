/*
 * Checks the text that ServerLog hands to its callback, which here adds it to a list. One test
 * covers values filled into a message, the other an exception logged beside one; both expect a
 * single entry for each call.
 */
using Microsoft.Extensions.Logging;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>What a caller sent can reach a log line; it is written as escapes, never as the characters themselves.</summary>
public class ServerLogTests
{
    [Theory]
    [InlineData("Ann\n[12:00:00] [Error] The server stopped.", "Ann\\u000A[12:00:00] [Error] The server stopped.")]
    [InlineData("\u202Egnp.exe", "\\u202Egnp.exe")]
    [InlineData("a\u0000b\u001B[2Jc\r", "a\\u0000b\\u001B[2Jc\\u000D")]
    [InlineData("Émile — סצנה 👩‍🔬", "Émile — סצנה 👩‍🔬")]
    public void A_callers_text_is_written_on_the_line_it_was_logged_on(string given, string written)
    {
        var lines = new List<string>();
        ILogger log = new ServerLog((_, text) => lines.Add(text));

        log.LogWarning("Refused {Name}", given);

        Assert.Equal($"Refused {written}", Assert.Single(lines));
    }

    [Fact]
    public void A_failure_keeps_the_lines_of_its_stack_and_escapes_what_its_message_holds()
    {
        var lines = new List<string>();
        ILogger log = new ServerLog((_, text) => lines.Add(text));
        Exception failure;
        try
        {
            // Thrown and not just constructed, as an exception has no stack trace until it is
            // thrown.
            throw new InvalidOperationException("Bad name \u0007\u202E");
        }
        catch (InvalidOperationException thrown)
        {
            failure = thrown;
        }

        log.LogError(failure, "An operation failed on {Name}.", "Half\ud800");

        // Splitting works only because the breaks between message, exception and stack frames stay
        // real ones, unlike those in a caller's text.
        var written = Assert.Single(lines).Split('\n');
        Assert.Equal("An operation failed on Half\\uD800.", written[0]);
        Assert.Equal("System.InvalidOperationException: Bad name \\u0007\\u202E", written[1]);
        Assert.StartsWith("   at ", written[2]);
    }
}
