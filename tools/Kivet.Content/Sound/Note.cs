namespace Kivet.Content.Sound;

/// <summary>A note timed in beats. It glides from its first frequency to its last over its length.</summary>
public readonly record struct Note(double Start, double Length, double FromHertz, double ToHertz, float Strength);
