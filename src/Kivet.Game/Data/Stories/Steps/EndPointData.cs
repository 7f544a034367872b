namespace Kivet.Game.Data;

/// <summary>
/// What an ending shows: <c>endTitle1</c> as its text, <c>endRole</c> as the resident concerned and <c>endArtTxt</c> as an optional
/// second resident.
/// </summary>
public record struct EndPointData(
    string? kpEventid,
    string? endRole,
    string? endArtTxt,
    string? endTitle1,
    string? endTitle2,
    string? selectedBranch,
    string? noselectBranch);
