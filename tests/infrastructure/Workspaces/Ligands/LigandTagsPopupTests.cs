/*
 * Checks that a tag removed in the tag editor vanishes from the tags popup at once, before any
 * reread of the tags. Both popups share one LigandTagsViewModel and one inline context, and the
 * deletion leaves through the table's RemoveTagObservable. The test opens the tags popup, goes on
 * to the editor, deletes the first row, and returns to pick what is left.
 */
using System.Numerics;
using Tavrel.Adapter.Workspaces;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Tests.Workspaces.Ligands;

public sealed class LigandTagsPopupTests
{
    [Fact]
    public void A_tag_deleted_in_the_editor_is_no_longer_offered_while_its_deletion_is_on_its_way()
    {
        var table = new LigandsMenuViewModel(new FakeFrameProvider());
        var tags = new LigandTagsViewModel(new());
        tags.UpdateLigandTags(new() { [1] = "Hit", [2] = "Lead" });
        using var removed = table.RemoveTagObservable.ToLiveList();
        List<LigandEvent> events = [];
        var mainThread = new InlineContext();
        LigandTagsPopup? popup = null;
        using var ui = PanelDriver.Host(root =>
        {
            root.Panel!.Viewport = new Vector2(1000);
            root.Add(new TavoButton { Name = "opener", Text = "Tags" });
            var editor = new LigandEditTagsPopup(
                TavoPopup.Instantiate("LigandEditTagsPopup", root),
                table,
                tags,
                mainThread
            );
            popup = new LigandTagsPopup(TavoPopup.Instantiate("LigandTagsPopup", root), editor, tags, mainThread);
        });
        popup!.Open(ui.Get("opener"), null, events.Add);
        ui.Step();

        ui.Click("edit-list-button");
        // Single throws unless exactly one popup is open, so the tags popup must have closed when
        // the editor opened.
        var editorRows = ui.Root.FindAll<TavoPopup>().Single(open => open.IsOpen()).Get<TavoScrollView>("tags-list");
        ui.Click(editorRows.Children[0].Get<TavoButton>(className: "danger"));
        ui.Click("done-button");

        // No reread has come back from the server: the tags popup is open again with what the user left.
        var choices = ui.Root.FindAll<TavoButton>(className: "ligand-tag-choice").Where(choice => choice.IsVisible());
        Assert.Equal(["Lead"], choices.Select(choice => choice.Text));
        Assert.Equal(1, removed.Single().TagKey);
        ui.Click(choices.Single());
        // Lead is now the only choice, yet the event carries its key, 2, and not its place in the
        // list.
        Assert.Equal([Option<int>.Some(2)], events.Select(sent => sent.TagKey));
    }

    private sealed class InlineContext : SynchronizationContext
    {
        /// <summary>
        /// Runs posted work on the caller's thread before returning, so the next step already sees
        /// its result.
        /// </summary>
        public override void Post(SendOrPostCallback work, object? state) => work(state);
    }
}
