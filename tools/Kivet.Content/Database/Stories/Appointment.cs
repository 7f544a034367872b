namespace Kivet.Content.Database.Stories;

/// <summary>When a story falls due. The second community counts its days from its own opening.</summary>
public sealed record Appointment(int Community, int Day, TimeOnly Time);
