using System.Numerics;
using SkiaSharp;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine;

/// <summary>The back end of a <see cref="World"/>: where its frames go and its input comes from.</summary>
public interface IWindow : IDisposable
{
    /// <summary>In pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Pixels per layout unit.</summary>
    float Scale { get; }

    string Clipboard { get; set; }

    /// <summary>Hands the world the input, the pause and the wish to quit that came since the last frame.</summary>
    void Poll(World world);

    /// <summary>
    /// Has the window call <paramref name="wake"/>, from any thread, when input may have come for it while the loop waits
    /// out a frame, so that the loop asks <see cref="HasInput"/> then rather than at the next frame. A window that cannot
    /// tell leaves its input to the frames' pace.
    /// </summary>
    void WakeOnInput(Action wake) { }

    /// <summary>
    /// Whether input has come since the last <see cref="Poll"/> that the next frame should take up at once: pointer and
    /// stick moves, which come many a frame, wait for the frame's pace. Main thread.
    /// </summary>
    bool HasInput() => false;

    void Present(DrawList draws);

    /// <summary>
    /// Draws that a later frame will bring, drawn where nobody sees them, once the window has a picture and beside the
    /// main thread's work: a driver that compiles a program's variants where they are first drawn then does so there,
    /// not in that frame. Main thread.
    /// </summary>
    void Prepare(DrawList draws) { }

    /// <summary>Draws off screen, at the list's size.</summary>
    SKBitmap Capture(DrawList draws);

    /// <summary>Opens a web address in the user's browser.</summary>
    void OpenUrl(Uri address);

    /// <summary>
    /// Before the meshes of a very large change are built, on the thread that builds them: the work that made the
    /// change's data is done by then, and what it left behind is dead. Any thread.
    /// </summary>
    void BuildingLargeMeshes() { }
}
