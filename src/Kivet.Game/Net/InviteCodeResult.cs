namespace Kivet.Game.Net;

/// <summary>What the game server said about an invite code. A text is null where it said nothing.</summary>
public sealed record InviteCodeResult(string? CodeCate, string? Reward)
{
    private const int ShortestValidCategory = 2;

    public static InviteCodeResult NoReply { get; } = new(null, null);

    public bool Succeeded => CodeCate?.Length >= ShortestValidCategory;
}
