namespace Kivet.Game.Extras;

/// <summary>Logs presses, to show whether they reach its object.</summary>
public sealed class TestFkHandler : Component, IPressHandler
{
    public void Pressed(Vector2 point) => Log.Info("OnPointerDown");

    public void TesFuc(Vector2 point) => Log.Info("testFuc");
}
