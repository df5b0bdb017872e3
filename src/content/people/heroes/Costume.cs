namespace Ravelline.Content;

/// <summary>How a hero looks: a face, what surrounds it, and the body below.</summary>
/// <param name="Hair">With anything else worn on the head, in the space of the <see cref="Skull"/>.</param>
/// <param name="Tail">What swings from the head, in the same space.</param>
/// <param name="TailRoot">The point that it swings about.</param>
internal sealed record Costume(Face Face, Shape Hair, Shape Tail, Vector3 TailRoot, BodyParts Body);
