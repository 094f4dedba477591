using System.Globalization;
using Tavrel.Application.Logs;
using Tavrel.Domain.Texts;

namespace Tavrel.Infrastructure.Logs;

internal static class MessageText
{
    /// <summary>
    /// The message as one entry of the log. A text that it is given, such as another member's, has what no person
    /// types written as escapes and cannot break the entry into lines of its own; the lines of a stack are kept.
    /// </summary>
    /// <exception cref="FormatException">The template does not fit its payloads.</exception>
    public static string Fill(this Message message) =>
        WrittenText.Escaped(
            string.Format(
                CultureInfo.InvariantCulture,
                message.Template,
                [.. message.Payloads.Select(payload => payload is string text ? WrittenText.Escaped(text) : payload)]
            ),
            multiline: true
        );
}
