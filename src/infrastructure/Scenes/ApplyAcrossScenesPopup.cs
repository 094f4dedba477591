/*
 * Lets the user pick one source scene and tick target scenes, then hands both to the callback
 * given to Open. The fields for source and ticks are the truth, and PopulateSceneList rebuilds the
 * dropdown, the checkboxes and the apply button from them. It runs when the scene list or the
 * current scene changes, when the source changes, and when all are ticked or cleared. Dispose ends
 * the subscriptions.
 */
using System.Globalization;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Scenes;

/// <summary>Picks a source scene and target scenes for whatever its opener copies. It remembers the targets between openings.</summary>
public sealed class ApplyAcrossScenesPopup : IDisposable
{
    public const string NoSourceReason = "Choose the scene to copy from first.";
    public const string NoTargetReason = "Tick the scenes to copy to first.";

    private const string CurrentSceneFormat = "Current Scene ({0}. {1})";

    private readonly TavoPopup _popup;
    private readonly SceneListPresenter.ViewModel _sceneList;
    private readonly TavoDropdown _fromDropdown;
    private readonly TavoScrollView _targetList;
    private readonly TavoButton _applyButton;
    private readonly IDisposable _subscriptions;

    /// <summary>In the order ticked.</summary>
    private readonly List<SceneId> _toSceneIds = [];
    /// <summary>
    /// Rebuilt together with the labels, because a label depends on the scene's position and on
    /// which scene is current.
    /// </summary>
    private (SceneId Id, string Label)[] _scenes = [];
    private SceneId _fromSceneId;
    private Action<SceneId, IReadOnlyList<SceneId>>? _onApply;

    public ApplyAcrossScenesPopup(
        TavoPopup popup,
        SceneListPresenter.ViewModel sceneList,
        SynchronizationContext mainThread
    )
    {
        (_popup, _sceneList) = (popup, sceneList);
        _fromDropdown = popup.Get<TavoDropdown>("from-dropdown");
        _targetList = popup.Get<TavoScrollView>("scene-list-view");
        _applyButton = popup.Get<TavoButton>("apply-button");

        _applyButton.Clicked += ExecuteApply;
        popup.Get<TavoButton>("close-button").Clicked += popup.ClosePopup;
        popup.Get<TavoButton>("clear-button").Clicked += () => SetAllCheckboxes(false);
        popup.Get<TavoButton>("select-all-button").Clicked += () => SetAllCheckboxes(true);
        // A change of current scene matters as much as a change of the list, since it alters
        // labels and the dropdown's order.
        _subscriptions = Disposable.Combine(
            _fromDropdown.OnItemSelected.Subscribe(RefreshFromDropdownChosenItem),
            sceneList
                .SceneList.AsUnitObservable()
                .Merge(sceneList.CurrentScene.AsUnitObservable())
                .ObserveOn(mainThread)
                .Subscribe(_ => PopulateSceneList())
        );
    }

    /// <summary>
    /// Evaluated afresh at each use, so it follows the latest scenes and source.
    /// </summary>
    private IEnumerable<(SceneId Id, string Label)> Targets => _scenes.Where(scene => scene.Id != _fromSceneId);

    /// <param name="onApply">Takes the source and the targets, of which there is at least one.</param>
    /// <param name="lockedFromSceneId">Empty lets the user choose the source.</param>
    public void Open(
        Element anchor,
        string title,
        Action<SceneId, IReadOnlyList<SceneId>> onApply,
        SceneId lockedFromSceneId
    )
    {
        _onApply = onApply;
        _popup.Get<TavoText>("title-text").Text = title;
        _fromDropdown.Enabled = lockedFromSceneId == SceneId.Empty;
        // Without a lock the source of the last opening is kept, and PopulateSceneList replaces it
        // if that scene is gone.
        SetSource(lockedFromSceneId == SceneId.Empty ? _fromSceneId : lockedFromSceneId);
        _popup.TogglePopupAt(anchor);
    }

    public void Dispose() => _subscriptions.Dispose();

