/*
 * Checks how the text typed for a tool argument becomes the JSON that a run sends, and how bad
 * input is refused. Most cases go through Value, which runs a one-argument tool on a ZundToolsRig
 * and returns the sent arguments or throws with the error shown. The rest call ArgInputState,
 * FileArgSelection and the static helpers of ZundToolsController directly, covering starting
 * values, SMILES detection and file naming.
 */
using System.Text.Json.Nodes;
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Application.IO;
using Tavrel.Application.Tools.Zund;

namespace Tavrel.Adapter.Tests.Tools.Zund;

public sealed class ZundToolArgumentTests
{
    /// <summary>
    /// Leaving out defaultJson leaves Default null, which is what makes the argument required.
    /// </summary>
    private static ZundToolArg Arg(string name, string type, string? defaultJson = null) =>
        new()
        {
            Name = name,
            Type = type,
            Default = defaultJson is null ? null : JsonNode.Parse(defaultJson),
        };

    /// <summary>The arguments that a run of a tool with this one argument sends; its refusal as an exception.</summary>
    private static string Value(ZundToolArg arg, string text, Action<ArgInputState>? fill = null)
    {
        using var rig = new ZundToolsRig();
        rig.Select(new ZundTool { Id = "t", ArgsList = [arg] });
        var state = rig.ViewModel.ArgInputs[arg.Name];
        state.TextValue.Value = text;
        // The callback runs after the text is set and before the run, so a test can fill inputs
        // other than the text.
        fill?.Invoke(state);
        rig.RunAndWait();
        // SentArgs stays null when the run is refused before sending, so the error on the view
        // model becomes the exception message that the refusal tests compare.
        return rig.Client.SentArgs ?? throw new ArgumentException(rig.ViewModel.Error.CurrentValue);
    }

    [Theory]
    [InlineData("integer", " 12 ", "10", """{"n":12}""")]
    [InlineData("integer", "+3", "10", """{"n":3}""")]
    [InlineData("integer", "   ", "\"ten\"", """{"n":"ten"}""")]
    [InlineData("float", "1e-3", "0.7", """{"n":0.001}""")]
    [InlineData("float", ".5", "0.7", """{"n":0.5}""")]
    [InlineData("float", "2", "0.7", """{"n":2.0}""")]
    [InlineData("float", "", "0.7", """{"n":0.7}""")]
    [InlineData("list", "[1, 2]", "[]", """{"n":"[1,2]"}""")]
    [InlineData("list", """{"a": 1}""", "[]", """{"n":"{\u0022a\u0022:1}"}""")]
    [InlineData("dict", "", """{"MW": 500}""", """{"n":"{\u0022MW\u0022:500}"}""")]
    [InlineData("string", "  x ", "\"\"", """{"n":"  x "}""")]
    [InlineData("colour", "red", "\"\"", """{"n":"red"}""")]
    public void Each_kind_sends_its_text_as_its_value_or_the_default(
        string type,
        string text,
        string defaultJson,
        string expected
    ) => Assert.Equal(expected, Value(Arg("n", type, defaultJson), text));

