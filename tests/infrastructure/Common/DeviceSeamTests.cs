/*
 * Checks three places where the client meets its device: the microphone permission, files shipped
 * with the app, and saved player settings. The two private fakes record what was asked or saved,
 * and PlayerSettings also refuses access from any thread but the world's main one. The settings
 * test therefore has to step the world for queued work to run.
 */
using Tavrel.Adapter.Config;
using Tavrel.Application.Config;
using Tavrel.Engine;
using Tavrel.Infrastructure.Common;
using Tavrel.Infrastructure.Config;

namespace Tavrel.Infrastructure.Tests.Common;

public sealed class DeviceSeamTests
{
    /// <summary>
    /// The last request goes through a requester made without device permissions, which answers
    /// true and leaves the headset's record alone.
    /// </summary>
    [Theory]
    [InlineData(PermissionAnswer.Granted, true)]
    [InlineData(PermissionAnswer.Denied, false)]
    [InlineData(PermissionAnswer.DeniedForGood, false)]
    public void The_microphone_is_asked_for_only_while_it_is_not_granted(PermissionAnswer answer, bool isGranted)
    {
        var headset = new Permissions(answer);
        var requester = new MicrophonePermissionRequester(headset);
        List<bool> outcomes = [];

        requester.Request(outcomes.Add);
        requester.Request(outcomes.Add);
        new MicrophonePermissionRequester().Request(outcomes.Add);

        Assert.Equal([isGranted, isGranted, true], outcomes);
        // Once granted, the second request finds IsGranted true and asks nothing, so one entry is
        // left; a denial is asked again and leaves two.
        Assert.Equal(Enumerable.Repeat("android.permission.RECORD_AUDIO", isGranted ? 1 : 2), headset.Asked);
    }

    [Fact]
    public async Task A_shipped_file_is_read_and_a_missing_one_is_a_failure()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder.PathOf("library.bytes"), [1, 2, 3]);
        var assets = new StreamingAssets(TimeProvider.System) { Folder = folder.Path };

        Assert.Equal([1, 2, 3], (await assets.LoadStreamingAsset("library.bytes")).OrThrow());
        // The same file name under another folder must fail, so the path is not cut down to its
        // last part.
        Assert.False((await assets.LoadStreamingAsset("other/library.bytes")).TryGetValue(out _, out _));
    }

    [Fact]
    public void Player_settings_are_saved_on_the_main_thread_and_an_empty_one_reads_as_the_default()
    {
        using var world = new World();
        var platform = new PlayerSettings(world);
        var config = new ClientConfigRepository(new ClientConfigDatastorePersistentCachedPlayerPref(platform, world));
        var key = ClientConfigKeys.SkyboxTheme;

        Assert.Equal("island", ReadAfter(() => config.Set(key, "island")));
        Assert.Equal("default", ReadAfter(() => config.Set(key, "")));
        // An empty value is still saved under its key although it reads as the default; only
        // Remove takes the key away.
        Assert.Equal([key.Key], platform.Saved.Keys);
        Assert.Equal("default", ReadAfter(() => config.Remove(key)));
        Assert.Empty(platform.Saved);

        // Each task is started, the world is stepped to run its main-thread work, and only then is
        // the result taken; blocking before the step would leave nobody to run that work.
        string ReadAfter(Func<Task> change)
        {
            var changed = change();
            world.Step();
            var read = config.Get(key);
            world.Step();
            changed.GetAwaiter().GetResult();
            return read.GetAwaiter().GetResult();
        }
    }

    private sealed class Permissions(PermissionAnswer answer) : IDevicePermissions
    {
        public List<string> Asked { get; } = [];

        /// <summary>
        /// Even with a Granted answer, a permission counts as granted only after it has been
        /// requested once.
        /// </summary>
        public bool IsGranted(string permission) => answer == PermissionAnswer.Granted && Asked.Contains(permission);

        public void Request(string permission, Action<PermissionAnswer> onAnswer)
        {
            Asked.Add(permission);
            onAnswer(answer);
        }
    }

    private sealed class PlayerSettings(World world) : IPlayerSettings
    {
        public Dictionary<string, string> Saved { get; private set; } = [];

        /// <summary>
        /// The dictionary is made on first use, and each access checks the thread first, so a call
        /// from elsewhere fails the test.
        /// </summary>
        private Dictionary<string, string> Values =>
            world.IsMainThread ? field ??= [] : throw new InvalidOperationException("Not on the main thread");

        public string? Get(string key) => Values.GetValueOrDefault(key);

        public void Set(string key, string value) => Values[key] = value;

        public void Delete(string key) => Values.Remove(key);

        public Task Loaded => Task.CompletedTask;

        public Task Save()
        {
            // A copy is kept, so Saved shows the values as of the last Save and not later changes.
            Saved = new(Values);
            return Task.CompletedTask;
        }
    }
}
