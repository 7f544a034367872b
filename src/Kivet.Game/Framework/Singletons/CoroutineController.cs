namespace Kivet.Game.Framework;

/// <summary>Runs routines for code that is not a component, or that must outlive its own.</summary>
public sealed class CoroutineController : DDOLSingleton<CoroutineController>;
