namespace Tavrel.Engine.UI;

/// <summary>The running style transitions of one panel.</summary>
internal sealed class TransitionRunner(Panel panel)
{
    // A transition this long shows that something is under way (a spinner, a filling bar) rather than answering a
    // hand, and it may go on for as long as a task does. It moves at a modest rate, on a grid of the panel's clock
    // that every panel of a world shares, so that all of them step in one frame and the frames between are not drawn.
    private const float IndicatorFromMs = 250;
    private const double IndicatorStepMs = 1000.0 / 30;

    private readonly record struct Transition(
        StyleValue From,
        StyleValue To,
        double StartMs,
        float DurationMs,
        Easing Easing
    )
    {
        /// <summary>How far the transition has come at a time of the panel's clock, from 0 to 1.</summary>
        public float At(double ms) => (float)Math.Clamp((ms - StartMs) / DurationMs, 0, 1);
    }

    private readonly Dictionary<(Element Element, StyleProperty Property), Transition> _running = [];
    private readonly List<(Element Element, StyleProperty Property)> _ended = [];

    /// <summary>Starts, keeps or cancels the transition of one property towards its value in <paramref name="style"/>.</summary>
    /// <returns>False when the value is to be taken at once.</returns>
    public bool Animate(Element element, StyleProperty property, StyleValue[] style)
    {
        var (from, to) = (element.ResolvedStyle[property], style[(int)property]);
        if (element.RunningTransitions > 0 && _running.TryGetValue((element, property), out var running))
        {
            if (running.To == to)
                return true;
            Remove(element, property);
        }

        var isFirstStyle = element.Variables is null;
        if (isFirstStyle || from == to || !from.CanBlendTo(to) || RuleFor(property, style) is not { } rule)
            return false;
        var ownDuration = style[(int)StyleProperty.TransitionDuration];
        var duration = ownDuration.Unit == LengthUnit.Auto ? rule.Duration : ownDuration.Number;
        if (duration <= 0)
            return false;

        _running[(element, property)] = new Transition(
            from,
            to,
            panel.Time.TotalMilliseconds + rule.Delay,
            duration,
            rule.Easing
        );
        element.RunningTransitions++;
        return true;
    }

    public void Advance()
    {
        _ended.Clear();
        var now = panel.Time.TotalMilliseconds;
        foreach (var ((element, property), transition) in _running)
        {
            var t = transition.At(now);
            if (t < 1 && transition.DurationMs >= IndicatorFromMs)
                t = transition.At(Math.Floor(now / IndicatorStepMs) * IndicatorStepMs);
            var value = t < 1 ? transition.From.BlendTo(transition.To, Ease(transition.Easing, t)) : transition.To;
            Show(element, property, value);
            if (t >= 1)
                _ended.Add((element, property));
        }

        foreach (var (element, property) in _ended)
            Remove(element, property);
        foreach (var (element, property) in _ended)
            element.Send(new TransitionEndEvent(property));
    }

    /// <summary>Takes an element's transitions to their final values at once, without an event.</summary>
    public void Skip(Element element)
    {
        for (StyleProperty property = 0; element.RunningTransitions > 0; property++)
        {
            if (_running.TryGetValue((element, property), out var transition))
                Show(element, property, transition.To);
            Remove(element, property);
        }
    }

    private static void Show(Element element, StyleProperty property, StyleValue value)
    {
        if (element.SetResolved(property, value) && property.IsInherited())
            element.InvalidateStyle(Dirt.SubtreeStyle);
    }

    private void Remove(Element element, StyleProperty property)
    {
        if (_running.Remove((element, property)))
            element.RunningTransitions--;
    }

    private static TransitionRule? RuleFor(StyleProperty property, StyleValue[] style) =>
        (style[(int)StyleProperty.Transition].Reference as TransitionRule[])?.LastOrDefault(rule =>
            (rule.Property ?? property) == property
        );

    private static float Ease(Easing easing, float t) =>
        easing switch
        {
            Easing.Linear => t,
            Easing.EaseIn => t * t,
            Easing.EaseInOut => t * t * (3 - 2 * t),
            _ => t * (2 - t),
        };
}
