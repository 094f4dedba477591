/*
 * Changes the state of the selected residues and keeps the edits that outlive them. A setter finds
 * the residue by index, changes it in place, and then raises an event or republishes the list, so
 * listeners read the new state. Changes of name, rotamer choice or session also go through
 * SaveSessionEdit into _editingSession, which is keyed by the residue's place. A residue object
 * made later for the same place gets its name and choice back through RestoreSessionEdit. Access
 * to that store is under its own lock.
 */
using Tavrel.Application.Rotamers;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Substructures;

namespace Tavrel.Adapter.Tools;

// The controller's setters. Each takes the residue's index in SelectedResidues and ignores one outside it.
public sealed partial class RotamerToolViewModel
{
    public void SetActiveResidue(int index)
    {
        if (At(index) is null)
            return;
        _activeResidueIndex.Value = index;
        // Raised even when the index is the same as before, so that a tab opened again is still
        // announced.
        _activeResidueChanged.OnNext(Unit.Default);
    }

    /// <summary>
    /// Starting clears the last error and the pending rotamers; stopping leaves both as they are.
    /// Callers may pass the -1 of a residue that is no longer selected, which At turns into a
    /// no-op.
    /// </summary>
    public void SetResidueComputing(int index, bool isComputing)
    {
        if (At(index) is not { } residue)
            return;
        residue.IsComputing = isComputing;
        if (isComputing)
            (residue.AnalysisError, residue.PendingRotamers) = (null, []);
        _activeResidueChanged.OnNext(Unit.Default);
    }

    public void SetPendingRotamers(int index, IReadOnlyList<RotamerEvaluation> rotamers)
    {
        if (At(index) is not { } residue)
            return;
        (residue.PendingRotamers, residue.AnalysisError) = (rotamers, null);
        _activeResidueChanged.OnNext(Unit.Default);
    }

    public void SetResidueSession(int index, RotamerResidueSession session)
    {
        if (At(index) is not { } residue)
            return;
        (residue.Session, residue.PendingRotamers) = (session, []);
        // The residue's choice is the user's latest, which may have been made while this session was computed.
        if (session.Analysis.Evaluations.Count > 0)
            session.CurrentRotamerIndex = Math.Clamp(
                residue.SelectedRotamerIndex ?? 0,
                0,
                session.Analysis.Evaluations.Count - 1
            );
        // A clamped choice is written back so that the saved edit points into the new session:
        // choice 7 among 5 evaluations becomes 4. Without a choice this stays null, although the
        // session shows index 0.
        if (residue.SelectedRotamerIndex is not null)
            residue.SelectedRotamerIndex = session.CurrentRotamerIndex;
        (residue.AnalysisError, residue.IsComputing) = (null, false);
        SaveSessionEdit(residue);
        SetActiveResidue(index);
        Republish();
    }

    /// <summary>
    /// Drops the session but keeps the residue's name and rotamer choice, so a later successful
    /// computation can still apply the choice.
    /// </summary>
    public void SetResidueError(int index, Exception error)
    {
        if (At(index) is not { } residue)
            return;
        (residue.Session, residue.PendingRotamers, residue.AnalysisError, residue.IsComputing) = (
            null,
            [],
            error,
            false
        );
        SaveSessionEdit(residue);
        Republish();
    }

    /// <summary>A mutation, or its undoing when the name is the original one.</summary>
    public void SetResidueName(int index, ResidueName residueName)
    {
        if (At(index) is not { } residue)
            return;
        // The session and the choice go with the old name, since a rotamer index means nothing in
        // another side chain's list. IsComputing is left to the caller.
        residue.ResidueName = residueName;
        (residue.Session, residue.PendingRotamers, residue.SelectedRotamerIndex, residue.AnalysisError) = (
            null,
            [],
            null,
            null
        );
        SaveSessionEdit(residue);
        Republish();
    }

    /// <summary>Records a mutation for the residue by its place: on its tab while it is selected, else as its edit alone.</summary>
    /// <returns>The residue's index in <see cref="SelectedResidues"/>, or -1 when it is not selected.</returns>
    public int RecordResidueName(SelectedProteinResidue residue, ResidueName residueName)
    {
        var key = residue.Key;
        // Looked up again by key, because the selection may have changed while the mutation ran
        // and the passed object may no longer be in the list.
        var index = _selectedResidues.Value.ToList().FindIndex(selected => selected.Key == key);
        if (index >= 0)
        {
            SetResidueName(index, residueName);
            return index;
        }
        // The edit is made on a copy, which leaves the caller's residue as it was;
        // RestoreSessionEdit applies it if the residue is selected again.
        var edit = residue.CopyEdits();
        (edit.ResidueName, edit.SelectedRotamerIndex) = (residueName, null);
        SaveSessionEdit(edit);
        return -1;
    }

