namespace Kivet.Harness;

/// <summary>Nobody plays for hours on end: every half hour or so the game is quit, wherever it happens to be, and started later.</summary>
internal sealed class Sittings(Person person)
{
    private const int ShortestMinutes = 20;
    private const int LongestMinutes = 45;

    private static readonly TimeSpan[] s_absences = [TimeSpan.FromMinutes(2), TimeSpan.FromMinutes(45), TimeSpan.FromHours(22)];

    private double? _endsAt;

    public void BreakOffIfDue()
    {
        _endsAt ??= person.Game.SecondsPlayed + person.Random.Next(ShortestMinutes * 60, LongestMinutes * 60);
        if (person.Game.SecondsPlayed >= _endsAt)
        {
            _endsAt = null;
            person.Game.Restart(s_absences[person.Random.Next(s_absences.Length)]);
        }
    }
}
