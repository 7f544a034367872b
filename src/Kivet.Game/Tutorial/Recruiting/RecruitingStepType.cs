namespace Kivet.Game.Tutorial;

/// <summary>The <c>objType</c> of a row of <c>base_jianli_rookie_guide</c>. Types 3, 12 and 13 only talk.</summary>
internal enum RecruitingStepType
{
    RevealButton = 4,
    Hand = 5,
    Candidates = 6,
    Hire = 7,
    Hired = 8,
    Facilities = 9,
    AutoSelect = 10,
    StartUpgrade = 11,
}
