using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Documents;

/// <summary>
/// A document over the window: filling it, or as large as its content at a place of it. The mouse passes through
/// wherever it has no pickable element.
/// </summary>
public sealed class ScreenDocument(string? layout = null) : UIDocument(layout)
{
    private readonly Material _material = new(Shader.Load<ScreenDocument>("Textured.glsl", "SCREEN"))
    {
        Blend = Blend.Premultiplied,
        Pass = Pass.Screen,
        DepthTest = false,
        // Painted at its size on screen and placed on whole pixels.
        SamplesTexels = true,
    };

    // Where the panel's top left corner lies in the window, in whole pixels so that its text stays sharp.
    private Vector2 _corner;

    /// <summary>
    /// Where a document as large as its content lies; null fills the window. A panel is painted and sent to the
    /// renderer whole, so a line of text over a window that fills it costs two pictures of the whole window.
    /// </summary>
    public ScreenPlacement? Placement { get; set; }

    /// <summary>From pixels of the window to the panel's coordinates.</summary>
    public Vector2 ScreenToPanel(Vector2 point) => (point - _corner) / World.ScreenScale;

    public Vector2 PanelToScreen(Vector2 point) => point * World.ScreenScale + _corner;

    protected override void OnLateUpdate()
    {
        Panel.Viewport = Placement is null ? World.ScreenSize / World.ScreenScale : null;
        base.OnLateUpdate();
        _corner = Placement is { } placement
            ? Vector2.Round((World.ScreenSize - Panel.Size * World.ScreenScale) * placement.Fraction)
            : default;
    }

    protected override void OnDraw(DrawList draws)
    {
        if (!IsShown || !draws.View.IncludesScreen)
            return;
        Paint(World.ScreenScale);
        _material.Order = Order;
        Picture.Draw(draws, _material, Matrix4x4.CreateTranslation(_corner.X, draws.Size.Y - _corner.Y, 0));
    }
}
