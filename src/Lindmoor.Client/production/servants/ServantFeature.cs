/*
 * Plugs the servants into the game: their templates, their manager, and the two windows that the
 * ring menu opens.
 */
namespace Lindmoor.Client;

internal sealed class ServantFeature : Feature
{
    public override void AddTemplates() => ServantTemplates.AddAll();

    public override void AddContent(ContentScene content) => content.Manager(ServantTemplates.Manager());

    public override void AddToGame(GameScene game)
    {
        game.Dialog(new GUIServantAddToBuilding());
        game.Dialog(new GUIServantNotAvailable());
    }
}
