/*
 * Thrown by the Singleton_UI constructor when the run already holds an instance.
 */
namespace Kivet.Game.Framework;

public sealed class SingletonException(string message) : Exception(message);
