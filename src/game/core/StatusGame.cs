namespace Ravelline.Game;

/// <summary>Where the game stands. Pausing stops game time instead of changing this.</summary>
public enum StatusGame
{
    menu,
    start,
    play,
    pause,
    flyScene,
    over,
    bonusEffect,
    stop,
}
