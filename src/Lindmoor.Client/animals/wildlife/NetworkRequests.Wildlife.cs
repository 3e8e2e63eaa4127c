/*
 * Sends the player's actions on visiting animals and pets to the server. Each request names an
 * action and the reader in NetworkCallbacks that takes its answer, so results arrive there and not
 * as a return value. Finishing a quest, feeding and renaming go through SendAndHoldTaps; fetching,
 * starting, aborting and waking use Send.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetWildlifeQuest() => Send("wildlife__getQuest", NetworkCallbacks.GetWildlifeQuestCallback);

    /// <summary>The pets come with every status; this asks for them alone.</summary>
    public static void GetPetStatus() => Send("wildlife__petStatus", NetworkCallbacks.GetPetStatusCallback);

    /// <summary>
    /// The cat, the dog and the unicorn share one reader, as their terms have the same form.
    /// </summary>
    public static void StartCatWildlifeQuest() =>
        Send("wildlife__startCatQuest", NetworkCallbacks.StartPetWildlifeQuestCallback);

    public static void StartDogWildlifeQuest() =>
        Send("wildlife__startDogQuest", NetworkCallbacks.StartPetWildlifeQuestCallback);

    public static void StartUnicornWildlifeQuest() =>
        Send("wildlife__startUnicornQuest", NetworkCallbacks.StartPetWildlifeQuestCallback);

    /// <summary>
    /// The deer needs its own reader, because its terms are items and feeding times.
    /// </summary>
    public static void StartDeerWildlifeQuest() =>
        Send("wildlife__startDeerQuest", NetworkCallbacks.StartDeerWildlifeQuestCallback);

    public static void FinishCatWildlifeQuest(bool keep, string name) =>
        Finish("wildlife__finishCatQuest", NetworkCallbacks.FinishCatWildlifeQuestCallback, keep, name);

    public static void FinishDogWildlifeQuest(bool keep, string name) =>
        Finish("wildlife__finishDogQuest", NetworkCallbacks.FinishDogWildlifeQuestCallback, keep, name);

    public static void FinishUnicornWildlifeQuest(bool keep, string name) =>
        Finish("wildlife__finishUnicornQuest", NetworkCallbacks.FinishUnicornWildlifeQuestCallback, keep, name);

    /// <summary>
    /// The deer offers no choice between keeping and reward, so this bypasses Finish and sends the
    /// name each time.
    /// </summary>
    public static void FinishDeerWildlifeQuest(string name) =>
        SendAndHoldTaps("wildlife__finishDeerQuest", NetworkCallbacks.FinishDeerWildlifeQuestCallback, ("name", name));

    public static void AbortDeerWildlifeQuest() =>
        Send("wildlife__abortDeerQuest", NetworkCallbacks.AbortDeerWildlifeQuestCallback);

    /// <summary>
    /// "coins" is sent only for a feeding paid with diamonds. Without it the answer may list
    /// "missing" food, for which FeedDeerCallback then offers the paid feeding.
    /// </summary>
    public static void FeedDeer(bool withPremium)
    {
        if (withPremium)
            SendAndHoldTaps("wildlife__feedDeer", NetworkCallbacks.FeedDeerCallback, ("coins", 1));
        else
            SendAndHoldTaps("wildlife__feedDeer", NetworkCallbacks.FeedDeerCallback);
    }

    public static void WakeUpPetCat(long id) =>
        Send("wildlife__wakeUpKitten", NetworkCallbacks.WakeUpPetCatCallback, ("id", id));

    public static void WakeUpPetDog(long id) =>
        Send("wildlife__wakeUpDog", NetworkCallbacks.WakeUpPetDogCallback, ("id", id));

    /// <summary>
    /// Waking a gatherer means collecting its items, so the action and the name of the ID differ
    /// from those of the cat and the dog.
    /// </summary>
    public static void WakeUpPetUnicorn(long id) =>
        Send("npcs__collectItemsFromUnicorn", NetworkCallbacks.WakeUpPetUnicornCallback, ("unicornID", id));

    /// <param name="petType">"cat" or "dog".</param>
    public static void RenamePet(string petType, long petID, string newName) =>
        SendAndHoldTaps(
            "wildlife__renamePet",
            NetworkCallbacks.RenamePetCallback,
            ("type", petType),
            ("petID", petID),
            ("name", newName)
        );

    /// <summary>
    /// Gatherers have their own rename action, which needs no type; its reader expects the whole
    /// "unicorn" object back.
    /// </summary>
    public static void RenamePetUnicorn(long petID, string newName) =>
        SendAndHoldTaps(
            "npcs__renameUnicorn",
            NetworkCallbacks.RenamePetUnicornCallback,
            ("unicornID", petID),
            ("name", newName)
        );

    /// <summary>Keeping costs diamonds, so it holds taps; the name goes only with a kept animal.</summary>
    private static void Finish(string action, NetworkManager.CallbackAction reader, bool keep, string name)
    {
        // Keeping with the name "Milo" sends choice "keep" and name "Milo"; otherwise choice
        // "reward" goes alone and the name passed in is ignored.
        if (keep)
            SendAndHoldTaps(action, reader, ("choice", "keep"), ("name", name));
        else
            SendAndHoldTaps(action, reader, ("choice", "reward"));
    }
}
