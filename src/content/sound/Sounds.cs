namespace Ravelline.Content;

/// <summary>Every sound effect. Their recipes are in tools/assets/sound/effects.</summary>
public static class Sounds
{
    // Interface

    /// <summary>Any button.</summary>
    public static readonly SoundClip Button = Clip("button");

    /// <summary>The tap that starts a run.</summary>
    public static readonly SoundClip TapPlay = Clip("tap_play");

    /// <summary>A box popping open.</summary>
    public static readonly SoundClip ShowMessage = Clip("show_message");

    /// <summary>The till ringing.</summary>
    public static readonly SoundClip Purchase = Clip("purchase");

    /// <summary>A purchase that the player cannot make.</summary>
    public static readonly SoundClip Refused = Clip("refused");

    /// <summary>A power-up raised by a level.</summary>
    public static readonly SoundClip Upgrade = Clip("upgrade");

    /// <summary>Each number of the countdown back into a run.</summary>
    public static readonly SoundClip Countdown = Clip("countdown");

    /// <summary>The title animation.</summary>
    public static readonly SoundClip TitleJingle = Clip("title_jingle");

    /// <summary>The player's badge turning into a better one.</summary>
    public static readonly SoundClip BadgeChange = Clip("badge_change");

    // Pickups and prizes

    /// <summary>A diamond. The game knows it by its name, and raises its pitch along a streak.</summary>
    public static readonly SoundClip Coin = Clip("coin", name: "EatCoin");

    /// <summary>A power-up or any other item.</summary>
    public static readonly SoundClip Pickup = Clip("pickup");

    /// <summary>A spin of the wheel, picked up on the track.</summary>
    public static readonly SoundClip SpinPickup = Clip("spin_pickup");

    /// <summary>A box on the bonus road.</summary>
    public static readonly SoundClip BonusBox = Clip("bonus_box");

    /// <summary>A handful of diamonds given at once.</summary>
    public static readonly SoundClip CoinsGained = Clip("coins_gained");

    /// <summary>Diamonds knocked out of the runner's pockets.</summary>
    public static readonly SoundClip CoinsLost = Clip("coins_lost");

    /// <summary>A word of praise flashing up.</summary>
    public static readonly SoundClip Praise = Clip("praise");

    /// <summary>A task ticked off.</summary>
    public static readonly SoundClip TaskDone = Clip("task_done");

    /// <summary>A mission or a word challenge completed.</summary>
    public static readonly SoundClip MissionDone = Clip("mission_done");

    /// <summary>A mystery box opening, or the wheel set going.</summary>
    public static readonly SoundClip OpenBox = Clip("open_box");

    /// <summary>The prize rising out of a box.</summary>
    public static readonly SoundClip BoxPrize = Clip("box_prize");

    /// <summary>The temple chest.</summary>
    public static readonly SoundClip ChestOpen = Clip("chest_open");

    /// <summary>A peg of the wheel flicking the arrow.</summary>
    public static readonly SoundClip WheelTick = Clip("wheel_tick");

    /// <summary>The wheel coming to rest.</summary>
    public static readonly SoundClip WheelPrize = Clip("wheel_prize");

    /// <summary>A scratch card sliding in.</summary>
    public static readonly SoundClip ShowCard = Clip("show_card");

    /// <summary>One stroke across a scratch card.</summary>
    public static readonly SoundClip Scratch = Clip("scratch");

    /// <summary>A new hero, board, jetpack or boat.</summary>
    public static readonly SoundClip Unlock = Clip("unlock");

    /// <summary>The fanfare for a new high score.</summary>
    public static readonly SoundClip HighScore = Clip("high_score");

    /// <summary>Keys spent on another chance.</summary>
    public static readonly SoundClip KeyRevive = Clip("key_revive");

    /// <summary>The burst of light as the runner gets up.</summary>
    public static readonly SoundClip Revive = Clip("revive");

    // Moves

    /// <summary>The runner spotting the chaser.</summary>
    public static readonly SoundClip Surprise = Clip("surprise");

    /// <summary>A lane change.</summary>
    public static readonly SoundClip Swipe = Clip("swipe");

    /// <summary>A jump.</summary>
    public static readonly SoundClip Jump = Clip("jump");

    /// <summary>A roll.</summary>
    public static readonly SoundClip Roll = Clip("roll");

    /// <summary>The left foot in super sneakers.</summary>
    public static readonly SoundClip SneakerLeft = Clip("sneaker_left");

    /// <summary>The right foot in super sneakers.</summary>
    public static readonly SoundClip SneakerRight = Clip("sneaker_right");

    /// <summary>A jump in super sneakers.</summary>
    public static readonly SoundClip SneakerJump = Clip("sneaker_jump");

    /// <summary>A bounce off a trampoline.</summary>
    public static readonly SoundClip Trampoline = Clip("trampoline");

    // Rides

    /// <summary>A hoverboard switched on, or an item button used.</summary>
    public static readonly SoundClip BoardStart = Clip("board_start");

    /// <summary>A jump on a hoverboard.</summary>
    public static readonly SoundClip BoardJump = Clip("board_jump");

    /// <summary>A hoverboard breaking in the runner's place.</summary>
    public static readonly SoundClip BoardLost = Clip("board_lost");

    /// <summary>An electric board's own swerve to the left.</summary>
    public static readonly SoundClip NeonBoardLeft = Clip("neon_board_left");

    /// <summary>An electric board's own swerve to the right.</summary>
    public static readonly SoundClip NeonBoardRight = Clip("neon_board_right");

