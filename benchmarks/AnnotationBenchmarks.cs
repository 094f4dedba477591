using Tavrel.Adapter.Interactions;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Infrastructure.Annotations.Sound;
using Tavrel.Infrastructure.UI.Annotations;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

/// <summary>
/// What a spoken note costs the user: the wait after Stop for a minute's take to be encoded, and before play for it to
/// be decoded; and the interactions menu's rebuild after the drawn atoms change, which every scene change brings.
/// </summary>
internal sealed class AnnotationBenchmarks : IBenchmarkGroup
{
    private const int Rate = SoundAnnotationPopup.SampleRate;

    public string Name => "annotations";

    public async Task Run()
    {
        var take = VoiceLike(60 * Rate);
        byte[] payload = [];
        Figure.Time(
            "sound.encode.60s",
            () =>
            {
                using var encoder = SoundAnnotationPopup.CreateCodec();
                payload = SoundAnnotationPopup.EncodeFrames(encoder, take);
            }
        );
        Figure.Time(
            "sound.decode.60s",
            () =>
            {
                using var decoder = SoundAnnotationPopup.CreateCodec();
                OpusAudioLoader.DecodeFrames(payload, decoder, take.Length);
            }
        );
        MenuRebuild("interactions.menu.3o21", "3o21.pdb.gz");
        MenuRebuild("interactions.menu.6zu5", "6zu5.cif.gz");
        await Task.CompletedTask;
    }

    /// <summary>Syllables of 150 to 600 Hz with pauses between them.</summary>
    private static float[] VoiceLike(int length)
    {
        var random = new Random(7);
        var samples = new float[length];
        for (var start = 0; start < length; )
        {
            var (syllable, hertz) = (random.Next(Rate / 8, Rate / 3), random.Next(150, 600));
            for (var i = 0; i < syllable && start + i < length; i++)
                samples[start + i] =
                    0.4f * MathF.Sin(MathF.PI * i / syllable) * MathF.Sin(MathF.Tau * hertz * i / Rate);
            start += syllable + random.Next(Rate / 12, Rate / 4);
        }

        return samples;
    }

    /// <summary>
    /// The interactions between the entry's two largest chains, as the structure menu adds them, with the whole entry
    /// drawn as sticks.
    /// </summary>
    private static void MenuRebuild(string name, string sample)
    {
        var read = Samples.Model(sample);
        var workspace = Displays.Workspace(Displays.Entry(1, ModelModel.From(read)));
        var chains = read
            .Data.ChainNames.GroupBy(chain => chain)
            .OrderByDescending(chain => chain.Count())
            .Take(2)
            .Select(chain => chain.Key)
            .ToArray();
        var interface_ = AddIntraPolymerPolymerInteractionComponents.IntraPolymerPolymerComponents(
            new(new(1), SceneId.Empty, chains[0], chains[1])
        );
        var rig = new RenderRig(workspace);
        var menu = new InteractionMenuViewModel(rig.Engine);
        menu.UpdateWorkspace(workspace);
        var scene = new SceneSketch([
            Displays.Component(1, Displays.OfEntry(1), Atomistic.Sticks),
            .. interface_.Select((part, i) => Displays.Component(i + 2, part.Filter, [.. part.Visualizations])),
        ])
        {
            Entries = [1],
        };
        rig.Show(scene);
        menu.UpdateScene(scene);
        Figure.Time(name, menu.RebuildGroups);
        var rows = menu.Groups.Value.Sum(group => group.TypeGroups.Sum(kind => kind.Items.Count));
        Console.Error.WriteLine($"{name}: {rows} interactions between chains {chains[0].Value} and {chains[1].Value}");
    }
}
