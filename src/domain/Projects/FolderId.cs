namespace Tavrel.Domain.Projects;

/// <summary>Identifies a folder; <see cref="Empty"/> until the server has stored it.</summary>
public readonly record struct FolderId(Guid Value)
{
    public static FolderId Empty => default;

    public static FolderId NewId() => new(Guid.NewGuid());

    public static implicit operator Guid(FolderId id) => id.Value;

    public override string ToString() => $"FolderID({Value})";
}
