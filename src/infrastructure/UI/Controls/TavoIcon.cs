using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Tavrel.Application.Logs;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A glyph of the icon font, by its name. The solid variants end in "-filled".</summary>
public class TavoIcon : Label
{
    public const string ClassName = "tavo-icon";
    private const string CodepointPath = "TablerIconsCodepoints";

    // Read once, then only read from.
    private static readonly Lazy<Dictionary<string, string>> Codepoints = new(ReadCodepoints);

    public TavoIcon()
    {
        AddClass(ClassName);
        TooltipTrigger.Attach(this, () => RealTooltip);
    }

    /// <summary>Says what a mark that is not a button means; takes effect when the pointer next enters.</summary>
    public string? RealTooltip { get; set; } = "";

    [AllowNull]
    public string Icon
    {
        get;
        set
        {
            field = value ?? "";
            var codepoint = field.Length > 0 ? GetCodepointByIconName(field) : field;
            Text = codepoint == field ? "" : char.ConvertFromUtf32(int.Parse(codepoint, NumberStyles.HexNumber));
        }
    } = "";

    /// <returns>Hexadecimal digits, or the name itself when there is no such icon.</returns>
    public static string GetCodepointByIconName(string iconName)
    {
        if (Codepoints.Value.TryGetValue(iconName, out var codepoint))
            return codepoint;
        Logging.Error("Codepoint not found for icon name {0}", iconName);
        return iconName;
    }

    /// <summary>
    /// Lines of a name and its hexadecimal digits in UTF-8, with one space between them; other lines are left out.
    /// </summary>
    internal static Dictionary<string, string> ParseCodepoints(ReadOnlySpan<byte> text)
    {
        // Thousands of lines, read during a start where the embedded file lies: only the names and digits are made
        // into strings, into a table of the right size.
        var codepoints = new Dictionary<string, string>(text.Count((byte)'\n') + 1);
        foreach (var range in text.Split((byte)'\n'))
        {
            var line = text[range];
            line = line[Ascii.Trim(line)];
            var space = line.IndexOf((byte)' ');
            if (space >= 0 && line[(space + 1)..].IndexOf((byte)' ') < 0)
                codepoints[Encoding.UTF8.GetString(line[..space])] = Encoding.UTF8.GetString(line[(space + 1)..]);
        }

        return codepoints;
    }

    private static Dictionary<string, string> ReadCodepoints() => ParseCodepoints(UIAssets.ReadBytes(CodepointPath));
}
