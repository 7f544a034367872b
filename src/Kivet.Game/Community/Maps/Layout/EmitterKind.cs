/*
 * Tells apart what a MapEmitter gives off: smoke or fountain.
 */
namespace Kivet.Game.Community;

public enum EmitterKind
{
    Smoke,
    Fountain,
}
