/*
 * Drives the assistant, the dictation key and the Zund tool page through whole programs started on
 * the 1hpv sample. The constructor writes one WAV and a list of transcripts, then starts the
 * journey that the tests share by field. The two dictation tests start a second journey with
 * transcripts of their own but the same WAV. Transcripts are used up in order, so the order of
 * requests in a test decides which answer comes. After an action the tests wait with Until for the
 * state the next step needs.
 */
using System.Globalization;
using System.Numerics;
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tests.Voice;
using Tavrel.Infrastructure.UI;

namespace Tavrel.App.Tests;

/// <summary>The assistant with the scripted transcriber and tone bursts for a voice.</summary>
public sealed class AssistantJourneys : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Not readonly, because the screen run of the conformers test puts the journey from
    /// StartOnScreen here. Dispose then ends the one held last.
    /// </summary>
    private Journey _journey;
    private readonly string _voice;

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every one starts with both
    /// transcripts unused and the molecule at rest.
    /// </summary>
    public AssistantJourneys()
    {
        _voice = _folder.PathOf("voice.wav");
        var transcripts = _folder.PathOf("transcripts.txt");
        // One line is one utterance. The first gives the answer about ligands, and the second,
        // asked for after new-button, runs the protonation.
        File.WriteAllLines(transcripts, ["how many ligands are there", "protonate 1hpv"]);
        var voice = _folder.PathOf("voice.wav");
        // Both calls need the same rate, or the tones and pauses would change length. At 48,000 a
        // cycle is 216,000 samples with tone in samples 192,000 to 215,999, so the forty seconds
        // hold eight bursts and end in quiet.
        File.WriteAllBytes(voice, WavFiles.Make(Speech(48_000), rate: 48_000));
        _journey = Journey.Start(
            Samples.PathOf("1hpv.pdb.gz"),
            $"--transcripts={transcripts}",
            $"--microphone={voice}"
        );
        _journey.UntilMoleculeIsAtRest();
    }

    /// <summary>
    /// Looked up on each use, so it follows _journey if that is replaced.
    /// </summary>
    private AssistantViewModel Assistant => _journey.Get<AssistantViewModel>();

    /// <summary>
    /// The program ends before the folder goes, because it was started with files that lie in it.
    /// </summary>
    public void Dispose()
    {
        _journey.Dispose();
        _folder.Dispose();
    }

    /// <summary>Half a second of tone after each four seconds of quiet.</summary>
    private static float[] Speech(int rate) =>
        [
            .. Enumerable
                .Range(0, rate * 40)
                .Select(i =>
                    i % (rate * 9 / 2) is var at && at >= rate * 4 ? 0.3f * MathF.Sin(MathF.Tau * 440 * i / rate) : 0f
                ),
        ];

    /// <summary>The entry and component names are shown in the structures list too.</summary>
    private void ClickMenuItem(string text)
    {
        // The menu opens some time after the click that asks for it, so the button is awaited here
        // and looked up again for the click.
        _journey.Until(() => MenuItem(text) is not null, $"\"{text}\" is offered");
        _journey.Click(MenuItem(text)!);

        // The label alone is not enough: "1hpv" also stands in the structures list, so only a
        // button with a context menu above it counts. Null means that none is there yet.
        Element? MenuItem(string label) =>
            _journey
                .Controls.OfType<TavoButton>()
                .FirstOrDefault(button => button.Text == label && InContextMenu(button));
    }

    /// <summary>
    /// Climbs from the parent to the root, so a ContextMenu handed in is not counted as inside
    /// itself. An element with no parent gives false.
    /// </summary>
    private static bool InContextMenu(Element element)
    {
        for (var at = element.Parent; at is not null; at = at.Parent)
            if (at is ContextMenu)
                return true;
        return false;
    }

    [Fact]
    public void In_a_small_window_the_assistant_opens_beside_the_rail_and_an_open_tool_page()
    {
        // Set before the page and the assistant open, so both are laid out for this width. It is
        // the 1280 that the ranges below end at.
        _journey.World.ScreenSize = new Vector2(1280, 720);
        _journey.Click("ToolZundButton");
        var page = _journey.Find("zund-beta-continue");

        _journey.Press(Key.Space);
        _journey.Until(() => Assistant.IsMenuOpen.CurrentValue);
        // The named view is only the content; its parent is the panel whose edges are measured.
        var panel = _journey.Find("mic-input-view").Parent!;
        _journey.Until(() => _journey.Shows("mic-input-view"));
        _journey.Step(2);

        var (left, right) = (_journey.ScreenBoundsOf(panel).X, _journey.ScreenBoundsOf(panel).Right);
        // The panel must begin at or after the page's right edge and end within the window. With a
        // page ending at 700, a left edge of 690 would fail as an overlap.
        Assert.InRange(left, _journey.ScreenBoundsOf(page).Right, 1280);
        Assert.InRange(right, left, 1280);
        Assert.True(_journey.ScreenBoundsOf(_journey.Find("ToolZundButton")).Right < left);
    }

    [Fact]
    public void Space_asks_the_assistant_which_answers_about_the_scene_and_runs_a_tool_on_request()
    {
        _journey.Press(Key.Space);
        _journey.Until(() => Assistant.IsMenuOpen.CurrentValue);
        // Recording is seen to start before the feedback is awaited, so the later check that it is
        // off shows that it stopped without another key press.
        _journey.Until(() => Assistant.IsRecording.CurrentValue);
        _journey.Until(() => !string.IsNullOrEmpty(Assistant.CommandFeedback.CurrentValue));
        Assert.Equal("how many ligands are there", Assistant.CommandTranscript.CurrentValue);
        Assert.StartsWith("There is one ligand", Assistant.CommandFeedback.CurrentValue);
        Assert.False(Assistant.IsRecording.CurrentValue);
        _journey.Until(() => _journey.ShowsText("There is one ligand"));

        _journey.Click("new-button");
        // The feedback still holds the first answer, or null, for a while after the click. Waiting
        // for the new beginning tells the two answers apart, and a null compares as not yet.
        _journey.Until(() => Assistant.CommandFeedback.CurrentValue?.StartsWith("Protonated") == true);
        // One entry is the sample and the second is the protonated result, which must also have
        // reached the store.
        _journey.Until(() => _journey.StoredEntryNames().Count == 2);

        _journey.Click("zund-response-view/close-button");
        _journey.Until(() => !Assistant.IsMenuOpen.CurrentValue);
    }

    [Fact]
    public void While_a_recording_locks_editing_neither_a_button_nor_space_opens_the_assistant()
    {
        // Two buttons are named zund-button, so the path before the name picks the one on the
        // wrist or the one in the sidebar.
        var (wrist, rail) = (
            (TavoButton)_journey.Find("WristMenu/zund-button"),
            (TavoButton)_journey.Find("right-sidebar/zund-button")
        );
        // Both must be on first; otherwise the wait after the lock could pass on buttons that had
        // simply not been enabled yet.
        _journey.Until(() => wrist.Enabled && rail.Enabled);

        _journey.Do(() => _journey.Get<WorkspacePermissionViewModel>().SetPlaybackLocked(true));
        _journey.Until(() => !wrist.Enabled && !rail.Enabled);
        _journey.Press(Key.Space);
        // A menu that must stay closed gives nothing to wait for, so the program runs on a little
        // to let a wrong opening show.
        _journey.Linger(5);
        Assert.False(Assistant.IsMenuOpen.CurrentValue);
    }

    [Fact]
    public void Words_dictated_into_the_code_field_become_the_code_even_when_stopped_at_once()
    {
        using var journey = Journey.Start(
            Samples.PathOf("1hpv.pdb.gz"),
            $"--transcripts={Transcripts("one H P V")}",
            $"--microphone={_voice}"
        );
        journey.UntilWorkspaceIsOpen();
        journey.Click("load-structure-button");
        journey.Click("input-field");
        journey.Until(() => journey.Get<Infrastructure.Keyboards.KeyboardViewModel>().IsMicEnabled.Value);

        journey.Click("KeyMic");
        journey.Until(() => journey.Get<Infrastructure.Keyboards.KeyboardViewModel>().IsRecording.Value);
        // Pressed as soon as recording is reported, well before the first tone at four seconds.
        // The transcript must still arrive, and "one H P V" must end up as "1HPV".
        journey.Click("KeyMic");

        var field = (TextField)journey.Find("input-field");
        journey.Until(() => field.Value == "1HPV");
    }

    [Fact]
    public void A_dictation_that_the_service_cannot_transcribe_is_said_on_the_hand_and_gives_the_microphone_key_back()
    {
        using var journey = Journey.Start(
            Samples.PathOf("1hpv.pdb.gz"),
            $"--transcripts={Transcripts()}",
            $"--microphone={_voice}"
        );
        journey.UntilWorkspaceIsOpen();
        journey.Click("load-structure-button");
        journey.Click("input-field");
        var keyboard = journey.Get<Infrastructure.Keyboards.KeyboardViewModel>();
        journey.Until(() => keyboard.IsMicEnabled.Value);

        journey.Click("KeyMic");
        journey.Until(() => keyboard.IsRecording.Value);
        journey.Click("KeyMic");

        journey.Until(() =>
            journey.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text
            == "The dictation stopped. There is no transcript left to give."
        );
        Assert.False(keyboard.IsRecording.Value);
        // The failure must leave no text behind in the field.
        Assert.Equal("", ((TextField)journey.Find("input-field")).Value);
    }

    /// <summary>
    /// The name carries the number of lines: one line gives lines-1.txt and none gives lines-0.txt.
    /// A second call with the same number in one test would overwrite the first list.
    /// </summary>
    private string Transcripts(params string[] lines)
    {
        var path = _folder.PathOf($"lines-{lines.Length}.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    [Fact]
    public void Drug_likeness_of_the_ligand_from_its_smiles_gives_its_weight_and_one_violation()
    {
        _journey.Click("ToolZundButton");
        _journey.Click("zund-beta-continue");
        _journey.ClickText("Drug-likeness");
        _journey.Click("arg-add-button");
        ClickMenuItem("1hpv");
        ClickMenuItem("Ligand");
        var state = _journey.Get<ZundToolsViewModel>().ArgInputs["ligands_smiles_list"];
        // The run needs its argument, and the export fills it in after the menu click, so the one
        // SMILES is awaited before the run button.
        _journey.Until(() => state.SmilesValues.Value.Count == 1);

        _journey.Click("zund-run-button");
        // Idle is ruled out too, because the status may not have moved yet just after the click
        // and the wait would otherwise end before the run began.
        _journey.Until(() =>
            _journey.Get<ZundToolsViewModel>().Status.CurrentValue != ZundToolsViewModel.RunStatus.Running
            && _journey.Get<ZundToolsViewModel>().Status.CurrentValue != ZundToolsViewModel.RunStatus.Idle
        );
        var result = _journey.Get<ZundToolsViewModel>().Result.CurrentValue;
        Assert.Contains("\"MW\": 505.63", result);
        Assert.Contains("\"violations\": 1", result);

        // On the page the figures stand in rows beside their names, and no JSON is shown.
        _journey.Until(() => Rows().Contains("MW = 505.63"), "the weight is shown in its row");
        Assert.Contains("violations = 1", Rows());
        Assert.False(_journey.Shows("zund-result"));

        // Joins the texts of a row with " = ", so a row holding "MW" and "505.63" reads "MW =
        // 505.63".
        List<string> Rows() =>
            [
                .. _journey
                    .FindAll("zund-result-rows/zund-result-row")
                    .Select(row => string.Join(" = ", row.FindAll<TavoText>().Select(text => text.Text))),
            ];
    }

    /// <summary>
    /// The ligand's SMILES as its export gives it, which Open Babel cannot build in 3D, fails the run with that reason,
    /// which a new export clears. Without its stereo marks it builds: what the search says as it goes is no part of the
    /// file, whose conformers come in whole as the frames of one new entry, and only then is the run done.
    /// </summary>
    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void Conformers_of_the_ligand_come_in_whole_before_the_run_is_done_and_a_failure_says_why(string rig)
    {
        if (rig == "screen")
            _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));

        // Taken only after the possible change of journey, since a view model belongs to the
        // program it came from.
        var tools = _journey.Get<ZundToolsViewModel>();
        // The number before any run, used to show that the failed run added nothing and to skip to
        // what the good run added.
        var entries = _journey.Pointer.Entries.Length;
        _journey.Click("ToolZundButton");
        _journey.Click("zund-beta-continue");
        _journey.ClickText("Conformers");
        var smiles = tools.ArgInputs["smiles"];
        void Export()
        {
            _journey.Click("arg-add-button");
            ClickMenuItem("1hpv");
            ClickMenuItem("Ligand");
            _journey.Until(
                () => smiles.TextValue.Value.Contains("[C@H]", StringComparison.Ordinal),
                "the SMILES is in"
            );
        }
        // Returns on success and failure alike; the caller checks which of them it was.
        void RunUntilItEnds()
        {
            _journey.Click("zund-run-button");
            _journey.Until(
                () =>
                    tools.Status.CurrentValue
                        is ZundToolsViewModel.RunStatus.Success
                            or ZundToolsViewModel.RunStatus.Failure,
                "the run ends"
            );
        }

        Export();
        RunUntilItEnds();
        Assert.Equal("Open Babel cannot build this SMILES in 3D.", tools.Error.CurrentValue);
        Assert.Equal(entries, _journey.Pointer.Entries.Length);
        Export();
        // After the second export the text may look the same as before, so the cleared error is
        // what shows that the export took effect.
        _journey.Until(() => string.IsNullOrEmpty(tools.Error.CurrentValue), "the failure before is cleared");

        _journey.Do(() => smiles.TextValue.Value = smiles.TextValue.Value.Replace("@", "", StringComparison.Ordinal));
        RunUntilItEnds();
        Assert.Equal(
            ("", ZundToolsViewModel.RunStatus.Success),
            (tools.Error.CurrentValue ?? "", tools.Status.CurrentValue)
        );
        // Added by then, with every conformer that the run counts.
        var added = Assert.Single(_journey.Pointer.Entries.Skip(entries));
        var found = int.Parse(
            tools.ResultRows.CurrentValue.Single(row => row.Name == "conformers").Value!,
            CultureInfo.InvariantCulture
        );
        Assert.True(found > 1, $"{found} conformers");
        // The frames must equal the count that the run reports, so a file cut short or split into
        // several entries fails. Each frame has 70 atoms.
        Assert.Equal((found, 70), (added.Models[0].Trajectory.Count, added.Models[0].AtomSerials.Length));
        Assert.False(_journey.ShowsText("Fatal Loading Errors"));
    }

    [Fact]
    public void The_tools_page_closes_by_its_rail_button_and_by_escape_in_the_menu_or_over_the_scene()
    {
        var tools = _journey.Get<ToolsViewModel>();
        _journey.Click("ToolZundButton");
        _journey.Until(() => _journey.Shows("zund-beta-continue"));

        _journey.Click("ToolZundButton");
        _journey.Until(() =>
            tools.CurrentTool.CurrentValue == ToolsViewModel.Type.Default && !_journey.Shows("zund-beta-continue")
        );

        // Escape in the page's search field gives the field up first.
        _journey.Click("ToolZundButton");
        _journey.Click("zund-beta-continue");
        _journey.Click("zund-search");
        _journey.Press(Key.Escape);
        // A few steps give a wrong closing time to happen before the page is checked to be still
        // open. The first Escape only left the field; the second closes the page.
        _journey.Step(3);
        Assert.Equal(ToolsViewModel.Type.ZundTools, tools.CurrentTool.CurrentValue);
        _journey.Press(Key.Escape);
        _journey.Until(() => tools.CurrentTool.CurrentValue == ToolsViewModel.Type.Default);

        _journey.Click("ToolZundButton");
        // A point 60 percent across and 15 percent down, away from the page, so Escape is tried
        // with the scene clicked last.
        _journey.Click(_journey.World.ScreenSize * new Vector2(0.6f, 0.15f));
        _journey.Press(Key.Escape);
        _journey.Until(() => tools.CurrentTool.CurrentValue == ToolsViewModel.Type.Default);
    }
}
