/*
 * Stages tasks, story quests, achievements, special offers and level-ups. Leaf is handed a list
 * and the call that shows one entry, where a row is to go through several. OffersOfDays collects
 * its list by letting game time pass, while CelebrateUnlocks builds level-up windows from the
 * catalogue without any level being gained. One level-up row does earn its level, by a harvest.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    /// <summary>
    /// Length of one step of game time in OffersOfDays. An offer that came and went within a step
    /// would be missed.
    /// </summary>
    private const int HoursPerOffer = 8;

    private static IEnumerable<Exhibit> Progress =>
        [
            Of<GUITaskMenu>(OpenTask),
            Of<GUISkipTaskCooldown>(game =>
            {
                OpenTask(game);
                game.TapText("task_cancel");
                game.Wait(3);
                // The first visit cancels the task. Opening the same task again, after the wait,
                // brings up the cooldown dialog.
                OpenTask(game);
            }),
            Of<GUIStoryQuest>(
                game =>
                {
                    game.Tap(game.All<GUIStoryQuestButton>().Single().Button);
                    Leaf(game, StoryQuestManager.ActualStoryQuests, quest =>
                        game.Window<GUIStoryQuest>().ShowInfo(quest.QuestID)
                    );
                },
                "nearly told"
            ),
            Filled<GUIStoryQuestCompleted>(window => window.Initialize(StoryQuestManager.ActualStoryQuests[^1])),
            Of<GUIAchievementPopup>(game =>
                Leaf(game, AchievementManager.Achievements, GameManager.GetGUIElement<GUIAchievementPopup>().Initialize)
            ),
            Filled<GUISpecialOffer>(window => window.Initialize(SpecialOfferManager.ActualOffers[0]), "welcome"),
            Of<GUISpecialOffer>(
                game =>
                    Leaf(game, OffersOfDays(game, days: 2), GameManager.GetGUIElement<GUISpecialOffer>().Initialize),
                "timed"
            ),
            Of<GUISpecialOffer>(
                game =>
                    Leaf(
                        game,
                        OffersOfDays(game, days: 3).Where(offer => offer.Name == "luckyPig").Take(1),
                        GameManager.GetGUIElement<GUISpecialOffer>().Initialize
                    ),
                "a lucky pig"
            ),
            Of<GUILevelupMenu>(game =>
            {
                // Leaves the player one point short of the next level, so that the harvest below
                // tips it over. If the level ends at 500 and the player has 420, 79 are added,
                // which makes 499.
                Change(game, farm => farm.AddXp(farm.Catalogue.XpAtEndOf(farm.Level) - farm.Xp - 1));
                game.OpenRingMenu(game.Building("field"));
                game.TapButton("OnClickCollect");
                game.WaitUntil(game.IsOpen<GUILevelupMenu>);
                // Lets the window's reveal play out before the picture is taken.
                game.Wait(9);
            }),
            Of<GUILevelupMenu>(game => CelebrateUnlocks(game, 0), "without unlocks"),
            Of<GUILevelupMenu>(game => CelebrateUnlocks(game, 4), "four unlocks"),
            Of<GUILevelupMenu>(
                game =>
                {
                    CelebrateUnlocks(game, 4);
                    // Index 1 is the second unlock, so the call above must ask for at least two.
                    game.Tap(game.All<GUILevelupMenuElement>()[1]);
                    game.Wait(1);
                },
                "enlarged"
            ),
            Of<GUILevelupMenu>(game => CelebrateUnlocks(game, 7), "many unlocks"),
            Of<GUILevelupMenu>(game => CelebrateUnlocks(game, 4, seconds: 2), "revealing"),
        ];

    /// <summary>Opens the window as a jump over several levels would, with the buildings that came last.</summary>
    private static void CelebrateUnlocks(Game game, int count, float? seconds = null)
    {
        var catalogue = game.Server.Catalogue;
        // Sorting by level, highest first, makes Take pick the latest buildings. A count of 0
        // gives an empty list, and a count above the number of kinds gives them all.
        List<LevelupManager.LevelupInfo> unlocks =
        [
            .. catalogue
                .Structures.Where(kind => kind.CanBeHad)
                .OrderByDescending(kind => kind.Level)
                .Take(count)
                .Select(kind => new LevelupManager.LevelupInfo(
                    kind.Name,
                    kind.Type,
                    LevelupManager.UnlockType.Building
                )),
        ];
        LevelupManager.Initialize(unlocks, [Item("rope").ReturnCopy(5), Item("stake").ReturnCopy(5)], 2000, 2);
        // Without a given time the wait grows with the unlocks, as ?? binds more loosely than +:
        // four unlocks wait 7 seconds, none waits 3. The row that passes 2 stops while they are
        // still being revealed.
        game.Wait(seconds ?? 3 + count);
    }

    /// <summary>
    /// Lets the given days pass in steps and notes the last current offer after each: two days make
    /// six steps, three make nine. An offer that lasts over several steps is listed more than once,
    /// which is why a caller after a single one uses Take(1).
    /// </summary>
    private static List<SpecialOfferManager.Offer> OffersOfDays(Game game, int days)
    {
        List<SpecialOfferManager.Offer> offers = [];
        for (var hours = 0; hours < 24 * days; hours += HoursPerOffer)
        {
            game.Pause(TimeSpan.FromHours(HoursPerOffer));
            // The offers are read after the game has loaded again, so that they belong to the new
            // time.
            game.WaitUntilLoaded();
            offers.Add(SpecialOfferManager.ActualOffers[^1]);
        }
        return offers;
    }

    /// <summary>
    /// Taps the first task in the list and throws if there is none.
    /// </summary>
    private static void OpenTask(Game game) => game.Tap(game.All<GUITaskElement>()[0].Button);
}
