namespace Ravelline.Content;

/// <summary>The templates of the boards, jetpacks and boats, in the order of the shop.</summary>
public static class EquipmentCatalogue
{
    /// <summary>The board that every player starts with. Its picture also stands for boards as a prize or a stock.</summary>
    internal const int FirstBoard = 2;

    /// <summary>A flier lifts the head to look ahead, and the hair then covers the shoulders.</summary>
    private static readonly Vector3 BelowTheHair = new(0, -0.42f, 0);

    private static readonly IconHoverBuy[] Icons = [.. Offers.Boards.Select((_, index) => new IconHoverBuy(
        CodeOf(index), index == FirstBoard ? ItemIcons.Hoverboard : ItemIcons.Portrait(() => Posed(index), default)))];

    public static void Fill(ListCharacterUse catalogue)
    {
        (catalogue.listSkisUse, catalogue.listJetpackUse, catalogue.listBoatUse) = (Boards(), Jetpacks(), Boats());
        catalogue.listIcon = [.. Icons];
    }

    /// <summary>Puts the secret boxes' boards into the main scene.</summary>
    public static void Install(MainScene scene)
    {
        var secrets = SecretBoards();
        (scene.Resources.hoverSecretBox1, scene.Resources.hoverSecretBox2) = (secrets[0], secrets[1]);
    }

    public static List<SceneObject> Boards() => [.. Offers.Boards.Select(Board)];

    public static List<SceneObject> SecretBoards() =>
        [.. Offers.SecretBoards.Select((offer, index) => Board(offer, Offers.Boards.Length + index))];

    public static List<SceneObject> Jetpacks() => [.. Offers.Jetpacks.Select(Jetpack)];

    public static List<SceneObject> Boats() => [.. Offers.Boats.Select(Boat)];

    internal static string CodeOf(int index) => (index + 1).Text("D3");

    internal static bool IsHoverbike(int index) => Modules.listIDSkisHover.Contains(CodeOf(index));

    private static SceneObject Board(Offer offer, int index) => (IsHoverbike(index) ? Showcase.Saddled : Showcase.Board)
        .Template(offer.Design, Bones.Deck).Sparking()
        .With(CoinScanners.Of(TypeMagnet.hoverboard), new SkisController
        {
            idSkis = CodeOf(index),
            noteSkis = index,
            costSkis = offer.Price,
            speedPercent = offer.SpeedBonus,
            iconSale = BadgeOf(offer),
            isHoverbike = IsHoverbike(index),
            haveSwipe = offer.Swipes is not null,
            swipeLeft = offer.Swipes?.Left,
            swipeRight = offer.Swipes?.Right,
            swipeUp = offer.Swipes?.Up,
            swipeDown = offer.Swipes?.Down,
        });

    private static SceneObject Jetpack(Offer offer, int index)
    {
        var isBroom = offer == Offers.Broom;
        var template = isBroom
            ? Showcase.Broom.Template(offer.Design, Bones.Deck, new Vector3(0, RiderFit.BroomHeight, 0))
            : Showcase.Jetpack.Template(offer.Design, Bones.Back, BelowTheHair);
        return template.With(new JetpackController
        {
            idJetpack = CodeOf(index),
            noteJetpack = index,
            costJetpack = offer.Price,
            speedPercent = offer.SpeedBonus,
            iconSale = BadgeOf(offer),
            isWing = offer.Design.HasWings,
            isBroom = isBroom,
        });
    }

    private static SceneObject Boat(Offer offer, int index) => Showcase.Saddled.Template(offer.Design, Bones.Deck).Spraying()
        .With(new BoatController
        {
            idBoat = CodeOf(index),
            noteBoat = index,
            costBoat = offer.Price,
            speedPercent = offer.SpeedBonus,
            iconSale = BadgeOf(offer),
        });

    private static Picture? BadgeOf(Offer offer) => offer.OnSale ? Products.Sale : null;

    /// <summary>A board shows its deck from corner to corner of the icon, and a bike its flank.</summary>
    internal static Shape Posed(int board)
    {
        var ride = Offers.Boards[board].Design.Still;
        return IsHoverbike(board) ? ride.Turned(0, 125, 0).Turned(-20, 0, 0) : ride.Turned(0, 48, 0).Turned(-62, 0, 0);
    }
}
