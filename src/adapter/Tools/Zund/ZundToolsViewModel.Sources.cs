/*
 * Turns the components menu's render data into the tree of structures on offer, and defines the
 * options that the tool list is filtered by. BuildSourceTree takes its components from
 * EntryComponents and CrossEntryComponents, which drop repeated ids, and then applies the polymer
 * filter. The methods here are static and read none of the view model's state, so they take no
 * lock.
 */
using Tavrel.Adapter.Display;

namespace Tavrel.Adapter.Tools.Zund;

// The structures that a file or SMILES argument can be filled from, as the components menu shows them.
public sealed partial class ZundToolsViewModel
{
    /// <summary>
    /// Options compare by value, and Category by exact case, although ApplyFilters matches a tool's
    /// category whatever its case.
    /// </summary>
    public sealed record FilterOption(FilterOption.Kind Type, string? Category)
    {
        public enum Kind
        {
            All = 0,
            Pinned = 1,
            Disabled = 2,
            Category = 3,
        }

        public static FilterOption All { get; } = new(Kind.All, null);
        public static FilterOption Pinned { get; } = new(Kind.Pinned, null);
        public static FilterOption Disabled { get; } = new(Kind.Disabled, null);

        public static FilterOption ForCategory(string category) => new(Kind.Category, category);
    }

    /// <summary>
    /// The lists compare by reference, so two trees built from the same data are not equal.
    /// </summary>
    public sealed record SourceTree(
        IReadOnlyList<EntrySource> Entries,
        IReadOnlyList<ComponentSource> CrossEntryComponents
    )
    {
        public bool IsEmpty => Entries.Count == 0 && CrossEntryComponents.Count == 0;
    }

    public sealed record EntrySource(
        string Name,
        int EntrySerial,
        bool AllowWholeEntry,
        IReadOnlyList<ComponentSource> Components
    );

    public sealed record ComponentSource(int Id, string Name);

    public static SourceTree BuildSourceTree(ComponentsMenuRenderData? data, PolymerFilter filter)
    {
        var entries = new List<EntrySource>();
        // Null data runs through no entries and no categories, which gives an empty tree rather
        // than a failure.
        foreach (var entry in data?.Entries ?? [])
        {
            var allowWhole = Admits(filter, entry.ContainsPolymer);
            var components = EntryComponents(entry)
                .Where(component => Offers(filter, component))
                .Select(component => new ComponentSource(component.Id, component.Name))
                .ToList();
            // An entry that is refused as a whole stays as the parent of what is offered: under
            // NonPolymersOnly, a protein with a ligand is listed with AllowWholeEntry false and
            // the ligand alone.
            if (allowWhole || components.Count > 0)
                entries.Add(new EntrySource(entry.Name, entry.EntrySerial.Value, allowWhole, components));
        }

        var crossEntry = CrossEntryComponents(data)
            .Where(component => Offers(filter, component))
            .Select(component => new ComponentSource(component.Id, component.Name))
            .ToList();
        return new SourceTree(entries, crossEntry);
    }

    /// <summary>
    /// What the filter admits; but the small molecules are offered for their SMILES, and a component of water alone
    /// holds none that anyone asks for so.
    /// </summary>
    private static bool Offers(PolymerFilter filter, ComponentItemRenderData component) =>
        Admits(filter, component.HasPolymer) && !(filter == PolymerFilter.NonPolymersOnly && component.OnlySolvent);

    public static bool Admits(PolymerFilter filter, bool hasPolymer) =>
        filter switch
        {
            PolymerFilter.NonPolymersOnly => !hasPolymer,
            PolymerFilter.PolymersOnly => hasPolymer,
            _ => true,
        };

    /// <summary>The entry's own components, then the members of its groups, each once.</summary>
    public static IEnumerable<ComponentItemRenderData> EntryComponents(EntryComponentsRenderData entry)
    {
        // Made anew for each enumeration, as the iterator runs lazily. Components 1, 2 and group
        // members 2, 3 give 1, 2, 3.
        var seen = new HashSet<int>();
        foreach (var component in entry.Components.Concat(entry.ComponentGroups.SelectMany(group => group.Members)))
            if (seen.Add(component.Id))
                yield return component;
    }

    public static List<ComponentItemRenderData> CrossEntryComponents(ComponentsMenuRenderData? data)
    {
        var seen = new HashSet<int>();
        // Collected at once because the query shares one set: a second pass over a lazy query
        // would find every id already seen and give nothing.
        return
        [
            .. (data?.ComponentCategories ?? [])
                .SelectMany(category => category.Members)
                .Where(component => seen.Add(component.Id)),
        ];
    }
}
