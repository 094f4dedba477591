using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tavrel.Engine.UI;

/// <summary>
/// The style variables that an element sees. Elements that see the same ones share a scope, and with it the
/// declarations already resolved: in every panel, since the sheets that a scope is made of never change. Any thread.
/// </summary>
internal sealed partial class VariableScope
{
    private const int MaxNesting = 16;

    private readonly VariableScope? _parent;
    private readonly Dictionary<string, string> _variables;

    // Keyed by the rules' own variables and declarations, so that what a sheet no longer in use made goes with it.
    private readonly ConditionalWeakTable<Dictionary<string, string>, VariableScope> _children = [];
    private readonly ConditionalWeakTable<Declaration, Resolution> _resolved = [];

    private VariableScope(VariableScope? parent, Dictionary<string, string> variables) =>
        (_parent, _variables) = (parent, variables);

    /// <summary>What an element sees before any rule has given it a variable.</summary>
    public static VariableScope Root { get; } = new(null, []);

    public VariableScope With(Dictionary<string, string> more) =>
        more.Count == 0 ? this : _children.GetValue(more, variables => new VariableScope(this, variables));

    /// <summary>What a declaration sets here. One that makes no sense sets nothing, and says why.</summary>
    public Assignment[] Resolve(Declaration declaration, out UIAssetException? fault)
    {
        var resolution = _resolved.GetOrAdd(declaration, Resolution.Of, this);
        fault = resolution.Fault;
        return resolution.Assignments;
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

    private string? Find(string name) => _variables.GetValueOrDefault(name) ?? _parent?.Find(name);

    [GeneratedRegex(@"var\(\s*(?<name>--[\w-]+)\s*(?:,\s*(?<fallback>(?:[^()]|\([^()]*\))+))?\)")]
    private static partial Regex Reference();

    private sealed record Resolution(Assignment[] Assignments, UIAssetException? Fault)
    {
        public static Resolution Of(Declaration declaration, VariableScope scope)
        {
            try
            {
                return new(DeclarationParser.Parse(declaration.Name, scope.Substitute(declaration.Text, 0)), null);
            }
            catch (FormatException exception)
            {
                return new([], declaration.Fault(exception));
            }
        }
    }
}
