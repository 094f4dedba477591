/*
 * Fills the builder's lists of modes, geometries, categories and palette items from render data.
 * The four OnUpdated methods pass their data to one generic Update, which trims or extends a list
 * of wrappers to the wanted count and then refreshes them in place. A wrapper owns its element and
 * one click subscription, which is replaced at each refresh. Clicks go by position, so a wrapper's
 * place in its list must match the item's place in the view model.
 */
using SkiaSharp;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.LigandBuilderViewModel;

namespace Tavrel.Infrastructure.Tools.Menus;

// The four lists of the builder's page reuse their buttons across updates.
public sealed partial class LigandBuilderMenu
{
    public void OnModesUpdated(
        (string Name, string Icon, bool Selected)[] modes,
        bool canUseAllModes,
        Element modesParent
    )
    {
        Update(
            _modeButtons,
            modes.Length,
            () => new ButtonWrapper(modesParent, new TavoButton()),
            (wrapper, i) =>
            {
                // Greys the whole group through its parent. It runs with the refresh of a button,
                // so an empty list leaves the parent as it was.
                modesParent.Enabled = canUseAllModes;
                var (name, icon, selected) = modes[i];
                // Modes show as an icon, with the name as tooltip. The mode is looked up by
                // position at the click, not when the button is refreshed.
                wrapper.Update(
                    "",
                    icon,
                    name,
                    SegmentedControl.SelectedClassName,
                    selected,
                    () => controller.ChangeMode(viewModel.GetMode(i))
                );
            }
        );
    }

    public void OnGeometriesUpdated((string Name, bool Selected)[] geometries, Element geometriesParent) =>
        Update(
            _geometryButtons,
            geometries.Length,
            () => new ButtonWrapper(geometriesParent, new TavoButton()),
            (wrapper, i) =>
                wrapper.Update(
                    geometries[i].Name,
                    "",
                    "",
                    SegmentedControl.SelectedClassName,
                    geometries[i].Selected,
                    () => viewModel.SelectGeometry(i)
                )
        );

    /// <summary>
    /// Takes its own selected class, unlike the modes and geometries, which share that of the
    /// segmented control.
    /// </summary>
    public void OnCategoriesUpdated((string Name, bool Selected)[] categories, Element categoriesParent) =>
        Update(
            _filterButtons,
            categories.Length,
            () =>
                new ButtonWrapper(
                    categoriesParent,
                    new TavoButton { Variant = TavoButton.ButtonVariant.Secondary, Size = TavoButton.ButtonSize.Small }
                ),
            (wrapper, i) =>
                wrapper.Update(
                    categories[i].Name,
                    "",
                    "",
                    FilterSelectedClass,
                    categories[i].Selected,
                    () => viewModel.SelectFilter(i)
                )
        );

    /// <summary>
    /// Refreshes the tiles, then sets the layout of the whole palette from what it holds.
    /// </summary>
    public void OnItemsUpdated((MenuItem Item, bool Selected)[] items, bool isRecentCategory, TavoScrollView parent)
    {
        Update(
            _builderItems,
            items.Length,
            () => new BuilderItem(parent, LayoutTemplate.Load(BuildItemAsset).Instantiate()),
            (wrapper, i) =>
                wrapper.Update(
                    items[i].Item,
                    items[i].Selected,
                    isRecentCategory,
                    World.Catalogue.Load<SKImage>,
                    () => viewModel.SelectItem(i)
                )
        );
        // The length is tested because All is true for an empty list, which would otherwise count
        // as a palette of atoms.
        var isAtomsPalette = items.Length > 0 && !isRecentCategory && items.All(item => item.Item.IsAtom);
        // A lone atom among groups keeps its picture, so that the tiles of a palette stay one grid.
        parent.SetClass(AtomsPaletteClass, isAtomsPalette);
        parent.VerticalScroller.SetHidden(items.Length == 0 || isAtomsPalette);
    }

