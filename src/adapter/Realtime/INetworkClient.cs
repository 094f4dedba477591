namespace Tavrel.Adapter.Realtime;

/// <summary>The session client of the realtime relay, as the network view keeps it.</summary>
public interface INetworkClient : IAsyncDisposable
{
    bool IsConnected { get; }

    bool IsInRoom { get; }

    /// <summary>0 while the client is in no session.</summary>
    int LocalActorNumber { get; }

    /// <summary>The actor numbers of participants who left.</summary>
    Observable<int> OnUserLeft { get; }

    /// <summary>Whether this client plays the actor's voice. Main thread only.</summary>
    Result<bool> SetActorSpeakerEnabled(int actorNumber, bool speakerEnabled);

    /// <returns>True for an actor whose speaker was never set.</returns>
    Result<bool> GetActorSpeakerEnabled(int actorNumber);

    /// <returns>False for an actor that is not known.</returns>
    Result<bool> GetActorSpeakingStatus(int actorNumber);
}
