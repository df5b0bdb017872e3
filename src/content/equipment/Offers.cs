/*
 * Builds the offers once, when the class is first used, and holds them for the rest of the
 * program. EquipmentCatalogue turns each into a template, and takes its id and note from the place
 * in the array, so the order is data: a line put in the middle renumbers all those after it.
 * Static fields are set from top to bottom, so a value that a later array uses must stay above it.
 */
namespace Ravelline.Content;

/// <summary>What the equipment shop sells, in the order of its notes. An early run brings 150 to 400 diamonds.</summary>
internal static class Offers
{
    /// <summary>
    /// Matched by position to Left, Right, Up and Down of Offer.Swipes. Below Boards, both would
    /// still hold empty clips when the boards copy them.
    /// </summary>
    private static readonly (SoundClip, SoundClip, SoundClip, SoundClip)
        Neon = (Sounds.NeonBoardLeft, Sounds.NeonBoardRight, Sounds.NeonBoardUp, Sounds.NeonBoardDown),
        Magic = (Sounds.MagicBoardLeft, Sounds.MagicBoardRight, Sounds.MagicBoardUp, Sounds.MagicBoardDown);

    /// <summary>
    /// Index 2, Splitex, gets code "003" and is EquipmentCatalogue.FirstBoard. Bikes are told from
    /// boards by code, through Modules.listIDSkisHover, so a bike that moves needs its new code
    /// there. Secret boards are numbered on from this array's length: with 20 lines here, Carpet
    /// gets "021".
    /// </summary>
    public static readonly Offer[] Boards =
    [
        new(BoardDesigns.Tourister(), 900),
        new(BoardDesigns.Outspace(), 1_500),
        new(BoardDesigns.Splitex(), 1_200),
        new(BoardDesigns.Speedster(), 2_500, 0.03f),
        new(BoardDesigns.Impedus(), 3_500),
        new(BoardDesigns.Zovid(), 4_000) { Swipes = Magic },
        new(BoardDesigns.RockGuitar(), 5_000) { OnSale = true },
        new(BoardDesigns.Phantom(), 6_500, 0.03f) { Swipes = Magic },
        new(BoardDesigns.Kareta(), 7_500),
        new(BoardDesigns.Turbo(), 9_000, 0.05f),
        new(BoardDesigns.NeoCopter(), 11_000, 0.05f),
        new(BoardDesigns.SuperSonic(), 15_000, 0.08f),
        new(BikeDesigns.Tourister(), 12_000, 0.04f) { OnSale = true },
        new(BikeDesigns.Windrunner(), 18_000, 0.06f),
        new(BikeDesigns.Cindertrack(), 24_000, 0.08f),
        new(BikeDesigns.Velociter(), 32_000, 0.1f) { Swipes = Neon },
        new(BoardDesigns.Martian(), 14_000, 0.05f) { Swipes = Neon },
        new(BoardDesigns.RailHover(), 2_000),
        new(BoardDesigns.TechnoSurfer(), 20_000, 0.06f) { Swipes = Neon },
        new(BikeDesigns.Vavedo(), 50_000, 0.12f),
    ];

    /// <summary>The boards that only a secret box gives.</summary>
    public static readonly Offer[] SecretBoards =
    [
        new(BoardDesigns.Carpet(), 0) { Swipes = Magic },
        new(BoardDesigns.Comet(), 0) { Swipes = Neon },
    ];

    /// <summary>
    /// Named because EquipmentCatalogue compares each jetpack with it to choose the broom's
    /// showcase and set isBroom.
    /// </summary>
    public static readonly Offer Broom = new(JetpackDesigns.Broom(), 40_000, 0.12f);

    /// <summary>
    /// Broom must be set by now, or its place would hold null.
    /// </summary>
    public static readonly Offer[] Jetpacks =
    [
        new(JetpackDesigns.GliderJet(), 2_000),
        new(JetpackDesigns.DuoCopter(), 3_000),
        new(JetpackDesigns.JetOBot(), 6_000, 0.03f),
        new(JetpackDesigns.AirTwister(), 10_000, 0.05f) { OnSale = true },
        new(JetpackDesigns.AirSlicer(), 15_000, 0.06f),
        new(JetpackDesigns.BatWraith(), 22_000, 0.08f),
        new(JetpackDesigns.Angelica(), 30_000, 0.1f),
        Broom,
    ];

    /// <summary>
    /// Boats carry no Swipes, since the boat template reads none.
    /// </summary>
    public static readonly Offer[] Boats =
    [
        new(BoatDesigns.Crawdad(), 1_000),
        new(BoatDesigns.Argo(), 1_800),
        new(BoatDesigns.WetAffair(), 2_500),
        new(BoatDesigns.AquaNauti(), 3_500, 0.02f),
        new(BoatDesigns.Crewshell(), 4_500),
        new(BoatDesigns.Hula(), 5_000) { OnSale = true },
        new(BoatDesigns.Bigs(), 6_500, 0.03f),
        new(BoatDesigns.Oceanrunner(), 8_000, 0.05f),
        new(BoatDesigns.Strider(), 9_500, 0.04f),
        new(BoatDesigns.Whopper(), 11_000, 0.04f),
        new(BoatDesigns.Charm(), 13_000, 0.05f),
        new(BoatDesigns.Breezin(), 15_000, 0.06f) { OnSale = true },
        new(BoatDesigns.NeptunesGrail(), 20_000, 0.08f),
        new(BoatDesigns.WaterSled(), 23_000, 0.08f),
        new(BoatDesigns.Bandit(), 28_000, 0.1f),
        new(BoatDesigns.Escapade(), 35_000, 0.12f),
    ];
}
