/*
 * Builds three child bars and drives their pulse by toggling a grow class, so the motion comes
 * from style transitions and no timer runs here. The constructor adds the bars; attaching the
 * element or changing MicActive runs Restart, which gives each bar its first push. From then on a
 * bar's own transition end flips its grow class, until MicActive turns false.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// Three bars that pulse while somebody speaks. Each end of a bar's transition starts the opposite one. It only shows,
/// and its tooltip says so, since three bars look like a button.
/// </summary>
public class MicInput : Element
{
    public const string DefaultTooltip = "Shows when they speak: the bars move with their voice.";

    public const string ClassName = "mic-input";
    public const string VolumeBarClassName = "mic-input__volume-bar";
    public const string VolumeBarActiveClassName = "mic-input__volume-bar--active";
    public const string VolumeBarGrowClassName = "mic-input__volume-bar--grow";
    public const string VolumeBarFirstClassName = "volume-bar--first";
    public const string VolumeBarSecondClassName = "volume-bar--second";
    public const string VolumeBarThirdClassName = "volume-bar--third";

    public MicInput()
    {
        AddClass(ClassName);
        AddBar("Bar1", VolumeBarFirstClassName);
        AddBar("Bar2", VolumeBarSecondClassName);
        AddBar("Bar3", VolumeBarThirdClassName);
        On<AttachedEvent>(_ => Restart());
        TooltipTrigger.Attach(this, () => Tooltip);
    }

    public string Tooltip { get; set; } = DefaultTooltip;

    public bool MicActive
    {
        get;
        set
        {
            // Setting the same value again must not restart bars in mid-pulse.
            if (field == value)
                return;
            field = value;
            Restart();
        }
    }

    private void AddBar(string name, string className)
    {
        var bar = this.AddChild(new Element { Name = name, Pickable = false }, $"{VolumeBarClassName} {className}");
        // While MicActive is true the class flips: a bar that has it loses it, one without it
        // gains it. Once MicActive is false the result is false too, so the class stays off and
        // the loop ends.
        bar.On<TransitionEndEvent>(_ =>
            bar.SetClass(VolumeBarGrowClassName, MicActive && !bar.HasClass(VolumeBarGrowClassName))
        );
    }

    private void Restart()
    {
        foreach (var bar in Children)
        {
            bar.SetClass(VolumeBarActiveClassName, MicActive);
            if (MicActive)
                bar.ReplayClass(VolumeBarGrowClassName);
            else
                bar.RemoveClass(VolumeBarGrowClassName);
        }
    }
}
