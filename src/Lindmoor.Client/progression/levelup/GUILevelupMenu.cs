/*
 * Opens on a new level and plays its unlocks as a routine, reading the data that LevelupManager
 * has stored beforehand. ShowWindow sets the texts and starts PlaceElements, which lays out the
 * rewards and hands over to Reveal for the cards. A tapped card calls back into
 * ShowLevelupInfoClickBlocker, and a tap on the blocker shrinks it again.
 */
namespace Lindmoor.Client;

/// <summary>Shows what a new level unlocks, one thing after the other, and then its rewards.</summary>
internal sealed partial class GUILevelupMenu : GUIBase
{
    private const float OpeningSeconds = 0.25f;
    private const float UnlockSeconds = 0.75f;
    private const float LastLookSeconds = 1f;

    private Routine? placement;

    public void ShowWindow()
    {
        Open();
        // The window is reused, so a card left enlarged from the last level is shrunk first.
        OnClickLevelupInfoClickBlocker();
        var level = GameManager.Player.Level;
        labelLevel.Text = Texts.Plain(level);
        labelDesc.Text = Texts.With(
            LevelupManager.LevelupInfos.Count > 0 ? "popup_levelup_desc" : "popup_levelup_unlock_empty_desc",
            level
        );

        // A level that arrives while the last one is still being revealed would otherwise leave
        // two routines filling the same cards.
        placement?.Stop();
        placement = Run(PlaceElements(LevelupManager.LevelupInfos));
    }

    public override void Close()
    {
        // Without this, closing a window that is not showing would still run
        // LevelupManager.CloseWindow.
        if (!Node.ActiveInScene)
            return;

        LevelupManager.CloseWindow();
        base.Close();
    }

    public void ShowLevelupInfoClickBlocker(GUILevelupMenuElement element)
    {
        ShrinkElements();
        levelupInfoClickBlocker.Visible = true;
        scrollView.CenterOn(element);
    }

    private void OnClickLevelupInfoClickBlocker()
    {
        levelupInfoClickBlocker.Visible = false;
        ShrinkElements();
    }

    private void ShrinkElements()
    {
        foreach (var element in levelupElements)
            element.Reset();
    }

    // The rewards are there from the start, so that the window keeps its size under the pointer while the unlocks follow.
    private IEnumerable<Wait> PlaceElements(List<LevelupManager.LevelupInfo> unlocks)
    {
        var rewards = Reward.List(
            LevelupManager.LevelupItems,
            Reward.Money(LevelupManager.LevelupMoney),
            Reward.Diamonds(LevelupManager.LevelupDiamonds)
        );
        rewardsRow.Visible = rewards.Count > 0;
        itemRewardDisplays.Show(rewards);
        foreach (var display in itemRewardDisplays)
            display.Node.Require<ScaleTween>().Restart();
        levelupElements.HideAll();
        levelupInfosObject.Visible = unlocks.Count > 0;
        if (unlocks.Count > 0)
            yield return Wait.For(Reveal(unlocks));
    }

    private IEnumerable<Wait> Reveal(List<LevelupManager.LevelupInfo> unlocks)
    {
        yield return Wait.Seconds(OpeningSeconds);
        // With three unlocks the cards appear after 1, 1.75 and 2.5 seconds, and the list scrolls
        // back to its start at 3.5.
        foreach (var (element, unlock) in levelupElements.Zip(unlocks))
        {
            yield return Wait.Seconds(UnlockSeconds);
            element.Initialize(unlock);
            scrollView.CenterOn(element);
        }

        yield return Wait.Seconds(LastLookSeconds);
        scrollView.ResetPosition();
    }
}
