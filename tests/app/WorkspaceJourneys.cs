/*
 * Plays through the life of workspaces and the loading of structures as a user would, from
 * creating, renaming, sharing and deleting a workspace to dropping files and typing codes. Each
 * test starts its own Journey, acts on the interface, waits until a view model, a text or the log
 * shows the result, and then compares what is stored or displayed. Where something is refused, the
 * stored entry names show that nothing was added. Rows of the workspace list can change while a
 * test runs, so clicks on them go through ClickInRow and ChooseInRowMenu, which look the row up
 * again at each try.
 */
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Loading;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Keyboards;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

public sealed class WorkspaceJourneys
{
    private const string DamagedFile = """
        ATOM      1  N   GLY A   1       0.000   0.000   0.000  1.00  0.00           N
        ATOM      2  CA  GLY A   1       1.458   0.000   0.000  1.00  0.00           C
        ATOM      3  C   GLY A   1       2.009   oops!   0.000  1.00  0.00           C
        END
        """;

    [Fact]
    public void A_workspace_is_created_renamed_duplicated_and_deleted_and_is_still_there_after_a_restart()
    {
        using var journey = Journey.Start();
        // The identifier is kept because names change and repeat in this test, while the
        // identifier still tells the workspaces apart after the restart.
        var sample = journey.UntilWorkspaceIsOpen();
        journey.Click("WorkspacesTabButton");
        journey.Until(() => journey.Shows("workspaces-list-view/owner-name"), "the queued sample is listed");
        var created = journey.CreateWorkspace();

        journey.Click("WorkspacesTabButton");
        ChooseInRowMenu(journey, "Workspace 1", "Rename");
        journey.Fill("rename-input", "Kinases");
        journey.Press(Key.Enter);
        // The rename is waited for, since the next step looks the row up by its new name.
        journey.Until(() => journey.Workspaces.CurrentWorkspaceName.Value == "Kinases");

        ChooseInRowMenu(journey, "Kinases", "Duplicate");
        journey.Until(() => journey.Log.Has("Workspace duplicated"));
        // The copy is known only as the workspace that is neither of the other two, and Single
        // fails if the duplication made none or several.
        var copy = journey.Workspaces.AllWorkspaces.CurrentValue.Single(row => row.Id != sample && row.Id != created);
        ChooseInRowMenu(journey, copy.WorkspaceName.Value, "Delete");
        // Choosing Delete must only ask. The log is checked between the question and the
        // confirmation, as afterwards the two could not be told apart.
        Assert.False(journey.Log.Has("Workspace deleted"));
        journey.ClickText("Confirm delete");
        journey.Until(() => journey.Log.Has("Workspace deleted"));

        journey.Restart();
        // The restart must reopen the workspace that was open last, the created one, and not the
        // sample that a first start shows.
        Assert.Equal(created, journey.UntilWorkspaceIsOpen());
        Assert.Equal("Kinases", journey.Workspaces.CurrentWorkspaceName.Value);
        // The order of the rows does not count here, but a strict comparison lets no further one
        // pass, so the deleted copy must not return.
        Assert.Equivalent(
            new[] { sample, created },
            journey.Workspaces.AllWorkspaces.CurrentValue.Select(row => row.Id),
            strict: true
        );
    }

