using System.Diagnostics;
using Silk.NET.OpenGL;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Drawing;

namespace Tavrel.Desktop.OpenGL;

/// <summary>
/// Draws as little of each frame as it can. A frame is the scene and, over it, the panels that ignore depth. While
/// the scene stands still its picture is kept, so that working a menu costs the same beside any molecule. The window's
/// thread (<see cref="WindowThread"/>).
/// </summary>
/// <param name="thread">The window's, which <paramref name="changing"/>, <paramref name="rest"/> and
/// <paramref name="rested"/> are called on too.</param>
/// <param name="changing">
/// Called before a scene that changed is drawn, with the bytes of buffers that it will copy to OpenGL.
/// </param>
/// <param name="rest">Called when the scene has stood still long enough to be smoothed.</param>
/// <param name="rested">Called once that smooth picture is drawn.</param>
internal sealed class Compositor(
    WindowThread thread,
    GL gl,
    Renderer renderer,
    Action<long> changing,
    Action rest,
    Action rested
)
{
    private const int Samples = 4;

    // A software rasteriser cannot afford smooth edges in motion, so it adds them once the whole picture has come to
    // rest. A menu that still changes means that the user or the program is at work, and neither should wait for this.
    // The costlier the scene, the longer the pause must be.
    private const int RestInSceneCosts = 8;
    private static readonly TimeSpan ShortestRest = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(1.5);

    private readonly OverlayDamage _overlays = new();

    // Made once: a method group handed on at every frame would be a new delegate each time.
    private readonly Func<Engine.Drawing.Texture, int?> _versionSent = renderer.VersionSent;
    private RenderTarget? _multisampled;
    private RenderTarget? _kept;
    private Quality _keptQuality;
    private (ulong Scene, ulong Overlay)? _shown;
    private long _composedAt;
    private TimeSpan _sceneCost;

    private enum Quality
    {
        None,
        Plain,
        Smooth,
    }

    /// <summary>How often the scene itself has been drawn.</summary>
    public long ScenesDrawn { get; private set; }

    /// <summary>How often the scene has been drawn with multisampling.</summary>
    public long ScenesMultisampled { get; private set; }

    /// <summary>Whether the picture on show has smooth edges.</summary>
    public bool IsSmooth => _keptQuality == Quality.Smooth;

    /// <summary>Whether a multisampled picture is being held for the next smooth pass.</summary>
    public bool HoldsMultisampledPicture => _multisampled is not null;

    /// <summary>
    /// Whether the window's framebuffer still holds the last picture when the next is begun, so that a change of
    /// panels alone is drawn only where they lie.
    /// </summary>
    public bool KeepsPicture { get; set; }

    /// <summary>How often a picture was mended where its panels changed, rather than drawn whole.</summary>
    public long PicturesMended { get; private set; }

    /// <summary>How many pixels those were drawn again in, in all.</summary>
    public long PixelsMended { get; private set; }

    /// <summary>Says that the window has lost its picture.</summary>
    public void Invalidate()
    {
        thread.Check(nameof(Compositor));
        _shown = null;
        _overlays.Forget();
    }

    /// <summary>Whether <see cref="Compose"/> would change the window. It needs no current context.</summary>
    public bool HasWork(DrawList draws)
    {
        thread.Check(nameof(Compositor));
        return HashOf(draws) != _shown || IsDueForSmoothing;
    }

    /// <returns>Where a picture that was mended changed; none for one drawn whole.</returns>
    public PixelArea? Compose(DrawList draws)
    {
        thread.Check(nameof(Compositor));
        var (hash, overlay) = (HashOf(draws), OverlayStart(draws.Draws));
        var isMoving = hash.Scene != _shown?.Scene;
        if (isMoving)
            changing(renderer.BytesToCopy(draws, ..overlay));
        var start = Stopwatch.GetTimestamp();
        if (isMoving)
            _keptQuality = Quality.None;
        var isResting = renderer.IsSoftware && hash == _shown && IsDueForSmoothing;
        // A scene with nothing in it is kept as it is drawn, with nothing left to smooth at a rest. A start shows one
        // while it waits for its server, and a software rasteriser's first copy of a kept picture compiles a program of
        // its own, which is better done then than after the container is built, where the menus wait for it.
        var wanted =
            !renderer.IsSoftware || isResting || overlay == 0 ? Quality.Smooth
            : isMoving ? Quality.None
            : Quality.Plain;
        if (isResting)
            rest();

        var shown = _shown;
        _shown = null;
        // A picture whose scene stood still and whose panels can be placed is mended where they changed.
        var damage = _overlays.Update(draws, overlay, _versionSent);
        if (
            wanted == Quality.Plain
            && wanted <= _keptQuality
            && shown?.Scene == hash.Scene
            && KeepsPicture
            && draws.Blur is null
            && damage is { } area
        )
        {
            Mend(draws, overlay, area);
            (_shown, _composedAt) = (hash, Stopwatch.GetTimestamp());
            return area;
        }

        if (wanted == Quality.None)
        {
            DrawScene(draws, overlay, framebuffer: 0);
        }
        else
        {
            var isShown = wanted > _keptQuality && Keep(draws, overlay, wanted);
            // The copy of an empty scene's picture makes a software rasteriser compile the copy's program at the
            // start, before the menus mend pictures with it.
            if (!isShown || overlay == 0)
                _kept!.CopyTo(framebuffer: 0);
        }

        renderer.Draw(draws, overlay.., framebuffer: 0, clears: false);
        if (wanted == Quality.None)
        {
            gl.Finish();
            _sceneCost = Stopwatch.GetElapsedTime(start);
        }
        if (isResting)
            rested();

        (_shown, _composedAt) = (hash, Stopwatch.GetTimestamp());
        return null;
    }

    /// <summary>The kept scene and the panels over it, drawn again only inside the area; the rest stays as it was.</summary>
    private void Mend(DrawList draws, int overlay, PixelArea area)
    {
        PicturesMended++;
        if (area.IsEmpty)
            return;
        PixelsMended += (long)area.Width * area.Height;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);
        _kept!.CopyTo(framebuffer: 0, area);
        renderer.Draw(draws, overlay.., framebuffer: 0, clears: false);
        gl.Disable(EnableCap.ScissorTest);
    }

    private bool IsDueForSmoothing =>
        _keptQuality != Quality.Smooth
        && Stopwatch.GetElapsedTime(_composedAt).Ticks
            > Math.Clamp(RestInSceneCosts * _sceneCost.Ticks, ShortestRest.Ticks, LongestRest.Ticks);

    private static (ulong Scene, ulong Overlay) HashOf(DrawList draws)
    {
        var overlay = OverlayStart(draws.Draws);
        return (PictureHash.Of(draws, ..overlay), PictureHash.Of(draws, overlay..));
    }

    private static int OverlayStart(ReadOnlySpan<Draw> draws)
    {
        var start = draws.Length;
        while (
            start > 0
            && draws[start - 1].Material is { DepthTest: false, DepthWrite: false, Blend: Blend.Premultiplied }
        )
            start--;
        return start;
    }

    /// <summary>Keeps the scene's picture; true where the window's framebuffer holds it too.</summary>
    private bool Keep(DrawList draws, int overlay, Quality quality)
    {
        // The kept picture only ever receives colours. A plain one is drawn in the window, with the window's depth
        // buffer, and copied: a depth buffer of its own would lie unused beside the window's, a whole picture's size.
        var kept = Fit(ref _kept, draws, samples: 0, hasDepth: false);
        _keptQuality = quality;
        // A scene with nothing in it has no edges: its plain picture is the smooth one. A start shows such a scene
        // while the main thread is busy, long enough to come to rest, and a software rasteriser takes longer to clear
        // a 4× target than to build the rest of the menus.
        if (quality != Quality.Smooth || overlay == 0)
        {
            DrawScene(draws, overlay, framebuffer: 0);
            kept.CopyFrom(framebuffer: 0);
            return true;
        }

        var multisampled = Fit(ref _multisampled, draws, Samples);
        DrawScene(draws, overlay, multisampled.Handle);
        multisampled.CopyTo(kept.Handle);
        ScenesMultisampled++;
        if (renderer.IsSoftware)
            LetGoOf(ref _multisampled);
        return false;
    }

    /// <summary>
    /// A software rasteriser smooths a picture once, when it comes to rest, and then shows the kept copy. Its 4× target
    /// (30 MB at 1280×720) would lie unused until the next rest, so it goes back to the system at once.
    /// </summary>
    private void LetGoOf(ref RenderTarget? target)
    {
        target?.Dispose();
        target = null;
        // The driver frees the buffers once the copy out of them is done.
        gl.Finish();
        NativeHeap.GiveBackFreedMemory();
    }

    private void DrawScene(DrawList draws, int overlay, uint framebuffer)
    {
        renderer.Draw(draws, ..overlay, framebuffer, clears: true);
        ScenesDrawn++;
    }

    private RenderTarget Fit(ref RenderTarget? target, DrawList draws, int samples, bool hasDepth = true)
    {
        var (width, height) = ((int)draws.Size.X, (int)draws.Size.Y);
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        target = null;
        return target = new RenderTarget(gl, width, height, samples, hasDepth);
    }
}
