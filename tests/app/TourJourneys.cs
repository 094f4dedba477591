/*
 * Drives one or two whole programs through recording, keeping, playing back and deleting a tour,
 * by clicking their controls and reading their view models. A test starts Ann's program as a
 * Journey, waits until its workspace and molecule are ready, and invites Ada's as a guest where
 * two are needed. Effects that cross the session or take time are waited for with Until; Assert
 * checks what must already hold once such a wait ends. Row gives the tests a line of the scene
 * list, and LowestColouredRow measures how far down a screenshot the molecule reaches.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Playback;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Infrastructure.UI;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

/// <summary>One program records a tour of a scene, pointing and turning it; the other plays it back.</summary>
public sealed class TourJourneys
{
    /// <summary>
    /// The right-button drag that turns the scene starts here and ends 200 pixels further right, so
    /// the point must lie off the menus.
    /// </summary>
    private static readonly Vector2 BesideTheMenu = new(850, 360);

    /// <summary>
    /// Needs two scenes, with the tour kept on the first only: playback then has a scene with
    /// pointers to play and a scene without them to move on to.
    /// </summary>
    [Fact]
    public void A_kept_tour_locks_both_programs_and_plays_back_to_the_other_scene_after_scene()
    {
        using var ann = Journey.StartWithWindow();
        ann.UntilWorkspaceIsOpen();
        var workspace = ann.CreateWorkspace();
        ann.Load(Samples.PathOf("1hpv.pdb.gz"));
        ann.UntilMoleculeIsAtRest();
        var annScenes = ann.Get<SceneListPresenter.ViewModel>();
        ann.Click("new-scene-button");
        ann.FindText("2/2");
        ann.Until(() => annScenes.SceneList.Value.Count == 2);
        var (first, second) = (annScenes.SceneList.Value[0].Id, annScenes.SceneList.Value[1].Id);
        // Adding a scene leaves the label at "2/2", so the first is selected again before row 0 is
        // recorded.
        ann.Do(() => annScenes.SelectScene(first));
        ann.Until(() => annScenes.CurrentScene.Value == first);
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor);
        // Two ids still Empty would compare equal in the check of StartedBy below and prove
        // nothing, so both programs must have their own first.
        ann.Until(() => ann.Get<NetworkViewModel>().LocalId != ParticipantId.Empty);
        ada.Until(() => ada.Get<NetworkViewModel>().LocalId != ParticipantId.Empty);

        ann.Click(Row(ann, 0).Get("scene-item-more-button"));
        ann.ClickText("Add Recording");
        ann.Click("begin-button");
        var annRecording = ann.Get<RecordingViewModel>();
        ann.Until(() => annRecording.IsStartedByLocal.CurrentValue);
        var adaRecording = ada.Get<RecordingViewModel>();
        ada.Until(() => adaRecording.IsRecording.CurrentValue);
        Assert.Equal(ann.Get<NetworkViewModel>().LocalId, adaRecording.StartedBy.CurrentValue);
        // Asked only after Ada's program has learnt of Ann's recording, so the refusal is its
        // answer while another participant records.
        ada.Do(() => Assert.False(adaRecording.RequestBeginCountdown()));

        ann.MoveMouse(BesideTheMenu);
        // With the 1.5 seconds after the turn, this makes the tour last longer than the asserted
        // minimum of 1 second, and longer than the second tour, which hurries only 1 second.
        ann.Hurry(TimeSpan.FromSeconds(1.5));
        // The subscription may write from another thread while the wait below reads, so both lock
        // this box; otherwise a position could be read with the rotation of another moment. It
        // holds null until the first word arrives, which equals no placement and keeps the wait
        // going.
        var told = new StrongBox<Placement?>();
        using var telling = ann.Get<NetworkViewModel>()
            .SetSceneTransform.Subscribe(placed =>
            {
                lock (told)
                    told.Value = new(placed.Position, placed.Rotation, placed.Scale);
            });
        ann.Drag(BesideTheMenu, BesideTheMenu + new Vector2(200, 0), MouseButton.Right);

        // The scene root tells where it came to rest a tenth of a second later, from the pool; the recording samples
        // what it was told last.
        ann.Until(
            () =>
            {
                lock (told)
                    return told.Value == Placement.LocalOf(ann.Scene.Object);
            },
            "the turn is told"
        );
        // The recording must run on after the turn is told, or it could stop before sampling the
        // placement where the scene came to rest.
        ann.Hurry(TimeSpan.FromSeconds(1.5));
        ann.Click("stop-recording-button");
        ann.Click("keep-button");
        ann.Until(() => annScenes.SceneList.Value[0].RecordingSerial is not null);
        var adaScenes = ada.Get<SceneListPresenter.ViewModel>();
        // Ada's row is looked up by id rather than by position. A default row has no serial, so a
        // list that lacks the scene only prolongs the wait.
        ada.Until(() => adaScenes.SceneList.Value.FirstOrDefault(row => row.Id == first).RecordingSerial is not null);
        var seconds = annScenes.SceneList.Value[0].RecordingDuration!.Value;
        Assert.InRange(seconds, 1, 30);
        // Keeping a recording locks both programs; the lock is seen to lift at the end, after the
        // scene's recording is deleted.
        ann.Until(() => ann.Get<WorkspacePermissionViewModel>().PlaybackLocked.CurrentValue);
        ada.Until(() => ada.Get<WorkspacePermissionViewModel>().PlaybackLocked.CurrentValue);

        var playback = ada.Get<ScenePlaybackViewModel>();
        ada.Do(() => adaScenes.SelectScene(first));
        ada.Until(() => adaScenes.CurrentScene.Value == first);
        ada.Do(ada.Get<ScenePlaybackController>().RequestEnter);
        ada.Until(() => playback.IsPlaying.CurrentValue);
        var pointers = ada.World.Find<PlaybackPointersView>()!;
        var annAvatar = ann.Get<AvatarListViewModel>().Avatars.Single(avatar => avatar.IsMainUser);
        // Ann's two hands; Ada's too when her pointer reached Ann while Ann recorded.
        try
        {
            // Both conditions matter: with four tracks, two views would satisfy the first alone
            // while two pointers were still to come.
            ada.Until(() => pointers.Views.Count >= 2 && pointers.Views.Count == playback.Player.PointerTracks.Count);
        }
        catch (TimeoutException timedOut)
        {
            // A bare timeout would not tell whether tracks, views or the scene were missing, so
            // the state and the log's playback lines go into a new exception that keeps the first
            // as its cause.
            var said = ada.Log.Lines.Where(line => line.Contains("Playback", StringComparison.Ordinal));
            throw new TimeoutException(
                $"{playback.Player.PointerTracks.Count} tracks, {pointers.Views.Count} pointers, "
                    + $"{playback.Player.SceneTransforms.Count} placements, scene {adaScenes.CurrentScene.Value} "
                    + $"of {first} and {second}, label {playback.SceneLabel.CurrentValue}; said:\n"
                    + string.Join('\n', said),
                timedOut
            );
        }

        // Ada's pointers may be among the tracks, so only those with Ann's actor index are
        // checked.
        var annTracks = playback
            .Player.PointerTracks.Where(track => track.AvatarIndex == annAvatar.ActorIndex)
            .ToList();
        // Sorting the hands makes the check independent of the order in which the tracks were
        // stored.
        Assert.Equal([EPointerHand.Left, EPointerHand.Right], annTracks.Select(track => track.Hand).Order());
        // The distance is taken over all three channels: a difference of 0.005 in each gives about
        // 0.0087 and passes, 0.006 in each gives about 0.0104 and fails.
        foreach (var track in annTracks)
            Assert.True(
                Vector3.Distance(annAvatar.AvatarColorRgb, new(track.ColorR, track.ColorG, track.ColorB)) < 0.01f
            );
        // One placement could be the starting one alone; a turn needs at least a second.
        Assert.True(playback.Player.SceneTransforms.Count >= 2, "The turn was not recorded.");
        ada.Until(() => playback.SceneProgressNormalized.CurrentValue > 0.5f);
        Assert.Equal("1/2", playback.SceneLabel.CurrentValue);
        ada.Until(() => adaScenes.CurrentScene.Value == second);
        ada.Until(() => pointers.Views.Count == 0);
        // A player halted midway would also report that it is not playing, so the progress must
        // have reached 1 as well.
        ada.Until(() => !playback.IsPlaying.CurrentValue && playback.SceneProgressNormalized.CurrentValue == 1);
        Assert.Equal("2/2", playback.SceneLabel.CurrentValue);

        ada.Do(ada.Get<ScenePlaybackController>().RequestExit);
        ann.Until(() => ann.Get<AvatarListViewModel>().Avatars.Count == 2);
        Assert.False(playback.IsPlaybackMode.CurrentValue);

        // A new tour takes the place of the old one, in both programs' lists.
        var (serial, before) = (annScenes.SceneList.Value[0].RecordingSerial, seconds);
        ann.Click(Row(ann, 0).Get("scene-item-more-button"));
        ann.ClickText("Add Recording");
        // Row 0 already has a recording, and this time submit-button is clicked before
        // begin-button.
        ann.Click("submit-button");
        ann.Click("begin-button");
        ann.Until(() => annRecording.IsStartedByLocal.CurrentValue);
        ann.Hurry(TimeSpan.FromSeconds(1));
        ann.Click("stop-recording-button");
        ann.Click("keep-button");
        // The serial stays the same when a tour is replaced, so a shorter duration is the sign of
        // the new one. A null duration does not match the pattern and keeps the wait going.
        ann.Until(() => annScenes.SceneList.Value[0].RecordingDuration is { } now && now < before);
        ada.Until(() =>
            adaScenes.SceneList.Value.FirstOrDefault(row => row.Id == first).RecordingDuration is { } now
            && now < before
        );
        Assert.Equal(serial, annScenes.SceneList.Value[0].RecordingSerial);

        // Deletion names both the scene and the serial of its recording, and goes straight to the
        // controller; the menu's way is covered by the next test.
        ann.Do(() =>
            ann.Get<RecordingController>()
                .RequestDeleteRecording(first, annScenes.SceneList.Value[0].RecordingSerial!.Value)
        );
        ann.Until(() => !ann.Get<WorkspacePermissionViewModel>().PlaybackLocked.CurrentValue);
    }

    /// <summary>
    /// A guest's recording is told to the host by the guest's name; the host's first click on its deletion only asks to
    /// confirm, in words that stay until the second, and then it is gone for both.
    /// </summary>
    [Fact]
    public void A_recording_deleted_from_its_scene_menu_is_gone_for_the_other_program_too()
    {
        using var ann = Journey.StartWithWindow();
        ann.UntilWorkspaceIsOpen();
        var workspace = ann.CreateWorkspace();
        ann.Load(Samples.PathOf("1hpv.pdb.gz"));
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor);
        ada.Until(() => ada.Get<NetworkViewModel>().LocalId != ParticipantId.Empty);
        var annScenes = ann.Get<SceneListPresenter.ViewModel>();
        var scene = annScenes.CurrentScene.Value!.Value;

        ada.Click(Row(ada, 0).Get("scene-item-more-button"));
        ada.ClickText("Add Recording");
        ada.Click("begin-button");
        ada.Until(() => ada.Get<RecordingViewModel>().IsStartedByLocal.CurrentValue);
        ann.FindText("Ada is recording");
        ann.Screenshot("recording-by-guest");
        ada.FindText("Recording");
        ada.Hurry(TimeSpan.FromSeconds(1));
        ada.Click("stop-recording-button");
        ada.Click("keep-button");
        var adaScenes = ada.Get<SceneListPresenter.ViewModel>();
        ada.Until(() => adaScenes.SceneList.Value.FirstOrDefault(row => row.Id == scene).RecordingSerial is not null);
        ann.Until(() => annScenes.SceneList.Value[0].RecordingSerial is not null);

        ann.Click(Row(ann, 0).Get("scene-item-more-button"));
        ann.ClickText("Delete recording");
        ann.FindText("Confirm delete");
        // If the question lapsed by itself within these two seconds, the second click would not
        // find its text.
        ann.Hurry(TimeSpan.FromSeconds(2));
        ann.Screenshot("recording-delete-confirming");
        ann.ClickText("Confirm delete");
        ann.Until(() => annScenes.SceneList.Value[0].RecordingSerial is null);
        ada.Until(() => adaScenes.SceneList.Value.FirstOrDefault(row => row.Id == scene).RecordingSerial is null);
        ada.Until(() => !ada.Get<WorkspacePermissionViewModel>().PlaybackLocked.CurrentValue);
        Assert.False(ann.ShowsText("Confirm delete"));
    }

    [Theory]
    [InlineData("screen")]
    [InlineData("headset")]
    public void Without_a_microphone_my_voice_is_off_unticked_and_says_why_and_the_tour_records_the_cursors(string rig)
    {
        using var ann = Journey.Start("--microphone=none", $"--rig={rig}");
        ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        ann.Until(() => ann.Get<NetworkViewModel>().LocalId != ParticipantId.Empty, "the live session is joined");

        ann.Click(Row(ann, 0).Get("scene-item-more-button"));
        ann.ClickText("Add Recording");
        ann.Until(() => ann.Shows("begin-button"));
        var (myVoice, myCursors) = ((TavoCheckbox)ann.Find("my-voice"), (TavoCheckbox)ann.Find("my-cursors"));
        Assert.Equal(
            (false, false, ScenesMenu.NoMicrophoneToRecordText),
            (myVoice.Enabled, myVoice.Value, myVoice.RealTooltip)
        );
        Assert.Equal((true, true), (myCursors.Enabled, myCursors.Value));
        // The tooltip's text was checked on the control above; hovering checks that it also
        // appears while the box is disabled.
        ann.MoveMouse(ann.CenterOf(myVoice));
        ann.Until(() => ann.ShowsText(ScenesMenu.NoMicrophoneToRecordText), "the reason is shown on the tooltip");
        // With the voice off, unticking the cursors leaves neither box ticked, and the recording
        // cannot begin until they are ticked again.
        ann.Click(myCursors);
        Assert.False(ann.Find("begin-button").Enabled);
        ann.Click(myCursors);
        ann.Click("begin-button");
        var recording = ann.Get<RecordingViewModel>();
        ann.Until(() => recording.IsStartedByLocal.CurrentValue, "the recording begins");
        // Just one of the four options is true, as my-cursors was the only one of the two boxes
        // ticked.
        Assert.Equal(new RecordingViewModel.Options(false, true, false, false), recording.CurrentOptions);
        ann.Click("stop-recording-button");
        ann.Click("discard-button");
        ann.Until(() => !recording.IsRecording.CurrentValue);
    }

    /// <summary>The tour's player stands at the foot of the view, clear of the molecule that it shows.</summary>
    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void A_tour_s_player_stands_below_the_molecule_and_covers_none_of_it(string rig)
    {
        using var ann = Journey.StartWithWindow($"--rig={rig}");
        ann.UntilWorkspaceIsOpen();
        ann.CreateWorkspace();
        ann.Load(Samples.PathOf("1hpv.pdb.gz"));
        ann.UntilMoleculeIsAtRest();
        var scenes = ann.Get<SceneListPresenter.ViewModel>();
        ann.Click(Row(ann, 0).Get("scene-item-more-button"));
        ann.ClickText("Add Recording");
        ann.Click("begin-button");
        ann.Until(() => ann.Get<RecordingViewModel>().IsStartedByLocal.CurrentValue);
        ann.Hurry(TimeSpan.FromSeconds(1));
        ann.Click("stop-recording-button");
        ann.Click("keep-button");
        ann.Until(() => scenes.SceneList.Value[0].RecordingSerial is not null);

        var playback = ann.Get<ScenePlaybackViewModel>();
        ann.Do(ann.Get<ScenePlaybackController>().RequestEnter);
        // Playback mode is entered but not running, and the molecule is then waited for, so that
        // it holds still while the player is hidden and shown.
        ann.Until(() => playback.IsPlaybackMode.CurrentValue && !playback.IsPlaying.CurrentValue);
        ann.UntilMoleculeIsAtRest();
        var player = ann.Find("playback-menu");
        // The player has no height until it is laid out, and its bounds would be meaningless
        // before that.
        ann.Until(() => ann.ScreenBoundsOf(player).Height > 0);
        var menu = ann.World.Find<PlaybackMenu>()!;
        // Hidden for the picture, so that the player's own colours cannot be taken for the
        // molecule's.
        ann.Do(() => menu.SetVisible(false));
        ann.Hurry(TimeSpan.FromSeconds(0.3));
        var shown = ann.ScreenBoundsOf(player);
        using var bare = ann.Screenshot();
        ann.Do(() => menu.SetVisible(true));
        ann.Hurry(TimeSpan.FromSeconds(0.3));
        ann.Screenshot($"tour-player-{rig}");

        // Only the columns that the player spans are searched, since a molecule reaching lower to
        // either side is not covered.
        var lowest = LowestColouredRow(bare, (int)shown.X, (int)(shown.X + shown.Width));
        // Also fails on the -1 returned when no colour is found, which would otherwise let the
        // next check pass without a molecule.
        Assert.True(lowest > bare.Height / 2, "the molecule is drawn");
        // Rows count downwards from the top. In a picture 1000 high with the molecule down to 700,
        // a player from 720 to 920 passes, and one from 690 fails.
        Assert.True(
            shown.Y > lowest && shown.Y + shown.Height <= bare.Height,
            $"the player, from {shown.Y:F0} to {shown.Y + shown.Height:F0} px of {bare.Height}, covers the molecule "
                + $"drawn down to {lowest} px"
        );
    }

    /// <summary>The lowest row in which the molecule's colours are drawn between the columns; the floor and the texts are grey.</summary>
    private static int LowestColouredRow(SKBitmap picture, int from, int to)
    {
        // Scanning from the bottom up makes the first row that qualifies the lowest, so the search
        // can stop there.
        for (var y = picture.Height - 1; y >= 0; y--)
        {
            var coloured = 0;
            // Clamped to the picture, as GetPixel needs columns inside it; if nothing remains, no
            // row qualifies and the result is -1.
            for (var x = Math.Max(from, 0); x < Math.Min(to, picture.Width); x++)
            {
                var pixel = picture.GetPixel(x, y);
                var (most, least) = (
                    Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)),
                    Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue))
                );
                // A pixel counts if it is bright and its channels lie far apart: (200, 120, 90)
                // has a spread of 110 and counts, while (180, 180, 170) has 10 and is taken for
                // grey.
                if (most > 120 && most - least > 60)
                    coloured++;
            }

            // Three pixels anywhere in the row are enough; one or two strays are ignored.
            if (coloured >= 3)
                return y;
        }

        return -1;
    }

    /// <summary>
    /// Waits until the list has built the element for this zero-based index, as ElementAt gives
    /// null until then. The tests ask again before each use instead of holding on to a row.
    /// </summary>
    private static Element Row(Journey journey, int index)
    {
        var list = (ListView)journey.Find("scene-list");
        journey.Until(() => list.ElementAt(index) is not null);
        return list.ElementAt(index)!;
    }
}
