/*
 * Shows the skin passed to Initialize and keeps it until the pay button hands its id to
 * SkinManager.BuySkin, which checks the player's funds.
 */
namespace Lindmoor.Client;

/// <summary>Shows a skin that is for sale, with its price.</summary>
internal sealed partial class GUISkinPurchase : GUIBase
{
    private SkinManager.SkinConfigElement config = null!;

    public void Initialize(SkinManager.SkinConfigElement skin)
    {
        config = skin;
        if (skin.ConfigType != SkinManager.SkinType.Building)
        {
            var look = new SkinLook(skin);
            spriteSkin.ShowIcon(look.Icon);
            labelHeadline.Text = Texts.Get(look.NameKey);
            // A pony skin named "x" reads its description under "pony_x_description".
            labelDescription.Text = Texts.Get(look.NameKey + "_description");
        }

        buttonPurchase.ShowPrice(skin.PriceMoney, skin.PricePremium);
        Open();
    }

    private void OnClickPurchase()
    {
        // Closes first, since BuySkin may open another window when the player can't pay.
        Close();
        SkinManager.BuySkin(config.ID);
    }

    private void OnClickClose() => Close();
}
