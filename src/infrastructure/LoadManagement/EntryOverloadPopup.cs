/*
 * Connects the popup's text, panel and buttons to the view model and the controller once the
 * layout is ready. The view model drives the entry's name and whether the panel is open; each
 * button that shows entries calls the controller and then closes the popup through the view model.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.LoadManagement;

/// <summary>Offers to show an entry that the render budget has hidden.</summary>
public sealed class EntryOverloadPopup(OverloadPopupViewModel viewModel, OverloadController controller) : Menu
{
    public static EntryOverloadPopup Instantiate(World world) =>
        world.Instantiate(nameof(EntryOverloadPopup)).Require<EntryOverloadPopup>();

    protected override void OnLayoutReady()
    {
        var entryName = Root.Get<TavoText>("entry-name");
        Observe(viewModel.OnEntryNameChanged, name => entryName.Text = name);
        Observe(viewModel.OnEntryOverloadPopupVisibilityChanged, Object.Require<AlertPanel>().SetOpen);
        OnClick(Root.Get<TavoButton>("cancel-button"), viewModel.CloseEntryPopup);
        // The serial and the scene are read at the click, not at binding, so one popup serves
        // whichever entry the view model holds by then.
        BindChoice("show-entry-button", () => controller.ShowEntry(viewModel.EntrySerial, viewModel.SceneId));
        BindChoice("show-entry-workspace-button", () => controller.ShowEntry(viewModel.EntrySerial, sceneId: null));
        BindChoice("show-all-entries-button", controller.ShowAll);
    }

    /// <summary>
    /// Combined delegates run in order, so the choice still sees the view model as it was before
    /// closing.
    /// </summary>
    private void BindChoice(string name, Action choose) =>
        OnClick(Root.Get<TavoButton>(name), choose + viewModel.CloseEntryPopup);

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(nameof(EntryOverloadPopup))]
        private static void Build(SceneObject root)
        {
            AlertPanel.Build(root, nameof(EntryOverloadPopup));
            root.Add<EntryOverloadPopup>();
        }
    }
}
