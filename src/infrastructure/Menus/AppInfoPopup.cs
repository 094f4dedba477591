/*
 * Shows a popup over the application menu with labelled values and attribution texts.
 * OnLayoutReady creates it once; after that the view model drives it through SetOpen and Rebuild.
 * The close button and the popup's own closing both go back through viewModel.Close, so the open
 * state is kept in the view model.
 */
using Tavrel.Adapter.Menus;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>The version, the services' addresses and the credits.</summary>
public sealed class AppInfoPopup(AppInfoViewModel viewModel) : Menu
{
    private TavoPopup _popup = null!;

    protected override void OnLayoutReady()
    {
        _popup = AddPopup(nameof(AppInfoPopup), Root.Get<Element>(ApplicationMenu.MenuElementName));
        OnClick(_popup.Get<TavoButton>("close-button"), viewModel.Close);
        Observe(viewModel.Items, viewModel.Attributions, Rebuild);
        Observe(viewModel.IsMenuOpen, SetOpen);
        Observe(_popup.OnMenuClosed, _ => viewModel.Close());
    }

    private void SetOpen(bool isOpen)
    {
        var disconnected = Root.Get<Element>(ApplicationMenu.DisconnectedViewName);
        // The opening call is a toggle, so it is made only on a closed popup; a repeated true
        // would otherwise shut it.
        if (!isOpen)
            _popup.ClosePopup();
        else if (!_popup.IsOpen())
            _popup.TogglePopupIn(
                disconnected.IsVisible() ? disconnected : Root.Get<Element>(ApplicationMenu.MenuParentName)
            );
    }

    private void Rebuild(
        IReadOnlyList<(string Label, string Value)> items,
        IReadOnlyList<(string Title, string Text)> attributions
    )
    {
        var list = _popup.Get<TavoScrollView>("scroll-view");
        // A notice carries both lists whole, so the old rows go first or they would appear twice.
        list.Clear();
        foreach (var (label, value) in items)
        {
            var item = list.AddChild(new Element(), "column");
            item.AddChild(new TavoText(label), "small muted");
            item.Add(new TavoText(value) { EnableRichText = false });
        }

        list.AddChild(new Element(), "divider");
        list.AddChild(new TavoText("Attributions"), "section-title");
        foreach (var (title, text) in attributions)
        {
            // Line endings are unified before the split, so "a\r\nb" gives "a" and "b" without a
            // stray carriage return.
            var attribution = list.AddChild(new Element(), "column gap-1");
            attribution.Add(new TavoText(title));
            foreach (var line in text.ReplaceLineEndings("\n").Split('\n'))
                attribution.AddChild(new TavoText(line), "small muted");
        }
    }
}
