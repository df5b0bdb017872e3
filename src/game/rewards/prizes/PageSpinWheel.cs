/*
 * Takes the prize wheel from the hold of a button to the payout. ButtonDown starts the hold,
 * OnFrame lengthens it through ButtonStay, and ButtonUp passes it to TapScene, which starts Spin.
 * When the wheel stops, Spin leaves the prize code in codeResult and raises mesReward, and OnFrame
 * then calls PayPrize. From the tap to the payout allowTap is false, which blocks taps and the way
 * home and lets the arrow read segments. Afterwards openDone sends the next tap to GoOn.
 */
namespace Ravelline.Game;

/// <summary>The prize wheel. The longer the button is held, the more often the wheel goes round.</summary>
public sealed class PageSpinWheel : PrizePage
{
    /// <summary>The full turns that a whole second's hold adds to the first.</summary>
    private const int MostExtraTurns = 5;
    private const float ResultDelay = 1.5f;

    public Label textWheel;
    public SceneObject borderWheel, contentWheel, containResult, particleEffect;

    /// <summary>Shows <see cref="defaultSprite"/> until the wheel is spun.</summary>
    public Image imgResult;
    public Picture defaultSprite;
    public SoundClip audioEffect;

    /// <summary>The pictures of the segments that pay hoverboards.</summary>
    public List<Image> listSkisIcon = [];

    /// <summary>Each segment's code in <see cref="WheelPrize.All"/>.</summary>
    public List<int> prize = [];
    public List<Curve> animationCurves = [];

    private bool openDone;
    private bool allowTap = true;
    /// <summary>
    /// True while the button is held.
    /// </summary>
    private bool startEffect;
    /// <summary>
    /// Seconds of the current hold, from 0 to 1.
    /// </summary>
    private float timeStay;
    private bool spinning;
    /// <summary>
    /// Raised by Spin for OnFrame, which lowers it before paying, so one turn pays once.
    /// </summary>
    private bool mesReward;
    private int codeResult;

    public override void CallStart()
    {
        (mesReward, openDone, spinning, allowTap) = (false, false, false, true);
        Begin(Modules.audioBGWheelSpin, AllLanguages.otherTapSpin);
        textStatus.Colour = Colour.White;
        textWheel.Text = (Modules.totalWheelSpin - 1).Text();
        foreach (var icon in listSkisIcon)
            icon.Picture = Modules.ChangeIconHoverboard();
        imgResult.Object.Show();
        imgResult.Picture = defaultSprite;
        containResult.Hide();
        borderWheel.Get<BlinkLightWheel>().CallStart();
        // Taps work again before ResultDelay has run out, so the result animation of the last turn
        // may still be pending. It must not play over the fresh wheel.
        CancelTimer(PlayAnimationShow);
    }

    /// <summary>Whether a turn is under way.</summary>
    public bool AllowCollider() => !allowTap;

    public void ButtonDown() => (timeStay, startEffect) = (0, true);

    public void ButtonUp()
    {
        startEffect = false;
        TapScene();
    }

    public void TapScene()
    {
        if (!allowTap)
            return;
        if (openDone)
        {
            // ButtonHomeClick works as the way out here because allowTap is true again once the
            // prize is paid.
            GoOn(Modules.totalWheelSpin, ButtonHomeClick);
            return;
        }
        allowTap = false;
        Modules.PlayAudioClipFree(Modules.audioOpenBox);
        containResult.Show();
        imgResult.Object.Hide();
        // A hold of 0.6 seconds gives 3 extra turns. ClickSpin adds the first, so the wheel makes
        // 4 full turns, which WheelTurn plays in 20 seconds. A very short tap still gives one.
        ClickSpin(Numbers.Round(timeStay * MostExtraTurns));
    }

    public void ButtonHomeClick()
    {
        // The payout comes from this page's OnFrame, so leaving has to wait for it.
        if (allowTap)
            Pages.LeaveWheelSpin();
    }

    protected override void OnFrame()
    {
        // The state is settled before PayPrize, which may open another page.
        if (mesReward)
        {
            (mesReward, openDone, allowTap) = (false, true, true);
            PayPrize();
        }
        if (startEffect)
            ButtonStay();

        // The prize may just have opened another page.
        if (Input.WentDown(Key.Escape) && IsRunning)
            ButtonHomeClick();
    }

    // A hold that Escape cut short gets no release.
    protected override void OnDisable() => startEffect = false;

    private void ButtonStay()
    {
        if (!allowTap || openDone)
            return;
        timeStay = Math.Min(timeStay + Clock.FrameTime, 1);
        // A full second's hold fades the prompt from white to red. Spin brings it back at twice
        // that speed.
        Whiten(-Clock.FrameTime);
    }

    /// <summary>Moves the prompt between red and white.</summary>
    private void Whiten(float share)
    {
        // Red stays at 1, while green and blue move together, so green alone tells the level.
        var level = Math.Clamp(textStatus.Colour.G + share, 0, 1);
        textStatus.Colour = new Colour(1, level, level);
    }

    private void ClickSpin(int timeSpin)
    {
        if (spinning)
            return;
        TaskEvents.WheelSpun();
        // The segment is drawn before the wheel moves, so neither the curve nor the frame rate
        // affects the prize.
        Run(Spin(WheelTurn.Draw(timeSpin + 1, prize.Count, animationCurves.Count)));
    }

    private IEnumerable<Wait> Spin(WheelTurn turn)
    {
        spinning = true;
        foreach (var frame in turn.Play(contentWheel, animationCurves))
        {
            Whiten(2 * Clock.FrameTime);
            yield return frame;
        }
        spinning = false;
        // The spin leaves the stock only when the wheel has stopped, so the later GoOn sees what
        // remains.
        Modules.totalWheelSpin = Math.Max(Modules.totalWheelSpin - 1, 0);
        Modules.SaveSpinWheel();
        textStatus.Colour = Colour.White;
        textStatus.SetHeading(AllLanguages.otherTapContinue);
        (codeResult, mesReward) = (prize[turn.Segment], true);
        particleEffect.Get<Particles>().Play();
        Modules.PlayAudioClipFree(audioEffect);
        CallAfter(ResultDelay, PlayAnimationShow);
    }

    private void PlayAnimationShow() => containResult.Fire(Triggers.Play);

    private void PayPrize()
    {
        // A code outside the table yields null, which matches no case and pays nothing. The
        // particular kinds must stand before the general case, which would otherwise take them.
        switch (WheelPrize.All.ElementAtOrDefault(codeResult))
        {
            // A null kind means mystery boxes, which are added to the stock directly because Pay
            // needs a kind.
            case (null, var boxes):
                Modules.totalMysteryBox += boxes;
                Modules.nextPageOpenBox = Routes.WheelSpin;
                Pages.Open(Modules.containWheelSpin, Modules.containOpenBox);
                break;
            case (RewardKind.ScratchCards, var cards):
                Pay(RewardKind.ScratchCards, cards);
                Modules.nextPageScratchCard = Routes.WheelSpin;
                Pages.Open(Modules.containWheelSpin, Modules.containScratchCard);
                break;
            case (RewardKind.Hoverboards, var boards):
                // The wheel alone may take the stock above its cap.
                Modules.totalSkis = Modules.Raised(Modules.totalSkis, boards);
                // This case bypasses Pay, so it saves the new stock itself.
                Modules.SaveSkis();
                break;
            case ({ } kind, var amount):
                Pay(kind, amount);
                break;
        }
    }
}
