namespace Tavrel.Engine.Drawing;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshView : Behaviour
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Values for this object alone, so that it can share its material.</summary>
    public ShaderValues? Overrides { get; set; }

    protected override void OnDraw(DrawList draws)
    {
        if (Mesh is not null && Material is not null)
            draws.Add(Mesh, Material, Object.LocalToWorld, overrides: Overrides);
    }
}
