namespace Kivet.Game.Hub;

/// <summary>Offers the reward of a quest that asks for nothing but an advert.</summary>
public sealed class MessageMainQuestADBoxWnd : OfferBox
{
    public void SetData(string message, MessageClick? okClick, MessageClick? cancelClick)
    {
        Owner.Child("ImageColor/Text_RewardCount").SetText(message);
        Bind("OkbtnParent/OKbtn", okClick);
        Bind("OkbtnParent/GetReward", cancelClick);
    }
}
