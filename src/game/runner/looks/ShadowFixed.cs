namespace Ravelline.Game;

/// <summary>Keeps a blob shadow on the ground under a hero.</summary>
public sealed class ShadowFixed : Behaviour
{
    private const float Reach = 50;

    /// <summary>Clear of the sleepers and rails that lie on the ground.</summary>
    private const float Lift = 0.2f;

    public SceneObject fakeShadow;
    public SceneObject pointRaycast;

    /// <summary>The layers on which the shadow lies.</summary>
    public string[] colliderAllow = [];

    [NotCopied] private SceneObject? shadowShow;

    public void RemoveShadow()
    {
        shadowShow?.Destroy();
        shadowShow = null;

        // The hero lives to the end of the frame, and must not cast another.
        Enabled = false;
    }

    public void SetActiveShadow(bool value) => shadowShow?.SetShown(value);

    // After the movers and the track, so that the shadow never trails its owner by a frame.
    protected override void OnLateFrame()
    {
        var onHighScorePage = Modules.containHighScore.IsShown;
        if (!onHighScorePage && !Modules.containMainGame.IsShown)
            return;
        if ((Modules.statusGame == StatusGame.bonusEffect && !Modules.useTemple)
            || !Physics.Raycast(pointRaycast.Position, -Vector3.UnitY, out var hit, Reach, colliderAllow))
        {
            SetActiveShadow(false);
            return;
        }
        shadowShow ??= Scene.Spawn(fakeShadow, onHighScorePage ? Modules.containHighScore : Modules.containMainGame);
        shadowShow.Show();
        shadowShow.Position = hit.Point + Vector3.UnitY * Lift;
        shadowShow.Angles = new Vector3(hit.Object.LocalAngles.X, 0, 0);
    }
}
