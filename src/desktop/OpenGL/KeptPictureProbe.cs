using System.Numerics;
using Silk.NET.OpenGL;

namespace Tavrel.Desktop.OpenGL;

/// <summary>
/// Finds out whether a window's back buffer still holds its picture after it was presented, which OpenGL leaves to
/// the driver: a few pixels read before each present must be there again after it. One miss, and it is never
/// trusted again.
/// </summary>
internal sealed unsafe class KeptPictureProbe(GL gl)
{
    private static readonly Vector2[] Places =
    [
        new(0.5f, 0.5f),
        new(0.1f, 0.1f),
        new(0.9f, 0.1f),
        new(0.1f, 0.9f),
        new(0.9f, 0.9f),
    ];

    private readonly uint[] _before = new uint[Places.Length];
    private readonly uint[] _after = new uint[Places.Length];
    private bool _hasMissed;

    /// <summary>Whether the last present kept the picture, and every one before it that was probed.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Call just before the present.</summary>
    public void BeforePresent(Vector2 size)
    {
        if (!_hasMissed)
            Read(size, _before);
    }

    /// <summary>Call just after the present.</summary>
    public void AfterPresent(Vector2 size)
    {
        if (_hasMissed)
            return;
        Read(size, _after);
        if (!_before.AsSpan().SequenceEqual(_after))
        {
            (_hasMissed, IsKept) = (true, false);
            return;
        }

        // A new buffer holds nothing, so a picture of black alone cannot tell a kept one from a new one.
        IsKept |= _before.AsSpan().ContainsAnyExcept(0u, 0xFF000000u);
    }

    private void Read(Vector2 size, uint[] pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        for (var i = 0; i < Places.Length; i++)
        {
            var (x, y) = ((int)(Places[i].X * (size.X - 1)), (int)(Places[i].Y * (size.Y - 1)));
            fixed (uint* pixel = &pixels[i])
                gl.ReadPixels(x, y, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        }
    }
}
