/*
 * Fills one row from a SkinLook and passes taps on, the toggle's to GUISkins and the buy button's
 * to GUISkinPurchase. Initialize sets Config, from which Refresh and both handlers work; Refresh
 * can then be repeated alone when the worn or owned skins change.
 */
namespace Lindmoor.Client;

/// <summary>One look in the skin window: worn, ready to wear, or for sale.</summary>
internal sealed partial class GUISkinElement : View
{
    /// <summary>Null for the base look.</summary>
    public SkinManager.SkinConfigElement? Config { get; private set; }

    public void Initialize(SkinLook look, int wornSkin, int row)
    {
        Config = look.Skin;
        spriteBackground.Color = BackgroundColors[row % BackgroundColors.Length];
        spriteSkin.ShowIcon(look.Icon);
        labelName.Text = Texts.Get(look.NameKey);
        Refresh(wornSkin);
    }

    public void Refresh(int wornSkin)
    {
        // The base look has no Config, so it compares as id 0 and counts as owned below.
        var isActive = wornSkin == (Config?.ID ?? SkinManager.BaseLook);
        var isOwned = Config?.IsOwned ?? true;

        buttonBuy.Visible = !isOwned;
        toggleSetActive.Visible = isOwned;
        toggleSetActive.Caption.Text = Texts.Get(isActive ? "skin_active" : "skin_activate");
        toggleSetActive.Tappable = !isActive;
        toggleSetActive.Value = isActive;
    }

    private void OnClickToggle()
    {
        // Switching off is ignored, so only the tile that was switched on reports a choice.
        if (toggleSetActive.Value)
            GameManager.GetGUIElement<GUISkins>().SetSkin(Config);
    }

    /// <summary>
    /// Config is not null here, because Refresh hides this button for the base look.
    /// </summary>
    private void OnClickPurchase() => GameManager.GetGUIElement<GUISkinPurchase>().Initialize(Config!);
}
