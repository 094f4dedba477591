/*
 * Holds what the ligand builder can place and turns it into the lists that its menu draws. Six
 * JSON resources are read into categories, if wished ahead of time on the thread pool, and each
 * item becomes a fragment of atoms, bonds and coordinates. Choices arrive as indexes: category 0
 * is the recent list, and category n is element n - 1 of the loaded array. A choice writes a
 * reactive property, and the observable built in the constructor combines these and derives which
 * entries are marked. The categories must be loaded before one above 0 is chosen.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tavrel.Adapter.Tools.LigandEditing.Geometry;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Adapter.Tools;

// The palette of builder items, the recent ones, and the records that the builder's menu draws.
public sealed partial class LigandBuilderViewModel
{
    public const int MaxRecentCount = 15;
    public const string RecentCategory = "Recent";

    /// <summary>
    /// The order fixes the category indexes: Atoms is 1 and Functional Groups is 6. The atoms are
    /// not sorted and keep the order of their resource.
    /// </summary>
    private static readonly (string Resource, string Category, bool Sorted)[] Resources =
    [
        ("BuilderItems_Atoms", "Atoms", false),
        ("BuilderItems_Rings", "Rings", true),
        ("BuilderItems_RGroups", "R Groups", true),
        ("BuilderItems_AminoAcids", "Amino Acids", true),
        ("BuilderItems_BioMolecules", "BioMolecules", true),
        ("BuilderItems_FunctionalGroups", "Functional Groups", true),
    ];

    private readonly IResourceText? _resources;
    private Task<MenuCategory[]>? _readAhead;
    private readonly ReactiveProperty<MenuCategory[]> _builderItems =
        new SynchronizedReactiveProperty<MenuCategory[]>([]);

    // Changed in place on the main thread; a change alone emits nothing.
    private readonly LinkedList<MenuItem> _recent = [];
    private readonly ReactiveProperty<int> _selectedBuilderItemsCategory = new SynchronizedReactiveProperty<int>(0);
    /// <summary>
    /// The menu shows the modes in this order and GetMode takes an index into it, so both must use
    /// the one array. Mode.None has no entry.
    /// </summary>
    private readonly MenuModeItem[] _modes =
    [
        new(Mode.Build, "Build", "plus"),
        new(Mode.Replace, "Replace", "replace"),
        new(Mode.Bond, "Bond", "line"),
        new(Mode.Delete, "Delete", "trash"),
    ];
    private readonly GeometryName[] _geometries =
    [
        GeometryName.Linear,
        GeometryName.Trigonal,
        GeometryName.Tetrahedral,
    ];

    public LigandBuilderViewModel(IResourceText? resources = null)
    {
        _resources = resources;
        var items = _builderItems
            .CombineLatest(
                _selectedBuilderItemsCategory,
                FragmentToBuild,
                (categories, chosen, fragment) => (categories, chosen, fragment)
            )
            .Select(state => ItemsOf(state.categories, state.chosen, state.fragment));
        // A change of mode or geometry alone does not run ItemsOf again: the two lists are
        // replaced on the same MenuRenderData object, which is emitted once more. Subscribers
        // therefore cannot tell a change by comparing references.
        MenuRenderDataObservable = items.CombineLatest(
            CurrentMode,
            GeometryToBuild,
            (menu, mode, geometry) =>
            {
                // FindIndex gives -1 for a value that is not in the list, such as Mode.None, and
                // since no index equals -1, nothing is marked.
                var selectedMode = Array.FindIndex(_modes, each => each.Mode == mode);
                var selectedGeometry = Array.FindIndex(_geometries, each => each.Value == geometry.Value);
                menu.Modes = [.. _modes.Select((each, index) => (each.Name, each.Icon, index == selectedMode))];
                menu.Geometries = [.. _geometries.Select((each, index) => (each.Value, index == selectedGeometry))];
                return menu;
            }
        );
    }

    /// <summary>One entry of a palette category.</summary>
    public sealed class MenuItem
    {
        public required string BuildItemName { get; set; }
        public required string ImageSource { get; set; }

        /// <summary>A single atom, drawn in the atoms' style.</summary>
        public bool IsAtom { get; set; }
        public Fragment Fragment { get; set; }
    }

    public sealed record MenuCategory(string Name, MenuItem[] Items);

    public sealed record MenuModeItem(Mode Mode, string Name, string Icon);

    /// <summary>Everything the builder's menu draws its lists from.</summary>
    public sealed class MenuRenderData
    {
        public (MenuItem Item, bool Selected)[] Items { get; set; } = [];
        public (string Name, bool Selected)[] Categories { get; set; } = [];
        public (string Name, string Icon, bool Selected)[] Modes { get; set; } = [];
        public (string Name, bool Selected)[] Geometries { get; set; } = [];
    }

    /// <summary>One item of a builder-item resource. Coordinates are in Ångström, in the item's own frame.</summary>
    public sealed record BuilderItemJson(
        string BuildItemName,
        string ImageSource,
        string[] AtomicSymbols,
        int[]? FormalCharges,
        BuilderItemJson.Coord[] Coordinates,
        BuilderItemJson.Bond[]? Bonds
    )
    {
        public sealed record Coord(float X, float Y, float Z);

        public sealed record Bond(int Atom1, int Atom2, int BondType, bool Aromatic);

        /// <exception cref="InvalidDataException">The charges do not match the atoms, or a symbol is no element.</exception>
        /// <exception cref="OverflowException">A charge above 127.</exception>
        /// <exception cref="ArgumentOutOfRangeException">A bond order other than 1, 2 or 3.</exception>
        public MenuItem ToMenuItem()
        {
            var n = AtomicSymbols.Length;
            // Checked before the arrays are built, since charges are matched to atoms by index
            // alone; null passes and means that none are given.
            if (FormalCharges is { } given && given.Length != n)
                throw new InvalidDataException(
                    $"{BuildItemName}: Builder Items Formal Charges Length must be the same as Atomic Symbols Length"
                );

            var elements = Array.ConvertAll(
                AtomicSymbols,
                symbol =>
                    AtomicNumber.Parse(symbol).TryGetValue(out var element, out _)
                        ? element
                        : throw new InvalidDataException("Invalid atomic symbol " + symbol)
            );
            // The checked cast makes a charge outside -128 to 127 throw: 128 would otherwise wrap
            // round to -128. Without given charges, each atom has the default Option.
            var charges = FormalCharges is { } values
                ? Array.ConvertAll(values, value => Option<FormalCharge>.Some(new FormalCharge(checked((sbyte)value))))
                : new Option<FormalCharge>[n];
            // A fragment is one hetero residue, LIG 1 in chain X, with atoms numbered from 1:
            // three symbols get the serials 1, 2 and 3.
            var data = new ModelData(
                Enumerable.Repeat(new AtomName(""), n).ToArray(),
                [.. Enumerable.Range(1, n).Select(serial => new AtomSerial(serial))],
                Enumerable.Repeat(AltLoc.Empty, n).ToArray(),
                Enumerable.Repeat(new ResidueName("LIG"), n).ToArray(),
                Enumerable.Repeat(new ResidueSerial(1), n).ToArray(),
                Enumerable.Repeat(InsertionCode.Empty, n).ToArray(),
                elements,
                Enumerable.Repeat(Occupancy.Empty, n).ToArray(),
                Enumerable.Repeat(BFactor.Empty, n).ToArray(),
                Enumerable.Repeat(GroupPdb.Het, n).ToArray(),
                Enumerable.Repeat(new ChainName("X"), n).ToArray(),
                charges
            );
            // The order is tested before the cast because casting an int to an enum accepts any
            // number. Null bonds count as none, which suits a single atom.
            var bonds = Array.ConvertAll(
                Bonds ?? [],
                bond =>
                    bond.BondType is >= 1 and <= 3
                        ? new CovalentBond(bond.Atom1, bond.Atom2, (BondType)bond.BondType, bond.Aromatic)
                        : throw new ArgumentOutOfRangeException(nameof(Bonds))
            );
            return new MenuItem
            {
                BuildItemName = BuildItemName,
                ImageSource = ImageSource,
                IsAtom = n == 1,
                Fragment = new Fragment(
                    data,
                    bonds,
                    Array.ConvertAll(Coordinates, point => new Coordinate(point.X, point.Y, point.Z))
                ),
            };
        }
    }

    /// <summary>
    /// Starts with a lone carbon so that there is a fragment to build, and a value for the menu to
    /// combine, before any palette is read.
    /// </summary>
    public ReactiveProperty<Fragment> FragmentToBuild { get; } =
        new SynchronizedReactiveProperty<Fragment>(SingleCarbon());
    public ReactiveProperty<GeometryName> GeometryToBuild { get; } =
        new SynchronizedReactiveProperty<GeometryName>(GeometryName.Tetrahedral);

    /// <summary>The tool's mode, as the builder's menu shows it.</summary>
    public ReactiveProperty<Mode> CurrentMode { get; } = new SynchronizedReactiveProperty<Mode>(Mode.None);

    public Observable<MenuRenderData> MenuRenderDataObservable { get; }

    /// <summary>The palette's categories, once read.</summary>
    public ReadOnlyReactiveProperty<MenuCategory[]> BuilderItems => _builderItems;

    public IReadOnlyCollection<MenuItem> Recent => _recent;

    /// <summary>Reads the six palettes and opens the first; a fault in any keeps what was there.</summary>
    public async Task GenerateBuildItems()
    {
        if (_resources is null)
            throw new InvalidOperationException("There are no builder-item resources");

        // Takes the read started ahead and clears the field in one step, so it is used once; a
        // later call reads the resources afresh, also after a failed read. An exception surfaces
        // at this await, before either property is written.
        var categories = await (Interlocked.Exchange(ref _readAhead, null) ?? ReadBuildItems(_resources));
        // Order matters: with the category set to 1 first, a subscribed menu would have ItemsOf
        // index an array that is still empty on the first load.
        _builderItems.Value = categories;
        _selectedBuilderItemsCategory.Value = 1;
    }

    /// <summary>
    /// Starts reading the palettes on the thread pool, for the next <see cref="GenerateBuildItems"/> to take: a start
    /// reads them beside the menus instead of on the main thread between them.
    /// </summary>
    public void ReadBuildItemsAhead()
    {
        if (_resources is { } resources)
            _readAhead ??= Task.Run(() => ReadBuildItems(resources));
    }

    /// <summary>
    /// Reads the resources one after another and returns only when all are converted, so one that
    /// is missing or malformed fails the whole read and no partial palette appears.
    /// </summary>
    private static async Task<MenuCategory[]> ReadBuildItems(IResourceText resources)
    {
        List<MenuCategory> categories = [];
        foreach (var (resource, category, sorted) in Resources)
        {
            var text =
                await resources.LoadText(resource)
                ?? throw new FileNotFoundException($"There is no builder-item resource {resource}");
            // A resource holding the JSON literal null gives an empty category rather than none,
            // so the categories after it keep their indexes.
            var items = JsonSerializer.Deserialize(text, BuilderItemsJson.Default.BuilderItemJsonArray) ?? [];
            var ordered = sorted
                ? items.OrderBy(item => item.BuildItemName, StringComparer.OrdinalIgnoreCase)
                : items.AsEnumerable();
            categories.Add(new(category, [.. ordered.Select(item => item.ToMenuItem())]));
        }

        return [.. categories];
    }

    /// <param name="i">0 is the recent items.</param>
    public void SelectFilter(int i) => _selectedBuilderItemsCategory.Value = i;

    /// <summary>Holds the item; one chosen from a category also becomes the most recent.</summary>
    public void SelectItem(int i)
    {
        var category = _selectedBuilderItemsCategory.Value;
        if (category == 0)
        {
            FragmentToBuild.Value = _recent.ElementAt(i).Fragment;
            return;
        }

        var item = _builderItems.Value[category - 1].Items[i];
        FragmentToBuild.Value = item.Fragment;
        // Removal by reference comes first so that an item is held once: with A, B, C in the list,
        // choosing C gives C, A, B.
        _recent.Remove(item);
        _recent.AddFirst(item);
        // A new item on a full list makes 16 entries, and the one chosen longest ago is dropped to
        // return to 15.
        while (_recent.Count > MaxRecentCount)
            _recent.RemoveLast();
    }

    public void SelectGeometry(int i) => GeometryToBuild.Value = _geometries[i];

    public Mode GetMode(int i) => _modes[i].Mode;

    private MenuRenderData ItemsOf(MenuCategory[] categories, int chosen, Fragment fragment)
    {
        // Copies the recent list, because it changes in place and a menu already emitted must keep
        // its own entries. For chosen 2 the items come from categories[1].
        MenuItem[] items = chosen == 0 ? [.. _recent] : categories[chosen - 1].Items;
        // Marks by the fragment, not by the index clicked, so the item in hand is still marked
        // when its category is opened again; of several equal fragments only the first is.
        var selected = Array.FindIndex(items, item => item.Fragment.Equals(fragment));
        return new MenuRenderData
        {
            Items = [.. items.Select((item, index) => (item, index == selected))],
            Categories =
            [
                (RecentCategory, chosen == 0),
                .. categories.Select((category, index) => (category.Name, index + 1 == chosen)),
            ],
        };
    }

    /// <summary>The fragment in hand before any is chosen.</summary>
    private static Fragment SingleCarbon() =>
        new BuilderItemJson("Carbon", "", ["C"], null, [new(0, 0.5f, 0)], null).ToMenuItem().Fragment;
}

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LigandBuilderViewModel.BuilderItemJson[]))]
internal sealed partial class BuilderItemsJson : JsonSerializerContext;
