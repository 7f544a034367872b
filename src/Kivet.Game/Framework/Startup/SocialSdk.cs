namespace Kivet.Game.Framework;

/// <summary>The desktop game has no social network behind it: this one starts at once and never has anyone logged in.</summary>
public static class SocialSdk
{
    public static string? AccessToken => null;

    public static void Initialise(Action initialised, Action<bool> gameShown)
    {
        initialised();
        gameShown(true);
    }
}
