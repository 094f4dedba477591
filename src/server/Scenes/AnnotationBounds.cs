using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Texts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Scenes;

/// <summary>
/// What an annotation may hold when it is stored: the sizes, colours, texts and counts that the annotation tools make,
/// with room to spare. Only what comes in is checked, so that scenes stored before keep loading as they are.
/// </summary>
internal static class AnnotationBounds
{
    /// <summary>What the note's field takes.</summary>
    public const int MaxNoteLength = WrittenText.MaxNoteLength;

    /// <summary>What the title fields of sounds and images take.</summary>
    public const int MaxTitleLength = 200;

    /// <summary>An interaction's label: its kind and its two sides, a line each, and what its user writes in place.</summary>
    public const int MaxLabelLength = MaxNoteLength;

    /// <summary>The properties that a card lists, each by its key.</summary>
    public const int MaxCardKeys = 64;

    /// <summary>The annotation tools add one at a time; copies across scenes bring a scene's worth.</summary>
    public const int MaxPerCall = 200;

    /// <summary>More than a person reads in one scene: each one is drawn, and read with the scene, by every member.</summary>
    public const int MaxPerScene = 1000;

    /// <summary>Text sizes and line widths, in the annotation's own unit: the tools make 0.5 to 20.</summary>
    public const float MaxSize = 100;

    /// <summary>In seconds: a sound or a tour of three hours.</summary>
    public const float MaxDuration = 3 * 60 * 60;

    /// <summary>A tour records a track for each hand of each member who points: 32 members at once, who come and go.</summary>
    public const int MaxPointerTracks = 10_000;

    /// <summary>In Å, each way: an offset beyond the span of the largest assemblies leaves the note out of every view.</summary>
    public const float MaxOffset = 100_000;

    /// <summary>The atoms that an anchor names: a note on a component names all of its atoms, a large assembly's chains.</summary>
    public const int MaxAnchorAtoms = 200_000;

    /// <summary>Of all the scene's anchors: each atom is read with the scene by every member.</summary>
    public const int MaxAnchoredAtomsPerScene = 1_000_000;

    /// <summary>Refuses a call that would make the scene hold more annotations than it may, or that brings too many.</summary>
    /// <exception cref="ApiError">It does.</exception>
    public static void RequireRoom(Scene scene, int adding)
    {
        if (adding > MaxPerCall)
            throw ApiError.BadRequest($"A call may add at most {MaxPerCall} annotations; this one adds {adding}.");
        if (adding > 0 && scene.GetAnnotations().Count + adding > MaxPerScene)
            throw ApiError.BadRequest(
                $"A scene may hold at most {MaxPerScene} annotations. Delete some of its {scene.GetAnnotations().Count} first."
            );
    }

    /// <summary>The atoms that the scene's anchors name, all together.</summary>
    public static long AnchoredAtoms(Scene scene) =>
        scene.GetAnnotations().Sum(annotation => (long)annotation.Anchor.AtomGroups().Sum(group => group.Count));

    /// <summary>Refuses a change that has made the scene's anchors name more atoms than it may, unless it named fewer.</summary>
    /// <param name="before">What <see cref="AnchoredAtoms"/> said before the change.</param>
    /// <exception cref="ApiError">It has.</exception>
    public static void RequireAtomRoom(Scene scene, long before)
    {
        var after = AnchoredAtoms(scene);
        if (after > MaxAnchoredAtomsPerScene && after > before)
            throw ApiError.BadRequest(
                $"A scene's annotations may be put on at most {MaxAnchoredAtomsPerScene} atoms in all; this change makes {after}."
            );
    }

    /// <exception cref="ApiError">It holds a text, size, colour or count that the scene may not store.</exception>
    public static T Checked<T>(T annotation)
        where T : Annotation
    {
        Anchor(annotation.Anchor);
        switch (annotation)
        {
            case TextAnnotation note:
                Texts.Checked(note.Text, "A note", MaxNoteLength, multiline: true);
                Size(note.Size, "A note's size");
                Colour(note.Color, "A note's colour");
                break;
            case InteractionAnnotation pin:
                if (!Enum.IsDefined(pin.InteractionType))
                    throw ApiError.BadRequest(
                        $"An interaction's kind must be from 0 to {Enum.GetValues<Interaction.EInteractionType>().Max():D}."
                    );
                Texts.Checked(pin.Text, "An interaction's label", MaxLabelLength, multiline: true);
                Size(pin.TextSize, "An interaction label's size");
                Width(pin.BondScale, "An interaction's line width");
                Width(pin.GapScale, "An interaction's dash gap");
                Colour(pin.TextColor, "An interaction label's colour");
                Colour(pin.LineColor, "An interaction's line colour");
                break;
            case LigandAnnotation card:
                Size(card.Size, "A property card's size");
                Colour(card.Color, "A property card's colour");
                Keys(card.ImportedKeys);
                Keys(card.ComputedKeys);
                break;
            case SoundAnnotation sound:
                Texts.Checked(sound.Title, "A sound's title", MaxTitleLength);
                Duration(sound.Duration, "A sound's length");
                break;
            case ImageAnnotation image:
                Texts.Checked(image.Title, "An image's title", MaxTitleLength);
                break;
            case PlaybackAnnotation tour:
                Duration(tour.Duration, "A tour's length");
                StoredRanges.Within(tour.PointerTrackCount, 0, MaxPointerTracks, "A tour's count of pointer tracks");
                break;
        }

        return annotation;
    }

    private static void Anchor(Anchor anchor)
    {
        var offset = anchor.Offset.Value;
        foreach (var axis in (ReadOnlySpan<float>)[offset.X, offset.Y, offset.Z])
            StoredRanges.Within(axis, -MaxOffset, MaxOffset, "An annotation's offset", " Å");
        var atoms = anchor.AtomGroups().Sum(group => group.Count);
        if (atoms > MaxAnchorAtoms)
            throw ApiError.BadRequest(
                $"An annotation may be put on at most {MaxAnchorAtoms} atoms; this one names {atoms}."
            );
    }

    private static void Size(float size, string what) => StoredRanges.Within(size, 0, MaxSize, what, aboveMin: true);

    private static void Width(float width, string what) => StoredRanges.Within(width, 0, MaxSize, what);

    private static void Duration(float seconds, string what) =>
        StoredRanges.Within(seconds, 0, MaxDuration, what, " seconds");

    private static void Colour(HexColor colour, string what) => StoredRanges.Colour(colour.HexValue, what);

    private static void Keys(string[]? keys)
    {
        if (keys is null)
            return;
        if (keys.Length > MaxCardKeys)
            throw ApiError.BadRequest($"A property card may list at most {MaxCardKeys} properties.");
        foreach (var key in keys)
            Texts.Checked(key, "A property's name", Names.MaxLength);
    }
}
