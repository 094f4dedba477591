using System.Diagnostics;
using System.Net.Sockets;
using Tavrel.Adapter.Config;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Infrastructure.Config;
using static Tavrel.Application.Config.ClientConfigKeys;

namespace Tavrel.Infrastructure.Tests.Config;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TemporaryFolder _temporary = new();
    private readonly AppDataFolder _folder;
    private readonly World _world = new();

    public SettingsFileTests() => _folder = AppDataFolder.Open(_temporary.Path).OrThrow();

    private string FilePath => _folder.PathOf("client-config.ini");

    public void Dispose()
    {
        _world.Dispose();
        _folder.Dispose();
        _temporary.Dispose();
    }

    private ClientConfigRepository Open() => new(new ClientConfigDatastorePersistentCached(_folder));

    [Theory]
    [InlineData("skybox-theme = night ; a comment", "night")]
    [InlineData("\uFEFF  skybox-theme=a=b\r\n", "a")]
    [InlineData("skybox-theme = first\rskybox-theme = second", "second")]
    [InlineData("skybox-theme =", "")]
    [InlineData("skybox-theme\n; skybox-theme = hidden\nSkybox-Theme = other", "default")]
    public async Task Lines_are_read_by_the_rules(string file, string theme)
    {
        File.WriteAllText(FilePath, file);

        Assert.Equal(theme, await Open().Get(SkyboxTheme));
    }

    [Fact]
    public async Task Changes_are_written_at_once_and_a_value_cannot_add_a_key()
    {
        File.WriteAllText(FilePath, "; note\nunknown = kept\nenable-avatars = true\nis-menu-wide = perhaps");
        var (settings, workspace) = (Open(), WorkspaceId.NewId());
        await Assert.ThrowsAsync<FormatException>(() => Open().Get(IsMenuWide));

        await settings.Remove(IsMenuWide);
        await settings.Set(EnableFloor, false);
        await settings.Set(LastLoadedWorkspace, workspace);
        await settings.Set(DisplayName, "Ada\r\nenable-tutorials = False");

        string[] lines =
        [
            "display-name = Ada enable-tutorials = False",
            "enable-avatars = true",
            "enable-floor = False",
            $"last-loaded-workspace = {workspace.Value}",
            "unknown = kept",
        ];
        Assert.Equal(lines, File.ReadLines(FilePath).Order());
        var next = Open();
        Assert.Equal(workspace, await next.Get(LastLoadedWorkspace));
        Assert.Equal((true, true), (await next.Get(EnableAvatars), await next.Get(EnableTutorials)));
        Assert.Equal((false, true), (await next.Get(EnableFloor, true), await next.Get(EnablePassthrough, true)));
    }

    [Fact]
    public async Task An_unreadable_file_is_left_alone_and_merged_once_it_can_be_read()
    {
        File.WriteAllText(FilePath, "skybox-theme = night\ndisplay-name = Old\nenable-floor = False\n");
        var settings = Open();
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            await Assert.ThrowsAsync<IOException>(() => settings.Set(DisplayName, "New"));
            await Assert.ThrowsAsync<IOException>(() => settings.Remove(EnableFloor));
            Assert.Equal(("New", "default"), (await settings.Get(DisplayName), await settings.Get(SkyboxTheme)));
        }

        await settings.Set(IsMenuWide, true);

        Assert.Equal(
            ["display-name = New", "is-menu-wide = True", "skybox-theme = night"],
            File.ReadLines(FilePath).Order()
        );
    }

    [Theory]
    [InlineData("same", "Countess", "Countess", true)]
    [InlineData("same", "  ", "Ada", true)]
    [InlineData("same", "\u202Eessetnuoc", "Ada", true)]
    [InlineData("other", "Countess", "Ada", false)]
    public async Task Only_the_same_user_inherits_name_and_workspace(
        string lastUser,
        string stored,
        string shown,
        bool kept
    )
    {
        var settings = Open();
        await settings.Set(LastUserLoggedIn, new UserId(lastUser));
        await settings.Set(DisplayName, stored);
        await settings.Set(LastLoadedWorkspace, WorkspaceId.NewId());

        Assert.Equal(shown, await LocalConfigUtil.SetPostLoginConfig(settings, new UserId("same"), "Ada"));

        Assert.Equal((shown, new UserId("same")), (await Open().Get(DisplayName), await Open().Get(LastUserLoggedIn)));
        Assert.Equal(kept, await Open().Get(LastLoadedWorkspace) != WorkspaceId.Empty);
    }

    [Fact]
    public void Preferences_are_loaded_despite_a_bad_one_and_every_change_is_stored()
    {
        File.WriteAllText(FilePath, "enable-floor = perhaps\nskybox-theme = night\n");
        var preferences = new SettingsViewModel();
        var runtime = new RuntimeViewModel { Capabilities = { Value = RuntimeViewModel.ECapability.Passthrough } };
        using var controller = new SettingsController(Open(), preferences, runtime);
        Assert.Equal("night", preferences.OnSkyboxThemeChanged.CurrentValue);
        Assert.True(preferences.OnNightModeToggled.CurrentValue && preferences.OnPassthroughToggled.CurrentValue);

        preferences.SetFloorEnabled(false);
        preferences.SetCanUsePassthrough(false);
        preferences.SetPassthroughEnabled(true);
        preferences.SetTutorialsEnabled(true);

        Assert.Equal(
            ["enable-floor = False", "enable-passthrough = False", "skybox-theme = night"],
            File.ReadLines(FilePath).Order()
        );
    }

    [Fact]
    public async Task Saved_player_settings_reach_the_next_run_and_an_unreadable_file_starts_empty()
    {
        var settings = await Opened();
        Task saved;
        using (_world.Enter())
        {
            settings.Set("skybox-theme", "night = \"dark\"; ok");
            settings.Set("user-name", "Ada");
            saved = settings.Save();
            settings.Delete("user-name");
            settings.Set("unsaved", "lost");
        }
        await saved;

        var next = await Opened();
        using (_world.Enter())
        {
            Assert.Equal("night = \"dark\"; ok", next.Get("skybox-theme"));
            Assert.Equal("Ada", next.Get("user-name"));
            Assert.Null(next.Get("unsaved"));
            Assert.Null(next.Get("Skybox-Theme"));
        }
        // Their state is the main thread's: a touch from elsewhere is a race that the check names.
        var elsewhere = await Task.Run(() => Assert.Throws<ThreadRuleException>(() => next.Set("user-name", "Bo")));
        Assert.Contains("StoredPlayerSettings", elsewhere.Message, StringComparison.Ordinal);

        File.WriteAllText(PlayerSettingsPath, "{ not json");
        await StartsEmptyAndSavesAgain();
    }

    /// <summary>A socket stands where the file was: opening it fails as no bad text would.</summary>
    [Fact]
    public async Task Player_settings_that_cannot_be_opened_start_empty_and_are_saved_again()
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(PlayerSettingsPath));
        Assert.ThrowsAny<IOException>(() => File.ReadAllBytes(PlayerSettingsPath));

        await StartsEmptyAndSavesAgain();
    }

    /// <summary>A pipe that nobody writes yet stands for a disk that does not answer.</summary>
    [Fact]
    public async Task A_player_setting_asked_for_keeps_the_frames_going_until_its_file_is_read()
    {
        using (var make = Process.Start("mkfifo", [PlayerSettingsPath]))
            await make.WaitForExitAsync();
        using var world = new World();
        var config = new ClientConfigRepository(
            new ClientConfigDatastorePersistentCachedPlayerPref(new StoredPlayerSettings(_folder, world), world)
        );

        var read = config.Get(SkyboxTheme);
        var stepping = Task.Run(() =>
        {
            for (var frame = 0; frame < 10; frame++)
                world.Step(TimeSpan.FromMilliseconds(16));
        });
        await stepping.WaitAsync(Wait.Limit);
        Assert.False(read.IsCompleted);

        await File.WriteAllTextAsync(PlayerSettingsPath, """{"skybox-theme":"night"}""").WaitAsync(Wait.Limit);
        await Wait.Until(() =>
        {
            world.Step(TimeSpan.FromMilliseconds(16));
            return read.IsCompleted;
        });
        Assert.Equal("night", await read);
    }

    private string PlayerSettingsPath => _folder.PathOf(StoredPlayerSettings.FileName);

    private async Task<StoredPlayerSettings> Opened()
    {
        var settings = new StoredPlayerSettings(_folder, _world);
        await settings.Loaded;
        return settings;
    }

    private async Task StartsEmptyAndSavesAgain()
    {
        var damaged = await Opened();
        Task saving;
        using (_world.Enter())
        {
            Assert.Null(damaged.Get("skybox-theme"));
            damaged.Set("skybox-theme", "island");
            saving = damaged.Save();
        }
        await saving;
        var again = await Opened();
        using (_world.Enter())
            Assert.Equal("island", again.Get("skybox-theme"));
    }
}
