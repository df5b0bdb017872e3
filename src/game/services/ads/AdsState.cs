namespace Ravelline.Game;

/// <summary>How far an interstitial or a rewarded video has come.</summary>
public enum AdsState
{
    None, Created, Loading, Loaded, Error,
}
