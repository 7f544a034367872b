namespace Kivet.Game.Community;

/// <summary>The seaside estate: an island in an endless sea, whose staff stay at work while another map is shown.</summary>
public sealed class Community2Controller() : CommunityController(CommunityId.Seaside, "bornpoint_m_2");
