namespace Kivet.Game.Save;

/// <summary>Holds nothing: emergencies are saved as <see cref="UserReviewEventDAO"/> rows.</summary>
public sealed class UserEmergencyDAO;
