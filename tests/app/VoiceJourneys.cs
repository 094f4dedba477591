using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Desktop.Sound;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Tests.Voice;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.App.Tests;

/// <summary>Two programs in one live session, one with a microphone file and the other with a speakers file.</summary>
public sealed class VoiceJourneys
{
    private const int Rate = 48_000;

    /// <summary>The two tones of the join chime, rising; the leave chime falls.</summary>
    private const double Low = 660,
        High = 990;

    [Fact]
    public void A_guest_is_heard_joining_speaking_and_leaving_while_its_voice_is_on()
    {
        using var folder = new TemporaryFolder();
        var (spoken, heardPath) = (folder.PathOf("bursts.wav"), folder.PathOf("heard.wav"));
        File.WriteAllBytes(spoken, WavFiles.Make(Signals.Bursts(Rate, 60), rate: Rate));
        long joined,
            talkFrom,
            talkTo,
            left,
            speakersStart;
        using (var ann = Journey.Start($"--speakers={heardPath}"))
        {
            var workspace = ann.UntilWorkspaceIsOpen();
            ann.UntilMoleculeIsAtRest();
            var others = ann.Get<AvatarListModel>();
            // Each chime is looked for from the moment it began to play: the invitation waits until both sides see each
            // other, which on a busy machine ends well after the host's chime.
            var chimed = new ConcurrentDictionary<AudioClip, long>();
            ann.World.Audio.Started += clip => chimed.TryAdd(clip, Now);
            var (joining, leaving) = (Sound(ann, AvatarAssets.JoinSound), Sound(ann, AvatarAssets.LeaveSound));
            using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor, "Ada", $"--microphone={spoken}");
            ann.Until(() => others.Users.Count == 2 && chimed.ContainsKey(joining));
            joined = chimed[joining];
            ann.Until(() => Now > joined + 1_000);

            ada.Click("mic-toggle");
            ada.Until(() => ada.Get<NetworkViewModel>().MicEnabled.Value);
            // Her first words come late on a busy machine, which compiles the capture, the codec and the playback on
            // their first use: her talk is timed from when the host is told that she speaks.
            var adaOnAnn = others.Users.Single(user => user.Id != ann.Get<NetworkViewModel>().LocalId);
            ann.Until(() => adaOnAnn.Talking.Value);
            talkFrom = Now;
            ann.Until(() => Now > talkFrom + 2_500);
            talkTo = Now;

            // A snapshot of the room refills the avatars, and they chime as they go and come again: only the chime of
            // her leave counts.
            chimed.TryRemove(leaving, out _);
            ada.CreateWorkspace();
            ann.Until(() => others.Users.Count == 1 && chimed.ContainsKey(leaving));
            left = chimed[leaving];
            ann.Until(() => Now > left + 1_000);
            speakersStart = SpeakersStart(ann);
        }

