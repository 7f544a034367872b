namespace Kivet.Harness;

/// <summary>
/// One thing that a player keeps doing. Any window may come up between two taps, so a habit makes only a few at a time,
/// and finds out from the screen where it had got to.
/// </summary>
internal abstract class Habit(Person person)
{
    private double _restsUntil;

    protected MainQuestTotalDAO? Quest => person.Quest;

    protected List<UserEmployerDAO> Staff => person.Staff;

    protected Person Me => person;

    protected GameDriver Game => person.Game;

    protected User Profile => Game.Player;

    protected int ShownCommunity => Profile.user_community_num;

    protected IEnumerable<UserProdutionunitDAO> Buildings => Game.Clock.currentALLUserProdutionunitData;

    protected SceneObject ShownMap => Game.Hub.currentMapPanel!;

    /// <summary>Takes the habit up from the hub. False if there is no occasion for it.</summary>
    public bool TryStart() => Game.SecondsPlayed >= _restsUntil && Start();

    /// <summary>Makes a move in the window that is in front. False if that window is none of this habit's business.</summary>
    public virtual bool TryAnswer(SceneObject window) => false;

    /// <summary>The current quest, if it is of the given type and still to be done.</summary>
    protected MainQuestTotalDAO? OpenQuest(MainQuestEnum type) =>
        Quest is { is_complete: 0 } quest && quest.mq_type == (int)type ? quest : null;

    protected static bool Is<T>(SceneObject window)
        where T : Component => window.TryGet<T>() is not null;

    protected static bool Shows(SceneObject window, string control) => window.FindDescendant(control) is { IsActiveInScene: true };

    protected static BuildingState StateOf(UserProdutionunitDAO building) => building.buildingSpecialEventDAO.buildingState;

    protected static ProductionUnitClickHandler OnMap(UserProdutionunitDAO building) =>
        ProductionUnitClickHandler.Find(building.community_num, building.commmunity_build_num)!;

    protected virtual bool Start() => false;

    /// <summary>Gives the habit no thought for about so many seconds.</summary>
    protected void Rest(double seconds) => _restsUntil = Game.SecondsPlayed + seconds * (0.5 + Me.Random.NextDouble());

    protected bool HubShows(string control) => Shows(Game.Hub.Owner, control);

    protected bool Note(string deed) => Me.Diary.Note(deed);

    /// <summary>Takes some seconds over a window, and then taps one of its buttons.</summary>
    protected bool ReadAndTap(float seconds, string button)
    {
        Me.Pause(seconds);
        return Me.Tap(button);
    }
}
