/*
 * Takes SetUIOpen calls and does nothing with either argument.
 */
namespace Kivet.Game.Community;

public sealed partial class DemoMapController : Component
{
    public void SetUIOpen(bool isOpen, bool movemMinCamera) { }
}
