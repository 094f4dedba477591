/*
 * Pins the binary form of the realtime messages, so that a change of tag, member order or size
 * fails here before it parts relay and clients. Short messages are compared with literal hex in
 * both directions through Holds, larger ones by summed sizes and offsets. The Events and Changes
 * tables feed the size and round-trip tests. The rest checks that RelayedFrames, which works on
 * encoded bytes, gives what BinaryRecords would give for the same records.
 */
using System.Numerics;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Common.Tests.Realtime;

/// <summary>The relay and every client speak these bytes.</summary>
public sealed class RealtimeProtocolTests
{
    /// <summary>
    /// Holds the bytes of Workspace in Guid.ToByteArray order: the first three groups are reversed
    /// (0a1b2c3d becomes 3d2c1b0a), the last eight bytes stand as written.
    /// </summary>
    private const string WorkspaceHex = "3d2c1b0a 5f4e 7b6a 8c9d aebfc0d1e2f3";
    /// <summary>
    /// An absent id still takes its full 20 bytes: a four-byte flag of 0 and 16 zero bytes. A
    /// present one has the flag 01000000 before its 16 bytes, as the spotlight case below shows.
    /// </summary>
    private const string Zeros20 = "00000000 00000000 00000000 00000000 00000000";
    private static readonly Guid Workspace = Guid.Parse("0a1b2c3d-4e5f-6a7b-8c9d-aebfc0d1e2f3");
    private static readonly ParticipantId Someone = new(Workspace);

    [Fact]
    public void SessionMessagesHaveThePublishedBytes()
    {
        // A message is a tag byte, a byte with the number of members, then the members in order.
        // LeaveSession is tag 1 with none; Ping is tag 2 with one, a little-endian 64-bit number.
        Holds<IClientMessage>(new LeaveSession(), "01 00");
        Holds<IClientMessage>(new Ping(1_700_000_000_000), "02 01 0068e5cf8b010000");
        // A string that isn't empty starts with the complement of its length, here ~3 = -4 =
        // fcffffff, then 3 itself, then the text. The size of 70 adds up as 2 for tag and count,
        // 16 and 20 for the ids, 11 for "abc", 1 for the flag and 20 for the last null.
        Holds<IClientMessage>(
            new JoinSession(Workspace, null, "abc", true, null),
            $"00 05 {WorkspaceHex} {Zeros20} fcffffff 03000000 616263 01 {Zeros20}"
        );
        Assert.Equal(
            70,
            BinaryRecords.Encode<IClientMessage>(new JoinSession(Workspace, null, "abc", true, null)).Length
        );
        Holds<IClientMessage>(
            new ParticipantPropertyDelta(Someone, [new MicEnabledChange(true)]),
            $"03 02 {WorkspaceHex} 01000000 01 01 01"
        );
        // The same record has tag 3 as a client message and tag 4 as a server message, as the tag
        // depends on the interface it is encoded as. A null in the list is the single byte ff, and
        // an empty string is four zero bytes with no second length.
        Holds<IServerMessage>(
            new ParticipantPropertyDelta(Someone, [null, new DisplayNameChange("")]),
            $"04 02 {WorkspaceHex} 02000000 ff 00 01 00000000"
        );
        Holds<IServerMessage>(new Pong(1, 2), "07 02 0100000000000000 0200000000000000");
        Holds<IServerMessage>(
            new Error(RealtimeErrorCode.NotMemberOfWorkspace, "no"),
            "08 02 04 fdffffff 02000000 6e6f"
        );
        Holds<IServerMessage>(
            new SessionPropertyDelta([new SpotlightHostIdChange(Someone), new SpotlightHostIdChange(null)]),
            $"05 01 02000000 00 01 01000000 {WorkspaceHex} 00 01 {Zeros20}"
        );
    }

