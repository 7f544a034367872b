/*
 * Builds the two comic pages from one layout, which differ in the picture and in the number that
 * VarnessaTemp receives along with the close button.
 */
namespace Kivet.Game.Community;

internal static class ComicTemplates
{
    [Template(Comic.VarnessaPage)]
    private static SceneObject Varnessa() => Page("fan_nisha", who: 1);

    [Template(Comic.QuenbyPage)]
    private static SceneObject Quenby() => Page("wen_nuan", who: 2);

    private static SceneObject Page(string resident, int who)
    {
        var close = Ui.Button("CloseBtn", "看完啦", width: 420).At(0, -790);
        return Ui.Window(
                Ui.Blocker(),
                Ui.Picture("Page", "Texture/Comic/" + resident, 1092, 1575).At(0, 90).With(Motion.PopIn()),
                close)
            .With(new VarnessaTemp(who, close));
    }
}
