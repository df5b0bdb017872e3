namespace Ravelline.Playtest;

/// <summary>Where the runner is in a jump.</summary>
internal enum Air
{
    Grounded, Rising, Hovering, Falling, Flying,
}

/// <summary>What stays the same for every future that the bot imagines at one moment.</summary>
/// <param name="Speed">Of the track, in units a second.</param>
/// <param name="SpeedInPowerJump">The same during a jump with the sneakers or off a water ramp.</param>
/// <param name="Floor">Below this height there is nothing left to land on.</param>
internal readonly record struct Conditions(
    float Speed, float SpeedInPowerJump, float SideSpeed, bool HasSneakers, float Push, int LeftmostLane, int RightmostLane,
    float Floor);

/// <summary>
/// The runner as the bot imagines it a moment from now: a player's feel for the moves, not a copy of his controller.
/// </summary>
internal struct Ghost
{
    public const int FramesPerStep = 2;

    private const float StepSeconds = FramesPerStep * Engine.FrameSeconds;
    private const float Radius = Tuning.RunnerWidth / 2;

    /// <summary>The highest edge that the bot trusts the runner's foot to slide over.</summary>
    private const float StepUp = 0.55f;

    /// <summary>Missing an obstacle by less than this time, or this height, is too close for comfort.</summary>
    private const float CloseSeconds = 0.07f, CloseHeight = 0.25f;

    private const float CloseCallCost = 25, TripCost = 60;

    public Vector3 Position;
    public float Time;
    public int Lane;
    public Air Air;
    public float VerticalSpeed;

    /// <summary>The height at which the rise ends, and the seconds spent in the rise or the hover so far.</summary>
    public float Apex, AirTime;

    public bool IsPowerJump, IsSpedUp;
    public float RollLeft;
    public float Score;

    /// <summary>It has been carried off the track, and is safe for as far as the bot looks.</summary>
    public bool IsLifted;

    /// <summary>The key that began this future.</summary>
    public Key? FirstKey;

    /// <summary>It has run off an edge with nothing below, and it is too late to jump.</summary>
    private bool isOverPit;

    /// <summary>The same for two ghosts that will fare much the same from here on.</summary>
    public readonly (int, int, Air, int, int, int, bool) Likeness => (
        Lane, (int)MathF.Round(Position.X), Air, (int)MathF.Round(Position.Y * 1.5f), (int)(VerticalSpeed / 8),
        (int)MathF.Ceiling(RollLeft * 5), IsLifted);

    /// <summary>Presses a key, and says whether that does anything.</summary>
    public bool Press(Key key, in Conditions now)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                Lane += key == Key.Left ? -1 : 1;
                (RollLeft, VerticalSpeed) = (0, 0);
                return Lane >= now.LeftmostLane && Lane <= now.RightmostLane;
            case Key.Up when Air == Air.Grounded && !isOverPit:
                Jump(now.HasSneakers, spedUp: now.HasSneakers);
                return true;
            case Key.Down when RollLeft <= 0 && Air != Air.Flying:
                RollLeft = Tuning.RollSeconds;
                if (Air != Air.Grounded)
                    (Air, VerticalSpeed) = (Air.Falling, -5 * now.Push);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Goes on for two frames among some things, and says whether it is still running.</summary>
    public bool Step(ReadOnlySpan<Sighting> things, in Conditions now)
    {
        if (IsLifted)
            return true;
        var from = Position;
        var speed = IsSpedUp ? now.SpeedInPowerJump : now.Speed;
        var across = Lane * Tuning.LaneWidth - from.X;
        Time += StepSeconds;
        RollLeft -= StepSeconds;
        Position.Z += speed * StepSeconds;
        var stride = now.SideSpeed * StepSeconds;
        Position.X = Math.Abs(across) <= stride ? Lane * Tuning.LaneWidth : from.X + Math.Sign(across) * stride;
        MoveVertically(now, sinks: across != 0);
        if (across != 0 && Position.X == Lane * Tuning.LaneWidth && Air == Air.Falling && RollLeft <= 0)
            VerticalSpeed = -now.Push;

        var ground = float.MinValue;
        isOverPit = Air == Air.Grounded;
        foreach (ref readonly var thing in things)
        {
            if (!Meet(thing, from, speed, ref ground))
                return false;
        }
        if (isOverPit)
            Score -= CloseCallCost;
        Settle(ground);
        return Position.Y > now.Floor;
    }

    private void Jump(bool power, bool spedUp)
    {
        (Air, AirTime, RollLeft, VerticalSpeed, IsPowerJump, IsSpedUp) = (Air.Rising, 0, 0, 0, power, spedUp);
        Apex = Position.Y + (power ? Tuning.PowerJumpHeight : Tuning.JumpHeight);
    }

