namespace Kivet.Game.Hub;

/// <summary>Where the camera stands to show each building above the raised facilities panel.</summary>
internal static class BuildingViews
{
    private static readonly Vector2[][] s_places =
    [
        [
            new(0, 5.85f), new(2.05f, 1.18f), new(-1.88f, 1.78f), new(-3.82f, -0.18f),
            new(-1.96f, -2.67f), new(1.71f, -3.97f), new(-0.398f, -6.9f),
        ],
        [
            new(105.15f, 89.16f), new(106.98f, 84.26f), new(101.22f, 87.012f), new(98.64f, 84.2f),
            new(101.69f, 82.87f), new(104.84f, 81.84f), new(102.07f, 78.18f),
        ],
    ];

    public static Vector2 Of(int community, int building) => s_places[community - 1][building - 1];
}
