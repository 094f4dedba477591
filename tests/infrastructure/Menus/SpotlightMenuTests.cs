/*
 * Tests the strip of participant shortcuts and the spotlight controls, notices and share button
 * around it. The constructor puts the local user into the avatar list, records that id as the
 * network's LocalId and then adds the menu, so every test starts alone in the session. Join adds
 * further participants, and tests then drive SpotlightViewModel or the avatars' own values and
 * read the buttons and texts. Pending spotlights are timed with waits on the bench's UI.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Menus;

public sealed class SpotlightMenuTests : IDisposable
{
    private readonly MenuBench _bench = new();
    private readonly SpotlightViewModel _spotlight;
    private readonly AvatarListViewModel _avatars;

    /// <summary>
    /// The order matters. Join adds to _avatars, so the view models are fetched before the local
    /// user joins. The share presenter, the local user and LocalId are in place before the menu is
    /// added and can read them.
    /// </summary>
    public SpotlightMenuTests()
    {
        _bench.Host.Provide<IShareWorkspacePresenter>(_bench.Get<ShareWorkspacePresenter>());
        (_spotlight, _avatars) = (_bench.Get<SpotlightViewModel>(), _bench.Get<AvatarListViewModel>());
        _bench.Get<NetworkViewModel>().LocalId = Join("Me", isLocal: true);
        _bench.Add<SpotlightMenu>();
    }

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Four others fit without an overflow button. With five, three keep a shortcut and the
    /// remaining 5 - 3 = 2 are counted on the button. A collapsed sidebar has less room, so four
    /// others split into two shortcuts and "2".
    /// </summary>
    [Theory]
    [InlineData(4, false, 4, null)]
    [InlineData(5, false, 3, "2")]
    [InlineData(4, true, 2, "2")]
    public void The_first_others_get_shortcuts_and_the_rest_wait_behind_the_overflow_button(
        int others,
        bool collapsed,
        int shortcuts,
        string? overflow
    )
    {
        Assert.False(_bench.Shows("spotlight-me-button"));
        _bench.Do(() =>
        {
            for (var other = 0; other < others; other++)
                Join($"User {other}");
            _bench.Get<LeftSidebarViewModel>().IsCollapsed.Value = collapsed;
        });

        // Six slots are probed although four is the highest number expected, so a shortcut too
        // many would be counted.
        Assert.Equal(shortcuts, Enumerable.Range(0, 6).Count(slot => _bench.Shows($"user-{slot}")));
        Assert.Equal(overflow, _bench.Shows("spotlight-popup-button") ? Button("spotlight-popup-button").Text : null);
        Assert.Equal("User 0", Button("user-0").Text);
    }

    [Fact]
    public void A_participants_name_is_drawn_as_the_characters_it_holds()
    {
        // The same awkward name is checked in two places, on the shortcut button and inside the
        // longer text of the pending notice.
        var id = Join(Printed.Poison);
        Printed.AsItStands(Button("user-0"), Printed.Poison);

        _bench.Do(() => _spotlight.PendingFollow.Id.Value = id);
        Printed.AsItStands(
            _bench.Ui.Get<TavoText>("spotlight-pending__notification"),
            $"Spotlighting {Printed.Poison}..."
        );
    }

    [Fact]
    public void A_newer_incoming_spotlight_keeps_its_notice_for_its_own_five_seconds()
    {
        var (ada, ben) = (Join("Ada"), Join("Ben"));
        _bench.Do(() => _spotlight.PendingFollow.Id.Value = ada);
        Assert.Equal("Spotlighting Ada...", _bench.TextOf("spotlight-pending__notification"));

        _bench.Ui.Wait(3000);
        _bench.Do(() => _spotlight.PendingFollow.Id.Value = ben);
        // Ada's notice began at 0 and Ben's at 3000. This is 5500, past the end of Ada's five
        // seconds, so a timer left over from Ada would have hidden Ben's notice by now.
        _bench.Ui.Wait(2500);
        Assert.Equal("Spotlighting Ben...", _bench.TextOf("spotlight-pending__notification"));
        Assert.True(_bench.Shows("spotlight-pending__cancel-button"));

        // Now 2500 + 2600 = 5100 ms have passed since Ben's notice began, just beyond its own five
        // seconds.
        _bench.Ui.Wait(2600);
        Assert.False(_bench.Shows("spotlight-pending__cancel-button"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_incoming_spotlights_notice_takes_its_room_from_the_tab_page_in_a_short_window(bool isViewer)
    {
        var application = _bench.Ui.Get("application-menu");
        _bench.Do(() =>
        {
            application.Style.Height = 622;
            // The EditorOnly layer is switched off for a viewer, so the layout is tried with and
            // without the parts that belong to editors.
            MenuDetailUtils.SetLayer(application, UILayer.EditorOnly, !isViewer);
        });
        var (scenes, pending) = (
            _bench.Ui.Get("scene-list"),
            _bench.Ui.Root.Find<Element>(className: "spotlight-menu__pending")!
        );
        // Ada joins before the bounds are taken, so that whatever her arrival changes in the strip
        // is not mistaken for an effect of the notice.
        var ada = Join("Ada");
        var before = scenes.WorldBounds;

        _bench.Do(() => _spotlight.PendingFollow.Id.Value = ada);
        Assert.True(_bench.Shows("spotlight-pending__cancel-button"));
        // The scene list keeps its bounds when the notice appears and also ends above it, so the
        // room was already free beforehand and nothing jumps.
        Assert.Equal(before, scenes.WorldBounds);
        Assert.True(
            scenes.WorldBounds.Bottom <= pending.WorldBounds.Y,
            $"The scenes end at {scenes.WorldBounds.Bottom}, below the notice's top at {pending.WorldBounds.Y}."
        );

        _bench.Ui.Wait(5100);
        Assert.False(_bench.Shows("spotlight-pending__cancel-button"));
        Assert.Equal(before, scenes.WorldBounds);
    }

    [Fact]
    public void The_followed_participant_moves_to_the_first_shortcut_and_followers_are_marked()
    {
        var (ada, ben) = (Join("Ada"), Join("Ben"));
        _bench.Do(() => _spotlight.StartFollowing(ben, "Ben"));
        Assert.Equal("Ben", _bench.TextOf("following-user"));
        // Ben joined second but takes slot 0 while he is followed, and Ada moves on to slot 1. His
        // button is off, since he is followed already.
        Assert.Equal(
            ("Ben", false, "You are following Ben"),
            (Button("user-0").Text, Button("user-0").Enabled, Button("user-0").RealTooltip)
        );
        // Ada counts as a follower because her FollowId holds the local user's id.
        _bench.Do(() =>
            _avatars.Avatars.Single(avatar => avatar.Id == ada).FollowId.Value = _bench.Get<NetworkViewModel>().LocalId
        );
        Assert.Equal(("eye", "Ada is following you"), (Button("user-1").IconName, Button("user-1").RealTooltip));

        _bench.Do(() =>
        {
            _spotlight.StartSpotlight();
            // Asserted inside the same Do call: starting a spotlight ends one's own following at
            // once, not on a later frame.
            Assert.False(_spotlight.IsFollowing.CurrentValue);
            _spotlight.FollowerCount.Value = 1;
        });
        // One follower out of the two others present; the local user is not counted.
        Assert.Equal("Spotlighting 1/2", Button("spotlight__stop-button").Text);
    }

    [Fact]
    public void A_spotlight_keeps_its_stop_button_while_its_only_follower_is_away_and_the_strip_goes_once_it_stops()
    {
        var ada = Join("Ada");
        _bench.Do(_spotlight.StartSpotlight);
        // Playback takes a follower out of the session until it ends.
        _bench.Do(() => _avatars.RemoveAvatar(ada));
        // With Ada gone nobody else is left, which would normally hide the spotlight controls, but
        // a running spotlight must still be stoppable.
        Assert.True(_bench.Shows("spotlight__stop-button"));
        Assert.Equal("Spotlighting 0/0", Button("spotlight__stop-button").Text);

        _bench.Click("spotlight__stop-button");
        Assert.False(_spotlight.IsSpotlighting.CurrentValue);
        // Once stopped, the usual rule for being alone applies again.
        Assert.False(_bench.Shows("spotlight-me-button"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Alone_an_editor_keeps_only_the_share_button_and_a_viewer_no_strip(bool canEdit, bool showsShare)
    {
        _bench.Do(() => _bench.Get<WorkspacePermissionViewModel>().SetCanEdit(canEdit));

        Assert.Equal(showsShare, _bench.Shows("share-workspace-button"));
        Assert.False(_bench.Shows("spotlight-me-button"));
        Assert.False(_bench.Shows("spotlight-popup-button"));

        // With someone else present the share button shows in both cases, for the viewer too.
        Join("Ada");
        Assert.True(_bench.Shows("share-workspace-button"));
        Assert.True(_bench.Shows("spotlight-me-button"));
    }

    private TavoButton Button(string name) => _bench.Ui.Get<TavoButton>(name);

    /// <summary>
    /// Gives each avatar a new id, so two participants may bear the same name. Name and colour are
    /// set before the avatar enters the list, so the menu never sees it half filled. The returned
    /// id is what tests use to follow or remove it.
    /// </summary>
    private ParticipantId Join(string name, bool isLocal = false)
    {
        var id = ParticipantId.NewId();
        var avatar = new AvatarViewModel { Id = id, IsMainUser = isLocal };
        avatar.AvatarName.Value = name;
        avatar.AvatarColor.Value = new Vector4(0.2f, 0.6f, 1, 1);
        _bench.Do(() => _avatars.AddAvatar(avatar));
        return id;
    }
}
