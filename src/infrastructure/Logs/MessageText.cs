using System.Globalization;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.Logs;

internal static class MessageText
{
    /// <exception cref="FormatException">The template does not fit its payloads.</exception>
    public static string Fill(this Message message) =>
        string.Format(CultureInfo.InvariantCulture, message.Template, message.Payloads);
}
