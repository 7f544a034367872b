/*
 * Names the step kinds that RookieGuideUIWnd casts objType to; the numbers must match the data,
 * and one without a name, such as 9, leaves the layout alone.
 */
namespace Kivet.Game.Tutorial;

/// <summary>The <c>objType</c> of a row of <c>base_rookie_guide</c>.</summary>
internal enum MainStepType
{
    Opening = 1,
    Community = 2,
    Talk = 3,
    Choice = 4,
    FirstStory = 5,
    StaffPanel = 6,
    PanelBack = 7,
    TalkOnHub = 8,
    AutoSelect = 10,
    DispatchStarts = 11,
    Close = 12,
    TalkAfterRepair = 13,
    Hand = 14,
    HandPanelBack = 15,
    Breakdown = 16,
    HandRepair = 17,
    HandFacilities = 18,
    PlainHand = 19,
    HandLevelUp = 20,
}
