using SkiaSharp;

namespace Kivet.Game.Story;

internal static class MagnifierTemplate
{
    private const float LensSize = 2 * ScannerObject.Radius * Screen.Width;
    private const float RimSize = LensSize + 64;

    /// <summary>What must overlap a point to unlock it: the middle of the lens, not its whole rim.</summary>
    private static readonly Vector2 s_reach = new(110, 50);

    /// <summary>The shade, the mask and the magnifier, for a window whose scenery it enlarges.</summary>
    public static SceneObject[] Build(SceneObject scenery)
    {
        // The magnifier rides above the pointer; its lens is drawn back down onto it.
        var drop = -MagnifyingGlass.Lift * s_reach.Y;
        var shade = new ScannerMaterial { Color = Palette.Ink.WithAlpha(90), Enabled = false };
        var mask = Ui.Node("MaskPaenl");
        var behaviour = new MagnifyingGlass { maskRectTransform = mask };
        var magnifier = Ui.Node("MagnifyingGlass", Glass(scenery, behaviour).At(0, drop)).Sized(s_reach.X, s_reach.Y).At(-390, 110);
        magnifier.With(behaviour).With(new ScannerObject { scannerMaterial = shade, scannerRectTransform = magnifier });
        return [Ui.Node("Shade").At(0, drop).With(shade), mask, magnifier];
    }

    private static SceneObject Glass(SceneObject scenery, MagnifyingGlass behaviour) => Ui.Node("Glass",
        Ui.Box("Handle", Ui.Outlined(Palette.Coral, 24), 56, 170).Rotated(45).At(160, -160),
        Ui.Node("Lens").Sized(LensSize, LensSize).With(new Lens(scenery)),
        CluePointTemplate.Circle(RimSize, Palette.Ink, 34),
        CluePointTemplate.Circle(RimSize - 12, Palette.Gold, 22),
        Hint("拖到可疑的地方", Palette.Groove).SeenWhile(() => !behaviour.IsOverClue),
        Hint("有发现！点一下", Palette.Coral).With(Motion.Pulse()).SeenWhile(() => behaviour.IsOverClue)).With(Motion.PopIn(from: 0.4f));

    private static SceneObject Hint(string words, SKColor colour) =>
        StoryStage.Plate("Hint", "Text", words, 34, colour).At(0, RimSize / 2 + 40);
}
