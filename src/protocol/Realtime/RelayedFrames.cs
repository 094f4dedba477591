using System.Buffers.Binary;

namespace Tavrel.Protocol.Realtime;

/// <summary>
/// What the relay writes around a participant's message without decoding it again: an event wrapped in a
/// <see cref="RelayedFrame"/>, and a presence delta restamped with its sender. Either copies the sender's record as it
/// is, so that it is encoded once for every receiver.
/// </summary>
public static class RelayedFrames
{
    /// <summary>The frame's tag, its member count and its sender, which come before the event's own tag.</summary>
    public const int HeaderBytes = 2 + 16;

    /// <summary>The <see cref="IClientMessage"/> tag of <see cref="VoiceFrame"/>.</summary>
    public const byte VoiceTag = 18;

    /// <summary>The <see cref="IServerMessage"/> tag of <see cref="RelayedFrame"/>.</summary>
    public const byte RelayedFrameTag = 9;

    /// <summary>The tags of <see cref="ParticipantPropertyDelta"/> as a client sends it and as the relay passes it on.</summary>
    public const byte ClientDeltaTag = 3;

    public const byte ServerDeltaTag = 4;

    /// <summary>The highest <see cref="IClientMessage"/> tag of the session's own messages: join, leave and ping.</summary>
    public const byte LastControlTag = 2;

    /// <summary>The lowest <see cref="IClientMessage"/> tag of a relayable event.</summary>
    public const byte FirstEventTag = 7;

    /// <summary>The bytes of a voice frame before its payload: tag, member count and the payload's length.</summary>
    private const int VoiceHeaderBytes = 6;

    /// <summary>The <see cref="IClientMessage"/> tag of <see cref="JoinSession"/>.</summary>
    public const byte JoinTag = 0;

    /// <summary>The <see cref="IClientMessage"/> tag of <see cref="LeaveSession"/>.</summary>
    public const byte LeaveTag = 1;

    /// <summary>The <see cref="IClientMessage"/> tag of <see cref="Ping"/>.</summary>
    public const byte PingTag = 2;

    /// <summary>A join, a leave or a ping: what keeps the session itself going.</summary>
    public static bool IsControl(ReadOnlySpan<byte> sent) => sent.Length > 0 && sent[0] <= LastControlTag;

    public static bool IsJoin(ReadOnlySpan<byte> sent) => sent.Length > 0 && sent[0] == JoinTag;

    /// <summary>Whether the bytes are a leave and nothing else: its tag and its member count, which is 0.</summary>
    public static bool IsLeave(ReadOnlySpan<byte> sent) => sent is [LeaveTag, 0];

    public static bool IsPing(ReadOnlySpan<byte> sent) => sent.Length > 0 && sent[0] == PingTag;

    public static bool IsVoice(ReadOnlySpan<byte> sent) => sent.Length > 0 && sent[0] == VoiceTag;

    /// <returns>
    /// The length of the payload of a voice frame that holds exactly its one member, or null for any other bytes.
    /// </returns>
    public static int? VoicePayloadLength(ReadOnlySpan<byte> sent)
    {
        if (!IsVoice(sent) || sent.Length < VoiceHeaderBytes || sent[1] != 1)
            return null;
        var length = BinaryPrimitives.ReadInt32LittleEndian(sent[2..]);
        return length >= 0 && sent.Length - VoiceHeaderBytes == length ? length : null;
    }

    /// <summary>The frame that passes a relayable event on, as its sender wrote it.</summary>
    /// <param name="sent">An <see cref="IClientMessage"/> that is an <see cref="IRelayableEvent"/>.</param>
    /// <returns><see cref="HeaderBytes"/> longer than <paramref name="sent"/>.</returns>
    public static byte[] Wrap(ParticipantId from, ReadOnlySpan<byte> sent)
    {
        if (sent.Length == 0 || sent[0] is < FirstEventTag or > VoiceTag)
            throw new ArgumentException("Not a relayable event.", nameof(sent));
        var frame = new byte[HeaderBytes + sent.Length];
        frame[0] = RelayedFrameTag;
        frame[1] = 2;
        from.Value.TryWriteBytes(frame.AsSpan(2));
        frame[HeaderBytes] = (byte)(sent[0] - IClientMessage.RelayedTagOffset);
        sent[1..].CopyTo(frame.AsSpan(HeaderBytes + 1));
        return frame;
    }

    /// <summary>A participant's delta, as the others receive it: under the sender's own id, whatever it claimed.</summary>
    /// <param name="sent">A <see cref="ParticipantPropertyDelta"/> as a client sent it, with both its members.</param>
    public static byte[] Restamp(ParticipantId from, ReadOnlySpan<byte> sent)
    {
        if (!IsWholeDelta(sent))
            throw new ArgumentException("Not a participant's delta with both its members.", nameof(sent));
        var relayed = sent.ToArray();
        relayed[0] = ServerDeltaTag;
        from.Value.TryWriteBytes(relayed.AsSpan(2));
        return relayed;
    }

    /// <summary>Whether <see cref="Restamp"/> can take these bytes.</summary>
    public static bool IsWholeDelta(ReadOnlySpan<byte> sent) =>
        sent.Length >= 2 + 16 && sent[0] == ClientDeltaTag && sent[1] == 2;
}
