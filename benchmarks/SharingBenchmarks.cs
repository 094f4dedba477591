/*
 * Times shared selections in two ways. The render and send figures drive a
 * SharedSelectionController built by hand in this process, on fake ports and an inline context,
 * and alternate between two prepared atom sets so that each timed call is a real change. The
 * loopback figures run two whole programs, ann leading and ada as her guest, and print the median
 * of five rounds. Each round first brings ada to a state where the awaited condition is false,
 * then starts the clock.
 */
using System.Diagnostics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Loading;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Infrastructure.Selections;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Testing;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Benchmarks;

/// <summary>Shared selections on the ribosome, and the room's answers between two programs on loopback.</summary>
internal sealed class SharingBenchmarks : IBenchmarkGroup
{
    /// <summary>
    /// The render figure cuts four slices of this size from the model's serials, so the model needs
    /// at least 80,000 atoms or the slicing throws.
    /// </summary>
    private const int SharedAtoms = 20_000;
    private const int SentAtoms = 100_000;
    private const int LoopbackRuns = 5;

    public string Name => "sharing";

    public Task Run()
    {
        var ribosome = ModelModel.From(Samples.Model("6zu5.cif.gz"));
        MeasureRender(ribosome, "shared-selection.render.6zu5", Ribbon.Cartoon);
        MeasureRender(ribosome, "shared-selection.render.6zu5.sticks", Ribbon.Cartoon, Atomistic.Sticks);
        MeasureSend();
        MeasureLoopback();
        return Task.CompletedTask;
    }

    /// <summary>Three others share 20,000 atoms each; one of them changes theirs, and the colours are drawn again.</summary>
    /// <param name="looks">With sticks as well as the cartoon, every selected atom also gets a shell.</param>
    private static void MeasureRender(ModelModel ribosome, string name, params Visualization[] looks)
    {
        var rig = new RenderRig(ribosome);
        rig.Show(Displays.Component(1, Displays.OfEntry(1), looks));
        var serials = ribosome.ModelData.AtomSerials.Select(serial => serial.Value).ToArray();
        var (network, avatars, selected) = (new NetworkViewModel(), new AvatarListModel(), Selection());
        // The fake goes by accessor name: reading SelectedAtoms gives the empty local selection,
        // and any other member gives null.
        using var controller = new SharedSelectionController(
            FakePorts.Of<ISelectionService>((name, _) => name == "get_SelectedAtoms" ? selected : null),
            network,
            avatars,
            new SpotlightViewModel(),
            rig.Pipeline,
            new InlineContext()
        );
        controller.Init();
        network.UpdateScene(rig.Scene);
        var others = Enumerable
            .Range(0, 3)
            .Select(other =>
            {
                // The same id names the user and, as a ParticipantId, the owner of the selection;
                // the two must agree for the atoms to belong to this avatar.
                var id = Guid.NewGuid();
                avatars.AddOrUpdateUser(
                    new UserModel
                    {
                        Id = id,
                        AccountId = "",
                        DisplayName = $"User {other}",
                        CurrentScene = rig.Scene.Id.Value,
                        AvatarColor = new(other / 3f, 0.5f, 1, 1),
                    }
                );
                // Slices do not overlap: user 0 takes serials at positions 0 to 19,999, user 1
                // those from 20,000 to 39,999, and so on.
                var atoms = Displays.Atoms(1, serials[(other * SharedAtoms)..((other + 1) * SharedAtoms)]);
                avatars.SetSharedSelection(new ParticipantId(id), atoms, isSharing: true);
                return (Id: new ParticipantId(id), Atoms: atoms);
            })
            .ToList();
        // The fourth slice, which none of the three holds, so swapping it in changes every atom of
        // the first user's selection.
        var shifted = Displays.Atoms(1, serials[(3 * SharedAtoms)..(4 * SharedAtoms)]);
        var step = 0;
        // The first user starts with their own atoms, so step 1 sets the shifted slice, step 2
        // puts their own back, and no call repeats the value before it.
        Figure.Time(
            name,
            () => avatars.SetSharedSelection(others[0].Id, ++step % 2 == 0 ? others[0].Atoms : shifted, true)
        );
    }

    /// <summary>The local selection of 100,000 atoms changes by one, and is flattened and compared before it goes out.</summary>
    private static void MeasureSend()
    {
        var network = new NetworkViewModel { SelectionShared = { Value = true } };
        var selected = Selection();
        // CurrentSelection is read from the property at each call, so both members of the fake
        // show the selection just set.
        var service = FakePorts.Of<ISelectionService>(
            (name, _) =>
                name switch
                {
                    "get_SelectedAtoms" => selected,
                    "get_CurrentSelection" => selected.Value,
                    _ => null,
                }
        );
        using var controller = new SharedSelectionController(
            service,
            network,
            new AvatarListModel(),
            new SpotlightViewModel(),
            FakePorts.Of<Application.Display.IWorkspaceSceneDiffGenerator>(),
            new InlineContext()
        );
        controller.Init();
        // Serials 1 to 100,000 against 2 to 100,001: the sets are equal in size and differ by one
        // atom at either end, so a comparison of counts alone could not tell them apart. Both are
        // built ahead, which keeps their making out of the figure.
        var (one, other) = (
            Displays.Atoms(1, [.. Enumerable.Range(1, SentAtoms)]),
            Displays.Atoms(1, [.. Enumerable.Range(2, SentAtoms)])
        );
        var step = 0;
        Figure.Time("shared-selection.send.6zu5", () => selected.Value = ++step % 2 == 0 ? one : other);
    }

