namespace Ravelline.Game;

/// <summary>Asks for the player's name at each launch, until one has been given.</summary>
public sealed class FormInputName : Behaviour
{
    private const string NameKey = "name";
    private const string NoName = "Guest";

    public SceneObject form;
    public TextField inputField;

    public void SaveName()
    {
        if (inputField.Text == "")
            return;
        Modules.Name = inputField.Text;
        Host.Current.Preferences.Set(NameKey, Modules.Name);
        form.Hide();
    }

    protected override void OnStart()
    {
        Modules.Name = Host.Current.Preferences.GetText(NameKey, NoName);
        form.SetShown(Modules.Name == NoName);
    }
}
