namespace Ravelline.Game;

/// <summary>A daily mission, from the server's line "…;…;item;count;reward kind;amount".</summary>
public sealed record MissionRecord(int Item, int Count, int Reward, int Amount)
{
    /// <summary>None unless the line is a mission that can be played and paid.</summary>
    public static MissionRecord? Read(string line) =>
        OfferFields.Of(line) is [_, _, var item, var count, var reward, var amount]
        && OfferFields.Number(item) is { } itemIndex && itemIndex < Modules.listMissions.Count
        && OfferFields.Number(count) is > 0 and { } needed
        && OfferFields.Reward(reward) is { } kind
        && OfferFields.Number(amount) is { } paid
            ? new MissionRecord(itemIndex, needed, kind, paid)
            : null;
}