    private void RefreshFromDropdownChosenItem(TavoDropdown.Item item) =>
        SetSource(Array.Find(_scenes, scene => scene.Label == item.Text).Id);

    private void SetSource(SceneId scene)
    {
        _fromSceneId = scene;
        PopulateSceneList();
    }

    private void PopulateSceneList()
    {
        var current = _sceneList.CurrentScene.Value;
        _scenes =
        [
            .. _sceneList.SceneList.Value.Select((scene, index) => (scene.Id, FormatSceneName(scene, index + 1))),
        ];
        // The source is settled before the ticks are pruned against it. A vanished source gives
        // way to the current scene, or to none if that isn't listed either.
        if (LabelOf(_fromSceneId) is null)
            _fromSceneId = LabelOf(current) is null ? SceneId.Empty : current;
        // A scene can't be copied to itself. With scenes 1, 2 and 3 ticked, choosing 2 as the
        // source leaves 1 and 3, and choosing another source later does not tick 2 again.
        _toSceneIds.RemoveAll(id => id == _fromSceneId || LabelOf(id) is null);

        // The current scene moves to the top and the others keep their order, as the sort is
        // stable. Numbers still give the place in the scene list, so the third scene may head the
        // dropdown as "Current Scene (3. Name)".
        _fromDropdown.SetItems(
            _scenes
                .OrderByDescending(scene => scene.Id == current)
                .Select(scene => new TavoDropdown.Item(Text: scene.Label))
        );
        _fromDropdown.Text = LabelOf(_fromSceneId) ?? (_scenes is [] ? "No Scenes Available" : "Select Scene");

        _targetList.Clear();
        foreach (var (id, label) in Targets)
            _targetList.Add(Checkbox(id, label));
        _targetList.SetHidden(!Targets.Any());
        _popup.Get("no-targets").SetHidden(Targets.Any());
        RefreshApplyButtonState();

        // Null means that the scene is not listed: Find then returns an empty pair.
        string? LabelOf(SceneId id) => Array.Find(_scenes, scene => scene.Id == id).Label;

        string FormatSceneName(SceneInfo scene, int number)
        {
            return scene.Id == current
                ? string.Format(CultureInfo.InvariantCulture, CurrentSceneFormat, number, scene.Name)
                : $"{number}{SceneItem.SceneNameSeparator}{scene.Name}";
        }
    }

    private TavoCheckbox Checkbox(SceneId scene, string label)
    {
        // Scene names may hold characters that would otherwise be read as markup.
        var checkbox = new TavoCheckbox { Name = "scene-checkbox", Text = RichText.Escape(label) };
        checkbox.SetValueWithoutNotify(_toSceneIds.Contains(scene));
        checkbox.Toggled += isTicked =>
        {
            // Removing first keeps an id from being listed twice, and a newly ticked scene goes to
            // the end.
            _toSceneIds.Remove(scene);
            if (isTicked)
                _toSceneIds.Add(scene);
            RefreshApplyButtonState();
        };
        return checkbox;
    }

    private void SetAllCheckboxes(bool value)
    {
        // Changes only the list of ids. The rebuild below then draws the checkboxes to match, and
        // select-all gives the order of the scene list.
        _toSceneIds.Clear();
        if (value)
            _toSceneIds.AddRange(Targets.Select(scene => scene.Id));
        PopulateSceneList();
    }

    /// <summary>
    /// A missing source is named before missing targets, so the user is led through the steps in
    /// order.
    /// </summary>
    private void RefreshApplyButtonState() =>
        _applyButton.SetEnabled(
            _fromSceneId != SceneId.Empty && _toSceneIds is not [],
            _fromSceneId == SceneId.Empty ? NoSourceReason : NoTargetReason
        );

    private void ExecuteApply()
    {
        // Passes a copy, so later ticks can't change a list that the receiver has kept.
        _onApply?.Invoke(_fromSceneId, [.. _toSceneIds]);
        _popup.ClosePopup();
    }
}
