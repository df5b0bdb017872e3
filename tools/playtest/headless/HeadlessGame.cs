using System.Runtime.CompilerServices;

namespace Ravelline.Playtest;

/// <summary>
/// The whole game on its real scenes, without a window, a frame at a time. Tests, stages, the bot and the monkey all play this.
/// Only the one that was launched last can be played.
/// </summary>
public sealed partial class HeadlessGame
{
    private readonly int seed;
    private readonly GameSettings settings;

    /// <summary>Launches the game, up to the first frame of the boot scene.</summary>
    public HeadlessGame(Machine machine, int seed = 1, GameSettings? settings = null)
    {
        (Machine, this.seed, this.settings) = (machine, seed, settings ?? new GameSettings());
        FreshStatics.Restore();
        Engine = GameScenes.Launch(machine.NewHost(), this.settings, seed);
        Frames(1);
    }

    public Machine Machine { get; }

    public Engine Engine { get; }

    public RecordingSound Sound => (RecordingSound)Engine.Host.Sound;

    /// <summary>Called after every frame, to watch or to draw.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The page containers that are shown; exactly one, once the main scene is up.</summary>
    public IEnumerable<SceneObject> ShownPages =>
        Scene.Roots.Where(root => root.IsShown && root.FindInTree<Camera>() is not null);

    /// <summary>Launches the game and waits for the menu.</summary>
    /// <param name="machine">By default that of a regular player with nothing in the wallet.</param>
    public static HeadlessGame AtMenu(Machine? machine = null, int seed = 1, GameSettings? settings = null) =>
        new HeadlessGame(machine ?? new Machine().OfRegular(), seed, settings).WaitForMenu();

    /// <summary>Launches the game, taps to play and waits until the runner can be steered.</summary>
    public static HeadlessGame InRun(Machine? machine = null, int seed = 1) => AtMenu(machine, seed).StartRun();

    /// <summary>Quits, launches the game again on the same machine and waits for the menu.</summary>
    public HeadlessGame Relaunch() => AtMenu(Machine, seed + 1, settings);

    public HeadlessGame Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Frame();
            Machine.Calendar.Now += TimeSpan.FromSeconds(Engine.FrameSeconds);
            AfterFrame?.Invoke();
        }
        return this;
    }

    /// <summary>Lets real seconds pass.</summary>
    public HeadlessGame Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / Engine.FrameSeconds));

    /// <summary>Lets frames pass until something holds, and fails if it does not in time.</summary>
    public HeadlessGame WaitUntil(
        Func<bool> holds, float seconds = 20, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (var waited = 0f; !holds(); waited += Engine.FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException(
                    $"After {seconds} s it still does not hold that {what}; the status is {Modules.statusGame}.");
            Frames(1);
        }
        return this;
    }

    /// <summary>Waits through the start-up, which must not stop at the permission page.</summary>
    public HeadlessGame WaitForMenu() =>
        WaitUntil(() => Scene.Name == GameScenes.Main && Modules.mainCharacter is not null).Wait(1.2f);

    /// <summary>Taps to play at the menu, and waits until the runner can be steered.</summary>
    public HeadlessGame StartRun() => Click("TapToPlay").WaitUntil(() => Modules.statusGame == StatusGame.play);

    /// <summary>Puts a pickup in the runner's way, and waits until he has run into it.</summary>
    public HeadlessGame PickUp(TypeItems kind)
    {
        var template = ItemTemplates.Of(kind);
        var pickup = Scene.Spawn(template, Modules.mainCharacter!.Position + new Vector3(0, 1.5f, 1), Quaternion.Identity);
        Frames(4);
        pickup.Destroy();
        return this;
    }
}
