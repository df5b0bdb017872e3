namespace Ravelline.Game;

// The delivery: a bag taken from a courier and carried to the drop-off.
public sealed partial class HeroController
{
    /// <summary>A bag is carried.</summary>
    public bool useBag;

    /// <summary>It is still in the hand.</summary>
    private bool takeBag;

    public void SetTakeBag(Material materBag)
    {
        myBagTake.Get<MeshView>().Material = myBagUse.Get<MeshView>().Material = materBag;
        if (IsInPlay)
            Play(TakeBagCue());
        myBagTake.Show();
        myBagUse.Hide();
        useBag = takeBag = true;
        PlayRunMusic();
        Modules.PlayAudioClipFree(audioJumpJumper);
    }

    public void SetDoneBag()
    {
        useBag = takeBag = false;
        myBagTake.Hide();
        myBagUse.Hide();
        Modules.MainPage.bagController.Get<BagController>().ResetBag();
        PlayMusic(Modules.useDouble ? Modules.audioDiamondFrenzy : Modules.audioBackgrond);
    }

    /// <summary>The bag goes from the hand to the back with the next clip.</summary>
    private void CheckFinishTakeBag()
    {
        if (!takeBag)
            return;
        takeBag = false;
        myBagTake.Hide();
        myBagUse.Show();
    }

    private void DeliverBag(SceneObject dropOff)
    {
        Host.Current.Log.Write("thuc hien thuong sau khi giao hang thanh cong");
        SetDoneBag();
        Grant(RewardKind.Coins, Chance.Whole(200, 500), AllLanguages.playDeliveryComplete.Current());
        dropOff.Destroy();
    }
}
