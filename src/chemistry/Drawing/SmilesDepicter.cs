namespace Tavrel.Chemistry.Drawing;

/// <summary>Open Babel's 2D drawings of molecules, as PNG. Blocks while it works.</summary>
public sealed class SmilesDepicter(OpenBabel openBabel)
{
    /// <summary>Within the client's own 5 s.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(4);

    /// <summary>
    /// What reading SMILES and drawing it as PNG take: the PNG writer hands the picture to the drawing one and lays
    /// the molecule out flat with an operation whose plugin wants the descriptors and fingerprints that it names, and
    /// without the MDL formats the writer crashes.
    /// </summary>
    internal static readonly string[] Plugins =
    [
        "smilesformat",
        "pngformat",
        "png2format",
        "mdlformat",
        "plugin_ops",
        "plugin_descriptors",
        "plugin_fingerprints",
    ];

    private const string ErrorMark = "*** Open Babel Error";
    private const string Unreadable = "Open Babel cannot read the SMILES.";

    /// <returns>The picture, or null and Open Babel's sentence on why it drew nothing.</returns>
    /// <exception cref="ChemistryException">Open Babel is not installed, crashed or ran out of time.</exception>
    public (byte[]? Png, string? Refusal) Draw(string smiles, int width, int height, CancellationToken cancellation)
    {
        string[] arguments =
        [
            "-ismi",
            "-opng",
            "-xw",
            width.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "-xh",
            height.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ];
        // Its exit code is 0 whether it drew or not: only the picture tells.
        var (png, errors) = openBabel.RunForBytes(arguments, smiles + "\n", Limit, cancellation, Plugins);
        return png.Length > 0 ? (png, null) : (null, SentenceOf(errors));
    }

    /// <summary>The lines that follow Open Babel's error mark, without its banners and counts.</summary>
    private static string SentenceOf(string errors)
    {
        var lines = errors.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var start = Array.FindIndex(lines, line => line.StartsWith(ErrorMark, StringComparison.Ordinal));
        if (start < 0)
            return Unreadable;
        var said = lines
            .Skip(start + 1)
            .TakeWhile(line => !line.StartsWith('=') && !line.Contains("converted", StringComparison.Ordinal))
            .ToArray();
        return said.Length > 0 ? string.Join(' ', said) : Unreadable;
    }
}
