/*
 * Reads the server's answers about skins and passes them to SkinManager, which holds the state.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetSkinModConfigCallback(IJsonResult response)
    {
        // The var pattern always matches and only names the object; the key decides. Without it
        // the catalogue stays as it was.
        if (response.ToObject() is var answer && answer.ContainsKey("skinConfig"))
            SkinManager.GetSkinModConfigCallback(answer.GetArray("skinConfig"));
    }

    public static void GetAvailableSkinModsCallback(IJsonResult response)
    {
        if (response.ToObject() is var answer && answer.ContainsKey("availableSkins"))
            SkinManager.GetPurchasedkinModsCallback(answer.GetArray("availableSkins"));
    }

    public static void BuySkinModCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (HasWarning(answer, "skin is in a box!"))
            Popups.Notice(Texts.Get("buySkinWarning_skinInBox"));
        // Any warning ends the purchase here, including the one just shown, so the owned skins
        // stay unchanged.
        if (answer.ContainsKey("warning"))
            return;

        // The owned list must be replaced before the tiles refresh, because they read IsOwned to
        // swap the buy button for the toggle.
        GetAvailableSkinModsCallback(answer);
        GameManager.GetGUIElement<GUISkins>().Refresh();
        UpdateRepeatingData(answer);
        NetworkRequests.GetSpecialOffers();
    }

    public static void UpdateAnimalSkinDataCallback(IJsonResult response) =>
        SkinManager.SetAnimalSkinCallback(response.ToObject());

    public static void UpdatePonySkinDataCallback(IJsonResult response) =>
        SkinManager.SetPonySkinCallback(response.ToObject());
}
