/*
 * Drives the server's operations through a Stage, which holds named values and builds the inputs
 * of a call from them, and compares the refusals with expected texts. A test asks the shared
 * server for a stage, puts values on it with Set, and sends the operation with Attempt, whose
 * Refusal is null when the call is taken. Order matters: Least builds an input from what the stage
 * holds at that moment, so a value set afterwards does not reach an input already built. Sound
 * puts the accepted values in place and rebuilds the list of annotations or components around
 * them. Two theories take their rows from the tables Refused and Counted, while the other tests
 * fill a scene to its bound, send raw JSON, or write to the database directly.
 */
using Tavrel.Domain.Substructures;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Rights;

/// <summary>
/// What a workspace stores has the bounds of what a person makes: a refusal says which bound the request passed, in
/// words of the request. What was stored before the bounds keeps loading.
/// </summary>
public sealed class StoredBoundsTests(StageServer server) : IClassFixture<StageServer>
{
    /// <summary>
    /// 1,048,576 ASCII letters, so that length is the only thing wrong with the text. It is far
    /// past each length bound that it is tried against here, from 32 characters for a name in a
    /// filter to 2000 for a note.
    /// </summary>
    private static readonly string Megabyte = new('a', 1 << 20);

    /// <summary>The operation, what it is given of the least sound arguments, and the start of its refusal.</summary>
    public static TheoryData<string, string, Func<Stage, object>, string> Refused { get; } =
        new()
        {
            { "RenameScene", "name", _ => new string('\0', 10), "A name cannot hold the character U+0000:" },
            {
                "RenameScene",
                "name",
                _ => string.Concat(Enumerable.Repeat("\u202E\u200B", 100)),
                "A name cannot hold the character U+202E:"
            },
            { "RenameScene", "name", _ => "\u200D\u200D", "A name needs a character that shows" },
            {
                "RenameScene",
                "name",
                _ => "Pocket" + new string('\u0301', 300),
                "A name may carry at most 8 marks on one character."
            },
            {
                "RenameComponent",
                "name",
                _ => "P" + string.Concat(Enumerable.Repeat("\u0301\u200D", 9)),
                "A name may carry at most 8 marks on one character."
            },
            { "RenameScene", "name", _ => Megabyte, "A name needs 1 to 512 characters." },
            { "RenameComponent", "name", _ => "Pocket\u0007", "A name cannot hold the character U+0007:" },
            { "AddComponents", "name", _ => Megabyte, "A name needs 1 to 512 characters." },
            {
                "UpdateComponentFilter",
                "newFilters",
                _ => Names(EFilterKind.ChainNames, Megabyte),
                "A name in a filter may have at most 32 characters."
            },
            {
                "UpdateComponentFilter",
                "newFilters",
                _ => Names(EFilterKind.ResidueNames, [.. Enumerable.Range(0, 100_000).Select(i => $"R{i}")]),
                "A filter may list at most 10000 names; this one lists 100000."
            },
            {
                "UpdateComponentFilter",
                "newFilters",
                _ => Names(EFilterKind.AtomNames, "CA\u202E"),
                "A name in a filter cannot hold the character U+202E:"
            },
            { "AddTextAnnotations", "text", _ => Megabyte, "A note may have at most 2000 characters." },
            { "AddTextAnnotations", "text", _ => "a\u0000b", "A note cannot hold the character U+0000:" },
            {
                "AddTextAnnotations",
                "text",
                _ => "Look\n" + new string('\u0489', 500),
                "A note may carry at most 8 marks on one character."
            },
            { "AddTextAnnotations", "size", _ => 1e38, "A note's size must be more than 0 and at most 100." },
            { "AddTextAnnotations", "size", _ => 0.0, "A note's size must be more than 0 and at most 100." },
            { "AddTextAnnotations", "color", _ => -1, "A note's colour must be a colour from 0x000000 to 0xFFFFFF." },
            {
                "AddTextAnnotations",
                "annotations",
                stage => Enumerable.Repeat(stage.Least<TextAnnotationModelInput>(), 2000).ToArray(),
                "A call may add at most 200 annotations; this one adds 2000."
            },
            {
                "AddInteractionAnnotations",
                "textSize",
                _ => 1e30,
                "An interaction label's size must be more than 0 and at most 100."
            },
            {
                "AddInteractionAnnotations",
                "lineColor",
                _ => 0x1000000,
                "An interaction's line colour must be a colour from 0x000000 to 0xFFFFFF."
            },
            {
                "AddInteractionAnnotations",
                "groupSizes",
                _ => new[] { 1, 100_000 },
                "An anchor's group sizes must add up to the atoms that it lists."
            },
            {
                "AddInteractionAnnotations",
                "interactionType",
                _ => (short)-1,
                "An interaction's kind must be from 0 to 10."
            },
            {
                "SetPropertyAnnotations",
                "size",
                _ => -5.0,
                "A property card's size must be more than 0 and at most 100."
            },
            {
                "SetVisualization",
                "visualization",
                stage =>
                {
                    // The scale must be on the stage before Least builds the style from it. Sound
                    // has no case for SetVisualization, so this function has to return the
                    // finished input itself.
                    stage.Set("scale", 1e30);
                    return stage.Least<VisualizationModelInput>();
                },
                "A style's size must be from 0 to 100."
            },
            {
                "SetVisualization",
                "visualization",
                stage =>
                {
                    // Built from the inside out: the colour takes the -1, one below the range,
                    // then the list takes the colour, and last the style takes the list. Any other
                    // order would leave the bad colour out of the request.
                    stage.Set("value", -1);
                    stage.Set("colors", new[] { stage.Least<HexColorModelInput>() });
                    return stage.Least<VisualizationModelInput>();
                },
                "A style's colour must be a colour from 0x000000 to 0xFFFFFF."
            },
            {
                "AddComponents",
                "components",
                stage => Enumerable.Repeat(stage.Least<ComponentInput>(), 201).ToArray(),
                "A call may add at most 200 components; this one adds 201."
            },
            {
                "SetEntryTransforms",
                "transforms",
                _ =>
                    new[]
                    {
                        new KeyValuePairOfInt32AndMoleculeTransformInput
                        {
                            // The transform is the identity, which is sound, so the refusal can
                            // only come from the serial.
                            Key = 0,
                            Value = Domain.Scenes.MoleculeTransform.Identity.ToScalar(),
                        },
                    },
                "Entry serial 0 does not exist."
            },
            {
                "SetEntryTransforms",
                "transforms",
                _ =>
                    Enumerable
                        .Repeat(
                            new KeyValuePairOfInt32AndMoleculeTransformInput
                            {
                                Key = 1,
                                Value = Domain.Scenes.MoleculeTransform.Identity.ToScalar(),
                            },
                            100_000
                        )
                        .ToArray(),
                "A call places each of the scene's 2 entries at most once; this one places 100000."
            },
            {
                "UpdateComponentFilter",
                "newFilters",
                _ => Enumerable.Range(0, 100_000).Select(_ => Names(EFilterKind.ChainNames, "A")[0]).ToArray(),
                "A filter may hold at most 1000 filters, nested ones included."
            },
            {
                "UpdateComponentFilter",
                "newFilters",
                _ => Nested(20),
                "A filter may hold filters at most 16 levels deep."
            },
            { "AddTextAnnotations", "x", _ => 1e38, "An annotation's offset must be from -100000 to 100000 Å." },
            {
                "AddTextAnnotations",
                "entries models atoms",
                stage =>
                {
                    // Makes the anchor one of single atoms, so that the three lists given below
                    // are read as parallel columns, one place for each atom.
                    stage.Set("eAnchorType", EAnchorType.Atom);
                    // One array serves entries, models and atoms alike. It names the same atom
                    // 200,001 times, one past the bound, so the bound counts places in the list
                    // and not distinct atoms.
                    return Enumerable.Repeat(1, 200_001).ToArray();
                },
                "An annotation may be put on at most 200000 atoms; this one names 200001."
            },
            {
                "SetEntryTransforms",
                "transforms",
                _ =>
                    new[]
                    {
                        new KeyValuePairOfInt32AndMoleculeTransformInput
                        {
                            // The rotation is finite and not quite zero, but its only component is
                            // 1e-20, far too short to give a direction reliably. A check for exact
                            // zero or for finite numbers alone would let it through.
                            Key = 1,
                            Value = new Domain.Scenes.MoleculeTransform(default, new(1e-20f, 0, 0, 0)).ToScalar(),
                        },
                    },
                "A placement needs a finite position, a rotation and a positive scale."
            },
            { "SetScenePointOfView", "scale", _ => 1e38, "A placement's scale must be from 0.000001 to 1000." },
            { "SetScenePointOfView", "scale", _ => 1e-30, "A placement's scale must be from 0.000001 to 1000." },
            {
                "SetVisualization",
                "visualization",
                stage =>
                {
                    // 1e38 still fits in a single-precision number, so it arrives as a finite
                    // value and has to be caught by the range and not by a test for infinity.
                    stage.Set("opacity", 1e38);
                    return stage.Least<VisualizationModelInput>();
                },
                "A style's opacity must be from 0 to 1."
            },
            {
                "SetVisualization",
                "visualization",
                stage =>
                {
                    stage.Set("rampMin", -1e38);
                    // The ramp gets a sound colour, built from the value that the stage already
                    // holds, so that its start is the one fault in the style.
                    stage.Set("colors", new[] { stage.Least<HexColorModelInput>() });
                    return stage.Least<VisualizationModelInput>();
                },
                "A colour ramp's start must be from -1000000000 to 1000000000."
            },
            { "AddProject", "description", _ => Megabyte, "A project's description may have at most 2000 characters." },
            {
                "AddProject",
                "description",
                _ => "A\u0000",
                "A project's description cannot hold the character U+0000:"
            },
            {
                "CreateLigandTablePreset",
                "columns",
                _ => Enumerable.Range(0, 257).Select(i => $"P{i}").ToArray(),
                "A preset may show at most 256 columns."
            },
            {
                "UpdateLigandTablePreset",
                "columns",
                _ => new[] { "logP", "IC50\u202E" },
                "A column's name cannot hold the character U+202E:"
            },
            {
                "UpdateLigandTablePreset",
                "filters",
                stage =>
                {
                    // The key is an ordinary one, which leaves the value, at a megabyte against
                    // 512 characters, as the only reason to refuse the filter.
                    stage.Set("key", "logP");
                    stage.Set("value", Megabyte);
                    return new[] { stage.Least<LigandMetadataFilterModelInput>() };
                },
                "A filter's value may have at most 512 characters."
            },
            {
                "SetPermission",
                "email",
                stage =>
                {
                    stage.Set("user", "");
                    // Apart from the U+0000 before the @ the address is well formed, so the
                    // refusal must name the character and not the shape of the address.
                    return "colleague\u0000@example.org";
                },
                "An e-mail address cannot hold the character U+0000:"
            },
            {
                "AddEntry",
                "model",
                _ => Sketch(residue: "LIG", atom: "C1\u202E"),
                "An atom name cannot hold the character U+202E:"
            },
            {
                "AddEntry",
                "model",
                _ => Sketch(residue: new string('L', 33), atom: "C1"),
                "A residue name may have at most 32 characters."
            },
            {
                "AddEntry",
                "ligandPropertyOverrides",
                stage =>
                {
                    stage.Set("name", "LIG 1");
                    // The control character stands inside the value, after two ordinary digits,
                    // and the key is sound. The check therefore has to read the whole value of the
                    // pair and not just its start.
                    stage.Set("chemicalProperties", new[] { Property("IC50 (nM)", "12\u001B[2J") });
                    return new[] { stage.Least<LigandPropertyOverrideInput>() };
                },
                "A property's value cannot hold the character U+001B:"
            },
            {
                "AddEntry",
                "ligandPropertyOverrides",
                stage =>
                {
                    stage.Set("name", "LIG 1");
                    // The keys run from P0 to P1000, which makes 1001 distinct properties, one
                    // past the bound. As no key comes twice, a rule on duplicates could not be
                    // what refuses them.
                    stage.Set(
                        "chemicalProperties",
                        Enumerable.Range(0, 1001).Select(i => Property($"P{i}", "1")).ToArray()
                    );
                    return new[] { stage.Least<LigandPropertyOverrideInput>() };
                },
                "A ligand may have at most 1000 properties."
            },
        };

