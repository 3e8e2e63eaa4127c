/*
 * Lets the game open and close the page and follow it through events. Call SetGameData before
 * Open, because no page is shown without game data.
 */
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client;

/// <summary>How the game uses the other games' page.</summary>
internal interface ICrossPromotion2Module : IModule
{
    CrosspromotionGameData? GameData { get; set; }

    event Action? EventClose;
    /// <summary>
    /// Can come from SetGameData too, before a page has been opened.
    /// </summary>
    event Action<string>? EventError;
    event Action? EventOpen;
    event Action? EventInstallationAvailable;
    event Action<int>? EventInstallationRegistered;
    event Action? EventNewAppAvailable;
    event Action<CrossPromotionPage>? EventPageChanged;

    void Open();

    void Close();

    void SetGameData(long userId, int gameId, int currencySystem);

    void SetGameData(string userId, int gameId, int currencySystem);
}
