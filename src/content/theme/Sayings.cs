namespace Ravelline.Content;

/// <summary>Texts that no rule lays out, and that keep to the player's language by themselves.</summary>
public static class Sayings
{
    /// <summary>Makes a title, heading or note show a row of the text table.</summary>
    public static SceneObject Saying(this SceneObject text, IReadOnlyList<string> row) => text.With(new FollowsLanguage(row));

    /// <summary>Keeps a label on its row's text in the current language.</summary>
    private sealed class FollowsLanguage(IReadOnlyList<string> row) : Behaviour
    {
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame()
        {
            var label = Object.Get<Label>();
            if (label.Font.IsHeavy)
                label.SetHeading(row);
            else
                label.SetBody(row);
        }
    }
}