    public void SetCommitInProgress(bool isCommitInProgress) => _isCommitInProgress.Value = isCommitInProgress;

    /// <summary>Previews a candidate of the active session; its original conformer undoes a rotamer choice.</summary>
    /// <param name="rotamerIndex">Valid for the active session; the caller checks it.</param>
    public void SetCurrentRotamer(int rotamerIndex)
    {
        if (!TryGetActiveResidue(out var session) || CurrentProteinResidue is not { } residue)
            return;
        session.CurrentRotamerIndex = rotamerIndex;
        // The original conformer is stored as null rather than as its index, so going back to it
        // leaves no rotamer choice in the saved edit.
        residue.SelectedRotamerIndex = session.Analysis.Evaluations[rotamerIndex].IsOriginal ? null : rotamerIndex;
        SaveSessionEdit(residue);
        _currentRotamerChanged.OnNext(Unit.Default);
    }

    public void SetRotamerNavigated(int rotamer) => _rotamerNavigated.OnNext(rotamer);

    public void SetHoveredResidueAtoms(IReadOnlySet<UniqueAtom> atoms) => _hoveredResidueAtoms.Value = atoms;

    /// <summary>Ends an editing session: its edits are dropped and the residues resolved again.</summary>
    public void ClearEditorState(IReadOnlySet<UniqueAtom> selectedAtoms)
    {
        // Cleared before the residues are resolved, so that no old edit is left to be restored
        // onto the new ones.
        ClearEdits();
        _selectedResidues.Value = ResolveSelectedResidues(selectedAtoms);
        Reset();
    }

    /// <returns>Whether the residues are others than before; no <see cref="SelectionChanged"/> is raised.</returns>
    public bool RefreshSelectedResidues(IReadOnlySet<UniqueAtom> selectedAtoms)
    {
        var residues = ResolveSelectedResidues(selectedAtoms);
        // Compared before the old list is replaced. The new objects are stored even when the
        // residues are the same, but Reset then does not run.
        var same = HaveSameResidues(_selectedResidues.Value, residues);
        _selectedResidues.Value = residues;
        if (same)
            return false;
        Reset();
        return true;
    }

    private SelectedProteinResidue? At(int index)
    {
        var residues = _selectedResidues.Value;
        return index >= 0 && index < residues.Count ? residues[index] : null;
    }

    /// <summary>
    /// The property needs a new list instance to notify, as the residues were changed in place; the
    /// copy holds the same residue objects.
    /// </summary>
    private void Republish() => _selectedResidues.Value = [.. _selectedResidues.Value];

    private void ClearEdits()
    {
        lock (_editingSession)
            _editingSession.Clear();
    }

    private void SaveSessionEdit(SelectedProteinResidue residue)
    {
        // A copy is stored, so later changes to the residue reach the store only through another
        // save. A residue without changes loses its entry.
        lock (_editingSession)
            if (residue.HasChanges)
                _editingSession[residue.Key] = residue.CopyEdits();
            else
                _editingSession.Remove(residue.Key);
    }

    private void RestoreSessionEdit(ResidueKey key, SelectedProteinResidue residue)
    {
        lock (_editingSession)
        {
            if (!_editingSession.TryGetValue(key, out var edit))
                return;
            (residue.ResidueName, residue.SelectedRotamerIndex) = (edit.ResidueName, edit.SelectedRotamerIndex);
        }
        // Saved again because the residue may have been resolved from a newer model: if the
        // restored values are no longer a change there, the entry is removed.
        SaveSessionEdit(residue);
    }

    private void RemoveUnavailableSessionResidues()
    {
        // ToList completes the search first, so that entries are not removed while the keys are
        // being enumerated.
        lock (_editingSession)
            foreach (var key in _editingSession.Keys.Where(key => !IsAvailableProteinResidue(key)).ToList())
                _editingSession.Remove(key);
    }

    private bool IsAvailableProteinResidue(ResidueKey key)
    {
        if (!TryGetModel(key.EntrySerial, key.ModelSerial, out var model))
            return false;
        // One protein atom at the place is enough. The residue name is not compared, so a mutated
        // residue still matches, and atoms beyond the end of Substructures do not count as
        // protein.
        for (var i = 0; i < model.AtomSerials.Length; i++)
            if (
                model.ResidueSerials[i] == key.ResidueSerial
                && model.InsertionCodes[i] == key.InsertionCode
                && string.Equals(model.ChainNames[i].Value, key.ChainName.Value, StringComparison.Ordinal)
                && i < model.Substructures.Count
                && model.Substructures[i].IsProtein()
            )
                return true;
        return false;
    }
}
