/*
 * Exercises the people tab of the application menu, with its list of participants in the
 * workspace, its list of colleagues online and the field for the user's own name. Most tests open
 * the tab through ShowPeople, which returns the CollaborationViewModel behind it. They then push
 * changes into that view model as the session would, or click and type as the user would, and read
 * the elements back. Both lists live in the same panel, so lookups are narrowed by row class, list
 * or visibility.
 */
using System.Globalization;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Collaboration;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Menus;

public sealed class CollaborationMenuTests : IDisposable
{
    private readonly MenuBench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Tooltip and click have to agree: where inviting is allowed the click turns the icon into a
    /// check, and elsewhere the plus stays, so the click started nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "Invite user to workspace", "check")]
    [InlineData(false, "Invite from the headset", "plus")]
    public void An_invitation_can_start_only_where_the_share_popup_shows(bool canInvite, string tooltip, string icon)
    {
        // TimeProvider has no public constructor, so the bench could not make one itself. The
        // host's clock is therefore provided before the view model is resolved.
        _bench.Host.Provide<TimeProvider>(_bench.Host.Time);
        var people = _bench.Get<CollaborationViewModel>();
        // The workspace and the right to invite are set before the menu exists, so the menu has to
        // pick up values that are already there when it binds.
        _bench.Do(() =>
        {
            people.LoadedWorkspaceId = WorkspaceId.NewId();
            people.CanInvite.Value = canInvite;
        });
        _bench.Add<CollaborationMenu>();
        _bench.Do(() =>
        {
            _bench.Model.CurrMode.Value = ApplicationMenuViewModel.Mode.Collaboration;
            people.UpdateOrgUsersList([
                (new UserId("delta"), "Delta", "delta@lab.example", WorkspaceId.NewId(), PermissionLevel.Viewer),
            ]);
        });
        _bench.Click("users-in-org-button");
        var invite = _bench.Ui.Get<TavoButton>("invite-button");
        Assert.Equal(tooltip, invite.RealTooltip);

        _bench.Do(() => _bench.Ui.Click(invite));
        Assert.Equal(icon, invite.IconName);
    }

    [Fact]
    public void A_members_join_button_says_join_and_then_how_the_request_to_them_went()
    {
        var delta = new UserId("delta");
        var people = ShowPeople((delta, "Delta", "delta@lab.example", WorkspaceId.NewId(), PermissionLevel.Editor));
        _bench.Click("users-in-org-button");
        // The workspaces menu has a join button of its own.
        var join = _bench
            .Ui.Root.SelfAndDescendants()
            .Single(element => element.HasClass("org-user-list__item"))
            .Get<ProgressButton>("join-button");
        // This is the state before any request: the button carries its plain label and icon.
        Assert.Equal(("Join", "door-enter"), (join.Text, join.IconName));

        foreach (
            var (state, text) in new[]
            {
                (CollaborationViewModel.ProgressState.InProgress, "Asking..."),
                (CollaborationViewModel.ProgressState.Completed, "Accepted"),
                (CollaborationViewModel.ProgressState.Failed, "Refused"),
            }
        )
        {
            // The same button instance is read after every state, so an update has to reach the
            // row on show and not only a newly built one.
            _bench.Do(() => people.UpdateOrgUserJoinState(delta, state));
            Assert.Equal(text, join.Text);
        }
    }

    /// <summary>
    /// Covers both sides of the rule: while the field is being edited a published name must not
    /// overwrite it, and once editing has ended it must.
    /// </summary>
    [Fact]
    public void A_name_that_comes_back_while_the_user_types_leaves_what_they_typed()
    {
        var people = ShowPeople();
        _bench.Do(() => people.DisplayName.Value = "Ann");
        var field = _bench.Ui.Get<TavoTextField>("display-name-field");
        Assert.Equal("Ann", field.Value);

        // The click gives the field the focus, and Control+A selects "Ann" so that the first typed
        // letter replaces it.
        _bench.Ui.Click(field);
        _bench.Ui.PressKey(Key.A, KeyModifiers.Control);
        // Each letter gets its own frames, as with real typing, so anything the field does per
        // keystroke happens between letters and not once at the end.
        foreach (var key in "Annie")
            _bench.Do(() => _bench.Ui.Panel.TextInput(key.ToString()));
        // What was published of the first keys comes back as the user's own name meanwhile.
        _bench.Do(() => people.DisplayName.Value = "An");
        Assert.Equal("Annie", field.Value);

        // Clicking the tab button ends the edit. From here on the field follows the view model
        // again, so the next name is shown.
        _bench.Click("users-in-org-button");
        _bench.Do(() => people.DisplayName.Value = "Annie Lee");
        Assert.Equal("Annie Lee", field.Value);
    }

