namespace Kivet.Game.Story;

/// <summary>Takes things off the picture once its clue point has been used, such as an object that the player has picked up.</summary>
public sealed class HighLightBtnController : Component
{
    private string id = "";
    private int startevent;

    public List<SceneObject> hiddingOBJ { get; init; } = [];

    public void InitData(int startEventId, string id)
    {
        (startevent, this.id) = (startEventId, id);
        if (ClueMemory.IsUsed(id))
        {
            Hide();
        }
    }

    public void SetHiddingObj()
    {
        Hide();
        ClueMemory.Remember(startevent, id);
    }

    private void Hide() => hiddingOBJ.ForEach(thing => thing.SetActive(false));
}
