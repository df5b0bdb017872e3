namespace Ravelline.Game;

// One-shot sounds from a pool of players, and loops on the objects that they belong to.
public static partial class Modules
{
    // Seconds between two coins: any less and the second is not heard; any more and a new streak begins
    private const float ShortestCoinGap = 0.1f;
    private const float LongestCoinGap = 0.5f;

    /// <summary>Plays a sound once. When every player is busy, the first is cut off.</summary>
    /// <param name="typeCoin">Coins in quick succession rise in pitch.</param>
    public static void PlayAudioClipFree(SoundClip? audio, bool typeCoin = false)
    {
        if (audio is null || volumeAction <= 0 || typeCoin && !AdvanceCoinStreak() || audioSource.Count == 0)
            return;
        var source = audioSource.Find(static candidate => !candidate.IsPlaying) ?? audioSource[0];
        source.Clip = audio;
        source.Pitch = typeCoin ? pitchCoin : 1;
        if (typeCoin)
            oldTimePlayCoin = Clock.Time;
        source.Play();
    }

    /// <summary>Loops a sound on an object, in place of whatever looped there.</summary>
    /// <param name="typeBackground">Follow the music setting instead of that for effects.</param>
    /// <param name="playAwake">Start again whenever the object is shown.</param>
    public static void PlayAudioClipLoop(SoundClip? audio, SceneObject tran, bool typeBackground, bool playAwake)
    {
        var source = tran.Find<SoundSource>() ?? tran.Add(new SoundSource());
        source.Stop();
        source.Clip = audio;
        source.Volume = typeBackground ? volumeBackground : volumeAction;
        source.Loops = true;
        source.PlaysWhenShown = playAwake;
        source.Play();
    }

    public static void StopAudioClipLoop(SceneObject tran) => tran.Find<SoundSource>()?.Stop();

    /// <summary>Sets the pitch for a coin, unless it comes too soon after the last to be heard.</summary>
    private static bool AdvanceCoinStreak()
    {
        var now = Clock.Time;
        if (now - oldTimePlayCoin < ShortestCoinGap)
            return false;
        var goesOn = oldTime != 0 && now - oldTime < LongestCoinGap;
        pitchCoin = goesOn ? Math.Min(pitchCoin + numChangePith, maxPitchCoin) : minPitchCoin;
        oldTime = now;
        return true;
    }
}
