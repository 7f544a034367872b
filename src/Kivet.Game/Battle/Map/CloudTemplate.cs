namespace Kivet.Game.Battle;

/// <summary>The clouds between the community and the chapter map: "Close" draws them over the screen, "Open" blows them away.</summary>
internal static class CloudTemplate
{
    private const float Seconds = 0.85f;
    private const int Rows = 8;
    private const float RowPitch = 270;
    private const float Travel = 1150;

    [Template("UIPrefab/0Cloud")]
    private static SceneObject Clouds()
    {
        var sky = Ui.Box("Sky", new BoxStyle(Palette.Sky.Lighter(0.6f)), Screen.Width, Screen.Height).Faded(0);
        var clouds = Enumerable.Range(0, 2 * Rows).Select(index => Ui.Picture("Cloud", "Icon/cloud", 1000, 533)).ToArray();
        var root = Ui.Node("Clouds", [sky, .. clouds]).Sized(Screen.Width, Screen.Height).Blocking();
        Cover(0);
        return root.With(new Animator(
            new AnimationClip("Close", Seconds, share => Cover(Ease.OutCubic(share))),
            new AnimationClip("Open", Seconds, Part) { WhenDone = root.Destroy }));

        void Part(float share)
        {
            root.IgnoresClicks = true;
            Cover(1 - Ease.InQuad(share));
        }

        // The two banks interlock, and every other row lags, so that their edges are ragged.
        void Cover(float share)
        {
            sky.Opacity = Math.Clamp(4 * share - 2.9f, 0, 1);
            foreach (var (index, cloud) in clouds.Index())
            {
                var side = index % 2 == 0 ? -1 : 1;
                var lag = index / 2 % 2;
                var x = 230 + 130 * lag + (Travel + 260 * lag) * (1 - share);
                cloud.At(Anchor.Top, side * x, 60 - index * RowPitch / 2).LocalScale = new Vector2(side, 1);
            }
        }
    }
}
