namespace Kivet.Game.Save;

/// <summary>What measuring a quest's progress asks of the save beside the quest's type; what it does not need is zero.</summary>
internal readonly record struct Question(int Level = 0, int Building = 0, int Community = 0);
