/*
 * Puts a visiting animal or a kept pet on the farm for the wildlife or npcs action to work on, and
 * returns the request's parameters. Visitor sets the farm's one quest, while Keep adds a pet whose
 * new id goes into the request. A null result does not mean that nothing changed: the start
 * actions and the deer's abort take no parameters but still get their visitor.
 */
namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    /// <summary>Also brings the visitor whom an action without parameters starts.</summary>
    private static object? Pets(Farm farm, string action)
    {
        // Replaces any quest the farm had. Due is the present moment, so a finish need not wait,
        // while Leaves lies ahead.
        void Visitor(string kind, int feedingsLeft = 0, bool isRunning = true) =>
            farm.Quest = new WildlifeQuest
            {
                Kind = kind,
                Due = farm.Now,
                IsRunning = isRunning,
                GathererId = kind == "unicorn" ? 1 : 0,
                FeedingsLeft = feedingsLeft,
                Hungry = farm.Now,
                Leaves = farm.In(Running),
            };

        // The pet is ready at once and carries one wheat, so there is something to collect.
        Pet Keep(string kind)
        {
            var pet = new Pet
            {
                Id = farm.NextId(),
                Kind = kind,
                GathererId = kind == "unicorn" ? 1 : 0,
                Name = "Tibbles",
                Ready = farm.Now,
                Carries = [new Lot(Wheat, 1)],
            };
            farm.Pets.Add(pet);
            return pet;
        }

        switch (action)
        {
            case "wildlife__finishCatQuest":
                Visitor("cat");
                return new { choice = "keep", name = "Tibbles" };
            case "wildlife__finishDogQuest":
                Visitor("dog");
                return new { choice = "keep", name = "Rex" };
            case "wildlife__finishUnicornQuest":
                Visitor("unicorn");
                return new { choice = "keep", name = "Truffle" };
            case "wildlife__finishDeerQuest":
                Visitor("deer");
                return new { name = "Fern" };
            case "wildlife__feedDeer":
                Visitor("deer", feedingsLeft: 2);
                return new { coins = 1 };
            case "wildlife__wakeUpKitten":
                return new { id = Keep("cat").Id };
            case "wildlife__wakeUpDog":
                return new { id = Keep("dog").Id };
            case "wildlife__renamePet":
                return new
                {
                    type = "cat",
                    petID = Keep("cat").Id,
                    name = "Moss",
                };
            case "npcs__collectItemsFromUnicorn":
                return new { unicornID = Keep("unicorn").Id };
            case "npcs__renameUnicorn":
                return new { unicornID = Keep("unicorn").Id, name = "Bandit" };
            case "wildlife__abortDeerQuest":
                Visitor("deer", feedingsLeft: 2);
                return null;
            // The kind is cut out of the action's name: "wildlife__startCatQuest" leaves "Cat",
            // then "cat". The quest is not yet running, because starting it is what the request
            // does.
            case "wildlife__startCatQuest"
            or "wildlife__startDogQuest"
            or "wildlife__startUnicornQuest"
            or "wildlife__startDeerQuest":
                Visitor(action["wildlife__start".Length..^"Quest".Length].ToLowerInvariant(), isRunning: false);
                return null;
            default:
                return null;
        }
    }
}
