using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>What the views of the workspaces tab share: their bindings, their lists and their sort buttons.</summary>
/// <param name="viewName">The name of the view's own part of the application menu.</param>
public abstract class BrowserMenu(string viewName) : Menu
{
    protected Element View => Root.Get<Element>(viewName);
    protected Element PopupParent => Root.Get<Element>(ApplicationMenu.MenuElementName);

    internal static string Format(DateTime date) => date.ToLocalTime().ToString("g");

    internal static string Or(string? text, string whenBlank) => string.IsNullOrWhiteSpace(text) ? whenBlank : text;

    protected void OnClick(string buttonName, Action action) => OnClick(View.Get<TavoButton>(buttonName), action);

    protected void BindProgress(ProgressButton button, Observable<WorkspacesViewModel.ProgressState> progress) =>
        Observe(
            progress,
            state =>
                button.State = state switch
                {
                    WorkspacesViewModel.ProgressState.InProgress => ProgressButton.ProgressState.InProgress,
                    WorkspacesViewModel.ProgressState.Completed => ProgressButton.ProgressState.Success,
                    WorkspacesViewModel.ProgressState.Failed => ProgressButton.ProgressState.Fail,
                    WorkspacesViewModel.ProgressState.Cancelling => ProgressButton.ProgressState.Cancel,
                    _ => ProgressButton.ProgressState.Default,
                }
        );

    /// <summary>Shows the rows in the list, or a sentence in its place when there are none.</summary>
    protected void BindRows<T>(TavoListView list, Observable<IReadOnlyList<T>> rows, Func<string> whenEmpty) =>
        Observe(
            rows,
            items =>
            {
                list.ItemsSource = items.ToArray();
                list.SetHidden(items.Count == 0);
                View.Get<Element>("empty-list").SetHidden(items.Count > 0);
                View.Get<TavoText>("empty-list-text").Text = whenEmpty();
            }
        );

    /// <summary>Binds the search field and the sort buttons, which rest during a search.</summary>
    protected void BindFilterAndSort<TKey>(
        ReactiveProperty<string?> filter,
        Observable<(TKey Key, bool Ascending)> order,
        Action<TKey> cycle,
        (TKey Name, TKey Owner, TKey Date) keys
    )
        where TKey : struct, Enum
    {
        var field = View.Get<TavoTextField>("filter-field");
        field.OnChange().Subscribe(text => filter.Value = text).AddTo(Disposables);

        // The present value, not the posted one: a letter may have been typed since.
        Observe(filter, _ => field.SetValueWithoutNotify(filter.Value));

        BindSortButton("name-sort-button", keys.Name);
        BindSortButton("owner-sort-button", keys.Owner);
        BindSortButton("modified-sort-button", keys.Date);

        void BindSortButton(string name, TKey key)
        {
            var button = View.Get<TavoButton>(name);
            OnClick(button, () => cycle(key));
            Observe(filter, text => button.Enabled = string.IsNullOrEmpty(text));
            Observe(
                order,
                current =>
                {
                    var isSelected = current.Key.Equals(key);
                    button.SetClass("sort-button--selected", isSelected);
                    button.SetClass(SoundClasses.Second, isSelected && !current.Ascending);
                    button.IconName =
                        !isSelected ? "arrows-sort"
                        : current.Ascending ? "arrow-up"
                        : "arrow-down";
                }
            );
        }
    }
}
