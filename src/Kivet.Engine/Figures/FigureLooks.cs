namespace Kivet.Engine;

/// <summary>The faces that a puppet can make, and its view from behind.</summary>
[Flags]
public enum FigureLooks
{
    Calm = 1,
    Blink = 2,
    Happy = 4,
    Fierce = 8,
    Hurt = 16,
    Weary = 32,
    Back = 64,
    Front = Calm | Blink | Happy | Fierce | Hurt | Weary,
    All = Front | Back,
}
