namespace Ravelline.Game;

/// <summary>Offers diamonds for inviting friends. Nothing opens it, because no service counts the invitations.</summary>
public sealed class MessageInviteFB : SocialBox
{
    public override void StartShowMessage() =>
        ShowTexts(AllLanguages.menuInvite, AllLanguages.menuNoteInvite, AllLanguages.menuButtonInvite);
}
