namespace Tavrel.Engine.UI;

/// <summary>How a text is set before its own tags change it. Lengths are layout pixels.</summary>
public readonly record struct TextStyle()
{
    public FontFamily Family { get; init; }
    public float Size { get; init; } = 14;

    /// <summary>400 is regular, 500 medium and 600 or more bold.</summary>
    public int Weight { get; init; } = 400;
    public bool Italic { get; init; }

    /// <summary>Null follows the size.</summary>
    public float? LineHeight { get; init; }
    public float LetterSpacing { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>Whether a line that is too long goes on in the next one.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Whether a word that must be broken ends its line with a hyphen.</summary>
    public bool Hyphenate { get; init; }

    /// <summary>Whether a line that is too long, and does not wrap, is cut and ends in "…".</summary>
    public bool Ellipsis { get; init; }

    /// <summary>A text that needs more lines is cut in the last one, and ends in "…".</summary>
    public int? MaxLines { get; init; }

    /// <summary>Whether tags such as &lt;b&gt; are obeyed; see <see cref="RichText"/>.</summary>
    public bool RichText { get; init; } = true;
}
