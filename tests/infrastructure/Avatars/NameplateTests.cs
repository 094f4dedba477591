/*
 * Checks the two tags that other participants carry, one on the avatar and one beside the pointer,
 * in a studio that runs a small model's scene. Most tests fill an AvatarViewModel, add it to the
 * AvatarListViewModel, let the studio run for some steps or some time, and then read the elements
 * of the tag's document. Changes reach a tag only while the studio runs, so a wait stands between
 * each change and the check on it. The last test calls PointerNameplate.Goal directly, with plain
 * positions.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Settings;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.UI;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Avatars;

public sealed class NameplateTests : IDisposable
{
    private readonly Studio _studio = new([SmallModel()]);

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void An_avatar_tag_shows_the_name_the_colour_the_scene_and_the_settled_mute_state()
    {
        _studio.Ports.Get<SettingsViewModel>().SetAvatarsEnabled(true);
        var manager = AvatarManager.Instantiate(_studio.World);
        var avatar = new AvatarViewModel { Id = ParticipantId.NewId() };
        (avatar.AvatarName.Value, avatar.AvatarColor.Value) = ("Bravo", new(0, 0.4f, 1, 1));
        (avatar.AvatarMicEnabled.Value, avatar.AvatarSpeakerEnabled.Value) = (true, true);
        _studio.Ports.Get<AvatarListViewModel>().AddAvatar(avatar);
        // The tag is built and filled while the world runs; read at once, its document might not
        // hold the name yet.
        _studio.Pass(TimeSpan.FromSeconds(0.2));

        var root = manager.AvatarObjects[avatar].GetInChildren<AvatarNameplate>()!.Document!.Root;
        var (status, scene) = (root.Get("speaker-status"), root.Get("current-scene"));
        Assert.Equal("Bravo", root.Get<TavoText>("display-name").Text);
        Assert.Equal(new Rgba(0, 0.4f, 1), root.Get("background").Style.BorderColor);
        // With microphone and speaker both on, neither class may be set.
        Assert.False(status.HasClass(AvatarNameplate.DisabledClass) || status.HasClass(AvatarNameplate.MutedClass));
        Assert.False(scene.IsVisible());

        // The index counts from zero and the tag from one, so index 0 must be shown as "1". Until
        // an index is set the scene element stays hidden.
        avatar.CurrentSceneIndex.Value = 0;
        avatar.CurrentSceneMatching.Value = true;
        avatar.AvatarMicEnabled.Value = false;
        _studio.Step(2);
        Assert.Equal("1", root.Get<TavoText>("current-scene__text").Text);
        Assert.True(scene.IsVisible() && scene.HasClass(AvatarNameplate.MatchingClass));
        // Two steps are enough for the scene number but not for the mute state, which waits until
        // it has settled: the microphone is already off here and the icon still shows it on.
        Assert.Equal(AvatarNameplate.MicOnIcon, root.Get<TavoIcon>("speaker-status__icon").Icon);

        // Muted, then heard no longer, then the microphone back: one change, to the last state.
        avatar.AvatarSpeakerEnabled.Value = false;
        avatar.AvatarMicEnabled.Value = true;
        _studio.Pass(TimeSpan.FromSeconds(0.2));
        // The speaker is off and the microphone on, so the tag is disabled but not muted. The two
        // classes stand for separate states, and the icon follows the microphone.
        Assert.Equal(
            (true, false, AvatarNameplate.MicOnIcon),
            (
                status.HasClass(AvatarNameplate.DisabledClass),
                status.HasClass(AvatarNameplate.MutedClass),
                root.Get<TavoIcon>("speaker-status__icon").Icon
            )
        );
        // A live microphone must not look muted: the font's "volume-3" is a speaker struck out, like "volume-off".
        Assert.NotEqual(
            TavoIcon.GetCodepointByIconName("volume-3"),
            TavoIcon.GetCodepointByIconName(root.Get<TavoIcon>("speaker-status__icon").Icon)
        );
        // This time the change is left alone long enough to settle, so the icon and the muted
        // class do follow the microphone.
        avatar.AvatarMicEnabled.Value = false;
        _studio.Pass(TimeSpan.FromSeconds(0.2));
        Assert.Equal(AvatarNameplate.MicOffIcon, root.Get<TavoIcon>("speaker-status__icon").Icon);
        Assert.True(status.HasClass(AvatarNameplate.MutedClass));
    }

    /// <summary>
    /// The first three numbers are the avatar's colour, the last three the expected text colour:
    /// bright yellow (1, 1, 0) takes black, dark blue (0, 0, 1) takes white.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, 0, 0)]
    [InlineData(0, 0, 1, 1, 1, 1)]
    public void A_pointer_tag_is_written_in_black_or_white_for_contrast(
        float r,
        float g,
        float b,
        float tr,
        float tg,
        float tb
    )
    {
        // Pointer tags need neither the avatars setting nor an AvatarManager; the view on the
        // scene's object makes them from the avatar list and the pointer poses.
        var pointers = _studio.Scene.Object.Require<AvatarPointersView>();
        var avatar = new AvatarViewModel { Id = ParticipantId.NewId() };
        (avatar.AvatarName.Value, avatar.AvatarColor.Value) = ("Delta", new(r, g, b, 1));
        avatar.CurrentSceneMatching.Value = false;
        _studio.Ports.Get<AvatarListViewModel>().AddAvatar(avatar);
        avatar.PointerPoses.Value = [new(Vector3.One, Vector3.UnitZ), new(Vector3.One, Vector3.UnitZ)];
        _studio.Step(3);

        var root = Assert.Single(pointers.Users).Nameplate!.Document!.Root;
        Assert.Equal(new Rgba(tr, tg, tb), root.Get<TavoText>("displayname-text").Style.Color);
        Assert.Equal(new Rgba(r, g, b), root.Get("background").Style.BackgroundColor);
        Assert.Equal("Delta", root.Get<TavoText>("displayname-text").Text);

        // Set before the tag found its panel, hidden it stays.
        Assert.False(root.IsVisible());
    }

    /// <summary>
    /// Another member's tags have nothing to press: a ray through one, as this user's hand casts it at a menu behind, is
    /// never taken by the tag, wherever that member puts his head or his pointer.
    /// </summary>
    [Fact]
    public void Another_members_tags_take_no_ray_that_passes_through_them()
    {
        _studio.Ports.Get<SettingsViewModel>().SetAvatarsEnabled(true);
        var manager = AvatarManager.Instantiate(_studio.World);
        var pointers = _studio.Scene.Object.Require<AvatarPointersView>();
        var avatar = new AvatarViewModel { Id = ParticipantId.NewId() };
        (avatar.AvatarName.Value, avatar.AvatarColor.Value) = ("Echo", new(0, 0.4f, 1, 1));
        avatar.CurrentSceneMatching.Value = true;
        _studio.Ports.Get<AvatarListViewModel>().AddAvatar(avatar);
        avatar.PointerPoses.Value = [new(Vector3.One, Vector3.UnitZ), new(Vector3.One, Vector3.UnitZ)];
        // Both tags must be up and visible before rays are cast, or a ray that hits nothing would
        // prove nothing.
        _studio.Pass(TimeSpan.FromSeconds(1));

        var tags = new[]
        {
            manager.AvatarObjects[avatar].GetInChildren<AvatarNameplate>()!.Document!,
            Assert.Single(pointers.Users).Nameplate!.Document!,
        };
        var eye = _studio.World.MainCamera!.Object.Position;
        foreach (var tag in tags)
        {
            Assert.True(tag.IsShown && tag.Root.IsVisible());
            // A point one hundredth of the distance behind the tag, on the line from the eye: for
            // a tag 2 m away it lies at 2.02 m. The ray towards it therefore runs through the
            // tag's own position.
            var through = tag.Object.Position + (tag.Object.Position - eye) * 0.01f;
            var ray = new Ray(eye, Vector3.Normalize(through - eye));
            // The ray does meet the tag's plane, so the empty raycast below comes from the tag
            // declining it and not from a miss.
            Assert.NotNull(((WorldDocument)tag).IntersectPlane(ray));
            Assert.Null(_studio.World.Documents.Raycast(ray));
        }
    }

    /// <summary>
    /// A pointer sent as far as a float goes, whose distance from the origin is past the largest float, and then back:
    /// the tag comes back beside it, where its glide turned into NaN and never left it.
    /// </summary>
    [Fact]
    public void A_pointer_tag_comes_back_beside_a_pointer_that_was_sent_past_any_distance()
    {
        var pointers = _studio.Scene.Object.Require<AvatarPointersView>();
        var avatar = new AvatarViewModel { Id = ParticipantId.NewId() };
        (avatar.AvatarName.Value, avatar.CurrentSceneMatching.Value) = ("Foxtrot", true);
        _studio.Ports.Get<AvatarListViewModel>().AddAvatar(avatar);
        avatar.PointerPoses.Value = [new(Vector3.One, Vector3.UnitZ), new(Vector3.One, Vector3.UnitZ)];
        _studio.Pass(TimeSpan.FromSeconds(0.5));
        // Each part still fits a float, whose largest value is about 3.4e38, but the length does
        // not: the square root of two times 3e38 is about 4.2e38, and the squares overflow to
        // infinity before that.
        avatar.PointerPoses.Value = [new(new(3e38f, 3e38f, 0), Vector3.UnitZ), new(Vector3.One, Vector3.UnitZ)];
        _studio.Pass(TimeSpan.FromSeconds(0.5));
        avatar.PointerPoses.Value = [new(Vector3.One, Vector3.UnitZ), new(Vector3.One, Vector3.UnitZ)];
        // The tag glides to its place instead of jumping, so it gets two seconds to come back.
        _studio.Pass(TimeSpan.FromSeconds(2));

        var user = Assert.Single(pointers.Users);
        var (tag, pointer) = (user.Nameplate!.Object.Position, user.Pointers[0].Object.Position);
        // A comparison with NaN is false, so a tag whose position had become NaN fails here as
        // well as one that stayed far away.
        Assert.True(Vector3.Distance(tag, pointer) < 0.1f, $"The tag is at {tag}, its pointer at {pointer}.");
    }

    /// <summary>
    /// The eyes are at a height of 1.6: a pointer at 1.8 is above them and its tag goes up (1), one
    /// at 1.2 is below and its tag goes down (-1).
    /// </summary>
    [Theory]
    [InlineData(1.8f, 1)]
    [InlineData(1.2f, -1)]
    public void A_pointer_tag_leaves_the_line_of_sight_upward_above_the_eyes_and_downward_below(float height, int side)
    {
        var goal = PointerNameplate.Goal(new(0, height, 1), new(0, 1.6f, 0), 80, 0.05f);
        // The goal lies at exactly the distance given as the last argument, here 0.05 from the
        // pointer, whichever way the tag moves.
        Assert.Equal(0.05f, Vector3.Distance(goal, new(0, height, 1)), 1e-4f);
        Assert.Equal(side, MathF.Sign(goal.Y - height));
    }
}
