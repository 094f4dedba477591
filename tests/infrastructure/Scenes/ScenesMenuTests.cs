/*
 * Checks the scenes menu on a bench that supplies its view models and panel. Show puts a scene
 * list and a current scene into the view model, OpenOptions and Choose click through a row's
 * context menu, and the tests then read labels, enabled states, tooltips and the events that come
 * out. The constructor grants editing and a joined session before it adds the menu, so a test that
 * needs another state changes it afterwards.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Infrastructure.Tests.Menus;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Scenes;

public sealed class ScenesMenuTests : IDisposable
{
    private readonly MenuBench _bench = new();

    public ScenesMenuTests()
    {
        _bench.Get<WorkspacePermissionViewModel>().SetCanEdit(true);
        _bench.Get<NetworkViewModel>().LocalId = ParticipantId.NewId();
        _bench.Add<ScenesMenu>();
    }

    private SceneListPresenter.ViewModel Scenes => _bench.Get<SceneListPresenter.ViewModel>();
    private RecordingViewModel Recording => _bench.Get<RecordingViewModel>();
    private ListView List => _bench.Ui.Get<ListView>("scene-list");

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Creating stops at 50 scenes, so 49 still allows it. Stepping needs a current scene and more
    /// than one scene, stays on at the last row (49/49), and is off during a countdown, which
    /// leaves creating alone. With no current scene the position reads 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, "1/1", false, true)]
    [InlineData(49, 48, false, "49/49", true, true)]
    [InlineData(50, 20, false, "21/50", true, false)]
    [InlineData(3, -1, false, "0/3", false, true)]
    [InlineData(3, 1, true, "2/3", false, true)]
    public void The_header_follows_the_list_and_the_current_row_is_in_view(
        int count,
        int current,
        bool isCountingDown,
        string position,
        bool steps,
        bool creates
    )
    {
        if (isCountingDown)
            Recording.RequestBeginCountdown();

        Show([.. Enumerable.Range(0, count).Select(_ => Scene())], current);

        Assert.Equal(position, _bench.TextOf("curr-scene-text"));
        Assert.Equal(
            (steps, steps, creates),
            (Enabled("prev-scene-button"), Enabled("next-scene-button"), Enabled("new-scene-button"))
        );
        // For an index of -1 both sides are null, so no row may be marked as selected. The next
        // check keeps null from matching null in the other cases: row 48 of 49 must really exist
        // as an element, which needs the list to have scrolled to it.
        Assert.Same(List.ElementAt(current), List.Find<Element>(className: "scene-item--selected"));
        Assert.Equal(current >= 0, List.ElementAt(current) is not null);
    }

    [Fact]
    public void Rows_show_their_recording_and_who_is_in_them_and_fold_away()
    {
        Show(
            [
                Scene("Overview", 59.5f),
                Scene("Binding site of the inhibitor with its flap water", 0.5f),
                Scene("Surface", 125.5f),
                Scene("Fold"),
            ],
            0
        );
        // Halves go to the even second: 59.5 becomes 60, 0.5 becomes 0 and 125.5 becomes 126.
        Assert.Equal(
            ["01:00", "00:00", "02:06"],
            Enumerable.Range(0, 3).Select(row => List.ElementAt(row)!.Get<Label>("scene-item-recording-duration").Text)
        );
        // A scene without a recording keeps the element, but it must take up no room.
        Assert.True(List.ElementAt(3)!.Get("scene-item-recording").Layout.IsEmpty);

        Join("Me", new(0, 1, 0, 1), 0);
        Assert.Equal([0, 0, 0], Dots());
        Join("Ada", new(1, 0, 0, 1), 1);
        Join("Ada", new(1, 0, 0, 1), 1);
        var late = Join("Bo", Vector4.Zero, 1);
        // Three avatars are in scene 1 but two dots show, because Bo has no colour yet. Once the
        // colour is set together with a move to scene 2, the dot appears there and the count in
        // scene 1 stays.
        Assert.Equal([1, 2, 0], Dots());
        Assert.Equal("<color=#FF0000>●</color> Ada", List.ElementAt(1)!.Get<TavoText>("avatar-dots").RealTooltip);
        (late.AvatarColor.Value, late.CurrentSceneIndex.Value) = (Vector4.One, 2);
        Assert.Equal([1, 2, 1], Dots());
        _bench.Ui.SavePicture("scenes-expanded");

        _bench.Do(() => _bench.Get<LeftSidebarViewModel>().IsCollapsed.Value = true);
        // Folded away, the title reads the current scene's name in place of the list, and the
        // hidden rows cannot be reordered.
        Assert.Equal(
            ("Overview", false, false),
            (_bench.TextOf("scenes-title"), _bench.Shows("scene-list"), List.Reorderable)
        );
        _bench.Ui.SavePicture("scenes-collapsed");

        IEnumerable<int> Dots()
        {
            // Waits a quarter of a second so that the rows have taken up the last change before
            // their dots are counted.
            _bench.Ui.Wait(250);
            return Enumerable.Range(0, 3).Select(row => List.ElementAt(row)!.Get("avatar-dots").Children.Count);
        }

        AvatarViewModel Join(string name, Vector4 color, int scene)
        {
            var avatar = new AvatarViewModel { Id = ParticipantId.NewId() };
            (avatar.AvatarName.Value, avatar.AvatarColor.Value, avatar.CurrentSceneIndex.Value) = (name, color, scene);
            _bench.Get<AvatarListViewModel>().AddAvatar(avatar);
            return avatar;
        }
    }

    /// <summary>
    /// Row 0 has a recording and row 1 has none. Under the lock, adding a recording stays possible,
    /// and deleting one where there is one. The override brings the edits back, but row 1 still has
    /// no recording to delete.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Add Recording", "Delete recording")]
    [InlineData(1, false, "Add Recording")]
    [InlineData(1, true, "Rename", "Duplicate", "Delete", "Copy Scene POV", "Add Recording")]
    public void A_recording_locks_the_edits_until_the_user_overrides_it(
        int row,
        bool isOverridden,
        params string[] enabled
    )
    {
        Show([Scene(seconds: 5), Scene()], 0);
        _bench.Get<PlaybackLockViewModel>().SetLocked(true);
        _bench.Get<PlaybackLockViewModel>().SetOverridden(isOverridden);

        Assert.Equal(enabled, OpenOptions(row).Where(item => item.Enabled).Select(item => item.Text));
        // An enabled option could still be folded out of sight, so its layout is checked as well.
        Assert.Contains(Options, item => item.Text == "Add Recording" && !item.Layout.IsEmpty);
        Assert.True(_bench.Shows("playback-button"));
    }

    /// <summary>What is off says why on its tooltip, in place of what it would do.</summary>
    [Theory]
    [InlineData(1, false, "Delete", ScenesMenu.OnlySceneReason)]
    [InlineData(1, false, "Delete recording", ScenesMenu.NoRecordingReason)]
    [InlineData(2, true, "Rename", MenuDetailUtils.PlaybackLockedReason)]
    [InlineData(2, true, "Delete", MenuDetailUtils.PlaybackLockedReason)]
    public void An_option_that_is_off_says_why(int scenes, bool isLocked, string option, string reason)
    {
        // The lock cases take two scenes: with a single one, Delete would be off for being the
        // only scene, and its tooltip could not show that the lock is the reason.
        Show([.. Enumerable.Range(0, scenes).Select(_ => Scene())], 0);
        _bench.Get<PlaybackLockViewModel>().SetLocked(isLocked);

        var item = OpenOptions(0).Single(item => item.Text == option);

        Assert.False(item.Enabled);
        Assert.Equal(reason, item.RealTooltip);
    }

    [Fact]
    public void Recording_waits_for_the_live_session_whose_id_the_stop_button_needs()
    {
        // The menu was added while an id was present, so this also shows that it heeds the id
        // being taken away later.
        _bench.Get<NetworkViewModel>().LocalId = ParticipantId.Empty;
        Show([Scene()], 0);

        var add = OpenOptions(0).Single(item => item.Text == "Add Recording");

        Assert.False(add.Enabled);
        Assert.Equal("Recording starts once the live session is joined", add.RealTooltip);
    }

    /// <summary>
    /// Follows one recording from the menu to the begin event, then checks the two countdowns that
    /// must not begin one: a countdown the user did not start here, and one that comes after the
    /// user's own was cancelled.
    /// </summary>
    [Fact]
    public void A_recording_is_replaced_after_a_question_the_choices_and_a_countdown_that_is_not_cancelled()
    {
        SceneInfo[] scenes = [Scene(), Scene(seconds: 5)];
        Show(scenes, 0);
        using var selected = Scenes.OnSelectScene.ToLiveList();
        using var begun = _bench.Get<RecordingController>().OnBegin.ToLiveList();

        Choose(1, "Add Recording");
        _bench.Ui.SavePicture("scenes-replace-recording");
        // Scene 1 already has a recording, so a question comes first and nothing is selected until
        // it is submitted.
        Assert.Empty(selected);
        _bench.Click("submit-button");
        Assert.Equal([scenes[1].Id], selected);
        // These clicks turn off the last things to record, which turns the begin button off with
        // its reason; one more click on the cursors brings it back.
        foreach (var box in new[] { "collab-voice", "my-voice", "my-cursors" })
            _bench.Click(box);
        var begin = _bench.Ui.Get<TavoButton>("begin-button");
        Assert.Equal((false, ScenesMenu.NothingToRecordReason), (begin.Enabled, begin.OffReason));
        _bench.Click("my-cursors");
        _bench.Ui.SavePicture("scenes-recording-options");

        // A countdown is already running when begin is clicked, so that click starts nothing and
        // the end of this countdown begins no recording. The second click finds no countdown in
        // the way and does begin one.
        Recording.RequestBeginCountdown();
        _bench.Click("begin-button");
        _bench.Do(Recording.CompleteBeginCountdown);
        Assert.Empty(begun);
        _bench.Click("begin-button");
        _bench.Do(Recording.CompleteBeginCountdown);
        // The 9 is the number that Scene gives to a scene with a recording; it must arrive with
        // the replaced scene's id.
        Assert.Equal([(scenes[1].Id, new(false, true, true, false), 9)], begun);

        _bench.Do(_bench.Get<RecordingController>().RequestStop);
        // Scene 0 has no recording, so the choices open at once without the question.
        Choose(0, "Add Recording");
        _bench.Click("begin-button");
        // The cancel must make the menu forget its pending recording; otherwise the next
        // countdown, requested elsewhere, would begin it on completion and a second event would
        // follow.
        Recording.CancelBeginCountdown();
        Recording.RequestBeginCountdown();
        Recording.CompleteBeginCountdown();
        Assert.Single(begun);
    }

    private IEnumerable<TavoButton> Options => _bench.Ui.Get<ContextMenu>().FindAll<TavoButton>();

    /// <summary>
    /// Without seconds the scene has no recording, and the number that belongs to a recording is
    /// left out with it.
    /// </summary>
    private static SceneInfo Scene(string name = "Scene", float? seconds = null) =>
        new(name, SceneId.NewId(), seconds, seconds is null ? null : 9);

    /// <summary>
    /// The list is assigned before the current scene, so the id is already in the list when it
    /// arrives. An index outside the list, such as -1, gives the id of a default SceneInfo, which
    /// matches no row.
    /// </summary>
    private void Show(SceneInfo[] scenes, int current) =>
        _bench.Do(() =>
            (Scenes.SceneList.Value, Scenes.CurrentScene.Value) = (scenes, scenes.ElementAtOrDefault(current).Id)
        );

    private bool Enabled(string name) => _bench.Ui.Get(name).Enabled;

    private IEnumerable<TavoButton> OpenOptions(int row)
    {
        _bench.Do(() => _bench.Ui.Click(List.ElementAt(row)!.Get("scene-item-more-button")));
        return Options;
    }

    /// <summary>
    /// Single makes the test fail if the text is missing from the menu or appears twice.
    /// </summary>
    private void Choose(int row, string text)
    {
        var item = OpenOptions(row).Single(each => each.Text == text);
        _bench.Do(() => _bench.Ui.Click(item));
    }
}
