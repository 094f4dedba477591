using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Turns flat things square-on to the viewer, which is the only way that their text is sharp.</summary>
public static class Billboard
{
    /// <summary>It stays upright when the viewer tilts their head.</summary>
    public static void Face(SceneObject flat, Camera camera) =>
        flat.Rotation = Rotations.LookAlong(camera.Object.Forward);

    /// <summary>Also scales it to look as large as it would in metres, one metre away in the default field of view.</summary>
    public static void FaceAtScreenSize(SceneObject flat, Camera camera)
    {
        Face(flat, camera);
        var depth = MathF.Abs(Vector3.Dot(flat.Position - camera.Object.Position, camera.Object.Forward));
        flat.LocalScale = new Vector3(depth / camera.View.Zoom) / (flat.Parent?.WorldScale ?? Vector3.One);
    }
}
