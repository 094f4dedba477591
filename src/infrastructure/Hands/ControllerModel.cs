using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Hands;

/// <summary>A plain controller: a handle along y with a stick, a trigger and a grip. Lengths are metres.</summary>
internal static class ControllerModel
{
    public static void Build(SceneObject model, Hand hand)
    {
        var buttons = new Material(Shader.Lit) { Color = Rgba.FromHex(0x9AA3B2) };
        model.Add(
            new MeshView
            {
                Mesh = Shapes.Capsule(0.018f, 0.07f),
                Material = new Material(Shader.Lit) { Color = Rgba.FromHex(0x323946) },
            }
        );

        // The grip lies under the middle finger, on the side that faces the other hand.
        var inwards = hand == Hand.Right ? -1 : 1;
        model.Add(
            new ControllerAnimator(
                hand,
                Button("Thumbstick", new Vector3(0, 0.052f, -0.004f), Shapes.Capsule(0.005f, 0.012f, slices: 8)),
                Button("Trigger", new Vector3(0, 0.028f, 0.018f), Shapes.Box(new Vector3(0.012f, 0.02f, 0.008f))),
                Button("Grip", new Vector3(inwards * 0.0125f, 0, 0), Shapes.Box(new Vector3(0.014f, 0.024f, 0.012f)))
            )
            {
                GripRightRange = inwards * new Vector2(0.0125f, 0.011f),
            }
        );

        SceneObject Button(string name, Vector3 position, Mesh mesh) =>
            model.CreateChild(name).Place(position).Add(new MeshView { Mesh = mesh, Material = buttons }).Object;
    }
}
