using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display;

/// <summary>Fades the far side of the molecules, which is what lets the eye read depth in a still picture.</summary>
public sealed class DepthFog(SceneManager scene) : Behaviour
{
    private const float Strength = 0.5f;

    /// <summary>How far in front of the middle the fog begins, as a share of the radius.</summary>
    private const float ClearShare = 0.2f;

    /// <summary>In Ångström. A small ligand has no far side worth fading.</summary>
    private const float SmallestRadius = 12;

    protected override void OnLateUpdate()
    {
        if (World.MainCamera is not { } camera || scene.GetContentBounds() is not { } content)
        {
            World.Atmosphere.Fog = default;
            return;
        }

        // A sphere has the same depth from every side, so the fog does not breathe while the scene turns.
        var extents = content.Extents;
        var radius = MathF.Max((extents.X + extents.Y + extents.Z) / 3, SmallestRadius) * Object.LocalScale.X;
        var middle = Vector3.Dot(Object.TransformPoint(content.Center) - camera.Object.Position, camera.Object.Forward);
        var start = MathF.Max(middle - ClearShare * radius, 0);
        World.Atmosphere.Fog = new Fog(start, start + (1 + ClearShare) * radius, Strength);
    }

    protected override void OnDisabled() => World.Atmosphere.Fog = default;
}
