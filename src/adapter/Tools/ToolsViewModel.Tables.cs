/*
 * Describes the tools in one table and builds from it the dictionaries of icons, modes and pointer
 * settings. The rest of the class reads a tool's modes from here: taking a tool starts at the
 * first mode of its row, and cycling steps through the row in order and wraps round. Modes are
 * looked up without a fallback, so a tool that can be taken needs a row.
 */
namespace Tavrel.Adapter.Tools;

public sealed partial class ToolsViewModel
{
    /// <summary>
    /// One row for each tool, since ToDictionary throws on a repeated key, and at least one mode in
    /// each, since ChangeTool reads the first. In measurement, the step after Delete at index 3 is
    /// (3 + 1 + 4) % 4 = 0, which is Distance. A row with a single mode does not cycle.
    /// </summary>
    private static readonly (Type Tool, string Icon, Mode[] Modes, bool PointerActive, bool TipShown)[] Tools =
    [
        (Type.Default, "droplet", [Mode.None], false, false),
        (Type.Measurement, "ruler-2", [Mode.Distance, Mode.Angle, Mode.Dihedral, Mode.Delete], true, true),
        (Type.Selection, "lasso", [Mode.Atom, Mode.Residue, Mode.Chain], true, true),
        (Type.LigandBuilding, "hexagon-plus-2", [Mode.Build, Mode.Replace, Mode.Bond, Mode.Delete], true, false),
        (Type.Torsion, "rotate-360", [Mode.Torsion], true, true),
        (Type.Rotamer, "arrow-rotary-first-left", [Mode.Rotamer], true, true),
        (Type.Interaction, "pin", [Mode.None], true, true),
        (Type.Annotations, "map-pin", [Mode.Text, Mode.Sound, Mode.Delete], true, true),
        (Type.ZundTools, "tool", [Mode.None], false, false),
    ];

    public enum Type
    {
        Default,
        Measurement,
        Selection,
        LigandBuilding,
        Torsion,
        Rotamer,
        Interaction,
        Annotations,
        ZundTools,
    }

    /// <summary>
    /// A mode does not name its tool: Delete stands in three rows, so code that reacts to it may
    /// have to ask for the current tool too.
    /// </summary>
    public enum Mode
    {
        None,
        Create,
        Delete,
        Angle,
        Dihedral,
        Distance,
        Build,
        Bond,
        Replace,
        Atom,
        Residue,
        Chain,
        Torsion,
        Rotamer,
        Text,
        Sound,
    }

    public IReadOnlyDictionary<Type, string> ToolIcons { get; } = Tools.ToDictionary(row => row.Tool, row => row.Icon);

    /// <summary>In cycling order. A tool starts in its first mode.</summary>
    public IReadOnlyDictionary<Type, Mode[]> ToolModes { get; } = Tools.ToDictionary(row => row.Tool, row => row.Modes);
    public IReadOnlyDictionary<Type, (bool PointerActive, bool TipShown)> ToolInteractionSettings { get; } =
        Tools.ToDictionary(row => row.Tool, row => (row.PointerActive, row.TipShown));

    /// <summary><see cref="Mode.None"/> has no label.</summary>
    public IReadOnlyDictionary<Mode, (string Label, string Icon)> ToolModeLabels { get; } =
        new Dictionary<Mode, (string, string)>
        {
            // A mode newly added to a tool's row needs an entry here as well, since indexing with
            // a missing key throws; readers must test for None first.
            [Mode.Create] = ("Create", "plus"),
            [Mode.Delete] = ("Delete", "trash"),
            [Mode.Angle] = ("Angle", "angle"),
            [Mode.Dihedral] = ("Dihedral", "rotate-clockwise-2"),
            [Mode.Distance] = ("Distance", "ruler-measure"),
            [Mode.Build] = ("Build", "plus"),
            [Mode.Bond] = ("Bond", "line"),
            [Mode.Replace] = ("Replace", "replace"),
            [Mode.Atom] = ("Atom", "atom"),
            [Mode.Residue] = ("Residue", "hexagons"),
            [Mode.Chain] = ("Chain", "scribble"),
            [Mode.Torsion] = ("Torsion", "rotate-360"),
            [Mode.Rotamer] = ("Rotamer", "arrow-rotary-first-left"),
            [Mode.Text] = ("Text", "text-size"),
            [Mode.Sound] = ("Sound", "volume"),
        };
}
