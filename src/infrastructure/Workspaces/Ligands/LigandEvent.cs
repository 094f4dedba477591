namespace Tavrel.Infrastructure.Workspaces;

public enum LigandEventType
{
    Zoom = 0,
    Rate = 1,
    UpdateModel = 2,
    PropertyAnnotation = 3,
    RemovePropertyAnnotation = 4,
    Edit = 5,
    SetTag = 6,
    AddMultiSelectedLigand = 7,
    RemoveMultiSelectedLigand = 8,
    DuplicateToEntry = 9,
}

/// <summary>The keys that a ligand's card in the scene shows.</summary>
public readonly record struct AnnotationData(
    IReadOnlyList<string> ImportedChemicalProperties,
    IReadOnlyList<string> ComputedChemicalProperties,
    bool ShowTag
);

/// <summary>What a row of the ligand table, or one of its popups, asks for. Members that a type does not use are empty.</summary>
/// <param name="Rating">0 clears the rating.</param>
/// <param name="TagKey">None removes the tag.</param>
public readonly record struct LigandEvent(
    LigandEventType Type,
    byte Rating,
    AnnotationData Annotation,
    Option<int> TagKey
)
{
    public static LigandEvent Zoom => Of(LigandEventType.Zoom);
    public static LigandEvent UpdateModel => Of(LigandEventType.UpdateModel);
    public static LigandEvent RemovePropertyAnnotation => Of(LigandEventType.RemovePropertyAnnotation);
    public static LigandEvent Edit => Of(LigandEventType.Edit);
    public static LigandEvent AddMultiSelectedLigand => Of(LigandEventType.AddMultiSelectedLigand);
    public static LigandEvent RemoveMultiSelectedLigand => Of(LigandEventType.RemoveMultiSelectedLigand);
    public static LigandEvent DuplicateToEntry => Of(LigandEventType.DuplicateToEntry);

    public static LigandEvent Rate(byte rating) => Of(LigandEventType.Rate) with { Rating = rating };

    public static LigandEvent PropertyAnnotation(AnnotationData annotation) =>
        Of(LigandEventType.PropertyAnnotation) with
        {
            Annotation = annotation,
        };

    public static LigandEvent SetTag(Option<int> key) => Of(LigandEventType.SetTag) with { TagKey = key };

    private static LigandEvent Of(LigandEventType type) => new(type, 0, new([], [], false), Option<int>.None());
}
