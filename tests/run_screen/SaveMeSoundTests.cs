namespace Ravelline.Tests;

/// <summary>A choice taken in the offer to go on after a crash is heard as a button press, once.</summary>
public sealed class SaveMeSoundTests
{
    [Theory]
    [InlineData("PayKeys")]
    [InlineData("WatchVideo")]
    public void Taking_the_offer_sounds_like_a_button(string choice)
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveKey", 5)).CrashIntoOffer();
        game.Sound.Played.Clear();
        game.Click(choice);
        Assert.Single(game.Sound.Played, Sounds.Button);
    }
}
