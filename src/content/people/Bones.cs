namespace Ravelline.Content;

/// <summary>
/// The names of the figure's joints and mounts. At rest every one has x right, y up and z ahead, at world size.
/// </summary>
public static class Bones
{
    /// <summary>Carries everything else: leans, spins and squashes the whole figure.</summary>
    public const string Body = "Body";

    public const string Hips = "Hips";
    public const string Spine = "Spine";

    /// <summary>At the base of the skull.</summary>
    public const string Head = "Head";

    /// <summary>Whatever swings from the back of the head: a ponytail, plaits, the ends of a headband.</summary>
    public const string Tail = "Tail";

    public const string LeftArm = "LeftArm";
    public const string LeftForearm = "LeftForearm";
    public const string RightArm = "RightArm";
    public const string RightForearm = "RightForearm";
    public const string LeftThigh = "LeftThigh";
    public const string LeftShin = "LeftShin";
    public const string RightThigh = "RightThigh";
    public const string RightShin = "RightShin";

    /// <summary>At the ankle.</summary>
    public const string LeftFoot = "LeftFoot";

    /// <inheritdoc cref="LeftFoot"/>
    public const string RightFoot = "RightFoot";

    /// <summary>
    /// Between the soles. Boards, hoverbikes, boats, the broom and the jet ball go here and follow every trick.
    /// </summary>
    public const string Deck = "Deck";

    /// <summary>On the surface of the back, between the shoulder blades. A jetpack is built from here towards −z.</summary>
    public const string Back = "Back";

    /// <summary>In the middle of the fist. What it holds stays upright and points ahead however the arm moves.</summary>
    public const string RightHand = "RightHand";

    /// <inheritdoc cref="RightHand"/>
    public const string LeftHand = "LeftHand";

    /// <summary>Round the left ankle, where a trap closes.</summary>
    public const string Trap = "TrapHold";

    /// <summary>Just above the head, where the drone comes to pick the figure up.</summary>
    public const string DroneGrip = "DroneGrip";

    /// <summary>The delivery bag as it is worn on the back; hidden at first.</summary>
    public const string WornBag = "WornBag";

    /// <summary>The delivery bag as it is held in the left hand; hidden at first.</summary>
    public const string HeldBag = "HeldBag";
}
