using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.UI;
using Tavrel.Testing;
using static Tavrel.Testing.Displays;

namespace Tavrel.Benchmarks;

/// <summary>Others in the room: their bodies, pointers and tags over a cartoon that fills a window of 1280 by 720.</summary>
internal sealed class PresenceBenchmarks : IBenchmarkGroup
{
    private const int Others = 8;
    private const int Frames = 1000;
    private const int WarmUpFrames = 3000;

    // What the default rig sets, as for the frames of the molecule alone.
    private const int TriangleBudget = 1_300_000;
    private const int RenderCostMultiplier = 2;

    // Poses come every 0.1 s, five frames at 50 a second; pointers glide between them.
    private const int FramesPerPointerPose = 5;

    public string Name => "presence";

    public Task Run()
    {
        using (
            var studio = Studio.OfSample("1tii.pdb.gz", window: Studio.HiddenWindow with { DrawsWhileHidden = true })
        )
        {
            studio.Rig.Loads.SetRenderCostMultiplier(RenderCostMultiplier);
            studio.Rig.Loads.SetLoad(TriangleBudget);
            studio.Rig.Loads.SetEnabled(true);
            studio.Show(Component(1, OfEntry(1), Ribbon.Cartoon));
            var room = new Room(studio);
            Figure.Time("frame.avatars-8.1tii", () => room.Frame(turn: true));
            // Turning the scene sets off timers of the test clock, which allocate: the room holds still for this one.
            // Until every method has reached its last tier, compiling it allocates too.
            for (var i = 0; i < WarmUpFrames; i++)
                room.Frame(turn: false);
            Figure.Print("frame.avatars-8-alloc", BytesPerFrame(() => room.Frame(turn: false)), "bytes");
            Figure.Time("tag.repaint", room.RepaintTag);
        }

        using (var headless = new Studio([SmallModel()]))
        {
            var room = new Room(headless);
            Figure.Time("poses.apply-8", room.ApplyPoses);
        }

        return Task.CompletedTask;
    }

    private static double BytesPerFrame(Action frame)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
            frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    /// <summary>Eight others in the local user's scene, each with a head and hands that move and two pointers.</summary>
    private sealed class Room
    {
        private readonly Studio _studio;
        private readonly AvatarListModel _list;
        private readonly AvatarModel[] _others;

        // Two arrays a participant, taken in turn: a pose is a new value by identity, and the bench makes no garbage.
        private readonly PointerPose[][] _pointers;
        private readonly Vector3[] _targets;
        private readonly AvatarNameplate _tag;
        private int _frame;

        public Room(Studio studio)
        {
            _studio = studio;
            var ports = studio.Ports;
            ports.Use(studio.World.MainThread);
            ports.Use(studio.World.Frames);
            ports.Get<SettingsViewModel>().SetAvatarsEnabled(true);
            AvatarManager.Instantiate(studio.World);
            ports.Get<AvatarListPresenter>();
            _list = ports.Get<AvatarListModel>();

            var scene = new SceneId(Guid.NewGuid());
            var scenes = ports.Get<SceneListPresenter.ViewModel>();
            (scenes.SceneList.Value, scenes.CurrentScene.Value) = ([new SceneInfo("Scene 1", scene)], scene);
            var local = ports.Get<NetworkViewModel>().LocalId;
            Join(local, "Me", 0, scene);
            _others =
            [
                .. Enumerable.Range(1, Others).Select(i => Join(ParticipantId.NewId(), $"Person {i}", i, scene)),
            ];

            // Pointers aim at atoms of the structure, in the scene's frame.
            var box = studio.Scene.GetContentBounds()!.Value;
            var random = new Random(1);
            _targets =
            [
                .. Enumerable
                    .Range(0, 64)
                    .Select(_ => box.Center + box.Extents * 0.6f * (RandomVector(random) * 2 - Vector3.One)),
            ];
            _pointers = [.. Enumerable.Range(0, 2 * Others).Select(_ => new PointerPose[2])];
            ApplyPoses();
            var pointers = studio.Scene.Object.Require<AvatarPointersView>();
            studio.Until(() => pointers.Users.Count(user => user.Pointers.Count == 2) == Others);
            studio.Step(10);

            var manager = studio.World.Find<AvatarManager>()!;
            _tag = manager.AvatarObjects.First().Value.GetInChildren<AvatarNameplate>()!;
        }

