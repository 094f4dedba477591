namespace Tavrel.Engine.Drawing;

public enum Blend
{
    Opaque,
    Alpha,
    Premultiplied,
    Additive,

    /// <summary>Writes no colour: a first pass after which only the nearest layer of a blended mesh shows.</summary>
    DepthOnly,
}

/// <summary>Which side of a triangle is left out.</summary>
public enum Cull
{
    Back,
    Front,
    None,
}

/// <summary>The passes of a frame, in the order they are drawn.</summary>
public enum Pass
{
    /// <summary>Near to far.</summary>
    Opaque,
    Sky,

    /// <summary>Far to near.</summary>
    Blended,

    /// <summary>Flat on the window, in front of the scene. Captures of a camera leave it out.</summary>
    Screen,
}

/// <summary>A shader, the values of its uniforms and the state that it is drawn with.</summary>
public sealed class Material : ShaderValues
{
    private Pass? _pass;
    private bool? _depthWrite;

    public Material(Shader shader) => Shader = shader;

    /// <summary>An independent copy.</summary>
    public Material(Material source)
        : base(source)
    {
        (Shader, Blend, Cull, DepthTest) = (source.Shader, source.Blend, source.Cull, source.DepthTest);
        (Order, _pass, _depthWrite) = (source.Order, source._pass, source._depthWrite);
        SamplesTexels = source.SamplesTexels;
    }

    public Shader Shader { get; set; }

    public Blend Blend { get; set; }

    public Cull Cull { get; set; }

    /// <summary>Whether nearer things hide this. At equal depth the later draw shows.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>By default, true unless the material blends.</summary>
    public bool DepthWrite
    {
        get => _depthWrite ?? Blend is Blend.Opaque or Blend.DepthOnly;
        set => _depthWrite = value;
    }

    /// <summary>By default, follows from <see cref="Blend"/>.</summary>
    public Pass Pass
    {
        get => _pass ?? (Blend == Blend.Opaque ? Pass.Opaque : Pass.Blended);
        set => _pass = value;
    }

    /// <summary>
    /// Whether its textures are read at the texel nearest to each pixel, unfiltered. For a bitmap laid one to one on
    /// the picture's pixels it gives the same colours, and a software rasteriser reads one texel for each pixel rather
    /// than four.
    /// </summary>
    public bool SamplesTexels { get; set; }

    /// <summary>Within a pass lower orders come first, then distance decides, then the order of submission.</summary>
    public int Order { get; set; }
}
