using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Tools;

// The popups in which an annotation is edited where it stands in the scene.
public sealed partial class AnnotationsToolViewModel
{
    private const string DefaultSoundTitle = "Recording";

    public ReactiveProperty<bool> VisibleTextPopup { get; } = new();
    public ReactiveProperty<bool> VisibleSoundPopup { get; } = new();

    /// <summary>-1 while the sound is a new one.</summary>
    public ReactiveProperty<int> EditingSoundAnnotationSerial { get; } = new(-1);
    public ReactiveProperty<string> AnnotationTitle { get; } = new(DefaultSoundTitle);
    public SoundAnnotationItem? ClosestSoundAnnotationItem { get; private set; }

    /// <summary>The atom that a new annotation is anchored on.</summary>
    public UniqueAtom? AtomClicked { get; private set; }

    public void RequestCloseText3DPopup()
    {
        VisibleTextPopup.Value = false;
        AtomClicked = null;
    }

    public void RequestCloseSoundPopup()
    {
        VisibleSoundPopup.Value = false;
        EditingSoundAnnotationSerial.Value = -1;
        ClosestSoundAnnotationItem = null;
        AnnotationTitle.Value = DefaultSoundTitle;
        AtomClicked = null;
    }
}