    private void MoveVertically(in Conditions now, bool sinks)
    {
        AirTime += StepSeconds;
        switch (Air)
        {
            case Air.Rising:
                Position.Y += (IsPowerJump ? Tuning.PowerJumpSpeed : Tuning.JumpSpeed) / (1 + 0.6f * AirTime) * StepSeconds;
                if (Position.Y >= Apex)
                    (Position.Y, Air, AirTime) = (Apex, Air.Hovering, Engine.FrameSeconds);
                break;
            case Air.Hovering when AirTime >= Tuning.JumpHoverSeconds + (now.HasSneakers ? Tuning.PowerJumpHoverSeconds : 0):
                (Air, VerticalSpeed) = (Air.Falling, -now.Push);
                break;
            case Air.Grounded or Air.Falling:
                if (VerticalSpeed > -Tuning.TopFallSpeed)
                    VerticalSpeed -= Tuning.Gravity * StepSeconds;
                Position.Y += (VerticalSpeed - (sinks && Air == Air.Falling ? 15 : 0)) * StepSeconds;
                break;
        }
    }

    /// <summary>Deals with one thing, raising the ground if it can be stood on; false for a crash.</summary>
    private bool Meet(in Sighting thing, Vector3 from, float speed, ref float ground)
    {
        var box = thing.Box;
        if (Position.X + Radius < box.Min.X || Position.X - Radius > box.Max.X)
            return true;

        // Depths are taken in the thing's own frame, where it stands still.
        var z = Position.Z - thing.Speed * Time;
        var travel = (speed - thing.Speed) * StepSeconds;
        var gap = Math.Max(box.Min.Z - z, z - travel - box.Max.Z) - Radius;
        if (gap > (speed - thing.Speed) * CloseSeconds)
            return true;
        var top = thing.TopAt(z);
        var headroom = box.Min.Y - Position.Y - Tuning.RunnerHeight * (RollLeft > 0 ? 0.5f : 1);
        if (thing.Meaning >= Meaning.Pickup)
        {
            if (gap <= 0 && headroom < 0 && Position.Y < top)
                Collect(thing, share: travel / (box.Size.Z + 2 * Radius + travel));
            return true;
        }

        // A slope can be run up from its foot, but is a wall from the side.
        var fromSide = Position.X > from.X ? from.X < box.Min.X : Position.X < from.X && from.X > box.Max.X;
        var reach = thing.Slope == 0 ? StepUp : fromSide ? -CloseHeight : StepUp + Math.Abs(thing.Slope) * travel;
        var clearance = Math.Max(from.Y, Position.Y) - top;
        if (thing.Meaning != Meaning.Deadly && clearance + reach >= 0)
        {
            if (gap <= -Radius / 2)
                ground = Math.Max(ground, top);
            isOverPit &= z < box.Min.Z || z > box.Max.Z;
            if (thing.Meaning == Meaning.Hurdle && Position.Y < top + CloseHeight)
                Score -= gap <= 0 ? TripCost : CloseCallCost;
            else if (thing.Slope == 0 && Air != Air.Grounded && clearance < -0.1f)
                Score -= CloseCallCost;
            return true;
        }
        if (headroom > 0 || Position.Y > top)
        {
            if (RollLeft is > 0 and < CloseSeconds && headroom < Tuning.RunnerHeight / 2)
                Score -= CloseCallCost;
            return true;
        }
        if (thing.Slope == 0)
            Score -= CloseCallCost;
        return gap > 0;
    }

    /// <param name="share">The part of the way through the pickup that this step covers.</param>
    private void Collect(in Sighting pickup, float share)
    {
        // What is near counts for more, so that the bot does not put a move off for ever.
        Score += pickup.Worth * (pickup.Meaning == Meaning.Lift ? 1 : share) / (1 + Time / 4);
        IsLifted |= pickup.Meaning == Meaning.Lift;
        if (pickup.Meaning == Meaning.Springboard && Air is Air.Grounded or Air.Falling)
            Jump(power: false, spedUp: true);
    }

    private void Settle(float ground)
    {
        if (Air is Air.Grounded or Air.Falling && Position.Y <= ground)
            (Air, VerticalSpeed, IsSpedUp) = (Air.Grounded, 0, false);
        else if (Air == Air.Grounded && VerticalSpeed < -2.5f * Tuning.Gravity * StepSeconds)
            Air = Air.Falling;
        Position.Y = Math.Max(Position.Y, ground);
    }
}
