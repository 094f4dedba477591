/*
 * Checks how the presenter turns the list of participants into avatars with a place, a name and a
 * scene index. The local user joins in the constructor and so takes index 0; the tests add others
 * after that. Scene changes are gathered and applied when the fake frame provider advances, so a
 * test must advance it before it reads a new index.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Tests.Avatars;

public sealed class AvatarListPresenterTests : IDisposable
{
    private readonly AvatarListModel _users = new();
    private readonly AvatarListViewModel _viewModel = new();
    private readonly SceneListPresenter.ViewModel _scenes = new();
    private readonly ParticipantId _local = ParticipantId.NewId();
    private readonly FakeFrameProvider _frames = new();
    private readonly AvatarListPresenter _presenter;

    public AvatarListPresenterTests()
    {
        _presenter = new(
            _users,
            _scenes,
            _viewModel,
            new NetworkViewModel { LocalId = _local },
            new InlineContext(),
            _frames
        );
        Join(_local);
    }

    public void Dispose() => _presenter.Dispose();

    /// <summary>
    /// The rows fit a circle round the origin, of radius 0.8 for two or three users and 1.6 for
    /// four. With three, the avatar at (0.693, 0.4) and yaw 210 looks along (-0.5, -0.866), which
    /// meets the circle again at (0, -0.8).
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 0.8f, 180)]
    [InlineData(3, 1, 0.693f, 0.4f, 210)]
    [InlineData(3, 2, -0.693f, 0.4f, 150)]
    [InlineData(4, 3, -1.6f, 0, 135)]
    public void The_others_sit_on_a_circle_and_face_the_local_user(int count, int index, float x, float z, float yaw)
    {
        // Starts at 1 because the count includes the local user, who has already joined.
        for (var other = 1; other < count; other++)
            Join(ParticipantId.NewId());

        var avatar = _viewModel.Avatars[index];
        // Yaw 0 looks along +Z, so 180 gives (0, 0, -1). Directions are compared instead of
        // quaternions, since a quaternion and its negative are the same rotation.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        Assert.InRange(Vector3.Distance(new(x, 0, z), avatar.Position.Value), 0, 0.001f);
        Assert.InRange(
            Vector3.Distance(new(sin, 0, cos), Vector3.Transform(Vector3.UnitZ, avatar.Rotation.Value)),
            0,
            0.001f
        );
        Assert.Equal((true, Vector3.Zero), (_viewModel.Avatars[0].IsMainUser, _viewModel.Avatars[0].Position.Value));
    }

    [Fact]
    public void An_avatar_follows_its_participant_until_they_leave()
    {
        var (id, first, second) = (ParticipantId.NewId(), SceneId.NewId(), SceneId.NewId());
        _scenes.SceneList.Value = [new("First", first), new("Second", second)];
        Join(id);
        // Both are held on to, so that they can still be examined after the participant has left.
        var (user, avatar) = (_users.GetAvatar(id), _viewModel.Avatars[1]);
        Assert.Equal((true, false), (_viewModel.HasOtherUsers.CurrentValue, avatar.AvatarVisible.Value));
        // The index is -1 until the first frame has been handled, though the scenes are already
        // listed.
        Assert.Equal((-1, false), Place());

        _scenes.CurrentScene.Value = second;
        Assert.Equal((-1, false), Place());
        _frames.Advance();
        // The participant has no listed scene yet, and the index is then 2, the length of the
        // list.
        Assert.Equal((2, false), Place());

        // The participant's move and the list's change within one frame are judged together, once.
        _users.SetCurrentScene(id, second);
        _scenes.SceneList.Value = [new("Second", second), new("First", first)];
        _users.SetDisplayName(id, "Ada");
        Assert.Equal((2, false), Place());
        // The second scene has moved to the front and is also the local user's, hence index 0 and
        // a match.
        _frames.Advance();
        Assert.Equal((0, true), Place());

        // After the removal a change to the old model must not reach the avatar, whose name stays
        // "Ada".
        _users.RemoveUser(id);
        user.DisplayName.Value = "Gone";
        Assert.Equal(("Ada", false), (avatar.AvatarName.Value, _viewModel.HasOtherUsers.CurrentValue));

        (int, bool) Place() => (avatar.CurrentSceneIndex.Value, avatar.CurrentSceneMatching.Value);
    }

    private void Join(ParticipantId id) => _users.AddOrUpdateUser(new() { Id = id, DisplayName = "" });
}
