/*
 * Parse splits a value into words, then picks a route by property name: borders, outline, flex,
 * shadow and transition have grammars of their own, and all other names are looked up in a table
 * and go through Spread. Spread pairs each longhand property with a word, and Value converts that
 * word by the property's type. The table, Four, Border and the range patterns in Value all depend
 * on the declaration order of StyleProperty, so reordering that enum changes what is parsed here.
 * The class keeps no state beyond the read-only table.
 */
using System.Collections.Frozen;
using System.Globalization;
using SkiaSharp;
using P = Tavrel.Engine.UI.StyleProperty;

namespace Tavrel.Engine.UI;

internal readonly record struct Assignment(P Property, StyleValue Value);

/// <summary>Turns one "name: value" into the longhand properties it sets. Bad input is a <see cref="FormatException"/>.</summary>
internal static class DeclarationParser
{
    /// <summary>
    /// Each enum member is entered under its kebab-case name with itself as the only target; the
    /// shorthands then add names that map to one, two or four properties. Spread fills the targets
    /// in array order, so that order decides which word goes where.
    /// </summary>
    private static readonly FrozenDictionary<string, P[]> PropertiesByName = Enum.GetValues<P>()
        .Select(property => KeyValuePair.Create(Kebab.From(property.ToString()), new[] { property }))
        .Concat(
            new Dictionary<string, P[]>
            {
                ["inset"] = Four(P.Top),
                ["margin"] = Four(P.MarginTop),
                ["padding"] = Four(P.PaddingTop),
                ["border-width"] = Four(P.BorderTopWidth),
                ["border-color"] = Four(P.BorderTopColor),
                ["border-radius"] = Four(P.BorderTopLeftRadius),
                ["gap"] = [P.RowGap, P.ColumnGap],
                ["translate"] = [P.TranslateX, P.TranslateY],
                ["scale"] = [P.ScaleX, P.ScaleY],
                ["background"] = [P.BackgroundColor],
            }
        )
        .ToFrozenDictionary();

    /// <summary>
    /// The missing-value check comes first and guarantees at least one word, on which Word depends
    /// to end its recursion.
    /// </summary>
    public static Assignment[] Parse(string name, string value)
    {
        var words = Split(value, ' ');
        if (words.Count == 0)
            throw new FormatException("the value is missing");
        // Names matched here never reach the table, except translate, whose single word is
        // completed with "0": "translate: 10px" moves by 10 and 0, whereas "scale: 2" goes through
        // Spread alone and gives 2 and 2. Transition gets the raw value because it has to be split
        // at commas before spaces.
        return name switch
        {
            "flex" => Flex(words),
            "border" => [.. Enumerable.Range(0, 4).SelectMany(side => Border(side, words))],
            "border-top" => Border(0, words),
            "border-right" => Border(1, words),
            "border-bottom" => Border(2, words),
            "border-left" => Border(3, words),
            "outline" => Line(P.OutlineWidth, P.OutlineColor, words),
            "box-shadow" => [new(P.BoxShadow, StyleValue.Object(Shadow(words)))],
            "transition" => [new(P.Transition, StyleValue.Object(value == "none" ? null : Transitions(value)))],
            "translate" when words.Count == 1 => Spread(Properties(name), [words[0], "0"]),
            _ => Spread(Properties(name), words),
        };
    }

    /// <summary>Splits at a separator outside parentheses and drops empty pieces.</summary>
    public static List<string> Split(string text, char separator)
    {
        List<string> pieces = [];
        // The index runs one past the end so that the last piece is closed by the same code as the
        // others.
        for (int i = 0, start = 0, depth = 0; i <= text.Length; i++)
        {
            // Any white space counts as a space, so tabs and line breaks separate words too.
            // Inside parentheses nothing separates: "rgb(1, 2, 3) 4px" split at spaces gives two
            // pieces, not four.
            if (i < text.Length && (depth > 0 || (char.IsWhiteSpace(text[i]) ? ' ' : text[i]) != separator))
            {
                depth += text[i] switch
                {
                    '(' => 1,
                    ')' => -1,
                    _ => 0,
                };
                continue;
            }

            // Trimmed before it is copied, so that each piece is one string.
            if (text.AsSpan(start, i - start).Trim() is { Length: > 0 } piece)
                pieces.Add(piece.Length == text.Length ? text : piece.ToString());
            start = i + 1;
        }

        return pieces;
    }