    /// <summary>An electric board's own jump.</summary>
    public static readonly SoundClip NeonBoardUp = Clip("neon_board_up");

    /// <summary>An electric board's own duck.</summary>
    public static readonly SoundClip NeonBoardDown = Clip("neon_board_down");

    /// <summary>An enchanted board's own swerve to the left.</summary>
    public static readonly SoundClip MagicBoardLeft = Clip("magic_board_left");

    /// <summary>An enchanted board's own swerve to the right.</summary>
    public static readonly SoundClip MagicBoardRight = Clip("magic_board_right");

    /// <summary>An enchanted board's own jump.</summary>
    public static readonly SoundClip MagicBoardUp = Clip("magic_board_up");

    /// <summary>An enchanted board's own duck.</summary>
    public static readonly SoundClip MagicBoardDown = Clip("magic_board_down");

    /// <summary>A jetpack lighting.</summary>
    public static readonly SoundClip JetpackStart = Clip("jetpack_start");

    /// <summary>Wings or a broom taking off.</summary>
    public static readonly SoundClip WingsStart = Clip("wings_start");

    /// <summary>The hoverbike taking off.</summary>
    public static readonly SoundClip Hoverbike = Clip("hoverbike");

    /// <summary>The jet ball taking off.</summary>
    public static readonly SoundClip JetBall = Clip("jet_ball");

    /// <summary>The balloon's burner.</summary>
    public static readonly SoundClip Balloon = Clip("balloon");

    /// <summary>The boat's engine. The only effect that loops.</summary>
    public static readonly SoundClip BoatEngine = Clip("boat_engine");

    /// <summary>The boat changing lane.</summary>
    public static readonly SoundClip BoatSwipe = Clip("boat_swipe");

    /// <summary>The boat leaving the water.</summary>
    public static readonly SoundClip BoatJump = Clip("boat_jump");

    /// <summary>The boat slapping back down.</summary>
    public static readonly SoundClip BoatLand = Clip("boat_land");

    /// <summary>A boat or a hoverbike at full throttle.</summary>
    public static readonly SoundClip BoatSpeedUp = Clip("boat_speed_up");

    // Hazards

    /// <summary>A glancing blow.</summary>
    public static readonly SoundClip Stumble = Clip("stumble");

    /// <summary>The blow that ends a run.</summary>
    public static readonly SoundClip Crash = Clip("crash");

    /// <summary>The screen cracking.</summary>
    public static readonly SoundClip GlassCrack = Clip("glass_crack");

    /// <summary>The runner falling into water.</summary>
    public static readonly SoundClip Splash = Clip("splash");

    /// <summary>A barrel or a trap going off.</summary>
    public static readonly SoundClip Explosion = Clip("explosion");

    /// <summary>An oncoming train.</summary>
    public static readonly SoundClip TrainHorn = Clip("train_horn");

    /// <summary>An oncoming car or bus.</summary>
    public static readonly SoundClip CarHorn = Clip("car_horn");

    /// <summary>An oncoming boat, or a ship in the harbour.</summary>
    public static readonly SoundClip ShipHorn = Clip("ship_horn");

    /// <summary>The drone humming in.</summary>
    public static readonly SoundClip DroneArrive = Clip("drone_arrive");

    /// <summary>The drone humming away.</summary>
    public static readonly SoundClip DroneLeave = Clip("drone_leave");

    /// <summary>The runner catching hold of the drone.</summary>
    public static readonly SoundClip DroneCaught = Clip("drone_caught");

    /// <summary>The drone letting go of a trap.</summary>
    public static readonly SoundClip TrapDrop = Clip("trap_drop");

    /// <summary>A trap snapping shut.</summary>
    public static readonly SoundClip TrapClose = Clip("trap_close");

    // Passing by

    /// <summary>An aeroplane overhead.</summary>
    public static readonly SoundClip Aeroplane = Clip("aeroplane");

    /// <summary>A drone's rotors labouring under the runner's weight.</summary>
    public static readonly SoundClip DroneLift = Clip("drone_lift");

    /// <summary>A bell beside the track.</summary>
    public static readonly SoundClip CrossingBell = Clip("crossing_bell");

    // Voices

    /// <summary>The chaser's whistle as the run begins. His bleeps and whistles serve every language.</summary>
    public static readonly SoundClip ChaserStart = Clip("chaser_start");

    /// <summary>The chaser closing in.</summary>
    public static readonly SoundClip ChaserNear = Clip("chaser_near");

    /// <summary>The chaser giving up ground.</summary>
    public static readonly SoundClip ChaserFar = Clip("chaser_far");

    /// <summary>A male hero's whoop on a great leap.</summary>
    public static readonly SoundClip MaleCheer = Clip("male_cheer");

    /// <summary>A female hero's whoop on a great leap.</summary>
    public static readonly SoundClip FemaleCheer = Clip("female_cheer");

    /// <summary>A male hero's grunt on missing the drone.</summary>
    public static readonly SoundClip MaleMissOof = Clip("male_miss_oof");

    /// <summary>A male hero's groan on missing the drone.</summary>
    public static readonly SoundClip MaleMissAww = Clip("male_miss_aww");

    /// <summary>A female hero's grunt on missing the drone.</summary>
    public static readonly SoundClip FemaleMissOof = Clip("female_miss_oof");

    /// <summary>A female hero's groan on missing the drone.</summary>
    public static readonly SoundClip FemaleMissAww = Clip("female_miss_aww");

    private static SoundClip Clip(string file, string? name = null) =>
        new(name ?? file, $"sounds/{file}.ogg", ClipLengths.Effects[file]);
}
