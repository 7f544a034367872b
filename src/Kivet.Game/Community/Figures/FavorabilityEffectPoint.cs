namespace Kivet.Game.Community;

/// <summary>Marks a place on a resident's figure.</summary>
public sealed class FavorabilityEffectPoint : Component
{
    public int Id { get; init; }
}