    /// <summary>
    /// Needs the four members to be declared consecutively. Sides run top, right, bottom, left, and
    /// corners start at the top left.
    /// </summary>
    private static P[] Four(P first) => [first, first + 1, first + 2, first + 3];

    /// <summary>
    /// An unknown property name is refused here, for declarations and transition entries alike.
    /// </summary>
    private static P[] Properties(string name) =>
        PropertiesByName.GetValueOrDefault(name) ?? throw new FormatException($"there is no property \"{name}\"");

    // A missing side takes the opposite side's value, and that one the first.
    private static Assignment[] Spread(P[] properties, List<string> words)
    {
        // Only a surplus of words is an error; a shortage is filled in by Word.
        if (words.Count > properties.Length)
            throw new FormatException("there are too many values");
        var assignments = new Assignment[properties.Length];
        for (var index = 0; index < properties.Length; index++)
            assignments[index] = new Assignment(properties[index], Value(properties[index], Word(words, index)));
        return assignments;
    }

    /// <summary>
    /// Steps back by two until a word exists. With "1px 2px", index 2 takes word 0 and index 3
    /// takes word 1; with one word, index 3 goes to 1 and then 0. The list must not be empty, or
    /// index 0 would recurse for ever.
    /// </summary>
    private static string Word(List<string> words, int index) =>
        index < words.Count ? words[index] : Word(words, Math.Max(index - 2, 0));

    /// <summary>
    /// The order of the arms matters: guarded ones take special spellings first, and what they
    /// leave falls through to Pixels. A line height of "1.5" ends in a digit and becomes 150
    /// percent, while "20px" ends up as pixels. Indexing the first and last character relies on
    /// Split never returning an empty word.
    /// </summary>
    private static StyleValue Value(P property, string word) =>
        property switch
        {
            P.Display => Keyword<DisplayMode>(word),
            P.Visibility => Keyword<Visibility>(word),
            P.Position => Keyword<Positioning>(word),
            P.Overflow => Keyword<Overflow>(word),
            P.FlexDirection => Keyword<FlexDirection>(word),
            P.FlexWrap => Keyword<FlexWrap>(word),
            P.JustifyContent => Keyword<Justify>(word),
            P.AlignItems or P.AlignSelf => Keyword<Align>(word),
            P.TextAlign => Keyword<TextAlign>(word),
            P.VerticalAlign => Keyword<VerticalAlign>(word),
            P.WhiteSpace => Keyword<WhiteSpace>(word),
            P.Hyphens => Keyword<Hyphens>(word),
            P.TextOverflow => Keyword<TextOverflow>(word),
            P.FontFamily => Keyword<FontFamily>(word),
            P.FontStyle => Keyword<FontStyle>(word),
            P.FontWeight => word switch
            {
                "normal" => 400,
                "bold" => 600,
                _ => Number(word),
            },
            P.Color
            or P.BackgroundColor
            or P.OutlineColor
            or P.AccentColor
            or (>= P.BorderTopColor and <= P.BorderLeftColor) => StyleValue.Of(Color(word)),
            P.FlexGrow or P.FlexShrink or P.Opacity or P.ScaleX or P.ScaleY => Number(word),
            P.Rotate => Number(word, "deg"),
            P.TransitionDuration => Milliseconds(word),
            P.LineHeight when char.IsDigit(word[^1]) => Length.Percent(Number(word) * 100),
            P.BackgroundSize when char.IsLetter(word[0]) => Keyword<ImageFit>(word),
            P.BackgroundImage => throw new FormatException("images are set from code"),
            P.Width when word == "max-content" => new Length(0, LengthUnit.MaxContent),
            P.MinHeight when word == "min-content" => new Length(0, LengthUnit.MinContent),
            (>= P.Top and <= P.MarginLeft) or P.FlexBasis when word is "auto" or "none" => Length.Auto,
            (>= P.Top and <= P.MaxHeight)
            or (>= P.BorderTopLeftRadius and <= P.BorderBottomLeftRadius)
            or P.FlexBasis
            or P.TranslateX
            or P.TranslateY when word[^1] == '%' => Length.Percent(Number(word, "%")),
            _ => Pixels(word),
        };

