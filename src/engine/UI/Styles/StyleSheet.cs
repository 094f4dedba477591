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

    private void Read(string css, string file)
    {
        css = Comment().Replace(css, " ").TrimEnd();
        for (var position = 0; position < css.Length; )
        {
            var statement = Statement().Match(css, position);
            if (!statement.Success)
                throw new UIAssetException(
                    file,
                    $"\"{css[position..].TrimStart().Split('\n')[0]}\" is not a complete rule"
                );
            if (statement.Groups["import"] is { Success: true, Value: var import })
                Read(UIAssets.ReadText(import), import);
            else
                AddRule(statement.Groups["selectors"].Value.Trim(), statement.Groups["body"].Value, file);
            position += statement.Length;
        }
    }

    private void AddRule(string selectors, string body, string file)
    {
        try
        {
            List<Declaration> declarations = [];
            Dictionary<string, string> variables = [];
            foreach (var line in DeclarationParser.Split(body, ';'))
            {
                if (line.Split(':', 2, StringSplitOptions.TrimEntries) is not [var name, var text])
                    throw new FormatException($"\"{line}\" is not a declaration");
                if (name.StartsWith("--", StringComparison.Ordinal))
                    variables[name] = text;
                else
                    declarations.Add(Compile(new Declaration(file, selectors, name, text, null)));
            }

            foreach (var selector in selectors.Split(',').Select(text => new Selector(text)))
            {
                _rulesByKey.TryAdd(selector.Subject.Key, []);
                _rulesByKey[selector.Subject.Key]
                    .Add(new StyleRule(selector, _ruleCount++, [.. declarations], variables));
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

    [GeneratedRegex("""\G\s*(?:@import\s+"(?<import>[^"]+)"\s*;|(?<selectors>[^{};]+)\{(?<body>[^{}]*)\})""")]
    private static partial Regex Statement();
}
