namespace Kivet.Engine;

/// <summary>Hears of a drag that ends over its object, wherever it began.</summary>
public interface IDropHandler
{
    void Dropped();
}
