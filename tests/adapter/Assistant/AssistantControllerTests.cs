/*
 * Feeds the assistant's controller with JSON messages as they would arrive and reads the outcome
 * from its view model. A session is started before any message, which clears the transcript, its
 * completion mark and the answer. Messages then fill these in, and recording is steered through
 * the controller's start, stop and cancel events. Closing a session matters just when no answer
 * has come.
 */
using System.Text.Json.Nodes;
using Tavrel.Adapter.Assistant;

namespace Tavrel.Adapter.Tests.Assistant;

public sealed class AssistantControllerTests
{
    private readonly AssistantViewModel _viewModel = new();
    private readonly AssistantController _controller;

    public AssistantControllerTests() => _controller = new AssistantController(_viewModel);

    /// <summary>
    /// The text must be a JSON object; anything else fails in the helper before the controller sees
    /// it.
    /// </summary>
    private void Receive(string json) => _controller.ReceiveZundData(JsonNode.Parse(json)!.AsObject());

    [Fact]
    public void Deltas_grow_the_transcript_the_complete_one_replaces_it_and_stops_recording()
    {
        var stops = 0;
        _controller.OnStopRecording.Subscribe(_ => stops++);
        _controller.StartSession(default, default, 1, []);

        // The spaces before the first word are dropped but the one between the deltas stays: "
        // how" and " many" give "how many".
        Receive("""{"type":"transcript.delta","data":"  how"}""");
        Receive("""{"type":"transcript.delta","data":" many"}""");
        Assert.Equal("how many", _viewModel.CommandTranscript.CurrentValue);
        Assert.Equal(0, stops);

        // Replaces the text gathered so far; appending would give "how manyhow many ligands".
        Receive("""{"type":"transcript.complete","data":"how many ligands"}""");
        Receive("""{"type":"response","data":"There is one ligand."}""");
        Assert.Equal("how many ligands", _viewModel.CommandTranscript.CurrentValue);
        Assert.True(_viewModel.IsTranscriptComplete.CurrentValue);
        Assert.Equal("There is one ligand.", _viewModel.CommandFeedback.CurrentValue);
        // Counted after both messages, so the complete transcript and the answer together stop the
        // recording once.
        Assert.Equal(1, stops);

        _controller.StartSession(default, default, 1, []);
        Assert.Equal(
            ("", false, ""),
            (
                _viewModel.CommandTranscript.CurrentValue,
                _viewModel.IsTranscriptComplete.CurrentValue,
                _viewModel.CommandFeedback.CurrentValue
            )
        );
    }

    [Fact]
    public void An_error_before_any_words_completes_with_the_error_as_the_answer()
    {
        _controller.StartSession(default, default, 1, []);
        // No transcript has come, so the error has to complete an empty one and take the answer's
        // place.
        Receive("""{"type":"error","data":"There is no such workspace."}""");
        Assert.True(_viewModel.IsTranscriptComplete.CurrentValue);
        Assert.Equal("", _viewModel.CommandTranscript.CurrentValue);
        Assert.Equal("There is no such workspace.", _viewModel.CommandFeedback.CurrentValue);
    }

    /// <summary>
    /// The rows lack the data, lack the type, carry an object or an array where text belongs, or
    /// name an unknown type.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"response"}""")]
    [InlineData("""{"data":"x"}""")]
    [InlineData("""{"type":"response","data":{"text":"x"}}""")]
    [InlineData("""{"type":"transcript.delta","data":["x"]}""")]
    [InlineData("""{"type":"unknown","data":"x"}""")]
    public void Bad_data_is_logged_and_changes_nothing(string json)
    {
        using var log = new LogCapture();
        _controller.StartSession(default, default, 1, []);
        Receive(json);
        // The message is parsed and written out again for the comparison, so differences in
        // spacing don't matter.
        Assert.Contains(
            log.At(Application.Logs.LogLevel.Warning),
            line =>
                line.StartsWith("Received bad data from Zund: ") && line.EndsWith(JsonNode.Parse(json)!.ToJsonString())
        );
        Assert.Equal(("", ""), (_viewModel.CommandTranscript.CurrentValue, _viewModel.CommandFeedback.CurrentValue));
    }

    [Fact]
    public void A_null_data_counts_as_no_text_even_in_the_first_delta()
    {
        _controller.StartSession(default, default, 1, []);
        // An explicit null is accepted as empty text, unlike a missing data field, which counts as
        // bad data. The next delta then starts the transcript.
        Receive("""{"type":"transcript.delta","data":null}""");
        Receive("""{"type":"transcript.delta","data":"one"}""");
        Assert.Equal("one", _viewModel.CommandTranscript.CurrentValue);
    }

    [Fact]
    public void Opening_listens_closing_cancels_and_a_session_that_ends_unanswered_says_so()
    {
        // One list for all three events, so that their order is checked along with their number.
        var calls = new List<string>();
        _controller.OnStartRecording.Subscribe(_ => calls.Add("start"));
        _controller.OnCancelRecording.Subscribe(_ => calls.Add("cancel"));
        _controller.OnStopRecording.Subscribe(_ => calls.Add("stop"));

        _controller.ToggleMenu();
        Assert.True(_viewModel.IsMenuOpen.CurrentValue);
        _controller.StartSession(default, default, 1, []);
        // Nothing was answered, so closing puts the notice in the answer's place and marks the
        // transcript complete.
        _controller.SessionClosed();
        Assert.Equal(AssistantController.UnreachableText, _viewModel.CommandFeedback.CurrentValue);
        Assert.True(_viewModel.IsTranscriptComplete.CurrentValue);

        _controller.StartSession(default, default, 1, []);
        Receive("""{"type":"response","data":"fine"}""");
        // This session has its answer, and closing must leave it alone.
        _controller.SessionClosed();
        Assert.Equal("fine", _viewModel.CommandFeedback.CurrentValue);

        _controller.ToggleMenu();
        Assert.False(_viewModel.IsMenuOpen.CurrentValue);
        // Opening the menu gives the start and closing it the cancel. The two sessions in between
        // give a single stop.
        Assert.Equal(["start", "stop", "cancel"], calls);
    }
}