    /// <summary>
    /// A default replaces only blank text, never bad text: 1e3 is refused although the default is
    /// 1. Integers take no decimal point, exponent or thousands separator, and a decimal comma is
    /// no number.
    /// </summary>
    [Theory]
    [InlineData("integer", "1.0", null, "'n' must be an integer.")]
    [InlineData("integer", "1e3", "1", "'n' must be an integer.")]
    [InlineData("integer", "1,000", "1", "'n' must be an integer.")]
    [InlineData("integer", "   ", null, "'n' is required.")]
    [InlineData("float", "1,5", "1", "'n' must be a number.")]
    [InlineData("list", "[1, 2", "[]", "'n' must be valid JSON.")]
    [InlineData("string", "", null, "'n' is required.")]
    public void A_bad_or_missing_value_is_refused_with_a_sentence(
        string type,
        string text,
        string? defaultJson,
        string message
    ) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => Value(Arg("n", type, defaultJson), text)).Message);

    [Fact]
    public void Smiles_go_as_text_a_list_as_json_inside_a_string_and_an_empty_required_list_is_refused()
    {
        // The text is empty here; the value comes from SmilesValues, which is serialised to JSON
        // and then sent as a string.
        Assert.Equal(
            """{"ligands_smiles_list":"[\u0022CCO\u0022,\u0022c1ccccc1\u0022]"}""",
            Value(Arg("ligands_smiles_list", "list", "[]"), "", state => state.SmilesValues.Value = ["CCO", "c1ccccc1"])
        );
        // With a default present the argument is optional, so an empty list is sent as [] rather
        // than as the default text.
        Assert.Equal("""{"smiles_list":"[]"}""", Value(Arg("smiles_list", "string", "\"\""), ""));
        Assert.Equal("""{"smiles":"CCO"}""", Value(Arg("smiles", "string"), "CCO"));
        // The same empty list without a default is refused, with a message of its own instead of
        // the general "is required".
        Assert.Equal(
            "'smiles_list' requires at least one SMILES.",
            Assert.Throws<ArgumentException>(() => Value(Arg("smiles_list", "string"), "")).Message
        );
    }

    /// <summary>
    /// The name is matched without regard to case, and it outranks the type, as the integer row
    /// shows; only the file type outranks the name. A SMILES name with list or json in it takes
    /// many values, while list without smiles means nothing special.
    /// </summary>
    [Theory]
    [InlineData("smiles", "string", true, false, false)]
    [InlineData("SMILES_list", "integer", true, false, true)]
    [InlineData("ligand_smiles_json", "string", true, false, true)]
    [InlineData("smiles", "file", false, true, false)]
    [InlineData("list", "string", false, false, false)]
    [InlineData("", "string", false, false, false)]
    public void A_name_makes_a_smiles_argument_unless_the_type_is_a_file(
        string name,
        string type,
        bool isSmiles,
        bool isFile,
        bool isList
    )
    {
        var state = new ArgInputState(Arg(name, type), "", false);
        // IsSingleSmiles is expected only for a SMILES argument that is not a list, so a file
        // argument named smiles is not one either.
        Assert.Equal((isSmiles, isFile, isSmiles && !isList), (state.IsSmiles, state.IsFile, state.IsSingleSmiles));
    }

    [Fact]
    public void Arguments_start_from_their_defaults_and_the_reserved_names_from_the_program()
    {
        var tool = new ZundTool
        {
            ArgsList =
            [
                Arg("workspace_id", "string", "\"w\""),
                Arg("scene_serial", "integer", "1"),
                Arg("on", "boolean", "true"),
                Arg("off", "boolean", "\"true\""),
                Arg("count", "integer", "10"),
                Arg("threshold", "float", "0.7"),
                Arg("limits", "dict", """{"MW":500}"""),
                Arg("required", "string"),
            ],
        };
        // The two identifiers passed here must win over the defaults "w" and 1 that the tool
        // declares for those names.
        var states = ZundToolsController.BuildArgInputs(tool, "0f8fad5b-d9cb-469f-a165-70867728950e", "4");

        Assert.Equal("0f8fad5b-d9cb-469f-a165-70867728950e", states["workspace_id"].TextValue.Value);
        Assert.Equal("4", states["scene_serial"].TextValue.Value);
        // A boolean keeps its state in BoolValue and leaves the text empty.
        Assert.Equal((true, ""), (states["on"].BoolValue.Value, states["on"].TextValue.Value));
        // The default is the string "true", not the JSON literal, so it does not switch the
        // argument on.
        Assert.False(states["off"].BoolValue.Value);
        Assert.Equal("10", states["count"].TextValue.Value);
        Assert.Equal("0.7", states["threshold"].TextValue.Value);
        // A dict default is shown indented for editing; the line endings are normalised because
        // they may differ by platform.
        Assert.Equal("{\n  \"MW\": 500\n}", states["limits"].TextValue.Value.ReplaceLineEndings("\n"));
        Assert.Equal("", states["required"].TextValue.Value);
        Assert.True(states["required"].Arg.IsRequired);
        // A default of false is still a default, so the argument is not required.
        Assert.False(Arg("x", "boolean", "false").IsRequired);
        // JsonNode.Parse returns a null reference for the JSON literal null, so such a default
        // counts as none.
        Assert.True(new ZundToolArg { Default = JsonNode.Parse("null") }.IsRequired);
    }

    /// <summary>
    /// Runs of spaces, slashes, dots and brackets become one underscore, and none is left at the
    /// end: "1ABC / Ligand (B)" gives 1ABC_Ligand_B. Hyphens are kept, so "--" survives. When
    /// nothing usable remains, as with "../..", the name is structure. A selection ignores its
    /// display text.
    /// </summary>
    [Theory]
    [InlineData(FileSourceKind.Component, "Entry A / Pocket", ExportFormat.Sdf, "Entry_A_Pocket.sdf")]
    [InlineData(FileSourceKind.Entry, "1ABC / Ligand (B)", ExportFormat.Pdb, "1ABC_Ligand_B.pdb")]
    [InlineData(FileSourceKind.Entry, "my_file.old", ExportFormat.Smi, "my_file_old.smi")]
    [InlineData(FileSourceKind.Entry, "--", ExportFormat.Pdb, "--.pdb")]
    [InlineData(FileSourceKind.Entry, "", ExportFormat.Fasta, "structure.fasta")]
    [InlineData(FileSourceKind.Entry, "../..", ExportFormat.Pdb, "structure.pdb")]
    [InlineData(FileSourceKind.Selection, "1 atom selected", ExportFormat.Pdb, "selection.pdb")]
    public void A_chosen_structure_is_named_for_what_it_shows(
        FileSourceKind source,
        string displayName,
        ExportFormat format,
        string expected
    ) => Assert.Equal(expected, new FileArgSelection(source, format, displayName, 1, 1, null).FileName);

    [Fact]
    public void Names_wanted_twice_get_a_number()
    {
        // The set carries the names already given from one call to the next; without it no repeat
        // would be noticed. The number goes before the extension, or at the end when there is
        // none.
        var used = new HashSet<string>();
        Assert.Equal(
            ["structure.pdb", "structure_2.pdb", "structure_3.pdb", "README", "README_2"],
            new[] { "structure.pdb", "structure.pdb", "structure.pdb", "README", "README" }.Select(name =>
                ZundToolsController.UniqueFileName(name, used)
            )
        );
    }

    /// <summary>
    /// The extension comes back in lower case without its dot. A name with no dot is returned
    /// whole, so README gives readme, and a trailing dot gives an empty string; neither is loaded.
    /// </summary>
    [Theory]
    [InlineData("OUT.PDB", "pdb", true)]
    [InlineData("model.gro", "gro", true)]
    [InlineData("report.txt", "txt", false)]
    [InlineData("README", "readme", false)]
    [InlineData("trailing.", "", false)]
    public void Outputs_are_loaded_by_their_extension(string name, string extension, bool isLoaded) =>
        Assert.Equal(
            (extension, isLoaded),
            (ZundToolsController.Extension(name), ZundToolsController.IsLoadSupported(name))
        );
}
