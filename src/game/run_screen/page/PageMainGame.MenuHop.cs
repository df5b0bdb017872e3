namespace Ravelline.Game;

// While the menu waits, the hero does a trick on the board now and then.
public sealed partial class PageMainGame
{
    private const float HopClipSpeed = 1.75f;

    /// <summary>The height of a hop over its time.</summary>
    public Curve curveJump;

    /// <summary>The least and the most seconds between two hops.</summary>
    public Vector2 timeRanJump = new(5, 15);

    private float timeRunJump;
    private float originPointJump;
    private bool mesFakeJump;

    private static bool RidesHoverbike => Modules.Hero.mySkis!.Get<SkisController>().isHoverbike;

    private void RestOnMenuSpot()
    {
        Modules.Hero.Object.Position = MenuSpot;
        (timeRunJump, originPointJump) = (curveJump.Length, MenuSpot.Y);
        WaitForNextHop(Modules.listIDSkisHover.Contains(EquipmentKind.Board.Effective));
    }

    private void WaitForNextHop(bool astride)
    {
        var hero = Modules.Hero;
        mesFakeJump = false;
        hero.CallAniMenu(astride ? hero.aniRunCable : hero.aniRunSkis, 1, true);
        CancelTimer(RunJumpIdleMenu);
        CallAfter(Chance.Between(timeRanJump), RunJumpIdleMenu);
    }

    private void RunJumpIdleMenu()
    {
        // Timers go on behind another page, where the hop would be heard but not seen.
        if (!containUIMenu.IsActive || mesFakeJump)
            return;
        var hero = Modules.Hero;
        hero.CallAniMenu(Chance.Pick(RidesHoverbike ? hero.aniJumpCable : hero.aniJumpSkis), HopClipSpeed, false);
        if (!RidesHoverbike)
            Modules.PlayAudioClipFree(Modules.audioSkisJumpStart);
        (timeRunJump, originPointJump, mesFakeJump) = (0, hero.Object.Position.Y, true);
    }

    private void FollowHop()
    {
        var hero = Modules.Hero.Object;
        if (timeRunJump < curveJump.Length)
        {
            hero.Position = hero.Position with { Y = originPointJump + curveJump.At(timeRunJump) };
            timeRunJump += Clock.FrameTime;
        }
        if (mesFakeJump && hero.FindInTree<ClipPlayer>() is not { IsPlaying: true })
        {
            hero.Position = hero.Position with { Y = originPointJump };
            WaitForNextHop(RidesHoverbike);
        }
    }
}