    private static ReactiveProperty<IReadOnlySet<UniqueAtom>> Selection() => new(new HashSet<UniqueAtom>());

    /// <summary>Two programs on one local server, each step timed from the leader's act to what the other shows.</summary>
    private static void MeasureLoopback()
    {
        using var ann = Journey.Start(Samples.PathOf("1tii.pdb.gz"));
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Viewer);
        ada.UntilMoleculeIsAtRest();
        // Both programs must list both users before any clock starts, or the joining would run
        // into the first figure.
        ann.Until(() => ann.Get<AvatarListModel>().Users.Count == 2 && ada.Get<AvatarListModel>().Users.Count == 2);

        MeasureDemotion(ann, ada, workspace);
        MeasureInvitation(ann, ada);
        // Last, because it adds a second scene and leaves ada following ann.
        MeasureSceneSwitch(ann, ada);
    }

    /// <summary>
    /// Times how long ada keeps her editing rights after ann has made her a viewer. Each round ends
    /// with ada as viewer again, as she was invited.
    /// </summary>
    private static void MeasureDemotion(Journey ann, Journey ada, Domain.Workspaces.WorkspaceId workspace)
    {
        var permissions = ann.Get<PermissionViewModel>();
        var email = ada.Get<NetworkViewModel>().Email.Value!;
        var canEdit = ada.Get<WorkspacePermissionViewModel>().CanEdit;
        var row = new UserPermissionViewModel(email, isProject: false)
        {
            UserId = ada.Get<NetworkViewModel>().AccountId.Value,
        };
        ann.Do(() => permissions.DisplayedWorkspaceId = workspace);
        var times = new List<double>();
        for (var run = 0; run < LoopbackRuns; run++)
        {
            ann.Do(() => permissions.GivePermissionCommand.Execute(("Editor", email)));
            // Without this wait ada might still be a viewer when the clock starts, and the wait
            // for the loss of her rights would be over at once.
            ada.Until(() => canEdit.CurrentValue);
            var start = Stopwatch.GetTimestamp();
            ann.Do(() => permissions.ChangePermissionCommand.Execute(("Viewer", row)));
            ada.Until(() => !canEdit.CurrentValue);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Figure.Print("demote-to-locked", Figure.Median(times), "ms");
    }

    private static void MeasureInvitation(Journey ann, Journey ada)
    {
        var collaboration = ann.Get<CollaborationViewModel>();
        var adaId = ada.Get<NetworkViewModel>().AccountId.Value;
        // The member list fills on its own time, and the lookup by First in each round throws if
        // ada is not in it yet.
        ann.Until(() => collaboration.OrgUsers.ToArray().Any(member => member.UserId.Value == adaId));
        var invitation = ada.Get<WorkspaceInviteViewModel>();
        var share = ann.Get<ShareWorkspaceViewModel>();
        var times = new List<double>();
        for (var run = 0; run < LoopbackRuns; run++)
        {
            // The menu left open by the round before would satisfy the timed wait at once.
            ada.Do(() => invitation.IsMenuOpen.Value = false);
            var member = collaboration.OrgUsers.ToArray().First(member => member.UserId.Value == adaId);
            var start = Stopwatch.GetTimestamp();
            // Choosing the member and sending the invitation go in one act, so the figure starts
            // at the first of the two.
            ann.Do(() =>
            {
                collaboration.InvitePressed(member);
                share.ShareWorkspaceNowCommand.Execute(PermissionLevel.Viewer);
            });
            ada.Until(() => invitation.IsMenuOpen.Value);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Figure.Print("invite-to-popup", Figure.Median(times), "ms");
    }

    private static void MeasureSceneSwitch(Journey ann, Journey ada)
    {
        var scenes = ann.Get<SceneListPresenter.ViewModel>();
        ann.Do(scenes.CreateScene);
        ann.Until(() => scenes.SceneList.Value.Count == 2);
        var (annSpotlight, adaSpotlight) = (ann.Get<SpotlightViewModel>(), ada.Get<SpotlightViewModel>());
        ann.Do(annSpotlight.StartSpotlight);
        ada.Until(() => adaSpotlight.IsFollowing.CurrentValue);
        var shown = ada.Get<SceneLoadMenuPresenter>();
        var times = new List<double>();
        for (var run = 0; run < LoopbackRuns; run++)
        {
            // With two scenes, the one that ann does not show is always the other, so the rounds
            // switch back and forth.
            var next = scenes
                .SceneList.Value.First(scene => scene.Id != ann.Get<SceneLoadMenuPresenter>().CurrentSceneId)
                .Id;
            var start = Stopwatch.GetTimestamp();
            ann.Do(() => scenes.SelectScene(next));
            ada.Until(() => shown.CurrentSceneId == next);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Outside the clock, ann's own view must arrive as well. Otherwise the next round
            // could pick the same scene again, which ada already shows, and time nothing.
            ann.Until(() => ann.Get<SceneLoadMenuPresenter>().CurrentSceneId == next);
        }
        Figure.Print("follow.scene-switch.1tii", Figure.Median(times), "ms");
    }
}
