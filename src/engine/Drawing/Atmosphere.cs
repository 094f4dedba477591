namespace Tavrel.Engine.Drawing;

/// <summary>Lit surfaces fade towards the background between two depths from the camera, in metres.</summary>
/// <param name="Strength">How much of the surface is lost at <paramref name="End"/> and beyond, from 0 to 1.</param>
public readonly record struct Fog(float Start, float End, float Strength);

/// <summary>What lies behind and around everything in a world.</summary>
public sealed class Atmosphere
{
    /// <summary>Fills the background, and is the colour of the fog.</summary>
    public Rgba SkyColor { get; set; } = Rgba.FromHex(0x0C0E12);

    /// <summary>
    /// Painted over <see cref="SkyColor"/> wherever nothing opaque was drawn, by a shader that includes "Sky.glsl".
    /// Under software rendering that is a cost on every pixel, which a plain colour does not have.
    /// </summary>
    public Material? Sky { get; set; }

    public Fog Fog { get; set; }

    /// <summary>Off by default.</summary>
    public BlurPass? Blur { get; set; }
}
