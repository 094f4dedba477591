using System.Globalization;

namespace Tavrel.Application.Config;

/// <summary>How a setting is written as text: the same on every device, with booleans as "True" and "False".</summary>
public static class InvariantText
{
    public static string Write<T>(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <exception cref="FormatException">The text is no <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
}
