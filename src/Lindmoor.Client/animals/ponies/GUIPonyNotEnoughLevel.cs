namespace Lindmoor.Client;

/// <summary>Says that rides come with the pony stable, or at which level they come.</summary>
internal sealed partial class GUIPonyNotEnoughLevel : GUIBase
{
    public void Initialize(bool isTeaser)
    {
        Open();
        labelDescription.Text = isTeaser
            ? Texts.Get("popup_pony_teaser")
            : Texts.With("popup_pony_notEnoughlevel", Texts.Plain(PonyManager.ShopEntry?.RequiredLevel ?? 0));
    }
}
