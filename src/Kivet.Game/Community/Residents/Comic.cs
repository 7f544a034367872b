namespace Kivet.Game.Community;

/// <summary>The comic page that a resident shares with a company they like enough.</summary>
/// <param name="Opened">Reached when the page is opened.</param>
/// <param name="Read">Reached when it is closed, after which the hub announces it no more.</param>
internal sealed record Comic(string Template, Milestone Opened, Milestone Read)
{
    public const int FavourNeeded = 150;
    public const int VarnessaId = 5;
    public const int QuenbyId = 2;
    public const string VarnessaPage = "UIPrefab/Comic_GuildGirl1";
    public const string QuenbyPage = "UIPrefab/Comic_ShyGril1";

    public static Comic Varnessa { get; } = new(VarnessaPage, Opened: new("vnsOpened"), Read: new("vnsComic"));

    public static Comic Quenby { get; } = new(QuenbyPage, Opened: new("qyOpened"), Read: new("quenbyComic"));

    public static Comic? Of(UserCitizenDAO resident) => resident.id switch
    {
        VarnessaId => Varnessa,
        QuenbyId => Quenby,
        _ => null,
    };
}
