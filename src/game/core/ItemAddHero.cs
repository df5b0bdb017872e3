namespace Ravelline.Game;

/// <summary>Where an item sits on one hero: on which bone, and how it is placed relative to that bone.</summary>
public sealed record SetupItemBody(
    string codeBody, string nameBoneAdd, Vector3 localPoint, Vector3 localAngle, Vector3 localScale);

/// <summary>Makes an item's template wearable.</summary>
public sealed class ItemAddHero : Behaviour
{
    public List<SetupItemBody> setupItem = [];

    /// <summary>The item's place on a body, or none.</summary>
    public SetupItemBody? PlaceOn(string codeBody) => setupItem.Find(place => place.codeBody == codeBody);
}