    /// <summary>The operation, what each call varies, the bound, and the refusal once the bound is held.</summary>
    public static TheoryData<string, string, int, string> Counted { get; } =
        new()
        {
            { "AddTag", "name", 256, "A workspace may hold at most 256 tags. Delete some of its 256 first." },
            {
                "CreateLigandTablePreset",
                "name",
                200,
                "A project may hold at most 200 presets of the ligand table. Delete some of its 200 first."
            },
            { "AddProject", "name", 1000, "An account may hold at most 1000 projects; this one holds 1000." },
            {
                "SetPermission",
                "email",
                1000,
                "A workspace may be shared with at most 1000 people. Remove some of its 1000 first."
            },
        };

    /// <summary>
    /// Each row is sent twice on one stage: first with sound values, which must be taken, then with
    /// the one member changed. Without the first call a refusal could come from some unrelated
    /// fault in the set-up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public async Task A_text_size_colour_or_count_past_what_a_person_makes_is_refused_in_words_of_the_request(
        string operation,
        string members,
        Func<Stage, object> value,
        string refusal
    )
    {
        var stage = await server.SetStage(operation);
        Sound(stage, operation);
        Assert.Null((await stage.Attempt(Role.Editor, operation)).Refusal);

        // The row's function runs only now, after the sound call, because it may itself set values
        // on the stage and these would spoil that first call.
        stage.Set(members, value(stage));
        // Builds the list of annotations or components again, so that the changed member gets into
        // it. Setting the member apart keeps it from being overwritten by its sound value. For an
        // operation that Sound has no case for, this does nothing.
        Sound(stage, operation, except: members);

        // The table holds just the beginning of a refusal, such as the words up to the colon after
        // a character's code, so what follows is left unchecked. A call that is taken gives null
        // and fails here.
        Assert.StartsWith(refusal, (await stage.Attempt(Role.Editor, operation)).Refusal);
    }

    /// <summary>Tags, presets and people are taken, one call at a time, up to the bound of what holds them, and then none.</summary>
    [Theory]
    [MemberData(nameof(Counted))]
    public async Task A_workspace_or_project_takes_tags_presets_and_people_up_to_its_bound(
        string operation,
        string members,
        int bound,
        string refusal
    )
    {
        var stage = await server.SetStage(operation);
        stage.Set("user", "");
        string? refused = null;
        // Makes at most one call more than the bound. With 256 tags and none held at the start,
        // calls 0 to 255 are taken and call 256 is refused; if the stage already holds some, the
        // refusal comes sooner. If no call is refused, the variable stays null and the assertion
        // fails.
        for (var call = 0; call <= bound && refused is null; call++)
        {
            // The number makes each name or address new, so that no call repeats an earlier one
            // and each that is taken adds to the count.
            stage.Set(members, members == "email" ? $"colleague{call}@example.org" : $"Kept {call}");
            refused = (await stage.Attempt(Role.Editor, operation)).Refusal;
        }

        // Compares the whole text, including the number held, so a refusal for another reason or
        // at another count does not pass.
        Assert.Equal(refusal, refused);
    }

    /// <summary>What people and files name things by is taken: any script, marks that join letters, blank chains.</summary>
    [Theory]
    [InlineData("RenameScene", "name", "סצנה ראשונה")]
    [InlineData("RenameScene", "name", "👩‍🔬 Lab \u200F(RTL mark) ب‌ا")]
    [InlineData("RenameComponent", "name", "Ligand — pocket (5 Å)")]
    [InlineData("RenameComponent", "name", "Nguye\u0302\u0303n, क्षत्रिय, བསྒྲུབས")]
    public async Task Names_that_people_write_are_taken(string operation, string members, string value)
    {
        // The counterpart of the refusals: these values hold joiners, a direction mark and stacked
        // accents, which a stricter check would catch. The two accents on one letter in the last
        // row stay below the bound of 8.
        var stage = await server.SetStage(operation);
        stage.Set(members, value);

        Assert.Null((await stage.Attempt(Role.Editor, operation)).Refusal);
    }

    [Fact]
    public async Task Names_that_structures_give_a_filter_are_taken()
    {
        var stage = await server.SetStage("UpdateComponentFilter");
        // Besides common chain names the list holds an empty one, so a filter's names, unlike the
        // name of a scene or component, have no least length.
        stage.Set("newFilters", Names(EFilterKind.ChainNames, "", "A", "AAA1", "a-2"));

        Assert.Null((await stage.Attempt(Role.Editor, "UpdateComponentFilter")).Refusal);
    }

    /// <summary>A scene takes annotations and components up to its bound, a call at a time, and then none.</summary>
    [Theory]
    [InlineData("AddTextAnnotations", "annotations", 1000)]
    [InlineData("AddComponents", "components", 2000)]
    public async Task A_scene_takes_annotations_and_components_up_to_its_bound(
        string operation,
        string members,
        int bound
    )
    {
        var stage = await server.SetStage(operation);
        var held = await Held();
        // The number held is read back from the server before each round and not added up here, so
        // whatever the stage put in the scene at the start counts too.
        for (var call = 0; held < bound; call++, held = await Held())
        {
            // 200 is the most that one call may add, and the last call takes just what is left. A
            // scene that began with 3 annotations would get four calls of 200 and one of 197,
            // which lands exactly on 1000.
            stage.Set(members, Many(Math.Min(200, bound - held), $"{call}"));
            Assert.Null((await stage.Attempt(Role.Editor, operation)).Refusal);
        }

        stage.Set(members, Many(1, "more"));

        // The scene is now exactly full, so a single further item must be refused. The member's
        // name doubles as the noun in the refusal, which lets one text serve both rows.
        Assert.Equal(
            $"A scene may hold at most {bound} {members}. Delete some of its {bound} first.",
            (await stage.Attempt(Role.Editor, operation)).Refusal
        );

        // Reads the stage's first scene afresh on each call and counts the kind of item that this
        // row adds.
        async Task<int> Held()
        {
            var scene = (await stage.Prepare<SceneModel[]>("QueryScenes"))[0];
            return members == "annotations" ? scene.Annotations.Length : scene.Components.Length;
        }

        // Gives back a plain Array because the two branches make different element types. Notes
        // are built one by one, each with its own text such as \"Note 0.5\", while components are
        // one input repeated.
        Array Many(int count, string call) =>
            members == "annotations"
                ? Enumerable
                    .Range(0, count)
                    .Select(i =>
                    {
                        // Has to come before Least in the same step, or the note would be built
                        // with the text of the one before it.
                        stage.Set("text", $"Note {call}.{i}");
                        return stage.Least<TextAnnotationModelInput>();
                    })
                    .ToArray()
                : Enumerable.Repeat(stage.Least<ComponentInput>(), count).ToArray();
    }

    /// <summary>A client's writer mends a lone half of a pair; a request that spells one out is refused whole.</summary>
    [Fact]
    public async Task A_text_with_half_a_pair_is_refused()
    {
        var stage = await server.SetStage("RenameScene");
        // The body is written by hand, so the scene's id must be looked up and put into it.
        var scene = (await stage.Prepare<SceneModel[]>("QueryScenes"))[0];
        // As JSON spells it: the escape of the first half of a pair, with no second half.
        var body =
            """{"query":"mutation ($input: RenameSceneInput!) { renameScene(input: $input) { errors { ... on ResultError { message } } } }","""
            + "\"variables\":{\"input\":{\"sceneId\":\""
            + scene.Id
            + "\",\"name\":\"Scene\\uD800\"}}}";
        // The body spells the half pair as an ASCII escape, so encoding it as UTF-8 changes
        // nothing. The lone half comes into being only when the server reads the JSON.
        using var content = new StringContent(body, System.Text.Encoding.UTF8, "application/json");

        using var answer = await server.Fixture.Http(stage.Client(Role.Editor).User).PostAsync("graphql", content);

        // Searches the raw answer for the message, so the test does not depend on where in the
        // answer the error stands.
        Assert.Contains("The JSON is not valid Unicode.", await answer.Content.ReadAsStringAsync());
    }

    /// <summary>Notes on large components are taken, until the scene's anchors name a million atoms.</summary>
    [Fact]
    public async Task A_scene_takes_anchored_atoms_up_to_its_bound()
    {
        var stage = await server.SetStage("AddTextAnnotations");
        stage.Set("eAnchorType", EAnchorType.Atom);
        // The same atom is repeated to the most that one annotation may name. Repeats count, so no
        // large structure is needed to reach the scene's bound.
        stage.Set("entries models atoms", Enumerable.Repeat(1, ComponentAtoms).ToArray());
        var refusals = new List<string?>();
        for (var call = 0; call < 6; call++)
        {
            stage.Set("text", $"Note {call}");
            // Rebuilds the annotation around the new text. Setting the text apart keeps the
            // numbered one from being replaced by the usual sound note.
            Sound(stage, "AddTextAnnotations", except: "text");
            refusals.Add((await stage.Attempt(Role.Editor, "AddTextAnnotations")).Refusal);
        }

        // Five notes of 200,000 atoms make exactly 1,000,000, which is still taken; the sixth
        // would make 1,200,000. Comparing the whole list shows both that the bound itself is
        // allowed and that nothing is refused before it.
        Assert.Equal(
            [
                null,
                null,
                null,
                null,
                null,
                "A scene's annotations may be put on at most 1000000 atoms in all; this change makes 1200000.",
            ],
            refusals
        );
    }

    /// <summary>The most that one anchor names, as a note on a large component does.</summary>
    private const int ComponentAtoms = 200_000;

    /// <summary>A scene stored with a name and a note that the bounds now refuse reads as it was, and takes edits.</summary>
    [Fact]
    public async Task What_was_stored_before_the_bounds_keeps_loading_and_taking_edits()
    {
        var stage = await server.SetStage("AddTextAnnotations");
        Sound(stage, "AddTextAnnotations");
        // Stores one sound note by the normal way, which gives the database update below an
        // annotation at index 0 to overwrite.
        await stage.Prepare<object>("AddTextAnnotations");
        var scene = (await stage.Prepare<SceneModel[]>("QueryScenes"))[0];
        // Each text breaks two bounds at once, with a character that is refused and with a length
        // past the most allowed.
        var (name, note) = ("\u202E" + Megabyte, "\u0007" + Megabyte);
        // Writes to the stored document directly, since a request with these texts would be
        // refused. Only the scene's name and its first note's text change.
        server
            .Fixture.Get<Database>()
            .Write(transaction =>
                transaction.Execute(
                    $"""
                    UPDATE scenes SET document = json_set(document, '$.name', {name}, '$.annotations[0].text', {note})
                    WHERE id = {scene.Id}
                    """
                )
            );

        stage.Set("color", 0x5B8CFF);
        Sound(stage, "EditTextAnnotations");
        var read = (await stage.Prepare<SceneModel[]>("QueryScenes"))[0];
        // The texts must come back whole: loading may neither cut them, strip the odd character
        // nor fail.
        Assert.Equal(name, read.Name);
        Assert.Equal(note, Assert.IsType<TextAnnotationModel>(Assert.Single(read.Annotations)).Text);

        // The serial ties the edit to the stored note. It, the new text and the list must be set
        // in this order, because Least copies the first two into the input that the list holds.
        stage.Set("serial", read.Annotations[0].Serial);
        stage.Set("text", "A note");
        stage.Set("annotations", new[] { stage.Least<TextAnnotationModelInput>() });
        await stage.Prepare<object>("EditTextAnnotations");
        // The scene still bears its overlong name while this edit is saved, so an edit has to be
        // judged by what it brings and not by everything that the scene already holds.
        Assert.Equal(
            "A note",
            ((TextAnnotationModel)(await stage.Prepare<SceneModel[]>("QueryScenes"))[0].Annotations[0]).Text
        );
    }

    /// <summary>
    /// Gives the operation the least sound annotations that it stores, of all but the member set apart; an edit gets
    /// those of its addition.
    /// </summary>
    internal static void Sound(Stage stage, string operation, string except = "")
    {
        // The caller has set the whole list itself, and building it again would throw away the
        // very value under test.
        if (except is "annotations" or "components")
            return;

        // Sets several names to one value and skips the one set apart: with groupSizes set apart,
        // \"entries models groupSizes\" still sets the first two. The member set apart must be a
        // single name, as several joined by spaces match none.
        void Set<T>(string names, T value)
            where T : notnull
        {
            foreach (var name in names.Split().Where(name => name != except))
                stage.Set(name, value);
        }

        // The two atoms of each of the stage's two entries.
        void Measured<T>(int atoms, Func<T> least)
            where T : notnull
        {
            // Takes the first atoms of four, given as parallel lists. Two stay within entry 1,
            // three add atom 1 of entry 2, and four use both atoms of both entries.
            Set("eAnchorType", EAnchorType.Atom);
            Set("entries", new[] { 1, 1, 2, 2 }[..atoms]);
            Set("models", new[] { 1, 1, 1, 1 }[..atoms]);
            Set("atoms", new[] { 1, 2, 1, 2 }[..atoms]);
            // The input is passed as a function so that it is built here, after the lists are set.
            // Passed as a finished value it would hold the anchors from before.
            stage.Set("annotations", new[] { least() });
        }

        // An edit is treated as its addition, so EditTextAnnotations takes the case of
        // AddTextAnnotations. An operation with no case here keeps the stage as it is.
        switch (operation.Replace("Edit", "Add"))
        {
            case "AddTextAnnotations":
                // The sound note carries a line break, a tab, accents, right-to-left letters and
                // an emoji, so the call that must be taken also shows that the check on characters
                // lets these through.
                Set("text", "A note\non two lines, with a tab\tand ünïcödé, עברית and 😀");
                stage.Set("annotations", new[] { stage.Least<TextAnnotationModelInput>() });
                break;
            case "AddInteractionAnnotations":
                // A line between the two atoms of the stage's model.
                Set("eAnchorType", EAnchorType.AtomGroups);
                // Two groups of one atom each add up to the two atoms listed below, as the server
                // demands. The refused row gives 1 and 100,000 instead, which makes 100,001
                // against the same two atoms.
                Set("entries models groupSizes", new[] { 1, 1 });
                Set("atoms", new[] { 1, 2 });
                Set("text", "Hydrogen bond\nASP 25 OD1 — LIG 1 N2");
                stage.Set("annotations", new[] { stage.Least<InteractionAnnotationModelInput>() });
                break;
            case "AddLigandAnnotations":
                // The ligand's one atom.
                Set("eAnchorType", EAnchorType.Atom);
                Set("entries models", new[] { 1 });
                Set("atoms", new[] { 2 });
                stage.Set("annotations", new[] { stage.Least<LigandAnnotationModelInput>() });
                break;
            case "AddComponents":
                stage.Set("components", new[] { stage.Least<ComponentInput>() });
                break;
            case "AddDistanceAnnotations":
                Measured(2, stage.Least<DistanceAnnotationModelInput>);
                break;
            case "AddAngleAnnotations":
                Measured(3, stage.Least<AngleAnnotationModelInput>);
                break;
            case "AddDihedralAngleAnnotations":
                Measured(4, stage.Least<DihedralAngleAnnotationModelInput>);
                break;
        }
    }

    private static KeyValuePairOfStringAndStringInput Property(string key, string value) =>
        new() { Key = key, Value = value };

    /// <summary>
    /// Makes a model of one ligand residue with one atom, so that a refusal can only concern one of
    /// the two names given.
    /// </summary>
    private static NewModelInput Sketch(string residue, string atom) =>
        new ModelSketch().Residue(residue, SubstructureType.Ligand).Atom(atom).ToModel().ToNewModelInput();

    /// <summary>
    /// Wraps a single filter on chain names in as many unions as asked, by calling itself with one
    /// less until it reaches 0. Nested(20) thus gives 20 unions around one plain filter, past the
    /// 16 levels allowed.
    /// </summary>
    private static FilterModelInput[] Nested(int depth) =>
        depth == 0
            ? Names(EFilterKind.ChainNames, "A")
            : [new() { Kind = EFilterKind.Union, ContainedFilters = Nested(depth - 1) }];

    /// <summary>
    /// Returns a list of one filter because the operation takes a list. A caller that needs the
    /// filter alone, such as the row with 100,000 filters side by side, takes its first element.
    /// </summary>
    private static FilterModelInput[] Names(EFilterKind kind, params string[] names) =>
        [new() { Kind = kind, Names = names }];
}
