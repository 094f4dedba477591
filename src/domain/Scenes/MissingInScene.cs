namespace Tavrel.Domain.Scenes;

/// <summary>
/// The words in which a scene refuses a change of a note, measurement, component or style that it does not hold. A
/// refused change comes back to the client as its words alone, so they tell it that another member removed the thing.
/// </summary>
public static class MissingInScene
{
    private static readonly string[] AnnotationWords = Scene.AnnotationNotFoundError.Split("{0}");

    public static bool Says(string refusal) =>
        refusal is Scene.ComponentNotFoundError or Component.VisualizationNotFoundError
        || (
            refusal.Length > AnnotationWords[0].Length + AnnotationWords[1].Length
            && refusal.StartsWith(AnnotationWords[0], StringComparison.Ordinal)
            && refusal.EndsWith(AnnotationWords[1], StringComparison.Ordinal)
        );
}
