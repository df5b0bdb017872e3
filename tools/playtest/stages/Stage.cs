using System.Reflection;

namespace Ravelline.Playtest;

/// <summary>A page, a box or a moment of a run, and how a player gets there. Screenshots and tests share these.</summary>
/// <param name="Name">In lower case with hyphens; it names the picture too.</param>
/// <param name="Reach">Plays from the menu (or, with <see cref="FromBoot"/>, from the first frame) to the moment.</param>
public sealed record Stage(string Name, Action<HeadlessGame> Reach)
{
    /// <summary>Every stage in a static array of stages anywhere in this program.</summary>
    public static IReadOnlyList<Stage> All =>
    [
        .. from type in typeof(Stage).Assembly.GetTypes().OrderBy(type => type.Name)
           from member in type.GetFields(BindingFlags.Static | BindingFlags.Public)
           where member.FieldType == typeof(Stage[])
           from stage in (Stage[])member.GetValue(null)!
           select stage,
    ];

    /// <summary>Changes the save, which begins as a regular player's.</summary>
    public Action<Machine>? Save { get; init; }

    /// <summary>The stage begins on a fresh machine, in the boot scene.</summary>
    public bool FromBoot { get; init; }

    public int Seed { get; init; } = 1;

    public static Stage Named(string name) => All.Single(stage => stage.Name == name);

    /// <summary>Launches a game and plays it to this stage.</summary>
    /// <param name="language">The short code of the player's language.</param>
    /// <param name="equip">Changes the machine before the launch.</param>
    public HeadlessGame Play(string language = "EN", Action<Machine>? equip = null)
    {
        var machine = (FromBoot ? new Machine() : new Machine().OfRegular()).InLanguage(language);
        equip?.Invoke(machine);
        Save?.Invoke(machine);
        var game = FromBoot ? new HeadlessGame(machine, Seed) : HeadlessGame.AtMenu(machine, Seed);
        Reach(game);
        return game;
    }
}
