using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>The avatar's body, the remote pointer, their tags, materials and sounds: all made here, procedurally.</summary>
public static class AvatarAssets
{
    public const string Avatar = "Avatar";
    public const string Pointer = "AvatarPointer";
    public const string PointerNameplateTemplate = "AvatarPointerNameplate";
    public const string HeadMaterial = "Head";
    public const string HeadSameSceneMaterial = "Head-SameScene";
    public const string JoinSound = "Sounds/notification-in";
    public const string LeaveSound = "Sounds/notification-out";

    /// <summary>The render layer that no rig camera draws: avatars switched off go there.</summary>
    public const string CullLayer = "AvatarCull";

    public const string BodyName = "AvatarBody";
    public const string HeadName = "Head";
    public const string ControllersName = "Controllers";
    public const string LeftHandName = "Avatar Hand Left";
    public const string RightHandName = "Avatar Hand Right";

    // A head in metres: width, height, depth.
    private static readonly Vector3 HeadSize = new(0.17f, 0.21f, 0.19f);

    // The grip is a capsule of this length, end to end, in metres.
    private const float GripLength = 0.1f;
    private const float GripRadius = 0.018f;

    // The pointer is one unit long along +z; its owner scales it to its size in the world.
    private const float PointerRadius = 0.035f;
    private const float PointerTipRadius = 0.06f;

    // A tag's pixels per metre: its 32-pixel row is 6 cm high, to be read from across the room.
    private const float TagPixelsPerMetre = 500;

    // Menus have the order 0.
    private const int BelowMenusOrder = -1;

    private static readonly Rgba OtherSceneHead = new(0x9A / 255f, 0xA3 / 255f, 0xB2 / 255f, 0.5f);
    private static readonly Rgba SameSceneHead = new(0.85f, 0.87f, 0.9f, 1);
    private static readonly Rgba Visor = new(0.07f, 0.08f, 0.1f, 1);
    private static readonly Rgba Grip = new(0.55f, 0.58f, 0.64f, 1);

    /// <summary>Every triangle of the avatar's meshes, the tag aside.</summary>
    public static int TriangleCount(SceneObject avatar) =>
        avatar.GetAllInChildren<MeshView>(includeInactive: true).Sum(view => (view.Mesh?.ElementCount ?? 0) / 3);

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(Avatar)]
    private static void BuildAvatar(SceneObject root)
    {
        var body = root.CreateChild(BodyName);
        var head = body.CreateChild(HeadName);
        var skull = head.CreateChild("Skull");
        skull.LocalScale = HeadSize;
        var headRenderer = skull.Add(new MeshView { Mesh = Shapes.Sphere(0.5f, slices: 16) });
        var visor = head.CreateChild("Visor").Place(new Vector3(0, 0.015f, 0.05f));
        visor.LocalScale = new Vector3(0.16f, 0.055f, 0.11f);
        visor.Add(new MeshView { Mesh = Shapes.Sphere(0.5f, slices: 16), Material = Lit(Visor) });

        var controllers = body.CreateChild(ControllersName);
        foreach (var name in (ReadOnlySpan<string>)[LeftHandName, RightHandName])
        {
            // Held like a controller: the grip leans forward from the hand.
            var grip = controllers.CreateChild(name).CreateChild("Grip").Place(default, Rotations.FromEuler(60, 0, 0));
            grip.Add(
                new MeshView
                {
                    Mesh = Shapes.Capsule(GripRadius, GripLength - 2 * GripRadius, slices: 12),
                    Material = Lit(Grip),
                }
            );
        }

        var tag = root.CreateChild(nameof(AvatarNameplate));
        OthersTag(tag, nameof(AvatarNameplate), TagPixelsPerMetre);
        tag.Add<AvatarNameplate>().SetPositionTarget(head);
        root.Add(new AvatarView(headRenderer));
    }

    /// <summary>
    /// A tag of another member: drawn under this user's menus and taking none of their rays, since it has nothing to
    /// press, so that it can never hide a menu or take a press meant for one, wherever that member stands or points.
    /// </summary>
    private static void OthersTag(SceneObject tag, string layout, float pixelsPerMetre)
    {
        var document = tag.Add(new WorldDocument(layout) { PixelsPerMetre = pixelsPerMetre, Order = BelowMenusOrder });
        document.Collider.Enabled = false;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(Pointer)]
    private static void BuildPointer(SceneObject root)
    {
        // A slim cone from the hand to the tip, along +z, with a bead at the tip.
        ReadOnlySpan<(Vector2, Vector2)> cone =
        [
            (new(PointerRadius, 0), new(1, PointerRadius)),
            (new(0.004f, 1), new(1, PointerRadius)),
        ];
        var shaft = root.CreateChild("Shaft").Place(default, Rotations.FromEuler(90, 0, 0));
        shaft.Add(new MeshView { Mesh = Shapes.Revolve(cone, slices: 10), Material = Lit(Rgba.White) });
        var tip = root.CreateChild("Tip").Place(Vector3.UnitZ);
        tip.Add(new MeshView { Mesh = Shapes.Sphere(PointerTipRadius, slices: 12), Material = Lit(Rgba.White) });
        root.Add<AvatarPointerView>();
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(PointerNameplateTemplate)]
    private static void BuildPointerNameplate(SceneObject root)
    {
        // The tag keeps twice the pointer's size in the world, so one of its units is that long.
        var pixelsPerUnit =
            TagPixelsPerMetre * PointerNameplate.PointerScaleFactor * AvatarPointerView.PointerWorldScale;
        OthersTag(root, nameof(PointerNameplate), pixelsPerUnit);
        root.Add<PointerNameplate>();
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(HeadMaterial)]
    private static Material OtherSceneHeadMaterial() => new(Shader.Lit) { Blend = Blend.Alpha, Color = OtherSceneHead };

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(HeadSameSceneMaterial)]
    private static Material SameSceneHeadMaterial() => Lit(SameSceneHead);

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(JoinSound)]
    private static AudioClip Join() =>
        AudioClip.Synthesize(new Tone(660, 0, 0.12f, 0.5f), new Tone(990, 0.1f, 0.22f, 0.5f));

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
    [Resource(LeaveSound)]
    private static AudioClip Leave() =>
        AudioClip.Synthesize(new Tone(990, 0, 0.12f, 0.5f), new Tone(660, 0.1f, 0.22f, 0.5f));

    private static Material Lit(Rgba color) => new(Shader.Lit) { Color = color };
}
