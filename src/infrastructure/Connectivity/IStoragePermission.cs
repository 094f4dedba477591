namespace Tavrel.Infrastructure.Connectivity;

/// <summary>A headset's permission to read all of its shared storage.</summary>
public interface IStoragePermission
{
    bool HasManageStoragePermission();

    /// <summary>Opens the system page on which the user grants it, and does not wait for them.</summary>
    void RequestManageStoragePermission();
}
