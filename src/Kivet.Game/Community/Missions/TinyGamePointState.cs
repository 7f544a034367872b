namespace Kivet.Game.Community;

/// <summary>The life of a mission point: no mission, offered, taken by a figure, done.</summary>
public enum TinyGamePointState
{
    empty = 0,
    havemission = 1,
    onbusy = 2,
    destroy = 3,
}
