using Tavrel.Application.Display;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display.Diffing;

/// <summary>A component of the displayed scene and the atoms that it selects.</summary>
/// <param name="NamedEntries">The entries that its filter names. With none, the filter may reach every entry.</param>
internal sealed record EvaluatedComponent(
    ComponentDisplayModel Display,
    IReadOnlyList<EntrySerial> NamedEntries,
    ComponentSelection Selection
)
{
    public int Id => Display.Id;

    public bool MayDependOn(IReadOnlySet<EntrySerial> entries) =>
        NamedEntries.Count == 0 || NamedEntries.Any(entries.Contains);

    /// <param name="entries">Null for all entries that its atoms lie in.</param>
    public ComponentDiff Diff(ComponentDiff.EDiff kind, EntrySerial[]? entries = null)
    {
        var carriesAtoms =
            kind
            is ComponentDiff.EDiff.RenderingChanged
                or ComponentDiff.EDiff.HiddenChanged
                or ComponentDiff.EDiff.HighlightChanged;
        return new(
            kind,
            Id,
            Display.Name,
            Display.Visualizations,
            Display.Hidden,
            entries ?? Selection.Entries,
            carriesAtoms ? Selection.Atoms : null
        );
    }
}
