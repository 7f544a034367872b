namespace Kivet.Game.Community;

/// <summary>What a tap on a resident with an emergency, or on a visitor, needs to know.</summary>
public sealed class CitizenRoleHandler : Component
{
    /// <summary>The type of every resident. A visitor's type is its kind; the hit box tells the two apart.</summary>
    public const int Resident = 1;

    /// <summary>The emergency's story id; empty on a visitor.</summary>
    public string eventId { get; private set; } = "";

    /// <summary>The figure, which the emergency window removes when the story is over.</summary>
    public SceneObject? roleOBJ { get; private set; }

    public int isZaixianRole { get; private set; }

    public void InitData(string _str, SceneObject _roleObj, int _zaixian) => (eventId, roleOBJ, isZaixianRole) = (_str, _roleObj, _zaixian);

    public int GetEventId() => int.Parse(eventId);

    public int GetZaixianRole() => isZaixianRole;

    /// <summary>Opens the resident's story, unless the day has ended while the player hesitated.</summary>
    public void OnRoleModelClick()
    {
        if (isZaixianRole == Resident && roleOBJ.Exists() && !TimeManageController.Instance.IsDayEndPending)
        {
            var window = Windows.Open<EmergencyUIWnd>(EnumUIType.EmergencyUIWnd);
            window.EnterType(GetEventId(), StoryEntry.MapFigure, roleOBJ);
            TimeManageController.Instance.GameTimePeause();
        }
    }
}
