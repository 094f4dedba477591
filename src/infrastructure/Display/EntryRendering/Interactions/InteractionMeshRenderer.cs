/*
 * Holds one mesh at a time, a new one replacing the last, and submits it at each draw under the
 * object's own transform.
 */
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Shows a mesh from <see cref="InteractionMeshBuilder"/>.</summary>
public sealed class InteractionMeshRenderer : Behaviour
{
    private readonly Material _material = new(Shader.Lit);
    private Mesh? _mesh;

    public void RenderInteractions(Mesh bondMesh) => _mesh = bondMesh;

    protected override void OnDraw(DrawList draws)
    {
        // Nothing is drawn until a first mesh has been given.
        if (_mesh is not null)
            draws.Add(_mesh, _material, Object.LocalToWorld);
    }
}
