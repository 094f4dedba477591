using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Annotations;

/// <summary>Where an annotation lives. <paramref name="Offset"/> displaces it from the anchored place.</summary>
public abstract record Anchor(Coordinate Offset)
{
    /// <summary>Whether moving that entry moves the annotation.</summary>
    public abstract bool MovesWithEntry(EntrySerial entry);
}

public sealed record SceneAnchor(Coordinate Offset) : Anchor(Offset)
{
    public override bool MovesWithEntry(EntrySerial entry) => false;
}

public sealed record EntryAnchor(Coordinate Offset, EntrySerial EntrySerial) : Anchor(Offset)
{
    public override bool MovesWithEntry(EntrySerial entry) => EntrySerial == entry;
}
