using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>Sends one sample participant, or a crowd of made-up ones, to whoever listens to the editor.</summary>
[InjectedMembers]
public sealed class AvatarListEditorView : Behaviour
{
    // The session's own palette would tell them apart less well at a glance: these are 21 clearly distinct hues.
    private static readonly UserColor[] SampleColors = [.. Enumerable.Range(0, 21).Select(i => FromHue(i * 360f / 21))];

    private static readonly string[] SampleNames = ["Ada", "Bravo", "Delta", "Echo", "Foxtrot", "Golf", "Hotel"];

    private AvatarListEditorViewModel _viewModel = null!;

    public AvatarEditorViewModel SampleRecord { get; } =
        new() { DisplayName = "Sample", AvatarColor = SampleColors[0] };

    [Inject]
    public void SetViewModel(AvatarListEditorViewModel viewModel) => _viewModel = viewModel;

    public void SendAvatarModel() => _viewModel.UpdateUser(SampleRecord);

    /// <exception cref="InvalidOperationException">The editor holds no participant whose scene the crowd could share.</exception>
    public void AddMockUsers()
    {
        var scene = _viewModel.Avatars.First().CurrentScene;
        foreach (var (counter, name) in SampleNames.Index().Select(each => (each.Index + 1, each.Item)))
        {
            _viewModel.UpdateUser(
                new AvatarEditorViewModel
                {
                    Id = Guid.NewGuid().ToString(),
                    DisplayName = name,
                    AvatarColor = SampleColors[counter % SampleColors.Length],
                    CurrentScene = scene,
                }
            );
        }
    }

    private static UserColor FromHue(float degrees)
    {
        // Full saturation at a value of 0.9, so that each stays readable on the dark room.
        const float Value = 0.9f;
        var sector = degrees / 60;
        var x = Value * (1 - MathF.Abs(sector % 2 - 1));
        var (r, g, b) = (int)sector switch
        {
            0 => (Value, x, 0f),
            1 => (x, Value, 0f),
            2 => (0f, Value, x),
            3 => (0f, x, Value),
            4 => (x, 0f, Value),
            _ => (Value, 0f, x),
        };
        return new UserColor(r, g, b, 1);
    }
}
