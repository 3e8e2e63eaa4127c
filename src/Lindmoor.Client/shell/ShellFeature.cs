/*
 * Registers the shared parts of the client in three steps. AddTemplates loads sprites and sounds
 * and sets the static hooks for texts and clicks, AddContent adds the audio and three-dimensional
 * window managers, and AddToGame puts input, popups, bars and common windows into the game scene.
 */
namespace Lindmoor.Client;

/// <summary>What every other feature builds on: input, pins, popups, audio, the head-up display and the common windows.</summary>
internal sealed class ShellFeature : Feature
{
    private const float ClickVolume = 0.5f;

    public override void AddTemplates()
    {
        Theme.AddSprites();
        Sounds.AddToResources();
        // Translator and Button reach the translations and the audio only through these static
        // delegates, so whatever uses them relies on this step.
        Translator.Translate = TranslationManager.GetTranslation;
        Button.PlaySound = key => AudioManager.PlaySound(key, ClickVolume);
    }

    public override void AddContent(ContentScene content)
    {
        GameManager.SetPCQualitySettings();
        content.Manager(new AudioManager());
        content.Manager(new AudioPlaylistManager());
        content.Manager(new ThreeDimensionalWindowManager());
    }

    public override void AddToGame(GameScene game)
    {
        game.Manager(new InputManager());
        game.Manager(new DialogStack());
        game.Overlay(new PopupManager(), Layer.Popups);
        // The blocker for pending network requests starts hidden, at depth 1 of the window layer;
        // the flying displays below get a panel of their own at depth 2.
        game.AddPanel(Layer.Windows, depth: 1).Add(game.GameManager.ClickBlockWaitForNetworkRequest.Hidden());

        // Made before the display manager, which needs the bar's three icons as the targets for
        // flying experience, money and diamonds.
        var hud = game.Bar(new GUIPlayerData(), startActive: true);
        game.Manager(
            new ObjectInfoDisplayManager
            {
                PinContainer = game.AddPanel(Layer.Pins).Node,
                FlyingDisplaysSpawnContainer = game.AddPanel(Layer.Windows, depth: 2).Node,
                ExpFlyingTo = hud.ExperienceIcon.Node,
                MoneyFlyingTo = hud.MoneyIcon.Node,
                DiamondFlyingTo = hud.DiamondIcon.Node,
            }
        );

        game.Bar(new GUIActionBar(), startActive: true);
        game.Bar(new GUIBottom());
        game.Window(new GUINotEnoughLevel());
        game.Dialog(new GUINotEnoughCurrency());
        game.Dialog(new GUIJumpToNextBuilding());
        game.Dialog(new GUICoinConvertMenu());
        game.Dialog(new GUISettings());
        game.Dialog(new GUIInfo());
        // Tied to the Error game state, unlike the windows above, which are registered without a
        // state.
        game.State(GameManager.GameState.Error, StateWindow.Plain(game.Error(new GUIError())));
    }
}
