namespace Tavrel.Infrastructure.Common;

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}

/// <summary>The permissions that a headset's user grants while the program runs.</summary>
public interface IDevicePermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks the user. The answer comes on the main thread.</summary>
    void Request(string permission, Action<PermissionAnswer> onAnswer);
}

/// <summary>Obtains the permission to record, for whatever is about to open the microphone.</summary>
/// <param name="permissions">Null on a desktop, where nothing has to be asked for.</param>
public sealed class MicrophonePermissionRequester(IDevicePermissions? permissions = null)
{
    private const string RecordAudio = "android.permission.RECORD_AUDIO";

    public bool IsGranted => permissions?.IsGranted(RecordAudio) ?? true;

    /// <summary>A permission that is already held is reported before this returns.</summary>
    public void Request(Action<bool>? onResolved)
    {
        if (IsGranted)
            onResolved?.Invoke(true);
        else
            permissions!.Request(RecordAudio, answer => onResolved?.Invoke(answer == PermissionAnswer.Granted));
    }
}
