using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Display;

namespace Tavrel.Infrastructure.Tools.Pointing;

/// <summary>Tells the pointer where the entries are drawn, so that it picks in the frames that it touches.</summary>
internal static class DrawnPlacements
{
    /// <summary>Main thread. It makes a new set only when an entry has moved, came or went.</summary>
    public static void Publish(SceneManager scene, StructureInteractorViewModel pointer)
    {
        var published = pointer.DrawnPlacements;
        var (entries, same) = (scene.EnumerateEntryRenderers(), published.Count == scene.EntryRenderers.Count);
        while (same && entries.MoveNext())
        {
            var (serial, renderer) = entries.Current;
            same = published.TryGetValue(serial, out var placement) && placement == PlacementOf(renderer);
        }

        if (same)
            return;
        var drawn = new Dictionary<EntrySerial, MoleculeTransform>(scene.EntryRenderers.Count);
        entries = scene.EnumerateEntryRenderers();
        while (entries.MoveNext())
            drawn[entries.Current.Key] = PlacementOf(entries.Current.Value);
        pointer.SetDrawnPlacements(drawn);
    }

    private static MoleculeTransform PlacementOf(EntryRenderer renderer)
    {
        var pose = renderer.PoseInScene;
        return new(pose.Position.ToDomainCoordinate(), pose.Rotation.ToDomainRotation());
    }
}
