/*
 * Finds the embedded layouts whose popup holds a dropdown or a colour picker, then opens such a
 * popup beside a button and works its controls by clicks. The static list of layouts feeds both
 * the theory's cases and the check of known names. Controls whose use shut something are gathered
 * by name, so one failure reports them together.
 */
using System.Numerics;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.UI;

// A button inside a popup closes it unless the popup says otherwise, and a dropdown is a button: each popup that holds
// a dropdown or a colour picker must stay open while its lists and panels are used.
public sealed class PopupListsTests
{
    /// <summary>
    /// Worked out once for the class by instantiating the embedded layouts, so one that throws here
    /// fails the tests of the class together. Sorting keeps the case list stable.
    /// </summary>
    private static readonly string[] Layouts =
    [
        .. typeof(TavoPopup)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".xml"))
            .Select(name => Path.GetFileNameWithoutExtension(name))
            .Where(layout => LayoutTemplate.Load(layout).Instantiate().Find<TavoPopup>() is { } popup && Opens(popup))
            .Order(),
    ];

    public static TheoryData<string> PopupLayouts => [.. Layouts];

    /// <summary>
    /// The named popups must be found, while further ones may be. Without this, a change that made
    /// Opens miss them would just drop their cases from the theory.
    /// </summary>
    [Fact]
    public void EveryPopupWithAListOrAPanelOfItsOwnIsChecked() =>
        Assert.Superset(
            new HashSet<string>
            {
                "ApplyAcrossScenesPopup",
                "ColorThemePopup",
                "EditWorkspacePermissionsPopup",
                "InteractionLabelPopup",
                "LigandEditTagsPopup",
                "LigandFiltersPopup",
                "MinimizationSettingsPopup",
            },
            Layouts.ToHashSet()
        );

    [Theory]
    [MemberData(nameof(PopupLayouts))]
    public void APopupStaysOpenWhileItsListsAreChosenFromAndItsColoursPicked(string layout)
    {
        using var ui = PanelDriver.Host(root =>
        {
            root.Panel!.Viewport = new Vector2(1000);
            root.Add(new TavoButton { Name = "opener", Text = "Open" });
            TavoPopup.Instantiate(layout, root);
        });
        var popup = ui.Get<TavoPopup>();
        popup.TogglePopupAt(ui.Get("opener"));
        ui.Step();
        List<string> closedBy = [];

        foreach (var dropdown in popup.FindAll<TavoDropdown>().Where(dropdown => dropdown.IsVisible()))
        {
            // An empty dropdown needs items before one can be chosen from its list.
            if (dropdown.GetItemCount() == 0)
                dropdown.SetItems([new(Text: "First"), new(Text: "Second")]);
            ui.Click(dropdown);
            // Looked up from the root; Single fails unless exactly one list is showing.
            var list = ui.Root.FindAll<Element>(className: "dropdown__container").Single(list => list.IsVisible());
            ui.Click(list.FindAll<TavoButton>().Last());
            if (!popup.IsOpen())
                closedBy.Add(dropdown.Name);
            popup.TogglePopupAt(ui.Get("opener"));
            ui.Step();
        }

        foreach (var picker in popup.FindAll<TavoColorPicker>().Where(picker => picker.IsVisible()))
        {
            ui.Click(picker.Get<Element>(className: "tavo-color-picker__custom-swatch"));
            ui.Click(picker.CustomPanel.Get<Element>(className: "tavo-color-picker__sv-square"));
            if (!picker.CustomPanel.IsOpen() || !popup.IsOpen())
                closedBy.Add(picker.Name);
        }

        Assert.Empty(closedBy);
    }

    private static bool Opens(TavoPopup popup) =>
        popup.FindAll<TavoDropdown>().Any() || popup.FindAll<TavoColorPicker>().Any();
}
