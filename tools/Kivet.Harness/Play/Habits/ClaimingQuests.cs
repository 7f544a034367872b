namespace Kivet.Harness;

/// <summary>Claims each quest as soon as it is done, and watches the adverts that stand in the chain.</summary>
internal sealed class ClaimingQuests(Person person) : Habit(person)
{
    public override bool TryAnswer(SceneObject window) => Is<MessageMainQuestADBoxWnd>(window) && ReadAndTap(1.5f, "OKbtn");

    protected override bool Start() =>
        Quest is { is_complete: 1 } or { mq_type: (int)MainQuestEnum.看一次广告 }
        && ReadAndTap(1, "Button_MainQuest") && Note("quests");
}
