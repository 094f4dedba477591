using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes;

public sealed partial class Scene
{
    /// <summary>What a change of a note or measurement that is not there is refused with; in shared work, often a race.</summary>
    public const string AnnotationNotFoundError = "There is no such annotation. It may have just been deleted.";

    private readonly List<Annotation> _annotations = [];

    public IReadOnlyList<Annotation> GetAnnotations() => _annotations;

    public Annotation? GetAnnotation(int id) => _annotations.Find(annotation => annotation.Serial == id);

    /// <summary>Stores a copy under the next free serial, whatever serial the annotation carries.</summary>
    public Result AddAnnotation(Annotation annotation)
    {
        if (_annotations.Exists(held => held.Is(annotation)))
            return Refuse("Annotation already exists");

        _annotations.Add(annotation.Duplicate(LastSerials.Annotation + 1));
        return Result.Success();
    }

    public Result ReplaceAnnotation(Annotation annotation)
    {
        var index = _annotations.FindIndex(held => held.Serial == annotation.Serial);
        if (index < 0)
            return Result.Fail(new NotFoundException(AnnotationNotFoundError));

        _annotations[index] = annotation.Duplicate();
        return Result.Success();
    }

    public int RemoveAnnotation(int id) => _annotations.RemoveAll(annotation => annotation.Serial == id);

    /// <summary>Annotations on atom groups and on the scene stay.</summary>
    public void RemoveAnnotationsForDeletedEntry(EntrySerial entrySerial) =>
        _annotations.RemoveAll(annotation =>
            annotation.Anchor is EntryAnchor or AtomsAnchor && annotation.Anchor.MovesWithEntry(entrySerial)
        );
}
