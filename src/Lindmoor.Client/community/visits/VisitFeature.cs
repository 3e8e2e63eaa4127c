namespace Lindmoor.Client;

/// <summary>Visits to friends' farms: the moles, the bar and head-up display of a visit, and finishing all visits at once.</summary>
internal sealed class VisitFeature : Feature
{
    public override void AddTemplates() => AmbientTemplates.Add();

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
    }
}
