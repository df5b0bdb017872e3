namespace Ravelline.Backend;

/// <summary>What a game says about its player. The Dogecoin mode posts its own score in place of the weekly one.</summary>
internal sealed record ScorePost(
    string Device, string Name, string Avatar, string Country, int Score, int? WeekScore = null, int DogecoinScore = 0);
