namespace Kivet.Game.Hub;

/// <summary>Offers the gold of a visitor to the map: the crow's for an advert, the other's for nothing.</summary>
public sealed class MessageQIYUZaixianBox : OfferBox
{
    public void SetData(
        string message, int Type, MessageClick? okClick, MessageClick? cancelClick, MessageClick? closeClick, MessageClick? freeClick)
    {
        var isFree = Type == TimeManageController.FreeVisitor;
        Owner.Child("Base/ImageMask/Text_RewardCount").SetText(message);
        Owner.Child("Base/Story").SetText(isFree ? "路过的客人夸小区漂亮，留下了一点心意。" : "乌鸦叼来一袋亮晶晶的东西，想跟你做笔买卖。");
        Owner.Child("Base/ImageMask/Crow").SetActive(!isFree);
        Owner.Child("Base/ImageMask/Gift").SetActive(isFree);
        Bind("Base/OkbtnParent/OKbtn", okClick).SetActive(!isFree);
        Bind("Base/OkbtnParent/OKbtn_Free", freeClick).SetActive(isFree);

        // There is no reason to turn down a gift, and its visitor would stay on the map.
        Bind("Base/OkbtnParent/GetReward", cancelClick).SetActive(!isFree || cancelClick is not null);
        Bind("closeBtn", closeClick);
    }
}