    [Fact]
    public void A_name_field_left_blank_shows_the_name_that_the_session_kept()
    {
        var people = ShowPeople();
        _bench.Do(() => people.DisplayName.Value = "Ann");
        var field = _bench.Ui.Get<TavoTextField>("display-name-field");

        // Selecting all, deleting and typing one space leaves a field that is blank but not empty,
        // which a check for the empty string alone would miss.
        _bench.Ui.Click(field);
        _bench.Ui.PressKey(Key.A, KeyModifiers.Control);
        _bench.Ui.PressKey(Key.Backspace);
        _bench.Do(() => _bench.Ui.Panel.TextInput(" "));
        Assert.Equal(" ", field.Value);

        // Leaving the field is what brings "Ann" back. Until then the space stays as typed.
        _bench.Click("users-in-org-button");
        Assert.Equal("Ann", field.Value);
    }

    /// <summary>
    /// Three flags decide the look. The disabled class is set when the microphone is missing or
    /// off, or when the local user has silenced the speaker. The muted class needs a microphone
    /// that exists and is off, so the local silencing in the second row gives disabled without
    /// muted.
    /// </summary>
    [Fact]
    public void A_participants_speaker_looks_muted_only_while_their_microphone_is_off_and_one_without_a_microphone_says_so()
    {
        var people = ShowPeople();
        var row = new UserViewModel();
        _bench.Do(() =>
        {
            row.DisplayName.Value = "Bravo";
            people.AddRemoteUser(ParticipantId.NewId(), row);
        });
        var item = _bench.Ui.Root.SelfAndDescendants().Single(element => element.HasClass("user-list__item"));
        var (status, icon) = (
            item.Find<Element>(className: CollaborationMenu.SpeakerStatusClass)!,
            item.Find<TavoIcon>(className: CollaborationMenu.SpeakerStatusIconClass)!
        );
        // The font's "volume-3" and "volume-off" are both speakers struck out.
        string[] struckOut = [Glyph("volume-3"), Glyph("volume-off")];

        // A participant without a microphone was muted by nobody: no red, and the tooltip says why it is silent.
        foreach (
            var (none, mic, heard, disabled, muted, looksMuted, tip) in new[]
            {
                (false, true, true, false, false, false, ""),
                (false, true, false, true, false, false, ""),
                (false, false, true, true, true, true, ""),
                (false, false, false, true, true, true, ""),
                (true, false, true, true, false, false, MicrophoneButton.NoMicrophone),
                (true, true, true, true, false, false, MicrophoneButton.NoMicrophone),
            }
        )
        {
            // The three flags change in one step and the frames run afterwards, so only the
            // finished combination is checked.
            _bench.Do(() =>
                (row.NoMicrophone.Value, row.MicEnabled.Value, row.SpeakerEnabledLocally.Value) = (none, mic, heard)
            );
            Assert.Equal(
                (disabled, muted, looksMuted, tip),
                (
                    status.HasClass(CollaborationMenu.SpeakerStatusDisabledClass),
                    status.HasClass(CollaborationMenu.SpeakerStatusMutedClass),
                    struckOut.Contains(icon.Text),
                    icon.RealTooltip
                )
            );
            // The icon for a missing microphone must appear in exactly the rows where there is
            // none, even if the enabled flag is still true.
            Assert.Equal(none, icon.Text == Glyph(CollaborationMenu.NoMicrophoneIcon));
            // An icon without a glyph would count as not struck out and slip through the rows that
            // expect that, so an empty text is ruled out here.
            Assert.NotEqual("", icon.Text);
        }

        // The icon's text holds the drawn character and not the icon name. The font lists code
        // points as hexadecimal text, so "41" would be parsed to 65 and become "A".
        static string Glyph(string name) =>
            char.ConvertFromUtf32(int.Parse(TavoIcon.GetCodepointByIconName(name), NumberStyles.HexNumber));
    }

