/*
 * Keeps an icon turning by replaying one style class at each transition end while IsSpinning is
 * true. Attaching and changes of IsSpinning run Restart too; a false value removes the class, so a
 * later transition end starts nothing.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>An icon that keeps turning: each end of the style sheet's rotation starts it again.</summary>
public class ProgressSpinner : TavoIcon
{
    public const string SpinningClassName = "progress-spinner--spinning";

    public ProgressSpinner()
    {
        Icon = "loader-2";
        AddClass("progress-spinner");
        On<AttachedEvent>(_ => Restart());
        On<TransitionEndEvent>(_ => Restart());
        // Follows the resolved font size on both axes, so the icon stays square.
        On<GeometryChangedEvent>(_ => Style.Width = Style.Height = ResolvedStyle.FontSize);
    }

    public bool IsSpinning
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Restart();
        }
    }

    private void Restart()
    {
        if (IsSpinning)
            ReplayClass(SpinningClassName);
        else
            RemoveClass(SpinningClassName);
    }
}