    [Fact]
    public void A_workspace_rows_menu_opens_the_permissions_of_that_workspace_while_another_is_open()
    {
        using var journey = Journey.Start();
        var sample = journey.UntilWorkspaceIsOpen();
        // Read before the new workspace is created, because the current name then becomes that of
        // the new one.
        var sampleName = journey.Workspaces.CurrentWorkspaceName.Value;
        journey.Click("WorkspacesTabButton");
        journey.Until(() => journey.Shows("workspaces-list-view/owner-name"), "the queued sample is listed");
        journey.CreateWorkspace();

        journey.Click("WorkspacesTabButton");
        ChooseInRowMenu(journey, sampleName, "Permissions");

        var permissions = journey.Get<PermissionViewModel>();
        // All four conditions belong to one wait: the panel can appear before the sample's name
        // and users have arrived, and until then it could show those of the open workspace.
        journey.Until(
            () =>
                journey.Shows("workspace-code-text")
                && permissions.DisplayedWorkspaceId == sample
                && permissions.WorkspaceName.Value == sampleName
                && permissions.Users.Any(user => user.IsSelf && user.PermissionLevel.Value == EPermissionLevel.Owner),
            "the sample's permissions are shown, with its owner"
        );
        // Looking at the permissions of another workspace must not open it.
        Assert.NotEqual(sample, journey.Workspaces.CurrentWorkspaceId.Value);
        Assert.False(string.IsNullOrWhiteSpace(((TavoText)journey.Find("workspace-code-text")).Text));
    }

    [Fact]
    public void A_project_shows_its_workspaces_beside_the_scenes_in_the_smallest_window()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        var sampleName = journey.Workspaces.CurrentWorkspaceName.Value;
        journey.World.ScreenSize = new(1280, 720);

