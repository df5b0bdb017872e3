namespace Ravelline.Game;

/// <summary>The box that offers diamonds for inviting friends. Nothing opens it: no service could count the invitations.</summary>
public sealed class MessageInviteFB : SocialBox
{
    public override void StartShowMessage() =>
        ShowTexts(AllLanguages.menuInvite, AllLanguages.menuNoteInvite, AllLanguages.menuButtonInvite);
}
