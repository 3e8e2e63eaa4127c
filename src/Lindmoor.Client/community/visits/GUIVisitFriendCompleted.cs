namespace Lindmoor.Client;

/// <summary>Says that every mole of the visit has been found.</summary>
internal sealed partial class GUIVisitFriendCompleted : GUIBase
{
    public void Initialize(string name)
    {
        Open();
        labelDescription.Text = Texts.With("popup_visitFriendCompleted_desc", name);
    }
}
