/*
 * Lists the exhibits of the animals that visit the farm and of the pets that stay. Deer, Visiting
 * and Keep only write to the Farm, while Visitor and TapPet pass such a change through Change and
 * then wait until the figures have appeared. TapVisitor taps the first figure, which opens the
 * window that suits the quest's state. An exhibit thus reads from the inside out: the farm's
 * state, the wait, the tap and any buttons after it.
 */
using Lindmoor.Server;
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Wildlife =>
        [
            Of<GUIWildlifeQuestButton>(game => Visitor(game, HungryDeer), "counting down"),
            Of<GUIWildlifeQuestInfo>(game =>
            {
                Visitor(game, farm => Visiting(farm, "cat"));
                game.Tap(game.All<GUIWildlifeQuestButton>().Single());
            }),
            Of<GUIWildlifeQuestStart>(game =>
                TapVisitor(Visitor(game, farm => Visiting(farm, "deer", running: false)))
            ),
            Of<GUIWildlifeQuestFeed>(game => Visitor(game, HungryDeer), "opened by a hungry deer"),
            Of<GUIWildlifeQuestNotHungry>(game =>
            {
                // Hungry lies 600 ahead, so the click finds a deer that does not want food yet.
                Visitor(game, farm => Deer(farm, hungryIn: 600));
                WildlifeQuestManager.ClickedQuestAnimal();
            }),
            Of<GUIWildlifeQuestPetFinish>(game => TapVisitor(Visitor(game, farm => Visiting(farm, "cat")))),
            Of<GUIWildlifeQuestPetFinish>(
                game => TapVisitor(Visitor(game, farm => Visiting(farm, "unicorn", gatherer: 2))),
                "a gatherer"
            ),
            Of<GUIWildlifeQuestPetFinish>(
                game => TapVisitor(Visitor(game, farm => Visiting(farm, "dog", look: 2))),
                "a dog in its second coat"
            ),
            Of<GUIWildlifeQuestPetName>(game =>
            {
                TapVisitor(Visitor(game, farm => Visiting(farm, "dog")));
                game.TapButton("OnClickKeepAnimal");
            }),
            Of<GUIWildlifeQuestEnterName>(game =>
            {
                TapVisitor(Visitor(game, farm => Visiting(farm, "dog")));
                game.TapButton("OnClickKeepAnimal");
                game.TapButton("OnClickAccept");
            }),
            Filled<GUIWildlifeQuestReward>(window => window.Initialize([], 0, 150, 0)),
            Of<GUIWildlifeQuestPetInfo>(game => TapPet(game, farm => Keep(farm, "cat", "Whiskers"))),
            Of<GUIWildlifeQuestPetInfo>(
                game => TapPet(game, farm => Keep(farm, "unicorn", "Truffles", gatherer: 1)),
                "a gatherer"
            ),
            Of<GUIPetBoosterInfo>(game =>
            {
                Change(game, farm => farm.Build("kennel"));
                game.Tap(game.Building("kennel"));
            }),
        ];

    private static void HungryDeer(Farm farm) => Deer(farm, hungryIn: 0);

    /// <summary>
    /// Visiting has to come first, since it puts a new quest in place and the lines after it write
    /// to that quest. Leaves is kept 3600 behind Hungry: a hungryIn of 0 gives 0 and 3600, one of
    /// 600 gives 600 and 4200.
    /// </summary>
    private static void Deer(Farm farm, int hungryIn)
    {
        Visiting(farm, "deer");
        farm.Quest!.FeedingsLeft = 2;
        farm.Quest.Hungry = farm.In(hungryIn);
        farm.Quest.Leaves = farm.In(hungryIn + 3600);
    }

    /// <summary>An animal that has come to the farm; it waits for the player when it is running.</summary>
    private static void Visiting(Farm farm, string kind, bool running = true, int gatherer = 0, int look = 1) =>
        farm.Quest = new WildlifeQuest
        {
            Kind = kind,
            Due = farm.Now,
            IsRunning = running,
            GathererId = gatherer,
            Look = look,
        };

    /// <summary>
    /// Look follows the gatherer: 0 gives look 1, and any other id is used as the look itself, so
    /// gatherer 2 gets look 2.
    /// </summary>
    private static void Keep(Farm farm, string kind, string name, int gatherer = 0) =>
        farm.Pets.Add(
            new Pet
            {
                Id = farm.NextId(),
                Kind = kind,
                GathererId = gatherer,
                Look = gatherer == 0 ? 1 : gatherer,
                Name = name,
                Ready = farm.In(1800),
                NextFind = farm.In(1800),
            }
        );

    /// <summary>
    /// Gives the game back so that the call can stand inside TapVisitor. The wait for a figure
    /// matters there, because First throws on an empty collection.
    /// </summary>
    private static Game Visitor(Game game, Action<Farm> visitor)
    {
        Change(game, visitor);
        game.WaitUntil(() => WildlifeQuestManager.Figures.Any());
        game.Wait(1);
        return game;
    }

    private static void TapVisitor(Game game) => game.TapWalker(WildlifeQuestManager.Figures.First());

    private static void TapPet(Game game, Action<Farm> pet)
    {
        Change(game, pet);
        NetworkRequests.GetUserStatusUpdate(false);
        // Figures without a PetID do not count, either here or in the tap below. Waiting with the
        // same test keeps First from throwing.
        game.WaitUntil(() =>
            WildlifeQuestManager.Figures.OfType<AmbientAnimalPet>().Any(figure => figure.PetID is not null)
        );
        game.TapWalker(
            WildlifeQuestManager.Figures.OfType<AmbientAnimalPet>().First(figure => figure.PetID is not null)
        );
    }
}
