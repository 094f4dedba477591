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

    private static FrozenDictionary<string, string> ReadCodepoints() =>
        UIAssets
            .ReadText(CodepointPath)
            .Split('\n')
            .Select(line => line.Trim().Split(' '))
            .Where(entry => entry.Length == 2)
            .Select(entry => KeyValuePair.Create(entry[0], entry[1]))
            .ToFrozenDictionary();
}
