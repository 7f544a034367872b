namespace Kivet.Game.Community;

/// <summary>The parts of a look that show trouble: the pictures that flash in a breakdown, and the places where work raises dust.</summary>
public sealed class MapBreakEffectList(IReadOnlyList<SceneObject> pictures, IReadOnlyList<SceneObject> workplaces, SceneObject rim)
    : Component
{
    private const float BrightestFlash = 0.3f;

    public IReadOnlyList<SceneObject> EffectObjList => pictures;

    public IReadOnlyList<SceneObject> SomkeObjList => workplaces;

    public IReadOnlyList<SceneObject> GetEffectList() => EffectObjList;

    public IReadOnlyList<SceneObject> GetSmokeList() => SomkeObjList;

    /// <summary>Outlines the pictures and makes them glow by a share from 0 to 1; null leaves them plain.</summary>
    public void ShowAlarm(float? glow)
    {
        rim.SetActive(glow is not null);
        foreach (var picture in EffectObjList)
        {
            var material = picture.Get<Image>().Material;
            (material.Flash, material.FlashColor) = (BrightestFlash * glow ?? 0, Palette.Coral);
        }
    }

    public void ShowWork(bool underWay)
    {
        foreach (var workplace in SomkeObjList)
        {
            workplace.DestroyChildren();
            if (underWay)
            {
                Resources.Instantiate(MapEffectTemplates.BuildingWork, workplace);
            }
        }
    }
}
