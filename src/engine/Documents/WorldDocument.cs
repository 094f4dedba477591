using System.Numerics;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Physics;

namespace Tavrel.Engine.Documents;

/// <summary>
/// A document on a rectangle in the scene, with a box collider that matches it. It is read by a viewer who looks
/// along its object's +z, and painted at the size that it has on the screen.
/// </summary>
public sealed class WorldDocument(string? layout = null) : UIDocument(layout)
{
    /// <summary>One metre away, in a window 900 pixels high, this makes a layout pixel one pixel of the screen.</summary>
    public const float DefaultPixelsPerMetre = 779.4229f;

    private const float ColliderThickness = 0.002f;

    // Above every blended thing of the scene.
    private const int InFrontOrder = 1000;

    // Drawn over the scene even where that is nearer, so that nothing can swallow a menu.
    private readonly Material _material = new(Shader.Textured) { Blend = Blend.Premultiplied, DepthTest = false };
    private PaintScale _scale;
    private Vector2 _anchoredSize;

    public float PixelsPerMetre { get; set; } = DefaultPixelsPerMetre;

    /// <summary>The point of the panel that lies at <see cref="Offset"/>: (0, 0) is its top left, (1, 1) its bottom right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Moves the panel against its object, in the object's own units.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The panel can be pointed at while this is enabled.</summary>
    public BoxCollider Collider { get; } = new() { Size = Vector3.Zero };

    /// <summary>From layout pixels, with y turned to point up, to the object's frame.</summary>
    private Matrix4x4 PanelToLocal =>
        Matrix4x4.CreateTranslation(-Pivot.X * _anchoredSize.X, Pivot.Y * _anchoredSize.Y, 0)
        * Matrix4x4.CreateScale(1 / PixelsPerMetre)
        * Matrix4x4.CreateTranslation(Offset);

    public Vector3 PanelToWorld(Vector2 point) =>
        Vector3.Transform(new Vector3(point.X, -point.Y, 0), PanelToLocal * Object.LocalToWorld);

    /// <summary>Where a ray meets the front of the panel's plane, inside the panel or beyond its edges.</summary>
    public DocumentHit? IntersectPlane(Ray ray)
    {
        if (!Matrix4x4.Invert(PanelToLocal * Object.LocalToWorld, out var worldToPanel))
            return null;
        var local = ray.Transform(worldToPanel);
        if (local.Direction.Z <= 0 || local.IntersectPlane(Vector3.Zero, Vector3.UnitZ) is not { } distance)
            return null;
        var point = local.At(distance);
        return new DocumentHit(this, new Vector2(point.X, -point.Y), distance);
    }

    /// <summary>Where a ray meets a pickable element.</summary>
    public DocumentHit? Raycast(Ray ray) =>
        IsShown && Collider.IsRunning && IntersectPlane(ray) is { } hit && Panel.Pick(hit.Position) is not null
            ? hit
            : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        Object.Add(Collider);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();

        // A root that grows only to make room for a popup must not shift what is already in it.
        var isMakingRoom = Root.HasClass("allow-overflow") && Root.Children.Count > 0;
        _anchoredSize = isMakingRoom ? Root.Children[0].Layout.Size : Panel.Size;
        Collider.Center = Vector3.Transform(new Vector3(Panel.Size.X / 2, -Panel.Size.Y / 2, 0), PanelToLocal);
        Collider.Size = Panel.Size is { X: > 0, Y: > 0 }
            ? new Vector3(Panel.Size / PixelsPerMetre, ColliderThickness)
            : default;
    }

    protected override void OnDraw(DrawList draws)
    {
        if (!IsShown || !draws.Sees(Collider.LocalBounds ?? default, Object.LocalToWorld))
            return;

        var placement = new FlatPlacement(PanelToLocal * Object.LocalToWorld, Panel.Size, draws);
        Paint(_scale.Choose(placement, draws));
        _material.Order = Order + InFrontOrder;
        _material.SamplesTexels = placement.LiesOnPixels(Panel.Scale);
        Picture.Draw(draws, _material, placement.BitmapToWorld(Panel.Scale, draws));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Collider.Destroy();
    }
}

/// <param name="Position">In the panel's coordinates.</param>
/// <param name="Distance">Along the ray.</param>
public readonly record struct DocumentHit(WorldDocument Document, Vector2 Position, float Distance);
