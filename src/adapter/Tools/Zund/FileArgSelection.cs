using System.Text;
using Tavrel.Application.IO;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Tools.Zund;

public enum FileSourceKind
{
    Entry = 0,
    Component = 1,
    Selection = 2,
}

/// <summary>
/// One structure chosen for a file argument, exported afresh at every run. Two choices are the same only when they are
/// the same object, which is how a chip finds its own.
/// </summary>
public sealed class FileArgSelection(
    FileSourceKind source,
    ExportFormat format,
    string displayName,
    int? entrySerial,
    int? componentSerial,
    IReadOnlyCollection<UniqueAtom>? atoms
)
{
    private const string FallbackStem = "structure";

    public FileSourceKind Source { get; } = source;
    public ExportFormat Format { get; } = format;
    public string DisplayName { get; } = displayName;
    public int? EntrySerial { get; } = entrySerial;
    public int? ComponentSerial { get; } = componentSerial;
    public IReadOnlyCollection<UniqueAtom>? Atoms { get; } = atoms;

    public string FileName =>
        Sanitize(Source == FileSourceKind.Selection ? "selection" : DisplayName) + "." + Format.ToExtension();

    /// <summary>Letters, digits and hyphens stay; each run of anything else between them becomes one "_".</summary>
    public static string Sanitize(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return FallbackStem;
        var text = new StringBuilder(name.Length);
        var isPendingGap = false;
        foreach (var character in name)
        {
            if (char.IsLetterOrDigit(character) || character == '-')
            {
                if (isPendingGap && text.Length > 0)
                    text.Append('_');
                text.Append(character);
                isPendingGap = false;
            }
            else
                isPendingGap = true;
        }

        return text.Length > 0 ? text.ToString() : FallbackStem;
    }
}
