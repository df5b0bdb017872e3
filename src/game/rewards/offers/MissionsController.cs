/*
 * Supplies the mission's side of a dialog whose flow is in DailyOfferController. The records are
 * handed over by reference, so the base class works on the fields in Modules themselves.
 * MissionRecord.Read decides here whether a record can be shown, and Modules.ResetMissions reads
 * the record in use again to set up the count for a run.
 */
namespace Ravelline.Game;

/// <summary>The dialog of the daily mission: collect so many of one item in a single run.</summary>
public sealed class MissionsController : DailyOfferController
{
    public Image iconRequire, iconResult;
    public Label numRequire, numResult;

    protected override ref string InUse => ref Modules.dataMissionsUse;

    protected override ref string Fetched => ref Modules.dataMissionsNew;

    protected override ref bool AcceptsByItself => ref Modules.autoGetMissions;

    protected override Wording Texts => new(
        AllLanguages.menuMissions, AllLanguages.menuNoMissions,
        AllLanguages.menuTitleMissions, AllLanguages.menuNoteMissions);

    protected override WebRequest Request()
    {
        Host.Current.Log.Write("Get Missions");
        return WebRequest.Get(Modules.linkGetMissions);
    }

    /// <summary>
    /// Modules.CollectMissionItem clears newMissions and stores the finished record together, so
    /// both must agree before the mission counts as done.
    /// </summary>
    protected override bool WasCompletedToday(string record) => !Modules.newMissions && record == Modules.dataMissionsOld;

    protected override bool ShowContent(string record)
    {
        // A refused record returns before anything is assigned, so the pictures and labels keep
        // their earlier content.
        if (MissionRecord.Read(record) is not { } mission)
            return false;
        (iconRequire.Picture, numRequire.Text) = (Modules.listMissions[mission.Item].icon, "x" + mission.Count.Text());
        (iconResult.Picture, numResult.Text) = (Modules.listIconBonus[mission.Reward], "x" + mission.Amount.Text());
        return true;
    }

    protected override void Save() => Modules.SaveDataMissions();

    protected override void ResetProgress() => Modules.ResetMissions();
}
