namespace Kivet.Game.Community;

/// <summary>The kinds of map mission. A department's id is the kind of its missions.</summary>
public enum TinyGameEventType
{
    cleaning = 1,
    quarrel = 2,
    fixing = 3,
    horticulture = 4,
    guard = 5,
    headingout = 6,
}
