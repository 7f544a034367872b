namespace Kivet.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>As small as covers the rectangle, in its own proportions; what sticks out is cut off.</summary>
    Cover,

    Stretch,

    /// <summary>At its own size whatever the object's is, with the object's pivot as its own.</summary>
    Natural,

    /// <summary>As <see cref="Natural"/>, on whole pixels: sharper and quicker to draw, but it moves in steps.</summary>
    Crisp,
}