    private static Assignment[] Flex(List<string> words)
    {
        // A lone number is the grow factor and sets the basis to 0 rather than auto: "flex: 2"
        // becomes 2, 1, 0. Lists of three or more pass unchanged, and Spread refuses a fourth
        // word.
        List<string> values = words switch
        {
            ["none"] => ["0", "0", "auto"],
            ["auto"] => ["1", "1", "auto"],
            [var grow] => [grow, "1", "0"],
            [var grow, var shrink] => [grow, shrink, "0"],
            _ => words,
        };
        return Spread([P.FlexGrow, P.FlexShrink, P.FlexBasis], values);
    }

    /// <summary>
    /// Side counts from 0 at the top, clockwise. Widths and colours must be declared in the same
    /// side order for one offset to serve both.
    /// </summary>
    private static Assignment[] Border(int side, List<string> words) =>
        Line(P.BorderTopWidth + (byte)side, P.BorderTopColor + (byte)side, words);

    /// <summary>
    /// "none" and "0" assign the width alone, so the colour is not touched by this declaration.
    /// </summary>
    private static Assignment[] Line(P width, P color, List<string> words) =>
        words switch
        {
            ["none" or "0"] => [new(width, 0)],
            [var pixels, "solid", var paint] => [new(width, Pixels(pixels)), new(color, StyleValue.Of(Color(paint)))],
            _ => throw new FormatException("expected \"none\" or \"WIDTH solid COLOUR\""),
        };

    /// <summary>
    /// "none" still produces an assignment, holding null, so the declaration sets the property
    /// instead of being skipped.
    /// </summary>
    private static BoxShadow? Shadow(List<string> words) =>
        words switch
        {
            ["none"] => null,
            [var x, var y, var blur, var color] => new BoxShadow(Pixels(x), Pixels(y), Pixels(blur), Color(color)),
            _ => throw new FormatException("expected \"none\" or \"X Y BLUR COLOUR\""),
        };

    private static TransitionRule[] Transitions(string value) =>
        [.. Split(value, ',').SelectMany(entry => Transition(Split(entry, ' ')))];

    /// <summary>
    /// A shorthand name yields one rule per longhand: "margin 0.2s" gives four rules of 200 ms with
    /// the Ease easing and no delay. For "all" a single rule is returned whose property stays null.
    /// </summary>
    private static IEnumerable<TransitionRule> Transition(List<string> words)
    {
        if (words.Count is < 2 or > 4)
            throw new FormatException("expected \"PROPERTY DURATION [EASING [DELAY]]\"");
        var easing = words.Count > 2 ? Keyword<Easing>(words[2]).As<Easing>() : Easing.Ease;
        var rule = new TransitionRule(
            null,
            Milliseconds(words[1]),
            easing,
            words.Count > 3 ? Milliseconds(words[3]) : 0
        );
        return words[0] == "all" ? [rule] : Properties(words[0]).Select(property => rule with { Property = property });
    }

    private static StyleValue Keyword<T>(string word)
        where T : struct, Enum => StyleValue.Keyword((T)Kebab.ParseEnum(typeof(T), word));

    private static SKColor Color(string word) =>
        WebColor.TryParse(word, out var color) ? color : throw new FormatException($"\"{word}\" is not a colour");

    private static float Pixels(string word) => Number(word, "px");

    /// <summary>
    /// "ms" is tested first because such a word also ends in "s", and would leave "200m" to be
    /// parsed as a number.
    /// </summary>
    private static float Milliseconds(string word) =>
        word.EndsWith("ms", StringComparison.Ordinal) ? Number(word, "ms") : Number(word, "s") * 1000;

    /// <summary>
    /// A bare "0" needs no unit; any other number must carry the one asked for, so "12" fails where
    /// "px" is expected. With the empty unit the suffix test passes and the whole word is parsed.
    /// The invariant culture keeps the decimal point independent of the user's locale.
    /// </summary>
    private static float Number(string word, string unit = "")
    {
        if (word == "0")
            return 0;
        return
            word.EndsWith(unit, StringComparison.Ordinal)
            && float.TryParse(word[..^unit.Length], NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{word}\" is not a number{(unit.Length > 0 ? " in " + unit : "")}");
    }
}
