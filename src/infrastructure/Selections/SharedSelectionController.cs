using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.Selections;

/// <summary>
/// Sends the local selection to the room while the user shares it or somebody follows them, and colours the others'
/// selections in their colours: of those in the same scene who share theirs or whom the user follows, the latest wins.
/// </summary>
/// <remarks>Sends run on the thread of the change; the colouring always runs on the main thread.</remarks>
public sealed class SharedSelectionController(
    ISelectionService selectionService,
    NetworkViewModel networkViewModel,
    AvatarListModel avatarListModel,
    SpotlightViewModel spotlightViewModel,
    IWorkspaceSceneDiffGenerator renderingPipeline,
    SynchronizationContext mainThread
) : IDisposable
{
    /// <summary>The most integers that the room relays for one selection.</summary>
    public const int MaxSharedIntegers = 3_072;

    private static readonly IReadOnlySet<UniqueAtom> NothingShared = new HashSet<UniqueAtom>();

    private readonly Lock _sendLock = new();
    private readonly CompositeDisposable _disposable = [];
    private readonly ClosableSubject<Unit> _recompute = new();
    private readonly Dictionary<ParticipantId, AvatarModel> _avatars = [];
    private readonly Dictionary<ParticipantId, CompositeDisposable> _avatarSubs = [];
    private readonly Dictionary<ParticipantId, long> _order = [];
    private long _orderCounter;
    private SceneId _localScene;
    private ParticipantId _following;
    private IReadOnlySet<UniqueAtom> _lastSentAtoms = NothingShared;
    private bool _lastSentShared;
    private bool _hasSent;

    // Main thread. Whether the structures show anybody's selection in their colour. Taking away colours that nobody has
    // would change nothing on screen, and would still wait for the diff under way, such as that of a scene just opened.
    private bool _showsShared;

    public void Init()
    {
        // A new selection may fit; whether it does is known at its next share.
        selectionService
            .SelectedAtoms.Skip(1)
            .Subscribe(_ => networkViewModel.SelectionTooLargeToShare.Value = false)
            .AddTo(_disposable);
        Observable
            .Merge(
                selectionService.SelectedAtoms.AsUnitObservable(),
                networkViewModel.SelectionShared.AsUnitObservable(),
                networkViewModel.HasFollowers.AsUnitObservable()
            )
            .Subscribe(_ => PushOutbound())
            .AddTo(_disposable);
        _recompute.ObserveOn(mainThread).Subscribe(_ => RenderShared()).AddTo(_disposable);
        avatarListModel.OnUserAdded.Subscribe(OnAvatarAdded).AddTo(_disposable);
        avatarListModel.OnUserRemoved.Subscribe(OnAvatarRemoved).AddTo(_disposable);
        avatarListModel.OnUsersCleared.Subscribe(_ => OnUsersCleared()).AddTo(_disposable);
        foreach (var present in avatarListModel.Users.ToArray())
            OnAvatarAdded(present);
        spotlightViewModel
            .FollowingId.Subscribe(id =>
            {
                _following = id;
                _recompute.OnNext(Unit.Default);
            })
            .AddTo(_disposable);
        networkViewModel
            .OnSelectedSceneChanged.Subscribe(scene =>
            {
                _localScene = new SceneId(scene);
                _recompute.OnNext(Unit.Default);
            })
            .AddTo(_disposable);
        networkViewModel
            .SelectionShared.ObserveOn(mainThread)
            .Subscribe(_ => UpdateLocalSelectionColor())
            .AddTo(_disposable);
    }

    /// <summary>Once no avatar can arrive, lets go of the avatars; a change still under way colours nothing.</summary>
    public void Dispose()
    {
        _disposable.Dispose();
        foreach (var subscriptions in _avatarSubs.Values)
            subscriptions.Dispose();
        _avatarSubs.Clear();
        _recompute.Dispose();
    }

    /// <summary>The red, green and blue of a colour of 0 to 1, each times 255 and truncated; alpha is dropped.</summary>
    public static HexColor ToHexColor(Vector4 color) =>
        new(((int)(color.X * 255) << 16) | ((int)(color.Y * 255) << 8) | (int)(color.Z * 255));

    private void PushOutbound()
    {
        var shared = networkViewModel.SelectionShared.Value;
        var followers = networkViewModel.HasFollowers.Value;
        var atoms = shared || followers ? selectionService.CurrentSelection : NothingShared;
        int[] flat;
        bool isTooLarge,
            isRepeat;
        lock (_sendLock)
        {
            if (_hasSent && shared == _lastSentShared && _lastSentAtoms.SetEquals(atoms))
                return;
            flat = SelectionWire.Flatten(atoms);

            // The room refuses a longer one: nothing of it goes out, sharing stops, and the menu says why.
            isTooLarge = flat.Length > MaxSharedIntegers;
            if (isTooLarge)
                (atoms, flat, shared) = (NothingShared, [], false);
            isRepeat = _hasSent && shared == _lastSentShared && _lastSentAtoms.SetEquals(atoms);
            // The service hands out a new set for each selection and never changes one, so it needs no copy.
            (_hasSent, _lastSentShared, _lastSentAtoms) = (true, shared, atoms);
        }

        if (!isRepeat)
            networkViewModel.SendSelection.Execute((flat, shared));
        if (isTooLarge)
        {
            networkViewModel.SelectionTooLargeToShare.Value = true;
            networkViewModel.SelectionShared.Value = false;
        }
    }

    private void OnAvatarAdded(AvatarModel avatar)
    {
        _avatars[avatar.Id] = avatar;
        var subscriptions = _avatarSubs[avatar.Id] = [];
        avatar
            .Selection.Subscribe(_ =>
            {
                _order[avatar.Id] = ++_orderCounter;
                _recompute.OnNext(Unit.Default);
            })
            .AddTo(subscriptions);
        avatar
            .IsSharingSelection.AsUnitObservable()
            .Merge(avatar.CurrentScene.AsUnitObservable())
            .Subscribe(_ => _recompute.OnNext(Unit.Default))
            .AddTo(subscriptions);
        avatar
            .AvatarColor.Subscribe(_ =>
            {
                _recompute.OnNext(Unit.Default);
                if (avatar.Id == networkViewModel.LocalId)
                    UpdateLocalSelectionColor();
            })
            .AddTo(subscriptions);
        _recompute.OnNext(Unit.Default);
    }

    private void OnAvatarRemoved(AvatarModel avatar)
    {
        if (_avatarSubs.Remove(avatar.Id, out var subscriptions))
            subscriptions.Dispose();
        _avatars.Remove(avatar.Id);
        _order.Remove(avatar.Id);
        _recompute.OnNext(Unit.Default);
    }

    private void OnUsersCleared()
    {
        foreach (var subscriptions in _avatarSubs.Values)
            subscriptions.Dispose();
        _avatarSubs.Clear();
        _avatars.Clear();
        _order.Clear();
        _recompute.OnNext(Unit.Default);
    }

    private void RenderShared()
    {
        var colours = new Dictionary<UniqueAtom, HexColor>();
        var shown = _avatars
            .Values.Where(avatar =>
                avatar.Id != networkViewModel.LocalId
                && avatar.CurrentScene.Value == _localScene
                && (avatar.IsSharingSelection.Value || avatar.Id == _following)
            )
            .OrderBy(avatar => GetOrder(avatar.Id))
            .ToList();
        var displayed = new Dictionary<(EntrySerial, ModelSerial), SelectionModel?>();
        foreach (var avatar in shown)
            AddAtoms(colours, avatar.AvatarColor.Value, avatar.Selection.Value, displayed);
        if (colours.Count == 0 && !_showsShared)
            return;
        renderingPipeline.HighlightSharedSelections(colours);
        _showsShared = colours.Count > 0;
    }

    /// <summary>
    /// Colours the atoms of the selection that the open workspace holds, and no others: a peer's few integers may name
    /// millions of atoms, yet what is coloured can never outgrow the structures on display.
    /// </summary>
    /// <param name="displayed">The displayed models looked up so far, null for one that is not displayed.</param>
    private void AddAtoms(
        Dictionary<UniqueAtom, HexColor> map,
        Vector4 colour,
        IReadOnlyCollection<UniqueAtom> atoms,
        Dictionary<(EntrySerial, ModelSerial), SelectionModel?> displayed
    )
    {
        var hex = ToHexColor(colour);
        SelectionModel? Displayed(EntrySerial entry, ModelSerial model)
        {
            if (!displayed.TryGetValue((entry, model), out var found))
                displayed[(entry, model)] = found = DisplayedModel(entry, model);
            return found;
        }

        if (atoms is not SharedAtoms shared)
        {
            foreach (var atom in atoms)
                if (Displayed(atom.EntrySerial, atom.ModelSerial)?.ContainsAtom(atom.AtomSerial) == true)
                    map[atom] = hex;
            return;
        }

        foreach (var group in shared.Groups)
        {
            if (Displayed(group.Entry, group.Model) is not { } model)
                continue;
            // Whichever is smaller is walked: the atoms named, or the model's own.
            if (group.Count <= model.AtomsSerials.Length)
            {
                foreach (var run in group.Runs)
                    for (long serial = run.First; serial <= run.Last; serial++)
                        if (model.ContainsAtom(new AtomSerial((int)serial)))
                            map[new UniqueAtom(group.Entry, group.Model, new AtomSerial((int)serial))] = hex;
            }
            else
            {
                foreach (var serial in model.AtomsSerials)
                    if (group.Contains(serial))
                        map[new UniqueAtom(group.Entry, group.Model, serial)] = hex;
            }
        }
    }

    private SelectionModel? DisplayedModel(EntrySerial entry, ModelSerial model)
    {
        try
        {
            return selectionService.HasEntry(entry)
                ? selectionService.GetEntryModels(entry).GetValueOrDefault(model)
                : null;
        }
        catch (KeyNotFoundException)
        {
            // The entry was unloaded between the two reads.
            return null;
        }
    }

    private long GetOrder(ParticipantId id) => _order.GetValueOrDefault(id);

    private void UpdateLocalSelectionColor()
    {
        var colour =
            networkViewModel.SelectionShared.Value
            && avatarListModel.TryGetAvatar(networkViewModel.LocalId) is { } local
                ? ToHexColor(local.AvatarColor.Value)
                : HexColor.White;
        renderingPipeline.SetSelectionColor(colour);
    }
}
