using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tavrel.Application.Logs;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A glyph of the icon font, by its name. The solid variants end in "-filled".</summary>
public class TavoIcon : Label
{
    public const string ClassName = "tavo-icon";
    private const string CodepointPath = "TablerIconsCodepoints";

    private static readonly Lazy<FrozenDictionary<string, string>> Codepoints = new(ReadCodepoints);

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

    /// <summary>Lines of a name and its hexadecimal digits, with one space between them; other lines are left out.</summary>
    internal static FrozenDictionary<string, string> ParseCodepoints(ReadOnlySpan<char> text)
    {
        // Thousands of lines, read during a start: only the names and digits are made into strings.
        var codepoints = new Dictionary<string, string>();
        foreach (var untrimmed in text.EnumerateLines())
        {
            var line = untrimmed.Trim();
            var space = line.IndexOf(' ');
            if (space >= 0 && line[(space + 1)..].IndexOf(' ') < 0)
                codepoints[line[..space].ToString()] = line[(space + 1)..].ToString();
        }

        return codepoints.ToFrozenDictionary();
    }

    private static FrozenDictionary<string, string> ReadCodepoints() =>
        ParseCodepoints(UIAssets.ReadText(CodepointPath));
}
