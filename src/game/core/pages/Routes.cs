namespace Ravelline.Game;

/// <summary>The values of the routing slots, which tell a prize page where to go when its stock is used up.</summary>
public static class Routes
{
    public const string ShowWheelSpin = "ShowWheelSpin";
    public const string ShowOpenBox = "ShowOpenBox";
    public const string ShowAchievement = "ShowAchievement";
    public const string MenuGame = "MenuGame";
    public const string ShopItems = "ShopItems";

    /// <summary>
    /// Back to the prize wheel, which sent the player on to collect what it had paid out; once its spins are used up, on to where
    /// the wheel itself leads (<see cref="Modules.nextPageWheelSpin"/>).
    /// </summary>
    public const string WheelSpin = "WheelSpin";
}
