using System.Numerics;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Adapter.Display;

/// <summary>Between packed colours and floats in 0..1. Neither direction changes the colour space.</summary>
public static class ColorExt
{
    public static Vector3 ToFloat3Color(this HexColor color) => new Vector3(color.R, color.G, color.B) / 255f;

    /// <summary>Opaque RGBA.</summary>
    public static Vector4 ToEngineColor(this HexColor color) => new(color.ToFloat3Color(), 1);

    /// <summary>Channels are truncated and not clamped; alpha is dropped.</summary>
    public static HexColor ToHexColor(this Vector4 color) => new(Channel(color.X), Channel(color.Y), Channel(color.Z));

    private static byte Channel(float value) => (byte)(int)(value * 255f);
}
