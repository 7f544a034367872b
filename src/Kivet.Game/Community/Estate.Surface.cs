/*
 * Declares the map components that other community code finds, calls or uses as scene parents. The
 * methods with empty bodies change nothing when called, Find returns null for every community and
 * building, and All is an empty sequence, so callers must cope with both results.
 */
#pragma warning disable CS0067, CA1822, IDE0060
namespace Kivet.Game.Community;

public sealed partial class ProductionUnitClickHandler : Component
{
    public static ProductionUnitClickHandler? Find(int community, int building) => null;
    public void StartNormalLevelUp() { }
    public void SetLevel(int lv) { }
    public void OnLvUpChangeBuild(int curLv) { }
    public void StartBuildUpdateCountDown(float seconds) { }
    public void StartFixCountDown(float seconds) { }
    public void ForRookieFix() { }
    public void CollectALLCoin() { }
}

public abstract partial class CommunityController : Component
{
    /// <summary>
    /// The controller's own scene object, so whatever is parented here moves with the map.
    /// </summary>
    public SceneObject bornpoint => Owner;
}

public sealed partial class Community1Controller : CommunityController;

public sealed partial class Community2Controller : CommunityController;

public sealed partial class TinyGameEventCenter : Component
{
    public void MapIsChange(int mapId) { }
}

public sealed partial class CitizenTinyGameRole : Component
{
    /// <summary>
    /// Nothing here assigns it, and InitData leaves it null, so check it before use.
    /// </summary>
    public BaseEmployerDAO? Employee { get; private set; }
    public bool IsHeadingHome { get; private set; }
    public static IEnumerable<CitizenTinyGameRole> All => [];
    public void InitData(TinyGameEventType tget, BaseEmployerDAO beDAO) { }
}
