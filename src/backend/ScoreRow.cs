namespace Ravelline.Backend;

/// <summary>A player as others see them. It has no device id, since whoever knows that can post in the player's name.</summary>
internal sealed record ScoreRow(long Id, string Name, string Avatar, string Country, int Score, int WeekScore, long Likes);
