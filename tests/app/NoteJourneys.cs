using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using static Tavrel.Domain.Scenes.Annotations.Annotation;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.App.Tests;

/// <summary>With the mouse, in the binding site of 1hpv as it opens.</summary>
public sealed class NoteJourneys : IDisposable
{
    private readonly Journey _journey = Journey.Start(Samples.PathOf("1hpv.pdb.gz"));

    public NoteJourneys() => _journey.UntilMoleculeIsAtRest();

    private ToolsViewModel Tools => _journey.Get<ToolsViewModel>();
    private InteractionToolViewModel Interaction => _journey.Get<InteractionToolViewModel>();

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

        var pixel = HoverHydrogenBond();
        _journey.Click(pixel);
        _journey.Until(() => Pins.Any(), "the bond is pinned");
        var pin = Pins.Single();
        Assert.Equal(EInteractionType.HydrogenBonds, pin.InteractionType);
        Assert.Matches("^Hydrogen Bond\n.+ — .+$", pin.Text);
        Assert.DoesNotContain("?", pin.Text);
        // The tip is shown once the change is answered, which may come after the pin is drawn.
        _journey.Until(() => Tools.CurrentActionTip.CurrentValue?.Tip.Text == "Pinned: H-Bond");
        _journey.Click("PinnedTabButton");
        _journey.Until(() =>
            _journey.Get<InteractionMenuViewModel>().Groups.Value is [{ TypeGroups: [{ Items: [{ IsPinned: true }] }] }]
        );

        // The cursor stays where it is: the next press there unpins, and the one after pins again.
        _journey.Click(pixel);
        _journey.Until(() => !Pins.Any(), "the bond is unpinned");
        _journey.Until(() => Tools.CurrentActionTip.CurrentValue?.Tip.Text == "Unpinned");
        _journey.Click(pixel);
        _journey.Until(() => Pins.Any(), "the bond is pinned again");
        Assert.Equal(pin.Text, Pins.Single().Text);
    }

    [Fact]
    public void A_note_is_written_on_an_atom_edited_where_it_stands_and_deleted_from_the_list()
    {
        var tool = _journey.Get<AnnotationsToolViewModel>();
        var atom = _journey.AtomsInView()[0];
        _journey.Click("ToolAnnotationsButton");
        _journey.Click(atom);
        _journey.Until(() => tool.VisibleTextPopup.Value && _journey.ShowsText("New Text"));
        _journey.Fill("popup-text-field", "The inhibitor's hydroxyl");
        _journey.Click("popup-save-button");
        _journey.Until(() => Notes.Any(), "the note is stored");
        var note = Notes.Single();
        Assert.Equal((1f, "The inhibitor's hydroxyl"), (note.Size, note.Text));

        _journey.MoveMouse(_journey.PixelOf(_journey.PositionOf(atom)) + Vector2.UnitX);
        _journey.Until(() => tool.ClosestTextAnnotation.CurrentValue == note.Serial);
        // A press on a note with a web address opens the address, not the editor.
        Assert.False(tool.TryGetClosestTextAnnotationUrl(out _));
        _journey.Click(_journey.PixelOf(_journey.PositionOf(atom)) + Vector2.UnitX);
        _journey.Until(() => _journey.ShowsText("Edit Text"));
        _journey.Fill("popup-text-field", "Edited");
        _journey.Click("popup-save-button");
        _journey.Until(() => Notes.SingleOrDefault()?.Text == "Edited", "the edit is stored");

        _journey.Click(_journey.PixelOf(_journey.PositionOf(atom)) + Vector2.UnitX);
        _journey.Until(() => _journey.ShowsText("Edit Text"));
        _journey.Do(() => _journey.Get<AnnotationsMenuController>().DeleteAnnotation(note.Serial));
        _journey.Until(() => !Notes.Any() && !tool.VisibleTextPopup.Value, "the deleted note's editor closes");
    }

    private IEnumerable<AnnotationDisplayModel> Notes =>
        _journey.Pointer.Annotations.Where(annotation => annotation.AnnotationType == EAnnotationType.Text);

    [Fact]
    public void A_hovered_bond_lights_in_the_sender_s_colour_for_a_follower_only()
    {
        var workspace = _journey.UntilWorkspaceIsOpen();
        using var ada = _journey.InviteGuest(workspace, PermissionLevel.Viewer);
        ada.UntilMoleculeIsAtRest();
        _journey.Until(() =>
            _journey.Get<AvatarListModel>().Users.Count == 2 && ada.Get<AvatarListModel>().Users.Count == 2
        );
        var annId = _journey.Get<NetworkViewModel>().LocalId;
        var seen = Array.Empty<AnnotationsViewModel.InteractionHoverHighlight>();
        using var watching = ada.Get<RenderingViewModel>()
            .Annotations.HoveredInteractionsObservable.Subscribe(hovered => seen = hovered);

        _journey.Click("ToolInteractionsButton");
        var pixel = HoverHydrogenBond(_journey);
        ada.Linger(60);
        Assert.Empty(seen);

        ada.Do(() => ada.Get<NetworkViewModel>().FollowUser(annId));
        var adaId = ada.Get<NetworkViewModel>().LocalId;
        _journey.Until(
            () => _journey.Get<AvatarListModel>().TryGetAvatar(adaId)?.FollowId.CurrentValue == annId,
            "the relay knows that Ada follows"
        );
        // Leaving the tool clears the highlight; hovering again sends it anew.
        _journey.Click("ToolDefaultButton");
        _journey.Until(() => Interaction.ClosestInteraction.Value is null);
        _journey.Click("ToolInteractionsButton");
        _journey.MoveMouse(pixel + Vector2.UnitX);
        _journey.MoveMouse(pixel);
        _journey.Until(() => Interaction.ClosestInteraction.Value is not null);
        var colour = ada.Get<AvatarListModel>().GetAvatar(annId).AvatarColor.CurrentValue;
        ada.Until(
            () =>
                seen is [{ ComputedLine: not null, Color: { } shown }]
                && Vector3.Distance(shown, new(colour.X, colour.Y, colour.Z)) < 1e-4f,
            "the follower sees the bond in Ann's colour"
        );
    }

    /// <summary>Aims at the middle of a hydrogen bond whose ends are both in view.</summary>
    private Vector2 HoverHydrogenBond() => HoverHydrogenBond(_journey);

    private static Vector2 HoverHydrogenBond(Journey journey)
    {
        var pointer = journey.Get<InteractionToolViewModel>();
        var inView = journey.AtomsInView().ToHashSet();
        foreach (var bond in journey.Get<RenderingViewModel>().GetInteractionInfos())
        {
            if (
                bond.InteractionType != EInteractionType.HydrogenBonds
                || !bond.Visible
                || bond.AtomGroups is not [[var start, ..], [var end, ..], ..]
                || !inView.Contains(start)
                || !inView.Contains(end)
            )
                continue;
            var pixel = journey.HoverBetween(start, end, 0.5f);
            journey.Linger(10);
            if (pointer.ClosestInteraction.Value is not null)
                return pixel;
        }

        throw new InvalidOperationException("No hydrogen bond of the site can be pointed at.");
    }
}
