using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Graphics.Procedural;

/// <summary>Makes a new mesh, on any thread. In every triangle (a, b, c), (b - a) × (c - a) points outwards.</summary>
public interface IMeshBuilder
{
    Mesh Build();
}
