/*
 * Builds the name popup and joins it to FormInputName, which does the saving. Submitting the field
 * and clicking the green button both run Confirm, while the close button and the key catcher run
 * PutOff, which closes the form without saving.
 */
namespace Ravelline.Content;

/// <summary>The box that asks a new player for a name. Closing it puts the question off until the next launch.</summary>
internal static class NameForm
{
    private static readonly Picture Paper =
        new PanelPicture(Palette.Mist, Colour.White, 16) { Border = Palette.Ink, BorderWidth = 3 };

    public static void Install(MainScene scene)
    {
        var rules = new FormInputName();
        var prompt = Ui.Note(size: 22).Saying(AllLanguages.namePrompt).Fill(16, 0, 16, 0);
        prompt.Get<Label>().Colour = Palette.Slate;
        var typed = new Label { FontSize = 26, Colour = Palette.Ink };
        // Set before the popup is built, because the layout below attaches this same field to its
        // panel.
        rules.inputField = new TextField(typed) { Placeholder = prompt, Submitted = Confirm };

        rules.form = Ui.Popup("NameForm", clickedBeside: null, Ui.Framed(
            400, 400, out var title, PutOff,
            PlayerArt.Portrait(100, PlayerArt.NoAvatar).Pin(Side.Top),
            Ui.Note(size: 19).Saying(AllLanguages.nameNote).BandFromTop(108, 56, sides: 0),
            Ui.Panel(Paper, prompt, Ui.Group().With(typed).Fill(16, 0, 16, 0)).BandFromTop(168, 64, sides: 0).Named("Field")
                .With(rules.inputField, new TakesKeysWhenShown()),
            Ui.TextButton(Palette.Green, Confirm, out var okay, 26).AsBoxAction().Named("Confirm")).At(0, 48))
            .With(new KeyCatcher(PutOff));
        title.Object.Saying(AllLanguages.nameTitle);
        okay.Object.Saying(AllLanguages.playBonusButton);
        scene.Registry.Add(rules);
        scene.Boxes.Holding(rules.form);

        void Confirm()
        {
            rules.SaveName();
            // SaveName returns nothing here, so a form still on show is the sign that the name was
            // refused. That chooses the sound, and the focus then goes back to the field for
            // another try.
            Modules.PlayAudioClipFree(rules.form.IsShown ? Sounds.Refused : Modules.audioButton);
            if (rules.form.IsShown)
                rules.inputField.Focus();
        }

        void PutOff()
        {
            Modules.PlayAudioClipFree(Modules.audioButton);
            rules.form.Fire(Triggers.Close);
        }
    }

    /// <summary>Lets the player type without clicking the field first.</summary>
    private sealed class TakesKeysWhenShown : Behaviour
    {
        /// <summary>
        /// Looks for the field on its own object, so the two must be attached to the same panel.
        /// </summary>
        protected override void OnEnable() => Object.Get<TextField>().Focus();
    }
}
