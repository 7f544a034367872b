namespace Kivet.Engine;

/// <summary>A component that poses its object whenever it is drawn, and so costs nothing while it is not.</summary>
public interface IPoser
{
    void Adjust(ref Pose pose);
}
