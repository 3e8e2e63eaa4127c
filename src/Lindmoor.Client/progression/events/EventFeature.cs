/*
 * Adds the seasonal pictures to the templates, and the event manager and its dialogs to the game
 * scene. EventManager.OpenEventPage fetches the overview and cashback dialogs by type; the gift
 * and friend reward pages it also opens are not added here.
 */
namespace Lindmoor.Client;

/// <summary>The seasonal events: their list, their pages and their pictures.</summary>
internal sealed class EventFeature : Feature
{
    public override void AddTemplates() => SeasonPictures.Add();

    public override void AddToGame(GameScene game)
    {
        game.Manager(new EventManager());
        game.Dialog(new GUIEventHalloweenOverview());
        game.Dialog(new GUIEventHalloweenSpend());
        game.Dialog(new GUIEventHalloweenPurchase());
        game.Dialog(new GUIEventHalloweenRewardInfo());
        game.Dialog(new GUIEventCashbackAnnouncement());
        game.Dialog(new GUIEventCashbackOverview());
        game.Dialog(new GUIEventCashbackFinished());
    }
}
