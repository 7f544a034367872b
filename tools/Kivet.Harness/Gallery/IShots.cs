namespace Kivet.Harness;

/// <summary>The screens of one feature. The gallery finds every implementation; name it after the feature, ending in "Shots".</summary>
public interface IShots
{
    void Take(Gallery gallery);
}
