/*
 * Wraps MessageCenter in one method for each announcement, and reads parameters out of messages.
 * The announcements carry no parameters, so a listener learns only the message type.
 * GetValueFromMsg gives the default of T when the message or the parameter is missing, so for an
 * int a missing value looks the same as 0.
 */
using Kivet.Game.Extras;

namespace Kivet.Game.Framework;

// Shorthands for the message bus.
public static partial class ComFuncAttForUI
{
    /// <summary>A parameter of a message, if both exist. One of another type is an error.</summary>
    public static T? GetValueFromMsg<T>(Message? msg, string key) => msg?[key] is { } value ? (T)value : default;

    public static void SentForMaskTopForIsClickOpen() => MessageCenter.Announce(MessageType_UI.Sent_Open_MaskTopForIsClickForEmbattle);

    public static void SentForMaskTopForIsClickClose() => MessageCenter.Announce(MessageType_UI.Sent_Close_MaskTopForIsClickForEmbattle);

    public static void SentAllInfoForEmbattles() => MessageCenter.Announce(MessageType_UI.Sent_ChangeAllEmbattleInfo);

    public static void SentFittingRedDotToChange() => MessageCenter.Announce(MessageType_UI.Sent_FittingRedDotShow);

    public static void SentCloseAllRedForRightButton() => MessageCenter.Announce(MessageType_UI.Sent_CloseAllRedForRightButton);

    public static void SentReSetRedForSpaceInAir() => MessageCenter.Announce(MessageType_UI.Sent_ReSetRedForSpaceInAir);
}
