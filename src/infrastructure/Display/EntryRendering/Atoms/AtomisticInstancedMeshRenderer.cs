/*
 * Keeps the latest data of each component and, on Rebuild, lays all of it out again as one set of
 * atom instances and one of bond halves. Changes either rebuild at once or are deferred, so that
 * several can share one Rebuild. Drawing only goes through the finished batches, with meshes that
 * are made when first needed for the current quality.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Graphics.Procedural;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// Draws the atoms and bonds of all components as copies of a sphere mesh and a cylinder mesh, in batches small enough
/// for a browser.
/// </summary>
public class AtomisticInstancedMeshRenderer : Behaviour
{
    public const int InstanceBatchSize = ShapeBatches.InstanceBatchSize;

    /// <summary>
    /// Concurrent because deferred changes may arrive from any thread. Each Rebuild reads every
    /// entry again, so data must stay usable for as long as its component is kept.
    /// </summary>
    private readonly ConcurrentDictionary<int, AtomisticRenderData> _components = new();
    private readonly AtomisticMaterials _materials;
    private readonly ShapeBatches _atoms = new();
    private readonly ShapeBatches _bondHalves = new();
    private RenderingQuality _quality = RenderingQuality.Low;
    /// <summary>
    /// Null until the next draw, which builds both meshes for the quality then set.
    /// </summary>
    private (Mesh Sphere, Mesh Cylinder)? _meshes;

    public AtomisticInstancedMeshRenderer()
        : this(isShell: false) { }

    protected AtomisticInstancedMeshRenderer(bool isShell) =>
        _materials = new AtomisticMaterials("AtomMeshes.glsl", isShell, Cull.Back, "INSTANCED");

    public void SetQuality(RenderingQuality quality)
    {
        // Dropping the meshes is enough: instance matrices place unit shapes and do not depend on
        // their detail, so no Rebuild is needed.
        if (quality != _quality)
            (_quality, _meshes) = (quality, null);
    }

    public void SetComponentData(int componentId, AtomisticRenderData data)
    {
        // Lays out all components again, not just this one. For many changes, defer them and call
        // Rebuild once.
        SetComponentDataDeferred(componentId, data);
        Rebuild();
    }

    public void RemoveComponentData(int componentId)
    {
        if (RemoveComponentDataDeferred(componentId))
            Rebuild();
    }

    /// <summary>Shows with the next <see cref="Rebuild"/>. Any thread.</summary>
    public void SetComponentDataDeferred(int componentId, AtomisticRenderData data) => _components[componentId] = data;

    /// <inheritdoc cref="SetComponentDataDeferred" />
    /// <returns>Whether there was such a component.</returns>
    public bool RemoveComponentDataDeferred(int componentId) => _components.TryRemove(componentId, out _);

    public void Clear()
    {
        _components.Clear();
        Rebuild();
    }

    public void Rebuild()
    {
        _atoms.Clear();
        _bondHalves.Clear();
        // Stays null when no component has any shapes. Otherwise it grows to hold every component,
        // and atoms and bond halves both get this same box.
        Bounds? all = null;
        foreach (var data in _components.Values)
        {
            foreach (var atom in data.Atoms)
                _atoms.Add(AtomisticMeshBuilder.GetSphereMatrix(atom.Position, atom.Radius), atom.Color);
            foreach (var bond in data.Bonds)
            {
                // A bond is two instances because each has a single colour. One from (0, 0, 0) to
                // (0, 2, 0) gives halves that start at y = 0 and y = 1, coloured as the start and
                // the end.
                var (first, second) = AtomisticMeshBuilder.GetHalfMatrices(bond);
                _bondHalves.Add(first, bond.StartColor);
                _bondHalves.Add(second, bond.EndColor);
            }

            if (AtomisticBounds.Of(data) is { } bounds)
                all = all?.Union(bounds) ?? bounds;
        }

        _atoms.BuildBatches(all);
        _bondHalves.BuildBatches(all);
    }

    /// <summary>
    /// Reflects the last Rebuild, so deferred changes are missing until the next one.
    /// </summary>
    public Vector3[] CopyAtomCenters() => _atoms.CopyPositions();

    /// <summary>The start and the midpoint of each bond.</summary>
    public Vector3[] CopyBondEndpoints() => _bondHalves.CopyPositions();

    protected override void OnDraw(DrawList draws)
    {
        var (sphere, cylinder) = _meshes ??= (
            AtomisticMeshBuilder.GetAtomMesh(_quality).Build(),
            new CylinderBuilder(Slices: RenderingQualityConfig.GetCylinderSlices(_quality), Close: true).Build()
        );
        foreach (var batch in _atoms.Batches)
            _materials.Draw(draws, sphere, Object.LocalToWorld, batch);
        foreach (var batch in _bondHalves.Batches)
            _materials.Draw(draws, cylinder, Object.LocalToWorld, batch);
    }
}

/// <summary>The same shapes, drawn as highlight shells.</summary>
public sealed class AtomisticInstancedMeshHighlightRenderer() : AtomisticInstancedMeshRenderer(isShell: true);