    /// <summary>
    /// Brings the wrappers to the wanted count and refreshes them by index. From 5 to 3, numbers 4
    /// and 3 are destroyed and 0 to 2 refreshed; from 3 to 5, numbers 3 and 4 are created as the
    /// loop reaches them.
    /// </summary>
    private static void Update<T>(List<T> wrappers, int count, Func<T> create, Action<T, int> update)
        where T : IListWrapper
    {
        // Taken from the end, so that those left keep their index and their place on the page.
        while (wrappers.Count > count)
        {
            wrappers[^1].Destroy();
            wrappers.RemoveAt(wrappers.Count - 1);
        }

        for (var i = 0; i < count; i++)
        {
            // The index can equal the count but not pass it, as one wrapper is added at a time.
            if (i == wrappers.Count)
                wrappers.Add(create());
            update(wrappers[i], i);
        }
    }

    /// <summary>
    /// Holds just what the shared loop needs to drop a wrapper. Refreshing differs in its arguments
    /// between the two kinds, so it comes in as a callback.
    /// </summary>
    private interface IListWrapper
    {
        void Destroy();
    }

    /// <summary>A mode, geometry or category button.</summary>
    private sealed class ButtonWrapper : IListWrapper, IDisposable
    {
        private readonly TavoButton _button;
        /// <summary>
        /// Assigning a new subscription disposes the one before, so a reused button does not run an
        /// old action beside the new.
        /// </summary>
        private readonly SerialDisposable _click = new();

        /// <summary>
        /// The button goes to the end of its parent, so the order of creation is the order shown.
        /// </summary>
        public ButtonWrapper(Element parent, TavoButton button)
        {
            _button = button;
            parent.Add(button);
        }

        public void Update(string text, string icon, string tooltip, string selectedClass, bool selected, Action action)
        {
            // The old action is let go before the content changes, so that it cannot run for a
            // button that already shows something else.
            _click.Disposable = null;
            _button.Text = text;
            _button.IconName = icon;
            _button.RealTooltip = tooltip;
            _button.SetClass(selectedClass, selected);
            _click.Disposable = _button.OnClick().Subscribe(_ => action());
        }

        /// <summary>
        /// Ends the wrapper's use: its click holder is disposed with it and would dispose a later
        /// subscription at once.
        /// </summary>
        public void Destroy()
        {
            _button.RemoveFromParent();
            Dispose();
        }

        public void Dispose() => _click.Dispose();
    }

    /// <summary>One palette item: its picture and its name.</summary>
    private sealed class BuilderItem : IListWrapper, IDisposable
    {
        private readonly Element _root;
        private readonly TavoButton _button;
        private readonly SerialDisposable _click = new();

        public BuilderItem(Element parent, Element root)
        {
            _root = root;
            // The template must hold a button of this name, which is a separate element from the
            // root that is added and removed.
            _button = root.Get<TavoButton>(BuildItemClass);
            parent.Add(root);
        }

        /// <summary>
        /// The picture comes through a function, so that the tile needs no knowledge of the
        /// catalogue.
        /// </summary>
        public void Update(
            MenuItem item,
            bool selected,
            bool isRecentCategory,
            Func<string, SKImage?> images,
            Action action
        )
        {
            _click.Disposable = null;
            _button.Get<TavoText>("item-name").Text = item.BuildItemName;
            _button.RealTooltip = item.BuildItemName;
            _button.SetClass(BuildItemSelectedClass, selected);
            // Among the recent items an atom is shown like a group, as the two can be mixed there.
            _button.SetClass(BuildItemAtomClass, item.IsAtom && !isRecentCategory);
            // A picture that is not found gives null, which also clears the one that a reused tile
            // had from its former item.
            _button.Get<Element>("item-image").Style.BackgroundImage = images(item.ImageSource);
            _click.Disposable = _button.OnClick().Subscribe(_ => action());
        }

        /// <summary>
        /// Removes the whole template root, not just the button inside it.
        /// </summary>
        public void Destroy()
        {
            _root.RemoveFromParent();
            Dispose();
        }

        public void Dispose() => _click.Dispose();
    }
}