        var heard = WavSound.Read(heardPath).OrThrow().Samples;
        float[] Between(long from, long to) =>
            heard[(int)((from - speakersStart) * Rate / 1000)..(int)((to - speakersStart) * Rate / 1000)];
        Assert.Equal((Low, High), Chime(Between(joined - 300, joined + 700)));
        var talk = Between(talkFrom + 500, talkTo);
        Assert.InRange(LoudestTone(talk, [Signals.ToneHz, Low, High]), Signals.ToneHz, Signals.ToneHz);
        Assert.InRange(Signals.Rms(talk), 0.05f, 0.5f);
        Assert.Equal((High, Low), Chime(Between(left - 300, left + 700)));
        Assert.True(
            Signals.Rms(Between(left + 700, left + 1_000)) < 0.001f,
            "Nothing is heard of the guest once gone."
        );
    }

    [Fact]
    public async Task A_voice_comes_back_once_a_stopped_server_runs_again()
    {
        const string Password = "Correct-horse-9";
        using var folder = new TemporaryFolder();
        var (spoken, heardPath) = (folder.PathOf("bursts.wav"), folder.PathOf("heard.wav"));
        File.WriteAllBytes(spoken, WavFiles.Make(Signals.Bursts(Rate, 120), rate: Rate));
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                DataFolder = folder.PathOf("server"),
            }
        );
        var owner = new ApiClient(server, server.CreateUser("Ann", Password));
        var workspace = new WorkspaceId(await owner.AddWorkspace());
        var guest = server.CreateUser("Ada", Password);
        await owner.Run(
            Operations.SetPermission(
                new()
                {
                    Input = new()
                    {
                        WorkspaceId = workspace.Value,
                        User = guest.Id,
                        PermissionLevel = 2,
                    },
                }
            )
        );
        await server.Stop();

        using var process = await ServerProcess.Start(folder.Path, server.Url);
        (long From, long To) before,
            stopped,
            after;
        long speakersStart;
        using (var ann = Journey.Start($"--routes-url={server.Url}", $"--speakers={heardPath}"))
        {
            using var ada = ann.StartCompanion($"--routes-url={server.Url}", $"--microphone={spoken}");
            foreach (var (journey, name) in (ReadOnlySpan<(Journey, string)>)[(ann, "Ann"), (ada, "Ada")])
            {
                journey.Until(() => journey.Log.Has("Setup complete"));
                journey.LogIn(name, Password);
                journey.LoggedInUser();
                journey.Open(workspace);
            }
            var (annList, adaList) = (ann.Get<AvatarListModel>(), ada.Get<AvatarListModel>());
            ann.Until(() => annList.Users.Count == 2 && adaList.Users.Count == 2);
            var adaId = ada.Get<NetworkViewModel>().LocalId;
            ada.Click("mic-toggle");
            ada.Until(() => ada.Get<NetworkViewModel>().MicEnabled.Value);
            before = Listen(ann, 2_500);

            Signal(process.Id, "STOP");
            var health = ann.Get<NetworkViewModel>().OnNetworkHealthChanged;
            ann.Until(() => RenderRig.Now(health) is { IsConnectionLost: true });
            stopped = Listen(ann, 1_500);
            Signal(process.Id, "CONT");

            ann.Until(() =>
                RenderRig.Now(health) == NetworkHealthInfo.Healthy
                && annList.Users.Count == 2
                && annList.Users.Any(avatar => avatar.Id == adaId)
            );
            after = Listen(ann, 2_500);
            speakersStart = SpeakersStart(ann);
        }

        var heard = WavSound.Read(heardPath).OrThrow().Samples;
        float[] Between((long From, long To) span) =>
            heard[(int)((span.From - speakersStart) * Rate / 1000)..(int)((span.To - speakersStart) * Rate / 1000)];
        Assert.True(Signals.Rms(Between(before)) > 0.05f, "Ada is heard before the server stops.");
        Assert.True(Signals.Rms(Between(stopped)) < 0.001f, "Nothing is heard while it is stopped.");
        Assert.True(Signals.Rms(Between(after)) > 0.05f, "Ada is heard again once it runs.");
        Assert.Equal(Signals.ToneHz, LoudestTone(Between(after), [Signals.ToneHz, Low, High]));
    }

    /// <summary>Runs the programs this long, and gives the part of it that the listener hears, in Unix ms.</summary>
    private static (long From, long To) Listen(Journey listener, int milliseconds)
    {
        var from = Now;
        listener.Until(() => Now > from + milliseconds);
        // What is said reaches the ear a jitter buffer and a relay later.
        return (from + 500, Now);
    }

    private static AudioClip Sound(Journey listener, string name) => listener.World.Catalogue.Load<AudioClip>(name)!;

    private static long SpeakersStart(Journey listener) => Signals.StartOf(listener.DeviceLines, "speakers");

    private static void Signal(int process, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", process.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    private static long Now => TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();

    /// <returns>The chime's two tones in the order they first sound, each in the 20 ms where it is the loudest.</returns>
    private static (double First, double Second) Chime(float[] samples)
    {
        var chunks = Stretches(samples)
            .Select(chunk => (Low: Power(chunk, Low), High: Power(chunk, High), Voice: Power(chunk, Signals.ToneHz)))
            .ToList();
        // The chimes sound far quieter than a voice, which may still be heard as one begins; and a voice's own
        // overtones and the codec's noise reach the chimes' pitches faintly, so only the chime's own loud part counts.
        var loudest = chunks.Select(chunk => Math.Max(chunk.Low, chunk.High)).DefaultIfEmpty(0).Max();
        var order = chunks
            .Where(chunk =>
                Math.Max(chunk.Low, chunk.High) is var chime
                && chime > 1e-7
                && chime > loudest / 10
                && chime > chunk.Voice
            )
            .Select(chunk => chunk.Low > chunk.High ? Low : High)
            .Distinct()
            .ToList();
        return order is [var first, var second] ? (first, second) : (0, 0);
    }

    /// <summary>The tone with the most power summed over the sound's 20 ms stretches.</summary>
    /// <remarks>
    /// Not over the whole sound at once: a jitter buffer and a relay shift each burst of a voice by its own time, and
    /// bursts whose phases happen to cancel can leave one filter over seconds with less at the voice's pitch than at a
    /// chime's, which was never played.
    /// </remarks>
    private static double LoudestTone(float[] samples, double[] tones) =>
        tones.MaxBy(tone => Stretches(samples).Sum(stretch => Power(stretch, tone)));

    private static IEnumerable<float[]> Stretches(float[] samples)
    {
        const int Stretch = Rate / 50;
        for (var start = 0; start + Stretch <= samples.Length; start += Stretch)
            yield return samples[start..(start + Stretch)];
    }

    /// <summary>The mean power at one frequency, by the Goertzel filter.</summary>
    private static double Power(float[] samples, double hz)
    {
        var coefficient = 2 * Math.Cos(2 * Math.PI * hz / Rate);
        var (previous, beforeThat) = (0.0, 0.0);
        foreach (var sample in samples)
            (previous, beforeThat) = (sample + coefficient * previous - beforeThat, previous);
        var power = previous * previous + beforeThat * beforeThat - coefficient * previous * beforeThat;
        return power / ((double)samples.Length * samples.Length);
    }
}
