namespace Ravelline.Content;

/// <summary>Puts the tasks, the daily offers, the gifts, the prize pages and the results page into the main scene.</summary>
public static class RewardSetup
{
    public static void Install(MainScene scene)
    {
        var page = scene.Page;
        scene.Resources.listMissions = OfferPickups.MissionItems();
        scene.Resources.listChallenge = OfferPickups.Letters();
        scene.Run.Holding(OfferPanels.Mission().Keep(out page.panelMissions), OfferPanels.Word().Keep(out page.panelChallenge));
        scene.Notices.Holding(TaskToasts.Make(scene.Container.Add(new MessageTaskController())));

        // The reward panel lies among the boxes, because a skip in the task list can call it up.
        scene.Boxes.Holding(
            TaskListBox.Make().Keep(out page.listTaskBox),
            OfferBoxes.Mission(scene.MainCamera.Add(new MissionsController())).Keep(out page.missionsBox),
            OfferBoxes.Challenge(scene.MainCamera.Add(new ChallengeController())).Keep(out page.challengeBox),
            GiftBoxes.Keys(page).Keep(out page.getKeysBox),
            GiftBoxes.Hoverboards(page).Keep(out page.getSkisBox),
            RewardPanel.Make().Keep(out page.panelBonus));

        page.containWheelSpin = WheelPage.Add(scene);
        page.containScratchCard = ScratchCardPage.Add(scene);
        page.containOpenBox = MysteryBoxPage.Add(scene);
        page.containAchievement = ResultsPage.Add(scene);
    }
}
