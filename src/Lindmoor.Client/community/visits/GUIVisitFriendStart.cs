namespace Lindmoor.Client;

/// <summary>Greets the visitor on a friend's farm and says how many moles wait for him.</summary>
internal sealed partial class GUIVisitFriendStart : GUIBase
{
    public void Initialize(string name)
    {
        Open();
        labelDescription.Text = Texts.With("popup_visitFriendStart_desc", name);
        labelAmount.Text = Texts.Number(VisitFriendManager.PinsRemaining);
    }
}
