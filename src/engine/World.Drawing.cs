using System.Numerics;
using SkiaSharp;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Loop;

namespace Tavrel.Engine;

public sealed partial class World
{
    /// <summary>In pixels: nobody sees the picture of the draws prepared for a later frame.</summary>
    private const float PreparedSide = 16;

    private readonly DrawList _draws = new();
    private Vector2 _headlessSize = new(1600, 900);

    /// <summary>The camera that the window shows: of those running, the one enabled last.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>In pixels. Setting it has an effect only without a window.</summary>
    public Vector2 ScreenSize
    {
        get => Window?.Size ?? _headlessSize;
        set => _headlessSize = value;
    }

    /// <summary>Pixels per layout unit: 2 on a display of double density.</summary>
    public float ScreenScale => Window?.Scale ?? 1;

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Draws the scene off screen and reads it back, as premultiplied RGBA with the top row first.</summary>
    /// <exception cref="InvalidOperationException">The world has no window, and so nothing to draw with.</exception>
    public SKBitmap Capture(CameraView view, int width, int height)
    {
        var window = Window ?? throw new InvalidOperationException("A world without a window cannot draw.");
        return window.Capture(CollectDraws(view, new Vector2(width, height)));
    }

    /// <summary>What the window shows, with everything that lies on the screen.</summary>
    public SKBitmap Screenshot() => Capture(ScreenView, (int)ScreenSize.X, (int)ScreenSize.Y);

    /// <summary>Asks every running behaviour what it draws. The list is reused by the next call.</summary>
    public DrawList CollectDraws(CameraView view, Vector2 size)
    {
        using var scope = Enter();
        _draws.Begin(view, size, Atmosphere);
        foreach (var behaviour in CallsOf(Callback.Draw))
        {
            if (view.HiddenLayers?.Contains(behaviour.Object.Layer) != true)
                behaviour.Draw(_draws);
        }

        _draws.Finish();
        return _draws;
    }

    /// <summary>
    /// Hands the window draws that a later frame will bring, to be drawn where nobody sees them. The list is a small
    /// square picture from the screen's camera now. Main thread.
    /// </summary>
    public void PrepareDraws(Action<DrawList> add)
    {
        if (Window is null)
            return;
        using var scope = Enter();
        var draws = new DrawList();
        // A plain background leaves the sky out: the frames draw it already.
        var view = ScreenView with
        {
            Aspect = 1,
            Background = Atmosphere.SkyColor,
        };
        draws.Begin(view, new Vector2(PreparedSide), Atmosphere);
        add(draws);
        draws.Finish();
        Window.Prepare(draws);
    }

    private CameraView ScreenView =>
        (MainCamera?.View ?? new CameraView { Aspect = ScreenSize.X / ScreenSize.Y }) with
        {
            IncludesScreen = true,
        };

    private void DrawFrame()
    {
        if (Window is null || Paused.Value || _isShutDown)
            return;
        try
        {
            var draws = CollectDraws(ScreenView, ScreenSize);
            // Panels that changed are painted while the draws are collected, which takes a while: work for the draw
            // that came meanwhile, such as a batch of meshes from the pool, is still drawn in this frame.
            if (_beforeDraw.HasWork)
            {
                _beforeDraw.Drain();
                draws = CollectDraws(ScreenView, ScreenSize);
            }
            Window.Present(draws);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
