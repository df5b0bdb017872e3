namespace Ravelline.Platform;

/// <summary>What a routine yields to say when it goes on. That is never before the next frame.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly WebRequest? request;

    private Wait(double gameTime = 0, double realTime = 0, WebRequest? request = null) =>
        (this.gameTime, this.realTime, this.request) = (gameTime, realTime, request);

    public static Wait Frame => default;

    internal bool IsOver =>
        Engine.Current.Time.Game >= gameTime && Engine.Current.Time.Real >= realTime && request is not { IsDone: false };

    public static Wait Seconds(float seconds) => new(gameTime: Engine.Current.Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Engine.Current.Time.Real + seconds);

    public static Wait For(WebRequest request) => new(request: request);
}
