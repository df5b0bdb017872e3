namespace Ravelline.Content;

/// <summary>
/// How a kind of equipment lies in its row of the shop. The rows turn and scale all templates alike, so each template holds its
/// model centred, fitted and turned to its best side, and its place on the hero undoes all that.
/// </summary>
/// <param name="RowAngles">How the row turns the template.</param>
/// <param name="View">How the model is then seen.</param>
internal sealed record Showcase(Vector3 RowAngles, Quaternion View)
{
    private static readonly Vector3 RideRow = new(55, -215, -10), JetpackRow = new(40, 0, -60);

    /// <summary>The room in a row, in a template's units.</summary>
    private static readonly Vector2 Room = new(3.3f, 3.6f);

    public static readonly Showcase Board = new(RideRow, Turn.By(RideRow));
    public static readonly Showcase Saddled = new(RideRow, Turn.By(-22, 0, 0) * Turn.By(0, 132, 0));
    public static readonly Showcase Jetpack = new(JetpackRow, Turn.By(-10, 18, 24));
    public static readonly Showcase Broom = new(JetpackRow, Turn.By(-42, 80, 0));

    /// <summary>A wearable template that holds the model of a design.</summary>
    public SceneObject Template(Design design, string bone, Vector3 offset = default)
    {
        var seen = design.Still.Transformed(Matrix4x4.CreateFromQuaternion(View)).Bounds;
        var scale = MathF.Min(Room.X / seen.Size.X, Room.Y / seen.Size.Y);
        var middle = Vector3.Transform(seen.Centre, Quaternion.Inverse(View));
        var turn = Quaternion.Inverse(Turn.By(RowAngles)) * View;
        var model = design.Model().At(Vector3.Transform(-middle * scale, turn)).Scaled(scale);
        model.LocalRotation = turn;
        if (RowAngles == RideRow)
            model.Add(new Turntable(this, middle * scale));

        var upright = Turn.AnglesOf(Quaternion.Inverse(turn));
        var place = new SetupItemBody(PickupSetup.BodyCode, bone, offset + middle, upright, new Vector3(1 / scale));
        return new SceneObject().Holding(model).With(new ItemAddHero { setupItem = [place] });
    }
}
