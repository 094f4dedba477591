using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Tavrel.Engine.UI;

/// <summary>A declaration that uses a variable has no <paramref name="Assignments"/> until a scope resolves it.</summary>
internal sealed record Declaration(string File, string Rule, string Name, string Text, Assignment[]? Assignments)
{
    public UIAssetException Fault(FormatException cause) => new(File, $"{Rule} {{ {Name}: {Text} }}: {cause.Message}");
}

internal sealed record StyleRule(
    Selector Selector,
    int Order,
    Declaration[] Declarations,
    Dictionary<string, string> Variables
);

/// <summary>A parsed CSS file. It never changes, so all panels on all threads share it.</summary>
public sealed partial class StyleSheet
{
    private static readonly ConcurrentDictionary<string, StyleSheet> Loaded = [];

    // Most rules set no variables; nobody writes a rule's own.
    private static readonly Dictionary<string, string> NoVariables = [];

    private readonly Dictionary<string, List<StyleRule>> _rulesByKey = [];
    private int _ruleCount;

    private StyleSheet() { }

    internal IEnumerable<StyleRule> Rules => _rulesByKey.Values.SelectMany(rules => rules);

    /// <summary>The compounds that the rules' selectors test on ancestors, in the rules' order.</summary>
    internal CompoundSelector[] AncestorCompounds { get; private set; } = [];

    /// <summary>The embedded sheet "<paramref name="name"/>.css".</summary>
    /// <exception cref="UIAssetException">It is missing or has a bad rule.</exception>
    public static StyleSheet Load(string name) =>
        Loaded.GetOrAdd(name, _ => Parse(UIAssets.ReadText(name + ".css"), name + ".css"));

    public static StyleSheet? Find(string name) => UIAssets.Exists(name + ".css") ? Load(name) : null;

    /// <exception cref="UIAssetException">A rule is bad; the message names it and <paramref name="file"/>.</exception>
    public static StyleSheet Parse(string css, string file)
    {
        var sheet = new StyleSheet();
        sheet.Read(css, file);
        // Every panel that the sheet styles asks for these, and a sheet never changes.
        sheet.AncestorCompounds = [.. sheet.Rules.SelectMany(rule => rule.Selector.Ancestors)];
        return sheet;
    }

    internal List<StyleRule>? RulesFor(string key) => _rulesByKey.GetValueOrDefault(key);

    // A sheet is read where it lies: a copy without its comments, a match and a substring of each rule for every
    // panel's sheets are garbage at once, and a start holds all of its garbage until its first picture.
    private void Read(string css, string file)
    {
        for (var position = SkipBlank(css, 0); position < css.Length; position = SkipBlank(css, position))
        {
            if (Import(css, position) is var (import, end))
            {
                Read(UIAssets.ReadText(import), import);
                position = end;
                continue;
            }

            var open = Next(css, position, "{};");
            var close = open < css.Length && css[open] == '{' ? Next(css, open + 1, "{}") : css.Length;
            if (
                close == css.Length
                || css[close] != '}'
                || Uncommented(css, position, open).Trim() is not { Length: > 0 } selectors
            )
                throw new UIAssetException(
                    file,
                    $"\"{Uncommented(css, position, css.Length).TrimStart().Split('\n')[0]}\" is not a complete rule"
                );
            AddRule(selectors, Uncommented(css, open + 1, close), file);
            position = close + 1;
        }
    }

    /// <summary>Where the next character that is neither white space nor in a comment lies.</summary>
    private static int SkipBlank(string css, int position)
    {
        while (position < css.Length)
        {
            if (char.IsWhiteSpace(css[position]))
                position++;
            else if (CommentEnd(css, position) is > 0 and var end)
                position = end;
            else
                break;
        }

        return position;
    }

    /// <summary>The first of <paramref name="stops"/> outside comments from <paramref name="position"/> on.</summary>
    /// <returns>The length of <paramref name="css"/> when there is none.</returns>
    private static int Next(string css, int position, string stops)
    {
        while (position < css.Length && !stops.Contains(css[position]))
            position = CommentEnd(css, position) is > 0 and var end ? end : position + 1;
        return position;
    }

    /// <returns>Just past the comment that begins at <paramref name="position"/>, or 0 when none begins there.</returns>
    private static int CommentEnd(string css, int position)
    {
        if (!css.AsSpan(position).StartsWith("/*"))
            return 0;
        var length = css.AsSpan(position + 2).IndexOf("*/");
        return length < 0 ? 0 : position + 2 + length + 2;
    }

    /// <summary>The text from <paramref name="start"/> to <paramref name="end"/>, each comment in it a space.</summary>
    private static string Uncommented(string css, int start, int end)
    {
        var text = css[start..end];
        return text.Contains("/*", StringComparison.Ordinal) ? Comment().Replace(text, " ") : text;
    }

    /// <summary>An <c>@import "File.css";</c> at <paramref name="position"/>: the file and where the statement ends.</summary>
    private static (string File, int End)? Import(string css, int position)
    {
        var rest = css.AsSpan(position);
        if (
            !rest.StartsWith("@import")
            || rest.Length == "@import".Length
            || !char.IsWhiteSpace(rest["@import".Length])
        )
            return null;
        var quote = rest["@import".Length..].TrimStart();
        var length = quote is ['"', ..] ? quote[1..].IndexOf('"') : -1;
        if (length <= 0)
            return null;
        var after = quote[(length + 2)..].TrimStart();
        if (after is not [';', ..])
            return null;
        return (quote.Slice(1, length).ToString(), css.Length - after.Length + 1);
    }

    private void AddRule(string selectors, string body, string file)
    {
        try
        {
            List<Declaration> declarations = [];
            Dictionary<string, string>? variables = null;
            foreach (var line in DeclarationParser.Split(body, ';'))
            {
                var colon = line.IndexOf(':');
                if (colon < 0)
                    throw new FormatException($"\"{line}\" is not a declaration");
                var (name, text) = (line.AsSpan(0, colon).Trim().ToString(), line.AsSpan(colon + 1).Trim().ToString());
                if (name.StartsWith("--", StringComparison.Ordinal))
                    (variables ??= [])[name] = text;
                else
                    declarations.Add(Compile(new Declaration(file, selectors, name, text, null)));
            }

            // The rules of one list of selectors share their declarations, which nothing changes.
            Declaration[] shared = [.. declarations];
            foreach (var selector in selectors.Split(',').Select(text => new Selector(text)))
            {
                if (!_rulesByKey.TryGetValue(selector.Subject.Key, out var rules))
                    _rulesByKey[selector.Subject.Key] = rules = [];
                rules.Add(new StyleRule(selector, _ruleCount++, shared, variables ?? NoVariables));
            }
        }
        catch (FormatException exception)
        {
            throw new UIAssetException(file, $"{selectors}: {exception.Message}");
        }
    }

    private static Declaration Compile(Declaration declaration)
    {
        try
        {
            return declaration.Text.Contains("var(")
                ? declaration
                : declaration with
                {
                    Assignments = DeclarationParser.Parse(declaration.Name, declaration.Text),
                };
        }
        catch (FormatException exception)
        {
            throw declaration.Fault(exception);
        }
    }

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();
}
