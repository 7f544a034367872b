
namespace Kivet.Content.Art.People;

/// <summary>One entry of art/people/comics.yaml. Places are measured from the top left of their panel.</summary>
public sealed class ComicPage
{
    public string Title { get; init; } = "";

    public string Colour { get; init; } = "";

    public Panel[] Panels { get; init; } = [];

    public sealed class Panel
    {
        /// <summary>The name of a story background.</summary>
        public string Scene { get; init; } = "";

        /// <summary>A paint laid over the background, for the hour and the mood.</summary>
        public string Wash { get; init; } = "cream~";

        public string Caption { get; init; } = "";

        /// <summary>Back to front.</summary>
        public Piece[] Pieces { get; init; } = [];

        public Bubble[] Bubbles { get; init; } = [];
    }

    /// <summary>A person, placed by the feet, or a part.</summary>
    public sealed class Piece
    {
        public string Name { get; init; } = "";

        public Expression Mood { get; init; }

        public SKPoint At { get; init; }

        public float Scale { get; init; } = 1;

        public float Turn { get; init; }
    }

    public sealed class Bubble
    {
        public string[] Lines { get; init; } = [];

        public SKPoint At { get; init; }

        /// <summary>The tip of the tail.</summary>
        public SKPoint From { get; init; }
    }
}
