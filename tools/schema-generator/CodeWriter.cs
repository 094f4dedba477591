/*
 * Collects generated C# in memory, with the nesting of Block calls setting the indentation of each
 * line. Emitters write in output order, and ToString returns the text so far.
 */
using System.Security;
using System.Text;

namespace Tavrel.SchemaGenerator;

/// <summary>Indented C# text.</summary>
internal sealed class CodeWriter
{
    private readonly StringBuilder _text = new();
    private int _depth;

    public void Line(string line) => _text.Append(' ', 4 * _depth).Append(line).Append('\n');

    public void Lines(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            Line(line);
    }

    /// <summary>
    /// The body must write through this same writer to be indented; the end line returns to the
    /// head's depth.
    /// </summary>
    public void Block(string head, Action body, string end = "}")
    {
        Line(head);
        Line("{");
        _depth++;
        body();
        _depth--;
        Line(end);
    }

    public void Summary(string? description)
    {
        if (description is not null)
            Line($"/// <summary>{SecurityElement.Escape(description).ReplaceLineEndings(" ")}</summary>");
    }

    /// <summary>
    /// Backslashes are doubled first; later, those added for quotes and line ends would be doubled
    /// too.
    /// </summary>
    public static string Literal(string text) =>
        '"' + text.Replace(@"\", @"\\").Replace("\"", "\\\"").Replace("\r", @"\r").Replace("\n", @"\n") + '"';

    public static string Capitalised(string name) => char.ToUpperInvariant(name[0]) + name[1..];

    public override string ToString() => _text.ToString();
}
