namespace Kivet.Game.Clock;

/// <summary>The hub's speed-up button, with its bar, and above it the flames of a hold and the offer of a refill.</summary>
public static class TimeSpeedUpTemplate
{
    public static SceneObject Build()
    {
        var bar = Ui.Picture("Bar", TimeSpeedUpButton.RestingBarPicture, 144, 22, ImageFit.Stretch);
        var fire = Ui.Node("Fire", Flame(-54, 76, 0.5f), Flame(54, 76, 0.42f), Flame(0, 112, 0.34f)).At(Anchor.Top, 0, -6).Hidden();
        // It rests on the button's top edge, so that it reads as the button's own refill and not as a tile of its own.
        var advert = Ui.IconButton("AD", "video", 84, Palette.Cream).At(Anchor.Top, 0, 30).With(Motion.Bob(3)).Hidden();
        return Ui.Box("jiasubtn", Ui.Raised(Palette.Gold, 34), 188, 140).With<Button>()
            .Holding(
                Ui.Label("Text", "按住加速", 36).At(0, 26),
                Ui.Pill("Groove", 156, 34, Palette.Groove).At(0, -24).Holding(bar),
                fire,
                advert)
            .With(new TimeSpeedUpButton { TimeSpeedupBar = bar.Get<Image>(), FireEffect = fire, AD = advert });
    }

    private static SceneObject Flame(float x, float size, float period) =>
        Ui.Icon("flame", size).Pivoted(0.5f, 0).At(x, 0).With(Motion.Pulse(0.12f, period));
}
