namespace Kivet.Content.Art;

/// <summary>A family of pictures. Every implementation in this project is found and run by the build.</summary>
public interface IArtSet
{
    void AddTo(Album album);
}
