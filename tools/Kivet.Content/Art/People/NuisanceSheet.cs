
namespace Kivet.Content.Art.People;

/// <summary>One entry of art/people/nuisances.yaml. The part of the same name holds the drawing.</summary>
public sealed class NuisanceSheet
{
    /// <summary>The puppet's size; 1 is as tall as a person.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The layer of the "nuisance_eyes" part that it wears when calm.</summary>
    public string Eyes { get; init; } = "";

    /// <summary>The layer of the "nuisance_mouths" part that it wears when calm; none for a beak or a snout.</summary>
    public string? Mouth { get; init; }

    /// <summary>Midway between the eyes.</summary>
    public SKPoint Face { get; init; }

    public float FaceScale { get; init; } = 1;

    /// <summary>Where each moving layer hinges on the body.</summary>
    public Dictionary<string, SKPoint> Joints { get; init; } = [];
}
