using Tavrel.Domain.Scenes;

namespace Tavrel.Infrastructure.Annotations.Sound;

/// <summary>Whose sound the player holds: an annotation of a scene.</summary>
public sealed record PlaybackKey(SceneId SceneId, int Serial);
