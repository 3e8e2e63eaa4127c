/*
 * Plays the guild's kudos ladder on a new farm: it founds a guild, opens the rewards tab, then
 * taps one step the player cannot reach yet and one already reached. Both steps are chosen by
 * comparing their need with the kudos read from GuildManager.Me, so no amounts are fixed here.
 */
namespace Lindmoor.Play.Tests;

public sealed class GuildKudosTests
{
    [Fact]
    public void ALockedStepNamesTheKudosItLacksAndAReachedOneLeavesAGiftOnTheFarm() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 16, farm =>
            {
                farm.Build("guild");
                farm.Money = 50_000;
            });
            game.FoundGuild("Kudos Keepers", cash: 2_000);
            GuildManager.InitializeGuildWindow();
            game.Wait(1);
            game.TapButton("StartGuild");
            game.Wait(1);
            game.Tap(game.All<Toggle>().Single(tab => tab.Node.Name == "TabRewards"));
            game.WaitForServer();
            game.Wait(1);
            game.Screenshot("guild-kudos");

            var ladder = GUIGuild.Panel<GUIGuildKudosRewards>()!.Rewards;
            var kudos = GuildManager.Me!.KudosSpent;
            // First throws when nothing matches, so the ladder must hold a step above the player's
            // kudos as well as one within them.
            var locked = ladder.First(step => step.CurrentReward.KudosNeeded > kudos);
            game.TapButton("OnClickPickUp", locked);
            game.ExpectText(
                Texts.Get(
                    "guildRewards_insufficientKudos",
                    ("KUDOS", Texts.Number(locked.CurrentReward.KudosNeeded - kudos))
                )
            );
            game.TapText("Okay");

            // Counted before the pick-up, as the farm may already hold gifts.
            var gifts = SpecialOfferManager.ActualGifts.Count;
            var reached = ladder.First(step => step.CurrentReward.KudosNeeded <= kudos);
            game.TapButton("OnClickPickUp", reached);
            game.WaitForServer();
            game.ExpectText("guildRewards_rewardReady");
            game.TapText("Okay");
            game.WaitForServer();
            Assert.Equal(gifts + 1, SpecialOfferManager.ActualGifts.Count);
        });
}
