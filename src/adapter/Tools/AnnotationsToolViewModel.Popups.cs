using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Tools;

// The popups in which a note is written or recorded where it stands, and what a trigger press opens.
public sealed partial class AnnotationsToolViewModel
{
    public const string DefaultAnnotationTitle = "Recording";

    private readonly Subject<string> _openTextAnnotationUrl = new();

    public ReactiveProperty<bool> VisibleTextPopup { get; } = new SynchronizedReactiveProperty<bool>();

    /// <summary>-1 while the text is a new one.</summary>
    public ReactiveProperty<int> EditingTextAnnotationSerial { get; } = new SynchronizedReactiveProperty<int>(None);
    public ReactiveProperty<bool> TextColorPickerOpen { get; } = new SynchronizedReactiveProperty<bool>();
    public ReactiveProperty<bool> VisibleSoundPopup { get; } = new SynchronizedReactiveProperty<bool>();

    /// <summary>-1 while the sound is a new one.</summary>
    public ReactiveProperty<int> EditingSoundAnnotationSerial { get; } = new SynchronizedReactiveProperty<int>(None);
    public ReactiveProperty<string> AnnotationTitle { get; } =
        new SynchronizedReactiveProperty<string>(DefaultAnnotationTitle);

    /// <summary>The text note that the text popup edits.</summary>
    public TextAnnotationItem? ClosestTextAnnotationItem { get; private set; }

    /// <summary>The sound note that the sound popup edits.</summary>
    public SoundAnnotationItem? ClosestSoundAnnotationItem { get; private set; }

    /// <summary>The atom that a new note is anchored on.</summary>
    public UniqueAtom? AtomClicked { get; private set; }

    /// <summary>A web address that the user held the trigger on long enough.</summary>
    public Observable<string> OpenTextAnnotationUrlRequested => _openTextAnnotationUrl;

    /// <summary>
    /// Opens the text popup: on the note near the pointer, which always wins over the atom, or for a new note on the
    /// atom.
    /// </summary>
    /// <returns>False when the note near the pointer has just left the scene's list: another member deleted it.</returns>
    public bool OnTextAnnotationTrigger(UniqueAtom? clickedAtom)
    {
        var closest = ClosestTextAnnotation.CurrentValue;
        var opensNew = closest == None && IsAtom(clickedAtom);
        KeepAtomOfNewNote(clickedAtom, opens: closest != None || opensNew);
        if (closest != None)
        {
            if (FindText(closest) is not { } item)
            {
                Logging.Debug("The clicked text note {0} is no longer in the scene", closest);
                return false;
            }

            ClosestTextAnnotationItem = item;
            ShowTextPopup(item.Serial);
        }
        else if (opensNew)
            ShowTextPopup(None);
        return true;
    }

    /// <summary>Opens the sound popup: on the note near the pointer, or for a new recording on the atom.</summary>
    /// <inheritdoc cref="OnTextAnnotationTrigger" path="/returns"/>
    public bool OnSoundAnnotationTrigger(UniqueAtom? clickedAtom)
    {
        var closest = ClosestSoundAnnotation.CurrentValue;
        var opensNew = closest == None && IsAtom(clickedAtom);
        KeepAtomOfNewNote(clickedAtom, opens: closest != None || opensNew);
        if (closest != None)
        {
            if (FindSound(closest) is not { } item)
            {
                Logging.Debug("The clicked sound note {0} is no longer in the scene", closest);
                return false;
            }

            ClosestSoundAnnotationItem = item;
            EditingSoundAnnotationSerial.Value = item.Serial;
            AnnotationTitle.Value = item.Title;
            VisibleTextPopup.Value = false;
            VisibleSoundPopup.Value = true;
        }
        else if (opensNew)
        {
            EditingSoundAnnotationSerial.Value = None;
            AnnotationTitle.Value = DefaultAnnotationTitle;
            VisibleTextPopup.Value = false;
            VisibleSoundPopup.Value = true;
        }

        return true;
    }

    /// <summary>The first web address of the note near the pointer, unless the text popup is open.</summary>
    public bool TryGetClosestTextAnnotationUrl(out string url)
    {
        url = "";
        var closest = ClosestTextAnnotation.CurrentValue;
        if (VisibleTextPopup.Value || closest == None)
            return false;
        // Another member has just deleted it.
        if (FindText(closest) is not { } item)
            return false;

        return UrlText.TryGetFirstUrl(item.Text, out url, out _);
    }

    public void OpenTextAnnotationUrl(string url) => _openTextAnnotationUrl.OnNext(url);

    public void RequestCloseText3DPopup()
    {
        VisibleTextPopup.Value = false;
        AtomClicked = null;
    }

    public void RequestCloseSoundPopup()
    {
        VisibleSoundPopup.Value = false;
        EditingSoundAnnotationSerial.Value = None;
        ClosestSoundAnnotationItem = null;
        AnnotationTitle.Value = DefaultAnnotationTitle;
        AtomClicked = null;
    }

    private static bool IsAtom(UniqueAtom? atom) => atom is { AtomSerial.Value: not -1 };

    /// <summary>
    /// A press that opens nothing while a new note's popup is shown keeps that note's atom: it is where the note is
    /// saved, and a note without one would be dropped.
    /// </summary>
    private void KeepAtomOfNewNote(UniqueAtom? clickedAtom, bool opens)
    {
        var newNoteShown =
            (VisibleTextPopup.Value && EditingTextAnnotationSerial.Value == None)
            || (VisibleSoundPopup.Value && EditingSoundAnnotationSerial.Value == None);
        if (opens || !newNoteShown)
            AtomClicked = clickedAtom;
    }

    private void ShowTextPopup(int serial)
    {
        _editingTextScene = new(CurrentSceneId);
        EditingTextAnnotationSerial.Value = serial;
        VisibleSoundPopup.Value = false;
        TextColorPickerOpen.Value = false;
        VisibleTextPopup.Value = true;
    }
}
