namespace Kivet.Game.Community;

/// <summary>The parts of a look that show trouble: the pictures that flash in a breakdown, and the places where work raises dust.</summary>
public sealed class MapBreakEffectList(IReadOnlyList<SceneObject> pictures, IReadOnlyList<SceneObject> workplaces) : Component
{
    private const float OutlineWidth = 7;
    private const float BrightestFlash = 0.3f;

    public IReadOnlyList<SceneObject> GetEffectList() => pictures;

    public IReadOnlyList<SceneObject> GetSmokeList() => workplaces;

    /// <summary>Outlines the pictures and makes them glow by a share from 0 to 1; null leaves them plain.</summary>
    public void ShowAlarm(float? glow)
    {
        foreach (var picture in pictures)
        {
            var material = picture.Get<Image>().Material;
            (material.Outline, material.OutlineWidth) = (glow is null ? null : Palette.Coral, OutlineWidth);
            (material.Flash, material.FlashColor) = (BrightestFlash * glow ?? 0, Palette.Coral);
        }
    }

    public void ShowWork(bool underWay)
    {
        foreach (var workplace in workplaces)
        {
            workplace.DestroyChildren();
            if (underWay)
            {
                Resources.Instantiate(MapEffectTemplates.BuildingWork, workplace);
            }
        }
    }
}
