namespace Kivet.Game.Hub;

/// <summary>Offers gold for an advert, a few times a day.</summary>
public sealed class MessagePlusMoneyADBoxWnd : OfferBox
{
    public void SetData(string message, string leftoverNum, MessageClick? okClick, MessageClick? cancelClick)
    {
        Owner.Child("ImageColor/TextCount").SetText(message);
        Owner.Child("ImageColor/TextTitle").SetText("今日剩余领取次数 " + leftoverNum);
        Bind("OKbtn", okClick);
        Bind("closeBtn", cancelClick);
    }
}
