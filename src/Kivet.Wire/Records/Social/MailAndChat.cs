namespace mdkproto;

/// <summary>A mail in a player's mailbox.</summary>
[ProtoContract]
public sealed class Mail : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string title { get; set; } = "";
    [ProtoMember(3, DataFormat = DataFormat.ZigZag)] public int senderid { get; set; }
    [ProtoMember(4), DefaultValue("")] public string sendname { get; set; } = "";
    [ProtoMember(5, DataFormat = DataFormat.ZigZag)] public int receiveid { get; set; }
    [ProtoMember(6), DefaultValue("")] public string sendtime { get; set; } = "";
    [ProtoMember(7), DefaultValue("")] public string state { get; set; } = "";
    [ProtoMember(8), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(9), DefaultValue("")] public string remark { get; set; } = "";
}

/// <summary>The server's answer when asked to list the player's mail.</summary>
[ProtoContract]
public sealed class GetMailResponse : WireRecord
{
    [ProtoMember(1)] public List<Mail> mails { get; } = [];
}

/// <summary>Asks the server to hand over a mail's attachment.</summary>
[ProtoContract]
public sealed class ReceiveMailRequest : WireRecord
{
    [ProtoMember(1)] public int mid { get; set; }
}

/// <summary>The server's answer when asked to hand over a mail's attachment.</summary>
[ProtoContract]
public sealed class ReceiveMailResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
}

/// <summary>The server's answer when asked to hand over every mail attachment.</summary>
[ProtoContract]
public sealed class AutoReceiveMailResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to delete a mail.</summary>
[ProtoContract]
public sealed class DelMailRequest : WireRecord
{
    [ProtoMember(1)] public int mid { get; set; }
}

/// <summary>Asks the server to send a mail to a player.</summary>
[ProtoContract]
public sealed class SendEmailRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(2)] public int userid { get; set; }
}

/// <summary>Asks the server to mark mail as read.</summary>
[ProtoContract]
public sealed class ReadMailRequest : WireRecord
{
    [ProtoMember(1)] public VarintList mid { get; } = [];
}

/// <summary>A chat room.</summary>
[ProtoContract]
public sealed class ChatRoom : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
}

/// <summary>The server's answer when asked to list the chat rooms.</summary>
[ProtoContract]
public sealed class GetChatRoomResponse : WireRecord
{
    [ProtoMember(1)] public List<ChatRoom> chatRooms { get; } = [];
}

/// <summary>The server's answer when asked to list the features that need attention.</summary>
[ProtoContract]
public sealed class GetRedPointResponse : WireRecord
{
    [ProtoMember(1)] public List<string> redpoints { get; } = [];
}
