using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;

namespace Tavrel.Adapter.Tests.Avatars;

public sealed class AvatarListModelTests
{
    /// <summary>
    /// A remote highlight's colour is looked up on the pool, while the main thread empties and refills the list for a
    /// session's snapshot: the look-up finds the participant or nobody, and never fails.
    /// </summary>
    [Fact]
    public async Task A_look_up_on_another_thread_meets_the_list_whole_while_it_is_refilled()
    {
        const int Refills = 5_000;
        var avatars = new AvatarListModel();
        Guid[] present = [.. Enumerable.Range(0, 8).Select(_ => Guid.NewGuid())];
        var (absent, refilled) = (ParticipantId.NewId(), 0);
        using var stop = new CancellationTokenSource();
        var refills = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested && Volatile.Read(ref refilled) < Refills)
            {
                avatars.ClearUsers();
                foreach (var id in present)
                    avatars.AddOrUpdateUser(new UserModel { Id = id });
                Interlocked.Increment(ref refilled);
            }
        });

        try
        {
            // Each walks the whole list, as a look-up of somebody who is not in it does.
            while (Volatile.Read(ref refilled) < Refills && !refills.IsCompleted)
                Assert.Null(avatars.TryGetAvatar(absent));
        }
        finally
        {
            await stop.CancelAsync();
            await refills;
        }
        Assert.Equal(present, avatars.Users.Select(avatar => avatar.Id.Value));
    }
}
