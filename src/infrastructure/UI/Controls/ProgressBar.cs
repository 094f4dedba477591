using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

public class ProgressBar : Element
{
    private readonly Element _bar;
    private float _progress;

    public ProgressBar()
    {
        AddClass("progress-bar");
        _bar = this.AddChild(new Element { Pickable = false }, "progress-bar__bar");
        Progress = 50;
    }

    /// <summary>In percent. An increase is animated; a decrease jumps.</summary>
    public float Progress
    {
        get => _progress;
        set => Show(value, value < _progress ? 0 : null);
    }

    /// <summary>Moves to a percentage over a given time, as for a countdown.</summary>
    public void SetProgress(float value, float durationMs) => Show(value, durationMs);

    private void Show(float value, float? durationMs)
    {
        // A reset in the same frame must count as the start of this move.
        Panel?.ResolveStyles();
        _progress = value;
        _bar.Style.TransitionDurationMs = durationMs;
        _bar.Style.MaxWidth = Length.Percent(value);
    }
}
