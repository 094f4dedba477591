using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// A panel in the scene that sizes itself about its middle: around a text, or around a picture with an optional title.
/// It begins as a square that waits for a picture. Lengths are in Ångström.
/// </summary>
public sealed partial class AnnotationCard : Behaviour
{
    public const float DefaultTargetWidth = 10;

    private const float Padding = 0.2f;
    private const float CornerRadius = 0.12f;
    private const float TitleHeight = 0.32f;
    private const float TitleImageGap = 0.12f;
    private const float SpinnerSize = 0.7f;
    private const float MinImageSize = 0.2f;
    private const float SpinDegreesPerSecond = 360;

    /// <summary>A title is magnified only while the picture stays this many times as wide as the title is high.</summary>
    private const float NarrowestImageInTitles = 7;

    private readonly RoundedRect _background = new() { CornerRadius = CornerRadius };
    private readonly TextView _title = new()
    {
        FontSize = TitleHeight,
        Color = LabelColors.Text,
        Pivot = new Vector2(0, 0.5f),
        Style = new TextStyle
        {
            Weight = 500,
            Wrap = false,
            Ellipsis = true,
        },
    };
    private readonly Material _pictureMaterial = new(Shader.Textured) { Blend = Blend.Premultiplied };
    private SceneObject _picture = null!;
    private SceneObject _spinner = null!;
    private Vector2 _imageSize;
    private float _magnification = 1;

    /// <summary>Before any magnification.</summary>
    public Vector2 Size => _background.Size;

    /// <summary>The em of the text or, on a card for a picture, of the title.</summary>
    public float FontSize => ShowsText ? _body.FontSize : TitleHeight;

    public bool IsWaiting => _spinner.Active;

    private bool ShowsText => _body.Object.Active;

    public static Vector2 CalculateImageSize(int width, int height, float targetWidth) =>
        SanitizeTargetWidth(targetWidth) * new Vector2(1, width < 1 || height < 1 ? 1 : (float)height / width);

    /// <summary>Gives a picture its title. A blank one takes no room.</summary>
    public void SetData(string? title)
    {
        _title.Text = title ?? "";
        _title.Object.Active = !string.IsNullOrWhiteSpace(title);
    }

    /// <param name="texture">Without one the card keeps its size and waits.</param>
    public void ShowImage(Texture? texture, float targetWidth)
    {
        if (texture is null)
        {
            ShowSpinner();
            return;
        }

        _pictureMaterial.Texture = texture;
        ShowOnly(_picture, LabelColors.Panel);
        SetPlaceholderSize(texture.Width, texture.Height, targetWidth);
    }

    /// <summary>Makes room for a picture of that many pixels; for a square one while they are not known.</summary>
    public void SetPlaceholderSize(int width, int height, float targetWidth)
    {
        _imageSize = CalculateImageSize(width, height, targetWidth);
        SetLayout();
    }

    public void ShowSpinner() => ShowOnly(_spinner, LabelColors.Panel);

    /// <summary>Enlarges the text and the frame. A picture keeps the width that it was given.</summary>
    public void Magnify(float factor)
    {
        var largest = ShowsText ? factor : MathF.Max(_imageSize.X / (NarrowestImageInTitles * TitleHeight), 1);
        _magnification = MathF.Min(factor, largest);
        Object.LocalScale = new Vector3(_magnification);
        if (!ShowsText)
            SetLayout();
    }

    public Vector3 BottomCenterWorld() => Object.TransformPoint(new Vector3(0, -Size.Y / 2, 0));

    protected override void OnCreated()
    {
        var spinnerMaterial = new Material(Shader.Load<AnnotationCard>("Spinner.glsl"))
        {
            Blend = Blend.Alpha,
            Color = LabelColors.Text,
        };
        Object.CreateChild("Background").Add(_background);
        Object.CreateChild("BodyText").Add(_body);
        Object.CreateChild("Title").Add(_title);
        (_picture, _spinner) = (AddSquare("Picture", _pictureMaterial), AddSquare("Spinner", spinnerMaterial));
        SetData(null);
        SetPlaceholderSize(0, 0, DefaultTargetWidth);
        ShowSpinner();

        SceneObject AddSquare(string name, Material material) =>
            Object.CreateChild(name).Add(new MeshView { Mesh = Shapes.Quad(), Material = material }).Object;
    }

    protected override void OnUpdate()
    {
        if (!IsWaiting)
            return;
        var turn = Rotations.About(Vector3.UnitZ, -SpinDegreesPerSecond * World.DeltaTime);
        _spinner.LocalRotation = Quaternion.Normalize(turn * _spinner.LocalRotation);
    }

    private static float SanitizeTargetWidth(float width) =>
        float.IsFinite(width) && width >= 0 ? width : DefaultTargetWidth;

    private void ShowOnly(SceneObject content, Rgba background)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[_body.Object, _picture, _spinner])
            each.Active = each == content;
        _background.Color = background;
    }

    private void SetLayout()
    {
        var image = _imageSize / _magnification;
        var titleRow = _title.Object.Active ? TitleHeight + TitleImageGap : 0;
        _background.Size = image + new Vector2(2 * Padding, 2 * Padding + titleRow);

        _title.MaxWidth = image.X;
        _title.Object.LocalPosition = new Vector3(-image.X / 2, Size.Y / 2 - Padding - TitleHeight / 2, 0);
        _picture.LocalPosition = _spinner.LocalPosition = new Vector3(0, -titleRow / 2, 0);
        _picture.LocalScale = new Vector3(image, 1);
        _spinner.LocalScale = new Vector3(Math.Clamp(MathF.Min(image.X, image.Y) / 2, MinImageSize, SpinnerSize));
    }
}
