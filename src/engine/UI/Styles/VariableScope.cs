using System.Text.RegularExpressions;

namespace Tavrel.Engine.UI;

/// <summary>
/// The style variables that an element sees. Elements that see the same ones share a scope, and with it the
/// declarations already resolved.
/// </summary>
internal sealed partial class VariableScope(VariableScope? parent, Dictionary<string, string> variables)
{
    private const int MaxNesting = 16;

    private readonly Dictionary<Dictionary<string, string>, VariableScope> _children = [];
    private readonly Dictionary<Declaration, Assignment[]> _resolved = new(ReferenceEqualityComparer.Instance);

    public VariableScope With(Dictionary<string, string> more)
    {
        if (more.Count == 0)
            return this;
        if (!_children.TryGetValue(more, out var child))
            _children[more] = child = new VariableScope(this, more);
        return child;
    }

    /// <summary>What a declaration sets here. One that makes no sense is reported once and sets nothing.</summary>
    public Assignment[] Resolve(Declaration declaration, Panel panel)
    {
        if (_resolved.TryGetValue(declaration, out var assignments))
            return assignments;
        try
        {
            return _resolved[declaration] = DeclarationParser.Parse(declaration.Name, Substitute(declaration.Text, 0));
        }
        catch (FormatException exception)
        {
            _resolved[declaration] = [];
            panel.Report(declaration.Fault(exception));
            return [];
        }
    }

    private string Substitute(string text, int depth) =>
        depth > MaxNesting
            ? throw new FormatException("a variable refers to itself")
            : Reference().Replace(text, match => Substitute(ValueOf(match), depth + 1));

    private string ValueOf(Match reference)
    {
        var name = reference.Groups["name"].Value;
        return Find(name)
            ?? (
                reference.Groups["fallback"] is { Success: true } fallback
                    ? fallback.Value
                    : throw new FormatException($"the variable {name} is not defined")
            );
    }

    private string? Find(string name) => variables.GetValueOrDefault(name) ?? parent?.Find(name);

    [GeneratedRegex(@"var\(\s*(?<name>--[\w-]+)\s*(?:,\s*(?<fallback>(?:[^()]|\([^()]*\))+))?\)")]
    private static partial Regex Reference();
}
