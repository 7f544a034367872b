namespace Kivet.Game.Clock;

/// <summary>The hub's speed-up button, with its bar, and above it the flames of a hold and the offer of a refill.</summary>
public static class TimeSpeedUpTemplate
{
    public static SceneObject Build()
    {
        var bar = Ui.Picture("Bar", TimeSpeedUpButton.RestingBarPicture, 168, 22, ImageFit.Stretch);
        var fire = Ui.Node("Fire", Flame(-62, 84, 0.5f), Flame(62, 84, 0.42f), Flame(0, 124, 0.34f)).At(Anchor.Top, 0, -6).Hidden();
        var advert = Ui.IconButton("AD", "video", 88, Palette.Cream).At(Anchor.Top, 64, 54).With(Motion.Bob(4)).Hidden();
        return Ui.Box("jiasubtn", Ui.Raised(Palette.Gold), 220, 160).With<Button>()
            .Holding(
                Ui.Icon("speed", 60).At(-58, 30),
                Ui.Heading("Text", "加速", 48).At(30, 32),
                Ui.Pill("Groove", 180, 34, Palette.Groove).At(0, -36).Holding(bar),
                Ui.Heading("Hint", "按住", 26).At(0, -36),
                fire,
                advert)
            .With(new TimeSpeedUpButton { TimeSpeedupBar = bar.Get<Image>(), FireEffect = fire, AD = advert });
    }

    private static SceneObject Flame(float x, float size, float period) =>
        Ui.Icon("flame", size).Pivoted(0.5f, 0).At(x, 0).With(Motion.Pulse(0.12f, period));
}
