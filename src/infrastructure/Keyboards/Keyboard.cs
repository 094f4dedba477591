using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Realtime;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Keyboards;

/// <summary>The keyboard that floats before a headset's wearer.</summary>
public sealed partial class Keyboard(KeyboardViewModel model, MicrophoneStatus microphone) : Menu
{
    private const string Template = nameof(Keyboard);

    public const string SpeakToTypeText = "Speak to type";
    public const string NoDictationText = "Dictation is not available";

    /// <summary>Why the microphone key is off on a device without a microphone, which no press could change.</summary>
    public const string NoMicrophoneText = "No microphone was found, so the keyboard cannot hear you.";

    /// <summary>
    /// In a window, where its place below the chin is out of view: at the bottom, right of the menu and of whatever
    /// tool's panel or popup it has open, and above the hand's plate where a narrow window would put the two together.
    /// </summary>
    private static readonly Vector2 DockAnchor = new(0.66f, 1);

    private WorldspaceUI _panel = null!;

    public static Keyboard Instantiate(World world) => world.Instantiate(Template).Require<Keyboard>();

    protected override void OnLayoutReady()
    {
        _panel = Object.Require<WorldspaceUI>();
        BindKeys();
        BindMicrophone();
        new KeyboardPreview(Root.Get("KeyboardPreview"), model, _panel).Bind(World.Frames, Disposables);

        _panel.SetVisible(false);
        model.IsVisible.Skip(1).Subscribe(Show).AddTo(Disposables);
    }

    private void Show(bool isVisible)
    {
        _panel.SetVisible(isVisible);
        if (isVisible)
        {
            PositionKeyboard();
        }
        else
        {
            StopKeyRepeat();
            _panel.PlaySound3();
        }
    }

    private void PositionKeyboard()
    {
        if (World.MainCamera?.Object is not { } head || World.Xr.Loader?.IsSimulation == true)
            return;
        Object.Position = head.Position + (0.6f * head.Forward) with { Y = -0.5f } + 0.02f * head.Right;
        Object.Rotation = Rotations.FromEuler(Rotations.LookAlong(head.Forward).ToEuler() with { X = 30 });
    }

    private void BindMicrophone()
    {
        var (key, pulse) = (Root.Get<TavoButton>("KeyMic"), Root.Get("KeyMicPulse"));
        // The microphone is written from the voice's thread.
        Observe(
            model.IsMicEnabled,
            microphone.IsMissing,
            (isOffered, isMissing) =>
            {
                var noMicrophone = isMissing || microphone.NoneListed;
                key.SetEnabled(isOffered && !noMicrophone);
                key.RealTooltip =
                    noMicrophone ? NoMicrophoneText
                    : isOffered ? SpeakToTypeText
                    : NoDictationText;
            }
        );
        model
            .IsRecording.Subscribe(isRecording => key.Parent!.SetClass("mic-recording", isRecording))
            .AddTo(Disposables);
        // The ring jumps up with the voice and sinks slowly.
        model
            .MicLevel.Scan(0f, (scale, level) => MathF.Max(1.1f + 0.4f * Math.Clamp(20 * level, 0, 1), 0.97f * scale))
            .Subscribe(scale => pulse.Style.Scale = scale)
            .AddTo(Disposables);
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(Template)]
        private static void Build(SceneObject root)
        {
            root.LocalScale = new Vector3(0.8f);
            root.Add(new WorldDocument(Template) { LeavesFocusAlone = true });
            root.Add(new WorldspaceUI { EnableSounds = false });
            root.Add(new ViewDock(DockAnchor) { ClearsLowerEdge = true, ClearsLeftEdge = true });
            root.Add<Keyboard>();
            root.Add<KeyboardDictation>();
        }
    }
}