        journey.Click("WorkspacesTabButton");
        journey.Click("projects-button");
        journey.Click("project-item");
        journey.FindText("No description");
        ClickInRow(journey, sampleName, "workspace-item");
        // The load button turns enabled once a workspace of the project is selected, so this shows
        // that the click reached the row in the small window.
        journey.Until(() => journey.Find("ProjectsMenuProjectView/load-button").Enabled);
    }

    [Fact]
    public void Deleting_the_open_workspace_closes_it_and_another_is_loaded_from_its_project()
    {
        using var journey = Journey.Start();
        var sample = journey.UntilWorkspaceIsOpen();
        // The name is needed to find the row later, when another workspace has been opened and
        // deleted.
        var sampleName = journey.Workspaces.CurrentWorkspaceName.Value;
        journey.CreateWorkspace();

        journey.Click("WorkspacesTabButton");
        ChooseInRowMenu(journey, "Workspace 1", "Delete");
        journey.ClickText("Confirm delete");
        // No other workspace takes the place of the deleted one by itself, so the menu is left
        // without a loaded workspace.
        journey.Until(() => !journey.Get<ApplicationMenuViewModel>().IsWorkspaceLoaded.Value);

        journey.Click("projects-button");
        // The project's count has to follow the deletion: two workspaces less the deleted one
        // leave the sample.
        journey.FindText("1 Workspace");
        journey.Click("project-item");
        journey.FindText("No description");
        // With no row selected there is nothing to load, so the button must be disabled until the
        // next click.
        Assert.False(journey.Find("ProjectsMenuProjectView/load-button").Enabled);
        ClickInRow(journey, sampleName, "workspace-item");
        journey.Click("ProjectsMenuProjectView/load-button");
        // The identifier alone is not the end of the load, so the wait for an open workspace
        // follows it.
        journey.Until(() => journey.Workspaces.CurrentWorkspaceId.Value == sample);
        journey.UntilWorkspaceIsOpen();
    }

    [Fact]
    public void Dropped_structures_get_a_workspace_when_none_is_open_and_a_workspace_file_is_refused()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        journey.Click("WorkspacesTabButton");
        // The only workspace is deleted, so the list is empty and a workspace found later can only
        // come from the drops.
        ChooseInRowMenu(journey, journey.Workspaces.CurrentWorkspaceName.Value, "Delete");
        journey.ClickText("Confirm delete");
        journey.Until(() => !journey.Get<ApplicationMenuViewModel>().IsWorkspaceLoaded.Value);

        // The second file is dropped without waiting for the first. Both must land in one
        // workspace, which the Single below proves: one made for each file would leave two rows.
        journey.Drop(Samples.PathOf("1ubi.pdb.gz"));
        journey.Drop(Samples.PathOf("1hpv.pdb.gz"));
        // An entry counts only once it has components, so a file that is listed but not yet read
        // does not end the wait.
        journey.Until(() => journey.Listed.Entries.Count(entry => entry.AllComponents.Any()) == 2);
        var workspace = Assert.Single(journey.Workspaces.AllWorkspaces.CurrentValue).Id;

        // The message is announced before the drop that brings it about.
        journey.Expect("cannot open workspace files");
        journey.Drop(journey.WriteFile("session.molz", "{}"));
        journey.Until(() => journey.Get<LoadingViewModel>().Status.CurrentValue == ILoadPresenter.Status.Failure);
        Assert.Equal(workspace, journey.Workspaces.CurrentWorkspaceId.Value);
        // Sorted, because either of the two files may be stored first.
        Assert.Equal(["1hpv", "1ubi"], journey.StoredEntryNames().Order());
    }

    /// <summary>
    /// A file that alone would need more memory than the server lets all loads share is refused before it is read, and
    /// the window says why in the server's words, whole.
    /// </summary>
    [Fact]
    public void A_dropped_file_too_large_for_the_servers_reading_memory_is_refused_in_words_and_adds_nothing()
    {
        using var journey = Journey.StartWithWindow("--rig=screen");
        journey.UntilWorkspaceIsOpen();
        var entries = journey.StoredEntryNames();
        // 100,000 lone atoms of alternating elements: so many molecules of their own that reading them would take
        // well over a gigabyte, in a file of one.
        var atoms = string.Concat(
            Enumerable.Range(0, 100_000).Select(i => i % 2 == 0 ? "1\n\nC 0 0 0\n" : "1\n\nO 0 0 0\n")
        );
        var file = journey.WriteFile("many-atoms.xyz", atoms);

        journey.Drop(file);
        // The text is matched in two pieces, because the amount of memory that the file needs
        // stands between them and is not fixed by the test.
        const string Refusal =
            "more than the 1,024 MB that this server gives to reading files. Load a smaller file, or its models or frames in parts.";
        journey.Until(
            () =>
                journey.ShowsText("many-atoms.xyz was not loaded. The file needs about") && journey.ShowsText(Refusal),
            "the refusal is told"
        );
        journey.Screenshot("refused-too-large-load");
        Assert.Equal(ILoadPresenter.Status.Failure, journey.Get<LoadingViewModel>().Status.CurrentValue);
        // The names are compared with those from before the drop, as the workspace that opens
        // first already holds a structure.
        Assert.Equal(entries, journey.StoredEntryNames());
    }

    [Fact]
    public void A_dropped_folder_is_told_to_be_one_and_adds_nothing()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        var entries = journey.StoredEntryNames();
        // The file is written only to obtain an existing folder, whose path is then dropped in
        // place of the file's.
        var folder = Path.GetDirectoryName(journey.WriteFile("structures-here.txt", ""))!;
        // The last part of the folder's path, which is the name that the message uses.
        var name = Path.GetFileName(folder);

        journey.Drop(folder);
        journey.Until(() => journey.ShowsText($"{name} was not loaded. It is a folder: drop the files in it."));
        Assert.Equal(entries, journey.StoredEntryNames());
    }

    [Fact]
    public void A_typed_code_loads_with_progress_and_a_bad_one_changes_nothing()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        // A new workspace has no entries, so the checks can ask for none after the bad code and
        // for exactly one after the good.
        journey.CreateWorkspace();
        var loading = journey.Get<LoadingViewModel>();
        // The list gathers the steps from here on. It must be in place before the load, since a
        // step that has passed can no longer be read from the current value.
        using var steps = loading.Step.ToLiveList();

        journey.Click("load-structure-button");
        journey.Until(() => journey.Find("background/input-field").HasFocus);
        // Four characters like the good code below, so what sets it apart is its characters and
        // not its length.
        journey.Type("../x");
        journey.Press(Key.Enter);
        journey.Until(() => loading.Status.CurrentValue == ILoadPresenter.Status.Failure);
        Assert.Empty(journey.StoredEntryNames());

        // Fill replaces the refused text. Three characters are no full code, so the button stays
        // disabled until the p completes 4cup.
        journey.Fill("background/input-field", "4cu");
        Assert.False(journey.Find("background/load-button").Enabled);
        journey.Type("p");
        journey.Click("background/load-button");
        journey.Until(() => loading.Status.CurrentValue == ILoadPresenter.Status.Success);

        // Shows that the progress went through its middle steps and did not jump from the start to
        // success.
        Assert.Contains(ILoadPresenter.Step.AddingComponents, steps);
        // Exactly one entry may be stored, which also rules out a trace of the refused code. The
        // case of its name does not matter.
        Assert.Equal("4cup", Assert.Single(journey.StoredEntryNames()), ignoreCase: true);
        Assert.NotEmpty(ShownScene(journey)!.Components);
        // A loaded code also leaves its file in the cache below the data folder.
        Assert.True(File.Exists(Path.Combine(journey.DataFolder, "TavrelCache", "4cup.cif.gz")));

        journey.Press(Key.Escape);
        journey.Until(() => !journey.Shows("background"));
    }

    [Fact]
    public void In_the_headset_enter_puts_the_keyboard_away_and_the_load_does_not_call_it_back()
    {
        using var journey = Journey.Start("--rig=headset");
        journey.UntilMoleculeIsAtRest();
        var loading = journey.Get<LoadingViewModel>();
        // The property itself is kept, not its value, so each later read gives the state at that
        // moment.
        var keyboard = journey.Get<KeyboardViewModel>().IsVisible;

        journey.Click("load-structure-button");
        journey.Until(() => keyboard.Value);
        journey.Type("1ubi");
        journey.Press(Key.Enter);
        journey.Until(() => loading.Status.CurrentValue == ILoadPresenter.Status.Success);
        // The field takes the focus again after the load. Focus is also what brought the keyboard
        // up at the start, so this is the moment at which it could wrongly return.
        journey.Until(() => journey.Find("background/input-field").HasFocus);
        // A keyboard called back late would be missed by a check made at once, so some time passes
        // first.
        journey.Linger(10);
        Assert.False(keyboard.Value);

        // The field already has the focus here, so the click itself must bring the keyboard back
        // and not a change of focus.
        journey.Click("background/input-field");
        journey.Until(() => keyboard.Value);
    }

    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void A_code_that_the_bank_cannot_give_says_why_and_the_field_waits_for_the_next(string rig)
    {
        using var journey = Journey.Start($"--rig={rig}");
        journey.UntilMoleculeIsAtRest();
        var loading = journey.Get<LoadingViewModel>();
        // The scene's pose is compared after the typing, to show that no letter moved it.
        var before = journey.Scene.Object.Pose;

        journey.Click("load-structure-button");
        journey.Until(() => journey.Find("background/input-field").HasFocus);
        journey.Type("4hhb");
        journey.Press(Key.Enter);
        journey.Until(() => loading.Status.CurrentValue == ILoadPresenter.Status.Failure);
        // The message names the code and the reason, so a failure for another cause would not end
        // the wait.
        journey.Until(() => journey.ShowsText("4hhb was not loaded. " + StructureBankException.Unreachable));

        // The next code goes into the field, and none of its letters moves the scene or changes the tool.
        journey.Until(() => journey.Find("background/input-field").HasFocus);
        // Read after the failure and just before the typing, so only the letters could have
        // changed it.
        var mode = journey.Get<ToolsViewModel>().CurrentMode.Value;
        // Each character is sent as a key and as text, in the way a keyboard gives both. W, S and
        // Q are then seen by anything that listens to keys, and must still do nothing but fill the
        // field.
        foreach (var letter in "1wsq")
        {
            journey.Press(Enum.Parse<Key>(letter.ToString(), ignoreCase: true));
            journey.Type(letter.ToString());
        }
        // The whole value is compared, which also shows that the refused 4hhb does not stand
        // before the new code.
        Assert.Equal("1wsq", ((TextField)journey.Find("background/input-field")).Value);
        Assert.Equal(mode, journey.Get<ToolsViewModel>().CurrentMode.Value);
        Assert.Equal(before, journey.Scene.Object.Pose);

        // A key that follows the typing closely is lost once the field is gone, and a pause gives the shortcuts back.
        var menu = journey.Get<ApplicationMenuViewModel>().IsWorldMenuVisible;
        journey.Press(Key.Escape);
        journey.Until(() => !journey.Shows("background"));
        journey.Press(Key.M);
        // The menu was visible and must still be: this M comes right after the typing and has to
        // be ignored.
        Assert.True(menu.Value);
        // What follows reads the visibility of the menu in the world, so only the headset rig goes
        // on.
        if (rig != "headset")
            return;
        // Moves the time on past the pause that has to follow the typing. The same key then hides
        // the menu, so the key itself was not dead before.
        journey.Hurry(TimeSpan.FromSeconds(2));
        journey.Press(Key.M);
        journey.Until(() => !menu.Value);
    }

    /// <summary>A ligand far from where the sample's protein lies.</summary>
    private const string FarLigand = """
        HETATM    1  C1  LIG L   1     400.000 400.000 400.000  1.00  0.00           C
        HETATM    2  C2  LIG L   1     401.500 400.000 400.000  1.00  0.00           C
        HETATM    3  O1  LIG L   1     402.200 401.200 400.000  1.00  0.00           O
        END
        """;

    [Fact]
    public void A_structure_loaded_beside_others_is_brought_into_view()
    {
        using var journey = Journey.Start();
        journey.UntilMoleculeIsAtRest();

        journey.Drop(journey.WriteFile("far.pdb", FarLigand));
        // A missing workspace gives null, which is not true, so the wait simply goes on.
        journey.Until(() => journey.Pointer.Workspace?.Entries.Any(entry => entry.Name == "far") == true);
        journey.Until(() => journey.Get<LoadingViewModel>().Status.CurrentValue == ILoadPresenter.Status.Success);
        // The load ends before the view has finished moving, so a pixel taken at once could still
        // belong to the old view.
        journey.UntilMoleculeIsAtRest();

        var far = journey.Pointer.Workspace!.Entries.Single(entry => entry.Name == "far").Serial;
        // One atom stands for the ligand, whose three atoms lie within about 2.5 Å of one another
        // but some 690 Å from the origin. A view that stayed on the sample could hardly show it.
        var pixel = journey.PixelOf(journey.PositionOf(new(far, ModelSerial.First, new(2))));
        Assert.InRange(pixel.X, 0, journey.World.ScreenSize.X);
        Assert.InRange(pixel.Y, 0, journey.World.ScreenSize.Y);
    }

    [Fact]
    public void Damaged_files_show_their_reports_one_after_the_other()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        // The sample's own entry would otherwise be among the stored names at the end.
        journey.CreateWorkspace();
        var reports = journey.Get<LoadingReportViewModel>();

        journey.Drop(journey.WriteFile("mended.pdb", DamagedFile));
        journey.FindText("Loading Report");
        // The line number leads to the damaged coordinate in the third record.
        Assert.True(journey.ShowsText("(line 3)"));
        Assert.False(journey.Shows("dismiss-button"));
        // Dropped while the first report is still open. Its own report must wait its turn and
        // neither replace the first nor be lost when that is closed.
        journey.Drop(journey.WriteFile("prose.pdb", "This is no molecule."));
        journey.Click("fix-button");

        journey.FindText("Fatal Loading Errors");
        // A file without a single atom has nothing to mend, so only aborting is offered.
        Assert.False(journey.Shows("fix-button"));
        // The mended structure must have reached the display before the second load is aborted, so
        // that the abort is shown to leave it alone.
        journey.Until(() => journey.Log.Has("Display scene on entry added"));
        journey.Click("abort-button");
        journey.Until(() => !journey.Shows("loading-report-popup") && journey.Log.Has("prose.pdb was not loaded"));

        // With both answered, no report may remain in the queue.
        Assert.Null(reports.CurrentReport);
        Assert.Equal(["mended"], journey.StoredEntryNames());
    }

    [Fact]
    public void A_guest_joins_by_code_sees_a_new_entry_arrive_and_is_put_out_when_the_sharing_ends()
    {
        using var host = Journey.Start();
        host.UntilWorkspaceIsOpen();
        var workspace = host.CreateWorkspace();
        var codes = host.Get<IWorkspaceCodeRepository>();
        // Setting the sharing level is also what yields the code that the guest types below.
        var code = host.Await(codes.SetWorkspaceSharingLevel(workspace, PermissionLevel.Viewer))
            .OrThrow()
            .WorkspaceCode;

        // Declared after the host it joins, so it is disposed before it.
        using var guest = host.StartCompanion();
        guest.Until(() => guest.Log.Has("Setup complete"));
        // The registration is given straight to the view model, as the form is not what this test
        // is about.
        guest.Do(() =>
            guest
                .Get<LicensingPresenter.ViewModel>()
                .OnRegister.Execute(new("ada@example.org", "Ada", "correct horse", null, null, false))
        );
        guest.Until(() => guest.Workspaces.LoadProgress.Value == ProgressState.Completed);
        guest.Click("WorkspacesTabButton");
        // A refused code stays selected, so that the next one typed takes its place rather than joining it.
        guest.Expect("JoinWorkspaceCode failed");
        // Eight characters like a real code, so the button accepts it and the refusal comes from
        // the attempt to join.
        guest.Fill("join-workspace-field", "ZZZZ2345");
        guest.Click("join-button");
        var field = (TextField)guest.Find("join-workspace-field");
        // A selection that starts at 0 shows that the refused text is selected from its beginning.
        // Typing any sooner could add to it instead.
        guest.Until(() => guest.Workspaces.JoinProcess.Value == ProgressState.Failed && field.SelectIndex == 0);
        // Seven of the eight characters, in lower case: the field must hold just these, and the
        // button must stay disabled and say what is missing.
        guest.Type(code.Value[..7].ToLowerInvariant());
        Assert.Equal(code.Value[..7].ToLowerInvariant(), field.Text);
        Assert.False(guest.Find("join-button").Enabled);
        Assert.Contains("8 letters or digits", ((ProgressButton)guest.Find("join-button")).RealTooltip);
        // The last character completes the code. The join succeeds although the first seven were
        // typed in lower case, so the case does not count.
        guest.Type(code.Value[7..]);
        guest.Press(Key.Enter);
        guest.Until(() => guest.Workspaces.JoinProcess.Value == ProgressState.Completed);
        Assert.Equal(workspace, guest.Workspaces.CurrentWorkspaceId.Value);
        // The code that was taken is not left in the field.
        guest.Until(() => field.Text.Length == 0 && string.IsNullOrEmpty(guest.Workspaces.JoinCode.Value));
        // A viewer may look but not change, which must show both in the permission and in the
        // class that disables the editing tools.
        Assert.False(guest.Get<WorkspacePermissionViewModel>().CanEdit.CurrentValue);
        Assert.True(guest.Find("application-menu").HasClass("layer-editoronly--disabled"));

        host.Drop(Samples.PathOf("1ubi.pdb.gz"));
        // Nothing is done on the guest's side here: the entry has to arrive from the host by
        // itself. The pattern is also false while there is no scene.
        guest.Until(() => ShownScene(guest) is { Components.Length: > 0 });

        // Withdrawing the sharing must close the workspace for a guest who is already in it, not
        // only keep new ones out.
        host.Await(codes.SetWorkspaceSharingLevel(workspace, PermissionLevel.None)).OrThrow();
        guest.Until(() => guest.Workspaces.CurrentWorkspaceId.Value == WorkspaceId.Empty);
    }

    [Theory]
    [InlineData("--rig=headset")]
    [InlineData("--rig=screen")]
    public void A_row_chosen_after_a_refused_code_is_loaded_while_the_code_is_still_in_its_field(string rig)
    {
        using var journey = Journey.Start(rig);
        var sample = journey.UntilWorkspaceIsOpen();
        // Taken while the sample is open, since creating a workspace changes the current name.
        var sampleName = journey.Workspaces.CurrentWorkspaceName.Value;
        journey.CreateWorkspace();

        journey.Click("WorkspacesTabButton");
        journey.Expect("JoinWorkspaceCode failed");
        journey.Fill("join-workspace-field", "ZZZZ2345");
        journey.Click("join-button");
        journey.Until(() => journey.Workspaces.JoinProcess.Value == ProgressState.Failed);
        // The refused code is still in its field, so from here on the list has two candidates for
        // loading, and the row chosen last must win.
        ClickInRow(journey, sampleName, "workspace-item");
        // The button is pressed only after the selection has been taken in, or it could still act
        // on the code.
        journey.Until(() => journey.Workspaces.HasSelectedWorkspace.Value);
        journey.Click("WorkspacesMenuListView/load-button");
        journey.Until(() => journey.Workspaces.CurrentWorkspaceId.Value == sample);
        journey.UntilWorkspaceIsOpen();
    }

    /// <summary>Every diff carries the scene on display, also one that changes nothing.</summary>
    private static SceneDisplayModel? ShownScene(Journey journey) =>
        journey.Get<IWorkspaceSceneDiffGenerator>().ClearAtomHighlights().Scene;

    /// <summary>
    /// Goes from the label with this name up to the button around it and on to that button's
    /// parent, the row, because the other controls of the row stand beside that button. Gives null
    /// when no such label is listed, and the first row if two share the name.
    /// </summary>
    private static Element? ShownRowOf(Journey journey, string workspaceName) =>
        journey
            .FindAll("workspace-name")
            .FirstOrDefault(label => ((Label)label).Text == workspaceName)
            ?.Ancestor<Button>()!
            .Parent;

    /// <summary>
    /// Clicks a control of the workspace's row as it is listed at each try: a refresh of the list rebinds its rows, and
    /// the end of an open brings the structures' tab forward over the workspaces' one, so a row found before either is no
    /// longer the one shown.
    /// </summary>
    private static Element ClickInRow(Journey journey, string workspaceName, string control)
    {
        // Set anew at each try, so what is returned is the row of the try that was clicked and not
        // one found earlier.
        Element? clicked = null;
        journey.Click(
            () =>
            {
                // The tab is brought forward within each try, since it may have been covered since
                // the last one.
                journey.ShowTab("WorkspacesTabButton", () => ShownRowOf(journey, workspaceName) is not null);
                clicked = ShownRowOf(journey, workspaceName);
                // An empty list tells Click that there is nothing to press yet, so it tries again.
                return clicked is null ? [] : [clicked.Get<Button>(control)];
            },
            $"'{control}' in the row of {workspaceName}"
        );
        return clicked!;
    }

    /// <summary>
    /// A refresh that moves the rows between the finding of a row and the press gives its button to another workspace,
    /// whose menu then opens, so the row must still be that workspace's once its menu is open.
    /// </summary>
    private static void ChooseInRowMenu(Journey journey, string workspaceName, string item)
    {
        // Each try presses the button and only then reads the name in the clicked row. If the row
        // has meanwhile been given to another workspace, the names differ and the next try opens
        // the menu of the right one.
        journey.Until(
            () =>
                ClickInRow(journey, workspaceName, "workspaces-more-button").Get<Label>("workspace-name").Text
                == workspaceName,
            $"the menu of {workspaceName}'s own row is open"
        );
        // Chosen only after the check, as the item acts on whichever workspace the open menu
        // belongs to, and one of the items is Delete.
        journey.ClickText(item);
    }
}
