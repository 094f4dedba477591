using System.Collections.Concurrent;
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// Draws each component with one call for its atoms and one for its bonds. Both are ray cast, at two triangles apiece:
/// that is cheaper than the coarsest mesh and rounder than the finest, so there is no quality to choose.
/// </summary>
public abstract class AtomisticInstanceRendererBase(bool isShell) : Behaviour
{
    private readonly Mesh _square = Shapes.Quad();
    private readonly AtomisticMaterials _atomMaterials = AtomMaterials(isShell);
    private readonly AtomisticMaterials _bondMaterials = BondMaterials(isShell);

    // A component's two records take turns at being drawn and being filled, so steady updates allocate nothing.
    private readonly Dictionary<int, RenderData> _drawn = [];
    private readonly ConcurrentDictionary<int, RenderData> _spare = new();

    internal static AtomisticMaterials AtomMaterials(bool isShell) => new("RayCastSpheres.glsl", isShell, Cull.None);

    internal static AtomisticMaterials BondMaterials(bool isShell) => new("RayCastCylinders.glsl", isShell, Cull.None);

    public virtual void Clear()
    {
        World.CheckMainThread(nameof(AtomisticInstanceRendererBase));
        _drawn.Clear();
        _spare.Clear();
    }

    /// <summary>What is drawn of a component, or null when nothing is. Main thread.</summary>
    public (Instances Atoms, Instances Bonds)? Drawn(int componentId)
    {
        World.CheckMainThread(nameof(AtomisticInstanceRendererBase));
        return _drawn.TryGetValue(componentId, out var record) ? (record.Atoms, record.Bonds) : null;
    }

    /// <summary>Any thread. The record is the caller's until it commits it.</summary>
    protected RenderData GetOrCreatePrepareData(int componentId) =>
        _spare.TryRemove(componentId, out var spare) ? spare : new RenderData();

    /// <summary>Main thread.</summary>
    protected void CommitRenderData(int componentId, RenderData renderData)
    {
        World.CheckMainThread(nameof(AtomisticInstanceRendererBase));
        if (_drawn.Remove(componentId, out var previous))
            _spare[componentId] = previous;
        _drawn[componentId] = renderData;
    }

    /// <summary>Main thread.</summary>
    protected void RemoveRenderData(int componentId)
    {
        World.CheckMainThread(nameof(AtomisticInstanceRendererBase));
        _drawn.Remove(componentId);
        _spare.TryRemove(componentId, out _);
    }

    protected override void OnDraw(DrawList draws)
    {
        foreach (var record in _drawn.Values)
        {
            _atomMaterials.Draw(draws, _square, Object.LocalToWorld, record.Atoms);
            _bondMaterials.Draw(draws, _square, Object.LocalToWorld, record.Bonds);
        }
    }

    /// <summary>One component's columns, as the shaders read them.</summary>
    protected sealed class RenderData
    {
        public Instances Atoms { get; } = new();

        public Instances Bonds { get; } = new();

        /// <param name="positionsOnly">The colours are as they were. Ignored when the counts are not.</param>
        public void SetData(AtomisticRenderData data, bool positionsOnly)
        {
            var (atoms, bonds) = data;
            if (!positionsOnly || atoms.Count != Atoms.Count || bonds.Count != Bonds.Count)
            {
                Atoms.Set<Vector3>("a_color", atoms.Colors);
                Bonds.Set("a_startColor", bonds.StartColors);
                Bonds.Set("a_endColor", bonds.EndColors);
            }

            Atoms.Set<Vector3>("a_center", atoms.Positions);
            Atoms.Set("a_radius", atoms.Radii);
            Bonds.Set<Vector3>("a_start", bonds.StartPositions);
            Bonds.Set<Vector3>("a_end", bonds.EndPositions);
            Bonds.Set("a_radius", bonds.Radii);
            Atoms.Bounds = Bonds.Bounds = AtomisticBounds.Of(data);
        }
    }
}
