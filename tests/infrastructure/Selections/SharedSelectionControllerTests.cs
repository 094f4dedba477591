/*
 * Checks how atom selections are shared between the participants of a scene: when the own
 * selection is sent, and in which colours the selections of others are painted. The controller
 * under test listens to the selection, network, avatar and spotlight models that the tests change.
 * Its output is caught in two places: what it sends, on the network view model, and what it
 * paints, in lists filled by a fake pipeline. Work posted to the main thread runs at once, so
 * results can be read right after a change.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Display;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Selections;

namespace Tavrel.Infrastructure.Tests.Selections;

public sealed class SharedSelectionControllerTests : IDisposable
{
    /// <summary>
    /// Sketches of the same serial have the same id, so users who join with this id are in the
    /// scene that the constructor sets.
    /// </summary>
    private static readonly Guid SceneOne = new SceneSketch { Serial = 1 }
        .Id
        .Value;

    /// <summary>The one model on display: atoms 1 to 100 of entry 1, and 500.</summary>
    private static readonly (EntrySerial Entry, ModelSerial Model) Displayed = (new(1), new(1));

    private static readonly SelectionModel DisplayedModel = ModelOf([.. Enumerable.Range(1, 100), 500]);

    private readonly ReactiveProperty<IReadOnlySet<UniqueAtom>> _selected = new(new HashSet<UniqueAtom>());
    private readonly NetworkViewModel _network = new() { LocalId = ParticipantId.NewId() };
    private readonly AvatarListModel _avatars = new();
    private readonly SpotlightViewModel _spotlight = new();
    private readonly List<IReadOnlyDictionary<UniqueAtom, HexColor>> _painted = [];
    private readonly List<HexColor> _selectionColours = [];
    private readonly ClosingContext _mainThread = new();
    private readonly SharedSelectionController _controller;

    public SharedSelectionControllerTests()
    {
        // Answers by member name. GetEntryModels throws for an entry that is not displayed, so the
        // controller has to find out through HasEntry before it asks for the models.
        var selection = FakePorts.Of<ISelectionService>(
            (name, arguments) =>
                name switch
                {
                    "get_SelectedAtoms" => _selected,
                    "get_CurrentSelection" => _selected.Value,
                    "HasEntry" => (EntrySerial)arguments[0]! == Displayed.Entry,
                    "GetEntryModels" => (EntrySerial)arguments[0]! == Displayed.Entry
                        ? new Dictionary<ModelSerial, SelectionModel> { [Displayed.Model] = DisplayedModel }
                        : throw new KeyNotFoundException(),
                    _ => null,
                }
        );
        // Keeps the two calls that the tests look at, in the order they come, and lets the rest
        // pass without effect.
        var pipeline = FakePorts.Of<IWorkspaceSceneDiffGenerator>(
            (name, arguments) =>
            {
                if (name == "HighlightSharedSelections")
                    _painted.Add((IReadOnlyDictionary<UniqueAtom, HexColor>)arguments[0]!);
                if (name == "SetSelectionColor")
                    _selectionColours.Add((HexColor)arguments[0]!);
                return null;
            }
        );
        _controller = new(selection, _network, _avatars, _spotlight, pipeline, _mainThread);
        // Init comes before the scene is set, so the controller meets its first scene as a change
        // like later ones.
        _controller.Init();
        _network.UpdateScene(new SceneSketch { Serial = 1 });
    }

    public void Dispose()
    {
        // The controller goes first, since it listens to the selection that is disposed after it.
        _controller.Dispose();
        _selected.Dispose();
    }

    /// <summary>
    /// The latest map painted. Reading it before anything was painted throws, so tests that expect
    /// silence look at the list itself.
    /// </summary>
    private IReadOnlyDictionary<UniqueAtom, HexColor> Painted => _painted[^1];

    /// <summary>
    /// Selecting alone sends nothing, and neither does a new set with the same two atoms. Sharing
    /// sends them marked as shared, being followed sends them unmarked, and the end of either sends
    /// an empty selection, so that the others drop what they hold.
    /// </summary>
    [Fact]
    public void The_selection_goes_out_while_shared_or_followed_and_only_when_it_changed()
    {
        using var sent = _network.SendSelection.Select(each => (each.Atoms.Length, each.Shared)).ToLiveList();
        var two = new HashSet<UniqueAtom> { Atom(1), Atom(2) };

        _selected.Value = two;
        _network.SelectionShared.Value = true;
        _selected.Value = new HashSet<UniqueAtom>(two);
        _network.SelectionShared.Value = false;
        _network.HasFollowers.Value = true;
        _network.HasFollowers.Value = false;

        var flatTwo = SelectionWire.Flatten(two).Length;
        Assert.Equal([(flatTwo, true), (0, false), (flatTwo, false), (0, false)], sent);
    }

    [Fact]
    public void Overlaps_take_the_later_change_and_only_sharers_or_the_followed_in_this_scene_are_coloured()
    {
        var ben = Join(new Vector4(1, 0.5f, 0, 1), sharing: true);
        var cyd = Join(new Vector4(0, 0, 1, 1), sharing: true);
        var dee = Join(new Vector4(0, 1, 0, 1), sharing: false);
        _avatars.SetSharedSelection(ben, Atoms(25, 30), isSharing: true);
        _avatars.SetSharedSelection(cyd, Atoms(28, 35), isSharing: true);
        _avatars.SetSharedSelection(dee, Atoms(40, 41), isSharing: false);

        // Atom 27 is in the first selection alone and keeps its colour; 28 is in both and takes
        // that of the later one. The channel of 0.5 comes out as 7F, as 127.5 is cut down to 127.
        Assert.Equal((new HexColor(0xFF7F00), new HexColor(0x0000FF)), (Painted[Atom(27)], Painted[Atom(28)]));
        Assert.False(Painted.ContainsKey(Atom(40)));

        // Following makes the selection of someone who does not share visible, without a new
        // selection having to arrive.
        _spotlight.StartFollowing(dee, "Dee");
        Assert.Equal(new HexColor(0x00FF00), Painted[Atom(40)]);

        // The users stay in scene 1 while the own scene becomes 2, so nobody's colours are left to
        // paint.
        _network.UpdateScene(new SceneSketch { Serial = 2 });
        Assert.Empty(Painted);
    }

    /// <summary>
    /// The first half has nothing to paint, and the scene changes must not paint an empty map. In
    /// the second, the end of sharing paints one empty map over the three atoms, and the scene
    /// change after it must not paint another: hence the counts 3 and 0.
    /// </summary>
    [Fact]
    public void Colours_are_taken_away_once_and_nobody_s_are_not_asked_for()
    {
        var ben = Join(new Vector4(1, 0, 0, 1), sharing: false);
        _avatars.SetSharedSelection(ben, Atoms(1, 3), isSharing: false);
        _network.UpdateScene(new SceneSketch { Serial = 2 });
        _network.UpdateScene(new SceneSketch { Serial = 1 });
        Assert.Empty(_painted);

        var sharing = _avatars.GetAvatar(ben).IsSharingSelection;
        sharing.Value = true;
        Assert.Equal(3, Painted.Count);
        sharing.Value = false;
        _network.UpdateScene(new SceneSketch { Serial = 2 });

        Assert.Equal([3, 0], _painted.Select(map => map.Count));
    }

    [Fact]
    public void A_selection_of_millions_colours_only_the_atoms_on_display()
    {
        var ben = Join(new Vector4(1, 0, 0, 1), sharing: true);
        var cyd = Join(new Vector4(0, 0, 1, 1), sharing: true);
        // Ten million atoms of the displayed model, and of an entry and a model that nobody has loaded.
        _avatars.SetSharedSelection(ben, SelectionWire.Unflatten([2, 1, 1, 1, 0, -5, 9_999_993, 2, 1, 0, 1, 7]), true);
        _avatars.SetSharedSelection(cyd, SelectionWire.Unflatten([1, 1, 1, 1, 2, 50, 60, 500, 501]), true);

        // The model on display has 101 atoms, 1 to 100 and 500, and the first selection covers
        // them all. The second recolours some of them, and its atom 501 is not in the model, so it
        // adds none.
        Assert.Equal(101, Painted.Count);
        Assert.All(Painted.Keys, atom => Assert.True(DisplayedModel.ContainsAtom(atom.AtomSerial)));
        Assert.Equal(
            (new HexColor(0xFF0000), new HexColor(0x0000FF), new HexColor(0x0000FF)),
            (Painted[Atom(49)], Painted[Atom(50)], Painted[Atom(500)])
        );
    }

    [Fact]
    public void The_own_selection_is_white_until_it_is_shared()
    {
        // Joining under the local id gives the own user an avatar, whose red is the colour the
        // selection takes once it is shared.
        Join(new Vector4(1, 0, 0, 1), sharing: false, id: _network.LocalId);
        Assert.Equal(HexColor.White, _selectionColours[^1]);
        _network.SelectionShared.Value = true;
        Assert.Equal(new HexColor(0xFF0000), _selectionColours[^1]);
    }

    [Fact]
    public void A_selection_too_long_for_the_room_is_not_sent_and_sharing_goes_off_with_the_reason()
    {
        using var sent = _network.SendSelection.ToLiveList();
        // Taking every second serial leaves no two atoms next to each other, so the wire form
        // cannot shorten them into ranges. The next line makes sure that the result is over the
        // limit; if it were not, the rest would prove nothing.
        _selected.Value = new HashSet<UniqueAtom>(Enumerable.Range(0, 4000).Select(n => Atom(2 * n)));
        Assert.True(SelectionWire.Flatten(_selected.Value).Length > SharedSelectionController.MaxSharedIntegers);

        _network.SelectionShared.Value = true;

        // Something may be sent on the way, but then it has to be empty and unshared.
        Assert.All(sent, each => Assert.Equal(([], false), (each.Atoms, each.Shared)));
        Assert.Equal((false, true), (_network.SelectionShared.Value, _network.SelectionTooLargeToShare.Value));
        // A selection that fits takes the reason away again.
        _selected.Value = new HashSet<UniqueAtom> { Atom(1) };
        Assert.False(_network.SelectionTooLargeToShare.Value);
    }

    /// <summary>
    /// Armed, the context disposes the controller inside the first post. The callback that then
    /// runs and the later changes meet a disposed controller, and must neither log an error nor
    /// paint.
    /// </summary>
    [Fact]
    public void A_change_under_way_when_the_program_closes_ends_quietly()
    {
        using var log = LogCapture.OfThisFlow();
        _mainThread.Closing = _controller.Dispose;

        var ben = Join(new Vector4(1, 0, 0, 1), sharing: true);
        _avatars.SetSharedSelection(ben, Atoms(1, 3), isSharing: true);
        _network.UpdateScene(new SceneSketch { Serial = 2 });

        // Null here proves that a post did come while the context was armed; without this the test
        // could pass with nothing having been under way.
        Assert.Null(_mainThread.Closing);
        Assert.Empty(log.Errors);
        Assert.Empty(_painted);
    }

    /// <summary>
    /// Adds the user first, because the avatar that holds the sharing flag is there only
    /// afterwards. The default scene is the one the controller starts in.
    /// </summary>
    private ParticipantId Join(Vector4 colour, bool sharing, ParticipantId? id = null)
    {
        var participant = id ?? ParticipantId.NewId();
        _avatars.AddOrUpdateUser(
            new UserModel
            {
                Id = participant,
                AccountId = "",
                DisplayName = "",
                CurrentScene = SceneOne,
                AvatarColor = new(colour.X, colour.Y, colour.Z, colour.W),
            }
        );
        _avatars.GetAvatar(participant).IsSharingSelection.Value = sharing;
        return participant;
    }

    /// <summary>
    /// Runs what is posted at once; armed, it first closes the controller, as the program's close does when it comes
    /// while a change is under way.
    /// </summary>
    private sealed class ClosingContext : SynchronizationContext
    {
        public Action? Closing;

        public override void Post(SendOrPostCallback callback, object? state)
        {
            // The exchange empties the field before the action runs, so closing happens once, even
            // if the disposal itself posts something.
            Interlocked.Exchange(ref Closing, null)?.Invoke();
            callback(state);
        }

        public override void Send(SendOrPostCallback callback, object? state) => callback(state);
    }

    /// <summary>
    /// The serials are what counts here; the other arrays hold defaults and only have to be of the
    /// same length.
    /// </summary>
    private static SelectionModel ModelOf(int[] serials) =>
        new(
            [.. serials.Select(serial => new AtomSerial(serial))],
            new ResidueSerial[serials.Length],
            new ChainName[serials.Length],
            new InsertionCode[serials.Length]
        );

    /// <summary>
    /// Both ends are included: 1 to 3 gives three atoms.
    /// </summary>
    private static HashSet<UniqueAtom> Atoms(int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(Atom)];

    private static UniqueAtom Atom(int serial) => new(new(1), new ModelSerial(1), new(serial));
}
