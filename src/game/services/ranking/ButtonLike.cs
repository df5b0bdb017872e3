namespace Ravelline.Game;

/// <summary>The like button of a ranking row. A second click takes the like back.</summary>
public sealed class ButtonLike : Behaviour
{
    private const int MostRemembered = 100;

    /// <summary>The server's id of the row; empty on the template.</summary>
    public string idLike = "";
    public Label textLike;

    /// <summary>Shown while this player likes the row.</summary>
    public SceneObject likedMark;

    public void ClickLike()
    {
        var liked = Modules.listIDLike;
        var count = Modules.IntParseFast(textLike.Text);
        var takesBack = liked.Contains(idLike);
        if (idLike == "" || takesBack && count <= 0)
            return;

        if (takesBack)
            liked.Remove(idLike);
        else
            liked.Add(idLike);
        if (liked.Count > MostRemembered)
            liked.RemoveAt(0);
        Modules.SaveListIDLike();
        SetValue((takesBack ? count - 1 : count + 1).Text());
        Run(PostLike(takesBack ? "rem" : "add"));
    }

    public void SetValue(string count)
    {
        textLike.HasMarkup = false;
        textLike.Text = count;
        likedMark.SetShown(Modules.listIDLike.Contains(idLike));
    }

    private IEnumerable<Wait> PostLike(string status) => ScoreServer.Poll(ScoreServer.PostLike(idLike, status));
}
