namespace Kivet.Game.Net;

/// <summary>Where the servers are and how to sign for them. The game ships without any: they come from the settings file.</summary>
public static class NetSettings
{
    public const string HostKey = "net.host";
    public const string PortKey = "net.port";
    public const string InviteAddressKey = "invite.address";
    public const string ProductCodeKey = "invite.productCode";
    public const string OpenIdKey = "invite.openId";
    public const string SigningKeyKey = "invite.signingKey";

    private const int DefaultPort = 8090;

    /// <summary>The game server: a host name or an IPv4 address.</summary>
    public static string Host => Settings.GetString(HostKey);

    public static int Port => Settings.GetInt(PortKey, DefaultPort);

    /// <summary>Scheme and host of the invite-code web service.</summary>
    public static string InviteAddress => Settings.GetString(InviteAddressKey);

    public static string ProductCode => Settings.GetString(ProductCodeKey);

    public static string OpenId => Settings.GetString(OpenIdKey);

    /// <summary>A secret: never send it and never log it, nor any text that contains it.</summary>
    internal static string SigningKey => Settings.GetString(SigningKeyKey);
}
