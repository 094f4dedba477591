/*
 * Follows made-up participants from the editor to the bodies seen in the world. The view sends
 * records through the editor's view model, whose UserUpdate feeds the AvatarListModel; the
 * presenter carries the list on to the avatars, and AvatarManager gives them bodies and name tags.
 * The constructor joins this chain before anything is sent, and the tests step the studio before
 * they look at bodies.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Settings;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.UI;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Avatars;

/// <summary>Made-up participants from the editor, fed to the avatar list as a session would feed it.</summary>
public sealed class AvatarListEditorTests : IDisposable
{
    private readonly Studio _studio = new([SmallModel()]);
    private readonly AvatarListEditorViewModel _editor = new();
    private readonly AvatarListEditorView _view;
    private readonly AvatarManager _manager;
    private readonly AvatarListModel _list;
    /// <summary>
    /// This subscription is the link between editor and list, kept so that it can be cut.
    /// </summary>
    private readonly IDisposable _feed;

    public AvatarListEditorTests()
    {
        _studio.Ports.Get<SettingsViewModel>().SetAvatarsEnabled(true);
        _manager = AvatarManager.Instantiate(_studio.World);
        _studio.Ports.Use(_studio.World.MainThread);
        _studio.Ports.Use(_studio.World.Frames);
        // The result is dropped on purpose: asking for the presenter brings it into being. The
        // world's main thread and frames are registered first, so that they are there when it is
        // built.
        _studio.Ports.Get<AvatarListPresenter>();
        _list = _studio.Ports.Get<AvatarListModel>();
        _feed = _editor.UserUpdate.Subscribe(_list.AddOrUpdateUser);
        _view = _studio.World.CreateObject("Avatar list editor").Add<AvatarListEditorView>();
        _view.SetViewModel(_editor);
    }

    public void Dispose()
    {
        // The feed is cut first, so nothing more reaches the list while the rest is taken down.
        _feed.Dispose();
        _editor.Dispose();
        _studio.Dispose();
    }

    [Fact]
    public void A_crowd_in_the_first_records_scene_sits_around_the_local_user_each_under_its_name()
    {
        // A new record has the all-zero id, which is the local user's while there is no session.
        var me = new AvatarEditorViewModel { DisplayName = "Me", CurrentScene = Guid.NewGuid().ToString() };
        Assert.Matches("^user-[0-9]{1,4}$", me.AccountId);
        // Adding the record gives AddMockUsers a scene to share, and UpdateUser sends it on as the
        // first user in the list.
        _editor.Avatars.Add(me);
        _editor.UpdateUser(me);
        _view.AddMockUsers();
        _studio.Step(3);

        // The first user is the local one, who gets no body, so the crowd is everyone after it.
        var crowd = _list.Users.Skip(1).ToList();
        Assert.Equal(_list.Users.Count - 1, _manager.AvatarObjects.Count);
        // The size of the crowd is not fixed, so the checks below work from the count found.
        Assert.InRange(crowd.Count, 2, 20);
        Assert.All(crowd, user => Assert.Equal(Guid.Parse(me.CurrentScene), user.CurrentScene.Value.Value));
        Assert.Equal(crowd.Count, crowd.Select(user => user.Id).Distinct().Count());
        Assert.Equal(crowd.Count, crowd.Select(user => user.AvatarColor.Value).Distinct().Count());

        // The division is between integers: with 11 users, 11 / 2 = 5 and the radius is 5 × 0.8 =
        // 4. The circle is centred on the origin, so a body's distance from there is the length of
        // its position.
        var radius = _list.Users.Count / 2 * 0.8f;
        foreach (var (avatar, body) in _manager.AvatarObjects)
        {
            Assert.Equal(radius, body.Position.Length(), 1e-3f);
            var tag = body.GetInChildren<AvatarNameplate>()!.Document!.Root.Get<TavoText>("display-name");
            Assert.Equal(avatar.AvatarName.Value, tag.Text);
        }
        // Both sides are sorted because the dictionary of bodies promises no order.
        Assert.Equal(
            crowd.Select(user => user.DisplayName.Value).Order(),
            _manager.AvatarObjects.Keys.Select(avatar => avatar.AvatarName.Value).Order()
        );
    }

    [Fact]
    public void Sending_the_sample_again_updates_its_participant_and_a_malformed_id_sends_nothing()
    {
        // The sample needs an id of its own, since the local user is given no body.
        _view.SampleRecord.Id = Guid.NewGuid().ToString();
        _view.SendAvatarModel();
        _view.SampleRecord.DisplayName = "Renamed";
        _view.SendAvatarModel();
        _studio.Step(3);
        // Two sends under one id must leave one body; a second would fail here.
        var body = Assert.Single(_manager.AvatarObjects).Value;
        var tag = body.GetInChildren<AvatarNameplate>()!.Document!.Root.Get<TavoText>("display-name");
        Assert.Equal("Renamed", tag.Text);

        // The list collects from here on, so the two earlier sends are not in it.
        using var sent = _editor.UserUpdate.ToLiveList();
        _view.SampleRecord.FollowId = "not an id";
        // The id has to be parsed before anything is published, or a half-valid record would reach
        // the list.
        Assert.Throws<FormatException>(_view.SendAvatarModel);
        Assert.Empty(sent);
    }

    /// <summary>
    /// The editor holds no records here, so there is no scene for a crowd to join.
    /// </summary>
    [Fact]
    public void A_crowd_needs_a_record_whose_scene_it_can_share() =>
        Assert.Throws<InvalidOperationException>(_view.AddMockUsers);
}
