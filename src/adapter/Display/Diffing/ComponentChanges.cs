using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;
using static Tavrel.Application.Display.RenderingModel.ComponentDiff.EDiff;

namespace Tavrel.Adapter.Display.Diffing;

/// <summary>Collects the component diffs of one rendering diff.</summary>
internal sealed class ComponentChanges(IReadOnlyList<EvaluatedComponent> components)
{
    private readonly Dictionary<int, ComponentSelection> _previousSelections = [];

    public List<ComponentDiff> Diffs { get; } = [];

    /// <summary>The atoms that appeared, vanished or look different, so that annotations on them need a new look.</summary>
    public List<ComponentSelection> ChangedAtoms { get; } = [];

    /// <summary>Components are matched by serial; across a change of scene none match.</summary>
    public static ComponentChanges Between(
        IReadOnlyList<EvaluatedComponent> old,
        IReadOnlyList<EvaluatedComponent> current,
        bool sceneChanged
    )
    {
        var changes = new ComponentChanges(current);
        foreach (var removed in old.Where(held => sceneChanged || current.All(component => component.Id != held.Id)))
            changes.Report(removed, RemovedFromEntries);

        foreach (var component in current)
        {
            if (!sceneChanged && old.FirstOrDefault(held => held.Id == component.Id) is { } previous)
            {
                changes.Compare(previous, component);
                continue;
            }

            changes.Diffs.Add(component.Diff(AddedToEntries));
            changes.Report(component, RenderingChanged);
        }

        return changes;
    }

    /// <summary>Redraws the components that name entries which show other coordinates, in those entries.</summary>
    public void RedrawIn(IReadOnlySet<EntrySerial> entries) =>
        Redraw(component => component.NamedEntries.Where(entries.Contains));

    /// <summary>Redraws, in each model that they touch, the components that have atoms in a moved entry.</summary>
    public void RedrawMoved(IReadOnlySet<EntrySerial> moved) =>
        Redraw(component =>
            component.Selection.Entries.Any(moved.Contains)
                ? component.Selection.Models.Select(model => model.EntrySerial)
                : []
        );

    /// <summary>Lines between entries are the only geometry that does not simply move along with its entry.</summary>
    public void RedrawInteractionsAcross(IReadOnlySet<EntrySerial> moved) =>
        Redraw(component =>
            component.Selection.Entries is { Length: > 1 } entries
            && entries.Any(moved.Contains)
            && component.Display.Visualizations.Any(visualization => visualization is Interaction { Visible: true })
                ? entries
                : []
        );

    /// <summary>Whether the component is drawn anew, which wipes its highlights.</summary>
    public bool IsRedrawn(EvaluatedComponent component) =>
        Diffs.Exists(diff =>
            diff.Id == component.Id && diff.Diff is AddedToEntries or RenderingChanged or HiddenChanged
        );

    /// <summary>Atoms that it has just lost count too: their highlights would otherwise stay in the air.</summary>
    public bool HoldsOrHeldAny(EvaluatedComponent component, IReadOnlySet<UniqueAtom> atoms) =>
        component.Selection.ContainsAny(atoms)
        || _previousSelections.GetValueOrDefault(component.Id)?.ContainsAny(atoms) == true;

    /// <summary>Has the highlights of the matching components painted again.</summary>
    public void Repaint(Func<EvaluatedComponent, bool> match) =>
        Diffs.AddRange([.. components.Where(match).Select(component => component.Diff(HighlightChanged))]);

    private void Compare(EvaluatedComponent previous, EvaluatedComponent component)
    {
        _previousSelections[component.Id] = previous.Selection;
        var (before, after) = (previous.Display, component.Display);
        if (
            !previous.Selection.IsSameAs(component.Selection)
            || !before.Visualizations.SequenceEqual(after.Visualizations)
        )
        {
            AddUnlessEmpty(component, AddedToEntries, component.Selection.Entries.Except(previous.Selection.Entries));
            Report(component, RenderingChanged);
            AddUnlessEmpty(
                component,
                RemovedFromEntries,
                previous.Selection.Entries.Except(component.Selection.Entries)
            );
        }

        if (before.Hidden != after.Hidden)
            Report(component, HiddenChanged);
        if (before.Name != after.Name)
            Diffs.Add(component.Diff(NameChanged));
    }

    private void Redraw(Func<EvaluatedComponent, IEnumerable<EntrySerial>> entriesOf)
    {
        foreach (var component in components)
        {
            if (!Diffs.Exists(diff => diff.Id == component.Id && diff.Diff == RenderingChanged))
                AddUnlessEmpty(component, RenderingChanged, entriesOf(component));
        }
    }

    private void Report(EvaluatedComponent component, ComponentDiff.EDiff kind)
    {
        Diffs.Add(component.Diff(kind));
        ChangedAtoms.Add(component.Selection);
    }

    private void AddUnlessEmpty(
        EvaluatedComponent component,
        ComponentDiff.EDiff kind,
        IEnumerable<EntrySerial> entries
    )
    {
        if (entries.ToArray() is [_, ..] some)
            Diffs.Add(component.Diff(kind, some));
    }
}
