using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Engine.Drawing;

/// <summary>One uniform. Numbers and vectors lie in the first row of <paramref name="Numbers"/>.</summary>
public readonly record struct ShaderValue(string Name, Matrix4x4 Numbers, Texture? Texture);

/// <summary>Values for a shader's uniforms, by name. A uniform that is given none is zero; "_BaseColor" is white.</summary>
public class ShaderValues
{
    public const string BaseColor = "_BaseColor";
    public const string MainTexture = "_Texture";

    private readonly List<ShaderValue> _values = [];

    public ShaderValues() { }

    protected ShaderValues(ShaderValues source) => _values.AddRange(source._values);

    public ReadOnlySpan<ShaderValue> All => CollectionsMarshal.AsSpan(_values);

    /// <summary>The value of "_BaseColor".</summary>
    public Rgba Color
    {
        get => Find(BaseColor)?.Numbers.X ?? Vector4.One;
        set => Set(BaseColor, value);
    }

    /// <summary>The value of "_Texture".</summary>
    public Texture? Texture
    {
        get => Find(MainTexture)?.Texture;
        set => Set(MainTexture, value);
    }

    /// <summary>Also fills an int or a bool uniform.</summary>
    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 1));

    public void Set(string name, Vector4 value) => Set(name, new Matrix4x4 { X = value });

    public void Set(string name, in Matrix4x4 value) => Put(new ShaderValue(name, value, null));

    public void Set(string name, Texture? value) => Put(new ShaderValue(name, default, value));

    public ShaderValue? Find(string name) => IndexOf(name) is var index and >= 0 ? _values[index] : null;

    private void Put(in ShaderValue value)
    {
        if (IndexOf(value.Name) is var index and >= 0)
            _values[index] = value;
        else
            _values.Add(value);
    }

    private int IndexOf(string name)
    {
        var values = All;
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i].Name == name)
                return i;
        }

        return -1;
    }
}
