namespace Ravelline.Content;

/// <summary>
/// A figure from the neck down. The trunk stands at its height above the ground; each limb hangs from its joint and is made for
/// the right side.
/// </summary>
internal sealed record BodyParts(Shape Trunk, Shape UpperArm, Shape Forearm, Shape Thigh, Shape Shin, Shape Foot);