    /// <summary>
    /// Names and addresses come from other people and may contain markup. Labels and tooltips have
    /// to print the tags as plain characters in both lists.
    /// </summary>
    [Fact]
    public void Names_and_addresses_of_participants_and_colleagues_are_drawn_as_the_characters_they_hold()
    {
        var people = ShowPeople();
        var row = new UserViewModel();
        _bench.Do(() =>
        {
            (row.DisplayName.Value, row.Username.Value, row.Email.Value) = (
                Printed.Poison,
                "<b>ann",
                "<i>@lab.example"
            );
            people.AddRemoteUser(ParticipantId.NewId(), row);
        });
        var item = _bench.Ui.Root.SelfAndDescendants().Single(element => element.HasClass("user-list__item"));
        var name = item.Find<TavoText>(CollaborationMenu.DisplayName)!;
        Printed.AsItStands(name, Printed.Poison);
        // A participant's tooltip is the username and the address on two lines, so both parts are
        // checked in one go.
        Printed.TooltipAsItStands(name.RealTooltip, "<b>ann\n<i>@lab.example");

        _bench.Do(() =>
            people.UpdateOrgUsersList([
                (new UserId("delta"), Printed.Poison, "<u>@lab.example", WorkspaceId.NewId(), PermissionLevel.Viewer),
            ])
        );
        _bench.Click("users-in-org-button");
        // The participant's row uses the same element name, so the search stays inside the
        // colleagues' list and takes only visible text. Single then fails if more than one name is
        // left.
        var colleague = _bench
            .Ui.Get<TavoListView>("org-users-list-view")
            .SelfAndDescendants()
            .OfType<TavoText>()
            .Single(text => text.Name == CollaborationMenu.DisplayName && text.IsVisible());
        Printed.AsItStands(colleague, Printed.Poison);
        // For a colleague the tooltip holds the address alone.
        Printed.TooltipAsItStands(colleague.RealTooltip, "<u>@lab.example");
    }

    [Fact]
    public void Rows_follow_each_other_without_gaps()
    {
        ShowPeople(
            (new UserId("bravo"), "Bravo", "bravo@lab.example", WorkspaceId.NewId(), PermissionLevel.Editor),
            (new UserId("delta"), "Delta", "delta@lab.example", WorkspaceId.NewId(), PermissionLevel.Viewer)
        );
        _bench.Click("users-in-org-button");

        // Rows are sorted by their position on the panel, because their order in the element tree
        // need not be the order on screen.
        var rows = _bench
            .Ui.Root.SelfAndDescendants()
            .Where(element => element.HasClass("org-user-list__item"))
            .Select(row => row.WorldBounds)
            .OrderBy(bounds => bounds.Y)
            .ToList();
        // Two rows must really be there before the second is indexed.
        Assert.Equal(2, rows.Count);
        // The lower row starts where the upper one ends, give or take half a unit: with a top of
        // 100 and a height of 40, anything from 139.5 to 140.5 passes.
        Assert.Equal(rows[0].Y + rows[0].Height, rows[1].Y, 0.5f);
    }

    [Fact]
    public void Each_tab_says_why_its_list_is_empty_until_it_has_rows()
    {
        var people = ShowPeople();
        Assert.Equal(CollaborationMenu.NoOneHereText, Sentence());

        _bench.Click("users-in-org-button");
        Assert.Equal(CollaborationMenu.NoOneOnlineText, Sentence());

        _bench.Do(() =>
            people.UpdateOrgUsersList([
                (new UserId("delta"), "Delta", "delta@lab.example", WorkspaceId.NewId(), PermissionLevel.Viewer),
            ])
        );
        Assert.Null(Sentence());
        Assert.True(_bench.Ui.Get<TavoListView>("org-users-list-view").IsVisible());

        // The colleague added above must not count for this tab. Its own list is still empty, so
        // its sentence returns and the other list is hidden.
        _bench.Click("users-in-workspace-button");
        Assert.Equal(CollaborationMenu.NoOneHereText, Sentence());
        Assert.False(_bench.Ui.Get<TavoListView>("org-users-list-view").IsVisible());

        // Null stands for a hidden notice, so one comparison covers both whether it shows and what
        // it says.
        string? Sentence() =>
            _bench.Ui.Get<Element>("people-empty").IsVisible()
                ? _bench.Ui.Get<TavoText>("people-empty-text").Text
                : null;
    }

    /// <summary>The tab on show, with these members of the organisation online.</summary>
    private CollaborationViewModel ShowPeople(params (UserId, string, string, WorkspaceId, PermissionLevel)[] online)
    {
        // The clock goes in first, since the view model is made by the next line and kept for the
        // rest of the test.
        _bench.Host.Provide<TimeProvider>(_bench.Host.Time);
        var people = _bench.Get<CollaborationViewModel>();
        _bench.Add<CollaborationMenu>();
        // With no members given, the list is never updated at all, which is how the tab looks
        // before the first news of colleagues arrives.
        _bench.Do(() =>
        {
            _bench.Model.CurrMode.Value = ApplicationMenuViewModel.Mode.Collaboration;
            if (online.Length > 0)
                people.UpdateOrgUsersList(online);
        });
        return people;
    }
}
