namespace Kivet.Game.Community;

/// <summary>The states of a department slot.</summary>
public enum BtnState
{
    EmployeActive = 0,
    JobOpenActive = 1,
    LockActive = 2,

    /// <summary>An advert opens it.</summary>
    ADActive = 3,
}
