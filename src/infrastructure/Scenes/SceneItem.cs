/*
 * Draws one scene row: its number and name, the length of its recording and a coloured dot for
 * each visible avatar in it. The constructor builds the layout and wires the clicks once; Show and
 * UpdateAvatarDots then overwrite what the row displays each time it is bound. Show also stores
 * the scene that the click handlers pass to the two callbacks.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Application.Scenes;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Scenes;

/// <summary>One row of the scenes menu. The list hands it another scene as it scrolls.</summary>
internal sealed class SceneItem : Element
{
    /// <summary>Between a scene's number and its name, here and in the lists of scenes to copy to.</summary>
    public const string SceneNameSeparator = ". ";
    private const string SceneItemSelected = "scene-item--selected";

    private const string OptionsTooltip = "Scene options";

    /// <summary>
    /// The click handlers read this field when clicked, not when wired, so a reused row acts on the
    /// scene it shows now.
    /// </summary>
    private SceneInfo _scene;

    public SceneItem(Action<SceneInfo> select, Action<TavoButton, SceneInfo> showOptions)
    {
        LayoutTemplate.Load(nameof(SceneItem)).CloneInto(this);
        Get<TavoButton>("scene-item-button").Clicked += () => select(_scene);
        MoreButton.Clicked += () => showOptions(MoreButton, _scene);
    }

    private TavoButton MoreButton => Get<TavoButton>("scene-item-more-button");

    public void Show(SceneInfo scene, int index, bool isCurrent, bool canEdit)
    {
        _scene = scene;
        SetClass(SceneItemSelected, isCurrent);
        MoreButton.Enabled = canEdit;
        MoreButton.RealTooltip = canEdit ? OptionsTooltip : $"{OptionsTooltip}\n{MenuDetailUtils.ViewerReason}";
        Get<TavoText>("scene-item-label").Text = $"{index + 1}{SceneNameSeparator}{scene.Name}";

        // Rounding comes before the split into minutes and seconds, so 119.6 becomes 120 and reads
        // 02:00. Minutes do not roll over into hours: 3725 reads 62:05.
        var seconds = (int)MathF.Round(scene.RecordingDuration ?? 0, MidpointRounding.ToEven);
        Get("scene-item-recording").SetHidden(scene.RecordingDuration is null);
        Get<TavoText>("scene-item-recording-duration").Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    public void UpdateAvatarDots(IEnumerable<AvatarViewModel> inScene)
    {
        var dots = Get<TavoText>("avatar-dots");
        // Turned into a list because it is read three times below. An avatar with zero alpha gets
        // neither a dot nor a tooltip line.
        var shown = inScene
            .Select(avatar => (Name: avatar.AvatarName.Value, Color: (Rgba)avatar.AvatarColor.Value))
            .Where(avatar => avatar.Color.A > 0)
            .ToList();
        dots.Clear();
        dots.SetHidden(shown is []);
        // Avatars alike in name and colour share one tooltip line, though each still gets its own
        // dot.
        dots.RealTooltip = string.Join(
            '\n',
            shown
                .Select(avatar => $"<color={avatar.Color.ToHexString()}>●</color> {RichText.Escape(avatar.Name)}")
                .Distinct()
        );
        foreach (var avatar in shown)
            dots.AddChild(new Element { Pickable = false }, "avatar-dot").Style.BackgroundColor = avatar.Color;
    }
}
