/*
 * Builds the menu's tree of entries, kinds and rows. BuildAllGroups indexes the pins by atom pair,
 * collects the drawn interactions, adds the pins that no drawn line has covered, and then turns
 * the collected keys into labelled rows. InteractionPairKey joins a line to its pin, since both
 * are reduced to the same sorted sides. RebuildGroups calls the build under its lock, because it
 * reads annotations, visible atoms and entry names that other threads replace, and has just
 * renewed the bag that takes the new subscriptions.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.Adapter.Interactions;

// The entry, kind and item groups of the menu.
public sealed partial class InteractionMenuViewModel
{
    /// <summary>
    /// Made anew by each rebuild, so the expanded state outlives it only through the dictionary
    /// that BuildAllGroups connects to IsExpanded.
    /// </summary>
    public sealed class InteractionEntryGroup(EntrySerial entrySerial, string entryName)
    {
        public EntrySerial EntrySerial { get; } = entrySerial;
        public string EntryName { get; } = entryName;
        public ReactiveProperty<bool> IsExpanded { get; } = new(true);
        public List<InteractionTypeGroup> TypeGroups { get; } = [];
    }

    /// <summary>
    /// The label, together with the entry, is also the key under which the expanded state is
    /// remembered.
    /// </summary>
    public sealed class InteractionTypeGroup(EInteractionType interactionType, string typeLabel)
    {
        public EInteractionType InteractionType { get; } = interactionType;
        public string TypeLabel { get; } = typeLabel;
        public ReactiveProperty<bool> IsExpanded { get; } = new(true);
        public List<InteractionListItem> Items { get; } = [];
    }

    /// <param name="Label">Rich text.</param>
    /// <param name="EntrySerial">The entry that draws it; 0 for an interaction that is only pinned.</param>
    public sealed record InteractionListItem(
        string Label,
        InteractionPairKey Key,
        AnnotationDisplayModel? PinnedAnnotation,
        EInteractionType InteractionType,
        EntrySerial EntrySerial,
        int ComponentId
    )
    {
        public bool IsPinned => PinnedAnnotation is not null;
        /// <summary>
        /// Keeps the key's order of sides, so a key built again from these groups equals this one.
        /// </summary>
        public UniqueAtom[][] AtomGroups => [Key.Atoms1, Key.Atoms2];
    }

    /// <summary>An interaction by its two sides, in order; each side is sorted by entry, model and atom.</summary>
    public readonly struct InteractionPairKey : IEquatable<InteractionPairKey>
    {
        /// <summary>
        /// Sides [12, 7] and [30] within one entry and model give Atoms1 = [7, 12] and Atoms2 =
        /// [30]. Listing the first side as [7, 12] gives an equal key; swapping the sides gives a
        /// different one.
        /// </summary>
        public InteractionPairKey(IEnumerable<UniqueAtom> side1, IEnumerable<UniqueAtom> side2)
        {
            Atoms1 = Sorted(side1);
            Atoms2 = Sorted(side2);
        }

        public UniqueAtom[] Atoms1 { get; }
        public UniqueAtom[] Atoms2 { get; }
        public IEnumerable<UniqueAtom> Atoms => Atoms1.Concat(Atoms2);

        public static bool operator ==(InteractionPairKey left, InteractionPairKey right) => left.Equals(right);

        public static bool operator !=(InteractionPairKey left, InteractionPairKey right) => !left.Equals(right);

        /// <summary>
        /// Compares position by position, which is only meaningful because the constructor has
        /// sorted both sides.
        /// </summary>
        public bool Equals(InteractionPairKey other) =>
            Atoms1.AsSpan().SequenceEqual(other.Atoms1) && Atoms2.AsSpan().SequenceEqual(other.Atoms2);

        public override bool Equals(object? obj) => obj is InteractionPairKey other && Equals(other);

        /// <summary>
        /// Hashes both sides as one run, so [1] with [2, 3] collides with [1, 2] with [3]; Equals
        /// tells them apart.
        /// </summary>
        public override int GetHashCode() => Atoms.Aggregate(0, (hash, atom) => HashCode.Combine(hash, atom));

        /// <summary>
        /// The first atom of a side is therefore the one with the lowest entry, model and atom
        /// serial; grouping by entry and sorting by residue both rely on it.
        /// </summary>
        private static UniqueAtom[] Sorted(IEnumerable<UniqueAtom> atoms) =>
            [
                .. atoms
                    .OrderBy(atom => atom.EntrySerial.Value)
                    .ThenBy(atom => atom.ModelSerial.Value)
                    .ThenBy(atom => atom.AtomSerial.Value),
            ];
    }

    /// <summary>Drawn and pinned interactions by entry, then kind; only the items are sorted, by residue.</summary>
    public List<InteractionEntryGroup> BuildAllGroups(bool pinnedOnly, bool visibleOnly)
    {
        // Ordered, so pins without a drawn line are listed in the order of the annotations.
        var pinned = new OrderedDictionary<InteractionPairKey, AnnotationDisplayModel>();
        foreach (var annotation in _annotations)
        {
            // Only anchors with at least two atom groups go on, which is what makes the later cast
            // to AtomGroupsAnchor hold.
            if (annotation.Anchor is not AtomGroupsAnchor { Groups: [var group1, var group2, ..] })
                continue;
            var key = new InteractionPairKey(AtomsOf(group1), AtomsOf(group2));
            if (visibleOnly && (annotation.Hidden || !key.Atoms.All(IsVisible)))
                continue;
            // When two annotations pin the same pair, the later one replaces the earlier but keeps
            // its place in the order.
            pinned[key] = annotation;
        }

        var byEntry =
            new OrderedDictionary<
                EntrySerial,
                OrderedDictionary<string, (EInteractionType, List<InteractionPairKey>)>
            >();
        // A pair may be drawn as two kinds, such as a hydrogen bond between chains, and is listed under each; a pin is
        // listed on its own only where no line of its entry shows its pair.
        var listed = new HashSet<(EntrySerial, EInteractionType, InteractionPairKey)>();
        // Leaves the kind out: a pair drawn as two kinds adds two items to the set above and one
        // here.
        var listedInEntry = new HashSet<(EntrySerial, InteractionPairKey)>();
        var origin = new Dictionary<InteractionPairKey, (EntrySerial, int)>();
        if (!pinnedOnly)
            foreach (var info in _rendering.GetInteractionInfos())
            {
                if (info.AtomGroups is not [var side1, var side2, ..] || (visibleOnly && !info.Visible))
                    continue;
                var key = new InteractionPairKey(side1, side2);
                // Without an atom on the first side there is no entry to list the line under.
                if (key.Atoms1.Length == 0)
                    continue;
                // The group follows the first atom, while the owner kept below is the entry that
                // draws the line. The two may differ for an interaction between entries.
                var entry = key.Atoms1[0].EntrySerial;
                var keys = KeysOf(byEntry, entry, info.InteractionType);
                if (listed.Add((entry, info.InteractionType, key)))
                    keys.Add(key);
                listedInEntry.Add((entry, key));
                origin[key] = (info.OwnerEntrySerial, info.ComponentId);
            }

        foreach (var (key, annotation) in pinned)
        {
            var anchor = (AtomGroupsAnchor)annotation.Anchor;
            var entry = anchor.Groups[0].EntrySerials[0];
            // Add returns false when a drawn line already listed the pair, and the pin then shows
            // on that row. On the pinned tab no lines were collected, so each pin gets its own
            // row.
            if (listedInEntry.Add((entry, key)))
                KeysOf(byEntry, entry, annotation.InteractionType).Add(key);
        }

        var result = new List<InteractionEntryGroup>();
        foreach (var (entry, labels) in byEntry)
        {
            var group = new InteractionEntryGroup(entry, GetEntryName(entry));
            // Must come before the subscription, which fires at once with the current value:
            // subscribing first would store the initial true over a remembered false and reopen a
            // collapsed entry.
            group.IsExpanded.Value = _entryExpanded.GetValueOrDefault(entry, true);
            group.IsExpanded.Subscribe(expanded => _entryExpanded[entry] = expanded).AddTo(_groupDisposable);
            foreach (var (label, (type, keys)) in labels)
            {
                var colour = InteractionColorLabel(type);
                var typeGroup = new InteractionTypeGroup(type, label);
                // Set before subscribing for the same reason. The key includes the entry, so
                // collapsing a kind under one entry leaves it open under others.
                typeGroup.IsExpanded.Value = _typeExpanded.GetValueOrDefault((entry, label), true);
                typeGroup
                    .IsExpanded.Subscribe(expanded => _typeExpanded[(entry, label)] = expanded)
                    .AddTo(_groupDisposable);
                // The sort is stable, so equal residues keep the order in which their keys came.
                foreach (var key in keys.OrderBy(key => key.Atoms1.Length > 0 ? GetResidueSerial(key.Atoms1[0]) : -1))
                {
                    // A pin's own line colour takes precedence over the colour of its kind.
                    var annotation = pinned.GetValueOrDefault(key);
                    var dash = annotation is not null ? annotation.LineColor.ToRichText() : colour;
                    var text = BuildAtomPairLabel(key, dash);
                    // Italics tell pins from drawn lines, which is pointless on the pinned tab
                    // where each row is a pin.
                    if (annotation is not null && !pinnedOnly)
                        text = "<i>" + text + "</i>";
                    // A key with no drawn line falls back to serial 0 and component 0. Hovering
                    // such a row does not need them, as it is lit by its pin.
                    var (owner, component) = origin.GetValueOrDefault(key);
                    typeGroup.Items.Add(new InteractionListItem(text, key, annotation, type, owner, component));
                }

                group.TypeGroups.Add(typeGroup);
            }

            result.Add(group);
        }

        return result;
    }

    /// <summary>
    /// The anchor holds parallel arrays, read by index. Model serials are optional, and -1 fills in
    /// for each atom when they are absent.
    /// </summary>
    private static IEnumerable<UniqueAtom> AtomsOf(AtomsAnchor group) =>
        Enumerable
            .Range(0, group.Count)
            .Select(i => new UniqueAtom(
                group.EntrySerials[i],
                group.ModelSerials is { } models ? models[i] : new(-1),
                group.AtomSerials[i]
            ));

    /// <summary>
    /// Returns the stored list itself, so what the caller adds lands in the tree. Entries and kinds
    /// appear in the order of their first request.
    /// </summary>
    private static List<InteractionPairKey> KeysOf(
        OrderedDictionary<EntrySerial, OrderedDictionary<string, (EInteractionType, List<InteractionPairKey>)>> byEntry,
        EntrySerial entry,
        EInteractionType type
    )
    {
        // Levels are created on demand, and each creation is followed by a key, so no empty group
        // reaches the menu.
        if (!byEntry.TryGetValue(entry, out var labels))
            byEntry[entry] = labels = [];
        var label = InteractionTypeLabel(type);
        if (!labels.TryGetValue(label, out var held))
            labels[label] = held = (type, []);
        return held.Item2;
    }

    /// <summary>
    /// One set holding the atom is enough, so the atoms of a pair may be visible through different
    /// sets.
    /// </summary>
    private bool IsVisible(UniqueAtom atom) =>
        _visibleAtoms.Values.Any(set => set.Contains(atom.EntrySerial, atom.ModelSerial, atom.AtomSerial));
}
