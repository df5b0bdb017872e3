namespace Ravelline.Game;

/// <summary>Asks for the player's name at each launch, until one has been given.</summary>
public sealed class FormInputName : Behaviour
{
    private const string NameKey = "name";
    private const string NoName = "Guest";

    public SceneObject form;
    public TextField inputField;

    /// <summary>Keeps the typed name, held to the rule for names that others see; a name with nothing left to show is none.</summary>
    public void SaveName()
    {
        var name = PlayerNames.Tidy(inputField.Text);
        if (name == "")
            return;
        Modules.Name = name;
        Host.Current.Preferences.Set(NameKey, Modules.Name);
        form.Hide();
    }

    protected override void OnStart()
    {
        // A name kept before names were tidied is tidied as it is read, and one with nothing left to show is none.
        var name = PlayerNames.Tidy(Host.Current.Preferences.GetText(NameKey, NoName));
        Modules.Name = name == "" ? NoName : name;
        form.SetShown(Modules.Name == NoName);
    }
}
