/*
 * Drives the assistant's menu on a bench without a headset or a server. The tests change the view
 * models, or hand the controller messages as the server would send them, then step the interface
 * and read its elements by name. The step matters: the elements are read after it, once they have
 * had a frame to follow the change. The last test needs no interface and checks the wording of the
 * prompt directly.
 */
using System.Text.Json.Nodes;
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Infrastructure.Assistant.Zund;
using Tavrel.Infrastructure.Tests.Menus;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Assistant;

public sealed class ZundMenuTests : IDisposable
{
    /// <summary>
    /// The test runner builds a new instance for each case, so no permission, lock or message
    /// carries over from one row of data to the next.
    /// </summary>
    private readonly MenuBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_failed_microphone_drops_the_prompt_to_speak_and_leaves_a_close_button()
    {
        _bench.Get<WorkspacePermissionViewModel>().SetCanEdit(true);
        var ui = _bench.Host.Drive(ZundMenu.Instantiate(_bench.Host.World).Object);
        var assistant = _bench.Get<AssistantViewModel>();
        var button = ui.Get<TavoButton>("cancel-input-button");
        var prompt = ui.Get("mic-prompt-text");
        assistant.SetMenuOpen(true);
        ui.Step();

        // The error is set first and cleared second, so the second round also shows that the
        // prompt and the indicator come back.
        foreach (var hasError in (bool[])[true, false])
        {
            assistant.SetMicError(hasError);
            ui.Step();
            Assert.Equal(!hasError, prompt.IsVisible());
            Assert.Equal(!hasError, ui.Get("mic-indicator-view").IsVisible());
            Assert.Equal(hasError, ui.Get("mic-error-view").IsVisible());
            Assert.Equal(hasError ? "Close" : "Cancel", button.Text);
        }

        // The loop ended without an error, so it is set again to click the button in its role as
        // "Close".
        assistant.SetMicError(true);
        ui.Click(button);
        Assert.False(assistant.IsMenuOpen.CurrentValue);
    }

    /// <summary>The off hand's secondary button (Space in a window) does nothing then, and says why.</summary>
    [Theory]
    [InlineData(false, false, false, AssistantController.ViewerText)]
    [InlineData(true, true, false, AssistantController.LockedText)]
    [InlineData(true, false, true, AssistantController.NoMicrophoneText)]
    public void A_press_that_may_not_open_the_assistant_says_why(
        bool canEdit,
        bool locked,
        bool noMicrophone,
        string told
    )
    {
        var (permissions, runtime) = (_bench.Get<WorkspacePermissionViewModel>(), _bench.Get<RuntimeViewModel>());
        // Each row raises a single obstacle: no right to edit, a playback lock, or a missing
        // microphone. Which reason wins when several hold is not covered here.
        permissions.SetCanEdit(canEdit);
        permissions.SetPlaybackLocked(locked);
        _bench.Get<MicrophoneStatus>().IsMissing.Value = noMicrophone;
        var ui = _bench.Host.Drive(ZundMenu.Instantiate(_bench.Host.World).Object);
        // The off hand is the one opposite the chosen hand, so a right-handed user presses on the
        // left controller.
        var off =
            runtime.Handedness.CurrentValue == RuntimeViewModel.EHandedness.Right
                ? runtime.LeftController
                : runtime.RightController;

        // A press is a rise and a fall of the value. Both happen before the step, so the refusal
        // must come from the change itself and not from a button still held in the next frame.
        off.SecondaryButton.Value = true;
        off.SecondaryButton.Value = false;
        ui.Step();
        Assert.False(_bench.Get<AssistantViewModel>().IsMenuOpen.CurrentValue);
        Assert.Equal(told, _bench.Get<ToolsViewModel>().CurrentFailure.CurrentValue?.Text);
    }

    [Theory]
    [InlineData("", "error", "No words were heard. Speak again, a little closer to the microphone.", false)]
    [InlineData("show the ligand", "response", "The scene shows 1hpv.", true)]
    public void The_answer_says_you_asked_only_under_words_that_were_heard(
        string heard,
        string kind,
        string answer,
        bool showsQuestion
    )
    {
        // Without the right to edit the menu is refused, as the ViewerText case shows, so the
        // right is given before OpenMenu.
        _bench.Get<WorkspacePermissionViewModel>().SetCanEdit(true);
        var ui = _bench.Host.Drive(ZundMenu.Instantiate(_bench.Host.World).Object);
        var controller = _bench.Get<AssistantController>();
        controller.OpenMenu();
        ui.Step();

        // With nothing heard, no transcript message is sent at all and the error arrives alone.
        // The question must then stay hidden and its label empty.
        if (heard.Length > 0)
            controller.ReceiveZundData(new JsonObject { ["type"] = "transcript.complete", ["data"] = heard });
        controller.ReceiveZundData(new JsonObject { ["type"] = kind, ["data"] = answer });
        ui.Step();

        Assert.True(ui.Get("zund-response-view").IsVisible());
        Assert.Equal(answer, ui.Get<TavoText>("zund-text").Text);
        Assert.Equal(showsQuestion, ui.Get("user-said-view").IsVisible());
        Assert.Equal(heard, ui.Get<TavoText>("user-text").Text);
    }

    /// <summary>The words heard and the answer, which names entries and components as the workspace holds them.</summary>
    [Theory]
    [InlineData("transcript.complete", "user-text")]
    [InlineData("transcript.complete", "live-transcript-text")]
    [InlineData("response", "zund-text")]
    [InlineData("error", "zund-text")]
    public void What_was_heard_and_answered_is_drawn_as_the_characters_it_holds(string kind, string label)
    {
        _bench.Get<WorkspacePermissionViewModel>().SetCanEdit(true);
        var ui = _bench.Host.Drive(ZundMenu.Instantiate(_bench.Host.World).Object);
        var controller = _bench.Get<AssistantController>();
        controller.OpenMenu();
        ui.Step();
        // The awkward text stands inside an ordinary sentence, as a file name in an answer would,
        // and the label has to show the whole sentence unchanged.
        var said = $"The scene shows {Printed.Poison}.pdb.gz.";

        // An answer normally follows words that were heard, so those rows send a harmless
        // transcript first. In the transcript rows the text under test is itself the transcript.
        if (kind != "transcript.complete")
            controller.ReceiveZundData(new JsonObject { ["type"] = "transcript.complete", ["data"] = "show it" });
        controller.ReceiveZundData(new JsonObject { ["type"] = kind, ["data"] = said });
        ui.Step();

        Printed.AsItStands(ui.Get<TavoText>(label), said);
    }

    [Fact]
    public void The_prompt_names_an_entry_of_the_open_workspace()
    {
        EntryComponentsRenderData Entry(string name, bool protein) => new() { Name = name, ContainsProtein = protein };

        // The entry with a protein is chosen although aspirin comes first, and its extension is
        // dropped: "3mht.pdb" becomes "3mht".
        Assert.Equal(
            "Speak now: ask about the scene on show, or name a tool and an entry, such as “protonate 3mht”.",
            ZundMenu.PromptText([Entry("aspirin.sdf", false), Entry("3mht.pdb", true)])
        );
        // With no protein in the workspace, another entry serves as the example.
        Assert.EndsWith("such as “protonate egfr”.", ZundMenu.PromptText([Entry("egfr.sdf", false)]));
        // An empty workspace has no entry to name, so the example is left out.
        Assert.DoesNotContain("protonate", ZundMenu.PromptText([]));
    }
}
