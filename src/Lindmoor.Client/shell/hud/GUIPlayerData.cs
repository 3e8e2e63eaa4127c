/*
 * Shows the player's level, experience, money and diamonds, read from GameManager.Player each time
 * UpdateDisplay is called. The figures go to counters, which animate a change while their node is
 * active and otherwise show it at once, so hidden counters stay current. SetDisplayMode chooses
 * which counters are visible.
 */
namespace Lindmoor.Client;

/// <summary>The head-up display: level, money, diamonds and the column of timed buttons.</summary>
internal sealed partial class GUIPlayerData : GUIBase
{
    private const float CurrencyCountSeconds = 1.5f;
    private const float ExperienceCountSeconds = 0.5f;

    public enum DisplayMode
    {
        Regular,
        Nothing,
        Currency,
    }

    /// <summary>
    /// The target white takes the colour's own alpha, so only the brightness changes: 0 keeps the
    /// colour, 1 gives white.
    /// </summary>
    public static Color ColorBrighter(Color color, float brightnessFactor) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), brightnessFactor);

    public void SetDisplayMode(DisplayMode mode)
    {
        // RebuildColumn clears this flag only after its wait; if that routine were cut short, a
        // set flag would keep later rebuilds from starting.
        isUpdatingSpecialOffersDisplay = false;
        Open();
        uiPlayerCoins.Node.Active = uiPlayerDiamonds.Node.Active = mode != DisplayMode.Nothing;
        uiPlayerExperience.Node.Active = mode == DisplayMode.Regular;
    }

    public void UpdateDisplay(bool levelChanged)
    {
        var player = GameManager.Player;
        uiPlayerCoins.ChangeValue(player.Money, CurrencyCountSeconds);
        uiPlayerDiamonds.ChangeValue(player.Coins, CurrencyCountSeconds);

        var experienceInLevel = player.Experience - player.ExperienceCurrentLevel;
        if (!levelChanged)
        {
            uiPlayerExperience.ChangeValue(experienceInLevel, ExperienceCountSeconds);
            return;
        }

        // A new level brings a new start and range: with levels beginning at 100 and 250, a total
        // of 130 shows as 30 of 150. It is set without a count, which would run from the old
        // level's figure.
        playerLevelText.Text = Texts.Number(player.Level);
        playerExpBar.MaxValue = player.ExperienceNextLevel - player.ExperienceCurrentLevel;
        uiPlayerExperience.ChangeValueImmediately(experienceInLevel);
    }

    private void OnClickCoinConvert() => CoinConvertManager.InitializeRequest();

    private void OnClickPayment() => GameManager.OpenPaymentWindow();

    private void OnClickFirstPayment() => GameManager.GetGUIElement<GUIFirstPayment>().Open();
}