    [Fact]
    public void ASnapshotHasItsFixedRuns()
    {
        var participant = ParticipantSnapshot.Arriving(Someone, null, null, null, 3, null);
        // Count, id, three strings, actor, name, the run of 175 bytes, selection and its flag.
        Assert.Equal(1 + 16 + 12 + 4 + 4 + 175 + 4 + 1, BinaryRecords.Encode(participant).Length);

        var snapshot = new SessionSnapshot(new(Workspace), Someone, 7, [participant], null, null);
        var bytes = BinaryRecords.Encode<IServerMessage>(snapshot);
        Assert.Equal("0106", Convert.ToHexString(bytes, 0, 2));
        Assert.Equal(7, BitConverter.ToInt32(bytes, 2 + 32));
        // Adds up to 280: tag and count, two ids with a four-byte number (36), the length of the
        // list (4), the participant of 217 bytes measured above, a null id (20) and a null object
        // (1), which is the closing ff.
        Assert.Equal(2 + 36 + 4 + 217 + 20 + 1, bytes.Length);
        Assert.Equal(0xff, bytes[^1]);

        var recording = new RecordingState(true, Someone, 5, Workspace);
        Assert.Equal(1 + 1 + 49, BinaryRecords.Encode<SessionPropertyChange>(recording).Length);
        Assert.Equal(
            recording,
            BinaryRecords.Decode<SessionPropertyChange>(BinaryRecords.Encode<SessionPropertyChange>(recording))
        );
    }

    [Fact]
    public void ASnapshotKeepsThePosesThatTheChangesSetAndNothingElseOfThem()
    {
        // Every member differs from every other, so that a member copied into the wrong place shows.
        var pose = new AvatarPoseChange(
            new(1, 2, 3),
            new(0.1f, 0.2f, 0.3f, 0.9f),
            true,
            new(4, 5, 6),
            new(0.4f, 0.5f, 0.6f, 0.5f),
            new(7, 8, 9),
            new(0.7f, 0.8f, 0.1f, 0.2f)
        );
        var pointers = new PointerPoseChange(new(10, 11, 12), Vector3.UnitX, new(13, 14, 15), Vector3.UnitY);
        var arriving = ParticipantSnapshot.Arriving(Someone, "u", "e", "n", 3, "Ann") with { SelectionAtoms = [4] };

        var kept = arriving.With(pose).With(pointers);

        Assert.Equal((pose, pointers), (kept.Avatar, kept.Pointers));
        // Setting the poses that a snapshot already has must give an equal snapshot, which shows
        // that With leaves the other members alone.
        Assert.Equal(arriving, kept.With(arriving.Avatar).With(arriving.Pointers));
        // The poses lie in the run of fixed size, so setting them must not change the length.
        Assert.Equal(BinaryRecords.Encode(arriving).Length, BinaryRecords.Encode(kept).Length);
    }

    /// <summary>
    /// The number beside each event is the size of its record with the count byte but without the
    /// tag. EntryGrabStartEvent is 1 + 16 + 4 = 21, and "ab" adds 4 + 4 + 2 = 10 to a workspace
    /// change.
    /// </summary>
    public static TheoryData<IRelayableEvent, int> Events =>
        new()
        {
            { new EntryTransformChangedEvent(Workspace, 4, new(1, 2, 3), new(0, 0, 0, 1), true), 50 },
            { new SceneScaleChangedEvent(Workspace, 2), 21 },
            { new SceneTransformEvent(new(1, 2, 3), Quaternion.Identity, 0.5f), 33 },
            { new ChangeWorkspaceRequestEvent(Workspace, "ab"), 17 + 10 },
            { new PermissionChangedEvent(), 1 },
            { new ModelPlaybackTickEvent(1, 2), 9 },
            { new StopModelPlaybackEvent(), 1 },
            { new FramePlaybackTickEvent(1, 2), 9 },
            { new EntryGrabStartEvent(Workspace, 1), 21 },
            { new EntryGrabEndEvent(Workspace, 1), 21 },
            { new InteractionHighlightEvent(Workspace, false, -1, true, new(1, 2, 3), new(4, 5, 6), 7), 49 },
            { new VoiceFrame([1, 2, 3]), 5 + 3 },
        };

