using System.Numerics;
using Tavrel.Domain.Texts;

namespace Tavrel.Protocol.Realtime;

/// <summary>
/// What either end checks of a record from the other before it acts on it: a number that is not finite would put an
/// avatar, an entry or a whole scene nowhere, and a text that is not whole UTF-16 cannot be written again.
/// </summary>
public static class RealtimeChecks
{
    /// <summary>
    /// How long a hold keeps an entry from the others after its holder's last pose of it, at the relay and in every
    /// program that frames it: a holding program sends one each 0.1 s, moved or not.
    /// </summary>
    public static readonly TimeSpan HoldLapse = TimeSpan.FromSeconds(2);

    /// <summary>Whether every position, rotation, scale and line end of the event is a finite number.</summary>
    public static bool IsFinite(IRelayableEvent relayable) =>
        relayable switch
        {
            EntryTransformChangedEvent moved => IsFinite(moved.Position) && IsFinite(moved.Orientation),
            SceneScaleChangedEvent scale => float.IsFinite(scale.Scale),
            SceneTransformEvent scene => IsFinite(scene.Position)
                && IsFinite(scene.Rotation)
                && float.IsFinite(scene.Scale),
            InteractionHighlightEvent highlight => IsFinite(highlight.Start) && IsFinite(highlight.End),
            _ => true,
        };

    /// <summary>How far from the origin a live placement may put an entry or the scene, as far as a stored one may.</summary>
    public const float MaxPlacementDistance = 1_000_000;

    /// <summary>How large a live placement may make the scene, as large as a stored one may.</summary>
    public const float MaxPlacementScale = 1000;

    /// <summary>
    /// How small a live placement may make the scene, as small as a stored one may: a framing goes no lower than 0.002,
    /// and at this even a ribosome is 5 mm across.
    /// </summary>
    public const float MinPlacementScale = 1e-6f;

    /// <summary>
    /// How long a placement's rotation must be, as long as one that every program turns by: a shorter one is taken
    /// for no rotation, and its turn, read back or inverted, comes out of the noise of its last bits or as infinity.
    /// </summary>
    public const float MinRotationLength = 1e-6f;

    /// <summary>
    /// Whether every placement of the event is one that a scene could store: a rotation at least
    /// <see cref="MinRotationLength"/> long, a scale from
    /// <see cref="MinPlacementScale"/> to <see cref="MaxPlacementScale"/>, a position at most
    /// <see cref="MaxPlacementDistance"/> from the origin. A zero rotation or a scale below the least shrinks what it
    /// places to a point, a negative scale shows every molecule as its
    /// mirror image, and a placement past the bounds puts them out of anyone's sight; all are finite numbers.
    /// </summary>
    public static bool IsPlacement(IRelayableEvent relayable) =>
        relayable switch
        {
            EntryTransformChangedEvent moved => IsPlacement(moved.Position, moved.Orientation, 1),
            SceneScaleChangedEvent scale => IsScale(scale.Scale),
            SceneTransformEvent scene => IsPlacement(scene.Position, scene.Rotation, scene.Scale),
            _ => true,
        };

    /// <remarks>
    /// A rotation's length is taken whole, as the store takes it: the square of one of finite parts may still run past
    /// the largest float, and whatever normalises or interpolates it then makes nothing but zeros or NaN.
    /// </remarks>
    private static bool IsPlacement(Vector3 position, Quaternion rotation, float scale) =>
        rotation.Length() is >= MinRotationLength and < float.PositiveInfinity
        && IsScale(scale)
        && position.Length() <= MaxPlacementDistance;

    private static bool IsScale(float scale) => scale is >= MinPlacementScale and <= MaxPlacementScale;

    /// <summary>
    /// How long, in Ångström, the line of an interaction that somebody points at may be. Its ends lie in one entry, so
    /// no detector's interaction comes near it (the longest reach 6.5), while each follower cuts the line into dashes
    /// of half an Ångström: a line across the whole placement range would be millions of them, in every program.
    /// </summary>
    public const float MaxInteractionLineLength = 100;

    /// <summary>Whether a line that the event asks its receivers to draw is one that an interaction could have.</summary>
    public static bool IsDrawable(IRelayableEvent relayable) =>
        relayable is not InteractionHighlightEvent { HasComputedLine: true } highlight
        || Vector3.Distance(highlight.Start, highlight.End) <= MaxInteractionLineLength;

    /// <summary>Whether every position, rotation and direction of the change is a finite number.</summary>
    public static bool IsFinite(ParticipantPropertyChange change) =>
        change switch
        {
            AvatarPoseChange pose => IsFinite(pose.Position)
                && IsFinite(pose.Orientation)
                && IsFinite(pose.LeftControllerPosition)
                && IsFinite(pose.LeftControllerOrientation)
                && IsFinite(pose.RightControllerPosition)
                && IsFinite(pose.RightControllerOrientation),
            PointerPoseChange pointers => IsFinite(pointers.LeftPosition)
                && IsFinite(pointers.LeftDirection)
                && IsFinite(pointers.RightPosition)
                && IsFinite(pointers.RightDirection),
            _ => true,
        };

    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public static bool IsFinite(Quaternion q) =>
        float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);

    /// <summary>
    /// How many atoms a shared selection names, read as its receivers read it: for each group its entry, model, counts
    /// of runs and of single atoms, then the runs as inclusive (first, last) and the singles; a truncated array counts
    /// as far as it goes, and a run whose end comes before its start names nothing.
    /// </summary>
    /// <remarks>A few integers can name billions of atoms, which each receiver would have to hold.</remarks>
    public static long AtomsNamed(int[]? selection)
    {
        const int groupHead = 4;
        if (selection is not [var groups, ..])
            return 0;
        var (named, at) = (0L, 1);
        for (; groups > 0 && selection.Length - at >= groupHead; groups--)
        {
            var (ranges, singles) = (selection[at + 2], selection[at + 3]);
            at += groupHead;
            for (; ranges > 0 && selection.Length - at >= 2; ranges--, at += 2)
                named += Math.Max(0L, (long)selection[at + 1] - selection[at] + 1);
            var taken = Math.Clamp(singles, 0, selection.Length - at);
            (named, at) = (named + taken, at + taken);
        }
        return named;
    }

    /// <summary>Why a display name cannot be a participant's, or null when it can: it is shown on one line of a nameplate, and
    /// may not hide or turn the text around it, as an account's name may not.</summary>
    public static string? DisplayNameRefusal(string? name) =>
        WrittenText.IsPlain(name) ? null : RelayTexts.DisplayNameInvalid;

    /// <summary>Whether every surrogate of the text is one half of a pair, so that it can be written as UTF-8.</summary>
    public static bool IsWellFormed(string? text)
    {
        if (text is null)
            return true;
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i]))
                continue;
            if (!char.IsHighSurrogate(text[i]) || i + 1 == text.Length || !char.IsLowSurrogate(text[i + 1]))
                return false;
            i++;
        }
        return true;
    }
}
