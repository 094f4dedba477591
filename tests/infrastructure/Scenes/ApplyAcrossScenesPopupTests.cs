/*
 * Drives the popup that copies something from one scene to others, by real clicks on a parsed
 * panel. The test opens it for a source scene, ticks boxes, then reads either the targets handed
 * to the callback or the state of the apply button. One popup instance serves the three openings,
 * so what an earlier opening might leave behind is part of the check.
 */
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Scenes;

public sealed class ApplyAcrossScenesPopupTests
{
    [Fact]
    public void Targets_come_in_the_order_ticked_and_a_new_source_is_no_target_any_more()
    {
        SceneInfo[] scenes =
        [
            new("Main", new(Guid.NewGuid())),
            new("Pocket", new(Guid.NewGuid())),
            new("Surface", new(Guid.NewGuid())),
        ];
        var sceneList = new SceneListPresenter.ViewModel
        {
            SceneList = { Value = scenes },
            CurrentScene = { Value = scenes[0].Id },
        };
        using var host = new MenuHost();
        using var ui = PanelDriver.Parse(
            """<TavoButton name="anchor" text="Copy" style="margin-bottom: 400px; width: 400px" />"""
        );
        using var popup = new ApplyAcrossScenesPopup(
            TavoPopup.Instantiate("ApplyAcrossScenesPopup", ui.Root),
            sceneList,
            host.World.MainThread
        );
        IReadOnlyList<SceneId> targets = [];

        Open(source: 0);
        Assert.Equal("Current Scene (1. Main)", ui.Get<TavoDropdown>().Text);
        ui.Click(ui.Root.FindAll<TavoCheckbox>()[1]);
        ui.Click(ui.Root.FindAll<TavoCheckbox>()[0]);
        ui.Click("apply-button");
        // The source has no box, so box 0 is Pocket and box 1 is Surface; ticking box 1 and then
        // box 0 must give Surface before Pocket.
        Assert.Equal([scenes[2].Id, scenes[1].Id], targets);

        Open(source: 0);
        ui.Click(ui.Root.FindAll<TavoCheckbox>()[1]);
        ui.Click("close-button");
        Open(source: 1);
        // The source is now Pocket while Main is still the current scene. Surface keeps the number
        // 3 of its place in the whole list, though it is the second box.
        Assert.Equal(
            ["Current Scene (1. Main)", "3. Surface"],
            ui.Root.FindAll<TavoCheckbox>().Select(box => box.Text)
        );
        var apply = ui.Get<TavoButton>("apply-button");
        // Surface was ticked before the popup was closed; apply being off shows that the tick did
        // not last into this opening.
        Assert.Equal((false, ApplyAcrossScenesPopup.NoTargetReason), (apply.Enabled, apply.OffReason));

        void Open(int source)
        {
            popup.Open(ui.Get("anchor"), "Copy", (_, to) => targets = to, scenes[source].Id);
            ui.Wait(100);
        }
    }
}
