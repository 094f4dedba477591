using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Testing;

/// <summary>
/// A scene to vary with <c>with</c>. Each conversion is a fresh reading of it, in which every entry shows its first model
/// and frame at the origin unless it is listed otherwise.
/// </summary>
public sealed record SceneSketch(params ComponentDisplayModel[] Components)
{
    public int Serial { get; init; } = 1;
    public int[] Entries { get; init; } = [1, 2];
    public AnnotationDisplayModel[] Annotations { get; init; } = [];
    public Dictionary<int, MoleculeTransform> Transforms { get; init; } = [];
    public Dictionary<int, int> Models { get; init; } = [];
    public Dictionary<int, int> Frames { get; init; } = [];

    /// <summary>The stored point of view: a new scene's unless it is given.</summary>
    public SceneTransform View { get; init; } = SceneTransform.InitialTransform;

    public SceneId Id => new(new Guid(Serial, 0, 0, new byte[8]));

    public static implicit operator SceneDisplayModel(SceneSketch sketch) =>
        new(
            sketch.Id,
            new SceneSerial(sketch.Serial),
            $"Scene {sketch.Serial}",
            sketch.Components,
            sketch.Annotations,
            sketch.PerEntry(entry => sketch.Transforms.GetValueOrDefault(entry, MoleculeTransform.Identity)),
            sketch.PerEntry(entry => new ModelSerial(sketch.Models.GetValueOrDefault(entry, 1))),
            sketch.View,
            frameIndices: sketch.PerEntry(entry => sketch.Frames.GetValueOrDefault(entry))
        );

    private Dictionary<EntrySerial, T> PerEntry<T>(Func<int, T> value) =>
        Entries.ToDictionary(entry => new EntrySerial(entry), value);
}