        /// <summary>One frame of the room: heads move every frame, pointers every 0.1 s.</summary>
        public void Frame(bool turn)
        {
            SetAvatarPoses();
            if (_frame % FramesPerPointerPose == 0)
                SetPointerPoses();
            if (turn)
                _studio.Turn(0.2f);
            else
                _studio.Step();
        }

        /// <summary>A round of eight avatar poses and sixteen pointer poses, applied on the main thread.</summary>
        public void ApplyPoses()
        {
            SetAvatarPoses();
            SetPointerPoses();
            _studio.Step();
        }

        /// <summary>A tag whose name changed, laid out and painted again.</summary>
        public void RepaintTag()
        {
            var document = _tag.Object.Require<WorldDocument>();
            var name = document.Root.Get<TavoText>("display-name");
            name.Text = ++_frame % 2 == 0 ? "Person 1" : "Person 1 (away)";
            document.Panel.Update(_studio.World.Elapsed);
            document.Panel.Paint(document.Panel.Scale is > 0 and var scale ? scale : 1);
        }

        private AvatarModel Join(ParticipantId id, string name, int actor, SceneId scene)
        {
            var color = PaletteColor(actor);
            _list.AddOrUpdateUser(
                new UserModel(
                    id,
                    $"account-{actor}",
                    name,
                    $"person{actor}@example.org",
                    name,
                    MicEnabled: true,
                    Talking: false,
                    scene.Value,
                    SpeakerEnabledLocally: true,
                    color,
                    Guid.Empty,
                    actor
                )
            );
            return _list.GetAvatar(id);
        }

        private void SetAvatarPoses()
        {
            _frame++;
            for (var i = 0; i < _others.Length; i++)
            {
                var (sin, cos) = MathF.SinCos((_frame + 7 * i) * 0.05f);
                var look = Quaternion.CreateFromYawPitchRoll(0.4f * sin, 0.2f * cos, 0);
                _list.SetAvatarPose(
                    _others[i].Id,
                    new AvatarPose(
                        new Vector3(0.1f * sin, 0.2f, -0.1f * cos),
                        look,
                        ControllersActive: true,
                        new Vector3(-0.25f, -0.3f + 0.05f * sin, 0.2f),
                        look,
                        new Vector3(0.25f, -0.3f + 0.05f * cos, 0.2f),
                        Quaternion.Identity
                    )
                );
            }
        }

        private void SetPointerPoses()
        {
            for (var i = 0; i < _others.Length; i++)
            {
                var poses = _pointers[2 * i + _frame / FramesPerPointerPose % 2];
                for (var hand = 0; hand < 2; hand++)
                {
                    var target = _targets[(i * 5 + hand * 3 + _frame / FramesPerPointerPose) % _targets.Length];
                    var from = _studio.Scene.Object.InverseTransformPoint(_others[i].AvatarPose.Value.Position);
                    poses[hand] = new PointerPose(target, Vector3.Normalize(target - from));
                }
                _list.SetPointerPoses(_others[i].Id, poses);
            }
        }

        private static Vector3 RandomVector(Random random) =>
            new(random.NextSingle(), random.NextSingle(), random.NextSingle());

        private static UserColor PaletteColor(int actor)
        {
            var hue = actor * 0.13f % 1;
            return new UserColor(
                0.5f + 0.5f * MathF.Cos(6.28f * hue),
                0.5f + 0.5f * MathF.Cos(6.28f * (hue - 0.33f)),
                0.5f + 0.5f * MathF.Cos(6.28f * (hue - 0.67f)),
                1
            );
        }
    }
}
