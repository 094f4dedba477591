using System.Numerics;
using SkiaSharp;

namespace Tavrel.Engine;

/// <summary>A colour as the display shows it (sRGB), each component from 0 to 1, not premultiplied.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public Rgba(Vector3 color, float alpha = 1)
        : this(color.X, color.Y, color.Z, alpha) { }

    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Transparent => default;

    public static implicit operator Vector4(Rgba color) => new(color.R, color.G, color.B, color.A);

    public static implicit operator Rgba(Vector4 color) => new(color.X, color.Y, color.Z, color.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba FromHex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Rgba Lerp(Rgba from, Rgba to, float amount) => Vector4.Lerp(from, to, amount);

    public Rgba32 ToBytes()
    {
        var bytes = Vector4.Round(Vector4.Clamp(this, Vector4.Zero, Vector4.One) * 255);
        return new Rgba32((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public SKColor ToSkia()
    {
        var (r, g, b, a) = ToBytes();
        return new SKColor(r, g, b, a);
    }
}

/// <summary>An <see cref="Rgba"/> in four bytes, for vertex and instance data.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A = 255);
