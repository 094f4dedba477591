using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Domain.Scenes.Annotations;

/// <summary>A measurement or a note, anchored in a scene. Immutable.</summary>
public abstract class Annotation(int serial, Anchor anchor)
{
    public enum EAnnotationType
    {
        Angle = 0,
        Dihedral = 1,
        Distance = 2,
        Text = 3,
        Ligand = 4,
        Interaction = 5,
        Sound = 6,
        Image = 7,
        Playback = 8,
    }

    /// <summary>The annotation's number within its scene.</summary>
    public int Serial { get; private set; } = serial;
    public Anchor Anchor { get; } = anchor;
    public abstract EAnnotationType AnnotationType { get; }

    /// <summary>A copy that shares the anchor, under another serial when one is given.</summary>
    public Annotation Duplicate(int? serial = null)
    {
        var copy = (Annotation)MemberwiseClone();
        copy.Serial = serial ?? Serial;
        return copy;
    }

    /// <summary>Whether a scene that holds this annotation has no use for the other. Serials and styling play no part.</summary>
    public virtual bool Is([NotNullWhen(true)] Annotation? other) =>
        other?.GetType() == GetType() && Anchor == other.Anchor;

    public T ToModel<T>(ITranslator<T> translator) => translator.ToModel(this);

    public interface ITranslator<T>
    {
        T ToModel(Annotation annotation);

        Annotation ToEntity(T model);
    }
}
