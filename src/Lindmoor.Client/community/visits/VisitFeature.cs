namespace Lindmoor.Client;

/// <summary>
/// Visits to friends' farms: the moles, the bar and head-up display of a visit, presents for the friend, finishing all
/// visits at once, and the friend rewards that friends' visits earn.
/// </summary>
internal sealed class VisitFeature : Feature
{
    public override void AddTemplates()
    {
        AmbientTemplates.Add();
        Sprites.Alias("Cowgirl", "Character_1");
    }

    public override void AddContent(ContentScene content) =>
        content.Manager(
            new VisitFriendManager { moleAnimalTemplate = () => Resources.Build(AmbientTemplates.MoleKey)! }
        );

    public override void AddToGame(GameScene game)
    {
        game.Bar(new GUIVisitFriendBar());
        game.Bar(new GUIVisitFriendHUD());
        game.Dialog(new GUIVisitFriendStart());
        game.Dialog(new GUIVisitFriendCompleted());
        game.Dialog(new GUIFinishAllVisits());
        game.Dialog(new GUIFinishAllVisitsReward());
        game.Dialog(new GUIEventGiftOverview());
        game.Dialog(new GUIEventGiftReward());

        game.Manager(new FriendRewardManager());
        game.Dialog(new GUIFriendRewards());
        game.Dialog(new GUIBuyFriendReward());
    }
}
