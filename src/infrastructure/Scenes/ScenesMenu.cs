/*
 * Binds the scenes panel to its view models: the list of rows, the header with its buttons and
 * title, and the settings popup. OnLayoutReady finds the elements and then calls the setup
 * methods, which subscribe to the state and push it into the elements. Clicks and drags go the
 * other way, as requests to the view model or a controller, and the panel changes when the state
 * does. The list is redrawn as a whole through RefreshItems, which leads back to BindSceneItem for
 * the rows.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Scenes;

/// <summary>The workspace's scenes in their order, with who is in which. Collapsed, it only names the current one.</summary>
public sealed partial class ScenesMenu(
    SceneListPresenter.ViewModel viewModel,
    AvatarListViewModel avatars,
    LeftSidebarViewModel sidebar,
    RuntimeViewModel runtime,
    WorkspacePermissionViewModel permission,
    RecordingViewModel recording,
    RecordingController recordingController,
    ScenePlaybackController playbackController,
    PlaybackLockViewModel playbackLock,
    NetworkViewModel network,
    MicrophoneStatus microphone
) : Menu
{
    /// <summary>Why "My voice" is off in the recording's options.</summary>
    public const string NoMicrophoneToRecordText = "No microphone was found, so your voice cannot be recorded.";

    /// <summary>
    /// How long avatar changes must rest before the rows are redrawn, so a burst of them costs one
    /// refresh.
    /// </summary>
    private static readonly TimeSpan AvatarChangePause = TimeSpan.FromMilliseconds(200);

    private Element _menu = null!;
    private TavoListView _list = null!;

    /// <summary>
    /// The menu and list fields come first, since the setup methods below read them. The popups are
    /// added to the application menu's element rather than to this panel.
    /// </summary>
    protected override void OnLayoutReady()
    {
        _menu = Root.Get(nameof(ScenesMenu)).Get("scenes-menu");
        _list = _menu.Get<TavoListView>();
        var popupHost = Root.Get(ApplicationMenu.MenuElementName);
        BindList();
        BindHeader();
        SetupSettingsPopup(AddPopup("ScenesSettingsPopup", popupHost));
        AddOptionPopups(popupHost);
    }

    private void BindList()
    {
        // A row is made without a scene; BindItem supplies it, and does so again whenever the row
        // is reused or refreshed.
        _list.MakeItem = () => new SceneItem(scene => viewModel.SelectScene(scene.Id), ToggleMorePopup);
        _list.BindItem = (row, index) => BindSceneItem((SceneItem)row, index);
        _list
            .OnItemIndexChanged()
            .Subscribe(move => viewModel.ReorderScenes(move.OldIndex, move.NewIndex))
            .AddTo(Disposables);

        // A copy, since a drag reorders what the list shows before the server has agreed.
        Observe(viewModel.SceneList, scenes => _list.ItemsSource = scenes.ToList());
        // The current scene and the edit permission change how rows look without changing the list
        // itself, so the rows must be told to bind again.
        Observe(viewModel.CurrentScene, permission.CanEdit, (_, _) => _list.RefreshItems());
        Observe(AvatarChanges().Debounce(AvatarChangePause, World.Time), _ => _list.RefreshItems());
        // An index of -1, when no scene is current, is filtered out. The sidebar's state is
        // observed just as a trigger: folding or unfolding scrolls to the current row again.
        Observe(
            viewModel.CurrentSceneIndex.Where(index => index >= 0),
            sidebar.IsCollapsed,
            (index, _) => _list.ScrollToItem(index)
        );
        Observe(
            sidebar.IsCollapsed,
            permission.CanEdit,
            (isCollapsed, canEdit) =>
            {
                _menu.SetClass("scenes-menu--mini", isCollapsed);
                // Dragging needs both an open sidebar and the right to edit.
                _list.Reorderable = !isCollapsed && canEdit;
            }
        );
    }

    /// <summary>
    /// The row's index doubles as the scene's index, which is what avatars report: row 2 shows
    /// those whose CurrentSceneIndex is 2. While there are no other users, the filter lets nobody
    /// through and the rows have no dots.
    /// </summary>
    private void BindSceneItem(SceneItem row, int index)
    {
        var scene = (SceneInfo)_list.ItemsSource![index]!;
        row.Show(scene, index, isCurrent: scene.Id == viewModel.CurrentScene.Value, permission.CanEdit.CurrentValue);
        row.UpdateAvatarDots(
            avatars.Avatars.Where(avatar =>
                avatars.HasOtherUsers.CurrentValue && avatar.CurrentSceneIndex.Value == index
            )
        );
    }

    /// <summary>
    /// Signals whenever the dots may be out of date. The leading 0 starts the stream without
    /// waiting for a count change, and its value is ignored. On each change of count, Switch drops
    /// the subscriptions to the former avatars and takes up the present ones. The inner Prepend
    /// signals at once, so the dots of an avatar that left are cleared even if nobody remains.
    /// </summary>
    private Observable<Unit> AvatarChanges() =>
        avatars
            .Avatars.ObserveCountChanged()
            .Prepend(0)
            .Select(_ => avatars.Avatars.Select(ChangesOf).Merge().Prepend(Unit.Default))
            .Switch();

    /// <summary>
    /// Name, colour and scene index are what the dots and their tooltip are drawn from; a new
    /// avatar property shown there must be added here too.
    /// </summary>
    private static Observable<Unit> ChangesOf(AvatarViewModel avatar) =>
        Observable.CombineLatest(
            avatar.AvatarName,
            avatar.AvatarColor,
            avatar.CurrentSceneIndex,
            (_, _, _) => Unit.Default
        );

    private void BindHeader()
    {
        var previous = Button("prev-scene-button", viewModel.SelectPrevScene);
        var next = Button("next-scene-button", viewModel.SelectNextScene);
        var create = Button("new-scene-button", viewModel.CreateScene);
        Button("playback-button", playbackController.RequestEnter);

        // The index is found by id and is -1 if the current scene is not in the list. With the
        // third of five scenes current it is 2 and the counter reads 3/5; with none it reads 0/5.
        var position = viewModel.SceneList.CombineLatest(
            viewModel.CurrentScene,
            (scenes, current) => (Scenes: scenes, Index: scenes.ToList().FindIndex(scene => scene.Id == current))
        );
        Observe(
            position,
            recording.IsStartedByLocal.CombineLatest(
                recording.IsLocalBeginPending,
                (runs, isPending) => runs || isPending
            ),
            (now, isRecording) =>
            {
                var reason = isRecording ? RecordingStaysReason : OneSceneReason;
                // Stepping needs at least two scenes and a current one among them, and is blocked
                // from the moment a local recording is pending.
                var isOn = !isRecording && now is { Scenes.Count: > 1, Index: >= 0 };
                previous.SetEnabled(isOn, reason);
                next.SetEnabled(isOn, reason);
            }
        );
        Observe(
            position,
            sidebar.IsCollapsed,
            (now, isCollapsed) =>
            {
                // Enabled from one scene up to one below the limit. An empty list means there is
                // nothing to add to yet, and gets its own reason.
                create.SetEnabled(
                    now.Scenes.Count is > 0 and < Scene.MaxSceneCountPerWorkspace,
                    now.Scenes.Count == 0 ? NoScenesYetReason : FullReason
                );
                _menu.Get<TavoText>("curr-scene-text").Text = $"{now.Index + 1}/{now.Scenes.Count}";
                var title = _menu.Get<TavoText>("scenes-title");
                var namesCurrent = isCollapsed && now.Index >= 0;
                // A scene's name is user text going into a rich text element, so it is escaped.
                // The index check keeps the lookup within the list when no scene is current.
                title.Text = namesCurrent ? RichText.Escape(now.Scenes[now.Index].Name) : "Scenes";
                title.SetClass("section-title", !namesCurrent);
            }
        );

        TavoButton Button(string name, Action act)
        {
            var button = _menu.Get<TavoButton>(name);
            OnClick(button, act);
            return button;
        }
    }

    private void SetupSettingsPopup(TavoPopup popup)
    {
        var opener = _menu.Get<TavoButton>("settings-button");
        OnClick(opener, () => popup.TogglePopupAt(opener));
        OnClick(popup.Get<TavoButton>("recenter-view-button"), viewModel.RequestRecenterSelf);

        var store = popup.Get<TavoButton>("pov-button");
        OnClick(store, viewModel.RequestSetPointOfView);
        // SceneId.Empty stands for no current scene, which leaves nowhere to store a point of
        // view.
        Observe(viewModel.CurrentScene, scene => store.Enabled = scene != SceneId.Empty);
        Observe(
            viewModel.IsOnScenePointOfView(runtime.ViewReference),
            isOn => store.IconName = isOn ? "eye-check" : "scan-eye"
        );

        var toggle = popup.Get<TavoButton>("enable-pov-button");
        // The click merely flips the value; the observer below redraws the button, so it also
        // follows changes made elsewhere.
        OnClick(toggle, () => viewModel.ScenePointOfViewEnabled.Value ^= true);
        Observe(
            viewModel.ScenePointOfViewEnabled,
            isEnabled =>
            {
                // The verb names what a click would do, while the icon shows the present state:
                // when enabled, the button says "Disable" beside the plain perspective icon.
                var (verb, icon) = isEnabled ? ("Disable", "perspective") : ("Enable", "perspective-off");
                toggle.SetClass(SoundClasses.Second, isEnabled);
                (toggle.Text, toggle.IconName) = ($"{verb} Scene POVs", icon);
                toggle.RealTooltip = $"{verb} scene POV when switching scenes";
            }
        );
    }
}
