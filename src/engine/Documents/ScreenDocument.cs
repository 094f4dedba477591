using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Documents;

/// <summary>A document that fills the window. The mouse passes through wherever it has no pickable element.</summary>
public sealed class ScreenDocument(string? layout = null) : UIDocument(layout)
{
    private readonly Material _material = new(Shader.Load<ScreenDocument>("Textured.glsl", "SCREEN"))
    {
        Blend = Blend.Premultiplied,
        Pass = Pass.Screen,
        DepthTest = false,
    };

    /// <summary>From pixels of the window to the panel's coordinates.</summary>
    public Vector2 ScreenToPanel(Vector2 point) => point / World.ScreenScale;

    public Vector2 PanelToScreen(Vector2 point) => point * World.ScreenScale;

    protected override void OnLateUpdate()
    {
        Panel.Viewport = ScreenToPanel(World.ScreenSize);
        base.OnLateUpdate();
    }

    protected override void OnDraw(DrawList draws)
    {
        if (!IsShown || !draws.View.IncludesScreen)
            return;
        Paint(World.ScreenScale);
        _material.Order = Order;
        Picture.Draw(draws, _material, Matrix4x4.CreateTranslation(0, draws.Size.Y, 0));
    }
}
