using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Application.Display;

public sealed partial record RenderingModel
{
    /// <summary>The highlight layers. Where they stack on one atom, the later one wins.</summary>
    public enum EHighlightPriority
    {
        /// <summary>The local user's selection.</summary>
        Selection,

        /// <summary>The atoms marked by the measurement tool.</summary>
        Mark,

        /// <summary>The other participants' shared selections.</summary>
        Focus,

        /// <summary>Hover and tool highlights.</summary>
        Highlight,
    }

    public enum EHighlightTarget
    {
        Any,
        Atomistic,
        Ribbon,
    }

    /// <summary>One change of one layer. Removals come first, so an atom in both sets ends up with the layer.</summary>
    /// <param name="LabeledAtoms">When set, it decides in place of <paramref name="DisplayLabel"/>.</param>
    public sealed record HighlightDelta(
        IReadOnlySet<UniqueAtom> Added,
        IReadOnlySet<UniqueAtom> Removed,
        EHighlightPriority Priority,
        HexColor Color,
        bool DisplayLabel,
        IReadOnlySet<UniqueAtom>? LabeledAtoms,
        float Thickness,
        EHighlightTarget Target
    )
    {
        /// <summary>What an added atom gets.</summary>
        public AtomHighlight HighlightOf(UniqueAtom atom) =>
            new(Priority, Color, LabeledAtoms?.Contains(atom) ?? DisplayLabel, Thickness, Target);
    }
}
