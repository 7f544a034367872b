namespace Kivet.Game.Community;

/// <summary>The comic page that a resident shares with a company they like enough.</summary>
/// <param name="OpenedKey">The setting that is 1 once the page has been opened.</param>
internal sealed record Comic(string Template, string OpenedKey)
{
    public const int FavourNeeded = 150;
    public const string VarnessaPage = "UIPrefab/Comic_GuildGirl1";
    public const string QuenbyPage = "UIPrefab/Comic_ShyGril1";

    public static Comic Varnessa { get; } = new(VarnessaPage, "vnsOpened");

    public static Comic Quenby { get; } = new(QuenbyPage, "qyOpened");

    public static Comic? Of(UserCitizenDAO resident) => resident.id switch
    {
        5 => Varnessa,
        2 => Quenby,
        _ => null,
    };
}
