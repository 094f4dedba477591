using System.Globalization;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes;

public sealed partial class Scene
{
    /// <summary>What a change of a note or measurement that is not there is refused with; {0} is its serial.</summary>
    public const string AnnotationNotFoundError = "Annotation with serial {0} not found";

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
            return Result.Fail(
                new NotFoundArgumentException(
                    string.Format(CultureInfo.InvariantCulture, AnnotationNotFoundError, annotation.Serial)
                )
            );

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
