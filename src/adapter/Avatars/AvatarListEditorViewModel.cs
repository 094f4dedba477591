using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;

namespace Tavrel.Adapter.Avatars;

/// <summary>One made-up participant, as editable text and values, for trying avatars without a session.</summary>
public sealed class AvatarEditorViewModel
{
    private const int AccountNumbers = 10_000;

    public string Id { get; set; } = Guid.Empty.ToString();
    public string AccountId { get; set; } = $"user-{Random.Shared.Next(AccountNumbers)}";
    public string? Username { get; set; }
    public string? Email { get; set; }
    public string DisplayName { get; set; } = "";
    public bool MicEnabled { get; set; }
    public bool Talking { get; set; }
    public string CurrentScene { get; set; } = Guid.Empty.ToString();
    public bool SpeakerEnabledLocally { get; set; } = true;
    public UserColor AvatarColor { get; set; }
    public PointerPose[] PointerPoses { get; set; } = [];
    public AvatarPose AvatarPose { get; set; }
    public string FollowId { get; set; } = Guid.Empty.ToString();
    public int ActorIndex { get; set; }
}

/// <summary>Publishes made-up participants as the session would tell the avatar list of them.</summary>
public sealed class AvatarListEditorViewModel : IDisposable
{
    private readonly Subject<UserModel> _userUpdate = new();

    public List<AvatarEditorViewModel> Avatars { get; } = [];

    public Observable<UserModel> UserUpdate => _userUpdate;

    /// <exception cref="FormatException">An identifier's text is not one.</exception>
    public void UpdateUser(AvatarEditorViewModel record)
    {
        var (id, scene, followed) = (
            Guid.Parse(record.Id),
            Guid.Parse(record.CurrentScene),
            Guid.Parse(record.FollowId)
        );
        _userUpdate.OnNext(
            new UserModel(
                id,
                record.AccountId,
                record.Username,
                record.Email,
                record.DisplayName,
                record.MicEnabled,
                record.Talking,
                scene,
                record.SpeakerEnabledLocally,
                record.AvatarColor,
                followed,
                record.ActorIndex
            )
        );
    }

    public void Dispose() => _userUpdate.Dispose();
}

/// <summary>
/// Pairs the editor with the avatar list and leaves them apart: whoever tries avatars connects the editor's updates to
/// the list, so that a running session is never fed made-up people.
/// </summary>
public sealed class AvatarListEditorPresenter
{
    public AvatarListEditorPresenter(AvatarListModel avatars, AvatarListEditorViewModel editor)
    {
        ArgumentNullException.ThrowIfNull(avatars);
        ArgumentNullException.ThrowIfNull(editor);
    }
}
