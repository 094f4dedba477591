/*
 * Keeps one Entry per remote avatar in _userPointerMap and matches its pointer objects to the
 * poses that avatar sends. SetViewModel turns the list's additions, removals and resets into
 * AddUser, RemoveUser and a full rebuild. AddUser ties the avatar's streams to UpdatePointer,
 * UpdatePointerVisibility and UpdatePointerHighlight, which look the entry up again and return if
 * it is gone, so a value delivered after a removal does nothing. A pointer's index is its pose's
 * index, and index 0 is the one made with a nameplate.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>
/// Draws the others' hand pointers in the shared scene, under the scene root that carries it: in their colour, named
/// beside the first, outlined while they press its stick, and grey and hidden while they are in another scene.
/// </summary>
/// <remarks>Main thread only.</remarks>
[InjectedMembers]
public sealed class AvatarPointersView : Behaviour
{
    private static readonly Rgba DisabledColor = new(0.75f, 0.75f, 0.75f, 0.5f);

    private readonly List<Entry> _userPointerMap = [];

    public string PointerTemplate => AvatarAssets.Pointer;

    /// <summary>Each remote avatar's pointers in pose order, and its tag.</summary>
    public IEnumerable<(
        AvatarViewModel Avatar,
        IReadOnlyList<AvatarPointerView> Pointers,
        PointerNameplate? Nameplate
    )> Users =>
        _userPointerMap.Select(entry =>
            (entry.Avatar, (IReadOnlyList<AvatarPointerView>)entry.Pointers, entry.Nameplate)
        );

    [Inject]
    public void SetViewModel(AvatarListViewModel viewModel)
    {
        var avatars = viewModel.Avatars;
        avatars.ObserveAdd().ObserveOn(World.MainThread).Subscribe(added => AddUser(added.Value)).AddTo(this);
        avatars.ObserveRemove().ObserveOn(World.MainThread).Subscribe(removed => RemoveUser(removed.Value)).AddTo(this);
        avatars
            .ObserveReset()
            .ObserveOn(World.MainThread)
            .Subscribe(_ =>
            {
                // Clearing the map alone would leave the old pointers in the scene and their
                // subscriptions running, so the entries are disposed first.
                _userPointerMap.ForEach(DisposeUserItem);
                _userPointerMap.Clear();
                foreach (var avatar in avatars)
                    AddUser(avatar);
            })
            .AddTo(this);
    }

    public void AddUser(AvatarViewModel avatar)
    {
        // The lookup makes a repeated add harmless: a rebuild after a reset may already have taken
        // in an avatar whose own add event is still to come.
        if (avatar.IsMainUser || Find(avatar) is not null)
            return;
        var entry = new Entry(avatar);
        // The entry goes into the map before the subscriptions are made, because their handlers
        // find it there and ignore an avatar they cannot find.
        _userPointerMap.Add(entry);
        // A new colour alone also runs UpdatePointer, with the latest poses.
        avatar
            .PointerPoses.ObserveOn(World.MainThread)
            .CombineLatest(avatar.AvatarColor, (poses, color) => (poses, color))
            .Subscribe(state => UpdatePointer(avatar, state.poses, state.color))
            .AddTo(entry.Subscriptions);
        avatar
            .CurrentSceneMatching.ObserveOn(World.MainThread)
            .Subscribe(isMatch => UpdatePointerVisibility(avatar, isMatch))
            .AddTo(entry.Subscriptions);
        avatar
            .PointerHighlight.ObserveOn(World.MainThread)
            .CombineLatest(avatar.AvatarColor, (highlight, color) => (highlight, color))
            .Subscribe(state => UpdatePointerHighlight(avatar, state.highlight, state.color))
            .AddTo(entry.Subscriptions);
    }

    public void RemoveUser(AvatarViewModel avatar)
    {
        if (Find(avatar) is not { } entry)
            return;
        DisposeUserItem(entry);
        _userPointerMap.Remove(entry);
    }

    public void UpdatePointer(AvatarViewModel avatar, PointerPose[] poses, Rgba color)
    {
        if (Find(avatar) is not { } entry)
            return;
        var pointers = entry.Pointers;
        if (poses.Length < pointers.Count)
        {
            // With two pointers and one pose, index 1 is destroyed and RemoveRange(1, 1) then
            // drops it. The objects go first, while the list can still reach them.
            for (var index = poses.Length; index < pointers.Count; index++)
                pointers[index].Object.Destroy();
            pointers.RemoveRange(poses.Length, pointers.Count - poses.Length);
        }
        else if (poses.Length > pointers.Count)
        {
            for (var index = pointers.Count; index < poses.Length; index++)
                pointers.Add(CreatePointerView(entry, hasLabel: index == 0));
            // New pointers have missed the earlier scene and highlight values, and those streams
            // may not speak again soon, so the current values are applied here.
            UpdatePointerVisibility(avatar, avatar.CurrentSceneMatching.Value);
            UpdatePointerHighlight(avatar, avatar.PointerHighlight.Value, color);
        }

        // Each run recolours the pointers, so the scene has to be checked here too; otherwise a
        // pose from another scene would undo the grey.
        var shown = avatar.CurrentSceneMatching.Value ? color : DisabledColor;
        for (var index = 0; index < poses.Length; index++)
        {
            pointers[index].SetPointerPose(poses[index]);
            pointers[index].SetColor(shown);
        }
    }

    public void UpdatePointerVisibility(AvatarViewModel avatar, bool isMatch)
    {
        if (Find(avatar) is not { } entry)
            return;
        // A pointer that comes back into the scene wears its colour at once, not at its next move.
        Rgba shown = isMatch ? avatar.AvatarColor.Value : DisabledColor;
        foreach (var pointer in entry.Pointers)
        {
            pointer.Object.Active = isMatch;
            pointer.SetColor(shown);
        }

        // The nameplate is the pointer's sibling, not its child, so deactivating the pointer does
        // not hide it.
        entry.Nameplate?.SetVisible(isMatch);
    }

    public void UpdatePointerHighlight(AvatarViewModel avatar, (bool Left, bool Right) highlight, Rgba color)
    {
        if (Find(avatar) is not { } entry)
            return;
        // Index 0 takes the left flag and later ones the right: (true, false) with two pointers
        // outlines only the first.
        for (var index = 0; index < entry.Pointers.Count; index++)
            entry.Pointers[index].SetHighlight(index == 0 ? highlight.Left : highlight.Right, color);
    }

    /// <summary>
    /// The subscriptions belong to the entries, not to this behaviour, so they have to be ended
    /// here.
    /// </summary>
    protected override void OnDestroyed() => _userPointerMap.ForEach(DisposeUserItem);

    private AvatarPointerView CreatePointerView(Entry entry, bool hasLabel)
    {
        var pointer = World.Instantiate(AvatarAssets.Pointer, Object).Require<AvatarPointerView>();
        if (hasLabel)
        {
            var nameplate = World
                .Instantiate(AvatarAssets.PointerNameplateTemplate, Object)
                .Require<PointerNameplate>();
            // SetViewModel waits for the nameplate's document, so it is started without holding up
            // the pointer's creation.
            Run(() => nameplate.SetViewModel(entry.Avatar));
            nameplate.SetTarget(pointer.Object);
            entry.Nameplate = nameplate;
        }

        return pointer;
    }

    /// <summary>
    /// Ends the streams before destroying what they write to. The entry stays in the map;
    /// RemoveUser and the reset take it out themselves.
    /// </summary>
    private static void DisposeUserItem(Entry entry)
    {
        entry.Subscriptions.Dispose();
        entry.Pointers.ForEach(pointer => pointer.Object.Destroy());
        entry.Nameplate?.Object.Destroy();
    }

    private Entry? Find(AvatarViewModel avatar)
    {
        // A loop, not a predicate: every pose that arrives looks its avatar up.
        foreach (var entry in _userPointerMap)
        {
            if (entry.Avatar == avatar)
                return entry;
        }

        return null;
    }

    private sealed class Entry(AvatarViewModel avatar)
    {
        public AvatarViewModel Avatar => avatar;
        public List<AvatarPointerView> Pointers { get; } = [];
        public PointerNameplate? Nameplate { get; set; }
        public CompositeDisposable Subscriptions { get; } = [];
    }
}
