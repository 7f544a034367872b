namespace Kivet.Engine;

/// <summary>Hears the pointer on its object, and on descendants that have no such handler of their own. Points are on the screen.</summary>
public interface IPressHandler
{
    void PointerEntered() { }

    void PointerLeft() { }

    void Pressed(Vector2 point) { }

    /// <summary>Goes to the handler that was pressed, wherever the pointer is by then.</summary>
    void Released(Vector2 point) { }

    /// <summary>Follows a release on the handler that was pressed, unless the press became another object's drag.</summary>
    void Clicked(Vector2 point) { }
}
