/*
 * Runs three programs in one shared session and checks what each draws of the others: seats,
 * pointers and shared selections. Both tests build a Room, whose constructor opens a workspace
 * with Ann, invites Bo and Cy into it and returns once all three list three users. What one
 * program does shows on another after a delay, so a test acts on one journey and polls the other
 * with Until. The static helpers turn live state into values that compare exactly: Seats rounds
 * positions and yaws, Layer reads the highlight colour of each atom. The atoms come from the
 * sample file and are tied to the workspace through Entry.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Display;
using Tavrel.Application.Loading;
using Tavrel.Application.Scenes;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Input;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Avatars;
using static Tavrel.Application.Display.RenderingModel;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

/// <summary>Three programs in one workspace's live session: where each sees the others, and what they show it.</summary>
public sealed class RoomOfThreeJourneys
{
    [Fact]
    public void Each_sees_the_two_others_seated_turned_to_it_and_their_pointers_keep_their_size_and_outline_one_hand()
    {
        using var room = new Room();
        var (ann, bo, cy) = (room.Ann, room.Bo, room.Cy);

        // Each program seats the others from its own seat, (0, 0, -0.8), on the circle through it.
        foreach (var journey in room.All)
        {
            var manager = journey.World.Find<AvatarManager>()!;
            // Two avatars can exist before they are placed, so the wait also needs each X to have
            // left 0; neither expected seat has an X of 0.
            journey.Until(() => manager.AvatarObjects.Count == 2 && Seats(manager).All(seat => seat.X != 0));
            // Three seats 120 degrees apart on a circle of radius 0.8 give x = ±0.8 · sin 60° =
            // ±0.693 and z = 0.8 · cos 60° = 0.4. From (-0.693, 0.4) the way to the viewer at (0,
            // -0.8) is (0.693, -1.2), a yaw of 150; the mirrored seat gives -150, written as 210.
            Assert.Equal([(-0.693f, 0.4f, 150), (0.693f, 0.4f, 210)], Seats(manager));
        }

        // Bo's pointers on Ann's side are 18 cm long in the room, however much the scene is scaled.
        var pointers = ann.World.Find<AvatarPointersView>()!;
        var bosId = bo.Get<NetworkViewModel>().LocalId;
        // Looked up afresh on each call, as Bo's entry may not be there yet: FirstOrDefault then
        // gives a default whose Pointers is null, and the empty list keeps the wait polling.
        IReadOnlyList<AvatarPointerView> Bos() =>
            pointers.Users.FirstOrDefault(user => user.Avatar.Id == bosId).Pointers ?? [];
        // Pointers are sent when they move in the room: Bo aims to and fro over the molecule until Ann draws them.
        var (aim, moves) = (MoleculeCentre(bo), 0);
        ann.Until(() =>
        {
            // The offset runs 0, 1, 0, 1, so each poll moves the mouse by one pixel and there is a
            // new movement to send.
            bo.MoveMouse(aim + new Vector2(moves++ % 2, 0));
            return Bos().Count == 2 && Bos().All(pointer => pointer.Object.IsActiveInHierarchy);
        });
        var scene = pointers.Object;
        var start = scene.WorldScale.X;
        ann.MoveMouse(MoleculeCentre(ann));
        // The cap of 60 notches ends the loop even if the zoom stops short of five times; the
        // assertion after it then reports the factor reached.
        for (var notch = 0; notch < 60 && scene.WorldScale.X < 5 * start; notch++)
            ann.Wheel(1);
        ann.Linger(20);
        Assert.True(scene.WorldScale.X >= 5 * start, $"The scene is scaled {scene.WorldScale.X / start} times.");
        Assert.All(Bos(), pointer => Assert.Equal(0.18f, pointer.Object.WorldScale.X, 1e-4f));

        // R is the stick of the hand that aims, and only that pointer is outlined for the others.
        var primary = bo.World.Xr.DominantHand == Hand.Left ? 0 : 1;
        // With no outline before the key goes down, the one awaited next must come from the key.
        // Index 0 is the left hand's pointer and 1 the right's, so 1 - primary is the other hand.
        Assert.DoesNotContain(Bos(), IsOutlined);
        bo.Post(new InputEvent.KeyPress(Key.R, IsDown: true));
        ann.Until(() => IsOutlined(Bos()[primary]));
        // A wrong outline could arrive after the right one, so Ann runs on for a while before its
        // absence is asserted.
        ann.Linger(10);
        Assert.False(IsOutlined(Bos()[1 - primary]));
        bo.Post(new InputEvent.KeyPress(Key.R, IsDown: false));
        ann.Until(() => !IsOutlined(Bos()[primary]));
    }

    [Fact]
    public void A_shared_selection_shows_on_the_others_in_its_owners_colour_the_later_on_top_and_only_in_its_scene()
    {
        using var room = new Room();
        var (ann, bo, cy) = (room.Ann, room.Bo, room.Cy);
        var model = ann.Get<ISelectionService>().GetEntryModels(Entry).Keys.Single();
        var colours = cy.Get<AvatarListModel>();
        var (annsColour, bosColour) = (
            ColourOf(colours, ann.Get<NetworkViewModel>().LocalId),
            ColourOf(colours, bo.Get<NetworkViewModel>().LocalId)
        );
        // With equal colours the checks below could not tell whose selection lies on top.
        Assert.NotEqual(annsColour, bosColour);

        // Bo shares residues 25 to 30 of chain A through the selection menu, then Ann 28 to 35.
        Share(bo, Residues(model, 25, 30));
        cy.Until(() => Focus(cy, Residues(model, 25, 30)).All(colour => colour == bosColour));
        var annsOwn = Residues(model, 28, 35);
        // Ann selects without sharing first, to show that her own selection is white until Share,
        // which sets the same atoms again, turns it to her colour.
        ann.Do(() => ann.Get<ISelectionService>().SetSelection(annsOwn));
        ann.Until(() => Selected(ann, annsOwn).All(colour => colour == HexColor.White));
        Share(ann, annsOwn);
        ann.Until(() => Selected(ann, annsOwn).All(colour => colour == annsColour));
        // The ranges overlap in 28 to 30. Ann shared later, so those three must show her colour,
        // which leaves Bo's on 25 to 27 alone.
        cy.Until(() =>
            Focus(cy, Residues(model, 25, 27)).All(colour => colour == bosColour)
            && Focus(cy, annsOwn).All(colour => colour == annsColour)
        );

        // In another scene than theirs, neither shows.
        var scenes = cy.Get<SceneListPresenter.ViewModel>();
        var shown = cy.Get<SceneLoadMenuPresenter>().CurrentSceneId;
        cy.Do(() => scenes.SelectScene(scenes.SceneList.Value.First(other => other.Id != shown).Id));
        // Layer gives null for an atom without a colour at that priority, so this covers both
        // shared ranges at once.
        cy.Until(() => Focus(cy, Residues(model, 25, 35)).All(colour => colour is null));
    }

    private static readonly EntrySerial Entry = new(1);

    /// <summary>Ann's program and two guests' in her workspace's session, once each lists all three.</summary>
    private sealed class Room : IDisposable
    {
        private readonly List<Journey> _started = [];

        public Room()
        {
            try
            {
                // Started records each journey as soon as it exists, so a failure in a later step
                // still finds it in the list. Ann's workspace must be open before the invitations,
                // which take it as an argument.
                Ann = Started(Journey.Start());
                var workspace = Ann.UntilWorkspaceIsOpen();
                Ann.UntilMoleculeIsAtRest();
                Bo = Started(Ann.InviteGuest(workspace, PermissionLevel.Editor, "Bo"));
                Cy = Started(Ann.InviteGuest(workspace, PermissionLevel.Editor, "Cy"));
                Ann.Until(() => All.All(journey => journey.Get<AvatarListModel>().Users.Count == 3));
            }
            catch
            {
                // When a constructor throws, the caller's using has no object to dispose, so the
                // programs already started are ended here.
                Dispose();
                throw;
            }
        }

        public Journey Ann { get; }

        public Journey Bo { get; }

        public Journey Cy { get; }

        public Journey[] All => [Ann, Bo, Cy];

        /// <summary>The guests quit first, as they came last; each is ended even when another fails.</summary>
        public void Dispose()
        {
            List<Exception> failures = [];
            foreach (var journey in Enumerable.Reverse(_started))
            {
                try
                {
                    journey.Dispose();
                }
                catch (Exception failure)
                {
                    failures.Add(failure);
                }
            }
            // Emptying the list makes a second Dispose do nothing. Failures are thrown together
            // only after each journey has had its turn.
            _started.Clear();
            if (failures.Count > 0)
                throw new AggregateException(failures);
        }

        private Journey Started(Journey journey)
        {
            _started.Add(journey);
            return journey;
        }
    }

    /// <summary>Every other participant's seat as (x, z) in metres and the yaw it faces, in whole degrees.</summary>
    private static List<(float X, float Z, int Yaw)> Seats(AvatarManager manager) =>
        [
            .. manager
                .AvatarObjects.Values.Select(body =>
                {
                    var (position, forward) = (body.Position, body.Forward);
                    // With x before z in Atan2, yaw 0 looks along +z and 90 along +x. The result
                    // runs from -180 to 180, and the next line brings it into 0 to 359. The sort
                    // by x gives a fixed order, whatever order the avatars are stored in.
                    var yaw = (int)MathF.Round(MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI);
                    return (MathF.Round(position.X, 3), MathF.Round(position.Z, 3), (yaw + 360) % 360);
                })
                .OrderBy(seat => seat.Item1),
        ];

    private static bool IsOutlined(AvatarPointerView pointer) =>
        pointer.Object.SelfAndDescendants().Any(part => part.Name == "Highlight" && part.IsActiveInHierarchy);

    private static Vector2 MoleculeCentre(Journey journey)
    {
        var entry = journey.Scene.EntryRenderers[Entry];
        // The bounds are in the renderer's local space, so the centre goes to world space before
        // the screen. The result holds for the present view; ask again after a zoom.
        var centre = Vector3.Transform(entry.Bounds.CurrentValue.Center, entry.Object.LocalToWorld);
        return journey.World.MainCamera!.WorldToScreen(centre).AsVector2();
    }

    /// <summary>
    /// Both ends are included. Atom serials come from the sample file, so they match the workspace
    /// only while it shows that same structure.
    /// </summary>
    private static HashSet<UniqueAtom> Residues(ModelSerial model, int first, int last)
    {
        var data = Samples.Model("1hpv.pdb.gz").Data;
        return
        [
            .. Enumerable
                .Range(0, data.AtomSerials.Length)
                .Where(atom =>
                    data.ChainNames[atom].Value == "A"
                    && data.ResidueSerials[atom].Value >= first
                    && data.ResidueSerials[atom].Value <= last
                )
                .Select(atom => new UniqueAtom(Entry, model, data.AtomSerials[atom])),
        ];
    }

    /// <summary>
    /// The atoms are selected before the menu is opened, so that there is something to share. It
    /// returns once the sharer's own flag is set; other journeys still have to be waited for.
    /// </summary>
    private static void Share(Journey journey, IReadOnlySet<UniqueAtom> atoms)
    {
        journey.Do(() => journey.Get<ISelectionService>().SetSelection(atoms));
        journey.Click("ToolSelectionButton");
        journey.Click("selection-menu/share-selection-toggle");
        journey.Until(() => journey.Get<NetworkViewModel>().SelectionShared.Value);
    }

    private static HexColor ColourOf(AvatarListModel avatars, ParticipantId id) =>
        avatars.GetAvatar(id).AvatarColor.Value.ToHexColor();

    /// <summary>The colour of each atom's layer of the others' selections, as the next drawing takes it.</summary>
    private static List<HexColor?> Focus(Journey journey, IEnumerable<UniqueAtom> atoms) =>
        Layer(journey, atoms, EHighlightPriority.Focus);

    private static List<HexColor?> Selected(Journey journey, IEnumerable<UniqueAtom> atoms) =>
        Layer(journey, atoms, EHighlightPriority.Selection);

    /// <summary>
    /// Returns one colour per atom in the order given, or null where the atom has no entry at this
    /// priority.
    /// </summary>
    private static List<HexColor?> Layer(Journey journey, IEnumerable<UniqueAtom> atoms, EHighlightPriority priority)
    {
        var highlights = journey.Get<WorkspaceSceneDiffViewModel>().ClearAtomHighlights().Highlights!;
        try
        {
            return
            [
                .. atoms.Select(atom =>
                    highlights.TryGetEntry(atom, priority, out var entry) ? entry.Color : (HexColor?)null
                ),
            ];
        }
        finally
        {
            // The snapshot is handed back even if a lookup throws. The list above is filled before
            // this runs, so nothing reads the snapshot afterwards.
            HighlightState.ReturnSnapshot(highlights);
        }
    }
}
