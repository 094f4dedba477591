using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>A participant's name beside their first pointer, on their colour, turned to the viewer.</summary>
public sealed class PointerNameplate : Behaviour
{
    /// <summary>The tag is this many times the pointer's size in the world.</summary>
    public const float PointerScaleFactor = 2;

    private const float TurnSpeed = 0.15f;
    private const float HiddenDistance = 1e-5f;

    private readonly TaskCompletionSource _documentFound = new();
    private SceneObject? _targetTransform;
    private SceneObject? _userTransform;
    private Element? _root;
    private Element? _background;
    private TavoText? _displayName;
    private bool _visible = true;

    /// <summary>The share of the way to its place that the tag moves in one frame, whatever the frame's length.</summary>
    public float LerpSpeed { get; set; } = 0.15f;

    /// <summary>In degrees, away from the line of sight.</summary>
    public float AngleOffset { get; set; } = 80;

    /// <summary>From the pointer, in metres.</summary>
    public float ZOffset { get; set; } = 0.05f;

    public UIDocument? Document { get; private set; }

    public async Task SetViewModel(AvatarViewModel viewModel)
    {
        await _documentFound.Task.WaitAsync(Lifetime);
        Follow(
            viewModel.AvatarName,
            name =>
            {
                if (_displayName is not null)
                    _displayName.Text = name;
            }
        );
        Follow(
            viewModel.AvatarColor.DistinctUntilChanged(),
            color =>
            {
                if (_background is not null)
                    _background.Style.BackgroundColor = color;
                if (_displayName is not null)
                    _displayName.Style.Color = MenuDetailUtils.GetContrastColor(color);
            }
        );
    }

    public void SetVisible(bool visible)
    {
        _visible = visible;
        ApplyVisible();
    }

    public void ApplyVisible() => _root?.SetInvisible(!_visible);

    public void SetTarget(SceneObject? target) => _targetTransform = target;

    protected override void OnStart()
    {
        Object.Add<SmoothLookAtTarget>().SetTarget(World.MainCamera?.Object, TurnSpeed, invert: true);
        Run(FindDocument);
    }

    protected override void OnUpdate()
    {
        if (_targetTransform is not { IsDestroyed: false } target || _userTransform is not { IsDestroyed: false } user)
            return;
        var goal = Goal(target.Position, user.Position, AngleOffset, ZOffset);
        // A pointer past the largest distance has no direction to turn along; the tag jumps rather than hold NaN.
        var glided = Slerp(Object.Position, goal, LerpSpeed);
        Object.Position = IsFinite(glided) ? glided : goal;
        var parentScale = Object.Parent?.WorldScale.X ?? 1;
        Object.LocalScale = new Vector3(PointerScaleFactor * target.WorldScale.X / parentScale);
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>Beside the pointer, off the line of sight: upward when it is above the eyes, downward below them.</summary>
    public static Vector3 Goal(Vector3 target, Vector3 user, float angleOffset, float distance)
    {
        var toUser = user - target;
        var axis = Vector3.Cross(toUser, Vector3.UnitY);
        var angle = target.Y - user.Y > 0 ? angleOffset : -angleOffset;
        var direction = toUser.Length() > HiddenDistance ? Vector3.Normalize(toUser) : Vector3.Zero;
        return target + Rotations.About(axis, angle).Rotate(direction * distance);
    }

    /// <summary>Turns the direction and moves the length, each by <paramref name="amount"/> of the way.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float amount)
    {
        var (fromLength, toLength) = (from.Length(), to.Length());
        var (a, b) = (from / fromLength, to / toLength);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));

        // About the origin or straight through it, no turn is defined.
        if (fromLength < 1e-6f || toLength < 1e-6f || angle > MathF.PI - 1e-3f)
            return Vector3.Lerp(from, to, amount);
        var direction =
            angle < 1e-4f
                ? Vector3.Normalize(Vector3.Lerp(a, b, amount))
                : (MathF.Sin((1 - amount) * angle) * a + MathF.Sin(amount * angle) * b) / MathF.Sin(angle);
        return direction * float.Lerp(fromLength, toLength, amount);
    }

    private async Task FindDocument()
    {
        while ((Document = Object.GetInChildren<UIDocument>(includeInactive: true)) is null)
            await World.NextFrame(Lifetime);
        _root = Document.Root;
        _background = _root.Find<Element>("background");
        _displayName = _root.Find<TavoText>("displayname-text");
        _userTransform = World.MainCamera?.Object;
        ApplyVisible();
        _documentFound.TrySetResult();
    }

    private void Follow<T>(Observable<T> source, Action<T> apply) =>
        source.ObserveOn(World.MainThread).Subscribe(apply).AddTo(this);
}
