namespace Ravelline.Game;

/// <summary>Lets the bend of the world wander during a run, so that the track seems to wind and to rise and fall.</summary>
public sealed class CurvedController : Behaviour
{
    public float maxXBend;
    public float minXBend;
    public float maxXBias;
    public float minXBias;
    public float maxYBend;
    public float minYBend;
    public float maxYBias;
    public float minYBias;

    /// <summary>The bounds of the drift in one physics step, for each unit of base speed; likewise the three below.</summary>
    public Vector2 speedXBend = new(-0.01f, 0.01f);
    public Vector2 speedYBend = new(-0.01f, 0.01f);
    public Vector2 speedXBias = new(-0.01f, 0.01f);
    public Vector2 speedYBias = new(-0.01f, 0.01f);

    // The rate of each value's drift, while one is under way.
    private float? valueXBend;
    private float? valueYBend;
    private float? valueXBias;
    private float? valueYBias;

    protected override void OnStart()
    {
        if (Modules.curvedWorld == 0)
            Object.Hide();
    }

    protected override void OnStep()
    {
        if (Modules.statusGame != StatusGame.play)
            return;
        var myCurved = Object.Get<WorldBend>();
        myCurved.BendX = Drift(myCurved.BendX, ref valueXBend, speedXBend, minXBend, maxXBend);
        myCurved.BendY = Drift(myCurved.BendY, ref valueYBend, speedYBend, minYBend, maxYBend);
        myCurved.BiasX = Drift(myCurved.BiasX, ref valueXBias, speedXBias, minXBias, maxXBias);
        myCurved.BiasY = Drift(myCurved.BiasY, ref valueYBias, speedYBias, minYBias, maxYBias);
    }

    /// <summary>Goes on at one rate until a bound is hit, and then draws another.</summary>
    private static float Drift(float value, ref float? rate, Vector2 rates, float least, float most)
    {
        if (rate is not { } step)
        {
            rate = Chance.Between(rates) * Modules.speedGame;
            return value;
        }
        value += step;
        if (value > most || value < least)
            rate = null;
        return Math.Clamp(value, least, most);
    }
}
