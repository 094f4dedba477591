/*
 * Plays the sample workspace and switches between its scenes, checking that the text views and the
 * annotation card under the scene manager's object change with the scene selected.
 */
using Tavrel.Application.Scenes;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;

namespace Tavrel.App.Tests;

public sealed class AnnotationJourneys
{
    [Fact]
    public void The_sample_s_scenes_bring_their_own_labels_notes_and_picture_from_the_server()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        var scenes = journey.Get<SceneListPresenter.ViewModel>();
        var root = SceneManager.Instance(journey.World)!.Object;
        journey.Until(() => Reads("amprenavir"));

        Select("Binding site");
        journey.Until(() => Reads("hydroxyl") && Reads("Å") && Reads("ASP 25"));
        Assert.False(Reads("amprenavir"));

        Select("Fold");
        // Waiting for the Binding site's words to go as well as for the new title keeps leftovers
        // of the previous scene from passing; the card is counted only after that.
        journey.Until(() => Reads("Residue distances") && !Reads("hydroxyl") && !Reads("ASP 25"));
        var card = Assert.Single(root.GetAllInChildren<AnnotationCard>());
        journey.Until(() => !card.IsWaiting);

        bool Reads(string words) => root.GetAllInChildren<TextView>().Any(view => view.Text.Contains(words));

        void Select(string name) =>
            journey.Do(() => scenes.SelectScene(scenes.SceneList.Value.Single(scene => scene.Name == name).Id));
    }
}