    [Theory]
    [MemberData(nameof(Events))]
    public void AnEventIsTheSameRecordSentAndRelayed(IRelayableEvent relayable, int recordBytes)
    {
        // The cast picks the type argument and with it the set of tags. The relayed form differs
        // from the sent one in its first byte alone, by RelayedTagOffset, so an event can be
        // passed on without encoding its members again.
        var sent = BinaryRecords.Encode((IClientMessage)relayable);
        var relayed = BinaryRecords.Encode<IRelayableEvent>(relayable);

        Assert.Equal(1 + recordBytes, sent.Length);
        Assert.Equal(sent[0] - IClientMessage.RelayedTagOffset, relayed[0]);
        Assert.Equal(sent[1..], relayed[1..]);
        Assert.Equivalent(relayable, BinaryRecords.Decode<IRelayableEvent>(relayed), strict: true);

        var frame = BinaryRecords.Encode<IServerMessage>(new RelayedFrame(Someone, relayable));
        // A relayed frame opens with 18 bytes: tag 9, two members and the 16 bytes of the sender's
        // id. The event with its relayed tag follows directly.
        Assert.Equal($"0902{Convert.ToHexString(Someone.Value.ToByteArray())}", Convert.ToHexString(frame, 0, 18));
        Assert.Equal(relayed, frame[18..]);
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void AWrappedEventIsTheFrameThatWouldBeEncodedAroundIt(IRelayableEvent relayable, int recordBytes)
    {
        var sent = BinaryRecords.Encode((IClientMessage)relayable);
        // Wrap gets the bytes as the client sent them, not the record, and its result must equal a
        // full encoding byte for byte. A new kind of event belongs in Events, so that this
        // equality is checked for it too.
        var wrapped = RelayedFrames.Wrap(Someone, sent);

        Assert.Equal(BinaryRecords.Encode<IServerMessage>(new RelayedFrame(Someone, relayable)), wrapped);
        Assert.Equal(RelayedFrames.HeaderBytes + 1 + recordBytes, wrapped.Length);
        var frame = Assert.IsType<RelayedFrame>(BinaryRecords.Decode<IServerMessage>(wrapped));
        Assert.Equal(Someone, frame.From);
        Assert.Equivalent(relayable, frame.Payload, strict: true);
        Assert.Equal(relayable is VoiceFrame, RelayedFrames.IsVoice(sent));
        Assert.False(RelayedFrames.IsControl(sent));
    }

    [Fact]
    public void TheRelaysOwnReadingsOfTheWireAgreeWithTheRecords()
    {
        // The delta claims a random participant. Restamp must put Someone in its place and turn
        // the client tag into the server tag, while the changes, a null among them, stay as they
        // were.
        var claimed = new ParticipantPropertyDelta(new(Guid.NewGuid()), [new MicEnabledChange(true), null]);
        var restamped = RelayedFrames.Restamp(Someone, BinaryRecords.Encode<IClientMessage>(claimed));
        Assert.Equal(BinaryRecords.Encode<IServerMessage>(claimed with { ParticipantId = Someone }), restamped);
        // The two methods take different messages: Restamp refuses a ping, and Wrap refuses a
        // property delta, each with an ArgumentException.
        Assert.Throws<ArgumentException>(() =>
            RelayedFrames.Restamp(Someone, BinaryRecords.Encode<IClientMessage>(new Ping(1)))
        );
        Assert.Throws<ArgumentException>(() =>
            RelayedFrames.Wrap(Someone, BinaryRecords.Encode<IClientMessage>(claimed))
        );

        IClientMessage[] control = [new JoinSession(Workspace, null, "", false, null), new LeaveSession(), new Ping(2)];
        Assert.All(control, message => Assert.True(RelayedFrames.IsControl(BinaryRecords.Encode(message))));

        var voice = BinaryRecords.Encode<IClientMessage>(new VoiceFrame([1, 2, 3]));
        // A length is given just when the announced payload ends where the message ends. One byte
        // too many, one too few or a null payload gives null, so a caller has to treat null as no
        // usable frame.
        Assert.Equal(3, RelayedFrames.VoicePayloadLength(voice));
        Assert.Null(RelayedFrames.VoicePayloadLength([.. voice, 0]));
        Assert.Null(RelayedFrames.VoicePayloadLength(voice[..^1]));
        Assert.Null(RelayedFrames.VoicePayloadLength(BinaryRecords.Encode<IClientMessage>(new VoiceFrame(null))));

        // Bytes after the record are no error here; the length tells how many were read, 1 + 1 + 4
        // + 3 = 9 of the 11 given.
        BinaryRecords.DecodeWithLength<IClientMessage>([.. voice, 9, 9], out var length);
        Assert.Equal(voice.Length, length);

        Assert.Equal(AudiencePolicy.Followers, RelayAudience.Of(new SceneTransformEvent(default, default, 1)));
        Assert.False(RelayAudience.IsForFollowers(new EntryGrabStartEvent(Workspace, 1)));
    }

    /// <summary>
    /// The sent form is the tag and a record of 21 bytes; relaying puts the 18 bytes of the frame's
    /// header before these 22.
    /// </summary>
    [Fact]
    public void AGrabIs22BytesSentAnd40Relayed()
    {
        var grab = new EntryGrabStartEvent(Workspace, 1);
        Assert.Equal(22, BinaryRecords.Encode<IClientMessage>(grab).Length);
        Assert.Equal(40, BinaryRecords.Encode<IServerMessage>(new RelayedFrame(Someone, grab)).Length);
    }

    /// <summary>
    /// Sizes again leave out the tag. A selection is 1 for the count, 4 for the list's length, 1
    /// for the flag and 4 for each atom, so three atoms make 18; an avatar pose is 1 + 12 + 16 + 1
    /// + 12 + 16 + 12 + 16 = 86.
    /// </summary>
    public static TheoryData<ParticipantPropertyChange, int> Changes =>
        new()
        {
            { new DisplayNameChange("ab"), 1 + 10 },
            { new MicEnabledChange(true), 2 },
            { new IsSpeakingChange(true), 2 },
            { new CurrentSceneIdChange(Workspace), 21 },
            { new FollowTargetChange(null), 21 },
            { new SelectionChange([1, 2, 3], true), 6 + 12 },
            { new AvatarPoseChange(new(1, 2, 3), Quaternion.Identity, true, default, default, default, default), 86 },
            { new PointerPoseChange(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.One), 49 },
            { new PointerHighlightChange(true, false), 3 },
            { new NoMicrophoneChange(true), 2 },
            { new PlayingRecordingChange(true), 2 },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeHasItsSizeAndComesBack(ParticipantPropertyChange change, int recordBytes)
    {
        var bytes = BinaryRecords.Encode(change);
        Assert.Equal(1 + recordBytes, bytes.Length);
        Assert.Equivalent(change, BinaryRecords.Decode<ParticipantPropertyChange>(bytes), strict: true);
    }

    [Fact]
    public void AShorterRecordGetsDefaultsAndALongerOneFails()
    {
        var pose = Convert.ToHexString(
            BinaryRecords.Encode<ParticipantPropertyChange>(
                new AvatarPoseChange(new(1, 2, 3), Quaternion.Identity, true, Vector3.One, default, default, default)
            )
        );
        // Builds the record of a sender that knows three members: the four hex digits of tag and
        // count become 0603, and the first 12 + 16 + 1 = 29 bytes of members are kept, at two
        // digits a byte. The four missing members must then read as defaults.
        var threeMembers = Bytes("0603" + pose[4..(4 + 2 * 29)]);
        Assert.Equal(
            new AvatarPoseChange(new(1, 2, 3), Quaternion.Identity, true, default, default, default, default),
            BinaryRecords.Decode<ParticipantPropertyChange>(threeMembers)
        );

        // Decoding has two outcomes besides a message, and callers must handle both: these inputs
        // give null, while the ones below throw InvalidDataException.
        Assert.Null(BinaryRecords.Decode<IClientMessage>(Bytes("0bff")));
        Assert.Null(BinaryRecords.Decode<IServerMessage>(Bytes("fb")));
        Assert.Throws<InvalidDataException>(() => BinaryRecords.Decode<IClientMessage>(Bytes("0b01")));
        Assert.Throws<InvalidDataException>(() => BinaryRecords.Decode<IServerMessage>(Bytes("0600")));
        Assert.Throws<InvalidDataException>(() => BinaryRecords.Decode<IRelayableEvent>(Bytes("0100")));
        Assert.Throws<InvalidDataException>(() => BinaryRecords.Decode<ParticipantPropertyChange>(Bytes("0b01 00")));
    }

    /// <summary>
    /// Compares both directions with the same literal, since a round trip alone would pass if
    /// encoder and decoder changed together. T must be the interface where a tag is expected,
    /// because the tag comes from the type encoded as.
    /// </summary>
    private static void Holds<T>(T value, string hex)
    {
        Assert.Equal(Bytes(hex), BinaryRecords.Encode(value));
        Assert.Equivalent(value, BinaryRecords.Decode<T>(Bytes(hex)), strict: true);
    }

    /// <summary>
    /// Spaces in the literals are for the reader and have to go, as Convert.FromHexString rejects
    /// them.
    /// </summary>
    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
