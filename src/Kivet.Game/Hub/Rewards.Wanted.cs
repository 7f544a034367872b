/*
 * Gives the hub's reward effects and offer popups callable entry points that show nothing. Each
 * effect destroys its own object as soon as InitData is called, and the EX methods have empty
 * bodies.
 */
namespace Kivet.Game.Hub
{
    public sealed class PickUpCoinEffect : Component
    {
        public void InitData(int reward, bool needPart2, int rewardType) => Owner.Destroy();

        /// <summary>
        /// Both paths lead to this one builder, so either yields the same bare node carrying the
        /// component that InitData is called on.
        /// </summary>
        [Template("UIPrefab/UIEffects/PickUpCoinEffect")]
        [Template("UIPrefab/UIEffects/PickUpCoin_GuajiEffect")]
        private static SceneObject Build() => Ui.Node("Effect").With<PickUpCoinEffect>();
    }

    public sealed class PickUpCompanyEXPEffect : Component
    {
        public void InitData(int reward) => Owner.Destroy();

        [Template("UIPrefab/UIEffects/PickUpCompanyEXPEffect")]
        private static SceneObject Build() => Ui.Node("Effect").With<PickUpCompanyEXPEffect>();
    }
}

namespace Kivet.Game.Framework
{
    public static partial class EX
    {
        /// <summary>
        /// The receiver may be null, as it is not used; no box opens and none of the four callbacks
        /// runs.
        /// </summary>
        public static void ShowMessageQiYuBox(
            this Component? mono, int type, string message, MessageClick? okClick, MessageClick? cancelClick, MessageClick? closeClick, MessageClick? freeClick) { }

        public static void ShowMessageAFKBox(this Component? mono, MainUIWnd mainui, bool isAuto) { }

        public static void ShowPlusMoneyADBox(this Component? mono, string message, string left, MessageClick? okClick, MessageClick? cancelClick) { }

        public static void ShowMainQuestADBox(this Component? mono, string message, MessageClick? okClick, MessageClick? cancelClick) { }
    }
}
