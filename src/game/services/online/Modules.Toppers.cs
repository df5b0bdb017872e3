namespace Ravelline.Game;

// What the game tells the server about the week's three best.
public static partial class Modules
{
    /// <summary>
    /// Posts the ids of the top three, or a week with the states of its prizes. Empty texts are left out. The device id
    /// goes with both, since the server marks collected only the place that this device's own row holds.
    /// </summary>
    public static IEnumerable<Wait> PostUpdateTopper(string week, string idToper, string stToper)
    {
        (string Name, string Value)[] form =
        [
            ("table", ScoreServer.PrizeTable), ("myID", ScoreServer.DeviceId), ("week", week), ("idtoper", idToper),
            ("sttoper", stToper),
        ];
        return ScoreServer.Poll(WebRequest.Post(linkPostTop, [.. form.Where(pair => pair.Value != "")]));
    }
}
