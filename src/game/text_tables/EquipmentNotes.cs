/*
 * Builds the shop's notes by filling one translated sentence pattern with the name and measures of
 * each item. Each public method hands its own table to Describe, which reads the pattern in every
 * language and has each Item fill it in. The result is indexed by item first and by language
 * second. Nothing is cached, so each call builds new arrays.
 */
using System.Globalization;

namespace Ravelline.Game;

/// <summary>The shop's notes on boards, jetpacks and boats: names and measures are the same in every language.</summary>
internal static class EquipmentNotes
{
    /// <summary>
    /// The order of entries is the outer index of the result: [2] is Splitex G Force. Inserting or
    /// moving an entry shifts the notes after it.
    /// </summary>
    public static IReadOnlyList<string>[] Boards(Translations texts) => Describe(texts,
    [
        new("Tourister 2000", 75, 24, 2.0m),
        new("Outspace SL", 70, 22, 2.5m),
        new("Splitex G Force", 65, 20, 1.5m),
        new("Speedster", 80, 26, 2.2m),
        new("Impedus Magnus", 82, 30, 2.5m),
        new("Zovid Azuvu", 78, 25, 1.8m),
        new("Rock Guitar", 88, 23, 2.1m),
        new("Phantom", 80, 28, 0.5m),
        new("Kareta", 75, 40, 3.5m),
        new("Turbo GX Sport", 80, 50, 3.8m),
        new("Neo Copter", 118, 28, 2.4m),
        new("Super Sonic GT", 135, 55, 3.8m),
        new("Tourister XT", 189, 90, 38m),
        new("Windrunner Sport", 205, 75, 28m),
        new("Cindertrack GT", 220, 70, 24m),
        new("Velociter 9000GT", 228, 68, 18m),
        new("Martian Cruiser", 80, 80, 3m),
        new("Rail Hover GT", 90, 35, 0.5m),
        new("Techno Surfer", 138, 38, 0.6m),
        new("Vavedo-Dodivava Special", 280, 78, 28m),
    ]);

    /// <summary>
    /// The numbers are length, width and weight, in that order; Angelica is 55 long and 220 wide.
    /// </summary>
    public static IReadOnlyList<string>[] Jetpacks(Translations texts) => Describe(texts,
    [
        new("Glider Jet", 56, 98, 5.8m),
        new("Duo Copter", 30, 100, 2.9m),
        new("Jet' O' Bot", 70, 50, 2.8m),
        new("Air Twister", 70, 85, 3.5m),
        new("Air Slicer Neo", 50, 125, 1.3m),
        new("Bat Wraith", 50, 121, 0.8m),
        new("Angelica", 55, 220, 0.2m),
        new("Witch's Broom", 189, 20, 0.2m),
    ]);

    /// <summary>
    /// A weight written without decimals is shown without them: 24m gives "24", while 24.0m would
    /// give "24.0".
    /// </summary>
    public static IReadOnlyList<string>[] Boats(Translations texts) => Describe(texts,
    [
        new("Crawdad", 260, 80, 24m),
        new("Argo", 220, 78, 28m),
        new("Wet Affair", 240, 75, 26m),
        new("Aqua Nauti", 300, 96, 16m),
        new("Crewshell", 260, 100, 18m),
        new("Hula", 150, 90, 13m),
        new("Bigs", 290, 130, 34m),
        new("Oceanrunner", 270, 89, 35m),
        new("Strider", 155, 69, 28m),
        new("Whopper", 310, 96, 38m),
        new("Charm", 240, 58, 18m),
        new("Breezin", 200, 80, 28m),
        new("Neptunes Grail", 300, 112, 28m),
        new("Water Sled", 340, 118, 35m),
        new("Bandit", 300, 100, 30m),
        new("Escapade", 206, 80, 38m),
    ]);

    private static IReadOnlyList<string>[] Describe(Translations texts, Item[] items)
    {
        // Row has already put the English pattern where a language lacks one, and throws if
        // English lacks it too.
        IReadOnlyList<string> forms = texts.Row("equipmentNote");
        return [.. items.Select(item => forms.Select(item.FillIn).ToArray())];
    }

    /// <summary>Centimetres and kilograms. The weight is a decimal so that it is shown as written: 2.0 stays "2.0".</summary>
    private sealed record Item(string Name, int Length, int Width, decimal Weight)
    {
        /// <summary>
        /// The invariant culture keeps a point in 2.5 whatever the system's settings. A placeholder
        /// missing from a pattern is skipped, and a repeated one is filled each time.
        /// </summary>
        public string FillIn(string form) => form
            .Replace("{name}", Name)
            .Replace("{length}", Length.ToString(CultureInfo.InvariantCulture))
            .Replace("{width}", Width.ToString(CultureInfo.InvariantCulture))
            .Replace("{weight}", Weight.ToString(CultureInfo.InvariantCulture));
    }
}
