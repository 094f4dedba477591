/*
 * Draws a small lit ball at its object's place, with scale, visibility and colour driven by
 * subscriptions made once in OnCreated and tied to this behaviour's lifetime.
 */
using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Tools.Pointing;

/// <summary>The ball on the pointer's tip. It has the tool's colour and shrinks as the trigger is squeezed.</summary>
internal sealed class TipSphere(ToolsViewModel tools, RuntimeViewModel runtime) : Behaviour
{
    private const float RadiusMetres = 0.005f;

    private readonly Mesh _mesh = Shapes.Sphere(RadiusMetres);
    private readonly Material _material = new(Shader.Lit);

    protected override void OnCreated()
    {
        // The scale falls from 1 at no squeeze to about 0.75 at full squeeze (0.25 × e⁻⁵ + 0.75),
        // most of it early in the pull.
        runtime
            .PrimaryController.TriggerAnalog.Subscribe(squeeze =>
                Object.LocalScale = new Vector3(0.25f * MathF.Exp(-5 * squeeze) + 0.75f)
            )
            .AddTo(this);
        tools.TipActive.ObserveOn(World.MainThread).Subscribe(isShown => Object.Active = isShown).AddTo(this);
        tools.TipColor.ObserveOn(World.MainThread).Subscribe(color => _material.Color = new Rgba(color)).AddTo(this);
    }

    protected override void OnDraw(DrawList draws)
    {
        // With no device in the dominant hand the pattern fails, so nothing is drawn.
        if (World.Xr.DeviceIn(World.Xr.DominantHand) is { ShowsTip: true })
            draws.Add(_mesh, _material, Object.LocalToWorld);
    }
}
