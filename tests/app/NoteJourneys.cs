/*
 * Plays the mouse work on interactions and text notes against a loaded structure: pinning bonds in
 * the scene and from the menu, writing, editing and deleting notes, typing on the virtual
 * keyboard, and sharing a hover with a follower. Each test gets a fresh journey from the
 * constructor, already at rest, and disposes of it at the end. The tests act through clicks and
 * pointer moves, then wait on view models or on the stored annotations, since most effects arrive
 * some time after the input. Order matters within a test, because later steps reuse the pixel, pin
 * or note that earlier ones found.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Application.Display.RenderingModel;
using static Tavrel.Domain.Scenes.Annotations.Annotation;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.App.Tests;

/// <summary>With the mouse, in the binding site of 1hpv as it opens.</summary>
public sealed class NoteJourneys : IDisposable
{
    private readonly Journey _journey = Journey.Start(Samples.PathOf("1hpv.pdb.gz"));

    /// <summary>
    /// Atoms are aimed at by their pixels, so the molecule has to stand still before a test reads
    /// one.
    /// </summary>
    public NoteJourneys() => _journey.UntilMoleculeIsAtRest();

    private ToolsViewModel Tools => _journey.Get<ToolsViewModel>();
    private InteractionToolViewModel Interaction => _journey.Get<InteractionToolViewModel>();

    /// <summary>
    /// Filtered anew at each read, so a wait on it sees pins come and go, while a pin taken from it
    /// earlier can be kept for comparison.
    /// </summary>
    private IEnumerable<AnnotationDisplayModel> Pins =>
        _journey.Pointer.Annotations.Where(annotation => annotation.AnnotationType == EAnnotationType.Interaction);

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void A_hydrogen_bond_is_pinned_with_its_sides_named_listed_in_the_menu_and_unpinned_and_pinned_again_where_it_was()
    {
        _journey.Click("ToolInteractionsButton");
        _journey.Click("PinnedTabButton");
        _journey.Until(() => _journey.ShowsText("Hover over an interaction and select it to Pin it here"));
        _journey.Click("VisibleTabButton");
        _journey.Until(() => _journey.ShowsText("Hydrogen Bonds"));

        // The pixel is kept, because the unpinning and the second pinning are done at the very
        // same spot.
        var pixel = HoverHydrogenBond();
        _journey.Click(pixel);
        _journey.Until(() => Pins.Any(), "the bond is pinned");
        // Single also fails if one click has made two pins.
        var pin = Pins.Single();
        Assert.Equal(EInteractionType.HydrogenBonds, pin.InteractionType);
        // The first line names the type and the second both sides with a dash between them. A dot
        // matches no line break, so neither side may be missing or stand on a line of its own.
        Assert.Matches("^Hydrogen Bond\n.+ — .+$", pin.Text);
        Assert.DoesNotContain("?", pin.Text);
        // The tip is shown once the change is answered, which may come after the pin is drawn.
        _journey.Until(() => Tools.CurrentActionTip.CurrentValue?.Tip.Text == "Pinned: H-Bond");
        _journey.Click("PinnedTabButton");
        // The pattern asks for exactly one group with one type group with one item, and that item
        // pinned. A second entry anywhere would keep the wait from ending.
        _journey.Until(() =>
            _journey.Get<InteractionMenuViewModel>().Groups.Value is [{ TypeGroups: [{ Items: [{ IsPinned: true }] }] }]
        );

        // Back on the pin, the cursor stays where it is: the next press there unpins, and the one after pins again.
        // Each waits, as a user does, for the hover to light what it will take: under load that can outlast the
        // press's own wait for the hover.
        _journey.MoveMouse(pixel);
        _journey.Until(() => Interaction.ClosestPinnedAnnotation.Value == pin.Serial, "the pin is hovered");
        _journey.Click(pixel);
        _journey.Until(() => !Pins.Any(), "the bond is unpinned");
        _journey.Until(() => Tools.CurrentActionTip.CurrentValue?.Tip.Text == "Unpinned");
        _journey.Until(() => Interaction.ClosestInteraction.Value is not null, "the bond is hovered again");
        _journey.Click(pixel);
        _journey.Until(() => Pins.Any(), "the bond is pinned again");
        // The text is compared with that of the first pin, which was read before the unpinning, so
        // both sides must have been named the same way again.
        Assert.Equal(pin.Text, Pins.Single().Text);
    }

    [Fact]
    public void A_row_of_the_menu_lights_its_bond_until_the_list_scrolls_and_is_pinned_and_labelled_from_the_menu()
    {
        var menu = _journey.Get<InteractionMenuViewModel>();
        // Holds the latest set of highlights: the subscription below replaces the whole array each
        // time, and an empty one means that nothing is lit.
        var lit = Array.Empty<AnnotationsViewModel.InteractionHoverHighlight>();
        using var watching = _journey
            .Get<RenderingViewModel>()
            .Annotations.HoveredInteractionsObservable.Subscribe(hovered => lit = hovered);
        _journey.Click("ToolInteractionsButton");
        _journey.Click("AllTabButton");
        var list = (TavoListView)_journey.Find("interactions-list-view");
        // The tab's button is a place outside the list to move away to. The resting point gets its
        // value inside the wait below, and is used again after the scroll.
        var (away, resting) = (_journey.CenterOf(_journey.Find("AllTabButton")), Vector2.Zero);
        // The list fills as the scene's interactions come: a row rebound under the pointer is hovered when it comes again.
        _journey.Until(
            () =>
            {
                // This condition also moves the pointer. While no item is hovered and a row
                // exists, it leaves the list and enters the first row again, at each try, until a
                // row reports the hover.
                if (
                    menu.HoveredItem.Value is null
                    && _journey.FindAll("interactions-list-view/item-row").FirstOrDefault() is { } row
                )
                {
                    _journey.MoveMouse(away);
                    _journey.MoveMouse(resting = _journey.CenterOf(row));
                }
                // A bond that is not pinned is lit by a computed line and carries no annotation's
                // serial. Comparing the types ties that line to the hovered row.
                return menu.HoveredItem.Value is { IsPinned: false } hovered
                    && lit is [{ ComputedLine: { Type: var type }, AnnotationSerial: NoAnnotation }]
                    && type == hovered.InteractionType;
            },
            "a row's line is lit"
        );
        // Taken before the wheel turns, as scrolling sets the hovered item back to null.
        var item = menu.HoveredItem.Value!;

        // A turn of the wheel moves the rows under the pointer: the lit line was another row's.
        var top = list.ScrollView.VerticalScroller.Value;
        _journey.Wheel(-1);
        _journey.Until(() => list.ScrollView.VerticalScroller.Value != top, "the list scrolls");
        _journey.Until(() => menu.HoveredItem.Value is null && lit.Length == 0, "the highlight is cleared");
        // The pointer has not moved, so the hover must stay cleared for a while and not come back
        // by itself from the row that slid under it.
        _journey.Linger(10);
        Assert.Null(menu.HoveredItem.Value);
        // The next move of the pointer, inside the row that is under it now, lights that row.
        _journey.MoveMouse(resting + Vector2.UnitX);
        _journey.Until(() => menu.HoveredItem.Value is not null && lit.Length == 1, "the row under the pointer is lit");

        // Scrolls back to where the item was hovered, since its row has to be on show to be found
        // and clicked.
        _journey.Do(() => list.ScrollView.VerticalScroller.Value = top);
        var unpinned = RowOf(item);
        _journey.Click(unpinned.Get<TavoButton>("more-btn"));
        _journey.ClickText("Pin");
        _journey.Until(() => Pins.Any(), "the row's pair is pinned");
        var pin = Pins.Single();
        // A pin made from the menu has to take its colour and scales from the defaults of its
        // interaction type, so the expected values are asked for by type and not written out here.
        var (bond, gap) = InteractionMenuController.GetDefaultScales(item.InteractionType);
        Assert.Equal(
            (item.InteractionType, InteractionMenuController.GetDefaultLineColor(item.InteractionType), bond, gap),
            (pin.InteractionType, pin.LineColor, pin.BondScale, pin.GapScale)
        );

        // Hovering the pinned row lights the pin; a label edited from there is shown even when it was hidden.
        _journey.Until(() => menu.Groups.Value.Any(group => Items([group]).Any(each => each.IsPinned)));
        var pinned = RowOf(Items(menu.Groups.Value).First(each => each.IsPinned));
        // Goes one pixel beside the centre first, so that the second call is a real move even if
        // the pointer already stood on the centre.
        _journey.MoveMouse(_journey.CenterOf(pinned) + Vector2.UnitY);
        _journey.MoveMouse(_journey.CenterOf(pinned));
        // The reverse of the unpinned case: the highlight names the pin by its serial and has no
        // computed line.
        _journey.Until(() => lit is [{ ComputedLine: null, AnnotationSerial: var serial }] && serial == pin.Serial);
        _journey.Click(pinned.Get<TavoButton>("more-btn"));
        _journey.ClickText("Hide Label");
        _journey.Until(() => Pins.Single() is { VisibleLabel: false }, "the label is hidden");
        // The item and its row are looked up again, because the menu may have built new ones when
        // the label was hidden.
        _journey.Click(RowOf(Items(menu.Groups.Value).First(each => each.IsPinned)).Get<TavoButton>("more-btn"));
        _journey.ClickText("Label");
        // The popup has to show this pin's own text before the text is replaced, which proves that
        // it edits the right pin.
        _journey.Until(
            () => ((TavoTextField)_journey.Find("label-input")).Value == pin.Text,
            "the popup shows the pin's text"
        );
        _journey.Fill("label-input", "Site bond");
        _journey.Click("submit-button");
        // One save has to do both: store the new text and turn the label, hidden just before,
        // visible again.
        _journey.Until(() => Pins.Single() is { Text: "Site bond", VisibleLabel: true }, "the edited label is shown");

        // Flattens groups and their type groups into one run of items, in the menu's order.
        static IEnumerable<InteractionMenuViewModel.InteractionListItem> Items(
            IEnumerable<InteractionMenuViewModel.InteractionEntryGroup> groups
        ) => groups.SelectMany(group => group.TypeGroups).SelectMany(typeGroup => typeGroup.Items);
    }

    /// <summary>The row on show that lists this item.</summary>
    private Element RowOf(InteractionMenuViewModel.InteractionListItem item)
    {
        // Rows are matched by their label's text, and the first match is returned. The search runs
        // again at each call, as a row element can be bound to another item later.
        bool Lists(Element row) => row.Get<TavoText>("item-label").Text == item.Label;
        _journey.Until(() => _journey.FindAll("interactions-list-view/item-row").Any(Lists), "the item's row is shown");
        return _journey.FindAll("interactions-list-view/item-row").First(Lists);
    }

    [Fact]
    public void A_note_is_written_on_an_atom_edited_where_it_stands_and_deleted_from_the_list()
    {
        var tool = _journey.Get<AnnotationsToolViewModel>();
        // The atom is kept and not its pixel: each later step works the pixel out again from the
        // atom's position.
        var atom = _journey.AtomsInView()[0];
        _journey.Click("ToolAnnotationsButton");
        _journey.Click(atom);
        _journey.Until(() => tool.VisibleTextPopup.Value && _journey.ShowsText("New Text"));
        _journey.Fill("popup-text-field", "The inhibitor's hydroxyl");
        _journey.Click("popup-save-button");
        _journey.Until(() => Notes.Any(), "the note is stored");
        var note = Notes.Single();
        Assert.Equal((1f, "The inhibitor's hydroxyl"), (note.Size, note.Text));

        // The note stands on its atom, so it is hovered by aiming one pixel beside the atom's
        // place. The wait makes sure that the press below meets this note and not the bare atom,
        // which would open a new text.
        _journey.MoveMouse(_journey.PixelOf(_journey.PositionOf(atom)) + Vector2.UnitX);
        _journey.Until(() => tool.ClosestTextAnnotation.CurrentValue == note.Serial);
        // A press on a note with a web address opens the address, not the editor.
        Assert.False(tool.TryGetClosestTextAnnotationUrl(out _));
        _journey.ClickInScene(_journey.PixelOf(_journey.PositionOf(atom)) + Vector2.UnitX);
        _journey.Until(() => _journey.ShowsText("Edit Text"));
        _journey.Fill("popup-text-field", "Edited");
        _journey.Click("popup-save-button");
        // SingleOrDefault throws if there are two notes, so the save must have changed the first
        // one and not added another.
        _journey.Until(() => Notes.SingleOrDefault()?.Text == "Edited", "the edit is stored");

        _journey.ClickInScene(_journey.PixelOf(_journey.PositionOf(atom)) + Vector2.UnitX);
        _journey.Until(() => _journey.ShowsText("Edit Text"));
        // The note is deleted through the controller while its editor is open. Neither save nor
        // cancel is pressed, so the popup has to close by itself.
        _journey.Do(() => _journey.Get<AnnotationsMenuController>().DeleteAnnotation(note.Serial));
        _journey.Until(() => !Notes.Any() && !tool.VisibleTextPopup.Value, "the deleted note's editor closes");
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1280, 720)]
    public void A_note_is_typed_on_the_headsets_virtual_keyboard_which_leaves_the_popup_whole(int width, int height)
    {
        // The size is set before the atom is chosen, so that the atom and the clicks belong to
        // this size of screen.
        _journey.World.ScreenSize = new Vector2(width, height);
        var atom = _journey.AtomsInView()[0];
        _journey.Click("ToolAnnotationsButton");
        _journey.Click(atom);
        _journey.Until(() => _journey.ShowsText("New Text"));
        _journey.Click("popup-text-field");

        // In the small window the notes' panel reaches under the keyboard's left, and the popup over its top.
        foreach (var key in new[] { "KeyShiftLeft", "KeyO", "KeyH", "Key1" })
            _journey.Click(key);
        var field = (TextField)_journey.Find("popup-text-field");
        // Shift holds for one key only: KeyO gives "O", and then KeyH gives "h" and Key1 gives
        // "1".
        _journey.Until(() => field.Value == "Oh1", "the keys type into the note");
        var (save, keyboard) = (_journey.Find("popup-save-button"), _journey.Find("Keyboard"));
        // Screen y grows downwards, so the button stands clear when its bottom is the smaller
        // number: 400 against keys that start at 420 passes, while 420 against 420 fails.
        Assert.True(
            Bottom(save) < Top(keyboard),
            $"The popup's button reaches {Bottom(save)}, the keys {Top(keyboard)}."
        );

        // The press that closes the keyboard is the one that saves.
        _journey.Click(save);
        _journey.Until(() => Notes.SingleOrDefault()?.Text == "Oh1", "the note is stored");

        float Top(Element element) => _journey.CenterOf(element).Y - element.Layout.Height / 2;
        float Bottom(Element element) => _journey.CenterOf(element).Y + element.Layout.Height / 2;
    }

    /// <summary>
    /// Text annotations only, read anew at each use just as the pins are.
    /// </summary>
    private IEnumerable<AnnotationDisplayModel> Notes =>
        _journey.Pointer.Annotations.Where(annotation => annotation.AnnotationType == EAnnotationType.Text);

    [Fact]
    public void A_hovered_bond_lights_in_the_sender_s_colour_for_a_follower_only()
    {
        var workspace = _journey.UntilWorkspaceIsOpen();
        using var ada = _journey.InviteGuest(workspace, PermissionLevel.Viewer);
        ada.UntilMoleculeIsAtRest();
        // Both sides must list both users, because the avatars looked up below come from these
        // lists.
        _journey.Until(() =>
            _journey.Get<AvatarListModel>().Users.Count == 2 && ada.Get<AvatarListModel>().Users.Count == 2
        );
        var annId = _journey.Get<NetworkViewModel>().LocalId;
        var seen = Array.Empty<AnnotationsViewModel.InteractionHoverHighlight>();
        // Listens on the guest's side, so it records only what has travelled there and not what
        // the sender's own view lights.
        using var watching = ada.Get<RenderingViewModel>()
            .Annotations.HoveredInteractionsObservable.Subscribe(hovered => seen = hovered);

        _journey.Click("ToolInteractionsButton");
        var pixel = HoverHydrogenBond(_journey);
        // That nothing arrives cannot be waited for, so the guest runs on for a while before the
        // list is checked to be still empty.
        ada.Linger(60);
        Assert.Empty(seen);

        ada.Do(() => ada.Get<NetworkViewModel>().FollowUser(annId));
        var adaId = ada.Get<NetworkViewModel>().LocalId;
        // Waits on the sender's side, as the hover is to be sent again only when the new follower
        // is known there.
        _journey.Until(
            () => _journey.Get<AvatarListModel>().TryGetAvatar(adaId)?.FollowId.CurrentValue == annId,
            "the relay knows that Ada follows"
        );
        // Leaving the tool clears the highlight; hovering again sends it anew.
        _journey.Click("ToolDefaultButton");
        _journey.Until(() => Interaction.ClosestInteraction.Value is null);
        _journey.Click("ToolInteractionsButton");
        // The tool was changed by a click elsewhere, so the pointer comes back by way of the next
        // pixel and ends on the bond.
        _journey.MoveMouse(pixel + Vector2.UnitX);
        _journey.MoveMouse(pixel);
        _journey.Until(() => Interaction.ClosestInteraction.Value is not null);
        var colour = ada.Get<AvatarListModel>().GetAvatar(annId).AvatarColor.CurrentValue;
        // The colour is the one that the guest's own list gives the sender. The three parts are
        // compared by distance, which allows for rounding.
        ada.Until(
            () =>
                seen is [{ ComputedLine: not null, Color: { } shown }]
                && Vector3.Distance(shown, new(colour.X, colour.Y, colour.Z)) < 1e-4f,
            "the follower sees the bond in Ann's colour"
        );
    }

    /// <summary>Aims at the middle of a hydrogen bond whose ends are both in view.</summary>
    private Vector2 HoverHydrogenBond() => HoverHydrogenBond(_journey);

    /// <summary>
    /// Tries the visible hydrogen bonds in turn and returns the pixel of the first whose middle
    /// lights an interaction. The pointer is left resting there, so a caller can click at once.
    /// </summary>
    private static Vector2 HoverHydrogenBond(Journey journey)
    {
        var pointer = journey.Get<InteractionToolViewModel>();
        var inView = journey.AtomsInView().ToHashSet();
        foreach (var bond in journey.Get<RenderingViewModel>().GetInteractionInfos())
        {
            // The pattern needs two groups of at least one atom each and takes the first atom of
            // both: groups of [a, b] and [c] give a and c. A bond with an empty group, or with one
            // of these atoms out of view, is passed over.
            if (
                bond.InteractionType != EInteractionType.HydrogenBonds
                || !bond.Visible
                || bond.AtomGroups is not [[var start, ..], [var end, ..], ..]
                || !inView.Contains(start)
                || !inView.Contains(end)
            )
                continue;
            var pixel = journey.HoverBetween(start, end, 0.5f);
            // The hover follows the pointer with a delay, so reading it at once could pass over a
            // good bond.
            journey.Linger(10);
            if (pointer.ClosestInteraction.Value is not null)
                return pixel;
        }

        // Failing here names the real trouble, where a pixel that lights nothing would only make a
        // later wait run out.
        throw new InvalidOperationException("No hydrogen bond of the site can be pointed at.");
    }
}
