/*
 * Sends the skin requests and names the callback that reads each answer. Animal and pony choices
 * share SendSkinChoice, while a structure's choice goes out by plain Send and its answer is
 * ignored.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetSkinModConfig() => Send("skins__getSkinModConfig", NetworkCallbacks.GetSkinModConfigCallback);

    public static void GetAvailableSkinMods() =>
        Send("skins__getAvailableSkinMods", NetworkCallbacks.GetAvailableSkinModsCallback);

    public static void BuySkinMod(int id) =>
        SendAndHoldTaps("skins__buySkinMod", NetworkCallbacks.BuySkinModCallback, ("id", id));

    /// <summary>
    /// The id is the stable's building and skinData covers all its animals, as in "0|12|0", so
    /// changing one animal sends the others' skins again.
    /// </summary>
    public static void UpdateAnimalSkinData(long id, string skinData) =>
        SendSkinChoice("skins__updateAnimalSkinData", NetworkCallbacks.UpdateAnimalSkinDataCallback, id, skinData);

    /// <summary>
    /// Here the id is the pony's own and skinData is a single skin id, with 0 for the base look.
    /// </summary>
    public static void UpdatePonySkinData(long id, int skinData) =>
        SendSkinChoice("skins__updatePonySkinData", NetworkCallbacks.UpdatePonySkinDataCallback, id, skinData);

    public static void UpdateStructureSkinData(long id, string skinData) =>
        Send("skins__updateStructureSkinData", NetworkCallbacks.Ignore, ("uniqueId", id), ("skinData", skinData));

    // Opening the window sends the old choice, so a quick new one must queue behind it instead of being dropped.
    private static void SendSkinChoice(string action, NetworkManager.CallbackAction reader, long id, object skinData) =>
        Send(action, reader, NetworkManager.RequestCancelCheckTypes.Nothing, ("uniqueId", id), ("skinData", skinData));
}
