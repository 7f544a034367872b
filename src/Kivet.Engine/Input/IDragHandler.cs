/*
 * Hears a press on its object or a descendant become a drag.
 */
namespace Kivet.Engine;

public interface IDragHandler
{
    void DragBegan() { }

    void Dragged(Vector2 point, Vector2 movement);

    void DragEnded() { }
}
